using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell.Accounts;
using Zorbel.Automation.Shell.Display;
using Zorbel.Automation.Shell.Quick;
using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Shell;

/// <summary>The hub of the automation layer: it starts the modules up, and ticks each of them behind a guard of its own.</summary>
internal static class MainMod
{
    public const string VersionMod = "2.6";

    private const string Referee = "Trọng tài";

    /// <summary>A map is at most 255 tiles wide, so one step this long crosses any of them: a faster speed, either way, would move
    /// the player no differently and only overflow the arithmetic of its steps.</summary>
    private const int FastestSpeed = byte.MaxValue * TileMap.size;

    /// <summary>The run speed that every start begins with.</summary>
    public const int UsualRunSpeed = 7;

    /// <summary>Given to the player in every tick, as far as <see cref="FastestSpeed"/> either way.</summary>
    public static int runSpeed = UsualRunSpeed;

    public static bool isAutoRevive, isLockFocus;

    public static int charIDLock;

    /// <summary>The gold-gain lines are shown.</summary>
    public static bool infoTrainGold;

    /// <summary>The gold when counting began, the gold at the last gain, and that gain.</summary>
    public static long GoldCurrent, GoldUpdate, GoldUpdateRealTime;

    /// <summary>The frame rate is lowered to save the processor.</summary>
    public static bool toiUuCPU;

    private static readonly Pace Revival = new(1800);

    private static readonly (string Name, Action Step)[] Steps =
    [
        ("flag duties", Velloc.update),
        ("boss duties", ModProVarnek.Update),
        ("quick automations", ModQuibMenu.Update),
        ("status overlay", StatusOverlay.Update),
        ("star-orb entry", StarOrbEntry.Update),
        ("revive", Revive),
        ("focus lock", KeepFocusLocked),
        ("item use", AutoItem.Update),
        ("automatic chat", AutoChat.Update),
        ("beans", AutoPean.Update),
        ("auto-attack", AutoSkill.Update),
        ("training", AutoTrain.Update),
        ("pick-up", AutoPick.Update),
        ("travel", AutoMap.Update),
        ("potential points", AutoPoint.Update),
    ];

    // Reviving on the spot costs gems, and the gold gained is measured against this character's purse.
    static MainMod() => Workers.OnLogout(static () => isAutoRevive = isLockFocus = infoTrainGold = false);

    public static List<Boss> listBosses => Boss.Recent;

    public static void LoadData()
    {
        Guard.Run("discard list", AutoVutDo.loadData);
        Guard.Run("daily quest settings", AutoQuorvo.loadData);
        Guard.Run("display options", DoHoa.loadData);
        Guard.Run("automation settings", ModQuibMenu.LoadSavedSettings);
        LauncherLogin.Start(Main.Arguments);
    }

    public static void Update()
    {
        Workers.NoteCharacter();
        foreach (var (name, step) in Steps)
            Guard.Run(name, step);
        Player.Me.cspeed = int.Clamp(runSpeed, -FastestSpeed, FastestSpeed);
    }

    public static void UpdateKey(int character) => Hotkeys.Press((char)character);

    /// <summary>True when the press is the overlay's.</summary>
    public static bool updateTouch() => StatusOverlay.TakePointer();

    public static void Paint(mGraphics g) => StatusOverlay.Paint(g);

    public static void ShowMenu() => AutomationMenu.Open();

    /// <summary>A player or a boss, as opposed to a pet, a helper of the server's or the referee.</summary>
    public static bool IsListable(Char character) =>
        character is { isPet: false, isMiniPet: false, cName: [not ('#' or '$'), ..] and not Referee };

    public static bool isBoss(Char? character) =>
        character is { me: false } && IsListable(character)
        && (character.charID < 0 || (character.cTypePk == Char.PK_TUDO && char.IsUpper(character.cName[0])));

    public static bool isMeInStarOrbMap() => Player.IsInStarOrbMap;

    private static void Revive()
    {
        if (isAutoRevive && Workers.IsInWorld && Player.Me is { meDead: true } or { statusMe: Char.A_DEAD } or { cHP: <= 0 } && Revival.IsDue)
        {
            Revival.Restart();
            Service.gI().wakeUpFromDead();
        }
    }

    private static void KeepFocusLocked()
    {
        if (isLockFocus && GameScr.findCharInMap(charIDLock) is { isPet: false, isMiniPet: false } locked)
            Player.Focus(locked);
    }
}
