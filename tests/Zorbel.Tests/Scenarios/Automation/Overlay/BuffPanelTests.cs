/*
 * Tests the panel with its item and skill tabs through what is painted and clicked. Tick finds a
 * row by its caption in a fresh painting and clicks beside it, and OpenSkills leads to the second
 * tab. Item ticks are judged by the use requests and their spacing, skill ticks by the flags in
 * SkillFlags.SkillTrains and by the records stored for each race. The panel must also keep clicks
 * and drags from reaching the world behind it.
 */
using Zorbel.Automation.Overlay;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Travel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Overlay;

public class BuffPanelTests
{
    /// <summary>
    /// Gives the ids in the table's order, which the assertions rely on.
    /// </summary>
    private static IEnumerable<int> TickedSkills => SkillFlags.SkillTrains.Where(row => row.AutoFlag).Select(row => row.Id);

    [Scenario]
    public void A_ticked_item_is_used_once_for_each_effect_until_it_runs_out()
    {
        var (client, server, hero) = Playthrough.InWorld();
        client.TapHubEntry("TIỆN ÍCH", "Auto Item VIP");
        Tick(client, "Bổ Huyết");
        client.Until(() => Toasts.Queued.Contains("Item auto không tồn tại !!"), seconds: 1);

        hero.Give(ItemCatalog.BluePotion, 3);
        // Three clicks are an odd number and leave the row ticked. They must not use up three
        // potions at once.
        for (var i = 0; i < 3; i++)
            Tick(client, "Bổ Huyết");
        // Three potions at about 30 seconds each are used at roughly 0, 30 and 60 seconds, so the
        // message is due within 70.
        client.Until(() => Toasts.Queued.Contains("|4|Đã hết Bổ Huyết để Auto !"), seconds: 70);

        Assert.Equal(3, server.Received.Count(Op.UseItem));
        Assert.All(server.Received.Of(Op.UseItem).Gaps(), gap => Assert.InRange(gap, 29_000, 32_000));
        Assert.DoesNotContain(UnifiedAutoMenu.AutoItems, row => row.AutoFlag);
    }

    [Scenario]
    public void Unticking_stops_an_item_whose_effect_never_comes_and_a_click_beside_hides_the_panel()
    {
        var (client, server, _) = Playthrough.InWorld();
        // Without an answer the effect never begins, so the client keeps asking for as long as the
        // row is ticked.
        server.Mute(Op.UseItem);
        client.TapHubEntry("TIỆN ÍCH", "Auto Item VIP");
        Tick(client, "Cuồng Nộ");
        client.Wait(1_200);
        Tick(client, "Cuồng Nộ");
        client.Click(GameCanvas.w - 20, GameCanvas.hh + 50);
        client.Wait(2_000);

        // Three requests were made before the unticking and none in the two seconds after it. The
        // click beside the panel closed it without sending the player there.
        Assert.Equal((3, 0, false), (server.Received.Count(Op.UseItem), server.Received.Count(Op.Move), DoHoa.isShowMenuVIP));
    }

    [Scenario]
    public void Skill_ticks_are_stored_for_the_race_of_whoever_is_playing()
    {
        // The record is written before the client starts. It has an id twice, an id that is no
        // number and an entry without a flag; the second hero, whose race it belongs to, must end
        // up with 7 alone.
        var play = Playthrough.InWorld(client: new() { Prepare = () => Rms.saveRMSString("AutoSkillConfig_OS", "7|0,7|1,x|0,9") });
        var client = play.Client;
        OpenSkills(client);
        var painting = client.Paint();
        var panel = painting.Fills.First(fill => fill.Color == 0xFFF1F1F1).Box;
        Assert.All(["Auto Item", "Skill Train"], tab => Assert.Equal(panel.Y + 3, painting.Text(tab).Box.Y));
        // Takes the texts inside the panel and below its tabs, then the topmost, and the leftmost
        // among equals.
        var firstRow = painting.Texts.Select(text => text.Box).Where(box => box.X >= panel.X && box.Y > panel.Y + 20 && box.Bottom <= panel.Bottom)
            .MinBy(box => (box.Y, box.X));
        Assert.Equal((panel.X + 10, panel.Y + 25), (firstRow.X, firstRow.Y));
        Tick(client, "Sun dart");
        client.TapOnTop("Save");
        Assert.Equal("0|1,1|1,10|0,7|1,24|0,8|0,6|1", Rms.loadRMSString("AutoSkillConfig_TĐ"));
        // Reset takes back the tick just saved: 1 is on in the record but missing from the ticks
        // that remain.
        client.TapOnTop("Reset");
        Assert.Equal([0, 7, 6], TickedSkills);

        play.Server.World.AddAccount("tide", Account.SamplePassword).Heroes.Add(new Hero(play.Server.World, "Wren", Folk.All[1]));
        ModQuibMenu.SwitchToAccount("tide", Account.SamplePassword);
        // The name is awaited first, because the old hero's world could otherwise pass for the new
        // one.
        client.Until(() => Char.myCharz().cName == "Wren");
        play.UntilInWorld();
        OpenSkills(client);
        Assert.Equal([7], TickedSkills);

        Char.myCharz().vSkill.addElement(new Skill { template = new SkillTemplate { id = SkillTrain.Shield, name = "Shield" } });
        Tick(client, "Shield");
        Assert.True(ModProVarnek.HealingPower);
        client.TapOnTop("Save");
        Assert.Equal("2|0,3|0,11|0,7|1,26|0,8|0,6|0", Rms.loadRMSString("AutoSkillConfig_OS"));
        // Shield has a record of its own; in the list above only 7 is on.
        Assert.Equal(1, Rms.loadRMSInt("AutoSkillConfig_Shield_OS"));
        Tick(client, "Shield");
        Assert.False(ModProVarnek.HealingPower);
    }

    [Scenario]
    public void A_drag_that_begins_on_the_panel_moves_neither_the_player_nor_the_camera()
    {
        var (client, server, _) = Playthrough.InWorld();
        // Gives the camera time to come to rest, since its position is compared exactly.
        client.Wait(2_000);
        client.TapHubEntry("TIỆN ÍCH", "Auto Item VIP");
        var (me, camera, title) = (Char.myCharz(), GameScr.cmx, client.Paint().Text("Auto Item").Box);
        var spot = (me.cx, me.cy);

        client.Drag(title.X, title.Y + 30, title.X - 150, title.Y + 120);
        client.Wait(1_000);

        Assert.Equal((spot, camera, true), ((me.cx, me.cy), GameScr.cmx, DoHoa.isShowMenuVIP));
        Assert.Equal(0, server.Received.Count(Op.Move));
    }

    private static void OpenSkills(TestClient client)
    {
        client.TapHubEntry("TIỆN ÍCH", "Auto Item VIP");
        client.TapOnTop("Skill Train");
    }

    private static void Tick(TestClient client, string row)
    {
        GameScr.info1.hide();
        var name = client.Paint().Text(row).Box;
        // The click goes to the right of the caption, at a distance fixed by the row's layout, so
        // a change of that layout must be followed here.
        client.Click(name.X + 66, name.Y + 5);
    }
}
