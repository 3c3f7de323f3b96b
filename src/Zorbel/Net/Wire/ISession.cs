namespace Zorbel.Net.Wire;

/// <summary>A link to a server that can be opened and closed any number of times.</summary>
internal interface ISession
{
    bool isConnected();

    void setHandler(IMessageHandler messageHandler);

    void connect(string host, int port);

    void sendMessage(Message message);

    void close();
}
