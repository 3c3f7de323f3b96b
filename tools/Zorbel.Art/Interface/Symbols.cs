/*
 * Draws the signs that keys and icons share. Each method paints straight onto the pen it is given,
 * about the origin, so the caller chooses the place by moving the pen. Sized wraps a sign in a
 * scale and a turn, and gives back an action that can be passed on to a key or a picture.
 */
namespace Zorbel.Art.Interface;

/// <summary>The signs on keys, each about 20 pixels across and drawn about the origin.</summary>
internal static class Symbols
{
    /// <summary>
    /// Nothing is drawn until the returned action runs; the pen gets its former scale and turn back
    /// afterwards.
    /// </summary>
    public static Action<Pen> Sized(float scale, Action<Pen> symbol, float turn = 0) => pen =>
    {
        using var size = pen.At(0, 0, turn, scale);
        symbol(pen);
    };

    /// <summary>
    /// Path data needs a decimal point, so the numbers are written without regard to the machine's
    /// culture: a comma in 2.89 would split it in two.
    /// </summary>
    public static void Cross(Pen pen, float reach, SKColor colour, float width) =>
        pen.Line(FormattableString.Invariant($"M{-reach} {-reach} L{reach} {reach} M{reach} {-reach} L{-reach} {reach}"), colour, width);

    /// <summary>Points right.</summary>
    public static void Arrow(Pen pen, SKColor colour) => pen.Solid("M-5.5 -3 H-1.5 V-6.8 L5.5 0 L-1.5 6.8 V3 H-5.5Z", colour, 1.2f);

    public static void Speech(Pen pen)
    {
        // Bubble and tail are joined first, so no edge is drawn between them.
        pen.Solid(Union(Box(-9, -7, 18, 12.5f, 5), Svg("M-5 4 L-6 9 L1 4Z")), White, 1.2f);
        foreach (var x in (float[])[-4.5f, 0, 4.5f])
            pen.Dot(x, -0.8f, 1.35f, Teal.Shade());
    }

    public static void Person(Pen pen)
    {
        pen.Solid("M-7.5 8 Q-7.5 0.5 0 0.5 Q7.5 0.5 7.5 8Z", Teal);
        pen.Solid(Circle(0, -4, 4.5f), Peach);
    }

    public static void Sights(Pen pen)
    {
        pen.Flat(Circle(0, 0, 8), White);
        pen.Line(Circle(0, 0, 6.6f), Red, 2.6f);
        pen.Dot(0, 0, 2.4f, Red);
        pen.Line("M0 -10.5 V-5 M0 10.5 V5 M-10.5 0 H-5 M10.5 0 H5", Theme.Rim, 1.4f);
    }

    public static void Again(Pen pen, SKColor colour) =>
        pen.Solid(Union(Tube("M5.2 3 A6 6 0 1 1 3.6 -4.8", 3), Svg("M7.8 -8 L8 -0.8 L1 -1.6Z")), colour, 0.8f);

    /// <summary>
    /// The second arrow is the first turned by half a turn: each coordinate has its sign changed.
    /// </summary>
    public static void Swap(Pen pen, SKColor colour) =>
        pen.Flat(Svg("M-7 -5.5 H2 V-8.5 L8 -4 L2 0.2 V-2.5 H-7Z M7 5.5 H-2 V8.5 L-8 4 L-2 -0.2 V2.5 H7Z"), colour);

    public static void Padlock(Pen pen, SKColor colour)
    {
        // The shackle's ends reach y 0 and the body starts at -1.5, so the body, drawn later,
        // hides them.
        pen.Flat(Tube("M-3.2 0 V-3.5 A3.2 3.2 0 0 1 3.2 -3.5 V0", 1.8f), Silver);
        pen.Solid(Box(-5.5f, -1.5f, 11, 8.5f, 2), colour);
        pen.Line("M0 1.6 V4", Ink, 1.6f);
    }

    /// <summary>The game's emblem: a small planet with a ring.</summary>
    public static void RingedPlanet(Pen pen, float radius)
    {
        // The shapes below are drawn for a radius of 10, so a radius of 12.5 scales them, edges
        // included, by 1.25.
        using var tilt = pen.At(0, 0, -22, radius / 10);
        // The hole sits half a pixel high, which makes the ring's front 2.8 thick and its back
        // 1.8.
        var ring = Oval(0, 0, 16.5f, 5.2f).Op(Oval(0, -0.5f, 13, 2.9f), SKPathOp.Difference)!;
        pen.Solid(ring, Coral, 0.6f);
        pen.Solid(Circle(0, 0, 10), Teal.Mix(Sky, 0.3f), 2.2f);
        using (pen.Clip(Circle(0, 0, 10)))
            pen.Fill(Puffs((-4, -5, 3), (-1, -6.5f, 2.4f), (-6, -2.5f, 2), (6, -2, 2.4f), (8.5f, -3, 2), (1, 8.5f, 2.4f)), Mint);
        // The planet has covered the whole ring by now; painting its lower half again brings the
        // front before the planet and leaves the back behind it.
        using (pen.Clip(Box(-20, 0, 40, 10)))
            pen.Solid(ring, Coral, 0.6f);
    }
}
