namespace Zorbel.Net;

/// <summary>The second session, opened when the main server asks for one. Downloads go over it while it is connected.</summary>
internal sealed class Session_ME2 : Session
{
    private static readonly Session_ME2 instance = new();

    private Session_ME2()
        : base(isMainSession: false, Controller.gI(), mSystem.currentTimeMillis) => Log.Info("init Session_ME");

    public static Session_ME2 gI() => instance;

    public static void update() => instance.Deliver();

    public static void RememberAddress(KeyMessage key)
    {
        GameMidlet.IP2 = key.SecondHost;
        GameMidlet.PORT2 = key.SecondPort;
        GameMidlet.isConnect2 = key.WantsSecondSession;
    }

    protected override void OnKey(KeyMessage key) => RememberAddress(key);
}
