/*
 * Toggle saves the player's map, zone and position, and Update then makes one correction per pace.
 * It checks death, map, zone and position in that order, as each matters only once the one before
 * it is right. The state is judged afresh on each call, so the way back spans many ticks.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Shell.Quick;

/// <summary>Brings the player back to a saved map, zone and position, from death too.</summary>
internal static class ReturnSpot
{
    private const int Slack = 45;
    private const int ZoneChangeMillis = 1200;

    private static readonly Pace Pace = new(1800);

    private static int gobackMapId, gobackX, gobackY;

    public static int gobackZoneId { get; private set; }

    public static string gobackMapName { get; private set; } = "";

    public static void Toggle()
    {
        ModQuibMenu.isGoback = !ModQuibMenu.isGoback;
        if (!ModQuibMenu.isGoback)
        {
            Toast.Show("Goback Tọa Độ [Tắt]");
            return;
        }

        (gobackMapId, gobackZoneId, gobackX, gobackY) = (TileMap.mapID, TileMap.zoneID, Player.Me.cx, Player.Me.cy);
        gobackMapName = MapIds.NameOf(gobackMapId);
        Toast.Show($"Goback Tọa Độ [Bật] - {gobackMapName} K{gobackZoneId} ({gobackX},{gobackY})");
    }

    /// <summary>True when it asked to be brought home from death, which is all that the tick may do.</summary>
    public static bool Update()
    {
        // While the pause is active even the return from death waits.
        if (!Pace.IsDue || AutoTrain.GoBackPause.IsActive)
            return false;

        if (!Player.IsAlive(Player.Me))
        {
            Service.gI().returnTownFromDead();
            Pace.Restart();
            return true;
        }
        else if (TileMap.mapID != gobackMapId)
        {
            // A running travel is left alone, since a new call would replace its target.
            if (!AutoMap.isTravelling)
                AutoMap.StartRunToMapId(gobackMapId);
            Pace.Restart();
        }
        else if (gobackZoneId >= 0 && TileMap.zoneID != gobackZoneId)
        {
            Service.gI().requestChangeZone(gobackZoneId);
            // The extra time makes the wait 1800 + 1200 = 3000 ms before the next correction.
            Pace.Restart(ZoneChangeMillis);
        }
        else if (!Player.IsWithin(Slack, gobackX, gobackY))
        {
            AutoMap.TeleportTo(gobackX, gobackY);
            Pace.Restart();
        }
        return false;
    }
}
