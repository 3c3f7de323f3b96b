/*
 * Paints a panel of tick boxes and handles its clicks. The layout is worked out anew on each use
 * from the screen size, the shown tab and the number of rows, so Paint and HandleClick agree
 * without stored rectangles. Both tabs supply ITickRow arrays through Shown, which lets them share
 * the code for painting and flipping; only the skill tab adds Save and Reset. UpdateTouch takes
 * the finished click and either passes it to HandleClick or hides the panel. The remaining state
 * is the chosen tab and the times of the last Save and Reset.
 */
using Zorbel.Automation.Overlay.Kit;
using Zorbel.Automation.Shell;
using Zorbel.Engine.Drawing;

namespace Zorbel.Automation.Overlay;

/// <summary>The small two-tab panel of buff items and skill flags, shown while <see cref="DoHoa.isShowMenuVIP"/> is set.</summary>
internal static class UnifiedAutoMenu
{
    private const int MaxColumns = 3, BasePanelWidth = 90, PanelWidth = MaxColumns * BasePanelWidth;
    private const int TabHeight = 22, ItemHeight = 20, CheckBoxSize = 18, ButtonWidth = 40, ToggleButtonHeight = 14;

    /// <summary>Where a tab's caption or a row's name stands in its box.</summary>
    private const int TextDrop = 3, NameIndent = 10;

    /// <summary>How long a tapped button keeps its pressed colour.</summary>
    private const int effectDuration = 300;

    public static readonly AutoItemRef[] AutoItems =
    [
        new("Cuồng Nộ", effectIcon: 2754, templateId: 381),
        new("Khẩu Trang", effectIcon: 7149, templateId: 764),
        new("Bổ Huyết", effectIcon: 2755, templateId: 382),
        new("Giáp Vaskel", effectIcon: 2757, templateId: 384),
    ];

    private static readonly Skin ShownTab = Skin.Flat(0x3399FF), OtherTab = Skin.Flat(0xCCCCCC, font: mFont.sans_7b_dark);

    private static bool isShowingAutoItem = true;
    private static long lastClickSaveTime, lastClickResetTime;

    /// <summary>
    /// Either array passes as ITickRow[] through array covariance, so treat the result as
    /// read-only: storing a row of another type in it would throw. On the skill tab each read also
    /// runs the check for outdated rows.
    /// </summary>
    private static ITickRow[] Shown => isShowingAutoItem ? AutoItems : SkillFlags.SkillTrains;

    /// <summary>
    /// Rounds up, so a part-filled row counts: 4 entries give (4 + 2) / 3 = 2 rows, and none give
    /// 0.
    /// </summary>
    private static int Rows => (Shown.Length + MaxColumns - 1) / MaxColumns;

    private static Rect Frame
    {
        get
        {
            // Four items need 22 + 2 * 20 = 62. Seven skills need 22 + 3 * 20 + 19 = 101, where
            // the 19 makes room for the buttons. The panel's middle stays at a third of the screen
            // height, so switching tabs can move its top edge and everything measured from it.
            var height = TabHeight + Rows * ItemHeight + (isShowingAutoItem ? 0 : ToggleButtonHeight + 5);
            return new Rect(GameCanvas.w / 2 - PanelWidth / 2, GameCanvas.h / 3 - height / 2, PanelWidth, height);
        }
    }

    private static Rect ItemTab => Frame with { Width = PanelWidth / 2, Height = TabHeight };

    private static Rect SkillTab => ItemTab with { X = ItemTab.Right };

    /// <summary>
    /// Stripe(Rows) is the place just past the last row, so the buttons stand 2 pixels under the
    /// rows, in the strip that Frame adds for the skill tab.
    /// </summary>
    private static Rect SaveButton => new(Frame.X + 10, Stripe(Rows).Y + 2, ButtonWidth, ToggleButtonHeight);

    private static Rect ResetButton => SaveButton with { X = Frame.Right - 10 - ButtonWidth };

    public static void Paint(mGraphics g)
    {
        g.Fill(Frame, 0xF1F1F1);
        (isShowingAutoItem ? ShownTab : OtherTab).PaintButton(g, ItemTab, "Auto Item", Frame.Y + TextDrop);
        (isShowingAutoItem ? OtherTab : ShownTab).PaintButton(g, SkillTab, "Skill Train", Frame.Y + TextDrop);
        for (var row = 0; row < Rows; row++)
            g.Fill(Stripe(row), row % 2 == 0 ? 0xFFFFFF : 0xEFEFEF);
        // Drawn after the fills, because the tabs and stripes span the full width and would cover
        // its edges.
        g.Outline(Frame, 0x666666);

        for (var i = 0; i < Shown.Length; i++)
            PaintRow(g, Shown[i], Cell(i), TickBox(i));
        if (isShowingAutoItem)
            return;

        PaintButton(g, SaveButton, "Save", WasJustTapped(lastClickSaveTime) ? 0xFF6666 : 0xFF0000);
        PaintButton(g, ResetButton, "Reset", WasJustTapped(lastClickResetTime) ? 0x66FF66 : 0x00AA00);
    }

    /// <summary>A click beside the panel hides it. True when the pointer is the panel's.</summary>
    public static bool UpdateTouch()
    {
        // Until a click is complete nothing is changed; the result only tells whether the pointer
        // is being held down on the panel.
        if (!GameCanvas.isPointerClick || !GameCanvas.isPointerJustRelease)
            return GameCanvas.isPointerDown && Frame.IsHit;

        // The click is cleared before it is handled, yet the hit tests below still read the
        // pointer's position, so they count on the clearing to leave px and py alone.
        GameCanvas.clearAllPointerEvent();
        if (Frame.IsHit)
            HandleClick();
        else
            DoHoa.isShowMenuVIP = false;
        // A click outside counts as used too, so the one that hides the panel is also reported as
        // the panel's.
        return true;
    }

    private static void HandleClick()
    {
        // Tabs are tested first, then tick boxes, then buttons, and one click does one thing.
        // Should both tabs report a hit, the item tab wins.
        if (ItemTab.IsHit || SkillTab.IsHit)
        {
            isShowingAutoItem = ItemTab.IsHit;
        }
        else if (Boxes.FirstHit(Shown.Length, TickBox) is { } row)
        {
            Shown[row].Flip();
        }
        else if (!isShowingAutoItem && SaveButton.IsHit)
        {
            // The time is taken after the work is done, and Paint compares it with the clock to
            // show the lighter colour for 300 milliseconds.
            SkillFlags.SaveConfig();
            lastClickSaveTime = mSystem.currentTimeMillis();
        }
        else if (!isShowingAutoItem && ResetButton.IsHit)
        {
            SkillFlags.ResetConfig();
            lastClickResetTime = mSystem.currentTimeMillis();
        }
    }

    private static void PaintRow(mGraphics g, ITickRow row, Rect cell, Rect tickBox)
    {
        var x = cell.X + NameIndent;
        // The name may run up to the tick box and no further: the box starts 90 - 18 - 10 = 62
        // into the cell, which leaves 52 pixels after the indent.
        mFont.sans_7b_dark.DrawFitted(g, row.Name, x, cell.Y + TextDrop, maxW: tickBox.X - x);
        GameCanvas.paintz.paintCheckPass(g, tickBox.X, tickBox.Y, row.AutoFlag, focus: false);
    }

    private static void PaintButton(mGraphics g, Rect box, string caption, int fill)
    {
        g.Fill(box, fill);
        mFont.sans_7_white.drawString(g, caption, box.MiddleX, box.Y + 1, mFont.CENTER);
    }

    private static bool WasJustTapped(long time) => mSystem.currentTimeMillis() - time <= effectDuration;

    private static Rect Stripe(int row) => new(Frame.X, Frame.Y + TabHeight + row * ItemHeight, PanelWidth, ItemHeight);

    /// <summary>
    /// Cells fill across, then down: index 4 lies in stripe 1, column 1, 90 pixels from the panel's
    /// left edge.
    /// </summary>
    private static Rect Cell(int index) =>
        Stripe(index / MaxColumns) with { X = Frame.X + index % MaxColumns * BasePanelWidth, Width = BasePanelWidth };

    /// <summary>
    /// The 18-pixel box stands 1 pixel below the top of its 20-pixel row and 10 from the cell's
    /// right edge. It is both the drawn box and the area that reacts, so a click on the name flips
    /// nothing.
    /// </summary>
    private static Rect TickBox(int index) => new(Cell(index).Right - CheckBoxSize - 10, Cell(index).Y + 1, CheckBoxSize, CheckBoxSize);
}
