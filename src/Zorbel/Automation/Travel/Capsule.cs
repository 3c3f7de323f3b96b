namespace Zorbel.Automation.Travel;

/// <summary>The travel capsule of one trip: using it, and choosing from the list of places that the server answers with.</summary>
internal sealed class Capsule
{
    private const int ShortestWorthwhileRoute = 4;
    private const int TimeForList = 500;

    private Stage _stage;
    private long _usedAt;
    private bool _hasFlownBlind;

    private enum Stage { Unused, AwaitingList, Spent }

    private static string[] Destinations => GameCanvas.panel.mapNames;

    /// <summary>Flies as far along a long route as the list allows, sparing the last ordinary capsule. True when that took up the step.</summary>
    public bool TryAlong(int[] route)
    {
        if (!TravelSettings.isUseCapsule)
            return false;
        if (_stage == Stage.AwaitingList)
            return mSystem.currentTimeMillis() - _usedAt < TimeForList || FlyAlong(route);
        if (_stage == Stage.Spent || route.Length < ShortestWorthwhileRoute || Find(leastOrdinary: 2) is not { } capsule)
            return false;

        AwaitList();
        Bag.UseAnyOf(capsule.Template);
        return true;
    }

    /// <summary>Flies once, to the target if it is listed and else to the first place. True when that took up the step.</summary>
    public bool TryWithoutRoute(int target)
    {
        if (_stage == Stage.AwaitingList && Destinations.Length > 0)
        {
            // Where it lands there may be a route, and that is worth a capsule of its own.
            (_stage, _hasFlownBlind) = (Stage.Unused, true);
            Service.gI().requestMapSelect(EntryFor(target) ?? 0);
            return true;
        }
        if (!TravelSettings.isUseCapsule || _stage != Stage.Unused || _hasFlownBlind || Find(leastOrdinary: 1) is not { } capsule)
            return false;

        AwaitList();
        Bag.UseSlot(capsule.Slot);
        return true;
    }

    private static (int Slot, int Template)? Find(int leastOrdinary)
    {
        foreach (var (slot, item) in Bag.Slots.Take(Bag.AddressableSlots).Index())
        {
            if (item is { template.id: ItemIds.SpecialCapsule } || (item is { template.id: ItemIds.Capsule } && item.quantity >= leastOrdinary))
                return (slot, item.template.id);
        }
        return null;
    }

    private static int? EntryFor(int mapId) =>
        MapIds.KnownName(mapId) is { } name
        && Array.FindIndex(Destinations, entry => entry.Contains(name, StringComparison.Ordinal)) is >= 0 and var index
            ? index
            : null;

    private void AwaitList()
    {
        (_stage, _usedAt) = (Stage.AwaitingList, mSystem.currentTimeMillis());
        GameCanvas.panel.mapNames = [];
    }

    private bool FlyAlong(int[] route)
    {
        _stage = Stage.Spent;
        if (route.Skip(1).Select(EntryFor).LastOrDefault(entry => entry is not null) is not { } farthest)
            return false;

        Service.gI().requestMapSelect(farthest);
        return true;
    }
}
