namespace Zorbel.Sandbox.Model;

/// <summary>A bag, a chest or a body. An index outside it reads as an empty slot.</summary>
public sealed class Slots(int count)
{
    private readonly ItemStack?[] slots = new ItemStack?[count];

    public IReadOnlyList<ItemStack?> All => slots;

    public IEnumerable<ItemStack> Items => slots.OfType<ItemStack>();

    public int FreeCount => slots.Count(item => item is null);

    public ItemStack? this[int index]
    {
        get => slots.ElementAtOrDefault(index);
        set => slots[index] = value;
    }

    public int IndexOf(int templateId) => Array.FindIndex(slots, item => item?.Spec.Id == templateId);

    public int IndexOf(ItemStack item) => Array.IndexOf(slots, item);

    public int CountOf(int templateId) => Items.Where(item => item.Spec.Id == templateId).Sum(item => item.Quantity);

    public bool HasRoomFor(ItemSpec spec) => FreeCount > 0 || (spec.Stacks && IndexOf(spec.Id) >= 0);

    public bool Add(ItemStack item)
    {
        if (!HasRoomFor(item.Spec))
            return false;
        if (item.Spec.Stacks && this[IndexOf(item.Spec.Id)] is { } stack)
            stack.Quantity += item.Quantity;
        else
            slots[Array.IndexOf(slots, null)] = item;
        return true;
    }

    /// <summary>Takes up to a quantity out of a slot; by default all that it holds.</summary>
    public ItemStack? Take(int index, int quantity = int.MaxValue)
    {
        if (this[index] is not { } item)
            return null;
        if (quantity >= item.Quantity)
        {
            slots[index] = null;
            return item;
        }
        item.Quantity -= quantity;
        return item.Copy(quantity);
    }

    public void Clear() => Array.Clear(slots);

    /// <summary>Puts an item in its body slot and returns what was worn there.</summary>
    public ItemStack? Wear(ItemStack item)
    {
        var slot = item.Spec.BodySlot ?? throw new ArgumentException($"{item.Spec.Name} is not worn.", nameof(item));
        (var worn, slots[slot]) = (slots[slot], item);
        return worn;
    }

    public Figure Dress(Figure bare) =>
        bare with { Body = this[(int)ItemKind.Top]?.Spec.Part ?? bare.Body, Legs = this[(int)ItemKind.Trousers]?.Spec.Part ?? bare.Legs };

    public int Sum(int traitId) => Items.Sum(item => item[traitId]);
}
