/*
 * Each visit walks through Quorvo's menu by entry numbers, with short pauses between the steps.
 * Asking and handing in first travel to his map and move next to him, while asking again skips the
 * travel. Nothing is returned about the outcome: AutoQuorvo learns it from the ticker text.
 */
namespace Zorbel.Automation.Travel.DailyQuest;

/// <summary>The visits to Quorvo, who gives the daily quests. He answers in the ticker, so nothing here waits for his menus.</summary>
internal static class QuestGiver
{
    private const int Quorvo = 17, HisMap = 47;
    private const int DailyQuestEntry = 2;
    private const int ReportEntry = 0, CancelEntry = 1;
    private const int Beat = 150, ShortBeat = 50;

    public static async ValueTask Ask(Routine routine, QuestLevel level)
    {
        await routine.InsistOnTravelTo(HisMap);
        await routine.Wait(Beat);
        // The level's numeric value is used directly as the menu entry, so renumbering QuestLevel
        // would ask for a different quest.
        await Talk(routine, (int)level);
    }

    /// <summary>Has him repeat the quest that the player already holds.</summary>
    public static ValueTask AskAgain(Routine routine) => Talk(routine, ReportEntry);

    public static async ValueTask HandIn(Routine routine)
    {
        await routine.InsistOnTravelTo(HisMap, pollInterval: 1_200);
        Player.teleNPC(Quorvo);
        await routine.Wait(Beat);
        NpcMenu.Pick(Quorvo, DailyQuestEntry, ReportEntry);
        ModMenu.CloseOpenMenu();
    }

    /// <summary>
    /// Neither travels nor moves to Quorvo, so it has to be called while the character is still
    /// with him. The two choices are sent separately, with a pause between them.
    /// </summary>
    public static async ValueTask Cancel(Routine routine)
    {
        await routine.Wait(500);
        Service.gI().openMenu(Quorvo);
        await routine.Wait(Beat);
        NpcMenu.Choose(Quorvo, DailyQuestEntry);
        await routine.Wait(ShortBeat);
        NpcMenu.Choose(Quorvo, CancelEntry);
        await routine.Wait(ShortBeat);
        ModMenu.CloseOpenMenu();
    }

    private static async ValueTask Talk(Routine routine, int entry)
    {
        Player.teleNPC(Quorvo);
        await routine.Wait(Beat);
        Service.gI().openMenu(Quorvo);
        await routine.Wait(Beat);
        NpcMenu.Choose(Quorvo, DailyQuestEntry, entry);
        ModMenu.CloseOpenMenu();
    }
}
