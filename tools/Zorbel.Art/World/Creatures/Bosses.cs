/*
 * Draws four kinds of boss for six frame set ids and packages each set as a sheet with its frame
 * data. Each creature method paints one pose from back to front, standing near y 0. Stride moves
 * the feet, Reach drives the arms or whatever serves as them, and Mood sets the face. Golem and
 * Gobbler hang their arms from the shared Arm method, which works out the swing.
 */
namespace Zorbel.Art.World.Creatures;

/// <summary>The bosses' frame sets. No server sends these, so they are packaged.</summary>
internal static class Bosses
{
    private static readonly Dictionary<int, Action<Pen, CreaturePose>> ByFrameSet = new()
    {
        [100] = (pen, pose) => Golem(pen, pose, Slate, Orange),
        [101] = (pen, pose) => Golem(pen, pose, Stone, Leaf),
        [102] = Gobbler,
        [103] = Gobbler,
        [108] = Octopus,
        [109] = Kettle,
    };

    public static void Draw(ArtOutput output)
    {
        foreach (var (id, draw) in ByFrameSet)
        {
            var frames = new FrameSet(CreaturePose.Frames(draw));
            output.Packaged($"boss/{id}/img.png", frames.Sheet);
            // The sheet is saved once for an id, but its data is saved again under each zoom's
            // folder.
            foreach (var zoom in ArtOutput.Zooms)
                output.PackagedData($"x{zoom}/boss/{id}/data", frames.Data);
        }
    }

    private static void Golem(Pen pen, CreaturePose pose, SKColor rock, SKColor growth)
    {
        // The far arm is drawn first and the near arm last, so that the body stands between them.
        Arm(pen, 19, -44, pose, 1, () => StoneArm(pen, rock.Shade(0.15f)));
        // The legs step in opposite directions: a stride of 1 moves this one 4 to the left and the
        // next one 4 to the right.
        pen.Solid(Box(3 - pose.Stride * 4, -16, 15, 15.5f, 5), rock.Shade(0.15f));
        pen.Solid(Box(-18 + pose.Stride * 4, -16, 15, 15.5f, 5), rock);
        pen.Solid("M-17 -11 L-25 -36 L-18 -58 L2 -63 L20 -57 L25 -36 L17 -11Z", rock);
        pen.Line("M-8 -14 l3 -6 l-3 -4 M20 -32 l-6 3 l-1 6", rock.Shade(0.45f), 0.9f);
        pen.Solid(Puffs((-14, -56, 7), (-4, -60, 7), (7, -60, 6), (16, -56, 5)), growth);
        pen.Solid(Star(-4, -67, 4.4f, 2.6f, 6), Lemon);
        pen.Solid(Star(4, -23, 6, 4, 4), growth.Light());
        Face.Draw(pen, 6, -43, pose.Mood, 2.2f, growth.Light());
        Arm(pen, -21, -44, pose, -1, () => StoneArm(pen, rock));
    }

    private static void StoneArm(Pen pen, SKColor rock)
    {
        // The origin is the shoulder and the arm hangs down from it, as Arm expects of what it
        // turns.
        pen.Solid(Box(-6, -6, 12, 22, 5), rock);
        pen.Solid(Box(-8.5f, 12, 17, 16, 5.5f), rock.Light(0.1f));
        pen.Line("M-2.6 22 v5 M3 22 v5", rock.Shade(0.45f), 0.9f);
    }

    private static void Octopus(Pen pen, CreaturePose pose)
    {
        var wave = pose.Stride * 4;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var mirrored = pen.At(0, 0, scale: side);
            var lift = float.Abs(pose.Reach) * 16;
            // The size of Reach counts but not its sign, so the tentacle rises for either: at 1 or
            // -1 its tip goes from y -32 to -48.
            pen.Solid(Tube($"M12 -20 C30 -10 {40 + wave} -22 34 {-32 - lift} q-4 -5 -7 0", 6.5f), Coral.Shade(0.18f), 1.8f);
            pen.Solid(Tube($"M10 -16 C16 -2 {30 - wave * side} -1 {34 - wave * side} -9", 7.5f), Coral, 2);
            // Multiplying by side undoes the flip, so both tips drift the same way on screen. With
            // a wave of 4 they land at 17 and -9. The pair above subtracts it and drifts the other
            // way.
            pen.Solid(Tube($"M4 -16 Q5 -3 {13 + wave * side} -4.4", 7.5f), Coral, 2);
        }

        pen.Solid("M-19 -20 C-36 -66 32 -68 21 -20 Q0 -8 -19 -20Z", Coral);
        pen.Fill(Union(Puffs((-14, -42, 3), (-7, -48, 2), (-16, -34, 1.8f))), Peach);
        pen.Solid("M-11 -53 L-14 -66 L-6 -60 L0 -69 L5 -60 L13 -65 L10 -53 Q0 -56 -11 -53Z", Gold);
        Face.Draw(pen, 5, -32, pose.Mood, 2.2f, Gold);
    }

    private static void Kettle(Pen pen, CreaturePose pose)
    {
        var copper = Orange.Mix(Wood, 0.5f);
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            // The feet close and open together: a stride of 1 puts them at 6 and -6, a stride of
            // -1 at 14 and -14.
            var x = side * (10 - pose.Stride * 4);
            pen.Solid(Tube($"M{side * 9} -16 L{x} -5", 4), Slate);
            pen.Solid($"M{x - 6} -0.6 q0 -7 7 -7 q8 0 8 7Z", Silver);
        }

        // Handle and spout come before the pot, which hides the ends where they join it.
        pen.Solid(Tube("M-20 -44 C-42 -48 -38 -22 -22 -24", 4.4f), Bark);
        using (pen.At(20, -26, pose.Reach * 18))
            pen.Solid("M0 6 C16 6 13 -10 23 -16 L15 -19 C10 -12 9 -6 0 -7Z", copper.Shade(0.1f));
        pen.Solid("M-22 -14 C-34 -62 34 -62 22 -14 Q0 -9 -22 -14Z", copper);
        pen.Solid("M-23 -19 Q0 -14 23 -19 L22 -13 Q0 -8 -22 -13Z", Silver);
        // The lid hops up by as much as 6 for a Reach of either sign, but tilts toward the side
        // that the sign gives.
        using (pen.At(0, -48 - float.Abs(pose.Reach) * 6, pose.Reach * 8))
        {
            pen.Solid(Circle(0, -10, 3.4f), Red);
            pen.Solid("M-15 0 C-12 -10 12 -10 15 0Z", Silver);
        }

        Face.Draw(pen, 4, -33, pose.Mood, 2.2f, Mint);
    }

    private static void Gobbler(Pen pen, CreaturePose pose)
    {
        var fur = Tan.Mix(Gold, 0.3f);
        pen.Solid(Oval(9 - pose.Stride * 3, -3.4f, 7, 3), Bark);
        pen.Solid(Oval(-8 + pose.Stride * 3, -3.4f, 7, 3), Wood);
        pen.Solid(Star(0, -25, 22, 19.4f, 18), fur);
        pen.Fill(Oval(5, -32, 11, 6), fur.Light(0.5f));
        using (pen.At(5, -32, scale: 1.7f))
            Face.Eyes(pen, pose.Mood, Gold);
        pen.Solid("M-15 -38 Q-18 -46 -26 -40 C-22 -62 6 -58 13 -42Z", Violet);
        pen.Solid(Union(Tube("M-15 -38 Q-2 -44 13 -42", 4), Circle(-26, -38, 3.4f)), Cream);
        // The curve sinks to three quarters of this depth, so a fierce mouth reaches y -8 and a
        // calmer one about -16.
        var gape = pose.Mood == Mood.Fierce ? 20 : 9;
        pen.Flat(Svg($"M-7 -23 H17 C16 {gape - 23} -6 {gape - 23} -7 -23Z"), Plum.Shade(0.4f));
        pen.Fill("M-4 -23 l2.4 4 l2.4 -4Z M9 -23 l2.4 4 l2.4 -4Z", White);
        Arm(pen, -16, -23, pose, -1, () => pen.Solid(Tube("M0 0 V11", 6.5f), fur));
    }

    private static void Arm(Pen pen, float x, float y, CreaturePose pose, int side, Action drawHanging)
    {
        // A negative Reach throws the arms up and outward to opposite sides, by 125 degrees at -1.
        // A positive one swings either arm forward, by 75 degrees at 1.
        var swing = pose.Reach < 0 ? side * pose.Reach * 125 : pose.Reach * -75;
        // At rest each arm hangs 12 degrees away from the body, and Stride widens or narrows that
        // angle.
        using var shoulder = pen.At(x, y, swing - side * (12 + pose.Stride * 10));
        drawHanging();
    }
}
