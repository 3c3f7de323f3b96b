/*
 * Draws a map picture for each planet from the client's own place coordinates. Chart turns the
 * roads into closely spaced steps, grows the land from discs round the steps and places, and then
 * paints sea, land, paths, plants and markers from back to front. Steps and Scatter supply the
 * points, Wilderness and Marker draw at them. One seeded Random runs through the whole chart, so
 * an extra draw from it early on changes everything random that follows.
 */
using Zorbel.Art.World.Scenery;
using Zorbel.Ui.Panels.State;

namespace Zorbel.Art.Interface;

/// <summary>A chart of each planet, grown round the points at which the client marks its places.</summary>
internal static class PlanetMaps
{
    /// <summary>
    /// Place points are used unscaled, so this size and the points must share one coordinate
    /// system.
    /// </summary>
    private const int Width = 250, Height = 220;
    /// <summary>
    /// The home and station ids of planet 0; the next planets add 1 and 2.
    /// </summary>
    private const int Homes = 21, Stations = 24;

    /// <summary>Each road as the maps that it runs through, by planet.</summary>
    private static readonly int[][][] Roads =
    [
        [[21, 0, 1, 2, 3, 4, 5, 6], [2, 24], [3, 27, 28, 29, 30], [0, 42], [1, 47], [5, 29]],
        [[22, 7, 8, 9, 11, 12, 13, 10], [9, 25], [11, 31, 32, 33, 34], [7, 43], [13, 33]],
        [[23, 14, 15, 16, 17, 18, 20, 19], [16, 26], [17, 35, 36, 37, 38], [14, 44], [20, 37]],
    ];

    /// <summary>
    /// Indexed by planet, as Roads is, so both need an entry for each planet.
    /// </summary>
    private static readonly SKColor[] Seas = [Sky, Navy.Mix(Blue, 0.45f), Teal];

    public static void Draw(ArtOutput output)
    {
        foreach (var (index, planet) in Planet.All.Index())
            output.Fallback($"img/map{index}.png", new Picture(Width, Height, pen => Chart(pen, index, planet)));
    }

    private static void Chart(Pen pen, int index, Planet planet)
    {
        var chance = new Random(index + 11);
        // Each map named in Roads must have a point here, or the lookup below throws; two points
        // for one map throw as well.
        var places = PlanetPoints.Of(index).ToDictionary(point => point.Map, point => new SKPoint(point.X, point.Y));
        // Pairs each map with the next on its road: 21, 0, 1 gives the legs 21 to 0 and 0 to 1.
        var steps = Roads[index].SelectMany(road => road.Zip(road.Skip(1))).SelectMany(leg => Steps(places[leg.First], places[leg.Second])).ToList();
        // Every second step gets a disc, roughly 10 pixels from the last, so radii from 15 up
        // overlap into unbroken land. Adding the places gives land even to one without a road. The
        // list fixes the random radii once.
        var land = Puffs(steps.Where((_, i) => i % 2 == 0).Concat(places.Values).Select(at => (at.X, at.Y, chance.Between(15, 25))).ToList());

        pen.Fill(Box(0, 0, Width, Height), Seas[index]);
        foreach (var spot in Scatter(chance, 70, 16))
        {
            using var place = pen.At(spot.X, spot.Y);
            pen.Line("M-4 0 Q-2 -2 0 0 Q2 -2 4 0", White.Fade(0.4f));
        }

        pen.Outline(land, White.Fade(0.22f), 6);
        // The soil, 3 pixels lower, shows below the turf as a bank.
        using (pen.At(0, 3))
            pen.Solid(land, planet.Soil, 0);
        pen.Solid(land, planet.Turf, 1.5f);

        foreach (var step in steps)
            pen.Dot(step.X, step.Y, 1.3f, planet.Soil.Shade());
        // Keeps spots with land just under their foot, and whose middle, 4 pixels up, is more than
        // 11 from each road step, so plants don't cover the paths.
        var wild = Scatter(chance, 700, 13)
            .Where(spot => land.Contains(spot.X, spot.Y + 2) && steps.All(step => SKPoint.Distance(step, spot - new SKPoint(0, 4)) > 11));
        // From top to bottom, so that nearer plants overlap those behind them. About one spot in
        // four becomes a hill.
        foreach (var spot in wild.OrderBy(spot => spot.Y))
            Wilderness(pen, spot, planet, isHill: chance.Next(4) == 0);
        // Taking off the planet's number makes the ids comparable: home 23 on planet 2 becomes 21.
        foreach (var (map, at) in places)
            Marker(pen, at, map - index, planet);
    }

    /// <summary>
    /// Both ends are included: a leg of 52 pixels gives a count of 10 and 11 points, 5.2 apart.
    /// </summary>
    private static IEnumerable<SKPoint> Steps(SKPoint from, SKPoint to)
    {
        var count = (int)(SKPoint.Distance(from, to) / 5);
        return Enumerable.Range(0, count + 1)
            .Select(i => new SKPoint(float.Lerp(from.X, to.X, i / (float)count), float.Lerp(from.Y, to.Y, i / (float)count)));
    }

    /// <summary>
    /// Tries random points and keeps those further than the gap from all kept so far, so it can
    /// return far fewer than the number of tries.
    /// </summary>
    private static List<SKPoint> Scatter(Random chance, int tries, float gap)
    {
        List<SKPoint> spots = [];
        for (var i = 0; i < tries; i++)
        {
            var spot = new SKPoint(chance.Between(0, Width), chance.Between(0, Height));
            if (spots.All(other => SKPoint.Distance(other, spot) > gap))
                spots.Add(spot);
        }

        return spots;
    }

    private static void Wilderness(Pen pen, SKPoint spot, Planet planet, bool isHill)
    {
        using var place = pen.At(spot.X, spot.Y);
        if (isHill)
        {
            pen.Solid("M-7 0 L-2 -9 L1 -5 L3 -7 L7 0Z", planet.Soil.Light(0.2f));
            return;
        }

        // The stem goes first so that the crown covers its top; both stand on the origin and grow
        // upwards.
        pen.Flat(Box(-0.8f, -4, 1.6f, 4), planet.Flora == Flora.Mushrooms ? Cream : Wood);
        pen.Solid(planet.Flora switch
        {
            Flora.Trees => Puffs((-2, -5.5f, 2.6f), (2, -5.5f, 2.6f), (0, -8, 2.8f)),
            Flora.Mushrooms => Svg("M-4.5 -4 A4.5 5 0 0 1 4.5 -4Z"),
            _ => Star(0, -6.5f, 4.8f, 2),
        }, planet.Foliage);
    }

    /// <param name="kind">The map's id less the planet's number: the three homes and the three stations are numbered by planet.</param>
    private static void Marker(Pen pen, SKPoint at, int kind, Planet planet)
    {
        using var place = pen.At(at.X, at.Y);
        pen.Solid(Circle(0, 0, kind is Homes or Stations ? 7.5f : 4.5f), Cream, 0.8f);
        if (kind == Homes)
            pen.Flat(Svg("M0 -5 L5 0 H3.4 V4 H-3.4 V0 H-5Z"), planet.Accent);
        else if (kind == Stations)
            pen.Flat(Svg("M0 -5.5 Q3 -3 2.4 1.5 L4 4.2 H-4 L-2.4 1.5 Q-3 -3 0 -5.5Z"), Violet);
        else
            pen.Dot(0, 0, 2.3f, Red);
    }
}
