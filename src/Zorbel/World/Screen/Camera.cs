using static Zorbel.World.Screen.GameScr;

namespace Zorbel.World.Screen;

/// <summary>The view on the map: it eases towards its target, stays inside the map, and knows which tiles it sees.</summary>
internal static class Camera
{
    private const int Tile = TileMap.size;

    private static readonly (int X, int Y)[] Shakes = [(2, 2), (-2, -2), (2, -2), (-2, 2)];

    private static Glide glideX, glideY;
    private static int minX, minY;

    /// <summary>Where the player stood when the view was dragged away from them.</summary>
    private static (int X, int Y) leftAt;

    public static (int X, int Y) Shake => shock_scr > 0 ? Shakes[shock_scr % Shakes.Length] : default;

    /// <summary>Lays out the view and places it at a point, or at the player for (-1, -1).</summary>
    public static void Load(int x, int y)
    {
        (gW, gH) = (GameCanvas.w, GameCanvas.h);
        (gW2, gW6, gH2, gH23) = (gW / 2, gW / 6, gH / 2, 2 * gH / 3);
        SetLimits();

        var me = Char.myCharz();
        var (left, focusY) = (x, y) == (-1, -1) ? (me.cx - gW2, me.cy) : (x - (gH - 120), y);
        MoveTo(left + me.cdir * gW6, focusY - gH23);
        (cmtoX, cmtoY, me.cmtoChar) = (cmx, cmy, true);

        HudLayout.Arrange();
        Panel.isViewChatServer = Rms.loadRMSInt("viewchat") is -1 or 1;
    }

    public static void Update()
    {
        if (isPaintOther)
            return;

        var me = Char.myCharz();
        if ((me.cx, me.cy) != leftAt)
            me.cmtoChar = true;
        MoveTo(glideX.Step(cmx, cmtoX), glideY.Step(cmy, cmtoY));
    }

    /// <summary>Moves the view by hand. It stays there until the player moves.</summary>
    public static void Drag(int dx, int dy)
    {
        var me = Char.myCharz();
        MoveTo(cmx + dx, cmy + dy);
        (cmtoX, cmtoY, me.cmtoChar, leftAt) = (cmx, cmy, false, (me.cx, me.cy));
    }

    /// <summary>Whether any of a box of the map is in view.</summary>
    public static bool Sees(int x, int y, int width, int height) =>
        x + width >= cmx && x <= cmx + GameCanvas.w && y + height >= cmy && y <= cmy + GameCanvas.h;

    /// <summary>Opens the clip to the whole screen, however the drawing is shifted.</summary>
    public static void ClipToView(mGraphics g) => g.setClip(-g.getTranslateX(), -g.getTranslateY(), GameCanvas.w, GameCanvas.h);

    /// <summary>The outermost tiles stay out of sight. A map smaller than the view is centred and stands on the view's bottom edge.</summary>
    private static void SetLimits()
    {
        (minX, cmxLim) = (Tile, (TileMap.tmw - 1) * Tile - gW);
        if (cmxLim < minX)
            minX = cmxLim = TileMap.tmw == 0 ? 0 : (TileMap.tmw * Tile - gW) / 2;

        cmyLim = TileMap.tmh == 0 ? 0 : (TileMap.tmh - 1) * Tile - gH;
        minY = int.Min(0, cmyLim);
    }

    public static void MoveTo(int x, int y)
    {
        (cmx, cmy) = (int.Max(minX, int.Min(x, cmxLim)), int.Max(minY, int.Min(y, cmyLim)));
        (gssx, gssy) = (int.Max(0, cmx / Tile - 1), int.Max(0, cmy / Tile));
        gssxe = gssx + (gW + Tile - 1) / Tile + 2;
        gssye = int.Min(gssy + gH / Tile + 2, TileMap.tmh - 1);
    }
}
