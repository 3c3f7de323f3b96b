/*
 * Captures the player's position, strength, quest and belongings at one moment, so that
 * RouteFinder and Trip judge a step by one consistent set of values, with the quest number opening
 * the future at 25 and Vintar at 31.
 */
namespace Zorbel.Automation.Travel.Routes;

/// <summary>All that decides where a player may go.</summary>
internal readonly record struct Traveller(int MapId, long Power, int QuestId, int Race = 0, bool HasClan = false, bool HasRing = false)
{
    public const int TimeRing = 992;

    private const int FirstFutureQuest = 25, FirstVintarQuest = 31;

    public static Traveller Current =>
        new(TileMap.mapID, Player.Me.cPower, GameScr.QuestId, Player.Me.cgender, Player.Me.clan is not null, Bag.ExistItemBag(TimeRing));

    public bool MayEnterFuture => QuestId >= FirstFutureQuest;

    public bool MayEnterVintar => QuestId >= FirstVintarQuest;
}
