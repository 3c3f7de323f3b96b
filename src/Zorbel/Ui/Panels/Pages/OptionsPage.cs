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

    protected override void PaintEntry(mGraphics g, ListRow row, string caption)
    {
        row.Fill(g);
        (row with { BoxWidth = 0 }).WriteMiddle(g, mFont.sans_7b_dark, caption);
    }

    private static string Ticked(bool isOn, string caption) => (isOn ? "[x]   " : "[  ]   ") + caption;

    /// <summary>The stored pictures are of one size, so they all go, and the game must start again.</summary>
    private static void AskToResize() => PanelCommand.Confirm(mResources.changeSizeScreen, () =>
    {
        Rms.clearAll();
        Rms.saveRMSInt("levelScreenKN", mGraphics.zoomLevel > 1 ? 1 : 0);
        GameMidlet.exit();
    });
}
