using Zorbel.Automation.Combat;

namespace Zorbel.Automation.Travel;

/// <summary>Picks a skill from the skill bar, taking a long cooldown as the mark of a strong skill.</summary>
internal static class SkillChoice
{
    private const int OssariBasicAttack = 2, OssariBetterAttackSlot = 5;

    /// <summary>Skills that strike from afar, need charging, or do no damage.</summary>
    private static readonly int[] NotForDuels = [1, 3, 5, 7, 8, 9, 10, 11, 14, 18, 20, 22, 23, 24, 25, 26];

    private static Char Me => Player.Me;

    /// <summary>Of the skills that suit and can be paid for, the first with the longest cooldown.</summary>
    public static Skill? Slowest(Func<Skill, bool> suits)
    {
        Skill? best = null;
        foreach (var skill in GameScr.keySkill)
        {
            if (skill is { paintCanNotUseSkill: false } && suits(skill) && Me.cMP >= ManaNeeded(skill) && !(skill.coolDown <= best?.coolDown))
                best = skill;
        }
        return best;
    }

    /// <summary>Strikes the focused character with the best skill for a duel.</summary>
    public static void ChienDau()
    {
        if (Me.skillInfoPaint() is null && Slowest(SuitsDuel) is { } skill)
            Fighting.SelectAndUse(skill);
    }

    private static bool SuitsDuel(Skill skill) => skill.template.id switch
    {
        OssariBasicAttack when Me.cgender == Char.C_OSSARI_1 =>
            Me.getSkill(Me.nClass?.skillTemplates.ElementAtOrDefault(OssariBetterAttackSlot)) is null,
        SkillIds.Transform => Me.isMonkey != 1,
        var id => !NotForDuels.Contains(id),
    };

    private static long ManaNeeded(Skill skill) => skill.template.manaUseType == Casting.AllMana ? 1 : Casting.ManaCost(skill, Me.cMPFull);
}
