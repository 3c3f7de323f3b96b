/*
 * Draws one moment of a looping flight, working from back to front: wings, body, cloud, then head.
 * Its motion comes from the sine of a full turn over t, so the end of the loop meets its start.
 */
namespace Zorbel.Art.World.Creatures;

/// <summary>The winged serpent that rises from a bank of cloud when the orbs are brought together.</summary>
internal static class Skywyrm
{
    public static void Draw(Pen pen, float t, SKColor colour)
    {
        var sway = Sin(t * 360) * 2;
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            using var shoulder = pen.At(side * 4, -58, -side * Sin(t * 360) * 8, side);
            pen.Solid("M0 0 Q16 -26 46 -18 Q37 -13 39 -4 Q30 -8 27 3 Q19 -3 13 7Z", Lemon.Light());
        }

        // The neck ends at x sway and the head is placed at that same x, so change both together
        // or the head comes loose.
        var spine = $"M-26 -8 C-6 -2 {28 + sway} -12 {22 + sway} -28 C16 -42 {-14 - sway} -34 {-8 - sway} -54 Q-4 -64 {sway} -72";
        pen.Solid(Tube(spine, 13), colour);
        pen.Line(spine, Cream, 3.5f);
        pen.Solid(Puffs((-32, -6, 8), (-20, -9, 11), (-5, -5, 9), (8, -3, 6)), White);

        using var head = pen.At(sway, -80);
        pen.Solid("M-9 -7 Q-18 -12 -16 -22 Q-11 -14 -3 -11Z M9 -7 Q18 -12 16 -22 Q11 -14 3 -11Z", Gold);
        pen.Solid(Oval(0, 0, 15, 12.5f), colour);
        pen.Solid(Star(0, -8, 3.4f, 1.6f, 4), Lemon);
        Face.Draw(pen, 0, 0.5f, Mood.Calm, 1.6f, Gold);
    }
}
