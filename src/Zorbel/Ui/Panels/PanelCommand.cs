namespace Zorbel.Ui.Panels;

/// <summary>The kinds of command that the panel's menus and questions share.</summary>
internal static class PanelCommand
{
    /// <summary>A menu entry that only closes the menu.</summary>
    public static Command Dismiss(string? caption = null) => new(caption ?? mResources.CLOSE, static () => { });

    /// <summary>A menu entry that sends a request, and shows the wait box until the server answers.</summary>
    public static Command Awaiting(string caption, Action request) => new(caption, () =>
    {
        InfoDlg.showWait();
        request();
    });

    /// <summary>Asks a question; either answer closes it first.</summary>
    public static void Confirm(string question, Action yes, string? yesCaption = null, string? noCaption = null)
    {
        var agree = new Command(yesCaption ?? mResources.YES, () =>
        {
            GameCanvas.endDlg();
            yes();
        });
        GameCanvas.startYesNoDlg(question, agree, new Command(noCaption ?? mResources.NO, GameCanvas.endDlg));
    }
}
