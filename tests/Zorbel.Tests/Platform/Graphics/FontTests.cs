/*
 * Renders text with the game's fonts and inspects the resulting pixels, checking placement,
 * measured width, distinct letters, shadows, borders and line wrapping. Draw paints on a black
 * canvas, and Ink reduces the result to the bounding box of the non-black game pixels, which the
 * tests compare with getWidth or with a plain rendering. Both depend on the static zoomLevel,
 * which must be set first.
 */
using Zorbel.Engine.Drawing;

namespace Zorbel.Tests.Platform.Graphics;

public class FontTests
{
    private const string Sentence = "Đã thêm vào danh sách";
    private const uint Black = 0xFF000000;

    [ScenarioTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Text_is_drawn_where_and_as_wide_as_it_is_measured(int zoom)
    {
        mGraphics.zoomLevel = zoom;
        foreach (var font in new[] { mFont.sans_7_white, mFont.sans_7b_yellow, mFont.sans_8b })
        {
            int width = font.getWidth(Sentence);
            Assert.InRange(width, 4 * Sentence.Length, 5.5 * Sentence.Length);
            Assert.Equal(11, font.getHeight());

            // Where the ink should start for x = 150: at x itself, a whole width before it, or
            // half a width before it.
            foreach (var (align, left) in new[] { (mFont.LEFT, 150), (mFont.RIGHT, 150 - width), (mFont.CENTER, 150 - width / 2) })
            {
                var ink = Ink(Draw(g => font.drawString(g, Sentence, 150, 10, align)));
                Assert.InRange(ink.X, left - 1, left + 1);
                Assert.InRange(ink.Width, width - 1, width + 1);
                // The y argument is the top of the text, not its baseline: ink starts within two
                // pixels below y = 10.
                Assert.InRange(ink.Y, 10, 12);
                Assert.InRange(ink.Bottom, 18, 21);
            }
        }
    }

    [ScenarioTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_Vietnamese_letter_looks_different_and_an_emoji_draws_nothing(int zoom)
    {
        mGraphics.zoomLevel = zoom;
        foreach (var font in new[] { mFont.sans_7_white, mFont.sans_7b_white })
        {
            // Letters are grouped by their rendered pixels, so a group of two or more is a set
            // that looks the same. Only the pair "lI" may do so, and it is matched in that order
            // because GroupBy keeps the order of the source.
            var twins = GlyphSets.Full.Distinct()
                .GroupBy(letter => string.Concat(Draw(g => font.drawString(g, $"{letter}", 2, 4, mFont.LEFT), 16).Pixels))
                .Select(alike => string.Concat(alike))
                .Where(alike => alike.Length > 1 && alike != "lI");

            Assert.Empty(twins);
            Assert.All(Draw(g => font.drawString(g, "❌😀", 2, 4, mFont.LEFT), 16).Pixels, pixel => Assert.Equal(Black, pixel));
        }
    }

    [ScenarioTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Shadows_fall_below_and_borders_go_all_round(int zoom)
    {
        mGraphics.zoomLevel = zoom;
        var (font, red) = (mFont.sans_7b_white, mFont.sans_7b_red);
        var plain = Ink(Draw(g => font.drawString(g, "H8", 20, 10, mFont.LEFT)));

        var shadowed = Draw(g => font.drawString(g, "H8", 20, 10, mFont.LEFT, red));
        // The shadow adds one game pixel below at both zooms, but widens the ink only at zoom 1.
        Assert.Equal(plain with { Width = plain.Width + (zoom == 1 ? 1 : 0), Height = plain.Height + 1 }, Ink(shadowed));
        // Accepts a nearly full red, 0xE0 or more, with no green or blue, so a softened edge still
        // counts.
        Assert.Contains(shadowed.Pixels, pixel => pixel >= 0xFFE00000 && (pixel & 0xFFFF) == 0);

        var bordered = Draw(g => font.drawStringBorder(g, "H8", 20, 10, mFont.LEFT, red));
        Assert.Equal(new Rect(plain.X - 1, plain.Y - 1, plain.Width + 2, plain.Height + 2), Ink(bordered));
    }

    [Scenario]
    public void Big_numbers_have_a_rim_of_their_own()
    {
        mGraphics.zoomLevel = 2;

        var pixels = Draw(g => mFont.bigNumber_red.drawString(g, "-120", 20, 10, mFont.LEFT)).Pixels;

        // No border font is passed here, so both the bright red and the dark red must come from
        // the one font.
        Assert.Contains(0xFFFF0000, pixels);
        Assert.Contains(0xFF5C0000, pixels);
    }

    [Scenario]
    public void Wrapping_breaks_at_spaces_inside_long_words_and_at_line_feeds()
    {
        // The limit is as wide as five digits. In "1 2 345678 9" the word of six digits is cut
        // after 34567, and the left-over 8 shares the next line with 9. A final line feed adds no
        // empty line, a doubled one does, and "\b" breaks a line too.
        int fiveDigits = mFont.sans_7.getWidth("00000");
        (string Text, string Lines)[] cases =
        [
            ("111 222", "111|222"),
            ("1234567", "12345|67"),
            ("1 2 345678 9", "1 2|34567|8 9"),
            ("1\n", "1"),
            ("1\n\n2\b3", "1||2|3"),
            ("12345  ", "12345"),
        ];

        Assert.All(cases, row => Assert.Equal(row.Lines, string.Join('|', mFont.sans_7.splitFontArray(row.Text, fiveDigits))));
        // Even a limit of 0 puts one character on each line, so wrapping always moves forward.
        Assert.Equal(["1", "2"], mFont.sans_7.splitFontArray("12", 0));
    }

    private static Bitmap Draw(Action<mGraphics> paint, int width = 300) =>
        Painting.Pixels(width * mGraphics.zoomLevel, 30 * mGraphics.zoomLevel, paint);

    /// <summary>The game pixels that were drawn on.</summary>
    private static Rect Ink(Bitmap screen)
    {
        var lit = Enumerable.Range(0, screen.Pixels.Length).Where(i => screen.Pixels[i] != Black)
            .Select(i => (X: i % screen.Width / mGraphics.zoomLevel, Y: i / screen.Width / mGraphics.zoomLevel)).ToList();
        var (left, top) = (lit.Min(point => point.X), lit.Min(point => point.Y));
        // The highest lit index is inclusive, hence the + 1: columns 3 to 7 give a width of 5. If
        // nothing was drawn, Min throws and the test fails.
        return new Rect(left, top, lit.Max(point => point.X) + 1 - left, lit.Max(point => point.Y) + 1 - top);
    }
}
