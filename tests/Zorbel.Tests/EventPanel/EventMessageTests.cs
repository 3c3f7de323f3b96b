/*
 * Feeds hand-built payloads to the readers of the milestone board, the treasure wheel and the
 * bank's text reply, then compares the objects that they fill. Board and wheel carry a main part
 * followed by a marker and an optional block of item options. The tests pin how the two differ
 * when data runs out: a cut main part throws, while a cut option block just ends early.
 */
using Zorbel.EventPanel;
using Zorbel.EventPanel.Donation;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.EventPanel;

public class EventMessageTests
{
    private const int Marker = 0x4F50;

    [Fact]
    public void A_board_gives_each_option_group_to_the_next_reward_across_tabs()
    {
        var board = new MilestoneBoard { selectedTabIndex = 3, milestoneScroll = 2 };
        // The group count is a lie that the end of the data overrules. The groups go to the
        // rewards in reading order: the empty one to the first reward of tab 0, (50, 7) to its
        // second, (30, 0) to the first entry of tab 1 and (9, 9) to the entry after it.
        var packet = TwoTabs().Short(Marker).Int(int.MaxValue).Byte(0).Byte(1).Short(50).Int(7).Byte(1).Short(30).Int(0).Byte(1).Short(9).Int(9);

        board.Read(Reader(packet));

        Assert.Equal((0, 0), (board.selectedTabIndex, board.milestoneScroll));
        Assert.Equal(["Two lines", "Long"], board.milestoneTabs.Select(tab => tab.tabName));
        Assert.Equal([[], [new OptionPair(50, 7)]], board.milestoneTabs[0].entries[0].rewards.Select(reward => reward.options));
        Assert.Equal(200, board.milestoneTabs[1].entries.Length);
        Assert.Equal([new OptionPair(30, 0)], board.milestoneTabs[1].entries[0].rewards[0].options);
        // The entry came with 199 points and an empty text, so its caption is made from the
        // points.
        Assert.Equal("Mốc 199", board.milestoneTabs[1].entries[199].Caption);
    }

    [Fact]
    public void A_board_cut_in_its_tabs_keeps_the_complete_ones_and_one_cut_in_its_options_is_whole()
    {
        var tabs = TwoTabs().Payload.Length;
        var whole = TwoTabs().Short(Marker).Int(2).Byte(2).Short(50).Int(7).Short(51).Int(8).Byte(0).Payload.ToArray();
        var board = new MilestoneBoard { selectedTabIndex = 1 };

        // One byte short, the second tab is incomplete: the read throws, but the first tab stays
        // and the selection has already gone back to 0.
        Assert.Throws<EndOfStreamException>(() => board.Read(new myReader(whole[..(tabs - 1)])));
        Assert.Equal((1, 0), (board.milestoneTabs.Count, board.selectedTabIndex));

        for (var length = tabs; length <= whole.Length; length++)
        {
            board.Read(new myReader(whole[..length]));
            // Marker, group count and option count take 2 + 4 + 1 = 7 bytes, and each option 2 + 4
            // = 6. With 12 bytes after the tabs there is no whole option yet, with 13 there is
            // one, with 19 there are two.
            Assert.Equal(int.Clamp((length - tabs - 7) / 6, 0, 2), board.milestoneTabs[0].entries[0].rewards[0].options.Count);
        }
    }

    [Fact]
    public void The_wheel_reads_past_its_milestones_and_keeps_the_ten_newest_wins()
    {
        var wheel = new TreasureWheel();
        // The third option record breaks off after its item 99 and is dropped without an
        // exception. The records match the icons by position, so icon 102 gets the options of item
        // 21.
        wheel.ReadContent(Reader(new Packet(Op.Wheel).List([101, 102, 103], Icon).Byte(7).Int(4).Short(821).Int(30)
            .Byte(2).Int(10).Byte(2).Short(1).Int(1).Short(2).Int(2).Int(50).Byte(0)
            .List([8, 7, 6, 5, 4, 3, 2, 1], Icon)
            .Short(Marker).Byte(3).Short(13).Int(5).Byte(0).Short(21).Int(1).Byte(1).Short(0).Int(6).Short(99)));

        Assert.Equal((4, 821), (wheel.wheelPrice, wheel.wheelTicketId));
        Assert.Equal([13, 21], wheel.wheelRewardMetas.Select(reward => reward.itemId));
        Assert.Equal([new OptionPair(0, 6)], wheel.RewardWithIcon(102)!.options);

        wheel.ReadSpinResult(Reader(new Packet(Op.Wheel).List([11, 12, 13, 14, 15], Icon)));
        // Results arrive oldest first and are put in front one by one, so 15 leads; the cap of ten
        // then pushes out 3, 2 and 1.
        Assert.Equal([15, 14, 13, 12, 11, 8, 7, 6, 5, 4], wheel.wheelRecentResults);
        Assert.Equal([11, 12, 13, 14, 15], wheel.ShownResults);

        Assert.Throws<EndOfStreamException>(() => wheel.ReadSpinResult(Reader(new Packet(Op.Wheel).Byte(2).Short(16))));
        // 30 spins from the content plus the five results. The cut result adds nothing.
        Assert.Equal(35, wheel.wheelTotalSpins);
    }

    /// <summary>
    /// Keys ignore case and surrounding blanks, a line splits at its first equals sign, and the
    /// last duplicate wins. Lines without a key or a sign are skipped, a balance that is no whole
    /// number becomes 0, and just the exact value 1 means accepted.
    /// </summary>
    [Theory]
    [InlineData("OK = 1\r\n\r\nTRANSFER_CODE = A=B \nvnd=12\nvnd=7", true, "A=B", 7)]
    [InlineData("\uFEFFok=1\n=x\njunk\nvnd=1.5", true, "", 0)]
    [InlineData("ok=true", false, "", 0)]
    [InlineData("ok=01", false, "", 0)]
    public void A_bank_reply_is_lines_of_key_and_value(string text, bool isAccepted, string code, long balance)
    {
        var reply = new BankReply(text + "\naccount_no=42");

        Assert.Equal((isAccepted, code, balance), (reply.IsAccepted, reply.TransferCode, reply.Balance));
        Assert.Equal(new BankAccount("Bank", "42", "Holder"), reply.Receiver(new BankAccount("Bank", "1", "Holder")));
    }

    /// <summary>
    /// The second tab has 200 entries, more than a signed byte can count.
    /// </summary>
    private static Packet TwoTabs() => new Packet(Op.Board).Byte(2)
        .Utf("Two\nlines").Int(5).Byte(1).Int(1).Utf("First").Byte(1).Byte(2).Short(13).Int(10).Short(21).Int(1)
        .Utf("Long").Int(0).List([.. Enumerable.Range(0, 200)], (packet, points) => packet.Int(points).Utf("").Byte(0).Byte(1).Short(14).Int(1));

    private static void Icon(Packet packet, int icon) => packet.Short(icon);

    private static myReader Reader(Packet packet) => new(packet.Payload.ToArray());
}
