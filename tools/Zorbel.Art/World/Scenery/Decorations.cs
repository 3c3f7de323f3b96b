/*
 * Serves the planets' decorations as pictures together with a binary table that places them, and
 * lends the same drawings to the preview. Serve walks the planets and, within each, Table, writing
 * one trimmed sprite and one record per pair; the running imageId ties the two together. Draw
 * picks a single entry by its index. The painting methods share a signature so that they fit in
 * Table, and they paint from back to front.
 */
namespace Zorbel.Art.World.Scenery;

/// <summary>What a map stands on its ground: ten things a planet, each drawn standing on the origin.</summary>
internal static class Decorations
{
    /// <summary>The client gives some lower and some higher image ids a treatment of their own.</summary>
    private const int FirstImageId = 30;

    private const int BehindCharacters = 2;
    private const int BeforeCharacters = 3;

    /// <summary>
    /// The order is part of the output: an entry's image id is 30 + 10 * planet index + its index
    /// here, so the lamp (6) of the second planet gets 46. Serve singles out the last entry, and
    /// the preview picks entries by number.
    /// </summary>
    private static readonly Action<Pen, Planet>[] Table = [Plants.Tree, SmallTree, Plants.Bush, Rock, House, Signpost, Lamp, Fence, LandingPad, LowPlants];

    public static void Serve(ArtOutput output)
    {
        // The count comes first and must equal the records that the loops write: 3 planets by 10
        // entries make 30.
        var templates = new Blob().Short(Planet.All.Length * Table.Length);
        var imageId = FirstImageId;
        foreach (var planet in Planet.All)
        {
            foreach (var draw in Table)
            {
                var sprite = Sprite.Trim(pen => draw(pen, planet));
                output.Served($"decor/{imageId}.png", sprite.Picture);
                // Only the last entry, the low plants, goes before the characters, with a depth
                // tied to the tiles' footing; the others sink 4 into the ground.
                var (layer, depth) = draw == Table[^1] ? (BeforeCharacters, Tiles.Footing + 2) : (BehindCharacters, 4);
                templates.Short(imageId++).Byte(layer);
                // Offsets from the cell to the top left corner of the trimmed picture. Half a tile
                // puts the origin in the middle of the cell; a top of -30 with a depth of 4 is
                // written as -26.
                templates.Short(Tiles.Size / 2 + sprite.Left).Short(sprite.Top + depth).Byte(0);
            }
        }

        output.ServedData("decorations.bin", templates.ToArray());
    }

    public static void Draw(Pen pen, Planet planet, int kind) => Table[kind](pen, planet);

    private static void SmallTree(Pen pen, Planet planet)
    {
        // The negative scale mirrors the tree as well as shrinking it. The changed foliage goes
        // into a copy made by with, so the shared planet keeps its colours.
        using var smaller = pen.At(0, 0, scale: -0.68f);
        Plants.Tree(pen, planet with { Foliage = planet.Foliage.Mix(planet.Flora == Flora.Mushrooms ? Sky : Lime, 0.6f) });
    }

    private static void Rock(Pen pen, Planet planet)
    {
        var stone = Stone.Mix(planet.Soil, 0.25f);
        pen.Solid("M-16 0 L-14 -11 L-5 -18 L7 -16 L13 -6 L13 0Z", stone);
        pen.Line("M-5 -13 L-2 -8 L-5 -4", stone.Shade(0.35f));
        pen.Solid("M7 0 L9 -6 L16 -7 L20 0Z", stone.Light(0.15f));
    }

    private static void House(Pen pen, Planet planet)
    {
        switch (planet.Flora)
        {
            case Flora.Trees:
                Cottage(pen);
                break;
            case Flora.Mushrooms:
                ShellHouse(pen);
                break;
            default:
                Adobe(pen);
                break;
        }

        // Door and windows are common to the three houses and are painted last, so a house front
        // must leave room for a door 24 wide and 38 high and for windows of radius 8 centred at x
        // -29 and 29.
        pen.Solid("M-12 0 V-26 C-12 -42 12 -42 12 -26 V0Z", planet.Accent.Shade(0.15f));
        pen.Line("M-4 -35 V-1 M4 -35 V-1", Bark.Fade(0.5f));
        pen.Solid(Circle(7.5f, -17, 1.4f), Gold);
        foreach (var x in (ReadOnlySpan<int>)[-29, 29])
        {
            pen.Solid(Circle(x, -26, 8), Wood);
            pen.Shaded(Circle(x, -26, 6), Lemon);
            pen.Line($"M{x} -32 v12 M{x - 6} -26 h12", Bark, 1);
        }
    }

    private static void Cottage(Pen pen)
    {
        pen.Solid(Box(22, -92, 12, 30, 1), Stone);
        pen.Solid(Box(-45, -54, 90, 54, 2), Cream);
        pen.Solid(Box(-47, -9, 94, 9, 2), Stone.Light(0.2f));
        var roof = Svg("M-56 -46 Q-42 -60 -36 -83 Q0 -89 36 -83 Q42 -60 56 -46 Q0 -42 -56 -46Z");
        pen.Solid(roof, Red.Mix(Clay, 0.5f));
        using var inside = pen.Clip(roof);
        // Rows start 6 apart, half a scallop, so the tiles are staggered. 11 scallops of 12 make
        // 132, more than the roof's width of 112, and the clip, in force to the end of the method,
        // trims the rest.
        for (var row = 0; row < 3; row++)
            pen.Line($"M{-66 + row * 6} {-77 + row * 10}" + string.Concat(Enumerable.Repeat(" q6 7 12 0", 11)), Clay.Shade(0.3f), 0.8f);
    }

    private static void ShellHouse(Pen pen)
    {
        pen.Solid("M0 -84 L12 -106 L18 -82Z", Cream);
        pen.Solid(Oval(7, -78, 20, 13), Pink.Light(0.3f));
        pen.Solid(Oval(3, -59, 37, 19), Cream);
        pen.Line("M-22 -62 L-19 -70 M-6 -66 L-5 -74 M12 -66 V-74 M28 -61 L26 -69", Pink, 3);
        pen.Solid("M-48 0 C-62 -72 62 -72 48 0Z", Pink.Light(0.45f));
        pen.Line("M-43 -8 H-20 M20 -8 H43", Pink, 3);
    }

    private static void Adobe(Pen pen)
    {
        pen.Solid("M-28 -54 C-36 -78 -8 -80 -4 -94 C0 -80 28 -78 20 -54Z", Teal);
        pen.Solid(Circle(-4, -95, 2.6f), Gold);
        pen.Solid("M-49 0 L-45 -54 H45 L49 0Z", Sand.Light(0.25f));
        pen.Solid(Box(-49, -59, 98, 7, 3), Sand);
        pen.Line("M-42 -9" + string.Concat(Enumerable.Repeat(" l4.2 -4 l4.2 4", 10)), Clay, 1.4f);
        pen.Solid("M-16 -49 H16 L21 -40 q-3.5 4 -7 0 q-3.5 4 -7 0 q-3.5 4 -7 0 q-3.5 4 -7 0 q-3.5 4 -7 0 q-3.5 4 -7 0Z", Red);
    }

    private static void Signpost(Pen pen, Planet planet)
    {
        pen.Solid(Box(-2, -31, 4, 31, 1), Bark);
        pen.Solid("M-11 -28 H9 L15 -22 L9 -16 H-11Z", Tan);
        pen.Line("M-7 -24 H6 M-7 -20.4 H2", Bark, 1);
    }

    private static void Lamp(Pen pen, Planet planet)
    {
        pen.Glow(9, -39, 16, Lemon.Fade(0.55f));
        pen.Solid(Union(Tube("M-2 -2 V-48 C-2 -56 9 -56 9 -47", 2.4f), Box(-6, -4, 8, 4, 1)), Slate);
        pen.Solid(Box(5, -44, 8, 10, 3), Lemon);
        pen.Solid("M3 -43 L9 -48 L15 -43Z", planet.Accent);
    }

    private static void Fence(Pen pen, Planet planet)
    {
        pen.Solid(Box(-24, -13, 48, 3.4f, 1), Wood);
        for (var x = -18; x <= 18; x += 12)
            pen.Solid($"M{x - 3} 0 V-16 L{x} -20 L{x + 3} -16 V0Z", Cream.Mix(planet.Soil, 0.2f));
    }

    private static void LandingPad(Pen pen, Planet planet)
    {
        pen.Solid(Tube("M42 -3 V-40", 1.6f), Silver);
        pen.Solid("M43 -40 L62 -35 V-32 L43 -31Z", Orange);
        pen.Solid("M-46 0 L-41 -6 H41 L46 0Z", Slate.Light(0.15f));
        for (var x = -32; x <= 32; x += 16)
            pen.Fill(Box(x - 3, -4.2f, 6, 2, 1), Lemon);
    }

    private static void LowPlants(Pen pen, Planet planet)
    {
        // Separate using blocks restore the pen in between, so the second offset counts from the
        // origin and not from the first.
        using (pen.At(-7, 1, scale: 0.8f))
            Plants.Tuft(pen, planet.Turf);
        using (pen.At(8, 1, scale: 0.8f))
            Plants.Flowers(pen, planet);
    }
}
