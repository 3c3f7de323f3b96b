namespace Zorbel.World.Items;

/// <summary>The item templates that several parts of the client know by their role.</summary>
internal static class ItemIds
{
    public const int Capsule = 193, SpecialCapsule = 194;
    public const int Earring = 454, BetterEarring = 921, BestEarring = 1788;
    public const int GoldBar = 457;
}
