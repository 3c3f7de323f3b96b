/*
 * Wraps one Random per instance; a seed makes the sequence repeatable, and each draw, whichever
 * overload makes it, advances that shared state.
 */
namespace Zorbel.Platform.Utilities;

/// <summary>The source of chance. Upper bounds are exclusive.</summary>
internal sealed class MyRandom
{
    private readonly Random _random;

    public MyRandom() => _random = new Random();

    public MyRandom(int seed) => _random = new Random(seed);

    public int nextInt() => _random.Next();

    public int nextInt(int bound) => _random.Next(bound);

    public int nextInt(int from, int to) => _random.Next(from, to);
}
