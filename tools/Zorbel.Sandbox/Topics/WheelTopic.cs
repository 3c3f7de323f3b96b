/*
 * Shows the wheel and plays its spins. SendWheel describes the slots, the price, the spin prizes
 * and the latest wins, while Spin charges for each prize, awards it and adds it to the hero's
 * Wins. That list is both the history on show and, through SpinsOf, the count of spins made.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The treasure wheel: each spin costs gems and wins one of the slots.</summary>
public static class WheelTopic
{
    public const int Price = 4;

    private const int Content = 0, SpinResult = 1, PaidInGems = 7, NoTicket = -1, RecentWinsKept = 10;

    /// <summary>
    /// The icons, the options and the draw all use this one array, so the positions agree. The
    /// range at its end leaves out the first orb.
    /// </summary>
    private static readonly ItemStack[] Slots =
    [
        new(ItemCatalog.Bean, 5), new(ItemCatalog.Capsule, 2), new(ItemCatalog.Grapes, 3), new(ItemCatalog.Stone, 2), new(ItemCatalog.Crystal),
        new(ItemCatalog.RedPotion), new(ItemCatalog.BluePotion), new(ItemCatalog.GiftBox), new(ItemCatalog.Ticket, 2), new(ItemCatalog.GoldBar),
        new(ItemCatalog.SkillBook), new(ItemCatalog.FineBoots, 1, new Trait(Trait.StarSlots, 2)),
        .. Enumerable.Range(ItemCatalog.FirstOrb + 1, ItemCatalog.OrbCount - 1).Select(orb => new ItemStack(orb)),
    ];

    /// <summary>The prizes for a number of spins, which are claimed on the milestone board.</summary>
    private static readonly (int Spins, ItemStack Prize)[] SpinPrizes = [(1, new(ItemCatalog.Stone, 3)), (10, new(ItemCatalog.Crystal, 5))];

    internal static int SpinsOf(Hero hero) => hero.State<Wins>().Count;

    internal static void Register(Answers answers)
    {
        answers.On(Op.OpenWheel, SendWheel);
        answers.On(Op.Wheel, Spin);
    }

    /// <summary>
    /// Only the last ten wins are sent, newest first.
    /// </summary>
    private static void SendWheel(Hero hero) => hero.Send(new Packet(Op.Wheel).Byte(Content).List(Slots, WriteIcon)
        .Byte(PaidInGems).Int(Price).Short(NoTicket).Int(SpinsOf(hero))
        .List(SpinPrizes, (p, entry) => p.Int(entry.Spins).Byte(1).Short(entry.Prize.Spec.Icon).Int(entry.Prize.Quantity))
        .List([.. hero.State<Wins>().TakeLast(RecentWinsKept).Reverse()], WriteIcon)
        .Short(MilestoneTopic.OptionsMarker).List(Slots, (p, prize) => p.Short(prize.Spec.Id).Int(prize.Quantity).Options(prize)));

    private static void WriteIcon(Packet packet, ItemStack prize) => packet.Short(prize.Spec.Icon);

    /// <summary>
    /// A count of zero or less skips the loop, and the client still gets a result with an empty
    /// list.
    /// </summary>
    private static void Spin(Hero hero, PayloadReader payload)
    {
        var won = new List<ItemStack>();
        for (var spins = payload.Byte(); spins > 0; spins--)
        {
            var prize = hero.World.Pick(Slots);
            // The prize is drawn first because the room needed depends on it, and gems are taken
            // only if it fits. A refusal ends the series but keeps earlier wins: if the third of
            // five spins is refused, the hero has paid 8 gems for two prizes.
            if (!hero.CheckRoom(prize.Spec) || !hero.Pay(gems: Price))
                break;
            hero.Award(prize);
            won.Add(prize);
        }

        hero.State<Wins>().AddRange(won);
        hero.Send(new Packet(Op.Wheel).Byte(SpinResult).List(won, WriteIcon));
    }

    private sealed class Wins : List<ItemStack>;
}
