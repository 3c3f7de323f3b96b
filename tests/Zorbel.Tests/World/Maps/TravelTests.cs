/*
 * Follows the player from one map to the next: through doors and edges, by ship and by voyage. A
 * change starts when the player reaches a waypoint, which sends one request and sets ischangingMap
 * and isLockKey; it ends when the new map arrives or when the server has been silent for half a
 * minute. The scenarios move the clock with Wait, feed in server packets and read what was sent.
 * Requests hands out only what was sent since it was last called, so each call checks a new
 * stretch of time.
 */
using Zorbel.Sandbox.Wire;
using Zorbel.Tests.Net;
using static Zorbel.Tests.World.Stage;

namespace Zorbel.Tests.World.Maps;

public class TravelTests
{
    [Scenario]
    public void Clicking_a_doors_sign_walks_there_and_asks_once_for_the_next_map()
    {
        var stage = AskingForTheInn();
        stage.Client.Tick(60);

        Assert.Equal(["-23:"], stage.Requests());
    }

    /// <summary>
    /// Without an answer the 30 seconds run from the request. With the old map cleared after 20
    /// seconds they start again there, so the change is given up about 50 seconds after it was
    /// asked for.
    /// </summary>
    [ScenarioTheory]
    [InlineData(null)]
    [InlineData(20_000)]
    public void A_map_change_that_nobody_answers_is_given_up_half_a_minute_after_the_servers_last_word(int? oldMapClearedAt)
    {
        var stage = AskingForTheInn();
        if (oldMapClearedAt is { } clearedAt)
        {
            stage.Client.Wait(clearedAt);
            Wired.Receive(new Packet(Cmd.MAP_CLEAR));
        }

        var x = Me.cx;
        stage.Client.Wait(29_000);
        // A held key that does not move the player shows that the lock still works, not merely
        // that its flag is set.
        stage.Client.Hold(HostKey.Left, ticks: 12);
        Assert.Equal(x, Me.cx);

        stage.Client.Wait(1_000);
        stage.Client.Hold(HostKey.Left, ticks: 12);
        Assert.True(Me.cx < x);
        Assert.False(Char.ischangingMap || Char.isLockKey);
    }

    [Scenario]
    public void A_map_change_that_the_server_answered_late_is_held_until_its_map_comes_and_then_enters_it()
    {
        const int Columns = 50, Rows = 22;
        var stage = AskingForTheInn();

        stage.Client.Wait(20_000);
        Wired.Receive(new Packet(Cmd.MAP_CLEAR));
        // By now 34 seconds have passed since the request, but only 14 since the server cleared
        // the old map, so the change must still be waiting.
        stage.Client.Wait(14_000);
        var x = Me.cx;
        stage.Client.Hold(HostKey.Left, ticks: 12);
        Assert.Equal(x, Me.cx);
        Assert.True(Char.ischangingMap && Char.isLockKey);

        stage.Client.Wait(1_000);
        Wired.Receive(new Packet(Cmd.MAP_INFO)
            .Byte(201).Byte(0).Byte(1).Byte(0).Byte(0).Utf("Inn").Byte(0).Short(300).Short(Ground)
            .Byte(0).Byte(0).Byte(0).Byte(0).Byte(0).Short(0).Short(0).Byte(0).Byte(0).Byte(0));
        // The cells are written row by row: 0 for rows above the ground, 1 for the ground row and
        // 2 below it. Without solid ground the player could not walk at the end.
        Wired.Receive(new Packet((Cmd.NOT_MAP, Cmd.REQUEST_MAPTEMPLATE)).Byte(Columns).Byte(Rows)
            .Raw([.. Enumerable.Range(0, Columns * Rows).Select(cell => (byte)(int.Sign(cell / Columns - Ground / TileMap.size) + 1))]));

        Assert.Equal((201, 300), (TileMap.mapID, Me.cx));
        Assert.False(Char.ischangingMap || Char.isLockKey || GameCanvas.isLoading);
        stage.Client.Tick(60);
        stage.Client.Hold(HostKey.Left, ticks: 12);
        Assert.True(Me.cx < 300);
    }

    [Scenario]
    public void A_player_given_up_on_at_an_edge_walks_out_of_it_without_asking_again()
    {
        var stage = new Stage();
        _ = new Waypoint(0, Ground - 96, 96, Ground, isEnter: false, isOffline: false, "West");

        // Deep inside the edge, as after dropping into it from above: one step does not take the player out.
        Me.cx = 40;
        stage.Client.KeyDown(HostKey.Left);
        stage.Client.Until(() => Char.ischangingMap);
        stage.Client.KeyUp(HostKey.Left);
        Assert.Equal(["-23:"], stage.Requests());

        stage.Client.Wait(30_000);
        // The player is still inside the edge when the change is given up, and each step on the
        // way out is a chance to trigger it again. The empty request list shows that it stays
        // quiet until he has left it.
        stage.Client.Hold(HostKey.Right, ticks: 40);

        Assert.True(Me.cx > 96);
        Assert.Empty(stage.Requests());
        Assert.False(Char.ischangingMap || Char.isLockKey);

        // Once out, the edge leads away again.
        stage.Client.KeyDown(HostKey.Left);
        stage.Client.Until(() => Char.ischangingMap);
        Assert.Equal(["-23:"], stage.Requests());
    }

    [Scenario]
    public void The_players_own_ship_ends_at_once()
    {
        // Both flags are set as if the arrival were under way with message reading paused. The
        // first tick has to clear them, or the client would go on ignoring the server.
        var stage = new Stage();
        Me.isTeleport = Controller.isStopReadMessage = true;
        Teleport.addTeleport(new Teleport(Me.cx, Me.cy, 0, 1, type: 0, isMe: true, planet: 0));

        stage.Client.Tick(1);

        Assert.Empty(Teleport.vTeleport);
        Assert.Equal((false, false, true), (Me.isTeleport, Controller.isStopReadMessage, Char.ischangingMap));
    }

    /// <summary>
    /// An inset of 0 puts the ship exactly on an edge of the view, which is silent, and 1 px
    /// further in it is heard.
    /// </summary>
    [ScenarioTheory]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 1, true)]
    [InlineData(false, 0, false)]
    public void A_ship_is_heard_only_when_it_lands_strictly_inside_the_view(bool nearLeftEdge, int inset, bool isHeard)
    {
        var stage = new Stage();
        var x = nearLeftEdge ? GameScr.cmx + inset : GameScr.cmx + GameCanvas.w - inset;

        // The sound starts on every second ship.
        for (var ship = 0; ship < 2; ship++)
            _ = new Teleport(x, 5, 0, 1, type: 1, isMe: false, planet: 0);

        Assert.Equal(isHeard, stage.Client.Audio.CurrentLoop is not null);
    }

    /// <summary>
    /// The passenger is set down one tick before the ship goes: on ticks 11 and 12, or 111 and 112
    /// for model 3. Until then he is carried 30 px above the landing height, which is 4 px lower
    /// for model 3.
    /// </summary>
    [ScenarioTheory]
    [InlineData(0, true, 12)]
    [InlineData(0, false, 12)]
    [InlineData(3, true, 112)]
    public void An_arriving_ship_sets_its_passenger_down_and_goes_even_without_ground(int model, bool hasGround, int ticks)
    {
        var stage = new Stage();
        // Takes away the ground cell under the ship, column 25. The landing must not wait for
        // ground that never comes.
        if (!hasGround)
            TileMap.setTileTypeAt(600 / 24, Ground / 24, 0);
        var passenger = AddPlayer(9, 600);
        passenger.isTeleport = true;
        Teleport.addTeleport(new Teleport(600, 5, 0, 1, type: 1, isMe: false, model) { id = 9 });
        // A single ship may not start the sound itself, so it is started here to prove that the
        // ship stops it on leaving.
        Sound.playMus(SoundMn.AIR_SHIP, 1);

        stage.Client.Tick(10);
        Assert.True(passenger.isTeleport);
        Assert.Equal(600, passenger.cx);
        if (hasGround)
            Assert.Equal(Ground + (model == 3 ? 4 : 0) - 30, passenger.cy);
        stage.Client.Tick(ticks - 11);
        Assert.False(passenger.isTeleport);
        Assert.Single(Teleport.vTeleport);
        stage.Client.Tick(1);
        Assert.Empty(Teleport.vTeleport);
        Assert.Null(stage.Client.Audio.CurrentLoop);
    }

    [Scenario]
    public void A_ship_is_drawn_whatever_the_part_of_its_passengers_head()
    {
        var stage = new Stage();
        // The odd part is appended last, so Length - 1 is its index, and that is passed as the
        // passenger's head.
        GameScr.parts = [.. GameScr.parts, new Part(type: 9)];
        AddPlayer(9, 600).isTeleport = true;
        Teleport.addTeleport(new Teleport(600, 5, GameScr.parts.Length - 1, 1, type: 1, isMe: false, planet: 0) { id = 9 });

        stage.Client.Tick(1);

        Assert.Single(Teleport.vTeleport);
        Assert.NotNull(stage.Client.Paint());
    }

    [Scenario]
    public void A_voyage_reports_its_arrival_once_when_its_time_is_over()
    {
        var stage = new Stage();
        var voyage = TransportScr.gI();
        (voyage.time, voyage.maxTime, voyage.last) = (0, 4, stage.Client.Clock.Now);
        voyage.switchToMe();

        // The voyage lasts 4 units from the current time, and nothing is sent yet after 4.5
        // seconds. The report must come within the next 3 seconds, and only once.
        stage.Client.Wait(4500);
        Assert.Empty(stage.Requests());
        stage.Client.Wait(3000);
        Assert.Equal(["-105:"], stage.Requests());
    }

    /// <summary>A stage whose player has clicked the sign of the inn's door, walked there and is waiting for the inn's map.</summary>
    private static Stage AskingForTheInn()
    {
        var stage = new Stage();
        var sign = new Waypoint(800, Ground - 48, 848, Ground, isEnter: true, isOffline: false, "Inn").popup;
        stage.ClickInMap(sign.cx + 5, sign.cy + 5);
        // Stops on the tick in which the change begins and leaves the request unread, so a
        // scenario counts its time from here and still finds the request.
        stage.Client.Until(() => Char.ischangingMap);
        return stage;
    }
}
