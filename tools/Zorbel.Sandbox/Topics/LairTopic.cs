namespace Zorbel.Sandbox.Topics;

/// <summary>Where bosses can be counted on: the hatchery behind Copper City's gate and, in a lively world, the first maps of Tolmar.</summary>
internal static class LairTopic
{
    private const int City = 19;
    private const int FirstTolmarMap = 68, LastTolmarMap = 72, ZonesPerRival = 3;

    /// <summary>Little enough for a new hero to win.</summary>
    private const int RivalHp = 600;

    public static void Register(Answers answers)
    {
        answers.Npcs[NpcCatalog.Gatekeeper] = hero =>
            hero.Ask(NpcCatalog.Gatekeeper, "Something stirs in the hatchery.", new Choice("Pass the gate", () => PassGate(hero)), Choice.Close);
        answers.Arrived += hero =>
        {
            var zone = hero.Zone;
            if (hero.World.IsLively && zone.Map.Id is >= FirstTolmarMap and <= LastTolmarMap && zone.Number % ZonesPerRival == 2
                && !zone.Characters.Exists(character => character is Bot { IsBoss: true }))
            {
                zone.AddRival(zone.Map.Landscape.Width / 2, "Brusk", RivalHp);
            }
        };
    }

    /// <summary>The colossus hatches for every second visit.</summary>
    private static void PassGate(Hero hero)
    {
        var hatchery = hero.World.ZoneOf(Atlas.Hatchery);
        var isEntering = hero.Zone.Map.Id == City;
        if (isEntering && ++hero.State<Visits>().Count % 2 == 0 && hatchery.Monsters.TrueForAll(monster => monster.IsDead))
            hatchery.AddMonster(MonsterCatalog.Colossus, hatchery.Map.Landscape.Width / 2);
        hero.GoTo(isEntering ? Atlas.Hatchery : City);
    }

    private sealed class Visits
    {
        public int Count { get; set; }
    }
}
