/*
 * Spaces stars evenly about a centre, choosing each image by slot index, filled count and enhanced
 * flag.
 */
namespace Zorbel.Ui.Speech;

/// <summary>The row of star slots under an item's details.</summary>
internal static class StarSlots
{
    private const int Spacing = 13;
    private const int MostInRow = 15;

    /// <summary>Draws the row centred on (x, y).</summary>
    public static void Paint(mGraphics g, int x, int y, int filled, int slots, ReadOnlySpan<bool> enhanced)
    {
        // Keeps enhanced[i] within its span when fewer flags than slots are given.
        slots = int.Min(slots, enhanced.Length);
        // More than 15 slots share 195 pixels, so 20 stand 9 apart.
        int step = slots > MostInRow ? Spacing * MostInRow / slots : Spacing;
        for (int i = 0; i < slots; i++)
        {
            var star = i >= filled ? Panel.imgMaxStar : enhanced[i] ? Panel.imgStarCuongHoa : FilledStar(i);
            g.drawImage(star, x + i * step - (slots - 1) * step / 2, y, StaticObj.VCENTER_HCENTER);
        }
    }

    /// <summary>
    /// Slots count from 0, so numSlot itself is the star after the first numSlot.
    /// </summary>
    private static Image? FilledStar(int slot) => slot switch
    {
        < ChatPopup.numSlot => Panel.imgStar,
        ChatPopup.numSlot => Panel.imgStar8,
        _ => Panel.imgStar9,
    };
}
