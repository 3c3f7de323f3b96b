using System.Net;
using System.Net.Sockets;

namespace Zorbel.Tests.Net;

/// <summary>A loopback listener for tests that care about every byte on the wire.</summary>
internal sealed class RawServer : IDisposable
{
    public const string Host = "127.0.0.1";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> accepted = [];

    public RawServer() => listener.Start(backlog: 512);

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Hexadecimal bytes; spaces only group them for the reader.</summary>
    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    public RawPeer Accept()
    {
        RealTime.WaitUntil(listener.Pending);
        var socket = listener.AcceptSocket();
        socket.NoDelay = true;
        socket.ReceiveTimeout = socket.SendTimeout = (int)RealTime.Patience.TotalMilliseconds;
        accepted.Add(socket);
        return new RawPeer(socket);
    }

    public void Dispose()
    {
        accepted.ForEach(socket => socket.Dispose());
        listener.Dispose();
    }
}
