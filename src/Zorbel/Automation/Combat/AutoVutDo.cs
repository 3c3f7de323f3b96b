/*
 * Runs a worker that goes through the discard list again and again and asks the server to throw
 * away each bag slot holding a listed item. The list can be edited by id, stored as
 * comma-separated text and read back, and edits take effect while the worker runs. Each request is
 * noted with BagRemoval first, and the next one waits until that is answered.
 */
namespace Zorbel.Automation.Combat;

/// <summary>Throws away every bag item whose template is on the discard list.</summary>
internal static class AutoVutDo
{
    private const string RecordKey = "listVutDo";
    private const int ThrowWithoutAsking = 2;
    private const int PauseAfterItem = 500, PauseAfterPass = 3000;

    /// <summary>The discard list: item template ids.</summary>
    public static readonly List<int> listVutDo = [];

    private static readonly Mode Discarding = Workers.Add("discarding", vutListItem);

    /// <summary>Discarding runs.</summary>
    public static bool autoVut { get => Discarding.IsOn; set => Discarding.IsOn = value; }

    public static void ShowMenu() => DiscardMenu.Show();

    public static string GetNameItem(int id) => ItemTemplates.get(id)?.name is { Length: > 0 } name ? name : "Unknown";

    public static void AddListVutDo(int id)
    {
        // Does not look for duplicates; the bag menu offers this entry for an id that is not
        // listed.
        listVutDo.Add(id);
        Toast.Show($"Đã thêm {GetNameItem(id)} vào danh sách vứt. Vui lòng mở auto");
    }

    public static void DeleteListVutDo(int id)
    {
        listVutDo.Remove(id);
        Toast.Show($"Đã xóa {GetNameItem(id)} trong danh sách vứt");
    }

    public static void loadData()
    {
        // With nothing stored, the list in memory stays as it is and no message appears.
        if (Rms.loadRMSString(RecordKey) is not { Length: > 0 } stored)
            return;

        listVutDo.Clear();
        // Parts that are not whole numbers parse to null and OfType drops them; negatives go too,
        // so "12,x,-3,40" gives 12 and 40.
        listVutDo.AddRange(stored.Split(',').Select(WholeNumber.Parse<int>).OfType<int>().Where(id => id >= 0));
        Toast.Show(listVutDo.Count > 0 ? "Tải danh sách vật phẩm thành công" : "Danh sách vật phẩm trống");
    }

    public static void SaveList()
    {
        Rms.saveRMSString(RecordKey, string.Join(',', listVutDo));
        Toast.Show("Đã lưu danh sách vật phẩm");
    }

    private static async ValueTask vutListItem(Routine routine)
    {
        try
        {
            while (true)
            {
                // Loops over a copy, because the menus can change the list during an await, and
                // changing a List while it is enumerated throws.
                foreach (var id in listVutDo.ToArray())
                    await vutItem(routine, id);
                // With an empty list this is the loop's only wait; without it the loop would never
                // yield.
                await routine.Wait(PauseAfterPass);
            }
        }
        finally
        {
            if (!autoVut && Workers.IsInWorld)
                Toast.Show("Auto vứt đã dừng");
        }
    }

    private static async ValueTask vutItem(Routine routine, int id)
    {
        for (var slot = 0; slot < int.Min(Bag.Slots.Length, Bag.AddressableSlots); slot++)
        {
            await routine.Until(static () => BagRemoval.IsAnswered() && !Player.Me.isWaitMonkey);

            // Judged in the same step as the request: bag and list may have changed during any wait.
            if (Bag.At(slot) is not { } item || item.template.id != id || !listVutDo.Contains(id))
                continue;
            BagRemoval.Note(item);
            Service.gI().useItem(ThrowWithoutAsking, Bag.FromBag, slot, -1);
            // If the bag closes the gap, an item that moves into this slot is met on the next
            // pass.
            await routine.Wait(PauseAfterItem);
        }
    }
}
