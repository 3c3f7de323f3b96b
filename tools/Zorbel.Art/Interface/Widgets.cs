/*
 * Draws the shared interface pictures in code and hands each to the output as
 * mainImage/<name>.png, which writes it once per zoom level. Draw names the pictures, while the
 * private methods either return a finished Picture or paint into a Pen that Draw supplies. Parts
 * that must meet on screen are cut from one whole drawing, or are windows onto one larger shape,
 * so their lines and shading agree at the joins. Nothing is kept between calls, but the names, the
 * cell order and the sizes together form what is written, so changing one of them changes the
 * files.
 */
using static Zorbel.Art.Interface.Theme;

namespace Zorbel.Art.Interface;

/// <summary>Buttons, frames and marks that every screen shares. Colours given as numbers meet fills that the client paints itself.</summary>
internal static class Widgets
{
    /// <summary>
    /// Nine frames put the dots 40 degrees apart, and a tenth frame would equal the first.
    /// </summary>
    private const int SpinnerFrames = 9;

    public static void Draw(ArtOutput output)
    {
        foreach (var isDown in (bool[])[false, true])
        {
            // The released state has an empty suffix and number 0, the pressed one "Pressed" and
            // 1. This gives softKey and softKeyPressed, btn0left and btn1left, but
            // myTexture2dbtMenu1 and myTexture2dbtMenu2, because the menu names count from one.
            var (state, number) = isDown ? ("Pressed", 1) : ("", 0);
            var button = Key(30, 24, 7, isDown);
            Add($"btn{number}left", button.Cut(0, 0, 10, 24));
            Add($"btn{number}mid", button.Cut(10, 0, 10, 24));
            Add($"btn{number}right", button.Cut(20, 0, 10, 24));
            Add($"softKey{state}", Key(70, 24, 7, isDown));
            Add($"listButton{state}", Key(35, 20, 5, isDown));
            Add($"roundButton{state}", RoundKey(34, isDown, _ => { }));
            Add($"myTexture2dbtMenu{number + 1}", MenuTile(isDown));
        }

        Add("myTexture2dimgPopup", NinePart(Rgb(0xFFE5C7), Tan));
        Add("myTexture2dimgPopup2", NinePart(Pressed, Leaf));
        // The box is 20 by 20 but the picture only 7 by 6, so just its top left corner shows.
        Add("myTexture2dbd3", new(7, 6, pen => OutlinedBox(pen, SKRect.Create(20, 20), 6)));
        Add("myTexture2dgocnhon", new(9, 8, BubblePointer));
        Add("myTexture2dbd2", new(16, 16, FrameCorner));
        Add("myTexture2dgoc1", MessageCorner(3, 2, 1, 1));
        Add("myTexture2dgoc2", MessageCorner(3, 12, 1, -1));
        Add("myTexture2dgoc3", MessageCorner(20, 2, -1, 1));
        Add("myTexture2dgoc4", MessageCorner(19, 13, -1, -1));
        Add("myTexture2dgoc5", MessageEdge(0, 1));
        Add("myTexture2dgoc6", MessageEdge(8, -1));
        // The four cells are plain, focused, ticked, and ticked with focus: cell 2 gives isTicked
        // true and isFocused false.
        Add("myTexture2dcheck", Picture.Strip(20, 18, 4, (pen, row) => TickBox(pen, isTicked: row >= 2, isFocused: row % 2 == 1)));
        Add("myTexture2der", Picture.Centred(12, 12, pen =>
        {
            pen.Dot(0, 0, 5, Wood);
            Symbols.Cross(pen, 1.9f, Cream, 1.3f);
        }));
        Add("myTexture2df", Spinner(Gold));
        Add("wait", Spinner(Silver));
        Add("arrow", Picture.Centred(13, 16, pen => Symbols.Arrow(pen, Gold)));
        Add("statusDots", Picture.Strip(7, 7, 3, (pen, cell) => pen.Solid(Circle(0, 0, 2.6f), ((SKColor[])[Red, Gold, Lime])[cell])));
        AddTube("tubeEmpty", pen => { });
        AddTube("tubeFull", pen => Liquid(pen, SKRect.Create(3, 3, 39, 7), 3.5f, Leaf));

        void Add(string name, Picture picture) => output.Packaged($"mainImage/{name}.png", picture);

        // The content is painted over the dark well, so an empty tube passes a action that draws
        // nothing and a full one covers the well exactly.
        void AddTube(string name, Action<Pen> content)
        {
            var tube = new Picture(45, 13, pen =>
            {
                Board(pen, SKRect.Create(45, 13), 6.5f);
                Well(pen, SKRect.Create(3, 3, 39, 7), 3.5f, Night);
                content(pen);
            });
            // The cuts start at 0, 15 and 30. The well runs from 3 to 42 with ends rounded by 3.5,
            // so its curves end at 6.5 and 38.5, inside the outer pieces, and the middle piece is
            // straight throughout.
            foreach (var (index, piece) in ((string[])["Left", "Middle", "Right"]).Index())
                Add(name + piece, tube.Cut(15 * index, 0, 15, 13));
        }
    }

    private static Picture MenuTile(bool isSelected) => new(58, 60, pen =>
    {
        Key(pen, SKRect.Create(58, 60), 8, isSelected ? Pressed : Honey);
        pen.Gradient(Box(3, 3, 52, 52, 5), (isSelected ? Pressed : Parchment).Light(0.55f), isSelected ? Pressed.Light(0.2f) : Parchment);
    });

    /// <summary>Corners and edges in the order top left, left, bottom left, top, bottom, top right, right, bottom right.</summary>
    private static Picture NinePart(SKColor fill, SKColor trim)
    {
        var box = SKRect.Create(30, 30);
        var whole = new Picture(30, 30, pen =>
        {
            // Each fill covers the middle of the one before, so what stays visible is a rim 1
            // wide, then a trim 0.5 wide, then the fill. The order cannot change.
            pen.Fill(Inset(box, 0, 6), Rim);
            pen.Fill(Inset(box, 1, 6), trim);
            pen.Fill(Inset(box, 1.5f, 6), fill);
        });
        (int X, int Y)[] cells = [(0, 0), (0, 1), (0, 2), (1, 0), (1, 2), (2, 0), (2, 1), (2, 2)];
        // Cells are column and row, so (2, 1) is cut at 20, 10 and is the right edge. The centre
        // (1, 1) is left out, which makes eight pieces.
        return Picture.Strip(cells.Select(cell => whole.Cut(cell.X * 10, cell.Y * 10, 10, 10)));
    }

    private static void OutlinedBox(Pen pen, SKRect box, float corner)
    {
        pen.Fill(Inset(box, 0, corner), SKColors.Black);
        pen.Fill(Inset(box, 1, corner), White);
    }

    private static void BubblePointer(Pen pen)
    {
        pen.Fill("M0.5 0 Q2.5 5 8 7.3 Q5.8 4 7 0Z", White);
        // The outline is left open at the top, so no black line crosses the place where the
        // pointer joins its bubble.
        pen.Line("M0.7 1.3 Q2.8 5.3 8 7.3 Q6 4.4 6.8 1.3", SKColors.Black, 1);
    }

    private static void FrameCorner(Pen pen)
    {
        pen.Solid("M0.75 0.75 H14 Q13 4 8 4 Q4 4 4 8 Q4 13 0.75 14Z", Gold, 0.8f);
        pen.Dot(3, 3, 0.9f, Clay);
    }

    /// <summary>The message box's outline, highlight and fill, with the box's top left corner at the origin.</summary>
    private static void MessageBox(Pen pen)
    {
        // The box is far larger than the pictures that show it, so its opposite sides fall outside
        // them.
        var box = SKRect.Create(200, 100);
        pen.Fill(Inset(box, 0, 6), Rgb(0x8E855B));
        pen.Fill(Inset(box, 1, 6), Rgb(0xDFD08F));
        pen.Fill(Inset(box, 3, 6), Rgb(0xF0E6C3));
    }

    /// <summary>
    /// The box's corner lands on x, y and the signs say which way the box grows from there. With 3,
    /// 12, 1, -1 it grows right and upwards, which makes a bottom left corner, and the leaves and
    /// the dot are mirrored with it.
    /// </summary>
    private static Picture MessageCorner(int x, int y, int towardsX, int towardsY) => new(22, 14, pen =>
    {
        using var corner = pen.At(x, y, 0, towardsX, towardsY);
        MessageBox(pen);
        pen.Solid("M4 1.5 Q10 -2 17 1.5 Q10 5.5 4 1.5Z", Leaf, 0.8f);
        pen.Solid("M1.5 3 Q-1.5 6.5 1.5 10.2 Q5 6.5 1.5 3Z", Leaf, 0.8f);
        pen.Solid(Circle(2.6f, 2.6f, 2.7f), Gold, 0.7f);
    });

    /// <summary>
    /// With y 0 and sign 1 this is the top edge; with y 8 and sign -1 the box grows upwards from
    /// the lower border and gives the bottom edge.
    /// </summary>
    private static Picture MessageEdge(int y, int towardsY) => new(66, 8, pen =>
    {
        using var edge = pen.At(33, y, 0, 1, towardsY);
        // The shift puts the 200 wide box from -67 to 133 in a picture 66 wide, so both rounded
        // corners stay out of sight. It ends before the ornament is drawn, which therefore stays
        // centred on x 33.
        using (pen.At(-100, 0))
            MessageBox(pen);
        pen.Fill("M-24 1 H24 Q12 2 7 4.5 H-7 Q-12 2 -24 1Z", Rgb(0x8E855B));
        pen.Flat(Svg("M0 0.9 L4 3.8 L0 6.8 L-4 3.8Z"), Gold);
    });

    private static void TickBox(Pen pen, bool isTicked, bool isFocused)
    {
        pen.Fill(Inset(Square(16), 0, 4), Rim);
        // Focus changes only this ring, which the next fill leaves visible between 1 and 2.5 from
        // the edge.
        pen.Fill(Inset(Square(16), 1, 4), isFocused ? Lime : Tan);
        pen.Gradient(Inset(Square(16), 2.5f, 4), Sand.Light(), White, White);
        if (isTicked)
            pen.Flat(Tube("M-3.8 0 L-1 3 L5 -4.5", 2.2f), Leaf);
    }

    private static Picture Spinner(SKColor colour) => Picture.Strip(16, 16, SpinnerFrames, (pen, frame) =>
    {
        // The oldest dot comes first, so newer and larger ones lie over it. Seven of the nine
        // places are filled, which leaves a gap ahead of the leading dot.
        for (var age = 6; age >= 0; age--)
        {
            // The angle may be negative, which is harmless for a direction: frame 0 with age 2
            // gives -80 degrees, the same place as 280.
            var place = Polar((frame - age) * 360f / SpinnerFrames, 5.2f);
            // From age 0 to 6 the radius falls from 1.9 to 0.7 and the share of the shaded colour
            // rises from 0 to 0.96, so neither leaves its range.
            pen.Flat(Circle(place.X, place.Y, 1.9f - age * 0.2f), colour.Light(0.5f).Mix(colour.Shade(), age / 5f * 0.8f));
        }
    });
}
