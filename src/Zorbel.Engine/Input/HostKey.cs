namespace Zorbel.Engine.Input;

/// <summary>A key of the keyboard. A key that types a character is that character's code, without Shift: <c>(HostKey)'a'</c>.</summary>
public enum HostKey
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Space = 32,
    Up = 273,
    Down = 274,
    Right = 275,
    Left = 276,
    F1 = 282,
    F2 = 283,
    F3 = 284,
}
