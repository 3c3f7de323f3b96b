/*
 * Answers from one table both how a character looks (Get) and who is on a map (On). MapSpec.Npcs
 * pairs the ids from On with the drawing's n marks from left to right, so the order of the rows
 * decides who stands where. Characters beyond the last mark are left out.
 */
namespace Zorbel.Sandbox.Content;

/// <summary>The non-player characters: what each looks like and where it stands.</summary>
public static class NpcCatalog
{
    /// <summary>
    /// FirstMerchant and FirstPilot each start a run of three ids, 7 to 9 and 10 to 12, which Table
    /// reaches by adding 1 and 2.
    /// </summary>
    public const int Guide = 0, ChestKeeper = 3, BeanTree = 4, Mascot = 5, FirstMerchant = 7, FirstPilot = 10, Junker = 16, Smith = 21,
        Teacher = 13, Broker = 28, OrbKeeper = 29, TimeKeeper = 38, Juggler = 54, Ferryman = 60;

    public const int Quorvo = 17, Gatekeeper = 53, LowWarden = 19, MiddleWarden = 20, HighWarden = 44, Usher = 55, TrialMaster = 56;

    /// <summary>
    /// Larger than the highest id above, 60; an id without a row gets Get's fallback.
    /// </summary>
    public const int Count = 70;

    /// <summary>
    /// Must stay above Table: static fields are initialised in textual order, and Table reads
    /// these.
    /// </summary>
    private static readonly Figure Elder = new(70, 71, 72), Merchant = new(73, 74, 75), Keeper = new(76, 77, 78), Pilot = new(79, 80, 81),
        Artisan = new(82, 83, 84);

    /// <summary>On each map they take the layout's places from left to right, in this order.</summary>
    private static readonly (int Id, string Name, Figure Figure, int[] Maps)[] Table =
    [
        (BeanTree, "Bean tree", Elder, [21, 22, 23]),
        (ChestKeeper, "Chest keeper", Keeper, [21, 22, 23]),
        (Guide, "Guide Orla", Elder, [0, 7, 14]),
        (FirstMerchant, "Merchant Pell", Merchant, [0]),
        (FirstMerchant + 1, "Merchant Nerai", Merchant, [7]),
        (FirstMerchant + 2, "Merchant Sabo", Merchant, [14]),
        (FirstPilot, "Pilot Wren", Pilot, [24, 84]),
        (FirstPilot + 1, "Pilot Maris", Pilot, [25]),
        (FirstPilot + 2, "Pilot Dask", Pilot, [26, 19, 68]),
        (Junker, "Junker Tobb", Merchant, [24, 25, 26]),
        (Smith, "Smith Harl", Artisan, [0, 7, 14, 5]),
        (Teacher, "Teacher Yune", Elder, [5]),
        (Broker, "Broker Quill", Keeper, [0, 7, 14, 84]),
        (OrbKeeper, "Orb keeper Isk", Elder, [24, 25, 26, .. Atlas.StarOrbMaps]),
        (TimeKeeper, "Time keeper", Elder, [27, 28, 29, 102]),
        (Ferryman, "Ferryman Ode", Pilot, [80, 131]),
        (Quorvo, "Quorvo", Elder, [47]),
        (Gatekeeper, "Gatekeeper Brann", Artisan, [19, Atlas.Hatchery]),
        (LowWarden, "Warden Isk", Keeper, [45]),
        (MiddleWarden, "Warden Pomm", Keeper, [48]),
        (HighWarden, "Warden Sel", Keeper, [50, Atlas.TrialFloor, 155]),
        (Usher, "Usher Lio", Pilot, [Atlas.TrialFloor]),
        (TrialMaster, "Trial master", Elder, [Atlas.TrialFloor]),
        (Juggler, "Juggler Fitz", Merchant, [84]),
    ];

    /// <summary>
    /// A miss yields a default tuple whose Name is null, hence the pattern; Mascot, which has no
    /// row, gets an empty name and the Elder figure.
    /// </summary>
    public static (string Name, Figure Figure) Get(int id) =>
        Array.Find(Table, row => row.Id == id) is { Name: not null } found ? (found.Name, found.Figure) : ("", Elder);

    /// <summary>
    /// Map 21 gives 4, then 3: the bean tree takes the leftmost place.
    /// </summary>
    public static IEnumerable<int> On(int mapId) => Table.Where(row => row.Maps.Contains(mapId)).Select(row => row.Id);
}
