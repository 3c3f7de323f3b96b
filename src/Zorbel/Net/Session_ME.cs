/*
 * Binds the shared Session logic to the main server through one instance, whose arrivals update
 * passes to Controller and whose hooks keep ServerListScreen.testConnect in step.
 */
namespace Zorbel.Net;

/// <summary>The main session: login, the world and every action of the player.</summary>
internal sealed class Session_ME : Session
{
    private static readonly Session_ME instance = new();

    private Session_ME()
        : base(isMainSession: true, Controller.gI(), mSystem.currentTimeMillis) => Log.Info("init Session_ME");

    public static Session_ME gI() => instance;

    public static void update() => instance.Deliver();

    protected override void OnConnecting() => ServerListScreen.testConnect = ServerListScreen.Connecting;

    /// <summary>
    /// Runs for a local close and also when Deliver handles the connection's end.
    /// </summary>
    protected override void OnClosed() => ServerListScreen.testConnect = ServerListScreen.NotConnected;

    protected override void OnKey(KeyMessage key)
    {
        // Stored first, so that GameMidlet already holds the second address when connect2 runs.
        Session_ME2.RememberAddress(key);
        if (key.WantsSecondSession)
            GameCanvas.connect2();
    }
}
