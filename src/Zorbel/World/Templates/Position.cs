namespace Zorbel.World.Templates;

/// <summary>A point in game pixels.</summary>
internal sealed class Position(int x = 0, int y = 0)
{
    public int x = x;
    public int y = y;
}
