namespace Zorbel.Engine.Input;

public enum InputKind
{
    KeyDown,
    KeyRepeat,
    KeyUp,
    Text,
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    FocusLost,
}

/// <summary>One thing that the user did. Positions are device pixels from the window's top-left corner; the wheel counts up as positive.</summary>
public readonly record struct InputEvent(
    InputKind Kind, HostKey Key = HostKey.None, bool Shift = false, int X = 0, int Y = 0, int Notches = 0, string Text = "");
