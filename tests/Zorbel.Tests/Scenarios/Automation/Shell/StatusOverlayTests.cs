/*
 * Checks what the automation draws over the game and how its buttons and rows react, mainly by
 * painting a frame and reading the position, colour or presence of its texts and images. The tests
 * set static switches directly or through chat, keys and panel rows, then paint or click on a text
 * that is showing. Two work differently: the allocation test runs the update and paint calls by
 * hand on a null renderer, and the hide filter is tried on hand-made characters without a world.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Travel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Shell;

public class StatusOverlayTests
{
    private const int BagTab = 1, AutomationTab = 4;

    private static Char Me => Char.myCharz();

    [Scenario]
    public void The_player_list_shows_twelve_players_and_a_row_focuses_and_then_teleports()
    {
        var (client, server, hero) = Playthrough.InWorld();
        DoHoa.isShowCharsInMap.Toggle();
        // The referee and the pet join before anyone else, so they would take the first rows if
        // the list did not leave them out.
        hero.Zone.AddBot("Trọng tài", 100);
        hero.Zone.AddBot("$Pet", 100);
        hero.Zone.AddRival(hero.Spot.X - 150);
        // Makes Guest2 to Guest13. With the rival in row 1, each guest's row equals its number,
        // Guest13 falls off the twelve-row list, and players[1] is Guest3.
        var players = Enumerable.Range(2, 12).Select(number => hero.Zone.AddBot($"Guest{number}", 600 + 20 * number)).ToArray();
        players[1].SetFlag(8);
        server.World.Announce($"BOSS Brusk vừa xuất hiện tại {Atlas.Get(2).Name}");
        client.UntilShown("12. Guest12 [800]");
        Assert.False(client.Shows("13. "));
        Assert.Equal(61, client.Paint().Text("1. Masked Rival [3.000]").Box.Y);

        var start = hero.Spot;
        client.ClickText("3. Guest3");
        // Gives a move time to show, so the unchanged spot proves that the first click only
        // focuses. The second click, on the row now in focus, teleports.
        client.Tick(30);
        Assert.Equal((players[1].Id, start), (Me.charFocus?.charID, hero.Spot));

        client.ClickText("3. Guest3");
        Assert.Equal(players[1].Spot, hero.Spot);
    }

    [Scenario]
    public void A_busy_overlay_allocates_nothing_once_warm()
    {
        var (client, _, hero) = Playthrough.InWorld();
        hero.Zone.AddRival(900);
        foreach (var line in new[] { "keboss", "focusboss", "ahs", "goback" })
            client.Say(line);
        // Turns on the remaining blocks, because the painting code of a block that is off would
        // escape the measurement.
        DoHoa.isShowCharsInMap.IsOn = ModProVarnek.charw = ModProVarnek.petw = MainMod.infoTrainGold = true;
        client.Tick();
        (GameScr.vCharInMap[0].isStarOrb, GameScr.vCharInMap[0].timeStarOrb, GameScr.vCharInMap[0].isFreez) = (true, 90, true);
        Assert.All(
            ["[Hồi Sinh] [Focus Boss] [Kẻ Boss]", "Hồi sinh: on HP: 660/660", "Masked Rival [3.000/3.000] Còn: ", "Bị KLVR: "],
            text => Assert.True(client.Shows(text), text));
        var painting = client.Paint();
        int Top(string text) => painting.Text(text).Box.Y;
        // Compares distances between lines rather than absolute heights: the name stands 24 below
        // the HP line, and the gold 40 below the name.
        Assert.Equal(
            (8, 24, 40, 0x000000),
            (Top("HP: 660/660") - Top("Hồi sinh: on"), Top("Tên: ") - Top("HP: 660/660"), Top("Vàng : ") - Top("Tên: "),
                painting.Text("Hồi sinh: on").Color));
        Assert.Equal((72, 0x000000, 78, 84), (Top("Masked Rival [3.000/3.000]"), painting.Text("Masked Rival [3.000/3.000]").Color,
            Top("Còn: 90 giây"), Top("Bị KLVR: ")));

        // Draws to nothing, so the count covers the update and paint code and not a renderer.
        var g = new mGraphics(new NullRenderer());
        // The first frame may build what later frames reuse; it runs outside the measurement,
        // which then expects zero.
        Frame();
        Assert.Equal(0, Allocation.EveryTime(Frame));

        void Frame()
        {
            MainMod.Update();
            MainMod.updateTouch();
            ModQuibMenu.PaintInWorld(g);
            ModQuibMenu.PaintHudStatus(g);
            MainMod.Paint(g);
        }
    }

    [Scenario]
    public void The_tags_clear_the_menu_tab_and_an_id_stands_under_its_monster()
    {
        var play = Playthrough.InWorld();
        play.GoTo(1, x: 400);
        play.Client.Press('e');

        var painting = play.Client.Paint();
        var tab = painting.Image("menuTab").Box;
        Assert.True(painting.Text("[Hồi Sinh]").Box.X >= tab.X + tab.Width);
        // A precondition for the next check: were transY zero, a tag that ignored it would still
        // land in the right place.
        Assert.NotEqual(0, GameCanvas.transY);
        // Turns world heights into screen heights by adding the canvas shift and taking off the
        // camera scroll; the id stands 2 pixels below the result.
        var feet = GameScr.vMob.Select(monster => monster.y + GameCanvas.transY - GameScr.cmy);
        Assert.Contains(painting.Texts.First(text => text.Text == "[1]").Box.Y - 2, feet);
    }

    [Scenario]
    public void The_stop_button_ends_the_trip_but_only_while_it_is_drawn()
    {
        var (client, _, _) = Playthrough.InWorld();
        // This map cannot be reached yet, so the trip stays pending and the button stays up for
        // the checks.
        AutoMap.StartRunToMapId(87);
        client.UntilShown("Bạn chưa thể tới: Hành tinh Cael");
        var painting = client.Paint();
        var (button, goal) = (painting.Image("softKey").Box, painting.Text("Bạn chưa thể tới: Hành tinh Cael").Box);
        Assert.Equal((button.Y + button.Height / 2 - 3, button.Y - 12), (painting.Text("Stop Travel").Box.Y, goal.Y));
        Assert.DoesNotContain(painting.Fills, fill => fill.Box.Y == goal.Y);

        client.Say("admin");
        // While the button is not drawn, a click in the middle of the screen must leave the trip
        // running. Clearing isShowMenuVIP below brings the button back.
        client.Click(GameCanvas.hw, GameCanvas.hh);
        Assert.True(AutoMap.isTravelling);

        DoHoa.isShowMenuVIP = false;
        AutoTrain.GoBackToHere();
        client.ClickText("Stop Travel");
        // One click ends the trip and the go-back together, and also drops the current move
        // target, so the character does not walk on.
        Assert.False(AutoMap.isTravelling || AutoTrain.isGoBack);
        Assert.Null(Me.currentMovePoint);
    }

    [Scenario]
    public void The_tab_shows_one_information_block_at_a_time()
    {
        var (client, _, hero) = Playthrough.InWorld();
        client.OpenMainPanel(AutomationTab);
        client.UntilShown("1. Thông Báo Boss Status: ON");
        Assert.True(client.Shows("7. Auto Giải Capcha Status: OFF"));
        client.ClickRow(5);
        Assert.True(ModProVarnek.charw);
        client.ClickRow(4);
        hero.Earn(gold: 1_000);
        // Keeps the two gains apart, so that they count as two hits: the total is 1,250 but the
        // last hit only 250.
        client.Wait(600);
        hero.Earn(gold: 250);
        client.UntilShown("Vàng : 251.250 Số vàng up được : 1.250 Vàng của 1 hit: 250");
        Assert.False(ModProVarnek.charw);

        // This hero has no set to show, so the row answers with a toast; it still turns the gold
        // block off and leaves its own off.
        client.ClickRow(3);
        Toasts.AssertQueued("Nick bạn deo co sét kích hoạt ok");
        Assert.False(MainMod.infoTrainGold || ModProVarnek.hienThiDoKH);
    }

    /// <summary>
    /// With a clan, Mate counts as the same clan and Stranger as another. Without one, nobody is of
    /// the same clan and both count as others, so "sameclan" hides no one and "otherclan" hides the
    /// two.
    /// </summary>
    [ScenarioTheory]
    [InlineData("players", true, "Mate Stranger")]
    [InlineData("sameclan", true, "Mate")]
    [InlineData("sameclan", false, "")]
    [InlineData("otherclan", true, "Stranger")]
    [InlineData("otherclan", false, "Mate Stranger")]
    [InlineData("pet", true, "Stray")]
    public void The_hide_filter_spares_the_player_their_pet_and_bosses(string filter, bool inClan, string hidden)
    {
        _ = new TestClient();
        // Goes through the stored setting and its loading, so the key's prefix is tested along
        // with the filter.
        Rms.saveRMSInt("quib_hide_" + filter, 1);
        ModQuibMenu.LoadSavedSettings();
        (Me.clan, Me.charID) = (inClan ? new Clan { ID = 5 } : null, 7);
        // The player's id is 7 and their own pet's is -7, the same number negated; Stray's -8
        // belongs to nobody here, which makes it the pet that may be hidden.
        Char[] characters =
        [
            Me, new() { cName = "Mate", clanID = 5 }, new() { cName = "Stranger", clanID = -1 }, new() { cName = "boss", charID = -1 },
            new() { cName = "Killer", cTypePk = Char.PK_TUDO }, new() { cName = "Mine", isPet = true, charID = -7 },
            new() { cName = "Stray", isMiniPet = true, charID = -8 },
        ];

        Assert.Equal(hidden, string.Join(' ', characters.Where(ModQuibMenu.ShouldHideChar).Select(character => character.cName)));
    }

    [Scenario]
    public void The_aura_and_title_switches_keep_them_off_the_painting()
    {
        const int Option = 24, Title = 2;
        var (client, server, hero) = Playthrough.InWorld(client: new() { Prepare = () => Rms.saveRMSInt("isPaintAura", 1) });
        string[] finery = ["banner_9", "aura_4_0"];
        server.Override(Op.NamedImage, request =>
        {
            // Answers for these two names only, with a small plain picture, so whatever is painted
            // under them came from here.
            if (request.Read().Utf() is var name && finery.Contains(name))
                request.Peer.Send(new Packet(Op.NamedImage).Utf(name).Byte(1).Sized(World.Stage.Png(20, 10, 0xFF00FF)));
        });
        var bot = hero.Zone.AddBot("Tamsin", hero.Spot.X + 60);
        client.Until(() => GameScr.findCharInMap(bot.Id) is not null);
        var other = GameScr.findCharInMap(bot.Id)!;
        (Me.idAuraEff, other.idAuraEff, Me.charFocus) = (4, 4, other);
        // Paints a new frame on each call, so a switch takes effect in the count without a tick in
        // between.
        int Shown(string name) => client.Paint().Images.Count(image => image.Name.Contains(name));
        // The pictures arrive over the connection, so the test waits until both the player's and
        // the bot's aura are painted.
        client.Until(() => Shown("aura_4_0") == 2);

        ModQuibMenu.isHideOtherAura.IsOn = true;
        Assert.Equal(1, Shown("aura_4_0"));
        ModQuibMenu.isHideMyAura.IsOn = true;
        Assert.Equal(0, Shown("aura_4_0"));

        ModQuibMenu.isHideDanhHieu.IsOn = true;
        server.Send(new Packet(Option).Byte(Title).Int(bot.Id).Byte(3).Short(9));
        client.Wait(500);
        Assert.Equal(0, Shown("banner_9"));
        ModQuibMenu.isHideDanhHieu.IsOn = false;
        // The title came in while the switch was hiding it, and appears once that is off: the
        // switch holds back the painting, not the data.
        Assert.Equal(1, Shown("banner_9"));
    }

    [Scenario]
    public void Gear_sums_up_its_percentages_in_the_bag()
    {
        var (client, _, _) = Playthrough.InWorld(hero =>
            hero.Bag[0] = new(ItemCatalog.Gloves, 1, new Trait(Trait.AttackPercent, 10), new Trait(Trait.StarSlots, 2), new Trait(94, 5)));

        client.OpenMainPanel(BagTab);
        client.Wheel(-4);
        // Only the two percentages are summed up; the star slots, though also a trait, stay out of
        // the line.
        client.UntilShown("10% SĐ 5% Giáp");

        var painting = client.Paint();
        var summary = painting.Text("10% SĐ 5% Giáp").Box;
        // Finds the option text on the summary's own line, to its left. Single also fails if there
        // is no such text or more than one.
        var options = painting.Texts.Single(text => text.Box.Y == summary.Y && text.Box.X < summary.X).Box;
        Assert.True(options.X + options.Width <= summary.X);
    }
}
