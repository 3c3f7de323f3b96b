namespace Zorbel.World.Projectiles;

/// <summary>The homing ball of a character's ranged skill. Its end is the shooter's hit.</summary>
internal sealed class PlayerDart
{
    private const int HitDistance = 20;

    /// <summary>The animation that threw it, which may be over before it lands.</summary>
    public readonly SkillPaint? skillPaint;

    private readonly Char _shooter;
    private readonly DartFlight _flight;

    private PlayerDart(Char shooter, DartFlight flight) => (_shooter, _flight, skillPaint) = (shooter, flight, shooter.skillPaintRandomPaint);

    /// <summary>Without a target, or of a kind that the server's table lacks, no dart flies and the skill ends at once.</summary>
    public static void Throw(Char shooter, int dartType, int x, int y)
    {
        if (TargetOf(shooter) is { } target && GameScr.DartOf(dartType) is { } info)
            shooter.dart = new PlayerDart(shooter, new DartFlight(info, x, y, target.getX(), target.getY()));
        else
            End(shooter, x, y);
    }

    public void update()
    {
        if (TargetOf(_shooter) is not { } target)
        {
            End(_shooter, _flight.X, _flight.Y);
            return;
        }

        var (aimX, aimY) = (target.getX() + (target.getX() < _shooter.cx ? 10 : -10), target.getY() - (target.getH() / 2));
        for (var step = 0; step < _flight.StepsPerTick; step++)
        {
            var (dx, dy) = (aimX - _flight.X, aimY - _flight.Y);
            if (int.Abs(dx) < HitDistance && int.Abs(dy) < HitDistance)
            {
                // The damage was applied when the server reported the attack.
                if (target is Char { me: true } player)
                    player.doInjure();
                End(_shooter, _flight.X, _flight.Y);
                return;
            }

            _flight.Step(dx, dy);
        }

        _flight.AgeTrail();
    }

    public void paint(mGraphics g) => _flight.Paint(g);

    private static IMapObject? TargetOf(Char shooter) => (IMapObject?)shooter.mobFocus ?? shooter.charFocus;

    private static void End(Char shooter, int x, int y)
    {
        var charged = shooter.isUseSkillAfterCharge;
        if (!charged && Fx.IsAudible(x))
            SoundMn.gI().explode_1();

        shooter.setAttack();
        if (charged)
        {
            shooter.isLockMove &= shooter.IsDead;
            GameScr.gI().activeSuperPower(x, y);
        }

        (shooter.dart, shooter.skillPaint, shooter.skillPaintRandomPaint) = (null, null, null);
        (shooter.isCreateDark, shooter.isUseSkillAfterCharge) = (false, false);
    }
}
