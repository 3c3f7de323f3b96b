/*
 * Checks how quest text is turned into a monster and a map, and which gold map suits a traveller's
 * quest and power.
 */
using Zorbel.Automation.Travel.DailyQuest;
using Zorbel.Automation.Travel.Routes;

namespace Zorbel.Tests.Automation.Travel;

public class QuestReadingTests
{
    /// <summary>
    /// The position is the template id. "Hog" also begins "Hog king", so the first case proves that
    /// the longer name wins.
    /// </summary>
    private static readonly string[] Names = ["", "Hog", "Hog king", "Toad"];

    [Theory]
    [InlineData("nhiệm vụ: hạ 5 hog king, địa điểm toad springs", 2, 8)]
    [InlineData("hạ 5 hog, địa điểm toad springs", 1, 1)]
    [InlineData("diệt 5 toad, địa điểm hạ lưu hog king", 3, 15)]
    [InlineData("hạ 5 moth vàng, địa điểm", null, null)]
    public void A_monster_quest_names_its_monster_before_the_place(string text, int? template, int? map)
    {
        var monster = MobInfo.GetMapModID(QuestText.MonsterPart(text), Names);

        Assert.Equal(QuestKind.Monsters, QuestText.typeNV(text));
        // When no name matches, monster is null and both sides become a pair of nulls.
        Assert.Equal((template, map), (monster?.IdMob, monster?.IdMap));
    }

    /// <summary>
    /// Map 155 needs both quest 33 and a power of 60,000,000,000; falling short of either gives 80.
    /// </summary>
    [Theory]
    [InlineData(21, 0, 10)]
    [InlineData(23, 0, 68)]
    [InlineData(25, 0, 77)]
    [InlineData(32, 60_000_000_000, 80)]
    [InlineData(33, 59_999_999_999, 80)]
    [InlineData(33, 60_000_000_000, 155)]
    public void The_gold_map_grows_with_the_player(int quest, long power, int map) =>
        Assert.Equal(map, QuestSettings.UsualGoldMap(new Traveller(0, power, quest)));
}
