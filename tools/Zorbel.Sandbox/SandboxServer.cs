using System.Net;
using System.Net.Sockets;

namespace Zorbel.Sandbox;

/// <summary>A small game server on loopback. All its work happens in <see cref="Update"/>, under one lock.</summary>
public sealed class SandboxServer : IDisposable
{
    private const int KeyLength = 7;
    private const int MostFaultsKept = 100;
    private static readonly TimeSpan IdleWait = TimeSpan.FromMilliseconds(20);

    private readonly Socket mainListener;
    private readonly Socket? secondListener;
    private readonly List<Peer> peers = [];
    private readonly List<string> faults = [];
    private readonly Dictionary<Op, Action<ClientMessage>> overrides = [];
    private readonly Random keys;
    private readonly Thread? thread;
    private volatile bool isDisposed;

    public SandboxServer(SandboxOptions? options = null)
    {
        Options = options ?? new SandboxOptions();
        keys = new Random(Options.Seed);
        Received = new RequestLog(Options.LogCapacity);
        World = new GameWorld(Options);
        LoginTopic.AddSampleAccounts(World);
        mainListener = Listen(Options.Port);
        Port = PortOf(mainListener);
        if (Options.SecondSession)
        {
            secondListener = Listen(0);
            SecondPort = PortOf(secondListener);
        }
        if (!Options.Manual)
        {
            thread = new Thread(Run) { IsBackground = true, Name = "Sandbox" };
            thread.Start();
        }
    }

    public SandboxOptions Options { get; }

    public int Port { get; }

    public int? SecondPort { get; }

    public long Now => World.Now;

    /// <summary>Hold this while touching the world of a sandbox that runs on its own thread.</summary>
    public Lock Gate { get; } = new();

    public RequestLog Received { get; }

    public GameWorld World { get; }

    /// <summary>The hero that entered the world last.</summary>
    public Hero Hero => Locked(World.Online.LastOrDefault) ?? throw new InvalidOperationException("Nobody is in the world.");

    /// <summary>The open connections, oldest first.</summary>
    public IReadOnlyList<Peer> Peers => Locked(() => peers.FindAll(peer => peer.IsOpen));

    /// <summary>The newest open main connection.</summary>
    public Peer? Main => Newest(isMain: true);

    /// <summary>The newest open second session.</summary>
    public Peer? Second => Newest(isMain: false);

    /// <summary>Malformed requests and failed handlers. Anything here is a bug, in the client or in the sandbox.</summary>
    public IReadOnlyList<string> Faults => Locked(faults.ToArray);

    /// <summary>Sends on the newest main connection.</summary>
    public void Send(Packet packet) => (Main ?? throw new InvalidOperationException("No client is connected.")).Send(packet);

    /// <summary>Answers a request in the caller's way until <see cref="Restore"/>; the request is still logged.</summary>
    public void Override(Op op, Action<ClientMessage> answer) => Locked(() => overrides[op] = answer);

    public void Mute(Op op) => Override(op, _ => { });

    public void Restore(Op op) => Locked(() => overrides.Remove(op));

    /// <summary>The sandbox's own answer, for an override that only delays or adds to it.</summary>
    public void Answer(ClientMessage request)
    {
        lock (Gate)
            World.Answers.Answer(request);
    }

    public void DropAll()
    {
        foreach (var peer in Peers)
            peer.Drop();
    }

    /// <summary>Accepts new connections, handles every request that has arrived and moves the world up to the clock.</summary>
    public void Update()
    {
        lock (Gate)
        {
            Accept(mainListener);
            Accept(secondListener);
            for (var i = 0; i < peers.Count; i++)
                Pump(peers[i]);
            peers.RemoveAll(peer => !peer.IsOpen && peer.Hero is null);
            RunTimers();
        }
    }

    public void Dispose()
    {
        isDisposed = true;
        thread?.Join();
        DropAll();
        mainListener.Dispose();
        secondListener?.Dispose();
    }

    private static Socket Listen(int port)
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listener.Bind(new IPEndPoint(IPAddress.Loopback, port));
            listener.Listen();
            return listener;
        }
        catch (SocketException)
        {
            listener.Dispose();
            throw;
        }
    }

    private static int PortOf(Socket listener) => ((IPEndPoint)listener.LocalEndPoint!).Port;

    private void Run()
    {
        while (!isDisposed)
        {
            Update();
            WaitForTraffic();
        }
    }

    private void WaitForTraffic()
    {
        var open = Peers;
        List<Socket> readers = [mainListener, .. open.Select(peer => peer.Socket)];
        List<Socket> writers = [.. open.Where(peer => peer.HasUnsentBytes).Select(peer => peer.Socket)];
        if (secondListener is not null)
            readers.Add(secondListener);
        try
        {
            Socket.Select(readers, writers, null, IdleWait);
        }
        catch (ObjectDisposedException)
        {
            // Another thread dropped a connection; the next update forgets it.
        }
    }

    private void Accept(Socket? listener)
    {
        while (listener is not null && listener.Poll(0, SelectMode.SelectRead))
        {
            var key = new byte[KeyLength];
            keys.NextBytes(key);
            peers.Add(new Peer(this, listener.Accept(), listener == mainListener, key));
        }
    }

    private void Pump(Peer peer)
    {
        try
        {
            peer.Pump(Handle);
        }
        catch (InvalidDataException error)
        {
            Fault(error.Message);
            peer.Drop();
        }
        if (!peer.IsOpen)
            LoginTopic.LogOut(peer);
    }

    private void RunTimers()
    {
        while (World.TakeDueTimer() is { } timer)
        {
            try
            {
                timer();
            }
            catch (Exception error)
            {
                Fault($"A timer failed: {error}");
            }
        }
    }

    private void Handle(ClientMessage request)
    {
        Received.Add(request);
        try
        {
            if (overrides.TryGetValue(request.Op, out var answer) || overrides.TryGetValue(request.Op.Command, out answer))
                answer(request);
            else
                Answer(request);
        }
        catch (Exception error)
        {
            // Only the id: a payload may hold a password.
            Fault($"Request {request.Op} failed: {error}");
        }
    }

    private void Fault(string text)
    {
        if (faults.Count < MostFaultsKept)
            faults.Add(text);
        Options.OnFault?.Invoke(text);
    }

    private Peer? Newest(bool isMain)
    {
        lock (Gate)
        {
            for (var i = peers.Count - 1; i >= 0; i--)
            {
                if (peers[i].IsOpen && peers[i].IsMain == isMain)
                    return peers[i];
            }
            return null;
        }
    }

    private T Locked<T>(Func<T> read)
    {
        lock (Gate)
            return read();
    }
}
