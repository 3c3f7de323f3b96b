namespace Zorbel.Ui.Extras;

/// <summary>The album's pictures, loaded when it is first opened.</summary>
internal static class AlbumArt
{
    public const int RankCount = 7;
    public const int FocusFrame = 7;
    public const int InUseFrame = 8;

    /// <summary>A card's border by rank, then the focus and in-use marks.</summary>
    public static readonly FrameImage fraImgFocus = new(Load(17), 28, 28);

    /// <summary>An empty slot, plain and focused.</summary>
    public static readonly FrameImage fraImgFocusNone = new(Load(3), 30, 30);

    public static readonly FrameImage fraEff = new(Load(23), 11, 11);
    public static readonly Image?[] imgRank = [.. Enumerable.Range(7, RankCount).Select(Load)];
    public static readonly Image? imgUI = Load(0), imgUIText = Load(18), imgLock = Load(5);
    public static readonly Image? imgArrow_Left = Load(1), imgArrow_Right = Load(2), imgArrow_Down = Load(4);
    public static readonly Image? imgUse_0 = Load(6), imgUse = Load(14), imgBack = Load(15), imgChange = Load(16);

    /// <summary>Frame and fill of the upright level bar (7 × 64).</summary>
    public static readonly Image? imgBar_0 = Load(22), imgBar_1 = Load(19);

    /// <summary>Frame and fill of the album's progress bar (100 × 9).</summary>
    public static readonly Image? imgPro_0 = Load(20), imgPro_1 = Load(21);

    private static Image? Load(int number) => GameCanvas.loadImage($"/radar/{number}.png");
}
