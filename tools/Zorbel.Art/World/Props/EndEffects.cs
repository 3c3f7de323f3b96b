/*
 * Renders short animations into packaged pictures whose file names carry a number. Each table row
 * gives a canvas, a frame count and a callback that draws one moment t. Draw turns t into frames
 * through Animate and joins them in a strip, while the impact frames are saved one to a file. The
 * banners share one ribbon and differ in colour and in the sign laid on its medallion.
 */
using Zorbel.Art.World.Effects;
using Zorbel.Art.World.Icons;
using static Zorbel.Art.World.Effects.Motifs;

namespace Zorbel.Art.World.Props;

/// <summary>The numbered strips under "/e/": the ball game's energy, the result banners and the particles of the special skills.</summary>
internal static class EndEffects
{
    /// <summary>
    /// The id becomes part of the file name and is not the row's position, so the gap at 3 is
    /// harmless to the rows after it.
    /// </summary>
    private static readonly (int Id, int Width, int Height, int Frames, Action<Pen, float> Draw)[] Table =
    [
        (0, 68, 65, 4, (pen, t) => Gather(pen, t, 31, Mint)),
        (1, 30, 30, 4, (pen, t) => Orb(pen, 8 + Sin(t * 360) * 0.8f, Mint)),
        (2, 66, 70, 4, (pen, t) => Blast(pen, t, 28, Orange)),
        (4, 120, 56, 2, (pen, t) => Banner(pen, t, Slate, BrokenShield)),
        (5, 120, 56, 2, (pen, t) => Banner(pen, t, Red, Trophy)),
        (6, 120, 56, 2, (pen, t) => Banner(pen, t, Blue, Scales)),
        (7, 48, 48, 4, (pen, t) => Orb(pen, 13 + Sin(t * 360), Gold)),
        (8, 12, 12, 4, (pen, t) => Shard(pen, t, Stone)),
        (9, 12, 12, 4, (pen, t) => Shard(pen, t, Ice)),
        (10, 16, 16, 4, (pen, t) => pen.Solid(Star(0, 0, 6.5f - t * 3, 3 - t * 1.4f, turn: t * 72), Gold)),
        (11, 32, 32, 4, ServedEffects.BeamSegment),
    ];

    public static void Draw(ArtOutput output)
    {
        foreach (var (id, width, height, frames, draw) in Table)
            output.Packaged($"e/e_{id}.png", Picture.Strip(Animate(frames, draw).Select(frame => Picture.Centred(width, height, frame))));
        // Unlike the strips above, these three frames become separate files, sp0 to sp2.
        foreach (var (index, frame) in Animate(3, (pen, t) => Impact(pen, t, 14, Coral)).Index())
            output.Packaged($"e/sp{index}.png", Picture.Centred(32, 32, frame));
    }

    private static void Shard(Pen pen, float t, SKColor colour)
    {
        // One full turn over t from 0 to 1, so the loop closes without a jump.
        using var turned = pen.At(0, 0, t * 360);
        pen.Solid("M-4 -1 L-1 -4.4 L4 -2 L3 3 L-2 4Z", colour);
    }

    /// <summary>A ribbon with a sign in place of a word, so that it serves every language.</summary>
    private static void Banner(Pen pen, float t, SKColor colour, Action<Pen> sign)
    {
        pen.Solid("M-58 2 H-34 V20 H-58 L-51 11Z M58 2 H34 V20 H58 L51 11Z", colour.Shade(0.25f));
        pen.Solid("M-44 -4 Q0 -12 44 -4 V14 Q0 6 -44 14Z", colour);
        // With 16 points, a turn of 22.5 degrees moves each point to the next one's place, so the
        // star looks the same at t 0 and 1. On red the gold is left unmixed.
        pen.Solid(Star(0, 0, 26, 22, 16, t * 22.5f), Gold.Mix(colour, colour == Red ? 0 : 0.6f));
        pen.Flat(Circle(0, 0, 19), Cream);
        // The sparkles take turns: as t grows, the left one shrinks and the right one swells.
        pen.Sparkle(-34, 3, 4 - t * 3, Cream);
        pen.Sparkle(34, 3, 2.5f + t * 3, Cream);
        sign(pen);
    }

    private static void Trophy(Pen pen)
    {
        pen.Solid(Tube("M-7 -8 C-17 -10 -14 1 -5 1 M7 -8 C17 -10 14 1 5 1", 1.8f), Gold);
        pen.Solid("M-8.6 -12 H8.6 Q9 3 2 5 V9 H-2 V5 Q-9 3 -8.6 -12Z", Gold);
        pen.Solid(Box(-7, 9, 14, 4, 1), Wood);
        pen.Fill(Star(0, -4.6f, 4, 1.8f), White);
    }

    private static void BrokenShield(Pen pen)
    {
        // The crack is drawn under the same tilt and scale as the shield, so its coordinates are
        // those of the shield's own outline.
        using var larger = pen.At(0, 1, 10, 1.45f);
        Emblems.Shield(pen, Stone);
        pen.Line("M1 -8.6 L-2 -3 L2 0 L-1.6 4 L0 8.6", Ink, 1.1f);
    }

    private static void Scales(Pen pen)
    {
        pen.Line("M-10 -8 l-4 10 M-10 -8 l4 10 M10 -8 l-4 10 M10 -8 l4 10", Bark);
        pen.Solid(Tube("M0 -12 V12 M-5 12 H5 M-10 -8 H10", 2), Wood);
        pen.Solid("M-15 2 h10 q-5 7 -10 0Z M5 2 h10 q-5 7 -10 0Z", Gold);
    }
}
