namespace Zorbel.Sandbox.Topics;

/// <summary>The ways between maps: exits, zones, pilots, the capsule's list and the long voyage.</summary>
public static class TravelTopic
{
    private const int ExitTolerance = 60;
    private const int StepInside = 60;
    private const int ZoneCapacity = 12;

    /// <summary>Where each pilot flies from each map, in the order of its menu.</summary>
    private static readonly Dictionary<int, int[]> Flights = new()
    {
        [24] = [25, 26, Atlas.Market],
        [25] = [24, 26, Atlas.Market],
        [26] = [24, 25, Atlas.Market],
        [19] = [109, 68],
        [68] = [19],
        [80] = [131],
    };

    public static void FlyTo(this Hero hero, int mapId)
    {
        hero.Zone.Show(new Packet(Op.Ship).Int(hero.Id).Byte((int)Entrance.ByShip));
        hero.GoTo(mapId, arrival: Entrance.ByShip);
    }

    /// <summary>Opens the list of places that a capsule flies to; <paramref name="pay"/> is asked once one is chosen.</summary>
    public static void OfferDestinations(this Hero hero, Func<bool> pay)
    {
        int[] known = [hero.Folk.Home, 0, 7, 14, 24, 25, 26, Atlas.SmithIsland, 47, 13, 20, 19, Atlas.Market];
        hero.OfferDestinations(known.Where(id => id != hero.Zone.Map.Id), pay);
    }

    public static void OfferDestinations(this Hero hero, IEnumerable<int> mapIds, Func<bool> pay)
    {
        var trip = hero.Reset<Trip>();
        (trip.Choices, trip.Pay) = ([.. mapIds.Select(Atlas.Get)], pay);
        hero.Send(new Packet(Op.Destinations).List(trip.Choices, (p, map) => p.Utf(map.Name).Utf(map.Folk.Planet)));
    }

    /// <summary>Shows the travel screen; the hero arrives when the client reports its end.</summary>
    public static void StartVoyage(this Hero hero, int mapId, int seconds, bool byBoat = false)
    {
        hero.Reset<Trip>().VoyageTo = mapId;
        hero.Send(new Packet(Op.Voyage).Short(seconds).Bool(byBoat));
    }

    internal static void Register(Answers answers)
    {
        answers.On(Op.MapChange, TakeExit);
        answers.On(Op.MapOffline, TakeExit);
        answers.On(Op.ZoneList, ListZones);
        answers.On(Op.ZoneChange, ChangeZone);
        answers.On(Op.Destinations, ChooseDestination);
        answers.On(Op.Voyage, EndVoyage);
        foreach (var pilot in Folk.All.Select(folk => NpcCatalog.FirstPilot + folk.Id))
            answers.Npcs[pilot] = hero => OfferFlights(hero, pilot);
        answers.Npcs[NpcCatalog.Ferryman] = hero => OfferCrossing(hero, NpcCatalog.Ferryman, 131, 80);
        answers.Npcs[NpcCatalog.TimeKeeper] = hero => OfferCrossing(hero, NpcCatalog.TimeKeeper, 102, 27);
    }

    private static void TakeExit(Hero hero)
    {
        var from = hero.Zone.Map;
        if (hero.Backlog is not null)
            return;
        if (hero.IsDead)
        {
            // The client has locked its keys to wait for a map: a refusal puts it back where it stands.
            hero.Send(new Packet(Op.ResetPoint).At(hero.Spot));
            return;
        }
        if (from.Exits.Find(exit => IsNear(exit.Spot, hero.Spot)) is not { } taken)
        {
            // The client has locked its keys and waits for a map, so it gets the same one.
            hero.Enter(hero.Zone, hero.Spot);
            return;
        }

        var back = Atlas.Get(taken.To)
            .Exits.First(exit => exit.To == from.Id && (exit.Kind == ExitKind.Edge) == (taken.Kind == ExitKind.Edge));
        var inwards = back.Kind != ExitKind.Edge ? 0 : back.Spot.X < StepInside ? StepInside : -StepInside;
        hero.GoTo(taken.To, back.Spot.X + inwards);
    }

    private static bool IsNear(Spot a, Spot b) => int.Abs(a.X - b.X) <= ExitTolerance && int.Abs(a.Y - b.Y) <= ExitTolerance;

    private static void ListZones(Hero hero) =>
        hero.Send(new Packet(Op.ZoneList).List([.. Enumerable.Range(0, GameWorld.ZonesPerMap)], (p, number) =>
    {
        var count = hero.World.Headcount(hero.Zone.Map.Id, number);
        p.Byte(number).Byte(int.Min(2, 3 * count / ZoneCapacity)).Byte(count).Byte(ZoneCapacity).Bool(false);
    }));

    private static void ChangeZone(Hero hero, PayloadReader payload)
    {
        var asked = payload.Byte();
        var number = asked < 0 ? (hero.Zone.Number + 1) % GameWorld.ZonesPerMap : asked;
        if (hero.Zone.Map.IsHome || number >= GameWorld.ZonesPerMap)
            hero.Refuse("There is no such zone here.");
        else
            hero.Enter(hero.World.ZoneOf(hero.Zone.Map.Id, number), hero.Spot);
    }

    private static void ChooseDestination(Hero hero, PayloadReader payload)
    {
        var trip = hero.State<Trip>();
        hero.Reset<Trip>();
        if (trip.Choices.ElementAtOrDefault(payload.Byte()) is { } map && trip.Pay())
            hero.FlyTo(map.Id);
        else
            hero.EndWait();
    }

    private static void EndVoyage(Hero hero)
    {
        if (hero.State<Trip>().VoyageTo is not { } mapId)
            return;
        hero.Reset<Trip>();
        hero.GoTo(mapId);
    }

    private static void OfferFlights(Hero hero, int pilot)
    {
        // From the market the first choice always leads to the port of the player's own planet.
        var targets = hero.Zone.Map.Id == Atlas.Market ? [hero.Folk.Port] : Flights.GetValueOrDefault(hero.Zone.Map.Id, []);
        hero.Ask(pilot, "The engine is warm. Where to?", [.. targets.Select(id => Flight(hero, id)), Choice.Close]);
    }

    /// <summary>A guide who stands on both sides of a crossing. The client's traveller expects the crossing at a set place in the menu.</summary>
    private static void OfferCrossing(Hero hero, int npc, int farSide, int nearSide)
    {
        var crossing = Flight(hero, hero.Zone.Map.Id == farSide ? nearSide : farSide);
        var comesFirst = Flights.ContainsKey(hero.Zone.Map.Id);
        hero.Ask(npc, "It is a long way. Shall we?", comesFirst ? [crossing, Choice.Close] : [Choice.Close, crossing]);
    }

    private static Choice Flight(Hero hero, int mapId) => new(Atlas.Get(mapId).Name, () => hero.FlyTo(mapId));

    private sealed class Trip
    {
        public MapSpec[] Choices { get; set; } = [];

        public Func<bool> Pay { get; set; } = () => false;

        public int? VoyageTo { get; set; }
    }
}
