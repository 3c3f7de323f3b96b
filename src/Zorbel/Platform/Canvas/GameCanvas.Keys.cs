namespace Zorbel.Platform.Canvas;

internal sealed partial class GameCanvas
{
    private const int NoSlot = -1;

    public static readonly bool[] keyPressed = new bool[KeySlot.Count];
    public static readonly bool[] keyHold = new bool[KeySlot.Count];

    /// <summary>The character typed since the last tick, or 0.</summary>
    public static int keyAsciiPress;

    public static long lastTimePress;

    public static void keyPressedz(int code)
    {
        lastTimePress = mSystem.currentTimeMillis();
        if (code is (>= '0' and <= '9') or (>= 'A' and <= 'z') or 8 or 10 or 13 or 31 or ' ')
            keyAsciiPress = code;
        mapKeyPress(code);
    }

    /// <summary>The typed character stays until the tick has seen it, so that a quick tap is never lost.</summary>
    public static void keyReleasedz(int code)
    {
        var slot = SlotOf(code);
        if (slot == NoSlot || !TakesSlot(code))
            return;

        keyHold[slot] = false;
        if (slot == KeySlot.Fire)
            Press(KeySlot.FireEcho);
    }

    /// <summary>For a lost window focus, after which no key-up event will come.</summary>
    public static void ReleaseAllKeys() => clearKeyHold();

    public static void clearKeyHold() => Array.Clear(keyHold);

    public static void clearKeyPressed()
    {
        Array.Clear(keyPressed);
        isPointerJustRelease = false;
    }

    /// <summary>Tests a pressed slot and clears it.</summary>
    public static bool TakeKey(int slot)
    {
        var pressed = keyPressed[slot];
        keyPressed[slot] = false;
        return pressed;
    }

    private static void mapKeyPress(int code)
    {
        if (currentDialog is { } dialog)
        {
            dialog.keyPress(code);
            keyAsciiPress = 0;
            return;
        }

        currentScreen?.keyPress(code);
        var slot = SlotOf(code);
        if (slot == NoSlot || !TakesSlot(code))
            return;

        Press(slot);
        if (slot == KeySlot.Fire)
            Press(KeySlot.FireEcho);
    }

    private static void Press(int slot) => keyHold[slot] = keyPressed[slot] = true;

    /// <summary>The digits that double as a keypad's arrows and fire count only where they are not being typed.</summary>
    private static bool TakesSlot(int code) =>
        code is not ((>= '1' and <= '6') or '8')
        || currentScreen is CrackBallScr
        || (currentScreen is GameScr && !ChatTextField.gI().isShow);

    private static int SlotOf(int code) => code switch
    {
        >= '0' and <= '9' => code - '0',
        '*' => KeySlot.Star,
        '#' => KeySlot.Hash,
        // Shift makes a letter's code a capital for the automation's keys; Q picks up all the same.
        'q' or 'Q' => KeySlot.Q,
        KeyCode.LeftSoft or KeyCode.KeypadLeftSoft => KeySlot.LeftSoft,
        KeyCode.RightSoft or KeyCode.KeypadRightSoft => KeySlot.RightSoft,
        KeyCode.Backspace => KeySlot.Clear,
        KeyCode.Tab => KeySlot.Tab,
        KeyCode.Up or KeyCode.KeypadUp => KeySlot.Up,
        KeyCode.Down or KeyCode.KeypadDown => KeySlot.Down,
        KeyCode.Left => KeySlot.Left,
        KeyCode.Right => KeySlot.Right,
        KeyCode.Fire or KeyCode.LineFeed => KeySlot.Fire,
        _ => NoSlot,
    };
}
