namespace Zorbel.Platform.Streams;

/// <summary>Reads counted lists.</summary>
internal static class ListReading
{
    /// <summary>Every entry takes at least a byte, so a count beyond the bytes left fails before anything is allocated.</summary>
    public static T[] ReadList<T>(this myReader reader, int count, Func<myReader, T> readEntry)
    {
        if (count < 0 || count > reader.available())
            throw new EndOfStreamException($"A list of {count} entries does not fit in {reader.available()} bytes.");

        var entries = new T[count];
        for (var i = 0; i < count; i++)
            entries[i] = readEntry(reader);
        return entries;
    }

    /// <summary>A 16-bit count, then that many 16-bit values.</summary>
    public static int[] ReadShorts(this myReader reader) => reader.ReadList(reader.readShort(), static entry => (int)entry.readShort());
}
