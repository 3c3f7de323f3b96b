namespace Zorbel.Automation.Travel.DailyQuest;

internal enum QuestKind { Monsters, Gold, Players, Theft, Unknown }

/// <summary>Reads the server's description of a daily quest, already passed through <see cref="ServerPhrases.Normalise"/>.</summary>
internal static class QuestText
{
    private const int Slack = 3;

    private static readonly (string Word, QuestKind Kind)[] Kinds =
    [
        (ServerPhrases.QuestPlace, QuestKind.Monsters),
        (ServerPhrases.QuestGold, QuestKind.Gold),
        (ServerPhrases.QuestPlayers, QuestKind.Players),
        (ServerPhrases.QuestTheft, QuestKind.Theft),
    ];

    public static QuestKind typeNV(string text) =>
        Kinds.FirstOrDefault(row => text.Contains(row.Word, StringComparison.Ordinal), (Word: "", Kind: QuestKind.Unknown)).Kind;

    /// <summary>The part of a monster quest that names the monster: from the verb to the place.</summary>
    public static string MonsterPart(string text)
    {
        var place = text.IndexOf(ServerPhrases.QuestPlace, StringComparison.Ordinal);
        var verb = text.IndexOf(ServerPhrases.QuestSlay, 0, place, StringComparison.Ordinal);
        return verb < 0 ? text[..place] : text[int.Max(0, verb - Slack)..(place + Slack)];
    }
}
