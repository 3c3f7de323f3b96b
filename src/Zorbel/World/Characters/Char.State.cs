namespace Zorbel.World.Characters;

internal partial class Char
{
    // Action states (statusMe).
    public const int A_STAND = 1;
    public const int A_RUN = 2;
    public const int A_JUMP = 3;
    public const int A_FALL = 4;
    public const int A_DEADFLY = 5;
    public const int A_NOTHING = 6;
    public const int A_ATTK = 7;
    public const int A_INJURE = 8;
    public const int A_AUTOJUMP = 9;
    public const int A_FLY = 10;
    public const int SKILL_STAND = 12;
    public const int SKILL_FALL = 13;
    public const int A_DEAD = 14;
    public const int A_HIDE = 15;
    public const int A_RESETPOINT = 16;

    // Fight modes (cTypePk): peaceful, faction, clan, duel, practice, free fight.
    public const int PK_NORMAL = 0;
    public const int PK_PHE = 1;
    public const int PK_BANG = 2;
    public const int PK_THIDAU = 3;
    public const int PK_LUYENTAP = 4;
    public const int PK_TUDO = 5;

    // Races (cgender).
    public const int C_TRAIDAT_0 = 0;
    public const int C_OSSARI_1 = 1;
    public const int C_TERVAN_2 = 2;

    /// <summary>Mount ids from this one on name pictures that the server supplies.</summary>
    public const int ID_NEW_MOUNT = 30000;

    /// <summary>The value of <see cref="testCharId"/> and <see cref="killCharId"/> that names nobody.</summary>
    public const int Nobody = -9999;

    public static readonly MyVector<ItemTime> vItemTime = new();
    public static bool ischangingMap, isLoadingMap, isLockKey, isManualFocus;
    public static bool isPaintAura = true, isPaintAura2 = true;
    public static ChatPopup? chatPopup;

    /// <summary>Head part ids and, at the same positions, their portraits.</summary>
    public static int[] idHead = [], idAvatar = [];

    /// <summary>Animated heads: each row lists the head parts that are shown in turn.</summary>
    public static int[][] Arr_Head_2Fr = [[542, 543]];

    /// <summary>Heads whose wearer keeps running in the air.</summary>
    public static int[] Arr_Head_FlyMove = [];

    // Who it is.
    public int charID, cgender, clevel, clanID, role, rank, petStatus, menuSelect;
    public string cName = "";
    public NClass? nClass;
    public Clan? clan;
    public bool me, isPet, isMiniPet, isCopy, havePet = true;

    /// <summary>The camera follows this character.</summary>
    public bool cmtoChar;

    /// <summary>Progress through the level, in hundredths of a percent.</summary>
    public long cLevelPercent;
    public string[] strLevel = [];
    public string currStrLevel = "";

    // Looks: part and picture ids, -1 for none.
    public int head, body, leg, bag = -1, wp, headICON = -1, avatar;
    public int headTemp = -1, bodyTemp = -1, legTemp = -1, bagTemp = -1;
    public int idAuraEff = -1, idEff_Set_Item = -1, idHat = -1, flagImage;
    public bool isMask, isHide, isInvisiblez, isShadown = true;

    /// <summary>Off while a neighbour stands so close that the names would overlap.</summary>
    public bool ShowsName = true;

    /// <summary>1 while transformed.</summary>
    public int isMonkey;
    public bool isHaveMount, isMountVip, isEventMount, isSpeacialMount;
    public int idMount = -1;

    // Position (the feet), speed, facing and box.
    public int cx = 24, cy = 24, cvx, cvy, cdir = 1, cspeed = 4;
    public int cw = 22, ch = 32, chw = 11, chh = 16;
    public int statusMe = A_NOTHING, statusBeforeNothing;

    /// <summary>The body frame that is drawn; see <see cref="Pose"/>.</summary>
    public int cf;

    /// <summary>Counters of the current state; a thrown character keeps its goal in the last two.</summary>
    public int cp1, cp2, cp3;

    /// <summary>What was last reported to the server.</summary>
    public int cxSend, cySend, cdirSend = 1, cactFirst = A_DEADFLY;
    public readonly MyVector<MovePoint> vMovePoints = new();
    public MovePoint? currentMovePoint;
    public Command? endMovePointCommand;

    /// <summary>Ticks of hovering left before a fall begins.</summary>
    public int delayFall;

    /// <summary>The bob of level flight, added to the drawn height, and the ticks that it has lasted.</summary>
    public int fy, ty;
    public bool canFly = true, isFlyUp, isLockMove, isTeleport, isUsePlane, isSetPos;
    public int xPos, yPos, typePos;

    /// <summary>The ground shadow.</summary>
    public int xSd, ySd;

    /// <summary>The after-image of an instant move.</summary>
    public int shadowX, shadowY, shadowLife;

    /// <summary>A pending blink: its tick counter, x and y.</summary>
    public int[]? moveFast;

    /// <summary>Where the character is about to be thrown dead.</summary>
    public int wdx, wdy;

    /// <summary>The place that the current quest step points to.</summary>
    public int x_hint, y_hint;

    // Points. "Goc" marks a base value, "TiemNang" is potential and "Nangdong" activity.
    public long cHP, cHPFull, cMP, cMPFull, cHPShow, cDamFull, cDefull, cPower, cTiemNang, cNangdong;
    public int cCriticalFull, cCritDameFull, cGiamST, cStamina, cMaxStamina, expForOneAdd, perCentMp = 100;
    public int cDamGoc, cHPGoc, cMPGoc, cDefGoc, cCriticalGoc;
    public int hpFrom1000TiemNang, mpFrom1000TiemNang, damFrom1000TiemNang;
    public int criticalFrom1000Tiemnang = 1;
    public int eff5BuffHp, eff5BuffMp, countKill, countKillMax;

    /// <summary>The hit points shown, which trail behind <see cref="cHP"/>.</summary>
    public long dHP;

    /// <summary>The timed power gauge of the status bar.</summary>
    public int powerPoint, maxPowerPoint, secondPower;
    public string strInfo = "";
    public long lastS;

    // Money: gold, gems and locked gems.
    public long xu;
    public int luong, luongKhoa, xuInBox, yen;
    public string xuStr = "", luongStr = "", luongKhoaStr = "";

    // Belongings and quests.
    public Item?[] arrItemBag = [], arrItemBox = [], arrItemBody = [];
    public Item?[][] arrItemShop = [];
    public Skill?[] arrPetSkill = [];
    public Archivement[] arrArchive = [];
    public string[][] infoSpeacialSkill = [];
    public int[][] imgSpeacialSkill = [];
    public Task? taskMaint;
    public int ctaskId;
    public readonly MyVector<TaskOrder> taskOrders = new();

    // Skills and their animation.
    public readonly MyVector<Skill> vSkill = new(), vSkillFight = new();
    public Skill? myskill;
    public SkillPaint? skillPaint, skillPaintRandomPaint;
    public int sType, indexSkill, skillTemplateId;
    public bool hasSendAttack, telePortSkill, isPaintNewSkill;
    public Arrow? arr;
    public PlayerDart? dart;

    /// <summary>The targets of another character's attack, as the server reported them.</summary>
    public Mob?[]? attMobs;
    public Char?[]? attChars;

    // Charging.
    public bool isCharge, isStandAndCharge, isFlyAndCharge, isUseSkillAfterCharge;

    /// <summary>A charge has been released; no new one starts until its dart has landed.</summary>
    public bool isCreateDark;

    /// <summary>The length of a charge in milliseconds, counted from <see cref="last"/>. Non-player characters count seconds here.</summary>
    public int seconds;
    public long last, cur;

    // Focus.
    public Mob? mobFocus;
    public Npc? npcFocus;
    public Char? charFocus;
    public ItemMap? itemFocus;
    public readonly MyVector<IMapObject> focus = new();

    /// <summary>The button that floats over a focused player who is close by.</summary>
    public Command? cmdMenu;

    // Fighting.
    public int cPk, cTypePk, cFlag;

    /// <summary>The duel partner and the declared victim.</summary>
    public int testCharId = Nobody, killCharId = Nobody;
    public bool meDead, isInjureHp;
    public int twHp;

    /// <summary>Ticks of the hurt pose left.</summary>
    public int isInjure;

    /// <summary>The summoned monster, and the ticks until it has hatched.</summary>
    public Mob? mobMe;
    public int tMobMeBorn;

    // Conditions.
    public bool stone, isFreez, sleepEff, blindEff, protectEff, holder, isGrummoHold, isWaitMonkey, isFusion, isStarOrb;
    public int freezSeconds, holdEffID, countKelvra, tFusion, timeStarOrb;
    public long lastFreez;
    public Char? charHold;
    public Mob? mobHold;

    /// <summary>Dazed: stars are shown once.</summary>
    public bool huytSao;

    /// <summary>Sealed by the sealing skill.</summary>
    public bool isKelvra;

    /// <summary>Fused with the pet.</summary>
    public bool isNhapThe;

    // Attachments.
    public Info? chatInfo;
    public PetFollow? petFollow;
    public readonly MyVector<Effect> vEffChar = new();
    public readonly MyVector<EffectChar> vEff = new();
}
