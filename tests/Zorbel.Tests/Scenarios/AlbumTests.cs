/*
 * Exercises the card album through clicks and keys, and compares the screen with the packets the
 * server received. One scenario follows a card from reading to use, through the filtered views and
 * to the end of the pages. The other withholds the server's answer and then sends a card with
 * out-of-range values, to show that the player can still get out.
 */
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios;

public class AlbumTests
{
    private static RadarScr Album => RadarScr.gI();

    [Scenario]
    public void A_card_is_read_put_to_use_and_found_among_those_in_use()
    {
        var (client, server, _) = Playthrough.InWorld();
        client.OpenTool(mResources.radaCard);
        client.UntilShown("no.3");

        client.Click(AlbumLayout.xyItem[1].X + 14, AlbumLayout.xyItem[1].Y + 14);
        client.UntilShown($"--{mResources.unlock}--");
        client.Wheel(-9);
        // The colour is taken before the card is used, so the later comparison shows that its
        // effect line changed.
        int dormant = client.Paint().Text("Attack +10").Color;
        client.Press(HostKey.Return);
        client.Tick(2);

        // The last two bytes are 1 as a big-endian short, the same number as the id of the card
        // checked below.
        Assert.Equal([1, 0, 1], server.Received.Last(Op.Album).Payload);
        Assert.NotEqual(dormant, client.Paint().Text("Attack +10").Color);

        client.Press(HostKey.F1);
        Assert.Equal((1, null), (Album.CardIn(0)?.id, Album.CardIn(1)));

        // A new album starts with every card again, whichever view was left.
        client.Press(HostKey.F2);
        client.OpenTool(mResources.radaCard);
        client.UntilShown("no.3");
        for (int press = 0; press < 6; press++)
            client.Press(HostKey.Right);
        Assert.True(client.Shows("Lv.2 Masked Rival"));
        client.Press(HostKey.Right);
        // These two presses end on the second page at an empty slot, so focus_card is null.
        client.Press(HostKey.Right);
        Assert.Equal((2, 4, null), (Album.page, Album.indexFocus, Album.focus_card));
    }

    [Scenario]
    public void An_unanswered_or_odd_album_can_still_be_left()
    {
        var (client, server, hero) = Playthrough.InWorld();
        // With the answer withheld, the keys below act on an album without data; only the opening
        // request may reach the server.
        server.Mute(Op.Album);
        client.OpenTool(mResources.radaCard);
        client.Press(HostKey.Down);
        client.Press(HostKey.Return);
        client.Tick(20);
        Assert.Single(server.Received.Of(Op.Album));

        const int NoSuchRank = 99, NoGoal = 0, NoFigure = -1;
        hero.Send(new Packet(Op.Album).Byte(0).Short(1).Short(7).Short(1243).Byte(NoSuchRank).Byte(3).Byte(NoGoal).Byte(0).Short(NoFigure)
            .Utf("Misprint").Utf("").Byte(0).Byte(0).Byte(0));
        client.Tick(2);
        client.Press(HostKey.Left);
        client.Press(HostKey.Left);
        // The unknown rank and missing figure must not stop the card from being drawn.
        client.UntilShown("Lv.0 Misprint");
        client.Click(AlbumLayout.xyCmd[2].X + 5, AlbumLayout.xyCmd[2].Y + 5);

        Assert.IsType<GameScr>(GameCanvas.currentScreen);
    }
}
