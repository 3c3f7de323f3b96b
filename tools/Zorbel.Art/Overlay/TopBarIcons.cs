/*
 * Draws the icons and blank keys of the top bar, most of them as a symbol laid on a coloured key.
 * A symbol is an action on a Pen: Sized wraps it to change its scale or direction, and Tile paints
 * the key and then runs it. OverlayArt calls Draw with its own output, so these pictures are
 * counted and shown with the overlay group.
 */
using Zorbel.Art.World.Icons;
using static Zorbel.Art.Interface.Symbols;
using static Zorbel.Art.Interface.Theme;

namespace Zorbel.Art.Overlay;

/// <summary>The keys of the bar across the top of the world screen.</summary>
internal static class TopBarIcons
{
    private const int EventSide = 26, ToolSide = 19;

    public static void Draw(ArtOutput output)
    {
        // Goes out at every zoom level under its own path, unlike the pictures below, which are
        // written once under ostrel_ui.
        output.Packaged("pc/myTexture2dSettings.png", Picture.Centred(20, 20, Cog));
        Add("logo", Picture.Centred(36, 36, pen => RingedPlanet(pen, 10.5f)));
        Add("imgdonate", Tile(EventSide, Sized(1, ItemIcons.Coins), Teal));
        Add("imgphucloi", Tile(EventSide, Sized(1, ItemIcons.Gift), Sky));
        Add("tambao/iconvongquay", Tile(EventSide, Wheel, Violet));
        Add("tambao/imgvequay", Picture.Centred(16, 16, Sized(0.8f, ItemIcons.Ticket)));
        Add("btntab2", Tile(EventSide, pen => Swap(pen, Teal), Honey));
        // The same symbol as btntab2, scaled by 0.8 because 26 times 0.8 is about the side of 21.
        Add("btntab1", Tile(21, Sized(0.8f, pen => Swap(pen, Teal)), Honey));
        Add("key", Tile(EventSide, _ => { }, Bark.Shade(0.3f)));
        Add("keyLit", Tile(EventSide, _ => { }, Pine));
        Add("fold", new(12, 16, pen => Key(pen, SKRect.Create(12, 16), 4, Clay)));

        Tool("imgtansat", Sword);
        // The three map keys share one arrow, turned by nothing, -90 and 180 degrees. Tool scales
        // each symbol by 0.72 again, so 1.15 ends as about 0.83.
        Tool("btnnextmap", Sized(1.15f, pen => Arrow(pen, Leaf)));
        Tool("btnmidmap", Sized(1.15f, pen => Arrow(pen, Leaf), -90));
        Tool("btnpremap", Sized(1.15f, pen => Arrow(pen, Leaf), 180));
        Tool("btnzone", Zones);
        Tool("btnpelvar", ItemIcons.Earring);
        Tool("btncapsule", pen => ItemIcons.Capsule(pen, Sky));

        void Add(string name, Picture picture) => output.Stretchable($"ostrel_ui/{name}", picture);

        void Tool(string name, Action<Pen> symbol) => Add(name, Tile(ToolSide, Sized(0.72f, symbol), Honey));
    }

    private static Picture Tile(int side, Action<Pen> symbol, SKColor colour) => Picture.Centred(side, side, pen =>
    {
        Key(pen, Square(side), side / 4f, colour);
        // Lifts the symbol slightly above the key's centre; the key itself is already painted and
        // stays put.
        using var face = pen.At(0, -0.75f);
        symbol(pen);
    });

    private static void Cog(Pen pen)
    {
        // Four points make a tooth: two on the outer radius between two on the inner. The 32
        // points at 11.25 degrees close the circle with eight teeth.
        float[] radii = [6.4f, 8.8f, 8.8f, 6.4f];
        pen.Solid(Polygon(Enumerable.Range(0, 32).Select(i => Polar(i * 11.25f + 28, radii[i % 4]))), Gold, 1);
        pen.Flat(Circle(0, 0, 2.4f), Bark);
    }

    private static void Wheel(Pen pen)
    {
        // Eight entries at 45 degrees fill the circle, so another count needs another angle. Each
        // wedge spans slightly more than 45 degrees, which leaves no gaps, and reaches 10, past
        // the clip at 7.2.
        SKColor[] sectors = [Red, Cream, Teal, Cream, Orange, Cream, Blue, Cream];
        pen.Flat(Circle(0, 0.5f, 8.6f), Gold);
        using (pen.Clip(Circle(0, 0.5f, 7.2f)))
        {
            foreach (var (index, colour) in sectors.Index())
            {
                using var sector = pen.At(0, 0.5f, index * 45);
                pen.Fill("M0 0 L10 -4.2 V4.2Z", colour);
            }
        }

        Stud(pen, 0, 0.5f);
        pen.Flat(Svg("M-2.2 -9.5 H2.2 L0 -5Z"), White);
    }

    private static void Sword(Pen pen)
    {
        using var tilt = pen.At(0, 0, 45);
        pen.Flat(Box(-1.2f, 4, 2.4f, 6, 1), Wood);
        pen.Solid("M0 -11 L2.6 -8 V4 H-2.6 V-8Z", Silver, 0.8f);
        // The guard comes last because it hides the join of blade and grip at y 4.
        pen.Flat(Box(-5, 3.2f, 10, 2.4f, 1), Red);
    }

    private static void Zones(Pen pen)
    {
        // The remainder gives the column and the quotient the row, so cell 1, the red one, is at
        // the top right.
        for (var cell = 0; cell < 4; cell++)
            pen.Flat(Box(-7 + cell % 2 * 8, -7 + cell / 2 * 8, 6, 6, 1.2f), cell == 1 ? Red : Sky);
    }
}
