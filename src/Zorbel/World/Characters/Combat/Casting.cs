/*
 * Takes a skill from the request to its animation. Start is the common entry: for the player with
 * a selected skill it checks permission and cooldown, pays, and announces the skill, while for
 * anyone else it goes straight to the animation. Substitute may then swap the animation, or move
 * the character, before it is handed to setAutoSkillPaint. The class keeps no state; cooldown
 * lives on the skill, and mana, stamina and focus on the character.
 */
namespace Zorbel.World.Characters.Combat;

/// <summary>Starting a skill: whether the player may, what it costs, what the server is told and which animation plays.</summary>
internal static class Casting
{
    /// <summary>The way of paying for a skill that takes all the mana there is.</summary>
    public const int AllMana = 2;

    private const int NoTarget = 65535;
    private const int PercentOfMana = 1;
    private const int TransformedRangedAnimation = 106;

    public static Skill? Learned(Char c, SkillTemplate? template)
    {
        foreach (var skill in c.vSkill)
        {
            if (skill.template.id == template?.id)
                return skill;
        }

        return null;
    }

    /// <summary>Which frames of an animation suit the character now: the standing or the flying ones.</summary>
    public static int StanceOf(Char c) => c.IsOnGround ? Skill.ATT_STAND : Skill.ATT_FLY;

    public static void StartSelected(Char c)
    {
        // Auto mode ends even when no skill is selected.
        GameScr.gI().auto = 0;
        if (c.myskill is { } skill)
            Start(c, GameScr.SkillPaintOf(skill.skillId), StanceOf(c));
    }

    public static void Start(Char c, SkillPaint? animation, int stance)
    {
        if (c.stone)
            return;

        if (c is { me: true, myskill: { } skill })
        {
            // The cooldown is asked last because asking also marks the skill bar; a skill refused
            // by MayUse leaves no mark.
            if (!MayUse(c, skill) || IsCoolingDown(skill))
                return;

            // Payment comes before the announcement, so a false result from Announce holds back
            // only the animation, not the cost.
            Pay(c, skill);
            if (!Announce(c, skill))
                return;
        }

        // The stance was chosen by the caller before Substitute runs, so a warp to the target does
        // not change which frames are played.
        if (animation != null)
            c.setAutoSkillPaint(Substitute(c, animation), stance);
    }

    public static void SendAimed(Char c, int templateId)
    {
        // A focused monster goes before a focused character, and pets do not count as targets.
        // Without a target, both coordinates are sent as 65535.
        IMapObject? target = c.mobFocus;
        target ??= c.charFocus is { isPet: false, isMiniPet: false } ? c.charFocus : null;
        Service.gI().new_skill_not_focus(templateId, c.cdir, target?.getX() ?? NoTarget, target?.getY() ?? NoTarget);
    }

    /// <summary>Marks the skill for the skill bar when it is.</summary>
    public static bool IsCoolingDown(Skill skill)
    {
        var cooling = skill.IsCoolingDown;
        // The mark is only ever set here, never cleared, so asking again after the cooldown leaves
        // it as it was.
        skill.paintCanNotUseSkill |= cooling;
        return cooling;
    }

    public static void Pay(Char player, Skill skill)
    {
        // This timestamp starts the cooldown, so it must be written for every paid use.
        skill.lastTimeUseThisSkill = mSystem.currentTimeMillis();
        PayMana(player, skill);
        player.cStamina--;
        (GameScr.gI().isInjureMp, GameScr.gI().twMp) = (true, 0);
    }

    /// <summary>The mana that must be there before a skill may be used.</summary>
    public static long ManaCost(Skill skill, long fullMana) =>
        skill.template.manaUseType == PercentOfMana ? fullMana * skill.manaUse / 100 : skill.manaUse;

    /// <summary>
    /// With 2000 full mana and a manaUse of 15, a percentage skill costs 300 and a flat one 15. A
    /// skill that takes everything leaves 1 whatever its manaUse, which for that kind only serves
    /// as the requirement given by ManaCost. Other costs stop at 0.
    /// </summary>
    public static void PayMana(Char player, Skill skill) =>
        player.cMP = skill.template.manaUseType == AllMana ? 1 : long.Max(0, player.cMP - ManaCost(skill, player.cMPFull));

    private static bool MayUse(Char player, Skill skill)
    {
        // With 1000 full hit points, Rush is refused at 100 and allowed at 101.
        if (skill.template.id == SkillIds.Rush && player.cHP <= player.cHPFull / 10)
            return false;

        // This is a side effect, not a condition: without a living target a running charge is
        // stopped, even if the skill is then refused or needs no target.
        if (player.mobFocus is { IsAlive: false } || player.charFocus is { IsDead: true } || player is { mobFocus: null, charFocus: null })
            player.stopUseChargeSkill();

        // A hold is refused if the player or either focused target is already part of one.
        var anyoneHeld = player.holdEffID != 0 || player.charFocus is { holdEffID: not 0 } || player.mobFocus is { holdEffID: not 0 };
        return !(skill.template.id == SkillIds.Hold && anyoneHeld)
            && player is { sleepEff: false, blindEff: false, dart: null }
            && !TileMap.isOfflineMap()
            && (player.charFocus != null || !skill.template.isBuffToPlayer());
    }

    /// <summary>The skill's own side effects; false when it has no animation to play.</summary>
    private static bool Announce(Char player, Skill skill)
    {
        // Skills without a case have no side effects here and simply play their animation.
        switch (skill.template.id)
        {
            case SkillIds.AirCharge or SkillIds.GroundCharge:
                SkillSignal.Send(SkillSignal.Charge);
                break;
            case SkillIds.Heal:
                SoundMn.gI().hoisinh();
                break;
            case SkillIds.Flash:
                SkillSignal.Send(SkillSignal.Flash);
                GameScr.gI().isUseFreez = true;
                SoundMn.gI().drenth();
                break;
            case SkillIds.GatherEnergy:
                player.Charge.ToggleGathering();
                break;
            case SkillIds.Detonate:
                SoundMn.gI().gong();
                SkillSignal.Send(SkillSignal.Detonate);
                player.useChargeSkill(isGround: true);
                break;
            case SkillIds.Summon:
                SkillSignal.Send(SkillSignal.Summon);
                break;
            case SkillIds.Whistle:
                SkillSignal.Send(SkillSignal.Whistle);
                break;
            // The shield is signalled but returns false, so no casting animation follows.
            case SkillIds.Shield:
                SkillSignal.Send(SkillSignal.Shield);
                return false;
            case SkillIds.Transform:
                return Transform(player);
        }

        return true;
    }

    private static bool Transform(Char player)
    {
        GameScr.gI().auto = 0;
        // A character already transformed sends no signal and plays nothing; otherwise
        // isWaitMonkey records that the request is out.
        if (player.isMonkey != 0)
            return false;

        if (!player.isCreateDark)
            SoundMn.gI().gong();
        SkillSignal.Send(SkillSignal.Transform);
        player.isWaitMonkey = true;
        return true;
    }

    private static SkillPaint? Substitute(Char c, SkillPaint animation)
    {
        // Both upper ranges land on the same animations: 128 to 134 less 65, and 107 to 113 less
        // 44, each give 63 to 69. They differ in what happens first, a warp to the target or a
        // flash on the spot. If the replacement does not exist, the given animation is played.
        switch (animation.id)
        {
            case >= 35 and <= 41 when c.isMonkey == 1:
                return GameScr.SkillPaintOf(TransformedRangedAnimation) ?? animation;
            case >= 128 and <= 134:
                WarpToTarget(c);
                return GameScr.SkillPaintOf(animation.id - 65) ?? animation;
            case >= 107 and <= 113:
                Fx.Animate(Fx.Flash, c.cx, c.cy - (c.ch / 2));
                return GameScr.SkillPaintOf(animation.id - 44) ?? animation;
            default:
                return animation;
        }
    }

    private static void WarpToTarget(Char c)
    {
        // Here a focused character goes before a monster, the reverse of SendAimed. Without either
        // the position stays, but the walk is still cancelled, since an old move point would
        // otherwise remain in force after the warp.
        if (((IMapObject?)c.charFocus ?? c.mobFocus) is { } target)
            (c.cx, c.cy) = (target.getX(), target.getY());

        (c.currentMovePoint, c.telePortSkill) = (null, true);
        Fx.Play(Fx.Puff, c.cx, c.cy);
    }
}
