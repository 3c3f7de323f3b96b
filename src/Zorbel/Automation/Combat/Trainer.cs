/*
 * Trains by small steps: each accepted call picks up an item, moves beside a monster or hits it,
 * in that order of preference. RunReliableAutoTrain sets the pace, TakeStep picks the action, and
 * ChooseMonster keeps the current focus while it is valid. Approach and TryHit happen in separate
 * steps, so a far monster is reached first and hit on a later call.
 */
using Zorbel.Automation.Travel;
using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>One step of training at a time: pick up, else get beside the nearest monster, else hit it.</summary>
internal static class Trainer
{
    private const int StepInterval = 220;
    /// <summary>
    /// StandOff is smaller than Reach, so the spot beside a monster that Approach picks lies within
    /// hitting distance for the next step.
    /// </summary>
    private const int Reach = 55, StandOff = 24;
    private const int CooldownMargin = 80, FrozenSkillInterval = 350;
    private const int PracticeDummy = 0;

    private static long lastReliableTrainTime;

    private static bool IsNeededElsewhere => AutoMap.isTravelling || ModProVarnek.tanCongBoss || ModProVarnek.tieuDietNguoiBatCo;

    public static void RunReliableAutoTrain()
    {
        var now = mSystem.currentTimeMillis();
        // The time is stamped when a step did something; a step that returns false is tried again
        // on the next call without waiting 220 ms.
        if (!IsDown && !IsNeededElsewhere && now - lastReliableTrainTime >= StepInterval && TakeStep(now))
            lastReliableTrainTime = now;
    }

    private static bool TakeStep(long now)
    {
        if (AutoPick.isAutoPick && AutoPick.FocusToNearestItem())
        {
            AutoPick.PickIt();
            return true;
        }

        if (ChooseMonster() is not { } monster)
            return false;
        if (IsWithin(Reach, monster.x, monster.y))
            return TryHit(monster, now);

        Approach(monster);
        return true;
    }

    private static Mob? ChooseMonster()
    {
        if (Me.mobFocus is { } focused && IsValidMob(focused))
            return focused;

        // Cleared first, so that the method returns null when no candidate is found.
        Me.mobFocus = null;
        if (Fighting.Nearest(GameScr.vMob, IsCandidate, Fighting.StepsTo) is { } nearest)
            Focus(nearest);
        return Me.mobFocus;
    }

    /// <summary>
    /// The dummy is passed over while the list holds other entries, but a dummy already in focus is
    /// kept, because ChooseMonster tests the focus with IsValidMob alone.
    /// </summary>
    private static bool IsCandidate(Mob monster) => IsValidMob(monster) && (monster.templateId != PracticeDummy || GameScr.vMob.Count <= 1);

    private static bool IsValidMob(Mob monster) => !monster.isMobMe && Fighting.IsLiving(monster) && isMeCanAttack(monster);

    /// <summary>
    /// A true isAvoidSuperMob lets bosses be attacked, the opposite of what its name suggests.
    /// </summary>
    private static bool isMeCanAttack(Mob monster) => GameScr.canAutoPlay || !monster.checkIsBoss() || AutoTrain.isAvoidSuperMob;

    private static void Approach(Mob monster)
    {
        // Stays on the player's side of the monster: from x 100, a monster at 300 gives 276. The
        // clamp below then keeps the spot 24 from either edge of the map.
        var x = Me.cx < monster.x ? monster.x - StandOff : monster.x + StandOff;
        AutoMap.TeleportTo(int.Min(int.Max(x, StandOff), TileMap.pxw - StandOff), monster.y);
        Face(monster.x);
    }

    private static bool TryHit(Mob monster, long now)
    {
        if (Me.myskill is not { } current || !Fighting.IsPlainAttack(current))
            Fighting.SelectPlainAttack();
        if (Me.myskill is not { } skill || !Fighting.IsPlainAttack(skill))
            return false;
        // A cooldown of 500 ms allows the next hit after 580 ms; a cooldown of 0 falls back to 350
        // ms.
        if (now - skill.lastTimeUseThisSkill < (skill.coolDown > 0 ? skill.coolDown + CooldownMargin : FrozenSkillInterval))
            return false;

        Face(monster.x);
        skill.lastTimeUseThisSkill = now;
        Attack(monster, Fighting.Unaimed);
        return true;
    }
}
