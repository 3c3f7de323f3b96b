/*
 * Pairs an option id with a value, and keeps the known ids beside their display texts, in which #
 * marks the value's place.
 */
namespace Zorbel.Sandbox.Content;

/// <summary>One line of an item's properties: an option id and its value.</summary>
public readonly record struct Trait(int Id, int Value)
{
    public const int Attack = 0, Hp = 6, Ki = 7, Critical = 14, Armour = 47, Restores = 48, AttackPercent = 50, Level = 72, Blank = 73,
        SoldForGems = 87, Stars = 102, StarSlots = 107;

    /// <summary>
    /// Blank has no text here, so indexing with it throws; a new id needs an entry before it can be
    /// looked up.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string> Texts = new Dictionary<int, string>
    {
        [Attack] = "Attack +#",
        [Hp] = "HP +#",
        [Ki] = "KI +#",
        [Critical] = "Critical +#%",
        [Armour] = "Armour +#",
        [Restores] = "Restores # HP and KI",
        [AttackPercent] = "Attack +#%",
        [Level] = "Level #",
        [SoldForGems] = "Can be consigned for gems",
        [Stars] = "# crystals set",
        [StarSlots] = "# star slots",
    };
}
