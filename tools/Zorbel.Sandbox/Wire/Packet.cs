using System.Buffers;
using System.Text;

namespace Zorbel.Sandbox.Wire;

/// <summary>A message for the client, built field by field. Numbers are big-endian and cut to their width.</summary>
public sealed class Packet
{
    private readonly ArrayBufferWriter<byte> payload = new();

    public Packet(Op op)
    {
        Op = op;
        if (op.Sub != Op.NoSub)
            Byte(op.Sub);
    }

    public Op Op { get; }

    public ReadOnlySpan<byte> Payload => payload.WrittenSpan;

    public Packet Byte(int value) => Number(value, 1);

    public Packet Bool(bool value) => Byte(value ? 1 : 0);

    public Packet Short(int value) => Number(value, 2);

    public Packet Int(int value) => Number(value, 4);

    public Packet Long(long value) => Number(value, 8);

    public Packet Utf(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return Short(bytes.Length).Raw(bytes);
    }

    public Packet Raw(ReadOnlySpan<byte> bytes)
    {
        payload.Write(bytes);
        return this;
    }

    /// <summary>A 32-bit length, then the bytes.</summary>
    public Packet Sized(ReadOnlySpan<byte> bytes) => Int(bytes.Length).Raw(bytes);

    /// <summary>A one-byte count, then each entry.</summary>
    public Packet List<T>(IReadOnlyCollection<T> entries, Action<Packet, T> write) => Byte(entries.Count).Each(entries, write);

    /// <summary>A two-byte count, then each entry.</summary>
    public Packet LongList<T>(IReadOnlyCollection<T> entries, Action<Packet, T> write) => Short(entries.Count).Each(entries, write);

    /// <summary>Each entry, with no count.</summary>
    public Packet Each<T>(IEnumerable<T> entries, Action<Packet, T> write)
    {
        foreach (var entry in entries)
            write(this, entry);
        return this;
    }

    private Packet Number(long value, int width)
    {
        var bytes = payload.GetSpan(width);
        for (var i = 0; i < width; i++)
            bytes[i] = (byte)(value >> (8 * (width - 1 - i)));
        payload.Advance(width);
        return this;
    }
}
