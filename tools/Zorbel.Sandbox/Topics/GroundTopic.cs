/*
 * Place puts an item into the zone's list and starts the timer that removes it; AddItem does the
 * same and also shows it to the zone. PickUp checks the owner, takes the item off the ground,
 * tells the zone and the finder, and only then credits it and raises PickedUp. Arriving at an
 * empty home lays out a roast for the hero.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Items on the ground, and picking them up.</summary>
public static class GroundTopic
{
    private const int Lifetime = 60_000;

    public static GroundItem AddItem(this Zone zone, ItemStack item, int x, Character? owner = null)
    {
        var lying = zone.Place(item, zone.GroundAt(x), owner);
        var packet = new Packet(Op.DropAdd);
        Write(packet, lying);
        zone.Show(packet);
        return lying;
    }

    internal static void Register(Answers answers)
    {
        answers.On(Op.PickUp, PickUp);
        answers.Arrived += ServeRoast;
    }

    /// <summary>Lays an item down without telling anyone; it vanishes after a minute.</summary>
    internal static GroundItem Place(this Zone zone, ItemStack item, Spot above, Character? owner)
    {
        // The item drops to the ground below the given spot. Without an owner it carries None,
        // which PickUp treats as free for all.
        var lying = new GroundItem(zone.NextGroundId(), item, zone.Map.Landscape.GroundUnder(above), owner?.Id ?? Character.None);
        zone.Ground.Add(lying);
        zone.World.After(Lifetime, () =>
        {
            // Remove gives false if the item has been picked up meanwhile, so no second removal is
            // sent.
            if (zone.Ground.Remove(lying))
                zone.Show(new Packet(Op.DropRemove).Short(lying.Id));
        });
        return lying;
    }

    internal static void Write(Packet packet, GroundItem lying) =>
        packet.Short(lying.Id).Short(lying.Item.Spec.Id).At(lying.Spot).Int(lying.OwnerId);

    private static void ServeRoast(Hero hero)
    {
        // The pattern asks for bare ground, so repeated arrivals do not pile up roasts.
        if (hero.Zone is { Map.IsHome: true, Ground: [] })
            hero.Zone.AddItem(new ItemStack(ItemCatalog.Roast), hero.Zone.Map.Landscape.Arrival.X - 36, hero);
    }

    private static void PickUp(Hero hero, PayloadReader payload)
    {
        var id = payload.Short();

        // A meal would give the dead their hit points back without the revival that the client waits for.
        if (hero.IsDead || hero.Zone.Ground.Find(lying => lying.Id == id) is not { Item: var item } found)
            return;
        var isMoney = item.Spec.Kind is ItemKind.Gold or ItemKind.Gem;
        var isRoast = item.Spec.Id == ItemCatalog.Roast;
        if (found.OwnerId != hero.Id && found.OwnerId != Character.None)
        {
            hero.Tell("That belongs to someone else.");
            return;
        }
        // Money and roasts bypass the bag. For anything else, a false from Give leaves the item
        // lying.
        if (!isMoney && !isRoast && !hero.Give(item))
            return;

        hero.Zone.Ground.Remove(found);
        // The finder is left out, because the PickUp answer below tells him.
        hero.Zone.Show(new Packet(Op.DropRemove).Short(id), except: hero);
        var answer = new Packet(Op.PickUp).Short(id).Utf(isRoast ? "That was delicious." : "").Short(item.Quantity);
        // For money the quantity is written a second time; other items end after the first.
        hero.Send(isMoney ? answer.Short(item.Quantity) : answer);
        if (item.Spec.Kind == ItemKind.Gold)
            hero.Gold += item.Quantity;
        else if (item.Spec.Kind == ItemKind.Gem)
            hero.Gems += item.Quantity;
        else if (isRoast)
            hero.Restore(hero.MaxHp, hero.MaxKi);
        // Listeners run last, when the gain has been credited; the daily gold quest counts from
        // here.
        hero.World.Answers.PickedUp?.Invoke(hero, item);
    }
}
