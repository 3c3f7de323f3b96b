using System.Text;

namespace Zorbel.Ui.Panels;

/// <summary>Words the detail of a skill.</summary>
internal static class SkillDetails
{
    private const int ManaAsShare = 1;

    /// <param name="learned">The player's level of the skill, or null.</param>
    /// <param name="next">The level that would be learned next, or null at the highest.</param>
    public static Detail Of(SkillTemplate template, Skill? learned, Skill? next)
    {
        var text = new StringBuilder($"|0|{template.name}");
        foreach (string line in template.description)
            text.Append($"\n|4|{line}");
        text.Append("\n--");

        // A skill not yet learned is described by its first level, which is also the next one to learn.
        if (learned is not null)
            text.Append($"\n|2|{mResources.cap_do}: {learned.point}\n|5|{Damage(template, learned)}\n|5|{Mana(template, learned)}");
        else if (next is not null)
        {
            text.Append($"\n|4|{mResources.not_learn}\n|4|{Mana(template, next)}");
            text.Append($"\n|1|{mResources.learn_require}{Price(next)}\n|4|{Damage(template, next)}");
        }

        if ((learned ?? next) is { } described)
            text.Append($"\n|5|{Cooldown(described)}\n--{Outlook(template, next)}");

        return new Detail(text.ToString()) { Icon = template.iconId };
    }

    private static string Outlook(SkillTemplate template, Skill? next)
    {
        if (next is null)
            return $"\n|0|{mResources.max_level_reach}";
        return template.isSkillSpec()
            ? $"\n|4|{Damage(template, next)}\n|4|{Cooldown(next)}"
            : $"\n|1|{mResources.next_level_require}{Price(next)}\n|4|{Damage(template, next)}";
    }

    private static string Damage(SkillTemplate template, Skill level) => template.damInfo.Replace("#", level.damage.ToString());

    private static string Mana(SkillTemplate template, Skill level) =>
        $"{mResources.KI_consume}{level.manaUse}{(template.manaUseType == ManaAsShare ? "%" : "")}";

    private static string Cooldown(Skill level) => $"{mResources.cooldown}: {level.strTimeReplay()}s";

    private static string Price(Skill level) => $"{Res.formatNumber(level.powRequire)} {mResources.potential}";
}
