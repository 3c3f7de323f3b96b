/*
 * Adds typed accounts to the saved list and moves the client from one login to another. A typed
 * account is only saved, after which the account switcher opens again. SwitchTo replaces the
 * remembered login, returns to the login screen and leaves the connecting to AutoLogin.
 */
using Zorbel.Automation.Overlay;

namespace Zorbel.Automation.Shell.Accounts;

/// <summary>Adding an account by hand, and leaving the one in play.</summary>
internal static class AccountSwitch
{
    private const string Question = "Nhập taikhoan|matkhau (vd: tenacc|123456)";

    public static void AskForAccount()
    {
        ModQuibUI.CloseAll();
        Prompt.Ask(Question, Question, AddTyped, secretFrom: PasswordStart);
    }

    public static void SwitchTo(string account, string password)
    {
        if (account.Length == 0 || password.Length == 0)
            return;

        RememberedLogin.IsWanted = true;
        RememberedLogin.Store(account, password);
        LogOut();
        // Comes after LogOut, because AutoLogin's own logout handler clears a pending switch.
        AutoLogin.RequestSwitch();
    }

    public static void LogOut()
    {
        AutomationHooks.OnLogout();
        GameCanvas.endDlg();

        // A new screen, because that fills its fields from the remembered login.
        GameCanvas.instance.doResetToLoginScr(GameCanvas.loginScr = new LoginScr());
    }

    /// <summary>
    /// Without a separator the position is the text's length, so nothing is masked yet; "ab|cd" is
    /// masked from 3.
    /// </summary>
    private static int PasswordStart(string typed) => typed.IndexOfAny(['|', ' ']) is >= 0 and var separator ? separator + 1 : typed.Length;

    private static void AddTyped(string reply)
    {
        // A bar wins over a blank, so "a b|c" gives "a b" and "c".
        var parts = reply.Trim().Split(reply.Contains('|') ? '|' : ' ', StringSplitOptions.TrimEntries);
        if (parts is not [{ Length: > 0 } account, { Length: > 0 } password, ..])
        {
            Toast.Show("Sai cú pháp! Nhập: taikhoan|matkhau");
            return;
        }

        SavedAccounts.Add(account, password, "");
        Toast.Show($"Đã thêm Tab Acc: {account}");
        ModQuibUI.OpenAccountSwitcher();
    }
}
