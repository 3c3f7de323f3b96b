/*
 * Checks that protected passwords can be read back only with the key of the data folder they were
 * made under. Protect and Unprotect use whichever folder was opened last, so the first scenario
 * switches folders between calls.
 */
namespace Zorbel.Tests.Platform.Records;

public class PasswordVaultTests
{
    private const string Password = "mật|khẩu;123";

    [Scenario]
    public void A_password_comes_back_only_under_its_own_installations_key()
    {
        string home = Scenario.NewFolder();
        Main.OpenDataFolder(home);
        string stored = PasswordVault.Protect(Password);
        Assert.NotEqual(stored, PasswordVault.Protect(Password));
        // The password still comes back after this, so the key is not among the records that
        // clearAll removes.
        Rms.clearAll();

        Main.OpenDataFolder(Scenario.NewFolder());
        Assert.Null(PasswordVault.Unprotect(stored));

        Main.OpenDataFolder(home);
        Assert.Equal(Password, PasswordVault.Unprotect(stored));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(home, InstallationKey.FileName)));
    }

    [Scenario]
    public void A_damaged_form_is_never_taken_for_a_password_but_an_old_plain_one_is()
    {
        string stored = PasswordVault.Protect(Password);

        // Tries each cut from the bare prefix to one character short, and none may be returned as
        // a password. Text without the prefix comes back unchanged.
        for (int length = "$zorbel1$".Length; length < stored.Length; length++)
            Assert.Null(PasswordVault.Unprotect(stored[..length]));
        Assert.Equal(Password, PasswordVault.Unprotect(Password));
    }
}
