/*
 * Answers a hero's requests to raise a base stat and to roll a talent. Raise adds up the price of
 * the wanted steps, lets SpendPotential take it, and only then changes the stat. SpendPotential is
 * an extension method that other topics can call too. The talent menu leads through a priced
 * confirmation to Roll, whose outcome goes to the client as text and is not stored on the hero
 * here.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Spending potential on the base stats, and rolling a talent.</summary>
internal static class GrowthTopic
{
    private const int RerollGold = 1_000;

    private static readonly long[] CriticalCostsInMillions =
        [50, 250, 1_250, 5_000, 15_000, 30_000, 45_000, 60_000, 75_000, 90_000, 110_000, 130_000, 150_000, 170_000];

    private static readonly (string Name, int Icon)[] Talents =
        [("Heavy hands", 1300), ("Keen eye", 1301), ("Green thumb", 1307), ("Deep lungs", 1308)];

    public static void Register(Answers answers)
    {
        answers.On(Op.SpendPotential, Raise);
        answers.On(Op.Talent, OfferTalents);
        answers.LoggedIn += hero => SendTalent(hero, "No talent yet", Talents[0].Icon);
    }

    public static bool SpendPotential(this Hero hero, long cost)
    {
        if (cost > hero.Potential)
            return hero.Refuse("You do not have enough potential.");
        hero.Potential -= cost;
        hero.SendStats();
        return true;
    }

    /// <summary>
    /// Each step is priced at the value the stat will have reached by then, so raising attack from
    /// 10 by 3 steps costs (10 + 11 + 12) times the attack factor. Nothing changes unless the whole
    /// sum can be paid.
    /// </summary>
    private static void Raise(Hero hero, PayloadReader payload)
    {
        var (stat, steps) = ((BaseStat)payload.Byte(), payload.Short());
        var gain = stat is BaseStat.Hp or BaseStat.Ki ? SheetTopic.HpPerStep : 1;
        if (!hero.SpendPotential(Enumerable.Range(0, steps).Sum(step => CostOfStep(stat, hero.Base[stat] + step * gain))))
            return;
        hero.Base[stat] += steps * gain;
        // SpendPotential has already sent the stats, but with the old value of this one, so they
        // go out again.
        hero.SendStats();
    }

    /// <summary>
    /// Prices one step from the current value. Armour at 2 costs (2 + 5) * 100,000 = 700,000. The
    /// default case looks its price up in the table and stays on the last entry from value 13
    /// onwards.
    /// </summary>
    private static long CostOfStep(BaseStat stat, long value) => stat switch
    {
        BaseStat.Hp or BaseStat.Ki => value + 1_000,
        BaseStat.Attack => value * SheetTopic.AttackCostFactor,
        BaseStat.Armour => (value + 5) * 100_000,
        _ => CriticalCostsInMillions[long.Min(value, CriticalCostsInMillions.Length - 1)] * 1_000_000,
    };

    private static void OfferTalents(Hero hero) => hero.Ask(NpcCatalog.Mascot, "A talent is a matter of luck.",
        new Choice("See all", () => ListTalents(hero)),
        new Choice("Roll", () =>
            hero.Ask(NpcCatalog.Mascot, $"Roll a new talent for {RerollGold} gold?", new Choice("Roll", () => Roll(hero)), Choice.Close)),
        Choice.Close);

    private static void ListTalents(Hero hero) =>
        hero.Send(new Packet(Op.Talent).Byte(1).Byte(1).Utf("Talents")
            .List(Talents, (p, talent) => p.Short(talent.Icon).Utf($"{talent.Name} +5% to +50%")));

    private static void Roll(Hero hero)
    {
        // The upper bound of Next is exclusive, so the bonus runs from 5 to 50 percent, as the
        // list promises.
        var (name, icon) = hero.World.Pick(Talents);
        if (hero.Pay(gold: RerollGold))
            SendTalent(hero, $"{name} +{hero.World.Random.Next(5, 51)}%", icon);
    }

    private static void SendTalent(Hero hero, string text, int icon) => hero.Send(new Packet(Op.Talent).Byte(0).Short(icon).Utf(text));
}
