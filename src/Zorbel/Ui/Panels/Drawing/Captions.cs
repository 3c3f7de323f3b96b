namespace Zorbel.Ui.Panels.Drawing;

/// <summary>Remembers the texts that the panel draws, so that wording the same row in every frame allocates nothing.</summary>
internal static class Captions
{
    private const int Capacity = 2048;

    private static readonly HashSet<string> Known = new(StringComparer.Ordinal);
    private static readonly Dictionary<(Delegate, long), string> Numbers = [];
    private static readonly Dictionary<(string, int), string> Options = [];
    private static readonly Dictionary<string, string> PlainLines = [];
    private static readonly Dictionary<(mFont, string, int), string> Fitted = [];
    private static readonly Dictionary<(mFont, string, int), string[]> Wrapped = [];

    /// <summary>An interpolated text, which is the same string as last time when it reads the same.</summary>
    public static string Of(ref CaptionBuilder text)
    {
        if (!Known.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text.Text, out string? caption))
        {
            if (Known.Count >= Capacity)
                Known.Clear();
            Known.Add(caption = text.Text.ToString());
        }

        text.Clear();
        return caption;
    }

    /// <summary>A number with its thousands grouped.</summary>
    public static string Grouped(long number) => Number(Res.FormatNumberVIP, number);

    /// <summary>A number shortened from a million on.</summary>
    public static string Rounded(long number) => Number(Res.formatNumber, number);

    /// <summary>A number shortened from ten thousand on.</summary>
    public static string Price(long number) => Number(Res.formatNumber2, number);

    public static string Age(int seconds) => Number(static age => KestaUtil.getTimeAgo((int)age), seconds);

    public static string Proficiency(Skill skill) => Number(static exp => new Skill { curExp = (int)exp }.strCurExp(), skill.curExp);

    public static string Option(ItemOption option) => Remember(
        Options, (option.optionTemplate.name, option.param), option,
        static (_, line) => line.IsColored ? line.getOptiongColor() : line.getOptionString());

    public static string WithoutMarkup(string text) => Remember(PlainLines, text, 0, static (line, _) => SocialDetails.WithoutMarkup(line));

    /// <summary>A text, cut and ended with dots when it is wider than its room.</summary>
    public static string Fit(mFont font, string text, int width) => Remember(Fitted, (font, text, width), 0, static (key, _) => Cut(key));

    public static string[] Lines(mFont font, string text, int width) =>
        Remember(Wrapped, (font, text, width), 0, static (key, _) => key.Item1.splitFontArray(key.Item2, key.Item3));

    /// <summary>Forgets the shortened numbers, whose units depend on the language.</summary>
    public static void Clear() => Numbers.Clear();

    private static string Number(Func<long, string> format, long number) =>
        Remember(Numbers, (format, number), format, static (key, word) => word(key.Item2));

    private static string Cut((mFont Font, string Text, int Width) key)
    {
        var (font, text, width) = key;
        if (font.getWidth(text) <= width)
            return text;

        // By halving, because a server's text may be thousands of letters long.
        int fits = 0, tooLong = text.Length;
        while (tooLong - fits > 1)
        {
            int length = (fits + tooLong) / 2;
            if (font.getWidth(text[..length] + "...") > width)
                tooLong = length;
            else
                fits = length;
        }

        return text[..fits] + "...";
    }

    private static TValue Remember<TKey, TState, TValue>(
        Dictionary<TKey, TValue> memory, TKey key, TState state, Func<TKey, TState, TValue> make)
        where TKey : notnull
    {
        if (memory.TryGetValue(key, out var value))
            return value;

        if (memory.Count >= Capacity)
            memory.Clear();
        return memory[key] = make(key, state);
    }
}
