namespace Zorbel.Platform.Utilities;

/// <summary>Small services used all over the game: chance, the debug log, integer geometry and number texts.</summary>
internal static partial class Res
{
    /// <summary>The game's one source of chance.</summary>
    public static MyRandom r { get; set; } = new();

    public static int random(int bound) => r.nextInt(bound);

    public static int random(int from, int to) => r.nextInt(from, to);

    /// <summary>A value below the bound that is not 0, when there is one.</summary>
    public static int random_Am_0(int bound) => bound < 2 ? 0 : 1 + random(bound - 1);

    /// <summary>Writes a line to the debug log.</summary>
    public static void outz(string text) => Log.Debug(text);

    /// <summary>Writes an error line to the debug log.</summary>
    public static void err(string text) => Cout.LogError(text);
}
