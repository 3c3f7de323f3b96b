namespace Zorbel.Platform.Utilities;

/// <summary>Integer helpers. Like the rest of the game's arithmetic they wrap instead of failing.</summary>
internal static class Math
{
    public static int abs(int value) => value < 0 ? -value : value;

    public static int min(int a, int b) => a < b ? a : b;

    public static int max(int a, int b) => a > b ? a : b;

    public static int pow(int value, int exponent)
    {
        var result = 1;
        for (var i = 0; i < exponent; i++)
            result *= value;
        return result;
    }
}
