/*
 * Puts the state of the running game into one line for the failure messages of RestlessRun and
 * WayBack. Describe reads the static game objects at the moment of the call, so it has to be
 * called before anything else moves the client. OpenWidgets and AutomationsOn name only what is
 * on, and empty brackets therefore mean that nothing they check is open or running.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Overlay;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Travel;
using Zorbel.Automation.Travel.Bosses;
using Zorbel.EventPanel;

namespace Zorbel.Tests.Scenarios.Restless;

/// <summary>What a player stuck somewhere would tell us: where they are, what is open, what holds them and what plays for them.</summary>
internal static class Situation
{
    /// <summary>
    /// The character's own speed stands beside MainMod.runSpeed because the two are separate
    /// values, and a zero in either is a clue to a player who cannot walk.
    /// </summary>
    public static string Describe() => string.Join("; ",
        $"screen {GameCanvas.currentScreen?.GetType().Name ?? "none"}",
        $"open [{string.Join(", ", OpenWidgets())}]",
        $"map {TileMap.mapID} at ({Me.cx}, {Me.cy})",
        $"statusMe {Me.statusMe}",
        $"isTeleport {Me.isTeleport}",
        $"ischangingMap {Char.ischangingMap}",
        $"isLockMove {Me.isLockMove}",
        $"speed {Me.cspeed} (run speed {MainMod.runSpeed})",
        $"hp {Me.cHP}/{Me.cHPFull}",
        $"automations [{string.Join(", ", AutomationsOn())}]");

    private static Char Me => Char.myCharz();

    private static IEnumerable<string> OpenWidgets()
    {
        // A waiting MsgDlg is named apart from one that asks something, since WayBack leaves the
        // first alone on the server list.
        if (GameCanvas.currentDialog is { } dialog)
            yield return dialog is MsgDlg { isWait: true } ? "waiting MsgDlg" : dialog.GetType().Name;
        if (GameCanvas.menu.showMenu)
            yield return nameof(Menu);
        // The two chat popups sit in separate fields, so both can appear in one description.
        if (ChatPopup.serverChatPopUp is not null)
            yield return "server ChatPopup";
        if (ChatPopup.currChatPopup is not null)
            yield return nameof(ChatPopup);
        if (GameCanvas.panel.isShow)
            yield return $"panel {GameCanvas.panel.type}";
        if (GameCanvas.panel2 is { isShow: true } second)
            yield return $"second panel {second.type}";
        if (ChatTextField.gI().isShow)
            yield return nameof(ChatTextField);
        if (GameScr.gI().mobCapcha is not null)
            yield return "captcha";
        if (ModQuibUI.OpenPanel is { } overlay)
            yield return overlay.GetType().Name;
        if (OstrelUI.showDonateModal)
            yield return "donation";
        if (OstrelUI.showMilestoneBoard)
            yield return "milestones";
        if (OstrelUI.showTreasureWheel)
            yield return "wheel";
        if (DoHoa.isShowMenuVIP)
            yield return "buff panel";
        if (LoadingCurtain.IsUp)
            yield return "curtain";
        if (InfoDlg.isShow)
            yield return "InfoDlg";
        if (TextEntry.Target is { } typing)
            yield return $"typing into {typing.GetType().Name}";
    }

    /// <summary>
    /// The flags are scattered over several classes, so a new one needs its own row here; whatever
    /// is in Routines.Modes is picked up without one.
    /// </summary>
    private static IEnumerable<string> AutomationsOn()
    {
        (string Name, bool IsOn)[] duties =
        [
            ("training", AutoTrain.isAutoTrain), ("going back", AutoTrain.isGoBack), ("pick-up", AutoPick.isAutoPick),
            ("attacking", AutoSkill.isAutoSendAttack), ("focus change", AutoSkill.isAutoChangeFocus), ("points", AutoPoint.isAutoPoint),
            ("revive", MainMod.isAutoRevive), ("focus lock", MainMod.isLockFocus), ("player hunting", ModQuibMenu.isTanSatNguoi),
            ("zone change", ModQuibMenu.isAutoUpdateZone), ("gold selling", ModQuibMenu.isAutoSellGold),
            ("return to spot", ModQuibMenu.isGoback), ("crystal upgrade", ModQuibMenu.isAutoPhaLe),
            ("intrinsic reroll", ModQuibMenu.isAutoNoiTai), ("lucky wheel", ModQuibMenu.isAutoVqmm),
            ("boss search", ModQuibMenu.isAutoDoBoss), ("boss attacks", BossFighting.AttacksBosses),
            ("travelling", AutoMap.isTravelling),
        ];
        // A mode that is switched off but still running is listed too, as it can still move the
        // player.
        return duties.Where(duty => duty.IsOn).Select(duty => duty.Name)
            .Concat(Routines.Modes.Where(mode => mode.IsOn || mode.IsRunning).Select(mode => mode.Name));
    }
}
