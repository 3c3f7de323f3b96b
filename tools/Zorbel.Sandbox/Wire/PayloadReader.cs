/*
 * Turns a received payload into typed values by moving one position forward through the array.
 * Every read goes through Take, which checks the bounds, so callers must read fields in the order
 * they were written.
 */
using System.Buffers.Binary;
using System.Text;

namespace Zorbel.Sandbox.Wire;

/// <summary>Reads big-endian fields in order; reading past the end throws <see cref="EndOfStreamException"/>.</summary>
public sealed class PayloadReader(byte[] payload)
{
    private int position;

    public int Left => payload.Length - position;

    /// <summary>A signed byte.</summary>
    public int Byte() => (sbyte)Take(1)[0];

    public int UnsignedByte() => Take(1)[0];

    public bool Bool() => Take(1)[0] != 0;

    public int Short() => BinaryPrimitives.ReadInt16BigEndian(Take(2));

    public int Int() => BinaryPrimitives.ReadInt32BigEndian(Take(4));

    /// <summary>
    /// The prefix counts bytes, not characters, and is unsigned, allowing up to 65535.
    /// </summary>
    public string Utf() => Encoding.UTF8.GetString(Take(BinaryPrimitives.ReadUInt16BigEndian(Take(2))));

    public byte[] Raw(int count) => Take(count).ToArray();

    /// <summary>A one-byte count, then that many entries.</summary>
    public T[] List<T>(Func<PayloadReader, T> read) => [.. Enumerable.Range(0, UnsignedByte()).Select(_ => read(this))];

    private ReadOnlySpan<byte> Take(int count)
    {
        // Checked before the position moves, so a failed Take consumes nothing.
        if (count > Left)
            throw new EndOfStreamException($"Wanted {count} bytes at {position} of {payload.Length}.");
        position += count;
        return payload.AsSpan(position - count, count);
    }
}
