/*
 * Draws the small icons of the panels and hands them to the output under mainImage/. Draw scales
 * shared drawings from Symbols and ItemIcons down to icon size, and adds its own stars, label and
 * grade borders. Close is public because the album uses the same key.
 */
using Zorbel.Art.World.Icons;
using static Zorbel.Art.Interface.Symbols;

namespace Zorbel.Art.Interface;

/// <summary>The small marks of the bag, shop and quest panels.</summary>
internal static class PanelIcons
{
    public static void Draw(ArtOutput output)
    {
        var lettering = new Lettering(output);
        Add("myTexture2dbtX", Close(17));
        Add("myTexture2dbantay", new(14, 16, Hand));
        Add("myTexture2dimgMoney", Picture.Centred(12, 12, pen => ItemIcons.Coin(pen, 0, 0, 4.8f)));
        Add("myTexture2dimgDiamond", Picture.Centred(13, 12, Sized(0.68f, pen => ItemIcons.Gem(pen, Mint.Mix(Leaf, 0.4f)))));
        Add("luongkhoa", Picture.Centred(13, 12, Sized(0.68f, pen => ItemIcons.Gem(pen, Red.Mix(Pink, 0.3f)))));
        // The arrow is 11 long and 13.6 across; at 0.62 and turned upright it is about 8.4 wide
        // and 6.8 high, which fits 10 by 9.
        Add("myTexture2dup", Picture.Centred(10, 9, Sized(0.62f, pen => Arrow(pen, Leaf), -90)));
        Add("myTexture2ddown", Picture.Centred(10, 9, Sized(0.62f, pen => Arrow(pen, Red), 90)));
        // The text is the end of the file name, so the empty one gives star.png.
        foreach (var (name, colour) in ((string, SKColor)[])[("", Gold), ("E", Silver.Shade(0.1f)), ("8", Sky), ("9", Pink), ("CH", Red)])
            Add($"star{name}", Picture.Centred(12, 12, pen => pen.Solid(Star(0, 0.4f, 5.2f, 2.7f), colour, 0.8f)));
        Add("new", Picture.Centred(20, 10, pen =>
        {
            pen.Flat(Box(-9, -4, 18, 8, 3), Red);
            pen.Fill(lettering.Shape("NEW", 6.6f), White);
        }));
        Add("ticket12", Picture.Centred(14, 12, Sized(0.7f, ItemIcons.Ticket)));
        for (var grade = 0; grade < 4; grade++)
            Add($"o_{grade}", GradeOverlay(grade));

        void Add(string name, Picture picture) => output.Packaged($"mainImage/{name}.png", picture);
    }

    /// <summary>
    /// The cross grows with the key: at side 17 it reaches about 2.9 from the middle with a line of
    /// 2. It is drawn slightly high, on the face above the lip.
    /// </summary>
    public static Picture Close(int side) => Picture.Centred(side, side, pen =>
    {
        Theme.Key(pen, Theme.Square(side), 5, Red);
        using var face = pen.At(0, -0.7f);
        Cross(pen, side * 0.17f, White, side * 0.12f);
    });

    /// <summary>Points at its top left corner.</summary>
    private static void Hand(Pen pen)
    {
        // The parts are joined before they are painted, so a single edge runs round the hand and
        // no lines show between the fingers.
        var fingers = Union(Tube("M2.4 2.4 L6 9", 3), Tube("M2.2 10 L6 12.4", 2.6f), Puffs((7, 6.4f, 1.6f), (9.2f, 6.2f, 1.5f), (11.2f, 6.8f, 1.4f)));
        pen.Solid(Union(fingers, Oval(8.6f, 9.8f, 4.2f, 3.9f)), White, 0.9f);
        pen.Flat(Tube("M7.8 14.1 L12.2 12", 2), Teal);
    }

    /// <summary>A shining border round an item's icon box, with one glint for each grade.</summary>
    private static Picture GradeOverlay(int grade) => new(34, 23, pen =>
    {
        pen.Line(Box(1, 1, 32, 21, 2), Cream.Fade(0.75f), 1);
        // Grade 0 has only the border. Grade 3 puts glints at y 5, 11.5 and 18; a fourth at 24.5
        // would fall outside the height of 23.
        for (var glint = 0; glint < grade; glint++)
            pen.Sparkle(4.5f, 5 + 6.5f * glint, 3, Lemon);
    });
}
