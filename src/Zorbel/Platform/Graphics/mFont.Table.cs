/*
 * Builds the fixed set of fonts, each pairing a StripLettering for zoom level 1 with an
 * OutlineLettering for the levels above. The outline colour is looked up in FontColors under the
 * strip's name, except for the big numbers, which are given theirs. Static fields are initialised
 * in the order they are written and some read earlier ones, so a font must stand above those that
 * borrow from it. Glyph tables and faces are fetched on first use, which init brings forward for
 * two fonts.
 */
namespace Zorbel.Platform.Graphics;

internal sealed partial class mFont
{
    public static readonly mFont sans_7b_red = Bold("sans_7b_red");
    public static readonly mFont sans_7b_blue = Bold("sans_7b_blue");
    public static readonly mFont sans_7b_white = Bold("sans_7b_white");
    public static readonly mFont sans_7b_yellow = Bold("sans_7b_yellow");
    public static readonly mFont sans_7b_dark = Bold("sans_7b_brown");
    public static readonly mFont sans_7b_green2 = Bold("sans_7b_green2");
    public static readonly mFont sans_7b_green = Bold("sans_7b_green");
    public static readonly mFont sans_7b_focus = Bold("sans_7b_focus");
    public static readonly mFont sans_7b_unfocus = Bold("sans_7b_unfocus");

    public static readonly mFont sans_7 = Regular("sans_7");
    public static readonly mFont sans_7_blue1 = Regular("sans_7_blue1");
    public static readonly mFont sans_7_green2 = Regular("sans_7_green2");
    public static readonly mFont sans_7_yellow = Regular("sans_7_yellow");
    public static readonly mFont sans_7_grey = Regular("sans_7_grey");
    public static readonly mFont sans_7_red = Regular("sans_7_red");
    public static readonly mFont sans_7_blue = Regular("sans_7_blue");
    public static readonly mFont sans_7_green = Regular("sans_7_green");
    public static readonly mFont sans_7_white = Regular("sans_7_white");

    /// <summary>
    /// Written out because Bold passes no spacing. The -1 sets letters one pixel closer at zoom
    /// level 1 and has no effect on the outline letters.
    /// </summary>
    public static readonly mFont sans_8b = new(
        new StripLettering(GlyphSets.Full, "sans_8b", "sans_8b", space: -1), OutlineLettering.Bold(FontColors.ByStrip["sans_8b"]));

    public static readonly mFont number_yellow = Number("number_yellow");
    public static readonly mFont number_red = Number("number_red");
    public static readonly mFont number_green = Number("number_green");
    public static readonly mFont number_gray = Number("number_gray");
    public static readonly mFont number_orange = Number("number_orange");

    /// <summary>
    /// At zoom level 1 this draws with the strip of number_red itself; the colour and rim given
    /// here show only above that. Were number_red declared further down, it would still be null
    /// here and the class would fail to initialise.
    /// </summary>
    public static readonly mFont bigNumber_red = Big(number_red, 0xFF0000, rim: 0x5C0000);
    public static readonly mFont bigNumber_yellow = Big(number_yellow, 0xFFEB04, rim: 0x6D6401);
    public static readonly mFont bigNumber_green = Big(number_green, 0x00FF00, rim: 0x001E00);
    public static readonly mFont bigNumber_While = Big(sans_7b_white, 0xFFFFFF, rim: 0x000000);
    public static readonly mFont bigNumber_blue = Big(sans_7_blue1, 0x009DD4, rim: 0x002430);
    public static readonly mFont bigNumber_orange = Big(number_orange, 0xFF0000, rim: 0x5C0000);
    public static readonly mFont bigNumber_black = Big(number_gray, 0x000000, rim: null);

    /// <summary>
    /// Regular weight at zoom level 1, bold above it.
    /// </summary>
    public static readonly mFont nameFontRed = new(sans_7_red.strip, sans_7b_red.outline);
    public static readonly mFont nameFontYellow = sans_7_yellow;
    public static readonly mFont nameFontGreen = sans_7_green;
    public static readonly mFont sans_7_blue1Small = sans_7_blue1;
    public static readonly mFont sans_7_greySmall = sans_7_grey;
    public static readonly mFont sans_7_whiteSmall = sans_7_white;
    /// <summary>
    /// The same object as sans_7_yellow, so its letters are of regular weight, while
    /// sans_7b_greenSmall below is bold.
    /// </summary>
    public static readonly mFont sans_7b_yellowSmall2 = sans_7_yellow;
    public static readonly mFont sans_7b_greenSmall = sans_7b_green;

    /// <summary>Reads the two text faces of the zoom level now, rather than in the first frame.</summary>
    public static void init()
    {
        // Measuring one letter is enough: it reads the strip's glyph table at zoom level 1 and
        // gets the outline font above. The zoom level must be settled before this call, since it
        // decides which of the two is loaded.
        sans_7.getWidth("o");
        sans_7b_white.getWidth("o");
    }

    private static mFont Regular(string name) =>
        new(new StripLettering(GlyphSets.Full, name, "sans_7"), OutlineLettering.Regular(FontColors.ByStrip[name]));

    private static mFont Bold(string name) =>
        new(new StripLettering(GlyphSets.Full, name, "sans_7b"), OutlineLettering.Bold(FontColors.ByStrip[name]));

    /// <summary>
    /// At zoom level 1 a character outside GlyphSets.Numbers takes the first glyph of the table.
    /// </summary>
    private static mFont Number(string name) =>
        new(new StripLettering(GlyphSets.Numbers, name, "number"), OutlineLettering.Regular(FontColors.ByStrip[name]));

    /// <summary>
    /// The strip is shared, not rebuilt, so its picture and table are loaded once for both fonts.
    /// </summary>
    private static mFont Big(mFont atZoomOne, int color, int? rim) => new(atZoomOne.strip, OutlineLettering.Display(color, rim));
}
