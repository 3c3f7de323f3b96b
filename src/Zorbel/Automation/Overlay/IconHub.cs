/*
 * Shows one tab of entries as a grid under a row of tab buttons. PaintWindow and TapControl both
 * take their rectangles from Tab and Cell, so what is drawn and what reacts stay together when the
 * layout changes. ModalWindow.Tap deals with closing first and passes on only the other taps. The
 * one field, modTab, picks the tab and is not reset on closing, so the hub reopens where it was
 * left.
 */
using Zorbel.Automation.Overlay.Kit;
using Zorbel.Engine.Drawing;

namespace Zorbel.Automation.Overlay;

/// <summary>The gold panel that shows the <see cref="HubEntries"/>, a tab at a time.</summary>
internal sealed class IconHub() : ModalWindow(size: (344, 212), margin: (18, 16), veil: 0.55f)
{
    private const int Columns = 2, Rows = 6;

    private int modTab;

    protected override Rect CloseArea => At(W - 28, 0, 28, 26);

    private HubEntry[] Entries => HubEntries.Tabs[modTab].Entries;

    /// <summary>
    /// The 77 covers everything but the rows: 51 above them, five gaps of 3 and 11 below. At the
    /// full height of 212 a row gets 135 / 6 = 22; below 185 the minimum of 18 takes over.
    /// </summary>
    private int RowHeight => int.Max(18, (H - 77) / Rows);

    protected override void PaintWindow(mGraphics g)
    {
        GoldSkins.Frame.Paint(g, Frame);
        mFont.sans_7b_dark.drawString(g, "CHỨC NĂNG MOD PC", Frame.MiddleX, Y + 7, mFont.CENTER);
        GoldSkins.Close.PaintIcon(g, At(W - 24, 5, 18, 18), "X");
        for (var i = 0; i < HubEntries.Tabs.Length; i++)
            GoldSkins.Tab(i == modTab).PaintButton(g, Tab(i), HubEntries.Tabs[i].Caption);
        for (var i = 0; i < Entries.Length; i++)
            PaintEntry(g, Entries[i], Cell(i));
    }

    protected override void TapControl()
    {
        if (Boxes.FirstHit(HubEntries.Tabs.Length, Tab) is { } tab)
            modTab = tab;
        else if (Boxes.FirstHit(Entries.Length, Cell) is { } entry)
            Entries[entry].Run();
    }

    private static void PaintEntry(mGraphics g, HubEntry entry, Rect cell)
    {
        GoldSkins.Row.Paint(g, cell);
        mFont.sans_7b_white.drawString(g, entry.Caption(), cell.X + 7, cell.Y + (cell.Height - 10) / 2, mFont.LEFT);

        var button = new Rect(cell.Right - 34, cell.Y + 2, 30, cell.Height - 5);
        var captionY = button.Y + (button.Height - 10) / 2;
        // The pattern fails only when the entry has no state reader, which gives the "MỞ" button.
        // A reader that returns false still matches and shows the switch as off.
        if (entry.IsOn?.Invoke() is { } isOn)
            (isOn ? GoldSkins.On : GoldSkins.Off).PaintButton(g, button, Wording.BatTat(isOn), captionY);
        else
            GoldSkins.Open.PaintButton(g, button, "MỞ", captionY);
    }

    private Rect Tab(int index)
    {
        // At the full width of 344 with four tabs each is 77 wide, and they start at 11, 92, 173
        // and 254.
        var width = (W - 34) / HubEntries.Tabs.Length;
        return At(11 + index * (width + 4), 24, width, 18);
    }

    private Rect Cell(int index)
    {
        // Cells fill across, then down. At full size a cell is 156 wide and 22 high, so index 3 is
        // column 1, row 1, at 13 + 162 = 175 across and 51 + 25 = 76 down.
        var width = (W - 32) / Columns;
        return At(13 + index % Columns * (width + 6), 51 + index / Columns * (RowHeight + 3), width, RowHeight);
    }
}
