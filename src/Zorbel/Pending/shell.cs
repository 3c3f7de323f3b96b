/*
 * Offers a shared static surface for character state, chat commands and saved accounts. Queries
 * answer with constants (false, 0 or an empty list) and commands return without effect, except
 * TeleportTo, which passes its point on to Player.
 */
namespace Zorbel.Automation.Shell;

/// <summary>
/// Records compare by value, so two entries are equal when all three strings match; a changed entry
/// is a new record, made for instance with a with expression.
/// </summary>
internal sealed record SavedAccount(string Account, string Password, string CharacterName);

internal static partial class MainMod
{
    public static int runSpeed = 7;
    public static bool isAutoRevive, infoTrainGold;
    public static long GoldCurrent, GoldUpdate, GoldUpdateRealTime;
    public static bool isBoss(Char? character) => false;
    /// <summary>
    /// Answers 0 for any x, while AutoMap.GetYGround answers 770, so the two are not
    /// interchangeable.
    /// </summary>
    public static int GetYGround(int x) => 0;
    public static void TeleportTo(int x, int y) => Player.TeleportTo(x, y);
    public static void ShowMenu() { }
}

internal static partial class ModQuibMenu
{
    public static bool HandleChat(string text) => false;
    public static void ToggleAutoTrain() { }
    public static void ToggleGoback() { }
    public static void ShowCheckBoss() { }
    public static void SetGameSpeed(float speed) { }
    public static void OpenAutoPhaLeMenu() { }
    public static void StartAutoNoiTai(int percent) { }
    public static void StartAutoDoBoss(string keyword) { }
    public static void PaintHudStatus(mGraphics g) { }
    /// <summary>
    /// Gives an empty list rather than null, so callers can loop or read Count without a null test.
    /// </summary>
    public static IReadOnlyList<SavedAccount> GetSavedAccounts() => [];
    public static void AddSavedAccount(string user, string pass, string charName) { }
    public static void RemoveSavedAccount(int index) { }
    public static void EnsureCurrentAccountSaved() { }
    public static void PromptAddAccountTab() { }
    public static void SwitchToAccount(string user, string pass) { }
    public static void GoToLoginScreen() { }
}
