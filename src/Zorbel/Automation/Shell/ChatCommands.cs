/*
 * Turns a typed line into an action through two tables, one for a word alone and one for a word
 * with an argument. Run chooses the table by whether text follows the first blank, so a word may
 * stand in both with different effects. An entry that takes an argument checks it first and gives
 * back an action or null, and Run's result tells the caller whether the line was a command.
 */
using System.Globalization;
using Zorbel.Automation.Combat;
using Zorbel.Automation.Overlay;
using Zorbel.Automation.Shell.Quick;
using static Zorbel.Automation.Shell.ModQuibMenu;

namespace Zorbel.Automation.Shell;

/// <summary>The words of the settings layer that can be typed into the chat line.</summary>
internal static class ChatCommands
{
    /// <summary>
    /// Keys must be lower case, because Run lowers the typed word before the lookup. The expression
    /// "^= true" flips a switch and yields its new value, which is the state that Report shows.
    /// </summary>
    private static readonly Dictionary<string, Action> Words = new()
    {
        ["mod"] = ModQuibUI.ToggleIconHub,
        ["tab"] = ModQuibUI.OpenAccountSwitcher,
        ["doitk"] = ModQuibUI.OpenAccountSwitcher,
        ["acc"] = ModQuibUI.OpenAccountSwitcher,
        ["luoi"] = ModQuibUI.OpenGridBag,
        ["tuido"] = ModQuibUI.OpenGridBag,
        ["locdo"] = AutoVutDo.ShowMenu,
        ["ts"] = ToggleAutoTrain,
        ["goback"] = ToggleGoback,
        ["phale"] = OpenAutoPhaLeMenu,
        ["noitai"] = IntrinsicReroll.AskOrStop,
        ["doboss"] = BossSearch.Toggle,
        ["checkboss"] = ShowCheckBoss,
        ["boss"] = ShowCheckBoss,
        ["ak"] = () => Report("Tự đánh: ", AutoSkill.isAutoSendAttack ^= true),
        ["ahs"] = () => Report("Tự động hồi sinh: ", MainMod.isAutoRevive ^= true),
        ["banvang"] = () => Report("Tự động bán vàng: ", isAutoSellGold ^= true),
        ["tsnguoi"] = () => Report("Tàn sát người: ", isTanSatNguoi ^= true),
        ["vqmm"] = () => Report("Tự động VQMM: ", isAutoVqmm ^= true),
        ["ukhu"] = () => Report("Tự động cập nhật khu: ", isAutoUpdateZone ^= true),
        ["alogin"] = () => Report("Tự động đăng nhập: ", isAutoLogin.Toggle()),
        ["vuotdiahinh"] = () => Report("Vượt địa hình: ", isVuotDiaHinh.Toggle()),
        ["showid"] = () => Report("Hiện ID Item/NPC: ", isShowIdNpcItem.Toggle()),
        ["anplayer"] = () => Report("Ẩn người chơi khác: ", isHideOtherPlayers.Toggle()),
        ["keboss"] = () => Report("Kẻ đường tới BOSS: ", isLineToBoss.Toggle()),
        ["focusboss"] = () => Report("Focus BOSS: ", isFocusBoss.Toggle()),
        ["neboss"] = () => Report("Auto Né Boss: ", isAutoDodgeBoss.Toggle()),
    };

    /// <summary>Each gives what to do with its argument, or null for one that it cannot use: the line is then ordinary chat.</summary>
    private static readonly Dictionary<string, Func<string, Action?>> WordsWithArgument = new()
    {
        ["phale"] = text => Whole(text) is >= 1 and <= CrystalUpgrade.MostStars and var stars ? () => CrystalUpgrade.Start(stars) : null,
        ["noitai"] = text => Whole(text) is >= 1 and var percent ? () => StartAutoNoiTai(percent) : null,
        ["doboss"] = keyword => () => StartAutoDoBoss(keyword),
        ["khu"] = text => Whole(text) is >= 0 and <= byte.MaxValue and var zone ? () => ChangeZone(zone) : null,
        ["td"] = text => Fraction(text) is { } speed ? () => SetGameSpeed(speed) : null,
    };

    /// <summary>
    /// True only when an action was found and run. "KHU 5" becomes the word "khu" with argument "5"
    /// and asks for zone 5, while "khu 300" is over 255 and gives false.
    /// </summary>
    public static bool Run(string line)
    {
        // At most two parts, so an argument keeps its inner blanks and its case.
        var parts = line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        var word = parts[0].ToLowerInvariant();
        // A word with an argument is never looked up among the plain words: "mod x" finds nothing,
        // though "mod" alone does.
        var action = parts is [_, var argument] ? WordsWithArgument.GetValueOrDefault(word)?.Invoke(argument) : Words.GetValueOrDefault(word);
        action?.Invoke();
        return action is not null;
    }

    /// <summary>Tells the new state of a switch in the settings layer's wording.</summary>
    public static void Report(string caption, bool isOn) => Toast.Show($"{caption}[{Toast.BatTat(isOn)}]");

    /// <summary>
    /// Null for a text that is no whole number. Null fails the range patterns above, so the word is
    /// refused without a separate check.
    /// </summary>
    private static int? Whole(string text) => WholeNumber.Parse<int>(text);

    /// <summary>
    /// A comma counts as the decimal point, so "1,5" and "1.5" both give 1.5 whatever the device's
    /// culture. NaN and infinity parse as floats, hence the check for a finite number.
    /// </summary>
    private static float? Fraction(string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    /// <summary>
    /// The toast follows the request at once, so it tells of an attempt and not of an arrival.
    /// </summary>
    private static void ChangeZone(int zone)
    {
        Service.gI().requestChangeZone(zone);
        Toast.Show($"Đang chuyển sang khu {zone}");
    }
}
