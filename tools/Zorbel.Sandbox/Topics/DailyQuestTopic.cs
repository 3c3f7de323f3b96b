/*
 * Quorvo's menu opens Offer, which either assigns the first quest of DailyQuests.Left at a chosen
 * level or shows what can be done with the current one. Kills, pick-ups and victories arrive as
 * events and reach Count, which raises Progress only for a quest of the matching kind. Handing in
 * and giving up both end in Close, which files the quest and makes room for the next. A hero holds
 * one quest at a time, and the state is kept per hero.
 */
namespace Zorbel.Sandbox.Topics;

public enum ErrandKind { Monsters, Gold, Players, Theft }

/// <summary>One daily quest. A harder level multiplies its amount.</summary>
public sealed record Errand(ErrandKind Kind, int Amount, int Monster = 1);

/// <summary>A hero's daily quests. The sandbox has no thieves, so that quest can only be given up.</summary>
public sealed class DailyQuests
{
    /// <summary>
    /// Quests are handed out from the front, so this order is the order in which a hero meets them.
    /// </summary>
    public List<Errand> Left { get; } =
        [new(ErrandKind.Monsters, 2), new(ErrandKind.Theft, 1), new(ErrandKind.Players, 1), new(ErrandKind.Gold, 100)];

    public Errand? Current { get; set; }

    public int Progress { get; set; }

    public List<Errand> HandedIn { get; } = [];

    public List<Errand> GivenUp { get; } = [];

    /// <summary>
    /// Without a current quest the comparison is with null and gives false, so no quest never
    /// counts as done.
    /// </summary>
    public bool IsDone => Progress >= Current?.Amount;
}

/// <summary>Quorvo's daily quests. His notices are in Vietnamese, in the words that the client's quest runner listens for.</summary>
internal static class DailyQuestTopic
{
    private const int MenuPosition = 2;
    private const int RewardGold = 5_000;

    private static readonly (string Caption, int Factor)[] Levels = [("Very hard", 3), ("Hard", 2), ("Easy", 1)];

    public static void Register(Answers answers)
    {
        answers.Npcs[NpcCatalog.Quorvo] = hero =>
            hero.Ask(NpcCatalog.Quorvo, "There is always work to do.", hero.PlaceAt(MenuPosition, new Choice("Daily quest", () => Offer(hero))));
        // Another kind of monster still calls Count, but with 0, which leaves Progress as it was.
        answers.Killed += (hero, monster) =>
            Count(hero, ErrandKind.Monsters, hero.State<DailyQuests>().Current?.Monster == monster.Spec.Id ? 1 : 0);
        // Gold counts by the size of the pile, not by the number of piles.
        answers.PickedUp += (hero, item) => Count(hero, ErrandKind.Gold, item.Spec.Kind == ItemKind.Gold ? item.Quantity : 0);
        // DuelTopic.Hit raises this for any character that falls, so beating a bot counts as well.
        answers.Defeated += (hero, _) => Count(hero, ErrandKind.Players, 1);
    }

    private static void Offer(Hero hero)
    {
        var quests = hero.State<DailyQuests>();
        // The errand is captured here and handed to the choices, which run later, when the player
        // picks one.
        if (quests.Current is { } errand)
        {
            var report = quests.IsDone ? new Choice("Hand in", () => HandIn(hero, errand)) : new Choice("Details", () => Describe(hero, errand));
            hero.Ask(NpcCatalog.Quorvo, "How is it going?", report, new Choice("Give up", () => Close(quests, errand, quests.GivenUp)));
        }
        else if (quests.Left.Count == 0)
        {
            hero.Tell("Đã hết nhiệm vụ cho hôm nay, hãy chờ đến ngày mai");
        }
        else
        {
            hero.Ask(NpcCatalog.Quorvo, "How hard shall it be?",
                [.. Levels.Select(level => new Choice(level.Caption, () => Assign(hero, level.Factor)))]);
        }
    }

    private static void Assign(Hero hero, int factor)
    {
        var quests = hero.State<DailyQuests>();
        // The copy carries the multiplied amount: 100 gold at "Very hard" becomes 300. Left must
        // not be empty, which Offer checks before it shows the levels.
        var errand = quests.Current = quests.Left[0] with { Amount = quests.Left[0].Amount * factor };
        quests.Left.RemoveAt(0);
        Describe(hero, errand);
    }

    private static void Describe(Hero hero, Errand errand)
    {
        // The first map on which the monster lives is named as the place to go; if there is none,
        // the text shows a question mark.
        var home = Atlas.All.FirstOrDefault(map => MonsterCatalog.LivingOn(map.Id).Any(monster => monster.Id == errand.Monster));
        var task = errand.Kind switch
        {
            ErrandKind.Monsters => $"hạ {errand.Amount} {MonsterCatalog.All[errand.Monster].Name}, địa điểm {home?.Name ?? "?"}",
            ErrandKind.Gold => $"nhặt {errand.Amount} vàng",
            ErrandKind.Players => $"thắng {errand.Amount} người chơi",
            _ => $"bắt {errand.Amount} kẻ ăn trộm",
        };
        hero.Tell($"Nhiệm vụ: {task}. Thời gian nhận nhiệm vụ: hôm nay");
    }

    private static void Count(Hero hero, ErrandKind kind, int amount)
    {
        var quests = hero.State<DailyQuests>();
        // A missing quest also fails the first test, because null differs from every kind. The
        // second test keeps the notice below from being sent again: with 90 of 100 gold, a pile of
        // 50 gives 140 and one notice, and later piles are ignored.
        if (quests.Current?.Kind != kind || quests.IsDone)
            return;
        quests.Progress += amount;
        if (quests.IsDone)
            hero.Tell("Nhiệm vụ đã hoàn thành nói chuyện với Quorvo để nhận thưởng");
    }

    private static void HandIn(Hero hero, Errand errand)
    {
        var quests = hero.State<DailyQuests>();
        // Offer shows this choice only for a finished quest. Closing it clears Current, so the
        // next talk with Quorvo offers a new one.
        Close(quests, errand, quests.HandedIn);
        hero.Earn(gold: RewardGold);
        hero.Tell($"Quorvo pays you {RewardGold} gold.");
    }

    private static void Close(DailyQuests quests, Errand errand, List<Errand> record)
    {
        // Current and Progress are cleared together, so that the next quest starts from zero.
        record.Add(errand);
        (quests.Current, quests.Progress) = (null, 0);
    }
}
