namespace Zorbel.Automation.Travel;

/// <summary>Changing zone from a routine. The server makes players wait between two changes, so a request is repeated until it is granted.</summary>
internal static class Zones
{
    public const int Last = 14;

    public static async ValueTask EnterZone(this Routine routine, int zone, int retryInterval, Func<bool>? isSettled = null)
    {
        while (!(isSettled?.Invoke() ?? TileMap.zoneID == zone))
        {
            Service.gI().requestChangeZone(zone);
            await routine.Wait(retryInterval);
        }
    }
}
