/*
 * Opens shops, writes their wares, and handles buying and selling. OpenShop stores the kind of
 * shop in the hero's Counter, and Buy reads it back from there, because the purchase message names
 * no kind. TabsOf picks the wares by the same state, WriteWare lays out the price fields for the
 * kind, and Charge takes the matching currency. Selling takes two messages: the first is answered
 * with a price, and the confirmed one removes the item and pays.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>How a shop prices its wares, by the client's numbers.</summary>
public enum ShopKind { Money = 0, Potential = 1, Consignment = 2, Barter = 3, Gifts = 4, ByRow = 8 }

/// <summary>Shops of every kind but consignment, and selling to them.</summary>
public static class ShopTopic
{
    private const int GoldPerGem = 500;
    private const int WithGems = 1, DiscardGift = 1, TakeAllGifts = 2;

    private static readonly int[] Supplies =
    [
        ItemCatalog.Bean, ItemCatalog.Capsule, ItemCatalog.Grapes, ItemCatalog.RedPotion, ItemCatalog.Stone, ItemCatalog.Crystal,
        ItemCatalog.TrainingCharm, ItemCatalog.Ticket,
    ];

    /// <summary>
    /// The order matters, because in a ByRow shop the client buys by position in this array.
    /// Membership also decides that a ware is shown with a gem price in the shops that use the
    /// default price layout.
    /// </summary>
    private static readonly int[] Treasures =
        [ItemCatalog.EndlessCapsule, ItemCatalog.Pennant, ItemCatalog.Mount, ItemCatalog.Whistle, ItemCatalog.TimeRing,
            ItemCatalog.SkillBook];

    public static void OpenShop(this Hero hero, ShopKind kind = ShopKind.Money)
    {
        var counter = hero.State<Counter>();
        // This has to be set before TabsOf, which reads the kind from the Counter.
        counter.Kind = kind;
        var tabs = TabsOf(hero);
        hero.Send(new Packet(Op.Shop).Byte((int)kind)
            .List(tabs, (p, tab) => p.Utf(tab.Name).List(tab.Wares, (_, id) => WriteWare(p, hero, kind, id))));
    }

    internal static void Register(Answers answers)
    {
        answers.On(Op.Buy, Buy);
        answers.On(Op.Sell, Sell);
        // Each folk has its own merchant, numbered from FirstMerchant by folk id, and the Junker
        // gets the same menu.
        foreach (var merchant in Folk.All.Select(folk => NpcCatalog.FirstMerchant + folk.Id).Append(NpcCatalog.Junker))
            answers.Npcs[merchant] = hero =>
                hero.Ask(merchant, "Have a look. I buy, too.", new Choice("Shop", () => hero.OpenShop()), Choice.Close);
    }

    private static (string Name, int[] Wares)[] TabsOf(Hero hero)
    {
        int[] firstClothes = [ItemCatalog.FirstTop, ItemCatalog.FirstTrousers, ItemCatalog.FirstArmourTop, ItemCatalog.FirstArmourTrousers];
        // Clothes are found by adding the folk's id to the first item of each sort, so the
        // catalogue must keep each sort in folk order: folk 2 gets FirstTop + 2.
        int[] gear = [.. firstClothes.Select(id => id + hero.Folk.Id), ItemCatalog.Gloves, ItemCatalog.FineGloves, ItemCatalog.FineBoots,
            ItemCatalog.Scanner];
        return hero.State<Counter>() switch
        {
            { Kind: ShopKind.Money } => [("Gear", gear), ("Supplies", Supplies), ("Rare\nwares", Treasures)],
            { Kind: ShopKind.Gifts } counter => [("Gifts", [.. counter.Gifts])],
            _ => [("Rare\nwares", Treasures)],
        };
    }

    /// <summary>
    /// Rounds down but asks for at least one gem: a price of 1,200 gives 2, and 300 gives 1.
    /// </summary>
    private static int GemPrice(ItemSpec spec) => int.Max(1, spec.Price / GoldPerGem);

    private static int StonePrice(ItemSpec spec) => int.Max(1, spec.Price / 5_000);

    private static void WriteWare(Packet packet, Hero hero, ShopKind kind, int id)
    {
        var item = new ItemStack(id);
        var spec = item.Spec;
        packet.Short(id);
        // The price fields differ in number and width by kind, and gifts carry a text in their
        // place. The switch is used only for what it writes, so its value is dropped.
        _ = kind switch
        {
            ShopKind.Potential => packet.Long(spec.Price),
            ShopKind.Barter => packet.Short(ItemCatalog.Get(ItemCatalog.Stone).Icon).Int(StonePrice(spec)),
            ShopKind.Gifts => packet.Utf("With the compliments of the village"),
            ShopKind.ByRow => packet.Int(spec.Price).Int(GemPrice(spec)).Int(1),
            _ => Treasures.Contains(id) ? packet.Int(0).Int(GemPrice(spec)) : packet.Int(spec.Price).Int(0),
        };

        // The figure and back item follow only when this flag is true: the hero's own look with
        // just the body or the legs replaced.
        var canTryOn = spec.Kind is ItemKind.Top or ItemKind.Trousers;
        packet.Traits(item).Bool(id == ItemCatalog.Mount).Bool(canTryOn);
        if (canTryOn)
            packet.Parts(spec.Kind == ItemKind.Top ? hero.Figure with { Body = spec.Part } : hero.Figure with { Legs = spec.Part })
                .Short(hero.BackItem);
    }

    private static void Buy(Hero hero, PayloadReader payload)
    {
        // The reads run from left to right, so their order here is the order in the message.
        // Without a quantity at the end, one is bought.
        var (how, id, quantity) = (payload.Byte(), payload.Short(), payload.Left > 0 ? payload.Short() : 1);
        var counter = hero.State<Counter>();
        if (counter.Kind == ShopKind.Gifts)
        {
            TakeGifts(hero, counter.Gifts, how, id);
        }
        else
        {
            var spec = ItemCatalog.Get(counter.Kind == ShopKind.ByRow ? Treasures[id] : id);
            // Wares that do not stack are bought one at a time, whatever quantity was asked for.
            quantity = spec.Stacks ? quantity : 1;
            // The steps stop at the first that fails, and room is checked before the charge, so a
            // purchase refused for lack of room costs nothing.
            if (hero.CheckRoom(spec) && Charge(hero, counter.Kind, spec, quantity, how) && hero.Give(spec.Id, quantity))
                hero.Tell($"You bought {spec.Name}.");
        }
        // Goes out after a refusal too, so the client gets the current balance either way.
        hero.Send(new Packet(Op.Buy).Long(hero.Gold).Int(hero.Gems).Int(hero.LockedGems));
    }

    /// <summary>
    /// Only the default case looks at how, to choose between gems and gold. The casts to long keep
    /// large potential and gold totals from overflowing: 2,000,000 times 2,000 does not fit an int.
    /// </summary>
    private static bool Charge(Hero hero, ShopKind kind, ItemSpec spec, int quantity, int how) => kind switch
    {
        ShopKind.Potential => hero.SpendPotential((long)spec.Price * quantity),
        ShopKind.Barter =>
            hero.Consume(ItemCatalog.Stone, StonePrice(spec) * quantity) || hero.Refuse("You do not have enough upgrade stones."),
        _ => how == WithGems ? hero.Pay(gems: GemPrice(spec) * quantity) : hero.Pay(gold: (long)spec.Price * quantity),
    };

    private static void TakeGifts(Hero hero, List<int> gifts, int how, int row)
    {
        // The test itself hands over the gift, so only gifts that were really given leave the list
        // and the rest stay for later.
        if (how == TakeAllGifts)
            gifts.RemoveAll(id => hero.Give(id));
        else if (row < gifts.Count && (how == DiscardGift || hero.Give(gifts[row])))
            gifts.RemoveAt(row);
        // Rows shift when a gift goes, so the client needs the new list before it can name a row
        // again.
        hero.OpenShop(ShopKind.Gifts);
    }

    private static void Sell(Hero hero, PayloadReader payload)
    {
        var (isConfirmed, where, index) = (payload.Bool(), payload.Byte(), payload.Short());
        var slots = where == 0 ? hero.Body : hero.Bag;
        if (slots[index] is not { } item)
            return;
        // A quarter of the stack's full price, multiplied before dividing so that less is lost: 10
        // items at 3 gold give 30 / 4 = 7. The least is 1 gold.
        var price = long.Max(1, (long)item.Spec.Price * item.Quantity / 4);
        if (!isConfirmed)
        {
            hero.Send(new Packet(Op.Sell).Byte(where).Short(index).Utf($"Sell {item.Quantity} x {item.Spec.Name} for {price} gold?"));
            return;
        }
        slots[index] = null;
        // Gold is added directly because Sync sends the purse along with body and bag.
        hero.Gold += price;
        hero.Sync();
    }

    private sealed class Counter
    {
        public ShopKind Kind { get; set; }

        /// <summary>
        /// Filled once when the hero's Counter is made; gifts that are taken or discarded do not
        /// come back on reopening the shop.
        /// </summary>
        public List<int> Gifts { get; } = [ItemCatalog.GiftBox, ItemCatalog.GoldBar, ItemCatalog.Whistle];
    }
}
