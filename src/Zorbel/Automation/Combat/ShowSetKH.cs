using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Combat;

/// <summary>Looks after equipment: counts the activation sets, and empties a full bag by selling trash or storing valuables.</summary>
internal static class ShowSetKH
{
    private const int Merchant = 16, ChestKeeper = 3;
    private const int Offer = 0, Confirm = 1;
    private const int TimeForSaleQuestion = 3000;
    private const int SellingCycle = 3000, PauseBeforeTrip = 200, PauseAtMerchant = 500, PauseAfterSelling = 1000;
    private const int PauseAfterSale = 800, PauseAfterSellingSlot = 200;
    private const int StoringCycle = 5000, PauseAfterStoring = 700, PauseAfterStoringSlot = 400;

    /// <summary>Equipment below this template id is cheap and above it valuable; the id itself is neither.</summary>
    private const int ValueBoundary = 200;

    private const int FirstRareItem = 555, LastRareItem = 567;

    private static readonly Mode Selling = Workers.Add("selling", SellTrashItem), Storing = Workers.Add("storing", CatDo);

    /// <summary>Active during a trip to sell or store. There is one traveller, so the other worker waits its turn.</summary>
    private static readonly Suspension Trip = new();

    private static long? _lastSale;

    /// <summary>Selling runs.</summary>
    public static bool banDo { get => Selling.IsOn; set => Selling.IsOn = value; }

    /// <summary>Storing runs.</summary>
    public static bool catDoVIP { get => Storing.IsOn; set => Storing.IsOn = value; }

    /// <summary>The question that an offer brings must not be shown: by the time anyone agreed, its slot would hold another item.</summary>
    public static bool HasConfirmedSale => mSystem.currentTimeMillis() - _lastSale < TimeForSaleQuestion;

    /// <summary>A line for each activation set of which the player owns a piece; empty without any.</summary>
    public static string InDanhSachDoKH() => SetCounter.Text();

    /// <summary>A piece of an activation set.</summary>
    private static bool itemKH(Item item) => item.itemOption.Any(option => option.IsColored);

    private static bool itemStar(Item item) => item.itemOption.Any(option => option.optionTemplate.name.StartsWith('#') && option.param >= 1);

    /// <summary>One of the rare kinds of equipment.</summary>
    private static bool itemTL(Item item) => item.template.id is >= FirstRareItem and <= LastRareItem;

    private static bool IsSpecial(Item item) => itemKH(item) || itemStar(item) || itemTL(item);

    private static bool IsTrash(Item item) => SetCounter.IsEquipment(item) && item.template.id < ValueBoundary && !IsSpecial(item);

    private static bool IsValuable(Item item) => SetCounter.IsEquipment(item) && (item.template.id > ValueBoundary || IsSpecial(item));

    /// <summary>The dead cannot travel, and while a trip holds go-back nothing would revive them.</summary>
    private static bool MaySetOut() => !Trip.IsActive && !Player.IsDown;

    private static void StopHunting() => ModProVarnek.tieuDietNguoiBatCo = ModProVarnek.tanCongBoss = false;

    private static ValueTask<bool> SetOutFor(Routine routine, int mapId)
    {
        // A trip that go-back has begun would lead the player away from a map it is already in.
        AutoMap.FinishTravel();
        return routine.TravelTo(mapId, givesUp: static () => Player.IsDown);
    }

    private static async ValueTask SellTrashItem(Routine routine)
    {
        StopHunting();
        while (true)
        {
            await routine.Until(MaySetOut);

            // Without trash the bag would stay full, and the trips there and back would use up every capsule.
            if (Bag.isFULLBag() && Bag.SlotsLastFirst().Any(slot => Bag.At(slot) is { } item && IsTrash(item)))
                await SellAtMarket(routine);
            await routine.Wait(SellingCycle);
        }
    }

    private static async ValueTask SellAtMarket(Routine routine)
    {
        using var trip = Trip.Begin();
        using var paused = AutoTrain.Pause();
        await routine.Wait(PauseBeforeTrip);
        if (!await SetOutFor(routine, MapIds.Market))
            return;

        Player.teleNPC(Merchant);
        await routine.Wait(PauseAtMerchant);
        foreach (var slot in Bag.SlotsLastFirst())
        {
            await routine.Until(BagRemoval.IsAnswered);
            if (TileMap.mapID != MapIds.Market || Player.IsDown)
                break;

            // Judged at the moment of sale: the server may have rearranged the bag while we waited.
            if (Bag.At(slot) is { } item && IsTrash(item))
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

    private static async ValueTask CatDo(Routine routine)
    {
        while (true)
        {
            await routine.Until(MaySetOut);
            if (Bag.isFULLBox())
            {
                Toast.Show("|2| Rương FULL rồi");
                return;
            }

            if (Bag.isFULLBag() && !await StoreAtHome(routine))
                return;
            await routine.Wait(StoringCycle);
        }
    }

    /// <summary>False when another trip would be of no use.</summary>
    private static async ValueTask<bool> StoreAtHome(Routine routine)
    {
        StopHunting();
        using var trip = Trip.Begin();
        using var paused = AutoTrain.Pause();
        var freeBefore = Bag.countEmptyBox();
        await SetOutFor(routine, Player.HomeMap);
        if (!Player.IsAtHome)
            return Player.IsDown;

        if (!await FillChest(routine))
            return false;
        if (Bag.countEmptyBox() != freeBefore)
            return true;
        Toast.Show("|2| Hành trang không có đồ đủ tiêu chuẩn để cất");
        return false;
    }

    /// <summary>False when the chest has become full, or the player has left.</summary>
    private static async ValueTask<bool> FillChest(Routine routine)
    {
        await routine.Until(BagRemoval.IsAnswered);
        Player.teleNPC(ChestKeeper);
        Service.gI().openMenu(ChestKeeper);
        foreach (var slot in Bag.SlotsLastFirst())
        {
            if (Bag.At(slot) is { } item && IsValuable(item))
            {
                BagRemoval.Note(item);
                Service.gI().getItem(Panel.BAG_BOX, slot);
                await routine.Wait(PauseAfterStoring);
            }

            await routine.Wait(PauseAfterStoringSlot);
            await routine.Until(BagRemoval.IsAnswered);
            if (Bag.isFULLBox() || !Player.IsAtHome)
                return false;
        }
        return true;
    }
}
