namespace Zorbel.Ui.Widgets;

/// <summary>The chat line, which also serves as the prompt for any one line of text. Its owner only ticks and paints it.</summary>
internal sealed class ChatTextField
{
    public const string DefaultTitle = "Chat ";

    private const string DefaultName = "chat";
    private const int MaxLength = 80;
    private const int MinMillisBetweenLines = 1000;

    private static ChatTextField? instance;

    public readonly TField tfChat;
    public readonly Command left, right;

    public bool isShow;
    public IChatable? parentScreen;

    /// <summary>The title.</summary>
    public string strChat = DefaultTitle;

    /// <summary>The addressee, shown after the title and handed back with the line.</summary>
    public string to = "";

    private long? lastChatTime;
    private readonly int x, y, w, h;

    public ChatTextField()
    {
        left = new Command(mResources.OK, Send).At(GameCanvas.hw - 73, GameCanvas.h - 30);
        right = new Command(mResources.CLOSE, DeleteOrCancel).At(GameCanvas.hw + 5, GameCanvas.h - 30);

        int width = int.Min(GameCanvas.w - 6, 250);
        int height = mScreen.ITEM_HEIGHT + 2;
        tfChat = new TField((GameCanvas.w - width) / 2, GameCanvas.h - height - 40, width, height)
        {
            name = DefaultName,
            isFocus = true,
            KeepsFocus = true,
            OnBackspaceWhenEmpty = right.performAction,
        };
        tfChat.setMaxTextLenght(MaxLength);

        w = int.Min(width + 20, 320);
        h = height + 61;
        x = (GameCanvas.w - w) / 2;
        y = tfChat.y - 22;
    }

    private bool IsEmpty => tfChat.text.Length == 0;

    public static ChatTextField gI() => instance ??= new ChatTextField();

    /// <summary>Opens the ordinary line, even when a question was the last thing in it and was cut short.</summary>
    public void startChat(IChatable parentScreen, string to)
    {
        ResetPrompt();
        startChat2(parentScreen, to);
    }

    /// <summary>Opens the line, empty, with the title and the field that the caller has set up; unless a dialog is open.</summary>
    public void startChat2(IChatable parentScreen, string to)
    {
        this.parentScreen = parentScreen;
        this.to = to;
        tfChat.clearAllText();
        tfChat.setFocus(true);
        UpdateCaptions();
        if (GameCanvas.currentDialog is not null)
            return;

        isShow = true;
        GameCanvas.clearKeyPressed();
        GameCanvas.clearKeyHold();
    }

    public void close()
    {
        tfChat.clearAllText();
        isShow = false;
    }

    /// <summary>Turns a prompt back into the ordinary chat line.</summary>
    public void ResetPrompt()
    {
        strChat = DefaultTitle;
        tfChat.name = DefaultName;
        tfChat.SecretFrom = null;
        tfChat.setIputType(TField.INPUT_TYPE_ANY);
    }

    /// <summary>Takes the keys and clicks meant for the line, and leaves no key for whatever lies under it.</summary>
    public void update()
    {
        if (!isShow)
            return;

        tfChat.update();
        if (GameCanvas.currentDialog is null)
        {
            HandleInput();
            GameCanvas.clearKeyPressed();
            GameCanvas.clearKeyHold();
            GameCanvas.keyAsciiPress = 0;
        }
        UpdateCaptions();
    }

    public void paint(mGraphics g)
    {
        if (!isShow)
            return;

        PopUp.paintPopUp(g, x, y, w, h, 0, isButton: true);
        var font = mFont.sans_7b_green2;
        font.drawString(g, strChat, tfChat.x, tfChat.y - 12, mFont.LEFT);
        font.drawString(g, to, tfChat.x + font.getWidth(strChat), tfChat.y - 12, mFont.LEFT);
        GameCanvas.paintz.paintCmdBar(g, left, null, right);
        tfChat.paint(g);
    }

    private void HandleInput()
    {
        if (GameCanvas.keyPressed[KeySlot.Fire])
        {
            if (!IsEmpty)
                left.performAction();
        }
        else if (mScreen.TakeSoftKey(KeySlot.LeftSoft, left))
        {
            left.performAction();
        }
        else if (mScreen.TakeSoftKey(KeySlot.RightSoft, right))
        {
            right.performAction();
        }
    }

    private void UpdateCaptions()
    {
        left.caption = mResources.OK;
        right.caption = IsEmpty ? mResources.CLOSE : mResources.DELETE;
    }

    private void Send()
    {
        long now = mSystem.currentTimeMillis();
        if (parentScreen is null || now - lastChatTime < MinMillisBetweenLines)
            return;

        lastChatTime = now;
        parentScreen.onChatFromMe(tfChat.text, to);
        tfChat.clearAllText();
    }

    private void DeleteOrCancel()
    {
        if (!IsEmpty)
        {
            tfChat.clear();
            return;
        }

        isShow = false;
        parentScreen?.onCancelChat();
    }
}
