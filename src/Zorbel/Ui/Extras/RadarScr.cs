/*
 * Pages through the collected cards on top of the world, which is still updated and painted
 * underneath. SetRadarScr installs the cards and resets the view; keys and touches then move the
 * focus, turn pages, scroll the focused card's text or ask the server to use a card. Shown chooses
 * between the full list and the cards in use, and maxpage, CardIn and focus_card all depend on
 * that choice.
 */
namespace Zorbel.Ui.Extras;

/// <summary>The collection album, shown over the running world.</summary>
internal sealed class RadarScr : mScreen
{
    public const int SUBCMD_ALL = 0, SUBCMD_USE = 1, SUBCMD_LEVEL = 2, SUBCMD_AMOUNT = 3, SUBCMD_AURA = 4;

    private const int SlotCount = AlbumLayout.SlotCount;
    private const int LineHeight = 12;

    public static MyVector<Info_RadaScr> list = new();

    private static RadarScr? instance;
    /// <summary>
    /// A snapshot filtered from list, not a live view: after a card's isUse changes, SetListUse has
    /// to run again before this view follows.
    /// </summary>
    private static MyVector<Info_RadaScr> listUse = new();

    /// <summary>
    /// The pointer's y at the previous update of a drag inside the text box. It is null when there
    /// is no drag, so the first touch only records a position and scrolls nothing.
    /// </summary>
    private int? pyy;

    /// <summary>
    /// The values index AlbumLayout.xyCmd, and the touch code loops from SwitchView to Back, so
    /// order and ends matter.
    /// </summary>
    private enum Button
    {
        SwitchView,
        Use,
        Back,
    }

    /// <summary>How many cards are collected.</summary>
    public static int num { get; private set; }

    /// <summary>True shows every card, false those in use.</summary>
    public bool TYPE_UI { get; private set; } = true;

    public int page { get; private set; } = 1;

    /// <summary>
    /// Rounds up, so SlotCount + 1 cards need two pages. An empty list gives 0, which still makes
    /// TurnPage refuse to go forward from page 1.
    /// </summary>
    public int maxpage => (Shown.Count + SlotCount - 1) / SlotCount;

    public int indexFocus { get; private set; }

    /// <summary>How far the text box has opened.</summary>
    public int hText { get; private set; }

    /// <summary>How far its text is scrolled.</summary>
    public int cmyText { get; private set; }

    public Info_RadaScr? focus_card => CardIn(indexFocus);

    private MyVector<Info_RadaScr> Shown => TYPE_UI ? list : listUse;

    public static RadarScr gI() => instance ??= new RadarScr();

    public static void SetNum(int collected) => num = collected;

    public static void SetListUse() => listUse = new(list.Where(card => card.isUse));

    public void SetRadarScr(MyVector<Info_RadaScr> cards)
    {
        list = cards;
        // Filters the list assigned just above, so it must come after it.
        SetListUse();
        (TYPE_UI, page, indexFocus) = (true, 1, SlotCount / 2);
        listIndex();
    }

    /// <summary>
    /// Pages count from 1 and slots from 0: slot 0 of page 2 is element SlotCount.
    /// </summary>
    public Info_RadaScr? CardIn(int slot) => Shown.elementAt(((page - 1) * SlotCount) + slot);

    public override void switchToMe()
    {
        GameScr.isPaintOther = true;
        base.switchToMe();
    }

    public override void update()
    {
        hText = int.Min(hText + 4, AlbumLayout.TextBox.Height);
        GameScr.gI().update();
        focus_card?.FetchFigure();
        for (var slot = 0; slot < SlotCount; slot++)
            CardIn(slot)?.SetEff();
    }

    public override void updateKey()
    {
        // Returns before clearKeyPressed too, so keys pressed during the lock are not cleared
        // here.
        if (InfoDlg.isLock)
            return;
        if (!ChatTextField.gI().isShow && !GameCanvas.menu.showMenu)
            updateKeyTouchControl();

        ScrollText(-LineHeight * GameCanvas.pXYScrollMouse);
        if (GameCanvas.TakeKey(KeySlot.Down))
            ScrollText(LineHeight);
        if (GameCanvas.TakeKey(KeySlot.Up))
            ScrollText(-LineHeight);
        if (GameCanvas.TakeKey(KeySlot.Left))
            doKeyItem(-1);
        if (GameCanvas.TakeKey(KeySlot.Right))
            doKeyItem(1);
        if (GameCanvas.TakeKey(KeySlot.Fire))
            doClickUse(Button.Use);
        if (GameCanvas.TakeKey(KeySlot.RightSoft))
            doClickUse(Button.Back);
        if (GameCanvas.TakeKey(KeySlot.LeftSoft))
            doClickUse(Button.SwitchView);
        GameCanvas.clearKeyPressed();
    }

    public override void paint(mGraphics g)
    {
        GameScr.gI().paint(g);
        GameCanvas.resetTrans(g);
        Guard.Run("-pnt-radaScr-null", g, static g => AlbumPainter.Paint(g, gI()));
    }

    private void updateKeyTouchControl()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            // The focused slot is left out, so tapping it again does not close and reopen its text
            // box.
            if (slot != indexFocus && GameCanvas.IsClickIn(AlbumLayout.xyItem[slot].X, AlbumLayout.xyItem[slot].Y, 30, 30))
            {
                indexFocus = slot;
                listIndex();
                break;
            }
        }

        if (AlbumLayout.IsClicked(AlbumLayout.xyArrow[0]))
            TurnPage(-1);
        if (AlbumLayout.IsClicked(AlbumLayout.xyArrow[1]))
            TurnPage(1);
        for (var button = Button.SwitchView; button <= Button.Back; button++)
        {
            if (AlbumLayout.IsClicked(AlbumLayout.xyCmd[(int)button]))
                doClickUse(button);
        }

        var box = AlbumLayout.TextBox;
        var isDragging = GameCanvas.isPointerDown && GameCanvas.isPointer(box.X, box.Y, box.Width, box.Height);
        // The text follows the finger: moving up from y 100 to y 90 scrolls it 10 pixels further.
        if (isDragging && pyy is { } lastY)
            ScrollText(lastY - GameCanvas.py);
        pyy = isDragging ? GameCanvas.py : null;
    }

    private void doKeyItem(int step)
    {
        var slot = indexFocus + step;
        // A step inside the page always succeeds; one past its edge needs a page to turn to, or
        // nothing changes.
        if (slot is >= 0 and < SlotCount || TurnPage(step))
        {
            // Wraps onto the page just turned to: -1 becomes the last slot, and SlotCount becomes
            // 0.
            indexFocus = (slot + SlotCount) % SlotCount;
            cmyText = hText = 0;
        }
    }

    private bool TurnPage(int step)
    {
        if (step < 0 ? page <= 1 : page >= maxpage)
            return false;
        page += step;
        listIndex();
        return true;
    }

    private void doClickUse(Button button)
    {
        if (button == Button.SwitchView)
        {
            (TYPE_UI, page, indexFocus) = (!TYPE_UI, 1, 0);
            listIndex();
        }
        else if (button == Button.Back)
        {
            GameScr.gI().switchToMe();
        }
        else if (focus_card is { } card)
        {
            // Only sends the request; the card's own state is not changed here.
            Service.gI().SendRada(SUBCMD_USE, card.id);
        }
        SoundMn.gI().radarClick();
    }

    /// <summary>
    /// Keeps the scroll between 0 and the focused card's limit, or at 0 with no card. The limit
    /// must not be negative, because Clamp throws when its maximum is below its minimum.
    /// </summary>
    private void ScrollText(int pixels) => cmyText = int.Clamp(cmyText + pixels, 0, focus_card?.cp.lim ?? 0);

    /// <summary>Other cards have come into view: the text box opens afresh.</summary>
    private void listIndex()
    {
        cmyText = hText = 0;
        SoundMn.gI().radarItem();
    }
}
