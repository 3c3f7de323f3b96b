using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Net;

/// <summary>The whole client, held on its splash screen, with its main session connected to a raw peer.</summary>
internal sealed class Wired
{
    private const int Marker = 3;

    public Wired(TestClient? client = null, byte[]? afterKey = null)
    {
        Client = client ?? new TestClient();
        var server = new RawServer();
        Scenario.AtEnd(server.Dispose);

        Session_ME.gI().close();
        Session_ME.gI().clearSendingMessage();
        Client.Clock.Now += 50;
        Session_ME.gI().connect(RawServer.Host, server.Port);
        Peer = server.Accept().Greet(rest: afterKey);
        RealTime.WaitUntil(() => Session_ME.gI().FramesReceived == 1);
        Session_ME.update();
    }

    public TestClient Client { get; }

    public RawPeer Peer { get; }

    /// <summary>Hands a message straight to the dispatcher.</summary>
    public static void Receive(Packet packet, int bytesLost = 0) =>
        Controller.gI().onMessage(new Message(packet.Op.Command, packet.Payload[..^bytesLost].ToArray()));

    /// <summary>Hands over a message whose last bytes are missing, which must make its handler fail.</summary>
    public static void ReceiveCutShort(Packet packet, int bytesLost = 1) =>
        Assert.IsType<EndOfStreamException>(Assert.Single(Scenario.CollectGuardReports(() => Receive(packet, bytesLost))).Error);

    /// <summary>The requests of the main session since the last call, each as "id:payload".</summary>
    public List<string> TakeRequests()
    {
        Session_ME.gI().sendMessage(new Message(Marker));
        List<string> requests = [];
        while (Peer.ReadFrame() is { Id: not Marker } frame)
            requests.Add($"{frame.Id}:{Convert.ToHexString(frame.Payload)}");
        return requests;
    }
}
