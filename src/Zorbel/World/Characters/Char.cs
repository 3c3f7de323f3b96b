namespace Zorbel.World.Characters;

/// <summary>
/// Any character of the world: the player, its pet, other players and non-player characters. This is the front door;
/// movement, combat, focus and painting live in the classes that it hands on to.
/// </summary>
internal partial class Char : IMapObject
{
    private static Char? myChar;
    private static Char? myPet;

    /// <summary>Per body frame, the head, legs and body, each as (picture index in its part, x offset, height above the feet).</summary>
    public static int[][][] CharInfo => throw new NotImplementedException();

    public bool IsDead => statusMe is A_DEADFLY or A_DEAD;

    public bool IsOnGround => throw new NotImplementedException();

    /// <summary>A frame of a skill animation is due, so the world screen's skill layer draws the body.</summary>
    public bool IsPlayingSkill => skillInfoPaint() is { } steps && indexSkill < steps.Length;

    public IMapObject? Focused => mobFocus ?? npcFocus ?? charFocus ?? (IMapObject?)itemFocus;

    public static Char myCharz() => myChar ??= new Char { me = true, cmtoChar = true };

    public static Char myPetz() => myPet ??= new Char();

    public static void clearMyChar() => myChar = null;

    public static int getAvatar(int headId) => throw new NotImplementedException();

    public static bool isHead_Fly(int headId) => Array.IndexOf(Arr_Head_FlyMove, headId) >= 0;

    public int getX() => cx;

    public int getY() => cy;

    public int getW() => 24;

    public int getH() => 32;

    public void stopMoving()
    {
    }

    public bool isInvisible() => false;

    public virtual void update() => throw new NotImplementedException();

    // Movement.

    /// <summary>Moves the player by the direction keys that are held in this tick.</summary>
    public void Steer(bool left, bool right, bool up, bool down) => throw new NotImplementedException();

    public void moveTo(int toX, int toY, int type) => throw new NotImplementedException();

    public void setPos(int xPos, int yPos, int typePos) => throw new NotImplementedException();

    public void setResetPoint(int x, int y) => throw new NotImplementedException();

    public void createShadow(int x, int y, int life) => (shadowX, shadowY, shadowLife) = (x, y, life);

    public void show() => throw new NotImplementedException();

    public void hide() => throw new NotImplementedException();

    public Waypoint? isInEnterOfflinePoint() => throw new NotImplementedException();

    public Waypoint? isInEnterOnlinePoint() => throw new NotImplementedException();

    public Waypoint? isInWaypoint() => throw new NotImplementedException();

    // Skills.

    public Skill? getSkill(SkillTemplate? template) => throw new NotImplementedException();

    public SkillInfoPaint[]? skillInfoPaint() => throw new NotImplementedException();

    public void setSkillPaint(SkillPaint? skillPaint, int sType) => throw new NotImplementedException();

    public void setAutoSkillPaint(SkillPaint? skillPaint, int sType) => throw new NotImplementedException();

    /// <summary>The hit of the current animation: shows it on the targets and, for the player, reports it once.</summary>
    public void setAttack() => throw new NotImplementedException();

    public void sendNewAttack(int templateId) => throw new NotImplementedException();

    public void useSkillNotFocus() => throw new NotImplementedException();

    public void sendUseChargeSkill() => throw new NotImplementedException();

    public void useChargeSkill(bool isGround) => throw new NotImplementedException();

    public void stopUseChargeSkill() => throw new NotImplementedException();

    public void SetSkillPaint_NEW(int idskillPaint, bool isFly, int typeFrame, int typePaint, int dir, int timeGong, int typeItem) => throw new NotImplementedException();

    public void SetSkillPaint_STT(
        int stt, int idskillPaint, Point? targetDame, int timeDame, int rangeDame, int typePaint, Point[]? listObj, int typeItem) => throw new NotImplementedException();

    public bool isSelectingSkillUseAlone() => myskill?.template.isUseAlone() == true;

    public bool isUseSkillSpec() => myskill?.template.isSkillSpec() == true;

    public bool isSelectingSkillBuffToPlayer() => myskill?.template.isBuffToPlayer() == true;

    public bool isUseChargeSkill() => throw new NotImplementedException();

    // Fighting.

    public bool isMeCanAttackOtherPlayer(Char? other) => throw new NotImplementedException();

    public bool isAttacPlayerStatus() => cTypePk is PK_THIDAU or PK_LUYENTAP;

    public bool focusToAttack() => mobFocus != null || isMeCanAttackOtherPlayer(charFocus);

    /// <summary>The current map is a village, where declared kills do not count.</summary>
    public bool isLang() => throw new NotImplementedException();

    /// <summary>Shows the hurt pose for damage that has been applied already.</summary>
    public void doInjure() => throw new NotImplementedException();

    public void doInjure(long HPShow, long MPShow, bool isCrit, bool isMob) => throw new NotImplementedException();

    public void startDie(int toX, int toY) => throw new NotImplementedException();

    public void waitToDie(int x, int y) => (wdx, wdy) = (x, y);

    public void liveFromDead() => throw new NotImplementedException();

    /// <summary>Eats the first bean of the bag; false when there is none.</summary>
    public bool doUsePotion() => throw new NotImplementedException();

    // Focus.

    /// <summary>Drops every focus but one kind: 0 keeps the monster, 1 the non-player character, 2 the character, 3 the item.</summary>
    public void clearFocus(int index) => throw new NotImplementedException();

    public void ClearAllFocus() => (mobFocus, npcFocus, charFocus, itemFocus) = (null, null, null, null);

    public void focusManualTo(object? target) => throw new NotImplementedException();

    public void findNextFocusByKey() => throw new NotImplementedException();

    public void deFocusNPC() => throw new NotImplementedException();

    public void searchFocus() => throw new NotImplementedException();

    public void searchItem() => throw new NotImplementedException();

    // Conditions and effects.

    public void addEffChar(Effect effect) => throw new NotImplementedException();

    /// <summary>Removes the effect with that id, or all of them when <paramref name="type"/> is -1.</summary>
    public void removeEffChar(int type, int id) => throw new NotImplementedException();

    public Effect? getEffById(int id) => throw new NotImplementedException();

    public void removeEffect() => throw new NotImplementedException();

    /// <summary>Ends a hold, for the holder and the held alike.</summary>
    public void removeHoleEff() => throw new NotImplementedException();

    public void removeProtectEff() => protectEff = false;

    public void removeHuytSao() => huytSao = false;

    public void removeBlindEff() => blindEff = false;

    public void removeSleepEff() => sleepEff = false;

    public void setHoldChar(Char? held) => throw new NotImplementedException();

    public void setHoldMob(Mob? held) => throw new NotImplementedException();

    public void setFusion(int kind) => throw new NotImplementedException();

    public void fusionComplete() => throw new NotImplementedException();

    public void addInfo(string info) => throw new NotImplementedException();

    // The character sheet.

    /// <summary>All gems, locked or not.</summary>
    public int checkLuong() => luong + luongKhoa;

    public string getGender() => cgender switch { C_TRAIDAT_0 => "TĐ", C_OSSARI_1 => "OS", _ => "TV" };

    /// <summary>The clan tag in front of the name, brackets included; empty without one.</summary>
    public string GetNameWithoutClanTag() => cName.StartsWith('[') ? cName[..(cName.IndexOf(']') + 1)] : "";

    public string getStrLevel() => throw new NotImplementedException();

    public void applyCharLevelPercent() => throw new NotImplementedException();

    public void setPowerInfo(string info, int points, int maxPoints, int duration) =>
        (strInfo, powerPoint, maxPowerPoint, secondPower, lastS) = (info, points, maxPoints, duration, mSystem.currentTimeMillis());

    public void boxSort() => throw new NotImplementedException();

    public void taskAction(bool showInfo) => throw new NotImplementedException();

    public void clearTask() => throw new NotImplementedException();

    // Looks.

    public int avatarz() => getAvatar(head);

    public void setDefaultPart() => throw new NotImplementedException();

    public void setDefaultWeapon() => throw new NotImplementedException();

    public void setDefaultBody() => throw new NotImplementedException();

    public void setDefaultLeg() => throw new NotImplementedException();

    /// <summary>Remembers the outfit before something is tried on.</summary>
    public void setPartOld() => (headTemp, bodyTemp, legTemp, bagTemp) = (head, body, leg, bag);

    /// <summary>Tries parts on; -1 leaves a part as it is.</summary>
    public void setPartTemp(int head, int body, int leg, int bag) => throw new NotImplementedException();

    public void resetPartTemp() => throw new NotImplementedException();

    public bool checkHaveMount() => throw new NotImplementedException();

    public bool isGetFlagImage(int flag) => throw new NotImplementedException();

    public bool isCharBodyImageID(int id) => throw new NotImplementedException();

    /// <summary>A stand-in with the position and look of this moment.</summary>
    public Char clone() => throw new NotImplementedException();

    // Painting.

    public virtual void paint(mGraphics g) => throw new NotImplementedException();

    public void paintCharBody(mGraphics g, int cx, int cy, int cdir, int cf, bool isPaintBag) => throw new NotImplementedException();

    public void paintCharWithoutSkill(mGraphics g) => throw new NotImplementedException();

    public void paintCharWithSkill(mGraphics g) => throw new NotImplementedException();

    public void paintCharName_HP_MP_Overhead(mGraphics g) => throw new NotImplementedException();

    public virtual void paintHead(mGraphics g, int x, int y, int look) => throw new NotImplementedException();

    public void paintHeadWithXY(mGraphics g, int x, int y, int transform) => throw new NotImplementedException();

    public void paintHp(mGraphics g, int x, int y) => throw new NotImplementedException();

    public void paintShadow(mGraphics g) => throw new NotImplementedException();

    /// <summary>The part of the mount that covers its rider.</summary>
    public void paintMount2(mGraphics g) => throw new NotImplementedException();
}
