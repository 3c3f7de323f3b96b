namespace Zorbel.EventPanel;

/// <summary>The wording of a reward's preview.</summary>
internal static class RewardTexts
{
    private static readonly string[] Planets = ["Trái Đất", "Ossari", "Tervan"];

    /// <summary>The options that limit an item, such as a time limit or a ban on trading it.</summary>
    public static bool IsWarningOption(int optId) => optId is 21 or 30 or 73 or 86 or 87 or 93;

    public static string FormatItemOption(int optId, int param)
    {
        if (new ItemOption(optId, param).getOptionString() is { Length: > 0 } text)
            return text;
        if (GameScr.iOptionTemplates.FirstOrDefault(template => template?.id == optId)?.name is { Length: > 0 } name)
            return name.Replace(name.Contains('#') ? "#" : "$", param.ToString());
        return $"Chỉ số #{optId}: +{param}";
    }

    /// <summary>The planet and the power that an item asks for; empty when it asks for neither.</summary>
    public static string Requirements(ItemTemplate? template)
    {
        List<string> parts = [];
        if (template is not null && Planets.ElementAtOrDefault(template.gender) is { } planet)
            parts.Add("Hành tinh: " + planet);
        if (template?.strRequire > 0)
            parts.Add($"YC SM: {template.strRequire}");
        return string.Join(" | ", parts);
    }
}
