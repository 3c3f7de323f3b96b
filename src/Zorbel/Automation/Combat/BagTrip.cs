using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Combat;

/// <summary>What selling and storing share: a trip to empty the bag.</summary>
internal static class BagTrip
{
    /// <summary>There is one traveller, so while one worker is on its trip the other waits its turn.</summary>
    public static readonly Suspension UnderWay = new();

    /// <summary>The dead cannot travel, and while a trip holds go-back nothing would revive them.</summary>
    public static bool MaySetOut() => !UnderWay.IsActive && !Player.IsDown;

    public static void StopHunting() => ModProVarnek.tieuDietNguoiBatCo = ModProVarnek.tanCongBoss = false;

    public static ValueTask<bool> SetOutFor(Routine routine, int mapId)
    {
        // A trip that go-back has begun would lead the player away from a map it is already in.
        AutoMap.FinishTravel();
        return routine.TravelTo(mapId, givesUp: static () => Player.IsDown);
    }
}
