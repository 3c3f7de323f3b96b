/*
 * Merges two tables, two-way chains and one-way links, into one lookup from a map to the links
 * that leave it. The lookup is built once, when the class is initialised, and then only read.
 * LinksFrom lists the ways out of a map, and LinkBetween uses it to settle on a single link for
 * one step between neighbours.
 */
namespace Zorbel.Automation.Travel.Routes;

/// <summary>How the maps join. The order of the tables matters: it decides between equally short routes.</summary>
internal static class MapGraph
{
    /// <summary>Stands for any home, which a pilot leaves for the port of the player's race.</summary>
    private const int HomeNode = 999, HomePilot = 10, FirstPort = 24;

    /// <summary>Neighbours in a row are joined by an exit on each side.</summary>
    private static readonly int[][] Chains =
    [
        [0, 21], [1, 47], [47, 111], [2, 24], [5, 29], [7, 22], [9, 25], [13, 33], [14, 23], [16, 26], [20, 37],
        [39, 21], [40, 22], [41, 23], [109, 105], [109, 106], [106, 107], [108, 105], [80, 105],
        [3, 27, 28, 29, 30],
        [11, 31, 32, 33, 34],
        [17, 35, 36, 37, 38],
        [109, 108, 107, 110, 106],
        [47, 46, 45, 48],
        [131, 132, 133],
        [42, 0, 1, 2, 3, 4, 5, 6],
        [43, 7, 8, 9, 11, 12, 13, 10],
        [52, 44, 14, 15, 16, 17, 18, 20, 19],
        [53, 58, 59, 60, 61, 62, 55, 56, 54, 57],
        [68, 69, 70, 71, 72, 64, 65, 63, 66, 67, 73, 74, 75, 76, 77, 81, 82, 83, 79, 80],
        [102, 92, 93, 94, 96, 97, 98, 99, 100, 103],
        [153, 156, 157, 158, 159],
        [46, 45, 48, 50, 154, 155, 166],
        [149, 147, 152, 151, 148],
        [139, 140],
        [160, 161, 162, 163],
    ];

    /// <summary>
    /// Each row holds in the written direction only, so a way back needs its own row or a chain.
    /// The choices are made in order, one per menu level: 5 to 153 picks 0, then 2, at character
    /// 13.
    /// </summary>
    private static readonly (int From, NextMap Link)[] OneWayLinks =
    [
        Menu(19, 68, npc: 12, 1), Menu(19, 109, npc: 12, 0), Menu(19, 109, npc: 12, 1),
        Menu(24, 25, npc: 10, 0), Menu(24, 26, npc: 10, 1), Menu(24, 84, npc: 10, 2),
        Menu(25, 24, npc: 11, 0), Menu(25, 26, npc: 11, 1), Menu(25, 84, npc: 11, 2),
        Menu(26, 24, npc: 12, 0), Menu(26, 25, npc: 12, 1), Menu(26, 84, npc: 12, 2),
        Menu(27, 102, npc: 38, 1), Menu(27, 53, npc: 25, 0), Menu(28, 102, npc: 38, 1), Menu(29, 102, npc: 38, 1),
        Menu(45, 48, npc: 19, 3),
        Menu(52, 127, npc: 44, 0), Menu(52, 129, npc: 23, 2), Menu(52, 113, npc: 23, 1),
        Menu(68, 19, npc: 12, 0), Menu(80, 131, npc: 60, 0), Menu(102, 27, npc: 38, 1),
        Menu(113, 52, npc: 22, 4), Menu(127, 52, npc: 44, 2), Menu(129, 52, npc: 23, 3),
        Menu(131, 80, npc: 60, 1), Menu(5, 153, npc: 13, 0, 2), Menu(153, 156, npc: 47, 2),
        Menu(48, 50, npc: 20, 3, 1), Menu(50, 154, npc: 44, 1), Menu(154, 155, npc: 44, 1),
        Menu(50, 48, npc: 44, 0), Menu(48, 45, npc: 20, 3, 0), Menu(154, 50, npc: 55, 0), Menu(155, 154, npc: 44, 0),
        Menu(153, 5, npc: 10, 2),
        Walk(155, 166, 1400, 600), Walk(46, 47, 80, 700), Walk(45, 46, 80, 700), Walk(46, 45, 380, 90),
        Menu(0, 149, npc: 67, 3, 0), Menu(24, 139, npc: 63, 0), Menu(139, 24, npc: 63, 0),
        Menu(84, 26, npc: 10, 0), Menu(84, 25, npc: 10, 0), Menu(84, 24, npc: 10, 0),
        Menu(126, 19, npc: 53, 0), Menu(19, 126, npc: 53, 0),
    ];

    /// <summary>
    /// Must stay below both tables: static initialisers run in textual order, and above them this
    /// would read null. Links keep table order under each map, chains first, and a map without
    /// links yields an empty sequence.
    /// </summary>
    private static readonly ILookup<int, NextMap> linkMaps =
        Chains.SelectMany(ExitsOf).Concat(OneWayLinks).ToLookup(edge => edge.From, edge => edge.Link);

    /// <summary>
    /// The home node is answered before the lookup, so a table row starting at 999 would not be
    /// read. Race 2, for example, leads to port 24 + 2 = 26.
    /// </summary>
    public static IEnumerable<NextMap> LinksFrom(int mapId, int race) =>
        mapId == HomeNode ? [new MenuLink(FirstPort + race, HomePilot, 0)] : linkMaps[mapId];

    /// <summary>The link that is taken to a neighbour: a menu or a walk wins over an exit.</summary>
    public static NextMap? LinkBetween(int from, int to, int race)
    {
        var links = LinksFrom(from, race).Where(link => link.MapID == to).ToList();
        // From 45 to 46 there is both a chain exit and a walk, and the walk is taken. From 19 to
        // 109 two menu rows compete, and the first, with choice 0, wins. Null means that the maps
        // are not neighbours.
        return links.Find(link => link is not ExitLink) ?? links.LastOrDefault();
    }

    private static IEnumerable<(int From, NextMap Link)> ExitsOf(int[] chain)
    {
        // Pairs the chain with itself shifted by one: [131, 132, 133] gives (131, 132) and (132,
        // 133), hence four links.
        foreach (var (left, right) in chain.Zip(chain.Skip(1)))
        {
            yield return (left, new ExitLink(right));
            yield return (right, new ExitLink(left));
        }
    }

    /// <summary>
    /// The start map travels beside the link, as the lookup key, because a link records only its
    /// destination.
    /// </summary>
    private static (int, NextMap) Menu(int from, int to, int npc, params int[] choices) => (from, new MenuLink(to, npc, choices));

    /// <summary>
    /// The point lies on the map being left: 155 to 166 means walking to (1400, 600) on map 155.
    /// </summary>
    private static (int, NextMap) Walk(int from, int to, int x, int y) => (from, new WalkLink(to, x, y));
}
