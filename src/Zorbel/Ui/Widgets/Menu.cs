namespace Zorbel.Ui.Widgets;

/// <summary>The strip of large buttons that rises from the bottom of the screen. The chosen entry runs once they have fallen again.</summary>
internal sealed class Menu
{
    public const int ButtonSize = 60;

    private const int LineHeight = 14;
    private const int DelayAfterKey = 2, DelayAfterTap = 10, DelayAfterHold = 1;

    /// <summary>A button at rest and highlighted, about 60 × 60.</summary>
    public static Image? imgMenu1, imgMenu2;

    /// <summary>The top of each button as it rises and falls.</summary>
    public static int[] menuTemY = [];

    public readonly int menuW = ButtonSize, menuH = ButtonSize;

    public bool showMenu;
    public MyVector<Command> menuItems = new();

    /// <summary>The highlighted entry, or -1.</summary>
    public int menuSelectedItem;

    /// <summary>The left edge of the strip and the resting top of its buttons.</summary>
    public int menuX, menuY;

    /// <summary>The strip's width on the screen.</summary>
    public int w;

    /// <summary>The player must choose an entry.</summary>
    public bool disableClose;

    private readonly Scroll scroll = new();
    private Ending ending;
    private int buttonsInMotion;
    private int waitToPerform;

    private enum Ending { None, Cancelled, Chosen }

    /// <summary>How far the strip has scrolled.</summary>
    public int cmx => scroll.Motion.Offset;

    /// <summary>The buttons are falling.</summary>
    public bool isClose => ending != Ending.None;

    private static bool IsSummoning => GameScr.gI().activeSkywyrm && GameScr.gI().isUseFreez;

    private bool CanCancel => !disableClose && !GameScr.gI().isMeCallSkywyrm;

    private Command? SelectedEntry => menuItems.elementAt(menuSelectedItem);

    public static void loadBg()
    {
        imgMenu1 = GameCanvas.loadImage("/mainImage/myTexture2dbtMenu1.png");
        imgMenu2 = GameCanvas.loadImage("/mainImage/myTexture2dbtMenu2.png");
    }

    /// <summary>Opens the menu, unless one is open already.</summary>
    /// <param name="menuItems">The entries.</param>
    /// <param name="pos">Has no effect: the strip is always centred.</param>
    public void startAt(MyVector<Command> menuItems, int pos = 0)
    {
        if (showMenu)
            return;

        ending = Ending.None;
        buttonsInMotion = waitToPerform = 0;

        // The server sends this caption alone when it only wants to be told to go on talking.
        if (menuItems.Count == 1 && menuItems[0].caption == mResources.saying)
        {
            menuSelectedItem = 0;
            menuItems[0].performAction();
            InfoDlg.showWait();
            return;
        }

        SoundMn.gI().openMenu();
        disableClose = false;
        ChatPopup.AbandonDialogue();
        Effect2.vEffect2.removeAllElements();
        Effect2.vEffect2Outside.removeAllElements();
        InfoDlg.hide();
        if (menuItems.Count > 0)
            Open(menuItems);
    }

    public void startAt(MyVector<Command> menuItems, int x, int y)
    {
        startAt(menuItems);
        menuX = x;
        menuY = y;
        while (menuY + menuH > GameCanvas.h)
            menuY -= 2;
    }

    public void startWithoutCloseButton(MyVector<Command> menuItems, int pos = 0)
    {
        startAt(menuItems, pos);
        disableClose = true;
    }

    /// <summary>Whether the buttons are still rising or falling.</summary>
    public bool isScrolling() => menuTemY.Length > 0 && (isClose ? menuTemY[^1] < GameCanvas.h : menuTemY[^1] > menuY);

    public void updateMenu()
    {
        scroll.Motion.Tick();
        MoveButtons();
        if (isScrolling())
            return;

        if (isClose)
            doCloseMenu();
        else if (waitToPerform > 0 && --waitToPerform == 0)
            Choose();
    }

    public void updateMenuKey()
    {
        if (!showMenu || IsSummoning)
            return;

        if (!isScrolling())
        {
            HandleKeys();
            if (!isClose)
                HandlePointer();
        }
        GameCanvas.clearKeyPressed();
        GameCanvas.clearKeyHold();
    }

    /// <summary>Ends the menu at once. An entry runs only if the player had already chosen it.</summary>
    public void doCloseMenu()
    {
        var how = ending;
        ending = Ending.None;
        showMenu = false;
        InfoDlg.hide();
        if (how == Ending.None)
            return;

        GameCanvas.panel.cp = null;
        GameCanvas.panel2?.cp = null;
        Char.chatPopup = null;
        if (how == Ending.Chosen && SelectedEntry is { } entry)
        {
            SoundMn.gI().buttonClose();
            entry.performAction();
        }
    }

    /// <summary>Runs the highlighted entry and leaves the menu open.</summary>
    public void performSelect()
    {
        InfoDlg.hide();
        SelectedEntry?.performAction();
    }

    public void paintMenu(mGraphics g)
    {
        if (IsSummoning)
            return;

        GameCanvas.resetTrans(g);
        for (int i = 0; i < menuItems.Count && i < menuTemY.Length; i++)
            PaintButton(g, menuItems[i], menuX + i * menuW - cmx, menuTemY[i], i == menuSelectedItem);
    }

    private void PaintButton(mGraphics g, Command entry, int x, int y, bool selected)
    {
        g.drawImage(selected ? imgMenu2 : imgMenu1, x + 1, y);

        var font = selected ? mFont.sans_7b_green2 : mFont.sans_7b_dark;
        ReadOnlySpan<string> lines = entry.subCaption ?? new ReadOnlySpan<string>(in entry.caption);

        // The lines of a long caption move closer together, to stay on the button.
        int pitch = int.Min(LineHeight, (menuH - LineHeight - 2) / int.Max(1, lines.Length - 1));
        int top = y + (menuH - LineHeight - pitch * (lines.Length - 1)) / 2 + 1;
        for (int i = 0; i < lines.Length; i++)
            font.drawString(g, lines[i], x + menuW / 2, top + i * pitch, mFont.CENTER);
    }

    /// <summary>
    /// Wraps a caption for its button. The bold letters it is drawn in are wider than the plain ones at higher zoom levels,
    /// so it is wrapped by them, unless one of its words is too long for a line even so: that would break the word.
    /// </summary>
    private string[] Lines(string caption)
    {
        int room = menuW - 10;
        var drawnIn = mFont.sans_7b_dark;
        foreach (var word in caption.Split([' ', '\n', '\b']))
        {
            if (drawnIn.getWidth(word) > room)
                return mFont.sans_7_yellow.splitFontArray(caption, room);
        }

        return drawnIn.splitFontArray(caption, room);
    }

    private void Open(MyVector<Command> entries)
    {
        menuItems = entries;
        foreach (var entry in entries)
        {
            entry.isPlaySoundButton = false;
            entry.subCaption = Lines(entry.caption);
        }
        menuTemY = new int[entries.Count];
        Array.Fill(menuTemY, GameCanvas.h);

        int fullWidth = menuW * entries.Count;
        menuX = int.Max(1, (GameCanvas.w - fullWidth) / 2);
        menuY = GameCanvas.h - menuH - Paint.hTab + 22;
        w = int.Min(fullWidth - 1, GameCanvas.w - 2);
        menuSelectedItem = 0;
        showMenu = true;

        scroll.clear();
        FitScroll();

        // The click that asked for this menu must not count as a click beside it.
        GameCanvas.isPointerJustRelease = false;
    }

    private void FitScroll()
    {
        int view = int.Min(menuW * menuItems.Count, GameCanvas.w);
        scroll.setStyle(menuItems.Count, menuW, new Area(menuX, menuY, view, menuH));
    }

    /// <summary>The buttons set off one tick apart.</summary>
    private void MoveButtons()
    {
        buttonsInMotion = int.Min(buttonsInMotion + 1, menuTemY.Length);
        foreach (ref int y in menuTemY.AsSpan(0, buttonsInMotion))
        {
            if (isClose && y < GameCanvas.h)
                y += (GameCanvas.h - y) / 2 + 2;
            else if (!isClose && y > menuY)
                y -= int.Max(1, (y - menuY) / 2);
        }
    }

    private void HandleKeys()
    {
        var pressed = GameCanvas.keyPressed;
        if (pressed[KeySlot.Up] || pressed[KeySlot.Left])
        {
            Highlight(menuSelectedItem <= 0 ? menuItems.Count - 1 : menuSelectedItem - 1);
        }
        else if (pressed[KeySlot.Down] || pressed[KeySlot.Right])
        {
            Highlight(menuSelectedItem >= menuItems.Count - 1 ? 0 : menuSelectedItem + 1);
        }
        else if (pressed[KeySlot.Fire])
        {
            waitToPerform = DelayAfterKey;
        }
        else if (pressed[KeySlot.LeftSoft] && !GameScr.gI().isMeCallSkywyrm)
        {
            waitToPerform = DelayAfterKey;
            SoundMn.gI().buttonClose();
        }
        else if (pressed[KeySlot.RightSoft] && CanCancel)
        {
            Cancel();
        }
    }

    private void Highlight(int index)
    {
        menuSelectedItem = index;
        scroll.Motion.Target = menuW * (index + 1) - GameCanvas.w / 2;
        if (index == 0 || index == menuItems.Count - 1)
            scroll.Motion.Arrive();
    }

    private void HandlePointer()
    {
        if (!scroll.Motion.IsDragging)
        {
            if ((GameCanvas.panel.cp ?? GameCanvas.panel2?.cp) is { isClip: true } detail && detail.DragText())
                return;

            if (GameCanvas.isPointerJustRelease && !GameCanvas.isPointer(menuX, menuY, w, menuH))
            {
                if (CanCancel)
                    Cancel();
                return;
            }
        }

        // Whoever opened the menu may have moved it since.
        FitScroll();
        scroll.selectedItem = menuSelectedItem;
        var result = scroll.updateKey();
        menuSelectedItem = result.selected;
        if (result.isFinish)
            waitToPerform = result.IsTap ? DelayAfterTap : DelayAfterHold;
    }

    private void Cancel()
    {
        GameCanvas.clearAllPointerEvent();
        SoundMn.gI().buttonClose();
        BeginClosing(Ending.Cancelled);
    }

    private void Choose()
    {
        if (SelectedEntry is null)
        {
            performSelect();
            return;
        }

        GameCanvas.panel.cp = null;
        GameCanvas.panel2?.cp = null;
        BeginClosing(Ending.Chosen);
    }

    private void BeginClosing(Ending how)
    {
        ending = how;
        buttonsInMotion = 0;
    }
}
