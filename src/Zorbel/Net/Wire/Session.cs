namespace Zorbel.Net.Wire;

/// <summary>
/// The game's side of a link to a server: it opens and closes connections, queues requests, and once a tick hands what has
/// arrived to the message handler. Only the game's thread calls it.
/// </summary>
internal class Session(bool isMainSession, IMessageHandler messageHandler, Func<long> now) : ISession
{
    private const int MillisBetweenAttempts = 50;

    private readonly SendQueue sendingMessage = new();
    private Connection? connection;
    private bool hasReportedOpen;
    private long timeWaitConnect;

    /// <summary>The socket's own state, which moves on between ticks.</summary>
    public ConnectionPhase Phase => connection?.Phase ?? ConnectionPhase.Idle;

    public bool connecting => Phase == ConnectionPhase.Connecting;

    public int QueuedRequests => sendingMessage.Count;

    /// <summary>Frames written on this connection, the key request included.</summary>
    public int FramesSent => connection?.FramesSent ?? 0;

    /// <summary>Frames read on this connection, the key message included, whether or not they have been dispatched.</summary>
    public int FramesReceived => connection?.FramesReceived ?? 0;

    /// <summary>The client's end of the connection, by which a server can tell it from others; 0 without one.</summary>
    public int LocalPort => connection?.LocalPort ?? 0;

    /// <summary>False while the session's threads are still connecting, waiting for the key or writing queued requests.</summary>
    public bool IsSettled => Phase switch
    {
        ConnectionPhase.Connecting or ConnectionPhase.AwaitingKey => false,
        ConnectionPhase.Keyed => QueuedRequests == 0,
        _ => true,
    };

    public bool isConnected() => hasReportedOpen && Phase != ConnectionPhase.Ended;

    public void setHandler(IMessageHandler handler) => messageHandler = handler;

    public void connect(string host, int port)
    {
        if (connection is not null || now() < timeWaitConnect)
            return;

        timeWaitConnect = now() + MillisBetweenAttempts;
        Log.Info("connecting...!");
        Log.Info("host: " + host);
        Log.Info("port: " + port);
        Res.outz("new -----");
        OnConnecting();
        connection = new Connection(host, port, isMainSession, sendingMessage, now);
        connection.Start();
    }

    /// <summary>Queues a request. Without a connection it waits for the next one.</summary>
    public void sendMessage(Message message)
    {
        if (message.getData().Length > FrameWriter.MaxPayloadLength)
        {
            Log.Warning($"Request {message.command} does not fit in a frame and was dropped.");
            return;
        }

        if (Log.DebugEnabled)
            Res.outz("SEND MSG: " + message.command);
        sendingMessage.Add(message);
    }

    public void clearSendingMessage() => sendingMessage.Clear();

    /// <summary>Ends the connection without an event and drops its undelivered messages. Queued requests stay.</summary>
    public void close()
    {
        connection?.Close();
        connection = null;
        hasReportedOpen = false;
        OnClosed();
    }

    /// <summary>Hands everything that has arrived to the handler, in order. A handler may close or reopen the session meanwhile.</summary>
    public void Deliver()
    {
        while (connection is { } current && current.Inbox.TryPeek(out var arrival))
        {
            // Once the server has hung up nothing is held back: its last words may say why.
            if (arrival is Arrival.Received && messageHandler.IsHoldingMessages && current.Phase != ConnectionPhase.Ended)
                return;

            current.Inbox.TryDequeue(out _);
            Deliver(arrival);
        }
    }

    protected virtual void OnConnecting()
    {
    }

    protected virtual void OnKey(KeyMessage key)
    {
    }

    protected virtual void OnClosed()
    {
    }

    private void Deliver(Arrival arrival)
    {
        switch (arrival)
        {
            case Arrival.Opened:
                hasReportedOpen = true;
                messageHandler.onConnectOK(isMainSession);
                break;
            case Arrival.Keyed(var key):
                OnKey(key);
                break;
            case Arrival.Received(var message):
                messageHandler.onMessage(message);
                break;
            case Arrival.Ended(WasEstablished: true):
                close();
                messageHandler.onDisconnected(isMainSession);
                break;
            case Arrival.Ended:
                close();
                messageHandler.onConnectionFail(isMainSession);
                break;
        }
    }
}
