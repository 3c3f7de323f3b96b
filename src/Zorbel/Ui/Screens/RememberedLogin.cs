namespace Zorbel.Ui.Screens;

/// <summary>The stored login: an account with its password, and the quick-play user that each server has handed out.</summary>
internal static class RememberedLogin
{
    private const string AccountRecord = "acc", PasswordRecord = "pass", RememberRecord = "check";
    private const int Remember = 1, DoNotRemember = 2;

    /// <summary>What this client last stored. It comes before the records, which every other client on the machine overwrites.</summary>
    private static (string Account, string Password)? own;

    static RememberedLogin() => Rms.Cleared += static () => own = null;

    /// <summary>The account name, or "".</summary>
    public static string Account => own?.Account ?? Rms.loadRMSString(AccountRecord) ?? "";

    /// <summary>The password, or "" when there is none or it cannot be deciphered.</summary>
    public static string Password => own?.Password ?? PasswordVault.Unprotect(Rms.loadRMSString(PasswordRecord) ?? "") ?? "";

    /// <summary>The player wants the account kept after logging in.</summary>
    public static bool IsWanted
    {
        get => Rms.loadRMSInt(RememberRecord) != DoNotRemember;
        set => Rms.saveRMSInt(RememberRecord, value ? Remember : DoNotRemember);
    }

    /// <summary>The quick-play user of the chosen server, or "".</summary>
    public static string QuickPlayUser
    {
        get => Rms.loadRMSString($"userAo{ServerListScreen.ipSelect}") ?? "";
        set => Rms.saveRMSString($"userAo{ServerListScreen.ipSelect}", value);
    }

    /// <summary>There is an account or a quick-play user to log in with.</summary>
    public static bool Exists => Account.Length > 0 || QuickPlayUser.Length > 0;

    public static void Store(string account, string password)
    {
        own = (account, password);
        Rms.saveRMSString(AccountRecord, account);
        Rms.saveRMSString(PasswordRecord, password.Length > 0 ? PasswordVault.Protect(password) : "");
    }

    /// <summary>Forgets the account and its password; the quick-play users stay.</summary>
    public static void Forget() => Store("", "");
}
