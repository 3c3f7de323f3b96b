/*
 * Maps each font strip's name to its colour in a table that is built once and exposed read-only.
 */
namespace Zorbel.Platform.Graphics;

/// <summary>The colour of each font, by the name of its strip. The art tool draws the strips from this too.</summary>
internal static class FontColors
{
    /// <summary>
    /// Values are 0xRRGGBB with no alpha byte: 0x637DFF is red 99, green 125, blue 255. Keys are
    /// matched exactly, including case, and the indexer throws for a name that is not listed, so a
    /// new strip needs an entry before it is looked up that way.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> ByStrip = new Dictionary<string, int>
    {
        ["sans_7b_red"] = 0xFF0000,
        ["sans_7b_blue"] = 0x637DFF,
        ["sans_7b_white"] = 0xFFFFFF,
        ["sans_7b_yellow"] = 0xFFFF00,
        ["sans_7b_brown"] = 0x532905,
        ["sans_7b_green2"] = 0x005325,
        ["sans_7b_green"] = 0x00CC00,
        ["sans_7b_focus"] = 0x70B474,
        ["sans_7b_unfocus"] = 0xFFEACC,
        ["sans_7"] = 0x000000,
        ["sans_7_blue1"] = 0x00FFFF,
        ["sans_7_green2"] = 0x005325,
        ["sans_7_yellow"] = 0xFFFF00,
        ["sans_7_grey"] = 0x555555,
        ["sans_7_red"] = 0xFF7777,
        ["sans_7_blue"] = 0x0080FF,
        ["sans_7_green"] = 0x84C729,
        ["sans_7_white"] = 0xEFEBEF,
        ["sans_8b"] = 0x7A1125,
        ["number_yellow"] = 0xFFDF2F,
        ["number_red"] = 0xE44A55,
        ["number_green"] = 0x3EF0E3,
        ["number_gray"] = 0x474747,
        ["number_orange"] = 0xF59C38,
    };
}
