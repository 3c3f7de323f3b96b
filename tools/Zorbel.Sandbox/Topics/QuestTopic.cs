namespace Zorbel.Sandbox.Topics;

/// <summary>A hero's main quest. The client unlocks maps and menus by its id; 0 to 3 bring up the tutorial's hand.</summary>
public sealed class MainQuest
{
    public int Id { get; set; } = 40;

    public int Step { get; set; }

    public int Count { get; set; }

    public int Kills { get; set; }

    public HashSet<int> RewardsTaken { get; } = [];
}

/// <summary>One small quest that starts over when it is done, the achievements and the news.</summary>
public static class QuestTopic
{
    private const int Hunting = 0, Reporting = 1;
    private const int KillsWanted = 5, RewardGold = 5_000;

    private static readonly (string Name, int Kills, int Gems)[] Achievements =
        [("Warming up", 3, 5), ("Pest control", 20, 10), ("Terror of the fields", 100, 50)];

    private static readonly (string Title, string Text)[] News =
    [
        ("Welcome to the sandbox", "This little world runs on your own computer and forgets everything when it stops."),
        ("Things to try", "Guide Orla in each village calls bosses, starts duels and shows the rarer screens. Pilots wait at the skyports."),
    ];

    public static void SetQuest(this Hero hero, int id, int step = 0)
    {
        var quest = hero.State<MainQuest>();
        (quest.Id, quest.Step, quest.Count) = (id, step, 0);
        SendQuest(hero);
    }

    public static void ShowAchievements(this Hero hero)
    {
        var quest = hero.State<MainQuest>();
        hero.Send(new Packet(Op.Achievements).Byte(0).List([.. Achievements.Index()], (p, row) => p.Utf(row.Item.Name)
            .Utf($"Defeat {row.Item.Kills} monsters").Short(row.Item.Gems).Bool(quest.Kills >= row.Item.Kills)
            .Bool(quest.RewardsTaken.Contains(row.Index))));
    }

    internal static void Register(Answers answers)
    {
        answers.On(Op.Achievements, TakeReward);
        answers.LoggedIn += SendQuest;
        answers.LoggedIn += hero =>
            hero.Send(new Packet(Op.News).List([.. News.Index()], (p, row) => p.Short(row.Index).Utf(row.Item.Title).Utf(row.Item.Text)));
        answers.Killed += CountKill;
    }

    /// <summary>Pays out if the hero has come to report, and starts the quest again.</summary>
    internal static bool TryHandIn(Hero hero)
    {
        var quest = hero.State<MainQuest>();
        if (quest.Step != Reporting)
            return false;
        hero.Earn(gold: RewardGold);
        hero.Gain(RewardGold);
        hero.SetQuest(quest.Id);
        hero.Say(NpcCatalog.Guide, $"Well done! Here are {RewardGold} gold.\nThey will be back, of course. They always are.");
        return true;
    }

    private static int FieldOf(Hero hero) => hero.Folk.Village + 1;

    private static void SendQuest(Hero hero)
    {
        var (quest, field) = (hero.State<MainQuest>(), Atlas.Get(FieldOf(hero)));
        (string Text, int Npc, int Map, int Count)[] steps =
        [
            ($"Defeat {KillsWanted} monsters at {field.Name}", Character.None, field.Id, KillsWanted),
            ("Report to Guide Orla", NpcCatalog.Guide, hero.Folk.Village, Character.None),
        ];
        hero.Send(new Packet(Op.Quest).Short(quest.Id).Byte(quest.Step).Utf("Trouble next door")
            .Utf($"Beasts roam {field.Name}, east of the village.")
            .List(steps, (p, step) => p.Utf(step.Text).Byte(step.Npc).Short(step.Map).Utf(""))
            .Short(quest.Count).Each(steps, (p, step) => p.Short(step.Count)));
    }

    private static void CountKill(Hero hero, Monster monster)
    {
        var quest = hero.State<MainQuest>();
        quest.Kills++;
        if (quest.Step != Hunting || monster.Zone.Map.Id != FieldOf(hero))
            return;
        if (++quest.Count < KillsWanted)
        {
            hero.Send(new Packet(Op.QuestCount).Short(quest.Count).At(monster.Spot));
            return;
        }
        (quest.Step, quest.Count) = (Reporting, 0);
        hero.Send(new Packet(Op.QuestNext));
    }

    private static void TakeReward(Hero hero, PayloadReader payload)
    {
        var (index, quest) = (payload.Byte(), hero.State<MainQuest>());
        if (quest.Kills < Achievements[index].Kills || !quest.RewardsTaken.Add(index))
            return;
        hero.Earn(gems: Achievements[index].Gems);
        hero.Send(new Packet(Op.Achievements).Byte(1).Byte(index));
    }
}
