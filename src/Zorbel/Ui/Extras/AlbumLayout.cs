/*
 * Fixes the album's geometry relative to its top left corner, which centres it on the canvas. The
 * values are worked out once, when the class is first used, so a later change of canvas size does
 * not move them. AlbumPainter draws at these points, and the two pointer tests use the same ones,
 * so picture and touch area move together.
 */
using System.Drawing;
using Point = System.Drawing.Point;

namespace Zorbel.Ui.Extras;

/// <summary>Where the album's parts lie, for painting and for touch.</summary>
internal static class AlbumLayout
{
    public const int wUi = 200;
    public const int hUi = 219;
    public const int SlotCount = 5;

    /// <summary>
    /// The extra 40 makes room for the text box, which ends 239 to the right of xUi. Static fields
    /// are set in textual order, so this and yUi must stay above the fields built on them.
    /// </summary>
    public static readonly int xUi = GameCanvas.hw - ((wUi + 40) / 2);
    public static readonly int yUi = GameCanvas.hh - (hUi / 2);

    public static readonly Rectangle TextBox = new(xUi + wUi - 81, yUi + 29, 120, 80);
    public static readonly Rectangle FigureWindow = new(xUi + 30, yUi + 29, wUi - 111, 90);
    public static readonly Point Figure = new(xUi + 73, yUi + (hUi / 2) + 5);
    public static readonly Point LevelBar = new(xUi + 18, yUi + 50);
    public static readonly Point RankBadge = new(xUi + 21, yUi + 39);
    public static readonly Point ProgressBar = FromBottom(50, 33);

    /// <summary>The card slots, in an arc.</summary>
    public static readonly Point[] xyItem =
        [FromBottom(25, 82), FromBottom(57, 62), FromBottom((wUi / 2) - 14, 102), FromBottom(wUi - 85, 62), FromBottom(wUi - 53, 82)];

    /// <summary>Previous page, next page.</summary>
    public static readonly Point[] xyArrow = [FromBottom(34, 42), FromBottom(wUi - 41, 42)];

    /// <summary>Switch view, use, back.</summary>
    public static readonly Point[] xyCmd = [FromBottom((wUi / 2) - 88, 22), FromBottom((wUi / 2) - 8, 22), FromBottom((wUi / 2) + 72, 22)];

    /// <summary>
    /// The touch square reaches beyond the point: for a button at (100, 50) it starts at (95, 45)
    /// and is 20 wide and high.
    /// </summary>
    public static bool IsHeld(Point button) => GameCanvas.isPointerDown && GameCanvas.isPointer(button.X - 5, button.Y - 5, 20, 20);

    public static bool IsClicked(Point button) => GameCanvas.IsClickIn(button.X - 5, button.Y - 5, 20, 20);

    private static Point FromBottom(int x, int up) => new(xUi + x, yUi + hUi - up);
}
