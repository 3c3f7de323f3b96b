/*
 * Keeps the skill templates by id and picks the nine that belong to a class. Of works out the
 * class's two basic skills from its folk id, adds the others and looks each one up through Get.
 * Hero's constructor relies on the order: the first skill becomes the selected one, and the
 * learned ones fill the skill keys in turn.
 */
namespace Zorbel.Sandbox.Content;

public enum SkillAim { Attack = 1, OnPlayer = 2, Alone = 3, Aimed = 4 }

/// <summary>A skill template. Its strength is a percentage that grows by a tenth with each level.</summary>
public sealed record SkillSpec(int Id, string Name, SkillAim Use, int Mana, int Cooldown, int Reach, int Percent, string Description)
{
    /// <summary>
    /// Also the stride of LevelId: skill 6 takes 42 to 48 and skill 7 starts at 49, so a level
    /// outside 1 to 7 would land on another skill's ids.
    /// </summary>
    public const int Levels = 7;

    public int Icon => 1300 + Id;

    /// <summary>The id of one level, which also numbers its animation.</summary>
    public int LevelId(int level) => Levels * Id + level - 1;

    /// <summary>
    /// Multiplies before the whole-number division, which drops the remainder: 170 at level 3 gives
    /// 170 + 34 = 204, but 8 at level 2 stays 8.
    /// </summary>
    public int PercentAt(int level) => Percent + Percent * (level - 1) / 10;
}

public static class SkillCatalog
{
    public const int Flash = 6, Heal = 7, Gather = 8, Rush = 9, SkySphere = 10, TideLance = 11, Hatchling = 12;
    public const int StarBeam = 24, SunBurst = 25, Whirlpool = 26;

    /// <summary>
    /// Ids must be unique, or ToDictionary throws while the class is being initialised.
    /// </summary>
    private static readonly Dictionary<int, SkillSpec> Specs = new SkillSpec[]
    {
        new(0, "Acorn fist", SkillAim.Attack, 0, 500, 40, 100, "A quick punch."),
        new(1, "Sun dart", SkillAim.Attack, 15, 1_500, 170, 170, "A bolt of light, thrown from afar."),
        new(2, "Wave palm", SkillAim.Attack, 0, 500, 40, 100, "A quick slap."),
        new(3, "Brine dart", SkillAim.Attack, 15, 1_500, 170, 170, "A bolt of water, thrown from afar."),
        new(4, "Dune kick", SkillAim.Attack, 0, 500, 40, 100, "A quick kick."),
        new(5, "Ember dart", SkillAim.Attack, 15, 1_500, 170, 170, "A bolt of fire, thrown from afar."),
        new(Flash, "Dazzle", SkillAim.Alone, 40, 15_000, 200, 100, "Stuns the monsters around you."),
        new(Heal, "Mend", SkillAim.OnPlayer, 40, 10_000, 120, 50, "Heals a player, and you with them."),
        new(Gather, "Deep breath", SkillAim.Alone, 0, 8_000, 0, 8, "Restores HP and KI while you stand still."),
        new(Rush, "Whirlwind", SkillAim.Attack, 25, 3_000, 40, 260, "A flurry of blows."),
        new(SkySphere, "Sky sphere", SkillAim.Attack, 80, 12_000, 240, 600, "Gathered in the air, then hurled."),
        new(TideLance, "Tide lance", SkillAim.Attack, 80, 12_000, 240, 600, "Gathered on the spot, then hurled."),
        new(Hatchling, "Hatchling", SkillAim.Alone, 60, 40_000, 0, 50, "Calls a bat that fights beside you."),
        new(StarBeam, "Star beam", SkillAim.Aimed, 100, 20_000, 260, 800, "Burns everything in front of you."),
        new(SunBurst, "Sunburst", SkillAim.Aimed, 100, 20_000, 200, 800, "Blasts everything around your target."),
        new(Whirlpool, "Whirlpool", SkillAim.Aimed, 100, 20_000, 200, 800, "Drags in everything around your target."),
    }.ToDictionary(spec => spec.Id);

    /// <summary>
    /// Throws for an id without a template, such as those from 13 to 23.
    /// </summary>
    public static SkillSpec Get(int id) => Specs[id];

    /// <summary>A class's skills, in the order of its first skill bar: melee, ranged, charged, and so on.</summary>
    public static SkillSpec[] Of(Folk folk)
    {
        // Any folk id other than 0 and 1 takes the last case.
        var (charged, great) = folk.Id switch { 0 => (SkySphere, StarBeam), 1 => (TideLance, Whirlpool), _ => (SkySphere, SunBurst) };
        // Folk 1 starts with skills 2 and 3, Wave palm and Brine dart, so templates 0 to 5 must
        // stay in melee and ranged pairs.
        return [.. new[] { 2 * folk.Id, 2 * folk.Id + 1, charged, Heal, great, Gather, Flash, Rush, Hatchling }.Select(Get)];
    }
}
