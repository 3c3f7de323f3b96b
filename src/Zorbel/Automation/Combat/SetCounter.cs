namespace Zorbel.Automation.Combat;

/// <summary>Counts the pieces of each activation set in bag, chest and on the body. The sets are in data/activation-sets.json.</summary>
internal static class SetCounter
{
    /// <summary>Top, trousers, gloves, boots and scanner.</summary>
    private const int BodySlots = Item.TYPE_RADA + 1;

    private static ActivationSet[] _shownSets = [];
    private static int[] _shownCounts = [];
    private static string _text = "";

    private static Dictionary<string, ActivationSet[]> SetsByRace =>
        field ??= ArtTable.Load<Dictionary<string, ActivationSet[]>>("activation-sets");

    public static bool IsEquipment(Item item) => item.template.type is >= 0 and < BodySlots;

    /// <summary>Asked for every frame, so the text is made anew only when a count has changed.</summary>
    public static string Text()
    {
        var me = Player.Me;
        var sets = SetsByRace.GetValueOrDefault(me.getGender(), []);
        Span<int> counts = stackalloc int[sets.Length * BodySlots];
        DemItems(me.arrItemBag, sets, counts);
        DemItems(me.arrItemBox, sets, counts);
        DemItems(me.arrItemBody, sets, counts);
        if (sets != _shownSets || !counts.SequenceEqual(_shownCounts))
        {
            (_shownSets, _shownCounts) = (sets, counts.ToArray());
            _text = string.Concat(sets.Zip(_shownCounts.Chunk(BodySlots), DinhDangOutput));
        }
        return _text;
    }

    /// <summary>Adds one container's pieces to the counts.</summary>
    private static void DemItems(Item?[] items, ActivationSet[] sets, Span<int> counts)
    {
        foreach (var item in items)
        {
            if (item is not null && IsEquipment(item) && SetOf(item, sets) is >= 0 and var set)
                counts[set * BodySlots + item.template.type]++;
        }
    }

    private static int SetOf(Item item, ActivationSet[] sets)
    {
        if (item.itemOption is not [_, var first, var second, ..])
            return -1;

        for (var i = 0; i < sets.Length; i++)
        {
            if (StartsWith(first, sets[i].FirstLine) || StartsWith(second, sets[i].SecondLine ?? sets[i].FirstLine))
                return i;
        }
        return -1;
    }

    private static bool StartsWith(ItemOption option, string prefix) => option.optionTemplate.name.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>The line of one set; nothing when the player owns none of it.</summary>
    private static string DinhDangOutput(ActivationSet set, int[] counts) =>
        counts.Sum() == 0 ? "" : $"{set.Label} [{counts[0]} ao| {counts[1]} w| {counts[2]} gang| {counts[3]} jay| {counts[4]} rd]\n";

    /// <summary>A set, known by how one of the two option lines after an item's first begins.</summary>
    private sealed record ActivationSet(string Label, string FirstLine, string? SecondLine);
}
