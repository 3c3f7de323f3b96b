/*
 * Turns a well-formed Script into bad messages in two ways: the static Extremes goes through the
 * fields one at a time, and Spoil draws its faults at random. Both encode the script anew through
 * Script.Write with a function that swaps the chosen fields, so the script itself stays as it was
 * and can be used again. All chance comes from the Random handed in, so the same seed and the same
 * order of calls give the same bytes.
 */
namespace Zorbel.Tests.Net.Hostile;

/// <summary>Spoils valid messages: mostly a few fields, so that the handler gets to the end with them, and sometimes raw bytes.</summary>
/// <param name="forbiddenPath">A full path that the client must not be talked into writing.</param>
internal sealed class Saboteur(Random random, string forbiddenPath)
{
    private const int LongestText = 12_000, LongestList = 127;

    /// <summary>
    /// A side of 1 stands twice, so two draws in five give it.
    /// </summary>
    private static readonly int[] PictureSides = [1, 1, 2, 3, 200];

    private static readonly long[] Edges =
    [
        -1, 0, 1, -2, 100, 127, 128, 255, 256, 1000, 1001, 1002, short.MaxValue, short.MinValue,
        int.MaxValue, int.MinValue, long.MaxValue, long.MinValue,
    ];

    private readonly string[] texts =
    [
        "", " ", "\n", "\n\n\n\n", "|", "||", "|7|", "|-1|x", "|99|9|x\n|x|y", "#", "{0} {", "\0", "𝄞 Xin chào", "-1", "99999999999",
        "1.2.3.4.5.6.7.8.9", "0.2.150.144.0.0.3.-5.900", "-1.9.2147483647.-2147483648.1.-1.1.7.2", "BOSS", "..", "a/..",
        "/../../../escaped", @"..\..\escaped", forbiddenPath, new('W', LongestText), string.Concat(Enumerable.Repeat("a b\n", LongestText / 4)),
    ];

    /// <summary>The message with each field in turn at each of its extremes.</summary>
    public static IEnumerable<byte[]> Extremes(Script script) =>
        from victim in script.Fields.AndAllParts()
        from extreme in Extremes(victim)
        select script.Write(field => ReferenceEquals(field, victim) ? extreme : field);

    public byte[] Spoil(Script script)
    {
        // Spoil(Field) hands a row back unchanged, so a row drawn as a victim would be a wasted
        // fault.
        var fields = script.Fields.AndAllParts().Where(field => field is not Field.Row).ToArray();
        if (fields.Length == 0 || random.Next(6) == 0)
            return Garble(script.Payload);

        // Some faults take two fields, such as a value and its maximum. Most spoiled kinds and ids end the handler early.
        int count = 1 + random.Next(2) + random.Next(1 + fields.Length / Pick([2, 10, 10]));
        // Forty fields and a divisor of 10 give 1 to 6 draws; a divisor of 2 gives up to 22. A
        // field drawn twice counts once. Comparing by reference keeps two fields of equal value
        // apart, so that only the drawn one is spoiled.
        var victims = new HashSet<Field>(random.GetItems(fields, count), ReferenceEqualityComparer.Instance);
        return script.Write(field => victims.Remove(field) ? Spoil(field) : field);
    }

    /// <summary>
    /// The minus binds tighter than the shift, so a width of 1 gives 1 &lt;&lt; 7 = 128, the bit
    /// pattern of the lowest signed byte, and 127 below it, the highest. A number's present value
    /// is skipped because it would repeat the valid message. Lists and blobs are tried empty, and
    /// then claiming the highest signed count while their content stays.
    /// </summary>
    private static IEnumerable<Field> Extremes(Field field) => field switch
    {
        Field.Number number when 1L << 8 * number.Width - 1 is var lowest =>
            ((long[])[0, -1, lowest, lowest - 1]).Where(value => value != number.Value).Select(value => number with { Value = value }),
        Field.Text => [new Field.Text(""), new Field.Text(new string('W', LongestText))],
        Field.Picture => [Field.Picture.Blank(1, 1)],
        Field.Counted list => [list with { Entries = [] }, list with { Claimed = (1L << 8 * list.Width - 1) - 1 }],
        Field.Sized blob => [blob with { Content = new([]) }, blob with { Claimed = (1L << 8 * blob.Width - 1) - 1 }],
        _ => [],
    };

    /// <summary>
    /// The order of the arms matters: an empty list must be caught by the first Counted arm,
    /// because GetItems throws when it has nothing to choose from. The bound for BytesLost is a
    /// power of two from 2 to 512, so small losses are likelier than large ones.
    /// </summary>
    private Field Spoil(Field field) => field switch
    {
        Field.Number number => number with { Value = Spoil(number.Value) },
        Field.Text => new Field.Text(random.Next(8) == 0 ? random.Next(30).ToString() : Pick(texts)),
        Field.Picture picture when random.Next(3) == 0 => new Field.Picture(Garble(picture.Value)),
        Field.Picture => Field.Picture.Blank(Pick(PictureSides), Pick(PictureSides)),
        Field.Counted list when list.Entries.Length == 0 || random.Next(4) == 0 => list with { Claimed = Spoil(list.Entries.Length) },
        Field.Counted list => list with { Entries = random.GetItems(list.Entries, Pick([0, 0, 1, 3, 9, 30, LongestList])) },
        Field.Sized blob when random.Next(2) == 0 => blob with { Claimed = Spoil(0) },
        Field.Sized blob => blob with { BytesLost = random.Next(1, 1 << random.Next(1, 10)) },
        _ => field,
    };

    /// <summary>
    /// Two of the six draws fall through to Edges. The shift by 0 to 63 bits keeps the sign and
    /// spreads the values over all magnitudes, where a plain draw would nearly always be huge.
    /// </summary>
    private long Spoil(long value) => random.Next(6) switch
    {
        0 => value + random.Next(-3, 4),
        1 => random.Next(-3, 30),
        2 => random.NextInt64(long.MinValue, long.MaxValue) >> random.Next(64),
        3 => random.Next(256),
        _ => Pick(Edges),
    };

    private byte[] Garble(byte[] bytes)
    {
        // A copy, because Script keeps its Payload and hands out the same array again.
        List<byte> garbled = [.. bytes];
        for (int left = random.Next(1, 4); left > 0; left--)
        {
            int at = random.Next(garbled.Count + 1);
            // The position may be the very end, where nothing is left to remove. Together with the
            // insertion below, a round replaces, removes or adds a byte, or changes nothing.
            garbled.RemoveRange(at, int.Min(garbled.Count - at, Pick([0, 1, 1, 1])));
            if (random.Next(5) > 0)
                garbled.Insert(at, (byte)Spoil(0));
        }

        return [.. garbled];
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
