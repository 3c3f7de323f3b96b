/*
 * Checks the clan message list and the emblem lookup through their static members. The tests fill
 * the shared lists themselves and compare ids, so order counts as much as content.
 */
namespace Zorbel.Tests.World.Clans;

public class ClanBoardTests
{
    private static IEnumerable<int> Ids => ClanMessage.vMessage.Select(message => message.id);

    /// <summary>
    /// Index -1 appends. The second message 2 takes the place of the first, and although its 5 of 5
    /// makes it finished, it stays until the next message is added: that call moves 3 to the top
    /// and drops 2.
    /// </summary>
    [Scenario]
    public void A_known_message_is_replaced_and_finished_requests_go()
    {
        ClanMessage.addMessage(new() { id = 1 }, -1, false);
        ClanMessage.addMessage(new() { id = 2, maxCap = 5 }, -1, false);
        ClanMessage.addMessage(new() { id = 3 }, -1, false);
        ClanMessage.addMessage(new() { id = 2, maxCap = 5, recieve = 5 }, 0, upToTop: false);
        Assert.Equal([1, 2, 3], Ids);

        ClanMessage.addMessage(new() { id = 3 }, 0, upToTop: true);
        Assert.Equal([3, 1], Ids);
    }

    [Scenario]
    public void The_board_keeps_the_newest_twenty()
    {
        for (int id = 1; id <= 21; id++)
            ClanMessage.addMessage(new() { id = id }, 0, false);

        Assert.Equal(Enumerable.Range(2, 20).Reverse(), Ids);
    }

    [Scenario]
    public void An_emblem_is_found_by_the_low_sixteen_bits_of_its_id()
    {
        // 65537 is 65536 + 1 and 40000 - 65536 is -25536, so both lookups hit, while the existence
        // check compares the whole id.
        ClanImage.vClanImage.addElement(new ClanImage { ID = 1 });
        ClanImage.vClanImage.addElement(new ClanImage { ID = -25536 });

        Assert.Equal(1, ClanImage.getClanImage(65537)?.ID);
        Assert.Equal(-25536, ClanImage.getClanImage(40000)?.ID);
        Assert.False(ClanImage.isExistClanImage(65537));
        Assert.True(ClanImage.isExistClanImage(1));
    }
}
