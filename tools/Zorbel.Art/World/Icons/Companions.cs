/*
 * Draws the pictures that accompany the characters and files each under the numeric id by which it
 * is looked up. AddTo is the one way in: it sizes a canvas for each picture and passes a drawing
 * callback, either a short path written in place or one of the private methods below it. Those
 * methods draw about their own origin, and AddTo places, scales or animates them. No state is kept
 * apart from the ids.
 */
using Zorbel.Art.World.Characters;

namespace Zorbel.Art.World.Icons;

/// <summary>The small images that stand beside the characters: portraits, the guide, the pet, the bean tree and the fallen.</summary>
internal static class Companions
{
    /// <summary>
    /// Added to a head's number, so head 76 gets id 1076. A head numbered 100 would land on the
    /// guide's id, and 110 on the first bean tree's.
    /// </summary>
    private const int FirstPortrait = 1000;
    private const int Guide = 1100;
    private const int FirstBeanTree = 1110;
    private const int Pet = 4683;
    private const int ChestKeeper = 526;
    private const int ZoneKeeper = 561;
    private const int Halo = 79;
    private const int Ghost = 834;
    private const int Blossom = 11120;
    private const int Lantern = 23456;

    public static void AddTo(SmallImages images)
    {
        foreach (var head in Cast.Heads.Keys)
            images.Put(FirstPortrait + head, Cast.Portrait(head));
        images.Put(ChestKeeper, Cast.Portrait(76));
        images.Put(ZoneKeeper, Cast.Portrait(79));

        images.Put(Guide, Picture.Centred(28, 26, pen => Owlet(pen, -20)));
        images.Put(Guide + 1, Picture.Centred(28, 26, pen => Owlet(pen, 25)));
        images.Put(Guide + 2, Picture.Standing(56, 52, pen =>
        {
            // The owlet's lowest point is y 9, and 9 * 2.1 - 19 is about 0, so the enlarged bird
            // rests on the base line. Change the offset along with the scale.
            using var bust = pen.At(0, -19, scale: 2.1f);
            Owlet(pen, -35);
        }));
        images.Put(Pet, Picture.Strip(32, 32, 4, Bumblebee));

        // Canvas and scale grow together: 44 by 48 at 0.56, 60 by 66 at 0.78, 76 by 84 at full
        // size.
        foreach (var (level, scale) in new[] { 0.56f, 0.78f, 1 }.Index())
            images.Put(FirstBeanTree + level, Picture.Standing(44 + level * 16, 48 + level * 18, pen => BeanTree(pen, scale)));

        // The arc ends 0.01 beside its start, because an SVG arc with equal ends draws nothing.
        images.Put(Halo, Picture.Centred(16, 8, pen => pen.Flat(Tube("M0 -2 A6 2 0 1 0 0.01 -2", 1.2f), Lemon)));
        images.Put(Ghost, Picture.Anchored(24, 38, 12, 18, pen => pen.Solid("M-6 -2 H6 C9 8 4 16 -8 17 Q-3 13 -5 9 Q-8 4 -6 -2Z", White)));
        images.Put(Blossom, Picture.Centred(16, 16, pen =>
        {
            pen.Flat(Union(Enumerable.Range(0, 5).Select(petal => Polar(petal * 72 - 90, 3.2f)).Select(at => Circle(at.X, at.Y, 2.4f))), Pink);
            pen.Dot(0, 0, 1.6f, Lemon);
        }));
        images.Put(Lantern, Picture.Centred(16, 16, pen =>
        {
            pen.Solid(Box(-2, -6.5f, 4, 13, 1), Gold);
            pen.Solid(Oval(0, 0, 5.5f, 4.6f), Red);
        }));
    }

    private static void Owlet(Pen pen, float flap)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The wing outline points right only. A side of -1 flips it to the left and also
            // reverses the turn, so both wings beat together.
            using var wing = pen.At(side * 6, 1, -side * flap, side);
            pen.Solid("M0 -2 Q5 -3 7 0 Q4 4 0 3Z", Violet);
        }

        pen.Solid("M-7.4 -10 L-3 -7.6 Q0 -8.4 3 -7.6 L7.4 -10 C10 2 8 9 0 9 C-8 9 -10 2 -7.4 -10Z", Lilac);
        pen.Fill(Puffs((-3, -2, 4), (3.4f, -2, 4), (0, 4, 4)), Cream);
        using (pen.At(0.2f, -2, scale: 1.15f))
            Face.Eyes(pen, Mood.Calm, Gold);
        pen.Flat(Svg("M-0.9 0.4 H1.3 L0.2 2.2Z"), Orange);
    }

    private static void Bumblebee(Pen pen, int frame)
    {
        // Odd frames turn the wings by -30 and even frames leave them level. They come first so
        // that the body covers their roots.
        using (pen.At(-2, -5, frame % 2 * -30))
            pen.Flat(Union(Oval(-2, -4, 2.8f, 4.2f), Oval(2, -4.4f, 2.4f, 4)), Ice.Light());
        var body = Oval(0, 1, 9, 7.4f);
        pen.Solid("M-8 -1 L-12 1.6 L-8 3.6Z", Bark);
        pen.Solid(body, Gold);
        // The stripes run past the body's edge and are cut to it. The clip ends before the face is
        // drawn.
        using (pen.Clip(body))
            pen.Line("M-2 -7 Q-5 1 -2 9 M-6.4 -6 Q-9 1 -6.4 8", Bark, 2);
        Face.Draw(pen, 3.6f, 0.4f, Mood.Calm, 0.85f);
    }

    private static void BeanTree(Pen pen, float scale)
    {
        // The tree grows upwards from y 0, so scaling about the origin keeps the pot on the ground
        // at each level.
        using var size = pen.At(0, 0, scale: scale);
        pen.Solid(Tube("M5 -4 C-12 -16 14 -28 -4 -46", 5), Pine);
        pen.Solid(Tube("M-5 -4 C12 -16 -14 -28 6 -46", 5), Leaf);
        pen.Solid(Puffs((-22, -48, 13), (22, -48, 13), (0, -48, 13), (-13, -64, 14), (13, -64, 14), (0, -70, 12)), Pine);
        pen.Shaded(Puffs((-19, -53, 9), (-11, -66, 11), (2, -70, 10), (15, -64, 9), (0, -57, 9)), Leaf, 2.5f);
        pen.Line("M-30 -38 q-3 8 2 9 q4 0 2 -4 M28 -37 q4 6 0 9 q-4 1 -3 -3", Pine, 1.2f);
        pen.Solid("M-15 -9 H15 L12 -0.8 H-12Z", Clay);
        pen.Solid(Box(-17, -12, 34, 4.5f, 2), Clay.Light(0.2f));
    }
}
