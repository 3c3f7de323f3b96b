namespace Zorbel.Sandbox.Wire;

/// <summary>One message from a client. The payload begins after the sub-command, if there is one.</summary>
public sealed record ClientMessage(Op Op, byte[] Payload, Peer Peer, long Time)
{
    public PayloadReader Read() => new(Payload);

    public override string ToString() => $"{Op} [{Convert.ToHexString(Payload)}]";
}
