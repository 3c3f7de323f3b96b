/*
 * Changes what a hero holds and tells the client about it. Other topics call Give and Consume,
 * which alter the bag and send it again only on success. The client's own moves arrive in
 * MoveItem, which picks two containers and then either wears the item or adds it to the target.
 * Slots does the actual storing, and the Send methods write a whole container, not a single
 * change.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Moves items between bag, body, chest and pet.</summary>
public static class BagTopic
{
    private enum Move { ChestToBag, BagToChest, ChestToBody, BodyToChest, BagToBody, BodyToBag, BagToPet, PetToBag }

    public static bool Give(this Hero hero, int templateId, int quantity = 1, params Trait[] extra) =>
        hero.Give(new ItemStack(templateId, quantity, extra));

    /// <summary>Puts an item in the bag, or says that there is no room.</summary>
    public static bool Give(this Hero hero, ItemStack item)
    {
        if (!hero.CheckRoom(item.Spec))
            return false;
        hero.Bag.Add(item);
        hero.SendBag();
        return true;
    }

    /// <summary>Takes a quantity of one template out of the bag, if it is there.</summary>
    public static bool Consume(this Hero hero, int templateId, int quantity = 1)
    {
        // Looks only at the first slot with this template, so the quantity must be there in one
        // stack.
        var index = hero.Bag.IndexOf(templateId);
        // Negated on purpose: for a missing item the left side is null, the comparison is false
        // and the method returns. Written as "less than", null would pass.
        if (!(hero.Bag[index]?.Quantity >= quantity))
            return false;
        hero.Bag.Take(index, quantity);
        hero.SendBag();
        return true;
    }

    public static void SendBag(this Hero hero) => hero.Send(new Packet(Op.Bag).Byte(0).Items(hero.Bag));

    public static void SendChest(this Hero hero) => hero.Send(new Packet(Op.Chest).Byte(0).Items(hero.Chest));

    /// <summary>
    /// The hero gets the body itself, the whole zone gets the back item, and the stats follow
    /// because they can depend on what is worn.
    /// </summary>
    public static void SendBody(this Hero hero)
    {
        hero.Send(new Packet(Op.Body).Byte(0).Short(hero.Head).Items(hero.Body));
        hero.Zone.Show(new Packet(Op.BackItem).Int(hero.Id).Byte(hero.BackItem));
        hero.SendStats();
    }

    internal static bool CheckRoom(this Hero hero, ItemSpec spec) => hero.Bag.HasRoomFor(spec) || hero.Refuse("Your bag is full.");

    internal static void Register(Answers answers)
    {
        answers.On(Op.MoveItem, MoveItem);
        answers.Npcs[NpcCatalog.ChestKeeper] = hero => hero.Send(new Packet(Op.Chest).Byte(1).Bool(false));
    }

    /// <summary>
    /// Swaps in place: what was worn goes into the slot that the new item leaves, or null if
    /// nothing was, so no free slot is needed. BodySlot is tested first because Slots.Wear throws
    /// without one.
    /// </summary>
    internal static void Wear(Hero hero, Slots from, int index, Slots body)
    {
        if (from[index] is not { } item)
            return;
        if (item.Spec.BodySlot is null)
            hero.Tell("That cannot be worn.");
        else if (item.Spec.Folk != ItemSpec.AnyFolk && item.Spec.Folk != hero.Folk.Id)
            hero.Tell("That was made for another people.");
        else
            from[index] = body.Wear(item);
    }

    private static void MoveItem(Hero hero, PayloadReader payload)
    {
        // The move is read before the index, as they lie in the payload. An unknown move throws
        // below, which the server records as a fault without closing the connection.
        var (move, index) = ((Move)payload.Byte(), payload.Byte());
        var pet = hero.State<Companion>().Body;
        var (from, to) = move switch
        {
            Move.ChestToBag => (hero.Chest, hero.Bag),
            Move.BagToChest => (hero.Bag, hero.Chest),
            Move.ChestToBody => (hero.Chest, hero.Body),
            Move.BodyToChest => (hero.Body, hero.Chest),
            Move.BagToBody => (hero.Bag, hero.Body),
            Move.BodyToBag => (hero.Body, hero.Bag),
            Move.BagToPet => (hero.Bag, pet),
            Move.PetToBag => (pet, hero.Bag),
            _ => throw new InvalidDataException($"There is no item move {move}."),
        };

        // Compares references: a body, the hero's or the pet's, takes one item per body slot,
        // while bag and chest take the first free slot or join a stack. The source is emptied only
        // after Add succeeds, so a refused item stays where it was.
        if (to == hero.Body || to == pet)
            Wear(hero, from, index, to);
        else if (from[index] is { } item && (to.Add(item) || hero.Refuse("There is no room for that.")))
            from[index] = null;
        // Runs after a refused move too, so the client is brought back in line with what the
        // server holds.
        hero.Sync();
        if (from == pet || to == pet)
            PetTopic.SendSheet(hero);
    }
}
