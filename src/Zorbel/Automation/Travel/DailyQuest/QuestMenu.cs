/*
 * Builds the daily-quest menu from the present values in QuestSettings and AutoQuorvo and opens
 * it. The labels are worked out while Show runs, so a changed setting shows its new value when the
 * menu is next built. The entries change settings in memory and answer with a popup or toast; the
 * toggles and the level are written to storage by the save entry. The gold map takes a longer
 * path: a prompt asks for an ID and hands the typed reply to SetGoldMap.
 */
namespace Zorbel.Automation.Travel.DailyQuest;

/// <summary>The daily-quest runner's menu.</summary>
internal static class QuestMenu
{
    private const int HelpLinesPerPage = 5;

    private const string Help =
        "Mặc định sẽ bỏ qua nv ăn trộm \n"
        + "Mod sẽ tự bật vật phẩm luyện tập nếu chưa bật. Tránh gặp lỗi train quái địa hình phức tạp."
        + "Làm nhiệm vụ nhặt vàng có 2 cách: 1 đi train quái;2 tự đấm bản thân xok lụm vàng, hoặc có thể ấn bỏ luôn nv vàng cx dc\n"
        + " nv pem người sẽ âm thầm bug đấm bản thân, yên tâm mod sẽ tự đi trốn rồi mới bật auto. "
        + "CUỐI CÙNG CÓ VẬT PHẨM LUYỆN TẬP VÀ VÉ BAY LÀ 1 LỢI THẾ: CHỐNG BAN + LAG!!!";

    /// <summary>
    /// Indexed by the numeric value of QuestLevel, so the order must match that enum and each level
    /// needs a name here.
    /// </summary>
    private static readonly string[] LevelNames = ["Siêu Khó", "Khó", "Dễ"];

    private static string LevelName => LevelNames[(int)QuestSettings.level];

    public static void Show()
    {
        var menu = new ModMenu
        {
            { AutoQuorvo.autoQuorvo ? "Dừng" : "Bắt đầu", AutoQuorvo.Toggle },
            { "Đổi mức độ\nHiện tại: " + LevelName, NextLevel },
        };
        AddSkip("nhặt vàng", QuestSettings.nextnvVang);
        AddSkip("pem người", QuestSettings.nextnvNguoi);
        AddSkip("pem quái", QuestSettings.nextnvQuai);
        menu.Add(
            "Chọn kiểu NV vàng: " + (QuestSettings.chooseTypeGod ? "Nhặt vàng" : "Up Quái"),
            () => Flip(QuestSettings.chooseTypeGod, "Đã chọn tự pem lụm vàng bản thân", "Đã chọn train quái lụm vàng"));
        // Without a choice by the player, GoldMap falls back on quest progress: quest 22 gives map
        // 68, for example.
        menu.Add("Đổi map up vàng: " + MapIds.NameOf(QuestSettings.GoldMap), AskGoldMap);
        menu.Add("Lưu cài đặt", Save);
        menu.Add("Xem cách hoạt động", () => ChatPopup.addChatPopupMultiLineGameline(Help, 0, null, HelpLinesPerPage));
        menu.Open();

        void AddSkip(string quest, StoredToggle skip) =>
            menu.Add($"Bỏ nv {quest}: {Toast.OnOff(skip)}", () => Flip(skip, "Đã bỏ nv " + quest, "OK"));
    }

    public static void PopUp(string text) => ChatPopup.addChatPopupMultiLineGame(text, 0, null);

    private static void Flip(StoredToggle setting, string onText, string offText)
    {
        setting.IsOn = !setting.IsOn;
        // Read after the flip, so the text tells the new state.
        PopUp(setting ? onText : offText);
    }

    private static void NextLevel()
    {
        // The remainder wraps the last level round to the first: Easy is 2, and (2 + 1) % 3 gives
        // 0, VeryHard.
        QuestSettings.level = (QuestLevel)(((int)QuestSettings.level + 1) % LevelNames.Length);
        PopUp("Đã đổi sang mức độ " + LevelName.ToLowerInvariant());
    }

    private static void Save()
    {
        QuestSettings.Save();
        PopUp("Đã lưu cài đặt");
    }

    private static void AskGoldMap() => Prompt.Ask("idMapVang", "Nhập ID Map làm nv up vàng", SetGoldMap, TField.INPUT_TYPE_NUMERIC);

    private static void SetGoldMap(string reply)
    {
        if (string.IsNullOrWhiteSpace(reply))
            Toast.Show("Nhập đi chứ dm!");
        if (WholeNumber.Parse<int>(reply) is not { } mapId)
            return;

        // An ID is accepted if MapIds has a name for it; otherwise the earlier choice stays in
        // force.
        if (MapIds.KnownName(mapId) is { } name)
        {
            QuestSettings.IdMapTrainVang = mapId;
            Toast.Show("Đã đổi map up vàng thành " + name);
        }
        else
        {
            Toast.Show("Id Map up vàng không tồn tại !");
        }
    }
}
