/*
 * Supplies caption and action pairs to the base list, which runs the chosen action and then asks
 * for the entries again, so conditional rows follow the current state. Simple entries call the
 * service or switch the panel's type; the code prompt and topping up check their conditions first
 * and answer with a dialog when these fail.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The protection code, the lists of other players, and topping up.</summary>
internal sealed class AccountPage(Panel panel) : ActionListPage(panel)
{
    private const int CodeLength = 6;

    /// <summary>The last quest before cards can be redeemed.</summary>
    private const int QuorvoQuest = 10;

    /// <summary>The language whose players top up on the web.</summary>
    private const int Indonesian = 2;

    /// <summary>
    /// Quick play's user name stands in when the remembered account is null or empty.
    /// </summary>
    private static string UserName => RememberedLogin.Account is { Length: > 0 } name ? name : RememberedLogin.QuickPlayUser;

    protected override IEnumerable<(string, Action)> Entries()
    {
        yield return (mResources.inventory_Pass, AskForCode);
        yield return (mResources.friend, () => Service.gI().friend(0, -1));
        yield return (mResources.enemy, () => Service.gI().enemy(0, -1));
        yield return (mResources.msg, Panel.setTypeMessage);
        yield return (mResources.charger, TopUp);
        if (GameScr.canAutoPlay)
            yield return (mResources.autoFunction, Panel.setTypeAuto);
    }

    private void AskForCode()
    {
        Panel.Prompt.AskDigits(mResources.input_Inventory_Pass, mResources.input_Inventory_Pass, text =>
        {
            Panel.hide();
            // Length is tested on the text because a number loses its leading zeros: "000123" has
            // the six characters needed though its value is 123. The sign is tested too, as
            // "-12345" is also six characters long.
            if (PanelPrompt.NumberIn(text) is not { } code)
                GameCanvas.startOKDlg(mResources.input_money_wrong);
            else if (text.Length != CodeLength || code < 0)
                GameCanvas.startOKDlg(mResources.input_Inventory_Pass_wrong);
            else
                Service.gI().setLockInventory(code);
        });
        // Set once the prompt has been opened, and skipped if it has no text field; the 0 makes
        // the text secret from its first character.
        Panel.Prompt.chatTField?.tfChat.SecretFrom = static _ => 0;
    }

    private void TopUp()
    {
        Panel.hideNow();
        if (mResources.language == Indonesian)
        {
            // The name is escaped so that a character such as "&" stays part of it; with no page
            // set, the panel just closes.
            if (Settings.Current.TopUpPage is { Length: > 0 } page)
                GameMidlet.platformRequest(page + Uri.EscapeDataString(UserName));
        }
        else if (Me.taskMaint?.taskId > QuorvoQuest)
        {
            // Task 11 is the first to get here: 10 fails the test, and so does a missing task,
            // since null compares as false.
            MoneyCharge.gI().switchToMe();
        }
        else
        {
            GameCanvas.startOKDlg(mResources.finishQuorvo);
        }
    }
}
