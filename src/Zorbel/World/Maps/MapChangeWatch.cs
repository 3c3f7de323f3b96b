namespace Zorbel.World.Maps;

/// <summary>Frees a player whose way into another map the server leaves unanswered.</summary>
/// <remarks>A server that refuses the move sends a reset point, which releases the locks; a silent one would hold the player
/// where it stands until the next login. The wait is counted from the server's last word about the change, so that a server
/// that has cleared the old map and is slow with the new one is not taken for a silent one. Clearing the old map is the only
/// such word that leaves the player waiting in the world: a map's information either enters it at once or stops the world's
/// tick until its tiles come, and the tiles end the change.</remarks>
internal static class MapChangeWatch
{
    private const int GiveUpAfter = 30_000;

    private static long? waitingSince;

    /// <summary>The edge that the player stood in when its map change was given up. It leads nowhere until the player has
    /// stepped out of it, or every step inside would ask the silent server again and hold the player for another wait.</summary>
    public static Waypoint? SilentEdge { get; private set; }

    /// <summary>The server has said something about the change under way: its silence is counted from now.</summary>
    public static void Heard() => waitingSince = mSystem.currentTimeMillis();

    /// <summary>Runs in the world's tick, before anything of the tick can start another map change.</summary>
    public static void Update()
    {
        var me = Char.myCharz();
        if (SilentEdge is { } edge && (!edge.Contains(me.cx, me.cy) || !TileMap.vGo.contains(edge)))
            SilentEdge = null;

        if (!Char.ischangingMap)
        {
            waitingSince = null;
            return;
        }

        var now = mSystem.currentTimeMillis();
        waitingSince ??= now;
        if (now - waitingSince.Value < GiveUpAfter)
            return;

        // As after a refusal: the player stays where it is, and may walk again.
        waitingSince = null;
        (Char.ischangingMap, Char.isLockKey) = (false, false);
        SilentEdge = Exits.EdgeAt(me);
    }
}
