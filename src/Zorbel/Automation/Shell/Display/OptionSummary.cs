using System.Runtime.CompilerServices;

namespace Zorbel.Automation.Shell.Display;

/// <summary>The percentage bonuses of a piece of equipment, in short, for its row in the bag.</summary>
internal static class OptionSummary
{
    private static readonly Dictionary<int, string> Labels = new()
    {
        [50] = "SĐ",
        [77] = "HP",
        [80] = "HP/30s",
        [81] = "KI/30s",
        [94] = "Giáp",
        [95] = "HM",
        [96] = "HK",
        [97] = "PST",
        [100] = "COIN",
        [101] = "EXP",
        [103] = "KI",
    };

    /// <summary>An item whose options change gets a new array of them, so a text can be kept for as long as its array lives.</summary>
    private static readonly ConditionalWeakTable<ItemOption[], string> Known = [];

    public static string getOptionInfo(Item item) =>
        item.template.type is < Item.TYPE_HAIR or Item.TYPE_TRAINSUIT ? Known.GetValue(item.itemOption, Describe) : "";

    private static string Describe(ItemOption[] options) => string.Join(' ', options
        .Where(option => Labels.ContainsKey(option.optionTemplate.id))
        .Select(option => $"{option.param}% {Labels[option.optionTemplate.id]}"));
}
