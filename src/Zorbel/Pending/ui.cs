/*
 * Declares the screens from start-up to entering the game: splash, server choice, login,
 * registration, and choosing or creating a character. Their progress lives mostly in static
 * fields, so it outlasts a screen object and is seen by all code that reads it. LoginScr.Shared
 * and CreateCharScr.gI() create their screen on first use and then return the same one. The other
 * methods throw NotImplementedException when called.
 */
namespace Zorbel.Ui.Screens;

internal sealed class SplashScr : mScreen
{
    public static int splashScrStat;
    public static Image? imgLogo;
    public static void loadImg() => throw new NotImplementedException();
    public static void loadSplashScr() => throw new NotImplementedException();
    public static void loadIP() => throw new NotImplementedException();
}

internal sealed class ServerListScreen : mScreen, IActionListener
{
    // Values of testConnect.
    public const int Connecting = -1, NotConnected = 0, Connected = 2;
    public const int PlayAction = 3;
    /// <summary>
    /// These and the arrays below start empty, not null: a loop over them runs zero times, but
    /// index 0 is out of range until a list has been assigned.
    /// </summary>
    public static string[] nameServer = [], address = [];
    public static int[] port = [], language = [];
    /// <summary>
    /// testConnect starts at 0, which equals NotConnected. The named values skip 1, so compare with
    /// the constants instead of testing for above zero.
    /// </summary>
    public static int ipSelect, testConnect, countDieConnect, percent, demPercent, nBig;
    public static bool loadScreen, isAutoConect, isWait, waitToLogin, isGetData, stopDownload, bigOk;
    /// <summary>
    /// Read from the settings on each access and not stored here, so a changed setting shows at the
    /// next read.
    /// </summary>
    public static string linkDefault => Settings.Current.ServerList;
    public static void getServerList(string list) => throw new NotImplementedException();
    public static void createDeleteRMS() => throw new NotImplementedException();
    // Sets ipSelect, GameMidlet.IP and PORT and LoginScr.serverName, and stores "svselect".
    public static void UseServer(int index) => throw new NotImplementedException();
    public void selectServer() => throw new NotImplementedException();
    public void switchToMe2() => throw new NotImplementedException();
    public void show2() => throw new NotImplementedException();
    public void cancel() => throw new NotImplementedException();
    public void ShowCurrentFace() => throw new NotImplementedException();
    public void perform(int idAction, object? p) => throw new NotImplementedException();
}

internal sealed class ServerScr : mScreen;

internal sealed class LoginScr : mScreen
{
    /// <summary>
    /// Static, so a new LoginScr doesn't clear them; whoever needs a fresh login must reset them
    /// explicitly.
    /// </summary>
    public static bool isContinueToLogin, isLoggingIn, isUpdateAll, isUpdateData, isUpdateMap, isUpdateSkill, isUpdateItem;
    public static string serverName = "";
    public static int timeLogin;
    public static long lastTimeLogin;
    /// <summary>
    /// Created with the screen and never replaced: what was typed belongs to one LoginScr, so code
    /// elsewhere must go through Shared to reach the same fields.
    /// </summary>
    public readonly TField tfUser = new(), tfPass = new();
    public bool isLogin2, isRes;
    // GameCanvas.loginScr, created when missing.
    public static LoginScr Shared => GameCanvas.loginScr ??= new LoginScr();
    public void doLogin() => throw new NotImplementedException();
    public void savePass() => throw new NotImplementedException();
    public void actRegister() => throw new NotImplementedException();
    public void backToRegister() => throw new NotImplementedException();
    // The whole of a successful REGISTER answer: stores the typed pair, drops the quick-play user, endDlg, doLogin.
    public void CompleteRegistration() => throw new NotImplementedException();
}

internal sealed class ChooseCharScr : mScreen
{
    /// <summary>
    /// Replaced as a whole array; code that keeps a reference to the old one won't see the new
    /// entries.
    /// </summary>
    public static PlayerData[] playerData = [];
    public void updateChooseCharacter(int len) => throw new NotImplementedException();
}

// Keeps its own scenes (no MapTemplate class is needed).
internal sealed class CreateCharScr : mScreen
{
    /// <summary>
    /// Null until gI() first runs, so read it directly only with a null test. Setting it to null
    /// makes the next gI() build a new screen with fresh instance state.
    /// </summary>
    public static CreateCharScr? instance;
    public static bool isCreateChar;
    public static CreateCharScr gI() => instance ??= new CreateCharScr();
}

internal sealed class RegisterScreen : mScreen
{
    public RegisterScreen(int haveName) => throw new NotImplementedException();
}
