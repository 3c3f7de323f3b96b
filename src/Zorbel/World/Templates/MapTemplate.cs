namespace Zorbel.World.Templates;

/// <summary>The three maps, one for each planet, that the character-creation screen draws behind its form.</summary>
internal static class MapTemplate
{
    public const int Count = 3;

    /// <summary>The size in tiles.</summary>
    public static readonly int[] tmw = new int[Count], tmh = new int[Count];

    /// <summary>The size in pixels.</summary>
    public static readonly int[] pxw = new int[Count], pxh = new int[Count];

    public static readonly int[][] maps = [[], [], []];
    public static readonly int[][] types = [[], [], []];

    /// <summary>The decorations.</summary>
    public static readonly MyVector<BgItem>[] vCurrItem = [new(), new(), new()];
}
