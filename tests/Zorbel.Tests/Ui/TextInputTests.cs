/*
 * Plays a user's keys and clicks through a TestClient and checks what the text fields, the dialogs
 * and the painted screen make of them. The chat scenarios start with OpenChat, which opens the
 * chat line over a BlankScreen whose Lines and Cancels then show what came out of it. The other
 * scenarios raise a dialog directly, by a canvas action or by a received packet. Screen, chat line
 * and dialogs are static game state, read afresh at each use.
 */
using Zorbel.Engine.Input;
using Zorbel.Sandbox.Wire;
using Zorbel.Tests.Net;

namespace Zorbel.Tests.Ui;

public sealed class TextInputTests
{
    private readonly TestClient client = BlankScreen.Start();

    private static BlankScreen Screen => (BlankScreen)GameCanvas.currentScreen!;

    private static ChatTextField Chat => ChatTextField.gI();

    [Scenario]
    public void The_chat_line_edits_at_the_caret_and_sends_at_most_a_line_a_second()
    {
        OpenChat();
        client.Type("Xin chàoo!");
        client.Press(HostKey.Left);
        // The caret now stands before the "!", so Backspace takes the second "o": "Xin chàoo!"
        // becomes "Xin chào!".
        client.Press(HostKey.Backspace);
        client.Press(HostKey.Return);
        client.Type("hi");
        // This Return comes within a second of the first, so "hi" must not join Lines yet. It goes
        // out only after the wait, when OK is clicked.
        client.Press(HostKey.Return);
        Assert.Equal(["Xin chào!"], Screen.Lines);

        client.Wait(1000);
        client.ClickText(mResources.OK);
        Assert.Equal(["Xin chào!", "hi"], Screen.Lines);
    }

    [Scenario]
    public void Only_a_fresh_backspace_on_the_empty_line_cancels_it()
    {
        OpenChat();
        client.Type("a");
        client.KeyDown(HostKey.Backspace);
        // The first press has already deleted the "a", so this repeat meets an empty line. It must
        // not cancel; that takes a new press after the key has been let go.
        client.Send(new InputEvent(InputKind.KeyRepeat, HostKey.Backspace));
        client.KeyUp(HostKey.Backspace);
        Assert.True(Chat.isShow);

        client.Press(HostKey.Backspace);
        Assert.False(Chat.isShow);
        Assert.Equal(1, Screen.Cancels);
    }

    [Scenario]
    public void A_dialog_takes_the_keyboard_from_the_line_under_it()
    {
        OpenChat();
        client.Type("a");
        GameCanvas.startOKDlg("Notice");
        client.Tick();
        // The dialog is open and swallows the "b", and Return closes the dialog without sending
        // "a". Only then does "c" reach the line, which gives "ac".
        client.Type("b");
        client.Press(HostKey.Return);
        client.Type("c");

        Assert.Null(GameCanvas.currentDialog);
        Assert.Equal("ac", Chat.tfChat.text);
        Assert.Empty(Screen.Lines);
    }

    [Scenario]
    public void A_long_text_scrolls_so_that_its_end_stays_in_the_field()
    {
        OpenChat();
        client.Type(new string('W', 90));

        var field = Chat.tfChat;
        // Only 80 of the 90 characters are kept. The right edge of their box must fall in the
        // right half of the field, which fails if the text is drawn unscrolled or pushed out to
        // the left.
        var box = client.Paint().Text(new string('W', 80)).Box;
        Assert.Equal(80, field.text.Length);
        Assert.InRange(box.X + box.Width, field.x + field.width / 2, field.x + field.width);
    }

    [Scenario]
    public void The_title_of_the_chat_line_stands_twelve_pixels_above_its_field()
    {
        OpenChat();
        var (field, title) = (Chat.tfChat, Chat.strChat);

        var drawn = Painting.Of(Chat.paint, GameCanvas.w, GameCanvas.h).Text(title).Box;
        // The expected box is painted with the same font call, so the comparison does not hang on
        // the font's measurements.
        var expected = Painting.Of(g => mFont.sans_7b_green2.drawString(g, title, field.x, field.y - 12, mFont.LEFT)).Text(title).Box;
        Assert.Equal(expected, drawn);
    }

    [Scenario]
    public void The_protection_code_is_masked_and_must_have_six_digits()
    {
        GameCanvas.instance.perform(CanvasAction.AskProtectionCode, null);
        client.Tick();
        client.Type("1234567");
        Assert.Equal("123456", GameCanvas.inputDlg.tfInput.text);
        Assert.True(client.Shows("******"));
        Assert.False(client.Shows("123"));

        // Backspace leaves the five digits "12345", so Return must raise the alert.
        client.Press(HostKey.Backspace);
        client.Press(HostKey.Return);
        Assert.True(client.Shows(mResources.ALERT_PRIVATE_PASS_1));
    }

    [Scenario]
    public void A_click_on_the_near_edge_of_no_is_not_taken_for_yes()
    {
        GameCanvas.startYesNoDlg("Quit?", CanvasAction.Quit, null, CanvasAction.Close, null);
        var no = GameCanvas.msgdlg.right!;
        // Two pixels inside the left edge of No: if the area of Yes reached this far, the client
        // would quit.
        client.Click(no.x + 2, no.y + 10);

        Assert.False(client.HasQuit);
        Assert.Null(GameCanvas.currentDialog);
    }

    [Scenario]
    public void Either_answer_closes_the_servers_offer()
    {
        foreach (string answer in (string[])[mResources.YES, mResources.NO])
        {
            Wired.Receive(new Packet(Cmd.ANDROID_IAP).Byte(0).Utf("Buy a purse of gems?").Utf("purse"));
            client.Tick();
            client.ClickText(answer);

            Assert.Null(GameCanvas.currentDialog);
        }
    }

    [Scenario]
    public void A_big_message_without_a_box_to_hold_it_only_closes_the_dialog()
    {
        GameCanvas.startOKDlg("Wait");

        Wired.Receive(new Packet(Cmd.BIG_MESSAGE).Short(1).Utf("News").Byte(1).Utf("https://example.org").Utf("Read"));
        client.Tick();

        Assert.Null(GameCanvas.currentDialog);
    }

    private void OpenChat()
    {
        Chat.startChat(Screen, "");
        client.Tick();
    }
}
