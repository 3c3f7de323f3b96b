/*
 * Draws the effects that need no server pictures: sparks, debris and converging streaks. The first
 * two fill an array of specks when they are made and move them in Step, while the streaks keep no
 * state and are worked out from Age at each paint. Sparks and debris end after a fixed number of
 * ticks; the streaks last for the setup's duration.
 */
namespace Zorbel.World.Effects;

/// <summary>A thrown speck.</summary>
internal struct Speck(float x, float y, int angle, float speed)
{
    public float X = x, Y = y;
    /// <summary>
    /// Res.cos and Res.sin are taken as scaled by 1024. Y grows downwards, so an angle of 270
    /// throws straight up and gravity is positive.
    /// </summary>
    public float SpeedX = Res.cos(angle) * speed / 1024, SpeedY = Res.sin(angle) * speed / 1024;

    public void Move(float gravity)
    {
        SpeedY += gravity;
        (X, Y) = (X + SpeedX, Y + SpeedY);
    }
}

/// <summary>A firework: coloured sparks that fly apart and sink.</summary>
internal sealed class SparkBurst(EndEffectSetup setup) : Effect_End(setup)
{
    private const int Lifetime = 48;

    private static readonly int[] Colors = [0xFFE14D, 0xFF6B57, 0x6BE3FF, 0x9BFF6B, 0xFFFFFF];

    private readonly Speck[] sparks = [.. Enumerable.Range(0, 36).Select(i => new Speck(setup.X, setup.Y, i * 10, Res.random(15, 40) / 10f))];

    public override void paint(mGraphics g)
    {
        // Integer division gives 3 pixels up to Age 23 and 2 from Age 24; 1 would come only at 48,
        // when the effect is removed.
        var size = 3 - Age * 2 / Lifetime;
        for (var i = 0; i < sparks.Length; i++)
        {
            g.setColor(Colors[i % Colors.Length]);
            g.fillRect((int)sparks[i].X, (int)sparks[i].Y, size, size);
        }
    }

    protected override void Step()
    {
        // Speck is a struct, so without ref each Move would change a copy.
        foreach (ref var spark in sparks.AsSpan())
            spark.Move(gravity: 0.06f);
        if (Age >= Lifetime)
            removeEff();
    }
}

/// <summary>Pieces of stone or ice, thrown up, which come to rest on the ground.</summary>
internal sealed class DebrisShower(EndEffectSetup setup) : Effect_End(setup)
{
    private const int Lifetime = 50;

    private readonly FrameImage? strip = EndEffectStrips.Frames(setup.Kind == End_e8_ice ? EndEffectStrips.Ice : EndEffectStrips.Rock);
    private readonly Speck[] pieces =
        [.. Enumerable.Range(0, 8).Select(_ => new Speck(setup.X, setup.Y - 4, Res.random(225, 316), Res.random(4, 9)))];

    public override void paint(mGraphics g)
    {
        for (var i = 0; i < pieces.Length; i++)
            EndEffectStrips.Paint(g, strip, i, (int)pieces[i].X, (int)pieces[i].Y);
    }

    protected override void Step()
    {
        foreach (ref var piece in pieces.AsSpan())
        {
            // A rising piece ignores the ground it starts from. A landed one is no longer moved
            // and keeps its downward speed, so it stays at rest.
            if (piece.SpeedY <= 0 || !TileMap.tileTypeAt((int)piece.X, (int)piece.Y, TileMap.T_TOP))
                piece.Move(gravity: 0.5f);
        }

        if (Age >= Lifetime)
            removeEff();
    }
}

/// <summary>Streaks of light that rush in on a point.</summary>
internal sealed class ConvergingLines(EndEffectSetup setup) : Effect_End(setup)
{
    private const int Lines = 12, Reach = 72, Length = 12, LeastTicks = 24;

    public override void paint(mGraphics g)
    {
        for (var i = 0; i < Lines; i++)
        {
            var angle = i * 360 / Lines;
            // Each streak closes in by 4 a tick and wraps from the centre back to the rim; 29
            // staggers them. Streak 1 is at 72 - 29 = 43 when Age is 0 and at 72 - 69 = 3 when Age
            // is 10.
            var near = Reach - (Age * 4 + i * 29) % Reach;
            g.setColor(i % 2 == 0 ? 0xFFFFFF : 0xFFE88A);
            g.drawLine(
                Setup.X + Res.xetVX(angle, near),
                Setup.Y + Res.xetVY(angle, near),
                Setup.X + Res.xetVX(angle, near + Length),
                Setup.Y + Res.xetVY(angle, near + Length));
        }
    }

    protected override void Step()
    {
        if (Age >= LeastTicks && IsTimeUp)
            removeEff();
    }
}
