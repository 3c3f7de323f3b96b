/*
 * Supplies the shapes and motions that the effect tables are put together from. Animate turns a
 * painter into separate frame actions with t as frame divided by frames, so four frames get 0,
 * 0.25, 0.5 and 0.75; t stays short of 1, which keeps a loop from showing its first moment twice.
 * Larger motifs call smaller ones, as Blast does with Puff and Impact, and Comet with Flame.
 * Angles are in degrees, and sizes grow from a radius or height given by the caller.
 */
namespace Zorbel.Art.World.Effects;

/// <summary>The building blocks of effects, each drawn about the origin at a moment <c>t</c> from 0 to 1.</summary>
internal static class Motifs
{
    /// <summary>The frames of an animation, spread evenly over its time.</summary>
    public static IEnumerable<Action<Pen>> Animate(int frames, Action<Pen, float> draw) =>
        Enumerable.Range(0, frames).Select(frame => (Action<Pen>)(pen => draw(pen, (float)frame / frames)));

    /// <summary>
    /// The glow reaches 1.7 times the radius, so an orb of radius 15 needs a picture about 51 wide.
    /// </summary>
    public static void Orb(Pen pen, float radius, SKColor colour)
    {
        pen.Glow(0, 0, radius * 1.7f, colour);
        pen.Dot(0, 0, radius, colour);
        pen.Dot(0, 0, radius * 0.8f, colour.Light(0.55f));
        pen.Dot(0, 0, radius * 0.55f, White);
    }

    public static void Impact(Pen pen, float t, float radius, SKColor colour)
    {
        // Swells, then collapses: 0.59 of the radius at t 0, 0.78 at 0.5 and nothing at 1. Beyond
        // 1 the size would turn negative, so callers that speed up t must stop in time.
        var core = radius * (0.65f + t) * (1 - t * t) * 0.9f;
        pen.Fill(Star(0, 0, core, core * 0.45f, 7, t * 40), colour);
        pen.Fill(Star(0, 0, core * 0.62f, core * 0.3f, 7, t * 40), White);
        for (var ray = 0; ray < 7; ray++)
        {
            using var turned = pen.At(0, 0, ray * 51.4f + 25);
            // The inner end travels faster than the outer one, so the ray shortens as it flies
            // out, from 0.2 of the radius at the start to nothing at t 1.
            pen.Line($"M{radius * (0.45f + t * 0.6f)} 0 H{radius * (0.65f + t * 0.4f)}", colour.Light(), 1.6f * (1.1f - t));
        }
    }

    public static void Ring(Pen pen, float t, float radius, SKColor colour, float flatten = 1)
    {
        // The square root makes the ring leap out and then slow down: it has 0.3 of its radius at
        // t 0 and already 0.65 at 0.25.
        var reach = radius * (0.3f + 0.7f * MathF.Sqrt(t));
        var ring = Oval(0, 0, reach, reach * flatten);
        pen.Line(ring, colour.Fade(1.2f - t), 3.4f * (1 - t));
        pen.Line(ring, White.Fade(1.2f - t), 1.4f * (1 - t));
    }

    public static void Puff(Pen pen, float t, float radius, SKColor colour)
    {
        var cloud = Union(Enumerable.Range(0, 7).Select(i =>
        {
            // Seven circles, about a seventh of a turn apart, drift outwards and are joined so
            // that they are shaded as one cloud.
            var place = Polar(i * 51.4f + 10, radius * (0.3f + t * 0.55f));
            // The circles shrink to nothing near t 0.95, so t must stay below that. The last of
            // six frames, at 0.83, still leaves them about a quarter of their size.
            return Circle(place.X, place.Y * 0.85f, radius * (0.4f + i % 3 * 0.06f) * (1 - t * t * 1.1f));
        }));
        pen.Shaded(cloud, colour, radius * 0.1f);
    }

    public static void Blast(Pen pen, float t, float radius, SKColor colour)
    {
        pen.Glow(0, 0, radius * 1.15f, colour.Fade(1 - t));
        Puff(pen, t, radius, colour.Mix(Cream, t));
        // The flash runs 1.6 times as fast as the smoke and is cut at half time, when its own t
        // would reach 0.8; past 0.625 that t would exceed 1.
        if (t < 0.5f)
            Impact(pen, t * 1.6f, radius * 0.9f, Lemon);
    }

    public static void Twinkle(Pen pen, float t, float radius, SKColor colour)
    {
        for (var i = 0; i < 6; i++)
        {
            // Gives each spark its own place in the cycle. Its size is 1.2 at both ends and 4 in
            // the middle, so the jump back down after rising 5 units comes when it is smallest.
            var age = (t + i * 0.37f) % 1;
            var place = Polar(i * 137, radius * (0.45f + i % 3 * 0.2f));
            var size = 1.2f + 2.8f * Sin(age * 180);
            pen.Sparkle(place.X, place.Y - age * 5 + 2, size, colour);
            pen.Sparkle(place.X, place.Y - age * 5 + 2, size * 0.5f, White);
        }
    }

    public static void Gather(Pen pen, float t, float radius, SKColor colour)
    {
        for (var i = 0; i < 8; i++)
        {
            using var turned = pen.At(0, 0, i * 45 + t * 50);
            // The streaks close in from the full radius to 0.3 of it and start again, with odd
            // ones 0.4 of a cycle ahead. At t 0.75 an odd streak has wrapped round to 0.15 and is
            // far out again.
            var reach = radius * (1 - (t + i % 2 * 0.4f) % 1 * 0.7f);
            pen.Line($"M{reach * 0.7f} 0 H{reach}", colour.Light(), 1);
        }

        Orb(pen, radius * (0.15f + t * 0.25f), colour);
    }

    /// <summary>The crescent that a blow leaves in the air, bulging to the right.</summary>
    public static void Swoosh(Pen pen, float t, float radius, SKColor colour)
    {
        using var turned = pen.At(t * 4, 0, t * 40 - 15, radius / 10);
        // The inner curve moves right as t grows, so the crescent gets thinner while it fades.
        pen.Fill($"M-4 -10 C9 -8 9 8 -4 10 C{2 + t * 5} 6 {2 + t * 5} -6 -4 -10Z", colour.Fade(1.1f - t * 0.6f));
    }

    /// <summary>A flame that stands on the origin and loops.</summary>
    public static void Flame(Pen pen, float t, float height, SKColor colour)
    {
        // Only sine and cosine read t, so any value works and whole numbers make no difference.
        var (sway, flick) = (Sin(t * 360), Cos(t * 360));
        var flame = Svg($"M0 0 C-7 0 -8 -6 {-6 + flick} {-12 + sway} Q-4 -10 -3.4 -9 Q-4 -15 {sway * 2} -20 "
            + $"Q2 -14 3.6 -10.5 Q5 -12 {5.6f - flick} {-14 - sway} C8 -6 7 0 0 0Z");
        // The path is 20 units high, hence the division by 20. Scaling about the origin leaves all
        // three layers standing on the same base.
        foreach (var (size, tint) in new[] { (1f, colour), (0.7f, colour.Light(0.45f)), (0.4f, Cream) })
        {
            using var scaled = pen.At(0, 0, scale: height / 20 * size);
            pen.Fill(flame, tint);
        }
    }

    /// <summary>Ribbons of light that spiral up round a figure standing on the origin.</summary>
    public static void Aura(Pen pen, float t, SKColor colour)
    {
        pen.Glow(0, -16, 22, colour.Fade(0.35f));
        for (var i = 0; i < 3; i++)
        {
            // Each ribbon climbs a third of the way in one loop and ends where the next one began,
            // so three ribbons look like one endless spiral.
            var rise = (t + i) / 3;
            var width = 17 - rise * 5;
            using var level = pen.At(0, -1 - rise * 38, -8);
            pen.Fill($"M{-width} -2 C{-width} 7 {width} 7 {width} -2 C{width} 4 {-width} 4 {-width} -2Z", colour.Light(0.2f).Fade(1.3f - rise));
        }

        using var middle = pen.At(0, -20);
        Twinkle(pen, t, 20, colour);
    }

    public static void Dizzy(Pen pen, float t)
    {
        pen.Line(Oval(0, 0, 9, 3), Lemon.Fade(0.6f), 0.6f);
        // A loop carries each star 120 degrees, to the place where the next one started, so the
        // ring seems to turn without a break.
        for (var i = 0; i < 3; i++)
            pen.Flat(Star(Cos((t + i) * 120) * 9, Sin((t + i) * 120) * 3, 2.4f, 1.1f), Gold);
    }

    /// <summary>A comet flying to the right.</summary>
    public static void Comet(Pen pen, float t, float radius, SKColor colour)
    {
        // The upright flame is laid over to point left, with its base at x radius and its tip at
        // -2.2 times the radius, which makes it the tail behind the head.
        using (pen.At(radius, 0, -90))
            Flame(pen, t, radius * 3.2f, colour);
        pen.Dot(0, 0, radius * 0.62f, White);
    }
}
