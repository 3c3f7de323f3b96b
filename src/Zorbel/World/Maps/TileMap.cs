namespace Zorbel.World.Maps;

/// <summary>The current map: its identity, its grid of tiles, its exits and its decorations.</summary>
internal static partial class TileMap
{
    public const int T_EMPTY = 0;
    public const int T_CENTER = 1;
    public const int T_TOP = 2;
    public const int T_LEFT = 4;
    public const int T_RIGHT = 8;
    public const int T_TREE = 16;
    public const int T_WATERFALL = 32;
    public const int T_WATERFLOW = 64;
    public const int T_TOPFALL = 128;
    public const int T_OUTSIDE = 256;
    public const int T_DOWN1PIXEL = 512;
    public const int T_BRIDGE = 1024;
    public const int T_UNDERWATER = 2048;
    public const int T_SOLIDGROUND = 4096;
    public const int T_BOTTOM = 8192;

    /// <summary>What a read outside the grid gives. It has <see cref="T_OUTSIDE"/> among its bits.</summary>
    public const int OffGrid = 1000;

    /// <summary>The edge of a tile, in pixels.</summary>
    public const int size = 24;

    /// <summary>The map's size in tiles and in pixels.</summary>
    public static int tmw, tmh, pxw, pxh;

    /// <summary>For each cell, row by row: its tile number (0 for none) and its type bits.</summary>
    public static int[] maps = [], types = [];

    /// <summary>For each tile set: type bits, and in step with them the tile numbers that carry those bits.</summary>
    public static int[][] tileType = [];
    public static int[][][] tileIndex = [];

    public static int mapID, zoneID, planetID, tileID, typeMap, bgID, bgType;
    public static int lastTileID = -1, lastBgID = -1, lastType = -1;
    public static bool isMapDouble;
    public static string mapName = "";
    public static string[] mapNames = [];

    /// <summary>The exits.</summary>
    public static readonly MyVector<Waypoint> vGo = new();

    /// <summary>The decoration templates, and the decorations placed on this map.</summary>
    public static readonly MyVector<BgItem> vItemBg = new(), vCurrItem = new();

    /// <summary>The shadow under characters.</summary>
    public static Image? bong;

    public static int tileAt(int x, int y) => IsCell(maps, x, y) ? maps[y * tmw + x] : OffGrid;

    public static int tileTypeAt(int x, int y) => IsCell(types, x, y) ? types[y * tmw + x] : OffGrid;

    public static int tileTypeAtPixel(int px, int py) => tileTypeAt(px / size, py / size);

    /// <summary>Whether the cell under a pixel has all the bits of <paramref name="t"/>; false outside the grid.</summary>
    public static bool tileTypeAt(int px, int py, int t) => IsCell(types, px / size, py / size) && (tileTypeAtPixel(px, py) & t) == t;

    public static void setTileTypeAt(int x, int y, int t)
    {
        if (IsCell(types, x, y))
            types[y * tmw + x] = t;
    }

    public static void setTileTypeAtPixel(int px, int py, int t) => setTileTypeAt(px / size, py / size, tileTypeAtPixel(px, py) | t);

    public static void killTileTypeAt(int px, int py, int t) => setTileTypeAt(px / size, py / size, tileTypeAtPixel(px, py) & ~t);

    public static int tileXofPixel(int px) => px / size * size;

    public static int tileYofPixel(int py) => py / size * size;

    /// <summary>The point lies in the body of the ground, not in the air or on a thin ledge.</summary>
    public static bool IsEarth(int x, int y) => (tileTypeAtPixel(x, y) & (T_SOLIDGROUND | T_LEFT | T_RIGHT | T_BOTTOM)) != 0;

    /// <summary>The top edge of the first ground in the cell under a pixel or below it; null when there is none.</summary>
    public static int? GroundBelow(int px, int py)
    {
        for (var y = tileYofPixel(int.Max(0, py)); y < tmh * size; y += size)
        {
            if (tileTypeAt(px, y, T_TOP))
                return y;
        }

        return null;
    }

    public static bool isTrainingMap() => mapID is 39 or 40 or 41;

    public static bool isOfflineMap() => mapID is 21 or 22 or 23 or 39 or 40 or 41;

    public static bool isInAirMap() => mapID is 45 or 46 or 48;

    /// <summary>The map is an arena.</summary>
    public static bool isVoDaiMap() => mapID is 51 or 103 or 112 or 113 or 129 or 130;

    /// <summary>The map's decorations are mirrored about its middle.</summary>
    public static bool isDoubleMap() => isInAirMap() || isVoDaiMap() || mapID is 52 or 115 or (>= 117 and <= 121) or 125;

    /// <summary>The map's water moves.</summary>
    public static bool isWaterEff() => mapID is not ((>= 54 and <= 57) or 138 or 167);

    /// <summary>A team battle is being fought on this map.</summary>
    public static bool mapPhuBang() => GameScr.phuban_Info?.idmapPaint == mapID;

    /// <summary>The decoration template with this id.</summary>
    public static BgItem? getBIById(int id) => vItemBg.FirstOrDefault(item => item.id == id);

    /// <summary>Whether a decoration already stands here so often that further copies should alternate their facing.</summary>
    public static bool isExistMoreOne(int id)
    {
        if (id is 156 or 330 or 334 or 345 || mapID is (>= 54 and <= 59) or 103)
            return false;

        return vCurrItem.Count(item => item.id == id) >= 3;
    }

    private static bool IsCell(int[] grid, int x, int y) => x >= 0 && x < tmw && y >= 0 && y < tmh && y * tmw + x < grid.Length;
}
