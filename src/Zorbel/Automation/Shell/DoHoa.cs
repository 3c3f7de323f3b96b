namespace Zorbel.Automation.Shell;

/// <summary>The display options of the automation layer.</summary>
internal static class DoHoa
{
    /// <summary>The logo in the top bar.</summary>
    public static readonly StoredToggle HienThiLogo = new("saveLogo", startsOn: true);

    /// <summary>The sky's pictures, as opposed to one colour.</summary>
    public static readonly StoredToggle HienThiBackground = new("saveBackground", startsOn: true);

    /// <summary>The recent boss notices.</summary>
    public static readonly StoredToggle isHuntingBoss = new("sanboss", startsOn: true);

    public static readonly StoredToggle isShowCharsInMap = new("showchar");

    /// <summary>The terrain as a plain grid.</summary>
    public static readonly StoredToggle MapLuoi = new("mapLuoi");

    /// <summary>The buff-item and skill-flag panel is open.</summary>
    public static bool isShowMenuVIP;

    public static mFont DrawFont => mFont.sans_7;

    public static Image? imgLogo => field ??= GameCanvas.loadImage("/mainImage/logo1E.png");

    public static void loadData()
    {
        foreach (var option in new[] { HienThiLogo, HienThiBackground, isHuntingBoss, isShowCharsInMap, MapLuoi })
            option.Load();
    }
}
