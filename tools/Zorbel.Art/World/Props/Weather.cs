/*
 * Paints rain, leaves, sky ornaments and animated water, and hands them to the output as packaged
 * pictures. Draw supplies file names, frame sizes and frame counts; the animated painting methods
 * derive the pose from the frame number, so a loop runs smoothly only if the step after the last
 * frame leads back to the first. WaterTile builds the strips for the tile map from pictures with
 * their origin in the top left corner, while the other strips are painted around the middle of a
 * frame.
 */
using Zorbel.Art.World.Effects;
using Zorbel.Art.World.Scenery;

namespace Zorbel.Art.World.Props;

/// <summary>What falls from the sky or drifts across it, and the moving water of the tile map.</summary>
internal static class Weather
{
    private static readonly (string Name, int Side, SKColor Colour)[] Leaves =
        [("lacay", 16, Leaf), ("lacay2", 18, Orange), ("lacay3", 14, Mint), ("lacay4", 14, Gold), ("lacay5", 12, Pink)];

    private static readonly (string Name, SKColor Colour)[] Surfaces = [("wts", Sky), ("wtsN", Mint), ("wtsN2", Teal), ("water_flow_32", Orange)];

    public static void Draw(ArtOutput output)
    {
        output.Packaged("bg/mua.png", new Picture(4, 12, pen => pen.Line("M3.2 1 L0.8 11", Ice.Fade(0.8f), 0.9f)));
        output.Packaged("bg/mua1.png", Picture.Standing(8, 6, pen => pen.Line("M-1 -1 l-1.6 -3 M1 -1 l1.6 -3", Ice, 0.9f)));
        output.Packaged("bg/mua2.png", Picture.Standing(12, 6, pen => pen.Line(Oval(0, -2.4f, 5, 1.5f), Ice.Fade(0.7f))));
        foreach (var (name, side, colour) in Leaves)
            output.Packaged($"bg/{name}.png", Picture.Strip(side, side, 4, (pen, frame) => FallingLeaf(pen, frame, side, colour)));

        output.Packaged("bg/tuyet.png", Picture.Strip(5, 5, 4, (pen, frame) => pen.Dot(0, 0, 0.9f + frame * 0.4f, White)));
        output.Packaged("bg/sao.png", Picture.Strip(16, 16, 4, Twinkle));
        output.Packaged("bg/ship.png", Picture.Centred(44, 22, FarShip));
        output.Packaged("bg/fire1.png", Picture.Strip(14, 8, 2, (pen, frame) => Exhaust(pen, frame, 9)));
        output.Packaged("bg/fire2.png", Picture.Strip(14, 8, 2, (pen, frame) => Exhaust(pen, frame, 12)));
        output.Packaged("bg/cham-tron1.png", Picture.Centred(10, 10, pen => pen.Shaded(Circle(0, 0, 4.5f), Peach)));
        output.Packaged("bg/cham-tron2.png", Picture.Centred(6, 6, pen => pen.Shaded(Circle(0, 0, 2.5f), Lilac)));
        output.Packaged("bg/cloud.png", Picture.Standing(96, 36, pen => SkyLayers.Cloud(pen, White.Fade(0.9f), Ice.Fade(0.8f))));
        output.Packaged("bg/fog.png", new Picture(256, 64, pen => pen.Gradient(Box(0, 0, 256, 64), White.Fade(0), White.Fade(0.45f), White.Fade(0))));
        output.Packaged("bg/water.png", new Picture(64, 12, pen => Ripples(pen, 16, 0, 12, Sky)));

        output.Packaged("tWater/wtf.png", WaterTile(4, (pen, frame) => Waterfall(pen, frame, top: false)));
        output.Packaged("tWater/twtf.png", WaterTile(4, (pen, frame) => Waterfall(pen, frame, top: true)));
        foreach (var (name, colour) in Surfaces)
            output.Packaged($"tWater/{name}.png", WaterTile(2, (pen, frame) => Ripples(pen, 12, frame * 3, Tiles.Size, colour)));
    }

    private static Picture WaterTile(int frames, Action<Pen, int> draw) =>
        Picture.Strip(Enumerable.Range(0, frames).Select(frame => new Picture(Tiles.Size, Tiles.Size, pen => draw(pen, frame))));

    private static void FallingLeaf(Pen pen, int frame, int side, SKColor colour)
    {
        // Four frames turn by 0, 45, 90 and 135 degrees. The leaf is drawn for a side of 18, so a
        // side of 12 scales it to two thirds.
        using var turned = pen.At(0, 0, frame * 45, side / 18f);
        pen.Shaded(Svg("M-5 0 Q0 -5.5 5.5 0 Q0 5.5 -5 0Z"), colour);
        pen.Line("M-6.4 0 H3", colour.Shade(0.4f), 0.6f);
    }

    private static void Twinkle(Pen pen, int frame)
    {
        // Gives 2.5, about 5, 6 and about 5 over the four frames, so the star swells, shrinks and
        // runs on into the next round.
        var size = 2.5f + 3.5f * Sin(frame * 45);
        pen.Glow(0, 0, size, Lemon.Fade(0.6f));
        pen.Sparkle(0, 0, size, White);
    }

    private static void FarShip(Pen pen)
    {
        pen.Shaded(Svg("M-12 0 L-20 -10 L-17 0 L-20 10Z"), Coral);
        pen.Shaded(Svg("M-19 -3 C-4 -10 14 -8 21 0 C14 8 -4 10 -19 3Z"), Cream);
        pen.Fill(Puffs((9, -1, 2.2f), (2, -1, 2.2f), (-5, -1, 2.2f)), Sky);
    }

    private static void Exhaust(Pen pen, int frame, float length)
    {
        // The nozzle sits at x 7, the right edge of a frame 14 wide, and the flame is turned to
        // the left. The longest one, 12 + 1 * 2 = 14, just spans the frame.
        using var nozzle = pen.At(7, 0, -90, 0.7f, 1);
        // 2f keeps the division fractional: the two frames get 0.25 and 0.75, where whole numbers
        // would give both 0.25.
        Motifs.Flame(pen, frame / 2f + 0.25f, length + frame * 2, Orange);
    }

    private static void Ripples(Pen pen, int wavelength, float shift, int depth, SKColor colour)
    {
        var half = wavelength / 2f;
        // t mirrors the previous control point, so crests and troughs alternate after a single q.
        // At wavelength 16 and shift 0 the 13 half waves run from -16 to 88, beyond a width of 64.
        // For the edges to meet, the picture must hold a whole number of waves, here 4.
        var surface = $"M{shift - wavelength} 4 q{half / 2} -2.6 {half} 0" + string.Concat(Enumerable.Repeat($" t{half} 0", 12));
        pen.Gradient(Svg($"{surface} V{depth} H{-wavelength}Z"), colour.Fade(0.7f), colour.Fade(0.6f), colour.Fade(0));
        pen.Line(surface, White.Fade(0.9f), 1);
    }

    private static void Waterfall(Pen pen, int frame, bool top)
    {
        pen.Fill(Box(0, top ? 4 : 0, Tiles.Size, Tiles.Size), Sky.Fade(0.85f));
        using (pen.Clip(Box(0, top ? 4 : 0, Tiles.Size, Tiles.Size)))
        {
            foreach (var (x, start) in new[] { (3, 0), (9, 13), (15, 5), (21, 18) })
            {
                // Streaks fall 6 a frame and wrap at the tile's height. Four frames make 24, so
                // the loop closes without a jump only if Tiles.Size divides 24.
                var y = (start + frame * 6) % Tiles.Size;
                // The second stroke is the same streak one tile higher, so the part that runs past
                // the lower edge shows at the top.
                pen.Line($"M{x} {y} v9 M{x} {y - Tiles.Size} v9", Ice.Light(), 1.4f);
            }
        }

        // The first and the last puff are 24 apart and both even, so they share a radius in any
        // frame, 3.2 or 4, while neighbours take turns.
        if (top)
            pen.Fill(Puffs(Enumerable.Range(0, 5).Select(i => (i * 6f, 4.4f, 3.2f + (i + frame) % 2 * 0.8f))), White);
    }
}
