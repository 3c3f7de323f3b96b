namespace Zorbel.Automation;

/// <summary>Searches of the player's bag and chest.</summary>
internal static class Bag
{
    /// <summary>A request names a slot in one signed byte.</summary>
    public const int AddressableSlots = 128;

    public const int FromBag = 1;

    private const int UseAction = 0;
    private const int AnySlot = -1;

    public static Item?[] Slots => Player.Me.arrItemBag;

    /// <summary>What lies in a slot now; null for an empty one or one beyond the bag.</summary>
    public static Item? At(int slot) => Slots.ElementAtOrDefault(slot);

    /// <summary>The slots that a request can name. Working from the end suits a server that closes the gap after each removal.</summary>
    public static IEnumerable<int> SlotsLastFirst() => Enumerable.Range(0, int.Min(Slots.Length, AddressableSlots)).Reverse();

    public static bool ExistItemBag(int templateId) => SlotOf(templateId) >= 0;

    /// <summary>The first slot that holds the template and that a request can name, or -1.</summary>
    public static int SlotOf(int templateId)
    {
        for (var slot = 0; slot < int.Min(Slots.Length, AddressableSlots); slot++)
        {
            if (Slots[slot]?.template.id == templateId)
                return slot;
        }
        return -1;
    }

    /// <summary>Uses the first item of the template; false when there is none.</summary>
    public static bool useItem(int templateId)
    {
        var slot = SlotOf(templateId);
        if (slot >= 0)
            UseSlot(slot);
        return slot >= 0;
    }

    public static void UseSlot(int slot) => Service.gI().useItem(UseAction, FromBag, slot, -1);

    /// <summary>Leaves it to the server to find an item of the template.</summary>
    public static void UseAnyOf(int templateId) => Service.gI().useItem(UseAction, FromBag, AnySlot, templateId);

    public static bool isFULLBag() => countEmptyBag() == 0;

    public static bool isFULLBox() => countEmptyBox() == 0;

    public static int countEmptyBag() => CountEmpty(Slots);

    public static int countEmptyBox() => CountEmpty(Player.Me.arrItemBox);

    private static int CountEmpty(Item?[] slots)
    {
        var empty = 0;
        foreach (var item in slots)
            empty += item is null ? 1 : 0;
        return empty;
    }
}
