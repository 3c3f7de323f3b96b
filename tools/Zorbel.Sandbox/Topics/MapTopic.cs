/*
 * Moves characters between zones and keeps the clients' picture of a zone up to date. Enter leaves
 * the old zone, introduces the newcomer to the new one and, for a hero, sends the map; the client
 * then asks for the tiles, and SendTiles completes the exchange. Between map and tiles the hero's
 * Backlog is not null, which marks the map as loading: movement reports are ignored, and a further
 * map waits in Loading. AddMonster and Resend go through the same SendMap, so they obey the same
 * rule.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>
/// The values are written to packets as bytes, 0 and 1, so their order matters.
/// </summary>
public enum Entrance { OnFoot, ByShip }

/// <summary>Puts characters into zones, describes a zone to a client, and passes movement on.</summary>
public static class MapTopic
{
    private const int SkyY = 5;
    private const int Signpost = 5;
    /// <summary>
    /// Decoration ids come in blocks of ten per folk: a signpost, kind 5, on a map of folk 2 is
    /// sent as 25.
    /// </summary>
    private const int DecorationsPerPlanet = 10;

    /// <summary>Puts the hero on a map: on the ground at <paramref name="x"/>, or at the map's arrival place.</summary>
    public static void GoTo(this Hero hero, int mapId, int? x = null, int zone = 0, Entrance arrival = Entrance.OnFoot)
    {
        var target = hero.World.ZoneOf(mapId, zone, hero);
        hero.Enter(target, x is null ? target.Map.Landscape.Arrival : target.GroundAt(x.Value), arrival);
    }

    public static void Enter(this Character character, Zone zone, Spot spot, Entrance arrival = Entrance.OnFoot)
    {
        // Must come before the zone is changed, as Leave reads the old zone from the character.
        character.Leave();
        // Dead bosses are cleared when no hero is there to see it. The character has already left,
        // so a hero who is alone and enters the same zone again clears them too.
        if (!zone.Heroes.Any())
            zone.Monsters.RemoveAll(monster => monster is { Spec.IsBoss: true, IsDead: true });
        (character.Zone, character.Spot) = (zone, spot);
        // Shown before the character joins the list, so that newcomers are not introduced to
        // themselves.
        zone.Show(Introduce(character, arrival));
        zone.Characters.Add(character);
        if (character is Hero hero)
        {
            SendMap(hero, arrival);
            // Listeners run with the hero already in the zone and the map on its way. What they
            // add with AddMonster therefore waits for a second map.
            hero.World.Answers.Arrived?.Invoke(hero);
        }
    }

    /// <summary>
    /// Ends any duel first. The removal is shown only if the character was in the zone's list, so
    /// leaving twice, or entering for the first time after a login, tells nobody anything.
    /// </summary>
    public static void Leave(this Character character)
    {
        DuelTopic.End(character);
        if (character.Zone.Characters.Remove(character))
            character.Zone.Show(new Packet(Op.PlayerRemove).Int(character.Id));
    }

    /// <summary>Brings in another player, standing on the ground at <paramref name="x"/>.</summary>
    public static Bot AddBot(this Zone zone, string name, int x, Entrance arrival = Entrance.OnFoot)
    {
        var bot = new Bot(zone.World, name);
        // By ship the search for ground starts at the top of the sky at that X.
        var spot = arrival == Entrance.ByShip ? zone.Map.Landscape.GroundUnder(new Spot(x, SkyY)) : zone.GroundAt(x);
        bot.Enter(zone, spot, arrival);
        return bot;
    }

    /// <summary>A client learns of monsters only with the map, so everyone in the zone loads it again.</summary>
    public static Monster AddMonster(this Zone zone, int templateId, int x)
    {
        var monster = new Monster(zone, MonsterCatalog.All[templateId], zone.GroundAt(x));
        // Has to be in the list before Resend, because the map packet is written from that list.
        zone.Monsters.Add(monster);
        zone.Resend();
        return monster;
    }

    /// <summary>Sends the zone again to everyone in it, after its lists were changed by hand.</summary>
    public static void Resend(this Zone zone)
    {
        foreach (var hero in zone.Heroes)
            SendMap(hero, Entrance.OnFoot);
    }

    public static void MoveTo(this Character character, Spot spot)
    {
        character.Spot = spot;
        character.Zone.Show(new Packet(Op.Move).Int(character.Id).At(spot), except: character);
    }

    internal static void Register(Answers answers)
    {
        answers.On(Op.MapTiles, SendTiles);
        answers.On(Op.Move, Move);
    }

    private static void Move(Hero hero, PayloadReader payload)
    {
        // A report that crossed the new map on the wire is about the old one.
        if (hero.Backlog is not null)
            return;
        // Flagged moves cost a hundredth of the base ki, rounded down: 2 for a base of 250,
        // nothing below 100. Ki stops at zero.
        if (payload.Bool())
            hero.Ki = int.Max(0, hero.Ki - hero.Base[BaseStat.Ki] / 100);
        // A report without a second number keeps the present height.
        hero.MoveTo(new Spot(payload.Short(), payload.Left > 0 ? payload.Short() : hero.Spot.Y));
        hero.World.Answers.Moved?.Invoke(hero);
    }

    private static void SendMap(Hero hero, Entrance arrival)
    {
        // The client holds one map at a time while it waits for the tiles, so a second one has to wait its turn.
        var loading = hero.State<Loading>();
        // Remembers only the latest request. Three monsters added while a map loads cause one more
        // map, not three, and that map shows them all because it is written when its turn comes.
        loading.Next = hero.Backlog is null ? null : arrival;
        if (loading.Next is not null)
            return;

        // Holds the introductions until the tiles have been sent. For a hero who is alone the list
        // is empty but still not null, and so still marks the map as loading. The others are
        // introduced as on foot, so that no ship lands again.
        hero.Backlog = [.. hero.Zone.Characters.Where(other => other != hero).Select(other => Introduce(other, Entrance.OnFoot))];
        hero.Send(new Packet(Op.MapClear));
        hero.Send(Describe(hero, arrival));
    }

    private static void SendTiles(Hero hero, PayloadReader payload)
    {
        var landscape = Atlas.Get(payload.UnsignedByte()).Landscape;
        hero.Send(new Packet(Op.MapTiles).Byte(landscape.Columns).Byte(Landscape.Rows).Raw(landscape.Tiles));

        (var backlog, hero.Backlog) = (hero.Backlog, null);
        // With another map waiting, the old introductions are dropped, since SendMap makes new
        // ones from the zone as it is now. Backlog must already be null by this point, or SendMap
        // would only put the map off again.
        if (hero.State<Loading>().Next is { } arrival)
            SendMap(hero, arrival);
        else
            backlog?.ForEach(hero.Send);
    }

    private static Packet Describe(Hero hero, Entrance arrival)
    {
        var (zone, map) = (hero.Zone, hero.Zone.Map);
        // Doors get a signpost among the decorations. Their spots are in pixels and are divided
        // down to tile columns and rows.
        var signs = map.Exits.Where(exit => exit.Kind == ExitKind.Door)
            .Select(exit => (Kind: Signpost, Column: exit.Spot.X / Landscape.TileSize, Row: exit.Spot.Y / Landscape.TileSize));
        return new Packet(Op.MapInfo).Byte(map.Id).Byte(map.Folk.Id).Byte(map.Folk.TileSet).Byte(map.Folk.Sky).Byte(0).Utf(map.Name)
            .Byte(zone.Number).At(StartOf(hero, arrival))
            .List(map.Exits, WriteExit)
            .List(zone.Monsters, WriteMonster).Byte(0)
            .List([.. map.Npcs], (p, npc) => p.Byte(1).At(npc.Spot).Byte(npc.Id).Short(NpcCatalog.Get(npc.Id).Figure.Avatar))
            .List(zone.Ground, GroundTopic.Write)
            .LongList([.. map.Landscape.Decorations, .. signs], (p, item) =>
                p.Short(DecorationsPerPlanet * map.Folk.Id + item.Kind).Short(item.Column).Short(item.Row))
            .LongList(AmbienceOf(map), (p, pair) => p.Utf(pair.Key).Utf(pair.Value))
            .Byte(0).Byte((int)arrival).Bool(false);
    }

    /// <summary>
    /// The value is effect, layer, X and Y joined by dots. A home map whose arrival place is at X
    /// 300 gives "0.1.240." followed by Y.
    /// </summary>
    private static (string Key, string Value)[] AmbienceOf(MapSpec map)
    {
        const int CampFire = 0, Butterflies = 12, BehindCharacters = 1, Y = Landscape.GroundY + 12;
        var effect = map.IsHome ? CampFire : Butterflies;
        return [("eff", $"{effect}.{BehindCharacters}.{map.Landscape.Arrival.X - 60}.{Y}")];
    }

    /// <summary>
    /// An exit is sent as a rectangle one tile high that stands on its spot: at X 500 with a half
    /// width of 20 it reaches from 480 to 520.
    /// </summary>
    private static void WriteExit(Packet packet, MapExit exit) => packet
        .Short(exit.Spot.X - exit.HalfWidth).Short(exit.Spot.Y - Landscape.TileSize).Short(exit.Spot.X + exit.HalfWidth).Short(exit.Spot.Y)
        .Bool(exit.Kind != ExitKind.Edge).Bool(exit.Kind == ExitKind.HomeDoor).Utf(Atlas.Get(exit.To).Name);

    private static void WriteMonster(Packet packet, Monster monster)
    {
        // Dead monsters are still written, marked as gone, so the list has an entry for each
        // monster in the zone.
        const int Gone = 0, Walking = 5, AilmentFlags = 5;
        packet.Raw(new byte[AilmentFlags]).Byte(monster.Spec.Id).Byte(0).Int(monster.Hp).Byte(monster.Spec.Level).Int(monster.MaxHp)
            .At(monster.Spot).Byte(monster.IsDead ? Gone : Walking).Byte(0).Bool(monster.Spec.IsBoss);
    }

    private static Packet Introduce(Character character, Entrance arrival)
    {
        var figure = character.Figure;
        return new Packet(Op.PlayerAdd).Int(character.Id).Int(character.ClanId).Byte(PowerLevels.Of(character.Power)).Bool(false)
            .Byte((int)character.PkMode).Byte(character.Folk.Id).Byte(character.Folk.Id).Short(figure.Head).Utf(character.Name)
            .Int(character.Hp).Int(character.MaxHp).Short(figure.Body).Short(figure.Legs).Byte(character.BackItem).Byte(0)
            .At(StartOf(character, arrival)).Short(0).Short(0).Byte(0)
            .Byte((int)arrival).Bool(false).Short(Character.None).Byte(character.Flag).Bool(false).NoFinery();
    }

    /// <summary>
    /// Only the packet puts a ship's passenger in the sky; the character's own spot is on the
    /// ground from the start.
    /// </summary>
    private static Spot StartOf(Character character, Entrance arrival) =>
        arrival == Entrance.ByShip ? character.Spot with { Y = SkyY } : character.Spot;

    private sealed class Loading
    {
        /// <summary>
        /// Null when no further map is waiting.
        /// </summary>
        public Entrance? Next { get; set; }
    }
}
