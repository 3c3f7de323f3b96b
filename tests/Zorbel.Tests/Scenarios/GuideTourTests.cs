/*
 * Opens the guide's menu in the starting map, follows two entries and waits for a text that must
 * appear. Each row is one path through the menu.
 */
using Zorbel.Sandbox.Content;

namespace Zorbel.Tests.Scenarios;

/// <summary>The sandbox's rarer messages, each through the real client: both sides must read them alike.</summary>
public class GuideTourTests
{
    [ScenarioTheory]
    [InlineData("People", "Duel", "challenges you")]
    [InlineData("People", "Clan invitation", "Bean Counters")]
    [InlineData("People", "Ranking", "Juniper")]
    [InlineData("Rewards", "Feats", "Pest control")]
    [InlineData("Rewards", "Gifts", "Gold bar")]
    [InlineData("Forms", "Guest book", "Lucky number")]
    [InlineData("Sights", "Voyage", "Pilot Wren")]
    public void The_guide_shows_what_is_asked_for(string menu, string entry, string expected)
    {
        var play = Playthrough.InWorld();
        var guide = play.Hero.Zone.Map.Npcs.First(npc => npc.Id == NpcCatalog.Guide);
        // The hero is placed 20 to the left of the guide before talking to it.
        play.GoTo(play.Hero.Zone.Map.Id, guide.Spot.X - 20);

        // The menu is requested by the guide's id, so no click on the figure is involved.
        Service.gI().openMenu(guide.Id);
        play.Client.ClickText(menu);
        play.Client.ClickText(entry);

        play.Client.UntilShown(expected);
    }
}
