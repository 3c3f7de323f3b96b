namespace Zorbel.World.Screen.Actions;

/// <summary>Which skill lies in which slot, as kept by the server.</summary>
internal static class SkillBars
{
    private static MyVector<Skill> FightSkills => Char.myCharz().vSkillFight;

    public static void SortFightSkills()
    {
        var sorted = FightSkills.OrderBy(skill => skill.template.id).ToList();
        FightSkills.removeAllElements();
        sorted.ForEach(FightSkills.addElement);
    }

    public static void ReceiveKeyBar(byte[] templateIds) => GameScr.keySkill = Build(templateIds);

    public static void ReceiveOnScreenBar(byte[] templateIds) => GameScr.onScreenSkill = Build(templateIds);

    public static void ReceiveCurrent(byte[] templateIds)
    {
        var skill = (templateIds is [var first, ..] ? Find(first) : null) ?? FightSkills.elementAt(0);
        GameScr.gI().lastSkill = Char.myCharz().myskill = skill;
        if (skill is not null)
            Service.gI().selectSkill(skill.template.id);
    }

    public static void Send(Skill?[] bar) => Service.gI().changeOnKeyScr([.. bar.Select(skill => (byte)(skill?.template.id ?? -1))]);

    /// <summary>Lets the player choose the slot for a skill.</summary>
    public static void OfferSlots(SkillTemplate template, int action)
    {
        if (Char.myCharz().getSkill(template) is not { } skill)
            return;

        var slots = Enumerable.Range(0, GameScr.SkillSlots).Select(slot => new Command(SlotName(action, slot), action, (skill, slot)));
        GameCanvas.menu.startAt(new(slots));
    }

    public static void Assign(Skill?[] bar, Skill skill, int slot)
    {
        for (var i = 0; i < bar.Length; i++)
        {
            if (bar[i]?.template.id == skill.template.id)
                bar[i] = null;
        }

        bar[slot] = skill;
        Send(bar);
    }

    public static void Add(Skill skill)
    {
        Char.myCharz().myskill ??= skill;
        foreach (var bar in (Skill?[][])[GameScr.onScreenSkill, GameScr.keySkill])
        {
            if (Array.IndexOf(bar, null) is >= 0 and var free)
                bar[free] = skill;
            Send(bar);
        }
    }

    private static string SlotName(int action, int slot) =>
        action == WorldAction.AssignKeySkill ? mResources.key_skill_qwerty[slot] : $"{mResources.into_place}{slot + 1}";

    /// <summary>A special skill is no fight skill, yet the player can put it into a slot, so it has to come back there.</summary>
    private static Skill? Find(byte templateId) =>
        FightSkills.Concat(Char.myCharz().vSkill.Where(skill => skill.template.isSkillSpec()))
            .FirstOrDefault(skill => skill.template.id == (sbyte)templateId);

    /// <summary>An empty list asks for the default bar, which the server then hears of.</summary>
    private static Skill?[] Build(byte[] templateIds)
    {
        var bar = new Skill?[GameScr.SkillSlots];
        for (var i = 0; i < bar.Length; i++)
            bar[i] = templateIds.Length == 0 ? FightSkills.elementAt(i) : i < templateIds.Length ? Find(templateIds[i]) : null;
        if (templateIds.Length == 0)
            Send(bar);
        return bar;
    }
}
