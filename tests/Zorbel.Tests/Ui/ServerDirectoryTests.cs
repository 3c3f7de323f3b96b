/*
 * Checks how ServerDirectory reads a list from text, carries it through a byte record and back,
 * and picks the server to use. The record tests share one text of two servers, and the choice test
 * writes its own list of three.
 */
namespace Zorbel.Tests.Ui;

public sealed class ServerDirectoryTests
{
    /// <summary>
    /// A server is name, address, port and language, and what follows may be left out, as in B. The
    /// last two numbers are the list's own language, 1, and priority, 0; spaces round the text and
    /// the commas are dropped.
    /// </summary>
    private const string TwoServers = "  A:127.0.0.1:14405:0:0:0 ,B:127.0.0.1:54406:1,1,0 ";

    [Fact]
    public void A_list_survives_its_record()
    {
        var record = ServerDirectory.Parse(TwoServers).ToRecord();
        var read = ServerDirectory.FromRecord(record)!;

        Assert.Equal([1, 2], record[..2]);
        Assert.Equal([new("A", "127.0.0.1", 14405, 0), new("B", "127.0.0.1", 54406, 1)], read.Servers);
        Assert.Equal((1, 0), (read.Language, read.Priority));
    }

    [Fact]
    public void A_record_that_is_cut_short_or_junk_counts_as_missing()
    {
        var record = ServerDirectory.Parse(TwoServers).ToRecord();
        // Each shorter length is tried, from the empty record up to one byte missing, and none may
        // yield a partial list.
        for (var length = 0; length < record.Length; length++)
            Assert.Null(ServerDirectory.FromRecord(record[..length]));
        foreach (var filler in new byte[] { 0, 1, 0x41, 0xFF })
            Assert.Null(ServerDirectory.FromRecord([.. record.Select(_ => filler)]));
    }

    /// <summary>
    /// The servers' languages are 0, 1 and 0. Stored 2 is in range and wins; 7 and -1 are not, so
    /// priority 1 or 2 decides. With priority -1, language 1 finds B at index 1; with priority 9
    /// and a language that no server has, the choice falls to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 2)]
    [InlineData(7, 1, 0, 1)]
    [InlineData(-1, 2, 0, 2)]
    [InlineData(7, -1, 1, 1)]
    [InlineData(7, 9, 2, 0)]
    public void The_stored_choice_comes_first_then_the_priority_then_the_language(int stored, int priority, int language, int expected) =>
        Assert.Equal(expected, ServerDirectory.Parse($"A:h:1:0,B:h:1:1,C:h:1:0,0,{priority}").Choose(stored, language));
}
