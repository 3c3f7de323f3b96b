/*
 * Checks the sandbox's map data for mistakes that would otherwise surface only during play. One
 * test walks every map and compares its places and inhabitants with the tiles and catalogs. The
 * other demands that each name matches itself alone.
 */
using Zorbel.Sandbox.Content;

namespace Zorbel.Tests.SandboxChecks;

public class AtlasTests
{
    private const int Tile = Landscape.TileSize;

    private static readonly int[] GroundTops = [1, 2, 3, 4, 12, 13, 14, 15, 16];

    [Fact]
    public void Everything_on_every_map_stands_on_ground()
    {
        foreach (var map in Atlas.All)
        {
            var landscape = map.Landscape;
            var decorations = landscape.Decorations.Select(item => new Spot(item.Column * Tile, item.Row * Tile));
            var exits = map.Exits.Select(exit => exit.Spot);
            // Spots are in pixels, so decorations, given in tiles, were multiplied by Tile to join
            // them.
            Spot[] spots = [landscape.Arrival, .. landscape.MonsterPlaces, .. landscape.NpcPlaces, .. exits, .. decorations];

            // Tiles is stored row by row: the pixel spot is divided by Tile, then indexed as row
            // times Columns plus column.
            Assert.All(spots, spot => Assert.True(
                GroundTops.Contains(landscape.Tiles[spot.Y / Tile * landscape.Columns + spot.X / Tile]),
                    $"{map.Name}: {spot} hangs in the air"));
            // This compares the order of the ids as well as their presence.
            Assert.Equal(NpcCatalog.On(map.Id), map.Npcs.Select(npc => npc.Id));
            Assert.True(MonsterCatalog.LivingOn(map.Id).Length <= landscape.MonsterPlaces.Length, $"{map.Name} has no room for its monsters");
        }
    }

    // The traveller finds exits and capsule targets by name, the latter by a partial match.
    [Fact]
    public void No_map_name_holds_another() =>
        Assert.All(Atlas.All, map => Assert.Single(Atlas.All, other => other.Name.Contains(map.Name, StringComparison.Ordinal)));
}
