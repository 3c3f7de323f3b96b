using Zorbel.Automation.Travel.Routes;

namespace Zorbel.Automation.Travel;

/// <summary>The map traveller: anyone posts a target, and the tick takes the player there one step at a time.</summary>
internal static class AutoMap
{
    private const int TicksPerStep = 40, TicksPerDeathCheck = 350;
    private const int PauseBeforeStep = 300, PauseBetweenLegs = 600, PauseAfterDeath = 1_000;
    private const int ChickenLeg = 74;
    private const int Anyone = -1;

    private static Trip? _trip;
    private static long _lastWaitTime;

    static AutoMap() => Workers.OnLogout(FinishTravel);

    public static bool isTravelling => _trip is not null;

    /// <summary>The target of the travel that is running, or of the last one.</summary>
    public static int IdMapEnd { get; private set; }

    public static bool hasNoRoute => _trip is { HasNoRoute: true };

    private static long SinceLastWait => mSystem.currentTimeMillis() - _lastWaitTime;

    /// <summary>The dead wait: the server would refuse the capsule or the ring, and a trip tries each only once.</summary>
    private static bool IsStepDue =>
        GameCanvas.gameTick % TicksPerStep == 0 && SinceLastWait > PauseBeforeStep && !Controller.isStopReadMessage && !Player.IsDown;

    /// <summary>May be called on every tick: a running travel only takes the new target.</summary>
    public static void StartRunToMapId(int mapID)
    {
        IdMapEnd = mapID;
        _trip ??= new Trip();
    }

    public static void FinishTravel() => _trip = null;

    /// <summary>Travels and waits. False when the travel ended elsewhere or was given up; stopping the routine stops its travel.</summary>
    public static async ValueTask<bool> TravelTo(this Routine routine, int mapId, int pollInterval = 1_000, Func<bool>? givesUp = null)
    {
        if (TileMap.mapID == mapId)
            return true;

        StartRunToMapId(mapId);
        try
        {
            await routine.Until(() => !isTravelling || givesUp?.Invoke() == true, pollInterval);
        }
        finally
        {
            if (IdMapEnd == mapId)
                FinishTravel();
        }
        return TileMap.mapID == mapId;
    }

    /// <summary>Sets out again whenever the travel ends elsewhere: only stopping the routine gives it up.</summary>
    public static async ValueTask InsistOnTravelTo(this Routine routine, int mapId, int pollInterval = 1_000)
    {
        while (TileMap.mapID != mapId)
            await routine.TravelTo(mapId, pollInterval);
    }

    public static void Update()
    {
        if (!Workers.IsInWorld)
            return;

        if (Player.Me.meDead && GameCanvas.gameTick % TicksPerDeathCheck == 0)
            MindDeath();

        if (isTravelling && TileMap.mapID == IdMapEnd)
        {
            FinishTravel();
            return;
        }

        if (TravelSettings.isEatChicken && Player.IsAtHome && PickUpChickenLeg())
            return;

        if (IsStepDue && _trip is { } trip && !trip.UpdateTravel(Traveller.Current, IdMapEnd))
            FinishTravel();
    }

    /// <summary>One move is enough while the server allows automatic play.</summary>
    public static void TeleportTo(int x, int y)
    {
        if (GameScr.canAutoPlay)
            Player.MoveTo(x, y);
        else
            Player.TeleportTo(x, y);
    }

    /// <summary>Just above the topmost ground of a column.</summary>
    public static int GetYGround(int x)
    {
        const int FirstRow = 74, LastRow = 770;
        for (var y = FirstRow; y <= LastRow; y += TileMap.size)
        {
            if (TileMap.tileTypeAt(x, y, TileMap.T_TOP))
                return y - 2;
        }
        return LastRow;
    }

    public static void LoadMapLeft() => MapExits.LoadMap(MapSide.Left);

    public static void LoadMapCenter() => MapExits.LoadMap(MapSide.Center);

    public static void LoadMapRight() => MapExits.LoadMap(MapSide.Right);

    public static void ShowPlanetMenu() => TravelMenus.ShowPlanets();

    public static void ShowMenu() => TravelMenus.ShowSettings();

    private static void MindDeath()
    {
        if (AutoQuorvo.autoQuorvo)
            Service.gI().returnTownFromDead();
        else
            _lastWaitTime = mSystem.currentTimeMillis() + PauseAfterDeath;
    }

    /// <summary>True while a leg is lying there, which holds the travel back.</summary>
    private static bool PickUpChickenLeg()
    {
        var isWaiting = false;
        foreach (var item in GameScr.vItemMap)
        {
            if (item.template.id != ChickenLeg || (item.playerId != Anyone && item.playerId != Player.Me.charID))
                continue;

            Player.Me.itemFocus = item;
            isWaiting = true;
            if (SinceLastWait > PauseBetweenLegs)
            {
                _lastWaitTime = mSystem.currentTimeMillis();
                Service.gI().pickItem(item.itemMapID);
                break;
            }
        }
        return isWaiting;
    }
}
