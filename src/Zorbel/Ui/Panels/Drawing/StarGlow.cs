namespace Zorbel.Ui.Panels.Drawing;

/// <summary>The lights that run round the icon box of an item with rare stars, each trailing darker shades.</summary>
internal static class StarGlow
{
    private const int Runners = 2;

    /// <summary>The size of each light's dots, the first light's first.</summary>
    private static readonly int[] sizeUpgradeEff = [2, 1, 1];

    private static readonly int[] White = [0xFFFFFF, 0xE4E4E5, 0xCDCECF, 0xB2B2B3, 0x939494, 0x787878];
    private static readonly int[] Green = [0x00F200, 0x00E500, 0x00CC00, 0x00B300, 0x009900, 0x008000];
    private static readonly int[] Violet = [0xCE00FF, 0xB800E5, 0xA300CC, 0x8F00B3, 0x7A0099, 0x660080];
    private static readonly int[] Orange = [0xFF7F00, 0xE57300, 0xCC6600, 0xB35900, 0x994C00, 0x804000];
    private static readonly int[] Blue = [0x0090FF, 0x0082E5, 0x006DCC, 0x005FB3, 0x005299, 0x004480];
    private static readonly int[] Yellow = [0xFFFC00, 0xE5D800, 0xC0CC00, 0xB3B100, 0x999000, 0x7E8000];
    private static readonly int[] Red = [0xFF0000, 0xE50000, 0xCC0000, 0xB30000, 0x990000, 0x800000];

    public static void Paint(mGraphics g, Area box, int stars)
    {
        var shades = ShadesOf(stars);
        int perimeter = 2 * (box.Width + box.Height);
        for (int runner = 0; runner < Runners; runner++)
        {
            for (int shade = 0; shade < shades.Length; shade++)
            {
                int along = GameCanvas.gameTick + perimeter + runner * perimeter / Runners - 2 * shade;
                int size = sizeUpgradeEff[runner];
                var (x, y) = PointOn(box, along % perimeter);
                new Area(x - size / 2, y - size / 2, size, size).Fill(g, shades[shade]);
            }
        }
    }

    private static int[] ShadesOf(int stars) => stars switch
    {
        < 9 => White,
        9 => Blue,
        10 => Green,
        11 => Yellow,
        12 => Orange,
        13 => Violet,
        _ => Red,
    };

    /// <summary>The point that lies so far clockwise along the border from the top left corner.</summary>
    private static (int X, int Y) PointOn(Area box, int along)
    {
        int half = box.Width + box.Height;
        int right = int.Min(along % half, box.Width);
        int down = along % half - right;
        return along < half ? (box.X + right, box.Y + down) : (box.Right - right, box.Bottom - down);
    }
}
