namespace Zorbel.Ui.Widgets;

/// <summary>A button, soft key or menu entry.</summary>
internal sealed class Command
{
    public const int ButtonWidth = 76;
    public const int WideButtonWidth = 160;

    private const int PieceWidth = 10;
    private const int PieceHeight = 24;

    /// <summary>The caps and the repeating middle of a button, 10 × 24 each: set 0 at rest, set 1 pressed.</summary>
    public static Image? btn0left, btn0mid, btn0right, btn1left, btn1mid, btn1right;

    public string caption = "";
    public string caption2 = "";

    /// <summary>The caption as the menu has wrapped it.</summary>
    public string[]? subCaption;

    /// <summary>Who performs the action; without one it is the world screen.</summary>
    public IActionListener? actionListener;

    /// <summary>The action's number; below 1 the command does nothing.</summary>
    public int idAction;

    /// <summary>The payload handed to the listener.</summary>
    public object? p;

    /// <summary>Receives the text given to <see cref="perform"/>.</summary>
    public Action<string>? actionChat;

    public bool isPlaySoundButton = true;
    public Image? img, imgFocus;
    public int x, y;
    public int w = mScreen.cmdW;
    public int h = mScreen.cmdH;

    /// <summary>The pointer is down on it.</summary>
    public bool isFocus;

    /// <summary>It is a panel's close button, whose focus mark is centred on it.</summary>
    public bool cmdClosePanel;

    private readonly Action? callback;
    private int bodyWidth = ButtonWidth;

    public Command()
    {
    }

    public Command(string caption, IActionListener? actionListener, int action, object? p = null, int x = 0, int y = 0)
    {
        this.caption = caption;
        this.actionListener = actionListener;
        idAction = action;
        this.p = p;
        this.x = x;
        this.y = y;
    }

    public Command(string caption, int action, object? p = null)
        : this(caption, null, action, p)
    {
    }

    /// <summary>A command that runs a callback, for actions that need no number.</summary>
    public Command(string caption, Action callback)
    {
        this.caption = caption;
        this.callback = callback;
    }

    /// <summary>It has a place of its own, where a soft key sits in the bar at the bottom.</summary>
    public bool IsPlaced => x >= 0 && y != 0;

    private bool MakesSound => isPlaySoundButton && (img is not null || (caption.Length > 0 && caption != mResources.saying));

    /// <summary>Places the command and returns it.</summary>
    public Command At(int x, int y)
    {
        this.x = x;
        this.y = y;
        return this;
    }

    /// <summary>Makes it a wide button.</summary>
    public void setType() => w = bodyWidth = WideButtonWidth;

    public void performAction()
    {
        GameCanvas.clearAllPointerEvent();
        if (MakesSound)
            SoundMn.gI().buttonClick();

        if (callback is not null)
            callback();
        else if (idAction < 1)
            return;
        else if (actionListener is not null)
            actionListener.perform(idAction, p);
        else
            GameScr.gI().actionPerform(idAction, p);
    }

    public void perform(string str) => actionChat?.Invoke(str);

    /// <summary>Whether it was just clicked. Also keeps <see cref="isFocus"/> up to date.</summary>
    public bool isPointerPressInside() => isPointerPressInsideCamera(0, 0);

    /// <summary>The same for a button placed in world coordinates.</summary>
    public bool isPointerPressInsideCamera(int cmx, int cmy)
    {
        bool inside = GameCanvas.isPointerHoldIn(x - cmx, y - cmy, w, h);
        isFocus = inside && GameCanvas.isPointerDown;
        return inside && GameCanvas.isPointerClick && GameCanvas.isPointerJustRelease;
    }

    public void paint(mGraphics g)
    {
        var font = isFocus ? mFont.sans_7b_green2 : mFont.sans_7b_dark;
        if (img is not null)
        {
            g.drawImage(img, x, y);
            if (isFocus)
                PaintFocusMark(g);
            if (caption != "menu")
                font.drawString(g, caption, x + img.getWidth() / 2, y + img.getHeight() / 2 - 5, mFont.CENTER);
        }
        else if (caption.Length > 0)
        {
            if (isFocus)
                paintOngMau(btn1left, btn1mid, btn1right, x, y, bodyWidth, g);
            else
                paintOngMau(btn0left, btn0mid, btn0right, x, y, bodyWidth, g);
            font.drawString(g, caption, x + bodyWidth / 2, y + 7, mFont.CENTER);
        }
    }

    /// <summary>Draws a button body <paramref name="size"/> wide from a left cap, a repeating middle and a right cap.</summary>
    public static void paintOngMau(Image? img0, Image? img1, Image? img2, int x, int y, int size, mGraphics g)
    {
        for (int offset = PieceWidth; offset <= size - 2 * PieceWidth; offset += PieceWidth)
            g.drawImage(img1, x + offset, y);

        int rest = size % PieceWidth;
        if (rest > 0)
            g.drawRegion(img1, 0, 0, rest, PieceHeight, Sprite.TRANS_NONE, x + size - rest - PieceWidth, y, StaticObj.TOP_LEFT);

        g.drawImage(img0, x, y);
        g.drawImage(img2, x + size - PieceWidth, y);
    }

    private void PaintFocusMark(mGraphics g)
    {
        if (imgFocus is not null)
            g.drawImage(imgFocus, x, y);
        else if (cmdClosePanel)
            g.drawImage(ItemMap.imageFlare, x + 8, y + 8, StaticObj.VCENTER_HCENTER);
        else
            g.drawImage(ItemMap.imageFlare, img == GameScr.imgMenu ? x - 10 : x, y);
    }
}
