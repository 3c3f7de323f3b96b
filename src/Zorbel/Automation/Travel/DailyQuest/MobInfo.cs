namespace Zorbel.Automation.Travel.DailyQuest;

/// <summary>A kind of monster and the map that it lives on.</summary>
internal sealed record MobInfo(string NameMob, int IdMap, int IdMob)
{
    public const int Nowhere = -1;

    /// <summary>By template id, ten in a row.</summary>
    private static readonly int[] Habitats =
    [
        14, 1, 8, 15, 2, 9, 16, 3, 11, 17,
        4, 12, 18, 29, 33, 37, 28, 32, 36, 6,
        10, 19, 30, 34, 38, 6, 10, 19, -1, -1,
        -1, 29, 33, 37, -1, -1, -1, -1, -1, 68,
        70, 71, 71, 72, 64, 63, 66, 67, 73, 67,
        81, 74, 76, 77, 82, 83, 79, 80, 92, 93,
        94, 96, 97, 98, 99, 100, 106, 107, 109, 110,
        -1, -1, -1, -1, -1, -1, -1, -1, 155, 155,
        -1, -1, -1, -1, -1, -1, 166, 166, -1, -1,
        -1, -1, -1, -1, 42,
    ];

    /// <summary>The monster that a text names, given the server's names by template id. Of two names that fit, the longer is meant.</summary>
    public static MobInfo? GetMapModID(string text, IEnumerable<string> names) => names
        .Zip(Habitats)
        .Select((row, id) => new MobInfo(row.First.Trim(), row.Second, id))
        .Where(row => row.NameMob.Length > 0 && text.Contains(row.NameMob, StringComparison.OrdinalIgnoreCase))
        .MaxBy(row => row.NameMob.Length);
}
