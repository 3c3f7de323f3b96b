namespace Zorbel.Automation.Combat;

/// <summary>Takes a full bag to the market and sells the trash in it.</summary>
internal static class TrashSelling
{
    private const int Merchant = 16;
    private const int Offer = 0, Confirm = 1;
    private const int TimeForSaleQuestion = 3000;
    private const int SellingCycle = 3000, PauseBeforeTrip = 200, PauseAtMerchant = 500, PauseAfterSelling = 1000;
    private const int PauseAfterSale = 800, PauseAfterSellingSlot = 200;

    public static readonly Mode Selling = Workers.Add("selling", SellTrashItem);

    private static long? _lastSale;

    /// <summary>The question that an offer brings must not be shown: by the time anyone agreed, its slot would hold another item.</summary>
    public static bool HasConfirmedSale => mSystem.currentTimeMillis() - _lastSale < TimeForSaleQuestion;

    private static async ValueTask SellTrashItem(Routine routine)
    {
        BagTrip.StopHunting();
        while (true)
        {
            await routine.Until(BagTrip.MaySetOut);

            // Without trash the bag would stay full, and the trips there and back would use up every capsule.
            if (Bag.isFULLBag() && Bag.SlotsLastFirst().Any(slot => Bag.At(slot) is { } item && ItemWorth.IsTrash(item)))
                await SellAtMarket(routine);
            await routine.Wait(SellingCycle);
        }
    }

    private static async ValueTask SellAtMarket(Routine routine)
    {
        using var trip = BagTrip.UnderWay.Begin();
        using var paused = AutoTrain.Pause();
        await routine.Wait(PauseBeforeTrip);
        if (!await BagTrip.SetOutFor(routine, MapIds.Market))
            return;

        Player.teleNPC(Merchant);
        await routine.Wait(PauseAtMerchant);
        foreach (var slot in Bag.SlotsLastFirst())
        {
            await routine.Until(BagRemoval.IsAnswered);
            if (TileMap.mapID != MapIds.Market || Player.IsDown)
                break;

            // Judged at the moment of sale: the server may have rearranged the bag while we waited.
            if (Bag.At(slot) is { } item && ItemWorth.IsTrash(item))
            {
                Sell(item, slot);
                await routine.Wait(PauseAfterSale);
            }
            await routine.Wait(PauseAfterSellingSlot);
        }
        await routine.Wait(PauseAfterSelling);
    }

    private static void Sell(Item item, int slot)
    {
        _lastSale = mSystem.currentTimeMillis();
        BagRemoval.Note(item);
        Service.gI().saleItem(Offer, Bag.FromBag, slot);
        Service.gI().saleItem(Confirm, Bag.FromBag, slot);
    }
}
