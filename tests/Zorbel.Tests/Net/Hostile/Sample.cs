using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Net.Hostile;

/// <summary>A valid message, with the messages that prepare for it and those that put it to use.</summary>
internal sealed record Sample(string Line, Script[] Before, Script Subject, Script[] After);

/// <summary>A message as its fields.</summary>
internal sealed record Script(Op Op, Field.Row Fields)
{
    public byte[] Payload => field ??= Write(part => part);

    /// <summary>How many bytes at the end the client has no use for.</summary>
    public int UnreadBytes => Payload.Length - new Script(Op, new([.. Fields.Fields.TakeWhile(part => part is not Field.Unread)])).Payload.Length;

    public byte[] Write(Func<Field, Field> replace)
    {
        var packet = new Packet(Op);
        Fields.Write(packet, replace);
        return packet.Payload.ToArray();
    }
}
