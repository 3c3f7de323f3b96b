/*
 * Sends single server messages to a wired client and checks what their handlers do to the player,
 * other characters, the panels, the stored files and the requests that go back. The constructor
 * runs before each test and gives the player an id and the game one class. Two helpers build the
 * long character record, and most tests about another character start by adding one rival with it.
 */
using Zorbel.Engine.Drawing;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Net;

public sealed class HandlerTests
{
    private const int MyId = 1, RivalId = 2;

    /// <summary>
    /// Initialisers run in textual order, so the client is set up before the player is fetched.
    /// </summary>
    private readonly Wired wired = new();
    private readonly Char me = Char.myCharz();

    public HandlerTests()
    {
        me.charID = MyId;
        // Class 0 is thus the one known class; any other number in a record is unknown.
        GameScr.nClasss = [new NClass()];
    }

    [Scenario]
    public void Items_know_their_slots_and_beans_are_counted()
    {
        ItemTemplates.add(new ItemTemplate(13, Item.TYPE_BEAN, 3, "Bean", "", 1, 0, 0, -1, true));
        static Packet Beans(Packet packet, int count) => packet.Short(13).Int(count).Utf("").Utf("").Byte(1).Byte(200).Short(40_000);

        // The inner call is written first: slot 0 gets 4 beans, -1 leaves slot 1 empty, and slot 2
        // gets 5.
        Wired.Receive(Beans(Beans(new Packet(-36).Byte(0).Byte(3), 4).Short(-1), 5));
        Assert.Equal([0, null, 2], me.arrItemBag.Select(item => item?.indexUI));
        // 40,000 does not fit in a signed short, nor 200 in a signed byte, so both have to be read
        // as unsigned.
        Assert.Equal(40_000, me.arrItemBag[2]!.FindOption(200)?.param);
        Assert.Equal(9, GameScr.hpPotion);

        Wired.Receive(new Packet(-36).Byte(2).Byte(2).Int(1));
        Wired.Receive(new Packet(-36).Byte(2).Byte(1).Int(70));
        // Slot 2 drops to 1, which gives 4 + 1. The 70 for the empty slot 1 changes nothing.
        Assert.Equal(5, GameScr.hpPotion);
    }

    [Scenario]
    public void A_character_wears_one_back_effect_at_most_and_none_for_255()
    {
        var rival = AddRival(bag: 203);
        Assert.Equal([203], rival.vEffChar.Select(effect => effect.effId));

        Wired.Receive(Described(new Packet((-30, 7)), bag: 210).Short(-1).Byte(-1).Short(-1));
        // The new effect takes the place of 203 and is not added to it.
        Assert.Equal([210], rival.vEffChar.Select(effect => effect.effId));

        Wired.Receive(Described(new Packet((-30, 7)), bag: 255).Short(-1).Byte(-1).Short(-1));
        Assert.Empty(rival.vEffChar);
    }

    [Scenario]
    public void A_record_of_an_unknown_class_adds_nobody_but_still_renews_a_character_already_here()
    {
        const int UnknownClass = 9;
        Wired.Receive(Described(new Packet(-5), bag: 255, UnknownClass).Byte(0).Byte(0).Short(-1).Byte(0).Byte(0).Short(-1).Byte(-1).Short(-1));
        Assert.Empty(GameScr.vCharInMap);

        var rival = AddRival();
        // The last field is the hat. The record is applied in spite of its unknown class, and the
        // old class is kept.
        Wired.Receive(Described(new Packet((-30, 7)), bag: 210, UnknownClass).Short(-1).Byte(-1).Short(7));

        Assert.Equal(7, rival.idHat);
        Assert.Equal([210], rival.vEffChar.Select(effect => effect.effId));
        Assert.Same(GameScr.nClasss[0], rival.nClass);
    }

    [Scenario]
    public void An_attack_hurts_its_first_target_and_an_unattended_player_flees_once()
    {
        var rival = AddRival();
        (me.cHP, me.cHPFull) = (100, 100);
        GameScr.isAutoPlay = GameScr.canAutoPlay = true;
        // Empties the list of requests, so that the check at the end sees nothing but the answer
        // to the attacks.
        wired.TakeRequests();
        static Packet Attack(int attacker, int victim) =>
            new Packet(-60).Int(attacker).Byte(0).Byte(1).Int(victim).Byte(1).Byte(0).Int(30).Bool(false).Bool(false);

        Wired.Receive(Attack(RivalId, MyId));
        Wired.Receive(Attack(RivalId, MyId));
        Wired.Receive(Attack(MyId, RivalId));

        // The player loses 30 twice, 100 - 60 = 40, and the rival once, 500 - 30 = 470.
        Assert.Equal((40, 470), (me.cHP, rival.cHP));
        Assert.Same(me, rival.charFocus);
        // Two attacks struck the player, but a single request to flee goes out.
        Assert.Equal(["21:FF"], wired.TakeRequests());
    }

    [Scenario]
    public void A_server_switch_to_an_unlisted_server_is_ignored()
    {
        Wired.Receive(new Packet(48).Byte(1));

        // Neither the choice of server nor the connection changes.
        Assert.Equal(0, ServerListScreen.ipSelect);
        Assert.True(Session_ME.gI().isConnected());
    }

    [Scenario]
    public void A_resource_file_is_stored_without_a_count_but_not_with_a_lying_length()
    {
        Wired.Receive(new Packet(-74).Byte(2).Utf("res/x2/tree").Sized([1, 2]));
        // The length claims far more than the two bytes that follow, so nothing may be stored
        // under that name.
        Wired.ReceiveCutShort(new Packet(-74).Byte(2).Utf("rock").Int(int.MaxValue).Short(0));

        // The stored name drops the folder res and the slashes. The plain name rock would get the
        // prefix x2 as well, which is why x2rock is looked up below.
        Assert.Equal([1, 2], Rms.loadRMS("x2tree"));
        Assert.Null(Rms.loadRMS("x2rock"));
        Assert.Equal(0, ServerListScreen.percent);
    }

    [Scenario]
    public void A_picture_is_decoded_only_once_the_fields_after_it_have_arrived()
    {
        // 200 x 200 pixels of 4 bytes are 160,000 bytes, enough for a decoding to stand out among
        // the other allocations.
        const int Side = 200, BytesOfThePixels = Side * Side * 4;
        Mob.arrMobTemplate = [new MobTemplate()];
        byte[] picture = ImageCodec.EncodePng(new Bitmap(Side, Side)), noFrames = [0, 0, 0, 0, 0];
        // One frame table follows the picture, with a single row of two frames, 0 and 1. Claiming
        // three rows makes the reader run out after the picture.
        Packet MonsterArt(int rowsClaimed) =>
            new Packet(11).Byte(0).Byte(1).Sized(noFrames).Sized(picture).Byte(1).Byte(rowsClaimed).Byte(2).Byte(0).Byte(1);
        Packet Captcha(int lettersClaimed) => new Packet(-85).Byte(0).Short(picture.Length).Raw(picture).Short(lettersClaimed).Raw("abcde"u8);
        (Packet Cut, Packet Whole, Func<Image?> Shown)[] messages =
        [
            (MonsterArt(rowsClaimed: 3), MonsterArt(rowsClaimed: 1), () => Mob.arrMobTemplate[0].data?.img),
            (Captcha(lettersClaimed: 9), Captcha(lettersClaimed: 5), () => GameScr.imgCapcha),
        ];

        foreach (var (cut, whole, shown) in messages)
        {
            // No bytes are removed, since the false count already cuts the message short. Staying
            // below half of the pixel size shows that the picture was not decoded.
            Assert.InRange(Allocation.Of(() => Wired.ReceiveCutShort(cut, bytesLost: 0)), 0, BytesOfThePixels / 2);
            Assert.Null(shown());
            Wired.Receive(whole);
            Assert.NotNull(shown());
        }

        Assert.Equal([[0, 1]], NewBoss.FrameTables[0]);
        Assert.Equal("abcde", GameScr.gI().strCapcha);
    }

    [Scenario]
    public void A_text_box_opens_and_sends_its_answer_under_its_id()
    {
        Wired.Receive(new Packet(88).Utf("Your wish?").Short(300));
        // The box has to open before there is anything to type into.
        wired.Client.Tick();
        wired.Client.Type("a");
        wired.Client.ClickText(mResources.ACCEPT);

        // 012C is the id 300, 0001 the length of the text and 61 the letter a.
        Assert.Contains("88:012C000161", wired.TakeRequests());
    }

    [Scenario]
    public void A_player_menu_for_nobody_only_ends_the_wait()
    {
        InfoDlg.showWait();

        // No player has been chosen, so the entry has nowhere to go and the menu stays empty.
        Wired.Receive(new Packet((-30, 63)).Byte(1).Utf("Wave").Utf("").Short(4));

        Assert.False(InfoDlg.isShow);
        Assert.Empty(GameCanvas.panel.vPlayerMenu);
    }

    [Scenario]
    public void A_market_of_one_tab_opens_and_turns_its_pages()
    {
        static Packet Offer(Packet packet, int id) => packet.Short(5).Short(id).Int(100).Int(-1).Byte(0).Int(1).Byte(0).Byte(0);

        Wired.Receive(Offer(new Packet(-44).Byte(2).Byte(1).Utf("All\ngoods").Byte(3).Byte(1), id: 7).Byte(0).Byte(0));
        Assert.True(GameCanvas.panel.isShow);
        Assert.Equal(7, Assert.Single(me.arrItemShop[0])?.itemId);

        // Tab 0, three pages, page 1 and one offer. The new page replaces the old offer, as the
        // single item shows.
        Wired.Receive(Offer(new Packet(-100).Byte(0).Byte(3).Byte(1).Byte(1), id: 8).Byte(0));
        Assert.Equal((8, 1), (Assert.Single(me.arrItemShop[0])?.itemId, Panel.Shop.currPageShop[0]));
    }

    [Scenario]
    public void An_order_to_rename_opens_a_box_and_sends_the_new_name()
    {
        Wired.Receive(new Packet((-28, 18)).Int(5));
        wired.Client.Tick();
        wired.Client.Type("Ash");
        wired.Client.Press(HostKey.Return);

        // 12 is sub-command 18 in hex, followed by the id 5, the length 3 and the letters of Ash.
        Assert.Contains("-28:12000000050003417368", wired.TakeRequests());
    }

    /// <summary>
    /// Needs an empty map, because it insists that the rival is the single character there
    /// afterwards.
    /// </summary>
    private static Char AddRival(int bag = 255)
    {
        Wired.Receive(Described(new Packet(-5), bag).Byte(0).Byte(0).Short(-1).Byte(0).Byte(0).Short(-1).Byte(-1).Short(-1));
        return Assert.Single(GameScr.vCharInMap);
    }

    /// <summary>
    /// Writes the part that the messages -5 and (-30, 7) share, and each caller adds the tail of
    /// its own message. The rival has 500 of 500 hit points.
    /// </summary>
    private static Packet Described(Packet packet, int bag, int nClass = 0) => packet
        .Int(RivalId).Int(-1).Byte(1).Bool(false).Byte(0).Byte(nClass).Byte(0).Short(0).Utf("Rival").Int(500).Int(500)
        .Short(1).Short(2).Byte(bag).Byte(0).Short(60).Short(60).Short(0).Short(0).Byte(0);
}
