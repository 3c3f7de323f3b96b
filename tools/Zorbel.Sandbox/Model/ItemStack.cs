namespace Zorbel.Sandbox.Model;

/// <summary>One item, or several of a kind that stacks. It has its template's trait, then the extra ones given.</summary>
public sealed class ItemStack(int templateId, int quantity = 1, params Trait[] extra)
{
    public ItemSpec Spec { get; } = ItemCatalog.Get(templateId);

    public int Quantity { get; set; } = quantity;

    public List<Trait> Traits { get; private init; } = [ItemCatalog.Get(templateId).Trait ?? new Trait(Trait.Blank, 0), .. extra];

    /// <summary>The value of a trait; 0 when the item lacks it.</summary>
    public int this[int traitId]
    {
        get => Traits.Find(trait => trait.Id == traitId).Value;
        set
        {
            var index = Traits.FindIndex(trait => trait.Id == traitId);
            if (index < 0)
                Traits.Add(new Trait(traitId, value));
            else
                Traits[index] = new Trait(traitId, value);
        }
    }

    public ItemStack Copy(int count) => new(Spec.Id, count) { Traits = [.. Traits] };
}
