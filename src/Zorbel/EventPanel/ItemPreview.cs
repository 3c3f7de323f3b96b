using Zorbel.Engine.Drawing;

namespace Zorbel.EventPanel;

/// <summary>Which reward of the board or the wheel is being described, if any.</summary>
internal sealed class ItemPreview
{
    /// <summary>Slots this close to each other count as the same one.</summary>
    private const int SameSlot = 5;

    private (int ItemId, Rect Slot, PreviewCard Card)? shown;

    /// <summary>The card asks to be tapped to close it, and that tap must not press a button which it hides.</summary>
    public bool IsHit => shown?.Card.IsHit == true;

    /// <summary>Describes a reward beside its slot; asked for the one that is shown, it closes.</summary>
    public void OpenItemPreview(RewardItem? reward, Rect slot)
    {
        if (reward is not { itemId: >= 0 })
            return;

        var isShown = shown is { } last && last.ItemId == reward.itemId
            && Math.abs(last.Slot.X - slot.X) <= SameSlot && Math.abs(last.Slot.Y - slot.Y) <= SameSlot;
        shown = isShown ? null : (reward.itemId, slot, new PreviewCard(reward, slot));
    }

    public void Close() => shown = null;

    public void Paint(mGraphics g) => shown?.Card.Paint(g);
}
