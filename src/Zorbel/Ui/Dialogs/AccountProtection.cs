/*
 * Takes a typed code through asking, checking and sending, using the shared input box.
 * CanvasActions calls these methods: the answer to AskForCode comes back to Activate, while
 * AskToClear puts a question whose Yes carries the typed text on to Clear. Activate and Clear both
 * end in Send, which turns the text into a number for the request it is given.
 */
namespace Zorbel.Ui.Dialogs;

/// <summary>The prompts around the six-digit code that protects an account.</summary>
internal static class AccountProtection
{
    private const int CodeLength = 6;

    public static void AskForCode()
    {
        var dialog = GameCanvas.inputDlg;
        var accept = new Command(mResources.ACCEPT, GameCanvas.instance, CanvasAction.ActivateProtection);
        dialog.show(mResources.INPUT_PRIVATE_PASS, accept, TField.INPUT_TYPE_NUMERIC);
        dialog.tfInput.setMaxTextLenght(CodeLength);
        // Must follow show, which sets SecretFrom back to null.
        dialog.tfInput.SecretFrom = static _ => 0;
    }

    public static void Activate(string typed)
    {
        if (typed.Length < CodeLength)
            GameCanvas.startOKDlg(mResources.ALERT_PRIVATE_PASS_1);
        else
            Send(typed, Service.gI().activeAccProtect);
    }

    public static void Unlock(string typed)
    {
        if (int.TryParse(typed, out int code))
            Service.gI().openLockAccProtect(code);
    }

    public static void AskToClear(string typed)
    {
        if (typed.Length < CodeLength)
            GameCanvas.startOKDlg(mResources.ALERT_PRIVATE_PASS_1);
        else
            GameCanvas.startYesNoDlg(mResources.cancelAccountProtection, CanvasAction.ClearProtection, typed, CanvasAction.Close, null);
    }

    public static void Clear(string typed) => Send(typed, Service.gI().clearAccProtect);

    /// <summary>
    /// The code travels as an int, so "001234" is sent as 1234, and six characters such as "12a456"
    /// bring up the second alert instead.
    /// </summary>
    private static void Send(string typed, Action<int> request)
    {
        if (int.TryParse(typed, out int code))
            request(code);
        else
            GameCanvas.startOKDlg(mResources.ALERT_PRIVATE_PASS_2);
    }
}
