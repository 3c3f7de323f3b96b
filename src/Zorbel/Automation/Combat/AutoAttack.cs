/*
 * Each update drops fallen targets, searches for a new one only when neither a monster nor a
 * character is focused, and attacks once the skill's wait is over. The focus is held on the player
 * object, so a target focused by other code is used as well. Sending goes through AutoSkill, which
 * also supplies the slot index and decides which characters may be attacked.
 */
using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>Keeps a target and attacks it at the pace of the current skill, without ever moving the player.</summary>
internal static class AutoAttack
{
    private const int PlayerSearchRadius = 300, MonsterSearchRadius = 320;
    private const int UsualMargin = 100, SlowSkillMargin = 500;

    /// <summary>Skill templates that get the longer margin after their cooldown.</summary>
    private static readonly int[] SlowSkills = [SkillIds.Heal, 18, 20, 22, SkillIds.Hold];

    /// <summary>
    /// Send times in milliseconds by skill slot; a skill that is not on the bar shares the entry of
    /// slot 0.
    /// </summary>
    private static readonly long[] lastTimeSendAttack = new long[GameScr.SkillSlots];

    public static void Update()
    {
        if (IsDown)
            return;
        if (Me.myskill is not { IsBlank: false } current || current.template.isUseAlone() || Fighting.IsCharged(current))
            Fighting.SelectPlainAttack();
        // Checked again, because the selection above is not certain to leave a usable skill.
        if (Me.myskill is not { IsBlank: false } skill)
            return;

        DropFallenTargets();
        if (Me.mobFocus is null && Me.charFocus is null)
            FindTarget();

        var slot = AutoSkill.GetMySkillIndex();
        var now = mSystem.currentTimeMillis();
        // The wait must be exceeded: a usual skill with a cooldown of 500 goes out again after 601
        // ms at the earliest. When nothing could be attacked neither time is written, so the next
        // update tries again.
        if (now - lastTimeSendAttack[slot] > GetCoolDown(skill) && TryAttack())
            lastTimeSendAttack[slot] = skill.lastTimeUseThisSkill = now;
    }

    private static long GetCoolDown(Skill skill) =>
        skill.coolDown + (Array.IndexOf(SlowSkills, skill.template.id) >= 0 ? SlowSkillMargin : UsualMargin);

    private static void DropFallenTargets()
    {
        if (Me.mobFocus is { } monster && !Fighting.IsLiving(monster))
            Me.mobFocus = null;
        if (Me.charFocus is { } character && !IsAlive(character))
            Me.charFocus = null;
    }

    private static void FindTarget()
    {
        Me.charFocus = Fighting.Nearest(GameScr.vCharInMap, IsOpponent, Fighting.StepsTo, PlayerSearchRadius);
        if (Me.charFocus is null)
            Me.mobFocus = Fighting.Nearest(GameScr.vMob, IsPrey, Fighting.StepsTo, MonsterSearchRadius);
    }

    private static bool IsOpponent(Char other) => !other.me && other.cHP > 0 && AutoSkill.isMeCanAttackChar(other);

    private static bool IsPrey(Mob monster) => Fighting.IsLiving(monster) && GameScr.isMeCanAttackMob(monster);

    private static bool TryAttack()
    {
        // A focused monster goes first; if it may not be attacked, the focused character gets its
        // chance.
        if (Me.mobFocus is { } monster && GameScr.isMeCanAttackMob(monster))
        {
            Face(monster.x);
            AutoSkill.SendAttackToMobFocus();
            return true;
        }
        if (Me.charFocus is { } character && AutoSkill.isMeCanAttackChar(character))
        {
            Face(character.cx);
            AutoSkill.SendAttackToCharFocus();
            return true;
        }
        return false;
    }
}
