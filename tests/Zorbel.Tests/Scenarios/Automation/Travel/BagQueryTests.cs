/*
 * Checks how the bag helpers treat a slot with a high index and a bag without slots.
 */
using Zorbel.Automation;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Travel;

public class BagQueryTests
{
    [Scenario]
    public void Only_the_slots_that_a_request_can_name_are_found_and_used()
    {
        var (client, server, _) = Playthrough.InWorld();
        var me = Char.myCharz();
        var capsule = Bag.At(Bag.SlotOf(ItemCatalog.Capsule))!;

        // Only slot 130 of 131 is filled. The capsule there is neither found nor used, yet its
        // slot is not empty, which leaves 130.
        me.arrItemBag = new Item?[131];
        me.arrItemBag[130] = capsule;
        Assert.Equal((false, false, 130), (Bag.ExistItemBag(ItemCatalog.Capsule), Bag.useItem(ItemCatalog.Capsule), Bag.countEmptyBag()));

        me.arrItemBag[4] = capsule;
        Assert.True(Bag.useItem(ItemCatalog.Capsule));
        client.UntilRequested(server, Op.UseItem);
        Assert.Equal([0, 1, 4], server.Received.Of(Op.UseItem).Single().Payload.ToArray()[..3]);

        // Without slots there is no free one, so the bag counts as full.
        me.arrItemBag = [];
        Assert.Equal((true, 0), (Bag.isFULLBag(), Bag.countEmptyBag()));
    }
}
