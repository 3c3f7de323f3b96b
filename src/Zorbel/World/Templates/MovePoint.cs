namespace Zorbel.World.Templates;

/// <summary>One walk target queued for a character.</summary>
internal sealed class MovePoint(int xEnd, int yEnd, int act = 0, int dir = 0)
{
    public int xEnd = xEnd;
    public int yEnd = yEnd;

    /// <summary>The facing at arrival.</summary>
    public int dir = dir;

    /// <summary>The action to take on arrival.</summary>
    public int status = act;
}
