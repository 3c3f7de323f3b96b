namespace Zorbel.Net.Wire;

/// <summary>One frame's content: a message id and a payload, either being built or received.</summary>
internal sealed class Message
{
    public readonly sbyte command;

    private readonly myReader? dis;
    private readonly myWriter? dos;

    /// <summary>An empty message to send.</summary>
    public Message(int command)
    {
        this.command = (sbyte)command;
        dos = new myWriter();
    }

    /// <summary>A received message.</summary>
    public Message(int command, byte[] data)
    {
        this.command = (sbyte)command;
        dis = new myReader(data);
    }

    public myReader reader() => dis ?? throw new InvalidOperationException("A message being built cannot be read.");

    public myWriter writer() => dos ?? throw new InvalidOperationException("A received message cannot be written to.");

    /// <summary>The bytes written so far.</summary>
    public ReadOnlySpan<byte> getData() => writer().Written;

    /// <summary>Reads four bytes, despite its name.</summary>
    public int readInt3Byte() => reader().readInt();
}
