/*
 * Renders the effects in Table into the shared SmallImages and writes the binary table that refers
 * to them by image number. Build first turns every Paint into a sequence with one image number per
 * tick, then writes all ids from 1 to Count in order, with the Sparkle sequence for any id that
 * has no paint. The public constants are ids that the skill moves refer to.
 */
using static Zorbel.Art.World.Effects.Motifs;

namespace Zorbel.Art.World.Effects;

/// <summary>The table of short effects made of small images, which the client plays at one entry a tick.</summary>
internal static class EffectPaints
{
    public const int Punch = 2;
    public const int Kick = 3;
    /// <summary>
    /// Starts a run with one id per entry in Energy: 4, 5 and 6. A fourth energy would take 7,
    /// which is Flash, and the duplicate key would make Build throw.
    /// </summary>
    public const int FirstGather = 4;
    public const int Flash = 7;
    public const int Heal = 8;
    public const int Hit = 80;
    public const int Explosion = 81;
    public const int HeavyHit = 102;
    public const int Charge = 154;

    /// <summary>
    /// The highest id written; a paint with a larger id would be rendered but left out of the blob.
    /// </summary>
    private const int Count = 173;
    private const int Sparkle = 55;

    /// <summary>The colour of each race's energy.</summary>
    public static readonly SKColor[] Energy = [Lime, Sky, Orange];

    /// <summary>
    /// Frames times TicksPerFrame is written as a signed byte, as is Rise, so keep both to 127 or
    /// less. The longest here is 4 times 8, or 32.
    /// </summary>
    private sealed record Paint(int[] Ids, int Size, int Frames, int TicksPerFrame, int Rise, Action<Pen, float> Draw);

    /// <summary>
    /// Reads Energy while it is being built, and static fields are set in the order of the text, so
    /// Energy must stay above it.
    /// </summary>
    private static readonly Paint[] Table =
    [
        new([Sparkle], 32, 5, 3, 14, (pen, t) => Twinkle(pen, t, 12, Gold)),
        new([Punch], 24, 3, 2, 0, (pen, t) => Ring(pen, t, 9, Ice)),
        new([Kick], 32, 3, 2, 0, (pen, t) => Swoosh(pen, t, 13, White)),
        .. Energy.Select((colour, race) => new Paint([FirstGather + race], 28, 4, 3, 0, (pen, t) => Gather(pen, t, 13, colour))),
        new([Flash], 84, 4, 3, 0, (pen, t) => Impact(pen, t, 38, Lemon)),
        new([Heal, 109], 48, 5, 4, 20, (pen, t) => StandingAura(pen, t, Mint)),
        new([Charge, 1], 48, 4, 3, 12, (pen, t) => StandingAura(pen, t, Gold)),
        new([60, 173], 44, 6, 3, 16, (pen, t) => Puff(pen, t, 18, White)),
        new([63, 99], 20, 4, 8, 62, QuestMarker),
        new([70], 24, 4, 2, 0, (pen, t) => Gather(pen, t, 11, Lemon)),
        new([77], 32, 4, 3, 0, (pen, t) => Impact(pen, t, 14, Ice)),
        new([Hit], 28, 4, 3, 14, (pen, t) => Impact(pen, t, 12, Gold)),
        new([Explosion], 44, 6, 3, 14, (pen, t) => Blast(pen, t, 17, Orange)),
        new([92], 96, 4, 4, 12, (pen, t) => Ring(pen, t, 45, Sand, 0.25f)),
        new([HeavyHit], 48, 4, 3, 16, (pen, t) => Impact(pen, t, 22, Coral)),
        new([111], 16, 4, 3, 20, (pen, t) => Puff(pen, t, 5, White.Fade(0.8f))),
        new([113], 26, 5, 1, 40, Dizzy),
        new([153], 56, 3, 1, 24, (pen, t) => Orb(pen, 14 + t * 2, Violet)),
        new([167], 32, 5, 4, 0, (pen, t) => Puff(pen, t, 13, Stone)),
    ];

    public static byte[] Build(SmallImages images)
    {
        var paints = new Dictionary<int, (int[] Images, int Rise)>();
        foreach (var paint in Table)
        {
            // Each frame is painted and added once, then its number is repeated: HeavyHit has 4
            // images held for 3 ticks each, which gives 12 entries. All ids of a paint share this
            // array.
            int[] sequence =
            [
                .. Animate(paint.Frames, paint.Draw)
                    .Select(frame => images.Add(Picture.Centred(paint.Size, paint.Size, frame)))
                    .SelectMany(image => Enumerable.Repeat(image, paint.TicksPerFrame)),
            ];
            foreach (var id in paint.Ids)
                paints.Add(id, (sequence, paint.Rise));
        }

        var blob = new Blob().Short(Count);
        for (var id = 1; id <= Count; id++)
        {
            // The Sparkle row is looked up on every pass, even when the id has its own paint, so
            // removing that row would make Build throw.
            var (sequence, rise) = paints.GetValueOrDefault(id, paints[Sparkle]);
            blob.Short(id).SignedByte(sequence.Length);
            foreach (var image in sequence)
                blob.Short(image).SignedByte(0).SignedByte(-rise);
        }

        return blob.ToArray();
    }

    private static void StandingAura(Pen pen, float t, SKColor colour)
    {
        // Aura expects the feet at the origin, but the picture is centred on it. In a 48 pixel
        // image this puts the feet 6 pixels above the lower edge.
        using var feet = pen.At(0, 18);
        Aura(pen, t, colour);
    }

    private static void QuestMarker(Pen pen, float t)
    {
        using var bob = pen.At(0, Sin(t * 360) * 1.5f);
        pen.Solid("M-2.6 -7 Q0 -8 2.6 -7 L1.3 1.5 H-1.3Z", Gold);
        pen.Solid(Circle(0, 5.2f, 1.8f), Gold);
    }
}
