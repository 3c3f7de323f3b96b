namespace Zorbel.Ui.Dialogs;

/// <summary>A modal box with up to three commands. While it is open no input reaches the screen under it.</summary>
internal abstract class Dialog
{
    public Command? left, center, right;

    public virtual void show()
    {
        // A key or click that nobody took before the box appeared is no answer to it.
        if (GameCanvas.currentDialog is null)
            GameCanvas.clearKeyPressed();
        GameCanvas.currentDialog = this;
    }

    public virtual void keyPress(int keyCode)
    {
        int? slot = keyCode switch
        {
            KeyCode.Fire or KeyCode.LineFeed => KeySlot.Fire,
            KeyCode.LeftSoft or KeyCode.KeypadLeftSoft => KeySlot.LeftSoft,
            KeyCode.RightSoft or KeyCode.KeypadRightSoft => KeySlot.RightSoft,
            _ => null,
        };
        if (slot is { } pressed)
            GameCanvas.keyPressed[pressed] = true;
    }

    public virtual void update()
    {
        Serve(center, KeySlot.Fire);
        Serve(left, KeySlot.LeftSoft);
        Serve(right, KeySlot.RightSoft);
        GameCanvas.clearKeyPressed();
        GameCanvas.clearKeyHold();
    }

    public virtual void paint(mGraphics g)
    {
        GameCanvas.resetTrans(g);
        GameCanvas.paintz.paintCmdBar(g, left, center, right);
    }

    private static void Serve(Command? command, int slot)
    {
        if (command is not null && mScreen.TakeSoftKey(slot, command))
            command.performAction();
    }
}
