/*
 * Handles learning and choosing skills and the acts that need no target. SkillLevels maps template
 * ids to levels, and LevelId turns such a pair into the id that goes to the client. Use reads one
 * byte for the act and passes on to Dazzle, Gather or another topic, and Report starts the packets
 * that show the act. Gathering runs on a timer tied to a Gathering object in the hero's state.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Choosing and learning skills, and the skills that are used without a target.</summary>
public static class SkillTopic
{
    private const int Flash = 0, StartGathering = 1, StopGathering = 3, Charge = 4, Summon = 8;
    private const int ChargeTime = 2_500, StunSeconds = 4;

    /// <summary>The potential that a level of any skill costs.</summary>
    public static long CostOf(int level) => 5_000L * level * level;

    public static void Learn(this Hero hero, int templateId, int level)
    {
        const int Replace = -1;
        var id = SkillCatalog.Get(templateId).LevelId(level);
        // Has to be read before the level is stored, or each new skill would look known and go out
        // as an update.
        var isKnown = hero.SkillLevels.ContainsKey(templateId);
        hero.Send(isKnown ? new Packet(Op.UpdateSkill).Short(id).Byte(Replace) : new Packet(Op.AddSkill).Short(id));
        hero.SkillLevels[templateId] = level;
    }

    internal static void Register(Answers answers)
    {
        answers.On(Op.SelectSkill, (hero, payload) => Select(hero, payload.Short()));
        // The number of keys stays the same: with five keys and three bytes, the last two become
        // None, and bytes beyond the fifth are not read.
        answers.On(Op.SkillKeys, (hero, payload) =>
            hero.SkillKeys = [.. hero.SkillKeys.Select(_ => payload.Left > 0 ? payload.Byte() : Character.None)]);
        answers.On(Op.SkillNoTarget, Use);
        answers.Npcs[NpcCatalog.Teacher] = OfferLessons;
    }

    internal static Packet Report(Hero hero, int kind, int? skillId = null) =>
        new Packet(Op.SkillNoTarget).Byte(kind).Int(hero.Id).Short(skillId ?? hero.Skill.LevelId(hero.SkillLevel));

    private static void Select(Hero hero, int id)
    {
        // An id that the hero has not learned is ignored, and the current skill stays.
        if (hero.SkillLevels.ContainsKey(id))
            hero.Skill = SkillCatalog.Get(id);
    }

    private static void Use(Hero hero, PayloadReader payload)
    {
        switch (payload.Byte())
        {
            case Flash:
                Dazzle(hero);
                break;
            case StartGathering:
                Gather(hero);
                break;
            case StopGathering:
                // Puts a new Gathering in place, so the running timer finds that its own is no
                // longer current and stops at its next tick.
                hero.Reset<Gathering>();
                hero.Zone.Show(Report(hero, StopGathering), except: hero);
                break;
            case Charge:
                hero.Show(Report(hero, Charge).Short(ChargeTime));
                break;
            case Summon:
                hero.Hatch();
                break;
            case GreatSkillTopic.WindUp:
                // The skill's byte comes first in the payload, so it must be read before
                // GreatSkillTopic reads the rest.
                Select(hero, payload.Byte());
                GreatSkillTopic.Use(hero, payload);
                break;
        }
    }

    private static void Dazzle(Hero hero)
    {
        hero.UseSkill();
        // Reach is measured along X only, so height makes no difference.
        var stunned = hero.Zone.Monsters.FindAll(monster => !monster.IsDead && int.Abs(monster.Spot.X - hero.Spot.X) <= hero.Skill.Reach);
        stunned.ForEach(monster => monster.StunEndsAt = hero.World.Now + 1000 * StunSeconds);
        hero.Zone.Show(Report(hero, Flash).List(stunned, (p, monster) => p.Byte(monster.Id).Byte(StunSeconds)).Byte(0));
    }

    private static void Gather(Hero hero)
    {
        // The new Gathering also ends any earlier bout, so two timers do not both heal. The
        // percentage is fixed here, and a change of skill during the bout does not alter it.
        var (gathering, percent) = (hero.Reset<Gathering>(), hero.Skill.PercentAt(hero.SkillLevel));
        hero.Zone.Show(Report(hero, StartGathering), except: hero);
        hero.World.Repeat(1_000, () =>
        {
            // Gathering is a plain class, so this compares identity: only the bout that started
            // this timer keeps it going.
            if (gathering != hero.State<Gathering>() || hero.IsDead)
                return false;
            hero.Restore(hero.MaxHp * percent / 100, hero.MaxKi * percent / 100);
            // Goes on while either figure is short. Once both are full, the stop is shown to the
            // hero as well, whose client did not ask for it.
            if (hero.Hp < hero.MaxHp || hero.Ki < hero.MaxKi)
                return true;
            hero.Zone.Show(Report(hero, StopGathering));
            return false;
        });
    }

    /// <summary>
    /// A skill not yet learned counts as level 0 and is offered at level 1; one already at the top
    /// level is left out.
    /// </summary>
    private static void OfferLessons(Hero hero) => hero.Ask(NpcCatalog.Teacher, "Potential is only a promise. What shall we work on?",
    [
        .. from skill in SkillCatalog.Of(hero.Folk)
           let level = hero.SkillLevels.GetValueOrDefault(skill.Id) + 1
           where level <= SkillSpec.Levels
           select new Choice($"{skill.Name} {level}\n{CostOf(level)}", () => Teach(hero, skill, level)),
        Choice.Close,
    ]);

    /// <summary>
    /// The level is the one the menu was built with. Its price grows with the square: level 3 costs
    /// 5,000 x 9 = 45,000 potential.
    /// </summary>
    private static void Teach(Hero hero, SkillSpec skill, int level)
    {
        if (hero.SpendPotential(CostOf(level)))
            hero.Learn(skill.Id, level);
    }

    /// <summary>Stands for one bout of gathering; replacing it ends the bout.</summary>
    private sealed class Gathering;
}
