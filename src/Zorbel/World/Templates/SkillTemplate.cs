namespace Zorbel.World.Templates;

/// <summary>One skill of a class, all its levels together.</summary>
internal sealed class SkillTemplate
{
    private const int Attack = 1;
    private const int BuffToPlayer = 2;
    private const int UseAlone = 3;
    private const int Special = 4;

    public int id;
    public int classId;
    public string name = "";

    /// <summary>The highest level.</summary>
    public int maxPoint;

    /// <summary>How the <see cref="Skill.manaUse"/> of its levels is read; 1 is a share of the full bar.</summary>
    public int manaUseType;

    public int type;
    public int iconId;
    public string[] description = [];

    /// <summary>One entry a level.</summary>
    public Skill[] skills = [];

    /// <summary>The damage line, in which "#" stands for a level's damage.</summary>
    public string damInfo = "";

    public bool isAttackSkill() => type == Attack;

    public bool isBuffToPlayer() => type == BuffToPlayer;

    /// <summary>Whether it is used on oneself, without a target.</summary>
    public bool isUseAlone() => type == UseAlone;

    public bool isSkillSpec() => type == Special;
}

/// <summary>The name of one kind of skill option.</summary>
internal sealed class SkillOptionTemplate
{
    public int id;
    public string name = "";
}
