/*
 * Builds two binary tables, one of darts and one with a single arrow, and adds their pictures to
 * the shared SmallImages. Describe paints what a dart needs and returns an action that writes its
 * numbers, which lets BuildDarts use one description for many ids. Heads and arrows go through
 * Turned, which paints them once per entry in Headings. Skill moves refer to the darts by their
 * keys in Darts.
 */
using static Zorbel.Art.World.Effects.Motifs;

namespace Zorbel.Art.World.Effects;

/// <summary>The tables of darts and arrows.</summary>
internal static class Projectiles
{
    public const int ChargedDart = 3;

    private const int DartCount = 26;
    private const int Spit = 4;

    /// <summary>The client flips and turns these three to get all sixteen directions.</summary>
    private static readonly float[] Headings = [0, -22.5f, -45];

    /// <summary>
    /// Keys 0 to 2 follow the order of Energy, because a ranged skill uses its race number as the
    /// dart id. Keys must be below DartCount to be written.
    /// </summary>
    private static readonly Dictionary<int, (float Radius, SKColor Colour)> Darts = new()
    {
        [0] = (5, EffectPaints.Energy[0]),
        [1] = (5, EffectPaints.Energy[1]),
        [2] = (5, EffectPaints.Energy[2]),
        [ChargedDart] = (11, Violet),
        [Spit] = (3.5f, Pink),
        [5] = (3, Leaf),
        [24] = (8, Red),
        [25] = (2, Lemon),
    };

    public static byte[] BuildDarts(SmallImages images)
    {
        var darts = Darts.ToDictionary(dart => dart.Key, dart => Describe(images, dart.Value.Radius, dart.Value.Colour));
        var blob = new Blob().Short(DartCount);
        // Eight ids have a row of their own; the other 18 reuse the Spit writer and thus its
        // images.
        for (var id = 0; id < DartCount; id++)
            darts.GetValueOrDefault(id, darts[Spit])(blob.Short(id));
        return blob.ToArray();
    }

    public static byte[] BuildArrows(SmallImages images)
    {
        var blob = new Blob().Short(1).Short(1);
        foreach (var image in Turned(images, 22, Arrow))
            blob.Short(image);
        return blob.ToArray();
    }

    private static Action<Blob> Describe(SmallImages images, float radius, SKColor colour)
    {
        const int stepsPerTick = 1, startSpeed = 16, sparklePercent = 20, trailLength = 5;
        // An even side with a pixel to spare all round: radius 3.5 gives 10 and radius 11 gives
        // 24.
        var side = (int)MathF.Ceiling(radius) * 2 + 2;
        var trail = Fading((pen, t) => pen.Dot(0, 0, radius * 0.6f * (1 - t), colour.Light(0.5f).Fade(0.9f)));
        var sparkles = Fading((pen, t) => pen.Sparkle(radius * 0.3f, -radius * 0.3f, radius * 0.7f * (1 - t), White));
        var halo = images.Add(Picture.Centred(side * 2, side * 2, pen => pen.Glow(0, 0, side, colour.Fade(0.7f))));
        var trailGlow = images.Add(Picture.Centred(side, side, pen => pen.Glow(0, 0, side / 2f, colour)));
        // Two frames would fall on t 0 and 0.5, where the flame's sway is zero both times; the
        // added quarter moves them to its two extremes. ToArray paints the heads now, as a lazy
        // query would add the images again whenever it was read.
        var heads = Animate(2, (pen, t) => Comet(pen, t + 0.25f, radius, colour)).Select(frame => Turned(images, side * 2 + 4, frame)).ToArray();

        return blob =>
        {
            blob.Short(stepsPerTick).Short(startSpeed).Short(sparklePercent);
            // The glow is repeated to the length of the trail, so that the two lists match entry
            // for entry.
            blob.Shorts(trail).Shorts([.. trail.Select(_ => trailGlow)]).Shorts(sparkles).Shorts(sparkles);
            heads.Aggregate(blob.Short(heads.Length), (rows, head) => rows.Shorts(head));
            // One halo for each heading, to match the rows of heads above; a change to the number
            // of Headings must be made here too.
            heads.Aggregate(blob.Short(heads.Length), (rows, _) => rows.Shorts([halo, halo, halo]));
        };

        int[] Fading(Action<Pen, float> draw) => [.. Animate(trailLength, draw).Select(frame => images.Add(Picture.Centred(side, side, frame)))];
    }

    /// <summary>
    /// The drawing must face right, which is heading 0. The result keeps the order of Headings.
    /// </summary>
    private static int[] Turned(SmallImages images, int side, Action<Pen> draw) =>
    [
        .. Headings.Select(heading => images.Add(Picture.Centred(side, side, pen =>
        {
            using var turned = pen.At(0, 0, heading);
            draw(pen);
        }))),
    ];

    /// <summary>
    /// Reaches from x -9 to 9.5, so it fits a picture of side 22 at any angle.
    /// </summary>
    private static void Arrow(Pen pen)
    {
        pen.Flat(Tube("M-8 0 H6", 0.9f), Sand);
        pen.Solid("M4.5 -2 L9.5 0 L4.5 2Z", Silver);
        pen.Solid("M-9 -2.2 H-6 L-4 0 L-6 2.2 H-9 L-7.5 0Z", Red);
    }
}
