/*
 * Builds the maps once and gives out the finished specs by id. Build goes through the roads,
 * making each map and joining neighbours at their edges, then adds the star-orb maps, which get no
 * exits, and last the doors, which need both their maps to exist. A new map takes an entry in
 * Roads and, where the wilds will not do, a case in LandscapeOf.
 */
namespace Zorbel.Sandbox.Content;

/// <summary>The maps and how they join. Ids and links are the ones that the client's traveller knows.</summary>
public static class Atlas
{
    public const int SmithIsland = 5, Market = 84, FirstStarOrb = 85, Hatchery = 126, TrialFloor = 154, FirstDays = 160;

    /// <summary>
    /// The names take the ids from 85 on, now up to 91. Ivy Streets is 92, so an eighth name would
    /// replace that map, and its exits would be lost.
    /// </summary>
    private static readonly string[] StarOrbPlanets = ["Aldra", "Brume", "Cael", "Dovrin", "Elun", "Farrow", "Gyre"];

    /// <summary>Runs of maps that join edge to edge, from left to right, with the planet whose scenery they use.</summary>
    private static readonly (int Planet, (int Id, string Name)[] Maps)[] Roads =
    [
        (0, [(42, "Windy Bluff"), (0, "Clover Village"), (1, "Turnip Hill"), (2, "Moth Valley"), (3, "Lantern Wood"), (4, "Bramble Path"),
            (5, "Vosk Island"), (6, "Gull Point")]),
        (0, [(27, "Reed Marsh"), (28, "Willow Bend"), (29, "Otter Creek"), (30, "Far Orchard")]),
        (0, [(21, "Meadow Cottage")]), (0, [(24, "Halvex Skyport")]), (0, [(111, "Quiet Glade")]),
        (0, [(46, "Tower Foot"), (47, "Pillar Grove")]), (0, [(45, "Cloud Terrace")]), (0, [(48, "Bell Loft")]), (0, [(50, "Kite Gallery")]),
        (0, [(TrialFloor, "Trial Hall")]), (0, [(155, "Sky Pasture"), (166, "Windy Roof")]), (2, [(Hatchery, "The Hatchery")]),
        (1, [(43, "Spray Cliff"), (7, "Coral Village"), (8, "Snail Flats"), (9, "Jelly Lagoon"), (11, "Kelp Forest"), (12, "Pearl Steps"),
            (13, "Foam Reach"), (10, "Deep Shelf")]),
        (1, [(31, "Salt Garden"), (32, "Blue Grotto"), (33, "Driftwood Bay"), (34, "Last Reef")]),
        (1, [(22, "Tide Cottage")]), (1, [(25, "Ossari Skyport")]),
        (2, [(52, "Old Arena"), (44, "Sunset Ridge"), (14, "Amber Village"), (15, "Toad Springs"), (16, "Beetle Dunes"),
            (17, "Cactus Maze"), (18, "Glass Plain"), (20, "Echo Canyon"), (19, "Copper City")]),
        (2, [(35, "Dry River"), (36, "Bone Field"), (37, "Red Mesa"), (38, "Mirage Well")]),
        (2, [(23, "Dune Cottage")]), (2, [(26, "Tervan Skyport")]), (2, [(Market, "Star Market")]),
        (2, [(68, "Tolmar Gate"), (69, "Cinder Road"), (70, "Slag Heap"), (71, "Smoke Hollow"), (72, "Furnace Yard"), (64, "Rust Ravine"),
            (65, "Chain Bridge"), (63, "Soot Camp"), (66, "Ember Pit"), (67, "Black Sands"), (73, "Flint Pass"), (74, "Dust Bowl"),
            (75, "Hermit Rock"), (76, "Hot Stair"), (77, "Gold Seam"), (81, "Bat Caves"), (82, "Split Peak"), (83, "Ash Meadow"),
            (79, "Crater Rim"), (80, "Ferry Landing")]),
        (1, [(131, "Outer Pier"), (132, "Fog Bank"), (133, "World's End")]),
        (0, [(102, "Tomorrow House"), (92, "Ivy Streets"), (93, "Fallen Tower"), (94, "Silent Square"), (96, "Wire Woods"),
            (97, "Moss Station"), (98, "Sunken Mall"), (99, "Green Highway"), (100, "Clock Ruins"), (103, "Final Ring")]),
        (1, [(109, "Vintar Snowfield"), (108, "Frost Pines"), (107, "Ice Mirror"), (110, "Cold Cavern"), (106, "White Summit")]),
        (1, [(105, "Thaw Crossing")]),
        (0, [(FirstDays, "First Dawn"), (161, "Fern Jungle"), (162, "Tar Pools"), (163, "Giant Nest")]),
    ];

    /// <summary>Pairs of maps joined by a door on each side.</summary>
    private static readonly (int From, int To)[] Doors =
    [
        (0, 21), (7, 22), (14, 23), (1, 47), (47, 111), (2, 24), (9, 25), (16, 26), (3, 27), (5, 29), (11, 31), (13, 33), (17, 35), (20, 37),
        (109, 105), (109, 106), (106, 107), (108, 105), (80, 105),
    ];

    /// <summary>
    /// Static fields are set in the order in which they are written, so this one must stay below
    /// StarOrbPlanets, Roads and Doors, or Build would find them null.
    /// </summary>
    private static readonly Dictionary<int, MapSpec> Specs = Build();

    /// <summary>The star-orb event's maps, which only their keeper flies to.</summary>
    public static IEnumerable<int> StarOrbMaps => Enumerable.Range(FirstStarOrb, StarOrbPlanets.Length);

    public static IEnumerable<MapSpec> All => Specs.Values;

    /// <summary>
    /// Throws on an unknown id, where Find gives null.
    /// </summary>
    public static MapSpec Get(int id) => Specs[id];

    public static MapSpec? Find(int id) => Specs.GetValueOrDefault(id);

    private static Dictionary<int, MapSpec> Build()
    {
        const int EdgeInset = 18;
        var specs = new Dictionary<int, MapSpec>();
        foreach (var (planet, maps) in Roads)
        {
            // The lambda both stores a map and hands it on to the road. The road must be an array:
            // a lazy sequence would make new specs each time it is walked, and exits could land on
            // specs that are no longer the stored ones.
            MapSpec[] road = [.. maps.Select(map => specs[map.Id] = new MapSpec(map.Id, map.Name, Folk.All[planet], LandscapeOf(map.Id)))];
            // Pairs each map with the one on its right: in the first road 42 with 0, then 0 with
            // 1. A road of one map gives no pair and so no edge exits.
            foreach (var (left, right) in road.Zip(road.Skip(1)))
            {
                left.Exits.Add(new MapExit(right.Id, ExitKind.Edge, new Spot(left.Landscape.Width - EdgeInset, Landscape.GroundY)));
                right.Exits.Add(new MapExit(left.Id, ExitKind.Edge, new Spot(EdgeInset, Landscape.GroundY)));
            }
        }
        // The folk go round by id: 85 gets folk 1, 86 folk 2 and 87 folk 0.
        foreach (var (id, planet) in StarOrbMaps.Zip(StarOrbPlanets))
            specs[id] = new MapSpec(id, $"Hành tinh {planet}", Folk.All[id % Folk.All.Length], Landscapes.Shore);
        foreach (var (from, to) in Doors)
        {
            AddDoor(specs[from], specs[to]);
            AddDoor(specs[to], specs[from]);
        }
        return specs;
    }

    private static void AddDoor(MapSpec from, MapSpec to)
    {
        // The number of doors so far picks the next free spot; edge exits take none. Map 105 is
        // joined to 109, 108 and 80 in that order, so their doors stand at spots 0, 1 and 2.
        // Reordering Doors therefore moves doors, and a landscape needs at least as many spots as
        // its map has doors.
        var spot = from.Landscape.Doors[from.Exits.Count(exit => exit.Kind != ExitKind.Edge)];
        from.Exits.Add(new MapExit(to.Id, to.IsHome ? ExitKind.HomeDoor : ExitKind.Door, spot));
    }

    /// <summary>
    /// The first three cases hold the homes, villages and ports that Folk works out from its ids,
    /// so the two must agree. Maps without a case share out the wilds: consecutive ids take
    /// consecutive landscapes and start over after the last.
    /// </summary>
    private static Landscape LandscapeOf(int mapId) => mapId switch
    {
        21 or 22 or 23 => Landscapes.Home,
        0 or 7 or 14 => Landscapes.Village,
        24 or 25 or 26 or Market or 102 or 105 or 131 or 45 or 46 or 48 or 50 or TrialFloor => Landscapes.Port,
        SmithIsland or 42 or 43 or 44 or 47 or 111 => Landscapes.Shore,
        _ => Landscapes.Wilds[(mapId + 3) % Landscapes.Wilds.Length],
    };
}
