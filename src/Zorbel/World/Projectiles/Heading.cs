namespace Zorbel.World.Projectiles;

/// <summary>How a projectile is drawn for its direction of flight: which of its three pictures, and turned how.</summary>
internal readonly record struct Heading(int Picture, int Transform)
{
    private static readonly int[] UpperAngles = [15, 37, 52, 75, 105, 127, 142, 165, 195, 217, 232, 255, 285, 307, 322, 345];
    private static readonly int[] Pictures = [0, 1, 2, 1];
    private static readonly int[] Transforms = [0, 0, 0, 7, 6, 6, 6, 2, 2, 3, 3, 4, 5, 5, 5, 1];

    /// <summary>For an angle in degrees, with 0 pointing right and 90 up.</summary>
    public static Heading Of(int angle)
    {
        var direction = 0;
        while (direction < UpperAngles.Length && angle > UpperAngles[direction])
            direction++;

        direction %= UpperAngles.Length;
        return new(Pictures[direction % Pictures.Length], Transforms[direction]);
    }

    public void Paint(mGraphics g, int[] pictures, int x, int y)
    {
        if (Picture < pictures.Length)
            SmallImage.drawSmallImage(g, pictures[Picture], x, y, Transform, StaticObj.VCENTER_HCENTER);
    }
}
