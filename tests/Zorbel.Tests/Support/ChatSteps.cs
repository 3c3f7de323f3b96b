namespace Zorbel.Tests.Support;

/// <summary>What a player does with the chat line.</summary>
internal static class ChatSteps
{
    /// <summary>Opens the chat line with its key, sends a line and closes the line again, unless the line asked a question.</summary>
    public static void Say(this TestClient client, string line)
    {
        client.Press('r');
        client.Reply(line);
        if (ChatTextField.gI() is { isShow: true, parentScreen: GameScr })
            client.Press(HostKey.Backspace);
    }

    /// <summary>Answers the open prompt, no sooner than the chat line takes another line.</summary>
    public static void Reply(this TestClient client, string text)
    {
        client.Until(() => ChatTextField.gI().isShow);
        client.Wait(1_100);
        client.Type(text);
        client.Press(HostKey.Return);
    }
}
