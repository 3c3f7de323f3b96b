using System.Diagnostics;
using Zorbel.Sandbox;

namespace Zorbel.Tests.Support;

/// <summary>
/// Ties a manual sandbox to a client: both share the client's clock, and around every tick all that either has sent reaches the other.
/// A request is thus answered before the next tick, on any machine and on every run.
/// </summary>
internal static class LockStep
{
    public static void Attach(TestClient client, SandboxServer server)
    {
        server.World.Clock = () => client.Clock.Now;
        client.BeforeTick += () => Settle(server);
        client.AfterTick += () =>
        {
            Settle(server);
            if (Session_ME2.gI().Phase == ConnectionPhase.Keyed && !Session_ME2.gI().isConnected())
                OpenSecondSession(server);
        };
    }

    /// <summary>
    /// The client starts the second session just before it looks for that session's news. Whether it is open by then depends on the
    /// machine, and decides which session carries the first download, so a late one is made to catch up.
    /// </summary>
    private static void OpenSecondSession(SandboxServer server)
    {
        Session_ME2.update();
        ConnectionWatch.Update();
        Settle(server);
    }

    private static void Settle(SandboxServer server)
    {
        long start = Stopwatch.GetTimestamp();
        var spinner = new SpinWait();
        server.Update();
        while (!IsLevel(Session_ME.gI(), server) || !IsLevel(Session_ME2.gI(), server))
        {
            if (Stopwatch.GetElapsedTime(start) > RealTime.Patience)
                Assert.Fail($"The sandbox never drew level with the sessions, which are {Session_ME.gI().Phase} and {Session_ME2.gI().Phase}.");
            spinner.SpinOnce(sleep1Threshold: 200);
            server.Update();
        }
        if (server.Faults is [var fault, ..])
            Assert.Fail("The sandbox reports: " + fault);
    }

    private static bool IsLevel(Session session, SandboxServer server)
    {
        if (!session.IsSettled)
            return false;
        if (session.Phase != ConnectionPhase.Keyed)
            return true;

        // Connections to two different ports may share their local one.
        bool isMain = session == Session_ME.gI();

        // The client counts the key exchange and the sandbox does not. Without a peer, the client has yet to notice a drop.
        return server.Peers.FirstOrDefault(peer => peer.IsMain == isMain && peer.ClientPort == session.LocalPort) is { } own
            && own.FramesHandled == session.FramesSent - 1
            && own.FramesSent == session.FramesReceived - 1;
    }
}
