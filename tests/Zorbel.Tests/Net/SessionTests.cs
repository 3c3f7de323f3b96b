/*
 * Drives a Session over a loopback connection, with RawServer playing the server byte by byte. The
 * session reads and writes in the background, but its events reach the Recorder only when a test
 * calls Deliver, which Hear and DeliverUntil do over and over. Connect opens a connection and
 * returns the server's end of it; Greet must follow before enciphered frames can pass. The session
 * takes its time from a ManualClock, so tests set retry pauses and connection ages by hand.
 */
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using static Zorbel.Tests.Net.RawServer;
using static Zorbel.Tests.Support.RealTime;

namespace Zorbel.Tests.Net;

public sealed class SessionTests : IDisposable
{
    private readonly RawServer server = new();
    private readonly Recorder heard = new();
    private readonly ManualClock clock = new();
    /// <summary>
    /// Not read-only, because some tests put a session of their own in its place.
    /// </summary>
    private Session session;

    public SessionTests() => session = new Session(isMainSession: true, heard, () => clock.Now);

    public void Dispose()
    {
        session.close();
        server.Dispose();
    }

    [Fact]
    public void Requests_wait_for_the_key_and_then_go_out_in_order_under_the_chained_key()
    {
        // One request is queued before there is a connection and one before the key arrives; both
        // must wait, so the session is not settled.
        session.sendMessage(Request(0, "00 00"));
        var peer = Connect();
        session.sendMessage(Request(1, ""));
        Assert.False(session.IsSettled);

        peer.Greet("01 02 04");

        // Zero bytes show the chained key 01 03 07 itself, which runs on from one frame into the next.
        Assert.Equal(Hex("01 03 05 01 03" + "06 01 03"), peer.ReadPlain(8));
        // The frames sent are the two requests and one that the session sends by itself; the one
        // received is the key message.
        WaitUntil(() => session.IsSettled && session.FramesSent == 3 && session.FramesReceived == 1);
    }

    /// <summary>
    /// The long form has the low byte first and adds 128 to each byte: 300 is 2C 01 00, sent as AC
    /// 81 80. The short form is two plain bytes, high byte first, 01 2C. The frame after the
    /// payload is heard only if the length was read rightly.
    /// </summary>
    [Theory]
    [InlineData(true, -87, "AC 81 80")]
    [InlineData(true, -74, "AC 81 80")]
    [InlineData(true, -67, "AC 81 80")]
    [InlineData(true, -66, "AC 81 80")]
    [InlineData(true, -32, "AC 81 80")]
    [InlineData(true, 11, "AC 81 80")]
    [InlineData(true, 66, "AC 81 80")]
    [InlineData(true, -28, "01 2C")]
    [InlineData(false, -87, "AC 81 80")]
    [InlineData(false, 66, "01 2C")]
    public void Downloads_have_a_three_byte_length(bool isMain, int id, string length)
    {
        session = new Session(isMain, heard, () => clock.Now);
        var payload = string.Concat(Enumerable.Repeat("AB", 300));

        Connect().Greet().Send($"{(byte)id:X2} {length} {payload}" + "03 0000");

        Hear($"ok {isMain}", $"{id}:{payload}", "3:");
    }

    [Fact]
    public void A_frame_that_trickles_in_is_delivered_only_when_whole()
    {
        var peer = Connect().Greet();
        // The last frame announces two bytes but brings one before the server stops sending, so it
        // must never be delivered.
        foreach (var single in peer.Encipher(Hex("2C 0002 1122" + "BD 818080 33" + "2C 0002 44")))
        {
            peer.Socket.Send([single]);
            Thread.Sleep(1);
        }

        peer.Socket.Shutdown(SocketShutdown.Send);

        Hear("ok True", "44:1122", "-67:33", "fail True");
    }

    [Fact]
    public void A_burst_of_frames_is_read_at_most_one_every_five_milliseconds()
    {
        var peer = Connect().Greet();
        WaitUntil(() => session.FramesReceived == 1);
        var clockOnTheWall = System.Diagnostics.Stopwatch.StartNew();

        peer.Send(string.Concat(Enumerable.Repeat("03 0000", 21)));

        // The key message counts too, so 21 frames make 22. Between 21 reads lie 20 pauses of 5
        // ms, hence at least 100 ms of real time.
        WaitUntil(() => session.FramesReceived == 22);
        Assert.InRange(clockOnTheWall.ElapsedMilliseconds, 100, 10_000);
    }

    /// <summary>
    /// 7F is 255 + 128 cut to eight bits, so 7F7F7F stands for FFFFFF, the largest three-byte
    /// length.
    /// </summary>
    [Theory]
    [InlineData("2C FFFF", 65_535)]
    [InlineData("A9 7F7F7F", 16_777_215)]
    public void The_largest_frames_arrive_intact(string head, int length)
    {
        var payload = new byte[length];
        new Random(1).NextBytes(payload);
        var peer = Connect().Greet();
        Message? received = null;
        heard.Handle = message => received = message;

        peer.Socket.Send(peer.Encipher([.. Hex(head), .. payload]));

        DeliverUntil(() => received is not null);
        Assert.True(payload.AsSpan().SequenceEqual(received!.reader().ReadBytes(received.reader().available())));
    }

    [Theory]
    [InlineData(200, "fail True")]
    [InlineData(1000, "lost True")]
    public void A_server_that_hangs_up_is_heard_out_and_then_reported_by_how_long_it_stayed(int millis, string report)
    {
        var peer = Connect().Greet();
        // Even a handler that holds messages back gets what arrived before the hang-up, and then
        // the report: a failure after 200 ms, a lost connection after 1000.
        heard.IsHoldingMessages = true;
        clock.Now += millis;

        peer.Send("E6 0001 07");
        peer.Socket.Close();

        Hear("ok True", "-26:07", report);
        Assert.False(session.isConnected());
    }

    /// <summary>
    /// The first payload byte is the key's length. Here it is 0, or larger than the number of bytes
    /// that follow.
    /// </summary>
    [Theory]
    [InlineData("E5 0001 00")]
    [InlineData("E5 0001 FF")]
    [InlineData("E5 0002 05 01")]
    public void An_unusable_key_ends_the_connection(string keyMessage)
    {
        Connect().Socket.Send(Hex(keyMessage));

        Hear("ok True", "fail True");
    }

    [Theory]
    [InlineData("01 07", "", 0, false)]
    [InlineData("01 07 0001 61", "a", 0, false)]
    [InlineData("01 07 0001 61 00000009", "a", 9, false)]
    [InlineData("01 07 0001 61 00000009 01", "a", 9, true)]
    public void A_key_message_may_end_anywhere_after_the_key(string payload, string host, int port, bool wantsSecondSession)
    {
        var key = KeyMessage.Read(new myReader(Hex(payload)));

        Assert.Equal(
            ("07", host, port, wantsSecondSession),
            (Convert.ToHexString(key.RawKey), key.SecondHost, key.SecondPort, key.WantsSecondSession));
    }

    [Fact]
    public void An_unreachable_server_is_a_failure_and_may_be_tried_again_after_fifty_milliseconds()
    {
        session.connect(Host, ClientOptions.ClosedPort);
        Hear("fail True");

        // 49 ms after the failure the call is ignored and the phase stays Idle. Connect then adds
        // another 50.
        clock.Now += 49;
        session.connect(Host, server.Port);
        Assert.Equal(ConnectionPhase.Idle, session.Phase);

        Connect().Greet();
        Hear("fail True", "ok True");
    }

    [Fact]
    public void A_handler_that_holds_messages_gets_the_rest_on_release()
    {
        heard.Handle = message => heard.IsHoldingMessages = message.command == 1;
        Connect().Greet().Send("01 0000" + "02 0000" + "03 0000");
        // Waiting for all four frames, key included, proves that 2 and 3 are missing from the log
        // because they are held, not because they are late.
        WaitUntil(() => session.FramesReceived == 4);

        session.Deliver();
        Assert.Equal(["ok True", "1:"], heard.Log);

        heard.IsHoldingMessages = false;
        session.Deliver();
        Assert.Equal(["ok True", "1:", "2:", "3:"], heard.Log);
    }

    [Fact]
    public void A_close_by_the_client_reports_nothing_and_drops_what_had_arrived()
    {
        heard.Handle = _ => session.close();
        var first = Connect().Greet();
        first.Send("01 0000" + "02 0000");
        WaitUntil(() => session.FramesReceived == 3);
        session.Deliver();
        // Queued while closed, this request goes out on the second connection, under its new key.
        session.sendMessage(Request(9, "AA"));

        var second = Connect().Greet("77 01");
        second.Expect(9, "AA");
        second.Send("03 0000");

        Hear("ok True", "1:", "ok True", "3:");
    }

    [Fact]
    public void A_request_that_could_not_be_written_goes_out_whole_on_the_next_connection()
    {
        var peer = Connect().Greet();
        var payload = new string('7', 120_000);
        // 400 requests of 60,000 bytes make 24 million, of which the peer reads one frame before
        // it resets the connection. The next connection must begin with a whole frame, not the
        // rest of a broken one.
        for (var i = 0; i < 400; i++)
            session.sendMessage(Request(5, payload));
        peer.ReadFrame();

        peer.Socket.Close(timeout: 0);

        Hear("ok True", "fail True");
        Connect().Greet("42").Expect(5, payload);
    }

    [Fact]
    public void Quick_reconnects_leave_no_event_thread_or_socket_behind()
    {
        var (peers, sharedWithThreads) = ReconnectOften();

        Assert.Equal(["ok True", "8:"], heard.Log);
        Assert.All(peers, peer => WaitUntil(() => HasHungUp(peer.Socket)));
        WaitUntil(() =>
        {
            GC.Collect();
            return !sharedWithThreads.IsAlive;
        });
    }

    /// <summary>Every thread of a session refers to its clock, so the clock can be collected only once all of them have ended.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (List<RawPeer> Peers, WeakReference Clock) ReconnectOften()
    {
        // Kept in a local so that the session and the weak reference share one delegate.
        Func<long> now = () => clock.Now;
        session = new Session(isMainSession: true, heard, now);
        List<RawPeer> peers = [];
        for (var i = 0; i < 200; i++)
        {
            peers.Add(Connect());
            // The rounds close at different stages: odd ones before any key, even ones after the
            // greeting, and every fourth once a message has surely arrived.
            if (i % 2 == 0)
                peers[i].Greet().Send("01 0000");
            if (i % 4 == 0)
                WaitUntil(() => session.FramesReceived == 2);
            session.close();
            session.Deliver();
        }

        Connect().Greet().Send("08 0000");
        Hear("ok True", "8:");
        session.close();
        // The field must let go of the old session, which would otherwise keep the watched clock
        // alive.
        session = new Session(isMainSession: true, heard, () => 0);
        return (peers, new WeakReference(now));
    }

    /// <summary>
    /// Zero bytes mean a closed or reset connection unless the wait merely timed out. Bytes still
    /// unread give false, and the next poll reads on.
    /// </summary>
    private static bool HasHungUp(Socket socket) =>
        socket.Receive(new byte[16], SocketFlags.None, out var error) == 0 && error != SocketError.TimedOut;

    private static Message Request(int id, string payload)
    {
        var message = new Message(id);
        message.writer().write(Hex(payload));
        return message;
    }

    /// <summary>
    /// Moves the clock by 50 ms first, since an earlier new attempt would be ignored.
    /// </summary>
    private RawPeer Connect()
    {
        clock.Now += 50;
        session.connect(Host, server.Port);
        return server.Accept();
    }

    private void DeliverUntil(Func<bool> condition) => WaitUntil(() =>
    {
        session.Deliver();
        return condition();
    });

    /// <summary>
    /// Compares the whole log since the start of the test, so later calls must repeat the earlier
    /// entries.
    /// </summary>
    private void Hear(params string[] expected)
    {
        DeliverUntil(() => heard.Log.Count >= expected.Length);
        Assert.Equal(expected, heard.Log);
    }

    private sealed class Recorder : IMessageHandler
    {
        public List<string> Log { get; } = [];

        public Action<Message>? Handle { get; set; }

        public bool IsHoldingMessages { get; set; }

        public void onMessage(Message message)
        {
            var payload = message.reader();
            // Logging reads the payload to its end; mark and reset put the reader back so that
            // Handle can read it again.
            payload.mark();
            Log.Add($"{message.command}:{Convert.ToHexString(payload.ReadBytes(payload.available()))}");
            payload.reset();
            Handle?.Invoke(message);
        }

        public void onConnectionFail(bool isMain) => Log.Add($"fail {isMain}");

        public void onDisconnected(bool isMain) => Log.Add($"lost {isMain}");

        public void onConnectOK(bool isMain) => Log.Add($"ok {isMain}");
    }
}
