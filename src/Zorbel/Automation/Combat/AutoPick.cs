using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>Picks up what lies on the ground, by itself and as a step of training.</summary>
internal static class AutoPick
{
    /// <summary>The values of <see cref="pickByList"/>.</summary>
    public const int OwnItems = 0, OwnListedItems = 1;

    private const int DefaultDistance = 450, LeastQuickDistance = 300;
    private const int PickInterval = 550, ArmsReach = 40;
    private const int FirstStarOrb = 372, LastStarOrb = 378, StarOrbReach = 60;
    private const int Nobody = -1;

    public static readonly List<int> listItemAutoPick = [];

    public static bool isAutoPick;
    public static bool isTeleportToItem = true;
    public static bool isPickAll = true;
    public static int maximumPickDistance = DefaultDistance;

    /// <summary>Which items are picked while <see cref="isPickAll"/> is off.</summary>
    public static int pickByList = OwnItems;

    private static long lastTimePickedItem;

    private static long SinceLastPick => mSystem.currentTimeMillis() - lastTimePickedItem;

    public static void Update()
    {
        if (!isAutoPick || !Workers.IsInWorld || Me.meDead || Me.cHP < 1 || Me.statusMe == Char.A_DEAD || SinceLastPick <= PickInterval)
            return;

        foreach (var item in GameScr.vItemMap)
        {
            if (!IsWanted(item))
                continue;

            TeleportIfAllowed(item);
            Pick(item);
            return;
        }
    }

    public static void ShowMenu() => PickMenu.Show();

    public static void EnableQuickDefaults()
    {
        if (maximumPickDistance < LeastQuickDistance)
            maximumPickDistance = DefaultDistance;
        isTeleportToItem = isPickAll = true;
    }

    /// <summary>
    /// Keeps the focused item, whatever it is, or else focuses the nearest one worth picking; false when no item is focused then.
    /// The other focuses stay, so that training goes back to its monster once the item is picked.
    /// </summary>
    public static bool FocusToNearestItem()
    {
        Me.itemFocus ??= Fighting.Nearest(GameScr.vItemMap, IsWanted, Fighting.SquaredDistanceTo);
        return Me.itemFocus is not null;
    }

    /// <summary>Picks the focused item, or walks up to it.</summary>
    public static void PickIt()
    {
        if (Me.itemFocus is not { } item || SinceLastPick < PickInterval)
            return;

        TeleportIfAllowed(item);
        if (!IsInStarOrbMap && !IsWithin(ArmsReach, item.x, item.y))
        {
            PlayerWalk.ThenFire(item.x, item.y);
            return;
        }

        Pick(item);
        Me.itemFocus = null;
    }

    private static bool IsWanted(ItemMap item) => IsInStarOrbMap
        ? isStarOrb(item) && IsMineOrFree(item) && Math.abs(item.x - Me.cx) <= StarOrbReach
        : isPickIt(item) && IsWithin(maximumPickDistance, item.x, item.y);

    private static bool isPickIt(ItemMap item) => isPickAll || pickByList switch
    {
        OwnItems => IsMineOrFree(item),
        OwnListedItems => IsMineOrFree(item) && listItemAutoPick.Contains(item.template.id),
        _ => false,
    };

    private static bool isStarOrb(ItemMap item) => item.template.id is >= FirstStarOrb and <= LastStarOrb;

    private static bool IsMineOrFree(ItemMap item) => item.playerId == Me.charID || item.playerId == Nobody;

    private static void TeleportIfAllowed(ItemMap item)
    {
        if (isTeleportToItem && !Char.isLockKey && !IsInStarOrbMap)
            TeleportTo(item.x, item.y);
    }

    private static void Pick(ItemMap item)
    {
        Service.gI().pickItem(item.itemMapID);
        lastTimePickedItem = mSystem.currentTimeMillis();
    }
}
