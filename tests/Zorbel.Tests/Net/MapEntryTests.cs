/*
 * Plays the server's part in entering a map and checks the client's static state afterwards. Entry
 * takes two messages: MapInfo describes the map, upon which the client asks for the tiles and
 * keeps loading, and Tiles completes it. The constructor sends two packets that these maps build
 * on, so it has to run before either. The tests vary the position, the quest, the monsters, the
 * arrival or the length of MapInfo and then look at what the client made of it.
 */
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Net;

public sealed class MapEntryTests
{
    private const int Columns = 100, Rows = 20;
    /// <summary>
    /// MapInfo sends this value under the key "beff" and the others under "eff".
    /// </summary>
    private const string Snow = "11";

    private readonly Wired wired = new();

    public MapEntryTests()
    {
        Wired.Receive(new Packet(-82).Byte(1).Byte(1).Int(TileMap.T_TOP).Byte(1).Byte(1));
        // The 30 in this packet comes back in the first test as the request -32:001E.
        Wired.Receive(new Packet(-31).Short(1).Short(30).Byte(2).Short(0).Short(0).Byte(1).Byte(0).Byte(0));
    }

    /// <summary>
    /// Builds a new packet at each use, so a test may append to it without changing the next one.
    /// </summary>
    private static Packet Tiles => new Packet((-28, 10)).Byte(Columns).Byte(Rows).Raw(new byte[Columns * Rows]);

    [Scenario]
    public void A_map_waits_for_its_tiles_and_is_then_entered_despite_a_bad_effect_and_no_quest()
    {
        Wired.Receive(MapInfo(x: 2350));
        // 0A is the sub-id 10 of the tile message, and C8 is 200, the map id that MapInfo starts
        // with.
        Assert.Equal(["-28:0AC8"], wired.TakeRequests());
        Assert.True(GameCanvas.isLoading);

        // A field that a later server adds after the tiles is no tile.
        Wired.Receive(Tiles.Byte(7));

        Assert.IsType<GameScr>(GameCanvas.currentScreen);
        Assert.Equal(Columns * Rows, TileMap.maps.Length);
        Assert.False(GameCanvas.isLoading || Char.isLoadingMap);
        Assert.Equal(-1, Char.myCharz().cdir);
        // MapInfo sends the templates 6, 7 and 16. Without a quest only 6 is missing; with the
        // quest of the next test 7 is missing too.
        Assert.Equal([7, 16], GameScr.vNpc.Select(npc => npc.template.npcTemplateId));
        // Three "eff" values are sent, one of them with an x in place of a number, and a single
        // effect results. The snow follows them in the list, so finding it shows that the bad
        // value did not end the reading.
        Assert.Equal(12, Assert.Single(EffecMn.vEff).effId);
        Assert.True(BackgroudEffect.Has(BackgroudEffect.TYPE_SNOW));
        Assert.Equal(2, TileMap.vCurrItem.Count);

        var requests = wired.TakeRequests();
        Assert.Single(requests, "-32:001E");
        Assert.Single(requests, "-39:");
    }

    [Scenario]
    public void An_early_quest_hides_some_NPCs_and_stray_tiles_change_nothing()
    {
        Char.myCharz().taskMaint = new Task(6, 0, "", "", [""], [-1], 0, [null]);
        Wired.Receive(MapInfo(x: 1000));
        Wired.Receive(Tiles);

        // No map is waiting now. Had this packet been taken, the map would be one column wide
        // instead of 100.
        Wired.Receive(new Packet((-28, 10)).Byte(1).Byte(1).Byte(9));

        Assert.Equal([16], GameScr.vNpc.Select(npc => npc.template.npcTemplateId));
        Assert.Equal((Columns, false), (TileMap.tmw, GameCanvas.isLoading));
    }

    [Scenario]
    public void A_map_that_cannot_be_read_leads_back_to_the_server_list()
    {
        Wired.Receive(MapInfo(x: 1000), bytesLost: 10);

        // The map is read only when its tiles arrive, so the missing ten bytes are reported here.
        Assert.Single(Scenario.CollectGuardReports(() => Wired.Receive(Tiles)));

        Assert.False(GameCanvas.isLoading || Char.isLoadingMap);
        Assert.Same(GameCanvas.serverScreen, GameCanvas.currentScreen);
        Assert.True(wired.Client.Shows(mResources.maychutathoacmatsong));
    }

    [Scenario]
    public void Walking_monsters_spread_out_and_messages_about_the_dead_or_the_absent_change_nothing()
    {
        Mob.arrMobTemplate = [new MobTemplate { mobTemplateId = 0, type = Mob.TYPE_DI, name = "Boar", hp = 10 }];
        Wired.Receive(MapInfo(x: 60, monsters: 22));
        Wired.Receive(Tiles);

        Assert.Equal(1, Char.myCharz().cdir);
        // All 22 monsters are sent at x 100. The last two end up at 110 and 109, facing opposite
        // ways.
        Assert.Equal([(110, 1), (109, -1)], GameScr.vMob.Skip(20).Select(monster => (monster.x, monster.dir)));

        var dead = GameScr.vMob[0];
        dead.status = Mob.MA_INHELL;
        // The monster is marked dead before this message comes, so no item may drop and its status
        // must stay.
        Wired.Receive(new Packet(-12).Byte(0).Int(30).Bool(false).Byte(1).Short(1).Short(0).Short(100).Short(100).Int(-1));
        Wired.Receive(new Packet(102).Byte(15).Byte(9).Byte(1).Int(1).Int(30).Byte(1));

        Assert.Empty(GameScr.vItemMap);
        Assert.Equal(Mob.MA_INHELL, dead.status);
    }

    [Scenario]
    public void A_map_entered_before_the_ship_of_the_last_one_came_down_leaves_the_player_free()
    {
        const int ByShip = 1;
        var me = Char.myCharz();
        Wired.Receive(MapInfo(x: 1000, y: 5, arrival: ByShip));
        Wired.Receive(Tiles);
        Assert.True(me.isTeleport);

        // The second map comes in the same tick, so the ship never flew.
        Wired.Receive(new Packet(-22));
        Wired.Receive(MapInfo(x: 1000));
        Wired.Receive(Tiles);
        // Lets the arrival play out first, so that the change in cx below can only come from the
        // held key.
        wired.Client.Tick(60);
        var x = me.cx;
        wired.Client.Hold(HostKey.Right, ticks: 12);
        Assert.NotEqual(x, me.cx);

        // Death must still run its full course after the interrupted arrival, up to the caption on
        // the centre button.
        Wired.Receive(new Packet(-17).Byte(0).Short(1100).Short(200).Long(0));
        wired.Client.Tick(60);
        Assert.Equal(Char.A_DEAD, me.statusMe);
        Assert.Equal(mResources.DIES[0], GameScr.gI().center?.caption);
    }

    /// <summary>
    /// The order of the calls is the layout that the client reads, so a value added or moved here
    /// shifts everything after it. The defaults give a map without monsters, entered without a
    /// ship; each monster stands at (100, 100) and walks.
    /// </summary>
    private static Packet MapInfo(int x, int monsters = 0, int y = 100, int arrival = 0) => new Packet(-24)
        .Byte(200).Byte(0).Byte(1).Byte(0).Byte(0).Utf("Meadow").Byte(0).Short(x).Short(y)
        .Byte(0)
        .List([.. Enumerable.Range(0, monsters)], (packet, _) => packet
            .Raw(new byte[5]).Byte(0).Byte(0).Int(10).Byte(1).Int(10).Short(100).Short(100).Byte(Mob.MA_WALK).Byte(0).Bool(false))
        .Byte(0)
        .List([6, 7, 16], (packet, template) => packet.Byte(1).Short(50).Short(50).Byte(template).Short(0))
        .Byte(0)
        .LongList([3, 9], (packet, column) => packet.Short(0).Short(column).Short(4))
        .LongList(["12.1.x.5", "12.1.40.50.3", "12.1.40.50", Snow], (packet, value) => packet.Utf(value == Snow ? "beff" : "eff").Utf(value))
        .Byte(0).Byte(arrival).Byte(0);
}
