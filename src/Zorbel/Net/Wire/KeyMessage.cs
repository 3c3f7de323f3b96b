namespace Zorbel.Net.Wire;

/// <summary>The server's first frame: the raw stream key, and where to open the second session if it wants one.</summary>
internal sealed record KeyMessage(byte[] RawKey, string SecondHost = "", int SecondPort = 0, bool WantsSecondSession = false)
{
    /// <summary>The key is what counts; the fields after it may be left out from the end, one by one.</summary>
    public static KeyMessage Read(myReader payload)
    {
        int count = payload.readByte();
        if (count < 1)
            throw new InvalidDataException("The server sent no stream key.");

        var key = payload.ReadBytes(count);
        var host = payload.available() >= sizeof(short) ? payload.readUTF() : "";
        var port = payload.available() >= sizeof(int) ? payload.readInt() : 0;
        return new KeyMessage(key, host, port, payload.available() > 0 && payload.readByte() != 0);
    }
}
