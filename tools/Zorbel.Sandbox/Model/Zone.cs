/*
 * Holds what one copy of a map contains: characters, monsters and items on the ground. The
 * constructor places the monsters from the landscape, and Monster.Id is an index into Monsters, so
 * taking one out or reordering the list would change the ids of others. Packets for the zone go
 * out through Show, which passes them to the heroes among the characters.
 */
namespace Zorbel.Sandbox.Model;

/// <summary>An item on the ground, which only its owner may take, or anyone when it has none.</summary>
public sealed record GroundItem(int Id, ItemStack Item, Spot Spot, int OwnerId);

/// <summary>One copy of a map, with all that is in it.</summary>
public sealed class Zone
{
    private const int FlyingHeight = 30;

    private int lastGroundId;

    internal Zone(GameWorld world, MapSpec map, int number)
    {
        (World, Map, Number) = (world, map, number);
        var kinds = MonsterCatalog.LivingOn(map.Id);
        // The kinds take turns over the places: with two kinds, places 0, 2 and 4 get the first.
        // The filter on kinds.Length keeps a map without monsters from dividing by zero below.
        foreach (var (index, spot) in map.Landscape.MonsterPlaces.Index().Where(_ => kinds.Length > 0))
        {
            var kind = kinds[index % kinds.Length];
            Monsters.Add(new Monster(this, kind, kind.Gait == Gait.Flies ? spot with { Y = spot.Y - FlyingHeight } : spot));
        }
    }

    public GameWorld World { get; }

    public MapSpec Map { get; }

    public int Number { get; }

    public List<Character> Characters { get; } = [];

    public List<Monster> Monsters { get; } = [];

    public List<GroundItem> Ground { get; } = [];

    public IEnumerable<Hero> Heroes => Characters.OfType<Hero>();

    public Character? Find(int id) => Characters.Find(character => character.Id == id);

    public Spot GroundAt(int x) => Map.Landscape.GroundUnder(new Spot(x, Landscape.GroundY));

    public void Show(Packet packet, Character? except = null)
    {
        foreach (var hero in Heroes.Where(hero => hero != except))
            hero.Show(packet);
    }

    /// <summary>
    /// Runs from 1 to 32,767 and then starts again at 1, so an id fits a short and is never 0.
    /// </summary>
    internal int NextGroundId() => lastGroundId = lastGroundId % short.MaxValue + 1;
}
