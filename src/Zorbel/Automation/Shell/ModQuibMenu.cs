namespace Zorbel.Automation.Shell;

/// <summary>The settings layer: the switches of the display filters and the quick automations, and the front door to their actions.</summary>
internal static partial class ModQuibMenu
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

    public static float gameSpeed { get; private set; } = 1;
}
