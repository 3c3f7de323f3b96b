namespace Zorbel.World.Screen.Input;

/// <summary>The on-screen stick. It appears where a press in its zone begins, and holds the direction keys that its knob points to.</summary>
internal sealed class GamePad
{
    private const int Radius = 28, DeadZone = 5, Jitter = 2;

    private static readonly int[] DirectionSlots = [KeySlot.Up, KeySlot.Down, KeySlot.Left, KeySlot.Right];

    private int knobX, knobY, lastX, lastY;

    /// <summary>Ticks for which the pointer has not jumped in both axes at once.</summary>
    private int steadyTicks;

    public static bool IsLarge => GameCanvas.w > 380;

    public static Box Zone
    {
        get
        {
            var (width, bottom) = IsLarge ? (GameCanvas.hw * 3 / 4 - 20, GameCanvas.h) : (GameCanvas.hw, GameCanvas.h - 80);
            return new Box(0, GameCanvas.hh / 2, width, bottom - GameCanvas.hh / 2);
        }
    }

    public bool IsSteering { get; private set; }

    /// <summary>With the pad on, a click under either thumb is never an order to walk.</summary>
    public static bool BlocksWalking(int x, int y) => HudLayout.HasPad && (IsInZone(x, y) || x >= GameCanvas.w - 50);

    /// <summary>The keys for an angle in degrees, where 90 is down.</summary>
    public static (int? Sideways, int? Upright) KeysFor(int angle) => angle switch
    {
        <= 20 or >= 340 => (KeySlot.Right, null),
        <= 40 => (null, null),
        < 70 => (KeySlot.Right, null),
        <= 110 => (null, KeySlot.Down),
        <= 200 => (KeySlot.Left, null),
        < 250 => (KeySlot.Left, KeySlot.Up),
        <= 290 => (null, KeySlot.Up),
        _ => (KeySlot.Right, KeySlot.Up),
    };

    /// <summary>Follows the current press; true when it steers. One that never leaves the centre stays a click.</summary>
    public bool update()
    {
        if (!HudLayout.HasPad || !IsInZone(GameCanvas.pxFirst, GameCanvas.pyFirst))
            return false;

        int dx = GameCanvas.px - GameCanvas.pxFirst, dy = GameCanvas.py - GameCanvas.pyFirst;
        var isCentred = Math.abs(dx) < DeadZone && Math.abs(dy) < DeadZone;
        if (!IsSteering && isCentred)
            return false;

        resetHold();
        IsSteering = GameCanvas.isPointerDown;
        var distance = int.Max(Radius, Res.getDistance(dx, dy));
        (knobX, knobY) = (dx * Radius / distance, dy * Radius / distance);
        if (IsSteady() && IsSteering && !isCentred)
        {
            var (sideways, upright) = KeysFor(Res.angle(dx, dy));
            Hold(sideways);
            Hold(upright);
        }

        return true;
    }

    public void Release()
    {
        if (IsSteering)
            resetHold();
        IsSteering = false;
    }

    public void paint(mGraphics g)
    {
        var (x, y) = IsSteering ? (GameCanvas.pxFirst, GameCanvas.pyFirst) : (45, GameCanvas.h - (IsLarge ? 45 : 90));
        var (dx, dy) = IsSteering ? (knobX, knobY) : (0, 0);
        g.drawImage(HudImages.PadBase, x, y, StaticObj.VCENTER_HCENTER);
        g.drawImage(HudImages.PadKnob, x + dx, y + dy, StaticObj.VCENTER_HCENTER);
    }

    private static bool IsInZone(int x, int y) => Res.inRect(Zone.X, Zone.Y, Zone.Width, Zone.Height, x, y);

    private static void resetHold()
    {
        foreach (var slot in DirectionSlots)
            GameCanvas.keyHold[slot] = false;
    }

    private static void Hold(int? slot)
    {
        if (slot is { } held)
            GameCanvas.keyHold[held] = GameCanvas.keyPressed[held] = true;
    }

    /// <summary>A knob that is being swung round presses nothing on its way, except in a jump.</summary>
    private bool IsSteady()
    {
        var hasJumped = Math.abs(GameCanvas.px - lastX) > Jitter && Math.abs(GameCanvas.py - lastY) > Jitter;
        (lastX, lastY, steadyTicks) = (GameCanvas.px, GameCanvas.py, hasJumped ? 0 : steadyTicks + 1);
        return steadyTicks >= 2 || Char.myCharz().statusMe == Char.A_JUMP;
    }
}
