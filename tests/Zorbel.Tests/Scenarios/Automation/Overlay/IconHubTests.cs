/*
 * Goes through the icon hub entry by entry, using tables that pair each caption with a check of
 * its effect. Switches are tapped twice and compared with their flag, their painted state and
 * their stored record; other entries are tapped and polled until their job is done. The remaining
 * scenarios cover the speed and frame rate cycles, the layout on low screens, and the return of
 * the sky after low graphics. Flags and open menus are static client state, so the loops put back
 * or close what would disturb the next entry.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Overlay;
using Zorbel.Automation.Shell;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Overlay;

public class IconHubTests
{
    /// <summary>
    /// These are the captions on the tabs, by which TapHubEntry is told where to look, so they must
    /// match the hub's text exactly.
    /// </summary>
    private const string Auto = "AUTO", Boss = "BOSS/MAP", Tuning = "TỐI ƯU", Tools = "TIỆN ÍCH";

    [Scenario]
    public void Every_switch_flips_its_flag_shows_it_and_stores_it_if_it_has_a_record()
    {
        var (client, server, _) = Playthrough.InWorld(hero => hero.Gold = 100_000_000);

        // The menus with which the server answers some of these would cover the hub.
        server.Mute(Op.OpenMenu);
        // Muting holds back only the answers; the client's flags have to change without them.
        server.Mute(Op.Confirm);
        server.Mute(Cmd.SPEACIAL_SKILL);
        (string Tab, string Entry, Func<bool> Flag, string? Record)[] switches =
        [
            (Auto, "Auto Tự Đánh", () => AutoSkill.isAutoSendAttack, null),
            (Auto, "Auto Tàn Sát", () => AutoTrain.isAutoTrain, null),
            (Auto, "Auto Hồi Sinh", () => MainMod.isAutoRevive, null),
            (Auto, "Auto Nhặt Đồ", () => AutoPick.isAutoPick, null),
            (Auto, "Đậu <10% HP", () => ModQuibMenu.isAutoPeanHp10, null),
            (Auto, "Đậu <10% KI", () => ModQuibMenu.isAutoPeanKi10, null),
            (Auto, "Buff Đậu Đệ", () => ModQuibMenu.isBuffPeanPet, null),
            (Auto, "Goback Tọa Độ", () => ModQuibMenu.isGoback, null),
            (Auto, "Auto Nội Tại", () => ModQuibMenu.isAutoNoiTai, null),
            (Auto, "Auto VQMM", () => ModQuibMenu.isAutoVqmm, null),
            (Auto, "Auto Bán Vàng", () => ModQuibMenu.isAutoSellGold, null),
            (Boss, "Thông Báo BOSS", () => DoHoa.isHuntingBoss, "sanboss"),
            (Boss, "Kẻ Đường BOSS", () => ModQuibMenu.isLineToBoss, "quib_line_boss"),
            (Boss, "Focus BOSS", () => ModQuibMenu.isFocusBoss, "quib_focus_boss"),
            (Boss, "Auto Né BOSS", () => ModQuibMenu.isAutoDodgeBoss, "quib_dodge_boss"),
            (Boss, "Vượt Địa Hình", () => ModQuibMenu.isVuotDiaHinh, "quib_vuot_diahinh"),
            (Boss, "Tàn Sát Người", () => ModQuibMenu.isTanSatNguoi, null),
            (Boss, "DS Người Khu", () => DoHoa.isShowCharsInMap, "showchar"),
            (Tuning, "Giảm Đồ Họa", () => GameCanvas.lowGraphic, "lowGraphic"),
            (Tuning, "Ẩn Tất Cả Người", () => ModQuibMenu.isHideOtherPlayers, "quib_hide_players"),
            (Tuning, "Ẩn Pet Khác", () => AutomationHooks.HidesOtherPets, "quib_hide_pet"),
            (Tuning, "Ẩn Aura Khác", () => AutomationHooks.HidesOtherAuras, "quib_hide_aura"),
            (Tuning, "Ẩn Aura Mình", () => AutomationHooks.HidesMyAura, "quib_hide_myaura"),
            (Tuning, "Ẩn Đeo Lưng", () => AutomationHooks.HidesOtherBackItems, "quib_hide_back"),
            (Tuning, "Ẩn Danh Hiệu", () => AutomationHooks.HidesTitles, "quib_hide_danhhieu"),
            (Tuning, "Background", () => AutomationHooks.ShowsSky, "saveBackground"),
            (Tuning, "Logo Game", () => DoHoa.HienThiLogo, "saveLogo"),
            (Tuning, "Địa Hình Lưới", () => AutomationHooks.ShowsTerrainGrid, "mapLuoi"),
            (Tools, "Auto Đăng Nhập", () => ModQuibMenu.isAutoLogin, null),
            (Tools, "Hiện ID Item", () => AutomationHooks.ShowsIds, null),
            (Tools, "Tắt H.Ứng Túi", () => ModQuibMenu.isDisableBagEffect, null),
        ];
        foreach (var (tab, entry, flag, record) in switches)
        {
            // The starting value is read, not assumed. Going to its opposite and back tests both
            // directions and leaves the flag as it was found.
            var before = flag();
            foreach (var expected in new[] { !before, before })
            {
                client.TapHubEntry(tab, entry);
                // The entry is part of both tuples only so that a failure names the row it
                // happened in.
                Assert.Equal((entry, expected), (entry, flag()));
                Assert.True(client.Shows($"{entry} {(expected ? "BẬT" : "TẮT")}"), entry);
                Assert.NotEmpty(Toasts.Queued);
                // Records hold 1 for on and 0 for off, and are checked after each tap, so storing
                // must happen in both directions. Switches with null are not checked for storage.
                if (record is not null)
                    Assert.Equal((record, expected ? 1 : 0), (record, Rms.loadRMSInt(record)));
            }
        }
    }

    [Scenario]
    public void Every_other_entry_does_its_job_and_the_hub_gives_way_where_it_must()
    {
        var (client, server, hero) = Playthrough.InWorld();
        // The order of the table below matters. "Đổi Khu Nhanh" expects exactly one zone list
        // request in all, so it must come before "Cập Nhật Khu", which sends more. An entry listed
        // twice is turned on by its first row and off by its second.
        server.Mute(Op.ZoneList);
        server.Mute(Op.UseItem);
        (string Tab, string Entry, bool StaysOpen, Func<bool> IsDone)[] entries =
        [
            (Auto, "Auto Pha Lê", false, () => client.Shows("Đập nhanh")),
            (Boss, "Mở Đi Map Nhanh", false, () => GameCanvas.menu.showMenu),
            (Boss, "Đổi Khu Nhanh", false, () => server.Received.Count(Op.ZoneList) == 1),
            (Boss, "Cập Nhật Khu", false, () => ModQuibMenu.isAutoUpdateZone && server.Received.Count(Op.ZoneList) > 1),
            (Boss, "Cập Nhật Khu", true, () => Toasts.Queued.Contains("Cập Nhật Khu: TẮT")),
            (Boss, "Check BOSS Gần", false, () => GameCanvas.currentDialog is not null),
            (Tools, "Auto Item VIP", false, () => client.Shows("Skill Train")),
            (Tools, "Hành Trang Lưới", false, () => ModQuibUI.showGridBag),
            (Tools, "Auto Cộng Điểm", false, () => client.Shows("Auto Cộng Chỉ Số")),
            (Tools, "Auto Quorvo", false, () => GameCanvas.menu.showMenu),
            (Tools, "Auto Nhặt/Vứt", false, () => GameCanvas.menu.showMenu),
            (Tools, "Dùng Bông Tai", true, () => WasUsed(ItemCatalog.Earring)),
            (Tools, "Dùng Capsule", true, () => WasUsed(ItemCatalog.Capsule)),
            (Tools, "Bảng Lệnh Chat", false, () => ModQuibUI.showChatCommands),
            (Tools, "Chuyển Tab Acc", false, () => ModQuibUI.showAccountSwitcher),
            (Boss, "Tự Dò BOSS", false, () => ModQuibMenu.isAutoDoBoss),
            (Boss, "Tự Dò BOSS", true, () => !ModQuibMenu.isAutoDoBoss),
        ];
        // The search for bosses may ask for other zones; with no answer the hero stays where the
        // remaining rows expect him.
        server.Mute(Op.ZoneChange);
        foreach (var (tab, entry, staysOpen, isDone) in entries)
        {
            client.TapHubEntry(tab, entry);
            // The effect may take some frames to show, so it is polled for up to a second instead
            // of being read once.
            client.Until(isDone, seconds: 1, what: entry);
            Assert.Equal((entry, staysOpen), (entry, ModQuibUI.showIconHub));
            // Whatever dialog or menu the entry opened is closed, or it would lie over the hub at
            // the next tap.
            GameCanvas.endDlg();
            GameCanvas.menu.showMenu = false;
        }

        // The payload must be exactly three bytes: 0, 1 and the slot where the bag holds the item.
        // Only the last use request is looked at, so each check has to follow its own tap.
        bool WasUsed(int item) => server.Received.Last(Op.UseItem).Payload.ToArray() is [0, 1, var slot] && slot == hero.Bag.IndexOf(item);
    }

    [Scenario]
    public void The_speed_and_the_frame_rate_go_round_and_the_rate_outlasts_the_run()
    {
        var client = Playthrough.InWorld().Client;
        // Starts from 1 and ends there again, so the step from the highest speed back to the
        // lowest is covered too.
        foreach (var speed in new[] { 1.5f, 2, 2.5f, 1 })
        {
            client.TapHubEntry(Tuning, "Tốc Độ: ");
            Assert.Equal(speed, Main.TimeScale);
        }

        // Goes once round and then on to 240. The round passes 60 on its way, so the restart below
        // must bring back the last choice and not the first.
        foreach (var rate in new[] { 90, 120, 240, 60, 90, 120, 240 })
        {
            client.TapHubEntry(Tuning, "Max FPS: ");
            Assert.Equal(rate, Main.FrameRate);
        }

        Assert.True(client.Shows("Max FPS: 240 MỞ Tốc Độ: 1.0x"));
        client.Restart(_ => Assert.Equal(240, Main.targetFps));
    }

    [Scenario]
    public void A_low_screen_shrinks_the_rows_and_buttons_and_keeps_each_caption_on_its_button()
    {
        Playthrough.InWorld();
        // Opened without a tap, because only the painting is examined here.
        ModQuibUI.ToggleIconHub();
        // The button stays 5 lower than its row at each size, for example 22 and 17 or 18 and 13.
        foreach (var (screenHeight, rowHeight, buttonHeight) in new[] { (300, 22, 17), (220, 21, 16), (208, 19, 14), (190, 18, 13) })
        {
            // Only the height is changed, and the hub is painted alone straight afterwards, with
            // no tick between, so the sizes must be worked out while painting.
            GameCanvas.h = screenHeight;
            var painting = Painting.Of(ModQuibUI.Paint, GameCanvas.w, GameCanvas.h);
            var (row, button) = (painting.Image("row_bg").Box, painting.Images.First(image => image.Name.Contains("btn_locked")).Box);
            var caption = painting.Texts.First(text => text.Text == "TẮT").Box;
            Assert.Equal((screenHeight, rowHeight, buttonHeight), (screenHeight, row.Height, button.Height));
            // The caption is centred as if 10 high, and the division drops the remainder: a button
            // of 17 puts it 3 down, one of 13 puts it 1 down.
            Assert.Equal((screenHeight, button.Y + (buttonHeight - 10) / 2), (screenHeight, caption.Y));
        }
    }

    [Scenario]
    public void Leaving_low_graphics_brings_the_sky_back()
    {
        // The setting must be stored before the client starts, so that the first scene is already
        // loaded without pictures.
        var client = Playthrough.InWorld(client: new() { Prepare = () => Rms.saveRMSInt("lowGraphic", 1) }).Client;
        Assert.False(Backdrop.Scene!.WasLoadedWithPictures);

        client.TapHubEntry(Tuning, "Giảm Đồ Họa");

        // Scene is read anew and no further wait is given, so the pictures must have been loaded
        // by the time the tap returns.
        Assert.True(Backdrop.Scene.WasLoadedWithPictures);
    }
}
