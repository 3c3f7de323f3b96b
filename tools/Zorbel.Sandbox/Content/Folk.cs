namespace Zorbel.Sandbox.Content;

/// <summary>The three parts that a character is drawn from.</summary>
public readonly record struct Figure(int Head, int Body, int Legs)
{
    private const int FirstAvatar = 1000;

    public int Avatar => AvatarOf(Head);

    public static int AvatarOf(int head) => FirstAvatar + head;
}

/// <summary>One of the three races, with its planet. Its id is also its class and its planet's number.</summary>
public sealed record Folk(int Id, string Name, string Planet, int[] Heads, Figure Clothes, Figure Underclothes)
{
    public static readonly Folk[] All =
    [
        new(0, "Meadow folk", "Halvex", [64, 30, 31], new(64, 1, 2), new(64, 57, 58)),
        new(1, "Tide folk", "Ossari", [9, 29, 32], new(9, 12, 13), new(9, 59, 60)),
        new(2, "Dune folk", "Tervan", [6, 27, 28], new(6, 7, 8), new(6, 57, 58)),
    ];

    public int Home => 21 + Id;

    public int Village => 7 * Id;

    public int Port => 24 + Id;

    public int TileSet => 1 + 4 * Id;

    /// <summary>The tide planet has the night sky: its day sky, kind 4, flashes with lightning all the time.</summary>
    public int Sky => Id == 1 ? 7 : 4 * Id;
}
