/*
 * Opens an NPC's submenu from its parent menu and checks the bytes of the resulting request.
 */
namespace Zorbel.Tests.Scenarios;

public sealed class NpcSubmenuTests
{
    [Scenario]
    public void A_second_level_choice_is_sent_with_the_entry_that_opened_it()
    {
        var (client, server, _) = Playthrough.InWorld();
        var npc = Char.myCharz().npcFocus = GameScr.vNpc[0];
        string[] row = ["Trade", "Buy", "Swap", "Sell"];
        server.Mute(Cmd.MENU);
        GameCanvas.menu.startAt([new("Talk", () => { }), new(row[0], GameCanvas.instance, CanvasAction.OpenNpcSubmenu, row)]);

        client.ClickText("Trade");
        client.ClickText("Sell");
        client.UntilRequested(server, Cmd.MENU);

        // "Trade" is entry 1 of the first menu. "Sell" is 3 in the array but 2 in the payload, as
        // row[0] only captions the parent.
        Assert.Equal([(byte)npc.template.npcTemplateId, 1, 2], server.Received.Last(Cmd.MENU).Payload);
    }
}
