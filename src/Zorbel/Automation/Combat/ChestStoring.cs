/*
 * Runs a worker that checks the bag at intervals and, when it is full, stops hunting, travels home
 * and moves valuable equipment into the chest slot by slot. It shares BagTrip.UnderWay with
 * selling, so only one of them travels at a time. The worker ends when the chest is full or a trip
 * frees no space.
 */
namespace Zorbel.Automation.Combat;

/// <summary>Takes a full bag home and puts its valuables into the chest.</summary>
internal static class ChestStoring
{
    private const int ChestKeeper = 3;
    private const int StoringCycle = 5000, PauseAfterStoring = 700, PauseAfterStoringSlot = 400;

    public static readonly Mode Storing = Workers.Add("storing", CatDo);

    private static async ValueTask CatDo(Routine routine)
    {
        while (true)
        {
            await routine.Until(BagTrip.MaySetOut);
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
        BagTrip.StopHunting();
        using var trip = BagTrip.UnderWay.Begin();
        using var paused = AutoTrain.Pause();
        // Compared after the trip to see whether anything moved: 0 free before and 3 after means
        // another trip may help, 0 and 0 ends the worker.
        var freeBefore = Bag.countEmptyBox();
        await BagTrip.SetOutFor(routine, Player.HomeMap);
        // Dead on the way gives true, so the worker tries again later; alive but not at home gives
        // false and ends it.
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
        // Going from the last slot down, a closed gap shifts only slots already visited.
        foreach (var slot in Bag.SlotsLastFirst())
        {
            if (Bag.At(slot) is { } item && ItemWorth.IsValuable(item))
            {
                BagRemoval.Note(item);
                Service.gI().getItem(Panel.BAG_BOX, slot);
                await routine.Wait(PauseAfterStoring);
            }

            await routine.Wait(PauseAfterStoringSlot);
            // The answer comes before the checks, so they judge the chest after the move.
            await routine.Until(BagRemoval.IsAnswered);
            if (Bag.isFULLBox() || !Player.IsAtHome)
                return false;
        }
        return true;
    }
}
