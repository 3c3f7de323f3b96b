using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Shell;

/// <summary>The rows of the main panel's automation tab.</summary>
internal static class MenuGiaoDien
{
    private static readonly (string Caption, Func<bool> IsOn, Action Toggle)[] Rows =
    [
        ("Thông Báo Boss", () => DoHoa.isHuntingBoss, () => DoHoa.isHuntingBoss.Toggle()),
        ("Danh sách nhân vật", () => DoHoa.isShowCharsInMap, () => DoHoa.isShowCharsInMap.Toggle()),
        ("Địa hình lưới", () => DoHoa.MapLuoi, () => DoHoa.MapLuoi.Toggle()),
        ("Danh sách SKH", () => ModProVarnek.hienThiDoKH, ToggleSetBlock),
        ("Thông tin up vàng", () => MainMod.infoTrainGold, ToggleGoldBlock),
        ("Thông tin sư phụ", () => ModProVarnek.charw, ToggleVitalsBlock),
        ("Auto Giải Capcha", () => autoCaptcha, ToggleCaptcha),
    ];

    /// <summary>Only the tab shows this switch; nothing answers a captcha.</summary>
    private static bool autoCaptcha;

    public static IReadOnlyList<string> menuMod { get; } = [.. Rows.Select(row => row.Caption)];

    public static bool IsOn(int row) => Rows[row].IsOn();

    public static void Toggle(int row) => Rows[row].Toggle();

    /// <summary>The information blocks share one place on the screen, so one that comes on hides the others. True when it came on.</summary>
    private static bool ToggleBlock(ref bool isShown)
    {
        var show = !isShown;
        if (show)
            MainMod.infoTrainGold = ModProVarnek.hienThiDoKH = ModProVarnek.charw = ModProVarnek.petw = false;
        isShown = show;
        return show;
    }

    private static void ToggleSetBlock()
    {
        if (ToggleBlock(ref ModProVarnek.hienThiDoKH))
            MainMod.GoldCurrent = 0;
    }

    private static void ToggleVitalsBlock()
    {
        ToggleBlock(ref ModProVarnek.charw);
        MainMod.GoldCurrent = 0;
    }

    /// <summary>The gain is counted from the moment the block comes on.</summary>
    private static void ToggleGoldBlock()
    {
        if (ToggleBlock(ref MainMod.infoTrainGold))
            (MainMod.GoldCurrent, MainMod.GoldUpdate) = (Player.Me.xu, Player.Me.xu);
        MainMod.GoldUpdateRealTime = 0;
    }

    private static void ToggleCaptcha()
    {
        if (autoCaptcha || HasCaptchaKey())
            Toast.Show($"Auto Giải Capcha: {Toast.BatTat(autoCaptcha ^= true)}!");
        else
            Toast.Show("Vui lòng nhập key API vào tệp Data/keyAPI.ini!");
    }

    /// <summary>Leaves an empty key file for the player to fill in, when there is none.</summary>
    private static bool HasCaptchaKey()
    {
        try
        {
            var file = Path.Combine(Directory.CreateDirectory("Data").FullName, "keyAPI.ini");
            if (!File.Exists(file))
                File.WriteAllText(file, "");
            return !string.IsNullOrWhiteSpace(File.ReadAllText(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The captcha key file cannot be used: {error.Message}");
            return false;
        }
    }
}
