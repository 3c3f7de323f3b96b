namespace Zorbel.World.Effects;

/// <summary>What an end effect starts from.</summary>
/// <param name="Variant">Picks the server's pictures of a special skill; for a banner, the kind of effect that follows it, or -1.</param>
/// <param name="Duration">In milliseconds.</param>
internal sealed record EndEffectSetup(int Kind, int Variant, int Level, int Duration)
{
    public int X { get; init; }

    public int Y { get; init; }

    public int Dir { get; init; } = 1;

    public int Range { get; init; }

    public Point? Target { get; init; }

    /// <summary>The monsters and characters that a sealing skill catches.</summary>
    public Point[]? Caught { get; init; }

    /// <summary>The same, placed where a character stands.</summary>
    public EndEffectSetup At(Char? user) => user is null ? this : this with { X = user.cx, Y = user.cy, Dir = user.cdir };
}
