/*
 * Builds the pick-up menu from AutoPick's settings and writes the player's choices straight back
 * to them. Captions show the state at the moment Show runs, while the actions work on the live
 * fields when chosen. The two mode entries share isAutoPick and differ only in the value they give
 * pickByList, and item ids reach the list by prompt or from the focused item.
 */
using static Zorbel.Automation.Combat.AutoPick;

namespace Zorbel.Automation.Combat;

/// <summary>The menu of <see cref="AutoPick"/>.</summary>
internal static class PickMenu
{
    private const string NotANumber = "Số Không Hợp Lệ, Vui Lòng Nhập Lại!";

    public static void Show()
    {
        var menu = new ModMenu();
        AddMode(menu, "Auto Nhặt", OwnItems);
        menu.AddSwitch("Nhặt Tất Cả", isPickAll, isOn => isPickAll = isOn);
        AddMode(menu, "Nhặt Theo Danh Sách", OwnListedItems);
        menu.AddSwitch("Dịch Đến Item", isTeleportToItem, isOn => isTeleportToItem = isOn);
        menu.Add($"Khoảng Cách Nhặt\n[{maximumPickDistance}]", AskDistance);
        menu.Add("Xem Danh Sách Nhặt", () => Toast.Show(listItemAutoPick.Count > 0 ? string.Join(' ', listItemAutoPick) : "Danh Sách Trống!"));
        menu.Add("Clear Danh Sách Nhặt", ClearList);
        menu.Add("Thêm ItemID", AskItemId);
        if (Player.Me.itemFocus is { } focus)
            menu.Add("Thêm: " + Describe(focus), AddFocusedItem);
        menu.Open();
    }

    /// <summary>
    /// The id stands beside the name so that the item can be matched with the list view, which
    /// shows bare ids.
    /// </summary>
    private static string Describe(ItemMap item) => $"{item.template.name} [{item.template.id}]";

    /// <summary>Both modes flip the one switch, so choosing one while the other runs stops pick-up.</summary>
    private static void AddMode(ModMenu menu, string caption, int mode) => menu.Add(Toast.WithStatus(caption, isAutoPick && pickByList == mode), () =>
    {
        (isAutoPick, pickByList) = (!isAutoPick, mode);
        // Example: while own items are being picked, choosing the list mode sets pickByList to it
        // but turns isAutoPick off; choosing it once more starts it.
        Toast.ShowStatus(caption, isAutoPick);
    });

    private static void AskDistance() => Prompt.AskNumber<int>("Nhập khoảng cách nhặt", "khoảng cách (>50)", NotANumber, distance =>
    {
        maximumPickDistance = distance;
        Toast.Show($"Khoảng Cách Nhặt: {distance}");
    });

    private static void AskItemId() => Prompt.AskNumber<int>("Nhập ID của item", "ID", NotANumber, id =>
    {
        listItemAutoPick.Add(id);
        Toast.Show($"Đã Thêm Item {id}");
    });

    private static void ClearList()
    {
        listItemAutoPick.Clear();
        Toast.Show("Đã Clear Danh Sách Nhặt!");
    }

    private static void AddFocusedItem()
    {
        // The focus is read again, as it may have gone since the menu was opened; without one
        // nothing is added.
        if (Player.Me.itemFocus is not { } item)
            return;
        listItemAutoPick.Add(item.template.id);
        Toast.Show("Đã thêm " + Describe(item));
    }
}
