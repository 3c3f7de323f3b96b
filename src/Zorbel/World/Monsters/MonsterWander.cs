/*
 * Switches a monster between resting and moving near xFirst and yFirst. Stand counts p1 up to a
 * wait and then starts MA_WALK; Walk picks the movement by Gait and goes back to MA_STANDWAIT when
 * that movement asks for a rest. Hop, Fly and the ground gaits share Step, which moves sideways
 * and turns at the limits.
 */
using static Zorbel.World.Monsters.Mob;

namespace Zorbel.World.Monsters;

/// <summary>How a monster passes the time around its spawn point.</summary>
internal static class MonsterWander
{
    private const int WatchDistance = 80;
    private const int MapMargin = 24;
    private const int FlightSwing = 12;

    public static void Stand(Mob m)
    {
        if (m.heldPose > 0)
            m.heldPose--;
        else
            m.Loop(m.Frames.Stand);

        m.p1++;
        var target = m.Target;
        if (target != null && Fx.Every((int.Abs(m.p1) % 20) + 10))
            m.dir = target.getX() > m.x ? 1 : -1;

        // The wait depends on mobId so that neighbours don't set off together: id 7 waits 17 ticks
        // on the ground but 1 if it flies. A target within WatchDistance holds the monster in
        // place beyond that.
        var wait = m.Flies ? m.mobId % 3 : 10 + (m.mobId % 10);
        var watching = target != null && int.Abs(target.getX() - m.x) <= WatchDistance;
        if (m.p1 > wait && !watching && m.heldPose == 0)
            m.status = MA_WALK;
    }

    /// <summary>Sits for a while before taking off.</summary>
    public static void Perch(Mob m)
    {
        m.Loop(m.Frames.Stand);
        if (++m.p1 > 40 + (m.mobId % 5))
            (m.y, m.status, m.p1) = (m.y - 2, MA_WALK, 0);
    }

    public static void Walk(Mob m)
    {
        if (m.injureThenDie)
        {
            // A monster marked to die while it walks is thrown from here, higher and further than
            // from a reel.
            MonsterInjury.Throw(m, lift: -5, drift: 8 * (m.injureBy?.cdir ?? m.dir));
            return;
        }

        // A summoned monster is led by its owner.
        var stuck = m.isDontMove || m.isIce || m.isWind || m.isMobMe;
        m.Loop(stuck || m.Gait == TYPE_DUNG ? m.Frames.Stand : m.Frames.Move);
        if (stuck)
            return;

        var rests = m.Gait switch
        {
            TYPE_DI or TYPE_LET => Step(m) != Limit.None || Fx.Every((m.mobId % 17) + 35),
            TYPE_NHAY => Hop(m),
            TYPE_BAY or TYPE_BAY_DAU => Fly(m),
            _ => true,
        };
        if (rests)
            (m.status, m.p1) = (MA_STANDWAIT, 0);
    }

    private static bool Hop(Mob m)
    {
        // The phase runs from 0 to 9 and gives the height above yFirst: 3 pixels at phase 3, 5 at
        // phase 5, 2 at phase 8. A landing without a limit waits for phase 0, so the monster isn't
        // snapped down from mid-hop.
        var phase = int.Abs(++m.p2) % 10;
        var lands = Step(m) != Limit.None || (phase == 0 && Fx.Every((m.mobId % 13) + 24));
        (m.y, m.p2) = lands ? (m.yFirst, 0) : (m.yFirst - int.Min(phase, 10 - phase), m.p2);
        return lands;
    }

    private static bool Fly(Mob m)
    {
        if (Fx.Every(2))
            m.y += m.dirV;
        // The direction changes only beyond the swing, and towards yFirst, so a flyer displaced by
        // an attack drifts back to its height.
        if (int.Abs(m.y - m.yFirst) > FlightSwing)
            m.dirV = m.y > m.yFirst ? -1 : 1;
        // TYPE_BAY never rests; TYPE_BAY_DAU does so only at the end of its own range, not at the
        // map's edge.
        return Step(m) == Limit.Range && m.Gait == TYPE_BAY_DAU;
    }

    /// <summary>Takes one step, turning round at whatever limit it meets.</summary>
    private static Limit Step(Mob m)
    {
        var speed = m.getTemplate() is { speed: > 0 } template ? int.Min(template.speed, 4) : 2;
        m.dir = m.dir < 0 ? -1 : 1;
        m.x += m.dir * speed;
        if (TurnAt(m, m.xFirst - m.Range, m.xFirst + m.Range))
            return Limit.Range;
        // On a map no wider than 48 pixels the two margins would meet or cross, so the edge check
        // is skipped.
        return TileMap.pxw > 2 * MapMargin && TurnAt(m, MapMargin, TileMap.pxw - MapMargin) ? Limit.Map : Limit.None;
    }

    private static bool TurnAt(Mob m, int left, int right)
    {
        if (m.x >= left && m.x <= right)
            return false;

        (m.x, m.dir) = m.x < left ? (left, 1) : (right, -1);
        return true;
    }

    private enum Limit
    {
        None,
        Range,
        Map,
    }
}
