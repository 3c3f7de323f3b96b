namespace Zorbel.Automation.Travel;

/// <summary>One try at an exit: a door is entered by a teleport onto it, an edge by a teleport beside it and a walk.</summary>
internal sealed class ExitEntry
{
    private const int PauseBetweenMoves = 200;
    private const int MostTeleports = 3;
    private const int RunUp = 30, CloseEnough = 10;

    /// <summary>A coordinate that the server leaves unset.</summary>
    private const int NoPoint = -1;

    private long _lastMoveAt = mSystem.currentTimeMillis();
    private int _teleportAttempts;

    public bool IsDue => mSystem.currentTimeMillis() - _lastMoveAt >= PauseBetweenMoves;

    /// <summary>False when this try is over: the map change was asked for, the exit gives no point, or the teleports did not hold.</summary>
    public bool Advance(Waypoint exit)
    {
        if (_teleportAttempts >= MostTeleports)
            return false;

        var me = Player.Me;
        var edgeX = MapExits.EdgeX(exit);
        var (x, y) = (edgeX ?? (exit.minX + exit.maxX) / 2, exit.maxY);
        if (x == NoPoint || y == NoPoint)
            return false;

        if (!Player.IsWithin(RunUp, x, y) && (edgeX is not null || _teleportAttempts == 0))
        {
            AutoMap.TeleportTo(edgeX is null ? x : me.cx >= x ? x + RunUp : x - RunUp, y);
            _lastMoveAt = mSystem.currentTimeMillis();
            _teleportAttempts++;
            return true;
        }

        if (edgeX is not null && !Player.IsWithin(CloseEnough, x, y))
        {
            me.currentMovePoint ??= new MovePoint(x, y);
            return true;
        }

        MapExits.RequestChange(exit.isOffline);
        return false;
    }
}
