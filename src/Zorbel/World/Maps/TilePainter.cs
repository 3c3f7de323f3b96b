/*
 * Draws the terrain in the camera's window from TileMap's tile numbers and type bits, keeping no
 * state of its own. Paint goes through the inner columns cell by cell, handing waterfalls to
 * WaterPainter and other tiles to TileSet, then fills the two outermost columns when the camera is
 * near them. PaintGrid outlines cells instead, outermost columns included. Both start with what
 * lies behind the tiles and draw nothing while a map is loading.
 */
using static Zorbel.World.Maps.TileMap;

namespace Zorbel.World.Maps;

/// <summary>Draws the visible tiles, as pictures or as a bare grid.</summary>
internal static class TilePainter
{
    /// <summary>This tile set only gives the ground its shape; decorations show it.</summary>
    private const int InvisibleSet = 13;
    private const int GridColor = 0xFF0000;
    private const int GridEdgeColor = 0xFFFFFF;

    private static int EndRow => int.Min(GameScr.gssye, tmh);

    public static void Paint(mGraphics g)
    {
        if (Char.isLoadingMap)
            return;

        PaintBehindTiles(g);
        for (var x = int.Max(GameScr.gssx, 1); x < int.Min(GameScr.gssxe, tmw - 1); x++)
        {
            for (var y = GameScr.gssy; y < EndRow; y++)
                PaintCell(g, x, y);
        }

        // The loop above leaves out column 0, which is in view only while the camera is less than
        // one tile from the left side.
        if (GameScr.cmx < size)
            PaintEdge(g, 0, 1);
        if (GameScr.cmx > GameScr.cmxLim || GameScr.cmx + GameScr.gW > pxw - size)
            PaintEdge(g, tmw - 1, tmw - 2);
    }

    public static void PaintGrid(mGraphics g)
    {
        if (Char.isLoadingMap)
            return;

        PaintBehindTiles(g);
        for (var x = GameScr.gssx; x < int.Min(GameScr.gssxe, tmw); x++)
        {
            for (var y = GameScr.gssy; y < EndRow; y++)
                PaintGridCell(g, x, y);
        }
    }

    private static void PaintBehindTiles(mGraphics g)
    {
        GameScr.paintBgItem(g, 1);
        foreach (var item in GameScr.vItemMap)
            item.paintAuraItemEff(g);
    }

    private static void PaintCell(mGraphics g, int x, int y)
    {
        var bits = tileTypeAt(x, y);
        // OffGrid is 1000, or 512 + 256 + 128 + 64 + 32 + 8, so it carries the waterfall bits too;
        // without this exit a cell outside the grid would be drawn as a waterfall.
        if ((bits & T_OUTSIDE) != 0)
            return;

        int tile = tileAt(x, y), left = x * size, top = y * size;
        // Tested before the invisible set, so that falls show there as well. A cell with both fall
        // bits gets the body, not the top.
        if ((bits & (T_WATERFALL | T_TOPFALL)) != 0)
        {
            WaterPainter.PaintFall(g, isTop: (bits & T_WATERFALL) == 0, left, top);
            return;
        }

        if (tileID == InvisibleSet)
            return;

        var isPressed = (bits & T_DOWN1PIXEL) != 0;
        // In tile set 2 a pressed tree is drawn in its own cell, without parallax.
        if ((bits & T_TREE) != 0 && !(isPressed && tileID == 2))
        {
            TileSet.Paint(g, tile, WithParallax(left), top);
            return;
        }

        TileSet.Paint(g, tile, left, top);
        if (isPressed)
            TileSet.Paint(g, tile, left, top + 1);
    }

    /// <summary>Trees stand a little nearer to the middle of the view than their cells, so they seem further away.</summary>
    private static int WithParallax(int x)
    {
        var middle = GameScr.cmx + GameScr.gW2;
        // With the middle at 400, a tree at 640 is drawn at 400 + 22 * 240 / 24 = 620, and one at
        // 160 is drawn at 180.
        return middle + (size - 2) * (x - middle) / size;
    }

    /// <summary>The outermost columns repeat their neighbours.</summary>
    private static void PaintEdge(mGraphics g, int column, int neighbour)
    {
        if (tileID == InvisibleSet)
            return;

        for (var y = GameScr.gssy; y < EndRow; y++)
            TileSet.Paint(g, tileAt(neighbour, y), column * size, y * size);
    }

    private static void PaintGridCell(mGraphics g, int x, int y)
    {
        if (tileAt(x, y) == 0 || (!IsTop(x, y) && (IsTop(x, y + 1) || IsTop(x, y + 2))))
            return;

        // A top tile is an edge unless the cells above, left and right are tops too. OffGrid lacks
        // the T_TOP bit, so a top tile at the map's border counts as an edge.
        var isEdge = IsTop(x, y) && !(IsTop(x, y - 1) && IsTop(x - 1, y) && IsTop(x + 1, y));
        g.setColor(isEdge ? GridEdgeColor : GridColor);
        g.drawRect(x * size, y * size + 8, size, size);
        if (isEdge)
            mFont.sans_7b_white.drawString(g, "1", x * size + 8, y * size + 10, mFont.LEFT);
    }

    private static bool IsTop(int x, int y) => (tileTypeAt(x, y) & T_TOP) != 0;
}
