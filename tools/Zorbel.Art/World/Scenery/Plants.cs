/*
 * Paints the vegetation used by the map decorations and the sky layers. Tree and Bush choose a
 * shape by the planet's Flora, while Silhouette returns a bare path for its caller to fill. In all
 * three the last branch catches whatever is neither Trees nor Mushrooms, so a new Flora value
 * would be drawn as a palm planet's plant without an error. The foot lies at about y 0 with
 * negative y upwards, and shapes are painted from back to front.
 */
namespace Zorbel.Art.World.Scenery;

/// <summary>Plants, each standing on the origin.</summary>
internal static class Plants
{
    public static void Tuft(Pen pen, SKColor colour) =>
        pen.Solid("M-5 0 Q-5 -4 -8 -6.5 Q-3.5 -6 -2 -3 Q-2 -8 1 -10.5 Q2.5 -7 2 -3 Q4 -6.5 8 -7 Q5 -4 5 0Z", colour);

    public static void Flowers(Pen pen, Planet planet)
    {
        foreach (var (x, y, colour) in new[] { (-5f, -8f, Cream), (4f, -11f, planet.Accent.Light(0.25f)) })
        {
            // The stem starts at half the blossom's x and its control point lies straight above,
            // so it rises upright and then leans outwards: x -5 starts at -2.5.
            pen.Line($"M{x * 0.5f} 0 Q{x * 0.5f} {y * 0.5f} {x} {y}", Pine, 1.1f);
            // Five petals lie 72 degrees apart, the first at -90, which points up. The union makes
            // them one shape, so the overlaps do not show.
            pen.Flat(Union(Enumerable.Range(0, 5).Select(petal => Polar(petal * 72 - 90, 1.8f)).Select(at => Circle(x + at.X, y + at.Y, 1.3f))), colour);
            pen.Dot(x, y, 1.1f, Gold);
        }

        // The scale holds from here to the end of the method. The tuft comes last to cover the
        // feet of the stems.
        using var small = pen.At(0, 0, scale: 0.6f);
        Tuft(pen, planet.Turf);
    }

    public static void Bush(Pen pen, Planet planet)
    {
        if (planet.Flora == Flora.Trees)
        {
            pen.Solid(Puffs((-11, -6, 7), (11, -6, 7), (-3, -12, 8), (5, -10, 8), (0, -4, 5)), planet.Foliage);
            foreach (var (x, y) in new[] { (-9, -8), (0, -14), (8, -7) })
                pen.Solid(Circle(x, y, 1.4f), planet.Accent);
        }
        else if (planet.Flora == Flora.Mushrooms)
        {
            pen.Solid(Tube("M0 -1 V-12 L3 -21 M0 -7 Q-9 -8 -9 -17 M0 -5 Q10 -6 11 -15 M0 -12 L-3 -18", 3.6f), Coral, 1);
        }
        else
        {
            // Trunk and arms are joined first so that they are painted as one shape, without edges
            // where they meet.
            pen.Solid(Union(Tube("M0 -3 V-24", 8), Tube("M0 -9 H-8 V-17 M0 -13 H8 V-20", 4.6f)), planet.Foliage, 1.4f);
            pen.Line("M0 -22 V-4", planet.Foliage.Shade(0.3f), 0.6f);
            pen.Solid(Star(1, -28, 3.2f, 1.8f, 6), Pink);
        }
    }

    /// <summary>The planet's tree, about 110 high.</summary>
    public static void Tree(Pen pen, Planet planet)
    {
        switch (planet.Flora)
        {
            case Flora.Trees:
                Oak(pen, planet);
                break;
            case Flora.Mushrooms:
                Mushroom(pen, planet);
                break;
            default:
                Palm(pen, planet);
                break;
        }
    }

    /// <summary>The outline of a far-away tree, about 20 high.</summary>
    public static SKPath Silhouette(Flora flora) => flora switch
    {
        Flora.Trees => Union(Box(-1.2f, -8, 2.4f, 12), Puffs((-5, -9, 4.6f), (5, -9, 4.6f), (0, -14, 6), (0, -8, 4))),
        Flora.Mushrooms => Svg("M-1.8 4 L-1 -12 Q-8 -11 -9 -13 C-7 -22 7 -22 9 -13 Q8 -11 1 -12 L1.8 4Z"),
        _ => Union(Tube("M0 3 V-16", 3.6f), Tube("M0 -5 H-4.4 V-11 M0 -8 H4.4 V-13", 2.4f)),
    };

    private static void Oak(Pen pen, Planet planet)
    {
        pen.Solid("M-15 0 Q-6 -6 -7 -34 L-22 -58 L-15 -60 L-1 -45 L12 -64 L19 -60 L7 -36 Q6 -6 16 0Z", Bark.Light(0.12f));
        pen.Line("M-1 -8 Q-3 -16 -2 -24 M3 -28 V-34", Bark.Shade(), 0.9f);
        // Three layers of clumps make the crown: this dark mass gives the outline, up to y -113,
        // smaller clumps in the plain foliage colour lie over it, and a few light ones sit at the
        // upper left.
        pen.Solid(Puffs((-32, -64, 16), (32, -66, 16), (-10, -64, 15), (12, -66, 15), (-20, -86, 19), (20, -87, 18), (0, -94, 19)), planet.Foliage.Mix(Pine, 0.6f));
        pen.Shaded(Puffs((-32, -69, 11), (-21, -88, 15), (0, -96, 15), (19, -90, 13), (-12, -76, 12), (6, -80, 11), (30, -73, 8)), planet.Foliage, 4);
        pen.Fill(Puffs((-24, -93, 6), (-14, -96, 5), (-4, -102, 6)), planet.Foliage.Mix(Lime, 0.7f));
        foreach (var (x, y) in new[] { (-26, -62), (-6, -82), (20, -66), (22, -88) })
            pen.Solid(Circle(x, y, 2.6f), planet.Accent);
    }

    private static void Mushroom(Pen pen, Planet planet)
    {
        // The underside goes first. The stem then crosses it, and the cap, whose lower edge arches
        // up to -75, leaves its front part in view.
        pen.Solid(Oval(2, -70, 41, 7), planet.Foliage.Shade(0.45f));
        pen.Solid("M-12 0 Q-10 -30 -3 -73 H8 Q2 -30 11 0Z", Lilac.Light(0.5f));
        pen.Solid("M-10 -46 Q-4 -52 -4 -56 H6 Q7 -50 11 -45 Q0 -42 -10 -46Z", Lilac);
        pen.Solid("M-43 -70 C-38 -116 42 -116 47 -70 Q2 -80 -43 -70Z", planet.Foliage);
        foreach (var (x, y, radius) in new[] { (-22, -86, 5), (2, -95, 6), (24, -85, 4), (-4, -82, 2) })
            pen.Fill(Oval(x, y, radius, radius * 0.65f), Mint.Light());
        foreach (var (x, y) in new[] { (-30, -52), (26, -46), (37, -58) })
        {
            pen.Line($"M{x} -66 V{y}", Lilac, 0.7f);
            pen.Glow(x, y, 7, Mint.Fade(0.7f));
            pen.Flat(Circle(x, y, 2), Mint.Light());
        }
    }

    private static void Palm(Pen pen, Planet planet)
    {
        var trunk = Svg("M-8 0 Q-10 -45 3 -86 H10 Q1 -45 7 0Z");
        pen.Solid(trunk, Wood);
        using (pen.Clip(trunk))
        {
            // The rings, from y -8 to -80 in steps of 9, are wider than the trunk and are trimmed
            // by the clip.
            for (var y = -8; y > -84; y -= 9)
                pen.Line($"M-12 {y} q12 4 24 0", Bark, 0.8f);
        }

        foreach (var (turn, side, shade) in new[] { (28, 1, 0.25f), (28, -1, 0.25f), (-48, 1, 0.12f), (-52, -1, 0.12f), (-8, 1, 0f), (-10, -1, 0f) })
        {
            // side is 1 or -1 and serves as the scale, which mirrors the frond. Multiplying the
            // turn by it keeps a pair balanced: 28 droops on the right and -28 on the left, while
            // a shared sign would raise one of them.
            using var crown = pen.At(6, -86, turn * side, side);
            pen.Solid("M0 0 C10 -16 34 -14 42 6 L34 1 L32 -4 L28 0 L23 -1 L21 -6 L17 -1Z", planet.Foliage.Shade(shade));
        }

        pen.Solid(Circle(3, -82, 3.6f), Orange);
        pen.Solid(Circle(10, -82, 3.6f), Orange);
    }
}
