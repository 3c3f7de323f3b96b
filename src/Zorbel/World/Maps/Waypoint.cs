namespace Zorbel.World.Maps;

/// <summary>An exit of the map: a box that is walked through or a door that is entered, with a sign that can be clicked.</summary>
internal sealed class Waypoint : IActionListener
{
    private const int WalkThere = 1;
    private const int GoThrough = 2;
    private const int TowerMap = 47;

    public readonly int minX, minY, maxX, maxY;

    /// <summary>The exit is a door; the door leads to the player's own home.</summary>
    public readonly bool isEnter, isOffline;

    public readonly PopUp popup;

    /// <summary>Lists the exit and its sign, unless it is not for this player.</summary>
    public Waypoint(int minX, int minY, int maxX, int maxY, bool isEnter, bool isOffline, string name)
    {
        (this.minX, this.minY, this.maxX, this.maxY, this.isEnter, this.isOffline) = (minX, minY, maxX, maxY, isEnter, isOffline);
        var (x, y, action) = Sign();
        popup = new PopUp(name, x, y) { command = new Command("", this, action, null) };
        if (IsDropped())
            return;

        PopUp.addPopUp(popup);
        TileMap.vGo.addElement(this);
    }

    private int MiddleX => (minX + maxX) / 2;

    public bool Contains(int x, int y) => x >= minX && x <= maxX && y >= minY && y <= maxY;

    public void perform(int idAction, object? p)
    {
        GameScr.gI().auto = 0;
        if (idAction == WalkThere)
            WalkTo(minY + TileMap.size < maxY ? (minY + maxY) / 2 : maxY, then: null);
        else if (idAction == GoThrough && !TryEnter() && !Contains(Char.myCharz().cx, Char.myCharz().cy))
            WalkTo(maxY, then: new Command("", this, GoThrough, null));
    }

    private static bool TryEnter()
    {
        var me = Char.myCharz();
        var isHomeDoor = me.isInEnterOfflinePoint() is not null;
        if (!isHomeDoor && me.isInEnterOnlinePoint() is null)
            return false;
        if (Char.ischangingMap)
            return true;

        Service.gI().charMove();
        if (isHomeDoor)
        {
            Service.gI().getMapOffline();
        }
        else
        {
            Service.gI().requestChangeMap();
            Char.isLockKey = true;
            WorldKeys.ReleaseAll();
        }

        Char.ischangingMap = true;
        InfoDlg.showWait();
        return true;
    }

    private void WalkTo(int y, Command? then)
    {
        PlayerWalk.To(MiddleX, y, then);
        Service.gI().charMove();
    }

    private bool IsDropped() => TileMap.mapID switch
    {
        21 or 22 or 23 => minX is >= 0 and < 25,

        // Each race's village has a door that only its own people may take home.
        0 or 7 or 14 => isOffline && Char.myCharz().cgender != TileMap.mapID / 7,
        _ => TileMap.isInAirMap() && minY > 150,
    };

    private (int X, int Y, int Action) Sign()
    {
        if (TileMap.isInAirMap() || TileMap.mapID == TowerMap)
            return (MiddleX, maxY - (minX <= 100 ? 48 : 24), WalkThere);
        if (!isEnter && !isOffline)
            return (minX, minY - 24, WalkThere);
        if (TileMap.isTrainingMap())
            return (minX, minY - 16, GoThrough);
        return (MiddleX, minY == 0 ? 32 : minY - 16, GoThrough);
    }
}
