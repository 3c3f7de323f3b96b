/*
 * Lets a hero hatch one bat at a time, kept in the Summon state. Hatch stores the damage of the
 * skill used and sets two timers, and JoinIn takes that damage from a struck monster. After 30
 * seconds the damage drops to 0, which ends the bites; IsOut lasts one second longer, so no new
 * bat hatches during the fall.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The bat that a hero hatches. It follows for a while, and bites whatever monster the hero strikes.</summary>
internal static class SummonTopic
{
    private const int Hatches = 0, Bites = 3, Dies = 6, Leaves = 7;
    private const int Bat = 7, BatHp = 100, Lifetime = 30_000, FallTime = 1_000;

    public static void Hatch(this Hero hero)
    {
        var summon = hero.State<Summon>();
        if (summon.IsOut)
            return;

        (summon.IsOut, summon.Damage) = (true, hero.UseSkill().Damage);
        hero.Zone.Show(Report(hero, Hatches).Short(Bat).Int(BatHp));
        hero.World.After(Lifetime, () =>
        {
            summon.Damage = 0;
            hero.Zone.Show(Report(hero, Dies));
        });
        hero.World.After(Lifetime + FallTime, () =>
        {
            summon.IsOut = false;
            hero.Zone.Show(Report(hero, Leaves));
        });
    }

    /// <summary>The last blow is always left to the hero.</summary>
    public static void JoinIn(Hero hero, Monster monster)
    {
        // Leaves the monster at least 1 HP: with 80 damage against 50 HP the bite takes 49, and at
        // 1 HP there is no bite.
        var damage = int.Min(hero.State<Summon>().Damage, monster.Hp - 1);
        if (damage <= 0)
            return;

        monster.Hp -= damage;
        hero.Zone.Show(Report(hero, Bites).Int(monster.Id).Int(monster.Hp).Int(damage));
    }

    private static Packet Report(Hero hero, int act) => new Packet(Op.Summon).Byte(act).Int(hero.Id);

    private sealed class Summon
    {
        public bool IsOut { get; set; }

        public int Damage { get; set; }
    }
}
