namespace Zorbel.Platform.Canvas;

/// <summary>Indices into the canvas's key arrays. Slots 0 to 9 are the digits.</summary>
internal static class KeySlot
{
    public const int Star = 10;
    public const int Hash = 11;
    public const int LeftSoft = 12;
    public const int RightSoft = 13;
    public const int Clear = 14;

    /// <summary>Set with <see cref="Fire"/>, and once more when the key comes up.</summary>
    public const int FireEcho = 15;
    public const int Tab = 16;
    public const int Q = 17;
    public const int Up = 21;
    public const int Down = 22;
    public const int Left = 23;
    public const int Right = 24;
    public const int Fire = 25;
    public const int Count = 30;
}
