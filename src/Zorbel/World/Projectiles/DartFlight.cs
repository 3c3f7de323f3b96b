namespace Zorbel.World.Projectiles;

/// <summary>The steering, trail and painting that all homing darts share. Speeds are in 1/1,024 pixel a step.</summary>
internal sealed class DartFlight(DartInfo info, int x, int y, int aimX, int aimY)
{
    private const int TurnRate = 15;
    private const int TopSpeed = 8_192;
    private const int TurningCircle = 64;

    private readonly List<TrailPoint> _trail = [];
    private int _speed = info.va;

    public int X { get; set; } = x;

    public int Y { get; set; } = y;

    public int Angle { get; private set; } = Res.angle(aimX - x, aimY - y);

    public int StepsPerTick => int.Max(1, info.nUpdate);

    /// <summary>One step towards an aim point that lies (dx, dy) away.</summary>
    public void Step(int dx, int dy)
    {
        if (info.tail.Length > 0)
            _trail.Add(new TrailPoint(X, Y));

        // A target close behind is overshot, or the dart would circle it for ever.
        // The two angles are compared as they are, without going round through 0.
        var wanted = Res.angle(dx, dy);
        var turn = wanted - Angle;
        if (int.Abs(turn) < 90 || ((long)dx * dx) + ((long)dy * dy) > TurningCircle * TurningCircle)
            Angle = int.Abs(turn) < TurnRate ? wanted : Res.fixangle(Angle + (turn is (>= 0 and < 180) or <= -181 ? TurnRate : -TurnRate));

        if (_speed < TopSpeed)
            _speed += 1_024;
        X += (Res.xetVX(Angle, _speed) + dx) >> 10;
        Y += (Res.xetVY(Angle, _speed) + dy) >> 10;
    }

    public void AgeTrail()
    {
        for (var i = _trail.Count - 1; i >= 0; i--)
        {
            _trail[i] = _trail[i] with { Age = _trail[i].Age + 1, Sparkles = Res.random(100) < info.xdPercent };
            if (_trail[i].Age >= info.tail.Length)
                _trail.RemoveAt(i);
        }
    }

    public void Paint(mGraphics g)
    {
        for (var i = _trail.Count / 2; i < _trail.Count; i++)
            _trail[i].Paint(g, info.tailBorder);
        PaintHead(g, info.headBorder);
        foreach (var point in _trail)
            point.Paint(g, info.tail);
        PaintHead(g, info.head);

        foreach (var point in _trail)
        {
            if (point.Sparkles)
                point.Paint(g, Fx.Every(2) ? info.xd1 : info.xd2);
        }
    }

    private void PaintHead(mGraphics g, int[][] steps)
    {
        if (steps.Length > 0)
            Heading.Of(360 - Angle).Paint(g, steps[GameCanvas.gameTick % steps.Length], X, Y);
    }

    private readonly record struct TrailPoint(int X, int Y, int Age = 0, bool Sparkles = false)
    {
        public void Paint(mGraphics g, int[] byAge)
        {
            if (Age < byAge.Length)
                SmallImage.drawSmallImage(g, byAge[Age], X, Y, 0, StaticObj.VCENTER_HCENTER);
        }
    }
}
