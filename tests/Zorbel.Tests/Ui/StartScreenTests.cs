/*
 * Follows the way into the game: the choice of a server, the stored server list, login and
 * registration, and the splash screen. A bare TestClient goes through the program's own start,
 * while the tests on BlankScreen skip it and call one screen or class directly. Outcomes are read
 * from the Rms records, RememberedLogin and GameMidlet as well as from the screen, since most of
 * these choices must outlast the screen they were made on.
 */
namespace Zorbel.Tests.Ui;

public sealed class StartScreenTests
{
    [Scenario]
    public void A_first_start_asks_for_a_server_and_offers_another_when_it_does_not_answer()
    {
        var client = new TestClient();
        client.ClickText("VIỆT NAM");
        client.ClickText("GLOBAL");
        client.ClickText("Sandbox");
        // The record holds the server's place in the list, counted from 0, and is written before
        // the server has answered.
        Assert.Equal(0, Rms.loadRMSInt("svselect"));

        client.UntilShown(mResources.confirmChangeServer);
        client.ClickText(mResources.YES);
        Assert.IsType<ServerScr>(GameCanvas.currentScreen);
    }

    [Scenario]
    public void Keeping_the_silent_server_leaves_the_question_up_until_the_attempts_start_again()
    {
        var client = new TestClient();
        client.ClickText("VIỆT NAM");
        client.ClickText("GLOBAL");
        client.ClickText("Sandbox");

        client.UntilShown(mResources.confirmChangeServer);
        client.ClickText(mResources.NO);
        Assert.True(client.Shows(mResources.confirmChangeServer));
        // NO sets the count of failed attempts back to 0 while the question stays up; within a
        // second it gives way to the waiting notice, on the same screen.
        Assert.Equal(0, ServerListScreen.countDieConnect);

        client.Until(() => !client.Shows(mResources.confirmChangeServer), seconds: 1);
        Assert.True(client.Shows(mResources.PLEASEWAIT));
        Assert.IsType<ServerListScreen>(GameCanvas.currentScreen);
    }

    [Scenario]
    public void The_stored_list_holds_until_the_setting_changes()
    {
        BlankScreen.Start();
        ServerListScreen.getServerList("Stored:127.0.0.1:1:1,1,0");
        ServerListScreen.loadIP();
        Assert.Equal(["Stored"], ServerListScreen.nameServer);

        // Only the setting changes here, and loadIP then prefers it to the list that was stored
        // above.
        Settings.Current = Settings.Current with { ServerList = "Newer:127.0.0.1:1:1,1,0" };
        ServerListScreen.loadIP();
        Assert.Equal(["Newer"], ServerListScreen.nameServer);
    }

    [Scenario]
    public void A_typed_login_is_remembered_with_its_password_protected_and_unchanged()
    {
        var client = BlankScreen.Start();
        ServerListScreen.loadScreen = true;
        var login = LoginScr.Shared;
        login.switchToMe();
        client.Click(login.tfUser.x + 10, login.tfUser.y + 10);
        client.Type("Somebody.Else@example.org");
        client.Press(HostKey.Tab);
        client.Type("Secret 42");
        Assert.False(client.Shows("Secret"));
        client.Press(HostKey.Return);
        login.savePass();

        // The account comes back in lower case; the password keeps its capital but loses the
        // space.
        Assert.Equal(("somebody.else@example.org", "Secret42"), (RememberedLogin.Account, RememberedLogin.Password));
        // The raw record is read here, as RememberedLogin gives the password back in clear.
        Assert.DoesNotContain("Secret42", Rms.loadRMSString("pass"));
    }

    [Scenario]
    public void A_registration_replaces_the_remembered_login_only_once_it_is_accepted()
    {
        var client = BlankScreen.Start();
        RememberedLogin.QuickPlayUser = "guest1";
        var login = LoginScr.Shared;
        login.switchToMe();
        login.actRegister();
        client.Tick();
        client.Type("0912345678");
        client.Press(HostKey.Down);
        client.Type("Secret42");
        client.Press(HostKey.Return);
        // Eight stars stand for the eight characters of Secret42.
        Assert.True(client.Shows("********"));
        client.Press(HostKey.F1);
        // Sending the form must not touch the remembered login, since the registration may still
        // be refused.
        Assert.Equal(("", "guest1"), (RememberedLogin.Account, RememberedLogin.QuickPlayUser));

        // Called directly in place of an answer from a server, this stores the typed account and
        // password and drops the quick-play user.
        login.CompleteRegistration();
        Assert.Equal(("0912345678", "Secret42", ""), (RememberedLogin.Account, RememberedLogin.Password, RememberedLogin.QuickPlayUser));
    }

    [Scenario]
    public void Account_names_are_phone_numbers_or_addresses()
    {
        // The language must be loaded before the table is built, because the table copies the
        // messages of that moment.
        mResources.loadLanguague(1);
        (string Name, string? Fault)[] cases =
        [
            ("", mResources.userBlank),
            ("a@b.", mResources.accTooShort),
            ("0912345678", null),
            ("849123456789", null),
            ("912345678", mResources.phoneInvalid),
            ("01234", mResources.phoneInvalid),
            ("name@host", mResources.emailInvalid),
            ("name@example.org", null),
        ];
        Assert.All(cases, entry => Assert.Equal(entry.Fault, AccountRules.FaultOfAccount(entry.Name, "pw")));

        // Under language 2 the number accepted above is judged as an address and refused.
        mResources.loadLanguague(2);
        Assert.Equal(mResources.emailInvalid, AccountRules.FaultOfAccount("0912345678", "pw"));
    }

    [Scenario]
    public void The_splash_screen_clears_the_data_and_quits_when_asked_to()
    {
        // With a server already stored, the start leads to the splash screen and not to the
        // question for a server.
        var client = new TestClient(new() { Prepare = () => Rms.saveRMSInt("svselect", 0) });
        client.ClickText("Clear data");
        // The first click only asks; the record goes after YES, and the client quits after OK.
        Assert.NotNull(Rms.loadRMS("Zorblink2"));
        client.ClickText(mResources.YES);
        Assert.Null(Rms.loadRMS("Zorblink2"));

        client.ClickText(mResources.OK);
        client.Tick();
        Assert.True(client.HasQuit);
    }

    [Scenario]
    public void A_failure_on_the_splash_screen_falls_back_to_the_first_servers_address_and_port()
    {
        var settings = new Settings { ServerList = "First:127.0.0.1:1:1:0:0,Second:127.0.0.2:2:1:0:0,1,0" };
        var client = new TestClient(new() { Settings = settings, Prepare = () => Rms.saveRMSInt("svselect", 1) });
        // Port 2 shows that the stored choice, index 1, has taken effect, so the failure below has
        // something to fall back from.
        client.Until(() => GameMidlet.PORT == 2);

        Controller.gI().onConnectionFail(isMain: true);
        client.Tick();

        // Address, port and stored choice have to move together, or the next start would go back
        // to the second server.
        Assert.Equal(("127.0.0.1", 1, 0), (GameMidlet.IP, GameMidlet.PORT, Rms.loadRMSInt("svselect")));
    }
}
