using Zorbel.Automation.Travel.Routes;

namespace Zorbel.Automation.Travel.DailyQuest;

/// <summary>The numbers are the positions in the quest giver's menu.</summary>
internal enum QuestLevel { VeryHard, Hard, Easy }

/// <summary>What the player has chosen for the daily quests. Nothing is stored until <see cref="Save"/>.</summary>
internal static class QuestSettings
{
    private const string LevelRecord = "level";
    private const int RichestGoldMap = 155;

    /// <summary>Cancel gold, player and monster quests.</summary>
    public static readonly StoredToggle nextnvVang = new("nextnvVang"), nextnvNguoi = new("nextnvNguoi"), nextnvQuai = new("nextnvQuai");

    /// <summary>Do gold quests with the gold that the player drops on dying, not with that of monsters.</summary>
    public static readonly StoredToggle chooseTypeGod = new("ChooseTypeGod");

    private static readonly StoredToggle[] Toggles = [nextnvVang, nextnvNguoi, nextnvQuai, chooseTypeGod];

    public static QuestLevel level { get; set; }

    /// <summary>The map that the player has chosen for gold quests.</summary>
    public static int? IdMapTrainVang { get; set; }

    public static int GoldMap => IdMapTrainVang ?? UsualGoldMap(Traveller.Current);

    public static int UsualGoldMap(Traveller traveller) => traveller.QuestId switch
    {
        <= 21 => 10,
        <= 23 => 68,
        <= 25 => 77,
        >= 33 when traveller.Power >= RouteFinder.PowerNeeded(RichestGoldMap) => RichestGoldMap,
        _ => 80,
    };

    public static bool Skips(QuestKind kind) => kind switch
    {
        QuestKind.Monsters => nextnvQuai,
        QuestKind.Gold => nextnvVang,
        QuestKind.Players => nextnvNguoi,
        _ => false,
    };

    public static void Load()
    {
        Array.ForEach(Toggles, toggle => toggle.Load());
        var stored = (QuestLevel)Rms.loadRMSInt(LevelRecord);
        level = Enum.IsDefined(stored) ? stored : QuestLevel.VeryHard;
    }

    public static void Save()
    {
        Array.ForEach(Toggles, toggle => toggle.Save());
        Rms.saveRMSInt(LevelRecord, (int)level);
    }
}
