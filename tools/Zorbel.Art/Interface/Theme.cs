namespace Zorbel.Art.Interface;

/// <summary>The materials of the interface: parchment in wooden frames, honey keys that turn mint when pressed, and dark wells for gauges.</summary>
internal static class Theme
{
    public static readonly SKColor Honey = Rgb(0xFFD777);
    public static readonly SKColor Pressed = Rgb(0xB7E8B0);
    public static readonly SKColor Parchment = Rgb(0xFBEFD0);
    public static readonly SKColor Night = Rgb(0x3A2A45);
    public static readonly SKColor Rim = Bark.Edge().Mix(Bark, 0.25f);

    /// <summary>A key that fills the box. It stands on a lip, and sinks into it when pressed.</summary>
    public static void Key(Pen pen, SKRect box, float corner, SKColor colour, bool isDown = false)
    {
        var lip = isDown ? 0.5f : float.Min(2, box.Height / 10);
        box.Top += isDown ? 1 : 0;
        pen.Fill(Inset(box, 0, corner), Rim);
        pen.Fill(Inset(box, 1, corner), colour.Mix(isDown ? Pine : Clay, 0.45f).Shade(0.12f));
        box.Bottom -= lip;
        pen.Fill(Inset(box, 1, corner), colour.Light(0.7f));
        box.Top += 0.5f;
        pen.Gradient(Inset(box, 1.5f, corner), isDown ? colour.Shade(0.08f) : colour.Light(0.4f), isDown ? colour.Light(0.2f) : colour);
    }

    public static void Key(Pen pen, SKRect box, float corner, bool isDown) => Key(pen, box, corner, isDown ? Pressed : Honey, isDown);

    public static Picture Key(int width, int height, float corner, bool isDown) =>
        new(width, height, pen => Key(pen, SKRect.Create(width, height), corner, isDown));

    /// <summary>A round key with a symbol, which is drawn about the origin and sinks with the key.</summary>
    public static Picture RoundKey(int side, bool isDown, Action<Pen> symbol, SKColor? colour = null) => Picture.Centred(side, side, pen =>
    {
        Key(pen, Square(side - 2), side, isDown ? Pressed : colour ?? Honey, isDown);
        using var face = pen.At(0, isDown ? 0.5f : -0.75f);
        symbol(pen);
    });

    /// <summary>A wooden board.</summary>
    public static void Board(Pen pen, SKRect box, float corner)
    {
        pen.Fill(Inset(box, 0, corner), Rim);
        pen.Gradient(Inset(box, 1, corner), Sand, Wood.Shade());
        pen.Gradient(Inset(box, 1.5f, corner), Tan, Wood);
    }

    /// <summary>A hollow in a board.</summary>
    public static void Well(Pen pen, SKRect box, float corner, SKColor colour)
    {
        pen.Fill(Inset(box, -0.5f, corner), Rim);
        pen.Fill(Inset(box, 0, corner), colour.Shade(0.2f));
        box.Top += 1;
        pen.Fill(Inset(box, 0, corner), colour);
    }

    /// <summary>The glossy fill of a gauge.</summary>
    public static void Liquid(Pen pen, SKRect box, float corner, SKColor colour)
    {
        pen.Gradient(Inset(box, 0, corner), colour.Light(0.2f), colour, colour.Shade(0.3f));
        pen.Fill(Box(box.Left + corner / 2, box.Top + 0.5f, box.Width - corner, box.Height * 0.2f, corner / 2), White.Fade(0.35f));
    }

    public static void Stud(Pen pen, float x, float y, float radius = 1.5f)
    {
        pen.Dot(x, y, radius + 0.5f, Rim);
        pen.Dot(x, y, radius, Gold);
        pen.Dot(x - radius * 0.3f, y - radius * 0.3f, radius * 0.4f, Cream);
    }

    /// <summary>A rounded box drawn in from the edges, with its corners still concentric.</summary>
    public static SKPath Inset(SKRect box, float by, float corner)
    {
        box.Inflate(-by, -by);
        return Box(box.Left, box.Top, box.Width, box.Height, float.Clamp(corner - by, 0, float.Min(box.Width, box.Height) / 2));
    }

    public static SKRect Square(float side) => SKRect.Create(-side / 2, -side / 2, side, side);

    /// <summary>A part of a picture, so that pieces which are laid side by side come from one drawing.</summary>
    public static Picture Cut(this Picture whole, int left, int top, int width, int height) => new(width, height, pen => whole.DrawAt(pen, -left, -top));
}
