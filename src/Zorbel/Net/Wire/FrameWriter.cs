using System.Buffers.Binary;

namespace Zorbel.Net.Wire;

/// <summary>Writes the client's frames: id, two-byte length and payload, all enciphered.</summary>
internal sealed class FrameWriter(Stream stream, StreamCipher cipher)
{
    public const int MaxPayloadLength = ushort.MaxValue;

    private const int HeaderLength = 3;

    /// <summary>The one frame that travels in the clear: it asks the server for the stream key.</summary>
    public static ReadOnlySpan<byte> KeyRequest => [unchecked((byte)Cmd.GET_SESSION_ID), 0, 0];

    public void Write(Message message)
    {
        var payload = message.getData();
        var frame = new byte[HeaderLength + payload.Length];
        frame[0] = (byte)message.command;
        BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(1), (ushort)payload.Length);
        payload.CopyTo(frame.AsSpan(HeaderLength));

        cipher.Apply(frame);
        stream.Write(frame);
    }
}
