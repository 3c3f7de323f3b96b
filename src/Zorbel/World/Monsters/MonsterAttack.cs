using static Zorbel.World.Monsters.Mob;

namespace Zorbel.World.Monsters;

/// <summary>A monster's attack on one target: a blow from close by or a dart from afar. p3 is 1 for a ranged attack.</summary>
internal static class MonsterAttack
{
    /// <summary>An attack can be over in three ticks, too quickly to be seen, so its last frame stays for a moment.</summary>
    private const int FollowThroughTicks = 10;

    public static void Begin(Mob m, IMapObject target)
    {
        (m.cFocus, m.mobToAttack, m.isBusyAttackSomeOne) = (target as Char, target as Mob, true);
        if (!m.IsAlive)
        {
            // The blow still counts, but it must not bring the monster back to life.
            Strike(m, ranged: false);
            return;
        }

        var far = int.Abs(target.getX() - m.x) >= 2 * m.w || int.Abs(target.getY() - m.y) >= 2 * m.h;
        (m.status, m.tick, m.p1, m.p2, m.p3) = (MA_ATTACK, 0, 0, 0, far ? 1 : 0);
        m.dir = target.getX() > m.x ? 1 : -1;
    }

    public static bool IsRanged(Mob m) => m.p3 == 1;

    public static void Update(Mob m)
    {
        var frames = IsRanged(m) ? m.Frames.Attack2 : m.Frames.Attack1;
        m.frame = ArtTable.Hold(frames, m.tick++);
        if (!IsRanged(m) && m.tick % 2 == 0 && m.tick < frames.Length && m.isPaint())
            SoundMn.gI().charPunch(false);
        if (m.tick == 5 && m.cFocus is { me: true } && (m.templateId == 89 || (m.templateId == 88 && IsRanged(m))))
            GameScr.shock_scr = 2;

        if (m is { isBusyAttackSomeOne: true, Target: { } target })
            WindUp(m, target, frames.Length);
        else if (m.tick >= frames.Length)
            (m.status, m.p1, m.p2, m.tick, m.heldPose) = (MA_STANDWAIT, 0, 0, 0, FollowThroughTicks);
    }

    /// <summary>Lands the hit of an attack that was cut short or cannot be shown: the server has counted it all the same.</summary>
    public static void SettleInterrupted(Mob m)
    {
        if (m.isBusyAttackSomeOne && (m.status != MA_ATTACK || m.Art == null))
            Strike(m, ranged: m.IsAlive && m.Art != null && IsRanged(m));
    }

    private static void WindUp(Mob m, IMapObject target, int length)
    {
        if (m.Flies && !m.isDontMove && m is not BossMob)
            m.y += (target.getY() - m.y) / 10;

        var strayed = m.templateId is < 73 or 76 && m is not BossMob && int.Abs(m.x - m.xFirst) > m.Range;
        if (strayed || m.tick >= length)
            Strike(m, IsRanged(m));
        m.dir = target.getX() > m.x ? 1 : -1;
    }

    private static void Strike(Mob m, bool ranged)
    {
        m.isBusyAttackSomeOne = false;
        var (mouth, dartType) = (m.x + (m.dir * m.w), m.getTemplate()?.dartType ?? -1);
        switch (m.Target)
        {
            case Char victim when ranged:
                MonsterDart.addMonsterDart(mouth, m.y, m.dame, m.dameMp, victim, dartType);
                break;
            case Mob victim when ranged:
                MonsterDart.addMonsterDart(mouth, m.y, m.dame, m.dameMp, victim, dartType);
                break;
            case Char victim:
                victim.doInjure(m.dame, m.dameMp);
                break;
            case Mob victim:
                victim.setInjure();
                break;
        }
    }
}
