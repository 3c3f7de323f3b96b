using Zorbel.Automation.Travel.Routes;

namespace Zorbel.Automation.Travel;

/// <summary>One travel. Each step searches the route afresh, so it does not matter what moved the player in between.</summary>
internal sealed class Trip
{
    private const int PauseBetweenErrors = 2_500, PauseAfterRing = 500;

    /// <summary>The keeper of the way to the future wanders over three neighbouring maps.</summary>
    private const int TimeKeeper = 38, FirstKeeperMap = 27, MiddleKeeperMap = 28, LastKeeperMap = 29;

    private readonly Capsule _capsule = new();
    private Crossing? _crossing;
    private long? _ringUsedAt;
    private long? _errorShownAt;

    public bool HasNoRoute { get; private set; }

    private static long Now => mSystem.currentTimeMillis();

    /// <summary>Takes one step. False when the travel has to be given up.</summary>
    public bool UpdateTravel(Traveller traveller, int target)
    {
        if (Regions.isFutureMap(target) && !traveller.MayEnterFuture)
            return false;
        if (Regions.NeedsClan(target) && !traveller.HasClan)
            return GiveUp(RouteFinder.NoClanText(target));
        if (target == RouteFinder.TimeRingMap && _ringUsedAt is null)
            return UseRing();
        if (Now - _ringUsedAt < PauseAfterRing)
            return true;

        var goal = KeeperSearchMap(traveller, target) ?? target;
        if (RouteFinder.FindWay(traveller, goal) is { } route)
            Follow(route, traveller);
        else if (!_capsule.TryWithoutRoute(goal))
            ReportNoRoute(traveller, goal);
        return true;
    }

    private static bool GiveUp(string reason)
    {
        Toast.Show(reason);
        return false;
    }

    /// <summary>Where to look next for the keeper, when he is needed and not here.</summary>
    private static int? KeeperSearchMap(Traveller traveller, int target)
    {
        if (!Regions.isFutureMap(target) || traveller.MapId is < FirstKeeperMap or > LastKeeperMap || Player.FindNpc(TimeKeeper) is not null)
            return null;
        return traveller.MapId == MiddleKeeperMap ? LastKeeperMap : MiddleKeeperMap;
    }

    private bool UseRing()
    {
        _ringUsedAt = Now;
        return Bag.useItem(Traveller.TimeRing) || GiveUp(RouteFinder.NoRingText);
    }

    private void Follow(int[] route, Traveller traveller)
    {
        HasNoRoute = false;
        if (_capsule.TryAlong(route) || MapGraph.LinkBetween(route[0], route[1], traveller.Race) is not { } link)
            return;

        if (_crossing is null || _crossing.From != route[0] || _crossing.Link.MapID != link.MapID)
            _crossing = new Crossing(route[0], link);
        _crossing.GotoMap();
    }

    private void ReportNoRoute(Traveller traveller, int target)
    {
        HasNoRoute = true;
        if (Now - _errorShownAt < PauseBetweenErrors)
            return;

        _errorShownAt = Now;
        Toast.Show(RouteFinder.GetErrorMessage(traveller, target));
    }
}
