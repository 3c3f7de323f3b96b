namespace Zorbel.Automation.Overlay.Kit;

/// <summary>The panels' words for a switch, and texts shortened to the room they have, with two dots at the cut.</summary>
internal static class Wording
{
    private const string Dots = "..";
    private const int FewestKept = 2, MostKept = 200;

    public static string BatTat(bool isOn) => isOn ? "BẬT" : "TẮT";

    public static string Cut(string text, int length) => text.Length > length ? Captions.Of($"{text.AsSpan(0, length)}{Dots}") : text;

    public static string FitText(mFont font, string text, int maxW) => Fit(font, text, maxW, stackalloc char[MostKept + Dots.Length]).ToString();

    /// <summary>Draws what <see cref="FitText"/> gives, without making a string of it.</summary>
    public static void DrawFitted(this mFont font, mGraphics g, string text, int x, int y, int maxW, int align = mFont.LEFT) =>
        font.drawString(g, Fit(font, text, maxW, stackalloc char[MostKept + Dots.Length]), x, y, align);

    private static ReadOnlySpan<char> Fit(mFont font, string text, int maxW, Span<char> buffer)
    {
        if (font.getWidth(text) <= maxW)
            return text;

        var kept = int.Min(text.Length, MostKept);
        text.AsSpan(0, kept).CopyTo(buffer);
        for (; ; kept--)
        {
            Dots.CopyTo(buffer[kept..]);
            var shortened = buffer[..(kept + Dots.Length)];
            if (kept <= FewestKept || font.getWidth(shortened) <= maxW)
                return shortened;
        }
    }
}
