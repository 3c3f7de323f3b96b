/*
 * Searches the map links breadth first for a route with the fewest crossings, then checks whether
 * the traveller may enter its maps. FindWay gives null both when no chain of links reaches the
 * target and when a map on the route is barred. GetErrorMessage does not repeat the search but
 * derives a reason from the target, so a bar that concerns only a map in between ends in the
 * general text.
 */
namespace Zorbel.Automation.Travel.Routes;

/// <summary>Finds the way to a map, or says why there is none.</summary>
internal static class RouteFinder
{
    public const int TimeRingMap = 160;

    public const string NoRingText = "Không có nhẫn dịch chuyển!";

    /// <summary>The maps from here to the target, both included. Only the shortest route is judged: if it is barred, there is none.</summary>
    public static int[]? FindWay(Traveller traveller, int mapID)
    {
        // Serves both as the visited set and as the trail back; the null under the starting map
        // ends the walk back.
        var cameFrom = new Dictionary<int, int?> { [traveller.MapId] = null };
        var queue = new Queue<int>([traveller.MapId]);
        while (!cameFrom.ContainsKey(mapID) && queue.TryDequeue(out var map))
        {
            foreach (var link in MapGraph.LinksFrom(map, traveller.Race))
            {
                // Closed Vintar maps are left out here, so the search goes round them, whereas a
                // closed future map is judged only at the end and bars the whole route.
                if ((traveller.MayEnterVintar || !Regions.IsVintar(link.MapID)) && cameFrom.TryAdd(link.MapID, map))
                    queue.Enqueue(link.MapID);
            }
        }
        if (!cameFrom.ContainsKey(mapID))
            return null;

        var route = new Stack<int>();
        // Walks from the target to the start, and the stack turns the order round: pushing 3, 2, 1
        // gives the route [1, 2, 3].
        for (int? step = mapID; step is { } map; step = cameFrom[map])
            route.Push(map);
        return route.All(map => MayEnter(traveller, map)) ? [.. route] : null;
    }

    public static string GetErrorMessage(Traveller traveller, int mapID)
    {
        if (PowerNeeded(mapID) is { } power && traveller.Power < power)
            return $"Yêu cầu sức mạnh tối thiểu cho map {mapID}: {Res.FormatNumberVIP(power)}.";
        if (Regions.NeedsClan(mapID) && !traveller.HasClan)
            return NoClanText(mapID);
        if (mapID == TimeRingMap && !traveller.HasRing)
            return NoRingText;
        return $"Không thể tìm thấy đường đi từ map {traveller.MapId} đến map {mapID}.";
    }

    public static string NoClanText(int mapId) => $"Cần có pt để vào map {mapId}.";

    public static long? PowerNeeded(int mapId) => mapId switch
    {
        155 or 166 => 60_000_000_000,
        153 or 154 or (>= 156 and <= 159) => 40_000_000_000,
        _ => null,
    };

    /// <summary>
    /// Power equal to the minimum is enough, and the starting map is tested like the others.
    /// </summary>
    private static bool MayEnter(Traveller traveller, int mapId) =>
        (PowerNeeded(mapId) is not { } power || traveller.Power >= power)
        && (traveller.MayEnterVintar || !Regions.IsVintar(mapId))
        && (traveller.MayEnterFuture || !Regions.isFutureMap(mapId));
}
