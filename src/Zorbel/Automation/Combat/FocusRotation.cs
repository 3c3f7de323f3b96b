/*
 * Moves the player's focus to the next listed character once the current skill's interval has
 * passed, and attacks if that target may be attacked and is near enough. The time and index kept
 * between calls advance even when no attack follows, so an absent target uses up its turn. An
 * empty list switches the mode off.
 */
using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>Focuses the listed characters in turn, and attacks each that is within reach.</summary>
internal static class FocusRotation
{
    private const int QuickCooldown = 500, QuickInterval = 1000;

    public static readonly List<Char> listTargetAutoChangeFocus = [];

    private static long lastTimeChangeFocus;
    private static int targetIndex;

    public static void Update()
    {
        var targets = listTargetAutoChangeFocus;
        if (targets.Count == 0)
        {
            Toast.Show("Danh sách chuyển mục tiêu trống!");
            AutoSkill.isAutoChangeFocus = false;
            return;
        }

        if (IsDown || Me.myskill is not { paintCanNotUseSkill: false } skill || skill.template.isUseAlone() || Fighting.IsCharged(skill))
            return;
        var now = mSystem.currentTimeMillis();
        if (now - lastTimeChangeFocus < IntervalOf(skill))
            return;

        lastTimeChangeFocus = now;
        // The menu can shorten the list between calls, which may leave the index past its end.
        if (targetIndex >= targets.Count)
            targetIndex = 0;
        var target = Me.charFocus = GameScr.findCharInMap(targets[targetIndex].charID);
        targetIndex = (targetIndex + 1) % targets.Count;

        if (target is not null && AutoSkill.isMeCanAttackChar(target) && Math.abs(target.cx - Me.cx) < skill.dx * 1.5)
        {
            skill.lastTimeUseThisSkill = now;
            AutoSkill.SendAttackToCharFocus();
        }
    }

    /// <summary>
    /// A cooldown of 500 or less gives 1000; one of 1000 gives 1200 + 200 = 1400.
    /// </summary>
    private static long IntervalOf(Skill skill) => skill.coolDown <= QuickCooldown ? QuickInterval : skill.coolDown * 6L / 5 + 200;
}
