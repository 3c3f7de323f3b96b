/*
 * Draws the collection album's pictures and hands them to the output as radar/0.png to
 * radar/23.png. Draw makes a Lettering for the rank numerals and sends each picture through its
 * local Add, which turns a number into a path. Cover, CardFrame and SmallKey hold the composite
 * drawings, with materials from Theme and signs from Symbols. The order and length of Ranks settle
 * both the badges and the card frames.
 */
using static Zorbel.Art.Interface.Symbols;
using static Zorbel.Art.Interface.Theme;

namespace Zorbel.Art.Interface;

/// <summary>The collection album: a leather cover with a starry window, and its cards, bars and keys.</summary>
internal static class Album
{
    /// <summary>
    /// The position is the rank, counted from 0. Seven colours fill numbers 7 to 13 in Draw, right
    /// up to the arrow at 14, so an eighth needs the later numbers moved; it also lengthens strip
    /// 17.
    /// </summary>
    private static readonly SKColor[] Ranks = [Stone, Leaf, Sky, Violet, Orange, Red, Gold];

    public static void Draw(ArtOutput output)
    {
        var lettering = new Lettering(output);
        Add(0, new(244, 219, Cover));
        // Arrow points right, so half a turn makes this one point left.
        Add(1, Picture.Centred(11, 13, Sized(0.8f, pen => Arrow(pen, Gold), 180)));
        Add(2, Picture.Centred(11, 13, Sized(0.8f, pen => Arrow(pen, Gold))));
        Add(3, Picture.Strip(30, 30, 2, (pen, focused) =>
        {
            Well(pen, Square(26), 5, Night);
            pen.Line(Inset(Square(26), 0, 5), focused == 1 ? Lemon : Slate, 1.2f);
            pen.Sparkle(0, 0, 5, Slate);
        }));
        Add(4, Picture.Centred(13, 11, Sized(0.8f, pen => Arrow(pen, Lemon), 90)));
        Add(5, Picture.Centred(24, 24, pen =>
        {
            pen.Fill(Inset(Square(22), 0, 3), Ink.Fade(0.55f));
            Sized(0.8f, inner => Padlock(inner, Gold))(pen);
        }));
        Add(6, SmallKey(_ => { }));
        foreach (var (rank, colour) in Ranks.Index())
        {
            // Rank 0 takes number 7 and shows "1"; rank 6 takes number 13 and shows "7".
            Add(7 + rank, Picture.Centred(16, 18, pen =>
            {
                pen.Solid("M0 -8 L6.5 -6 V1 Q6.5 5.5 0 8 Q-6.5 5.5 -6.5 1 V-6Z", colour);
                pen.Flat(lettering.Shape($"{rank + 1}", 10, y: -0.5f), White);
            }));
        }

        Add(14, Picture.Centred(17, 17, Sized(0.65f, pen => Arrow(pen, Leaf), -90)));
        Add(15, PanelIcons.Close(17));
        Add(16, SmallKey(Sized(0.6f, pen => Swap(pen, Teal))));
        Add(17, Picture.Strip(28, 28, Ranks.Length + 2, CardFrame));
        Add(18, new(120, 80, pen => pen.Fill(Box(0, 0, 120, 80, 3), Parchment)));
        // Fills and hollows share a size and a box, 19 with 22 and 21 with 20, so that one fits
        // over the other. Change both of a pair together.
        Add(19, new(7, 64, pen => pen.Gradient(Box(1, 1, 5, 62, 2.5f), Lemon, Gold, Orange)));
        Add(20, new(100, 9, pen => Well(pen, SKRect.Create(1, 1, 98, 7), 3.5f, Night)));
        Add(21, new(100, 9, pen => Liquid(pen, SKRect.Create(1, 1, 98, 7), 3.5f, Lime)));
        Add(22, new(7, 64, pen => Well(pen, SKRect.Create(1, 1, 5, 62), 2.5f, Night)));
        // In degrees the angles are 25, 51, 77, 103, 129 and 155, so the sparkle grows from about
        // 2.3 to 5.4 and shrinks back by the same steps.
        Add(23, Picture.Strip(11, 11, 6, (pen, frame) => pen.Sparkle(0, 0, 5.5f * Sin(25 + frame * 26), White)));

        void Add(int number, Picture picture) => output.Packaged($"radar/{number}.png", picture);
    }

    /// <summary>
    /// The key is drawn before the shift, so only the symbol moves up, onto the face above the
    /// key's lip.
    /// </summary>
    private static Picture SmallKey(Action<Pen> symbol) => Picture.Centred(17, 17, pen =>
    {
        Key(pen, Square(17), 5, isDown: false);
        using var face = pen.At(0, -0.6f);
        symbol(pen);
    });

    private static void Cover(Pen pen)
    {
        var cover = SKRect.Create(2, 4, 196, 215);
        Board(pen, cover, 12);
        pen.Gradient(Inset(cover, 4, 12), Teal.Shade(0.5f), Navy.Shade(0.2f));
        pen.Line(Inset(cover, 4, 12), Rim, 1);
        Well(pen, SKRect.Create(30, 13, 140, 14), 7, Night);
        pen.Line("M39 151 L71 171 L100 131 L129 171 L161 151", Honey.Fade(0.35f), 1.5f);
        Stud(pen, 15, 18, 2);
        Stud(pen, 185, 18, 2);

        var window = SKRect.Create(30, 29, 86, 90);
        Well(pen, window, 5, Night);
        pen.Gradient(Inset(window, 0, 5), Navy, Violet.Shade(), Coral);
        // The fixed seed puts the stars in the same places on each run.
        var chance = new Random(4);
        for (var star = 0; star < 14; star++)
            pen.Sparkle(chance.Between(34, 112), chance.Between(42, 90), chance.Between(0.8f, 2), Cream.Fade(0.8f));
        // The hill is wider than the window and reaches below it; the clip keeps it inside the
        // frame.
        using (pen.Clip(Inset(window, 0, 5)))
            pen.Solid(Oval(73, 122, 52, 11), Leaf);

        // This board starts at x 115, one pixel inside the window's right edge at 116, so it must
        // be drawn after the window.
        Board(pen, SKRect.Create(115, 26, 128, 87), 6);
        Well(pen, SKRect.Create(119, 29, 120, 80), 3, Parchment);
    }

    /// <summary>A card of each rank, then the focus mark and the in-use mark, which lie over a card.</summary>
    private static void CardFrame(Pen pen, int frame)
    {
        if (frame < Ranks.Length)
        {
            pen.Solid(Inset(Square(26), 0, 5), Ranks[frame], 1);
            Well(pen, Square(20), 3, Ranks[frame].Light(0.7f));
        }
        else if (frame == Ranks.Length)
        {
            pen.Line(Inset(Square(26), 0, 5), Lemon, 1.8f);
        }
        else
        {
            // The tick sits in the lower right corner and leaves the rest of the frame clear, so
            // the card beneath stays visible.
            pen.Flat(Circle(8, 8, 5), Leaf);
            pen.Line("M5.5 8 L7.4 10 L10.6 6", White, 1.4f);
        }
    }
}
