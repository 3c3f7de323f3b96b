/*
 * Supplies the blocks from which skies are composed: open skies 512 wide and landscape layers 256
 * wide, which Against can combine into one picture. The landscape methods hand a paint callback to
 * Repeating, which runs it three times, one width apart, so that shapes crossing one edge return
 * at the other, and then evens out the lowest rows. A callback must therefore paint the same thing
 * on each run, which is why its random generator is created inside it from a fixed seed.
 */
namespace Zorbel.Art.World.Scenery;

/// <summary>
/// The kinds of picture that skies are stacked from. Each repeats sideways without a seam and ends in a row of one colour,
/// with which the client fills what lies below.
/// </summary>
internal static class SkyLayers
{
    private const int Width = 256;
    private const int HeavensWidth = 512;
    private const int HeavensHeight = 160;

    public static Picture Heavens(SKColor zenith, SKColor horizon, bool starry = false) => new(HeavensWidth, HeavensHeight, pen =>
    {
        // zenith and horizon are given twice so that the top and the bottom hold a plain colour.
        pen.Gradient(Box(0, 0, HeavensWidth, HeavensHeight), zenith, zenith, zenith.Mix(horizon, 0.35f), zenith.Mix(horizon, 0.75f), horizon, horizon);
        var chance = new Random(7);
        // Heavens does not go through Repeating, so stars keep 4 away from the sides. The clouds
        // lie wholly inside too: the one at 420 ends at 420 + 45 * 0.95, about 463.
        for (var star = 0; starry && star < 46; star++)
            pen.Sparkle(chance.Between(4, HeavensWidth - 4), chance.Between(5, 85), chance.Between(0.8f, 2.2f), Cream.Fade(0.8f));

        foreach (var (x, y, scale) in new[] { (60, 52, 0.8f), (185, 84, 0.55f), (290, 40, 0.5f), (420, 72, 0.95f) })
        {
            using var place = pen.At(x, y, scale: scale);
            using var haze = pen.Faded(starry ? 0.4f : 0.9f);
            Cloud(pen, horizon.Light(0.85f), horizon.Mix(zenith, 0.2f).Light(0.3f));
        }
    });

    public static Picture Plain(SKColor colour) => new(HeavensWidth, 16, pen => pen.Fill(Box(0, 0, HeavensWidth, 16), colour));

    /// <summary>A cloud about 90 wide and 32 high that rests on the origin.</summary>
    public static void Cloud(Pen pen, SKColor top, SKColor underside) =>
        pen.Gradient(Union(Box(-45, -10, 90, 10, 5), Puffs((-24, -12, 11), (-5, -17, 15), (15, -14, 12), (30, -9, 8))), top, top, underside);

    public static Picture Peaks(SKColor rock, SKColor haze, SKColor cap) => Repeating(80, haze, pen =>
    {
        // Lower peaks come first and stand behind. The one at 215 ends at 215 + 44 + 14 = 273,
        // past 256, and its last 17 come back at the left through a shifted copy.
        foreach (var (x, height, half) in new[] { (105, 50, 48), (215, 46, 44), (50, 72, 58), (165, 62, 52) })
        {
            using var foot = pen.At(x, 80);
            var peak = Svg($"M{-half - 14} 0 Q{-half * 0.5f} {-height * 0.45f} -5 {4 - height} Q0 {-height - 1} 5 {4 - height} "
                + $"Q{half * 0.5f} {-height * 0.45f} {half + 14} 0Z");
            pen.Gradient(peak, rock, rock.Mix(haze, 0.4f), haze);
            using var inside = pen.Clip(peak);
            // Only the peaks 72 and 62 high get a cap; its band is wider than the summit, and the
            // clip trims it.
            if (height > 55)
                pen.Fill($"M-30 {-height} v22 l18 -3 l6 4 l6 -6 l7 5 l5 -4 l18 4 v-22Z", cap);
            pen.Gradient(Svg($"M1 {-height} l3 14 l-4 9 l10 16 L4 0 H90 V{-height}Z"), rock.Shade(0.6f).Fade(0.28f), rock.Fade(0));
        }
    });

    public static Picture Mesas(SKColor rock, SKColor haze) => Repeating(80, haze, pen =>
    {
        foreach (var (x, height, half) in new[] { (30, 44, 22), (88, 66, 7), (104, 52, 5), (180, 60, 30), (230, 34, 12) })
        {
            using var foot = pen.At(x, 80);
            var mesa = Svg($"M{-half - 26} 0 Q{-half - 3} -14 {-half - 2} -28 L{-half} {3 - height} q0 -3 3 -3 H{half - 3} q3 0 3 3 "
                + $"L{half + 2} -28 Q{half + 3} -14 {half + 26} 0Z");
            pen.Gradient(mesa, rock, rock.Mix(haze, 0.35f), haze);
            using var inside = pen.Clip(mesa);
            pen.Line($"M-50 {9 - height} h100 M-50 {17 - height} h100", haze.Fade(0.25f), 2);
        }
    });

    /// <summary>Mushrooms or trees so large that they stand in for mountains.</summary>
    public static Picture Giants(Flora flora, SKColor colour, SKColor haze) => Repeating(80, haze, pen =>
    {
        foreach (var (x, scale) in new[] { (84, 2.1f), (214, 2.5f), (36, 3.7f), (142, 3.1f) })
        {
            using var foot = pen.At(x, 78, scale: scale);
            // Bigger plants count as nearer and take less haze: scale 2.1 mixes in about 0.53,
            // scale 3.7 only about 0.02. Above 3.75 the share would turn negative.
            pen.Gradient(Plants.Silhouette(flora), colour.Mix(haze, 1.2f - scale * 0.32f), colour.Mix(haze, 0.5f), haze);
        }
    });

    public static Picture Hills(int height, SKColor colour, Flora flora, int plants, float plantScale) => Repeating(height, colour, pen =>
    {
        var chance = new Random(height + plants);
        var phase = chance.Between(0, 360);
        for (var plant = 0; plant < plants; plant++)
        {
            // A plant has a slot of Width / plants and shifts by up to 0.7 of it, which spreads
            // them without lining them up. With 0 plants, as the sky of kind 2 asks, the loop does
            // not run and nothing is divided by 0.
            var x = (plant + chance.Between(0, 0.7f)) * Width / plants;
            using var root = pen.At(x, Crest(x), scale: plantScale * chance.Between(0.65f, 1));
            pen.Gradient(Plants.Silhouette(flora), colour, colour.Mix(Ink, 0.14f));
        }

        var ridge = Enumerable.Range(-1, Width / 2 + 3).Select(step => new SKPoint(step * 2, Crest(step * 2)));
        pen.Gradient(Polygon([.. ridge, new(Width + 2, height), new(-2, height)]), colour.Light(0.12f), colour, colour);

        // The two waves fit into Width once and twice, so the ridge ends at the height where it
        // began. The leading terms lower the ridge to leave room for plants about 20 high times
        // plantScale.
        float Crest(float x) => 22 * plantScale + 8 + 6 * Sin(x * 360 / Width + phase) + 3.5f * Sin(x * 720 / Width + phase * 2);
    });

    /// <summary>Three ranks of hills, for the skies whose nearest layer rises so fast with the camera that one would leave the screen bare.</summary>
    public static Picture Foreground(SKColor far, SKColor near, Flora flora, int plants) => Against(
        Against(Hills(170, far, flora, plants, 1.2f), Hills(130, far.Mix(near, 0.5f), flora, plants * 2 / 3, 1.6f)),
        Hills(90, near, flora, plants / 3, 2.1f));

    public static Picture Sea(int height, SKColor colour) => Repeating(height, colour, pen =>
    {
        pen.Gradient(Box(-1, 14, Width + 2, height - 14), colour.Light(0.45f), colour, colour);
        var chance = new Random(height);
        for (var glint = 0; glint < 22; glint++)
            pen.Line($"M{chance.Between(0, Width)} {chance.Between(17, height - 6)} h{chance.Between(3, 14)}", White.Fade(0.4f), 0.9f);
    });

    public static Picture CloudBank(int height, SKColor colour) => Repeating(height, colour, pen =>
    {
        // Puffs i and i + 10 are one Width apart and equal in size and height, as 10 * 108 and 10
        // * 144 are whole multiples of 360.
        var puffs = Enumerable.Range(-1, 13).Select(i => (i * Width / 10f, 29 + 5 * Sin(i * 108 + height), 19 + 3 * Sin(i * 144)));
        var bank = Union(Puffs(puffs), Box(-8, 34, Width + 16, height));
        // The bank is wider than the picture, so without this clip a shifted copy would paint its
        // light shape over the finished one beside it.
        using var ownWidth = pen.Clip(Box(0, 0, Width, height));
        pen.Fill(bank, colour.Light(0.7f));
        // Moving the same shape by 3 and 7 leaves the lighter one showing as a rim along the top.
        using var lower = pen.At(3, 7);
        pen.Fill(bank, colour);
    });

    /// <summary>A layer standing before a taller one, as one picture.</summary>
    public static Picture Against(Picture behind, Picture layer) => new(behind.Width, behind.Height, pen =>
    {
        behind.Draw(pen);
        // Bottoms are aligned: a layer 80 high on a sky of 160 starts at y 80. A layer taller than
        // the one behind would lose its top.
        for (var x = 0; x < behind.Width; x += layer.Width)
            layer.DrawAt(pen, x, behind.Height - layer.Height);
    });

    private static Picture Repeating(int height, SKColor floor, Action<Pen> draw) => new(Width, height, pen =>
    {
        foreach (var shift in (ReadOnlySpan<int>)[-Width, 0, Width])
        {
            using var copy = pen.At(shift, 0);
            draw(pen);
        }

        // Fades into floor and then holds it, so that the lowest row has one colour whatever the
        // callback painted there.
        pen.Gradient(Box(0, height - 14, Width, 14), floor.Fade(0), floor, floor);
    });
}
