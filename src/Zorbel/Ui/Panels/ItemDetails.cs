/*
 * Builds the Detail of an item: one marked-up text, plus the icon, comparison and star counts that
 * are kept beside it. The text runs from name through race notice, options, power requirement and
 * description to the reason, and each helper returns its own piece with the line feeds and colour
 * marks included. A helper with nothing to say gives null or an empty string, so no blank line
 * appears for it.
 */
using System.Text;

namespace Zorbel.Ui.Panels;

/// <summary>Words the detail of an item. A line that starts "|c|" is drawn in colour c, and "|c|1|" in its bold form.</summary>
internal static class ItemDetails
{
    private const int EnhancedSlotsOption = 228;

    /// <summary>Two blank lines. The last line feed is needed, since wrapping drops a blank end.</summary>
    private const string RoomForStars = "\n\n\n";

    public static Detail Of(Item item)
    {
        var template = item.template;
        int starSlots = ValueOf(item, Item.OPT_MAXSTARSLOT);
        // Called for its effect alone, so it has to stay ahead of the read of item.compare below.
        item.getCompare();

        var text = new StringBuilder(NameLine(item));
        if (template.gender != Char.myCharz().cgender && RaceNotice(template.gender) is { } notice)
            text.Append($"\n|7|1|{notice}");
        foreach (var option in item.itemOption)
            text.Append(OptionLine(option));
        text.Append(PowerLines(template.strRequire)).Append($"\n--\n|6|{template.description}");
        // The separator is already written above the description, so a second one is added only
        // when a description stands between them.
        if (item.reason.Length > 0)
            text.Append(template.description.Length > 0 ? "\n--" : "").Append($"\n|2|{item.reason}");
        if (starSlots > 0)
            text.Append(RoomForStars);

        return new Detail(text.ToString())
        {
            Subject = item,
            Icon = template.iconID,
            Compare = template.type == Item.TYPE_HAIR ? 0 : item.compare,
            Stars = (ValueOf(item, Item.OPT_STARSLOT), starSlots, ValueOf(item, EnhancedSlotsOption)),
        };
    }

    /// <summary>
    /// A missing option counts as 0, the same as one whose value is 0.
    /// </summary>
    private static int ValueOf(Item item, int optionId) => item.FindOption(optionId)?.param ?? 0;

    private static string NameLine(Item item)
    {
        // With a colour option of 3 and a level option of 5, the line starts "|8|1|" and ends
        // "[+5]"; if several level options exist, the last one counts.
        int color = ValueOf(item, Item.OPT_COLORNAME) switch { 2 => 2, 3 => 8, 4 => 7, _ => 0 };
        var level = item.itemOption.LastOrDefault(option => option.optionTemplate.id == Item.OPT_LVITEM);
        return $"|{color}|1|{item.template.name} [{item.template.id}] {(level is null ? "" : $" [+{level.param}]")}";
    }

    private static string? RaceNotice(int gender) => gender switch
    {
        Char.C_TRAIDAT_0 => mResources.from_earth,
        Char.C_OSSARI_1 => mResources.from_ossari,
        Char.C_TERVAN_2 => mResources.from_tervan,
        _ => null,
    };

    private static string OptionLine(ItemOption option)
    {
        // For these options param is the colour itself, and a value other than 0 or 1 hides the
        // line.
        if (option.IsColored)
            return option.param is 0 or 1 ? $"\n|{option.param}|1|{option.getOptiongColor()}" : "";
        // The level already stands in the name line and the star counts go into Detail.Stars, so
        // they get no line here.
        if (option.optionTemplate.id is Item.OPT_LVITEM or Item.OPT_STARSLOT or Item.OPT_MAXSTARSLOT)
            return "";
        return option.getOptionString() is { Length: > 0 } text ? $"\n|1|1|{text}" : "";
    }

    private static string PowerLines(int required)
    {
        long power = Char.myCharz().cPower;
        if (required < 2)
            return "\n|6|1|";
        // A requirement of 1000 against a power of 800 gives two lines in colour 3, the second
        // showing the 800; at 1000 or more, one line in colour 6.
        return power >= required
            ? $"\n|6|1|{mResources.pow_request}: {required}"
            : $"\n|3|1|{mResources.pow_request}: {required}\n|3|1|{mResources.your_pow}: {power}";
    }
}
