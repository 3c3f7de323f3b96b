namespace Zorbel.World.Characters;

/// <summary>
/// Any character of the world: the player, its pet, other players and non-player characters. This is the front door;
/// movement, combat, focus and painting live in the classes that it hands on to.
/// </summary>
internal partial class Char : IMapObject
{
    private static Char? myChar;
    private static Char? myPet;

    // Made on first use: most characters of lists and previews never move or fight.
    public PlayerControl Control => field ??= new(this);

    public SkillAnimation Animation => field ??= new(this);

    public ChargedSkill Charge => field ??= new(this);

    public StagedSkill Staged => field ??= new(this);

    public Hits Hits => field ??= new(this);

    public Conditions Status => field ??= new(this);

    public Mount Mount => field ??= new(this);

    public Nameplate Nameplate => field ??= new(this);

    public Face Face => field ??= new(this);

    /// <summary>Per body frame, the head, legs and body, each as (picture index in its part, x offset, height above the feet).</summary>
    public static int[][][] CharInfo => CharArt.BodyFrames;

    public bool IsDead => statusMe is A_DEADFLY or A_DEAD;

    /// <summary>From the feet to the top of the head's picture, which may stand out of the character's box.</summary>
    public int DrawnHeight => int.Max(ch, cy - BodyPainter.HeadTop(this, new Stance(cx, cy, cdir)));

    public bool IsOnGround => Terrain.IsGround(cx, cy);

    /// <summary>A frame of a skill animation is due, so the world screen's skill layer draws the body.</summary>
    public bool IsPlayingSkill => skillInfoPaint() is { } steps && indexSkill < steps.Length;

    public IMapObject? Focused => mobFocus ?? npcFocus ?? charFocus ?? (IMapObject?)itemFocus;

    public static Char myCharz() => myChar ??= new Char { me = true, cmtoChar = true };

    public static Char myPetz() => myPet ??= new Char();

    public static void clearMyChar() => myChar = myPet = null;

    public static int getAvatar(int headId) => CharSheet.Avatar(headId);

    public static bool isHead_Fly(int headId) => Array.IndexOf(Arr_Head_FlyMove, headId) >= 0;

    public int getX() => cx;

    public int getY() => cy;

    public int getW() => 24;

    public int getH() => 32;

    public void stopMoving()
    {
    }

    public bool isInvisible() => false;

    public virtual void update() => CharTick.Run(this);

    // Movement.

    /// <summary>Moves the player by the direction keys that are held in this tick.</summary>
    public void Steer(bool left, bool right, bool up, bool down) => Control.Steer(left, right, up, down);

    public void moveTo(int toX, int toY, int type) => RemoteMotion.MoveTo(this, toX, toY, type);

    public void setPos(int xPos, int yPos, int typePos) => Relocation.Arm(this, xPos, yPos, typePos);

    public void setResetPoint(int x, int y) => Relocation.ResetTo(this, x, y);

    public void createShadow(int x, int y, int life) => (shadowX, shadowY, shadowLife) = (x, y, life);

    public void show() => Relocation.Appear(this);

    public void hide() => Relocation.Vanish(this);

    public Waypoint? isInEnterOfflinePoint() => Exits.DoorAt(this, offline: true);

    public Waypoint? isInEnterOnlinePoint() => Exits.DoorAt(this, offline: false);

    public Waypoint? isInWaypoint() => Exits.AnyAt(this);

    // Skills.

    public Skill? getSkill(SkillTemplate? template) => Casting.Learned(this, template);

    public SkillInfoPaint[]? skillInfoPaint() => SkillAnimation.StepsOf(this);

    public void setSkillPaint(SkillPaint? skillPaint, int sType) => Casting.Start(this, skillPaint, sType);

    public void setAutoSkillPaint(SkillPaint? skillPaint, int sType) => Animation.Start(skillPaint, sType);

    /// <summary>The hit of the current animation: shows it on the targets and, for the player, reports it once.</summary>
    public void setAttack() => Hits.Strike();

    public void sendNewAttack(int templateId) => Casting.SendAimed(this, templateId);

    public void useSkillNotFocus() => Casting.StartSelected(this);

    public void sendUseChargeSkill() => Charge.Request();

    public void useChargeSkill(bool isGround) => Charge.Begin(isGround);

    public void stopUseChargeSkill() => Charge.Stop();

    public void SetSkillPaint_NEW(int idskillPaint, bool isFly, int typeFrame, int typePaint, int dir, int timeGong, int typeItem) =>
        Staged.Start(idskillPaint, isFly, typeFrame, typePaint, dir, timeGong);

    public void SetSkillPaint_STT(
        int stt, int idskillPaint, Point? targetDame, int timeDame, int rangeDame, int typePaint, Point[]? listObj, int typeItem) =>
        Staged.Enter(stt, new StagedSkill.Attack(idskillPaint, targetDame, timeDame, rangeDame, typePaint, listObj, typeItem));

    public bool isSelectingSkillUseAlone() => myskill?.template.isUseAlone() == true;

    public bool isUseSkillSpec() => myskill?.template.isSkillSpec() == true;

    public bool isSelectingSkillBuffToPlayer() => myskill?.template.isBuffToPlayer() == true;

    public bool isUseChargeSkill() => !isUseSkillAfterCharge && myskill?.template.id is (SkillIds.AirCharge or SkillIds.GroundCharge);

    // Fighting.

    public bool isMeCanAttackOtherPlayer(Char? other) => FightRules.MayAttack(myCharz(), other);

    public bool isAttacPlayerStatus() => cTypePk is PK_THIDAU or PK_LUYENTAP;

    public bool focusToAttack() => mobFocus != null || isMeCanAttackOtherPlayer(charFocus);

    /// <summary>The current map is a village, where declared kills do not count.</summary>
    public bool isLang() => FightRules.IsVillage(TileMap.mapID);

    /// <summary>Shows the hurt pose for damage that has been applied already.</summary>
    public void doInjure() => Vitals.Flinch(this);

    public void doInjure(long HPShow, long MPShow, bool isCrit = false) => Vitals.Injure(this, HPShow, MPShow, isCrit);

    public void startDie(int toX, int toY) => Vitals.Die(this, toX, toY);

    public void waitToDie(int x, int y) => (wdx, wdy) = (x, y);

    public void liveFromDead() => Vitals.Revive(this);

    /// <summary>Eats the first bean of the bag; false when there is none.</summary>
    public bool doUsePotion() => CharSheet.EatBean(this);

    // Focus.

    /// <summary>Drops every focus but one kind: 0 keeps the monster, 1 the non-player character, 2 the character, 3 the item.</summary>
    public void clearFocus(int index) => Targeting.KeepOnly(this, index);

    public void ClearAllFocus() => (mobFocus, npcFocus, charFocus, itemFocus) = (null, null, null, null);

    public void focusManualTo(object? target) => Targeting.FocusByHand(this, target);

    public void findNextFocusByKey() => Targeting.FocusNext(this);

    public void deFocusNPC() => Targeting.DropNpc(this);

    public void searchFocus() => AutoFocus.Search(this);

    public void searchItem() => AutoFocus.SearchItem(this);

    // Conditions and effects.

    public void addEffChar(Effect effect) => Conditions.Attach(this, effect);

    /// <summary>Removes the effect with that id, or all of them when <paramref name="type"/> is -1.</summary>
    public void removeEffChar(int type, int id) => Conditions.Detach(this, type, id);

    public Effect? getEffById(int id) => Conditions.Find(this, id);

    public void removeEffect() => Status.ClearAll();

    /// <summary>Ends a hold, for the holder and the held alike.</summary>
    public void removeHoleEff() => Status.EndHold();

    public void removeProtectEff() => protectEff = false;

    public void removeHuytSao() => huytSao = false;

    public void removeBlindEff() => blindEff = false;

    public void removeSleepEff() => sleepEff = false;

    public void setHoldChar(Char? held) => Status.Hold(held);

    public void setHoldMob(Mob? held) => Status.Hold(held);

    public void setFusion(int kind) => Status.Fuse(kind);

    public void fusionComplete() => Status.EndFusion();

    public void addInfo(string info) => CharSheet.Say(this, info);

    // The character sheet.

    /// <summary>All gems, locked or not.</summary>
    public int checkLuong() => luong + luongKhoa;

    public string getGender() => cgender switch { C_TRAIDAT_0 => "TĐ", C_OSSARI_1 => "OS", _ => "TV" };

    /// <summary>The clan tag in front of the name, brackets included; empty without one.</summary>
    public string GetNameWithoutClanTag() => cName.StartsWith('[') ? cName[..(cName.IndexOf(']') + 1)] : "";

    public string getStrLevel() => CharSheet.LevelCaption(this);

    public void applyCharLevelPercent() => (clevel, cLevelPercent) = CharSheet.LevelOf(cPower, GameScr.exps);

    public void setPowerInfo(string info, int points, int maxPoints, int duration) =>
        (strInfo, powerPoint, maxPowerPoint, secondPower, lastS) = (info, points, maxPoints, duration, mSystem.currentTimeMillis());

    public void boxSort() => CharSheet.Tidy(arrItemBox);

    public void taskAction(bool showInfo) => QuestStep.Begin(this, showInfo);

    public void clearTask() => QuestStep.Clear(this);

    // Looks.

    public int avatarz() => getAvatar(head);

    public void setDefaultPart() => Outfit.WearDefaults(this);

    public void setDefaultWeapon() => Outfit.DefaultWeapon(this);

    public void setDefaultBody() => Outfit.DefaultBody(this);

    public void setDefaultLeg() => Outfit.DefaultLeg(this);

    /// <summary>Remembers the outfit before something is tried on.</summary>
    public void setPartOld() => (headTemp, bodyTemp, legTemp, bagTemp) = (head, body, leg, bag);

    /// <summary>Tries parts on; -1 leaves a part as it is.</summary>
    public void setPartTemp(int head, int body, int leg, int bag) => Outfit.TryOn(this, head, body, leg, bag);

    public void resetPartTemp() => Outfit.Restore(this);

    public bool checkHaveMount() => Mount.ReadFromGear();

    public bool isGetFlagImage(int flag) => Outfit.IsFlagKnown(flag);

    public bool isCharBodyImageID(int id) => BodyPainter.UsesPicture(this, id);

    /// <summary>A stand-in with the position and look of this moment.</summary>
    public Char clone() => Outfit.Copy(this);

    // Painting.

    public virtual void paint(mGraphics g) => CharPainter.Paint(g, this);

    public void paintCharBody(mGraphics g, int cx, int cy, int cdir, int cf, bool isPaintBag) =>
        BodyPainter.Paint(g, this, new Stance(cx, cy, cdir, cf), isPaintBag);

    public void paintCharWithoutSkill(mGraphics g) => CharPainter.PaintWithoutSkill(g, this);

    public void paintCharWithSkill(mGraphics g) => CharPainter.PaintWithSkill(g, this);

    public void paintCharName_HP_MP_Overhead(mGraphics g) => OverheadPainter.Paint(g, this);

    public void paintHead(mGraphics g, int x, int y, int look) => BodyPainter.PaintPortrait(g, head, x, y, look);

    public void paintHeadWithXY(mGraphics g, int x, int y, int transform) => BodyPainter.PaintLooseHead(g, head, x, y, transform);

    public void paintHp(mGraphics g, int x, int y) => OverheadPainter.PaintBar(g, this, x, y);

    public void paintShadow(mGraphics g) => CharPainter.PaintShadow(g, this);

    /// <summary>The part of the mount that covers its rider.</summary>
    public void paintMount2(mGraphics g) => Mount.PaintFront(g);
}
