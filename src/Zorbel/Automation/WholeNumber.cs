using System.Globalization;
using System.Numerics;

namespace Zorbel.Automation;

/// <summary>Whole numbers in typed and stored texts, the same on every machine.</summary>
internal static class WholeNumber
{
    /// <summary>Null for a text that is no such number; blanks around it do no harm.</summary>
    public static T? Parse<T>(string? text)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static string Format(long number) => number.ToString(CultureInfo.InvariantCulture);
}
