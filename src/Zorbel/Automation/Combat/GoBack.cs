/*
 * Takes one step towards the training spot on each Update, trying the cases in a fixed order:
 * revive when dead, go home when mana is low, travel to the stored map, then take up the zone and
 * position there. Requests limited by IsTickOf go out only on game ticks divisible by their
 * period, which keeps them from being repeated at every call.
 */
using Zorbel.Automation.Travel;
using static Zorbel.Automation.Combat.AutoTrain;
using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>Takes the player home when dead or out of mana, and from anywhere back to the training spot.</summary>
internal static class GoBack
{
    private const int RevivePeriod = 140, HomeTripPeriod = 60, ZonePeriod = 120, SpotPeriod = 140;

    public static void Update()
    {
        if (Me.meDead)
        {
            if (IsTickOf(RevivePeriod))
                Service.gI().returnTownFromDead();
        }
        else if (isMeOutOfMP())
        {
            RestAtHome();
        }
        else if (TileMap.mapID != gobackMapID)
        {
            GameScr.isAutoPlay = false;
            AutoMap.StartRunToMapId(gobackMapID);
        }
        else
        {
            TakeUpSpot();
        }
    }

    /// <summary>
    /// With full mana 2000 and a minimum of 5, mana below 100 counts as out.
    /// </summary>
    private static bool isMeOutOfMP() => Me.cMP < Me.cMPFull * minimumMPGoHome / 100;

    private static bool IsTickOf(int period) => GameCanvas.gameTick % period == 0;

    private static void RestAtHome()
    {
        // Already at home, the player just stays until mana reaches the minimum; Update then falls
        // through to the trip back.
        if (TileMap.mapID == HomeMap)
            return;

        GameScr.isAutoPlay = false;
        Me.mobFocus = null;
        if (IsTickOf(HomeTripPeriod))
            AutoMap.StartRunToMapId(HomeMap);
    }

    private static void TakeUpSpot()
    {
        if (!isGobackCoordinate && IsTickOf(SpotPeriod))
            GameScr.isAutoPlay = true;
        if (TileMap.zoneID != gobackZoneID && !Controller.isStopReadMessage && IsTickOf(ZonePeriod))
            Service.gI().requestChangeZone(gobackZoneID);
        if (isGobackCoordinate && (Me.cx, Me.cy) != (gobackX, gobackY) && IsTickOf(SpotPeriod))
            TeleportTo(gobackX, gobackY);
    }
}
