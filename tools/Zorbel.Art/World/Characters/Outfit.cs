/*
 * Draws a character below the neck as two separate pieces, body and legs, from poses measured from
 * the hip. DrawBody leans and stretches the torso to meet the neck and sets it between the far and
 * the near arm; DrawLegs layers tail, far leg and near leg in the same way. Race decides the skin
 * and the tail, and Cut decides the garment and whether the arms are bare. Far limbs are shaded by
 * 0.14, near ones by 0.
 */
namespace Zorbel.Art.World.Characters;

internal enum Cut
{
    Vest,
    Scarf,
    Sash,
    Poncho,
    Armour,
    Apron,
}

/// <summary>The body and the legs of a character, drawn facing right with their origin at the hip.</summary>
internal sealed record Outfit(Race Race, Cut Cut, SKColor Cloth, SKColor Trim, SKColor Trousers, SKColor Boots)
{
    private SKColor Skin => Head.SkinOf(Race);

    public void DrawBody(Pen pen, BodyPose pose)
    {
        var neck = new SKPoint(pose.Neck.X, pose.Neck.Y);
        // The angle is measured from straight up and grows to the right: a neck at (0, -9) gives 0
        // degrees, and the flying pose's (9, -3) gives about 72.
        var lean = float.RadiansToDegrees(MathF.Atan2(neck.X, -neck.Y));
        var shoulders = new SKPoint(neck.X * 0.72f, neck.Y * 0.72f);
        DrawArm(pen, shoulders + Polar(lean, 2.4f), pose.FarHand, 0.14f);
        // The torso is drawn 9 high, so the last value stretches it to the neck's distance.
        // Breathing out, with the neck at 8, squeezes it to about 0.89.
        using (pen.At(0, 0, lean, 1, neck.Length / 9))
            DrawTorso(pen, pose.Wind);
        DrawArm(pen, shoulders - Polar(lean, 2.8f), pose.NearHand, 0);
    }

    public void DrawLegs(Pen pen, LegsPose pose)
    {
        if (Race == Race.Dune)
            DrawTail(pen, pose.TailLift);
        DrawLeg(pen, 1.8f, pose.Far, 0.14f);
        DrawLeg(pen, -1.8f, pose.Near, 0);
    }

    public void DrawTorso(Pen pen, float wind)
    {
        if (Cut == Cut.Scarf)
        {
            // The loose end turns about its knot before the torso is drawn over it. A wind of 1
            // lifts it by 55 degrees, up and backward.
            using var knot = pen.At(-3, -8, wind * 55);
            pen.Solid("M0 -1 Q-4 0 -6 6.5 L-3.6 5.6 L-2.2 7.6 Q-1.6 3 1 1Z", Trim.Shade(0.08f));
        }

        var torso = Svg("M-3.6 -8.6 Q0 -9.4 3.6 -8.6 Q4.8 -4 5 0.6 Q0 2.2 -5 0.6 Q-4.8 -4 -3.6 -8.6Z");
        pen.Solid(torso, Cloth);
        // The clip trims the ends of the belt to the torso's outline.
        using (pen.Clip(torso))
        {
            if (Cut is Cut.Scarf or Cut.Armour or Cut.Poncho)
            {
                pen.Line("M-5 -1.6 Q0 -0.6 5 -1.6", Bark, 1.6f);
                pen.Fill(Box(0.6f, -2.2f, 2.2f, 2, 0.5f), Gold);
            }
        }

        switch (Cut)
        {
            case Cut.Vest:
                pen.Fill(Oval(0.8f, -8.4f, 2.2f, 1.5f), Skin);
                break;
            case Cut.Scarf:
                pen.Solid("M-4.4 -9 Q0 -7.6 4.4 -9 L4.4 -7.2 Q0.5 -5.2 -4.4 -7.2Z", Trim);
                break;
            case Cut.Sash:
                pen.Line("M-1.6 -8.2 L1.4 -4.6 L3.2 -8.2", Trim, 1.2f);
                pen.Solid("M-4.7 -3.2 Q0 -2.2 4.7 -3.2 L4.9 -1.2 Q0 -0.2 -4.9 -1.2Z", Trim);
                pen.Solid("M2 -1.6 L1 2.6 L3.8 2.2Z", Trim);
                break;
            case Cut.Poncho:
                pen.Solid("M-4 -8.8 Q0 -7.8 4 -8.8 L5.4 -5.8 L1.2 -2.8 L-5.4 -5.8Z", Trim);
                pen.Line("M-3 -6.4 L1.2 -4.6 L3.8 -6.4", Cloth, 0.7f);
                break;
            case Cut.Armour:
                pen.Solid("M-3.6 -8.4 L4 -8.4 L4.4 -4.6 Q0.8 -1.6 -4 -4.6Z", Silver);
                pen.Flat(Star(1.2f, -5.8f, 1.6f, 1.1f, 4), Trim);
                break;
            case Cut.Apron:
                pen.Solid("M-1.4 -7 L3.2 -7 L4.6 2.4 Q1 3.4 -3 2.4Z", Trim);
                pen.Line("M-0.4 -1.6 L-0.2 0.6 L2.6 0.6 L2.6 -1.6Z", Trim.Shade(0.4f), 0.5f);
                break;
        }
    }

    private void DrawArm(Pen pen, SKPoint shoulder, (float X, float Y) hand, float shade)
    {
        // A short reach folds the arm, with the elbow hanging down and back.
        var slack = float.Max(0, 7 - SKPoint.Distance(shoulder, new SKPoint(hand.X, hand.Y)));
        // This is the control point of the arm's curve. A reach of 5 leaves a slack of 2, which
        // moves it 1 back and 1.2 down from the midpoint; from a reach of 7 on, the arm is
        // straight.
        var elbow = new SKPoint((shoulder.X + hand.X) / 2 - slack * 0.5f, (shoulder.Y + hand.Y) / 2 + slack * 0.6f);
        var arm = Tube($"M{shoulder.X} {shoulder.Y} Q{elbow.X} {elbow.Y} {hand.X} {hand.Y}", 2.7f);
        pen.Solid(arm, (Cut is Cut.Vest or Cut.Poncho ? Skin : Cloth).Shade(shade), 0.6f);
        pen.Solid(Circle(hand.X, hand.Y, 1.8f), (Cut == Cut.Armour ? Trim : Skin).Shade(shade));
        // A shade of 0 also marks the near arm, the one that gets a shoulder plate.
        if (Cut == Cut.Armour && shade == 0)
            pen.Solid(Oval(shoulder.X - 0.4f, shoulder.Y - 0.3f, 2.3f, 1.8f), Silver);
    }

    private void DrawLeg(Pen pen, float hipX, Leg leg, float shade)
    {
        pen.Solid(Tube($"M{hipX} 0.5 L{leg.KneeX} {leg.KneeY} L{leg.AnkleX} {leg.AnkleY}", 3.3f), Trousers.Shade(shade), 0.6f);
        using var ankle = pen.At(leg.AnkleX, leg.AnkleY, leg.FootTurn);
        pen.Solid("M-1.8 -1.2 L1.7 -1.2 L1.8 0 Q3.8 0.2 3.6 2 L-1.9 2Z", Boots.Shade(shade), 0.7f);
    }

    private void DrawTail(Pen pen, float lift)
    {
        using var root = pen.At(-3, 1, lift);
        var tail = Svg("M0 -1 C-4 -1 -4 -6 -10.5 -6.5 C-12 1 -6 4.5 0 1.5Z");
        pen.Solid(tail, Skin);
        using var inside = pen.Clip(tail);
        // The dot is wider than the tail's end, and the clip keeps it from spilling out.
        pen.Dot(-10.5f, -6, 4.2f, Cream);
    }
}
