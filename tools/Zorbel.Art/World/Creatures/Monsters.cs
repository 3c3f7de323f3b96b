/*
 * Paints the monsters as layered vector shapes, each standing on the origin and facing right, with
 * up as negative y. Draw walks Table and serves one FrameSet per template, whose frames come from
 * CreaturePose.Frames: that moves, leans and stretches the pen, then calls the painter with the
 * same pose. The painters therefore add only what the whole-body transform can't give, such as
 * steps, wing beats and the mood of the face. Shapes laid down later cover earlier ones, so the
 * order of calls inside a painter is part of the picture.
 */
namespace Zorbel.Art.World.Creatures;

/// <summary>The sandbox's monsters, by template id.</summary>
internal static class Monsters
{
    /// <summary>
    /// The position in this array is the template id and also the number in the served name, so
    /// StrawDummy is mob/0 and Tusker is mob/8. Add new painters at the end, as an insertion would
    /// renumber those after it.
    /// </summary>
    private static readonly Action<Pen, CreaturePose>[] Table =
        [StrawDummy, TurnipHog, Snail, EmberToad, DuskMoth, Jelly, Beetle, LanternBat, Tusker];

    public static void Draw(ArtOutput output)
    {
        for (var template = 0; template < Table.Length; template++)
            new FrameSet(Frames(template)).Serve(output, $"mob/{template}");
    }

    /// <summary>
    /// An id outside the table throws here at once, but the painting itself waits until a returned
    /// action is run with a pen.
    /// </summary>
    public static IEnumerable<Action<Pen>> Frames(int template) => CreaturePose.Frames(Table[template]);

    /// <summary>
    /// Only the mood is read from the pose, because a dummy on a post has no limbs to swing; its
    /// rocking comes wholly from the lean and shift already on the pen.
    /// </summary>
    private static void StrawDummy(Pen pen, CreaturePose pose)
    {
        pen.Solid(Union(Box(-1.6f, -20, 3.2f, 20), Box(-7, -2.6f, 14, 2.6f, 1)), Bark);
        pen.Solid("M-12 -20 l-5 -2 l2 3.5 l-2 3.5 l5 -1 H12 l5 1 l-2 -3.5 l2 -3.5 l-5 2Z", Gold);
        pen.Solid(Box(-8, -23, 16, 16, 5), Sand);
        pen.Flat(Circle(1, -14.6f, 4.4f), Red);
        pen.Dot(1, -14.6f, 3, Cream);
        pen.Dot(1, -14.6f, 1.4f, Red);
        pen.Solid("M-2 -35 l-4 -5 l4.4 1.6 l1.6 -4 l1.8 4 l4.2 -1.6 l-4 5Z", Gold);
        pen.Solid(Oval(0, -29, 8, 7), Sand.Light(0.2f));
        Face.Draw(pen, 1.6f, -29.4f, pose.Mood, 0.9f);
    }

    private static void TurnipHog(Pen pen, CreaturePose pose)
    {
        Feet(pen, pose, 7, Plum.Light(0.2f));
        // Moves the origin to the root of the leaves so that they swing about it, by 10 degrees at
        // a full stride and 2 degrees at a stride of 0.2.
        using (pen.At(-2, -21, pose.Stride * 10))
            pen.Solid("M0 1 C-14 -1 -11 -13 -1 -4 C-6 -17 8 -17 2 -4 C12 -11 13 -1 0 1Z", Leaf);
        var body = Svg("M-12 -8 L-18 -12 L-12.5 -13 C-9 -26 13 -25 13 -11 C13 -1 -8 0 -12 -8Z");
        pen.Solid(body, Cream);
        // The coloured band is drawn larger than the body, up to y -28, and the clip cuts it to
        // the outline. Only its wavy lower edge is then seen as a line across the body.
        using (pen.Clip(body))
            pen.Fill("M-14 -14 q4 3 7 -2 q4 3 7 -2 q5 1 8 -1 l8 1 V-28 H-14Z", Violet.Mix(Pink, 0.5f));
        using (pen.At(6, -13.4f, scale: 0.95f))
            Face.Eyes(pen, pose.Mood, Bark);
        pen.Solid("M4.4 -6 Q1.6 -7 2.4 -10.4 Q3.6 -8 5.6 -8Z", White);
        pen.Solid(Oval(10.4f, -8, 4, 2.9f), Pink);
        pen.Line("M9.4 -8.6 v1.2 M12 -8.6 v1.2", Plum, 0.9f);
    }

    private static void Snail(Pen pen, CreaturePose pose)
    {
        // The stalks keep their roots at x 9 and 13 while the tips sway by one unit either way
        // with the stride.
        pen.Solid(Tube($"M9 -17 L{6 + pose.Stride} -24 M13 -17 L{16 + pose.Stride} -23", 1.4f), Lime);
        // Only the tail end moves, from x -16 at stride -1 to -20 at stride 1, so the snail draws
        // itself in and stretches out again.
        pen.Solid($"M{-18 - pose.Stride * 2} -0.6 Q-10 -7 3 -7 C2 -23 19 -23 18 -10 Q18 -0.6 10 -0.6Z", Lime.Light(0.25f));
        pen.Solid(Circle(-5, -13.5f, 10), Coral);
        pen.Line("M-4 -13 A2 2 0 0 0 -8 -13 A4 4 0 0 0 0.4 -13 A6.2 6.2 0 0 0 -12 -14", Coral.Shade(0.45f), 1);
        Face.Draw(pen, 11.6f, -12.6f, pose.Mood, 0.9f);
    }

    private static void EmberToad(Pen pen, CreaturePose pose)
    {
        // A pose has no clock, so the flame's moment is made from stride and stretch. Flame
        // repeats for each whole number, which leaves just the fraction to count: the two calm
        // frames with stride 0 have stretch 1.05 and 0.96, giving 5.75 and 5.3, and so differ.
        using (pen.At(-7, -14, -25))
            Effects.Motifs.Flame(pen, 0.5f + pose.Stride * 0.3f + pose.Stretch * 5, 15, Gold);
        pen.Solid(Union(Oval(0, -9.6f, 13, 8.6f), Puffs((2, -16, 4.4f), (9, -15.6f, 4))), Red.Mix(Orange, 0.4f));
        pen.Fill(Oval(5, -5, 6, 3), Sand);
        pen.Solid(Union(Oval(-8, -5.4f, 5, 4.6f), Box(-9 + pose.Stride * 2, -3, 9, 2.6f, 1.3f)), Red);
        pen.Solid(Box(7 - pose.Stride * 2, -3, 6, 2.6f, 1.3f), Red);
        Face.Draw(pen, 5.4f, -15, pose.Mood, 1.25f, Gold);
    }

    private static void DuskMoth(Pen pen, CreaturePose pose)
    {
        Wings(pen, pose, -13, () =>
        {
            pen.Solid("M0 0 C6 2 16 4 12 10 C7 13 2 6 0 0Z", Pink);
            pen.Solid("M0 0 C4 -14 22 -16 18 -3 C15 3 6 3 0 0Z", Violet);
            pen.Dot(12.4f, -5, 2.8f, Lemon);
            pen.Dot(12.4f, -5, 1.3f, Plum);
        });
        pen.Line("M0 -20 Q-1 -26 -5 -27 M4 -20 Q6 -26 10 -26", Gold, 1.6f);
        pen.Solid(Oval(-1, -6, 4, 5.4f), Lilac);
        pen.Solid(Star(1.5f, -14.4f, 8.2f, 7, 12), Cream);
        Face.Draw(pen, 2.6f, -15, pose.Mood, 0.95f, Violet);
    }

    private static void Jelly(Pen pen, CreaturePose pose)
    {
        // Four tentacles, at x -6, -2, 2 and 6, drawn before the bell so that it hides their
        // roots. Stride bends the upper part, and Reach carries the lower end up to 5 units back
        // or forward.
        for (var x = -6; x <= 6; x += 4)
            pen.Solid(Tube($"M{x} -13 q{2 + pose.Stride * 3} 4 0 7 t{pose.Reach * 5} 5", 1.8f), Lilac);
        pen.Solid("M-12 -13 C-13 -33 13 -33 12 -13 q-3 3.4 -6 0 q-3 3.4 -6 0 q-3 3.4 -6 0 q-3 3.4 -6 0Z", Mint);
        pen.Line("M-7.4 -21 Q-6.4 -24.4 -3 -25.4", White, 1.4f);
        Face.Draw(pen, 3, -19.4f, pose.Mood, iris: Blue);
    }

    private static void Beetle(Pen pen, CreaturePose pose)
    {
        // The middle leg swings against the outer two: at stride 1 the outer feet move 1 forward
        // and the middle one 3 back, and at stride -1 they trade places.
        for (var leg = -1; leg <= 1; leg++)
            pen.Solid(Tube($"M{leg * 7 - 2} -6 l{(leg == 0 ? -2 : 2) * pose.Stride - 1} 4.6", 2), Slate);
        pen.Solid("M-16 -5 C-18 -27 9 -27 8 -5Z", Teal);
        foreach (var (x, y) in new[] { (-10, -10), (-5, -16), (-1, -9) })
            pen.Dot(x, y, 1.9f, Gold);
        pen.Solid("M11 -15 Q17 -17 16 -25 L18.4 -23 L21 -25 Q23 -14 15 -10Z", Gold);
        pen.Solid(Oval(10, -9.4f, 7.4f, 6.6f), Sand);
        Face.Draw(pen, 11.2f, -10, pose.Mood, 0.9f);
    }

    private static void LanternBat(Pen pen, CreaturePose pose)
    {
        Wings(pen, pose, -18, () => pen.Solid("M2 -2 Q12 -12 22 -3 Q17 -3 17 3 Q13 0 11 5 Q7 2 2 5Z", Plum.Light(0.15f)));
        pen.Glow(0, -4, 8, Lemon.Fade(0.8f));
        pen.Line("M0 -11 V-6", Ink);
        pen.Solid(Circle(0, -4, 3), Lemon);
        pen.Solid(Union(Circle(0, -18, 8), Svg("M-7.6 -20 L-7 -31 L-1 -25Z M7.6 -20 L8 -31 L1 -25Z")), Stone.Mix(Violet, 0.4f));
        Face.Draw(pen, 1.4f, -18.4f, pose.Mood, iris: Gold);
    }

    private static void Tusker(Pen pen, CreaturePose pose)
    {
        // Stays in force to the end of the method, so the numbers below are before enlargement:
        // the back at y -23 ends up near -39. Scaling about the origin keeps the feet on the
        // ground.
        using var grown = pen.At(0, 0, scale: 1.7f);
        Feet(pen, pose, 8, Slate);
        pen.Solid(Tube("M-13 -14 q-5 -1 -4 -6", 1.4f), Bark);
        pen.Solid("M-12 -18 l0 -7 l4 3 l2 -6 l3 4 l4 -5 l2 6 l5 -2 l-1 7Z", Stone);
        pen.Solid(Oval(0, -13, 14.5f, 10), Bark.Light(0.15f));
        pen.Solid("M2 -20 L0 -27 L7 -22Z", Bark);
        // Calm is swapped for Fierce, so among the moods that the poses use only Hurt changes its
        // look.
        using (pen.At(7, -15.4f, scale: 0.9f))
            Face.Eyes(pen, pose.Mood == Mood.Calm ? Mood.Fierce : pose.Mood, Red);
        pen.Solid(Oval(12.6f, -9.6f, 4, 3.2f), Coral);
        pen.Line("M11.6 -10.2 v1.2 M14.2 -10.2 v1.2", Plum, 0.9f);
        pen.Solid("M7 -5 Q0 -6 1 -15 Q3.6 -9 8.4 -8Z", Cream);
    }

    /// <summary>
    /// Draws the two feet moving in opposite directions, the first one shaded. With a spread of 7
    /// the front foot starts at x 4 and goes to 1.5 at stride 1, while the hind one goes from -8 to
    /// -5.5. Call it before the body is drawn, so that the body covers the tops.
    /// </summary>
    private static void Feet(Pen pen, CreaturePose pose, float spread, SKColor colour)
    {
        pen.Solid(Box(spread - 3 - pose.Stride * 2.5f, -6, 5, 5.6f, 1.6f), colour.Shade(0.1f));
        pen.Solid(Box(-spread - 1 + pose.Stride * 2.5f, -6, 5, 5.6f, 1.6f), colour);
    }

    /// <summary>
    /// Runs the same drawing twice, so it must start at the shoulder as its origin and grow to the
    /// right; passing the side as the scale flips the second one to the left. The angle changes
    /// sign with the side, which makes the wings beat together instead of tilting as one. Stride 1
    /// turns them by 28 degrees.
    /// </summary>
    private static void Wings(Pen pen, CreaturePose pose, float y, Action drawRightWing)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            using var shoulder = pen.At(side * 2, y, -side * pose.Stride * 28, side);
            drawRightWing();
        }
    }
}
