/*
 * Paints the tower battle from static counts that the class itself only reads. While IsOn holds,
 * Paint draws two team bars about a clock, using the pieces of ScoreBar, and the ranking board; on
 * the waiting map it draws a head count instead. TakeClick switches is_Paint_boardCT_Expand, which
 * sets both the width of the board and the number of columns painted.
 */
namespace Zorbel.World.Screen.Events;

/// <summary>The battle of map 170, with its bar and its ranking board, and the waiting room of map 172.</summary>
internal static class TowerBattle
{
    private const int BattleMap = 170, WaitingMap = 172;
    private const int BarLength = 66, RowHeight = 18, BoardTop = 40;
    private const int BlueFlag = 2325, RedFlag = 2323;

    /// <summary>The ranking, best first, with "|" between the columns. The last row shown is the player's own.</summary>
    public static readonly MyVector<string> res_CT = new();

    /// <summary>The fighters left on each side, the fighters in all, the floor, and the ranking rows to show.</summary>
    public static int nCT_TeamA, nCT_TeamB, nCT_nBoyBaller, nCT_floor, nTop;

    /// <summary>When the battle ends.</summary>
    public static long nCT_timeBallte;
    public static bool isPaint_CT = true, is_Paint_boardCT_Expand;

    /// <summary>The players who wait, and how many are needed.</summary>
    public static int nUSER_CT, nUSER_MAX_CT;

    /// <summary>
    /// One offset in pixels for each column that PaintBoard can draw; showing more than four
    /// columns needs more entries here.
    /// </summary>
    private static readonly int[] ColumnOffsets = [0, 22, 86, 112];
    private static readonly CachedText<int> TimeText = new(), FloorText = new();
    private static readonly CachedText<(int Here, int Needed)> WaitingText = new();

    /// <summary>
    /// Once the end time passes, the bar and board vanish by themselves. The minimum of two
    /// fighters also keeps nCT_nBoyBaller / 2 in PaintTeam at 1 or more.
    /// </summary>
    public static bool IsOn =>
        TileMap.mapID == BattleMap && isPaint_CT && nCT_nBoyBaller >= 2 && nCT_timeBallte > mSystem.currentTimeMillis();

    /// <summary>
    /// Bounded by both numbers, so a nTop that runs ahead of the list cannot index past its end:
    /// nTop 10 with 4 entries gives 4 rows.
    /// </summary>
    private static int Rows => int.Min(nTop, res_CT.Count);

    /// <summary>
    /// Worked out anew on each use from a sample line's width, so the area that takes clicks
    /// matches the one painted. The box ends 10 pixels short of the right edge.
    /// </summary>
    private static Box Board
    {
        get
        {
            var width = mFont.sans_7.getWidth(is_Paint_boardCT_Expand ? "#01 nnnnnnnnnnnn 0000   00000" : "#01 nnnnnnnnnnnn");
            return new Box(GameCanvas.w - width - 20, BoardTop, width + 10, Rows * RowHeight);
        }
    }

    /// <summary>A click on the board shows or hides its last two columns.</summary>
    public static bool TakeClick()
    {
        // Testing IsOn first keeps a board that is not painted from taking clicks.
        if (!IsOn || !Board.IsClicked)
            return false;

        is_Paint_boardCT_Expand = !is_Paint_boardCT_Expand;
        return true;
    }

    public static void Paint(mGraphics g)
    {
        if (IsOn)
        {
            PaintBar(g);
            PaintBoard(g);
        }
        else if (TileMap.mapID == WaitingMap)
        {
            var text = WaitingText.Get((nUSER_CT, nUSER_MAX_CT), static count => $"{mResources.WAIT}  {count.Here}/{count.Needed}");
            mFont.sans_7b_dark.drawString(g, text, GameCanvas.w - 10, 40, mFont.RIGHT);
        }
    }

    private static void PaintBar(mGraphics g)
    {
        PaintTeam(g, -1, nCT_TeamA, segment: 1, BlueFlag, mFont.sans_7b_blue);
        PaintTeam(g, 1, nCT_TeamB, segment: 2, RedFlag, mFont.sans_7b_red);
        // The key is the whole seconds left, so the text changes once a second rather than each
        // frame.
        ScoreBar.PaintClock(g, GameCanvas.hw, TimeText.Get((int)((nCT_timeBallte - mSystem.currentTimeMillis()) / 1000), KestaUtil.getTime));
        mFont.sans_7_grey.drawString(g, FloorText.Get(nCT_floor, static floor => $"Tầng {floor}"), GameCanvas.hw, 23, mFont.CENTER);
    }

    private static void PaintTeam(mGraphics g, int dir, int fighters, int segment, int flag, mFont font)
    {
        ScoreBar.PaintTrough(g, GameCanvas.hw, dir, BarLength);
        ScoreBar.PaintRun(g, HudImages.BattleSegments, 0, GameCanvas.hw, dir, 0, BarLength);
        // Each side is measured against half of all fighters: with 10 in all, 3 left fill about
        // three fifths of the 66 pixels. At least 6 stay filled, even with no fighter left.
        var filled = int.Max(6, Bars.Share(BarLength, fighters, nCT_nBoyBaller / 2));
        ScoreBar.PaintRun(g, HudImages.BattleSegments, segment, GameCanvas.hw, dir, 0, filled);
        SmallImage.drawSmallImage(g, flag, GameCanvas.hw + dir * 75, 28, 0, StaticObj.VCENTER_HCENTER);
        font.drawString(g, NumberText.Of(fighters), GameCanvas.hw + dir * 55, 23, mFont.CENTER);
    }

    private static void PaintBoard(mGraphics g)
    {
        var board = Board;
        g.fillTrans(board.X, board.Y, board.Width, board.Height);
        for (var row = 0; row < Rows; row++)
        {
            var line = res_CT[row].AsSpan();
            int column = 0, y = board.Y + 3 + row * RowHeight;
            foreach (var cell in line.Split('|'))
            {
                // The column number rises only when a cell is drawn, so it stops at 2 or 4 and
                // further cells are skipped. A line with fewer cells just leaves columns blank.
                if (column < (is_Paint_boardCT_Expand ? 4 : 2))
                    RowFont(row).drawString(g, line[cell], board.X + 5 + ColumnOffsets[column++], y, mFont.LEFT, mFont.sans_7);
            }
        }
    }

    /// <summary>
    /// The last row is tested before the top three, so the player's own colour wins: with three
    /// rows, row 2 is green and not blue.
    /// </summary>
    private static mFont RowFont(int row) => row == Rows - 1 ? mFont.sans_7_green : row switch
    {
        0 => mFont.sans_7_red,
        1 => mFont.sans_7_yellow,
        2 => mFont.sans_7_blue,
        _ => mFont.sans_7_white,
    };
}
