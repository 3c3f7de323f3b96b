namespace Zorbel.Ui.Panels.State;

/// <summary>An item, and the slot of the player's body or bag in which it was shown.</summary>
internal readonly record struct ItemSlot(Item Item, bool IsWorn, int Index)
{
    /// <summary>What a request to use an item asks for.</summary>
    public const int Use = 0, Throw = 1, ConfirmThrow = 2, ConfirmUse = 3;

    /// <summary>The container, as the server numbers it.</summary>
    public int Where => IsWorn ? 0 : 1;

    /// <summary>The slot of a row of the bag list, which shows the worn items first; null when it is empty.</summary>
    public static ItemSlot? OfRow(int row)
    {
        int bodySlots = Char.myCharz().arrItemBody.Length;
        var (isWorn, index) = row < bodySlots ? (true, row) : (false, row - bodySlots);
        return Container(isWorn) is var items && (uint)index < items.Length && items[index] is { } item ? new(item, isWorn, index) : null;
    }

    /// <summary>Whether a slot still holds the item that was shown in it: the server may rearrange things while a menu is open.</summary>
    public static bool StillHolds(Item?[] container, int index, Item shown) =>
        container.ElementAtOrDefault(index) is { } now && now.template.id == shown.template.id && now.getFullName() == shown.getFullName();

    public bool IsUnchanged() => StillHolds(Container(IsWorn), Index, Item);

    private static Item?[] Container(bool isWorn) => isWorn ? Char.myCharz().arrItemBody : Char.myCharz().arrItemBag;
}
