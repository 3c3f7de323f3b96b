/*
 * Turns an action number and its payload into the call that carries it out. Perform looks in
 * Closing first, where the open dialog is ended before the handler runs, then in Others, where the
 * dialog is left to the handler; an unknown number does nothing. Besides the payload, handlers
 * read two pieces of shared state at the moment they run: the input box's text and the menu's
 * selected item.
 */
namespace Zorbel.Ui.Dialogs;

/// <summary>What each <see cref="CanvasAction"/> does.</summary>
internal static class CanvasActions
{
    private const int MagicTreeNpc = 4;

    /// <summary>Answers that close their dialog and then act on the payload.</summary>
    private static readonly Dictionary<int, Action<object?>> Closing = new()
    {
        [CanvasAction.CloseBanner] = Nothing,
        [CanvasAction.Dismiss] = Nothing,
        [CanvasAction.DismissNotice] = Nothing,
        [CanvasAction.DismissOffer] = Nothing,
        [CanvasAction.DeclinePurchase] = Nothing,
        [CanvasAction.AcceptPurchase] = Nothing,
        [CanvasAction.Close] = _ => StopReconnecting(),
        [CanvasAction.OpenWebPage] = p => GameMidlet.platformRequest((string)p!),
        [CanvasAction.ShowLogin] = _ => LoginScr.Shared.switchToMe(),
        [CanvasAction.ShowServerList] = _ => GameCanvas.serverScreen.ShowCurrentFace(),
        [CanvasAction.FinishDownload] = _ => FinishDownload(),
        [CanvasAction.ReconnectAndLogIn] = _ => ReconnectAndLogIn(),
        [CanvasAction.AddFriend] = p => Service.gI().addFriend((string)p!),
        [CanvasAction.AcceptPartyInvite] = p => Service.gI().addPartyAccept(Number(p)),
        [CanvasAction.DeclinePartyInvite] = p => Service.gI().addPartyCancel(Number(p)),
        [CanvasAction.AcceptPartyRequest] = p => Service.gI().acceptPleaseParty((string)p!),
        [CanvasAction.AcceptTrade] = p => Service.gI().acceptInviteTrade(Number(p)),
        [CanvasAction.DeclineTrade] = _ => Service.gI().cancelInviteTrade(),
        [CanvasAction.CollectCrystals] = p => Service.gI().crystalCollectLock((Item?[]?)p ?? []),
        [CanvasAction.SubmitTextBox] = p => Service.gI().textBoxId(Number(p), TypedText),
        [CanvasAction.ActivateProtection] = _ => AccountProtection.Activate(TypedText),
        [CanvasAction.UnlockProtection] = _ => AccountProtection.Unlock(TypedText),
        [CanvasAction.AskToClearProtection] = _ => AccountProtection.AskToClear(TypedText),
        [CanvasAction.ClearProtection] = p => AccountProtection.Clear((string)p!),
    };

    /// <summary>
    /// Actions for which Perform does not end the dialog. Those that show a prompt replace it
    /// anyway, and ChangeName relies on the box staying open when the name is empty.
    /// </summary>
    private static readonly Dictionary<int, Action<object?>> Others = new()
    {
        [CanvasAction.Quit] = _ => GameMidlet.exit(),
        [CanvasAction.LogIn] = _ => LoginScr.Shared.doLogin(),
        [CanvasAction.ChooseNpcEntry] = _ => ChooseNpcEntry(SelectedEntry, 0),
        [CanvasAction.ChooseServerNpcEntry] = _ => ChooseNpcEntry(SelectedEntry, 0),
        [CanvasAction.OpenNpcSubmenu] = p => OpenNpcSubmenu((string[])p!),
        [CanvasAction.ChooseNpcSubmenuEntry] = p => ChooseNpcEntry(Number(p), SelectedEntry),
        [CanvasAction.ChooseMenuId] = p => Service.gI().menuId(Number(p)),
        [CanvasAction.ChooseTreeEntry] = _ => Service.gI().menu(MagicTreeNpc, SelectedEntry, 0),
        [CanvasAction.MessageSent] = _ => GameCanvas.startOKDlg(mResources.SENTMSG),
        [CanvasAction.MessageNotSent] = _ => GameCanvas.startOKDlg(mResources.NOSENDMSG),
        [CanvasAction.MessageDelivered] = _ => GameCanvas.startWaitDlg(mResources.sendMsgSuccess),
        [CanvasAction.MessageUndeliverable] = _ => GameCanvas.startWaitDlg(mResources.cannotSendMsg),
        [CanvasAction.GuessSent] = _ => GameCanvas.startOKDlg(mResources.sendGuessMsgSuccess),
        [CanvasAction.SendingFailed] = _ => GameCanvas.startOKDlg(mResources.sendMsgFail),
        [CanvasAction.ChangeName] = p => ChangeName(Number(p)),
        [CanvasAction.AskProtectionCode] = _ => AccountProtection.AskForCode(),
    };

    /// <summary>
    /// The field is emptied by InputDlg.show, not by an explicit clear in endDlg, so handlers in
    /// Closing read it after their dialog has ended. Read it before opening another input box.
    /// </summary>
    private static string TypedText => GameCanvas.inputDlg.tfInput.text;

    /// <summary>
    /// Belongs to whichever menu was started last, so a choice that must outlive the opening of a
    /// submenu has to be copied first.
    /// </summary>
    private static int SelectedEntry => GameCanvas.menu.menuSelectedItem;

    public static void Perform(int action, object? payload)
    {
        if (Closing.TryGetValue(action, out var act))
        {
            // Must come before the handler: endDlg drops the current dialog and hides InfoDlg, so
            // running it afterwards would remove an alert or question that the handler had just
            // opened, such as the one from AskToClear.
            GameCanvas.endDlg();
            act(payload);
        }
        else if (Others.TryGetValue(action, out act))
        {
            act(payload);
        }
    }

    private static void Nothing(object? payload)
    {
    }

    /// <summary>An id arrives boxed in whatever width the server sent it.</summary>
    private static int Number(object? payload) => Convert.ToInt32(payload);

    /// <summary>
    /// Runs for Close, and therefore also for the OK of startOKDlg and the Cancel of startWaitDlg.
    /// </summary>
    private static void StopReconnecting()
    {
        ServerListScreen.isAutoConect = false;
        ServerListScreen.countDieConnect = 0;
    }

    private static void FinishDownload()
    {
        SplashScr.imgLogo = null;
        SmallImage.loadBigRMS();
        ServerListScreen.bigOk = ServerListScreen.loadScreen = true;
        GameScr.gI().loadGameScr();
        // A player who is on the login screen once loading is done stays there; from elsewhere the
        // server screen takes over.
        if (GameCanvas.currentScreen is not LoginScr)
            GameCanvas.serverScreen.switchToMe2();
    }

    private static void ReconnectAndLogIn()
    {
        GameCanvas.connect();
        Service.gI().setClientType();
        LoginScr.Shared.doLogin();
    }

    private static void ChangeName(int id)
    {
        // With nothing typed no request goes out, and the input box stays open for another try.
        if (TypedText.Length == 0)
            return;

        Service.gI().changeName(TypedText, id);
        // Marks InfoDlg as locked while the answer is awaited; it hides by itself after 1000 of
        // its updates unless something hides it sooner.
        InfoDlg.showWait();
    }

    /// <summary>
    /// Sends the choice for the NPC in focus, or nothing when there is none. An entry without a
    /// submenu passes 0 as subEntry; entry 2 with submenu entry 1 goes out as menu(id, 2, 1).
    /// </summary>
    private static void ChooseNpcEntry(int entry, int subEntry)
    {
        if (Char.myCharz().npcFocus is not { } npc)
            return;

        // An empty box takes the place of what the NPC was saying.
        ChatPopup.addChatPopup("", 1, npc);
        Service.gI().menu(npc.template.npcTemplateId, entry, subEntry);
    }

    /// <param name="captions">The chosen entry's own caption, then those of its submenu.</param>
    private static void OpenNpcSubmenu(string[] captions)
    {
        // One caption, or none, means there is no submenu, so the choice is sent at once. With {
        // "Shop", "Buy", "Sell" } the first is skipped and a menu of "Buy" and "Sell" opens.
        if (captions.Length < 2)
        {
            ChooseNpcEntry(SelectedEntry, 0);
        }
        else if (Char.myCharz().npcFocus is not null)
        {
            var entries = new MyVector<Command>();
            // SelectedEntry is stored in each command now, because the submenu runs in the same
            // menu object and its selection then means the submenu entry. ChooseNpcSubmenuEntry
            // later sends the two together.
            foreach (string caption in captions.Skip(1))
                entries.addElement(new Command(caption, GameCanvas.instance, CanvasAction.ChooseNpcSubmenuEntry, SelectedEntry));
            GameCanvas.menu.startAt(entries);
        }
    }
}
