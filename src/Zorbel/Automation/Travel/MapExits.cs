namespace Zorbel.Automation.Travel;

internal enum MapSide { Left, Right, Center }

/// <summary>Where the current map's exits lie, and the jump through the one on a given side.</summary>
internal static class MapExits
{
    /// <summary>An exit this near to a side of the map belongs to that side.</summary>
    private const int Margin = 60;

    private const int Inset = 15;
    private const int FirstOrbGate = 30, LastOrbGate = 36;

    private static int RightMargin => TileMap.pxw - Margin;

    /// <summary>The column at which an exit on the map's left or right edge is entered; null for one in the middle.</summary>
    public static int? EdgeX(Waypoint exit) => IsLeft(exit) ? Inset : IsRight(exit) ? TileMap.pxw - Inset : null;

    public static void RequestChange(bool isOffline)
    {
        if (isOffline)
            Service.gI().getMapOffline();
        else
            Service.gI().requestChangeMap();
    }

    public static void LoadMap(MapSide side)
    {
        if (Player.IsInStarOrbMap)
        {
            TeleportInStarOrbMap(side);
            return;
        }

        var (x, y) = ExitPoint(side) is { X: not 0, Y: not 0 } point ? point : GroundPoint(side);
        AutoMap.TeleportTo(x, y);
        RequestChange(isOffline: TileMap.mapID is MapIds.EarthVillage or MapIds.OssariVillage or MapIds.TervanVillage);
    }

    private static bool IsLeft(Waypoint exit) => exit.maxX < Margin;

    private static bool IsRight(Waypoint exit) => exit.minX > RightMargin;

    private static MapSide SideOf(Waypoint exit) => IsLeft(exit) ? MapSide.Left : exit.maxX > RightMargin ? MapSide.Right : MapSide.Center;

    private static (int X, int Y)? ExitPoint(MapSide side) =>
        ExitOn(side) is { } exit ? (side == MapSide.Right ? exit.maxX - Inset : exit.minX + Inset, exit.maxY) : null;

    private static Waypoint? ExitOn(MapSide side)
    {
        if (TileMap.vGo is not [var first, var second])
            return TileMap.vGo.LastOrDefault(exit => SideOf(exit) == side);

        // Of exactly two exits one is the left and one the right, wherever they lie.
        var shareSide = (IsLeft(first) && IsLeft(second)) || (IsRight(first) && IsRight(second));
        var (left, right) = shareSide || first.maxX < second.maxX ? (first, second) : (second, first);
        return side switch { MapSide.Left => left, MapSide.Right => right, _ => null };
    }

    private static (int X, int Y) GroundPoint(MapSide side)
    {
        var x = side switch { MapSide.Left => Margin, MapSide.Right => RightMargin, _ => TileMap.pxw / 2 };
        return (x, AutoMap.GetYGround(x));
    }

    private static void TeleportInStarOrbMap(MapSide side)
    {
        if (side != MapSide.Center)
        {
            var (x, y) = GroundPoint(side);
            AutoMap.TeleportTo(x, y);
        }
        else if (GameScr.vNpc.FirstOrDefault(npc => npc.template.npcTemplateId is >= FirstOrbGate and <= LastOrbGate) is { } gate)
        {
            Player.teleNPC(gate.template.npcTemplateId);
        }
    }
}
