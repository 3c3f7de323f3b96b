namespace Zorbel.Sandbox.Content;

/// <summary>The equipment sets, by the names under which the client's set counter knows them.</summary>
public static class ActivationSets
{
    private const int FirstTrait = 127, BonusTrait = 140;

    private static readonly string[] Names =
        ["Acorn", "Sunrise", "Thistle", "Old Oak", "Coral", "Undertow", "Seafoam", "Pearl", "Ember", "Mirage", "Sandglass", "Cinder", "Wayfarer"];

    /// <summary>The two lines that make an item a piece of the set.</summary>
    public static Trait[] Piece(string name) => [new(FirstTrait + Array.IndexOf(Names, name), 0), new(BonusTrait, 0)];

    /// <summary>The text of one of the sets' traits; null for any other.</summary>
    internal static string? TextOf(int traitId) =>
        traitId == BonusTrait ? "$Five pieces make a set" : Names.ElementAtOrDefault(traitId - FirstTrait) is { } name ? $"Set {name}" : null;
}
