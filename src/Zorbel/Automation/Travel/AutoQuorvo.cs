using Zorbel.Automation.Combat;
using Zorbel.Automation.Travel.DailyQuest;

namespace Zorbel.Automation.Travel;

/// <summary>
/// Plays the daily quests: asks for one, has a worker do it, hands it in, and so on until none is left. All that it knows of a quest
/// comes from the texts in the ticker.
/// </summary>
internal static class AutoQuorvo
{
    private const int PollInterval = 2_000;

    private static readonly Mode Runner = Workers.Add("daily quests", StartAuto);
    private static readonly Mode Work = Workers.Add("daily quest's work", DoWork);
    private static readonly Mode Cancelling = Workers.Add("cancelling a daily quest", huyNV);

    /// <summary>The kind of quest that a worker has taken on. It stays until the hand-in, though the worker may leave the rest to training.</summary>
    private static QuestKind? _taken;

    /// <summary>The part of a monster quest's text that names the monster.</summary>
    private static string nameMap = "";

    /// <summary>The server has described a quest.</summary>
    private static bool NhanTinHieu;

    /// <summary>The quest was cancelled, so there is nothing to hand in.</summary>
    private static bool skipDone;

    /// <summary>The server has said that this character has no quest left today.</summary>
    private static bool EndNvQuorvo;

    static AutoQuorvo() => Workers.OnLogout(static () =>
    {
        EndNvQuorvo = false;
        if (Runner.IsRunning)
            Stop();
    });

    public static bool autoQuorvo => Runner.IsOn;

    /// <summary>The quest is done or cancelled.</summary>
    public static bool FinishQuorvo { get; private set; }

    public static void loadData() => QuestSettings.Load();

    public static void ShowMenu() => QuestMenu.Show();

    public static void Toggle()
    {
        if (autoQuorvo)
            Stop();
        else if (EndNvQuorvo)
            QuestMenu.PopUp("Đã hết nv hằng ngày rồi mà");
        else
            Runner.Start();
    }

    public static void Stop()
    {
        Runner.Stop();
        ForgetQuest();
    }

    public static void StopForUnknownMonster()
    {
        Stop();
        QuestMenu.PopUp("Lỗi tìm map quái");
    }

    public static void OnTickerText(string line)
    {
        if (!autoQuorvo)
            return;

        var text = ServerPhrases.Normalise(line);
        if (text == ServerPhrases.QuestFinished)
        {
            FinishQuorvo = true;
        }
        else if (text.Contains(ServerPhrases.QuestReceived, StringComparison.Ordinal))
        {
            // The giver's menus arrive after the choices that were made in them, and would stay open on the way.
            ModMenu.CloseOpenMenu();
            NhanTinHieu = true;
            Take(text);
        }
        else if (text == ServerPhrases.NoQuestLeft)
        {
            EndNvQuorvo = true;
            Stop();
            ModMenu.CloseOpenMenu();
        }
    }

    private static void Take(string text)
    {
        var kind = QuestText.typeNV(text);
        if (QuestSettings.Skips(kind) || (kind == QuestKind.Theft && _taken is null))
        {
            Cancelling.Start();
        }
        else if (kind is QuestKind.Monsters or QuestKind.Gold or QuestKind.Players && kind != _taken)
        {
            (_taken, nameMap) = (kind, kind == QuestKind.Monsters ? QuestText.MonsterPart(text) : "");
            Work.Stop();
            Work.Start();
        }
    }

    private static async ValueTask StartAuto(Routine routine)
    {
        ForgetQuest();
        AutoTrain.UseTrainingItem();
        while (true)
        {
            try
            {
                await GetQuest(routine);
                await DoneNV(routine);
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                Guard.Report(Runner.Name, error);
            }
        }
    }

    private static async ValueTask GetQuest(Routine routine)
    {
        NhanTinHieu = false;
        await routine.Wait(200);
        await QuestGiver.Ask(routine, QuestSettings.level);
        await routine.Wait(1_000);
        while (!NhanTinHieu && _taken is null)
        {
            await QuestGiver.AskAgain(routine);
            await routine.Wait(PollInterval);
        }
    }

    /// <summary>Waits for the end of the quest and hands it in.</summary>
    private static async ValueTask DoneNV(Routine routine)
    {
        await routine.Until(static () => FinishQuorvo, PollInterval);
        if (!skipDone)
        {
            EndWork();
            AutoTrain.TurnOffAutoTrain();
            await QuestGiver.HandIn(routine);
        }
        ForgetQuest();
    }

    /// <summary>Cancels the quest.</summary>
    private static async ValueTask huyNV(Routine routine)
    {
        await QuestGiver.Cancel(routine);
        FinishQuorvo = skipDone = true;
    }

    private static async ValueTask DoWork(Routine routine)
    {
        var kind = _taken;
        try
        {
            await (kind switch
            {
                QuestKind.Monsters => QuestWorkers.nvTrainQuai(routine, nameMap),
                QuestKind.Gold => QuestSettings.chooseTypeGod ? QuestWorkers.nvTrainVang2(routine) : QuestWorkers.nvTrainVang(routine),
                _ => QuestWorkers.nvPemNguoi(routine),
            });
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Guard.Report(Work.Name, error);
            _taken = null;
            if (kind == QuestKind.Monsters)
                StopForUnknownMonster();
        }
    }

    /// <summary>Switches off everything that a worker may have switched on, except the training itself, and ends go-back's trip.</summary>
    private static void EndWork()
    {
        Work.Stop();
        ModProVarnek.suicide = false;
        if (AutoTrain.isGoBack)
            AutoMap.FinishTravel();
        AutoTrain.isGoBack = false;
        (AutoPick.isAutoPick, AutoPick.pickByList) = (false, AutoPick.OwnItems);
        TravelSettings.isEatChicken.IsOn = true;
    }

    private static void ForgetQuest()
    {
        EndWork();
        Cancelling.Stop();
        _taken = null;
        FinishQuorvo = skipDone = false;
    }
}
