namespace Zorbel.Art.World.Characters;

/// <summary>Points are measured from the hip. <paramref name="Wind"/> lifts a scarf, from 0 (hanging) to 1.</summary>
internal sealed record BodyPose((float X, float Y) Neck, (float X, float Y) NearHand, (float X, float Y) FarHand, float Wind = 0);

internal sealed record Leg(float KneeX, float KneeY, float AnkleX, float AnkleY, float FootTurn = 0);

internal sealed record LegsPose(Leg Near, Leg Far, float TailLift = 0);

/// <summary>The images of a body part and of a legs part, in order. assets/data/character-frames.json combines them and must agree with the necks.</summary>
internal static class Poses
{
    public static readonly BodyPose[] Body =
    [
        new((0, -9), (-5, -1), (5.4f, -1.4f)), // stand
        new((0, -8), (-5.4f, -0.4f), (5.8f, -0.8f), 0.1f), // breathe out
        new((2, -9), (-6.5f, -3), (8, -5), 0.9f), // run, near arm back
        new((2, -9), (-1, -1.6f), (5, -2.5f), 0.7f), // run, arms passing
        new((2, -9), (4.5f, -4), (-5, -3), 1), // run, near arm forward
        new((0, -9), (-7, -2.5f), (9.5f, -11)), // jump
        new((9, -3), (-0.5f, -4), (18, 2), 0.2f), // fly
        new((0, -9), (-9.5f, -9), (9.5f, -8.5f), 1.5f), // fall
        new((2, -9), (-2.5f, -3), (13.5f, -7), 0.8f), // punch
        new((2, -9), (11, -6), (-4.5f, -4), 1), // cross punch
        new((-2, -9), (-9, -5), (4, -5), 0.3f), // wind up
        new((1, -9), (8, -4.6f), (11, -7.5f), 1), // cast
        new((0, -8), (-8, -3), (8, -3), 1.3f), // gather energy
        new((0, -9), (-10, -14), (10.5f, -14), 0.5f), // both arms up
        new((-3, -8), (1, -3), (7, -8), -0.2f), // hurt
        new((-2, -9), (-8.5f, -4.5f), (5, -7), 0.5f), // guard
        new((1, -9), (-5, -2.5f), (11.5f, -14), 0.5f), // uppercut
    ];

    public static readonly LegsPose[] Legs =
    [
        new(new(-2, 3.5f, -2.4f, 6.5f), new(2.2f, 3.5f, 2.4f, 6.5f)), // stand
        new(new(2, 3, 4.5f, 6, -20), new(-1.5f, 3.5f, -5.5f, 4, 70), -15), // run
        new(new(0.5f, 4, 0, 7.5f), new(1.5f, 3.5f, -2.5f, 4.5f, 60), -25),
        new(new(-3, 3.5f, -6, 5, 50), new(4.5f, 2, 5, 5.5f, -10), -15),
        new(new(-3.5f, 3, -7, 3, 85), new(3.5f, 3.5f, 4.5f, 6.5f), -5),
        new(new(2, 2.5f, -0.5f, 5, 45), new(0.5f, 4, -1.5f, 7.2f, 15), -20),
        new(new(-2, 4, -3.5f, 7, 40), new(5, 1.5f, 3.5f, 4.5f, 25), -35), // jump
        new(new(-4.5f, 1, -8.5f, 1.5f, 110), new(-1.5f, 3.5f, -5.5f, 4.5f, 100), 10), // fly
        new(new(-3, 3.5f, -4, 6.5f, 30), new(3.5f, 3, 3.8f, 6, 20), 20), // fall
        new(new(-4, 3, -5.8f, 5.5f), new(4.5f, 2.2f, 4.6f, 5.5f), 10), // wide stance
        new(new(-1.8f, 3.5f, -2, 6.5f), new(6, -0.5f, 5, 3, 25)), // knee raised
        new(new(-2, 3.5f, -2.8f, 6.5f), new(6.5f, -0.5f, 11.5f, -1.5f, -75), 15), // kick
        new(new(-2, 3.5f, -2.8f, 6.5f), new(6, -2.5f, 10.5f, -6.5f, -100), 15), // high kick
        new(new(0.5f, 3.5f, 1, 6.3f, -25), new(4.5f, 2, 6.5f, 4.5f, -45), 25), // hurt
    ];
}
