/*
 * Checks the texts that a Skill makes of its cooldown and progress, and how long the mark of a
 * refused use stays.
 */
namespace Zorbel.Tests.World.Templates;

public class SkillTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(500, "0.5")]
    [InlineData(1005, "1.0")]
    [InlineData(1050, "1.05")]
    [InlineData(1250, "1.25")]
    [InlineData(3000, "3")]
    public void The_cooldown_reads_in_seconds(int milliseconds, string text) =>
        Assert.Equal(text, new Skill { coolDown = milliseconds }.strTimeReplay());

    [Theory]
    [InlineData(10, "1%")]
    [InlineData(999, "99.9%")]
    [InlineData(1000, "MAX")]
    public void Progress_reads_in_per_cent(int tenths, string text) => Assert.Equal(text, new Skill { curExp = tenths }.strCurExp());

    [Scenario]
    public void A_refusal_marks_only_the_cooldown_it_fell_in()
    {
        var client = new TestClient();
        var skill = new Skill { coolDown = 200, lastTimeUseThisSkill = client.Clock.Now, paintCanNotUseSkill = true };
        Assert.True(skill.paintCanNotUseSkill);

        client.Wait(250);
        Assert.False(skill.paintCanNotUseSkill);
        // The wait of 250 ms has outlasted the cooldown of 200 ms. Starting a new cooldown must
        // not bring the old mark back.
        skill.lastTimeUseThisSkill = client.Clock.Now;
        Assert.False(skill.paintCanNotUseSkill);
    }
}
