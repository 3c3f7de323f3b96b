/*
 * Names the messages exchanged with the client, so that sending, dispatching and logging share one
 * kind of key. Packet's constructor writes Sub as the first payload byte, and Peer.Pump does the
 * reverse, splitting that byte off when IsGrouped accepts the command. RequestLog counts by the
 * exact id and uses Covers to match a query against what it stored. Ids compare by value, and the
 * same number can serve different purposes depending on direction, as -53 does for ClanInfo and
 * OpenWheel.
 */
namespace Zorbel.Sandbox.Wire;

/// <summary>A message id: the command byte and, for the three grouped commands, the sub-command that opens the payload.</summary>
public readonly record struct Op(int Command, int Sub = Op.NoSub)
{
    /// <summary>
    /// Marks an id that has no sub-command. Packet writes no extra byte for it, so -1 can't be sent
    /// as a sub-command.
    /// </summary>
    public const int NoSub = -1;

    /// <summary>
    /// The three grouped commands are told apart by their sub-command: Login is -29/0 and Register
    /// is -29/1. Another grouped command must also be added to IsGrouped, or Peer would leave its
    /// sub-command in the payload and received messages would not equal ids declared with a pair.
    /// </summary>
    private const int BeforeLogin = -29;
    private const int OutsideMap = -28;
    private const int Character = -30;

    // Connection and account
    public static readonly Op Key = -27, Dialog = -26, QuickPlay = -101, CharacterList = 0, Registered = 1, AskToCreate = 2,
        FinishUpdate = -38, PersonalInfo = 42, LockInventory = -104, Login = (BeforeLogin, 0),
        Register = (BeforeLogin, 1), ClientInfo = (BeforeLogin, 2), CreateCharacter = (OutsideMap, 2), ClientOk = (OutsideMap, 13),
        TopUpCard = (OutsideMap, 16);

    // Downloads
    public static readonly Op Resources = -74, FrameData = -87, Icon = -67, IconVersions = -77, EffectData = -66, DecorationImage = -32,
        DecorationVersions = -93, Decorations = -31, TileSets = -82, MonsterData = 11, NamedImage = 66, BackItemImages = -63,
        EmblemImages = -62, Versions = (OutsideMap, 4), MapData = (OutsideMap, 6), SkillData = (OutsideMap, 7),
        ItemData = (OutsideMap, 8), MapTiles = (OutsideMap, 10);

    // Maps
    public static readonly Op MapInfo = -24, MapChange = -23, MapClear = -22, MapOffline = -33, MapLoaded = -39, Move = -7,
        PlayerAdd = -5, PlayerRemove = -6, ZoneChange = 21, ZoneList = 29, Destinations = -91, Voyage = -105, Ship = -65,
        GoToPlayer = 18, BeanTree = -34, DropAdd = 68, DropRemove = -21, PickUp = -20, Skywyrm = -83, ResetPoint = 46;

    // Fighting
    public static readonly Op AttackMonster = 54, AttackPlayer = -60, SelectSkill = 34, SkillNoTarget = -45, MonsterHp = -9,
        MonsterDie = -12, MonsterLive = -13, MonsterAttackMe = -11, MonsterAttackPlayer = -10, PlayerHit = 56, MeDie = -17,
        Revive = -16, ReturnHome = -15, PlayerDie = -8, PlayerRevive = 84, Duel = -59, Challenge = -118, BigBoss = 101,
        OtherBoss = 102, GrummoSkill = 51, GrummoGrip = 52, Summon = -95, Gain = -3, PkType = (Character, 35);

    // The character
    public static readonly Op Sheet = (Character, 0), Purse = (Character, 4), Hp = (Character, 5), Mp = (Character, 6),
        PlayerHp = (Character, 14), SpendPotential = (Character, 16), AddSkill = (Character, 23), UpdateSkill = (Character, 62),
        Stats = -42, LevelNames = -41, Stamina = -68, MaxStamina = -69, Rank = -119, AutoPlay = -116, SkillKeys = -113,
        Talent = 112, BackItem = -64, Flag = -103, Fusion = 125, Follower = 31, Pet = -107, PetOrder = -108, ItemTimer = -106;

    // Items
    public static readonly Op Bag = -36, Body = -37, Chest = -35, MoveItem = -40, UseItem = -43, Shop = -44, Buy = 6, Sell = 7,
        Consignment = -100, Trade = -86, Combine = -81;

    // Talk and menus
    public static readonly Op OpenMenu = 33, Confirm = 32, MenuChoice = 22, NpcSay = 38, Chat = 44, PrivateChat = -72, WorldChat = -71,
        WorldLine = 92, Banner = 93, Notice = -25, TimedLine = 65, Form = -125, TextBox = 88, PlayerInfo = -79,
        PlayerMenu = (Character, 63), PlayerMenuChoice = (Character, 64);

    // Clans and other players
    public static readonly Op ClanEmblems = -46, ClanSearch = -47, ClanJoin = -49, ClanMembers = -50, ClanMessage = -51, ClanInfo = -53,
        ClanDonate = -54, ClanLeave = -55, ClanRole = -56, ClanInvite = -57, Friends = -80, Enemies = -99, Ranking = -96;

    // Quests and pastimes
    public static readonly Op Quest = 40, QuestNext = 41, QuestCount = 43, News = 50, Achievements = -76, Album = 127, BallGame = -127,
        NumberDraw = -126, Captcha = -85;

    // The event panel. Coming from the client, -53 is no clan message.
    public static readonly Op OpenBoard = -52, Board = -48, OpenWheel = -53, Wheel = 10;

    /// <summary>
    /// Decides whether Peer takes the first payload byte as the sub-command. Command -30 with
    /// payload 14, 7 becomes -30/14 with payload 7, while 54 keeps its payload whole. A grouped
    /// command with an empty payload keeps NoSub.
    /// </summary>
    public static bool IsGrouped(int command) => command is BeforeLogin or OutsideMap or Character;

    /// <summary>
    /// Lets a plain number stand for an id, so 54 becomes Command 54 with NoSub. A bare -30
    /// therefore covers -30/14, but -30/14 does not cover a bare -30.
    /// </summary>
    public static implicit operator Op(int command) => new(command);

    /// <summary>
    /// Lets a pair stand for an id, as in the tables above and in Peer.Pump. The range isn't
    /// checked here; Packet later cuts Sub to one byte.
    /// </summary>
    public static implicit operator Op((int Command, int Sub) id) => new(id.Command, id.Sub);

    /// <summary>True for the same id; a grouped command without a sub-command covers all of its sub-commands.</summary>
    public bool Covers(Op other) => Command == other.Command && (Sub == NoSub || Sub == other.Sub);

    /// <summary>
    /// Gives 54 or -30/14, the form shown when RequestLog.Last finds no match.
    /// </summary>
    public override string ToString() => Sub == NoSub ? $"{Command}" : $"{Command}/{Sub}";
}
