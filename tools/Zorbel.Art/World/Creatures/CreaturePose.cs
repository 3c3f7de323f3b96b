namespace Zorbel.Art.World.Creatures;

/// <summary>One of the twelve frames that every monster and boss has, in the order that the frame lists under assets/data count on.</summary>
/// <param name="Stride">Swings feet and wings, from -1 to 1.</param>
/// <param name="Reach">Raises arms when negative and throws them forward when positive.</param>
internal sealed record CreaturePose(Mood Mood, float Stride = 0, float Stretch = 1, float Lean = 0, float Shift = 0, float Reach = 0)
{
    private static readonly CreaturePose[] All =
    [
        new(Mood.Calm, Stride: 0.2f),
        new(Mood.Calm, Stride: -0.2f, Stretch: 0.95f),
        new(Mood.Calm, Stride: 1, Lean: 2),
        new(Mood.Calm, Stretch: 1.05f),
        new(Mood.Calm, Stride: -1, Lean: -2),
        new(Mood.Calm, Stretch: 0.96f),
        new(Mood.Fierce, Stride: 1, Stretch: 0.92f, Lean: -7, Shift: -3, Reach: -0.5f),
        new(Mood.Fierce, Stride: -1, Lean: 9, Shift: 6, Reach: 1),
        new(Mood.Fierce, Stride: 1, Stretch: 1.1f, Lean: -4, Reach: -1),
        new(Mood.Fierce, Stride: -1, Stretch: 0.9f, Lean: 3, Shift: 2, Reach: 0.6f),
        new(Mood.Hurt, Stretch: 0.9f, Lean: -9, Shift: -2),
        new(Mood.Hurt, Stride: 0.6f, Stretch: 0.85f, Lean: -6, Shift: -3),
    ];

    /// <summary>The frames of a creature that is drawn facing right and standing on the origin.</summary>
    public static IEnumerable<Action<Pen>> Frames(Action<Pen, CreaturePose> draw) => All.Select(pose => (Action<Pen>)(pen =>
    {
        using var posed = pen.At(pose.Shift, 0, pose.Lean, 1 / MathF.Sqrt(pose.Stretch), pose.Stretch);
        draw(pen, pose);
    }));
}
