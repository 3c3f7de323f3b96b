namespace Zorbel.Ui.Speech;

/// <summary>A line of a bubble or dialogue. A line that starts "|code|" or "|code|number|" colours itself and the lines after it.</summary>
internal readonly record struct MarkedLine(string Text, int Color)
{
    public const int Plain = -1;
    public const int Height = 12;

    private const int Yellow = 8;

    /// <summary>The panel's yellow (8) is not a colour of bubbles and dialogues: such a line stays plain.</summary>
    public mFont Font => Color == Yellow ? mFont.sans_7 : Panel.GetFont(Color);

    /// <summary>Dashes alone stand for a rule; dashes round some words are a heading.</summary>
    public bool IsSeparator => Text.StartsWith("--", StringComparison.Ordinal) && Text.AsSpan().Trim("- ").IsEmpty;

    /// <summary>Reads the markers. Other players write some of these texts, so anything that is not a marker is plain text.</summary>
    public static MarkedLine[] Parse(string[] lines)
    {
        var parsed = new MarkedLine[lines.Length];
        int color = Plain;
        for (int i = 0; i < lines.Length; i++)
        {
            parsed[i] = lines[i].Split('|') switch
            {
                ["", var code, var text] when int.TryParse(code, out int marked) => new(text, marked),
                ["", var code, var number, var text] when int.TryParse(code, out int marked) && int.TryParse(number, out _) => new(text, marked),
                _ => new(lines[i], color),
            };
            color = parsed[i].Color;
        }
        return parsed;
    }
}
