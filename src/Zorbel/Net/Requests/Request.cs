using System.Runtime.CompilerServices;
using System.Text;

namespace Zorbel.Net.Requests;

/// <summary>Builds one request field by field, so that a line of code reads like the payload it makes.</summary>
internal sealed class Request(sbyte command)
{
    private readonly Message message = new(command);

    /// <summary>Why the request cannot be sent, once a field has turned out to be unusable.</summary>
    private string? fault;

    public Request Byte(int value)
    {
        message.writer().writeByte(value);
        return this;
    }

    public Request Bool(bool value)
    {
        message.writer().writeBoolean(value);
        return this;
    }

    public Request Short(int value)
    {
        message.writer().writeShort(value);
        return this;
    }

    public Request Int(int value)
    {
        message.writer().writeInt(value);
        return this;
    }

    public Request Text(string? value)
    {
        if (value is null)
            fault ??= "lacks a text";
        else if (Encoding.UTF8.GetByteCount(value) > myWriter.LongestText)
            fault ??= "holds a text that is too long";
        else
            message.writer().writeUTF(value);
        return this;
    }

    public Request Bytes(byte[] bytes)
    {
        message.writer().write(bytes);
        return this;
    }

    /// <summary>The bag slot of each item that is there, without a count.</summary>
    public Request Slots(IEnumerable<Item?> items)
    {
        foreach (var item in items.OfType<Item>())
            Byte(item.indexUI);
        return this;
    }

    public void Send() => SendOn(Session_ME.gI());

    public void SendOn(ISession session)
    {
        if (fault is not null)
            Log.Debug($"Request {command} {fault} and was dropped.");
        else
            session.sendMessage(message);
    }

    /// <summary>
    /// Builds and queues a request from arguments that may turn out unusable: a missing list or entry, a text that is not a number.
    /// Such a request is dropped whole, as nothing is queued before it is complete; the debug log hears of it, and the caller goes
    /// on as if it had been sent.
    /// </summary>
    public static void Build(Action build, [CallerMemberName] string name = "")
    {
        try
        {
            build();
        }
        catch (Exception error)
        {
            Dropped(name, error);
        }
    }

    public static void Dropped(string what, Exception error) => Log.Debug($"Request {what} was dropped: {error}");
}
