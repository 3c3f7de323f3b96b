/*
 * Covers dropped items, the magic tree and the names over NPCs in an arena with a player. The item
 * and the tree are updated by the tests themselves, tick by tick, and judged by their position,
 * their label, the sounds played and the requests sent. The tree scenarios play the server's part
 * by writing its fields and raising isUpdateTree.
 */
using Zorbel.Automation.Shell;
using Zorbel.Tests.World.Characters;
using static Zorbel.Tests.World.Characters.Arena;

namespace Zorbel.Tests.World.Entities;

public class EntityTests
{
    [Scenario]
    public void An_item_hops_falls_and_vanishes_into_its_picker()
    {
        _ = new Arena();
        var item = Me.itemFocus = new ItemMap(1, 1, 100, 200, 120, 210);
        GameScr.vItemMap.addElement(item);
        var heights = new List<int>();
        for (var tick = 0; tick < 9; tick++)
        {
            item.update();
            // A negative status is the height of the hop above y, so it is added to get the height
            // seen. The item climbs 4 px a tick from 200 to 188, then falls 5 px a tick, and the
            // last step is cut from 213 to the ground at 210.
            heights.Add(item.y + int.Min(item.status, 0));
        }

        Assert.Equal([196, 192, 188, 188, 193, 198, 203, 208, 210], heights);

        // Being picked up sends the item towards the given point. On arrival it must leave the
        // map's list and also release the player's focus, which would otherwise keep pointing at
        // it.
        item.setPoint(57, 211);
        for (var tick = 0; tick < 6; tick++)
            item.update();
        Assert.Empty(GameScr.vItemMap);
        Assert.Null(Me.itemFocus);
    }

    [Scenario]
    public void The_tree_asks_once_when_its_time_is_up_and_labels_a_harvest()
    {
        var arena = new Arena();
        var tree = new MagicTree(0, 1, 200, Ground, 4, 0) { currPeas = 4, maxPeas = 5, seconds = 2, isUpdateTree = true };
        tree.last = mSystem.currentTimeMillis();

        arena.Tick(130, tree.update);
        Assert.Equal((0, "4/5"), (Sent(Cmd.MAGIC_TREE), tree.p.says[0]));
        // The 2 seconds run out somewhere in these 200 ticks, and the ticks that follow must not
        // repeat the request.
        arena.Tick(200, tree.update);
        Assert.Equal(1, Sent(Cmd.MAGIC_TREE));

        (tree.currPeas, tree.isUpdateTree) = (5, true);
        arena.Tick(1, tree.update);
        Assert.Equal(mResources.can_harvest, string.Join(' ', tree.p.says));
        Assert.False(tree.IsDead);

        (tree.remainPeas, tree.isPeasEffect) = (3, true);
        arena.Tick(20, tree.update);
        // Peas go from 5 down to the 3 that remain, with one sound for each of the 2 that left.
        Assert.Equal((3, 2), (tree.currPeas, arena.Audio.Played.Count(sound => sound.Name == $"sound/{SoundMn.EAT_PEAN}")));
    }

    [Scenario]
    public void A_full_tree_asks_once_and_an_answer_that_is_still_due_is_not_asked_about_again()
    {
        var arena = new Arena();
        var tree = new MagicTree(0, 1, 200, Ground, 4, 0) { currPeas = 5, maxPeas = 5, isUpdateTree = true };

        // A full tree without a countdown asks on its twentieth tick, not before.
        arena.Tick(19, tree.update);
        Assert.Equal(0, Sent(Cmd.MAGIC_TREE));
        arena.Tick(1, tree.update);
        Assert.Equal(1, Sent(Cmd.MAGIC_TREE));

        // Raising the flag alone, with seconds still 0, does not bring a second request. Only a
        // new countdown with a fresh start time does, further down.
        tree.isUpdateTree = true;
        arena.Tick(200, tree.update);
        Assert.Equal(1, Sent(Cmd.MAGIC_TREE));

        (tree.seconds, tree.isUpdateTree) = (1, true);
        tree.last = mSystem.currentTimeMillis();
        arena.Tick(100, tree.update);
        Assert.Equal(2, Sent(Cmd.MAGIC_TREE));
    }

    [Scenario]
    public void An_npc_is_named_with_its_template_id_while_ids_are_shown_and_the_tree_never()
    {
        _ = new Arena();
        // Templates are looked up by id, so the array must reach index 12 for the elder. The tree
        // uses template 4, which has a name here, so a missing caption is the tree's own doing.
        Npc.arrNpcTemplate = [.. Enumerable.Range(0, 13).Select(id => new NpcTemplate { npcTemplateId = id, name = $"Npc{id}" })];
        var (elder, tree) = (new Npc(1, Char.A_STAND, 100, Ground, 12, 0), new Npc(2, Char.A_STAND, 140, Ground, 4, 0));

        foreach (var (showsIds, caption) in new[] { (true, "Npc12 [12]"), (false, "Npc12") })
        {
            ModQuibMenu.isShowIdNpcItem.IsOn = showsIds;
            var painting = Painting.Of(g =>
            {
                elder.paintName(g);
                tree.paintName(g);
            });
            Assert.Equal(caption, string.Join(' ', painting.Texts.Select(text => text.Text)));
        }
    }
}
