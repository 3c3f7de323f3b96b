/*
 * Plays the partner's side of a trade whose own offer is fixed. Handle reads the action byte and
 * works on the hero's Deal: Begin starts a fresh one, Offer and Remove change it, Lock shows the
 * bot's offer, and Close runs Exchange and then End. Cancel goes straight to End, so nothing
 * changes hands before Close.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Trade with a bot, which gives some stones and gold for anything.</summary>
public static class TradeTopic
{
    private const int Invite = 0, Open = 1, Add = 2, Cancel = 3, Remove = 4, Lock = 5, PartnerLocked = 6, Close = 7;
    private const int PartnerGold = 500, PartnerStones = 2;

    public static void OfferTrade(this Bot bot, Hero hero) => hero.Show(new Packet(Op.Trade).Byte(Invite).Int(bot.Id));

    internal static void Register(Answers answers) => answers.On(Op.Trade, Handle);

    private static void Handle(Hero hero, PayloadReader payload)
    {
        var deal = hero.State<Deal>();
        switch (payload.Byte())
        {
            case Invite or Open:
                Begin(hero, hero.Zone.Find(payload.Int()));
                break;
            case Add:
                Offer(hero, deal, payload.Byte(), payload.Int());
                break;
            // The guard reads the slot from the payload, which happens only for this action. An
            // empty slot matches no case and is ignored.
            case Remove when hero.Bag[payload.Byte()] is { } item:
                deal.Items.Remove(item);
                break;
            case Lock when deal.IsOpen:
                hero.Send(new Packet(Op.Trade).Byte(PartnerLocked).Int(PartnerGold)
                    .List([new ItemStack(ItemCatalog.Stone, PartnerStones)], (p, item) =>
                        p.Short(item.Spec.Id).Int(item.Quantity).Traits(item)));
                break;
            case Close when deal.IsOpen:
                Exchange(hero, deal);
                End(hero);
                break;
            case Cancel when deal.IsOpen:
                End(hero);
                break;
            // Without an open deal there is nothing to end, but the client's wait box still has to
            // go.
            case Cancel:
                hero.EndWait();
                break;
        }
    }

    /// <summary>
    /// The pattern also turns away null, for an id not found in the zone, as well as other players
    /// and bosses.
    /// </summary>
    private static void Begin(Hero hero, Character? partner)
    {
        if (partner is not Bot { IsBoss: false })
        {
            hero.Refuse("That player does not want to trade.");
            return;
        }
        hero.Reset<Deal>().IsOpen = true;
        hero.Send(new Packet(Op.Trade).Byte(Open).Int(partner.Id));
    }

    /// <summary>
    /// The slot Character.None stands for gold, where a negative amount counts as 0. Offering the
    /// same stack again replaces its quantity.
    /// </summary>
    private static void Offer(Hero hero, Deal deal, int slot, int amount)
    {
        if (slot == Character.None)
            deal.Gold = int.Max(0, amount);
        else if (hero.Bag[slot] is { } item)
            deal.Items[item] = int.Max(1, amount); // A single item is offered with the quantity 0.
    }

    /// <summary>
    /// Room is checked before payment, so a full bag costs no gold. If either check fails nothing
    /// is exchanged, yet Handle still closes the trade. A hero who offers 200 gold ends up with 300
    /// more, as the bot gives 500.
    /// </summary>
    private static void Exchange(Hero hero, Deal deal)
    {
        if (!hero.CheckRoom(ItemCatalog.Get(ItemCatalog.Stone)) || !hero.Pay(gold: deal.Gold))
            return;
        // The slot is looked up now and not stored with the offer, since the stack may have moved
        // in the bag since then.
        foreach (var (item, quantity) in deal.Items)
            hero.Bag.Take(hero.Bag.IndexOf(item), quantity);
        hero.Give(ItemCatalog.Stone, PartnerStones);
        hero.Earn(gold: PartnerGold);
        hero.Tell("The trade is done.");
    }

    private static void End(Hero hero)
    {
        hero.Reset<Deal>();
        hero.Send(new Packet(Op.Trade).Byte(Close));
    }

    private sealed class Deal
    {
        public bool IsOpen { get; set; }

        public int Gold { get; set; }

        public Dictionary<ItemStack, int> Items { get; } = [];
    }
}
