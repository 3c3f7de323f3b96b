namespace Zorbel.Ui.Speech;

/// <summary>The row of star slots under an item's details.</summary>
internal static class StarSlots
{
    private const int Spacing = 13;
    private const int MostInRow = 15;

    private static readonly Lazy<Image?> Filled = Picture("star");
    private static readonly Lazy<Image?> Enhanced = Picture("star8");
    private static readonly Lazy<Image?> Empty = Picture("starE");

    /// <summary>Draws the row centred on (x, y).</summary>
    public static void Paint(mGraphics g, int x, int y, int filled, int slots, ReadOnlySpan<bool> enhanced)
    {
        slots = int.Min(slots, enhanced.Length);
        int step = slots > MostInRow ? Spacing * MostInRow / slots : Spacing;
        for (int i = 0; i < slots; i++)
        {
            var star = i >= filled ? Empty : enhanced[i] ? Enhanced : Filled;
            g.drawImage(star.Value, x + i * step - (slots - 1) * step / 2, y, StaticObj.VCENTER_HCENTER);
        }
    }

    private static Lazy<Image?> Picture(string name) => new(() => GameCanvas.loadImage($"/mainImage/{name}.png"));
}
