/*
 * Lists starting points for random play, grouped by Area, each pairing a name with the action that
 * leads there. Of hands out the group for an area, and Current works out from the client's static
 * state which screen, panel or overlay is in front, in the same names. Many actions only send a
 * request or press a key, so the place appears after further ticks, once the sandbox has answered.
 * The helpers at the end cover the steps that need waiting in between, such as walking to an NPC
 * or choosing from a menu.
 */
using Zorbel.Automation.Overlay;
using Zorbel.Automation.Shell;
using Zorbel.EventPanel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Restless;

public enum Area { StartScreens, World, OwnPanels, ServerPanels, Windows }

/// <summary>Somewhere to set the restless player down: what <see cref="Places.Current"/> calls it, and how to get there.</summary>
internal sealed record Place(string Name, Action<Playthrough> Open);

/// <summary>Chance alone would seldom find most screens, so each bout of random input starts from one of these.</summary>
internal static class Places
{
    /// <summary>
    /// The first place needs no action and so relies on a playthrough that is still at the server
    /// list.
    /// </summary>
    private static readonly Place[] StartScreens =
    [
        new(nameof(ServerListScreen), _ => { }),
        new(nameof(ServerScr), _ => GameCanvas.serverScr.switchToMe()),
        new(nameof(LoginScr), _ => LoginScr.Shared.switchToMe()),
        new(nameof(ChooseCharScr), play => LogIn(play, Account.Family)),
        new(nameof(CreateCharScr), play =>
        {
            // With its heroes cleared before the login, the account has none to choose from and is
            // led to character creation.
            play.Server.World.Accounts[Account.Empty].Heroes.Clear();
            LogIn(play, Account.Empty);
        }),
    ];

    /// <summary>
    /// Several places share a name because Current can't tell them apart: a random map, a provoked
    /// monster and a challenge from a visitor all count as GameScr.
    /// </summary>
    private static readonly Place[] World =
    [
        new(nameof(GameScr), play => play.Hero.GoTo(play.Server.World.Random.GetItems([.. Atlas.All], 1)[0].Id)),
        new(nameof(GameScr), play => play.Hero.Zone.AddMonster(MonsterCatalog.Kraken, play.Hero.Spot.X).Provoke(play.Hero)),
        new(nameof(GameScr), play => Visitor(play).Challenge(play.Hero)),
        new("death", play => play.Hero.Kill()),
        new("captcha", play => play.Hero.ShowCaptcha()),
        new(nameof(ChatTextField), play => play.Client.Press('r')),
        new(nameof(Menu), play => TalkTo(play, NpcCatalog.Guide)),
        new(nameof(Menu), play => TalkTo(play, NpcCatalog.BeanTree)),
        new(nameof(Menu), _ => MainMod.ShowMenu()),
        new(nameof(Menu), play => play.Client.Press('v')),
        new(nameof(ChatPopup), _ => ChatPopup.addChatPopupMultiLineGame("One thing.\nAnd another.", ChatPopup.UntilAnswered, null)),
        new(nameof(MsgDlg), play => play.Hero.Send(new Packet(Op.Dialog).Utf("Mind the gap."))),
        new(nameof(InputDlg), play => play.Hero.Send(new Packet(Op.TextBox).Utf("What shall you say?").Short(1))),
        new(nameof(TransportScr), play => play.Hero.StartVoyage(Atlas.Market, seconds: 8)),
    ];

    /// <summary>
    /// The range runs from tab 0 up to and including ToolsTab, giving one place for each tab, all
    /// under the name of the main panel.
    /// </summary>
    private static readonly Place[] OwnPanels =
    [
        .. Enumerable.Range(0, Panel.ToolsTab + 1).Select(tab => Shown(Panel.TYPE_MAIN, panel =>
        {
            // The main layout is set first, because the tab is selected within it.
            panel.setTypeMain();
            panel.SelectTab(tab);
        })),
        Shown(Panel.TYPE_MAP, panel => panel.setTypeMap()),
        Shown(Panel.TYPE_MESS, panel => panel.setTypeMessage()),
        Shown(Panel.TYPE_OPTION, panel => panel.setTypeOption()),
        Shown(Panel.TYPE_ACCOUNT, panel => panel.setTypeAccount()),
        Shown(Panel.TYPE_AUTO, panel => panel.setTypeAuto()),
        Shown(Panel.TYPE_GAMEINFO, panel => panel.setTypeGameInfo()),
        Shown(Panel.TYPE_GAMEINFOSUB, panel => panel.setTypeGameSubInfo(Panel.vGameInfo[0])),
        Served(Panel.PLAYER_MENU, play => WorldMenus.OpenPlayerMenu(Seen(play, Visitor(play)))),
    ];

    /// <summary>
    /// Consignment is left out of the shop kinds and reached through OpenMarket instead. These
    /// places open when the server's answer comes, not when the action returns.
    /// </summary>
    private static readonly Place[] ServerPanels =
    [
        .. Enum.GetValues<ShopKind>().Where(kind => kind != ShopKind.Consignment)
            .Select(kind => Served(Panel.TYPE_SHOP, play => play.Hero.OpenShop(kind))),
        Served(Panel.TYPE_SHOP, play => play.Hero.OpenMarket()),
        Served(Panel.TYPE_BOX, play => TalkTo(play, NpcCatalog.ChestKeeper)),
        Served(Panel.TYPE_ZONE, play => play.Client.Press('m')),
        Served(Panel.TYPE_ARCHIVEMENT, play => play.Hero.ShowAchievements()),
        Served(Panel.TYPE_FRIEND, play => play.Client.Press('b')),
        Served(Panel.TYPE_ENEMY, _ => Service.gI().enemy(0, -1)),
        Served(Panel.TYPE_MAPTRANS, play => play.Hero.OfferDestinations(() => true)),
        Served(Panel.TYPE_TOP, play => play.Hero.ShowRanking(canChallenge: true)),
        Served(Panel.TYPE_FLAG, _ => Service.gI().getFlag(0, -1)),
        Served(Panel.TYPE_PET_MAIN, _ => Service.gI().petInfo()),
        Served(Panel.TYPE_SPEACIALSKILL, play =>
        {
            // The request brings up a menu first; the panel follows from its entry, which Choose
            // waits for.
            Service.gI().speacialSkill(0);
            Choose(play, "See all");
        }),
        Served(Panel.TYPE_GIAODICH, play => Service.gI().giaodich(0, Seen(play, Visitor(play)).charID, -1, -1)),
        Served(Panel.TYPE_COMBINE, play =>
        {
            TalkTo(play, NpcCatalog.Smith);
            Choose(play, "Upgrade");
        }),
    ];

    private static readonly Place[] Windows =
    [
        new(nameof(RadarScr), _ =>
        {
            // The data is requested before the switch, but the screen opens at once and doesn't
            // wait for the answer.
            Service.gI().SendRada(0, -1);
            RadarScr.gI().switchToMe();
        }),
        new(nameof(CrackBallScr), play => play.Hero.StartBallGame()),
        new(nameof(ClientInput), play =>
            play.Hero.ShowForm("Form", [.. Enum.GetValues<FieldKind>().Select(kind => ("Field", kind))], _ => { })),
        new(nameof(MoneyCharge), play => play.Hero.Send(new Packet(Op.TopUpCard))),
        new(nameof(RegisterScreen), play => play.Hero.Send(new Packet(Op.PersonalInfo).Bool(false))),
        new(nameof(IconHub), play => play.Client.Press('x')),
        new(nameof(GridBag), _ => ModQuibUI.OpenGridBag()),
        new(nameof(ChatCommandPanel), _ => ModQuibUI.OpenChatCommandsPanel()),
        new(nameof(AccountSwitcher), _ => ModQuibUI.OpenAccountSwitcher()),
        new("buff panel", _ => DoHoa.isShowMenuVIP = true),
        new("donation", _ => OstrelUI.OpenDonateModal()),
        new("milestones", _ => EventRequests.RequestOpenMilestoneBoard()),
        new("wheel", _ => EventRequests.RequestOpenTreasureWheel()),
    ];

    /// <summary>What takes the player's input at this moment.</summary>
    public static string Current =>
        GameCanvas.currentDialog?.GetType().Name
        ?? (GameCanvas.menu.showMenu ? nameof(Menu)
            : (ChatPopup.serverChatPopUp ?? ChatPopup.currChatPopup) is not null ? nameof(ChatPopup)
            : GameCanvas.panel.isShow ? PanelName(GameCanvas.panel.type)
            : GameCanvas.currentScreen is GameScr ? CurrentInWorld
            : GameCanvas.currentScreen!.GetType().Name);

    /// <summary>
    /// Reached only when no dialog, menu, chat pop-up or panel is in front. The first match wins,
    /// so a dead hero with the wheel open gives "wheel", not "death".
    /// </summary>
    private static string CurrentInWorld =>
        ChatTextField.gI().isShow ? nameof(ChatTextField)
        : GameScr.gI().mobCapcha is not null ? "captcha"
        : ModQuibUI.OpenPanel is { } overlay ? overlay.GetType().Name
        : OstrelUI.showDonateModal ? "donation"
        : OstrelUI.showMilestoneBoard ? "milestones"
        : OstrelUI.showTreasureWheel ? "wheel"
        : DoHoa.isShowMenuVIP ? "buff panel"
        : Char.myCharz().IsDead ? "death"
        : nameof(GameScr);

    /// <summary>
    /// Windows is the default arm, so a value added to Area without an arm of its own would
    /// silently get the windows.
    /// </summary>
    public static Place[] Of(Area area) => area switch
    {
        Area.StartScreens => StartScreens,
        Area.World => World,
        Area.OwnPanels => OwnPanels,
        Area.ServerPanels => ServerPanels,
        _ => Windows,
    };

    /// <summary>Does not insist on the play button: the automatic login may get there first.</summary>
    public static void LogIn(Playthrough play, string account)
    {
        // The account is stored before the screen is shown, so that it is in place whether the
        // automatic login or the Return key starts the login.
        RememberedLogin.Store(account, Account.SamplePassword);
        GameCanvas.serverScreen.switchToMe();
        play.Client.Press(HostKey.Return);
    }

    private static void Choose(Playthrough play, string entry)
    {
        // The ticks give the server's menu time to appear. If the entry isn't shown by then,
        // nothing is clicked and the place is simply not reached.
        play.Client.Tick(45);
        play.Client.ClickIfShown(entry);
    }

    /// <summary>
    /// Used both for naming places and by Current, so the two agree: type 5 is "panel 5" in both.
    /// </summary>
    private static string PanelName(int type) => $"panel {type}";

    private static Place Served(int type, Action<Playthrough> ask) => new(PanelName(type), ask);

    /// <summary>
    /// Borrows only the naming from Served: nothing is asked of the server. The layout is set
    /// before show() so that the panel opens with it.
    /// </summary>
    private static Place Shown(int type, Action<Panel> layOut) => Served(type, _ =>
    {
        layOut(GameCanvas.panel);
        GameCanvas.panel.show();
    });

    /// <summary>
    /// Each call adds another bot, at the hero's own x.
    /// </summary>
    private static Bot Visitor(Playthrough play) => play.Hero.Zone.AddBot("Tamsin", play.Hero.Spot.X);

    private static Char Seen(Playthrough play, Bot bot)
    {
        // The client needs a few ticks to learn of the bot. If it still hasn't, the player's own
        // character stands in, so callers can go on to read a charID.
        play.Client.Tick(5);
        return GameScr.findCharInMap(bot.Id) ?? Char.myCharz();
    }

    private static void TalkTo(Playthrough play, int npc)
    {
        // Takes the first map that has the NPC; First throws if no map has it.
        var map = Atlas.All.First(map => map.Npcs.Any(other => other.Id == npc));
        play.Hero.GoTo(map.Id, map.Npcs.First(other => other.Id == npc).Spot.X);
        // The hero may have changed maps, so the ticks let the client arrive before the menu is
        // requested.
        play.Client.Tick(90);
        Service.gI().openMenu(npc);
    }
}
