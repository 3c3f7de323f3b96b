/*
 * Pairs each gold picture with a flat fill, in some cases an outline too, which Skin paints when
 * the picture is null, so a window can still be drawn without its textures. The skins are built
 * once from the fields of Textures and shared by their users.
 */
namespace Zorbel.Automation.Overlay.Kit;

/// <summary>The looks that the gold windows share.</summary>
internal static class GoldSkins
{
    public const int Brown = 0x3A2002;

    public static readonly Skin Frame = new(Textures.plModBg, 0xF2B92E, 0x3E2204);
    public static readonly Skin Close = new(Textures.plBtnClose, Brown, 0xF5D061, mFont.sans_7b_yellow);
    public static readonly Skin Row = new(Textures.plRowBg, 0x3C2203, 0xB8851E);
    public static readonly Skin ChosenTab = new(Textures.plTabOn, 0xFFE066, Brown, mFont.sans_7b_dark);
    public static readonly Skin OtherTab = new(Textures.plTabOff, Brown, 0xD49B2A);

    /// <summary>
    /// These two name no font, so their captions are white on the dark fills, while Open has a
    /// light fill and needs the dark font.
    /// </summary>
    public static readonly Skin On = new(Textures.plBtnClaimed, 0x2A6B34);
    public static readonly Skin Off = new(Textures.plBtnLocked, 0x4A505A);
    public static readonly Skin Open = new(Textures.plBtnClaim, 0xF5BF24, Brown, mFont.sans_7b_dark);

    public static Skin Tab(bool isChosen) => isChosen ? ChosenTab : OtherTab;
}
