using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>Fighting from where the player stands: auto-attack, timed skill slots and the focus rotation.</summary>
internal static class AutoSkill
{
    private const int Arena = 113;
    private const int FillPeriod = 20;

    public static bool isAutoSendAttack;
    public static bool isAutoChangeFocus;

    /// <summary>The one-time fill of the skill bar is still to come.</summary>
    public static bool isLoadKeySkill = true;

    /// <summary>What the frozen skills were before. Every character of a race plays with the same objects.</summary>
    private static readonly Dictionary<Skill, (int CoolDown, int ManaUse)> Frozen = [];

    // Another character has other skills in its slots, and other enemies.
    static AutoSkill() => Workers.OnLogout(static () =>
    {
        Array.Clear(TimedSkills.isAutoUseSkills);
        isAutoChangeFocus = false;
        ThawSkills();
    });

    public static void Update()
    {
        if (!Workers.IsInWorld)
            return;

        if (isAutoSendAttack)
            AutoAttack.Update();
        if (!Me.meDead)
            TimedSkills.Update();
        if (isLoadKeySkill && GameCanvas.gameTick % FillPeriod == 0)
            FillSkillBar();
        if (isAutoChangeFocus)
            FocusRotation.Update();
    }

    public static void ShowMenu() => SkillMenus.Show();

    public static void FreezeSelectedSkill()
    {
        if (GameScr.keySkill[GetMySkillIndex()] is { } skill)
            Freeze(skill, "Đóng Băng\n");
    }

    /// <summary>Takes the cooldown and the mana cost off the client's copy of a skill.</summary>
    public static void Freeze(Skill skill, string report)
    {
        Frozen.TryAdd(skill, (skill.coolDown, skill.manaUse));
        (skill.coolDown, skill.manaUse) = (0, 0);
        Toast.Show(report + skill.template.name);
    }

    /// <summary>The slot of the current skill; the first slot when it is not on the bar.</summary>
    public static int GetMySkillIndex() => Me.myskill is null ? 0 : int.Max(0, Array.IndexOf(GameScr.keySkill, Me.myskill));

    public static bool isMeCanAttackChar(Char? ch)
    {
        if (ch is null || Me.myskill is not { } skill)
            return false;
        if (TileMap.mapID == Arena)
            return ch.cTypePk is Char.PK_TUDO or Char.PK_THIDAU;
        if (skill.template.isBuffToPlayer())
            return ch.cTypePk != Char.PK_TUDO;
        return !ch.IsDead && (FightRules.AreFlagsHostile(Me, ch) || AreModesHostile(Me.cTypePk, ch.cTypePk));
    }

    public static void SendAttackToMobFocus()
    {
        if (Me.mobFocus is not { } monster)
            return;
        Attack(monster, Fighting.Unaimed);
        PayMana();
    }

    public static void SendAttackToCharFocus()
    {
        if (Me.isWaitMonkey || Me.charFocus is not { } character)
            return;
        Attack(character, Fighting.AimedAtCharacter);
        PayMana();
    }

    private static bool AreModesHostile(int mine, int theirs) =>
        mine == Char.PK_TUDO || theirs == Char.PK_TUDO || (mine == theirs && mine is Char.PK_THIDAU or Char.PK_PHE or Char.PK_LUYENTAP);

    private static void PayMana()
    {
        if (Me.myskill is { } skill)
            Casting.PayMana(Me, skill);
    }

    private static void ThawSkills()
    {
        foreach (var (skill, before) in Frozen)
            (skill.coolDown, skill.manaUse) = before;
        Frozen.Clear();
    }

    private static void FillSkillBar()
    {
        isLoadKeySkill = false;
        var templates = Me.nClass?.skillTemplates ?? [];
        for (var slot = 0; slot < int.Min(templates.Length, GameScr.keySkill.Length); slot++)
        {
            if (Me.getSkill(templates[slot]) is { } learnt)
                GameScr.keySkill[slot] = learnt;
            GameScr.saveKeySkillToRMS();
        }
    }
}
