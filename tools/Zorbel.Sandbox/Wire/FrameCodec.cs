/*
 * Turns the bytes of a connection into frames and packets into bytes. Received bytes go into Feed;
 * TryTakeOpening must succeed once before TryTakeFrame returns anything, and TryTakeFrame can then
 * be repeated until it gives null. Each direction has its own position in the shared key, which
 * moves on by every enciphered byte, so frames have to be sent in the order in which Encipher made
 * them.
 */
namespace Zorbel.Sandbox.Wire;

/// <summary>The framing and the rolling cipher of one connection, seen from the server.</summary>
internal sealed class FrameCodec
{
    private const int HeaderLength = 3;

    private static readonly Op[] LongFrames = [Op.FrameData, Op.Resources, Op.Icon, Op.EffectData, Op.DecorationImage, Op.MonsterData];

    private readonly byte[] key;
    private readonly bool isMain;
    private readonly List<byte> incoming = [];
    private int readIndex;
    private int writeIndex;

    /// <summary>
    /// Each key byte is combined with the finished one before it, so raw bytes 1, 2, 3 become 1, 3,
    /// 0. The work is done on a copy, and the caller's array stays unchanged.
    /// </summary>
    public FrameCodec(byte[] rawKey, bool isMain)
    {
        this.isMain = isMain;
        key = [.. rawKey];
        for (var i = 1; i < key.Length; i++)
            key[i] ^= key[i - 1];
    }

    /// <summary>True once the client's plain opening frame has been taken; every later byte is enciphered.</summary>
    public bool IsKeyed { get; private set; }

    public void Feed(ReadOnlySpan<byte> bytes) => incoming.AddRange(bytes);

    /// <summary>
    /// Returns false while fewer than three bytes are there. The opening is plain, so it does not
    /// move the read position.
    /// </summary>
    public bool TryTakeOpening()
    {
        if (IsKeyed || incoming.Count < HeaderLength)
            return false;
        if (incoming is not [0xE5, 0, 0, ..])
            throw new InvalidDataException($"The connection opened with {Convert.ToHexString([.. incoming[..HeaderLength]])}.");
        incoming.RemoveRange(0, HeaderLength);
        return IsKeyed = true;
    }

    public (int Command, byte[] Payload)? TryTakeFrame()
    {
        if (!IsKeyed || incoming.Count < HeaderLength)
            return null;
        // Plain leaves the read position alone, so an incomplete frame can have its header read
        // again on the next try. The high byte comes first: 0x01 and 0x2C give 300.
        var payloadLength = (Plain(1) << 8) | Plain(2);
        var frameLength = HeaderLength + payloadLength;
        if (incoming.Count < frameLength)
            return null;

        // Commands are signed, so the byte 0xE5 is read as -27.
        var command = (sbyte)Plain(0);
        var payload = new byte[payloadLength];
        for (var i = 0; i < payloadLength; i++)
            payload[i] = Plain(HeaderLength + i);
        incoming.RemoveRange(0, frameLength);
        readIndex = (readIndex + frameLength) % key.Length;
        return (command, payload);
    }

    public byte[] Encipher(Packet packet)
    {
        var frame = Frame(packet);
        for (var i = 0; i < frame.Length; i++)
        {
            frame[i] ^= key[writeIndex];
            writeIndex = (writeIndex + 1) % key.Length;
        }
        return frame;
    }

    /// <summary>
    /// Leaves the frame plain and the write position untouched. A length of 300 is written as 01 2C
    /// in a short frame and as AC 81 80 in a long one.
    /// </summary>
    public byte[] Frame(Packet packet)
    {
        var length = packet.Payload.Length;
        var isLong = LongFrames.Contains(packet.Op) || (isMain && packet.Op == Op.NamedImage);
        // The largest payload is 65,535 bytes in a short frame and 16,777,215 in a long one.
        if (length >= 1 << (isLong ? 24 : 16))
            throw new ArgumentException($"{length} bytes do not fit a frame of command {packet.Op}.", nameof(packet));

        // The three-byte length runs low byte first, each byte with its top bit flipped.
        byte[] size = isLong
            ? [(byte)(length ^ 0x80), (byte)((length >> 8) ^ 0x80), (byte)((length >> 16) ^ 0x80)]
            : [(byte)(length >> 8), (byte)length];
        return [(byte)packet.Op.Command, .. size, .. packet.Payload];
    }

    private byte Plain(int offset) => (byte)(incoming[offset] ^ key[(readIndex + offset) % key.Length]);
}
