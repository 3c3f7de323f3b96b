/*
 * Gives widget tests a client whose current screen draws just the chat line. Start creates the
 * client, loads language 1 and only then switches to the screen; from there each update moves the
 * chat line, the effects and the ticker on by one step, while sent and cancelled chats are
 * recorded for assertions.
 */
namespace Zorbel.Tests.Ui;

/// <summary>A screen with nothing on it but the chat line, to try widgets on.</summary>
internal sealed class BlankScreen : mScreen, IChatable
{
    public List<string> Lines { get; } = [];

    public int Cancels { get; private set; }

    public static TestClient Start(ClientOptions? options = null)
    {
        var client = new TestClient(options);
        mResources.loadLanguague(1);
        new BlankScreen().switchToMe();
        return client;
    }

    public override void update()
    {
        ChatTextField.gI().update();
        StartScreens.UpdateEffects();
        GameScr.info1.update();
    }

    public override void paint(mGraphics g) => ChatTextField.gI().paint(g);

    public void onChatFromMe(string text, string to) => Lines.Add(text);

    public void onCancelChat() => Cancels++;
}
