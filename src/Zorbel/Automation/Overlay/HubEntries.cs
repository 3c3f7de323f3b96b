/*
 * Declares the hub's contents as a static table, in which each entry joins a caption, an optional
 * reader of its state and an action. The readers are lambdas that fetch the flag when called, so
 * the table is built once and still shows current state. IconHub paints the entries in array order
 * and runs the one whose cell is tapped, so the order here is the order on the screen. The private
 * methods hold the actions that do more than set one flag, and the hub reaches them only through
 * the table.
 */
using System.Globalization;
using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Travel;
using static Zorbel.Automation.Overlay.HubEntry;

namespace Zorbel.Automation.Overlay;

/// <summary>What the icon hub offers: four tabs of twelve entries.</summary>
internal static class HubEntries
{
    private const int IntrinsicTargetPercent = 20;

    private static readonly CachedText<float> SpeedCaption = new();

    /// <summary>
    /// Twelve entries fill the hub's two columns of six rows exactly; at full height a thirteenth
    /// would stand partly below the frame. Lambdas are evaluated on each call, but a StoredToggle
    /// passed as an argument is fetched once, when this table is built, so the entry keeps working
    /// on that very object.
    /// </summary>
    public static readonly (string Caption, HubEntry[] Entries)[] Tabs =
    [
        ("AUTO",
        [
            Switch("Auto Tự Đánh", () => AutoSkill.isAutoSendAttack, on => AutoSkill.isAutoSendAttack = on),
            Does("Auto Tàn Sát", ModQuibMenu.ToggleAutoTrain, () => AutoTrain.isAutoTrain),
            Switch("Auto Hồi Sinh", () => MainMod.isAutoRevive, on => MainMod.isAutoRevive = on),
            Switch("Auto Nhặt Đồ", () => AutoPick.isAutoPick, SetPickUp),
            ForThisRun("Đậu <10% HP", ModQuibMenu.isAutoPeanHp10, reportedAs: "Auto Đậu <10% HP"),
            ForThisRun("Đậu <10% KI", ModQuibMenu.isAutoPeanKi10, reportedAs: "Auto Đậu <10% KI"),
            ForThisRun("Buff Đậu Đệ", ModQuibMenu.isBuffPeanPet),
            Does("Goback Tọa Độ", ModQuibMenu.ToggleGoback, () => ModQuibMenu.isGoback),
            Opens("Auto Pha Lê", ModQuibMenu.OpenAutoPhaLeMenu, () => ModQuibMenu.isAutoPhaLe),
            Does("Auto Nội Tại", ToggleIntrinsicReroll, () => ModQuibMenu.isAutoNoiTai),
            Switch("Auto VQMM", () => ModQuibMenu.isAutoVqmm, on => ModQuibMenu.isAutoVqmm = on),
            Switch("Auto Bán Vàng", () => ModQuibMenu.isAutoSellGold, on => ModQuibMenu.isAutoSellGold = on),
        ]),
        ("BOSS/MAP",
        [
            Opens("Mở Đi Map Nhanh", AutoMap.ShowPlanetMenu),
            Opens("Đổi Khu Nhanh", () => Service.gI().openUIZone()),
            Switch("Cập Nhật Khu", () => ModQuibMenu.isAutoUpdateZone, SetZoneRefresh),
            Stored("Thông Báo BOSS", DoHoa.isHuntingBoss),
            Stored("Kẻ Đường BOSS", ModQuibMenu.isLineToBoss),
            Stored("Focus BOSS", ModQuibMenu.isFocusBoss),
            Stored("Auto Né BOSS", ModQuibMenu.isAutoDodgeBoss),
            Does("Tự Dò BOSS", ToggleBossSearch, () => ModQuibMenu.isAutoDoBoss),
            Opens("Check BOSS Gần", ModQuibMenu.ShowCheckBoss),
            Stored("Vượt Địa Hình", ModQuibMenu.isVuotDiaHinh),
            Switch("Tàn Sát Người", () => ModQuibMenu.isTanSatNguoi, on => ModQuibMenu.isTanSatNguoi = on),
            Stored("DS Người Khu", DoHoa.isShowCharsInMap),
        ]),
        ("TỐI ƯU",
        [
            new(() => Captions.Of($"Max FPS: {Main.targetFps}"), null, NextFrameRate),
            new(() => SpeedCaption.Get(ModQuibMenu.gameSpeed, DescribeSpeed), null, NextSpeed),
            Switch("Giảm Đồ Họa", () => GameCanvas.lowGraphic, SetLowGraphics),
            Stored("Ẩn Tất Cả Người", ModQuibMenu.isHideOtherPlayers),
            Stored("Ẩn Pet Khác", ModQuibMenu.isHideOtherPet),
            Stored("Ẩn Aura Khác", ModQuibMenu.isHideOtherAura),
            Stored("Ẩn Aura Mình", ModQuibMenu.isHideMyAura),
            Stored("Ẩn Đeo Lưng", ModQuibMenu.isHideOtherBack),
            Stored("Ẩn Danh Hiệu", ModQuibMenu.isHideDanhHieu),
            Stored("Background", DoHoa.HienThiBackground),
            Stored("Logo Game", DoHoa.HienThiLogo),
            Stored("Địa Hình Lưới", DoHoa.MapLuoi),
        ]),
        ("TIỆN ÍCH",
        [
            Opens("Auto Item VIP", () => DoHoa.isShowMenuVIP = true),
            Does("Hành Trang Lưới", ModQuibUI.OpenGridBag),
            Opens("Auto Cộng Điểm", AutoPoint.ShowMenu),
            Opens("Auto Quorvo", AutoQuorvo.ShowMenu),
            Opens("Auto Nhặt/Vứt", AutoPick.ShowMenu),
            Does("Dùng Bông Tai", QuickItems.UseEarring),
            Does("Dùng Capsule", QuickItems.UseCapsule),
            ForThisRun("Auto Đăng Nhập", ModQuibMenu.isAutoLogin),
            ForThisRun("Hiện ID Item", ModQuibMenu.isShowIdNpcItem, reportedAs: "Hiện ID Item/NPC"),
            ForThisRun("Tắt H.Ứng Túi", ModQuibMenu.isDisableBagEffect),
            Does("Bảng Lệnh Chat", ModQuibUI.OpenChatCommandsPanel),
            Does("Chuyển Tab Acc", ModQuibUI.OpenAccountSwitcher),
        ]),
    ];

    /// <summary>
    /// The flag is set before the defaults are applied, and switching off leaves those defaults
    /// alone. The toast comes from HubEntry.Switch, which reads the flag again after this returns.
    /// </summary>
    private static void SetPickUp(bool isOn)
    {
        AutoPick.isAutoPick = isOn;
        if (isOn)
            AutoPick.EnableQuickDefaults();
    }

    private static void ToggleIntrinsicReroll()
    {
        // The entry is made with Does, which only runs the action and reports nothing, so this
        // method must work out the direction itself and show its own toast when it switches off.
        if (!ModQuibMenu.isAutoNoiTai)
        {
            ModQuibMenu.StartAutoNoiTai(IntrinsicTargetPercent);
            return;
        }

        ModQuibMenu.isAutoNoiTai = false;
        Toast.Show("Auto Nội Tại: TẮT");
    }

    /// <summary>
    /// Switching off returns early and leaves the hub open, so the changed switch stays in view.
    /// Switching on makes way for the zone list.
    /// </summary>
    private static void SetZoneRefresh(bool isOn)
    {
        ModQuibMenu.isAutoUpdateZone = isOn;
        if (!isOn)
            return;

        // Entries made with Opens get this call put before their action. A Switch entry does not,
        // so the hub has to be closed here before the zone list is requested.
        ModQuibUI.CloseAll();
        Service.gI().openUIZone();
    }

    /// <summary>
    /// Works in two directions: a running search is stopped with the hub left open and a toast,
    /// while a new search closes the hub first.
    /// </summary>
    private static void ToggleBossSearch()
    {
        if (ModQuibMenu.isAutoDoBoss)
        {
            ModQuibMenu.isAutoDoBoss = false;
            Toast.Show("Dò BOSS: TẮT");
            return;
        }

        ModQuibUI.CloseAll();
        ModQuibMenu.StartAutoDoBoss("");
    }

    private static void NextFrameRate()
    {
        // Steps through 60, 90, 120, 240 and back to 60. A rate outside that ring, such as 144,
        // falls to the last arm and becomes 60, so the next tap is on the ring again.
        var rate = Main.targetFps switch { 60 => 90, 90 => 120, 120 => 240, _ => 60 };
        Main.ApplyFpsSetting(rate);
        // Applying and storing are separate steps: the first acts on the running game, the second
        // keeps the number under "maxFps".
        Rms.saveRMSInt("maxFps", rate);
        Toast.Show($"Đã đặt FPS: {rate} FPS");
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on every system, so 1.5 reads "1.5x" even
    /// where the local habit is a comma.
    /// </summary>
    private static string DescribeSpeed(float speed) => string.Create(CultureInfo.InvariantCulture, $"Tốc Độ: {speed:0.0}x");

    /// <summary>
    /// The limits lie between the steps, so no float is compared for equality: 1 gives 1.5, 1.5
    /// gives 2, 2 gives 2.5 and 2.5 gives 1. An in-between speed such as 1.7 moves up to 2. The
    /// arms must stay in rising order, because the first match wins and a speed of 1 satisfies all
    /// three.
    /// </summary>
    private static void NextSpeed() =>
        ModQuibMenu.SetGameSpeed(ModQuibMenu.gameSpeed switch { < 1.4f => 1.5f, < 1.9f => 2, < 2.4f => 2.5f, _ => 1 });

    /// <summary>The sky loads its pictures by itself as soon as it is to show them again.</summary>
    private static void SetLowGraphics(bool isOn)
    {
        GameCanvas.lowGraphic = isOn;
        Rms.saveRMSInt("lowGraphic", isOn ? 1 : 0);
    }
}
