using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell.Accounts;
using Zorbel.Automation.Shell.Display;
using Zorbel.Automation.Shell.Quick;

namespace Zorbel.Automation.Shell;

/// <summary>The settings layer: the switches of the display filters and the quick automations, and the front door to their actions.</summary>
internal static class ModQuibMenu
{
    /// <summary>A bean is eaten when the player is down to a tenth, or the pet to a fifth.</summary>
    public static readonly StoredToggle isAutoPeanHp10 = new("quib_pean_hp10"), isAutoPeanKi10 = new("quib_pean_ki10"),
        isBuffPeanPet = new("quib_buff_pet");

    public static readonly StoredToggle isLineToBoss = new("quib_line_boss"), isFocusBoss = new("quib_focus_boss"),
        isAutoDodgeBoss = new("quib_dodge_boss");

    public static readonly StoredToggle isHideOtherPlayers = new("quib_hide_players"), isHideSameClan = new("quib_hide_sameclan"),
        isHideOtherClan = new("quib_hide_otherclan"), isHideOtherPet = new("quib_hide_pet"), isHideOtherAura = new("quib_hide_aura"),
        isHideMyAura = new("quib_hide_myaura"), isHideOtherBack = new("quib_hide_back");

    /// <summary>Titles over the characters' names are hidden.</summary>
    public static readonly StoredToggle isHideDanhHieu = new("quib_hide_danhhieu");

    /// <summary>The direction keys move the player through the terrain.</summary>
    public static readonly StoredToggle isVuotDiaHinh = new("quib_vuot_diahinh");

    public static readonly StoredToggle isAutoLogin = new("quib_auto_login"), isShowIdNpcItem = new("quib_show_id", startsOn: true),
        isDisableBagEffect = new("quib_no_bageff");

    /// <summary>Attacks the nearest player who may be attacked.</summary>
    public static bool isTanSatNguoi;

    public static bool isAutoUpdateZone, isAutoSellGold, isGoback;

    /// <summary>The crystal upgrade, the intrinsic reroll, the lucky wheel and the boss search.</summary>
    public static bool isAutoPhaLe, isAutoNoiTai, isAutoVqmm, isAutoDoBoss;

    private const float SlowestSpeed = 0.5f, FastestSpeed = 3;

    static ModQuibMenu() => Workers.OnLogout(StopQuickAutomations);

    public static float gameSpeed { get; private set; } = 1;

    public static void LoadSavedSettings()
    {
        StoredToggle[] stored =
        [
            isAutoPeanHp10, isAutoPeanKi10, isBuffPeanPet, isLineToBoss, isFocusBoss, isAutoDodgeBoss, isHideOtherPlayers, isHideSameClan,
            isHideOtherClan, isHideOtherPet, isHideOtherAura, isHideMyAura, isHideOtherBack, isHideDanhHieu, isAutoLogin, isVuotDiaHinh,
            isShowIdNpcItem, isDisableBagEffect,
        ];
        foreach (var toggle in stored)
            toggle.Load();
    }

    public static void Update()
    {
        AutoLogin.NoteWorldReached();
        EnsureCurrentAccountSaved();
        if (Workers.IsInWorld)
            QuickAutomations.Update();
    }

    public static bool ShouldHideChar(Char character)
    {
        if (character.me || MainMod.isBoss(character))
            return false;

        // The pet's sheet carries no id; in the map a pet goes by the negative of its master's.
        if (character.isPet || character.isMiniPet)
            return isHideOtherPet && character.charID != -Player.Me.charID;

        var isClanMate = Player.Me.clan is { } clan && character.clanID != -1 && character.clanID == clan.ID;
        return isHideOtherPlayers || (isClanMate ? isHideSameClan : isHideOtherClan);
    }

    public static void ToggleAutoTrain()
    {
        GameScr.isAutoPlay = AutoTrain.isAutoTrain = !AutoTrain.isAutoTrain;
        Toast.Show(AutoTrain.isAutoTrain ? "Auto Tàn Sát: [BẬT] (Tự tìm & đánh quái)" : "Auto Tàn Sát: [TẮT]");
    }

    public static void SetGameSpeed(float speed)
    {
        Main.TimeScale = gameSpeed = float.Clamp(speed, SlowestSpeed, FastestSpeed);
        Toast.Show(FormattableString.Invariant($"Tốc độ game: {gameSpeed:0.0}x"));
    }

    /// <summary>True when the line was a command, which has then been carried out.</summary>
    public static bool HandleChat(string text) => ChatCommands.Run(text);

    public static void ToggleGoback() => ReturnSpot.Toggle();

    public static void ShowCheckBoss() => GameCanvas.startOKDlg(BossWatch.Report());

    public static void StartAutoDoBoss(string keyword) => BossSearch.Start(keyword);

    public static void OpenAutoPhaLeMenu() => CrystalMenu.OpenOrStop();

    public static void StartAutoNoiTai(int percent) => IntrinsicReroll.Start(percent);

    public static void PaintInWorld(mGraphics g) => WorldMarkers.Paint(g);

    public static void PaintHudStatus(mGraphics g) => HudStatus.Paint(g);

    public static IReadOnlyList<SavedAccount> GetSavedAccounts() => SavedAccounts.All;

    public static void AddSavedAccount(string user, string pass, string charName) => SavedAccounts.Add(user, pass, charName);

    public static void RemoveSavedAccount(int index) => SavedAccounts.RemoveAt(index);

    public static void EnsureCurrentAccountSaved() => SavedAccounts.KeepCurrent();

    public static void PromptAddAccountTab() => AccountSwitch.AskForAccount();

    public static void SwitchToAccount(string user, string pass) => AccountSwitch.SwitchTo(user, pass);

    public static void GoToLoginScreen() => AccountSwitch.LogOut();

    public static void UpdateAutoLogin() => AutoLogin.Update();

    private static void StopQuickAutomations() =>
        isTanSatNguoi = isAutoSellGold = isGoback = isAutoPhaLe = isAutoNoiTai = isAutoVqmm = isAutoDoBoss = false;
}
