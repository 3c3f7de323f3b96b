/*
 * Carries a monster's attack through the air and settles it on arrival. The addMonsterDart
 * overloads pack the target and damage into a Payload for Throw, which adds a dart to vEffect2, or
 * delivers at once if the dart type has no entry. On each update DartFlight steers towards the
 * goal until contact or the step limit, and then Payload.Deliver runs and the dart is gone.
 */
namespace Zorbel.World.Projectiles;

/// <summary>A dart that a monster throws at a character or at a point. It carries the damage that the character takes when it lands.</summary>
internal sealed class MonsterDart : Effect2
{
    /// <summary>In place of a mana loss: the dart is only for show.</summary>
    private const int Harmless = -1;

    /// <summary>The id of the character that stands in for a monster as the target.</summary>
    private const int StandIn = -100;
    private const int HitDistance = 15;

    private readonly DartFlight _flight;
    private readonly Payload _payload;
    private int _steps;

    private MonsterDart(DartFlight flight, Payload payload) => (_flight, _payload) = (flight, payload);

    public static void addMonsterDart(int x, int y, long dame, long dameMp, Char c, int dartType) =>
        Throw(x, y, dartType, new Payload(c, c.cx, c.cy, dame, dameMp));

    public static void addMonsterDart(int x, int y, long dame, long dameMp, int xTo, int yTo, int dartType) =>
        Throw(x, y, dartType, new Payload(null, xTo, yTo, dame, dameMp));

    public static void addMonsterDart(int x, int y, long dame, long dameMp, Mob target, int dartType) =>
        addMonsterDart(x, y, dame, dameMp, new Char { charID = StandIn, cx = target.x, cy = target.y }, dartType);

    public override void update()
    {
        // A victim's position is read afresh on every update, so the dart homes in; the payload's
        // own point serves only when there is no victim.
        var (goalX, goalY) = _payload.Victim is { } victim ? (victim.cx, victim.cy) : (_payload.X, _payload.Y);
        for (var step = 0; step < _flight.StepsPerTick; step++)
        {
            var (dx, dy) = (goalX - _flight.X, goalY - 10 - _flight.Y);
            // Without a living victim the dart also jumps half the remaining way, 100 pixels
            // becoming 50. The hit test and steering below still use the distances measured before
            // the jump.
            if (_payload.Victim is null or { IsDead: true })
                (_flight.X, _flight.Y) = (_flight.X + ((goalX - _flight.X) / 2), _flight.Y + ((goalY - _flight.Y) / 2));

            // The limit counts steps, not ticks: at 3 steps per tick, a limit of 60 runs out in
            // the 21st tick. The payload is then delivered wherever the dart is, so a chase cannot
            // swallow the damage.
            if ((int.Abs(dx) <= HitDistance && int.Abs(dy) <= HitDistance) || ++_steps > (TileMap.mapID == 0 ? 600 : 60))
            {
                vEffect2.removeElement(this);
                _payload.Deliver(_flight.X);
                return;
            }

            _flight.Step(dx, dy);
        }

        _flight.AgeTrail();
    }

    public override void paint(mGraphics g) => _flight.Paint(g);

    private static void Throw(int x, int y, int dartType, Payload payload)
    {
        if (GameScr.DartOf(dartType) is not { } info)
        {
            // Nothing to show, but the damage is real.
            payload.Deliver(x);
            return;
        }

        vEffect2.addElement(new MonsterDart(new DartFlight(info, x, y, payload.X, payload.Y), payload));
        if (Fx.IsAudible(x))
            SoundMn.gI().mobVosk(dartType);
    }

    private readonly record struct Payload(Char? Victim, int X, int Y, long Damage, long ManaDamage)
    {
        public void Deliver(int atX)
        {
            if (Victim is { charID: >= 0 })
            {
                if (ManaDamage == Vitals.Missed)
                    Fx.Play(Fx.Miss, Victim);
                else if (ManaDamage != Harmless)
                    Victim.doInjure(Damage, ManaDamage);
            }

            // A miss has shown its own effect above, if there was a real victim, and must not look
            // or sound like an impact.
            if (ManaDamage == Vitals.Missed)
                return;

            if (Victim is null or { charID: StandIn })
                Fx.Play(Fx.Impact, X, Y);
            else
                Fx.Play(Fx.Impact, Victim);
            if (Fx.IsAudible(atX))
                SoundMn.gI().explode_2();
        }
    }
}
