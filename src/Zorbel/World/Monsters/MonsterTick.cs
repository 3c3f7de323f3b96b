/*
 * Advances one monster by a tick. Run settles a pending blow, applies conditions, energy darts and
 * aura, then moves the monster according to its status and places the shadow last, under the new
 * position. UpdateState passes the work to MonsterInjury, MonsterAttack or MonsterWander, which
 * set the next status themselves.
 */
using static Zorbel.World.Monsters.Mob;

namespace Zorbel.World.Monsters;

/// <summary>One tick of an ordinary monster: the effects on it, then its state.</summary>
internal static class MonsterTick
{
    private const int EnergyDart = 25;

    /// <summary>The three auras of boss-grade monsters.</summary>
    private static readonly (int Effect, int Period)[] Auras = [(Fx.Glimmer, 25), (Fx.Gather, 12), (Fx.Surge, 18)];

    public static void Run(Mob m)
    {
        if (m.isKelvra)
            return;

        // This comes before the early return because a monster that has lost its Art may still owe
        // its target a hit.
        MonsterAttack.SettleInterrupted(m);
        if (m.status == MA_INHELL || m.Art == null)
            return;

        UpdateConditions(m);
        if (m.IsAlive)
        {
            GiveEnergy(m);
            ShowAura(m);
        }

        UpdateState(m);
        FollowWithShadow(m);
    }

    public static void FollowWithShadow(Mob m) => (m.xSd, m.ySd) = (m.x, TileMap.GroundBelow(m.x, m.y) ?? TileMap.pxh);

    public static void UpdateConditions(Mob m)
    {
        m.Bar.Update();
        // The count must drop below zero: with seconds at 3, the freeze ends on the fourth elapsed
        // second.
        if (m.isFreez && SecondTimer.Elapsed(ref m.last) && --m.seconds < 0)
            (m.isFreez, m.seconds) = (false, 0);
        if (!Fx.Every(5))
            return;

        if (m.blindEff || m.isFreez)
            Fx.Play(Fx.Stun, m.x, m.y);
        if (m.sleepEff)
            Fx.Animate(Fx.Sleep, m.x, m.y);
        if (m.holdEffID != 0)
            Fx.Animate(Fx.Hold, m.x, m.y + 24);
    }

    public static void Fall(Mob m)
    {
        // The fall gains a pixel per tick, so from p1 = 0 it covers 1, 2, then 3 pixels, and it is
        // cut off at yFirst.
        m.y += ++m.p1;
        if (m.y >= m.yFirst)
            (m.y, m.status, m.p1) = (m.yFirst, MA_WALK, 0);
    }

    private static void UpdateState(Mob m)
    {
        // Being pinned suspends standing, attacking, perching and walking with their counters
        // kept, while a reel, a throw or a fall runs on.
        var pinned = m.holdEffID != 0 || m.isFreez || m.blindEff || m.sleepEff;
        switch (m.status)
        {
            case MA_DEADFLY:
                MonsterInjury.UpdateThrow(m);
                break;
            case MA_INJURE:
                MonsterInjury.Update(m);
                break;
            case MA_FALL:
                Fall(m);
                break;
            case MA_WALK when m.isFreez && m.Flies:
                m.y += Fx.Every(4) ? GameCanvas.gameTick % 8 == 0 ? 1 : -1 : 0;
                break;
            case MA_STANDWAIT when !pinned:
                MonsterWander.Stand(m);
                break;
            case MA_ATTACK when !pinned:
                MonsterAttack.Update(m);
                break;
            case MA_STANDFLY when !pinned:
                MonsterWander.Perch(m);
                break;
            case MA_WALK when !pinned:
                MonsterWander.Walk(m);
                break;
        }
    }

    /// <summary>Living things feed the orb that a character of the first race gathers in the air.</summary>
    private static void GiveEnergy(Mob m)
    {
        // The low byte of mobId spreads the darts over time: id 3 gives a period of 21, and the
        // longest is 525.
        if (GameCanvas.lowGraphic || !Fx.Every((2 * (m.mobId & 0xFF)) + 15))
            return;

        foreach (var other in GameScr.vCharInMap)
            GiveEnergy(m, other);
        GiveEnergy(m, Char.myCharz());
    }

    private static void GiveEnergy(Mob m, Char c)
    {
        // The dart flies to a point with no victim, and Vitals.Missed makes its delivery end
        // without injury, impact or sound.
        if (c is { isFlyAndCharge: true, cf: Pose.AirCharge, cgender: Char.C_TRAIDAT_0 })
            MonsterDart.addMonsterDart(m.x + (m.dir * m.w), m.y, 0, Vitals.Missed, c.cx, c.cy - c.ch, EnergyDart);
    }

    private static void ShowAura(Mob m)
    {
        var (effect, period) = Auras[int.Clamp(m.typeSuperEff, 0, Auras.Length - 1)];
        if (m.levelBoss > 0 && Fx.Every(period))
            ServerEffect.addServerEffect(effect, m, 1);
    }
}
