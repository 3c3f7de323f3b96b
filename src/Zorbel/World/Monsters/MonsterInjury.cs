/*
 * Runs a monster from the hit to its recovery or its fall off the map. Begin enters MA_INJURE,
 * Update counts timeStatus down and then either calls Throw or picks standing or walking, and
 * UpdateThrow moves the body until it drops below the map and becomes MA_INHELL. During the throw
 * p1 is the vertical speed and p2 the sideways one.
 */
using static Zorbel.World.Monsters.Mob;

namespace Zorbel.World.Monsters;

/// <summary>A monster reels from a hit, or is thrown off the map by the last one.</summary>
internal static class MonsterInjury
{
    private const int HurtTicks = 4;

    public static void Begin(Mob m, Char? by)
    {
        // A hit during an attack or an earlier reel changes nothing here, so neither is restarted.
        if (m.hp < 1 || !m.IsAlive || m.status is MA_ATTACK or MA_INJURE)
            return;

        (m.status, m.timeStatus, m.heldPose, m.injureBy) = (MA_INJURE, HurtTicks, 0, by ?? m.injureBy);
        if (m.Gait != TYPE_DUNG && int.Abs(m.x - m.xFirst) < 30)
            m.x -= 10 * m.dir;
    }

    public static void Update(Mob m)
    {
        m.Loop(m.Frames.Hurt);
        var hitter = m.injureBy;
        if (--m.timeStatus > 0)
        {
            if (hitter != null && m.Gait != TYPE_DUNG && int.Abs(m.x - m.xFirst) < m.Range)
                m.x += 2 * hitter.cdir;
            return;
        }

        m.injureBy = null;
        if (m.injureThenDie || m.hp <= 0)
        {
            Throw(m, lift: -3, drift: 2 * (hitter?.cdir ?? -m.dir));
            return;
        }

        m.dir = -hitter?.cdir ?? m.dir;
        (m.status, m.p1, m.p2) = (hitter != null && int.Abs(hitter.cx - m.x) < 24 ? MA_STANDWAIT : MA_WALK, 0, 0);
    }

    public static void Throw(Mob m, int lift, int drift) => (m.status, m.p1, m.p2, m.p3, m.tick) = (MA_DEADFLY, lift, drift, 0, 0);

    public static void UpdateThrow(Mob m)
    {
        m.Loop(m.Frames.Hurt);
        // With p1 at -3 the body rises 3, 2 and 1 pixels, hangs for a tick, then falls ever
        // faster.
        m.y += m.p1++;
        if (Fx.Every(2) && int.Abs(m.p2) != 2)
            m.p2 += int.Abs(m.p2) > 2 ? -int.Sign(m.p2) : int.Sign(m.p2);
        m.x += m.p2;

        // It blinks on the way down.
        m.p3 = m.p1 > 0 ? 1 : 0;
        if (m.y - m.h > TileMap.pxh)
            (m.status, m.p1, m.p2, m.p3) = (MA_INHELL, 0, 0, 0);
    }
}
