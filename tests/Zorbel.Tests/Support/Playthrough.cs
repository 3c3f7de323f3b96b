using Zorbel.Sandbox;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;

namespace Zorbel.Tests.Support;

/// <summary>A client and a sandbox of its own in lock-step, with the steps that lead from the splash screen into the world.</summary>
internal sealed class Playthrough
{
    /// <summary>Starts on the splash screen. The client's server list is replaced by the sandbox, in the given language.</summary>
    public Playthrough(ClientOptions? client = null, SandboxOptions? sandbox = null, int language = 1)
    {
        client ??= new ClientOptions();
        Server = new SandboxServer((sandbox ?? new SandboxOptions()) with { Manual = true });
        Scenario.AtEnd(Server.Dispose);
        var settings = client.Settings with { ServerList = ClientOptions.ServerListFor(Server.Port, language) };
        Client = new TestClient(client with { Settings = settings });
        LockStep.Attach(Client, Server);
    }

    /// <summary>Goes on with a sandbox that is already running, as after <see cref="TestClient.Restart"/>.</summary>
    public Playthrough(TestClient client, SandboxServer server)
    {
        (Client, Server) = (client, server);
        LockStep.Attach(client, server);
    }

    public TestClient Client { get; }

    public SandboxServer Server { get; }

    /// <summary>The player as the sandbox sees it.</summary>
    public Hero Hero => Server.Hero;

    /// <summary>Standing in the village as the sample account's character, with an empty request log.</summary>
    /// <param name="arrange">Changes the character before it logs in.</param>
    public static Playthrough InWorld(
        Action<Hero>? arrange = null, ClientOptions? client = null, SandboxOptions? sandbox = null, int language = 1)
    {
        var play = new Playthrough(client, sandbox, language);
        arrange?.Invoke(play.Server.World.Accounts[Account.Single].Heroes[0]);
        play.ReachServerList();
        play.LogIn(Account.Single);
        play.UntilInWorld();
        play.Server.Received.Clear();
        return play;
    }

    public void Deconstruct(out TestClient client, out SandboxServer server, out Hero hero) =>
        (client, server, hero) = (Client, Server, Hero);

    /// <summary>Waits out the splash screen, picks the server if asked, and sits through the resource download.</summary>
    public void ReachServerList()
    {
        Client.Until(() => GameCanvas.currentScreen is ServerScr or ServerListScreen);
        if (GameCanvas.currentScreen is ServerScr)
        {
            Client.ClickText(ServerListScreen.Directory.Servers[0].Language == 0 ? "VIỆT NAM" : "GLOBAL");
            Client.ClickText(ServerListScreen.nameServer[0]);
        }
        Client.Until(() => Session_ME.gI().isConnected());

        // Whether a download follows is known only once the sandbox has answered the greeting.
        Client.Tick(3);
        Client.Until(() => ServerListScreen.loadScreen && GameCanvas.currentScreen is ServerListScreen);
    }

    /// <summary>From the server list: stores the account as the login screen does, and presses the play button.</summary>
    public void LogIn(string account, string password = Account.SamplePassword)
    {
        RememberedLogin.Store(account, password);
        GameCanvas.serverScreen.switchToMe();
        Client.ClickText(mResources.playAcc);
    }

    /// <summary>From the server list: takes a quick-play account, creates its character, and waits until that stands in the world.</summary>
    public void QuickPlay(string name)
    {
        Client.ClickText(mResources.playNew);
        Client.Until(() => GameCanvas.currentScreen is CreateCharScr);
        Client.Type(name);
        Client.ClickText(mResources.NEWCHAR);
        UntilInWorld();
    }

    /// <summary>Waits until the client has built the map that the sandbox has the player in, and the player has landed.</summary>
    public void UntilInWorld() => Client.Until(() =>
        Server.World.Online is [.., var hero] && GameCanvas.currentScreen is GameScr && !Char.isLoadingMap && !Char.ischangingMap
        && TileMap.mapID == hero.Zone.Map.Id && TileMap.zoneID == hero.Zone.Number && !InfoDlg.isShow
        && Char.myCharz().statusMe is Char.A_STAND or Char.A_DEAD);

    /// <summary>Has the sandbox put the player on a map, and waits until it stands there.</summary>
    public void GoTo(int mapId, int? x = null, int zone = 0)
    {
        Hero.GoTo(mapId, x, zone);
        Settle();
    }

    /// <summary>After arranging something that sends the map again, such as adding a monster.</summary>
    public void Settle()
    {
        Client.Tick(5);
        UntilInWorld();
    }
}
