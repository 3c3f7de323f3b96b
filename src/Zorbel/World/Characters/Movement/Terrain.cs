namespace Zorbel.World.Characters.Movement;

/// <summary>Moves characters through the tile map. Every move goes pixel by pixel, so no speed can tunnel through a tile.</summary>
internal static class Terrain
{
    private const int Tile = TileMap.size;
    private const int SideMargin = Tile + 8, FloorMargin = 4;

    /// <summary>The bottom of the map, which carries a character like ground.</summary>
    public static int Floor => TileMap.pxh - FloorMargin;

    public static bool IsGround(int x, int y) => y >= Floor || TileMap.tileTypeAt(x, y, TileMap.T_TOP);

    /// <summary>The feet rest exactly on a top edge.</summary>
    public static bool IsSurface(int x, int y) => y >= Floor || (y % Tile == 0 && TileMap.tileTypeAt(x, y, TileMap.T_TOP));

    public static bool IsCeiling(int x, int y) => y >= 0 && TileMap.tileTypeAt(x, y, TileMap.T_BOTTOM);

    /// <summary>Ground lies 20 or 40 pixels under the feet: too low to fly.</summary>
    public static bool IsGroundClose(Char c) => IsGround(c.cx, c.cy + 20) || IsGround(c.cx, c.cy + 40);

    /// <summary>Keeps a position out of the outermost columns, which the camera never shows, except as far as an exit lies in them.</summary>
    public static int ClampX(int x)
    {
        int left = SideMargin, right = TileMap.pxw - SideMargin;
        foreach (var exit in TileMap.vGo)
            (left, right) = (int.Min(left, exit.maxX), int.Max(right, exit.minX));
        return int.Clamp(x, left, int.Max(left, right));
    }

    public static bool IsWallAhead(Char c, int dir) => IsWallAhead(c, c.cx, dir);

    /// <summary>Whether a wall would stop the character if it stood at <paramref name="x"/>.</summary>
    public static bool IsWallAhead(Char c, int x, int dir)
    {
        var front = Front(c, x, dir);
        var side = dir > 0 ? TileMap.T_LEFT : TileMap.T_RIGHT;

        // A wall that the character is already inside must not trap it.
        return front / Tile != x / Tile && (TileMap.tileTypeAt(front, c.cy - 1, side) || TileMap.tileTypeAt(front, c.cy - c.chh, side));
    }

    /// <summary>Moves sideways; false when a wall or the edge of the map stopped the character, which then stands flush against it.</summary>
    public static bool MoveX(Char c, int distance)
    {
        var dir = int.Sign(distance);
        for (var left = int.Abs(distance); left > 0; left--)
        {
            if (IsWallAhead(c, dir))
            {
                var wall = TileMap.tileXofPixel(Front(c, c.cx, dir));
                c.cx = dir > 0 ? wall - c.chw : wall + Tile + c.chw;
                return false;
            }

            var next = ClampX(c.cx + dir);
            if (next == c.cx)
                return false;
            c.cx = next;
        }

        return true;
    }

    /// <summary>Moves up or down; false when a ceiling, the top of the map or the first top edge stopped the character.</summary>
    public static bool MoveY(Char c, int distance)
    {
        var dir = int.Sign(distance);
        for (var left = int.Abs(distance); left > 0; left--)
        {
            if (dir > 0 ? IsSurface(c.cx, c.cy) : c.cy <= 0 || IsCeiling(c.cx, c.cy - c.ch - 1))
                return false;
            c.cy += dir;
        }

        return dir <= 0 || !IsSurface(c.cx, c.cy);
    }

    /// <summary>The surface of the solid ground that a point is buried in; null in the open and inside a thin ledge.</summary>
    public static int? SurfaceAbove(int x, int y)
    {
        var top = TileMap.tileYofPixel(y);
        if (TileMap.tileTypeAt(x, y, TileMap.T_TOP))
            return y > top && TileMap.tileAt(x / Tile, (y / Tile) + 1) != 0 ? top : null;

        while (top > 0 && TileMap.tileTypeAt(x, top, TileMap.T_SOLIDGROUND))
        {
            top -= Tile;
            if (TileMap.tileTypeAt(x, top, TileMap.T_TOP))
                return top;
        }

        return null;
    }

    /// <summary>Presses down the bridge plank under the feet and lets its neighbours spring back.</summary>
    public static void PressBridge(Char c)
    {
        if (GameCanvas.lowGraphic)
            return;

        if (TileMap.tileTypeAt(c.cx, c.cy + 1, TileMap.T_BRIDGE))
        {
            TileMap.setTileTypeAtPixel(c.cx, c.cy + 1, TileMap.T_DOWN1PIXEL);
            TileMap.setTileTypeAtPixel(c.cx, c.cy - 2, TileMap.T_DOWN1PIXEL);
        }

        Release(c.cx - Tile, c.cy);
        Release(c.cx + Tile, c.cy);
    }

    private static void Release(int x, int y)
    {
        TileMap.killTileTypeAt(x, y + 1, TileMap.T_DOWN1PIXEL);
        TileMap.killTileTypeAt(x, y - 2, TileMap.T_DOWN1PIXEL);
    }

    private static int Front(Char c, int x, int dir) => dir > 0 ? x + c.chw : x - c.chw - 1;
}
