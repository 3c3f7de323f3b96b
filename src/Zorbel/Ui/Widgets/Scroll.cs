/*
 * Turns the pointer state in GameCanvas into a scroll position and a chosen item, one step per
 * call of updateKey. A press inside the area starts a drag in Motion, later calls feed it the
 * pointer, and Release tells a tap, a long press and a throw apart. setStyle must supply the
 * geometry first, and again after clear, whose new Motion has a limit of zero.
 */
namespace Zorbel.Ui.Widgets;

/// <summary>A row of equal items that the pointer scrolls sideways, and chooses from by a tap or a long press.</summary>
internal sealed class Scroll
{
    public const int NoItem = -1;

    public int selectedItem = NoItem;

    private Area area;
    private int count;
    private int itemWidth = 1;

    public ScrollMotion Motion { get; private set; } = new();

    public void setStyle(int count, int itemWidth, Area area)
    {
        (this.count, this.itemWidth, this.area) = (count, itemWidth, area);
        Motion.Limit = int.Max(0, count * itemWidth - area.Width);
    }

    public void clear() => (Motion, selectedItem) = (new(), NoItem);

    public ScrollResult updateKey()
    {
        // A quick click is pressed and released between two ticks.
        bool pressed = GameCanvas.isPointerDown || (GameCanvas.isPointerJustRelease && GameCanvas.isPointerClick);
        if (!Motion.IsDragging)
        {
            if (pressed && GameCanvas.isPointer(area.X, area.Y, area.Width, area.Height))
                Motion.Press(GameCanvas.px);
        }
        else if (GameCanvas.isPointerDown)
        {
            // Hold comes before Follow, so a pointer that moved in this tick ends with nothing
            // selected.
            if (Motion.Hold(GameCanvas.px))
                selectedItem = ItemUnderPointer();
            if (Motion.Follow(GameCanvas.px))
                selectedItem = NoItem;
        }

        return Motion.IsDragging && !GameCanvas.isPointerDown ? Release() : new(selectedItem, false);
    }

    private ScrollResult Release()
    {
        Motion.EndDrag();
        GameCanvas.isPointerJustRelease = false;
        if (Motion.WasCaught)
            return new(selectedItem, false);

        if (Motion.IsTap(GameCanvas.px))
        {
            // Sets Target to the offset on screen, within the limits, before ItemUnderPointer
            // reads it.
            Motion.Stop();
            selectedItem = ItemUnderPointer();
            return new(selectedItem, selectedItem != NoItem, IsTap: true);
        }

        if (selectedItem != NoItem)
            return new(selectedItem, Motion.WasHeldLong);

        Motion.Throw(GameCanvas.px);
        return new(NoItem, false);
    }

    private int ItemUnderPointer()
    {
        // With Target 60, items 30 wide and the pointer 25 pixels into the area, 85 / 30 gives
        // item 2. Negative positions are ruled out because -5 / 30 would truncate to item 0.
        int along = Motion.Target + GameCanvas.px - area.X;
        return along >= 0 && along < count * itemWidth ? along / itemWidth : NoItem;
    }
}
