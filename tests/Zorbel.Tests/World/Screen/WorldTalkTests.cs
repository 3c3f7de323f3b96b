/*
 * Checks what becomes of a line of talk on the world screen: whether it is read as a speed
 * command, which request it sends, and when the chat line closes. Each scenario builds its own
 * Stage, which puts the client in the world, and then acts through keys, clicks or direct calls on
 * WorldScreen. Results are read from client state and from stage.Requests(), which returns what
 * was sent since its last call.
 */
using static Zorbel.Tests.World.Stage;

namespace Zorbel.Tests.World.Screen;

public class WorldTalkTests
{
    /// <summary>
    /// A speed is held to the range 0.1 to 100, so 0.001 reads as 0.1 and 5000 as 100. Null means
    /// no usable speed: 1e99 is too large for a finite float, and a space does not stand in for the
    /// underscore.
    /// </summary>
    [Theory]
    [InlineData("cheat_2", 2f)]
    [InlineData("cheat_0.5", 0.5f)]
    [InlineData("cheat_0.001", 0.1f)]
    [InlineData("cheat_5000", 100f)]
    [InlineData("cheat_0", null)]
    [InlineData("cheat_-1", null)]
    [InlineData("cheat_NaN", null)]
    [InlineData("cheat_1e99", null)]
    [InlineData("cheat_fast", null)]
    [InlineData("cheat 2", null)]
    public void A_speed_must_be_a_finite_number_above_zero(string line, float? speed) => Assert.Equal(speed, SpeedCheat.Parse(line));

    [Scenario]
    public void Commands_are_kept_back_and_other_lines_are_said()
    {
        var stage = new Stage();
        foreach (var line in new[] { "cheat_2", "cheat_x", "my admin", "" })
            WorldScreen.onChatFromMe(line, "");
        Assert.Equal(2, Main.TimeScale);

        stage.Client.Press('r');
        stage.Client.Type("cheat");
        stage.Client.Press(HostKey.Return);

        // The payload is a two-byte length and the text: 0005, then 63 68 65 61 74 for "cheat".
        // None of the four earlier lines left a request, not even cheat_x, whose speed cannot be
        // read.
        Assert.Equal(["44:00056368656174"], stage.Requests());
    }

    [ScenarioTheory]
    [InlineData("hello")]
    [InlineData("cheat_2")]
    [InlineData("ahs")]
    public void A_sent_line_leaves_the_chat_line_open_and_empty_until_the_cancel_key(string line)
    {
        var stage = new Stage();
        var chat = ChatTextField.gI();
        stage.Client.Press('r');
        stage.Client.Type(line);
        stage.Client.Press(HostKey.Return);
        Assert.True(chat.isShow);
        Assert.Equal("", chat.tfChat.text);

        stage.Client.Press(HostKey.Backspace);
        Assert.False(chat.isShow);
    }

    [Scenario]
    public void A_line_sent_over_the_message_log_closes_the_chat_line_and_over_another_page_leaves_it_open()
    {
        var stage = new Stage();
        var chat = ChatTextField.gI();
        foreach (var (open, staysOpen) in new (Action, bool)[] { (GameCanvas.panel.setTypeMessage, false), (GameCanvas.panel.setTypeMain, true) })
        {
            open();
            GameCanvas.panel.show();
            // The chat line is opened anew in each round, because the first round closes it.
            chat.startChat(WorldScreen, "");
            WorldScreen.onChatFromMe("hello", "");
            Assert.Equal(staysOpen, chat.isShow);
        }

        Assert.Equal(["44:000568656C6C6F", "44:000568656C6C6F"], stage.Requests());
    }

    [Scenario]
    public void A_private_answer_goes_to_the_line_that_was_shown_when_the_prompt_opened()
    {
        var stage = new Stage();
        GameScr.info2.addInfoWithChar("hello", new Char { charID = 0x21, cName = "First" }, false);
        WorldScreen.StartPrivateReply();
        // The second speaker arrives after the prompt opened, so the request must still carry
        // 0x21, the first speaker's id.
        GameScr.info2.addInfoWithChar("psst", new Char { charID = 0x22, cName = "Second" }, false);
        stage.Client.Tick(1);

        stage.Client.Type("A");
        stage.Client.Press(HostKey.Return);

        Assert.Equal(["-72:00000021000141"], stage.Requests());
    }

    [ScenarioTheory]
    [InlineData(3, "-59:010300000009")]
    [InlineData(4, "-59:010400000009")]
    public void A_duel_is_accepted_with_its_own_kind_and_the_question_goes(int kind, string request)
    {
        var stage = new Stage();
        AddPlayer(9, 600);
        WorldScreen.player_vs_player(9, 0, "Fight?", kind);

        stage.Client.Click(WorldScreen.popUpYesNo!.cmdYes.x + 5, WorldScreen.popUpYesNo.cmdYes.y + 5);
        stage.Client.Tick(20);

        Assert.Equal([request], stage.Requests());
        Assert.Null(WorldScreen.popUpYesNo);
        // The click on the answer must not also count as a click on the map, which would make the
        // character walk.
        Assert.Equal(700, Me.cx);
    }

    [Scenario]
    public void Announcements_scroll_in_turn_and_fireworks_last_until_the_final_one()
    {
        var stage = new Stage();
        WorldScreen.chatVip("!Party");
        WorldScreen.chatVip("Later");
        Assert.Equal("Party", WorldScreen.banner.Current);

        stage.Client.Until(() => WorldScreen.banner.Current == "Later");
        // The last announcement has no exclamation mark, yet the fireworks go on until the banner
        // is empty.
        Assert.True(WorldScreen.isFireWorks);
        stage.Client.Until(() => WorldScreen.banner.Current is null);
        Assert.False(WorldScreen.isFireWorks);
    }
}
