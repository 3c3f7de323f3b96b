/*
 * Serves two kinds of animation: FrameEffects, as frame sets named by id, and Strips, as one PNG
 * each with the frames joined together. Draw goes through both tables, has Animate spread each
 * painter over its frames, and ends with named.json, which maps the strip names to their frame
 * counts. The private methods are painters that the tables point to, drawn about the origin like
 * the motifs they use.
 */
using System.Text.Json;
using Zorbel.Art.World.Creatures;
using static Zorbel.Art.World.Effects.Motifs;

namespace Zorbel.Art.World.Effects;

/// <summary>The frame effects and the named strips that the sandbox sends on request.</summary>
internal static class ServedEffects
{
    /// <summary>The client places each effect some way below what it belongs to; <c>Rise</c> makes up for that.</summary>
    private static readonly (int Id, int Frames, int TicksPerFrame, int Rise, Action<Pen, float> Draw)[] FrameEffects =
    [
        (0, 6, 5, 0, CampFire),
        (12, 16, 6, 20, Butterflies),
        (17, 4, 9, 0, (pen, t) => Skywyrm.Draw(pen, t, Coral)),
        (18, 6, 4, 16, (pen, t) => Puff(pen, t, 18, Lilac)),
        (19, 6, 3, 10, (pen, t) => GroundBurst(pen, t, Sand)),
        (20, 8, 4, 15, (pen, t) => Triumph(pen, t, 3, Orange)),
        (21, 8, 4, 25, (pen, t) => Triumph(pen, t, 10, Lemon)),
        (22, 6, 3, 12, (pen, t) => GroundBurst(pen, t, Stone)),
        (23, 5, 3, 0, (pen, t) => Impact(pen, t, 26, Ice)),
        (25, 4, 9, 0, (pen, t) => Skywyrm.Draw(pen, t, Sky)),
        (32, 6, 1, 16, Bonds),
        (33, 6, 1, 36, Shield),
        (39, 10, 4, 30, Notes),
        (41, 6, 2, 30, Snores),
        (103, 5, 4, 10, (pen, t) => Ring(pen, t, 16, Lilac, 0.3f)),
        (105, 12, 5, 16, Maw),
    ];

    /// <summary>
    /// Width and Height are those of a single frame, not of the finished strip. The name serves as
    /// file name and as JSON key, so a duplicate would make ToDictionary throw.
    /// </summary>
    private static readonly (string Name, int Width, int Height, int Frames, Action<Pen, float> Draw)[] Strips =
    [
        ("Skills_18_0_0", 56, 56, 4, (pen, t) => Gather(pen, t, 26, Mint)),
        ("Skills_18_0_1", 32, 32, 4, (pen, t) => Twinkle(pen, t, 12, Mint)),
        ("Skills_21_0_0", 64, 64, 4, (pen, t) => Ring(pen, t, 29, Mint)),
        ("Skills_21_0_1", 32, 32, 4, (pen, t) => Twinkle(pen, t, 12, Lemon)),
        ("Skills_24_0_0", 56, 56, 4, (pen, t) => Orb(pen, 15 + Sin(t * 360), Mint)),
        ("Skills_24_0_1", 32, 32, 4, BeamSegment),
        ("aura_0_0", 48, 48, 6, (pen, t) => pen.Glow(0, 4, 19 + Sin(t * 360), Gold.Fade(0.7f))),
        ("aura_0_1", 48, 48, 6, (pen, t) => Twinkle(pen, t, 20, Gold)),
    ];

    public static void Draw(ArtOutput output)
    {
        foreach (var (id, frames, ticksPerFrame, rise, draw) in FrameEffects)
        {
            var raised = Animate(frames, (pen, t) =>
            {
                // Lifts the whole drawing, so the painters can ignore the placement and stay
                // centred on their own origin.
                using var place = pen.At(0, -rise);
                draw(pen, t);
            });
            new FrameSet(raised, ticksPerFrame).Serve(output, $"effect/{id}");
        }

        foreach (var (name, width, height, frames, draw) in Strips)
            output.Served($"named/{name}.png", Picture.Strip(Animate(frames, draw).Select(frame => Picture.Centred(width, height, frame))));
        output.ServedData("named.json", JsonSerializer.SerializeToUtf8Bytes(Strips.ToDictionary(strip => strip.Name, strip => strip.Frames)));
    }

    public static void BeamSegment(Pen pen, float t)
    {
        // Two units wider than its 32 pixel picture, so the beam fills it to both edges and
        // segments can be set end to end without a gap.
        pen.Gradient(Box(-17, -13, 34, 26), Mint.Fade(0), Mint, White, Mint, Mint.Fade(0));
        // A full wave is two arcs of 16 units, so a shift of 32 over the loop brings it back onto
        // itself. The line starts at -64 and runs for 112, which covers the picture at both ends
        // of the shift.
        using var flow = pen.At(t * 32, 0);
        pen.Line("M-64 0 q8 -20 16 0 t16 0 t16 0 t16 0 t16 0 t16 0", White, 1.2f);
    }

    private static void CampFire(Pen pen, float t)
    {
        pen.Glow(0, -10, 18, Gold.Fade(0.4f));
        // The flame comes before the logs, which then cross in front of its base.
        using (pen.At(0, -3))
            Flame(pen, t, 20, Orange);
        pen.Solid(Tube("M-8 -1.5 L7 -4.5", 3), Bark);
        pen.Solid(Tube("M8 -1.5 L-7 -4.5", 3), Wood);
    }

    private static void Butterflies(Pen pen, float t)
    {
        foreach (var (index, colour) in new[] { Pink, Lemon }.Index())
        {
            // The second butterfly flies 150 degrees ahead of the first and 8 units higher.
            var turn = t * 360 + index * 150;
            // The doubled angle in y makes the path a figure of eight. The wing beat relies on the
            // 16 frames in the table: eight beats over them put the cosine at 1 and -1 by turns,
            // so the width flips between full and half. With 8 frames the wings would stand still.
            using var place = pen.At(Cos(turn) * 14, Sin(turn * 2) * 5 - index * 8, 0, 0.75f + 0.25f * Cos(t * 360 * 8), 1);
            pen.Flat(Puffs((-2, -1.2f, 1.9f), (2, -1.2f, 1.9f), (-1.4f, 1.4f, 1.3f), (1.4f, 1.4f, 1.3f)), colour);
            pen.Line("M0 -1.6 V2", Ink);
        }
    }

    private static void GroundBurst(Pen pen, float t, SKColor colour)
    {
        // The two puffs part from 5 to 15 units either side of the middle and lift a little as
        // they go.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var place = pen.At(side * (5 + t * 10), -t * 4);
            Puff(pen, t, 6, colour.Light());
        }
    }

    /// <summary>The flash of an upgrade that has worked. The client places it <paramref name="shift"/> left of the item.</summary>
    private static void Triumph(Pen pen, float t, int shift, SKColor colour)
    {
        // Moves right by the amount that the client moves left, which centres the flash on the
        // item again.
        using var place = pen.At(shift, 0);
        Ring(pen, t, 32, colour);
        Twinkle(pen, t, 24, White);
    }

    /// <summary>Gapes while it reaches for its victim, and is shut on the way back.</summary>
    private static void Maw(Pen pen, float t)
    {
        // Over its 12 frames the mouth opens from 5 to about 18.3 at frame 5, then drops to 1 from
        // frame 6 on, where t is 0.5.
        var gape = t < 0.5f ? 5 + t * 32 : 1;
        pen.Solid(Star(0, 0, 24, 21, 18), Tan.Mix(Gold, 0.3f));
        pen.Flat(Oval(0, 0, 18, gape), Plum.Shade(0.4f));
        // Each row of teeth points to the middle from its own lip. When the mouth is shut, 0.9 is
        // cut to 0 and both rows sit on the centre line.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            pen.Fill($"M-8 {side * (int)(gape * 0.9f)} l3 {-side * 5} l3 {side * 5}Z m10 0 l3 {-side * 5} l3 {side * 5}Z", White);
    }

    private static void Bonds(Pen pen, float t)
    {
        // The three bands are a quarter cycle apart, so their widths swell and tighten one after
        // another instead of all at once.
        for (var level = -1; level <= 1; level++)
            pen.Line(Oval(0, level * 7, 12 + Sin(t * 360 + level * 90), 3), Lemon, 1.2f);
    }

    private static void Shield(Pen pen, float t)
    {
        pen.Dot(0, 0, 25, Sky.Fade(0.2f));
        // Only the outline pulses, its fade going from 0.6 to 1, while the filling and the
        // highlight hold still.
        pen.Line(Circle(0, 0, 25), Ice.Fade(0.8f + 0.2f * Sin(t * 360)), 1.2f);
        pen.Line("M-18 -9 Q-15 -16 -8 -19", White, 1.8f);
    }

    private static void Notes(Pen pen, float t)
    {
        // The note sways once, 3 units either way, in the time it climbs 16.
        using var place = pen.At(10 + Sin(t * 360) * 3, -t * 16);
        pen.Flat(Union(Oval(-2, 3, 2.2f, 1.7f), Tube("M-0.4 3 V-5 L3 -3", 1.1f)), Pink);
    }

    private static void Snores(Pen pen, float t)
    {
        for (var i = 0; i < 2; i++)
        {
            // A letter's life lasts two loops: the first takes it to age 0.5, exactly where the
            // second letter begins, so the pair rises and grows without a jump between them.
            var age = (t + i) / 2;
            using var place = pen.At(6 + age * 10, -age * 16, scale: 0.6f + age * 0.7f);
            pen.Flat(Tube("M-2 -2 H2 L-2 2 H2", 1), Ice);
        }
    }
}
