namespace Zorbel.World.Projectiles;

/// <summary>The look of one kind of arrow.</summary>
internal sealed class Arrowpaint
{
    public int id;

    /// <summary>Small images of the arrow pointing along an axis, 22.5 degrees off it and 45 degrees off it.</summary>
    public int[] imgId = new int[3];
}
