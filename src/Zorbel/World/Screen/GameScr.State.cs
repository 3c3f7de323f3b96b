namespace Zorbel.World.Screen;

internal sealed partial class GameScr
{
    public const int SkillSlots = 10;

    /// <summary>The other characters of the zone, in order of arrival.</summary>
    public static readonly MyVector<Char> vCharInMap = new();
    public static readonly MyVector<ItemMap> vItemMap = new();
    public static readonly MyVector<Mob> vMob = new();
    public static readonly MyVector<Npc> vNpc = new();

    /// <summary>The fight flags whose icons the server has named.</summary>
    public static readonly MyVector<PKFlag> vFlag = new();

    /// <summary>Timed text notices.</summary>
    public static readonly MyVector<ItemTime> textTime = new();

    /// <summary>The ticker of the game's own notices.</summary>
    public static readonly InfoMe info1 = new();

    /// <summary>The ticker of other players' lines.</summary>
    public static readonly InfoMe info2 = new();

    // The server's tables. Ids are outside input: look entries up with PartOf, EffectOf, ArrowOf, DartOf and SkillPaintOf.
    public static Part?[] parts = [];
    public static EffectCharPaint?[] efs = [];
    public static Arrowpaint?[] arrs = [];
    public static DartInfo?[] darts = [];
    public static SkillPaint?[] sks = [];
    public static NClass[] nClasss = [];
    public static ItemOptionTemplate[] iOptionTemplates = [];
    public static SkillOptionTemplate[] sOptionTemplates = [];

    /// <summary>The power at which each level begins.</summary>
    public static long[] exps = [];

    /// <summary>For each step of the main quest, the template of its non-player character and its map.</summary>
    public static int[] tasks = [], mapTasks = [];

    /// <summary>The data versions that the client holds.</summary>
    public static int vcData, vcMap, vcSkill, vcItem;

    /// <summary>The data versions that the server announced.</summary>
    public static int vsData, vsMap, vsSkill, vsItem;

    /// <summary>The size of the view, and the fractions of it that the camera aims by.</summary>
    public static int gW, gH, gW2, gW6, gH2, gH23;

    /// <summary>The top left of the view in world pixels, its target and its limits.</summary>
    public static int cmx, cmy, cmtoX, cmtoY, cmxLim, cmyLim;

    /// <summary>The painted tiles: first column and row, and one past the last.</summary>
    public static int gssx, gssy, gssxe, gssye;

    /// <summary>Ticks of screen shake left.</summary>
    public static int shock_scr;

    /// <summary>Server effects drawn so far in this frame.</summary>
    public static int countEff;

    public static Skill?[] keySkill = new Skill?[SkillSlots];
    public static Skill?[] onScreenSkill = new Skill?[SkillSlots];

    /// <summary>The skill bar is shown.</summary>
    public static bool isHaveSelectSkill = true;

    /// <summary>The button above the potion picks up an orb.</summary>
    public static bool isPickZorbel;

    /// <summary>The potion button.</summary>
    public static int xHP, yHP;

    /// <summary>Beans in the bag.</summary>
    public static int hpPotion;

    /// <summary>1 while the on-screen pad is on.</summary>
    public static int isAnalog;

    public static bool isPaint = true;

    /// <summary>The world is the backdrop of another screen.</summary>
    public static bool isPaintOther;

    /// <summary>The status bar is shown while this is 1.</summary>
    public static int isPaintRada = 1;

    /// <summary>The announcement banner is shown.</summary>
    public static bool isPaintChatVip = true;

    public static bool isLoadAllData, isAutoPlay, canAutoPlay, isChangeZone, isNewClanMessage;
    public static int isNewMember;

    /// <summary>Ticks until the message reader is released.</summary>
    public static int lockTick;

    /// <summary>Counts the player's position reports; see <see cref="MoveReport"/>.</summary>
    public static int tickMove;

    /// <summary>How far our clock is ahead of the server's, in milliseconds.</summary>
    public static long deltaTime;

    public static Char? currentCharViewInfo;

    /// <summary>The team battle under way.</summary>
    public static InfoPhuBan? phuban_Info;

    /// <summary>The gauge of maps 127 and 128, in pixels.</summary>
    public static int grummoPercent;

    public static Image? imgCapcha;

    /// <summary>Above 0 while the attack repeats by itself.</summary>
    public int auto;

    /// <summary>The skill that the server last heard was selected.</summary>
    public Skill? lastSkill;

    /// <summary>The player's hit points and mana as the status bar trails them, with the ticks for which a loss is held.</summary>
    public long dHP, dMP;
    public bool isInjureHp, isInjureMp;
    public int twHp, twMp;

    public PopUpYesNo? popUpYesNo;
    public MagicTree? magicTree;

    /// <summary>The flicker of a freeze or a summoning runs, and has for <see cref="dem"/> ticks.</summary>
    public bool isUseFreez;
    public int dem;

    /// <summary>The white flash of a great explosion runs.</summary>
    public bool isSuperPower;

    public bool activeSkywyrm, isMeCallSkywyrm, isOssariSkywyrm, isFireWorks;

    /// <summary>The skywyrm has appeared, and the sky is dark.</summary>
    public bool isSkywyrmXuatHien;

    /// <summary>Where the skywyrm was summoned: map, zone and position.</summary>
    public int mapRID = -1, zoneRID = -1, xR, yR;

    /// <summary>The colour of the darkened sky.</summary>
    public int mautroi;

    /// <summary>The transformation event of map 120: its progress, whether its finale runs, and the finale's ticks.</summary>
    public int percentGrummo;
    public bool grummoEff;
    public int tGrummoEff;

    /// <summary>Set while a captcha is up.</summary>
    public Mob? mobCapcha;

    /// <summary>The letters that the captcha offers, and those typed so far.</summary>
    public string strCapcha = "", keyInput = "-----";

    /// <summary>For each offered letter, -1 unless its key is down.</summary>
    public int[] keyCapcha = [];

    /// <summary>The zone list: ids, crowding, players and limits, and the two leading teams of ranked zones.</summary>
    public int[] zones = [], pts = [], numPlayer = [], maxPlayer = [], rank1 = [], rank2 = [];
    public string?[] rankName1 = [], rankName2 = [];

    /// <summary>The zone chosen for a change.</summary>
    public int indexSelect;

    /// <summary>A press on the world itself is being followed.</summary>
    public bool isPointerDowning;

    /// <summary>When the last tap on the world ended; 0 when none may become a double tap.</summary>
    public long lastSingleClick;

    public readonly Command cmdMenu, cmdFocus;
}
