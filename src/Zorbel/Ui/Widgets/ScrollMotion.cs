namespace Zorbel.Ui.Widgets;

/// <summary>How a list moves along its axis: it follows a drag, stretches past its ends, flies on after a fling and glides to rest.</summary>
internal sealed class ScrollMotion
{
    private const int LongPressTicks = 6;
    private const int TapSlack = 19;
    private const int FlingDistance = 10;
    private const int FlingSpeed = 1000;

    private readonly int[] recentPointer = new int[3];
    private Glide glide;
    private int fling;
    private int pressedAt;
    private int ticksHeld;

    /// <summary>How far the list has scrolled; outside 0..<see cref="Limit"/> only while it is pulled past an end.</summary>
    public int Offset { get; private set; }

    /// <summary>The offset at which the list will come to rest.</summary>
    public int Target { get; set => field = int.Clamp(value, 0, Limit); }

    public int Limit
    {
        get;
        set
        {
            field = value;
            Target = int.Min(Target, value);
        }
    }

    public bool IsDragging { get; private set; }

    public bool IsFlying => fling != 0;

    /// <summary>The last press stopped a fling, and so chooses nothing.</summary>
    public bool WasCaught { get; private set; }

    public bool WasHeldLong => ticksHeld >= LongPressTicks;

    /// <summary>How far the list is pulled past its start (negative) or its end.</summary>
    public int Overshoot => Offset - int.Clamp(Offset, 0, Limit);

    /// <summary>Ends the glide at once.</summary>
    public void Arrive() => Offset = Target;

    /// <summary>Jumps to the start.</summary>
    public void Rewind() => Offset = Target = fling = 0;

    /// <summary>Advances the fling and the glide by one tick.</summary>
    public void Tick()
    {
        if (IsDragging)
            return;

        if (IsFlying)
        {
            int next = Target + fling / 100;
            Target = next;
            if (Target == next)
                Arrive();
            fling = int.Abs(9 * fling) < FlingSpeed ? 0 : 9 * fling / 10;
        }

        Offset = glide.Step(Offset, Target);
    }

    public void Press(int pointer)
    {
        Array.Fill(recentPointer, pointer);
        (IsDragging, WasCaught, pressedAt, ticksHeld, fling) = (true, IsFlying, pointer, 0, 0);
    }

    /// <summary>Counts one more tick of the press; true on the tick that makes it a long press.</summary>
    public bool Hold(int pointer) => ++ticksHeld == LongPressTicks && pointer == pressedAt && !WasCaught;

    /// <summary>Drags the list after the pointer; true when that has moved.</summary>
    public bool Follow(int pointer)
    {
        int moved = pointer - recentPointer[0];
        if (moved == 0)
            return false;

        Array.Copy(recentPointer, 0, recentPointer, 1, recentPointer.Length - 1);
        recentPointer[0] = pointer;
        Target -= moved;
        Offset -= Overshoot == 0 ? moved : moved / 2;
        return true;
    }

    public void EndDrag() => IsDragging = false;

    /// <summary>Whether a release here is near enough to the press to count as a tap.</summary>
    public bool IsTap(int pointer) => int.Abs(pointer - recentPointer[0]) <= TapSlack && int.Abs(pointer - pressedAt) <= TapSlack;

    /// <summary>Stays where it is, or springs back from beyond an end.</summary>
    public void Stop() => Target = Offset;

    /// <summary>Lets go after a drag, flinging the list when the pointer was still moving fast.</summary>
    public void Throw(int pointer)
    {
        int travelled = pointer - recentPointer[^1];
        if (Overshoot != 0)
            Stop();
        else if (int.Abs(travelled) > FlingDistance)
            fling = -int.Sign(travelled) * FlingSpeed;
    }
}
