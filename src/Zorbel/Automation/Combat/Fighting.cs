using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>What auto-attack, training and the pet assist share.</summary>
internal static class Fighting
{
    /// <summary>The types of an attack request.</summary>
    public const int Unaimed = -1, AimedAtMonster = 1, AimedAtCharacter = 2;

    public static bool IsLiving(Mob monster) => monster.hp > 0 && monster.IsAlive;

    /// <summary>A skill that has to be gathered first, which a bare attack request cannot do.</summary>
    public static bool IsCharged(Skill skill) => skill.template.id is SkillIds.AirCharge or SkillIds.GroundCharge;

    public static bool IsPlainAttack(Skill skill) => skill.template.isAttackSkill() && !IsCharged(skill);

    /// <summary>Selects the first plain attack that the player has learnt; false when there is none.</summary>
    public static bool SelectPlainAttack()
    {
        foreach (var skill in Me.vSkill)
        {
            if (!IsPlainAttack(skill))
                continue;

            GameScr.gI().lastSkill = Me.myskill = skill;
            Service.gI().selectSkill(skill.template.id);
            return true;
        }
        return false;
    }

    public static void SelectAndUse(Skill skill)
    {
        // As with a skill key, the first press only selects.
        var world = GameScr.gI();
        if (world.lastSkill != skill)
            world.doSelectSkill(skill, isShortcut: true);
        world.doSelectSkill(skill, isShortcut: true);
    }

    /// <summary>The accepted entry with the least distance below <paramref name="limit"/>; the first of equals.</summary>
    public static T? Nearest<T>(MyVector<T> candidates, Func<T, bool> accepts, Func<T, long> distance, long limit = long.MaxValue)
        where T : class
    {
        T? nearest = null;
        foreach (var candidate in candidates)
        {
            if (accepts(candidate) && distance(candidate) is var away && away < limit)
                (nearest, limit) = (candidate, away);
        }
        return nearest;
    }

    public static long StepsTo(IMapObject target) => DistanceTo(target.getX(), target.getY());

    public static long SquaredDistanceTo(IMapObject target)
    {
        long dx = target.getX() - Me.cx, dy = target.getY() - Me.cy;
        return dx * dx + dy * dy;
    }
}
