/*
 * Draws a planet's ground, ledge, bridge, water and plant tiles, and writes the table of their
 * type bits. One table keeps a tile's bits beside its drawing; the tile's number is its place
 * there plus one, and both Picture and TypeTable go by it. Ground that goes on into a neighbour is
 * drawn past the tile's sides, so that no outline shows at the joint, and its patterns repeat with
 * the tile's width.
 */
namespace Zorbel.Art.World.Scenery;

/// <summary>The tile sets. Every planet numbers its tiles alike, from 1.</summary>
internal static class Tiles
{
    public const int Size = 24;

    /// <summary>The client draws feet up to this far below a tile's top edge, so the turf is a strip of ground seen from a little above.</summary>
    public const int Footing = 12;

    /// <summary>Deep enough to hold the feet and the shadow under them.</summary>
    private const int TurfDepth = Footing + 4;

    /// <summary>The client's tile-type bits.</summary>
    [Flags]
    private enum Kind
    {
        None = 0,
        Top = 2,
        Left = 4,
        Right = 8,
        Waterfall = 32,
        Waterflow = 64,
        TopFall = 128,
        Bridge = 1024,
        Solid = 4096,
        Bottom = 8192,
    }

    private sealed record Tile(Kind Kind, Action<Pen, Planet> Draw);

    /// <summary>
    /// The order is the numbering, which the legend in Stage shares. A tile put in the middle would
    /// renumber those after it, so a new one belongs at the end, with its letter at the end of the
    /// legend. The two plants carry no bits and so stand in none of TypeTable's lists.
    /// </summary>
    private static readonly Tile[] Table =
    [
        Ground(Kind.Top | Kind.Left), Ground(Kind.Top), Ground(Kind.Top, variant: true), Ground(Kind.Top | Kind.Right),
        Ground(Kind.Solid | Kind.Left), Ground(Kind.Solid), Ground(Kind.Solid, variant: true), Ground(Kind.Solid | Kind.Right),
        Ground(Kind.Bottom | Kind.Left), Ground(Kind.Bottom), Ground(Kind.Bottom | Kind.Right),
        Ledge(Kind.Left), Ledge(Kind.None), Ledge(Kind.Right),
        new(Kind.Top | Kind.Bridge, DrawBridge),
        new(Kind.Top | Kind.Waterflow, (pen, planet) => DrawGround(pen, planet with { Turf = Stone }, Kind.Top, false)),
        new(Kind.TopFall, (pen, _) => pen.Fill(Box(0, 0, Size, Size), Sky)),
        new(Kind.Waterfall, (pen, _) => pen.Fill(Box(0, 0, Size, Size), Sky)),
        new(Kind.None, (pen, planet) => Sprouting(pen, () => Plants.Tuft(pen, planet.Turf))),
        new(Kind.None, (pen, planet) => Sprouting(pen, () => Plants.Flowers(pen, planet))),
    ];

    /// <summary>
    /// Numbers start at 1; the 0 of an empty cell has no picture and throws.
    /// </summary>
    public static Picture Picture(Planet planet, int number) => new(Size, Size, pen => Table[number - 1].Draw(pen, planet));

    public static Picture Strip(Planet planet) => Drawing.Picture.Strip(Enumerable.Range(1, Table.Length).Select(number => Picture(planet, number)));

    /// <summary>Which tile numbers carry which type bit, for every tile set up to the highest in use.</summary>
    public static byte[] TypeTable()
    {
        // GetValues sorts by value, so the cut drops None, which HasFlag would find in every tile.
        var kinds = Enum.GetValues<Kind>()[1..];
        var sets = Planet.All.Max(planet => planet.TileSet);
        var blob = new Blob().Byte(sets);
        for (var set = 0; set < sets; set++)
        {
            blob.Byte(kinds.Length);
            foreach (var kind in kinds)
            {
                // Left, for example, gives the bit 4, the count 3 and the tiles 1, 5 and 9. The
                // ledge's left end is not among them, because Ledge passes its end only to the
                // drawing.
                var numbers = Enumerable.Range(1, Table.Length).Where(number => Table[number - 1].Kind.HasFlag(kind)).ToArray();
                numbers.Aggregate(blob.Int((int)kind).Byte(numbers.Length), (list, number) => list.Byte(number));
            }
        }

        return blob.ToArray();
    }

    private static Tile Ground(Kind kind, bool variant = false) => new(kind, (pen, planet) => DrawGround(pen, planet, kind, variant));

    private static Tile Ledge(Kind end) => new(Kind.Top, (pen, planet) =>
    {
        var (left, right) = Span(end);
        pen.Solid(Box(left + 1, 2, right - left - 2, 21.2f, 6), planet.Soil, 1.5f);
        DrawTurf(pen, planet, end);
    });

    /// <summary>Where the ground begins and ends: well outside the tile on the sides where it goes on.</summary>
    private static (float Left, float Right) Span(Kind kind) =>
        (kind.HasFlag(Kind.Left) ? Pen.OutlineWidth : -Size, kind.HasFlag(Kind.Right) ? Size - Pen.OutlineWidth : Size * 2);

    private static void DrawGround(Pen pen, Planet planet, Kind kind, bool variant)
    {
        // A side without its bit lies far outside the tile. Plain top ground runs from -24 to 48
        // across and from 2 to 48 down, so only its upper edge is seen.
        var (left, right) = Span(kind);
        var top = kind.HasFlag(Kind.Top) ? 2 : -Size;
        var bottom = kind.HasFlag(Kind.Bottom) ? Size - 2 : Size * 2;
        var earth = Box(left, top, right - left, bottom - top, kind.HasFlag(Kind.Bottom) ? 10 : 2);
        pen.Solid(earth, planet.Soil, 4);
        using (pen.Clip(earth))
        {
            // Four arcs of 12, bending up and down in turn, run from -12 to 36. The wave repeats
            // every 24, the tile's width, and so meets itself at the joint.
            pen.Line("M-12 17 q6 -2.4 12 0 t12 0 t12 0 t12 0", planet.Soil.Shade(0.07f), 4);
            Pebble(pen, variant ? 16 : 7, 7, variant ? 2 : 1.5f, planet.Soil.Light(0.14f));
            Pebble(pen, variant ? 9 : 17, variant ? 17 : 20, variant ? 3.6f : 1.8f, planet.Soil.Light(variant ? 0.25f : 0.1f));
            pen.Dot(variant ? 4 : 19, 11, 0.8f, planet.Soil.Shade(0.2f));
        }

        if (!kind.HasFlag(Kind.Top))
            return;
        DrawTurf(pen, planet, kind);
        if (variant)
            pen.Line("M8 11 l0.8 -2 l0.8 2 l1.2 -1.8 M17 6 l0.8 -1.6", planet.Turf.Shade(0.25f), 0.6f);
    }

    private static void DrawTurf(Pen pen, Planet planet, Kind kind)
    {
        const int scallop = 8;
        var (left, right) = Span(kind);
        // Tufts stand every 8 from -20 to 44. Those at -12, 12 and 36 hang one deeper, so the
        // pattern repeats every 24 and runs on into the next tile. At a closed end, tufts beyond
        // the span are dropped and one too near the end is moved in by its radius, so that none
        // sticks out.
        var fringe = Enumerable.Range(-3, 9)
            .Select(i => (X: i * scallop + scallop / 2f, Y: (i + 3) % 3 == 1 ? TurfDepth : TurfDepth - 1f, Radius: 4.2f))
            .Where(tuft => tuft.X > left && tuft.X < right)
            .Select(tuft => tuft with { X = float.Clamp(tuft.X, left + tuft.Radius, right - tuft.Radius) });
        var turf = Union(Box(left, Pen.OutlineWidth, right - left, TurfDepth, 4), Puffs(fringe));
        // The same shape goes first, darker and 2 lower. The turf then covers all but its lower
        // rim, which stays as a shadow on the soil.
        using (pen.At(0, 2))
            pen.Fill(turf, planet.Soil.Shade(0.3f));
        pen.Solid(turf, planet.Turf, 3);
        pen.Fill(Union(Oval(7, 5.5f, 3.5f, 0.9f), Oval(17, 10, 2.5f, 0.8f)), planet.Turf.Light(0.22f));
    }

    private static void Pebble(Pen pen, float x, float y, float radius, SKColor colour)
    {
        pen.Fill(Oval(x, y + 0.8f, radius, radius * 0.7f), colour.Shade(0.35f));
        pen.Fill(Oval(x, y, radius, radius * 0.7f), colour);
    }

    private static void DrawBridge(Pen pen, Planet planet)
    {
        pen.Solid(Box(-4, TurfDepth + 1, Size + 8, 5), Bark);
        // Planks 6.6 wide start every 8 from 0.7, so the last ends at 23.3 and the gap of 1.4 is
        // kept across to the next tile.
        for (var plank = 0; plank < 3; plank++)
            pen.Solid(Box(plank * 8 + 0.7f, Pen.OutlineWidth, 6.6f, TurfDepth + 3, 1.4f), Tan, 2.5f);
    }

    private static void Sprouting(Pen pen, Action draw)
    {
        // The plant's origin is the middle of the tile's foot, 1 below the edge.
        using var root = pen.At(Size / 2f, Size + 1);
        draw();
    }
}
