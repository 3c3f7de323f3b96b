namespace Zorbel.World.Effects;

/// <summary>What a special skill is aimed at: a place, or a monster or character that it catches.</summary>
internal sealed class Point(int x = 0, int y = 0)
{
    public int x = x, y = y;

    /// <summary>0 when <see cref="id"/> names a monster, otherwise it names a character.</summary>
    public int type;
    public int id;
}
