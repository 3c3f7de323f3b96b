/*
 * Walks the skill bar in slot order and hands each switched-on, usable skill to UseWhenDue, which
 * checks timers, mana and charging before it fires. The slots share one last-use time that spaces
 * their shots, and each has its own time and delay besides. The arrays are indexed by slot and
 * hold milliseconds.
 */
using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>Fires chosen slots of the skill bar, each on a timer of its own.</summary>
internal static class TimedSkills
{
    /// <summary>The delay of a slot that fires as often as the other rules allow.</summary>
    public const long NoDelay = -1;

    private const int FrozenSkillDelay = 500;
    private const int GapBetweenUses = 151;

    public static readonly bool[] isAutoUseSkills = new bool[GameScr.SkillSlots];
    public static readonly long[] timeAutoSkills = new long[GameScr.SkillSlots];

    private static readonly long[] lastTimeUseSkill = new long[GameScr.SkillSlots];
    private static long lastTimeAutoUseSkill;

    public static void Update()
    {
        if (IsAtHome)
            return;

        for (var slot = 0; slot < isAutoUseSkills.Length; slot++)
        {
            if (isAutoUseSkills[slot] && GameScr.keySkill[slot] is { paintCanNotUseSkill: false } skill)
                UseWhenDue(slot, skill);
        }
    }

    private static void UseWhenDue(int slot, Skill skill)
    {
        if (skill.coolDown == 0)
        {
            timeAutoSkills[slot] = FrozenSkillDelay;
            return;
        }

        var world = GameScr.gI();
        var now = mSystem.currentTimeMillis();
        // When two slots are due in one pass, the lower one fires and resets the shared time, so
        // the other waits until 151 ms have gone by. The second test is strict, so a delay of -1
        // passes even at 0 ms.
        var isDue = now - lastTimeAutoUseSkill >= GapBetweenUses && now - lastTimeUseSkill[slot] > timeAutoSkills[slot];
        if (!isDue || !isMeHasEnoughMP(skill) || world.isCharging())
            return;

        // Stamped after the checks, so a slot held back by mana or charging stays due for the next
        // pass.
        lastTimeAutoUseSkill = lastTimeUseSkill[slot] = now;
        Fighting.SelectAndUse(skill);
    }

    private static bool isMeHasEnoughMP(Skill skill) =>
        skill.template.manaUseType == Casting.AllMana || Me.cMP >= Casting.ManaCost(skill, Me.cMPFull);
}
