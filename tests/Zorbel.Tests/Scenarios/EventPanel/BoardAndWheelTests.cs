/*
 * Plays the milestone board and the prize wheel in a client joined to the sandbox server, and
 * checks both what is painted and what the server received. Each scenario starts a world of its
 * own, opens a window from the top bar or by a packet, and presses captions or pictures as a
 * player would. Where the sandbox's own content cannot produce a case, such as an empty board or
 * an unknown prize, the scenario sends a packet built by hand. Positions for later clicks are
 * taken from a painting, so a window has to be shown before its parts can be pressed.
 */
using Zorbel.EventPanel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;
using static Zorbel.Tests.Scenarios.EventPanel.EventSteps;

namespace Zorbel.Tests.Scenarios.EventPanel;

public class BoardAndWheelTests
{
    private const string PreviewFooter = "(Bấm để đóng)";

    [Scenario]
    public void A_claim_names_its_place_in_the_whole_list_and_the_gift_entry_closes_the_board()
    {
        var (client, server, hero) = Playthrough.InWorld();
        client.ClickImage(BoardButton);
        // Two clicks lead from 1/3 to 3/3, so the third one checks that the list stops at its end.
        for (var i = 0; i < 3; i++)
            client.ClickText("Xuống");
        Assert.True(client.Shows("3/3"));

        client.ClickText("Chưa đạt");
        // Still zero, so neither opening the board nor pressing an entry that is not reached yet
        // sends a Board packet.
        Assert.Equal(0, server.Received.Count(Op.Board));
        client.ClickText("Nhận");
        Assert.Equal([0, 0, 3], server.Received.Last(Op.Board).Payload.ToArray());
        // The answer to the claim puts the list back on its first page. Scrolling before it has
        // come would move the old list, and the new one would then start again from the top.
        client.UntilShown("1/3");
        client.ClickText("Xuống");
        Assert.True(client.Shows("Đã nhận"));
        Assert.Equal(2, hero.Bag.Items.Count(item => item.Spec.Id == ItemCatalog.FirstArmourTop));

        client.ClickText("Gift Code");
        client.ClickText("Nhận");
        Assert.Equal([2, 0, 0], server.Received.Last(Op.Board).Payload.ToArray());
        Assert.False(OstrelUI.showMilestoneBoard);
        client.UntilShown(MilestoneTopic.GiftCode);
    }

    [Scenario]
    public void Narrow_tabs_are_abbreviated_before_they_are_cut_and_an_empty_board_says_so()
    {
        var (client, server, _) = Playthrough.InWorld();
        string[] names = ["Điểm Danh", "Vip", "A very long name", "4", "5", "6", "7", "8"];
        // Eight tabs leave little room for each. "Điểm Danh" fits once its first word is shortened
        // to "Đ.", while the third name is still too long and ends in "..".
        server.Send(new Packet(Op.Board).List(names, (packet, name) => packet.Utf(name).Int(0).Byte(0)));
        client.UntilShown("Đ.Danh Vip A very");
        Assert.EndsWith("..", client.Paint().Text("A very").Text);

        // A count of zero gives a board without tabs or entries. A click on it must do no harm,
        // and its close button must still work.
        server.Send(new Packet(Op.Board).Byte(0));
        client.UntilShown("Chưa có dữ liệu mốc thưởng.");
        client.Click(GameCanvas.hw, GameCanvas.hh);
        client.ClickImage("btn_close");
        Assert.False(OstrelUI.showMilestoneBoard);
    }

    [Scenario]
    public void Without_pictures_the_board_stands_each_caption_in_the_middle_of_its_button()
    {
        RemoveTextures();
        var client = Playthrough.InWorld().Client;
        client.ClickText("P.Lợi");
        client.UntilShown("Nhận");
        var board = client.Paint();

        string[] captions = ["X", "Danh", "Vòng", "Nhận", "Lên"];
        // Five zeros are expected, one for each caption, so a failure shows which caption is off
        // and by how many pixels.
        Assert.Equal(new int[captions.Length], captions.Select(caption => DropBelowMiddle(board, caption)));
    }

    [Scenario]
    public void Spinning_costs_gems_and_each_win_can_be_previewed()
    {
        var (client, _, hero) = Playthrough.InWorld();
        var gems = hero.Gems;
        client.ClickImage(WheelButton);
        client.UntilShown("Giá: 4 ngọc | Đã quay: 0");
        client.ClickText("Quay x5");
        client.UntilShown("Đã quay: 5");
        // The gems were read before the spins, and five spins at 4 each must leave 20 fewer on the
        // client.
        Assert.Equal(gems - 5 * WheelTopic.Price, Char.myCharz().luong);

        var lastWin = client.Paint().Image("bgitem").Box;
        client.Click(lastWin);
        // The results hold icons, not item ids, and index 4 is the fifth of the five spins. The
        // bag is searched from its end because an older item may have the same icon.
        var won = hero.Bag.Items.Last(item => item.Spec.Icon == OstrelUI.Wheel.wheelLastSpinResults[4]).Spec;
        Assert.True(client.Shows(won.Name) && client.Shows($"ID: {won.Id}"));
        client.Click(lastWin);
        Assert.False(client.Shows(PreviewFooter));
    }

    [Scenario]
    public void The_preview_fits_the_screen_and_a_tap_on_it_spends_nothing()
    {
        var (client, server, _) = Playthrough.InWorld();
        const int WithoutText = 30, LastColumn = 9;
        // Forty traits, more than the card can list. Trait 30 has no wording and is shown by its
        // number, and trait 22 turns the value 5 into +5000.
        int[] options = [WithoutText, 22, .. Enumerable.Repeat(Trait.Attack, 38)];
        server.Send(new Packet(Op.Wheel).Byte(0)
            .List([.. Enumerable.Repeat(ItemCatalog.Get(ItemCatalog.Gloves).Icon, 31)], (p, icon) => p.Short(icon))
            .Byte(0).Int(2).Short(821).Int(0).Byte(0).Byte(0)
            .Short(0x4F50).Byte(1).Short(9_999).Int(0).List(options, (p, id) => p.Short(id).Int(5)));
        client.UntilShown("Giá: 2 vé (ID 821)");
        var slots = client.Paint().Images.Where(image => image.Name.Contains("bgitem")).Select(image => image.Box).ToList();
        // The packet names 31 icons, and the one too many gets no slot.
        Assert.Equal(30, slots.Count);

        client.Click(slots[0]);
        var card = client.Paint();
        Assert.True(card.Shows("Vật phẩm #9999 SL: x1  |  ID: 9999"), card.ToString());
        Assert.NotEqual(card.Text("- HP +5000").Color, card.Text("- Chỉ số #30: +5").Color);
        var drawn = card.Texts.Count(line => line.Text.StartsWith("- ", StringComparison.Ordinal));
        // The card must own up to what it leaves out: if 12 of the 40 lines were drawn, the note
        // would read "+28".
        Assert.True(card.Shows($"... +{options.Length - drawn} dòng chỉ số khác Vật phẩm phần thưởng sự kiện. {PreviewFooter}"), card.ToString());

        // The button's place comes from the painting with the card open. The click there may close
        // the card but must not spin.
        client.Click(card.Text("Quay x5").Box);
        Assert.False(client.Shows(PreviewFooter));
        Assert.Equal(0, server.Received.Count(Op.Wheel));

        // A slot without details is looked up by its icon, which two kinds of gloves share.
        client.Click(slots[LastColumn]);
        Assert.True(client.Shows($"ID: {ItemCatalog.Gloves} Không có chỉ số cộng thêm"));
        // There is no room to the right of the last column, so the card has to stand wholly to the
        // left of the slot.
        Assert.True(client.Paint().Text("Work gloves").Box.Right < slots[LastColumn].X);
    }

    /// <summary>How far a caption stands below the middle of the topmost box that holds it, for a line ten pixels high.</summary>
    private static int DropBelowMiddle(Painting painting, string caption)
    {
        var text = painting.Text(caption).Box;
        var (x, y) = (text.X + text.Width / 2, text.Y + 5);
        // Fills lower than ten pixels are passed over, so a thin line cannot be taken for the
        // button.
        var button = painting.Fills.Last(fill => fill.Box.Height >= 10 && fill.Box.X <= x && x < fill.Box.Right && fill.Box.Y <= y && y < fill.Box.Bottom).Box;
        // A button at 20 that is 24 high wants its caption at 27, as 27 - 20 - 7 = 0; a caption at
        // 28 gives 1.
        return text.Y - button.Y - (button.Height - 10) / 2;
    }
}
