/*
 * Sends the hero across the sandbox's maps with the route finder and the exit keys. Most scenarios
 * place the hero with GoTo, record the maps entered from then on, set out from the menu or by a
 * key, and compare the trail or the requests with what is expected. Some change the client's own
 * data first, such as its characters, exits, quest or map names, to bring about a situation that
 * the server would not give by itself.
 */
using Zorbel.Automation.Travel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Travel;

public class RouteTravelTests
{
    /// <summary>
    /// The route lists the maps entered after the start, in order and with the destination last:
    /// from 0 to 26 it is 1, 2, 24, 26. The last two rows run between 47 and 166 in both
    /// directions.
    /// </summary>
    [ScenarioTheory]
    [InlineData(0, "Tervan", 26, new[] { 1, 2, 24, 26 })]
    [InlineData(2, "Trái đất", 21, new[] { 1, 0, 21 })]
    [InlineData(2, "Tương lai", 92, new[] { 3, 27, 102, 92 })]
    [InlineData(47, "Tháp leo", 166, new[] { 46, 45, 48, 50, 154, 155, 166 })]
    [InlineData(166, "Trái đất", 47, new[] { 155, 154, 50, 48, 45, 46, 47 })]
    public void Travels_through_edges_doors_menus_and_walks(int from, string planet, int to, int[] route)
    {
        var play = Playthrough.InWorld(hero =>
        {
            TravelSteps.MakeMighty(hero);
            TravelSteps.DropCapsules(hero);
        });
        play.GoTo(from);
        var maps = play.Hero.TrackMaps();

        play.Client.SetOut(planet, to);
        play.Client.UntilArrived();

        Assert.Equal(route, maps);
        Assert.False(GameScr.IsCovered);
    }

    [Scenario]
    public void The_stop_button_ends_a_travel_and_the_next_one_starts_afresh()
    {
        var (client, server, hero) = Playthrough.InWorld(TravelSteps.DropCapsules);
        client.SetOut("Tervan", 26);
        // The server already has the hero at the character's spot, but no menu has been opened.
        // The click must fall in this gap, or the count of zero OpenMenu requests below would
        // prove nothing.
        client.Until(() => TileMap.mapID == 24 && Char.myCharz().npcFocus is not null && hero.Spot.X == Char.myCharz().npcFocus!.cx);
        Assert.True(client.Shows("Đang tới: Tervan Skyport"));

        client.Click(GameCanvas.hw, GameCanvas.hh);
        client.Wait(5_000);
        Assert.Equal((24, 0), (hero.Zone.Map.Id, server.Received.Count(Op.OpenMenu)));

        // Sets out from map 24, where the stop left the hero.
        client.SetOut("Tervan", 26);
        client.UntilArrived();
        Assert.Equal(26, hero.Zone.Map.Id);
    }

    [Scenario]
    public void Looks_for_the_time_keeper_on_the_neighbouring_maps()
    {
        var play = Playthrough.InWorld(TravelSteps.DropCapsules);
        play.GoTo(27);
        // Repeated before each tick, since entering a map fills the list again. The time keeper
        // can thus be met neither on 27 nor on 28, and the trail has to go on to 29.
        play.Client.BeforeTick += () =>
        {
            if (TileMap.mapID is 27 or 28)
                GameScr.vNpc.removeAllElements();
        };
        var maps = play.Hero.TrackMaps();

        play.Client.SetOut("Tương lai", 102);
        play.Client.UntilArrived();

        Assert.Equal([28, 29, 102], maps);
    }

    [Scenario]
    public void Eats_the_chicken_leg_on_every_visit_home()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        client.SetOut("Trái đất", 21);
        client.UntilArrived();
        client.Until(() => hero.Zone.Ground.Count == 0);

        // The first leg is gone by now. The second one appears while the hero is still at home and
        // has to be taken within two seconds, which makes two pick-ups in all.
        hero.Zone.AddItem(new ItemStack(ItemCatalog.Roast), 200, hero);
        client.Until(() => hero.Zone.Ground.Count == 0, seconds: 2);

        Assert.Equal(2, server.Received.Count(Op.PickUp));
    }

    [Scenario]
    public void The_keys_jump_through_the_left_right_and_middle_exits()
    {
        var play = Playthrough.InWorld();
        // The jumps build on each other: 'l' leads to map 1, 'k' from there to 47, and 'j' from 47
        // to 46. Another order would need other numbers.
        foreach (var (key, expected) in new[] { ('l', 1), ('k', 47), ('j', 46) })
        {
            play.Client.Press(key);
            play.Settle();
            Assert.Equal(expected, TileMap.mapID);
        }
    }

    [Scenario]
    public void On_a_star_orb_map_the_keys_only_jump_to_its_ends()
    {
        var play = Playthrough.InWorld();
        play.GoTo(Atlas.FirstStarOrb + 2);
        // Both keys stop 60 short of an end of the map, and no map change is requested.
        foreach (var (key, x) in new[] { ('l', TileMap.pxw - 60), ('j', 60) })
        {
            play.Client.Press(key);
            play.Settle();
            Assert.Equal((x, 0), (play.Hero.Spot.X, play.Server.Received.Count(Op.MapChange)));
        }
    }

    [ScenarioTheory]
    [InlineData(23, 0)]
    [InlineData(24, 1)]
    public void The_flight_to_Tolmar_comes_first_in_the_pilots_menu_during_its_quest(int quest, int choice)
    {
        var play = Playthrough.InWorld();
        play.GoTo(19);
        // Set in the client's character alone. Quest 23 moves the flight up to choice 0, while
        // with quest 24 it is choice 1.
        Char.myCharz().taskMaint!.taskId = quest;

        play.Client.SetOut("Tolmar", 68);
        play.Client.UntilRequested(play.Server, Op.Confirm);

        var confirmation = play.Server.Received.Last(Op.Confirm).Read();
        Assert.Equal((12, choice), (confirmation.Short(), confirmation.Byte()));
    }

    [Scenario]
    public void An_exit_whose_height_the_server_left_unset_is_never_entered()
    {
        var play = Playthrough.InWorld(TravelSteps.DropCapsules);
        play.GoTo(1);
        // Copied first, because the next line empties the list that the loop reads from.
        var exits = TileMap.vGo.ToList();
        TileMap.vGo.removeAllElements();
        foreach (var exit in exits)
            _ = new Waypoint(exit.minX, exit.minY, exit.maxX, -1, exit.isEnter, exit.isOffline, string.Join(' ', exit.popup.says));
        var spot = (Char.myCharz().cx, Char.myCharz().cy);

        AutoMap.StartRunToMapId(2);
        play.Client.Wait(5_000);

        // The hero must not move at all, not even towards the exit.
        Assert.Equal((1, spot), (play.Hero.Zone.Map.Id, (Char.myCharz().cx, Char.myCharz().cy)));
        Assert.Equal((0, 0), (play.Server.Received.Count(Op.Move), play.Server.Received.Count(Op.MapChange)));
        // The travel has not arrived anywhere, so it is ended by hand.
        AutoMap.FinishTravel();
    }

    [Scenario]
    public void Maps_that_the_server_has_not_named_are_listed_by_number()
    {
        var client = Playthrough.InWorld().Client;
        // Covers the three cases: map 0 has a name, map 1 an empty one, and map 47 lies beyond the
        // end of the array.
        TileMap.mapNames = ["Village", ""];

        client.Automate("Auto Map", "Load Map", "Trái đất");

        // The menu may hold further captions; only these three are required.
        Assert.Subset(MenuSteps.Captions.ToHashSet(), new HashSet<string> { "Village\n[0]", "Map 1\n[1]", "Map 47\n[47]" });
    }
}
