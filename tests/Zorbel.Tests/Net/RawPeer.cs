/*
 * Speaks the server's side of the protocol over a bare socket, so that tests control and check the
 * exact bytes. Greet must come first: it exchanges the key in plain bytes, and from then on Send
 * and ReadFrame pass everything through Apply. Each direction counts its own bytes, and both ends
 * must stay in step for the rest of the connection.
 */
using System.Net.Sockets;

namespace Zorbel.Tests.Net;

/// <summary>The server's end of one connection, with a cipher of its own.</summary>
internal sealed class RawPeer(Socket socket)
{
    private byte[] rawKey = [0];
    private long sent;
    private long received;

    public Socket Socket => socket;

    /// <summary>Takes the key request and answers it; <paramref name="rest"/> follows the key bytes.</summary>
    public RawPeer Greet(string key = "5A C3 17", byte[]? rest = null)
    {
        Assert.Equal(RawServer.Hex("E5 00 00"), ReadPlain(3));
        rawKey = RawServer.Hex(key);
        byte[] payload = [(byte)rawKey.Length, .. rawKey, .. rest ?? []];
        // The high length byte is fixed at 0, so the key, its length byte and the rest may come to
        // at most 255 bytes.
        socket.Send([0xE5, 0, (byte)payload.Length, .. payload]);
        return this;
    }

    /// <summary>
    /// Moves the sending position on, so the result must be sent once and in the order of the
    /// calls.
    /// </summary>
    public byte[] Encipher(byte[] bytes) => Apply(bytes, ref sent);

    public void Send(string hex) => socket.Send(Encipher(RawServer.Hex(hex)));

    public byte[] ReadPlain(int count)
    {
        var bytes = new byte[count];
        new NetworkStream(socket).ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The next request: its id and its payload.</summary>
    public (int Id, byte[] Payload) ReadFrame()
    {
        var head = Apply(ReadPlain(3), ref received);
        // The id is signed and the length has its high byte first: 01 02 means 258 bytes.
        return ((sbyte)head[0], Apply(ReadPlain(head[1] * 256 + head[2]), ref received));
    }

    /// <summary>
    /// The payload may contain spaces, but its hex digits must be upper case, as ToHexString writes
    /// them.
    /// </summary>
    public void Expect(int id, string payload)
    {
        var frame = ReadFrame();
        Assert.Equal((id, payload.Replace(" ", "")), (frame.Id, Convert.ToHexString(frame.Payload)));
    }

    private byte[] Apply(byte[] bytes, ref long position)
    {
        // Each key byte is XORed with all those before it: 5A C3 17 becomes 5A 99 8E. XOR undoes
        // itself, so the same method enciphers and deciphers.
        var chained = rawKey.Select((_, i) => rawKey.Take(i + 1).Aggregate((a, b) => (byte)(a ^ b))).ToArray();
        var result = new byte[bytes.Length];
        for (var i = 0; i < bytes.Length; i++)
            result[i] = (byte)(bytes[i] ^ chained[position++ % chained.Length]);
        return result;
    }
}
