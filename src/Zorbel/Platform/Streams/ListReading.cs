namespace Zorbel.Platform.Streams;

/// <summary>Reads counted lists, checking each count against the bytes left before anything is allocated.</summary>
internal static class ListReading
{
    /// <summary>Reads <paramref name="count"/> records of at least one byte each, telling the reader each one's position.</summary>
    public static T[] ReadArray<T>(this myReader payload, int count, Func<int, T> read)
    {
        if (count < 0 || count > payload.available())
            throw new EndOfStreamException($"A list of {count} entries cannot be in {payload.available()} bytes.");

        var records = new T[count];
        for (var i = 0; i < count; i++)
            records[i] = read(i);
        return records;
    }

    public static T[] ReadList<T>(this myReader reader, int count, Func<myReader, T> readEntry) => reader.ReadArray(count, _ => readEntry(reader));

    /// <summary>A 16-bit count, then that many 16-bit values.</summary>
    public static int[] ReadShorts(this myReader reader) => reader.ReadArray<int>(reader.readShort(), _ => reader.readShort());
}
