namespace Zorbel.World.Templates;

/// <summary>A named picture and its version, as listed by the server.</summary>
internal sealed record ImageSource(string id, int version)
{
    private const string Record = "ImageSource";

    /// <summary>The list that the server sent.</summary>
    public static MyVector<ImageSource> vSource = new();

    /// <summary>Answers the server's list. The answer names no picture: each is asked for when it is needed.</summary>
    public static void checkRMS()
    {
        if (Rms.loadRMS(Record) is { Length: >= 2 } stored)
            Res.outz($"vS size= {vSource.size()} vRMS size= {new myReader(stored).readShort()}");
        Service.gI().imageSource(new MyVector<ImageSource>());
    }

    public static void saveRMS()
    {
        var writer = new myWriter();
        writer.writeShort(vSource.size());
        foreach (var source in vSource)
        {
            writer.writeUTF(source.id);
            writer.writeByte(source.version);
        }

        Rms.saveRMS(Record, writer.getData());
    }
}
