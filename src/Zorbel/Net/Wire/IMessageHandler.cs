namespace Zorbel.Net.Wire;

/// <summary>Receives a session's messages and connection events, always on the game's thread and in the order they happened.</summary>
internal interface IMessageHandler
{
    /// <summary>While true, received messages wait in their session.</summary>
    bool IsHoldingMessages { get; }

    void onMessage(Message message);

    void onConnectionFail(bool isMain);

    void onDisconnected(bool isMain);

    void onConnectOK(bool isMain);
}
