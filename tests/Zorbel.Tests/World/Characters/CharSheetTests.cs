/*
 * Checks small rules about characters and their items on objects built in place, without a map or
 * ticks: the level reached by a power, the caption, the clan tag, enmity by flag and the tidying
 * of a box.
 */
namespace Zorbel.Tests.World.Characters;

public class CharSheetTests
{
    /// <summary>
    /// With the steps 10, 100 and 300, a power of 150 is 50 of the 200 between the last two, hence
    /// 2,500 hundredths of a percent. Past the last step progress stops at 10,000.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(100, 1, 0)]
    [InlineData(150, 1, 2_500)]
    [InlineData(5_300, 2, 10_000)]
    public void Power_gives_a_level_and_at_most_a_hundred_percent(long power, int level, long progress) =>
        Assert.Equal((level, progress), CharSheet.LevelOf(power, [10, 100, 300]));

    [Fact]
    public void The_level_caption_pads_its_hundredths() =>
        Assert.Equal("Novice+5.05%", new Char { strLevel = ["Novice"], cLevelPercent = 505 }.getStrLevel());

    [Theory]
    [InlineData("[AB]Ann", "[AB]")]
    [InlineData("Ann]", "")]
    [InlineData("[Ann", "")]
    public void A_clan_tag_needs_both_brackets(string name, string tag) => Assert.Equal(tag, new Char { cName = name }.GetNameWithoutClanTag());

    /// <summary>
    /// Equal flags make no enemies except at 8, and a flag of 0 on the other side makes none even
    /// for 8.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(1, 1, false)]
    [InlineData(8, 8, true)]
    [InlineData(8, 0, false)]
    public void Flags_make_enemies(int mine, int theirs, bool enemies) =>
        Assert.Equal(enemies, FightRules.AreEnemies(new Char { cFlag = mine }, new Char { cFlag = theirs }));

    [Scenario]
    public void Tidying_merges_only_like_stacks_and_renumbers_the_rest()
    {
        var beans = new ItemTemplate(1, 6, 0, "Bean", "", 0, 0, 0, 0, true);
        Item Stack(int quantity, bool locked = false, bool expired = false) =>
            new() { template = beans, quantity = quantity, isLock = locked, isExpires = expired };
        // The 8 joins the plain 1 to make 9. The locked and the expired stack stay apart, and all
        // move up over the empty first slot.
        Item?[] box = [null, Stack(1), Stack(2, locked: true), Stack(4, expired: true), Stack(8)];

        CharSheet.Tidy(box);

        Assert.Equal([(0, 9), (1, 2), (2, 4), (null, null)], box.Take(4).Select(item => (item?.indexUI, item?.quantity)));
    }
}
