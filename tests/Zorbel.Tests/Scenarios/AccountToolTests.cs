/*
 * Plays through the tools that end a session: registering, changing the account and changing the
 * window size. Each scenario drives a test client against a sandbox server, waits for a screen or
 * packet, then checks what is remembered. Two of them restart the client to see what outlives the
 * process.
 */
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios;

/// <summary>The tools that lead out of the world.</summary>
public class AccountToolTests
{
    [Scenario]
    public void A_quick_play_character_is_registered_and_played_under_its_new_account()
    {
        var play = new Playthrough();
        var (client, server) = (play.Client, play.Server);
        play.ReachServerList();
        play.QuickPlay("Linden");

        client.OpenTool(mResources.registerNewAcc);
        client.Until(() => GameCanvas.currentScreen is LoginScr { isRes: true });
        client.Type("linden@example.org");
        client.Press(HostKey.Tab);
        client.Type("blossom7");
        client.ClickText(mResources.register);
        client.Agree();
        client.Until(() => server.Received.Count(Op.Register) == 1);
        play.UntilInWorld();

        client.Restart(again =>
        {
            // The second playthrough gets the same server, so the character registered before the
            // restart still exists there and can be reached through the remembered account.
            var second = new Playthrough(again, server);
            second.ReachServerList();
            again.ClickText(mResources.playAcc);
            second.UntilInWorld();
            Assert.Equal(("linden@example.org", "Linden"), (RememberedLogin.Account, Char.myCharz().cName));
        });
    }

    [Scenario]
    public void Changing_the_account_leaves_the_world_and_its_panel()
    {
        var (client, server, _) = Playthrough.InWorld();

        client.OpenTool(mResources.change_account);
        // The server must see the player leave; the client's screen alone would not prove that the
        // session ended.
        client.Until(() => server.World.Online is []);

        Assert.IsNotType<GameScr>(GameCanvas.currentScreen);
        Assert.False(GameCanvas.panel.isShow);
    }

    [Scenario]
    public void Another_window_size_forgets_the_account_and_holds_from_the_next_start()
    {
        var (client, _, _) = Playthrough.InWorld();
        client.OpenTool(mResources.option);

        client.ClickText(mResources.x2Screen);
        client.Agree();

        // The new size takes effect through a restart, so the client must have quit before
        // zoomLevel is read. The remembered account is then an empty string.
        Assert.True(client.HasQuit);
        client.Restart(_ => Assert.Equal((1, ""), (mGraphics.zoomLevel, RememberedLogin.Account)));
    }
}
