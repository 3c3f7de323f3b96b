namespace Zorbel.Automation.Overlay;

/// <summary>The two items that have buttons of their own. Of several kinds in the bag, the one listed first is used.</summary>
internal static class QuickItems
{
    private static readonly int[] Earrings = [ItemIds.BestEarring, ItemIds.BetterEarring, ItemIds.Earring];
    private static readonly int[] Capsules = [ItemIds.SpecialCapsule, ItemIds.Capsule];

    public static void UseEarring() => Use(Earrings, "Không có Bông tai Pelvar trong hành trang!");

    public static void UseCapsule() => Use(Capsules, "Không có Capsule bay trong hành trang!");

    private static void Use(int[] templateIds, string whenMissing)
    {
        foreach (var id in templateIds)
        {
            if (Bag.useItem(id))
                return;
        }
        Toast.Show(whenMissing);
    }
}
