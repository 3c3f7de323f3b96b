/*
 * Checks which skill SkillChoice.ChienDau puts in Me.myskill. Each test builds a Stage first, then
 * sets the player and the skill bar, makes the choice and reads the template id back.
 */
using Zorbel.Automation.Travel;
using Zorbel.Tests.World;
using static Zorbel.Tests.World.Stage;

namespace Zorbel.Tests.Automation.Travel;

public class SkillChoiceTests
{
    /// <summary>Each skill is "template:cooldown", or "template:cooldown:mana" for one that costs that much.</summary>
    [ScenarioTheory]
    [InlineData(null, false, "0:1000:500")]
    [InlineData(0, false, "1:9000", "0:1000", "26:9000")]
    [InlineData(0, false, "0:1000", "4:1000")]
    [InlineData(4, false, "0:1000", "4:2000:100")]
    [InlineData(0, true, "13:9000", "0:500")]
    [InlineData(13, false, "13:9000", "0:500")]
    public void A_duel_takes_the_longest_cooldown_among_the_skills_that_suit_and_can_be_paid_for(int? chosen, bool isMonkey, params string[] bar)
    {
        // Mana is 100, so a skill that costs 500 is refused and one that costs exactly 100 can be
        // chosen. Clearing myskill makes null mean that nothing was picked.
        _ = new Stage();
        (Me.isMonkey, Me.cMP, Me.myskill) = (isMonkey ? 1 : 0, 100, null);
        Array.Clear(GameScr.keySkill);
        // The order of the bar counts: with equal cooldowns, as in the second case's 0 and 4 at
        // 1000 each... the earlier slot wins.
        foreach (var (slot, skill) in bar.Index())
        {
            var parts = skill.Split(':').Select(int.Parse).ToArray();
            // A skill without a third part gets a mana cost of 0.
            GameScr.keySkill[slot] = Learn(parts[0], manaUse: parts.ElementAtOrDefault(2));
            GameScr.keySkill[slot]!.coolDown = parts[1];
        }

        SkillChoice.ChienDau();

        Assert.Equal(chosen, Me.myskill?.template.id);
    }

    [ScenarioTheory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void An_Ossari_gives_up_its_basic_attack_once_it_has_learnt_the_sixth_skill_of_its_class(bool hasSixth, int chosen)
    {
        _ = new Stage();
        (Me.cgender, Me.cMP, Me.myskill) = (Char.C_OSSARI_1, 100, null);
        // Ids 30 to 35 make 35 the sixth skill of the class.
        Me.nClass = new NClass { skillTemplates = [.. Enumerable.Range(30, 6).Select(id => new SkillTemplate { id = id })] };
        if (hasSixth)
            Learn(35);
        // Template 2 has the longer cooldown and wins until 35 is learnt; then 0 is chosen despite
        // its shorter one.
        Array.Clear(GameScr.keySkill);
        (GameScr.keySkill[0], GameScr.keySkill[1]) = (Learn(2), Learn(0));
        (GameScr.keySkill[0]!.coolDown, GameScr.keySkill[1]!.coolDown) = (2_000, 1_000);

        SkillChoice.ChienDau();

        Assert.Equal(chosen, Me.myskill?.template.id);
    }
}
