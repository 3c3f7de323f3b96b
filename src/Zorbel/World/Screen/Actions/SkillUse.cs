namespace Zorbel.World.Screen.Actions;

/// <summary>Choosing the player's skill, and whether it may be used.</summary>
internal sealed class SkillUse(GameScr world)
{
    private const int FirstQuestWithSkills = 2;

    private static Char Me => Char.myCharz();

    /// <summary>Those who only watch in the waiting arenas use no skills.</summary>
    private static bool IsSpectating => TileMap.mapID is 112 or 113 && Me.cTypePk == Char.PK_NORMAL;

    public bool IsCharging() =>
        Me.isFlyAndCharge || Me.isUseSkillAfterCharge || Me.isStandAndCharge || Me.isWaitMonkey || Me.isFreez || world.isSuperPower;

    /// <summary>Selects a skill; choosing the selected one again uses it.</summary>
    public void Select(Skill? skill, bool isShortcut)
    {
        if (skill is null || Me.isCreateDark || IsCharging() || GameScr.QuestId < FirstQuestWithSkills)
            return;

        // Something other than the bar may have selected another skill since, and the server would still strike with that one.
        if (skill == world.lastSkill && skill != Me.myskill)
            Service.gI().selectSkill(skill.template.id);

        Me.myskill = skill;
        if (skill != world.lastSkill)
        {
            Announce(skill);
            world.auto = 0;
        }
        else if (Me.isUseSkillSpec())
        {
            // Asked for at once, ready or not: the server plays a special skill and knows whether it may.
            Res.outz($">>>use skill spec: {skill.template.id}");
            Me.sendNewAttack(skill.template.id);
            world.resetButton();
            world.auto = 0;
        }
        else if (Me.isSelectingSkillUseAlone())
        {
            Res.outz("use skill not focus");
            UseAlone(skill);
        }
        else if (Me.isSelectingSkillBuffToPlayer() ? Me.charFocus is not null : Me.focusToAttack())
        {
            world.doFire(isShortcut, skipWaypoint: true);
        }
    }

    public void Use(Skill? skill, bool isShortcut)
    {
        if (skill is null || IsSpectating)
            return;

        if (skill.template.isUseAlone())
        {
            UseAlone(skill);
            return;
        }

        Announce(skill);
        world.doFire(isShortcut, skipWaypoint: true);
    }

    public void UseAlone(Skill skill)
    {
        if (IsSpectating || !Check(skill, explain: true))
            return;

        Announce(skill);
        Me.useSkillNotFocus();
        world.auto = 0;
    }

    /// <summary>Whether the selected skill has been learnt and can be paid for.</summary>
    public bool Check(bool explain) => Me.myskill is { } skill && Check(skill, explain);

    private bool Check(Skill skill, bool explain)
    {
        if (Me.cMP < Casting.ManaCost(skill, Me.cMPFull))
        {
            if (explain)
            {
                GameScr.info1.addInfo(mResources.NOT_ENOUGH_MP);
                world.auto = 0;
            }

            return false;
        }

        var isLearnt = skill.template.maxPoint < 1 || skill.point != 0;
        if (!isLearnt && explain)
            GameCanvas.startOKDlg(mResources.SKILL_FAIL);
        return isLearnt;
    }

    private void Announce(Skill skill)
    {
        Service.gI().selectSkill(skill.template.id);
        world.resetButton();
        world.lastSkill = Me.myskill = skill;
    }
}
