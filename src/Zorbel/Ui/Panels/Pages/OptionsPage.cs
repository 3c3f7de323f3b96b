namespace Zorbel.Ui.Panels.Pages;

/// <summary>The switches of sound and display.</summary>
internal sealed class OptionsPage(Panel panel) : ActionListPage(panel)
{
    protected override IEnumerable<(string, Action)> Entries()
    {
        var options = SoundMn.gI();
        yield return (Ticked(Char.isPaintAura, mResources.aura_on), options.AuraToolOption);
        yield return (Ticked(Char.isPaintAura2, mResources.aura_on_2), options.AuraToolOption2);
        yield return (Ticked(GameCanvas.isPlaySound, mResources.turnOnSound), options.soundToolOption);
        yield return (Ticked(mGraphics.zoomLevel > 1, mResources.x2Screen), AskToResize);
        yield return (Ticked(GameCanvas.lowGraphic, mResources.cauhinhthap), options.CaseSizeScr);
        yield return (Ticked(GameScr.isAnalog != 0, mResources.analog), options.CaseAnalog);
    }

    private const string On = "[x]", Off = "[  ]", Gap = "   ";
    private const int Inset = 7;

    protected override void PaintEntry(mGraphics g, ListRow row, string caption)
    {
        row.Fill(g);
        var font = mFont.sans_7b_dark;
        var text = Captions.Fit(font, caption, row.Width - 2 * Inset);
        int mark = text.IndexOf(']') + 1;
        int y = row.CenterY - 5;
        font.drawString(g, text.AsSpan(0, mark), row.X + Inset, y, mFont.LEFT);

        // The two marks differ in width; the captions after them start at one place.
        int indent = int.Max(font.getWidth(On), font.getWidth(Off)) + font.getWidth(Gap);
        font.drawString(g, text.AsSpan(mark).TrimStart(), row.X + Inset + indent, y, mFont.LEFT);
    }

    private static string Ticked(bool isOn, string caption) => (isOn ? On : Off) + Gap + caption;

    /// <summary>The stored pictures are of one size, so they all go, and the game must start again.</summary>
    private static void AskToResize() => PanelCommand.Confirm(mResources.changeSizeScreen, () =>
    {
        Rms.clearAll();
        Rms.saveRMSInt("levelScreenKN", mGraphics.zoomLevel > 1 ? 1 : 0);
        GameMidlet.exit();
    });
}
