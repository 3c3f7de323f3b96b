/*
 * Moves the player between maps by running, clicking signs, pressing keys and choosing from menus,
 * and checks where the client believes it is. Requests are counted on the server, because a door
 * and an edge may send different messages for what looks like the same step. After a change the
 * scenarios wait with UntilInWorld before they give more input.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios;

/// <summary>Arriving in a map, and leaving it through an edge, a door and a ship.</summary>
public class LeavingMapsTests
{
    private static Char Me => Char.myCharz();

    [Scenario]
    public void An_edge_is_left_by_running_into_it_and_reached_again_by_its_sign()
    {
        // The hero starts 150 short of the right edge, so a short run reaches it.
        var play = Playthrough.InWorld(hero => hero.Spot = hero.Spot with { X = hero.Zone.Map.Landscape.Width - 150 });
        var (client, server, _) = play;

        client.KeyDown(HostKey.Right);
        client.Until(() => TileMap.mapID == 1);
        // The key is released once the map has changed, or the player would go on running in the
        // new one.
        client.KeyUp(HostKey.Right);
        client.UntilShown("Turnip Hill");
        play.UntilInWorld();

        var frame = client.Paint();
        // The lambda compares nothing itself; the check rests on Image failing for a picture that
        // was not painted.
        Assert.All(["b00.png", "x21.png", "downloaded", "statusPanel"], skyTilesDecorationsAndBar => frame.Image(skyTilesDecorationsAndBar));

        client.ClickText("Clover Village");
        client.Until(() => TileMap.mapID == 0);
        play.UntilInWorld();

        // One change led out and one back. The player returns through the right edge and therefore
        // faces left, which is -1.
        Assert.Equal((2, -1), (server.Received.Count(Op.MapChange), Me.cdir));
    }

    [Scenario]
    public void A_dead_player_who_runs_into_an_edge_is_refused_and_may_walk_on()
    {
        var play = Playthrough.InWorld(hero => hero.Spot = hero.Spot with { X = hero.Zone.Map.Landscape.Width - 150 });
        var (client, server, hero) = play;
        hero.Kill();
        client.Until(() => Me.statusMe == Char.A_DEAD);

        // The map sent again sets the dead player on its feet, with nothing yet to stop it walking.
        hero.Zone.Resend();
        play.Settle();
        client.KeyDown(HostKey.Right);
        client.Until(() => server.Received.Count(Op.MapChange) == 1);
        client.KeyUp(HostKey.Right);

        // The refusal must clear both flags; a lock left behind would keep the keys dead although
        // the map never changed.
        client.Until(() => !Char.ischangingMap && !Char.isLockKey, seconds: 5);
        Assert.Equal(hero.Zone.Map.Id, TileMap.mapID);
    }

    [Scenario]
    public void A_door_is_entered_by_its_sign_and_by_the_key_once_nobody_beside_it_is_focused()
    {
        var play = Playthrough.InWorld(hero => hero.Spot = hero.Spot with { X = 300 });
        var (client, server, hero) = play;

        client.ClickText("Meadow Cottage");
        client.Until(() => TileMap.mapID == hero.Folk.Home);
        play.UntilInWorld();
        // The way into the home goes by MapOffline, while the way out at the end goes by
        // MapChange.
        Assert.Equal((1, 0), (server.Received.Count(Op.MapOffline), server.Received.Count(Op.MapChange)));

        // A bot this near takes the focus, so the key opens its menu instead of the door, even
        // while the sign to enter is shown.
        var tamsin = hero.Zone.AddBot("Tamsin", hero.Spot.X + 30);
        client.Until(() => Me.charFocus is not null);
        Assert.True(client.Shows(mResources.enter));
        client.Press(HostKey.Return);
        client.UntilShown("Befriend");
        Assert.Equal(0, server.Received.Count(Op.MapChange));

        client.Tick(30);
        client.Press(HostKey.F2);
        client.Until(() => !GameCanvas.panel.isShow);
        tamsin.Leave();
        // The door answers the key only after the focus is gone, so this wait must come before the
        // press.
        client.Until(() => Me.charFocus is null);
        client.Press(HostKey.Return);
        client.Until(() => TileMap.mapID == hero.Folk.Village);

        Assert.Single(server.Received.Of(Op.MapChange));
    }

    [Scenario]
    public void A_pilot_clicked_on_the_hat_flies_the_player_to_another_planet_where_the_keys_work()
    {
        var play = Playthrough.InWorld();
        var (client, _, hero) = play;
        play.GoTo(hero.Folk.Port);
        client.Tick(30);

        var name = client.Paint().Text("Pilot Wren").Box;
        // The point lies 4 below the name, at the top of the figure: a name at 100 with a height
        // of 12 is clicked at 116.
        client.Click(name.X + name.Width / 2, name.Y + name.Height + 4);
        client.Click(name.X + name.Width / 2, name.Y + name.Height + 4);
        client.UntilShown("The engine is warm. Where to?");
        client.ClickText("Tervan Skyport");
        client.Until(() => TileMap.mapID == 26);
        play.UntilInWorld();

        var landedAt = hero.Spot;
        client.Hold(HostKey.Left, ticks: 10);
        // The ticks give the walk time to reach the server, whose own position for the hero is
        // checked next.
        client.Tick(20);
        Assert.True(hero.Spot.X < landedAt.X);
        Assert.Equal(Landscape.GroundY, landedAt.Y);
    }

    [Scenario]
    public void The_capsule_button_offers_its_destinations()
    {
        var play = Playthrough.InWorld();
        var (client, _, hero) = play;

        client.Click(HudLayout.Item.MiddleX, HudLayout.Item.MiddleY);
        client.ClickText("Vosk Island");
        // The destination is checked on the server's hero first, and UntilInWorld then lets the
        // client catch up.
        client.Until(() => hero.Zone.Map.Id == Atlas.SmithIsland);
        play.UntilInWorld();
    }
}
