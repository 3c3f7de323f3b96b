/*
 * Runs a quest of two steps that repeats: kills on the hero's field are counted, then a report is
 * awaited. CountKill moves the step from Hunting to Reporting; TryHandIn pays and calls SetQuest
 * with the same id, which puts the step back to Hunting. MainQuest holds the progress, and
 * SendQuest writes it out at login and after each SetQuest.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>A hero's main quest. The client unlocks maps and menus by its id; 0 to 3 bring up the tutorial's hand.</summary>
public sealed class MainQuest
{
    public int Id { get; set; } = 40;

    public int Step { get; set; }

    public int Count { get; set; }
}

/// <summary>One small quest that starts over when it is done.</summary>
public static class QuestTopic
{
    private const int Hunting = 0, Reporting = 1;
    private const int KillsWanted = 5, RewardGold = 5_000;

    /// <summary>
    /// The count starts again at 0 whatever the step, and the default step equals Hunting.
    /// </summary>
    public static void SetQuest(this Hero hero, int id, int step = 0)
    {
        var quest = hero.State<MainQuest>();
        (quest.Id, quest.Step, quest.Count) = (id, step, 0);
        SendQuest(hero);
    }

    internal static void Register(Answers answers)
    {
        answers.LoggedIn += SendQuest;
        answers.Killed += CountKill;
    }

    /// <summary>Pays out if the hero has come to report, and starts the quest again.</summary>
    internal static bool TryHandIn(Hero hero)
    {
        var quest = hero.State<MainQuest>();
        // Restarting the quest below leaves Reporting, so a second call right after a payout pays
        // nothing and returns false.
        if (quest.Step != Reporting)
            return false;
        hero.Earn(gold: RewardGold);
        hero.Gain(RewardGold);
        hero.SetQuest(quest.Id);
        hero.Say(NpcCatalog.Guide, $"Well done! Here are {RewardGold} gold.\nThey will be back, of course. They always are.");
        return true;
    }

    /// <summary>
    /// The hunting field is the map whose id follows the village's: a Village of 7 gives map 8.
    /// </summary>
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
        if (quest.Step != Hunting || monster.Zone.Map.Id != FieldOf(hero))
            return;
        // Kills one to four send the new count; the fifth sends no count but moves to Reporting,
        // clears the count and sends QuestNext.
        if (++quest.Count < KillsWanted)
        {
            hero.Send(new Packet(Op.QuestCount).Short(quest.Count).At(monster.Spot));
            return;
        }
        (quest.Step, quest.Count) = (Reporting, 0);
        hero.Send(new Packet(Op.QuestNext));
    }
}
