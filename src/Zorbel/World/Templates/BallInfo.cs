namespace Zorbel.World.Templates;

/// <summary>One ball of the ball-breaking screen.</summary>
internal sealed class BallInfo
{
    /// <summary>The <see cref="xTo"/> and <see cref="yTo"/> of a ball that is going nowhere.</summary>
    public const int NoTarget = -999;

    private const int StandInHp = 20;

    public int x, y;
    public int xTo = NoTarget, yTo = NoTarget;
    public int vx, vy;
    public int count;
    public int dir;
    public int idImg;
    public bool isPaint = true;
    public bool isDone;
    public bool isSetImg;

    /// <summary>The invisible character that stands in for the ball as the target of an attack.</summary>
    public Char? cFocus;

    public void SetChar() => cFocus = new Char
    {
        charID = Res.random(-999, -800),
        head = -1,
        body = -1,
        leg = -1,
        bag = -1,
        cName = "",
        cHP = StandInHp,
        cHPFull = StandInHp,
    };

    /// <summary>Moves the stand-in to where the ball is.</summary>
    public void UpdChar()
    {
        if (cFocus is not null)
            (cFocus.cx, cFocus.cy) = (x, y);
    }
}
