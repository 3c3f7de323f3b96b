using System.Buffers.Binary;

namespace Zorbel.Net.Wire;

/// <summary>Cuts the server's byte stream into messages.</summary>
internal sealed class FrameReader(Stream stream, bool isMainSession)
{
    private const int LongLengthFlip = 0x808080;

    /// <summary>Null until the key message has been read.</summary>
    public StreamCipher? Cipher { get; set; }

    /// <summary>Blocks until a whole frame is there; throws when the stream ends first.</summary>
    public Message Read()
    {
        Span<byte> head = stackalloc byte[1];
        Fill(head);
        var command = (sbyte)head[0];

        var payload = new byte[HasLongLength(command) ? ReadLongLength() : ReadShortLength()];
        Fill(payload);
        return new Message(command, payload);
    }

    private bool HasLongLength(sbyte command) => command switch
    {
        Cmd.UPDATE_DATA or Cmd.GET_IMAGE_SOURCE or Cmd.REQUEST_ICON or Cmd.GET_EFFDATA => true,
        Cmd.BACKGROUND_TEMPLATE or Cmd.REQUEST_NPCTEMPLATE => true,
        Cmd.GET_IMG_BY_NAME => isMainSession,
        _ => false,
    };

    private int ReadShortLength()
    {
        Span<byte> bytes = stackalloc byte[2];
        Fill(bytes);
        return BinaryPrimitives.ReadUInt16BigEndian(bytes);
    }

    /// <summary>Three bytes, lowest first, each with its top bit flipped.</summary>
    private int ReadLongLength()
    {
        if (Cipher is null)
            throw new InvalidDataException("The server sent a download before the stream key.");

        Span<byte> bytes = stackalloc byte[3];
        Fill(bytes);
        return (bytes[0] | bytes[1] << 8 | bytes[2] << 16) ^ LongLengthFlip;
    }

    private void Fill(Span<byte> bytes)
    {
        stream.ReadExactly(bytes);
        Cipher?.Apply(bytes);
    }
}
