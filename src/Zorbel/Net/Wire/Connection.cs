using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Zorbel.Net.Wire;

/// <summary>
/// One TCP connection with its key and its two threads. It is never reused and touches no game state: whatever happens is
/// left in <see cref="Inbox"/>, so a connection that its session has let go of cannot disturb the next one.
/// </summary>
internal sealed class Connection(string host, int port, bool isMainSession, SendQueue outbox, Func<long> now)
{
    /// <summary>A connection that ends this soon never really worked: the server only accepted it to drop it.</summary>
    private const int FailureWindowMillis = 500;

    private const int ReadBufferSize = 64 * 1024;

    /// <summary>The receive thread rests this long after each frame, so that a burst reaches the game spread over its ticks.</summary>
    private const int MillisAfterEachFrame = 5;

    private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp);
    private readonly CancellationTokenSource stop = new();
    private volatile ConnectionPhase phase = ConnectionPhase.Connecting;
    private volatile int localPort;
    private int framesSent;
    private int framesReceived;
    private long? timeConnected;

    public ConcurrentQueue<Arrival> Inbox { get; } = new();

    public ConnectionPhase Phase => phase;

    public int LocalPort => localPort;

    public int FramesSent => Volatile.Read(ref framesSent);

    public int FramesReceived => Volatile.Read(ref framesReceived);

    public void Start() => StartThread("Zorbel receive", ConnectAndReceive);

    /// <summary>Makes both threads end, without waiting for them.</summary>
    public void Close()
    {
        stop.Cancel();
        ShutDown();
        socket.Dispose();
    }

    private static void StartThread(string name, ThreadStart body) => new Thread(body) { Name = name, IsBackground = true }.Start();

    private void ConnectAndReceive()
    {
        try
        {
            Receive(Connect());
        }
        catch (Exception error)
        {
            if (!stop.IsCancellationRequested)
                Log.Warning($"The connection to {host}:{port} ended: {error.Message}");
        }

        var wasEstablished = now() - timeConnected > FailureWindowMillis;
        Close();
        Inbox.Enqueue(new Arrival.Ended(wasEstablished));
        phase = ConnectionPhase.Ended;
    }

    private NetworkStream Connect()
    {
        socket.Connect(host, port);
        socket.NoDelay = true;
        timeConnected = now();
        localPort = ((IPEndPoint)socket.LocalEndPoint!).Port;

        var stream = new NetworkStream(socket);
        stream.Write(FrameWriter.KeyRequest);
        Interlocked.Increment(ref framesSent);

        Inbox.Enqueue(new Arrival.Opened());
        phase = ConnectionPhase.AwaitingKey;
        return stream;
    }

    /// <summary>Ends only by an error, of which the end of the stream is one.</summary>
    private void Receive(NetworkStream stream)
    {
        var reader = new FrameReader(new BufferedStream(stream, ReadBufferSize), isMainSession);
        while (true)
        {
            var message = reader.Read();
            if (message.command != Cmd.GET_SESSION_ID)
                Inbox.Enqueue(new Arrival.Received(message));
            else if (reader.Cipher is null)
                AcceptKey(KeyMessage.Read(message.reader()), reader, stream);

            Interlocked.Increment(ref framesReceived);
            Thread.Sleep(MillisAfterEachFrame);
        }
    }

    private void AcceptKey(KeyMessage key, FrameReader reader, NetworkStream stream)
    {
        reader.Cipher = new StreamCipher(key.RawKey);
        var writer = new FrameWriter(stream, new StreamCipher(key.RawKey));
        Inbox.Enqueue(new Arrival.Keyed(key));
        phase = ConnectionPhase.Keyed;
        StartThread("Zorbel send", () => Send(writer));
    }

    private void Send(FrameWriter writer)
    {
        try
        {
            while (outbox.WaitForHead(stop.Token) is { } message)
            {
                writer.Write(message);
                Interlocked.Increment(ref framesSent);
                outbox.RemoveWritten(message);
            }
        }
        catch (Exception error)
        {
            Res.outz("error send message! " + error.Message);

            // The receive thread reads what the server had already sent, then reports the end, once.
            ShutDown();
        }
    }

    private void ShutDown()
    {
        try
        {
            if (socket.Connected)
                socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The peer or the other thread got there first.
        }
    }
}
