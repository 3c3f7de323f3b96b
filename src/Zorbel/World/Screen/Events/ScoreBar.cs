/*
 * Draws the bar of a kind 0 team battle at the top of the screen, mirrored about a clock. Paint
 * works out one length for both sides, and PaintSide lays down the empty trough first, then the
 * fill, name, points and lives. Distances count outwards from the clock's edge, with dir -1 for
 * left and 1 for right. TowerBattle builds its own bar from PaintClock, PaintTrough and PaintRun,
 * so a change to these alters both.
 */
namespace Zorbel.World.Screen.Events;

/// <summary>The bar of a team battle: each side's points growing outwards from a clock, with names and lives beneath.</summary>
internal static class ScoreBar
{
    private const int PieceWidth = 6, PieceHeight = 15, ClockWidth = 38;
    /// <summary>
    /// Cells of the ScorePieces strip, counted from the top in steps of PieceHeight; PaintSide uses
    /// cells 2 to 5 for the fills.
    /// </summary>
    private const int Cap = 0, Trough = 1;

    private static readonly CachedText<(long Start, int Seconds, long Elapsed)> Clock = new();

    /// <summary>The battle whose bar belongs on this map.</summary>
    public static InfoPhuBan? Battle => TileMap.mapPhuBang() && GameScr.phuban_Info is { type_PB: 0 } battle ? battle : null;

    public static void Paint(mGraphics g)
    {
        if (Battle is not { } battle || !StatusBar.IsShown)
            return;

        // At least 62 pixels, which leaves each side a length of 6, one whole piece. With hw at
        // 160 the width is 160 and the length (160 - 38) / 2 - 6 = 55, the last 6 being kept for
        // the cap.
        var width = int.Max(int.Min(GameCanvas.hw, 200), ClockWidth + 4 * PieceWidth);
        var x = int.Min(GameCanvas.hw, GameCanvas.w - width / 2);
        var length = (width - ClockWidth) / 2 - PieceWidth;
        PaintSide(g, battle, x, -1, length, (battle.nameTeam1, battle.pointTeam1, battle.color_1, battle.lifeTeam1));
        PaintSide(g, battle, x, 1, length, (battle.nameTeam2, battle.pointTeam2, battle.color_2, battle.lifeTeam2));

        // The elapsed whole seconds are not read by the function that makes the text; they are in
        // the key so that it changes as time passes.
        var key = (battle.timeStart, battle.timeSecond, (mSystem.currentTimeMillis() - battle.timeStart) / 1000);
        PaintClock(g, x, Clock.Get(key, static clock => mSystem.getTimeCountDown(clock.Start, clock.Seconds, onlySeconds: false, shortForm: true)));
        g.drawImage(HudImages.Versus, x, 22, StaticObj.TOP_CENTER);
    }

    public static void PaintClock(mGraphics g, int x, string time)
    {
        g.drawImage(HudImages.ScoreClock, x, 0, StaticObj.TOP_CENTER);
        mFont.sans_7b_yellow.drawString(g, time, x, 5, mFont.CENTER);
    }

    /// <summary>An empty bar that runs from the clock towards one side.</summary>
    public static void PaintTrough(mGraphics g, int middle, int dir, int length)
    {
        PaintRun(g, HudImages.ScorePieces, Trough, middle, dir, 0, length);
        PaintRun(g, HudImages.ScorePieces, Cap, middle, dir, length, length + PieceWidth);
    }

    /// <summary>Repeats one piece of a strip between two distances from the clock's edge.</summary>
    public static void PaintRun(mGraphics g, Image? strip, int piece, int middle, int dir, int from, int to)
    {
        var (transform, anchor) = dir > 0 ? (mGraphics.TRANS_NONE, StaticObj.TOP_LEFT) : (mGraphics.TRANS_MIRROR, StaticObj.TOP_RIGHT);
        // The last piece is cut to fit: a run from 0 to 20 draws widths 6, 6, 6 and 2. When from
        // is not below to, nothing is drawn.
        for (var offset = from; offset < to; offset += PieceWidth)
        {
            var x = middle + dir * (ClockWidth / 2 + offset);
            g.drawRegion(strip, 0, piece * PieceHeight, int.Min(PieceWidth, to - offset), PieceHeight, transform, x, 3, anchor);
        }
    }

    private static void PaintSide(
        mGraphics g, InfoPhuBan battle, int middle, int dir, int length, (string Name, int Points, int Color, int Lives) team)
    {
        var (tip, body) = team.Color == 4 ? (4, 5) : (2, 3);
        var filled = Bars.Share(length, team.Points, battle.maxPoint);
        // The tip takes the outermost 6 pixels of the fill: 20 filled pixels are a body of 14 and
        // a tip of 6. Below 6 there is no body and the tip itself is cut.
        var bodyLength = int.Max(0, filled - PieceWidth);
        PaintTrough(g, middle, dir, length);
        PaintRun(g, HudImages.ScorePieces, body, middle, dir, 0, bodyLength);
        PaintRun(g, HudImages.ScorePieces, tip, middle, dir, bodyLength, filled);

        var (x, align) = (middle + dir * (ClockWidth / 2 + 4), dir > 0 ? mFont.LEFT : mFont.RIGHT);
        Panel.setTextColor(team.Color, 1).drawString(g, team.Name, x, 5, align);
        mFont.bigNumber_While.drawString(g, NumberText.Of(team.Points), x, 22, align);

        int ballWidth = Image.getImageWidth(HudImages.Lives), ballHeight = Image.getImageHeight(HudImages.Lives) / 2;
        for (var i = 0; i < battle.maxLife; i++)
        {
            // The image holds two cells, the lower for a life still held and the upper for one
            // lost; lives are held from the clock outwards.
            var row = i < team.Lives ? ballHeight : 0;
            g.drawRegion(HudImages.Lives, 0, row, ballWidth, ballHeight, 0, x + dir * i * (ballHeight + 1), 44, StaticObj.VCENTER_HCENTER);
        }
    }
}
