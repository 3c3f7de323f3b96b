namespace Zorbel.Automation.Shell.Accounts;

/// <summary>An account to switch to. The character's name is empty until it has been played.</summary>
internal sealed record SavedAccount(string Account, string Password, string CharacterName)
{
    /// <summary>Leaves the password out.</summary>
    public override string ToString() => Account;
}

/// <summary>The saved accounts: one record with a line of tab-separated name, protected password and character for each.</summary>
internal static class SavedAccounts
{
    private const string RMS_SAVED_ACCS = "halvex_acc_tabs";
    private const int Capacity = 8;

    private static SavedAccount[]? cache;

    /// <summary>The character for whom the remembered login was last read, which spares reading it in every tick.</summary>
    private static (Char? Character, string Name) lastSeen;
    private static (string Account, string CharacterName) lastKept;

    public static IReadOnlyList<SavedAccount> All =>
        cache ??= [.. (Rms.loadRMSString(RMS_SAVED_ACCS) ?? "").Split('\n').Select(Parse).OfType<SavedAccount>()];

    /// <summary>Another client on the machine may have changed the record, so every change starts with this.</summary>
    public static void Reload() => cache = null;

    /// <summary>Updates an account in place. A new one replaces the newest when the list is full.</summary>
    public static void Add(string account, string password, string characterName)
    {
        if (account.Length == 0 || password.Length == 0)
            return;

        Reload();
        List<SavedAccount> accounts = [.. All];
        var index = accounts.FindIndex(saved => saved.Account.Equals(account, StringComparison.OrdinalIgnoreCase));
        if (index < 0)
        {
            Save([.. accounts.Take(Capacity - 1), new(account, password, characterName)]);
            return;
        }

        var known = accounts[index];
        accounts[index] = new(known.Account, password, characterName.Length > 0 ? characterName : known.CharacterName);
        Save(accounts);
    }

    public static void RemoveAt(int index)
    {
        if (All.ElementAtOrDefault(index) is not { } removed)
            return;

        Reload();
        Save(All.Where(saved => saved.Account != removed.Account));
    }

    /// <summary>Saves the account in play, once: one that the player removes stays out until another has been played.</summary>
    public static void KeepCurrent()
    {
        var me = Player.Me;
        if (me.cName.Length == 0 || lastSeen == (me, me.cName))
            return;

        lastSeen = (me, me.cName);
        var (account, password) = (RememberedLogin.Account, RememberedLogin.Password);

        // A quick-play character is not the remembered account's.
        if (password.Length == 0 || GameCanvas.loginScr is { isLogin2: true } || lastKept == (account, me.cName))
            return;

        lastKept = (account, me.cName);
        Add(account, password, me.cName);
    }

    private static SavedAccount? Parse(string line) =>
        line.Trim().Split('\t', StringSplitOptions.TrimEntries) is [{ Length: > 0 } account, var stored, .. var rest]
        && PasswordVault.Unprotect(stored) is { } password
            ? new(account, password, rest.FirstOrDefault(""))
            : null;

    private static void Save(IEnumerable<SavedAccount> accounts)
    {
        cache = [.. accounts.Take(Capacity)];
        var lines = cache.Select(saved => $"{AsField(saved.Account)}\t{PasswordVault.Protect(saved.Password)}\t{AsField(saved.CharacterName)}");
        Rms.saveRMSString(RMS_SAVED_ACCS, string.Join('\n', lines));
    }

    private static string AsField(string name) => name.Replace('\t', ' ').Replace('\n', ' ');
}
