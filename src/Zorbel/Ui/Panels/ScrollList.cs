namespace Zorbel.Ui.Panels;

/// <summary>
/// A vertical list of equal rows: its scrolling by keys, drag, fling and wheel, its selection, and the short delay after which a chosen
/// row fires. It knows nothing of what the rows hold.
/// </summary>
internal sealed class ScrollList
{
    /// <summary>A release with the list pulled further than this beyond an end asks for another page.</summary>
    public const int PagePull = 50;

    private const int TapDelay = 10;
    private const int KeyDelay = 2;
    private const int WheelStep = 12;

    private readonly ScrollMotion motion = new();
    private int waitToPerform;

    public Area Area { get; private set; }

    public int Count { get; private set; }

    public int RowHeight { get; private set; } = 1;

    /// <summary>How far the list is scrolled; it leaves 0 to <see cref="Limit"/> only while it is pulled beyond an end.</summary>
    public int Offset => motion.Offset;

    public int Limit => motion.Limit;

    /// <summary>The selected row, or -1.</summary>
    public int Selected { get; set; } = -1;

    /// <summary>Where across its row the selection was clicked; null when it was made with the keys.</summary>
    public int? ClickX { get; private set; }

    public bool IsDragging => motion.IsDragging;

    /// <summary>Above 0 for a text, which has no selection: the pixels that an arrow key scrolls.</summary>
    public int KeyStep { get; set; }

    /// <summary>Told of a move beyond the top (-1) or the bottom (1); returns true to stop the selection from wrapping round.</summary>
    public Func<int, bool>? RunOff { get; set; }

    /// <param name="slack">How far a list that is shorter than its area scrolls all the same.</param>
    public void Lay(Area area, int count, int rowHeight, int slack = 0)
    {
        (Area, Count, RowHeight) = (area, count, rowHeight);
        int overflow = count * rowHeight - area.Height;
        motion.Limit = overflow < 0 ? slack : overflow;
        Selected = int.Min(Selected, count - 1);
    }

    /// <summary>Where a row is on the screen now.</summary>
    public ListRow RowAt(int index) =>
        new(index, Area.X, Area.Y + index * RowHeight - Offset, Area.Width, RowHeight - 1, index == Selected);

    /// <summary>The rows that can be seen: from the first up to, and not including, the end.</summary>
    public (int First, int End) Visible => (int.Max(0, Offset / RowHeight), int.Min(Count, (Offset + Area.Height) / RowHeight + 1));

    public void ScrollToTop()
    {
        if (!motion.IsFlying)
            (motion.Target, Selected) = (0, -1);
    }

    /// <summary>Jumps to the top, with nothing selected.</summary>
    public void Rewind()
    {
        motion.Rewind();
        (Selected, waitToPerform) = (-1, 0);
    }

    public void Wheel(int notches) => motion.Target -= notches * WheelStep;

    /// <summary>Drops a click that has yet to fire.</summary>
    public void CancelFire() => waitToPerform = 0;

    public void FireByKey() => (waitToPerform, ClickX) = (KeyDelay, null);

    /// <summary>Moves the list on by one tick; true when the selection is due to fire.</summary>
    public bool Tick()
    {
        motion.Tick();
        return waitToPerform > 0 && --waitToPerform == 0;
    }

    public void ReadInput()
    {
        if (Count == 0)
        {
            motion.EndDrag();
            return;
        }

        if (GameCanvas.TakeKey(KeySlot.Up))
            Step(-1);
        if (GameCanvas.TakeKey(KeySlot.Down))
            Step(1);

        if (GameCanvas.isPointerJustDown && Area.Contains(GameCanvas.pxFirst, GameCanvas.pyFirst))
            motion.Press(GameCanvas.pyFirst);
        if (!IsDragging)
            return;

        if (GameCanvas.isPointerDown)
        {
            Hold(GameCanvas.py);
            return;
        }

        // Without a release, the press ended while a dialog had the pointer.
        motion.EndDrag();
        if (GameCanvas.isPointerJustRelease)
            Release(GameCanvas.py);
        GameCanvas.isPointerJustRelease = false;
    }

    private void Step(int direction)
    {
        if (KeyStep > 0)
        {
            motion.Target += direction * KeyStep;
            return;
        }

        int next = Selected + direction;
        if (next < 0 || next >= Count)
        {
            if (RunOff?.Invoke(direction) == true)
                return;
            next = next < 0 ? Count - 1 : 0;
        }

        (Selected, ClickX, waitToPerform) = (next, null, 0);
        motion.Target = next * RowHeight - Area.Height / 2;
        motion.Arrive();
    }

    private void Hold(int y)
    {
        if (motion.Hold(y))
            SelectUnderPointer(y);
        if (motion.Follow(y))
            Selected = -1;
    }

    private void Release(int y)
    {
        if (motion.WasCaught)
            return;

        if (Selected >= 0 && motion.WasHeldLong)
        {
            waitToPerform = 1;
        }
        else if (motion.IsTap(y))
        {
            Tap(y);
        }
        else
        {
            motion.Throw(y);
            if (int.Abs(motion.Overshoot) > PagePull)
                RunOff?.Invoke(int.Sign(motion.Overshoot));
        }
    }

    private void Tap(int y)
    {
        motion.Stop();
        SelectUnderPointer(y);
        if (Selected < 0)
            return;

        waitToPerform = TapDelay;
        SoundMn.gI().panelClick();
    }

    private void SelectUnderPointer(int y)
    {
        int along = y + Offset - Area.Y;
        Selected = KeyStep == 0 && along >= 0 && along < Count * RowHeight ? along / RowHeight : -1;
        ClickX = GameCanvas.px - Area.X;
    }
}
