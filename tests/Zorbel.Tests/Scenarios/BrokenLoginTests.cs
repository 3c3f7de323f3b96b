/*
 * Breaks the connection at many points of login, quick play and download, and checks that the
 * player gets back to a usable server list or a resumed download. The server is muted or
 * overridden to hold the client at a chosen step, then restored before the drop, so that the next
 * attempt is answered. DropAndRecover checks the notice and the recovery, and UntilUsable defines
 * what recovered means. One Playthrough serves all the steps of a test, so leftovers of one drop
 * would disturb the next login.
 */
using Zorbel.Sandbox;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios;

public class BrokenLoginTests
{
    [ScenarioTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drop_at_any_step_is_announced_and_ends_at_a_connected_server_list(bool secondSession)
    {
        var play = new Playthrough(sandbox: new() { SecondSession = secondSession });
        var client = play.Client;
        play.ReachServerList();
        // The order matters: LogInAsFarAs mutes the chosen step and those behind it in this list,
        // and lets the earlier ones through.
        Op[] steps = [Op.Login, Op.FrameData, Op.MapData, Op.SkillData, Op.ItemData, Op.ClientOk, Op.MapTiles, Op.MapLoaded];

        foreach (var step in steps)
        {
            LogInAsFarAs(play, step, steps);
            DropAndRecover(play);
        }

        // After all those drops, an undisturbed login must still reach the world.
        client.ClickText(mResources.playAcc);
        play.UntilInWorld();
    }

    [ScenarioTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void So_does_a_drop_while_quick_play_waits_for_its_name(bool secondSession)
    {
        var play = new Playthrough(sandbox: new() { SecondSession = secondSession });
        var (client, server) = (play.Client, play.Server);
        play.ReachServerList();

        server.Mute(Op.QuickPlay);
        client.ClickText(mResources.playNew);
        // Waiting for the request makes sure that the drop falls while the client expects an
        // answer.
        client.UntilRequested(server, Op.QuickPlay);
        server.Restore(Op.QuickPlay);
        DropAndRecover(play);

        client.ClickText(mResources.playNew);
        client.UntilShown(mResources.char_name);
    }

    [Scenario]
    public void So_does_a_drop_of_the_second_session_alone_while_it_carries_a_table()
    {
        var play = new Playthrough(sandbox: new() { SecondSession = true });
        var (client, server) = (play.Client, play.Server);
        play.ReachServerList();
        // Just the four data tables, the steps at which this test drops the second session while
        // the main one stays up.
        Op[] steps = [Op.FrameData, Op.MapData, Op.SkillData, Op.ItemData];

        foreach (var step in steps)
        {
            LogInAsFarAs(play, step, steps);
            // Second is read inside the loop, after the login has reached the step, so that this
            // round's session is dropped.
            DropAndRecover(play, server.Second!);
        }

        client.ClickText(mResources.playAcc);
        play.UntilInWorld();
    }

    [Scenario]
    public void So_does_a_drop_while_the_server_waits_for_the_player_or_the_player_for_the_server()
    {
        var play = new Playthrough();
        var (client, server) = (play.Client, play.Server);
        play.ReachServerList();

        // Two prompts that wait for the player: the Family account stops where Marlin is shown,
        // the Empty one at the name of a new character.
        foreach (var (account, prompt) in new[] { (Account.Family, "Marlin"), (Account.Empty, mResources.char_name) })
        {
            play.LogIn(account);
            client.UntilShown(prompt);
            DropAndRecover(play);
        }

        // The server answers the login with a delay of 20; seeing "19s" proves that the countdown
        // is running when the connection drops.
        server.Override(Op.Login, request => request.Peer.Send(new Packet(Cmd.LOGIN_DE).Short(20)));
        play.LogIn(Account.Single);
        client.UntilShown("19s");
        DropAndRecover(play);

        // No countdown is left over to draw the curtain on the form.
        client.ClickText(mResources.change_account);
        client.Tick(2);
        Assert.False(client.Shows(mResources.PLEASEWAIT));
    }

    [Scenario]
    public void A_silent_server_is_given_up_after_half_a_minute()
    {
        var play = new Playthrough();
        play.ReachServerList();

        play.Server.Mute(Op.Login);
        play.LogIn(Account.Family);
        // The limit leaves five seconds beyond the half minute after which the client gives up.
        UntilUsable(play, seconds: 35);

        play.Server.Restore(Op.Login);
        // The second silence comes later: the login is answered, but not the request that follows
        // entering the game.
        play.Server.Mute(Op.FinishUpdate);
        play.LogIn(Account.Family);
        play.Client.ClickText("Vào game");
        UntilUsable(play, seconds: 35);

        // As after a move that the server orders, the login goes out from the server list itself.
        play.Server.Restore(Op.FinishUpdate);
        play.Server.Mute(Op.Login);
        LoginScr.Shared.doLogin();
        // The curtain must be up already; otherwise the wait below could succeed at once without
        // any login having been given up.
        Assert.True(GameCanvas.currentScreen is ServerListScreen && LoadingCurtain.IsUp);
        UntilUsable(play, seconds: 35);
    }

    [Scenario]
    public void A_download_shows_its_progress_and_starts_afresh_after_a_drop()
    {
        var play = DownloadAQuarter();
        var (client, server) = (play.Client, play.Server);

        // The real answers are back before the drop, so that the new download can finish.
        server.Restore(Op.Resources);
        Drop(play);
        client.UntilShown(mResources.pls_restart_game_error);
        // The part that had arrived must not pass for a complete store.
        Assert.False(ResourceStore.Exists);
        client.Until(() => ResourceStore.Exists);

        client.ClickText(mResources.playAcc);
        play.UntilInWorld();
    }

    [Scenario]
    public void A_download_broken_off_on_the_second_session_offers_itself_again_and_keeps_the_records()
    {
        var play = DownloadAQuarter(new() { SecondSession = true });
        var (client, server) = (play.Client, play.Server);

        // The screen asks again by itself; with that question left unanswered, only the player's Return gets the download going.
        server.Mute(Op.Resources);
        Drop(play, server.Second!);
        client.Until(() => client.Shows(mResources.taidulieu) && !client.Shows(mResources.huy));
        // The button stands half a soft key's width left of the middle, and its caption 38 px into it.
        var (caption, captionAt) = (client.Paint().Text(mResources.taidulieu).Box, GameCanvas.hw - (mScreen.cmdW / 2) + 38);
        Assert.InRange(caption.X + (caption.Width / 2), captionAt - 1, captionAt + 1);
        server.Restore(Op.Resources);
        // Half a second with the server answering again shows that nothing starts before the key
        // is pressed.
        client.Wait(500);
        Assert.False(ResourceStore.Exists);
        client.Press(HostKey.Return);
        client.Until(() => ResourceStore.Exists);

        // The broken download must not have cost the player the stored account.
        Assert.Equal(Account.Single, RememberedLogin.Account);
        client.ClickText(mResources.playAcc);
        play.UntilInWorld();
    }

    /// <summary>A stored account's first start, with the server's resource answers replaced so that the download shows 25%.</summary>
    private static Playthrough DownloadAQuarter(SandboxOptions? sandbox = null)
    {
        const int AskForFiles = 2;
        var play = new Playthrough(new() { Prepare = () => RememberedLogin.Store(Account.Single, Account.SamplePassword) }, sandbox);
        // One file is sent where four were announced, so the progress stands at 1/4, or 25%, and
        // stays there.
        play.Server.Override(Op.Resources, request => request.Peer.Send(request.Payload[0] == AskForFiles
            ? new Packet(Op.Resources).Byte(AskForFiles).Utf("res/first.png").Sized([1])
            : new Packet(Op.Resources).Byte(1).Short(4)));
        play.Client.ClickText("GLOBAL");
        play.Client.ClickText("Sandbox");
        play.Client.UntilShown($"{mResources.downloading_data}25%");
        return play;
    }

    /// <summary>Leaves the step unanswered, and the later ones too: a download that came through would not be asked for again.</summary>
    private static void LogInAsFarAs(Playthrough play, Op step, Op[] steps)
    {
        // For SkillData in the full list this mutes SkillData, ItemData and all that follow, while
        // FrameData and MapData are answered.
        foreach (var later in steps.SkipWhile(op => op != step))
            play.Server.Mute(later);
        // Requests of an earlier round would otherwise satisfy the wait below before this login
        // got anywhere.
        play.Server.Received.Clear();
        play.LogIn(Account.Single);
        play.Client.UntilRequested(play.Server, step);
        Array.ForEach(steps, play.Server.Restore);
    }

    /// <summary>A connection that ends at once counts as one that was never made, and is retried without a word.</summary>
    private static void Drop(Playthrough play, Peer? only = null)
    {
        play.Client.Wait(1000);
        if (only is null)
            play.Server.DropAll();
        else
            only.Drop();
    }

    private static void DropAndRecover(Playthrough play, Peer? only = null)
    {
        Drop(play, only);
        play.Client.UntilShown(mResources.maychutathoacmatsong);
        // The notice must still be there a second later, not just flash by.
        play.Client.Wait(1000);
        Assert.True(play.Client.Shows(mResources.maychutathoacmatsong));
        UntilUsable(play, seconds: 5);
    }

    /// <summary>
    /// Being on the server list is not enough: a dialog or the curtain would still cover it, and
    /// without a finished connection test the next login could not be relied on.
    /// </summary>
    private static void UntilUsable(Playthrough play, int seconds) => play.Client.Until(
        () => GameCanvas.currentScreen is ServerListScreen && GameCanvas.currentDialog is null && !LoadingCurtain.IsUp
            && ServerListScreen.testConnect == ServerListScreen.Connected,
        seconds);
}
