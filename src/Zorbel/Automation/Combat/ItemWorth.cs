namespace Zorbel.Automation.Combat;

/// <summary>Which equipment is sold as trash, and which is worth a place in the chest.</summary>
internal static class ItemWorth
{
    /// <summary>Equipment below this template id is cheap and above it valuable; the id itself is neither.</summary>
    private const int ValueBoundary = 200;

    private const int FirstRareItem = 555, LastRareItem = 567;

    public static bool IsTrash(Item item) => SetCounter.IsEquipment(item) && item.template.id < ValueBoundary && !IsSpecial(item);

    public static bool IsValuable(Item item) => SetCounter.IsEquipment(item) && (item.template.id > ValueBoundary || IsSpecial(item));

    /// <summary>A piece of an activation set.</summary>
    private static bool itemKH(Item item) => item.itemOption.Any(option => option.IsColored);

    private static bool itemStar(Item item) => item.itemOption.Any(option => option.optionTemplate.name.StartsWith('#') && option.param >= 1);

    /// <summary>One of the rare kinds of equipment.</summary>
    private static bool itemTL(Item item) => item.template.id is >= FirstRareItem and <= LastRareItem;

    private static bool IsSpecial(Item item) => itemKH(item) || itemStar(item) || itemTL(item);
}
