namespace Zorbel.Platform.Canvas;

/// <summary>Forgets all that belongs to one login, so that nothing of one character or server shows in the next.</summary>
internal static class GameReset
{
    public static void Run()
    {
        SoundMn.gI().stopAll();
        EndWaiting();
        ForgetWorld();
        ForgetCharacter();
        ForgetServer();
        CloseWidgets();
    }

    private static void EndWaiting()
    {
        LoginScr.isContinueToLogin = CreateCharScr.isCreateChar = false;
        LoginScr.timeLogin = 0;
        GameCanvas.isLoading = Char.isLoadingMap = Char.ischangingMap = Char.isLockKey = false;
        Controller.isStopReadMessage = false;
        Controller.gI().messWait = null;
    }

    private static void ForgetWorld()
    {
        TileMap.bgType = TileMap.lastType = 0;
        Char.clearMyChar();
        GameScr.clearGameScr();
        GameScr.resetAllvector();
        GameScr.loadCamera(true, -1, -1);
        GameScr.cmx = 100;
        GameScr.isPaint = true;
        TileMap.vCurrItem.removeAllElements();
        BackgroudEffect.vBgEffect.removeAllElements();
        EffecMn.vEff.removeAllElements();
        Npc.grummoEff = MobCapcha.isAttack = MobCapcha.explode = false;
    }

    private static void ForgetCharacter()
    {
        GameScr.textTime.removeAllElements();
        ClanMessage.vMessage.removeAllElements();
        GameScr.isNewClanMessage = false;
        (Panel.specialInfo, Panel.spearcialImage) = ("", -1);
        GameCanvas.registerScr = null;
        MoneyCharge.Forget();

        // The tutorial hides these, and only a quest would bring them back.
        MagicTree.isPaint = Panel.isPaintMap = true;
    }

    private static void ForgetServer()
    {
        GameCanvas.danhHieu.clear();
        GameScr.vFlag.removeAllElements();
        Panel.vGameInfo.removeAllElements();
        BackgroudEffect.id_water1 = 0;
        SoundMn.IsDelAcc = false;

        // Each of these pictures is asked for only once, and its answer may have been lost with the connection.
        SmallImage.Clear();
        MonsterArt.Clear();
        EffectCache.Clear();
        ClanImage.idImages.clear();
    }

    private static void CloseWidgets()
    {
        InfoDlg.hide();
        GameScr.info1.hide();
        GameScr.info2.hide();
        ChatPopup.AbandonDialogue();
        ChatPopup.serverChatPopUp = Char.chatPopup = null;
        ChatTextField.gI().close();
        GameCanvas.menu.showMenu = false;
        GameCanvas.panel.init();
    }
}
