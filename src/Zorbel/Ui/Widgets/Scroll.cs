namespace Zorbel.Ui.Widgets;

/// <summary>Scrolls a list along one axis under the pointer: drag, fling, rubber-band ends, and taps that choose an item.</summary>
internal sealed class Scroll
{
    public const int NoItem = -1;

    private const int TicksToHold = 5;
    private const int TapSlack = 19;
    private const int FlingDistance = 10;
    private const int FlingSpeed = 1000;

    public int xPos, yPos, width, height;
    public int selectedItem = NoItem;
    public int ITEM_SIZE = 1, nITEM, ITEM_PER_LINE = 1;

    /// <summary>The list runs from top to bottom.</summary>
    public bool styleUPDOWN = true;

    /// <summary>A drag is in progress.</summary>
    public bool pointerIsDowning;

    private readonly int[] recentPointer = new int[3];
    private Glide glide;
    private int target;
    private int fling;
    private int pressedAt;
    private int ticksHeld;
    private bool caughtInFlight;

    /// <summary>How far the list has scrolled; outside 0..<see cref="Limit"/> while it is pulled past an end.</summary>
    public int Offset { get; private set; }

    public int Limit { get; private set; }

    private int Pointer => styleUPDOWN ? GameCanvas.py : GameCanvas.px;

    private int Length => styleUPDOWN ? height : width;

    public void setStyle(int nItem, int ITEM_SIZE, int xPos, int yPos, int width, int height, bool styleUPDOWN, int ITEM_PER_LINE)
    {
        nITEM = nItem;
        this.ITEM_SIZE = int.Max(1, ITEM_SIZE);
        this.ITEM_PER_LINE = styleUPDOWN ? int.Max(1, ITEM_PER_LINE) : 1;
        this.styleUPDOWN = styleUPDOWN;
        (this.xPos, this.yPos, this.width, this.height) = (xPos, yPos, width, height);

        int lines = (nItem + this.ITEM_PER_LINE - 1) / this.ITEM_PER_LINE;
        Limit = int.Max(0, lines * ITEM_SIZE - Length);
    }

    public void clear()
    {
        Offset = target = fling = ticksHeld = 0;
        pointerIsDowning = caughtInFlight = false;
        selectedItem = NoItem;
        glide = default;
    }

    public void ScrollTo(int offset) => target = int.Clamp(offset, 0, Limit);

    /// <summary>Ends the glide at once.</summary>
    public void Arrive() => Offset = target;

    public ScrollResult updateKey()
    {
        // A quick click is pressed and released between two ticks.
        bool pressed = GameCanvas.isPointerDown || (GameCanvas.isPointerJustRelease && GameCanvas.isPointerClick);
        if (!pointerIsDowning)
        {
            if (pressed && GameCanvas.isPointer(xPos, yPos, width, height))
                BeginDrag();
        }
        else if (GameCanvas.isPointerDown)
        {
            Drag();
        }

        return pointerIsDowning && !GameCanvas.isPointerDown ? Release() : new(pointerIsDowning, selectedItem, false);
    }

    /// <summary>Advances the fling and the glide by one tick.</summary>
    public void updatecm()
    {
        if (pointerIsDowning)
            return;

        if (fling != 0)
        {
            int flungTo = target + fling / 100;
            ScrollTo(flungTo);
            if (target == flungTo)
                Offset = target;
            fling = int.Abs(9 * fling) < FlingSpeed ? 0 : fling * 9 / 10;
        }
        Offset = glide.Step(Offset, target);
    }

    private void BeginDrag()
    {
        pressedAt = Pointer;
        Array.Fill(recentPointer, pressedAt);
        pointerIsDowning = true;
        caughtInFlight = fling != 0;
        fling = ticksHeld = 0;
    }

    private void Drag()
    {
        if (++ticksHeld > TicksToHold && Pointer == pressedAt && !caughtInFlight)
            selectedItem = ItemUnderPointer();

        int moved = Pointer - recentPointer[0];
        if (moved == 0)
            return;

        selectedItem = NoItem;
        Array.Copy(recentPointer, 0, recentPointer, 1, recentPointer.Length - 1);
        recentPointer[0] = Pointer;
        ScrollTo(target - moved);
        Offset -= IsPastAnEnd ? moved / 2 : moved;
    }

    private ScrollResult Release()
    {
        pointerIsDowning = false;
        GameCanvas.isPointerJustRelease = false;
        if (caughtInFlight)
            return new(false, selectedItem, false);

        if (int.Abs(Pointer - recentPointer[0]) <= TapSlack && int.Abs(Pointer - pressedAt) <= TapSlack)
        {
            ScrollTo(Offset);
            selectedItem = ItemUnderPointer();
            return new(false, selectedItem, selectedItem != NoItem, IsTap: true);
        }
        if (selectedItem != NoItem)
            return new(false, selectedItem, ticksHeld > TicksToHold);

        int travelled = Pointer - recentPointer[^1];
        if (IsPastAnEnd)
            ScrollTo(Offset);
        else if (int.Abs(travelled) > FlingDistance)
            fling = -int.Sign(travelled) * FlingSpeed;
        return new(false, NoItem, false);
    }

    private bool IsPastAnEnd => Offset < 0 || Offset > Limit;

    private int ItemUnderPointer()
    {
        int along = target + Pointer - (styleUPDOWN ? yPos : xPos);
        int column = ITEM_PER_LINE > 1 ? int.Clamp((GameCanvas.px - xPos) / ITEM_SIZE, 0, ITEM_PER_LINE - 1) : 0;
        int item = along / ITEM_SIZE * ITEM_PER_LINE + column;
        return along >= 0 && item < nITEM ? item : NoItem;
    }
}
