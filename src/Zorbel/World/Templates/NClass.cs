namespace Zorbel.World.Templates;

/// <summary>A character class (race) and the skills it can learn.</summary>
internal sealed class NClass
{
    public int classId;
    public string name = "";
    public SkillTemplate[] skillTemplates = [];
}
