namespace Zorbel.Net.Wire;

/// <summary>The server's first frame: the raw stream key, and where to open the second session if it wants one.</summary>
internal sealed record KeyMessage(byte[] RawKey, string SecondHost = "", int SecondPort = 0, bool WantsSecondSession = false)
{
    public static KeyMessage Read(myReader payload)
    {
        int count = payload.readByte();
        if (count < 1)
            throw new InvalidDataException("The server sent no stream key.");

        var key = payload.ReadBytes(count);
        if (payload.available() == 0)
            return new KeyMessage(key);

        return new KeyMessage(key, payload.readUTF(), payload.readInt(), payload.available() > 0 && payload.readByte() != 0);
    }
}
