/*
 * Covers the skill tab: raising stats with potential, putting a skill on a key, and the texts
 * about intrinsic and unlearned skills. The prices are tested on PotentialStat alone with a bare
 * Char, while the other scenarios play in a world and read the painted lines or the detail popup.
 * On the tab the potential rows come first and the class's skills start at row 6, so a skill's row
 * is its index plus 6.
 */
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Panels;

public class SkillPageTests
{
    /// <summary>
    /// Offers are for 1, 10 and 100 steps. With HP 200 one step costs 1,000 + 200 = 1,200, and each
    /// further step 20 more, so ten cost 12,000 + 20 * 45 = 12,900; with 12,899 only the first is
    /// offered. Attack 10 costs 10 * 100 and rises by 100 per step, so ten cost 14,500.
    /// </summary>
    [ScenarioTheory]
    [InlineData(PotentialStat.Hp, 200, 200, new long[0])]
    [InlineData(PotentialStat.Hp, 200, 12_899, new long[] { 1_200 })]
    [InlineData(PotentialStat.Ki, 200, 12_900, new long[] { 1_200, 12_900 })]
    [InlineData(PotentialStat.Hp, 30_000_000, 4_000_000_000, new long[] { 30_001_000, 300_010_900, 3_000_199_000 })]
    [InlineData(PotentialStat.Attack, 10, 999, new long[0])]
    [InlineData(PotentialStat.Attack, 10, 595_000, new long[] { 1_000, 14_500, 595_000 })]
    [InlineData(PotentialStat.Armor, 500, 550_000, new long[] { 50_500_000, 509_500_000, 5_545_000_000 })]
    [InlineData(PotentialStat.Critical, 20, 170_000_000_000, new long[] { 170_000_000_000 })]
    public void The_offers_follow_the_potential(int row, int value, long potential, long[] prices)
    {
        var player = new Char { cTiemNang = potential, expForOneAdd = 100 };
        // The five base values are all set alike, so the row alone decides which of them is
        // priced.
        player.cHPGoc = player.cMPGoc = player.cDamGoc = player.cDefGoc = player.cCriticalGoc = value;
        var stat = new PotentialStat(row, player);

        Assert.Equal(prices, stat.StepsOnOffer().Select(stat.CostOf));
    }

    [Scenario]
    public void Potential_is_spent_and_a_skill_put_on_a_key()
    {
        var (client, server, _) = Playthrough.InWorld();
        var me = Char.myCharz();
        me.cTiemNang = 1_000_000;
        client.OpenMainPanel(Panel.SkillTab);

        client.ClickRow(PotentialStat.Ki);
        // The entry is found by its exact caption, including the line break and the space at the
        // end. It stands for ten steps, the 10 that ends the payload.
        client.Choose($"{mResources.increase_upper}\n{10 * me.mpFrom1000TiemNang} ");
        Assert.Equal([PotentialStat.Ki, 0, 10], server.Received.Last(Op.SpendPotential).Payload);

        GameCanvas.endDlg();
        client.ClickRow(6);
        client.Choose(mResources.make_shortcut);
        client.Choose(mResources.key_skill[2]);
        Assert.Equal(me.nClass!.skillTemplates[0], GameScr.keySkill[2]?.template);
    }

    [Scenario]
    public void Intrinsic_skills_are_told_in_narrow_lines()
    {
        var (client, _, _) = Playthrough.InWorld();
        Panel.specialInfo = "Strikes harder at night and at dawn";
        client.OpenMainPanel(Panel.SkillTab);
        AssertWrapped(client, Panel.specialInfo, 120);

        Service.gI().speacialSkill(0);
        client.UntilShown("See all");
        client.ClickText("See all");
        client.UntilPanel(Panel.TYPE_SPEACIALSKILL);
        string[] list = Char.myCharz().infoSpeacialSkill[0];
        // The text is replaced in the client's own list while the page is open, so the next paint
        // has to wrap the new one.
        list[0] = "Strikes harder at night, at dawn and at dusk";
        AssertWrapped(client, list[0], 140);
    }

    /// <summary>
    /// Collects the painted texts that are part of the given one and expects exactly two, neither
    /// empty nor wider than the limit. Trimming allows for a space left at the break.
    /// </summary>
    private static void AssertWrapped(TestClient client, string text, int width)
    {
        var lines = client.Paint().Texts.Where(line => text.Contains(line.Text.Trim(), StringComparison.Ordinal)).ToList();
        Assert.Equal(2, lines.Count);
        Assert.All(lines, line => Assert.InRange(line.Box.Width, 1, width));
    }

    [Scenario]
    public void A_skill_not_yet_learned_is_told_by_its_first_level_with_an_outlook()
    {
        var (client, _, _) = Playthrough.InWorld();
        var me = Char.myCharz();
        // Takes the first skill of the class that the hero lacks. Its first level supplies the KI
        // cost expected in the popup.
        int skill = Array.FindIndex(me.nClass!.skillTemplates, template => me.getSkill(template) is null);
        var first = me.nClass.skillTemplates[skill].skills[0];
        client.OpenMainPanel(Panel.SkillTab);

        client.ClickRow(6 + skill);

        string[] lines = GameCanvas.panel.cp!.says;
        string[] expected =
        [
            $"|4|{mResources.not_learn}", $"|4|{mResources.KI_consume}{first.manaUse}", $"|1|{mResources.learn_require}",
            "|4|", $"|5|{mResources.cooldown}", "--", $"|1|{mResources.next_level_require}", "|4|",
        ];
        // Only what follows the first "--" is compared; the second one, inside the expected lines,
        // opens the outlook on the next level. The line count must match exactly, but each line
        // only has to begin as expected, since amounts may follow.
        int from = Array.IndexOf(lines, "--") + 1;
        Assert.Equal(expected.Length, lines.Length - from);
        Assert.All(expected.Zip(lines[from..]), pair => Assert.StartsWith(pair.First, pair.Second, StringComparison.Ordinal));
    }
}
