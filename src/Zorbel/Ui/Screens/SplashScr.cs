/*
 * Runs the start-up on a tick counter, splashScrStat, which update advances and paint reads to
 * choose between logo and spinner. Once the logo has had its time, update loads data, applies
 * stored options, and then either connects or opens the server chooser. If the screen is still
 * being updated at the patience limit, it moves to the server screen when connected and otherwise
 * reports a disconnection.
 */
namespace Zorbel.Ui.Screens;

/// <summary>The first screen: the logo, then a wait while the client connects to its server.</summary>
internal sealed class SplashScr : mScreen
{
    private const int LogoTicks = 30;
    private const int PatienceTicks = 150;
    private const int Missing = -1;

    /// <summary>Ticks since the screen appeared.</summary>
    public static int splashScrStat;

    public static Image? imgLogo;

    public static void loadImg() => imgLogo = GameCanvas.loadImage("/gamelogo.png");

    public static void loadSplashScr() => splashScrStat = 0;

    /// <summary>Chooses the server to start with and connects to it.</summary>
    public static void loadIP()
    {
        var directory = ServerListScreen.Directory;
        if (directory.Servers.Count == 0)
            return;

        ServerListScreen.UseServer(directory.Choose(Rms.loadRMSInt(ServerListScreen.ChoiceRecord), mResources.language));
        GameCanvas.connect();
    }

    public override void update()
    {
        // The test uses the count before the increment, so this runs once per reset, in the 31st
        // update. The count reached 30 one update earlier, which already lets paint show the
        // spinner.
        if (splashScrStat++ == LogoTicks)
        {
            AutomationHooks.LoadData();
            ApplyStoredOptions();
            ConnectOrAskForServer();
        }

        ServerListScreen.updateDeleteData();
        if (splashScrStat >= PatienceTicks)
            HandOver();
    }

    public override void paint(mGraphics g)
    {
        if (splashScrStat >= LogoTicks)
        {
            StartScreens.Fill(g, 0x000000);
            GameCanvas.paintWaitSpinner(GameCanvas.hw, GameCanvas.hh, g);
            ServerListScreen.PaintDeleteData(g);
        }
        else if (imgLogo is not null)
        {
            StartScreens.Fill(g, 0xFFFFFF);
            g.drawImage(imgLogo, GameCanvas.hw, GameCanvas.hh, StaticObj.VCENTER_HCENTER);
        }
    }

    private static void ApplyStoredOptions()
    {
        // A stored -1 keeps the current setting. The two options have opposite senses: 0 turns
        // this chat on, while 1 turns sound on.
        if (Rms.loadRMSInt("serverchat") is not Missing and var chatOff)
            GameScr.isPaintChatVip = chatOff == 0;
        if (Rms.loadRMSInt("isPlaySound") is not Missing and var soundOn)
            GameCanvas.isPlaySound = soundOn == 1;
        if (GameCanvas.isPlaySound)
            SoundMn.gI().loadSound();
    }

    private static void ConnectOrAskForServer()
    {
        if (Rms.loadRMSInt(ServerListScreen.ChoiceRecord) != Missing)
        {
            ServerListScreen.loadIP();
            return;
        }

        // The chooser builds its buttons from the directory, so the default list is adopted before
        // the switch.
        ServerListScreen.Adopt(ServerDirectory.Parse(ServerListScreen.linkDefault));
        GameCanvas.serverScr.switchToMe();
    }

    private static void HandOver()
    {
        Res.outz("cho man hinh nay qa lau");
        if (Session_ME.gI().isConnected())
        {
            ServerListScreen.loadScreen = true;
            GameCanvas.serverScreen.switchToMe();
        }
        else
        {
            Controller.gI().onDisconnected(isMain: true);
        }
    }
}
