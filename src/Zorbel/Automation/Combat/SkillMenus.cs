/*
 * Builds the menus that steer automatic attacking, target rotation and the timed use of skill
 * slots, and writes the choices to the state those automations read. Show is the entry point and
 * leads through ShowSlots to a menu for one slot. The two attack modes exclude each other, while
 * timed use is kept for each slot as a flag and a delay. Captions are fixed when a menu is built,
 * so they show the state of that moment.
 */
using static Zorbel.Automation.Combat.AutoSkill;
using static Zorbel.Automation.Combat.TimedSkills;

namespace Zorbel.Automation.Combat;

/// <summary>The menus of <see cref="AutoSkill"/>.</summary>
internal static class SkillMenus
{
    private const string AttackCaption = "Tự Đánh", RotationCaption = "Đánh Chuyển Mục Tiêu";

    private static List<Char> Rotation => FocusRotation.listTargetAutoChangeFocus;

    public static void Show()
    {
        var focus = Player.Me.charFocus;
        // No focus counts as not listed; the conditions below then rule out both the removing and
        // the adding entry.
        var isListed = focus is not null && Rotation.Contains(focus);
        new ModMenu
        {
            { Toast.WithStatus(AttackCaption, isAutoSendAttack), ToggleAttack },
            { $"{GameScr.keySkill.Length} Ô Kỹ Năng", ShowSlots },
            { Toast.WithStatus("Lưu Cài Đặt", false), () => Toast.Show("Không Hỗ Trợ Lưu Cài Đặt Ở Mục Này!") },
            { Toast.WithStatus(RotationCaption, isAutoChangeFocus), ToggleRotation },
            { Rotation.Count > 0, "Clear Danh Sách Chuyển Mục Tiêu", ClearRotation },
            { isListed, "Xóa Khỏi Danh Sách Chuyển Mục Tiêu", () => EditRotation(target => Rotation.Remove(target), "Đã Xóa") },
            { focus is not null && !isListed, "Thêm Vào Danh Sách Chuyển Mục Tiêu", () => EditRotation(Rotation.Add, "Đã Thêm") },
        }.Open();
    }

    private static void ToggleAttack()
    {
        isAutoSendAttack = !isAutoSendAttack;
        // Turning attack on clears the rotation mode; turning it off leaves that mode as it was,
        // since &= true changes nothing.
        isAutoChangeFocus &= !isAutoSendAttack;
        Toast.ShowStatus(AttackCaption, isAutoSendAttack);
    }

    private static void ToggleRotation()
    {
        isAutoChangeFocus = !isAutoChangeFocus;
        isAutoSendAttack &= !isAutoChangeFocus;
        Toast.ShowStatus(RotationCaption, isAutoChangeFocus);
    }

    private static void ClearRotation()
    {
        // The mode flag is left alone here; FocusRotation.Update switches it off when it finds the
        // list empty.
        Rotation.Clear();
        Toast.Show("Đã Xóa Danh Sách Đánh Chuyển Mục Tiêu!");
    }

    private static void EditRotation(Action<Char> edit, string report)
    {
        // Reads the focus at the moment of choice, since it may have been lost while the menu was
        // open.
        if (Player.Me.charFocus is not { } focus)
            return;
        edit(focus);
        Toast.Show($"{report} {focus.cName} [{focus.charID}]");
    }

    private static void ShowSlots()
    {
        var menu = new ModMenu();
        // Each pass has its own slot variable, so each action keeps its own index. Indexes start
        // at 0 and captions at 1: slot 0 reads [1].
        foreach (var (slot, skill) in GameScr.keySkill.Index())
            menu.Add($"{skill?.template.name ?? "null"}\n[{slot + 1}]\n", () => ShowMenuAutoSkill(slot));
        menu.Open();
    }

    private static void ShowMenuAutoSkill(int slot)
    {
        // Empty slots are listed as "null" in the slot menu, and choosing one opens nothing.
        if (GameScr.keySkill[slot] is not { } skill)
            return;

        const string Timed = "Auto Sử Dụng";
        new ModMenu
        {
            { isAutoUseSkills[slot] ? $"{Timed}\n[{DelayOf(slot)}]" : Toast.WithStatus(Timed, false), () => ToggleTimedUse(slot, skill) },
            { "Nhập Delay\n[mili giây]", () => AskDelay(slot, skill) },
            { "Đóng Băng\n" + skill.template.name, () => Freeze(skill, "Đóng Băng ") },
        }.Open();
    }

    private static void ToggleTimedUse(int slot, Skill skill)
    {
        if (!isAutoUseSkills[slot])
        {
            // Starting from this entry replaces any delay entered earlier with NoDelay; a delay of
            // the player's own comes through AskDelay.
            StartTimedUse(slot, skill, NoDelay);
            return;
        }

        isAutoUseSkills[slot] = false;
        Toast.ShowStatus("Auto " + skill.template.name, false);
    }

    /// <summary>
    /// A valid reply also starts timed use, so the slot need not be switched on first.
    /// </summary>
    private static void AskDelay(int slot, Skill skill) =>
        Prompt.AskNumber<long>("Nhập delay", "mili giây", "Vui Lòng Nhập Lại Delay!", delay => StartTimedUse(slot, skill, delay));

    private static void StartTimedUse(int slot, Skill skill, long delay)
    {
        (isAutoUseSkills[slot], timeAutoSkills[slot]) = (true, delay);
        // DelayOf reads the table, so the report has to follow the assignment to show the new
        // delay.
        Toast.Show($"Auto {skill.template.name}: {DelayOf(slot)}");
    }

    private static string DelayOf(int slot) => KestaUtil.getMoneys(timeAutoSkills[slot]) + " mili giây";
}
