/*
 * Shows the discard menu and applies its entries to the list and switch that AutoVutDo owns.
 * Adding and removing by id share one path: AskIds prompts, Edit splits the reply and applies the
 * given function to each id, and one toast reports successes and failures together. Edits here
 * change only the list in memory; the save entry stores it.
 */
using static Zorbel.Automation.Combat.AutoVutDo;

namespace Zorbel.Automation.Combat;

/// <summary>The menu of the discard list.</summary>
internal static class DiscardMenu
{
    private const int LinesAPage = 10;

    public static void Show() => new ModMenu
    {
        { "Auto vứt: " + Toast.BatTat(autoVut), Toggle },
        { "Thêm id vật phẩm", () => AskIds("thêm", TryAdd, refusal: "đã tồn tại") },
        { "Xóa tất cả danh sách", Clear },
        { "Xóa id vật phẩm", () => AskIds("xóa", listVutDo.Remove, refusal: "không tồn tại") },
        { "Xem danh sách vật phẩm", ShowList },
        { "Lưu danh sách", SaveList },
    }.Open();

    private static void Toggle()
    {
        autoVut = !autoVut;
        Toast.Show("Auto vứt item: " + Toast.BatTat(autoVut));
    }

    private static void Clear()
    {
        listVutDo.Clear();
        Toast.Show("Đã xóa toàn bộ danh sách vật phẩm");
    }

    private static void ShowList()
    {
        var text = listVutDo.Count > 0 ? string.Join('\n', listVutDo.Select(id => $"{id}: {GetNameItem(id)}")) : "Danh sách vật phẩm trống!";
        ChatPopup.addChatPopupMultiLineGameline(text, ChatPopup.UntilAnswered, null, LinesAPage);
    }

    /// <summary>
    /// Returns true only when the list changed, as List.Remove does, so Edit can treat adding and
    /// removing alike.
    /// </summary>
    private static bool TryAdd(int id)
    {
        if (listVutDo.Contains(id))
            return false;
        listVutDo.Add(id);
        return true;
    }

    // A numeric field still takes the "_" between two ids, as it filters nothing on a keyboard.
    private static void AskIds(string verb, Func<int, bool> apply, string refusal) => Prompt.Ask(
        $"Nhập id Item cần {verb}", "idItem hoặc _ giữa các idItem", reply => Toast.Show(Edit(reply, verb, apply, refusal)), TField.INPUT_TYPE_NUMERIC);

    /// <summary>Applies an edit to every id of a reply, and gives the report.</summary>
    private static string Edit(string reply, string verb, Func<int, bool> apply, string refusal)
    {
        // With 12 already listed, adding "12_15_x" puts 15 in done, and 12 (already there) and x
        // (not a number) in failed; one bad part does not stop the rest.
        List<string> done = [], failed = [], report = [];
        foreach (var part in reply.Split('_', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            // The pattern fails on null as well as on negatives, so "abc" and "-5" are both
            // reported as invalid.
            if (WholeNumber.Parse<int>(part) is not (>= 0 and var id))
                failed.Add($"{part}: không hợp lệ");
            else if (apply(id))
                done.Add(Label(id));
            else
                failed.Add($"{Label(id)}: {refusal}");
        }

        if (done.Count > 0)
            report.Add($"Đã {verb}: {string.Join(", ", done)}");
        if (failed.Count > 0)
            report.Add($"Thất bại: {string.Join(", ", failed)}");
        // The fallback is reached only when the reply holds no parts at all, such as "_" or
        // blanks.
        return report.Count > 0 ? string.Join(". ", report) : $"Không {verb} được id Item nào";
    }

    private static string Label(int id) => $"{id} ({GetNameItem(id)})";
}
