namespace Zorbel.Platform.Utilities;

// Angles are whole degrees with y growing downwards; sines and cosines are scaled by 1,024.
internal static partial class Res
{
    private const int One = 1024;

    private static readonly int[] sinz = [.. Enumerable.Range(0, 91).Select(i => (int)double.Round(double.SinPi(i / 180.0) * One))];
    private static readonly int[] tanz = [.. Enumerable.Range(0, 91).Select(i => i == 90 ? int.MaxValue : sinz[i] * One / sinz[90 - i])];

    public static int abs(int value) => Math.abs(value);

    /// <summary>Brings an angle that is at most one turn off into 0 to 359.</summary>
    public static int fixangle(int angle) => angle >= 360 ? angle - 360 : angle < 0 ? angle + 360 : angle;

    public static int sin(int angle) => (((angle % 360) + 360) % 360) switch
    {
        < 90 and var a => sinz[a],
        < 180 and var a => sinz[180 - a],
        < 270 and var a => -sinz[a - 180],
        var a => -sinz[360 - a],
    };

    public static int cos(int angle) => sin((angle % 360) + 90);

    public static int atan(int tangent)
    {
        var degrees = 0;
        while (tanz[degrees] < tangent)
            degrees++;
        return degrees;
    }

    public static int angle(int dx, int dy)
    {
        if (dx == 0)
            return dy > 0 ? 90 : 270;

        var a = atan(abs(dy * One / dx));
        if (dy >= 0)
            return dx > 0 ? a : 180 - a;
        return dx < 0 ? 180 + a : 360 - a;
    }

    /// <summary>The horizontal share of a speed along an angle.</summary>
    public static int xetVX(int angle, int speed) => (cos(angle) * speed) >> 10;

    /// <summary>The vertical share of a speed along an angle.</summary>
    public static int xetVY(int angle, int speed) => (sin(angle) * speed) >> 10;

    /// <summary>Close to the square root, not exact: it may be off by one.</summary>
    public static int sqrt(int n)
    {
        if (n < 1)
            return 0;

        var x = (n + 1L) / 2;
        while (true)
        {
            var y = (n / (2 * x)) + (x / 2);
            if (long.Abs(x - y) <= 1)
                return (int)y;
            x = y;
        }
    }

    public static int distance(int x1, int y1, int x2, int y2) => getDistance(x1 - x2, y1 - y2);

    public static int getDistance(int dx, int dy) => sqrt((dx * dx) + (dy * dy));

    /// <summary>Edges count as inside.</summary>
    public static bool inRect(int x, int y, int w, int h, int px, int py) => px >= x && px <= x + w && py >= y && py <= y + h;
}
