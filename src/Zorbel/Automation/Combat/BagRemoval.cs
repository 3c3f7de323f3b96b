namespace Zorbel.Automation.Combat;

/// <summary>
/// The last request that takes an item out of the bag. A server may close the gap that it leaves, so until the answer has come no slot
/// is known to hold what the client sees in it, and nothing may be sold, thrown away or stored.
/// </summary>
internal static class BagRemoval
{
    /// <summary>A refusal has no answer of its own, so silence for this long is taken for one.</summary>
    private const int Patience = 5000;

    private static (int TemplateId, int SlotsBefore, long Deadline)? _awaited;

    public static bool IsAnswered()
    {
        if (_awaited is { } last && (CountSlots(last.TemplateId) < last.SlotsBefore || mSystem.currentTimeMillis() >= last.Deadline))
            _awaited = null;
        return _awaited is null;
    }

    /// <summary>To be called in the same step as the request.</summary>
    public static void Note(Item item) =>
        _awaited = (item.template.id, CountSlots(item.template.id), mSystem.currentTimeMillis() + Patience);

    private static int CountSlots(int templateId)
    {
        var count = 0;
        foreach (var item in Bag.Slots)
            count += item?.template.id == templateId ? 1 : 0;
        return count;
    }
}
