/*
 * Shared steps for scenarios with automatic travel: extensions that drive the client's menu and
 * record arrivals, and methods that prepare a hero.
 */
using Zorbel.Automation.Travel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;

namespace Zorbel.Tests.Scenarios.Automation.Travel;

internal static class TravelSteps
{
    /// <summary>
    /// A map that the atlas does not know is looked for under a caption such as "Map 148".
    /// </summary>
    public static void SetOut(this TestClient client, string planet, int mapId) =>
        client.Automate("Auto Map", "Load Map", planet, Atlas.Find(mapId)?.Name ?? $"Map {mapId}");

    /// <summary>
    /// Ends when travelling stops for whatever reason, so the caller must check where the hero is.
    /// </summary>
    public static void UntilArrived(this TestClient client) => client.Until(() => !AutoMap.isTravelling, seconds: 120);

    /// <summary>Fills with the maps that the hero enters from now on.</summary>
    public static List<int> TrackMaps(this Hero hero)
    {
        var maps = new List<int>();
        hero.World.Answers.Arrived += arrived => maps.Add(arrived.Zone.Map.Id);
        return maps;
    }

    public static void DropCapsules(Hero hero) => hero.Bag[hero.Bag.IndexOf(ItemCatalog.Capsule)] = null;

    public static void MakeMighty(Hero hero)
    {
        hero.Power = 60_000_000_000;
        (hero.Base[BaseStat.Hp], hero.Base[BaseStat.Attack]) = (100_000, 400);
        hero.Hp = hero.MaxHp;
    }
}
