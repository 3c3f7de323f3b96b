/*
 * Describes an item template and works out from its kind where it is worn and whether it stacks.
 */
namespace Zorbel.Sandbox.Content;

public enum ItemKind
{
    Top = 0, Trousers = 1, Gloves = 2, Boots = 3, Scanner = 4, Bean = 6, Book = 7, Gold = 9, Gem = 10, BackItem = 11, Orb = 12,
    Stone = 14, Mount = 23, Other = 27, Flag = 28, Potion = 29, Crystal = 30,
}

/// <summary>An item template. <see cref="Price"/> is in gold; a shop pays a quarter of it.</summary>
public sealed record ItemSpec(int Id, ItemKind Kind, string Name, string Description, int Icon, int Price = 0, Trait? Trait = null)
{
    public const int AnyFolk = 3;
    public const int BodySlots = 7;

    public int Folk { get; init; } = AnyFolk;

    public int Part { get; init; } = -1;

    /// <summary>
    /// The first five kinds are numbered like their slots, so Boots gives 3. The back item and the
    /// mount add 5 and 6, which makes the seven of BodySlots.
    /// </summary>
    public int? BodySlot => Kind switch
    {
        <= ItemKind.Scanner => (int)Kind,
        ItemKind.BackItem => 5,
        ItemKind.Mount => 6,
        _ => null,
    };

    public bool Stacks => BodySlot is null;
}
