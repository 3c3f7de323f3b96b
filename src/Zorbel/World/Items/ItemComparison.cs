namespace Zorbel.World.Items;

/// <summary>Compares an item with the worn item of the same type, by the value of their first options.</summary>
internal static class ItemComparison
{
    /// <summary>Above 0 when the item is the better one; 0 when it cannot be worn, or either has no option.</summary>
    public static int Against(Item item, Item?[]? worn)
    {
        if (!item.isTypeBody() || item.itemOption is not [var first, ..])
            return 0;

        foreach (var rival in worn ?? [])
        {
            if (rival?.template.type == item.template.type)
                return rival.itemOption is [var theirs, ..] ? first.param - theirs.param : 0;
        }

        return first.param;
    }
}
