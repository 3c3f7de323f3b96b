/*
 * Four workers look for bosses, each by its own route: zone by zone on the current map, round a
 * ring of farm maps, up a tower, or in and out of a gate. They move the character through Routine
 * and ask Targets whether a boss is there. Farming and the tower climb leave the fighting to
 * BossFighting and AutoSkill by setting their switches, and clear these in a finally block so that
 * a cancelled run does not go on attacking. The zone search and the egg search just report the
 * find.
 */
using Zorbel.Automation.Combat;

namespace Zorbel.Automation.Travel.Bosses;

/// <summary>The workers that go looking for bosses.</summary>
internal static class BossHunts
{
    private const string FoundText = "Đã tìm thấy boss";

    /// <summary>The search waits half as long between two zones while the effect with this icon lasts.</summary>
    private const int QuickZoneIcon = 4380;

    private const int ZoneCooldown = 5_200;
    private const int FirstFarmMap = 68, LastFarmMap = 72, FirstFarmZone = 2;
    private const int TowerMap = 154, TowerKeeper = 56, ClimbEntry = 3;
    private const int EggCity = 19, EggMap = 126, EggGate = 53, EggBoss = 70;

    public static readonly Mode ZoneSearch = Workers.Add("zone-by-zone boss search", autoDoBoss);
    public static readonly Mode Farming = Workers.Add("boss farming", AutoFarmBossBrusk);
    public static readonly Mode Tower = Workers.Add("tower climb", AutoDravo);
    public static readonly Mode EggSearch = Workers.Add("egg-boss search", findBossGorvath);

    private static readonly int[] MapsWithoutBosses = [21, 22, 23, 47, 48, 50, 116];

    private static bool IsDead => Player.Me.meDead;

    /// <summary>
    /// Counts on from the zone the character is in now, but skips the lowest ones: from zone 0 or 1
    /// it gives 2, from zone 5 it gives 6.
    /// </summary>
    private static int NextFarmZone => int.Max(TileMap.zoneID + 1, FirstFarmZone);

    private static async ValueTask autoDoBoss(Routine routine)
    {
        try
        {
            if (MapsWithoutBosses.Contains(TileMap.mapID))
                Toast.Show("Boss đâu ra trong map này ông thần ??");
            else if (Targets.checkBoss() || await SearchHigherZones(routine))
                Toast.Show(FoundText);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Toast.Show("Lỗi r");
            // Rethrown after the toast so that whoever runs the worker learns of the failure too.
            throw;
        }
    }

    private static async ValueTask<bool> SearchHigherZones(Routine routine)
    {
        AutoTrain.UseTrainingItem();
        for (var zone = TileMap.zoneID + 1; zone <= Zones.Last && !IsDead; zone++)
        {
            await routine.Wait(50);
            await routine.EnterZone(zone, retryInterval: 1_500);
            if (Targets.checkBoss())
                return true;
            // 5.2 seconds with the effect, 10.4 without it.
            await routine.Wait(ItemTime.isExistItem(QuickZoneIcon) ? ZoneCooldown : 2 * ZoneCooldown);
        }
        return false;
    }

    private static async ValueTask AutoFarmBossBrusk(Routine routine)
    {
        AutoTrain.UseTrainingItem();
        BossFighting.AttacksFlagged = false;
        SetFighting(true);
        try
        {
            // Has no end condition, so only cancelling or an error leaves it. Starting at 70, the
            // order is 70, 71, 72, 68, 69, 70.
            for (var map = Res.random(FirstFarmMap, LastFarmMap + 1); ; map = map == LastFarmMap ? FirstFarmMap : map + 1)
                await FarmMap(routine, map);
        }
        finally
        {
            SetFighting(false);
        }

        static void SetFighting(bool isOn) => BossFighting.Focusing.IsOn = BossFighting.Following.IsOn = BossFighting.AttacksBosses = isOn;
    }

    private static async ValueTask FarmMap(Routine routine, int map)
    {
        await routine.TravelTo(map);
        // The header has no step: the zone goes up by one after an empty zone, and is worked out
        // afresh after a fight.
        for (var zone = NextFarmZone; zone <= Zones.Last && !IsDead;)
        {
            // Repeated for each zone, so that a character who has left the map in the meantime is
            // brought back before changing zones.
            await routine.TravelTo(map);
            await routine.Wait(50);
            await routine.EnterZone(zone, retryInterval: 1_200);
            if (!Targets.checkBoss())
            {
                await routine.Wait(5_000);
                zone++;
                continue;
            }

            await routine.Wait(1_000);
            BossFighting.FocusOnlyCharacters();
            // Holds the worker in this zone while Following and Update do the fighting, looking
            // every two seconds whether a boss is still there.
            await routine.Until(static () => !Targets.checkBoss(), 2_000);
            zone = NextFarmZone;
            if (zone <= Zones.Last)
                await routine.Wait(2_000);
        }
    }

    private static async ValueTask AutoDravo(Routine routine)
    {
        try
        {
            await routine.TravelTo(TowerMap);
            (BossFighting.AttacksBosses, BossFighting.AttacksFlagged) = (true, false);
            // Each floor's result decides whether another is tried, so a floor without a boss ends
            // the climb, as does dying.
            for (var climbs = true; climbs && !IsDead;)
                climbs = await ClimbOneFloor(routine);
        }
        finally
        {
            BossFighting.AttacksBosses = AutoSkill.isAutoSendAttack = false;
            Toast.Show("Auto Dravo đã được ngắt");
        }
    }

    /// <summary>False when the keeper sent no boss.</summary>
    private static async ValueTask<bool> ClimbOneFloor(Routine routine)
    {
        NpcMenu.Pick(TowerKeeper, ClimbEntry);
        await routine.Wait(500);
        // Confirms the selected entry if the keeper's choice has left a menu open.
        if (GameCanvas.menu is { showMenu: true, isClose: false })
            GameCanvas.menu.performSelect();
        ModMenu.CloseOpenMenu();

        var hasFought = false;
        while (Targets.checkBossDravo() && !IsDead)
        {
            // Set inside the loop, so the result stays false unless a boss was seen at least once.
            hasFought = AutoSkill.isAutoSendAttack = true;
            await routine.Wait(2_000);
        }
        await routine.Wait(3_500);
        return hasFought;
    }

    /// <summary>The gatekeeper stands on both sides, so this goes in and out until the boss is there.</summary>
    private static async ValueTask findBossGorvath(Routine routine)
    {
        AutoTrain.UseTrainingItem();
        await routine.TravelTo(EggCity);
        while (true)
        {
            Player.teleNPC(EggGate);
            NpcMenu.Pick(EggGate, 0);
            await routine.Wait(900);
            // Each use of the gate changes sides. Without a boss, the first pass enters map 126,
            // the second leads out and the third enters again; outside there is nothing to check.
            if (TileMap.mapID != EggMap)
                continue;

            await routine.Wait(1_200);
            if (Targets.CheckBossMob(EggBoss))
                break;
        }
        Toast.Show(FoundText);
    }
}
