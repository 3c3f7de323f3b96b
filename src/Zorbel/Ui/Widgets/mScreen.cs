namespace Zorbel.Ui.Widgets;

/// <summary>The base of every screen, with the three soft keys along its bottom edge.</summary>
internal abstract class mScreen
{
    /// <summary>Values of <see cref="keyTouch"/>.</summary>
    public const int NoKeyTouched = -1, LeftKeyTouched = 0, CenterKeyTouched = 1, RightKeyTouched = 2;

    /// <summary>The width of a soft key's touch area.</summary>
    public const int cmdW = 68;

    /// <summary>The height of a soft key.</summary>
    public static int cmdH = 26;

    /// <summary>The height of one row of a form.</summary>
    public static int ITEM_HEIGHT;

    /// <summary>The on-screen key that the pointer is pressing. The world screen numbers its own buttons above the soft keys.</summary>
    public static int keyTouch = NoKeyTouched;

    /// <summary>The on-screen key that the mouse hovers over.</summary>
    public static int keyMouse = NoKeyTouched;

    public Command? left, center, right;

    public virtual void switchToMe()
    {
        GameCanvas.clearKeyPressed();
        GameCanvas.clearKeyHold();
        GameCanvas.currentScreen?.unLoad();
        GameCanvas.currentScreen = this;
    }

    /// <summary>Another screen is about to replace this one.</summary>
    public virtual void unLoad()
    {
    }

    public virtual void keyPress(int keyCode)
    {
    }

    public virtual void update()
    {
    }

    public virtual void updateKey()
    {
        if (TakeSoftKey(KeySlot.Fire, center))
            center?.performAction();

        var chat = ChatTextField.gI();
        if (TakeSoftKey(KeySlot.LeftSoft, left))
            (chat.isShow ? chat.left : left)?.performAction();
        if (TakeSoftKey(KeySlot.RightSoft, right))
            (chat.isShow ? chat.right : right)?.performAction();
    }

    public virtual void paint(mGraphics g)
    {
        GameCanvas.resetTrans(g);
        if (!ChatTextField.gI().isShow && GameCanvas.currentDialog is null && !GameCanvas.menu.showMenu)
            GameCanvas.paintz.paintCmdBar(g, left, center, right);
    }

    /// <summary>Whether the command was just clicked: at its own place if it has one, otherwise in its soft key's area.</summary>
    public static bool getCmdPointerLast(Command? cmd)
    {
        if (cmd is null)
            return false;
        if (cmd.IsPlaced)
            return cmd.isPointerPressInside();

        int key = SoftKeyOf(cmd);
        if (key == NoKeyTouched || !IsPointerOnSoftKey(key))
            return false;

        keyTouch = key;
        return GameCanvas.isPointerClick && GameCanvas.isPointerJustRelease;
    }

    /// <summary>Whether the key was pressed or the command clicked; the press is then used up.</summary>
    public static bool TakeSoftKey(int slot, Command? cmd)
    {
        if (!GameCanvas.keyPressed[slot] && !getCmdPointerLast(cmd))
            return false;

        GameCanvas.keyPressed[slot] = false;
        GameCanvas.isPointerJustRelease = false;
        keyTouch = NoKeyTouched;
        return true;
    }

    private static int SoftKeyOf(Command cmd)
    {
        if (GameCanvas.currentDialog is { } dialog)
        {
            return cmd == dialog.center ? CenterKeyTouched
                : cmd == dialog.left ? LeftKeyTouched
                : cmd == dialog.right ? RightKeyTouched
                : NoKeyTouched;
        }

        var screen = GameCanvas.currentScreen;
        return cmd == screen?.left ? LeftKeyTouched
            : cmd == screen?.right ? RightKeyTouched
            : cmd == screen?.center || ChatPopup.currChatPopup is not null ? CenterKeyTouched
            : NoKeyTouched;
    }

    private static bool IsPointerOnSoftKey(int key)
    {
        int x = key switch
        {
            LeftKeyTouched => 0,
            CenterKeyTouched => (GameCanvas.w - cmdW) / 2,
            _ => GameCanvas.w - cmdW,
        };
        return GameCanvas.isPointerHoldIn(x, GameCanvas.h - cmdH - 5, cmdW, cmdH + 10);
    }
}
