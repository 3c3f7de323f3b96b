namespace Zorbel.Automation;

/// <summary>The words that automations look for in the server's texts, in lower case.</summary>
internal static class ServerPhrases
{
    public const string PetComplaint = "sao sư phụ không đánh đi?";

    public const string QuestReceived = "thời gian nhận nhiệm vụ";
    public const string QuestFinished = "nhiệm vụ đã hoàn thành nói chuyện với quorvo để nhận thưởng";
    public const string NoQuestLeft = "đã hết nhiệm vụ cho hôm nay, hãy chờ đến ngày mai";
    public const string QuestSlay = "hạ", QuestPlace = "địa điểm", QuestGold = "vàng", QuestPlayers = "người", QuestTheft = "ăn trộm";

    public const string BossNotice = "boss";

    /// <summary>What stands between a boss's name and its map's, longest first.</summary>
    public static readonly string[] BossAppearsAt = [" vừa xuất hiện tại ", " xuất hiện tại ", " appear at "];

    /// <summary>How the names of the squad's leader and members begin.</summary>
    public static readonly string[] SquadBosses = ["tiểu đội trưởng", "số"];

    /// <summary>A text in the form that the phrases have: lower case, trimmed, and with doubled blanks made single.</summary>
    public static string Normalise(string text) => text.Replace("  ", " ", StringComparison.Ordinal).ToLowerInvariant().Trim();
}
