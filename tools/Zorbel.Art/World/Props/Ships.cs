/*
 * Paints the travel screen's vehicles and hands them to the output as packaged pictures. Draw
 * pairs a file name with a canvas size, an origin and a private painting method, which works in
 * coordinates around that origin with negative y upwards. Dome, Struts and Porthole are parts that
 * the ship methods place where they need them. Statements run from back to front, so a later shape
 * hides the joints of an earlier one, and reordering them changes the picture.
 */
namespace Zorbel.Art.World.Props;

/// <summary>The airships and the vehicles of the travel screen. The client expects them to face left.</summary>
internal static class Ships
{
    public static void Draw(ArtOutput output)
    {
        output.Packaged("mainImage/myTexture2dmaybay1.png", Picture.Standing(84, 48, SeedPlane));
        output.Packaged("mainImage/myTexture2dmaybay2.png", Picture.Standing(84, 62, FishShip));
        output.Packaged("mainImage/myTexture2dmaybay3.png", Picture.Standing(84, 60, ScarabShip));
        // Half of 124 is 62, the same origin x that the open ship is given outright. Its 22 extra
        // columns are twice the shift of 11 and its 2 extra rows match the drop, so the hull stays
        // put when the door opens.
        output.Packaged("mainImage/myTexture2dmaybay4a.png", Picture.Standing(124, 100, pen => Blimp(pen, open: false)));

        // The client draws the open ship 11 pixels further right and 2 lower, to make room for the ramp.
        output.Packaged("mainImage/myTexture2dmaybay4b.png", Picture.Anchored(146, 102, 62, 100, pen => Blimp(pen, open: true)));
        output.Packaged("mainImage/hole.png", Picture.Centred(90, 26, Crater));
        output.Packaged("mainImage/myTexture2dfutherShip.png", Picture.Centred(72, 95, Rocket));
        output.Packaged("mainImage/taungam.png", Picture.Centred(144, 79, Submarine));
    }

    /// <summary>Glass, through which the passenger's head shows: the client draws the head first.</summary>
    private static void Dome(Pen pen, float x, float y)
    {
        pen.Dot(x, y, 16, Ice.Fade(0.3f));
        pen.Line(Circle(x, y, 16), Sky.Edge(), 0.9f);
        pen.Line($"M{x - 12} {y - 4} Q{x - 10} {y - 11} {x - 3} {y - 12.6f}", White.Fade(0.85f), 1.6f);
    }

    private static void Porthole(Pen pen, float x, float y, float radius)
    {
        pen.Solid(Circle(x, y, radius), Gold);
        pen.Shaded(Circle(x, y, radius * 0.7f), Ice);
    }

    /// <summary>
    /// The height is negated because y grows downwards. After the leg, m-4 0 h8 steps back 4 and
    /// draws 8, which centres the foot: left = -20 gives a foot from -24 to -16. Call it before
    /// painting the hull, which then covers the upper ends.
    /// </summary>
    private static void Struts(Pen pen, float left, float right, float height) =>
        pen.Solid(Tube($"M{left + 3} {-height} L{left} -2 m-4 0 h8 M{right - 3} {-height} L{right} -2 m-4 0 h8", 2.2f), Slate);

    private static void SeedPlane(Pen pen)
    {
        // The dome spans y -42 to -10, so it must come before the hull, which hides its lower
        // part.
        Dome(pen, -15, -26);
        Struts(pen, -20, 10, 8);
        pen.Solid("M24 -15 Q22 -34 39 -38 Q42 -20 30 -13Z", Leaf);
        pen.Solid("M-35 -18 Q0 -21 35 -18 C26 -3 -36 1 -35 -18Z", Tan);
        pen.Solid(Tube("M-34 -18.4 Q0 -21 33 -18.4", 2.6f), Cream);
        pen.Solid("M-10 -12 Q8 -20 24 -6 Q4 -2 -10 -12Z", Lime);
        pen.Line("M-7 -12 Q8 -12 19 -7", Pine, 0.7f);
        pen.Solid(Oval(-38, -14, 1.8f, 11), Silver);
        pen.Solid(Circle(-37.6f, -14, 2.6f), Red);
    }

    private static void FishShip(Pen pen)
    {
        Dome(pen, -7, -41);
        Struts(pen, -20, 10, 10);
        pen.Solid("M22 -21 L40 -38 Q35 -21 40 -6Z", Pink);
        pen.Solid("M-37 -18 C-34 -41 16 -39 28 -21 C16 -2 -32 0 -37 -18Z", Sky);
        pen.Solid(Tube("M-20 -32 Q-7 -35 7 -32", 2.6f), Cream);
        pen.Line("M-35 -15 q4 3 8 1", Navy, 1);
        Porthole(pen, -23, -22, 4.4f);
        pen.Solid("M-6 -19 L12 -22 Q14 -14 7 -9Z", Pink);
    }

    private static void ScarabShip(Pen pen)
    {
        Dome(pen, -18, -38);
        Struts(pen, -24, 20, 10);
        pen.Solid(Box(27, -25, 12, 12, 3), Slate);
        pen.Solid("M-37 -29 H28 C36 -2 -41 1 -37 -29Z", Sand);
        pen.Solid(Tube("M-36 -29.6 H-2", 2.6f), Teal);
        pen.Solid("M-4 -20 C-6 -48 34 -46 34 -19 Q15 -15 -4 -20Z", Red);
        pen.Fill(Puffs((7, -29, 3), (19, -32, 2.4f), (24, -24, 2.6f)), Gold);
        Porthole(pen, -22, -18, 4);
    }

    private static void Blimp(Pen pen, bool open)
    {
        pen.Line("M-26 -30 L-34 -52 M0 -30 V-50 M26 -30 L34 -52", Bark, 1.2f);
        pen.Solid("M34 -71 L58 -94 L55 -71 L58 -48Z", Coral);
        var balloon = Oval(-4, -71, 54, 26);
        pen.Solid(balloon, Cream);
        // The stripes run from -98 to -44, past the balloon's -97 to -45, and the clip trims them
        // to its outline. It has to end before the struts and the hull, which lie outside the
        // balloon.
        using (pen.Clip(balloon))
            pen.Line("M-30 -98 Q-44 -71 -30 -44 M-4 -98 V-44 M22 -98 Q36 -71 22 -44", Teal.Fade(0.9f), 9);
        Struts(pen, -22, 22, 10);
        pen.Solid("M-44 -34 H38 C38 4 -36 2 -44 -34Z", Wood);
        pen.Solid(Tube("M-44 -34 H38", 3.4f), Gold);
        Porthole(pen, -24, -22, 4.6f);
        Porthole(pen, -8, -21, 4.6f);
        pen.Solid(Box(8, -29, 16, 19, 4), open ? Lemon : Bark);
        // The ramp starts as wide as the door, x 8 to 24, and one unit above its lower edge of
        // -10, so no gap shows.
        if (open)
            pen.Solid("M8 -11 H24 L62 0 H42Z", Tan);
    }

    private static void Crater(Pen pen)
    {
        pen.Fill(Oval(0, -3, 40, 6), Ink.Fade(0.25f));
        pen.Line("M-26 0 l-5 4 l2 4 M-4 2 l3 4 l-2 4 M22 1 l6 3 l-1 4", Ink.Fade(0.55f), 1);
        foreach (var x in (ReadOnlySpan<int>)[-38, -30, 33, 40])
            pen.Solid(Oval(x, -7, 3, 2), Stone);
    }

    /// <summary>Points up: the travel screen turns it.</summary>
    private static void Rocket(Pen pen)
    {
        // The flame rises from its origin, so half a turn makes it point down. From 18 its length
        // of 29 ends at 47, within the 47.5 below the centre, and the slate nozzle painted later
        // covers its base.
        using (pen.At(0, 18, 180))
            Effects.Motifs.Flame(pen, 0.2f, 29, Orange);
        pen.Solid("M-12 -8 Q-32 2 -30 30 Q-22 18 0 14 Q22 18 30 30 Q32 2 12 -8Z", Teal);
        pen.Solid(Box(-9, 15, 18, 8, 2), Slate);
        var hull = Svg("M0 -45 C22 -28 20 4 12 18 H-12 C-20 4 -22 -28 0 -45Z");
        pen.Solid(hull, Cream);
        // The circle's lower edge is at -28, so clipping it to the hull colours only the nose,
        // from -45 to -28.
        using (pen.Clip(hull))
            pen.Solid(Circle(0, -48, 20), Coral);
        Porthole(pen, 0, -13, 8);
        Porthole(pen, 0, 5, 4);
    }

    private static void Submarine(Pen pen)
    {
        pen.Solid(Tube("M-8 -20 V-33 H-16", 4), Silver);
        // The tower's box goes down to -5 while the hull's top lies near -14, so the hull painted
        // later hides its bottom.
        pen.Solid(Box(-22, -25, 36, 20, 7), Teal.Shade(0.1f));
        pen.Solid(Oval(64, 10, 3, 16), Gold);
        pen.Solid("M36 10 L56 -14 L60 10 L56 34Z", Coral);
        pen.Solid("M-68 10 C-68 -22 30 -22 62 10 C30 42 -68 42 -68 10Z", Teal);
        foreach (var x in (ReadOnlySpan<int>)[-42, -16, 10])
            Porthole(pen, x, 7, 8.5f);
    }
}
