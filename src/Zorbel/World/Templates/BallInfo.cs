namespace Zorbel.World.Templates;

/// <summary>One ball of the ball-breaking screen.</summary>
internal sealed class BallInfo
{
    /// <summary>The <see cref="xTo"/> and <see cref="yTo"/> of a ball that is going nowhere.</summary>
    public const int NoTarget = -999;

    public int x, y;
    public int xTo = NoTarget, yTo = NoTarget;
    public int vx, vy;
    public int count;
    public int dir;
    public int idImg;
    public bool isPaint = true;
    public bool isDone;
}
