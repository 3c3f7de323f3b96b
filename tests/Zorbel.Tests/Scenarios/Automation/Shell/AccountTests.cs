/*
 * Checks how accounts are stored, typed in, switched and logged in again, and which state survives
 * each of these. Some scenarios write raw records through Rms to stand for older data or a second
 * client, and others work through the chat line and the tab panel. The results are read from
 * SavedAccounts, from the client's statics and from the requests the sandbox server received. A
 * dropped line and a logout are kept apart: automations outlive the first and are switched off by
 * the second.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Shell.Accounts;
using Zorbel.EventPanel;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Shell;

public class AccountTests
{
    /// <summary>
    /// Storage key of the account list. Writing to it directly bypasses SavedAccounts, so it must
    /// match the key used there.
    /// </summary>
    private const string Record = "halvex_acc_tabs";

    [Scenario]
    public void Old_clear_records_are_read_and_written_back_protected()
    {
        var client = new TestClient();
        // One account a line, with tabs between account, password and character. Outer blanks are
        // trimmed, the empty line and "lonely", which has no password, are dropped, and "bob" gets
        // an empty character name.
        Rms.saveRMSString(Record, " Ann\topen-sesame\tRowan \n\nlonely\nbob\thunter-two");

        // Matches "Ann" whatever the case: the stored spelling stays, the password is replaced,
        // and the empty character name does not wipe out "Rowan".
        SavedAccounts.Add("ANN", "new-secret", "");
        Assert.Equal([new("Ann", "new-secret", "Rowan"), new("bob", "hunter-two", "")], SavedAccounts.All);
        Assert.DoesNotMatch("secret|hunter", Rms.loadRMSString(Record));

        // Adds user3 to user9 to the two present. The expected result fits a limit of eight, with
        // user9 taking the place of user8 in the full list.
        foreach (var number in Enumerable.Range(3, 7))
            SavedAccounts.Add($"user{number}", "word", "");
        SavedAccounts.RemoveAt(2);
        // Seven entries are left by now, at indexes 0 to 6, so this index is out of range and must
        // change nothing.
        SavedAccounts.RemoveAt(7);
        client.Restart(_ =>
        {
            Assert.Equal(["Ann", "bob", "user4", "user5", "user6", "user7", "user9"], SavedAccounts.All.Select(saved => saved.Account));
            Assert.Equal("hunter-two", SavedAccounts.All[1].Password);
        });
    }

    [Scenario]
    public void A_typed_account_is_masked_saved_and_switched_to_with_nothing_left_running()
    {
        var play = Playthrough.InWorld(hero => hero.Gold = 900_000_000);
        var (client, server, _) = play;
        server.World.AddAccount("second", "other-word", "Linnet").Heroes[0].Gold = 900_000_000;

        client.Say("tab");
        client.ClickText("+ Thêm Tab");
        client.Wait(1_100);
        client.Type("second|other-word");
        // Only the part after the bar is masked, one star for each of the ten characters of
        // "other-word".
        Assert.True(client.Shows("second|**********"));
        client.Press(HostKey.Return);
        Assert.Equal([new("player", "sandbox", "Rowan"), new("second", "other-word", "")], SavedAccounts.All);
        // The borrowed chat line must get its usual title back, or the next chat would look like
        // an answer to this question.
        Assert.Equal(ChatTextField.DefaultTitle, ChatTextField.gI().strChat);

        foreach (var line in new[] { "vqmm", "goback", "ahs" })
            ModQuibMenu.HandleChat(line);
        client.Wait(2_000);
        // Plants a pet name and a friend that belong to the first account; both must be gone after
        // the switch.
        Char.myPetz().cName = "Pip";
        GameCanvas.panel.vFriend.addElement(new InfoItem("Tamsin"));
        server.Received.Clear();
        client.ClickText("second");
        // Hooked in after the click, this checks after each later tick that no dialog comes up,
        // which a single check at the end could miss.
        client.AfterTick += () => Assert.Null(GameCanvas.currentDialog);
        client.Until(() => Char.myCharz().cName == "Linnet");
        play.UntilInWorld();
        client.Wait(5_000);

        Assert.Equal("Linnet", SavedAccounts.All[1].CharacterName);
        // Unchanged gold after the extra wait shows that nothing started under the first account
        // went on spending under the second.
        Assert.Equal(900_000_000, server.Hero.Gold);
        Assert.Equal(("", 0), (Char.myPetz().cName, GameCanvas.panel.vFriend.Count));
        Assert.False(ModQuibMenu.isGoback || MainMod.isAutoRevive);
        // The log was cleared just before the switch, so this demands one handshake and one login,
        // in that order, and no second attempt.
        Assert.Equal([Op.ClientInfo, Op.Login], server.Received.All.Select(request => request.Op).Where(op => op == Op.ClientInfo || op == Op.Login));
    }

    [Scenario]
    public void A_question_cut_short_leaves_no_trace_in_the_chat_line()
    {
        var play = Playthrough.InWorld();
        ModQuibMenu.PromptAddAccountTab();
        play.Client.Type("second|other");

        // Changing the map while the question is open cuts it short, leaving half an answer that
        // must not turn up in the next chat line.
        play.GoTo(1);
        play.Client.Press('r');
        play.Client.Type("hello there");

        Assert.False(play.Client.Shows("taikhoan"));
        Assert.True(play.Client.Shows("hello there"));
    }

    [Scenario]
    public void After_a_drop_the_client_retries_until_it_is_back_and_the_switches_stay_on()
    {
        var play = Playthrough.InWorld();
        var (client, server, _) = play;
        client.Say("alogin");
        client.Say("banvang");
        // With the password changed on the server, each new login is turned away, which keeps the
        // client retrying long enough to measure its pauses.
        server.World.Accounts[Account.Single].Password = "changed";

        var droppedAt = client.Clock.Now;
        server.DropAll();
        client.Until(() => server.Received.Count(Op.Login) == 3);
        var tries = server.Received.Of(Op.Login);
        // The first try comes about 3.6 seconds after the drop, the later ones about 6 seconds
        // apart. The login made by InWorld is not in this count.
        Assert.InRange(tries[0].Time - droppedAt, 3_500, 3_800);
        Assert.All(tries.Gaps(), gap => Assert.InRange(gap, 5_900, 6_100));

        server.World.Accounts[Account.Single].Password = Account.SamplePassword;
        play.UntilInWorld();
        Assert.True(ModQuibMenu.isAutoSellGold);
    }

    [Scenario]
    public void Changing_the_account_in_the_tools_tab_is_a_logout()
    {
        var (client, _, _) = Playthrough.InWorld();
        client.Say("banvang");

        client.OpenMainPanel(tab: 6);
        // Scrolls to the end of the list, so that its last row can be clicked.
        client.Wheel(-20);
        client.ClickRow(GameCanvas.panel.Page.List.Count - 1);

        Assert.IsType<LoginScr>(GameCanvas.currentScreen);
        Assert.False(ModQuibMenu.isAutoSellGold);
    }

    [Scenario]
    public void Another_client_in_the_same_data_folder_neither_takes_this_login_nor_loses_its_saved_account()
    {
        var play = Playthrough.InWorld();
        var (client, server, _) = play;
        server.World.AddAccount("second", "other-word", "Linnet");
        client.Say("alogin");
        // Overwrites the remembered login as a second client sharing the folder would. After the
        // drop this client must still log in as Rowan.
        Rms.saveRMSString("acc", "second");
        Rms.saveRMSString("pass", PasswordVault.Protect("other-word"));

        client.ClickText("TAB");
        // Changes the list behind the open panel. Saving has to build on the record as it now
        // stands, so Linnet's row is kept and the player is added after it.
        Rms.saveRMSString(Record, "second\tother-word\tLinnet");
        client.ClickText("Lưu Acc Này");
        Assert.True(client.Shows("Tab 1: second (Linnet) Chuyển X Tab 2: player (Rowan) Đang chơi"));

        server.DropAll();
        client.Until(() => server.Received.Count(Op.Login) == 1);
        play.UntilInWorld();
        Assert.Equal("Rowan", Char.myCharz().cName);
    }

    [Scenario]
    public void The_next_account_inherits_no_frozen_skill_and_no_wins_but_the_wait_for_beans()
    {
        var play = Playthrough.InWorld();
        var (client, server, _) = play;
        server.World.AddAccount("second", Account.SamplePassword, "Linnet");
        // Bean requests are still recorded but get no answer. The single one expected at the end
        // shows that the pause between requests runs on across the switch.
        server.Mute(Op.ClanMessage);
        AutoPean.isAutoRequestPean.IsOn = true;
        // Remembers the skill's own values before the typed keys bring its cooldown to 0; the next
        // account must see these values again.
        var (cooldown, mana) = (GameScr.keySkill[1]!.coolDown, GameScr.keySkill[1]!.manaUse);
        client.Type("2dd");
        Assert.Equal(0, GameScr.keySkill[1]!.coolDown);
        EventRequests.RequestSpinTreasureWheel(1);
        client.Until(() => OstrelUI.Wheel.wheelLastSpinResults.Count == 1);

        ModQuibMenu.SwitchToAccount("second", Account.SamplePassword);
        client.Until(() => Char.myCharz().cName == "Linnet");
        play.UntilInWorld();
        EventRequests.RequestOpenTreasureWheel();
        // The wheel is opened anew for the second account, so the count of 0 shows that the first
        // account's spin was forgotten.
        client.UntilShown("Đã quay: 0");

        Assert.Equal((cooldown, mana), (GameScr.keySkill[1]!.coolDown, GameScr.keySkill[1]!.manaUse));
        Assert.Empty(OstrelUI.Wheel.ShownResults);
        Assert.Equal(1, server.Received.Count(Op.ClanMessage));
    }
}
