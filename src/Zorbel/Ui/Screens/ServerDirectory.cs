using System.Globalization;

namespace Zorbel.Ui.Screens;

internal sealed record ServerEntry(string Name, string Address, int Port, int Language);

/// <summary>A list of game servers, with its two forms: the text of the setting and the stored record.</summary>
/// <param name="Servers">Grouped by language.</param>
/// <param name="Language">The language of the interface.</param>
/// <param name="Priority">The server that a first start connects to, or -1 for any that speaks the language.</param>
internal sealed record ServerDirectory(IReadOnlyList<ServerEntry> Servers, int Language, int Priority)
{
    private const int LanguageCount = 3;

    public static ServerDirectory Empty { get; } = new([], 0, 0);

    /// <summary>Reads "name:address:port:language,...,language,priority". Further fields of an entry are ignored.</summary>
    public static ServerDirectory Parse(string text)
    {
        var parts = text.Split(',', StringSplitOptions.TrimEntries);
        var servers = parts[..^2]
            .Select(entry => entry.Split(':'))
            .Select(fields => new ServerEntry(fields[0], fields[1].Trim(), Number(fields[2]), Number(fields[3])));
        return new([.. servers], Number(parts[^2]), Number(parts[^1]));
    }

    /// <summary>Null when the record is cut short or holds junk.</summary>
    public static ServerDirectory? FromRecord(byte[] record)
    {
        var reader = new myReader(record);
        try
        {
            int language = reader.readByte();
            var servers = new ServerEntry[int.Max(0, reader.readByte())];
            for (var i = 0; i < servers.Length; i++)
                servers[i] = new(reader.readUTF(), reader.readUTF(), reader.readUnsignedShort(), reader.readByte());

            var directory = new ServerDirectory(servers, language, reader.readByte());
            return reader.available() == 0 && directory.IsUsable ? directory : null;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }

    public byte[] ToRecord()
    {
        var writer = new myWriter();
        writer.writeByte(Language);
        writer.writeByte(Servers.Count);
        foreach (var server in Servers)
        {
            writer.writeUTF(server.Name);
            writer.writeUTF(server.Address);
            writer.writeShort(server.Port);
            writer.writeByte(server.Language);
        }
        writer.writeByte(Priority);
        return writer.getData();
    }

    public bool Has(int index) => index >= 0 && index < Servers.Count;

    /// <summary>The server to start with: the stored choice, else the priority, else any that speaks the language, else the first.</summary>
    public int Choose(int storedChoice, int language)
    {
        if (Has(storedChoice))
            return storedChoice;
        if (Has(Priority))
            return Priority;

        int[] speaking = [.. Enumerable.Range(0, Servers.Count).Where(index => Servers[index].Language == language)];
        return speaking.Length > 0 ? speaking[Res.random(speaking.Length)] : 0;
    }

    private bool IsUsable =>
        Servers.Count > 0
        && IsLanguage(Language)
        && Servers.All(server => server.Address.Length > 0 && server.Port > 0 && IsLanguage(server.Language));

    private static bool IsLanguage(int number) => number is >= 0 and < LanguageCount;

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
