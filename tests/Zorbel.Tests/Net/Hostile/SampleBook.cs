/*
 * Parses the embedded Samples.txt once, in the constructor, into chapters of samples. Blank lines
 * part the chapters, and each line either defines a shorthand or describes one sample. A sample's
 * line is expanded into a queue of words, which ReadSample, ReadRow, ReadField and ReadRows
 * consume from the front, calling each other for nested lists. The queue, the current width and
 * the shorthands are shared state, so lines must be read in order, with a shorthand defined above
 * its first use.
 */
using System.Text.RegularExpressions;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Net.Hostile;

/// <summary>Reads Samples.txt, whose first lines explain the notation.</summary>
internal sealed partial class SampleBook
{
    /// <summary>
    /// A letter alone sets the width of the numbers after it; before a bracket or a brace it gives
    /// the width of the count instead.
    /// </summary>
    private static readonly Dictionary<string, int> Widths = new() { ["b"] = 1, ["s"] = 2, ["i"] = 4, ["l"] = 8 };

    /// <summary>
    /// The meanings are stored fully expanded, so one lookup is enough. Defining a name twice
    /// throws.
    /// </summary>
    private readonly Dictionary<string, string[]> shorthands = [];
    private Queue<string> words = [];
    /// <summary>
    /// In bytes. It holds until the next width letter, even into nested rows and later lines, since
    /// nothing resets it.
    /// </summary>
    private int width;

    public SampleBook()
    {
        using var file = new StreamReader(typeof(SampleBook).Assembly.GetManifestResourceStream("Samples.txt")!);
        // A line that starts with two spaces continues the one before, so it is joined before the
        // text is split.
        string text = file.ReadToEnd().ReplaceLineEndings("\n").Replace("\n  ", " ");
        // The chapters are read at once, not lazily, because reading them fills the shorthands
        // that the stage below needs. A chapter of nothing but shorthands or remarks is dropped.
        Chapters = [.. text.Split("\n\n").Select(ReadChapter).Where(chapter => chapter.Length > 0)];
        var stage = ReadSample("stage");
        Stage = [stage.Subject, .. stage.After];
    }

    public Sample[][] Chapters { get; }

    public IEnumerable<Sample> All => Chapters.SelectMany(chapter => chapter);

    /// <summary>The messages that put the player on a small map with somebody of every kind.</summary>
    public Script[] Stage { get; }

    /// <summary>
    /// The quoted form is tried first, so that a text with spaces stays one word.
    /// </summary>
    [GeneratedRegex(@"'[^']*'|\S+")]
    private static partial Regex Word();

    private Sample[] ReadChapter(string chapter)
    {
        List<Sample> samples = [];
        foreach (string line in chapter.Split('\n').Where(line => line is not ([] or ['#', ..])))
        {
            if (line.Split(" = ") is [var name, var meaning])
                shorthands.Add(name, Expand(meaning));
            else
                samples.Add(ReadSample(line));
        }

        return [.. samples];
    }

    /// <summary>
    /// With a defined as "b 1 2", the word "a*2" becomes b 1 2 b 1 2. A word that is no shorthand
    /// stands for itself.
    /// </summary>
    private string[] Expand(string line) => [.. Word().Matches(line).SelectMany(word => word.Value.Split('*') is [var repeated, var times]
        ? Enumerable.Repeat(Expand(repeated), int.Parse(times)).SelectMany(each => each)
        : shorthands.GetValueOrDefault(word.Value, [word.Value]))];

    /// <summary>
    /// "1: ; @ 2/3: ; 4:" gives message 1 before, message 2 with sub-id 3 as the subject, and
    /// message 4 after. Without an @ the first message is the subject.
    /// </summary>
    private Sample ReadSample(string line)
    {
        words = new(Expand(line));
        List<Script> scripts = [];
        int subject = 0;
        do
        {
            if (Take("@"))
                subject = scripts.Count;
            int[] id = [.. words.Dequeue().TrimEnd(':').Split('/').Select(int.Parse)];
            scripts.Add(new Script(new Op(id[0], id is [_, var sub] ? sub : Op.NoSub), ReadRow()));
        }
        while (Take(";"));

        return new Sample(line, [.. scripts[..subject]], scripts[subject], [.. scripts[(subject + 1)..]]);
    }

    /// <summary>
    /// Stops in front of a closing or parting word and leaves it in the queue for the caller to
    /// take.
    /// </summary>
    private Field.Row ReadRow()
    {
        List<Field> fields = [];
        while (words.TryPeek(out string? word) && word is not (";" or "|" or "]" or "}"))
        {
            if (Widths.TryGetValue(words.Dequeue(), out int chosen))
                width = chosen;
            else
                fields.Add(ReadField(word));
        }

        return new([.. fields]);
    }

    /// <summary>
    /// "b[" opens a list whose count is one byte wide. A brace must hold exactly one row, or Single
    /// throws, and a word that fits no form fails in long.Parse.
    /// </summary>
    private Field ReadField(string word) => word switch
    {
        "~" => new Field.Unread(),
        "png" => Field.Picture.Blank(16, 16),
        ['\'', .. var text, '\''] => new Field.Text(text.Replace(@"\n", "\n")),
        [.. var letter, '['] => new Field.Counted(Widths[letter], ReadRows("]")),
        [.. var letter, '{'] => new Field.Sized(Widths[letter], ReadRows("}").Single()),
        _ => new Field.Number(width, long.Parse(word)),
    };

    /// <summary>
    /// "b[ 1 | 2 ]" gives two rows and "b[ ]" none.
    /// </summary>
    private Field.Row[] ReadRows(string end)
    {
        List<Field.Row> rows = [];
        while (!Take(end))
        {
            rows.Add(ReadRow());
            Take("|");
        }

        return [.. rows];
    }

    /// <summary>
    /// Removes the next word only if it matches; an empty queue gives false.
    /// </summary>
    private bool Take(string word) => words.TryPeek(out string? next) && next == word && words.TryDequeue(out _);
}
