namespace Zorbel.Automation;

/// <summary>The maps that automations know by their role.</summary>
internal static class MapIds
{
    public const int EarthVillage = 0, OssariVillage = 7, TervanVillage = 14;
    public const int CrystalIsland = 5;
    public const int EarthHome = 21;
    public const int TervanHome = 23;
    public const int Market = 26;
    public const int FirstStarOrb = 85;
    public const int LastStarOrb = 91;

    /// <summary>The server's name of a map, or null when it has sent none.</summary>
    public static string? KnownName(int mapId) => TileMap.mapNames.ElementAtOrDefault(mapId) is { Length: > 0 } name ? name : null;

    public static string NameOf(int mapId) => KnownName(mapId) ?? $"Map {mapId}";
}
