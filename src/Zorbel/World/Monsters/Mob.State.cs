namespace Zorbel.World.Monsters;

internal partial class Mob
{
    // States (status).
    public const int MA_INHELL = 0;
    public const int MA_DEADFLY = 1;
    public const int MA_STANDWAIT = 2;
    public const int MA_ATTACK = 3;
    public const int MA_STANDFLY = 4;
    public const int MA_WALK = 5;
    public const int MA_FALL = 6;
    public const int MA_INJURE = 7;

    // How a template moves: stands, walks, jumps, crawls, flies, flies and lands.
    public const int TYPE_DUNG = 0;
    public const int TYPE_DI = 1;
    public const int TYPE_NHAY = 2;
    public const int TYPE_LET = 3;
    public const int TYPE_BAY = 4;
    public const int TYPE_BAY_DAU = 5;

    public static MobTemplate[] arrMobTemplate = [];

    public int mobId, templateId, sys, level, levelBoss, typeSuperEff;
    public bool isBoss;

    /// <summary>Summoned by a character, whose id is then <see cref="mobId"/>.</summary>
    public bool isMobMe;
    public long hp, maxHp;

    /// <summary>What the current attack takes from its target.</summary>
    public long dame, dameMp;

    // Position (the feet), spawn point, shadow, facing and frame size.
    public int x, y, xFirst, yFirst, xSd, ySd, dir = 1, dirV = 1, w, h;
    public int status, timeStatus;

    /// <summary>Counters and speeds of the current state.</summary>
    public int p1, p2, p3;

    /// <summary>The position in the frame list that is playing, and the frame that is drawn.</summary>
    public int tick, frame;

    /// <summary>Ticks for which a standing monster still shows the frame that it had.</summary>
    public int heldPose;
    public bool isDisable, isDontMove, isFire, isIce, isWind, isDie, isHide, isShadown = true;
    public bool isFreez, blindEff, sleepEff, injureThenDie;
    public int seconds, holdEffID;
    public long last;
    public Char? injureBy;

    /// <summary>Sealed by the sealing skill, which draws it at (<see cref="xKLV"/>, <see cref="yKLV"/>).</summary>
    public bool isKelvra;
    public int xKLV, yKLV;

    /// <summary>Shown as the small image <see cref="smallBody"/> in place of its frames.</summary>
    public bool changBody;
    public int smallBody;

    public Char? cFocus;
    public Mob? mobToAttack;

    /// <summary>An attack has begun whose hit has not landed yet.</summary>
    public bool isBusyAttackSomeOne;
}
