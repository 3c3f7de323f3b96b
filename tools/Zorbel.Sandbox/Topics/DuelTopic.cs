/*
 * A duel request reaches Negotiate, which either passes the challenge on to another hero or starts
 * the duel. StartDuel links the two as opponents, sets their mode and, for a bot, starts Fight, a
 * timer that takes one turn per beat. A hero's own attacks come in through AttackCharacter and end
 * in Heal, StrikeSelf or Hit. MayFight is the common rule for both directions, and a death ends
 * the duel through End, which clears both sides. Opponent links are set and cleared in pairs, so
 * neither side may be changed alone.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Fights between characters: duels, flags and the bosses that look like players. A bot accepts every duel.</summary>
public static class DuelTopic
{
    private const int Invite = 0, Accept = 1, Attack = 2;
    private const int BlackFlag = 8;
    private const int BlowPause = 1_500, MeleeReach = 50, ThrowReach = 200;

    /// <summary>Asks the hero for a duel, which starts if the client accepts.</summary>
    public static void Challenge(this Character challenger, Hero hero) =>
        hero.Show(new Packet(Op.Duel).Byte((int)PkMode.Duel).Int(challenger.Id).Int(0).Utf($"{challenger.Name} challenges you to a duel."));

    public static void StartDuel(this Hero hero, Character other, PkMode mode = PkMode.Duel)
    {
        // Earlier duels end first. Otherwise a former opponent would still point at one of these
        // two and could go on attacking.
        End(hero);
        End(other);
        (hero.Opponent, other.Opponent) = (other, hero);
        SetPkMode(hero, mode);
        SetPkMode(other, mode);
        if (other is Bot bot)
            bot.Fight(hero);
    }

    /// <summary>Has the bot attack for as long as the two may fight.</summary>
    public static void Fight(this Bot bot, Hero hero)
    {
        // Hit calls this for every blow that a bot survives, so without this test each blow would
        // add another timer and the bot would strike ever faster.
        if (bot.IsFighting)
            return;
        bot.IsFighting = true;
        var turn = 0;
        bot.World.Repeat(BlowPause, () =>
        {
            // The right to fight is checked anew on each beat. When it is gone, the flag drops and
            // the timer ends, and a later call can start a new one.
            bot.IsFighting = MayFight(bot, hero);
            if (bot.IsFighting)
                TakeTurn(bot, hero, turn++);
            return bot.IsFighting;
        });
    }

    public static void Hit(this Hero hero, Character target, HitRoll blow)
    {
        target.Hp = int.Max(0, target.Hp - blow.Damage);
        hero.Zone.Show(new Packet(Op.PlayerHit).Int(target.Id).Int(target.Hp).Int(blow.Damage).Bool(blow.IsCritical).Byte(Character.None));
        if (target.IsDead)
        {
            // Kill has already ended the duel when the listeners of Defeated run, so they no
            // longer find an opponent.
            target.Kill();
            hero.World.Answers.Defeated?.Invoke(hero, target);
        }
        if (target is not Bot bot)
            return;
        // A surviving bot strikes back. A fallen boss is left to BossTopic, while an ordinary bot
        // gets up again after 4 seconds.
        if (!bot.IsDead)
            bot.Fight(hero);
        else if (bot.IsBoss)
            BossTopic.Defeat(bot, hero);
        else
            bot.World.After(4_000, bot.Revive);
    }

    internal static void Register(Answers answers)
    {
        answers.On(Op.Duel, Negotiate);
        answers.On(Op.AttackPlayer, AttackCharacter);
    }

    /// <summary>
    /// Being within reach is required in every case; then a duel, a hostile side or the flags must
    /// allow it. Flags 3 and 5 may fight, 3 and 3 may not, 8 and 8 may, and 0 fights nobody. A
    /// character may not fight itself here, which is why StrikeSelf has its own branch.
    /// </summary>
    internal static bool MayFight(Character a, Character b) => a != b && a.CanReach(b) &&
        (a.Opponent == b || a.PkMode == PkMode.Hostile || b.PkMode == PkMode.Hostile
            || (a.Flag > 0 && b.Flag > 0 && (a.Flag != b.Flag || a.Flag == BlackFlag)));

    internal static void End(Character character)
    {
        // The character passed in loses and its opponent wins. Having no opponent is fine, so
        // callers need not check.
        if (character.Opponent is not { } other)
            return;
        foreach (var side in new[] { character, other })
        {
            side.Opponent = null;
            SetPkMode(side, PkMode.Peaceful);
            (side as Hero)?.Tell(side == other ? "You won the duel!" : "You lost the duel.");
        }
    }

    private static void SetPkMode(Character character, PkMode mode)
    {
        character.PkMode = mode;
        var packet = new Packet(Op.PkType).Int(character.Id).Byte((int)mode);
        // The zone leaves the character out and a hero is sent the packet directly, so that it
        // arrives once.
        character.Zone.Show(packet, except: character);
        (character as Hero)?.Send(packet);
    }

    private static void Negotiate(Hero hero, PayloadReader payload)
    {
        var (action, mode, other) = (payload.Byte(), (PkMode)payload.Byte(), hero.Zone.Find(payload.Int()));
        // This comes before the checks, so that it also runs for a request that is refused.
        hero.EndWait();
        if (other is null || other == hero || other is Bot { IsBoss: true } || !hero.CanReach(other))
            return;
        // Only another hero is asked first. An invitation to a bot falls through to the next
        // branch and starts the duel at once.
        if (action == Invite && other is Hero invited)
            hero.Challenge(invited);
        else if (action is Invite or Accept or Attack)
            hero.StartDuel(other, mode);
    }

    private static void AttackCharacter(Hero hero, PayloadReader payload)
    {
        if (hero.IsDead || hero.Zone.Find(payload.Int()) is not { } target)
            return;
        // Healing is tested before MayFight, because its target may be a friend, the hero or
        // someone dead.
        if (hero.Skill.Id == SkillCatalog.Heal)
        {
            Heal(hero, target);
        }
        else if (target == hero && hero.Flag == BlackFlag)
        {
            StrikeSelf(hero);
        }
        else if (MayFight(hero, target))
        {
            hero.Zone.Show(Swing(hero, hero.Skill.LevelId(hero.SkillLevel), target).Bool(false), except: hero);
            hero.Hit(target, hero.UseSkill());
        }
    }

    /// <summary>Under the black flag anyone may be hit, oneself too. Such a death spills a little gold.</summary>
    private static void StrikeSelf(Hero hero)
    {
        const int SpiltGold = 200;
        hero.Hit(hero, hero.UseSkill());
        // The coins fall only if the hero could pay for them. They belong to the hero, so
        // GroundTopic lets nobody else pick them up.
        if (hero.IsDead && hero.Pay(gold: SpiltGold))
            hero.Zone.AddItem(new ItemStack(ItemCatalog.Coins, SpiltGold), hero.Spot.X, hero);
    }

    private static void Heal(Hero hero, Character target)
    {
        const int WithSparkle = 1;
        var percent = hero.Skill.PercentAt(hero.SkillLevel);
        hero.UseSkill();
        // The healer gains too, whoever the target is: 30 percent of 2,000 is 600. The return
        // below keeps a hero who targets himself from being healed twice.
        hero.Restore(hero.MaxHp * percent / 100, 0);
        if (target == hero)
            return;
        // Revive already fills the hit points, so the addition below is capped and changes nothing
        // for the dead.
        if (target.IsDead)
            target.Revive();
        target.Hp = int.Min(target.MaxHp, target.Hp + target.MaxHp * percent / 100);
        hero.Zone.Show(new Packet(Op.PlayerHp).Int(target.Id).Int(target.Hp).Byte(WithSparkle).Int(target.MaxHp), except: target);
        (target as Hero)?.SendPurse();
    }

    private static void TakeTurn(Bot bot, Hero hero, int turn)
    {
        var distance = int.Abs(bot.Spot.X - hero.Spot.X);
        // Beyond 200 the bot only approaches. From 51 to 200 it approaches on even turns and
        // throws on odd ones, and within 50 it strikes on every turn. It walks to 30 short of the
        // hero, on the side it comes from.
        if (distance > ThrowReach || (distance > MeleeReach && turn % 2 == 0))
        {
            bot.MoveTo(bot.Zone.Map.Landscape.GroundUnder(hero.Spot with { X = hero.Spot.X + (bot.Spot.X < hero.Spot.X ? -30 : 30) }));
        }
        else if (bot.ClanId == BossTopic.GrummoMark)
        {
            BossTopic.TakeGrummoTurn(bot, hero, turn);
        }
        else
        {
            var skill = SkillCatalog.Of(bot.Folk)[distance > MeleeReach ? 1 : 0];
            // Suffer skips this callback for a deadly hit, so the swing is shown only if the hero
            // survives it.
            hero.Suffer(bot.Damage, damage =>
                bot.Zone.Show(Swing(bot, skill.LevelId(1), hero).Bool(true).Byte(0).Int(damage).Bool(false).Bool(false)));
        }
    }

    /// <summary>
    /// The packet is not complete yet: callers add a flag, and after true also the damage fields.
    /// </summary>
    private static Packet Swing(Character attacker, int skillId, Character target) =>
        new Packet(Op.AttackPlayer).Int(attacker.Id).Byte(skillId).Byte(1).Int(target.Id);
}
