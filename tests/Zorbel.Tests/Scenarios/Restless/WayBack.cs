using Zorbel.Automation.Overlay;
using Zorbel.Automation.Shell;
using Zorbel.Engine.Drawing;
using Zorbel.EventPanel;
using Zorbel.Sandbox.Topics;

namespace Zorbel.Tests.Scenarios.Restless;

/// <summary>Leaves whatever is on screen by keys and clicks alone, as a calm player would.</summary>
internal static class WayBack
{
    private const int MostSteps = 400;

    private static readonly HostKey[] LeavingKeys = [HostKey.F2, HostKey.F2, HostKey.Return, HostKey.F2, HostKey.F1];

    private static Char Me => Char.myCharz();

    /// <summary>Ends at a connected server list, in a world where the player has just moved, or with the client having quit.</summary>
    public static void Find(Playthrough play)
    {
        // The keys come in no fixed order, which could answer the same question with "No" for ever.
        var chance = new Random(0);
        List<string> trail = [];
        for (var step = 0; step < MostSteps; step++)
        {
            trail.Add(Places.Current);
            if (play.Client.HasQuit || TryStep(play, chance))
                return;
            play.Client.Tick(12);
        }

        Assert.Fail($"No way out of {string.Join(", ", trail[^60..].Distinct())} ({Situation.Describe()}), which shows: {play.Client.Paint()}");
    }

    private static bool TryStep(Playthrough play, Random chance)
    {
        var client = play.Client;

        // Cancelling the server list's wait would stop it connecting.
        if (GameCanvas.currentScreen is ServerListScreen && GameCanvas.currentDialog is MsgDlg { isWait: true })
            return false;

        if (ChatPopup.serverChatPopUp is not null || GameCanvas.currentDialog is not null || GameCanvas.menu.showMenu
            || GameCanvas.panel.isShow || ChatPopup.currChatPopup is not null)
        {
            client.Press(LeavingKeys[chance.Next(LeavingKeys.Length)]);
            return false;
        }

        if (LoadingCurtain.IsUp)
            return false;

        switch (GameCanvas.currentScreen)
        {
            case GameScr:
                return TryInWorld(play, chance);
            case ServerListScreen when ServerListScreen.testConnect == ServerListScreen.Connected:
                return ServerListScreen.loadScreen;
            case ServerListScreen:
                client.ClickIfShown(chance.Next(40) == 0 ? mResources.server + ":" : mResources.taidulieu);
                break;
            case ServerScr:
                client.ClickIfShown("GLOBAL");
                client.ClickIfShown("Sandbox");
                break;
            case ChooseCharScr:
                client.ClickIfShown("Trờ ra");
                break;
            case SplashScr or TransportScr:
                break;
            default:
                if (chance.Next(2) == 0 || !(client.ClickIfShown(mResources.BACK) || client.ClickIfShown(mResources.CLOSE)))
                    client.Press(LeavingKeys[chance.Next(LeavingKeys.Length)]);
                break;
        }

        return false;
    }

    private static bool TryInWorld(Playthrough play, Random chance)
    {
        var client = play.Client;
        if (ChatTextField.gI().isShow)
            client.Press(LeavingKeys[chance.Next(LeavingKeys.Length)]);
        else if (GameScr.gI().mobCapcha is not null)
            client.Type(play.Hero.ShowCaptcha());
        else if (ModQuibUI.IsAnyOpen || OstrelUI.showDonateModal || OstrelUI.showMilestoneBoard || OstrelUI.showTreasureWheel)
            CloseWindow(client);
        else if (DoHoa.isShowMenuVIP)
            client.Click(1, GameCanvas.hh);
        else if (Me.IsDead)
            ReturnHome(client);
        else if (MainMod.runSpeed == 0)
            TypeSpeedBack(client);
        else
            return Moves(client, chance.Next(2) == 0 ? HostKey.Left : HostKey.Right);
        return false;
    }

    /// <summary>
    /// The reply button of a server chat line can lie over a window's close button, and is drawn above it:
    /// a click there answers the line. A calm player clicks the part of the close button that still shows, or waits.
    /// </summary>
    private static void CloseWindow(TestClient client)
    {
        var painting = client.Paint();
        var close = painting.Images.LastOrDefault(image => image.Name.Contains("close"))?.Box ?? default;
        var reply = GameScr.info2.cmdChat is { } command ? new Rect(command.x, command.y, command.w, command.h) : default;
        if (!reply.Overlaps(close) || !painting.Texts.Any(line => line.Text == mResources.CHAT && line.Box.Overlaps(reply)))
        {
            client.Click(close);
            return;
        }

        Rect[] uncovered =
        [
            close with { Height = reply.Y - close.Y },
            new(close.X, reply.Bottom + 1, close.Width, close.Bottom - reply.Bottom - 1),
            close with { Width = reply.X - close.X },
            new(reply.Right + 1, close.Y, close.Right - reply.Right - 1, close.Height),
        ];
        if (uncovered.Where(part => !part.IsEmpty).OrderByDescending(part => part.Width * part.Height).FirstOrDefault() is { IsEmpty: false } shown)
            client.Click(shown);
        else
            client.Tick(60);
    }

    /// <summary>
    /// A run speed of nought, which the chat line sets as readily as any other, leaves no key that moves the player. Whoever
    /// typed it types a speed back.
    /// </summary>
    private static void TypeSpeedBack(TestClient client)
    {
        client.Press('r');
        if (ChatTextField.gI() is { isShow: true, parentScreen: GameScr })
            client.Reply($"s_{MainMod.UsualRunSpeed}");
    }

    private static void ReturnHome(TestClient client)
    {
        client.Press(HostKey.Return);
        client.Tick(30);
        client.ClickIfShown(mResources.DIES[2]);
    }

    private static bool Moves(TestClient client, HostKey key)
    {
        var before = Me.cx;
        client.Hold(key, ticks: 12);
        return Me.cx != before && Places.Current == nameof(GameScr) && !LoadingCurtain.IsUp && !Char.ischangingMap;
    }

    public static bool ClickIfShown(this TestClient client, string text)
    {
        var painting = client.Paint();
        if (painting.Shows(text))
            client.Click(painting.Text(text).Box);
        return painting.Shows(text);
    }
}
