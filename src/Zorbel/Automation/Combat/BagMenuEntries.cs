/*
 * Adds automation entries to a bag item's menu, chosen by the kind of item: body items get an
 * entry for each of the two sets, other items except gold bars get an auto-use and a discard
 * entry. Each helper looks at the current state when the menu is built and returns either the
 * adding or the removing command.
 */
namespace Zorbel.Automation.Combat;

/// <summary>What the automations add to the menu of an item in the main panel's bag.</summary>
internal static class BagMenuEntries
{
    public static void AddTo(MyVector<Command> menu, Item item, bool onFirstPanel)
    {
        if (!onFirstPanel)
            return;

        if (item.isTypeBody())
        {
            menu.addElement(SetEntry("Set 1", AutoItem.set1, item.getFullName()));
            menu.addElement(SetEntry("Set 2", AutoItem.set2, item.getFullName()));
        }
        else if (item.template.id != ItemIds.GoldBar)
        {
            menu.addElement(UseEntry(item.template));
            menu.addElement(DiscardEntry(item.template.id));
        }
    }

    /// <summary>
    /// Sets hold full names rather than ids, so two pieces with the same full name share one entry.
    /// </summary>
    private static Command SetEntry(string caption, List<string> set, string piece) => set.Contains(piece)
        ? new Command("Xóa Khỏi\n" + caption, () => set.Remove(piece))
        : new Command("Thêm Vào\n" + caption, () => set.Add(piece));

    private static Command UseEntry(ItemTemplate kind) => AutoItem.isAutoUse(kind.id)
        ? new Command("Ngưng Auto\nSử Dụng", () => AutoItem.RemoveItemAuto(kind.id))
        : new Command("Auto\nSử Dụng", () => AutoItem.OpenTFAutoUseItem(new AutoItem.Item(kind.id, kind.name)));

    private static Command DiscardEntry(int id) => AutoVutDo.listVutDo.Contains(id)
        ? new Command("Xóa trong\ndanh sách vứt", () => AutoVutDo.DeleteListVutDo(id))
        : new Command("Thêm vào\ndanh sách vứt", () => AutoVutDo.AddListVutDo(id));
}
