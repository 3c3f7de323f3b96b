using System.Globalization;

namespace Zorbel.Platform.Utilities;

internal static partial class Res
{
    private const long Thousand = 1_000;
    private const long Million = 1_000_000;
    private const long Billion = 1_000_000_000;

    private static readonly NumberFormatInfo DottedGroups = new() { NumberGroupSeparator = "." };

    /// <summary>All digits, grouped with full stops.</summary>
    public static string FormatNumberVIP(long number) => number.ToString("N0", DottedGroups);

    /// <summary>Millions and billions with at most one decimal.</summary>
    public static string formatNumber(long number) => number switch
    {
        >= Billion => Shorten(number, Billion, step: 10) + mResources.billion,
        >= Million => Shorten(number, Million, step: 10) + mResources.million,
        _ => number.ToString(),
    };

    /// <summary>From 10,000 on: thousands, millions and billions with at most two decimals.</summary>
    public static string formatNumber2(long number) => number switch
    {
        >= Billion => Shorten(number, Billion) + mResources.billion,
        >= Million => Shorten(number, Million) + mResources.million,
        >= 10 * Thousand => Shorten(number, Thousand) + "k",
        _ => number.ToString(),
    };

    /// <summary>Either sign, with "k", "m" or "b" in every language.</summary>
    public static string FormatCompact(long number) => number switch
    {
        <= -Thousand => "-" + FormatCompact(-long.Max(number, -long.MaxValue)),
        >= Billion => Shorten(number, Billion) + "b",
        >= Million => Shorten(number, Million) + "m",
        >= Thousand => Shorten(number, Thousand) + "k",
        _ => number.ToString(),
    };

    /// <summary>The number in units, cut (never rounded) to a multiple of <paramref name="step"/> hundredths.</summary>
    private static string Shorten(long number, long unit, int step = 1)
    {
        var hundredths = number % unit / (unit / 100) / step * step;
        return hundredths == 0 ? (number / unit).ToString() : $"{number / unit},{hundredths:00}".TrimEnd('0');
    }
}
