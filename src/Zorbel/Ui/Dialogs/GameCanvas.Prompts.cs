namespace Zorbel.Platform.Canvas;

// The one-call prompts. A new prompt replaces whatever dialog is open.
internal sealed partial class GameCanvas : IActionListener
{
    private const int SpinnerSize = 16;

    public static void startOKDlg(string info) => startOK(info, CanvasAction.Close, null);

    /// <summary>Shows the text with the wait spinner and a Cancel button, whatever <paramref name="isError"/> says.</summary>
    public static void startOKDlg(string info, bool isError) => startWaitDlg(info);

    public static void startOK(string info, int actionID, object? p) =>
        ShowMessage(info, null, new Command(mResources.OK, instance, actionID, p), null);

    public static void startYesNoDlg(string info, Command cmdYes, Command cmdNo) => ShowMessage(info, cmdYes, null, cmdNo);

    /// <summary>A question whose answers are canvas actions; the fire key says yes.</summary>
    public static void startYesNoDlg(string info, int iYes, object? pYes, int iNo, object? pNo) =>
        ShowMessage(
            info,
            new Command(mResources.YES, instance, iYes, pYes),
            new Command("", instance, iYes, pYes),
            new Command(mResources.NO, instance, iNo, pNo));

    public static void startWaitDlg(string info)
    {
        ShowMessage(info, null, new Command(mResources.CANCEL, instance, CanvasAction.Close), null);
        msgdlg.isWait = true;
    }

    /// <summary>Draws the loading curtain in place of a dialog.</summary>
    public static void startWaitDlg() => Char.isLoadingMap = true;

    public static void endDlg()
    {
        inputDlg.tfInput.setMaxTextLenght(TField.DefaultMaxLength);
        currentDialog = null;
        InfoDlg.hide();
    }

    public static void paintWaitSpinner(int x, int y, mGraphics g) =>
        g.drawRegion(imgWaitSpinner, 0, SpinnerSize * Main.f, SpinnerSize, SpinnerSize, Sprite.TRANS_NONE, x, y, StaticObj.VCENTER_HCENTER);

    /// <summary>The amount with a full stop between groups of three digits.</summary>
    public static string getMoneys(long m) => KestaUtil.getMoneys(m);

    public void perform(int idAction, object? p) => CanvasActions.Perform(idAction, p);

    private static void ShowMessage(string info, Command? left, Command? center, Command? right)
    {
        msgdlg.setInfo(info, left, center, right);
        msgdlg.show();
    }
}
