namespace Zorbel.World.Screen;

/// <summary>
/// The world screen. It holds the world's lists and tables and is the front door to everything that happens on it;
/// the camera, the head-up display, input and combat are classes of their own.
/// </summary>
internal sealed partial class GameScr : mScreen, IChatable, IActionListener
{
    public static GameScr? instance;

    public readonly SkillUse skills;
    public readonly FireAction fire;
    public readonly Potion potion = new();
    public readonly Flashes flashes;
    public readonly Summoning summoning;
    public readonly AnnouncementBanner banner;
    public readonly Lottery lottery = new();
    public readonly StatusBar statusBar;
    public readonly TapMarker tapMarker = new();
    public readonly GamePad gamePad = new();

    private readonly WorldChat chat;
    private readonly WorldActions actions;
    private readonly WorldKeys keys;
    private readonly WorldPointer pointer;

    private GameScr()
    {
        skills = new SkillUse(this);
        fire = new FireAction(this);
        flashes = new Flashes(this);
        summoning = new Summoning(this);
        banner = new AnnouncementBanner(this);
        statusBar = new StatusBar(this);
        chat = new WorldChat(this);
        actions = new WorldActions(this);
        keys = new WorldKeys(this);
        pointer = new WorldPointer(this);

        left = cmdMenu = new Command("menu", WorldAction.MainMenu) { img = imgMenu, y = 53, w = 24, h = 32 };
        right = cmdFocus = new Command("", WorldAction.NextFocus);
    }

    /// <summary>Something lies over the world and takes the player's keys and clicks.</summary>
    public static bool IsCovered =>
        GameCanvas.currentDialog is not null
        || GameCanvas.menu.showMenu
        || GameCanvas.panel.isShow
        || ChatPopup.currChatPopup is not null
        || ChatPopup.serverChatPopUp is not null
        || ChatTextField.gI().isShow;

    /// <summary>The main quest, or a number beyond every quest for a player who has none.</summary>
    public static int QuestId => Char.myCharz().taskMaint?.taskId ?? int.MaxValue;

    public static GameScr gI() => instance ??= new GameScr();

    /// <summary>Forgets the session's state; the server's tables stay.</summary>
    public static void clearGameScr()
    {
        instance = null;
        (keySkill, onScreenSkill) = (new Skill?[SkillSlots], new Skill?[SkillSlots]);
        (isPaintOther, isHaveSelectSkill, isPaintRada) = (false, true, 1);
        (phuban_Info, grummoPercent, lockTick, tickMove) = (null, 0, 0, 0);
    }

    /// <summary>Loads the screen's pictures and what the records remember; runs once, at start-up.</summary>
    public static void loadBg()
    {
        LoadSharedImages();
        HudImages.LoadAll();
        MobCapcha.init();
        instance?.cmdMenu.img = imgMenu;
        vcData = StoredVersion(TemplateBlobs.VersionRecord) ?? vcData;
        vcMap = StoredVersion("ZorbmapVersion") ?? vcMap;
        vcSkill = StoredVersion("ZorbskillVersion") ?? vcSkill;
        vcItem = StoredVersion("ZorbitemVersion") ?? vcItem;
        isAnalog = Rms.loadRMSInt("analog") == 1 ? 1 : 0;
    }

    /// <summary>Empties the map of everything that lives in it.</summary>
    public static void resetAllvector()
    {
        vCharInMap.removeAllElements();
        vItemMap.removeAllElements();
        vMob.removeAllElements();
        vNpc.removeAllElements();
        Teleport.vTeleport.removeAllElements();
        Effect2.vEffect2.removeAllElements();
        Effect2.vEffect2Outside.removeAllElements();
        Effect2.vAnimateEffect.removeAllElements();
        Effect2.vEffectFeet.removeAllElements();
        EffectManager.remove();
        FlyTexts.Clear();
        Char.myCharz().vMovePoints.removeAllElements();
        PlayerWalk.Cancel();

        // Only its ship's tick sets the player down, and a map that comes before that tick takes the ship with it.
        Char.myCharz().isTeleport = false;
    }

    public static void resetTranslate(mGraphics g)
    {
        g.translate(-g.getTranslateX(), -g.getTranslateY());
        g.setClip(0, -200, GameCanvas.w, GameCanvas.h + 200);
    }

    public void loadGameScr() => Splashes.Reset();

    /// <summary>Readies what drawing a character needs.</summary>
    public void initSelectChar()
    {
        readPart();
        SmallImage.init();
    }

    public override void switchToMe()
    {
        banner.Clear();
        ServerListScreen.isWait = LoginScr.isContinueToLogin = Char.isLoadingMap = false;
        if (BackgroudEffect.isHaveRain())
            SoundMn.gI().rain();
        if (!isPaintOther)
            Service.gI().finishLoadMap();
        if (TileMap.isTrainingMap())
            CreateCharScr.isCreateChar = false;

        info1.isUpdate = info2.isUpdate = true;
        resetButton();
        (isLoadAllData, isPaintOther) = (true, false);
        base.switchToMe();
    }

    /// <summary>Closes the menu and the chat line, lets go of the keys, and offers the death menu to a dead player.</summary>
    public void resetButton()
    {
        GameCanvas.menu.showMenu = false;
        ChatTextField.gI().close();
        WorldKeys.ReleaseAll();

        var me = Char.myCharz();
        center = null;
        if (me.meDead && (me.cHP <= 0 || me.IsDead))
        {
            center = new Command(mResources.DIES[0], WorldAction.DeathMenu);
            me.cHP = 0;
        }
    }

    public override void update()
    {
        AutomationHooks.Update();
        Guard.Run("world update", this, WorldTick.Run);
        if (GameCanvas.gameTick % 4000 == 1000)
            ImgByName.checkDelHash(ImgByName.hashImagePath, minutes: 10, clearAll: false);
        EffectManager.update();
    }

    public override void updateKey()
    {
        if (Controller.isStopReadMessage || Char.myCharz() is { isTeleport: true } or { isPaintNewSkill: true } || InfoDlg.isLock)
        {
            pointer.Ignore();
            WorldKeys.DropPresses();
            return;
        }

        pointer.Update();
        keys.Update();
    }

    public override void paint(mGraphics g)
    {
        countEff = 0;
        if (!isPaint || flashes.SkipsFrame)
            return;

        if (flashes.IsLastFreezeFrame)
        {
            HudPainter.PaintPlayerAlone(g, this);
            return;
        }

        WorldPainter.Paint(g, this);
        HudPainter.Paint(g, this);
    }

    public void PaintSoftKeys(mGraphics g) => base.paint(g);

    public void perform(int idAction, object? p) => actionPerform(idAction, p);

    private static int? StoredVersion(string key) => Rms.loadRMS(key) is [var version, ..] ? (sbyte)version : null;

    private static T? Entry<T>(T?[] table, int index)
        where T : class => index >= 0 && index < table.Length ? table[index] : null;
}
