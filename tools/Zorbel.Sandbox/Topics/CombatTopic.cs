/*
 * Runs fights between heroes and the monsters of their zone. An attack message pays for the skill,
 * rolls a blow and passes it to Hit, which ends in Hurt or Die. Hurt provokes the monster into a
 * timed chain of turns, and its Foe is both the target and the sign that a chain is running. Die
 * drops the loot, then schedules the return of an ordinary monster or leaves a boss to BossTopic.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The damage of one hit.</summary>
public readonly record struct HitRoll(int Damage, bool IsCritical = false);

/// <summary>Fights with monsters: they take damage, strike back, drop their loot and return.</summary>
public static class CombatTopic
{
    /// <summary>
    /// Longer than StrikePause, so the turn still pending when a monster dies has cleared its Foe
    /// before it comes back.
    /// </summary>
    public const int RespawnDelay = 6_000;

    private const int StrikePause = 2_000;
    private const int GiveUpDistance = 260;

    private static readonly int[] Finds =
    [
        ItemCatalog.Bean, ItemCatalog.Bean, ItemCatalog.Stone, ItemCatalog.Crystal, ItemCatalog.Gloves, ItemCatalog.Boots, ItemCatalog.Gem,
        ItemCatalog.FirstOrb + ItemCatalog.OrbCount - 1,
    ];

    public static void Hit(this Hero hero, Monster monster, HitRoll blow)
    {
        if (monster.IsDead)
            return;
        // Capped at the hit points left, so Hp stops at zero and a blow far too strong earns no
        // extra gain.
        var taken = int.Min(blow.Damage, monster.Hp);
        monster.Hp -= taken;
        if (monster.IsDead)
            Die(monster, hero, blow);
        else
            Hurt(monster, hero, blow);
        // Taking 50 points from a level 3 monster gains 50 * 3 / 2 + 1 = 76. The added 1 keeps the
        // gain above zero when the division rounds down to nothing.
        hero.Gain(taken * monster.Spec.Level / 2 + 1);
    }

    /// <summary>Has the monster strike at the hero until one of them dies or the hero gets away.</summary>
    public static void Provoke(this Monster monster, Hero hero)
    {
        if (monster.Damage == 0)
            return;
        (var wasCalm, monster.Foe) = (monster.Foe is null, hero);
        // The newest attacker has already become the Foe, but the running chain serves it too.
        // Starting another would make the monster strike twice as often.
        if (!wasCalm)
            return;
        var turn = 0;
        // The first turn comes after 666 ms, and the steady two-second rhythm starts only if that
        // turn found the fight still on.
        hero.World.After(StrikePause / 3, () =>
        {
            if (TakeTurn(monster, turn++))
                hero.World.Repeat(StrikePause, () => TakeTurn(monster, turn++));
        });
    }

    public static void Strike(this Monster monster, Hero hero) => hero.Suffer(monster.Damage, damage =>
    {
        hero.Show(new Packet(Op.MonsterAttackMe).Byte(monster.Id).Int(damage).Int(0));
        hero.Zone.Show(new Packet(Op.MonsterAttackPlayer).Byte(monster.Id).Int(hero.Id).Int(hero.Hp).Int(hero.Ki), except: hero);
    });

    internal static void Register(Answers answers) => answers.On(Op.AttackMonster, Attack);

    /// <summary>Pays for the selected skill, as the client has just done on its side, and rolls its damage.</summary>
    internal static HitRoll UseSkill(this Hero hero)
    {
        hero.Ki = int.Max(0, hero.Ki - hero.Skill.Mana);
        hero.Stamina = int.Max(0, hero.Stamina - 1);
        // The skill and the roll are both percentages, hence the 10,000: attack 200, skill 150 and
        // roll 100 give 300. The roll runs from 90 to 110, and the long keeps the product from
        // overflowing before the division.
        var damage = (int)((long)hero.Attack * hero.Skill.PercentAt(hero.SkillLevel) * hero.World.Random.Next(90, 111) / 10_000);
        var isCritical = hero.World.Chance(hero.Critical);

        // The client shows nothing for a damage of 1.
        return new HitRoll(int.Max(2, isCritical ? 2 * damage : damage), isCritical);
    }

    /// <summary>
    /// Coins come first, then the finds, each 18 further right than the last. A level 5 monster
    /// leaves 100 to 195 coins, as the roll is 20 to 39 per level.
    /// </summary>
    internal static GroundItem[] DropLoot(this Zone zone, Hero winner, Spot spot, int level, int findCount)
    {
        var world = zone.World;
        var coins = new ItemStack(level < 10 ? ItemCatalog.Coins : ItemCatalog.GoldPile, world.Random.Next(20, 40) * level);
        ItemStack[] loot = [coins, .. Enumerable.Range(0, findCount).Select(_ => new ItemStack(world.Pick(Finds)))];
        return [.. loot.Select((item, i) => zone.Place(item, spot with { X = spot.X + 18 * i }, winner))];
    }

    private static void Attack(Hero hero, PayloadReader payload)
    {
        // The byte is a position in the zone's monster list, and one out of range gives null and
        // ends the attack here.
        if (hero.IsDead || hero.Backlog is not null || hero.Zone.Monsters.ElementAtOrDefault(payload.Byte()) is not { } monster)
            return;
        hero.Zone.Show(new Packet(Op.AttackMonster).Int(hero.Id).Byte(hero.Skill.LevelId(hero.SkillLevel)).Byte(monster.Id), except: hero);
        hero.Hit(monster, hero.UseSkill());
        SummonTopic.JoinIn(hero, monster);
    }

    private static bool TakeTurn(Monster monster, int turn)
    {
        if (monster is not { IsDead: false, Foe: { IsDead: false, IsPresent: true } foe } || foe.Zone != monster.Zone || monster.Id < 0
            || int.Abs(foe.Spot.X - monster.Spot.X) > GiveUpDistance)
        {
            // Clearing the Foe lets the next Provoke start a new chain, and false ends this one.
            monster.Foe = null;
            return false;
        }

        if (monster.Spec.IsBoss)
            BossTopic.TakeTurn(monster, foe, turn);
        else if (foe.World.Now >= monster.StunEndsAt)
            monster.Strike(foe);
        // A stunned monster skips its strike but still counts as fighting, so the chain outlasts
        // the stun.
        return true;
    }

    private static void Hurt(Monster monster, Hero hero, HitRoll blow)
    {
        monster.Zone.Show(new Packet(Op.MonsterHp).Byte(monster.Id).Int(monster.Hp).Int(blow.Damage).Bool(blow.IsCritical)
            .Byte(Character.None));
        // The monster survived, so the blow was not capped, and adding it back gives the exact hit
        // points from before.
        if (monster.Spec.Id == MonsterCatalog.Colossus)
            BossTopic.Crumble(monster, monster.Hp + blow.Damage);
        monster.Provoke(hero);
    }

    private static void Die(Monster monster, Hero winner, HitRoll blow)
    {
        var (zone, world) = (monster.Zone, winner.World);
        var findCount = monster.Spec.IsBoss ? 4 : world.Chance(25) ? 1 : 0;
        zone.Show(new Packet(Op.MonsterDie).Byte(monster.Id).Int(blow.Damage).Bool(blow.IsCritical)
            .List(zone.DropLoot(winner, monster.Spot, monster.Spec.Level, findCount), GroundTopic.Write));
        world.Answers.Killed?.Invoke(winner, monster);
        if (monster.Spec.IsBoss)
            BossTopic.Fade(monster);
        else
            world.After(RespawnDelay, () => Respawn(monster));
    }

    private static void Respawn(Monster monster)
    {
        monster.Hp = monster.MaxHp;
        if (monster.Id >= 0)
            monster.Zone.Show(new Packet(Op.MonsterLive).Byte(monster.Id).Byte(0).Byte(0).Int(monster.Hp));
    }
}
