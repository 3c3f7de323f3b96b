using System.Buffers.Binary;
using System.Text;

namespace Zorbel.Platform.Streams;

/// <summary>Writes the big-endian encoding of messages and records into a growing buffer.</summary>
internal sealed class myWriter(int capacity = 64)
{
    /// <summary>The most bytes of UTF-8 that a text's signed 16-bit count can say.</summary>
    public const int LongestText = short.MaxValue;

    private byte[] _buffer = new byte[capacity];

    /// <summary>The number of bytes written.</summary>
    public int posWrite { get; private set; }

    public ReadOnlySpan<byte> Written => _buffer.AsSpan(0, posWrite);

    public void writeByte(int value) => Append(1)[0] = (byte)value;

    public void writeBoolean(bool value) => writeByte(value ? 1 : 0);

    public void writeShort(int value) => BinaryPrimitives.WriteInt16BigEndian(Append(2), (short)value);

    public void writeInt(int value) => BinaryPrimitives.WriteInt32BigEndian(Append(4), value);

    public void writeLong(long value) => BinaryPrimitives.WriteInt64BigEndian(Append(8), value);

    /// <exception cref="ArgumentException">The text is longer than its 16-bit count can say; nothing is written.</exception>
    public void writeUTF(string text)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        if (length > LongestText)
            throw new ArgumentException($"A text holds at most {LongestText} bytes, not {length}.", nameof(text));

        writeShort(length);
        Encoding.UTF8.GetBytes(text, Append(length));
    }

    public void write(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Append(bytes.Length));

    /// <summary>A copy of exactly the bytes written.</summary>
    public byte[] getData() => Written.ToArray();

    private Span<byte> Append(int count)
    {
        if (posWrite + count > _buffer.Length)
            Array.Resize(ref _buffer, int.Max(posWrite + count, _buffer.Length * 2));

        posWrite += count;
        return _buffer.AsSpan(posWrite - count, count);
    }
}
