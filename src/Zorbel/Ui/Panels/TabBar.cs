namespace Zorbel.Ui.Panels;

/// <summary>One tab: its caption, in one or two lines, and its page.</summary>
internal sealed record PanelTab(string[] Caption, PanelPage Page);

/// <summary>The row of tabs under a panel's header, or the title that stands in their place.</summary>
internal sealed class TabBar(Panel panel)
{
    private const int Top = 52;
    private const int Height = 25;
    private const int FewTabs = 4;
    private const int CaptionPadding = 8;
    // The tab's frame is two pixels wide on each side, and a caption keeps a pixel clear of it.
    private const int FrameBorder = 2;

    /// <summary>The tab under the pressed pointer, or -1.</summary>
    private int keyTouchTab = -1;

    public int TabWidth { get; private set; }

    public int Left => panel.xScroll + panel.wScroll / 2 - TabWidth * Count / 2;

    private int Count => panel.Tabs.Length;

    /// <summary>Sizes the tabs: wide enough for their captions, as far as the panel has room.</summary>
    public void Measure()
    {
        int usual = panel.W / 7 - 1 + (Count <= FewTabs ? 5 : 0);
        int widest = panel.Tabs.SelectMany(tab => tab.Caption).Select(line => mFont.sans_7_grey.getWidth(line)).DefaultIfEmpty().Max();
        TabWidth = int.Min(int.Max(usual, widest + CaptionPadding), panel.wScroll / Count);
    }

    public void ReadInput()
    {
        if (GameCanvas.TakeKey(KeySlot.Right))
            StepRight();
        if (GameCanvas.TakeKey(KeySlot.Left))
            StepLeft();

        keyTouchTab = panel.Title is null ? TabUnderPointer() : -1;
        if (keyTouchTab < 0 || !GameCanvas.isPointerJustRelease)
            return;

        if (keyTouchTab == panel.currentTabIndex)
            panel.Page.List.ScrollToTop();
        else
            SwitchTo(keyTouchTab);
        keyTouchTab = -1;
    }

    public void Paint(mGraphics g)
    {
        if (panel.Title is { } title)
        {
            g.setColor(Palette.Rule);
            g.fillRect(panel.X + 1, 78, panel.W - 2, 1);
            mFont.sans_7b_dark.drawString(g, title, panel.X + panel.W / 2, 59, mFont.CENTER);
            return;
        }

        // The small window's letters sit to the right in their cells, which would put the longest captions on the tab's border.
        int middle = TabWidth / 2 - (mGraphics.zoomLevel == 1 ? 1 : 0);
        for (int tab = 0; tab < Count; tab++)
        {
            int x = Left + TabWidth * tab;
            bool isCurrent = tab == panel.currentTabIndex;
            PopUp.paintPopUp(g, x, Top, TabWidth - 1, Height, isCurrent ? 1 : 0, true);
            if (tab == keyTouchTab)
                Pictures.Centered(g, ItemMap.imageFlare, x + TabWidth / 2, Top + 10);

            var font = isCurrent ? mFont.sans_7_green2 : mFont.sans_7_grey;
            Pictures.TwoLineCaption(g, font, panel.Tabs[tab].Caption, x + middle, Top + 1, TabWidth - 1 - 2 * FrameBorder - 1);
        }
    }

    private void StepRight()
    {
        if (panel.currentTabIndex < Count - 1)
            SwitchTo(panel.currentTabIndex + 1);
        else if (GameCanvas.panel2 is not null)
            GameCanvas.isFocusPanel2 = true;
        else
            SwitchTo(0);
    }

    private void StepLeft()
    {
        GameCanvas.isFocusPanel2 = false;
        SwitchTo((panel.currentTabIndex + Count - 1) % Count);
    }

    private void SwitchTo(int tab)
    {
        if (tab == panel.currentTabIndex)
            return;

        SoundMn.gI().panelClick();
        panel.SelectTab(tab);
    }

    private int TabUnderPointer()
    {
        for (int tab = 0; tab < Count; tab++)
        {
            if (GameCanvas.isPointer(Left + TabWidth * tab, Top, TabWidth - 1, Height))
                return tab;
        }

        return -1;
    }
}
