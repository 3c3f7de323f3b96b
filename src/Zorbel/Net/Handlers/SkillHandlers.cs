/*
 * Keeps the player's skills in step with the server. Me.vSkill holds the known skills,
 * Me.vSkillFight the usable ones among them, Me.myskill the selected one, and GameScr's
 * onScreenSkill and keySkill the bars. One Skill object can sit in several of these, so an upgrade
 * has to replace it in each. A full list and a single learned skill both enter through useSkill.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The skills that the player knows: learning, upgrades, cooldowns and the skill bars.</summary>
internal static class SkillHandlers
{
    /// <summary>
    /// Upgraded is negative, so the byte compared with it has to be read as signed.
    /// </summary>
    private const int Upgraded = -1, Practised = 0, NewLook = 1;
    private const int PicturesPerLook = 20;
    private const int LastUsableType = 3;

    private static Char Me => Char.myCharz();

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.SUB_COMMAND, Cmd.ME_LOAD_SKILL, ReplaceSkills);
        table.On(Cmd.SUB_COMMAND, Cmd.ME_ADD_SKILL, Learn);
        table.On(Cmd.SUB_COMMAND, Cmd.ME_UPDATE_SKILL, UpdateSkill);
        table.On(Cmd.SUB_COMMAND, Cmd.LOAD_RMS, SetOneBar);
        table.On(Cmd.CHANGE_ONSKILL, SetAllBars);
        table.On(Cmd.UPDATE_COOLDOWN, SetCooldowns);
        table.On(Cmd.SPEACIAL_SKILL, ShowSpecialSkills);
    }

    /// <summary>
    /// Both lists are emptied first, and ids that yield no skill are dropped by OfType. Me.myskill
    /// is kept, so that useSkill can swap it for the new entry with the same template.
    /// </summary>
    public static void ReadSkillList(myReader payload)
    {
        Me.vSkill.removeAllElements();
        Me.vSkillFight.removeAllElements();
        foreach (var skill in payload.ReadShorts(payload.readByte()).Select(Skills.get).OfType<Skill>())
            useSkill(skill);
        GameScr.sortSkill();
    }

    private static void useSkill(Skill skill)
    {
        var template = skill.template;
        // The first skill becomes the selected one if there is none; otherwise only a skill of the
        // same template takes its place.
        if (Me.myskill is null || Me.myskill.template == template)
            Me.myskill = skill;

        Me.vSkill.addElement(skill);
        // A skill with a maxPoint needs at least one point to be usable. With maxPoint 7 and point
        // 0 it goes into vSkill only; with maxPoint 0 the points do not matter.
        if (template.type > LastUsableType || (template.maxPoint != 0 && skill.point < 1))
            return;

        Me.vSkillFight.addElement(skill);
        if (template.id == Me.skillTemplateId)
            Service.gI().selectSkill(template.id);
    }

    /// <summary>
    /// Matches on skillId, while Upgrade matches on template.id, so after an upgrade the skill is
    /// found under its new id.
    /// </summary>
    private static Skill? Known(int skillId) => Me.vSkill.FirstOrDefault(skill => skill.skillId == skillId);

    private static void ReplaceSkills(myReader payload)
    {
        // A living player is filled up to full HP and mana; a dead one must keep the current
        // values, or this would raise the HP again.
        if (!Me.IsDead)
            (Me.cHP, Me.cMP) = (Me.cHPFull, Me.cMPFull);
        ReadSkillList(payload);
    }

    private static void Learn(myReader payload)
    {
        if (Skills.get(payload.readShort()) is not { } skill)
            return;

        useSkill(skill);
        var isFirstPunch = skill.skillId is 0 or 14 or 28;
        if (!isFirstPunch)
            Feedback.Notice(mResources.LEARN_SKILL + " " + skill.template.name);
    }

    private static void UpdateSkill(myReader payload)
    {
        int id = payload.readShort();
        switch (payload.readByte())
        {
            case Practised:
                // With an unknown id, neither the assignment nor the read of the short takes
                // place.
                Known(id)?.curExp = payload.readShort();
                break;
            case NewLook when Known(id) is { } skill:
                FetchPictures(skill, payload.readByte());
                break;
            // Uses Skills.get and not Known, because the id is that of the new skill, which vSkill
            // does not hold yet.
            case Upgraded when Skills.get(id) is { } skill:
                Upgrade(skill);
                break;
        }
    }

    private static void FetchPictures(Skill skill, int level)
    {
        // Template 5 at level 2 asks for Skills_5_2_0 up to Skills_5_2_19. The results are
        // dropped; the calls are made for their effect.
        for (var i = 0; i < PicturesPerLook; i++)
            ImgByName.getImagePath($"Skills_{skill.template.id}_{level}_{i}");
    }

    private static void Upgrade(Skill skill)
    {
        // An empty slot gives null here, which equals no id, so it is left alone.
        bool IsOlder(Skill? other) => other?.template.id == skill.template.id;

        foreach (var list in (MyVector<Skill>[])[Me.vSkill, Me.vSkillFight])
        {
            // Replacing in place keeps the order of the list.
            if (list.FirstOrDefault(IsOlder) is { } older)
                list[list.indexOf(older)] = skill;
        }

        foreach (var bar in (Skill?[][])[GameScr.onScreenSkill, GameScr.keySkill])
        {
            // Goes through the whole bar, since the same skill may occupy more than one slot.
            for (var slot = 0; slot < bar.Length; slot++)
            {
                if (IsOlder(bar[slot]))
                    bar[slot] = skill;
            }
        }

        if (IsOlder(Me.myskill))
            Me.myskill = skill;
        Feedback.Notice(mResources.hasJustUpgrade1 + skill.template.name + mResources.hasJustUpgrade2);
    }

    private static void SetOneBar(myReader payload)
    {
        var bar = payload.readUTF();
        var layout = payload.ReadSizedBytes();
        switch (bar)
        {
            case "KSkill":
                GameScr.onKSkill(layout);
                break;
            case "OSkill":
                GameScr.onOSkill(layout);
                break;
            case "CSkill":
                GameScr.onCSkill(layout);
                break;
        }
    }

    private static void SetAllBars(myReader payload)
    {
        // There is no length in this message: it holds exactly SkillSlots bytes, and the same
        // layout goes to all three bars.
        var layout = payload.ReadBytes(GameScr.SkillSlots);
        GameScr.onKSkill(layout);
        GameScr.onOSkill(layout);
        GameScr.onCSkill(layout);
    }

    private static void SetCooldowns(myReader payload)
    {
        while (payload.available() > 0)
        {
            // Both values are read before the skill is tested, so an unknown id does not shift the
            // pairs after it.
            var skill = Known(payload.readShort());
            var remaining = payload.readInt();
            // Moves the last use back so that the right wait is left: a coolDown of 10000 with
            // 4000 remaining sets it 6000 ms before now. The test is false for an unknown skill,
            // and also when remaining is not below coolDown.
            if (remaining < skill?.coolDown)
                skill.lastTimeUseThisSkill = mSystem.currentTimeMillis() - (skill.coolDown - (long)remaining);
        }
    }

    private static void ShowSpecialSkills(myReader payload)
    {
        var kind = payload.readByte();
        if (kind == 0)
        {
            Panel.spearcialImage = payload.readShort();
            Panel.specialInfo = payload.readUTF();
        }
        else if (kind == 1)
        {
            OpenSpecialSkillTabs(payload);
        }
    }

    private static void OpenSpecialSkillTabs(myReader payload)
    {
        var tabs = payload.ReadList(_ => (
            Name: payload.readUTF().Split('\n'),
            Rows: payload.ReadList(_ => (Image: (int)payload.readShort(), Info: payload.readUTF()))));
        // Images and texts go into two parallel arrays, so the same tab and row index must fit
        // both.
        Me.imgSpeacialSkill = [.. tabs.Select(tab => tab.Rows.Select(row => row.Image).ToArray())];
        Me.infoSpeacialSkill = [.. tabs.Select(tab => tab.Rows.Select(row => row.Info).ToArray())];

        var panel = GameCanvas.panel;
        panel.speacialTabName = [.. tabs.Select(tab => tab.Name)];
        panel.setTypeSpeacialSkill();
        panel.show();
    }
}
