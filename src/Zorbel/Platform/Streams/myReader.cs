using System.Buffers.Binary;
using System.Text;

namespace Zorbel.Platform.Streams;

/// <summary>Reads the big-endian encoding of messages, records and data files. A read past the end fails and leaves nothing to read.</summary>
internal sealed class myReader(byte[] data)
{
    private int _posRead;
    private int _posMark;

    public int available() => data.Length - _posRead;

    public sbyte readByte() => (sbyte)Take(1)[0];

    public int readUnsignedByte() => Take(1)[0];

    /// <summary>True only for 1 to 127: the byte counts as signed.</summary>
    public bool readBoolean() => readByte() > 0;

    public short readShort() => BinaryPrimitives.ReadInt16BigEndian(Take(2));

    public int readUnsignedShort() => BinaryPrimitives.ReadUInt16BigEndian(Take(2));

    public int readInt() => BinaryPrimitives.ReadInt32BigEndian(Take(4));

    public long readLong() => BinaryPrimitives.ReadInt64BigEndian(Take(8));

    public string readUTF() => Encoding.UTF8.GetString(Take(readShort()));

    /// <summary>The count is checked against the bytes left before anything is allocated.</summary>
    public byte[] ReadBytes(int count) => Take(count).ToArray();

    /// <summary>A 32-bit length, then that many bytes.</summary>
    public byte[] ReadSizedBytes() => ReadBytes(readInt());

    public void mark() => _posMark = _posRead;

    public void reset() => _posRead = _posMark;

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > available())
        {
            _posRead = data.Length;
            throw new EndOfStreamException(" loi doc sbyte eof ");
        }

        _posRead += count;
        return data.AsSpan(_posRead - count, count);
    }
}
