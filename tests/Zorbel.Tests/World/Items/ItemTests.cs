/*
 * Checks the text an item shows, its comparison with worn equipment and the countdowns of timed
 * effects. Option and Make build items from a few values, with a fixed name and description. The
 * option templates, the request label and the countdown lists are static, so the scenarios set
 * them before they read a result.
 */
namespace Zorbel.Tests.World.Items;

public class ItemTests
{
    [Scenario]
    public void The_full_name_lists_options_and_requirement()
    {
        mResources.pow_request = "Needs";
        // Option 72 goes into the title as [+7] instead of a line of its own. A name starting with
        // $ is shown without the sign when its value is 1 and left out when it is 2, and a value
        // of 0 still prints. A requirement of 1 adds no line, one of 2 does.
        var item = Make(type: 0, required: 2, Option(72, "Level #", 7), Option(1, "$Hidden", 2), Option(2, "$Set", 1), Option(3, "HP +#", 0));

        Assert.Equal("Shirt [+7]\nSet\nHP +0\nNeeds: 2\nPlain.", item.getFullName());
        Assert.Equal("Shirt\nPlain.", Make(type: 0, required: 1).getFullName());
    }

    [Scenario]
    public void Options_in_thousands_become_plain_ones_and_unknown_options_are_blank()
    {
        // Each template is named after its own id, so the text reveals which one was used: option
        // 22 with 5 turns into option 6 with 5000. Id 200 lies beyond the 24 templates.
        GameScr.iOptionTemplates = [.. Enumerable.Range(0, 24).Select(id => new ItemOptionTemplate { id = id, name = $"{id}: #" })];

        Assert.Equal("6: 5000", new ItemOption(22, 5).getOptionString());
        Assert.Equal("7: 1000", new ItemOption(23, 1).getOptionString());
        Assert.Equal("", new ItemOption(200, 1).getOptionString());
    }

    [Fact]
    public void An_item_is_compared_with_the_worn_one_of_its_type()
    {
        static Item Worth(int type, int value) => Make(type, 0, Option(0, "#", value));
        // An empty place counts as 0, so 7 against nothing is 7, and 7 against 10 is -3. If either
        // item lacks the option, or the type is not worn, the result is 0.
        Item?[] worn = [null, Worth(Item.TYPE_QUAN, 10), Make(Item.TYPE_GIAY, 0)];

        Assert.Equal(-3, ItemComparison.Against(Worth(Item.TYPE_QUAN, 7), worn));
        Assert.Equal(7, ItemComparison.Against(Worth(Item.TYPE_AO, 7), worn));
        Assert.Equal(0, ItemComparison.Against(Worth(Item.TYPE_BEAN, 7), worn));
        Assert.Equal(0, ItemComparison.Against(Worth(Item.TYPE_GIAY, 7), worn));
        Assert.Equal(0, ItemComparison.Against(Make(Item.TYPE_QUAN, 0), worn));
    }

    [Scenario]
    public void A_countdown_leaves_its_list_unless_it_is_endless()
    {
        var client = new TestClient();
        var (effect, endless) = (new ItemTime(idIcon: 5, s: 2), new ItemTime());
        endless.initTimeText(1, "Event", -1);
        Char.vItemTime.addElement(effect);
        GameScr.textTime.addElement(endless);
        client.AfterTick += effect.update;
        client.AfterTick += endless.update;

        client.Wait(1100);
        // After 1.1 of 2 seconds one whole second is left, which is 50 percent. The second wait
        // passes the end, while the -1 of the other countdown keeps it in its list.
        Assert.Equal((1, 50), (ItemTime.getItemTimeInSeconds(5), effect.per));
        client.Wait(1100);
        Assert.False(ItemTime.isExistItem(5));
        Assert.True(ItemTime.isExistMessage(1));
    }

    private static ItemOption Option(int id, string name, int value) => new(new ItemOptionTemplate { id = id, name = name }, value);

    private static Item Make(int type, int required, params ItemOption[] options) =>
        new() { template = new ItemTemplate(1, type, 3, "Shirt", "Plain.", 0, required, 0, -1, false), itemOption = options };
}
