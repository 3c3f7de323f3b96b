namespace Zorbel.World.Screen;

// The established operations, each handed to the class that does the work.
internal sealed partial class GameScr
{
    public static Part? PartOf(int id) => Entry(parts, id);

    /// <summary>The effect template of an effect id; these count from 1.</summary>
    public static EffectCharPaint? EffectOf(int id) => Entry(efs, id - 1);

    public static Arrowpaint? ArrowOf(int index) => Entry(arrs, index);

    public static DartInfo? DartOf(int index) => Entry(darts, index);

    public static SkillPaint? SkillPaintOf(int id) => Entry(sks, id);

    /// <summary>Once all data versions agree, reads the stored tables and tells the server that we are ready.</summary>
    public static void readOk() => TemplateBlobs.ReadAndReport();

    public static void readPart() => TemplateBlobs.ReadParts();

    public static void readEfect() => TemplateBlobs.ReadEffects();

    public static void readArrow() => TemplateBlobs.ReadArrows();

    public static void readDart() => TemplateBlobs.ReadDarts();

    public static void readSkill() => TemplateBlobs.ReadSkillPaints();

    public static void loadImg() => TileMap.loadTileImage();

    /// <summary>Lays out the view and places the camera at a point, or at the player for (-1, -1).</summary>
    public static void loadCamera(bool fullmScreen, int cx, int cy) => Camera.Load(cx, cy);

    public static void setSkillBarPosition() => HudLayout.Arrange();

    public static void paintOngMauPercent(Image? img0, Image? img1, Image? img2, float x, float y, int size, float pixelPercent, mGraphics g) =>
        Bars.PaintTube(g, img0, img1, img2, (int)x, (int)y, size, (int)pixelPercent);

    public static void paintBlackSky(mGraphics g) => WorldPainter.PaintVeil(g);

    public static void paintBgItem(mGraphics g, int layer) => WorldPainter.PaintDecorations(g, layer);

    public static Char? findCharInMap(int charId) => WorldFinder.Character(charId);

    public static Npc? findNPCInMap(int id) => WorldFinder.Npc(id);

    /// <summary>The monster with this id, which for the map's own monsters is their place in the list.</summary>
    public static Mob? findMobInMap(int mobId) => WorldFinder.Monster(mobId);

    public static Npc? getNpcTask() => WorldFinder.Npc(getTaskNpcId());

    public static int getTaskNpcId() => WorldFinder.ForQuestStep(tasks);

    public static int getTaskMapId() => WorldFinder.ForQuestStep(mapTasks);

    public static bool isBagFull() => WorldFinder.IsBagFull();

    public static bool isMapOutpost() => TileMap.mapID is >= 53 and <= 62;

    public static bool isMapOuter() => TileMap.mapID > 62;

    public static bool isVS() => Duel.IsOn();

    /// <summary>Starts the duel clock.</summary>
    public static void starVS() => Duel.StartClock();

    public static void startFlyText(string flyString, int x, int y, int dx, int dy, int color) =>
        FlyTexts.Start(flyString, x, y, dx, dy, color);

    public static void startSplash(int x, int y, int dir) => Splashes.Start(x, y, dir);

    /// <summary>Starts an end effect at a point. <paramref name="timeRemove"/> is in milliseconds.</summary>
    public static void addEffectEnd(int type, int subtype, int typePaint, int x, int y, int levelPaint, int dir, int timeRemove, Point[]? listObj) =>
        EffectManager.Start(new EndEffectSetup(type, subtype, levelPaint, timeRemove) { X = x, Y = y, Dir = dir < 0 ? -1 : 1, Caught = listObj });

    /// <summary>Starts an end effect from a character, which the caller has cloned, towards a target.</summary>
    public static void addEffectEnd_Target(
        int type, int subtype, int typePaint, Char? charUse, Point? target, int levelPaint, int timeRemove, int range) =>
        EffectManager.Start(new EndEffectSetup(type, subtype, levelPaint, timeRemove) { Target = target, Range = range }.At(charUse));

    /// <summary>Gives a character the icon of a fight flag, asking the server for it when it is not known yet.</summary>
    public static void getFlagImage(int charID, int cflag) => WorldFinder.AssignFlagIcon(charID, cflag);

    public static void sortSkill() => SkillBars.SortFightSkills();

    public static void onKSkill(byte[] kSkillID) => SkillBars.ReceiveKeyBar(kSkillID);

    public static void onOSkill(byte[] oSkillID) => SkillBars.ReceiveOnScreenBar(oSkillID);

    public static void onCSkill(byte[] cSkillID) => SkillBars.ReceiveCurrent(cSkillID);

    /// <summary>Sends the key bar to the server; nothing is stored here.</summary>
    public static void saveKeySkillToRMS() => SkillBars.Send(keySkill);

    public static void saveonScreenSkillToRMS() => SkillBars.Send(onScreenSkill);

    public static void doSetKeySkill(SkillTemplate skillTemplate) => SkillBars.OfferSlots(skillTemplate, WorldAction.AssignKeySkill);

    public static void doSetOnScreenSkill(SkillTemplate skillTemplate) =>
        SkillBars.OfferSlots(skillTemplate, WorldAction.AssignOnScreenSkill);

    public static void addSkillShortcut(Skill skill) => SkillBars.Add(skill);

    public static bool isMeCanAttackMob(Mob? m) => FireAction.MayAttack(m);

    public bool isCharging() => skills.IsCharging();

    public void doFire(bool isFireByShortCut, bool skipWaypoint) => fire.Fire(isFireByShortCut, skipWaypoint);

    public void pickItem() => fire.PickUp();

    public void doSelectSkill(Skill? skill, bool isShortcut) => skills.Select(skill, isShortcut);

    public void doUseSkill(Skill? skill, bool isShortcut) => skills.Use(skill, isShortcut);

    public void doUseSkillNotFocus(Skill skill) => skills.UseAlone(skill);

    public bool checkSkillValid() => skills.Check(explain: true);

    /// <summary>Eats a bean.</summary>
    public void doUseHP() => potion.Use();

    public void activeSuperPower(int x, int y) => flashes.StartExplosion(x);

    public void activeSkywyrmEff(bool isMe) => summoning.Begin(isMe);

    public void hideSkywyrmEff() => summoning.End();

    public void callSkywyrm(int x, int y) => summoning.Show(x, y);

    public void hideSkywyrm() => summoning.Hide();

    /// <summary>Darkens the sky for the skywyrm.</summary>
    public void doiMauTroi() => summoning.DarkenSky();

    public void actionPerform(int idAction, object? p) => actions.Perform(idAction, p);

    public void playerMenu(Char c) => WorldMenus.FillPlayerMenu(c);

    public void createMenu(string[] menu, Npc npc) => WorldMenus.OpenNpcMenu(menu, npc);

    public void player_vs_player(int playerId, int xu, string info, int typePK) => WorldMenus.AskDuel(playerId, info, typePK);

    /// <summary>Another player offers a trade.</summary>
    public void giaodich(int playerID) => WorldMenus.AskTrade(playerID);

    public void clanInvite(string strInvite, int clanID, int code) => WorldMenus.AskClan(strInvite, clanID, code);

    public void startYesNoPopUp(string info, Command cmdYes, Command cmdNo) => WorldMenus.Ask(info, cmdYes, cmdNo);

    public void StartServerPopUp(string strMsg) => WorldMenus.ShowServerMessage(strMsg);

    public void openUIZone(Message message) => ZoneList.Open(this, message.reader());

    /// <summary>Queues an announcement for the banner.</summary>
    public void chatVip(string chatVip) => banner.Add(chatVip);

    public void showWinNumber(string num, string finish) => lottery.Draw(num, finish);

    public void showYourNumber(string strNum) => lottery.ShowTicket(strNum);

    /// <summary>Opens the chat line for a private answer to the player whose line the ticker shows.</summary>
    public void StartPrivateReply() => chat.StartReply();

    public void onChatFromMe(string text, string to) => chat.Send(text, to);

    public void onCancelChat() => chat.Close();
}
