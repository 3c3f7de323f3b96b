/*
 * Runs one market, kept in the world's state and shared by its heroes. PagesOf selects the lots of
 * a tab, and WriteLot gives them the form used both for the whole market and for a single page.
 * Turning a page only reads; the other actions go through PutOnSale or Settle, after which the
 * market is sent afresh. A consigned lot goes from OnSale to Sold, by the timer or by a buyer, and
 * stays listed for its seller until collected.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The broker's market. Whatever the player consigns finds a buyer after half a minute.</summary>
public static class ConsignmentTopic
{
    private const int Consign = 0, Withdraw = 1, Collect = 2, Buy = 3, TurnPage = 4, MoveToTop = 5;
    private const int PageSize = 8, OwnTab = 4, SellingTime = 30_000;

    /// <summary>
    /// The order is fixed by TabOf, which returns 0 to 3, and by OwnTab, which is the index of the
    /// last name.
    /// </summary>
    private static readonly string[] Tabs = ["Clothes", "Gear", "Supplies", "Orbs", "Yours"];

    private enum Status { InBag, OnSale, Sold }

    /// <summary>
    /// Sends each tab's page count but only its first page; the client asks for others with
    /// TurnPage.
    /// </summary>
    public static void OpenMarket(this Hero hero) => hero.Send(new Packet(Op.Shop).Byte((int)ShopKind.Consignment)
        .List([.. Tabs.Index()], (p, tab) => p.Utf(tab.Item).Byte(PagesOf(hero, tab.Index).Length)
            .List(PagesOf(hero, tab.Index)[0], (_, lot) => WriteLot(p, hero, lot).Bool(false).Bool(false))));

    internal static void Register(Answers answers)
    {
        answers.On(Op.Consignment, Handle);
        answers.Npcs[NpcCatalog.Broker] = hero =>
            hero.Ask(NpcCatalog.Broker, "Other people's treasures, at other people's prices.",
                new Choice("Market", hero.OpenMarket), Choice.Close);
    }

    private static Lot[][] PagesOf(Hero hero, int tab)
    {
        var lots = hero.World.State<Market>().Lots;
        // An empty tab still yields one empty page, which the callers rely on when they take page
        // 0 or clamp to the last one. Seventeen lots make pages of 8, 8 and 1.
        if (tab != OwnTab)
            return [.. lots.Where(lot => lot.Status == Status.OnSale && TabOf(lot.Item.Spec) == tab).Chunk(PageSize).DefaultIfEmpty([])];
        // Items in the bag are shown as passing lots that are not added to the market. Their id is
        // the bag slot, which is what Consign expects back. The hero's own tab is a single page,
        // however long.
        var inBag = hero.Bag.Items.Select(item => new Lot(hero.Bag.IndexOf(item), item, 0, false, hero) { Status = Status.InBag });
        return [[.. lots.Where(lot => lot.Seller == hero), .. inBag]];
    }

    /// <summary>
    /// The tests run in order, so an orb reaches tab 3 only if it stacks; an item that doesn't
    /// stack has already gone to tab 1.
    /// </summary>
    private static int TabOf(ItemSpec spec) => spec.Kind <= ItemKind.Trousers ? 0 : !spec.Stacks ? 1 : spec.Kind == ItemKind.Orb ? 3 : 2;

    /// <summary>
    /// The currency that isn't asked for is sent as None: a lot at 5 gems has None for gold and 5
    /// for gems.
    /// </summary>
    private static Packet WriteLot(Packet packet, Hero hero, Lot lot) => packet.Short(lot.Item.Spec.Id).Short(lot.Id)
        .Int(lot.IsForGems ? Character.None : lot.Price).Int(lot.IsForGems ? lot.Price : Character.None)
        .Byte((int)lot.Status).Int(lot.Item.Quantity).Bool(lot.Seller == hero).Traits(lot.Item);

    private static void Handle(Hero hero, PayloadReader payload)
    {
        var action = payload.Byte();
        if (action == TurnPage)
        {
            SendPage(hero, payload.Byte(), payload.Byte());
            return;
        }

        // A bag slot when consigning, a lot's id for the other actions. A lot that is already gone
        // is passed over, and the market sent below shows the client the current state.
        var id = payload.Short();
        if (action == Consign)
            PutOnSale(hero, id, payload.Bool(), payload.Int(), payload.Int());
        else if (hero.World.State<Market>().Lots.Find(lot => lot.Id == id) is { } lot)
            Settle(hero, lot, action);
        hero.EndWait();
        hero.OpenMarket();
    }

    private static void SendPage(Hero hero, int tab, int page)
    {
        var pages = PagesOf(hero, tab);
        page = int.Clamp(page, 0, pages.Length - 1);
        hero.Send(new Packet(Op.Consignment).Byte(tab).Byte(pages.Length).Byte(page)
            .List(pages[page], (p, lot) => WriteLot(p, hero, lot).Bool(false)));
    }

    private static void PutOnSale(Hero hero, int slot, bool isForGems, int price, int quantity)
    {
        // Take comes last because it removes the items from the bag, which must not happen for a
        // price or quantity below 1.
        if (price < 1 || quantity < 1 || hero.Bag.Take(slot, quantity) is not { } item)
            return;
        var lot = hero.World.State<Market>().Add(item, price, isForGems, hero);
        hero.SendBag();
        // Harmless to a lot that has been bought, as it is Sold already, or withdrawn, as it is no
        // longer in the list.
        hero.World.After(SellingTime, () => lot.Status = Status.Sold);
    }

    private static void Settle(Hero hero, Lot lot, int action)
    {
        var lots = hero.World.State<Market>().Lots;
        var (gold, gems) = lot.IsForGems ? (0, lot.Price) : (lot.Price, 0);
        // Action, status and ownership must all fit; other combinations change nothing.
        switch (action, lot.Status, IsOwn: lot.Seller == hero)
        {
            // Give runs inside the guard, so the lot leaves the market only if the bag took the
            // item.
            case (Withdraw, Status.OnSale, true) when hero.Give(lot.Item):
                lots.Remove(lot);
                break;
            case (Collect, Status.Sold, true):
                lots.Remove(lot);
                hero.Earn(gold, gems);
                break;
            case (MoveToTop, Status.OnSale, true):
                lots.Remove(lot);
                lots.Insert(0, lot);
                break;
            // Room is checked before payment, so a hero with a full bag isn't charged.
            case (Buy, Status.OnSale, false) when hero.CheckRoom(lot.Item.Spec) && hero.Pay(gold, gems):
                lot.Status = Status.Sold;
                hero.Give(lot.Item.Copy(lot.Item.Quantity));
                break;
        }
    }

    /// <summary>
    /// The seller is null for the stock that the market starts with, so no hero can withdraw or
    /// collect those lots.
    /// </summary>
    private sealed record Lot(int Id, ItemStack Item, int Price, bool IsForGems, Hero? Seller)
    {
        public Status Status { get; set; } = Status.OnSale;
    }

    private sealed class Market
    {
        // Above every bag slot, since an item that is still in the bag goes by its slot.
        private int lastId = 100;

        public Market()
        {
            int[] others = [ItemCatalog.FineGloves, ItemCatalog.FineBoots, ItemCatalog.Scanner, ItemCatalog.Stone, ItemCatalog.Crystal];
            var ids = Enumerable.Range(ItemCatalog.FirstTop, 12).Concat(others)
                .Concat(Enumerable.Range(ItemCatalog.FirstOrb, ItemCatalog.OrbCount));
            foreach (var item in ids.Select(id => new ItemStack(id)))
            {
                var isForGems = item.Spec.Kind == ItemKind.Orb;
                // Orbs cost 5 gems and the rest three quarters of their list price in gold,
                // rounded down: 100 becomes 75.
                Add(item, isForGems ? 5 : item.Spec.Price * 3 / 4, isForGems, null);
            }
        }

        public List<Lot> Lots { get; } = [];

        public Lot Add(ItemStack item, int price, bool isForGems, Hero? seller)
        {
            Lots.Add(new Lot(++lastId, item, price, isForGems, seller));
            return Lots[^1];
        }
    }
}
