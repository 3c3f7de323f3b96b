/*
 * Holds a fixed table of map positions, one row per planet, and looks them up by planet and map
 * number. Find searches the row that Of returns, so an unknown planet and an unlisted map both end
 * in null.
 */
namespace Zorbel.Ui.Panels.State;

/// <summary>Where each map lies on the picture of its planet.</summary>
internal static class PlanetPoints
{
    /// <summary>
    /// The row's position is the planet number. Maps 47 and 46 share a point, so a position does
    /// not identify one map.
    /// </summary>
    private static readonly (int Map, int X, int Y)[][] ByPlanet =
    [
        [
            (21, 39, 28), (0, 42, 60), (1, 105, 48), (2, 93, 96), (24, 61, 88), (3, 93, 131), (4, 142, 136), (5, 165, 95),
            (6, 210, 32), (27, 100, 200), (28, 165, 189), (29, 220, 167), (30, 233, 120), (42, 10, 110), (47, 125, 20), (46, 125, 20),
        ],
        [
            (22, 55, 136), (7, 30, 84), (8, 93, 69), (9, 80, 34), (25, 24, 25), (11, 149, 42), (12, 219, 32),
            (13, 220, 110), (10, 233, 192), (31, 170, 70), (32, 148, 106), (33, 195, 156), (34, 148, 210), (43, 10, 57),
        ],
        [
            (23, 90, 10), (14, 95, 43), (15, 144, 20), (16, 234, 36), (26, 231, 69), (17, 122, 87), (18, 176, 112),
            (20, 158, 167), (19, 205, 160), (35, 54, 151), (36, 105, 173), (37, 159, 207), (38, 231, 194), (44, 27, 29),
        ],
    ];

    /// <summary>
    /// The cast turns a negative planet into a huge number, so one comparison rejects both ends: -1
    /// and 3 give an empty row.
    /// </summary>
    public static (int Map, int X, int Y)[] Of(int planet) => (uint)planet < ByPlanet.Length ? ByPlanet[planet] : [];

    /// <summary>The point of a map, or null when it is not on that planet's picture.</summary>
    public static (int Map, int X, int Y)? Find(int planet, int map)
    {
        foreach (var point in Of(planet))
        {
            if (point.Map == map)
                return point;
        }

        // Map 0 is a real entry, so a zeroed tuple could not signal a miss.
        return null;
    }
}
