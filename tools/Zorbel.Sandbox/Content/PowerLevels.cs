/*
 * Ranks a character's power against a list of thresholds, as an index or as a title.
 */
namespace Zorbel.Sandbox.Content;

/// <summary>The titles that a character earns with its power.</summary>
internal static class PowerLevels
{
    public static readonly (long Power, string Title)[] All =
    [
        (0, "Sprout"), (3_000, "Wanderer"), (15_000, "Scout"), (40_000, "Ranger"), (150_000, "Warden"), (1_500_000, "Champion"),
        (15_000_000, "Star walker"), (1_500_000_000, "Comet rider"), (40_000_000_000, "Legend"), (1_000_000_000_000, "Myth"),
    ];

    /// <summary>
    /// Needs ascending thresholds: 20,000 passes 0, 3,000 and 15,000, which gives 2. Negative power
    /// gives -1, so TitleOf needs at least 0.
    /// </summary>
    public static int Of(long power) => Array.FindLastIndex(All, level => power >= level.Power);

    public static string TitleOf(long power) => All[Of(power)].Title;
}
