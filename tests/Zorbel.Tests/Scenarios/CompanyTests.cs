/*
 * Lets the sandbox put bots, items and finery on the player's map and checks what the client then
 * holds and paints. Server-side objects such as the bot or the hero are moved first, and the
 * client is ticked until its own lists or the painted frame agree. Positions from the map have the
 * camera's cmx or cmy subtracted before they are clicked or compared with painted boxes.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios;

/// <summary>The other players and the things that share a map with the player.</summary>
public class CompanyTests
{
    private static Char Me => Char.myCharz();

    [Scenario]
    public void Another_player_lands_walks_chats_and_flies_off()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        play.GoTo(hero.Folk.Port, x: 300);

        var bot = hero.Zone.AddBot("Tamsin", 400, Entrance.ByShip);
        client.Until(() => client.Paint().ShowsImage("maybay"));
        var seen = Assert.Single(GameScr.vCharInMap);
        client.Until(() => Teleport.vTeleport.Count == 0 && seen.statusMe == Char.A_NOTHING);
        Assert.Equal(bot.Spot, new Spot(seen.cx, seen.cy));

        bot.MoveTo(bot.Spot with { X = 480 });
        // Catching the run between 420 and 460 proves that the bot walks from 400 to 480 instead
        // of jumping there.
        client.Until(() => seen is { statusMe: Char.A_RUN, cx: > 420 and < 460 });
        client.Until(() => seen is { statusMe: Char.A_STAND, cx: 480 });
        Assert.True(client.Shows("Tamsin"));

        // Text between bars could be taken for a colour code, so this line must come through
        // whole.
        bot.Chat("|a|b is no colour");
        client.UntilShown("|a|b is no colour");

        // The ship is announced before the bot leaves; the character stays listed while it is
        // painted, and goes with it.
        server.Send(new Packet(Op.Ship).Int(bot.Id).Byte((int)Entrance.ByShip));
        bot.Leave();
        client.Until(() => client.Paint().ShowsImage("maybay"));
        Assert.Single(GameScr.vCharInMap);
        client.Until(() => GameScr.vCharInMap.Count == 0 && Teleport.vTeleport.Count == 0);
    }

    [Scenario]
    public void A_chat_line_is_said_exactly_as_typed_and_its_letters_do_nothing_else()
    {
        var (client, server, _) = Playthrough.InWorld();

        // This key opens the chat field and must not end up in the text.
        client.Press('r');
        client.Type("Xin chào.");
        client.Press(HostKey.Return);
        client.UntilShown("Xin chào.");

        // Beyond icon requests the chat is the sole one, so no typed letter has also acted as a
        // shortcut.
        var said = Assert.Single(server.Received.All, request => request.Op != Op.Icon);
        Assert.Equal((Op.Chat, "Xin chào."), (said.Op, said.Read().Utf()));
        Assert.Equal((true, ""), (ChatTextField.gI().isShow, ChatTextField.gI().tfChat.text));
    }

    [Scenario]
    public void A_double_click_fetches_a_distant_item_into_the_bag()
    {
        var (client, _, hero) = Playthrough.InWorld();
        var lying = hero.Zone.AddItem(new ItemStack(ItemCatalog.GoldBar), hero.Spot.X + 180);
        client.Tick(30);

        var (x, y) = (lying.Spot.X - GameScr.cmx, lying.Spot.Y - GameScr.cmy);
        // Two clicks on the same point make the double click.
        client.Click(x, y);
        client.Click(x, y);
        client.UntilShown($"{mResources.you_receive} 1 Gold bar");
        client.Until(() => GameScr.vItemMap.Count == 0);

        Assert.Contains(Me.arrItemBag, item => item?.template.id == ItemCatalog.GoldBar);
    }

    [Scenario]
    public void A_hat_a_title_an_aura_and_a_mount_are_drawn_on_their_wearer()
    {
        const int Option = 24, Hat = 0, Title = 2;
        var (client, server, hero) = Playthrough.InWorld(
            hero => hero.Body.Wear(new ItemStack(ItemCatalog.Mount)), new() { Prepare = () => Rms.saveRMSInt("isPaintAura", 1) });
        string[] finery = ["hat_truoc_3_1", "banner_9", "aura_4_0"];
        // Only the three pictures under test are answered, each with a plain 20 by 10 image.
        server.Override(Op.NamedImage, request =>
        {
            if (request.Read().Utf() is var name && finery.Contains(name))
                request.Peer.Send(new Packet(Op.NamedImage).Utf(name).Byte(1).Sized(World.Stage.Png(20, 10, 0xFF00FF)));
        });
        // Null means that the picture is not in the current frame.
        int? BottomOf(string name) => client.Paint().Images.Find(image => image.Name.Contains(name))?.Box.Bottom;

        server.Send(new Packet(Option).Byte(Hat).Short(3));
        server.Send(new Packet(Option).Byte(Title).Int(hero.Id).Byte(3).Short(9));
        Me.idAuraEff = 4;
        client.Until(() => finery.All(name => BottomOf(name) is not null));

        // The figure's box is in map coordinates, the painted boxes in screen coordinates. The
        // title must end above the figure, the hat within its upper half.
        var figure = ClickTargets.BoxOf(Me) with { Y = ClickTargets.BoxOf(Me).Y - GameScr.cmy };
        Assert.True(BottomOf("banner_9") < figure.Y);
        Assert.InRange(BottomOf("hat_truoc_3_1")!.Value, figure.Y, figure.MiddleY);
        client.Wait(3_000);
        Assert.Null(BottomOf("banner_9"));

        // Holding Up takes the player into the air, where the mount appears and the aura goes; on
        // landing the mount goes too.
        client.Hold(HostKey.Up, ticks: 25);
        Assert.True(client.Paint().ShowsImage("thucuoi"));
        Assert.Null(BottomOf("aura_4_0"));
        client.Until(() => Me.statusMe == Char.A_STAND && !client.Paint().ShowsImage("thucuoi"));
    }
}
