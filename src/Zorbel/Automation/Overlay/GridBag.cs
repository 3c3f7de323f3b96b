/*
 * Shows the bag or the worn items in pages of twenty slots, with the chosen item's details and
 * buttons on the right. The list flag, the page and the chosen slot are the window's whole state;
 * items are read live from the player, so each access allows for a list that has changed. Slot
 * numbers count through the entire list, not the page, and go to the server as they are. Painting
 * and TapControl share the same rectangles.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Overlay.Kit;
using Zorbel.Automation.Shell;
using Zorbel.Engine.Drawing;

namespace Zorbel.Automation.Overlay;

/// <summary>The bag, or the worn items, as pages of slots beside the details of the chosen one.</summary>
internal sealed class GridBag() : ModalWindow(size: (356, 224), margin: (16, 14), veil: 0.62f)
{
    private const int Columns = 5, SlotsPerPage = 20, SlotSide = 35, SlotPitch = 38, TicksPerGlowFrame = 3;
    private const int DiscardAction = 2, FromBag = 1, BodyToBag = 5;

    /// <summary>The item buttons' captions stand this far below their tops.</summary>
    private const int ItemCaptionDrop = 4;

    private static readonly Skin Window = Skin.Flat(0x0D1626, 0x4EE8FF), CloseButton = new(Textures.texImgX, 0xCC2222);
    private static readonly Skin ChosenTab = Skin.Flat(0x1D5C8A, 0x6CF2FF), OtherTab = Skin.Flat(0x1A2638, 0x4E6480);
    private static readonly Skin OldBag = Skin.Flat(0x523914, 0xE8B44C, mFont.sans_7b_yellow), Pager = Skin.Flat(0x1A2E4C, 0x6CF2FF);
    private static readonly Skin Use = Skin.Flat(0x1E7B3A, 0x7CFF9C), Discard = Skin.Flat(0x8F2323, 0xFF8888);
    private static readonly Skin Auto = Skin.Flat(0x8F5E14, 0xFFE07A);
    /// <summary>
    /// One skin for each background texture; PaintSlot picks among them by frame number, so there
    /// must be at least Textures.SlotFrames of them.
    /// </summary>
    private static readonly Skin[] SlotFrames = [.. Textures.texInvenBg.Select(frame => new Skin(frame, 0x162942, 0x4EE8FF))];

    private bool showsWornItems;
    /// <summary>
    /// bagPage may lie past the end after the list shrinks, so read Page instead. bagSelected is a
    /// slot of the whole list and may point at an empty slot.
    /// </summary>
    private int bagPage, bagSelected;

    protected override Rect CloseArea => At(W - 26, 0, 26, 24);

    private Item?[] Items => showsWornItems ? Player.Me.arrItemBody : Player.Me.arrItemBag;

    /// <summary>
    /// Rounds up: 45 slots give (45 + 19) / 20 = 3 pages. An empty list still counts as one page,
    /// which keeps Page from becoming -1.
    /// </summary>
    private int PageCount => int.Max(1, (Items.Length + SlotsPerPage - 1) / SlotsPerPage);

    /// <summary>The server may shrink the list under the page that was chosen.</summary>
    private int Page => int.Min(bagPage, PageCount - 1);

    private Rect BagTab => At(6, 3, 68, 17);

    private Rect WornTab => At(78, 3, 62, 17);

    private Rect OldBagButton => At(146, 3, 52, 17);

    private Rect PreviousPage => At(8, 183, 34, 16);

    private Rect NextPage => At(161, 183, 34, 16);

    private Rect UseButton => ItemButton(0);

    private Rect DiscardButton => ItemButton(1);

    private Rect AutoButton => ItemButton(2);

    public override void Open()
    {
        ShowList(worn: false);
        base.Open();
    }

    protected override void PaintWindow(mGraphics g)
    {
        PaintHeader(g);
        // Twenty cells are painted even on a short last page; ItemAt gives null past the end, and
        // those cells stay empty.
        for (var cell = 0; cell < SlotsPerPage; cell++)
            PaintSlot(g, Page * SlotsPerPage + cell, Cell(cell));

        Pager.PaintButton(g, PreviousPage, "<");
        Pager.PaintButton(g, NextPage, ">");
        mFont.sans_7b_yellow.drawString(g, Captions.Of($"Trang {Page + 1}/{PageCount}"), X + 102, Y + 186, mFont.CENTER);

        var item = ItemAt(bagSelected);
        // Painted before the buttons, because they lie inside the area of the details. It is also
        // called without an item, whereas the buttons are left out then.
        GridBagDetails.Paint(g, At(204, 28, W - 212, H - 36), item);
        if (item is null)
            return;

        var captionY = UseButton.Y + ItemCaptionDrop;
        Use.PaintButton(g, UseButton, showsWornItems ? "Tháo" : "Dùng", captionY);
        Discard.PaintButton(g, DiscardButton, "Vứt", captionY);
        Auto.PaintButton(g, AutoButton, "Auto", captionY);
    }

    protected override void TapControl()
    {
        // The first area hit wins, and the item buttons come last because they need an item in the
        // chosen slot.
        if (BagTab.IsHit || WornTab.IsHit)
            ShowList(worn: WornTab.IsHit);
        else if (OldBagButton.IsHit)
            ShowMainPanel();
        else if (Boxes.FirstHit(SlotsPerPage, Cell) is { } cell)
            bagSelected = Page * SlotsPerPage + cell;
        else if (PreviousPage.IsHit)
            bagPage = int.Max(Page - 1, 0);
        else if (NextPage.IsHit)
            bagPage = int.Min(Page + 1, PageCount - 1);
        else if (ItemAt(bagSelected) is { } item)
            TapItemButton(item);
    }

    /// <summary>
    /// The same button takes off a worn item or uses one from the bag, since the slot number means
    /// a different list in each view. Discarding works from the bag view alone.
    /// </summary>
    private void TapItemButton(Item item)
    {
        if (UseButton.IsHit && showsWornItems)
            Service.gI().getItem(BodyToBag, bagSelected);
        else if (UseButton.IsHit)
            Bag.UseSlot(bagSelected);
        else if (DiscardButton.IsHit && !showsWornItems)
            Service.gI().useItem(DiscardAction, FromBag, bagSelected, -1);
        else if (AutoButton.IsHit)
            AutoItem.OpenTFAutoUseItem(new AutoItem.Item(item.template.id, item.template.name));
    }

    /// <summary>
    /// The page and the choice start over, because a slot number from one list means nothing in the
    /// other.
    /// </summary>
    private void ShowList(bool worn) => (showsWornItems, bagPage, bagSelected) = (worn, 0, 0);

    private void ShowMainPanel()
    {
        Close();
        GameCanvas.panel.setTypeMain();
        GameCanvas.panel.show();
    }

    private void PaintHeader(mGraphics g)
    {
        Window.Paint(g, Frame);
        g.Fill(At(1, 1, W - 2, 22), 0x152540);
        (showsWornItems ? OtherTab : ChosenTab).PaintButton(g, BagTab, "Hành Trang");
        (showsWornItems ? ChosenTab : OtherTab).PaintButton(g, WornTab, "Đang Mặc");
        OldBag.PaintButton(g, OldBagButton, "Túi Cũ");
        CloseButton.PaintIcon(g, At(W - 22, 3, 18, 18), "X");
    }

    private void PaintSlot(mGraphics g, int slot, Rect cell)
    {
        var glows = !ModQuibMenu.isDisableBagEffect;
        // Each frame lasts three ticks: tick 7 gives 7 / 3 = 2, taken modulo the number of frames.
        // With the effect off, frame 0 stays.
        var frame = glows ? GameCanvas.gameTick / TicksPerGlowFrame % Textures.SlotFrames : 0;
        SlotFrames[frame].Paint(g, cell);
        if (ItemAt(slot) is { } item)
        {
            if (glows)
                g.Stretch(Textures.texInvenEff[frame], cell.Grown(-3));
            g.ItemIcon(item.template.iconID, cell);
            if (item.quantity > 1)
                mFont.sans_7_yellow.drawString(g, NumberText.Of(item.quantity), cell.X + 33, cell.Y + 24, mFont.RIGHT, mFont.sans_7_grey);
        }

        if (slot == bagSelected)
            g.Outline(cell.Grown(1), 0xFFE033);
    }

    /// <summary>
    /// Null means either an empty slot or one past the end, so callers need a single check. Slots
    /// must not be negative.
    /// </summary>
    private Item? ItemAt(int slot) => slot < Items.Length ? Items[slot] : null;

    /// <summary>
    /// Cell 7 is column 2, row 1, so it stands at 84, 66. The last row ends at 28 + 3 * 38 + 35 =
    /// 177, just above the page buttons at 183.
    /// </summary>
    private Rect Cell(int cell) => At(8 + cell % Columns * SlotPitch, 28 + cell / Columns * SlotPitch, SlotSide, SlotSide);

    /// <summary>
    /// In a window 356 wide the three buttons are 44 wide and start at 208, 254 and 300, within the
    /// details area.
    /// </summary>
    private Rect ItemButton(int index)
    {
        var width = (W - 224) / 3;
        return At(208 + index * (width + 2), H - 30, width, 18);
    }
}
