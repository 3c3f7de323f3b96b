namespace Zorbel.Ui.Widgets;

/// <summary>Whoever opened the chat line: it gets the typed line, or word that the player gave up.</summary>
internal interface IChatable
{
    void onChatFromMe(string text, string to);

    void onCancelChat();
}
