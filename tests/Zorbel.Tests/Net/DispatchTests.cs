/*
 * Tests how messages travel between raw test servers, the two game sessions and the handlers, and
 * how HTTP downloads reach their commands. Network traffic arrives in the background, so the tests
 * first wait for a condition in real time and then run the tick or update that dispatches what
 * came in. The route table is compared with a written list of ids.
 */
using System.Net.Sockets;
using System.Text;
using static Zorbel.Tests.Net.RawServer;
using static Zorbel.Tests.Support.RealTime;
using Http = Zorbel.Net.Net;

namespace Zorbel.Tests.Net;

public sealed class DispatchTests
{
    [Scenario]
    public void The_second_session_has_its_own_key_and_carries_only_downloads()
    {
        using var dataServer = new RawServer();
        // The tail of the main server's key message names the data server: a two-byte text length,
        // the host, a four-byte port and a flag. The length 9 is written out, so it holds only
        // while the host has nine bytes.
        var wired = new Wired(afterKey: [0, 9, .. Encoding.UTF8.GetBytes(Host), .. Hex($"{dataServer.Port:X8} 01")]);
        var data = dataServer.Accept().Greet("09 F0 33 41");
        Assert.True(GameMidlet.isConnect2);
        // The data server's key has to be in before the tick, or the tick would find one session's
        // report alone.
        WaitUntil(() => Session_ME2.gI().FramesReceived == 1);

        // Both sessions report in the same tick, and each must get its hand-shake.
        wired.Client.Tick();

        // The data server's own key message names no further server.
        Assert.Equal(("", 0, false), (GameMidlet.IP2, GameMidlet.PORT2, GameMidlet.isConnect2));
        Assert.StartsWith("-29:02", Assert.Single(wired.TakeRequests()));
        Assert.Equal(-29, data.ReadFrame().Id);

        Service.gI().getResource(1);
        // The download goes to the data server and the chat stays on the main session: 0001 is the
        // text length and 61 the letter a.
        Service.gI().chat("a");
        data.Expect(-74, "01");
        Assert.Equal(["44:000161"], wired.TakeRequests());
        Assert.False(Service.reciveFromMainSession);

        data.Socket.Close();
        // The client notices the closed socket with a delay. Once it has, the same download
        // request falls back to the main session.
        WaitUntil(() => !Session_ME2.gI().isConnected());
        Service.gI().getResource(1);
        Assert.Equal(["-74:01"], wired.TakeRequests());
        Assert.True(Service.reciveFromMainSession);
    }

    [Scenario]
    public void A_failing_handler_keeps_what_it_read_and_leaves_the_next_message_unharmed()
    {
        var wired = new Wired();

        // Each frame is an id byte, a two-byte length and the payload. Id 19 gets the kill count 7
        // and then one byte where more is needed; id 3 and sub-command 3 of -30 have no route; id
        // -68 carries the stamina, 0x2A = 42.
        wired.Peer.Send("13 0003 0007 00" + "03 0002 FFFF" + "E2 0001 03" + "BC 0002 002A");
        // Four frames from here and the key message of the hand-shake.
        WaitUntil(() => Session_ME.gI().FramesReceived == 5);
        var reports = Scenario.CollectGuardReports(Session_ME.update);

        // The messages without a route raise no error, so the one report belongs to the cut
        // message.
        Assert.IsType<EndOfStreamException>(Assert.Single(reports).Error);
        Assert.Equal((7, 42), (Char.myCharz().countKill, Char.myCharz().cStamina));
    }

    [Scenario]
    public void Every_message_of_the_protocol_has_a_handler()
    {
        // Includes both ends, unlike Enumerable.Range, which takes a count.
        static IEnumerable<int> From(int first, int last) => Enumerable.Range(first, last - first + 1);
        int[] ids =
        [
            .. From(-128, -119), -117, -116, -115, .. From(-113, -110), -107, -106, -105, .. From(-103, -79), .. From(-77, -73),
            .. From(-70, -59), -57, .. From(-53, -50), .. From(-48, -41), .. From(-37, -34), .. From(-32, -28), -26, -25, -24,
            .. From(-22, -16), .. From(-14, 2), 6, 7, 10, 11, 18, 19, 20, 24, 27, 29, 31, 32, 33, .. From(38, 48), 50, 51, 52, 54,
            56, 57, 58, .. From(62, 66), 68, 69, 74, .. From(81, 88), 90, .. From(92, 97), 100, 101, 102, 112, 113, 114,
            .. From(121, 125), 127,
        ];
        var routes = Controller.gI().Handlers.Routes;
        // The cast throws for a route without a sub-command, so ask just for ids whose routes all
        // have one.
        IEnumerable<int> SubCommands(int id) => routes.Where(route => route.Id == id).Select(route => (int)route.SubCommand!).Order();

        Assert.Equal(ids, routes.Select(route => (int)route.Id).Distinct().Order());
        Assert.Equal([2], SubCommands(-29));
        Assert.Equal([4, 6, 7, 8, 10, 16, 17, 18, 20, 35, 36], SubCommands(-28));
        Assert.Equal([0, 1, 2, .. From(4, 15), 19, 21, 23, 35, 61, 62, 63], SubCommands(-30));
    }

    [ScenarioTheory]
    [InlineData("200 OK", "héllo")]
    [InlineData("500 Broken", "")]
    public void Only_the_latest_download_reaches_its_command(string status, string expected)
    {
        using RawServer forgotten = new(), web = new();
        List<string> texts = [];
        // The second call replaces this download, though its server answers first and in full.
        Http.connectHTTP($"http://{Host}:{forgotten.Port}/", new Command { actionChat = _ => texts.Add("forgotten") });
        Http.connectHTTP($"http://{Host}:{web.Port}/", new Command { actionChat = texts.Add });

        foreach (var socket in (Socket[])[forgotten.Accept().Socket, web.Accept().Socket])
        {
            socket.Receive(new byte[4096]);
            // The length counts bytes: é takes two in UTF-8, so five letters make 6.
            socket.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 6\r\n\r\nhéllo"));
        }

        WaitUntil(() =>
        {
            Http.update();
            return texts.Count > 0;
        });
        // One more update gives a late or repeated delivery the chance to show up in the list.
        Http.update();
        Assert.Equal([expected], texts);
    }
}
