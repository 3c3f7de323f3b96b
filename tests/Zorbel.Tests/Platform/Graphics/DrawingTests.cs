/*
 * Paints small scenes into a bitmap and compares the pixels with expected pictures, covering
 * transforms, anchors, clipping, outlines, blending and allocation. Sprite turns a letter picture
 * into an image whose colours are the letter codes, and Draw paints a scene and turns the pixels
 * back into letters. Both scale by the static zoomLevel, so a test must set it before calling
 * either. Most scenes run at zoom 1 and 2 and expect the same picture in game pixels.
 */
using Zorbel.Engine.Drawing;
using static Zorbel.Platform.Graphics.mGraphics;

namespace Zorbel.Tests.Platform.Graphics;

/// <summary>Real pixels, written as rows of letters: "." is the black background and each letter a colour.</summary>
public class DrawingTests
{
    private const uint Black = 0xFF000000;

    [ScenarioTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_transform_turns_a_sprite_about_its_centre(int zoom)
    {
        zoomLevel = zoom;
        // The wanted 4x2 region lies inside a frame of "z", so sampling one pixel outside it would
        // put a "z" in the result.
        var sheet = Sprite("zzzzzz/zabcdz/zefghz/zzzzzz");
        (int Transform, string Expected)[] cases =
        [
            (TRANS_NONE, "..../abcd/efgh/...."),
            (TRANS_MIRROR, "..../dcba/hgfe/...."),
            (TRANS_MIRROR_ROT180, "..../efgh/abcd/...."),
            (TRANS_ROT180, "..../hgfe/dcba/...."),
            (TRANS_ROT90, ".ea./.fb./.gc./.hd."),
            (TRANS_ROT270, ".dh./.cg./.bf./.ae."),
            (TRANS_MIRROR_ROT90, ".hd./.gc./.fb./.ea."),
            (TRANS_MIRROR_ROT270, ".ae./.bf./.cg./.dh."),
        ];

        foreach (var (transform, expected) in cases)
        {
            Assert.Equal(expected, Draw(4, 4, g => g.drawRegion(sheet, 1, 1, 4, 2, transform, 0, 1, LEFT | TOP)));

            // The clip keeps the translation that it was set under.
            string clipped = Draw(4, 4, g =>
            {
                g.translate(1, 0);
                // Under the translation (1, 0) the clip covers columns 2 to 10 of rows 0 and 1.
                // The translation then becomes (-10, 20), which brings the anchor (12, -18) to (2,
                // 2), the same centre as above. Only columns 2 and 3 of the first two rows
                // survive, which are characters 2..4 and 7..9 of the expected text, whose rows
                // start 5 characters apart.
                g.setClip(1, 0, 9, 2);
                g.translate(-11, 20);
                g.drawRegion(sheet, 1, 1, 4, 2, transform, 12, -18, HCENTER | VCENTER);
            });
            Assert.Equal($"..{expected[2..4]}/..{expected[7..9]}/..../....", clipped);
        }
    }

    [ScenarioTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Anchors_frames_and_regions_beyond_the_image(int zoom)
    {
        zoomLevel = zoom;
        var sprite = Sprite("ab/cd");

        // Right and bottom anchoring at (2, 2) fills columns and rows 0 to 1, the default anchor
        // fills 2 to 3, and a null image draws nothing.
        Assert.Equal("ab../cd../..ab/..cd", Draw(4, 4, g =>
        {
            g.drawImage(sprite, 2, 2, RIGHT | BOTTOM);
            g.drawImage(sprite, 2, 2);
            g.drawImage(null, 0, 0);
        }));
        Assert.Equal(".ab./.cd./....", Draw(4, 3, g => g.drawImage(sprite, 2, 2, HCENTER | BOTTOM)));
        // Only column 1 of the 3x3 region exists in the 2x2 image. Mirroring works on the full
        // requested width, so that column lands at x = 2 rather than at 0.
        Assert.Equal("..b/..d/...", Draw(3, 3, g => g.drawRegion(sprite, 1, 0, 3, 3, TRANS_MIRROR, 0, 0, 0)));
        Assert.Equal("aabb/ccdd", Draw(4, 2, g => g.DrawStretched(sprite, 0, 0, 4, 2)));

        var frames = new FrameImage(sprite, 2, 1);
        // The frames are 2 wide and 1 high, so there are two. The out-of-range numbers 5 and -1
        // both draw the second, "cd".
        Assert.Equal("ab/cd/cd", Draw(2, 3, g =>
        {
            frames.drawFrame(0, 0, 0, TRANS_NONE, 0, g);
            frames.drawFrame(5, 0, 1, TRANS_NONE, 0, g);
            frames.drawFrame(-1, 0, 2, TRANS_NONE, 0, g);
        }));
    }

    [ScenarioTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Outlines_include_both_edges_and_lines_leave_out_their_end(int zoom)
    {
        zoomLevel = zoom;

        // The rectangle of size 3 by 2 covers 4 by 3 pixels, and the fill of width -2 draws
        // nothing. The line from x = 4 to x = 1 lights 1 to 3: the higher coordinate is the one
        // left out, even when it is the start. A line whose ends coincide lights no pixel.
        Assert.Equal("aaaa.b/a..a.b/aaaa../.bbb..", Draw(6, 4, g =>
        {
            g.setColor('a');
            g.drawRect(0, 0, 3, 2);
            g.fillRect(3, 1, -2, 1);
            g.setColor('b');
            g.drawLine(4, 3, 1, 3);
            g.drawLine(5, 0, 5, 2);
            g.drawLine(4, 1, 4, 1);
        }));
    }

    [Scenario]
    public void Fills_blend_but_slanted_lines_are_opaque()
    {
        var pixels = Painting.Pixels(40, 40, g =>
        {
            g.setColor(0xFFFFFF);
            g.fillRect(0, 0, 2, 1);
            g.fillRect(1, 0, 1, 1, 0x000000, alpha: 255);
            g.setColor(0x00FF00, 0.1f);
            g.drawLine(30, 35, 20, 5);
        });

        Assert.Equal(0xFFFFFFFF, pixels[0, 0]);
        // The black fill with alpha 255 leaves about half of the white beneath it, hence a value
        // near 127.
        Assert.InRange(pixels[1, 0] & 0xFF, 126u, 129u);
        for (int y = 7; y < 34; y++)
        {
            // The line climbs 30 rows over 10 columns, so row y should be lit near 20 + (y - 5) /
            // 3, for example x = 25 at y = 20. The rows next to both ends are left out of the
            // check. Comparing with full green also shows that the 0.1 alpha had no effect on the
            // line.
            int[] lit = [.. Enumerable.Range(0, 40).Where(x => pixels[x, y] == 0xFF00FF00)];
            Assert.InRange(lit.Length, 1, 2);
            Assert.InRange(lit[0] - (20 + (y - 5) / 3), -1, 1);
        }
    }

    [Fact]
    public void Blend_moves_colours_and_keeps_alpha()
    {
        var plain = new Bitmap(3, 1) { [0, 0] = 0xFF00C864, [1, 0] = 0x40000000 };

        var tinted = blend(new Image(Texture.FromBitmap("plain", plain)), 0.25f, 0xC80064);

        // Each channel moves a quarter of the way to the target: red 0 to 200 gives 50 (0x32),
        // green 200 to 0 gives 150 (0x96), and blue is already 100 (0x64). The alpha 0x40 stays,
        // and the pixel that was never set remains 0.
        Assert.Equal([0xFF329664, 0x40320019, 0], tinted.texture.ReadPixels().Pixels);
        Assert.Equal(0xFF00C864, plain[0, 0]);
    }

    [ScenarioTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Warm_drawing_allocates_nothing(int zoom)
    {
        zoomLevel = zoom;
        var sprite = Sprite("ab/cd");

        Painting.Pixels(100, 40, g =>
        {
            // The last batch of a pass is sent, and its texture uploaded, only during the next.
            Paint(g);
            Paint(g);
            Assert.Equal(0, Allocation.EveryTime(() => Paint(g)));
        });

        void Paint(mGraphics g)
        {
            g.drawRegion(sprite, 0, 0, 2, 2, TRANS_ROT90, 5, 5, HCENTER);
            g.fillRect(0, 0, 5, 5);
            g.drawLine(0, 0, 9, 5);
            mFont.sans_7b_white.drawString(g, "Xin chào", 25, 0, mFont.CENTER, mFont.sans_7_grey);
            mFont.bigNumber_red.drawStringBorder(g, "-120", 25, 0, mFont.RIGHT, mFont.bigNumber_black);
        }
    }

    /// <summary>
    /// Each letter becomes a block of zoomLevel by zoomLevel device pixels with the letter code in
    /// the low byte. In "ab/cd" at zoom 2 the bitmap is 4 wide, so pixel 6 has row 6 / 4 / 2 = 0
    /// and column 6 % 4 / 2 = 1, which is "b". Rows must be equally long.
    /// </summary>
    private static Image Sprite(string picture)
    {
        string[] rows = picture.Split('/');
        var bitmap = new Bitmap(rows[0].Length * zoomLevel, rows.Length * zoomLevel);
        for (int i = 0; i < bitmap.Pixels.Length; i++)
            bitmap.Pixels[i] = Black | rows[i / bitmap.Width / zoomLevel][i % bitmap.Width / zoomLevel];
        return Image.createImage(ImageCodec.EncodePng(bitmap))!;
    }

    /// <summary>A game pixel whose device pixels differ reads as "?".</summary>
    private static string Draw(int width, int height, Action<mGraphics> paint)
    {
        var pixels = Painting.Pixels(width * zoomLevel, height * zoomLevel, paint);
        return string.Join('/', Enumerable.Range(0, height).Select(y => string.Concat(Enumerable.Range(0, width).Select(x => Letter(x, y)))));

        char Letter(int x, int y)
        {
            // Compares only the first and last device pixel of the block, which are the same pixel
            // at zoom 1.
            uint first = pixels[x * zoomLevel, y * zoomLevel];
            return first != pixels[(x + 1) * zoomLevel - 1, (y + 1) * zoomLevel - 1] ? '?' : first == Black ? '.' : (char)first;
        }
    }
}
