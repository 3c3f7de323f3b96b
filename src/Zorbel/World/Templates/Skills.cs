/*
 * Keeps one shared table of skill levels keyed by skillId, filled and read through two one-line
 * wrappers.
 */
namespace Zorbel.World.Templates;

/// <summary>Every known skill level, by id.</summary>
internal static class Skills
{
    public static readonly MyHashTable<int, Skill> skills = new();

    public static void add(Skill skill) => skills.put(skill.skillId, skill);

    public static Skill? get(int skillId) => skills.get(skillId);
}
