/*
 * Takes the login screens through typed accounts, character choice, registration, imposed waits,
 * moves to a new connection and the personal form. Accounts are added to the sandbox's world
 * before they are used, and replies can be overridden or muted per message. The results are read
 * from the remembered login, the painted screen and the messages the server received.
 */
using System.Text;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios;

public class LoginTests
{
    private const string Password = "Quince77";

    [ScenarioTheory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_typed_account_logs_in_and_leaves_its_password_nowhere_in_the_clear(int language, bool smallWindow)
    {
        // The debug log is switched on because it is searched for the password too.
        var play = new Playthrough(new() { SmallWindow = smallWindow, Settings = new() { DebugLog = true } }, language: language);
        var (client, server) = (play.Client, play.Server);
        server.World.AddAccount("linden@example.org", Password, "Linden");
        play.ReachServerList();

        client.ClickText(mResources.change_account);
        client.Press(HostKey.Tab);
        TypeAccount(client, "linden@example.org");
        // The password has been typed by now, so this checks that the field does not paint it
        // readably.
        Assert.False(client.Shows(Password));
        client.Press(HostKey.Return);
        client.UntilShown(mResources.playAcc);
        client.Press(HostKey.Return);
        play.UntilInWorld();

        Assert.Equal((language, "Linden"), (mResources.language, Char.myCharz().cName));
        Assert.Equal((1, 1), (server.Received.Count(Op.ClientOk), server.Received.Count(Op.FinishUpdate)));
        var files = Directory.GetFiles(client.DataFolder, "*", SearchOption.AllDirectories);
        // Latin1 turns every byte into a character, so binary files can be searched as text. Case
        // is ignored so that a lowered or raised copy is found as well.
        Assert.All(
            files.Select(file => File.ReadAllText(file, Encoding.Latin1)).Append(Scenario.LogText),
            text => Assert.False(text.Contains(Password, StringComparison.OrdinalIgnoreCase)));
    }

    [Scenario]
    public void Each_character_stands_in_its_slot_under_its_name_and_power_at_the_top_right()
    {
        var play = new Playthrough();
        var (client, server) = (play.Client, play.Server);
        server.World.AddAccount("pair@example.org", Password, "Linden", "Rowan");
        play.ReachServerList();
        play.LogIn("pair@example.org", Password);
        // The screen can already be current while the loading curtain still covers it, so both are
        // awaited.
        client.Until(() => GameCanvas.currentScreen is ChooseCharScr && !LoadingCurtain.IsUp);

        var screen = client.Paint();
        // The power lines are taken in the order they were painted, which has to be the order of
        // the slots.
        var powers = screen.Texts.Where(line => line.Text.StartsWith(mResources.power_point, StringComparison.Ordinal)).ToArray();
        foreach (var (player, slot) in ChooseCharScr.playerData.Select((player, slot) => (player, slot)))
        {
            // Slots lie 70 apart. With hw 200 and hh 150 slot 0 is at (70, 100) and slot 1 at (70,
            // 170); the first name then ends at 345 with its top at 65, and its power is at 77.
            var (x, y) = (GameCanvas.hw - 130, GameCanvas.hh - 50 + (70 * slot));
            var (name, power) = (screen.Text(player.name).Box, powers[slot].Box);
            Assert.Equal((x + 275, y - 35, x + 275, y - 35 + 12), (name.Right, name.Y, power.Right, power.Y));

            // The frame follows the game tick: tick 7 gives 1, tick 12 gives 0. No tick may pass
            // between painting the screen and painting this figure, or the two could differ.
            var figure = Painting.Of(g => StandingFigure.Paint(g, player.head, player.body, player.leg, GameCanvas.gameTick % 10 > 2 ? 1 : 0, x, y), GameCanvas.w, GameCanvas.h);
            // The next check would pass on a figure without images, so that case is ruled out
            // first.
            Assert.NotEmpty(figure.Images);
            Assert.All(figure.Images, part => Assert.Contains(part, screen.Images));
        }
    }

    [Scenario]
    public void Registering_takes_the_quick_play_character_over_once_a_name_is_accepted()
    {
        var play = new Playthrough();
        var (client, server) = (play.Client, play.Server);
        server.World.AddAccount("taken@example.org", Password);
        server.World.AddAccount("guest9", "", "Linden");
        play.ReachServerList();
        // The quick play user is what the registration takes over, which is why the new account
        // ends up with Linden.
        RememberedLogin.QuickPlayUser = "guest9";
        client.ClickText(mResources.change_account);
        LoginScr.Shared.actRegister();

        Register("taken@example.org");
        client.UntilShown("That account name is taken.");
        // A refused name must leave both remembered values alone, so that the player can still try
        // another.
        Assert.Equal(("", "guest9"), (RememberedLogin.Account, RememberedLogin.QuickPlayUser));

        client.Press(HostKey.Return);
        // The user field is clicked last, because the typing that follows starts with the name.
        foreach (var field in (TField[])[LoginScr.Shared.tfPass, LoginScr.Shared.tfUser])
            client.Click(field.x + field.width - 10, field.y + 10);
        Register("0912345678");
        play.UntilInWorld();

        Assert.Equal("Linden", Char.myCharz().cName);
        // Once the name is accepted, the account and password are remembered and the quick play
        // user is dropped.
        Assert.Equal(("0912345678", Password, ""), (RememberedLogin.Account, RememberedLogin.Password, RememberedLogin.QuickPlayUser));

        void Register(string name)
        {
            TypeAccount(client, name);
            client.Press(HostKey.Return);
            client.ClickText(mResources.ACCEPT);
        }
    }

    [Scenario]
    public void The_soft_keys_stay_as_they_were_while_a_dialogue_is_open()
    {
        var play = new Playthrough();
        play.ReachServerList();
        play.Client.ClickText(mResources.change_account);
        var login = LoginScr.Shared;

        // The dialogue is opened before the form switches to registering, so the middle soft key
        // must keep its old caption.
        ChatPopup.addChatPopupMultiLineGame("One\nTwo", ChatPopup.UntilAnswered, null);
        login.actRegister();
        play.Client.Tick(2);
        Assert.Equal(mResources.OK, login.center?.caption);

        // With the dialogue gone, the caption held back until now must appear.
        ChatPopup.currChatPopup = null;
        play.Client.Tick(2);
        Assert.Equal(mResources.register, login.center?.caption);
    }

    [Scenario]
    public void A_wait_imposed_by_the_server_is_counted_down_and_ends_in_a_second_login()
    {
        var play = new Playthrough();
        play.ReachServerList();
        // The first login is answered with a wait of 40 seconds instead of a result.
        play.Server.Override(Op.Login, request => request.Peer.Send(new Packet(Cmd.LOGIN_DE).Short(40)));

        play.LogIn(Account.Single);
        // The usual answer is put back so that the second login can succeed.
        play.Server.Restore(Op.Login);
        play.Client.UntilShown($"{mResources.PLEASEWAIT} 39s");
        // The countdown stands at 39, so after 38 seconds it has not run out and no second login
        // may have been sent.
        play.Client.Wait(38_000);
        Assert.Single(play.Server.Received.Of(Op.Login));

        // Nothing is clicked from here on: the client has to log in by itself when the wait ends.
        play.UntilInWorld();
        Assert.Equal(2, play.Server.Received.Count(Op.Login));
    }

    [Scenario]
    public void An_ordered_move_logs_in_again_on_a_new_connection()
    {
        var play = Playthrough.InWorld();
        // The connection is kept for comparison, since the server's main one changes with the new
        // login.
        var first = play.Server.Main;

        play.Server.Send(new Packet(Cmd.AUTO_SERVER).Byte(0));
        play.Client.Until(() => GameCanvas.currentScreen is ServerListScreen);
        play.UntilInWorld();

        Assert.NotSame(first, Assert.Single(play.Server.Received.Of(Op.Login)).Peer);
    }

    [Scenario]
    public void The_personal_form_is_sent_only_when_every_field_is_filled()
    {
        var play = new Playthrough();
        var (client, server) = (play.Client, play.Server);
        play.ReachServerList();
        // The form is still recorded when muted, but the sandbox does not react to it.
        server.Mute(Op.PersonalInfo);
        server.Send(new Packet(Op.PersonalInfo).Byte(0));
        client.UntilShown("Dưới 18 tuổi");

        // Eight entries go into nine fields, so one stays empty and the form must be refused.
        foreach (var entry in (string[])["An", "2", "3", "1990", "Huế", "77", "1010", "Vinh"])
        {
            client.Press(HostKey.Down);
            client.Type(entry);
        }
        client.Press(HostKey.Return);
        client.UntilShown("Vui lòng điền đầy đủ thông tin");
        // This press closes the message; it must not send the form either.
        client.Press(HostKey.Return);
        Assert.Empty(server.Received.Of(Op.PersonalInfo));

        // Past the last field to the first, and back.
        foreach (var key in (HostKey[])[HostKey.Down, HostKey.Down, HostKey.Up])
            client.Press(key);
        // The focus went from the eighth field to the ninth, on to the first and back to the
        // ninth, which is the one still empty.
        client.Type("an@example.org");
        client.Press(HostKey.Return);

        var form = server.Received.Last(Op.PersonalInfo).Read();
        // The fields are sent in another order than they are filled: the first one typed, "An",
        // comes last.
        Assert.Equal(["2", "3", "1990", "Huế", "77", "1010", "Vinh", "an@example.org", "An"], [.. Enumerable.Range(0, 9).Select(_ => form.Utf())]);
    }

    /// <summary>
    /// Types into whichever field has the focus and moves on with Tab for the password, so the name
    /// field must be focused before the call. Sending the form is left to the caller.
    /// </summary>
    private static void TypeAccount(TestClient client, string name)
    {
        client.Tick();
        client.Type(name);
        client.Press(HostKey.Tab);
        client.Type(Password);
    }
}
