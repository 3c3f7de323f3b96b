namespace Zorbel.World.Characters.Movement;

/// <summary>Finds the exit that a character stands in, and takes the player through those that are not doors.</summary>
internal static class Exits
{
    /// <summary>Doors stay shut until this step of the tutorial.</summary>
    private const int DoorLesson = 6;

    public static Waypoint? AnyAt(Char c) => Find(c, static _ => true);

    public static Waypoint? DoorAt(Char c, bool offline)
    {
        if (Char.myCharz().taskMaint is { taskId: 0, index: < DoorLesson })
            return null;

        return offline ? Find(c, static exit => exit is { isEnter: true, isOffline: true })
            : Find(c, static exit => exit is { isEnter: true, isOffline: false });
    }

    /// <summary>The exit that is not a door and that the character stands in.</summary>
    public static Waypoint? EdgeAt(Char c) => Find(c, static exit => !exit.isEnter);

    public static void LeaveThroughEdge(Char player)
    {
        if (Char.ischangingMap || EdgeAt(player) is not { } edge || edge == MapChangeWatch.SilentEdge)
            return;

        Motion.Report(player);
        if (edge.isOffline || TileMap.isTrainingMap())
            Service.gI().getMapOffline();
        else
            Service.gI().requestChangeMap();

        (Char.ischangingMap, Char.isLockKey, player.cvx) = (true, true, 0);
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
        InfoDlg.showWait();
    }

    private static Waypoint? Find(Char c, Func<Waypoint, bool> wanted)
    {
        for (var i = 0; i < TileMap.vGo.Count; i++)
        {
            if (PopUp.vPopups.elementAt(i) is { isPaint: false })
                return null;

            var exit = TileMap.vGo[i];
            if (exit.Contains(c.cx, c.cy) && wanted(exit))
                return exit;
        }

        return null;
    }
}
