namespace Zorbel.Ui.Panels;

/// <summary>
/// The tabbed window that slides over the world. It is only the frame: each tab is a <see cref="PanelPage"/>, and the openers in
/// Panel.Types.cs say which pages make up each type. On a wide canvas a second panel may stand at the right edge.
/// </summary>
internal sealed partial class Panel
{
    private const int HeaderHeight = 80;
    private const int FooterHeight = 16;
    private const int CloseGuardTicks = 20;
    private const int SlideSnap = 9;

    /// <summary>On this map the server dresses the player up until a panel closes.</summary>
    private const int DressingMap = 45;

    /// <summary>The tab last shown, by type.</summary>
    private readonly Dictionary<int, int> lastTabIndex = [];

    /// <summary>The ticks left during which the click that opened the panel must not close it.</summary>
    private int timeShow;

    private int slideRemainder;
    private bool isClose;
    private Action? goBack;
    private Action? afterClosing;

    public bool isShow;

    /// <summary>The detail pop-up of the chosen row; the menu drops it when it closes.</summary>
    public ChatPopup? cp;

    /// <param name="position">0 for the main panel on the left, 1 for the second one on the right.</param>
    public Panel(int position = 0)
    {
        this.position = position;
        Detail = new DetailPopup(this);
        TabBar = new TabBar(this);
        Tabs = [new PanelTab([], new BlankPage(this))];
        cmdClose = new Command("", hide) { cmdClosePanel = true, isPlaySoundButton = false };
    }

    public int position { get; }

    /// <summary>One of the <c>TYPE_</c> constants.</summary>
    public int type { get; private set; }

    public Command cmdClose { get; }

    public DetailPopup Detail { get; }

    public TabBar TabBar { get; }

    public PanelTab[] Tabs { get; private set; }

    /// <summary>The title that stands in place of the tabs, when there is only one page.</summary>
    public string? Title { get; private set; }

    public int currentTabIndex { get; private set; }

    public PanelPage Page => Tabs[currentTabIndex].Page;

    public bool IsSecond => position == 1;

    // The second panel's list ends at the screen's right edge, so its own right border stands just beyond it.
    public int X => IsSecond ? GameCanvas.w - wScroll - 2 : 0;

    public int Y => 0;

    public int W => WIDTH_PANEL + 42;

    public int H => GameCanvas.h;

    public int xScroll => X + 2;

    public int yScroll => HeaderHeight;

    public int wScroll => W - 4;

    public int hScroll => H - HeaderHeight - FooterHeight;

    public int TAB_W => TabBar.TabWidth;

    public int startTabPos => TabBar.Left;

    /// <summary>The selected row of the page on show, or -1.</summary>
    public int selected
    {
        get => Page.List.Selected;
        set => Page.List.Selected = value;
    }

    /// <summary>How far the page on show is scrolled.</summary>
    public int cmy => Page.List.Offset;

    /// <summary>How far the panel has still to slide in from its edge of the canvas.</summary>
    public int cmx { get; private set; }

    /// <summary>Whether the panel is in place, neither sliding in nor out.</summary>
    public bool IsAtRest => cmx == 0 && !isClose;

    /// <summary>False while the upgrade animation plays.</summary>
    public bool isDoneCombine => Combine.Animation is null;

    /// <summary>Forgets all that belonged to the account that has just been left.</summary>
    public void init()
    {
        Shop.UndoTryOn();
        Trade.Clear();
        Combine.Clear();
        Clans.Clear();
        Prompt.Close();
        Captions.Clear();
        logChat.removeAllElements();
        vFriend.removeAllElements();
        vEnemy.removeAllElements();
        lastTabIndex.Clear();
        afterClosing = null;
        GameCanvas.panel2 = null;
        Open(TYPE_MAIN, "", new BlankPage(this));
        FinishClosing();
    }

    public void show()
    {
        if (!isShow)
            cmx = wScroll;

        cmdClose.img = imgX;
        (cmdClose.x, cmdClose.y, cmdClose.w, cmdClose.h) = (X + W - 20, 3, 20, 20);
        ChatPopup.AbandonDialogue();
        InfoDlg.hide();
        GameCanvas.isPointerJustDown = false;
        timeShow = CloseGuardTicks;
        isShow = true;
        isClose = false;
        SoundMn.gI().panelOpen();
    }

    /// <summary>Goes back to the list that this one was opened from, or slides out. Refused just after opening.</summary>
    public void hide()
    {
        if (IsSecond)
            GameCanvas.panel.hide();
        else if (isShow && timeShow == 0)
            GoBack();
    }

    /// <summary>Closes at once, whatever the type.</summary>
    public void hideNow()
    {
        if (!isShow)
            return;

        Close();
        FinishClosing();
    }

    /// <summary>Slides out whatever the type, and then does something, once.</summary>
    public void Close(Action? then = null)
    {
        if (!isShow || isClose)
            return;

        Leave();
        isClose = true;
        afterClosing = then;
    }

    public void SelectTab(int index)
    {
        currentTabIndex = int.Clamp(index, 0, Tabs.Length - 1);
        lastTabIndex[type] = currentTabIndex;
        Page.List.CancelFire();
        Page.Open();
        Page.Refresh();
    }

    public bool Contains(int x, int y) => Res.inRect(X, Y, W, H, x, y);

    public void update()
    {
        if (timeShow > 0)
            timeShow--;

        Slide();
        if (!isShow || isClose)
            return;

        Page.Refresh();
        if (Page.List.Tick())
            Page.FireSelection();
    }

    public void updateKey()
    {
        if (!isShow || isClose)
            return;

        if ((!IsSecond && cmdClose.isPointerPressInside()) || GameCanvas.TakeKey(KeySlot.RightSoft))
        {
            hide();
            return;
        }

        if (GameCanvas.TakeKey(KeySlot.LeftSoft) | GameCanvas.TakeKey(KeySlot.Fire))
            Page.List.FireByKey();

        Page.ReadInput();
        if (!Page.List.IsDragging)
            TabBar.ReadInput();
    }

    /// <summary>Scrolls the page under the mouse by some notches of the wheel.</summary>
    public void updateScroolMouse(int delta)
    {
        if (GameCanvas.menu.showMenu || GameCanvas.currentDialog is not null || Prompt.IsShown)
            return;

        if (tabIcon is { } chooser)
            chooser.List.Wheel(delta);
        else if (Contains(GameCanvas.pxMouse, GameCanvas.pyMouse))
            Page.Wheel(delta);
        else if (GameCanvas.panel2 is { } second && second.Contains(GameCanvas.pxMouse, GameCanvas.pyMouse))
            second.Page.Wheel(delta);
    }

    public void paint(mGraphics g) => PanelFrame.Paint(g, this);

    private void Open(int type, string title, PanelPage page, Action? goBack = null)
    {
        Open(type, [new PanelTab([], page)], goBack);
        Title = title;
    }

    private void Open(int type, PanelTab[] tabs, Action? goBack = null)
    {
        if (!IsSecond)
            DropWhatBelongsToTheType();

        this.type = type;
        this.goBack = goBack;
        afterClosing = null;
        Title = null;
        Tabs = tabs;
        TabBar.Measure();
        SelectTab(lastTabIndex.GetValueOrDefault(type));
    }

    private void GoBack()
    {
        if (goBack is not { } back || isClose)
        {
            Close();
            return;
        }

        Leave();
        back();
    }

    private void Leave()
    {
        if (type == TYPE_GIAODICH && !Trade.isAccept)
            TradeTable.Cancel();
        if (type == TYPE_TOP)
            Service.gI().sendThachDau(-1);
        if (TileMap.mapID == DressingMap)
            Char.myCharz().resetPartTemp();

        DropWhatBelongsToTheType();
        GameScr.isPaint = true;
        SoundMn.gI().buttonClose();
        mSystem.gcc();
        GameCanvas.clearAllPointerEvent();
        GameCanvas.clearKeyPressed();
        OfferRevival();
    }

    private void DropWhatBelongsToTheType()
    {
        // An open detail means a row's menu that is still unanswered, and that row is about to go.
        if ((cp ?? GameCanvas.panel2?.cp) is not null)
            GameCanvas.menu.showMenu = false;

        cp = null;
        Shop.UndoTryOn();
        Prompt.Close();
        tabIcon = null;
        GameCanvas.panel2 = null;
        GameCanvas.isFocusPanel2 = false;
    }

    /// <summary>Gives the centre soft key back to a player who died while the panel was open.</summary>
    private static void OfferRevival()
    {
        var me = Char.myCharz();
        if (!me.meDead || (me.cHP > 0 && !me.IsDead))
            return;

        GameScr.gI().center = new Command(mResources.DIES[0], WorldAction.DeathMenu, GameScr.gI());
        me.cHP = 0;
    }

    private void Slide()
    {
        int target = isClose ? wScroll : 0;
        slideRemainder += 4 * (target - cmx);
        cmx += slideRemainder >> 3;
        slideRemainder &= 0xF;
        if (int.Abs(target - cmx) > SlideSnap)
            return;

        cmx = target;
        if (isClose)
            FinishClosing();
    }

    private void FinishClosing()
    {
        var then = afterClosing;
        afterClosing = null;
        isShow = isClose = false;
        Combine.Clear();
        Trade.Clear();
        vPlayerMenu.removeAllElements();
        vPlayerMenu_id.Clear();
        charMenu = null;
        then?.Invoke();
    }
}
