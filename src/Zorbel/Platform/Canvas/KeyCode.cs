namespace Zorbel.Platform.Canvas;

/// <summary>The game's codes for keys that type no character. Every other key has the code of its character.</summary>
internal static class KeyCode
{
    public const int Up = -1;
    public const int Down = -2;
    public const int Left = -3;
    public const int Right = -4;
    public const int Fire = -5;
    public const int KeypadLeftSoft = -6;
    public const int KeypadRightSoft = -7;
    public const int Backspace = -8;
    public const int LeftSoft = -21;
    public const int RightSoft = -22;
    public const int F3 = -23;
    public const int EqualsSign = -25;
    public const int Tab = -26;
    public const int KeypadUp = -38;
    public const int KeypadDown = -39;
    public const int LineFeed = 10;
}
