/*
 * Draws one reward track of the board at a time and turns taps into tab changes, scrolling, reward
 * previews and claim requests. The tabs, the chosen tab and the scroll position live in the
 * MilestoneBoard, which each server message refills; the window itself keeps only a cache of
 * fitted tab captions. Painting and tapping both go through Tab, Row, RewardSlot and ClaimButton,
 * so a change there moves both. ShownTab needs at least one tab, so PaintWindow and TapControl
 * check TabCount first. The preview is shared with the wheel window, and OstrelUI paints it above
 * the windows.
 */
using Zorbel.Automation.Overlay.Kit;
using Zorbel.Engine.Drawing;

namespace Zorbel.EventPanel;

/// <summary>Shows the <see cref="MilestoneBoard"/>: a tab for each reward track, and a row with a claim button for each of its entries.</summary>
internal sealed class MilestoneWindow(MilestoneBoard board, ItemPreview preview)
    : ModalWindow(size: (FullWidth, FullHeight), margin: (14, 14), veil: 0.58f)
{
    /// <summary>
    /// Scaled measures against the full size too, so changing it shifts the list. The label ends at
    /// 90 in its row, four pixels before the first reward slot.
    /// </summary>
    private const int FullWidth = 430, FullHeight = 230, RowGap = 4, LabelWidth = 82;

    private static readonly EventBackground Background = new(Textures.plPanelBg, "PHÚC LỢI");
    private static readonly Skin CloseButton = GoldSkins.Close with { Picture = Textures.plBtnClose ?? Textures.texClose };
    private static readonly Skin ChosenTab = GoldSkins.ChosenTab with { Fill = 0xF6C226 }, OtherTab = new(Textures.plTabOff, 0x381F02, 0xB8851E);
    private static readonly Skin RowSkin = GoldSkins.Row with { Outline = 0xA8761C }, Slot = new(Textures.plItemSlot, 0x264882, 0xF0F6FF);
    private static readonly Skin Claimable = new(Textures.plBtnClaim, 0xF8C524, 0xFFF7C2, mFont.sans_7b_dark);
    private static readonly Skin Claimed = new(Textures.plBtnClaimed, 0x2D4B2A, 0x8BC47E);
    private static readonly Skin Locked = new(Textures.plBtnLocked, 0x4A505A, 0x828A96, mFont.sans_7_white);
    private static readonly Skin Scroll = new(Textures.plBtnNav, 0x381F02, 0xB8851E);

    private static readonly (string Words, string Short)[] Abbreviations =
        [("Điểm Danh", "Đ.Danh"), ("Mốc Online", "Online"), ("Vòng Quay", "V.Quay"), ("Gift Code", "GiftCode")];

    /// <summary>
    /// Keyed by name and width, so a renamed tab or a resized window gets its caption measured
    /// anew.
    /// </summary>
    private readonly Dictionary<(string Name, int Width), string> tabCaptions = [];

    protected override Rect CloseArea => At(W - 28, 0, 28, 28);

    protected override bool ClosesOnTapOutside => false;

    private int TabCount => board.milestoneTabs.Count;

    private MilestoneTab ShownTab => board.milestoneTabs[board.selectedTabIndex];

    /// <summary>The inset of the background picture, which scales with the window.</summary>
    private Rect ListBox
    {
        get
        {
            // At full size the list is 406 by 144. At H 200 its top is 55 * 200 / 230, rounded to
            // 48, and its height 125.
            var inset = Scaled(12, W, FullWidth);
            return At(inset, Scaled(55, H, FullHeight), W - 2 * inset, Scaled(144, H, FullHeight));
        }
    }

    /// <summary>
    /// The rows begin 20 below the list's top and 5 stay free under them. The floor of 34 leaves
    /// room for one row in however low a window.
    /// </summary>
    private int RoomForRows => int.Max(34, ListBox.Height - 25);

    /// <summary>
    /// These limits keep a row between 33 and 36 pixels high: a room of 108 gives three of 33, 72
    /// gives two of 34, and 34 gives one of 34.
    /// </summary>
    private int VisibleRows => RoomForRows switch { >= 108 => 3, < 72 => 1, _ => 2 };

    private int MaxScroll => int.Max(0, ShownTab.entries.Length - VisibleRows);

    /// <summary>
    /// The stored scroll can be too large once more rows fit, so it is clamped on reading.
    /// FirstEntry + RowCount thus never passes the end of the entries.
    /// </summary>
    private int FirstEntry => int.Clamp(board.milestoneScroll, 0, MaxScroll);

    private int RowCount => int.Min(VisibleRows, ShownTab.entries.Length);

    private Rect UpButton => At(12, H - 24, 42, 17);

    private Rect DownButton => At(59, H - 24, 42, 17);

    public override void Close()
    {
        preview.Close();
        tabCaptions.Clear();
        base.Close();
    }

    protected override void PaintWindow(mGraphics g)
    {
        var ink = Background.Ink;
        Background.Paint(g, Frame);
        PaintCloseButton(g, At(W - 24, 6, 18, 18));
        if (TabCount == 0)
        {
            ink.drawString(g, "Chưa có dữ liệu mốc thưởng.", Frame.MiddleX, Frame.MiddleY, mFont.CENTER);
            return;
        }

        for (var i = 0; i < TabCount; i++)
            (i == board.selectedTabIndex ? ChosenTab : OtherTab).PaintButton(g, Tab(i), TabCaption(i), CaptionY(Tab(i)));
        ink.drawString(g, Captions.Of($"Điểm hiện tại: {ShownTab.currentPoint}"), ListBox.X + 8, ListBox.Y + 5, mFont.LEFT);
        for (var row = 0; row < RowCount; row++)
            PaintRow(g, ShownTab.entries[FirstEntry + row], Row(row));

        Scroll.PaintButton(g, UpButton, "Lên");
        Scroll.PaintButton(g, DownButton, "Xuống");
        // This counts scroll positions, not entries: five entries in three rows read from 1/3 to
        // 3/3, and a track that fits reads 1/1.
        ink.drawString(g, Captions.Of($"{FirstEntry + 1}/{MaxScroll + 1}"), DownButton.Right + 7, DownButton.Y + 3, mFont.LEFT);
    }

    protected override void TapControl()
    {
        // Rewards come before the preview is closed, because OpenItemPreview closes the card when
        // its own reward is tapped again; closed beforehand, it would open anew.
        if (TabCount > 0 && TapReward())
            return;

        // Asked before Close, after which IsHit is false. A tap on the card only closes it, while
        // one elsewhere closes it and still goes on to the controls.
        var isOnPreview = preview.IsHit;
        preview.Close();
        if (isOnPreview || TabCount == 0)
            return;

        // The old scroll belongs to the track being left, so the chosen tab starts at its first
        // entry.
        if (Boxes.FirstHit(TabCount, Tab) is { } tab)
            (board.selectedTabIndex, board.milestoneScroll) = (tab, 0);
        else if (Boxes.FirstHit(RowCount, row => ClaimButton(Row(row))) is { } claimed)
            Claim(FirstEntry + claimed);
        else if (UpButton.IsHit || DownButton.IsHit)
            board.milestoneScroll = int.Clamp(FirstEntry + (UpButton.IsHit ? -1 : 1), 0, MaxScroll);
    }

    private static int Scaled(int length, int size, int fullSize) => (int)double.Round((double)length * size / fullSize, MidpointRounding.ToEven);

    private static void PaintRow(mGraphics g, MilestoneEntry entry, Rect row)
    {
        var textY = row.Y + (row.Height - 10) / 2;
        RowSkin.Paint(g, row);
        mFont.sans_7b_white.DrawFitted(g, entry.Caption, row.X + 8, textY, LabelWidth);
        for (var i = 0; RewardSlot(entry, i, row) is { } slot; i++)
        {
            Slot.Paint(g, slot);
            if (ItemTemplates.get(entry.rewards[i].itemId) is { } template)
                g.ItemIcon(template.iconID, slot);
            mFont.sans_7b_yellow.drawString(g, entry.rewards[i].QuantityText, slot.Right + 2, textY, mFont.LEFT);
        }

        var (skin, caption) = entry.status switch
        {
            MilestoneStatus.Claimable => (Claimable, "Nhận"),
            MilestoneStatus.Claimed => (Claimed, "Đã nhận"),
            _ => (Locked, "Chưa đạt"),
        };
        skin.PaintButton(g, ClaimButton(row), caption, CaptionY(ClaimButton(row)));
    }

    /// <summary>The board centres a caption upright on a line ten pixels high.</summary>
    private static int CaptionY(Rect button) => button.Y + (button.Height - 10) / 2;

    private static void PaintCloseButton(mGraphics g, Rect button)
    {
        CloseButton.Paint(g, button);
        if (CloseButton.Picture is null)
            CloseButton.PaintCaption(g, button, "X", CaptionY(button));
    }

    /// <summary>Null for a reward that the entry does not have, or that would reach the claim button.</summary>
    private static Rect? RewardSlot(MilestoneEntry entry, int index, Rect row)
    {
        if (index >= entry.rewards.Length)
            return null;

        var side = int.Min(22, row.Height - 10);
        var x = row.X + 94;
        // Each quantity's width pushes the next slot along: with a side of 22 and the least width
        // of 12, slots start at 94, 136 and 178 in the row.
        for (var i = 0; i < index; i++)
            x += side + QuantityWidth(entry.rewards[i]) + 8;
        // The quantity has to end six pixels before the claim button. A full-size row has its
        // limit at 322, so five rewards of the least width fit: the fifth ends at 298, a sixth
        // would end at 340. Callers stop at the first null, so rewards after it are neither
        // painted nor tapped.
        var fits = x + side + 2 + QuantityWidth(entry.rewards[index]) <= ClaimButton(row).X - 6;
        return fits ? new Rect(x, row.Y + (row.Height - side) / 2, side, side) : null;
    }

    private static int QuantityWidth(RewardItem reward) => int.Max(12, mFont.sans_7b_yellow.getWidth(reward.QuantityText));

    private static Rect ClaimButton(Rect row)
    {
        var height = int.Min(24, row.Height - 10);
        return new Rect(row.Right - 64, row.Y + (row.Height - height) / 2, 58, height);
    }

    private static string Shorten((string Name, int Width) tab)
    {
        var (font, name) = (mFont.sans_7b_white, tab.Name);
        // Only a name that is too wide is abbreviated, and FitText then gets whatever is left of
        // it.
        if (font.getWidth(name) > tab.Width)
            name = Abbreviations.Aggregate(name, (text, entry) => text.Replace(entry.Words, entry.Short));
        return Wording.FitText(font, name, tab.Width);
    }

    private bool TapReward()
    {
        for (var row = 0; row < RowCount; row++)
        {
            var entry = ShownTab.entries[FirstEntry + row];
            for (var i = 0; RewardSlot(entry, i, Row(row)) is { } slot; i++)
            {
                // The quantity beside the icon can be tapped too, but the preview gets the bare
                // slot, by which it knows a second tap.
                if ((slot with { Width = slot.Width + 2 + QuantityWidth(entry.rewards[i]) }).Grown(2).IsHit)
                {
                    preview.OpenItemPreview(entry.rewards[i], slot);
                    return true;
                }
            }
        }
        return false;
    }

    private void Claim(int entry)
    {
        // TapControl tests the button of each visible row, so locked and claimed entries are
        // stopped here.
        if (ShownTab.entries[entry].status != MilestoneStatus.Claimable)
            return;

        // This entry stands for entering a gift code, so the board makes way for the server's question.
        if (entry == 0 && ShownTab.tabName.Contains("Gift", StringComparison.OrdinalIgnoreCase))
            Close();
        // Closing leaves the chosen tab as it is, so the index still holds. The entry's status
        // changes only when Board.Read takes in a new message.
        EventRequests.RequestClaimMilestone(board.selectedTabIndex, entry);
    }

    private string TabCaption(int index)
    {
        var key = (board.milestoneTabs[index].tabName, Tab(index).Width - 4);
        return tabCaptions.TryGetValue(key, out var caption) ? caption : tabCaptions[key] = Shorten(key);
    }

    private Rect Tab(int index)
    {
        // Divides by TabCount, so there must be a tab. At W 430 four tabs are 99 wide and stand at
        // 12, 114, 216 and 318.
        var width = (W - 21 - 3 * TabCount) / TabCount;
        return At(12 + index * (width + 3), 30, width, 20);
    }

    private Rect Row(int row)
    {
        // At full size, a room of 119 less two gaps makes 37 for each of three rows, cut to 36.
        var height = int.Min(36, (RoomForRows - RowGap * (VisibleRows - 1)) / VisibleRows);
        return new Rect(ListBox.X + 7, ListBox.Y + 20 + row * (height + RowGap), ListBox.Width - 14, height);
    }
}
