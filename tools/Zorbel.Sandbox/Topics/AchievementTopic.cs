/*
 * Counts a hero's kills and pays gems once for reaching each goal. Register hooks the Killed
 * event, which raises the count, and the request that claims a reward. Both work on the hero's
 * Feats, from which ShowAchievements also writes the list.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The achievements: gems for defeating so many monsters, each paid once.</summary>
public static class AchievementTopic
{
    /// <summary>
    /// The position in this array is the index that the client sends and that RewardsTaken stores,
    /// so new rows belong at the end.
    /// </summary>
    private static readonly (string Name, int Kills, int Gems)[] Achievements =
        [("Warming up", 3, 5), ("Pest control", 20, 10), ("Terror of the fields", 100, 50)];

    public static void ShowAchievements(this Hero hero)
    {
        var feats = hero.State<Feats>();
        hero.Send(new Packet(Op.Achievements).Byte(0).List([.. Achievements.Index()], (p, row) => p.Utf(row.Item.Name)
            .Utf($"Defeat {row.Item.Kills} monsters").Short(row.Item.Gems).Bool(feats.Kills >= row.Item.Kills)
            .Bool(feats.RewardsTaken.Contains(row.Index))));
    }

    internal static void Register(Answers answers)
    {
        answers.On(Op.Achievements, TakeReward);
        answers.Killed += (hero, _) => hero.State<Feats>().Kills++;
    }

    private static void TakeReward(Hero hero, PayloadReader payload)
    {
        var (index, feats) = (payload.Byte(), hero.State<Feats>());
        // The kills are checked first, so that a claim made too early isn't marked as taken. Add
        // returns false for a reward already there, which stops a second payment.
        if (feats.Kills < Achievements[index].Kills || !feats.RewardsTaken.Add(index))
            return;
        hero.Earn(gems: Achievements[index].Gems);
        hero.Send(new Packet(Op.Achievements).Byte(1).Byte(index));
    }
}

/// <summary>How far a hero has come with the achievements.</summary>
public sealed class Feats
{
    public int Kills { get; set; }

    public HashSet<int> RewardsTaken { get; } = [];
}
