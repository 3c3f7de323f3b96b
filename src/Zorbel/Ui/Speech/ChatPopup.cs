namespace Zorbel.Ui.Speech;

/// <summary>A box of text in screen coordinates: what an NPC says, a page of a dialogue, a server notice, or the details of an item.</summary>
internal sealed partial class ChatPopup : Effect2, IActionListener
{
    public const int OpenWebPageAction = 1000, CloseAction = 1001, NextPageAction = 8000;

    /// <summary>An item's star slots after this many are the enhanced ones.</summary>
    public const int numSlot = 7;

    private const int SeparatorColor = 0xC8B48C;

    /// <summary>Marks the star slots that are enhanced.</summary>
    public readonly bool[] EnhancedSlots = new bool[20];

    public int sayWidth = 100;

    /// <summary>The box's top left corner and its height.</summary>
    public int cx, cy, ch;

    /// <summary>How far below the top the text starts.</summary>
    public int strY = 10;

    /// <summary>Ticks until it goes.</summary>
    public int delay;

    /// <summary>The speaker.</summary>
    public Npc? c;

    /// <summary>A small image shown in place of the speaker's portrait, or -1.</summary>
    public int iconID = -1;

    public Command? cmdNextLine, cmdMsg1, cmdMsg2;

    /// <summary>An item's filled star slots, and all of them.</summary>
    public int starSlot, maxStarSlot;

    /// <summary>The text is cut to the box and scrolls in it.</summary>
    public bool isClip;

    /// <summary>How far the text has scrolled, and how far it can.</summary>
    public int cmyText, lim;

    private MarkedLine[] marked = [];
    private int? draggedFromY;
    private int lastTick = -1;

    /// <summary>The wrapped lines. Their markers are read on assignment, so assign again after changing a line.</summary>
    public string[] says
    {
        get;
        set
        {
            field = value;
            marked = MarkedLine.Parse(value);
        }
    } = [];

    private bool IsModal => this == currChatPopup || this == serverChatPopUp;

    public override void update()
    {
        // A modal box is ticked by the canvas and again as a world effect.
        if (lastTick == GameCanvas.gameTick)
            return;
        lastTick = GameCanvas.gameTick;

        if (performDelay > 0)
            performDelay--;
        if (this != serverChatPopUp)
            PlaceAtBottom();
        if (--delay <= 0 || this != Char.chatPopup)
            vEffect2.removeElement(this);
    }

    /// <summary>Input for a modal box; nothing pressed reaches the screen under it.</summary>
    public void updateKey()
    {
        if (GameCanvas.keyPressed[KeySlot.Down])
            doKeyText(1);
        else if (GameCanvas.keyPressed[KeySlot.Up])
            doKeyText(-1);

        if (!IsModal)
        {
            DragText();
            return;
        }

        var main = cmdMsg1 ?? cmdNextLine;
        if (main is not null && mScreen.TakeSoftKey(KeySlot.Fire, main))
            main.performAction();
        else if (cmdMsg2 is not null && mScreen.TakeSoftKey(KeySlot.RightSoft, cmdMsg2))
            cmdMsg2.performAction();
        else
            DragText();
        GameCanvas.clearKeyPressed();
    }

    /// <summary>Scrolls the text one line up (-1) or down (1).</summary>
    public void doKeyText(int type) => ScrollText(type * MarkedLine.Height);

    /// <summary>Lets the pointer drag the text; true while it has hold of it.</summary>
    public bool DragText()
    {
        if (draggedFromY is null && !GameCanvas.isPointerHoldIn(cx, cy, sayWidth + 2, ch))
            return false;

        ScrollText((draggedFromY ?? GameCanvas.py) - GameCanvas.py);
        draggedFromY = GameCanvas.isPointerDown ? GameCanvas.py : null;
        return true;
    }

    public override void paint(mGraphics g)
    {
        if (marked.Length == 0)
            return;

        int portrait = iconID >= 0 ? iconID : c?.avatar ?? -1;
        if (portrait >= 0)
            SmallImage.drawSmallImage(g, portrait, cx + 14, cy + 1, Sprite.TRANS_NONE, StaticObj.BOTTOM_LEFT);
        PopUp.paintPopUp(g, cx, cy, sayWidth + 2, ch, 0xFFFFFF, isButton: false);

        if (isClip)
            g.setClip(cx, cy + 3, sayWidth + 2, ch - 6);
        int top = cy + strY - cmyText;
        PaintLines(g, top);
        StarSlots.Paint(g, cx + sayWidth / 2, top + (marked.Length - 1) * MarkedLine.Height, starSlot, maxStarSlot, EnhancedSlots);
        if (isClip)
            g.setClip(-g.getTranslateX(), -g.getTranslateY(), GameCanvas.w, GameCanvas.h);

        paintCmd(g);
    }

    /// <summary>Draws only the text, scrolled by <paramref name="cmyText"/>, for a screen that has its own frame and clip.</summary>
    public void paintRada(mGraphics g, int cmyText) => PaintLines(g, cy - cmyText);

    public void paintCmd(mGraphics g) => GameCanvas.paintz.paintCmdBar(g, cmdMsg1, cmdMsg1 is null ? cmdNextLine : null, cmdMsg2);

    private void PaintLines(mGraphics g, int y)
    {
        foreach (var line in marked)
        {
            if (line.IsSeparator)
            {
                g.setColor(SeparatorColor);
                g.fillRect(cx + 10, y + MarkedLine.Height / 2, sayWidth - 20, 1);
            }
            else
            {
                line.Font.drawString(g, line.Text, cx + sayWidth / 2, y, mFont.CENTER);
            }
            y += MarkedLine.Height;
        }
    }

    private void ScrollText(int pixels) => cmyText = int.Clamp(cmyText + pixels, 0, int.Max(0, lim));

    /// <summary>Wraps the text and sizes the box to it; what does not fit the screen scrolls.</summary>
    private void Fit(string text, int width)
    {
        sayWidth = width;
        says = mFont.sans_7.splitFontArray(text, width - 10);
        int fullHeight = says.Length * MarkedLine.Height + 18;
        ch = int.Min(fullHeight, GameCanvas.h - 80);
        lim = fullHeight - ch;
        isClip = lim > 0;
    }

    /// <summary>Centres the box above the menu that offers the answers, or else above the row of its buttons.</summary>
    private void PlaceAtBottom()
    {
        cx = (GameCanvas.w - sayWidth) / 2 - 1;
        cy = (GameCanvas.menu.showMenu ? GameCanvas.menu.menuY - 2 : GameCanvas.h - 40) - ch;
    }
}
