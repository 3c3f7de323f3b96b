/*
 * Maps typed characters to actions of the automation layer. MainMod.UpdateKey passes each
 * character to Press, which looks it up in one table and runs what it finds. Some entries act at
 * once, such as a request to the server or a menu; others only flip a flag, such as isAutoRevive
 * or isLockFocus, which MainMod's tick then acts on.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Overlay;
using Zorbel.Automation.Travel;
using Zorbel.Automation.Travel.Helpers;

namespace Zorbel.Automation.Shell;

/// <summary>What the letter keys do on the world screen. A capital is the key with Shift.</summary>
internal static class Hotkeys
{
    private const int SavingFrameRate = 10, FullFrameRate = 90;
    private const string NoTarget = "Vui Lòng Chọn Mục Tiêu!";

    /// <summary>
    /// Upper and lower case are separate keys, so 'a' and 'A' do unrelated things. Where an entry
    /// passes on a flag with ^= true, the flag is flipped first and the message receives the new
    /// value.
    /// </summary>
    private static readonly Dictionary<char, Action> Keys = new()
    {
        ['a'] = () => Toast.ShowStatus("Tự Đánh", AutoSkill.isAutoSendAttack ^= true),
        ['b'] = () => Service.gI().friend(0, -1),
        ['c'] = UseCapsule,
        ['d'] = AutoSkill.FreezeSelectedSkill,
        ['e'] = () => ChatCommands.Report("Tự động hồi sinh (E): ", MainMod.isAutoRevive ^= true),
        ['f'] = () => Bag.useItem(Bag.ExistItemBag(ItemIds.BetterEarring) ? ItemIds.BetterEarring : ItemIds.Earring),
        ['g'] = InviteToTrade,
        ['i'] = ToggleFocusLock,
        ['j'] = AutoMap.LoadMapLeft,
        ['k'] = AutoMap.LoadMapCenter,
        ['l'] = AutoMap.LoadMapRight,
        ['m'] = () => Service.gI().openUIZone(),
        ['n'] = ChoosePickUp,
        ['o'] = StarOrbEntry.Toggle,
        ['s'] = ModProVarnek.ToggleBossFocus,
        ['t'] = ModQuibMenu.ToggleAutoTrain,
        ['u'] = () => ChatCommands.Report("Tự đánh (U): ", AutoSkill.isAutoSendAttack ^= true),
        ['v'] = ModProVarnek.ShowMenu,
        ['x'] = ModQuibUI.ToggleIconHub,
        ['z'] = ToggleBlackFlag,
        ['A'] = () => WearSet(0),
        ['C'] = ToggleProcessorSaver,
        ['O'] = ShowItemTimers,
        ['P'] = () => Controller.gI().onDisconnected(isMain: true),
        ['T'] = ShowItemTimers,
        ['U'] = ModProVarnek.StopHunts,
        ['Y'] = AutoQuorvo.ShowMenu,
        ['Z'] = () => WearSet(1),
    };

    /// <summary>
    /// A character without an entry yields null and is ignored.
    /// </summary>
    public static void Press(char key) => Keys.GetValueOrDefault(key)?.Invoke();

    private static void UseCapsule()
    {
        // Takes the first slot that holds either kind of capsule. Empty slots fail the pattern,
        // and FindIndex's -1 for no match fails the range test, so nothing is used then.
        if (Array.FindIndex(Bag.Slots, item => item?.template.id is ItemIds.Capsule or ItemIds.SpecialCapsule) is >= 0 and var slot)
            Bag.UseSlot(slot);
    }

    private static void InviteToTrade()
    {
        if (Player.Me.charFocus is not { } partner)
        {
            Toast.Show(NoTarget);
            return;
        }

        Service.gI().giaodich(0, partner.charID, -1, -1);
        Toast.Show($"Đã Gửi Lời Mời Giao Dịch Đến: {partner.cName}");
    }

    /// <summary>
    /// Only the target's id is kept, and MainMod.KeepFocusLocked looks it up again in each tick, so
    /// the lock outlasts a target that is out of sight for a while. The locked state is tested
    /// first, which lets the key unlock without any target.
    /// </summary>
    private static void ToggleFocusLock()
    {
        if (MainMod.isLockFocus)
        {
            Toast.ShowStatus("Khoá Mục Tiêu", MainMod.isLockFocus = false);
        }
        else if (Player.Me.charFocus is { } target)
        {
            (MainMod.isLockFocus, MainMod.charIDLock) = (true, target.charID);
            Toast.Show($"Đã Khóa: {target.cName}");
        }
        else
        {
            Toast.Show(NoTarget);
        }
    }

    private static void ChoosePickUp()
    {
        // In the star-orb map the key switches picking up directly, with no menu in between;
        // elsewhere it opens the menu.
        if (MainMod.isMeInStarOrbMap())
            Toast.ShowStatus("Auto Nhặt", AutoPick.isAutoPick ^= true);
        else
            AutoPick.ShowMenu();
    }

    private static void ToggleBlackFlag()
    {
        // Read once before the request, so that the branch and the message agree even if the
        // flag's state changes in between.
        var wearsFlag = BlackFlag.HasAnyFlag;
        if (wearsFlag)
            BlackFlag.Lower();
        else
            BlackFlag.Raise();
        Toast.Show(wearsFlag ? "Đã gửi yêu cầu tắt cờ" : "Đã gửi yêu cầu bật cờ đen");
    }

    /// <summary>
    /// The index counts from 0 and the message from 1: Shift+A wears index 0 and reports set 1.
    /// </summary>
    private static void WearSet(int index)
    {
        AutoItem.useSet(index);
        Toast.Show($"Đã mặc sét {index + 1}");
    }

    private static void ToggleProcessorSaver()
    {
        // Flipped first, because the frame rate and the message below both follow the new value:
        // 10 when saving, 90 otherwise.
        MainMod.toiUuCPU = !MainMod.toiUuCPU;
        Main.FrameRate = MainMod.toiUuCPU ? SavingFrameRate : FullFrameRate;
        Toast.Show(MainMod.toiUuCPU ? "Tối ưu cpu" : "Đã tắt tối ưu cpu");
    }

    /// <summary>
    /// Joins the timers' icon ids, each followed by a bar, into one text: ids 12 and 7 give
    /// "12|7|".
    /// </summary>
    private static void ShowItemTimers()
    {
        // An empty pop-up cannot be seen, and would still hold the keys.
        if (Char.vItemTime.Count > 0)
            ChatPopup.addChatPopupMultiLineGameline(string.Concat(Char.vItemTime.Select(timer => $"{timer.idIcon}|")), 0, null, line: 10);
    }
}
