/*
 * Keeps quests, side tasks, achievements and news in step with the messages about them. The main
 * quest lives in Me.taskMaint: StartQuest replaces it, while NextStep and SetProgress change it in
 * place and leave early when there is none. All three set taskTick first and clear the markers
 * once the quest is up to date. Side tasks are found by id, achievements by position, and the news
 * list is rebuilt whole.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The main quest, side tasks, achievements and the news.</summary>
internal static class QuestHandlers
{
    /// <summary>For how many ticks the quest hint stands out after each kind of progress.</summary>
    private const int NewQuestTicks = 150, NewStepTicks = 100, ProgressTicks = 50;

    private const int AchievementList = 0, AchievementClaimed = 1;

    private static Char Me => Char.myCharz();

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.TASK_GET, StartQuest);
        table.On(Cmd.TASK_NEXT, NextStep);
        table.On(Cmd.TASK_UPDATE, SetProgress);
        table.On(Cmd.NOT_MAP, Cmd.CLEAR_TASK, _ => Me.clearTask());
        table.On(Cmd.GET_TASK_ORDER, AddSideTask);
        table.On(Cmd.GET_TASK_UPDATE, SetSideTaskProgress);
        table.On(Cmd.ARCHIVEMENT, UpdateAchievements);
        table.On(Cmd.GAME_INFO, SetNews);
    }

    private static void StartQuest(myReader payload)
    {
        GameCanvas.taskTick = NewQuestTicks;
        int id = payload.readShort(), step = payload.readByte();
        string name = payload.readUTF(), detail = payload.readUTF();
        var steps = payload.ReadList(_ => (
            Name: payload.readUTF(), Npc: (int)payload.readByte(), Map: (int)payload.readShort(), Content: payload.readUTF()));
        // Both arrays run parallel to the quest's steps, so one step index serves for all of them.
        GameScr.tasks = [.. steps.Select(each => each.Npc)];
        GameScr.mapTasks = [.. steps.Select(each => each.Map)];

        // A quest in which nothing is counted may end here.
        int ReadCount() => payload.available() > 0 ? payload.readShort() : -1;
        // The counts follow the whole step list: first the progress, then one goal per step. With
        // three steps and two shorts left, the progress and the first goal are read and the other
        // goals become -1.
        var progress = ReadCount();
        int[] goals = [.. steps.Select(_ => ReadCount())];

        string?[] contents = [.. steps.Select(each => each.Content.Length > 0 ? each.Content : null)];
        Me.taskMaint = new Task(id, step, name, detail, [.. steps.Select(each => each.Name)], goals, progress, contents);
        ClearQuestMarkers();
        Me.taskAction(false);
    }

    private static void NextStep(myReader payload)
    {
        GameCanvas.taskTick = NewStepTicks;
        if (Me.taskMaint is not { } quest)
            return;

        // The payload is not read; the client advances by itself, so index 2 becomes 3 and
        // counting restarts at 0.
        quest.index++;
        quest.count = 0;
        ClearQuestMarkers();
        Me.taskAction(true);
    }

    private static void SetProgress(myReader payload)
    {
        GameCanvas.taskTick = ProgressTicks;
        if (Me.taskMaint is not { } quest)
            return;

        quest.count = payload.readShort();
        ClearQuestMarkers();
        // The hint position is optional, and without it the former one stays.
        if (payload.available() > 0)
            (Me.x_hint, Me.y_hint) = (payload.readShort(), payload.readShort());
    }

    private static void ClearQuestMarkers()
    {
        if (Me.npcFocus is not null)
            Npc.clearEffTask();
    }

    /// <summary>
    /// Named arguments are evaluated in the order written here, which is the order of the payload;
    /// moving one changes which bytes it gets.
    /// </summary>
    private static void AddSideTask(myReader payload) => Me.taskOrders.addElement(new TaskOrder(
        taskId: payload.readByte(),
        count: payload.readShort(),
        maxCount: payload.readShort(),
        name: payload.readUTF(),
        description: payload.readUTF(),
        killId: payload.readByte(),
        mapId: payload.readByte()));

    private static void SetSideTaskProgress(myReader payload)
    {
        int id = payload.readByte();
        // For an unknown id the right side is skipped, and the count is left unread.
        Me.taskOrders.FirstOrDefault(order => order.taskId == id)?.count = payload.readShort();
    }

    private static void UpdateAchievements(myReader payload)
    {
        switch (payload.readByte())
        {
            // The guard itself reads the count, so zero or less opens no panel and leaves the old
            // list.
            case AchievementList when payload.readByte() is var count and > 0:
                Me.arrArchive = payload.ReadArray(count, position => ReadAchievement(payload, position));
                GameCanvas.panel.setTypeArchivement();
                GameCanvas.panel.show();
                break;
            case AchievementClaimed:
                Me.arrArchive.ElementAtOrDefault(payload.readUnsignedByte())?.isRecieve = true;
                break;
        }
    }

    /// <summary>
    /// The initialisers read in the order written. Numbering starts at 1, so position 0 with the
    /// text Jump gives "1. Jump".
    /// </summary>
    private static Archivement ReadAchievement(myReader payload, int position) => new()
    {
        info1 = $"{position + 1}. {payload.readUTF()}",
        info2 = payload.readUTF(),
        money = payload.readShort(),
        isFinish = payload.readBoolean(),
        isRecieve = payload.readBoolean(),
    };

    private static void SetNews(myReader payload)
    {
        int count = payload.readByte();
        Panel.vGameInfo.removeAllElements();
        for (var i = 0; i < count; i++)
        {
            var news = new GameInfo { id = payload.readShort(), main = payload.readUTF(), content = payload.readUTF() };
            // The read mark is looked up in local storage under the news id; any value but -1
            // counts as read.
            news.hasRead = Rms.loadRMSInt(news.id.ToString()) != -1;
            Panel.vGameInfo.addElement(news);
        }
    }
}
