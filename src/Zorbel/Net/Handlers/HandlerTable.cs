namespace Zorbel.Net.Handlers;

/// <summary>Maps message ids, and the sub-commands of the three grouped ids, to what reads them. Any other id does nothing.</summary>
internal sealed class HandlerTable
{
    private readonly Dictionary<Route, Action<Message>> handlers = [];
    private readonly HashSet<sbyte> groups = [];

    /// <summary>Everything that has a handler.</summary>
    public IEnumerable<Route> Routes => handlers.Keys;

    public void On(sbyte id, Action<myReader> handler) => Forward(id, message => handler(message.reader()));

    public void On(sbyte group, sbyte subCommand, Action<myReader> handler)
    {
        groups.Add(group);
        handlers.Add(new Route(group, subCommand), message => handler(message.reader()));
    }

    /// <summary>Lists a message that servers send, but whose content nothing in this client uses.</summary>
    public static void Ignore(myReader payload)
    {
    }

    /// <summary>Hands the whole message to another part of the game.</summary>
    public void Forward(sbyte id, Action<Message> handler) => handlers.Add(new Route(id, null), handler);

    public void Dispatch(Message message)
    {
        var route = new Route(message.command, groups.Contains(message.command) ? message.reader().readByte() : null);
        if (handlers.TryGetValue(route, out var handler))
            handler(message);
    }

    public readonly record struct Route(sbyte Id, sbyte? SubCommand);
}
