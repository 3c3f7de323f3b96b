/*
 * Holds the map numbers behind the planet menu and answers which of them fall under an entry rule.
 * TravelMenus turns each caption and its array into a submenu, while RouteFinder and Trip ask the
 * tests below before a player travels. Some arrays serve both purposes, so adding a map to the
 * future, Vintar or clan arrays also changes who may go there.
 */
namespace Zorbel.Automation.Travel.Routes;

/// <summary>The planets and zones, as the travel menu lists them.</summary>
internal static class Regions
{
    public static readonly int[]
        idMapsTraiDat = [42, 21, 0, 1, 2, 3, 4, 5, 6, 27, 28, 29, 30, 47, 42, 24, 53, 58, 59, 60, 61, 62, 55, 56, 54, 57],
        idMapsOssari = [43, 22, 7, 8, 9, 11, 12, 13, 10, 31, 32, 33, 34, 43, 25],
        idMapsTervan = [44, 23, 14, 15, 16, 17, 18, 20, 19, 35, 36, 37, 38, 52, 44, 26, 84, 113, 127, 129],
        idMapsBrusk = [68, 69, 70, 71, 72, 64, 65, 63, 66, 67, 73, 74, 75, 76, 77, 81, 82, 83, 79, 80, 131, 132, 133],
        idMapsTuongLai = [102, 92, 93, 94, 96, 97, 98, 99, 100, 103],
        idMapsVintar = [109, 108, 107, 110, 106, 105],
        idMapsThapleo = [46, 45, 48, 50, 154, 155, 166],
        idMapsManhVoBT = [153, 156, 157, 158, 159],
        idMapsClanDungeon = [149, 147, 152, 151, 148];

    public static readonly (string Caption, int[] Maps)[] planetDictionary =
    [
        ("Trái đất", idMapsTraiDat),
        ("Ossari", idMapsOssari),
        ("Tervan", idMapsTervan),
        ("Tolmar", idMapsBrusk),
        ("Tương lai", idMapsTuongLai),
        ("Vintar", idMapsVintar),
        ("Tháp leo", idMapsThapleo),
        ("Khuc vực bang", idMapsManhVoBT),
        ("Hầm bang", idMapsClanDungeon),
    ];

    public static bool isFutureMap(int mapID) => idMapsTuongLai.Contains(mapID);

    public static bool IsVintar(int mapId) => idMapsVintar.Contains(mapId);

    /// <summary>
    /// The numeric range cuts across the planet arrays: 57 needs a clan though it stands in
    /// idMapsTraiDat, while 63 in idMapsBrusk does not.
    /// </summary>
    public static bool NeedsClan(int mapId) => mapId is >= 53 and <= 62 || idMapsClanDungeon.Contains(mapId) || idMapsManhVoBT.Contains(mapId);
}
