namespace Zorbel.Sandbox.Content;

public enum Gait { Still, Walks, Jumps, Crawls, Flies }

/// <summary>A monster template; <see cref="Art"/> numbers the frame set that it is drawn with.</summary>
public sealed record MonsterSpec(int Id, string Name, int Art, Gait Gait, int Level, int Hp, int Damage)
{
    public bool IsBoss { get; init; }
}

/// <summary>Seven beasts in ever stronger breeds, a straw dummy and the four big bosses.</summary>
public static class MonsterCatalog
{
    public const int Dummy = 0, Colossus = 70, Kraken = 71, Kettle = 72, Tusker = 73;

    /// <summary>Where the client's quest runner sends a new hero for gold, so its beasts are tame.</summary>
    private const int GoldMap = 80;

    /// <summary>The map on which each template lives, by template id; the client's daily-quest table expects these.</summary>
    private static readonly int[] Habitats =
    [
        14, 1, 8, 15, 2, 9, 16, 3, 11, 17, 4, 12, 18, 29, 33, 37, 28, 32, 36, 6,
        10, 19, 30, 34, 38, 6, 10, 19, 27, 31, 35, 29, 33, 37, 13, 20, 161, 162, 163, 68,
        70, 71, 71, 72, 64, 63, 66, 67, 73, 67, 81, 74, 76, 77, 82, 83, 79, 80, 92, 93,
        94, 96, 97, 98, 99, 100, 106, 107, 109, 110,
    ];

    private static readonly (string Name, Gait Gait)[] Beasts =
    [
        ("hog", Gait.Walks), ("snail", Gait.Crawls), ("toad", Gait.Jumps), ("moth", Gait.Flies), ("jelly", Gait.Flies),
        ("beetle", Gait.Walks), ("bat", Gait.Flies),
    ];

    private static readonly string[] Breeds = ["Young", "Wild", "Grumpy", "Thorny", "Feral", "Ashen", "Iron", "Storm", "Dread", "Elder"];

    public static readonly MonsterSpec[] All =
    [
        new(Dummy, "Straw dummy", 0, Gait.Still, 1, 200, 0),
        .. Enumerable.Range(1, Habitats.Length - 1).Select(Breed),
        new(Colossus, "Moss colossus", 1, Gait.Still, 20, 2_500, 45) { IsBoss = true },
        new(Kraken, "Reef kraken", 1, Gait.Still, 20, 2_500, 45) { IsBoss = true },
        new(Kettle, "Angry kettle", 1, Gait.Still, 20, 2_500, 45) { IsBoss = true },
        new(Tusker, "Old tusker", 8, Gait.Walks, 20, 2_000, 35) { IsBoss = true },
    ];

    /// <summary>The tusker's frame table: stand, move, ten attacks, hurt, die, fly, then each attack's hit tick and its effect.</summary>
    public static readonly int[][] BossFrames =
    [
        Hold(10, 0, 1), Hold(4, 2, 3, 4, 5), Hold(10, 6, 7), Hold(10, 8, 9), [], [], [], [], [], [], [], [],
        [10], Hold(8, 10, 11), [8], [10, 10], [102, 81],
    ];

    public static MonsterSpec[] LivingOn(int mapId) =>
        mapId is 0 or 7 ? [All[Dummy]] : [.. All.Take(Habitats.Length).Where(spec => Habitats[spec.Id] == mapId)];

    private static int[] Hold(int ticks, params int[] frames) => [.. frames.SelectMany(frame => Enumerable.Repeat(frame, ticks))];

    private static MonsterSpec Breed(int id)
    {
        var (breed, beast) = int.DivRem(id - 1, Beasts.Length);
        var level = Habitats[id] == GoldMap ? 2 : 1 + (id + 2) / 3;
        return new(id, $"{Breeds[breed]} {Beasts[beast].Name}", beast + 1, Beasts[beast].Gait, level, 30 * level * level, 6 * level);
    }
}
