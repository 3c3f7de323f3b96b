namespace Zorbel.World.Projectiles;

/// <summary>The firework sky: every five seconds a new burst replaces the last. Positions count from the bottom right of the screen.</summary>
internal static class FireWorkEff
{
    private const int StepMilliseconds = 150;
    private const int LaunchSteps = 33;
    private const int Sparks = 72;
    private const int Lowest = -200;

    private static readonly int[] Colours = [0xFF0000, 0xFFFF00, 0x00FF00, 0xFFFFFF, 0x0000FF, 0x00FFFF, 0xF0F0F0, 0xC0C0C0];

    private static Spark[] _burst = [];
    private static bool[] _gone = [];
    private static int _x, _y, _age;
    private static long _lastStep;

    public static void update()
    {
        var now = mSystem.currentTimeMillis();
        if (now - _lastStep < StepMilliseconds)
            return;

        _lastStep = now;
        if (++_age < LaunchSteps)
            return;

        (_age, _x, _y) = (0, Res.random(50, int.Max(51, GameCanvas.w - 50)), Res.random(GameCanvas.h - 100, GameCanvas.h));
        _burst = [.. Enumerable.Range(0, Sparks).Select(i => new Spark(i * 360 / Sparks, Res.random(3, 11), Colours[Res.random(Colours.Length)]))];
        _gone = new bool[Sparks];
    }

    public static void paint(mGraphics g)
    {
        for (var i = 0; i < _burst.Length; i++)
        {
            var spark = _burst[i];
            if (_gone[i])
                continue;

            // A spark that has fallen too far is drawn this once more.
            _gone[i] = HeightOf(spark, _age) < Lowest;
            g.setColor(spark.Colour);

            // The spark and its two previous places.
            for (var t = int.Max(0, _age - 2); t <= _age; t++)
                g.fillRect(GameCanvas.w - (_x + (Res.cos(spark.Angle) * spark.Speed * t / 1_024)), GameCanvas.h - HeightOf(spark, t), 1, 2);
        }
    }

    /// <summary>Gravity pulls by half a pixel times the square of the steps; the sum is cut toward zero.</summary>
    private static int HeightOf(Spark spark, int t) => (int)(_y + (Res.sin(spark.Angle) * spark.Speed * t / 1_024) - (t * t / 2f));

    private readonly record struct Spark(int Angle, int Speed, int Colour);
}
