using System.Numerics;

namespace Zorbel.Automation;

/// <summary>Borrows the chat line for one question, and gives it back however the question ends.</summary>
internal sealed class Prompt : IChatable
{
    private readonly Action<string> _onReply;

    private Prompt(Action<string> onReply) => _onReply = onReply;

    /// <summary>An empty reply is a cancel. <paramref name="secretFrom"/> says from which position a text is drawn masked.</summary>
    public static void Ask(
        string title, string fieldName, Action<string> onReply, int inputType = TField.INPUT_TYPE_ANY, Func<string, int>? secretFrom = null)
    {
        var line = ChatTextField.gI();
        line.startChat(new Prompt(onReply), "");
        if (!line.isShow)
            return;

        line.strChat = title;
        line.tfChat.name = fieldName;
        line.tfChat.setIputType(inputType);
        line.tfChat.SecretFrom = secretFrom;
    }

    /// <summary>Asks for a whole number, and shows <paramref name="retryText"/> for anything else.</summary>
    public static void AskNumber<T>(string title, string fieldName, string retryText, Action<T> onNumber, int inputType = TField.INPUT_TYPE_ANY)
        where T : struct, IBinaryInteger<T>
    {
        Ask(title, fieldName, Parse, inputType);

        void Parse(string reply)
        {
            if (WholeNumber.Parse<T>(reply) is { } number)
                onNumber(number);
            else
                Toast.Show(retryText);
        }
    }

    /// <summary>Asks for digits, and shows <paramref name="retryText"/> for a number outside the range.</summary>
    public static void AskInRange(string title, int lowest, int highest, string retryText, Action<int> onNumber)
    {
        AskNumber<int>(title, title, retryText, Check, TField.INPUT_TYPE_NUMERIC);

        void Check(int number)
        {
            if (number >= lowest && number <= highest)
                onNumber(number);
            else
                Toast.Show(retryText);
        }
    }

    public void onChatFromMe(string text, string to)
    {
        // Given back first, because the reply may ask the next question.
        onCancelChat();
        if (text.Length > 0)
            _onReply(text);
    }

    public void onCancelChat()
    {
        ChatTextField.gI().close();
        ChatTextField.gI().ResetPrompt();
    }
}
