/*
 * Pairs up drawing actions for each style, one that runs before the skull and face are drawn and
 * one that runs after them, both with the origin at the middle of the head. Cast assigns the
 * styles and Head.Draw runs them. Later shapes cover earlier ones, so the order of statements is
 * the order of layers. Styles made through Only put nothing behind the face, while Locks and
 * Goggles draw details that several styles share.
 */
namespace Zorbel.Art.World.Characters;

/// <summary>Hair and headgear.</summary>
internal static class Hairstyles
{
    /// <summary>
    /// Heads face right, so negative x is the back of the head and the fringe's points fall toward
    /// positive x.
    /// </summary>
    private const string SweptFringe =
        "M-8.6 3.5 C-12 -5 -6 -10 0 -10 C6 -10 10.5 -6 9.3 0 Q7.6 -1.4 6.6 -3.8 Q4 -1.2 0.6 -1.4 Q1.8 -2.6 1.8 -3.8 Q-1 -1 -4.4 -0.8 L-5 3.8Z";

    private const string Parting = "M-8.6 3 C-11.5 -5 -6 -9.8 0 -9.8 C6 -9.8 10.4 -6 9.2 0.5 Q5.4 -1.5 3.6 -5 Q1 -1.2 -4.2 -0.6 L-5 3.5Z";
    private const string Cap = "M-9 -1.5 C-10 -12 9.5 -12.5 9.2 -2.5 Q0 -5 -9 -1.5Z";

    public static Hair Sprout { get; } = Only(pen =>
    {
        // The leaves meet at y -9, just below the top of the fringe, so drawing the hair second
        // hides where they join.
        pen.Solid("M0 -9 Q-5.5 -9.5 -5.5 -13.5 Q-1 -14 0 -9 Q0.5 -14.5 5 -14.5 Q5.5 -10 0 -9Z", Lime);
        Locks(pen, SweptFringe, Wood);
    });

    public static Hair Ponytail { get; } = new(
        pen =>
        {
            pen.Solid("M-6 -7 C-13 -13 -17 -4 -14.5 1 Q-13.5 4 -16 6.5 C-9 7 -8 1 -8 -3Z", Clay);
            pen.Solid(Circle(-8, -6.6f, 1.9f), Gold);
        },
        pen => Locks(pen, Parting, Clay));

    public static Hair Curls { get; } = Only(pen =>
    {
        // The strap lies over the curls and the goggles over the strap, so these three steps must
        // keep their order.
        pen.Solid(Puffs((-7.5f, 0, 3), (-7.5f, -4.5f, 3.8f), (-3.5f, -7.5f, 4.2f), (2, -8, 4.2f), (6.5f, -5.5f, 3.5f), (-2, -4, 2.6f), (2.5f, -4.4f, 2.4f)), Navy);
        pen.Line("M-10.4 -4.4 Q-3 -8 8 -7.2", Bark, 1.6f);
        Goggles(pen, -7.2f);
    });

    public static Hair Nightcap { get; } = new(
        pen => pen.Solid(Star(0, 0, 11.6f, 9.8f, 14), Tan.Mix(Gold, 0.3f)),
        pen =>
        {
            pen.Solid("M-9 -4 Q-10 -8 -14 -4 C-13 -18 5 -17 9 -5Z", Violet);
            // The ball at (-14, -3) hangs from the cap's tip at (-14, -4), so the two must move
            // together.
            pen.Solid(Union(Tube("M-8.6 -3.6 Q0 -6.6 8.6 -4.8", 2.4f), Circle(-14, -3, 2)), Cream);
        });

    public static Hair Crest { get; } = new(
        pen =>
        {
            // The foot of the crest reaches down to y -2, well below the skull's top at about
            // -7.5, so the skull hides it and no gap shows.
            pen.Solid("M6 -5 Q8 -11 4 -14 Q2 -11.5 -1.5 -14.5 Q-3 -11.5 -7.5 -12.5 Q-7 -9 -11 -8 L-7 -2Z", Coral);
            pen.Line("M3.5 -8 L3.8 -11.6 M-0.5 -8 L-1.4 -12 M-4 -7 L-6.2 -10.6", Coral.Shade(0.35f), 0.5f);
        },
        pen =>
        {
            pen.Dot(2.6f, -4, 1.1f, Blue.Fade(0.6f));
            pen.Dot(-0.6f, -4.4f, 0.8f, Blue.Fade(0.6f));
            pen.Dot(5.4f, -3.8f, 0.7f, Blue.Fade(0.6f));
        });

    public static Hair Kelp { get; } = new(
        pen => pen.Solid("M-7 -6 C-13 -2 -8.5 4 -13 9.5 Q-9.5 10.5 -8 8.5 Q-6 11 -3 9 L0 0Z", Violet.Shade(0.12f)),
        pen =>
        {
            Locks(pen, Parting, Violet);
            pen.Solid(Star(-4.5f, -6.5f, 3.2f, 1.6f, turn: -70), Gold);
        });

    public static Hair Shell { get; } = Only(pen =>
    {
        pen.Solid(SweptFringe, Teal);
        // The tiers go from the top down, so each covers the foot of the one above, and the lowest
        // also covers the crown of the fringe.
        pen.Solid(Oval(-3, -13.4f, 2.4f, 1.9f), Cream);
        pen.Solid(Oval(-1.8f, -10.6f, 5.6f, 2.8f), Cream);
        pen.Solid("M-9.6 -3.2 C-11 -11.5 8.5 -13 9 -5.2 Q0 -6.6 -9.6 -3.2Z", Cream);
        pen.Line("M-5.5 -5.4 L-5 -8 M-1 -6.2 L-1 -9 M3.6 -6.4 L3 -8.8", Coral, 0.9f);
    });

    public static Hair Tuft { get; } = Only(pen => Locks(pen,
        "M-8.5 4 C-11 -4 -7 -9 -2 -9 Q-3 -11 -1.5 -12.5 Q0 -10 2 -9.6 C7 -9.5 10 -6 9.2 -0.5 L6.4 -3.2 Q5 -1 2.6 -0.6 L1 -3.2 Q-1.5 -0.4 -4.4 -0.2 L-5.6 5Z", Cream));

    public static Hair Wrap { get; } = new(
        pen => pen.Solid("M-7 -2 Q-13 0 -14.5 5 L-11.5 4.6 L-10.5 8 Q-7 4 -6 0Z", Teal.Shade(0.1f)),
        pen =>
        {
            pen.Solid(SweptFringe, Bark);
            pen.Solid("M-9.4 -0.5 C-11 -13 10 -13.5 9.4 -3 Q0 -5.6 -9.4 -0.5Z", Teal);
            pen.Line("M-5 -3.4 Q0 -8 5 -9 M-5 -7 Q-2 -9 0 -9.8", Teal.Shade(0.4f), 0.5f);
            pen.Solid(Circle(4, -5.6f, 1.5f), Gold);
        });

    public static Hair Braid { get; } = new(
        pen =>
        {
            // Drawn from the tip up to the head, so that each thicker piece overlaps the thinner
            // one below it.
            pen.Solid("M-11 8 Q-15 9 -14.5 13 Q-11 13 -10 9Z", Plum.Light(0.15f));
            pen.Solid(Circle(-10.4f, 7.6f, 1.5f), Gold);
            pen.Solid(Circle(-9.6f, 5, 2.3f), Plum.Light(0.15f));
            pen.Solid(Circle(-8.6f, 1.6f, 2.7f), Plum.Light(0.15f));
        },
        pen => Locks(pen, Parting, Plum.Light(0.15f)));

    public static Hair Elder { get; } = Only(pen =>
    {
        pen.Solid(Circle(-3, -10.5f, 3.8f), Silver);
        pen.Solid(Tube("M-8.5 -13 L2.5 -10", 0.8f), Wood);
        Locks(pen, Parting, Silver);
        // The lenses are centred on x 0 and 5.5, either side of the 2.6 where Head.Draw places the
        // face. If the face moves, they must follow.
        pen.Line(Circle(0, 1.5f, 2.5f), Bark, 0.6f);
        pen.Line(Circle(5.5f, 1.5f, 2.5f), Bark, 0.6f);
    });

    public static Hair SunHat { get; } = Only(pen =>
    {
        pen.Solid(SweptFringe, Bark);
        pen.Solid(Oval(0, -5.4f, 13, 2.6f), Blue.Light(0.2f));
        pen.Solid("M-7 -6 C-7 -15 7 -15 7 -6 Q0 -4.4 -7 -6Z", Blue.Light(0.2f));
        pen.Flat(Star(-4.5f, -7.5f, 3, 1.9f, 7), White);
        pen.Dot(-4.5f, -7.5f, 1.1f, Gold);
    });

    public static Hair Beret { get; } = Only(pen =>
    {
        pen.Solid(Parting, Navy);
        pen.Solid(Circle(-1, -12, 1.8f), Cream);
        pen.Solid("M-8 -4 C-16 -8 -4 -12.5 3 -11 C10 -10 11 -6 7.5 -5.4 Q0 -6.4 -8 -4Z", Red);
    });

    public static Hair FlyingCap { get; } = Only(pen =>
    {
        pen.Solid(Cap, Wood);
        pen.Solid(Box(-9, -3, 5, 10, 2.5f), Wood);
        Goggles(pen, -5.6f);
    });

    public static Hair Smith { get; } = Only(pen =>
    {
        pen.Solid(Cap, Slate);
        // The moustache can lie over the face because front actions run after Face.Draw.
        pen.Solid("M3 4 Q-1 2.6 -2.4 6.4 Q1.6 7 3 5.2 Q4.6 7 8.2 6.2 Q7 2.6 3 4Z", Cream);
    });

    public static Hair Cowl { get; } = new(
        pen => pen.Solid("M-4 -9 Q-13 -13 -17 -6 Q-12 -7 -10.5 -2 Q-11 8 -2 8Z", Plum),
        pen =>
        {
            // The hood's edge rises to y -3 at the front and the mask below begins near 3, which
            // leaves a gap for the eyes around 1.4.
            pen.Solid("M-9.4 4 C-12 -13 10 -14 9.8 0 L3 -3 L-4 -0.5 L-4.6 6.5Z", Plum);
            pen.Solid("M-4.4 3.8 Q3 2.6 8.8 3.6 Q7 8 1 7.8 Q-3 7.8 -4.4 3.8Z", Slate);
            pen.Sparkle(3, -6.2f, 2.4f, Gold);
        });

    private static Hair Only(Action<Pen> front) => new(_ => { }, front);

    private static void Locks(Pen pen, string shape, SKColor colour)
    {
        pen.Solid(shape, colour, 1.2f);
        // The shine has fixed coordinates, so a shape passed in must cover the area around y -7
        // from x -5.4 to 1.6, or the shine would float outside the hair.
        pen.Line("M-5.4 -6 Q-3.6 -7.6 -1.4 -7.7 M0.6 -7.7 L1.6 -7.6", colour.Light(0.5f), 0.9f);
    }

    private static void Goggles(Pen pen, float y)
    {
        // Rims of radius 2.3 with centres 4.8 apart leave 0.2 between them.
        foreach (var x in (ReadOnlySpan<float>)[5.6f, 0.8f])
        {
            pen.Solid(Circle(x, y, 2.3f), Gold);
            pen.Shaded(Circle(x, y, 1.5f), Ice);
        }
    }
}
