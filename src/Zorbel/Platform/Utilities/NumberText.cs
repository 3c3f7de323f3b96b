namespace Zorbel.Platform.Utilities;

/// <summary>Digit strings for painters, so that drawing the same number every frame allocates nothing.</summary>
internal static class NumberText
{
    private const int Slots = 1024;

    private static readonly CachedText<long>?[] Recent = new CachedText<long>[Slots];

    public static string Of(long number) => (Recent[number & (Slots - 1)] ??= new()).Get(number, static value => value.ToString());
}
