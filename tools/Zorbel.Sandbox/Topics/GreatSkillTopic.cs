/*
 * Use reads the aim, spends the skill and shows the wind-up; 1.2 seconds later Unleash picks the
 * targets and shows the release, and after a further delay the blows land through Hit. The aim and
 * the damage roll are fixed at the start and carried through the timers, while the targets are
 * checked again at each stage. A great skill thus hits whoever stands in its area at the release,
 * not when it was begun.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The great skill of each folk, which the server leads through a wind-up and a release.</summary>
internal static class GreatSkillTopic
{
    public const int WindUp = 20;

    private const int Release = 21, NoTarget = -1;
    private const int WindUpTime = 1_200, ReleaseTime = 1_200, BeamWidth = 40, Radius = 80;
    private const int MonsterKind = 0, CharacterKind = 1;

    public static void Use(Hero hero, PayloadReader payload)
    {
        var (origin, facing, aim) = (new Spot(payload.Short(), payload.Short()), payload.Byte(), new Spot(payload.Short(), payload.Short()));
        // The skill is used and the damage rolled once, before the wind-up. An interrupted skill
        // is therefore spent, and all targets take the same roll.
        var (zone, skill, blow) = (hero.Zone, hero.Skill, hero.UseSkill());
        if (aim.X != NoTarget && aim.X != origin.X)
            facing = int.Sign(aim.X - origin.X);
        // The beam runs to its full reach whatever the aim; the others do so only without an aim
        // or with one too far off. From 500, facing -1 with reach 300, the aim becomes 200.
        if (skill.Id == SkillCatalog.StarBeam || aim.X == NoTarget || int.Abs(aim.X - origin.X) > skill.Reach)
            aim = origin with { X = origin.X + facing * skill.Reach };

        var isFlying = zone.Map.Landscape.GroundUnder(origin).Y > origin.Y;
        var poses = skill.Id - SkillCatalog.StarBeam + 1;
        zone.Show(SkillTopic.Report(hero, WindUp, skill.Id).Byte(poses).Byte(facing).Short(WindUpTime).Bool(isFlying).Byte(0).Byte(0));
        hero.World.After(WindUpTime, () =>
        {
            // Dying or leaving the zone during the wind-up cancels the release.
            if (hero.Zone == zone && !hero.IsDead)
                Unleash(hero, skill, blow, aim, skill.Id == SkillCatalog.StarBeam ? IsInBeam : IsNearAim);
        });

        bool IsNearAim(Spot spot) => int.Abs(spot.X - aim.X) <= Radius && int.Abs(spot.Y - aim.Y) <= Radius;

        // Multiplying by facing makes forward positive: from 500, facing -1, a target at 400 is
        // 100 ahead. Targets up to 40 behind the origin are still hit.
        bool IsInBeam(Spot spot) =>
            (spot.X - origin.X) * facing is var ahead && ahead >= -BeamWidth && ahead <= skill.Reach && int.Abs(spot.Y - origin.Y) <= Radius;
    }

    private static void Unleash(Hero hero, SkillSpec skill, HitRoll blow, Spot aim, Func<Spot, bool> reaches)
    {
        var zone = hero.Zone;
        // Both lists are settled before the packet is built, because it announces their number
        // ahead of the entries.
        var monsters = zone.Monsters.FindAll(monster => !monster.IsDead && reaches(monster.Spot));
        var foes = zone.Characters.FindAll(other => DuelTopic.MayFight(hero, other) && reaches(other.Spot));
        zone.Show(SkillTopic.Report(hero, Release, skill.Id).At(aim).Short(ReleaseTime)
            .Short(skill.Id == SkillCatalog.StarBeam ? BeamWidth : Radius).Byte(0).Byte(monsters.Count + foes.Count)
            .Each(monsters, (p, monster) => p.Byte(MonsterKind).Byte(monster.Id))
            .Each(foes, (p, foe) => p.Byte(CharacterKind).Int(foe.Id)).Byte(0));

        // The whirlpool hurts when it lets go, the others as soon as they can be seen to arrive.
        hero.World.After(skill.Id == SkillCatalog.Whirlpool ? ReleaseTime : ReleaseTime / 6, () =>
        {
            // Time has passed since the targets were picked, so those that have left the zone or
            // may no longer be fought are dropped here, though the client was told of them.
            foreach (var monster in monsters.Where(monster => monster.Zone == hero.Zone && monster.Id >= 0))
                hero.Hit(monster, blow);
            foreach (var foe in foes.Where(foe => DuelTopic.MayFight(hero, foe)))
                hero.Hit(foe, blow);
        });
    }
}
