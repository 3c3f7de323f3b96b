namespace Zorbel.Automation.Shell.Accounts;

/// <summary>Keeps the launcher's account logged in, until the player leaves it by hand.</summary>
internal sealed class LauncherLogin(LauncherArgument login)
{
    private const int HighestSelectedServer = 20;
    private const int ConnectionPatience = 30_000, LoginPatience = 32_000, PauseBetweenRounds = 6000;

    /// <summary>Not in the game, and not choosing or creating a character either.</summary>
    private static bool IsAtStartScreens => GameCanvas.currentScreen is SplashScr or ServerListScreen or LoginScr && Player.Me.cName.Length == 0;

    private int ServerIndex => login.Server - 1;

    public static void Start(IReadOnlyList<string> arguments)
    {
        if (arguments.Count == 0)
            return;
        if (LauncherArgument.Parse(arguments[0], Settings.Current.LauncherPhrase) is not { } login)
        {
            Refuse();
            return;
        }

        var mode = Routines.Add("launcher login", new LauncherLogin(login).Run);
        Workers.OnLogout(mode.Stop);
        mode.Start();
    }

    // The argument holds a password, so the log never gets it.
    private static void Refuse() => Log.Warning("The launcher's argument is not valid and is ignored.");

    private static async ValueTask<bool> StaysAtStartScreens(Routine routine, int millis)
    {
        await routine.Wait(millis);
        return IsAtStartScreens;
    }

    private static bool HasResources() => ServerListScreen.loadScreen;

    private async ValueTask Run(Routine routine)
    {
        await routine.Wait(1000);
        if (!ServerListScreen.Directory.Has(ServerIndex))
        {
            Refuse();
            return;
        }

        // A first start asks for a server, which the launcher has already named.
        if (GameCanvas.currentScreen is ServerScr)
            SelectServer();
        while (true)
        {
            if (IsAtStartScreens)
                await LogIn(routine);
            await routine.Wait(PauseBetweenRounds);
        }
    }

    private async ValueTask LogIn(Routine routine)
    {
        await routine.Wait(100);
        await routine.Until(HasResources);
        if (!await StaysAtStartScreens(routine, 500))
            return;

        RememberedLogin.Store(login.Account, login.Password);
        if (!await StaysAtStartScreens(routine, 500) || !await ReachServer(routine) || !await StaysAtStartScreens(routine, 1000))
            return;

        GameCanvas.endDlg();
        GameCanvas.serverScreen.perform(ServerListScreen.PlayAction, null);

        // The login screen takes a wrap of this counter for a server that has gone silent.
        GameCanvas.gameTick = 0;
        await routine.Wait(LoginPatience);
    }

    private async ValueTask<bool> ReachServer(Routine routine)
    {
        await routine.Until(HasResources);
        if (login.Server > HighestSelectedServer)
        {
            ServerListScreen.UseServer(ServerIndex);
            return true;
        }

        SelectServer();
        if (!await routine.Within(ConnectionPatience, Session_ME.gI().isConnected, interval: 100))
            return false;

        await routine.Wait(100);
        await routine.Until(HasResources);
        return true;
    }

    private void SelectServer()
    {
        ServerListScreen.ipSelect = ServerIndex;
        GameCanvas.serverScreen.selectServer();
        GameCanvas.serverScreen.switchToMe();
    }
}
