namespace Zorbel.Ui.Widgets;

/// <summary>The two frames that pop-ups, bubbles and tabs are drawn in.</summary>
internal static class PopUpFrame
{
    private const int Tile = 10;
    private const int NormalFill = 0xFFE5C7;
    private const int HighlightedFill = 0xB7E8B0;

    private static Image? corner, normalTiles, highlightedTiles;

    /// <summary>The order of the 10 × 10 tiles in their strip.</summary>
    private enum Piece { TopLeft, Left, BottomLeft, Top, Bottom, TopRight, Right, BottomRight }

    public static void Load()
    {
        corner = GameCanvas.loadImage("/mainImage/myTexture2dbd3.png");
        normalTiles = GameCanvas.loadImage("/mainImage/myTexture2dimgPopup.png");
        highlightedTiles = GameCanvas.loadImage("/mainImage/myTexture2dimgPopup2.png");
    }

    /// <summary>A box of one colour with a black outline and rounded corners.</summary>
    public static void PaintPlain(mGraphics g, int x, int y, int w, int h, int color)
    {
        g.setColor(0x000000);
        g.fillRect(x + 6, y, w - 13, h);
        g.fillRect(x, y + 6, w, h - 11);
        g.setColor(color);
        g.fillRect(x + 6, y + 1, w - 12, h - 2);
        g.fillRect(x + 1, y + 6, w - 2, h - 12);
        Paint.PaintCorners(g, corner, 7, 6, x, y, w, h);
    }

    /// <summary>A nine-part frame.</summary>
    public static void PaintTiled(mGraphics g, int x, int y, int w, int h, bool highlighted)
    {
        var tiles = highlighted ? highlightedTiles : normalTiles;
        int right = x + w - Tile, bottom = y + h - Tile;

        g.setColor(highlighted ? HighlightedFill : NormalFill);
        g.fillRect(x + Tile, y + Tile, w - 2 * Tile, h - 2 * Tile);

        // The last tile of an edge is cut short, so that it cannot show through a rounded corner.
        for (int edgeY = y + Tile; edgeY < bottom; edgeY += Tile)
        {
            Draw(Piece.Left, x, edgeY, Tile, int.Min(Tile, bottom - edgeY));
            Draw(Piece.Right, right, edgeY, Tile, int.Min(Tile, bottom - edgeY));
        }
        for (int edgeX = x + Tile; edgeX < right; edgeX += Tile)
        {
            Draw(Piece.Top, edgeX, y, int.Min(Tile, right - edgeX));
            Draw(Piece.Bottom, edgeX, bottom, int.Min(Tile, right - edgeX));
        }
        Draw(Piece.TopLeft, x, y);
        Draw(Piece.TopRight, right, y);
        Draw(Piece.BottomLeft, x, bottom);
        Draw(Piece.BottomRight, right, bottom);

        void Draw(Piece piece, int atX, int atY, int width = Tile, int height = Tile) =>
            g.drawRegion(tiles, 0, (int)piece * Tile, width, height, Sprite.TRANS_NONE, atX, atY, StaticObj.TOP_LEFT);
    }
}
