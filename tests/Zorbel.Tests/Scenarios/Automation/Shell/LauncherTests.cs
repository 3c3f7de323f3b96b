/*
 * Starts the client with a launcher argument, fields parted by bars that include the account and
 * its enciphered password, and checks that it logs in without help. The argument also drives
 * repeated logins after a drop or an outage, until the player logs out or reaches a character
 * screen. Most scenarios go through Launch, which only starts the pair, so they wait for the world
 * or for time to pass themselves. Bad arguments must leave no stored login behind.
 */
using System.Net;
using System.Net.Sockets;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Shell.Accounts;
using Zorbel.Sandbox;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Shell;

public class LauncherTests
{
    /// <summary>The sample password under the default phrase, enciphered by another tool.</summary>
    private const string Secret = "LDONedeEV1g=";

    [Scenario]
    public void A_first_start_logs_in_untouched_and_again_after_a_drop_but_not_after_a_logout()
    {
        var play = Launch($"1|player|1|{Secret}");
        var (client, server) = (play.Client, play.Server);
        play.UntilInWorld();

        server.DropAll();
        // The first login counts here, as Launch does not go through InWorld. Two therefore means
        // one start and one return.
        client.Until(() => server.Received.Count(Op.Login) == 2, seconds: 60);
        play.UntilInWorld();

        ModQuibMenu.GoToLoginScreen();
        // A full minute leaves ample time for another attempt, which must not come after a logout.
        client.Wait(60_000);
        Assert.Equal(2, server.Received.Count(Op.Login));
    }

    [Scenario]
    public void An_outage_longer_than_the_server_lists_patience_does_not_end_the_loop()
    {
        // Bound but not listening: callers are refused, and no other test is given the port meanwhile.
        using var closed = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system pick a free port, which is read back on the next line.
        closed.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        int port = ((IPEndPoint)closed.LocalEndPoint!).Port;
        var client = new TestClient(new()
        {
            Settings = new() { ServerList = ClientOptions.ServerListFor(port) },
            Arguments = [$"1|player|1|{Secret}"],
        });
        // The question shows that the server list has given up waiting. Only then does the server
        // appear, and the login must go through with the question unanswered.
        client.UntilShown("change server?");

        using var returned = new SandboxServer(new() { Manual = true, Port = port });
        // The server starts after the client here, so the two are joined by hand.
        LockStep.Attach(client, returned);
        client.Until(() => returned.World.Online.Count == 1, seconds: 60);
    }

    /// <summary>From <c>openssl enc -des-ede-ecb -a</c>, keyed with the MD5 digest of the phrase.</summary>
    [Fact]
    public void A_password_of_several_blocks_is_deciphered_under_its_own_phrase_only()
    {
        const string argument = "|ann|3|6rrn4cfhd1r0IdK+/xw/aZyR6wFF6TP1";

        // The password holds a bar itself, so fields must be split before deciphering. Its 16
        // characters take 21 bytes in UTF-8, padded to three blocks of eight.
        Assert.Equal("Mật khẩu|dài 16+", LauncherArgument.Parse(argument, "zx")?.Password);
        // A wrong phrase has to yield null, not garbled text or an exception.
        Assert.Null(LauncherArgument.Parse(argument, "qk"));
    }

    [ScenarioTheory]
    [InlineData(Account.Empty)]
    [InlineData(Account.Family)]
    public void The_player_is_left_in_peace_on_the_character_screens(string account)
    {
        var play = Launch($"1|{account}|1|{Secret}");

        play.Client.Wait(60_000);

        Assert.True(GameCanvas.currentScreen is CreateCharScr or ChooseCharScr);
        // Waiting for a character to be made or chosen must not be mistaken for a failed login, so
        // there is no second attempt in that minute.
        Assert.Equal(1, play.Server.Received.Count(Op.Login));
    }

    [ScenarioTheory]
    [InlineData("1|player|0|" + Secret)]
    [InlineData("1|player|2|" + Secret)]
    [InlineData("1|player|one|" + Secret)]
    [InlineData("1|player|1|sandbox!")]
    [InlineData("1|player|1|AAAAAAAAAAA=")]
    [InlineData("player")]
    public void A_bad_argument_gives_one_log_line_and_stores_nothing(string argument)
    {
        Launch(argument).Client.Wait(5_000);

        // One line in the log must mention the launcher, and the account name must appear nowhere
        // in it.
        Assert.Single(Scenario.LogText.Split('\n'), line => line.Contains("launcher"));
        Assert.DoesNotContain("player", Scenario.LogText);
        // An empty account and -1 are what is read when neither a login nor a server choice was
        // stored.
        Assert.Equal(("", -1), (RememberedLogin.Account, Rms.loadRMSInt(ServerListScreen.ChoiceRecord)));
    }

    /// <summary>
    /// Returns before any login has happened.
    /// </summary>
    private static Playthrough Launch(string argument) => new(new() { Arguments = [argument] });
}
