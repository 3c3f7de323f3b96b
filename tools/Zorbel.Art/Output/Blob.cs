namespace Zorbel.Art.Output;

/// <summary>Builds big-endian data as the client reads it. A value that does not fit its field is an error, never cut short.</summary>
internal sealed class Blob
{
    private readonly List<byte> bytes = [];

    public Blob Byte(int value)
    {
        bytes.Add(checked((byte)value));
        return this;
    }

    public Blob SignedByte(int value) => Byte(checked((sbyte)value) & 0xFF);

    public Blob Short(int value) => Byte((checked((short)value) >> 8) & 0xFF).Byte(value & 0xFF);

    public Blob Int(int value) => Short(value >> 16).Short((short)value);

    /// <summary>A 16-bit count, then the values.</summary>
    public Blob Shorts(IReadOnlyCollection<int> values) => values.Aggregate(Short(values.Count), (blob, value) => blob.Short(value));

    public byte[] ToArray() => [.. bytes];
}
