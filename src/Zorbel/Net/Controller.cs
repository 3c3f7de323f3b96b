namespace Zorbel.Net;

/// <summary>Receives everything that either session delivers: messages go to their handlers, connection events to the canvas.</summary>
internal sealed class Controller : IMessageHandler
{
    private static readonly Controller me = new();
    private static readonly Queue<ConnectionEvent> connectionEvents = new();

    /// <summary>True while the resource download is storing files.</summary>
    public static bool isLoadingData;

    /// <summary>Holds back the messages of both sessions, while the player's ship takes off for one.</summary>
    public static bool isStopReadMessage;

    /// <summary>A half-read <see cref="Cmd.MAP_INFO"/> that waits for its map's tiles.</summary>
    public myReader? messWait;

    public HandlerTable Handlers { get; } = Protocol.CreateTable();

    public bool IsHoldingMessages => isStopReadMessage;

    public static Controller gI() => me;

    public static void RaiseConnectionEvent(ConnectionEventKind kind, bool isMain) => connectionEvents.Enqueue(new(kind, isMain));

    public static bool TryTakeConnectionEvent(out ConnectionEvent happened) => connectionEvents.TryDequeue(out happened);

    public void onMessage(Message message)
    {
        if (Log.DebugEnabled && message.command != Cmd.GET_IMAGE_SOURCE)
            Res.outz("=========> [READ] cmd= " + message.command);

        try
        {
            Handlers.Dispatch(message);
        }
        catch (Exception error)
        {
            Guard.Report("message " + message.command, error);
        }
    }

    public void onConnectionFail(bool isMain) => RaiseConnectionEvent(ConnectionEventKind.Failed, isMain);

    public void onDisconnected(bool isMain) => RaiseConnectionEvent(ConnectionEventKind.Disconnected, isMain);

    public void onConnectOK(bool isMain) => RaiseConnectionEvent(ConnectionEventKind.Connected, isMain);
}
