/*
 * Writes the hero's own figures into packets and holds the helpers through which money, power, HP
 * and KI change. The helpers change the hero first and then send the result: Pay checks the
 * balance and calls Earn with negative amounts, and Earn ends in SendPurse. SendSheet writes the
 * whole hero, then sends the stats and other small packets. Fields go out without names, so their
 * order and width must stay as they are.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Tells a client about its own hero.</summary>
public static class SheetTopic
{
    public const int HpPerStep = 20, AttackPerStep = 1, AttackCostFactor = 100;

    private const int Speed = 5;
    private const int PartCount = 100;
    private const int MascotFrame = 1100;

    /// <summary>Sends all that may have been changed by hand: figures, money, bag, body and chest.</summary>
    public static void Sync(this Hero hero)
    {
        // Whole blocks are sent, not single changes, so a caller finishes its edits and then calls
        // this once.
        hero.SendBody();
        hero.SendBag();
        hero.SendChest();
        hero.SendPurse();
        hero.Send(new Packet(Op.Stamina).Short(hero.Stamina));
    }

    /// <summary>Money, HP and KI, without any text flying over the player.</summary>
    public static void SendPurse(this Hero hero) =>
        hero.Send(new Packet(Op.Purse).Long(hero.Gold).Int(hero.Gems).Int(hero.Hp).Int(hero.Ki).Int(hero.LockedGems));

    public static void SendStats(this Hero hero)
    {
        // The maximum may have dropped since the last call, so HP and KI are cut to fit before
        // they are sent: 500 HP under a maximum of 420 becomes 420. Nothing is raised here.
        hero.Hp = int.Min(hero.Hp, hero.MaxHp);
        hero.Ki = int.Min(hero.Ki, hero.MaxKi);
        hero.Send(new Packet(Op.Stats).Int(hero.Base[BaseStat.Hp]).Int(hero.Base[BaseStat.Ki]).Int(hero.Base[BaseStat.Attack])
            .Int(hero.MaxHp).Int(hero.MaxKi).Int(hero.Hp).Int(hero.Ki).Byte(Speed).Byte(HpPerStep).Byte(HpPerStep).Byte(AttackPerStep)
            .Int(hero.Attack).Int(hero.Armour).Byte(hero.Critical).Long(hero.Potential).Short(AttackCostFactor)
            .Short(hero.Base[BaseStat.Armour]).Byte(hero.Base[BaseStat.Critical]));
    }

    public static void Restore(this Hero hero, int hp, int ki)
    {
        // What goes over the maximum is lost: 90 HP plus 20 under a maximum of 100 gives 100.
        hero.Hp = int.Min(hero.Hp + hp, hero.MaxHp);
        hero.Ki = int.Min(hero.Ki + ki, hero.MaxKi);
        hero.Send(new Packet(Op.Hp).Int(hero.Hp));
        hero.Send(new Packet(Op.Mp).Int(hero.Ki));
    }

    /// <summary>Adds to both power and potential.</summary>
    public static void Gain(this Hero hero, int amount)
    {
        const int PowerAndPotential = 2;
        hero.Power += amount;
        hero.Potential += amount;
        hero.Show(new Packet(Op.Gain).Byte(PowerAndPotential).Int(amount));
    }

    /// <summary>Takes the price, or tells the player what is lacking.</summary>
    public static bool Pay(this Hero hero, long gold = 0, int gems = 0)
    {
        // Both balances are checked before either is touched, so a price in gold and gems is taken
        // whole or not at all. If both fall short, the message names gold.
        if (gold > hero.Gold || gems > hero.Gems)
            return hero.Refuse(gold > hero.Gold ? "You do not have enough gold." : "You do not have enough gems.");
        hero.Earn(-gold, -gems);
        return true;
    }

    public static void Earn(this Hero hero, long gold = 0, int gems = 0)
    {
        // The balance is not checked here, so a price has to go through Pay, which does that
        // first.
        hero.Gold += gold;
        hero.Gems += gems;
        hero.SendPurse();
    }

    internal static void SendSheet(this Hero hero)
    {
        // SkillLevels maps a skill's template id to its level, and LevelId turns the pair into the
        // one id that is sent. The head list covers 0 to 99 with the avatar of each. World.Now
        // counts milliseconds and is cut to whole seconds, so 61,500 is sent as 61.
        hero.Send(new Packet(Op.Sheet).Int(hero.Id).Byte(hero.State<MainQuest>().Id).Byte(hero.Folk.Id).Short(hero.Head).Utf(hero.Name)
            .Byte(0).Byte((int)hero.PkMode).Long(hero.Power).Short(0).Short(0).Byte(hero.Folk.Id)
            .List(hero.SkillLevels, (p, skill) => p.Short(SkillCatalog.Get(skill.Key).LevelId(skill.Value)))
            .Long(hero.Gold).Int(hero.LockedGems).Int(hero.Gems).Items(hero.Body).Items(hero.Bag).Items(hero.Chest)
            .LongList([.. Enumerable.Range(0, PartCount)], (p, head) => p.Short(head).Short(Figure.AvatarOf(head)))
            .Short(MascotFrame).Short(MascotFrame + 1).Short(TalkTopic.MascotAvatar)
            .Bool(hero.IsFused).Int((int)(hero.World.Now / 1000)).Bool(false).NoFinery());
        // The sheet holds no HP, KI or attack, so the stats have to be sent as well.
        hero.SendStats();
        hero.Send(new Packet(Op.BackItem).Int(hero.Id).Byte(hero.BackItem));
        hero.Send(new Packet(Op.MaxStamina).Short(Hero.MaxStamina));
        hero.Send(new Packet(Op.Stamina).Short(hero.Stamina));
        hero.Send(new Packet(Op.SkillKeys).Each(hero.SkillKeys, (p, id) => p.Byte(id)));
    }
}
