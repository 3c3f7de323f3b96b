using System.Globalization;

namespace Zorbel.Ui.Panels;

/// <summary>The panel's one-line text prompt. Each question brings along what to do with its answer.</summary>
internal sealed class PanelPrompt : IChatable
{
    private const int LongestNumber = 10;
    private const int FollowUpDelay = 10;

    private Action<string>? onAnswer;
    private Action? followUp;
    private int followUpTicks;

    /// <summary>The chat line that holds the open question.</summary>
    public ChatTextField? chatTField { get; private set; }

    public bool IsShown => chatTField is { isShow: true };

    /// <summary>Asks for a line of text. An empty answer only closes the prompt.</summary>
    public void Ask(string caption, string fieldName, Action<string> answer)
    {
        onAnswer = answer;

        // A new line each time, since an old one would drop an answer that follows the last within a second.
        chatTField = new ChatTextField { strChat = caption };
        chatTField.tfChat.name = fieldName;
        chatTField.startChat2(this, "");
    }

    /// <summary>Asks for digits, and hands on the answer as it was typed.</summary>
    public void AskDigits(string caption, string fieldName, Action<string> answer)
    {
        Ask(caption, fieldName, answer);
        chatTField!.tfChat.setIputType(TField.INPUT_TYPE_NUMERIC);
        chatTField.tfChat.setMaxTextLenght(LongestNumber);
    }

    /// <summary>Asks for an amount of money, which is never negative.</summary>
    public void AskMoney(string caption, Action<int> answer) => AskDigits(caption, mResources.input_money, text =>
    {
        if (NumberIn(text) is int amount and >= 0)
            answer(amount);
        else
            GameCanvas.startOKDlg(mResources.input_money_wrong);
    });

    /// <summary>Asks how many of a stack.</summary>
    public void AskQuantity(string caption, int most, Action<int> answer) => AskDigits(caption, mResources.input_quantity, text =>
    {
        if (NumberIn(text) is not { } quantity)
            GameCanvas.startOKDlg(mResources.input_money_wrong);
        else if (quantity < 1 || quantity > most)
            GameCanvas.startOKDlg(mResources.input_quantity_wrong);
        else
            answer(quantity);
    });

    public static int? NumberIn(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>Asks a second question after a moment, so that the player sees that it is a new one.</summary>
    public void FollowUp(Action ask) => (followUp, followUpTicks) = (ask, FollowUpDelay);

    public void CountDown()
    {
        if (followUp is { } ask && --followUpTicks == 0)
        {
            followUp = null;
            ask();
        }
    }

    public void Close() => (chatTField, onAnswer, followUp) = (null, null, null);

    public void Update() => chatTField?.update();

    public void Paint(mGraphics g)
    {
        GameCanvas.resetTrans(g);
        chatTField?.paint(g);
    }

    public void onChatFromMe(string text, string to)
    {
        var answer = onAnswer;
        Close();
        if (text.Length > 0)
            answer?.Invoke(text);
    }

    public void onCancelChat() => Close();
}
