/*
 * Writes the skill table from the moves in ByTemplate, thirteen templates of seven levels each, or
 * 91 rows. A Move is a list of Beats, and a Beat holds a Stance with one frame for the ground and
 * one for the air. Build writes each move twice through WriteSteps, choosing one of those frames
 * each time, so timing and effects are the same in both forms. Effect ids come from EffectPaints
 * and dart ids from Projectiles.
 */
using static Zorbel.Art.World.Effects.EffectPaints;

namespace Zorbel.Art.World.Effects;

/// <summary>The table of skill animations: one for each level of each skill template, with a standing and a flying form.</summary>
internal static class SkillPaints
{
    private const int LevelsPerTemplate = 7;
    private const int NoEffect = 0;

    /// <summary>An arrow id from here up names a dart.</summary>
    private const int FirstDartId = 100;

    /// <summary>A character frame on the ground, and its counterpart in the air.</summary>
    private sealed record Stance(int Standing, int Flying);

    /// <summary>A stance held for some ticks. Its effect starts on the first of them, at a point measured from the feet.</summary>
    private sealed record Beat(Stance Stance, int Ticks, int Effect = 0, int X = 0, int Y = 0);

    /// <summary>
    /// Dart is nullable because 0 is a real dart id; null means that the move throws nothing.
    /// </summary>
    private sealed record Move(int HitEffect, Beat[] Beats, int? Dart = null);

    private static readonly Stance Guard = new(24, 28);
    private static readonly Stance WindUp = new(15, 30);
    private static readonly Stance Knee = new(9, 28);
    private static readonly Stance Gathering = new(17, 12);
    private static readonly Stance ArmsUp = new(18, 32);
    private static readonly Stance Casting = new(20, 31);
    private static readonly Beat Jab = new(new(13, 26), 5, Punch, 19, -15);
    private static readonly Beat Cross = new(new(14, 27), 6, Punch, 17, -14);
    private static readonly Beat Uppercut = new(new(16, 27), 6, Kick, 14, -22);
    private static readonly Beat LowKick = new(new(10, 29), 6, Kick, 15, -11);
    private static readonly Beat HighKick = new(new(11, 29), 6, Kick, 15, -17);

    /// <summary>
    /// The position is the template id, so the order matters. The entries use the stances and beats
    /// above, which must stay above to be set first.
    /// </summary>
    private static readonly Move[] ByTemplate =
    [
        new(Hit, [new(WindUp, 3), Jab, new(Guard, 2), Cross]),
        Ranged(0),
        new(Hit, [new(WindUp, 3), Cross, new(Guard, 2), Uppercut]),
        Ranged(1),
        new(Hit, [new(Knee, 3), LowKick, new(Knee, 2), HighKick]),
        Ranged(2),
        new(NoEffect, [new(Gathering, 8), new(ArmsUp, 14, Flash, 0, -24)]),
        new(Heal, [new(Gathering, 6), new(Casting, 20, Heal)]),
        new(NoEffect, [new(Guard, 4), new(Gathering, 12, Charge, 0, -8)]),
        new(HeavyHit, [new(WindUp, 3), Jab, Cross, new(Knee, 2), HighKick, Uppercut]),
        new(Explosion, [new(ArmsUp, 6), new(Casting, 6)], Projectiles.ChargedDart),
        new(Explosion, [new(WindUp, 6), new(Casting, 6)], Projectiles.ChargedDart),
        new(NoEffect, [new(Gathering, 6), new(Casting, 14, Punch, 16, -15)]),
    ];

    public static byte[] Build()
    {
        var count = ByTemplate.Length * LevelsPerTemplate;
        var blob = new Blob().Short(count);
        for (var id = 0; id < count; id++)
        {
            // All levels of a template share one move: ids 14 to 20 divide down to 2, the third
            // entry.
            var move = ByTemplate[id / LevelsPerTemplate];
            blob.Short(id).Short(move.HitEffect).SignedByte(1);
            WriteSteps(blob, move, stance => stance.Standing);
            WriteSteps(blob, move, stance => stance.Flying);
        }

        return blob.ToArray();
    }

    /// <summary>
    /// The race picks both the gathering effect and the dart. The wind-up lasts 12 ticks, which is
    /// just the length of that effect, with 4 frames of 3 ticks.
    /// </summary>
    private static Move Ranged(int race) => new(Explosion, [new(WindUp, 12, FirstGather + race, -10, -13), new(Casting, 6, Punch, 16, -15)], race);

    private static void WriteSteps(Blob blob, Move move, Func<Stance, int> frameOf)
    {
        const int handX = 16, handY = -15;
        // Splits beats into steps of one tick, with the effect on the first alone so that it isn't
        // started again: Jab becomes one step with Punch and four plain ones. Ticks must be at
        // least 1, as Repeat throws on a negative count.
        var steps = move.Beats.SelectMany(beat => Enumerable.Repeat(new Beat(beat.Stance, 1), beat.Ticks - 1).Prepend(beat)).ToArray();
        blob.SignedByte(steps.Length);
        foreach (var (index, step) in steps.Index())
        {
            // Every step writes thirteen numbers, used or not, so that the steps keep the same
            // size.
            blob.SignedByte(frameOf(step.Stance)).Short(step.Effect).Short(step.X).Short(step.Y);
            blob.Short(0).Short(0).Short(0).Short(0).Short(0).Short(0);
            // The dart leaves on the last step, which for a ranged skill is the 18th. Both
            // branches write three numbers; dart 3 is written as 103, and 0 stands for none.
            if (move.Dart is { } dart && index == steps.Length - 1)
                blob.Short(FirstDartId + dart).Short(handX).Short(handY);
            else
                blob.Short(0).Short(0).Short(0);
        }
    }
}
