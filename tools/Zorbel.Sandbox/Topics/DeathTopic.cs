/*
 * Suffer takes a hit off a hero's hit points and calls Kill when none are left; Kill is also
 * called directly for other deaths. A dead hero then chooses between two requests: reviving on the
 * spot for a gem, or reviving for free and going home. Both go through Revive, which also serves
 * bots.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Taking damage, dying and coming back.</summary>
public static class DeathTopic
{
    private const int RevivalGems = 1;

    public static void Kill(this Character character)
    {
        character.Hp = 0;
        // Whoever dies in the air falls to the ground first, so the packets below carry the spot
        // where the body lies.
        character.Spot = character.Zone.Map.Landscape.GroundUnder(character.Spot);
        character.Zone.Show(new Packet(Op.PlayerDie).Int(character.Id).Byte(0).At(character.Spot), except: character);
        if (character is Hero hero)
            hero.Show(new Packet(Op.MeDie).Byte(0).At(hero.Spot).Long(hero.Power));
        // The character passed to End is the loser. Without an opponent the call does nothing.
        DuelTopic.End(character);
    }

    public static void Revive(this Character character)
    {
        character.Hp = character.MaxHp;
        character.Zone.Show(new Packet(Op.PlayerRevive).Int(character.Id).At(character.Spot), except: character);
        if (character is not Hero hero)
            return;
        hero.Ki = hero.MaxKi;
        hero.Show(new Packet(Op.Revive));
        hero.SendPurse();
    }

    internal static void Register(Answers answers)
    {
        answers.On(Op.Revive, ReviveInPlace);
        answers.On(Op.ReturnHome, ReturnHome);
    }

    /// <summary>Takes a hit less the armour. <paramref name="show"/> is given what got through, and is skipped for a deadly hit.</summary>
    internal static void Suffer(this Hero hero, int strength, Action<int> show)
    {
        // At least 1 point gets through: strength 10 against armour 30 still costs 1.
        var damage = int.Max(1, strength - hero.Armour);
        hero.LastHitAt = hero.World.Now;
        hero.Hp = int.Max(0, hero.Hp - damage);
        if (hero.IsDead)
            hero.Kill();
        else
            show(damage);
    }

    private static void ReviveInPlace(Hero hero)
    {
        // The test for death comes first, so that a living hero is not charged.
        if (hero.IsDead && hero.Pay(gems: RevivalGems))
            hero.Revive();
    }

    private static void ReturnHome(Hero hero)
    {
        if (!hero.IsDead)
            return;
        // Reviving comes first, so the hero arrives at home alive.
        hero.Revive();
        hero.GoTo(hero.Folk.Home);
    }
}
