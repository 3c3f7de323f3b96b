/*
 * Builds a list of captions, each paired with the action that its row runs. Some actions move the
 * panel on to another type, some send a request through Service, and others leave the panel for
 * another screen. Entries decides from the present state which rows exist, and the private methods
 * hold the actions that need a check or several steps.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The way to everything that has no tab of its own.</summary>
internal sealed class ToolsPage(Panel panel) : ActionListPage(panel)
{
    private const int LuckyDrawNpc = 54;
    private const int WorldChatPrice = 5;

    public override void PaintHeader(PanelHeader header)
    {
        header.PlayerPortrait();
        header.Title(mResources.zorbel);
        header.Line(1, Captions.Of($"{mResources.character}: {Me.cName}"));
    }

    /// <summary>
    /// The optional rows shift those after them, so a row's index does not identify an action; the
    /// caption and its action travel together instead.
    /// </summary>
    protected override IEnumerable<(string, Action)> Entries()
    {
        yield return (mResources.radaCard, OpenAlbum);
        yield return (mResources.quayso, () => Service.gI().openMenu(LuckyDrawNpc));
        yield return (mResources.gameInfo, Panel.setTypeGameInfo);
        if (Me.havePet)
            yield return (mResources.pet, Awaiting(() => Service.gI().petInfo()));
        yield return (mResources.change_flag, Awaiting(() => Service.gI().getFlag(0, -1)));
        yield return (mResources.change_zone, AskForZones);
        yield return (mResources.chat_world, ChatToTheWorld);
        yield return (mResources.account, Panel.setTypeAccount);
        yield return (mResources.option, Panel.setTypeOption);
        yield return (mResources.change_account, () => LoginScr.Shared.backToRegister());
        if (GameCanvas.loginScr is { isLogin2: true } login)
            yield return (mResources.registerNewAcc, () => Register(login));
        if (SoundMn.IsDelAcc)
            yield return (mResources.delacc, () => Service.gI().sendDelAcc());
    }

    private static void AskForZones()
    {
        if (!RefusesTheDead())
            Service.gI().openUIZone();
    }

    private static void Register(LoginScr login)
    {
        // The hook runs ahead of the reset, and registration comes last, on the same login screen
        // that the reset was given.
        AutomationHooks.OnLogout();
        GameCanvas.instance.doResetToLoginScr(login);
        login.actRegister();
    }

    private void OpenAlbum()
    {
        // Closing at once runs the closing clean-up before the screen changes, where Close would
        // leave the panel still sliding out.
        Panel.hideNow();
        Service.gI().SendRada(0, -1);
        RadarScr.gI().switchToMe();
    }

    private void ChatToTheWorld()
    {
        // With 4 the player gets the dialog and no prompt; with exactly 5 the prompt opens.
        if (Me.checkLuong() < WorldChatPrice)
        {
            GameCanvas.startOKDlg(mResources.not_enough_luong_world_channel);
            return;
        }

        Panel.Prompt.Ask(mResources.world_channel_5_luong, mResources.CHAT, text =>
        {
            Service.gI().chatGlobal(text);
            Panel.Close();
        });
    }
}
