using System.Net;
using System.Net.Sockets;

namespace Zorbel.Sandbox.Wire;

/// <summary>One client connection. Its socket never blocks: what cannot be written now waits for the next update.</summary>
public sealed class Peer
{
    private readonly Packet keyMessage;
    private readonly FrameCodec codec;
    private readonly Queue<byte[]> unsent = new();
    private readonly byte[] buffer = new byte[4096];
    private int writtenOfHead;

    internal Peer(SandboxServer server, Socket socket, bool isMain, byte[] key)
    {
        Server = server;
        Socket = socket;
        IsMain = isMain;
        ClientPort = ((IPEndPoint)socket.RemoteEndPoint!).Port;
        socket.Blocking = false;
        socket.NoDelay = true;
        codec = new FrameCodec(key, isMain);
        keyMessage = new Packet(Op.Key).Byte(key.Length).Raw(key)
            .Utf(IPAddress.Loopback.ToString()).Int(server.SecondPort ?? 0).Bool(server.SecondPort is not null);
    }

    public SandboxServer Server { get; }

    /// <summary>False for a second session, which carries only downloads.</summary>
    public bool IsMain { get; }

    public int ClientPort { get; }

    public bool IsOpen { get; private set; } = true;

    public bool IsKeyed => codec.IsKeyed;

    /// <summary>Frames received and handled, the key exchange aside.</summary>
    public int FramesHandled { get; private set; }

    /// <summary>Frames sent, the key exchange aside.</summary>
    public int FramesSent { get; private set; }

    /// <summary>The zoom level that the client reported; it chooses the size of every picture served.</summary>
    public int Zoom { get; set; } = 1;

    public Account? Account { get; internal set; }

    public Hero? Hero { get; internal set; }

    /// <summary>True once the client's first description of itself has been answered.</summary>
    internal bool IsGreeted { get; set; }

    internal Socket Socket { get; }

    internal bool HasUnsentBytes => unsent.Count > 0;

    public void Send(Packet packet)
    {
        lock (Server.Gate)
        {
            if (!IsOpen)
                return;
            if (!IsKeyed)
                throw new InvalidOperationException("The client has not asked for the key yet.");
            FramesSent++;
            Write(codec.Encipher(packet));
        }
    }

    /// <summary>Closes the connection from the server's side; what was sent before still arrives.</summary>
    public void Drop()
    {
        lock (Server.Gate)
        {
            // Closing over unread bytes would reset the connection and lose the last frames sent.
            while (IsOpen && Socket.Available > 0)
                Socket.Receive(buffer, SocketFlags.None, out _);
            Close();
        }
    }

    internal void Pump(Action<ClientMessage> handle)
    {
        Flush();
        var ended = !ReadAvailable();
        if (codec.TryTakeOpening())
            Write(codec.Frame(keyMessage));
        while (IsOpen && codec.TryTakeFrame() is var (command, payload))
        {
            handle(Op.IsGrouped(command) && payload.Length > 0
                ? new ClientMessage((command, payload[0]), payload[1..], this, Server.Now)
                : new ClientMessage(command, payload, this, Server.Now));
            FramesHandled++;
        }
        if (ended)
            Close();
    }

    private bool ReadAvailable()
    {
        while (IsOpen)
        {
            var count = Socket.Receive(buffer, SocketFlags.None, out var error);
            if (count <= 0)
                return error == SocketError.WouldBlock;
            codec.Feed(buffer.AsSpan(0, count));
        }
        return false;
    }

    private void Write(byte[] frame)
    {
        unsent.Enqueue(frame);
        Flush();
    }

    private void Flush()
    {
        while (IsOpen && unsent.TryPeek(out var frame))
        {
            var count = Socket.Send(frame.AsSpan(writtenOfHead), SocketFlags.None, out var error);
            if (error != SocketError.Success)
                return; // Either the buffer is full, or the next read finds the connection gone.
            writtenOfHead += count;
            if (writtenOfHead == frame.Length)
            {
                unsent.Dequeue();
                writtenOfHead = 0;
            }
        }
    }

    private void Close()
    {
        IsOpen = false;
        unsent.Clear();
        Socket.Dispose();
    }
}
