namespace Zorbel.Ui.Speech;

// Opening boxes, turning the pages of a dialogue, and closing them.
internal sealed partial class ChatPopup
{
    /// <summary>The duration of a box that stays until the player has answered it.</summary>
    public const int UntilAnswered = 100_000;

    private const int GuideId = 5;
    private const int MaxWidth = 320;
    private const int ShortTextWidth = 64;
    private const int ShortTextLength = 10;
    private const int MinTicksPerPage = 10;

    /// <summary>The page of the dialogue that is open.</summary>
    public static ChatPopup? currChatPopup;

    /// <summary>The large notice from the server that is open.</summary>
    public static ChatPopup? serverChatPopUp;

    /// <summary>Ticks before the page can be turned, so that a double click does not skip one.</summary>
    private static int performDelay;

    private static (string Text, Npc? Speaker)? followUp;

    /// <summary>All pages of the dialogue, and the one that this box shows.</summary>
    public string[] lines = [];
    public int currentLine;

    /// <summary>The guide is speaking in a box, and so cannot be speaking in the ticker.</summary>
    public static bool isHavePetNpc =>
        IsGuide(currChatPopup) || IsGuide(serverChatPopUp) || (IsGuide(Char.chatPopup) && vEffect2.contains(Char.chatPopup!));

    public static ChatPopup addChatPopup(string chat, int howLong, Npc? c)
    {
        var menu = GameCanvas.menu;
        int width = int.Min(MaxWidth, GameCanvas.w - 30 - (menu.showMenu ? menu.menuX : 0));
        var box = Open(chat, howLong, c, chat.Length < ShortTextLength ? ShortTextWidth : width);
        box.PlaceAtBottom();
        return box;
    }

    public static ChatPopup addChatPopupWithIcon(string chat, int howLong, Npc? c, int idIcon)
    {
        var box = addChatPopup(chat, howLong, c);
        box.iconID = idIcon;
        return box;
    }

    /// <summary>Tells the text through the ticker, which never interrupts play.</summary>
    public static void addChatPopupMultiLine(string chat, int howLong, Npc? c) => GameScr.info1.addInfo(chat);

    /// <summary>Opens a dialogue with one page for each line of the text.</summary>
    public static void addChatPopupMultiLineGame(string chat, int howLong, Npc? c) => OpenDialogue(chat.Split('\n'), howLong, c);

    /// <summary>Opens a dialogue with up to <paramref name="line"/> lines of the text on a page.</summary>
    public static void addChatPopupMultiLineGameline(string chat, int howLong, Npc? c, int line)
    {
        var pages = chat.TrimEnd('\n').Split('\n').Chunk(int.Max(1, line)).Select(page => string.Join('\n', page).TrimEnd('\n'));
        OpenDialogue([.. pages], howLong, c);
    }

    /// <summary>Opens a dialogue now, or after the last page of the one that is open.</summary>
    public static void addNextPopUpMultiLine(string strNext, Npc? next)
    {
        if (currChatPopup is null)
            addChatPopupMultiLineGame(strNext, UntilAnswered, next);
        else
            followUp = (strNext, next);
    }

    /// <summary>Opens the large notice in the middle of the screen. The caller may replace its Close button.</summary>
    public static void addBigMessageGame(string chat, int howLong, Npc? c)
    {
        var box = serverChatPopUp = Open(chat, howLong, c, int.Min(MaxWidth, GameCanvas.w - 30));
        box.lines = box.says;
        box.cx = (GameCanvas.w - box.sayWidth) / 2 - 1;
        box.cy = (GameCanvas.h - box.ch) / 2;
        box.cmdMsg1 = box.BottomButton(mResources.CLOSE, CloseAction);
        SoundMn.gI().openDialog();
    }

    /// <summary>Drops the open dialogue, with whatever was to follow it, and lets the player move again.</summary>
    public static void AbandonDialogue()
    {
        followUp = null;
        if (currChatPopup is not null)
            EndDialogue();
    }

    public void perform(int idAction, object? p)
    {
        switch (idAction)
        {
            case OpenWebPageAction:
                GameMidlet.platformRequest((string)p!);
                Close();
                GameCanvas.endDlg();
                break;
            case CloseAction:
                Close();
                break;
            case NextPageAction when performDelay == 0:
                TurnPage();
                break;
        }
    }

    private static bool IsGuide(ChatPopup? box) => box?.c?.charID == GuideId;

    private static ChatPopup Open(string text, int howLong, Npc? speaker, int width)
    {
        var box = new ChatPopup { c = speaker, delay = howLong };
        box.Fit(text, width);
        performDelay = MinTicksPerPage;
        Show(box);
        if (IsGuide(box))
            GameScr.info1.addInfo("", Info.Placeholder);
        return box;
    }

    /// <summary>Only one box speaks at a time.</summary>
    private static void Show(ChatPopup? box)
    {
        if (Char.chatPopup is { } previous)
            vEffect2.removeElement(previous);
        Char.chatPopup = box;
        if (box is not null)
            vEffect2.addElement(box);
    }

    private static void OpenDialogue(string[] pages, int howLong, Npc? speaker)
    {
        Char.isLockKey = true;
        OpenPage(pages, 0, howLong, speaker);
        SoundMn.gI().openDialog();
    }

    private static void OpenPage(string[] pages, int index, int howLong, Npc? speaker)
    {
        var box = currChatPopup = addChatPopup(pages[index], howLong, speaker);
        box.lines = pages;
        box.currentLine = index;
        box.cmdNextLine = box.BottomButton(index + 1 < pages.Length ? mResources.CONTINUE : mResources.CLOSE, NextPageAction);
    }

    private static void EndDialogue()
    {
        currChatPopup = null;
        Release();
    }

    private static void Release()
    {
        Show(null);
        GameScr.info1.isUpdate = true;
        Char.isLockKey = false;
    }

    private Command BottomButton(string caption, int action) => new(caption, this, action, null, GameCanvas.hw - 35, GameCanvas.h - 35);

    private void TurnPage()
    {
        if (currentLine + 1 < lines.Length)
        {
            OpenPage(lines, currentLine + 1, delay, c);
            return;
        }

        EndDialogue();
        if (followUp is var (text, speaker))
        {
            followUp = null;
            addChatPopupMultiLineGame(text, UntilAnswered, speaker);
        }
    }

    private void Close()
    {
        if (this == currChatPopup)
            AbandonDialogue();
        serverChatPopUp = null;
        Release();
    }
}
