namespace Zorbel.World.Screen.Actions;

/// <summary>The button above the potion: it picks up an orb, or else uses a travel capsule from the bag.</summary>
internal static class ItemButton
{
    private const int FromBag = 1;

    public static bool IsShown => GameScr.isPickZorbel || CapsuleSlot >= 0;

    private static int CapsuleSlot => SlotOf(ItemIds.SpecialCapsule) is >= 0 and var slot ? slot : SlotOf(ItemIds.Capsule);

    public static void Use()
    {
        if (GameScr.isPickZorbel)
            Service.gI().useItem(-1, -1, -1, -1);
        else if (CapsuleSlot is >= 0 and var slot)
            Service.gI().useItem(0, FromBag, slot, -1);
    }

    private static int SlotOf(int templateId)
    {
        var bag = Char.myCharz().arrItemBag;
        for (var slot = 0; slot < bag.Length; slot++)
        {
            if (bag[slot] is { quantity: > 0 } item && item.template.id == templateId)
                return slot;
        }

        return -1;
    }
}
