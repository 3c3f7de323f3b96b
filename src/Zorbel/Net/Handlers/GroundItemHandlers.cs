/*
 * Keeps GameScr.vItemMap, the list of items on the ground, in step with the server. Items enter it
 * lying still through ReadLyingItem or flying through ReadThrownItem and DropByPlayer, and leave
 * it through Remove. A pick-up only sends the item towards the picker; these methods do not take
 * it off the list then. PickByPlayer also credits the purse and chooses what the player sees and
 * hears.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Items being dropped, picked up and taken off the ground.</summary>
internal static class GroundItemHandlers
{
    /// <summary>The owner id of an item that spreads an aura, whose radius then follows.</summary>
    private const int AuraOwner = -2;

    private const int HandHeight = 10;
    private const int GatheringFollower = 4683;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.ITEMMAP_ADD, payload => GameScr.vItemMap.addElement(ReadLyingItem(payload)));
        table.On(Cmd.ITEMMAP_REMOVE, Remove);
        table.On(Cmd.PLAYER_THROW, DropByOther);
        table.On(Cmd.ME_THROW, DropByPlayer);
        table.On(Cmd.ITEMMAP_PLAYERPICK, PickByOther);
        table.On(Cmd.ITEMMAP_MYPICK, PickByPlayer);
    }

    /// <summary>
    /// Returns the first item with this id, or null, which callers take as a reason to do nothing.
    /// </summary>
    public static ItemMap? Find(int id) => GameScr.vItemMap.FirstOrDefault(item => item.itemMapID == id);

    public static ItemMap ReadLyingItem(myReader payload)
    {
        int id = payload.readShort(), templateId = payload.readShort(), x = payload.readShort(), y = payload.readShort();
        var owner = payload.readInt();
        // The radius is in the payload only when the owner is -2; reading it for another owner
        // would take bytes that belong to what follows.
        return ItemMap.Lying(owner, id, templateId, x, y, owner == AuraOwner ? payload.readShort() : 0);
    }

    /// <summary>Adds an item that flies from a point to where the payload says.</summary>
    public static ItemMap ReadThrownItem(myReader payload, int fromX, int fromY)
    {
        // Arguments are evaluated left to right, so the payload gives the id, the template and
        // then the target x and y, with the starting point coming from the caller.
        var item = new ItemMap(payload.readShort(), payload.readShort(), fromX, fromY, payload.readShort(), payload.readShort());
        GameScr.vItemMap.addElement(item);
        return item;
    }

    private static void Remove(myReader payload)
    {
        if (Find(payload.readShort()) is { } item)
            GameScr.vItemMap.removeElement(item);
    }

    private static void DropByOther(myReader payload)
    {
        if (payload.ReadOtherCharacter() is { } character)
            ReadThrownItem(payload, character.cx, character.cy);
    }

    private static void DropByPlayer(myReader payload)
    {
        var me = Char.myCharz();
        int slot = payload.readByte();
        // The template is not sent but taken from the bag, so an empty or unknown slot leaves
        // nothing to drop.
        if (me.arrItemBag.ElementAtOrDefault(slot) is not { } item)
            return;

        int id = payload.readShort(), x = payload.readShort(), y = payload.readShort();
        GameScr.vItemMap.addElement(new ItemMap(id, item.template.id, me.cx, me.cy, x, y));
        // The slot is emptied, not closed up, so the other items keep their indexes.
        me.arrItemBag[slot] = null;
    }

    private static void PickByOther(myReader payload)
    {
        if (Find(payload.readShort()) is not { } item || payload.ReadOtherCharacter() is not { } picker)
            return;

        item.setPoint(picker.cx, picker.cy - HandHeight);
        // Turns the picker towards the item: item at 120, picker at 100 gives 1. Equal positions
        // are skipped, since Sign would give 0, which is no direction.
        if (item.x != picker.cx)
            picker.cdir = int.Sign(item.x - picker.cx);
    }

    private static void PickByPlayer(myReader payload)
    {
        var me = Char.myCharz();
        // The focus is dropped even if the item turns out to be unknown.
        me.itemFocus = null;
        if (Find(payload.readShort()) is not { } item)
            return;

        item.setPoint(me.cx, me.cy - HandHeight);
        var info = payload.readUTF();
        int quantity = payload.readShort();
        // Runs before any return below, so the purse is credited whatever text came; it also reads
        // the amount, which follows the quantity.
        var money = CollectMoney(item.template.type, payload);

        // A text of one character asks for silence.
        if (info.Length > 1)
            Feedback.Notice(info);
        // Any text from the server, even the silent one, replaces the flying text, the sound and
        // the cheer below.
        if (info.Length > 0)
            return;

        // The pattern matches only when money is not null. An amount of 50 shows +50, and 0 shows
        // +0, where Feedback.Signed would give a plain 0.
        if (money is var (amount, color))
            Feedback.OverHead(me, amount < 0 ? amount.ToString() : "+" + amount, -2, color);
        else
            Feedback.Notice($"{mResources.you_receive} {(quantity > 0 ? quantity + " " : "")}{item.template.name}");

        SoundMn.gI().getItem();
        if (quantity > 0)
            Feedback.CheerIfFollowedBy(GatheringFollower);
    }

    /// <summary>Adds gold or gems to the player's purse; null for any other kind of item.</summary>
    private static (int Amount, int Color)? CollectMoney(int itemType, myReader payload)
    {
        if (itemType is not (Item.TYPE_GOLD or Item.TYPE_DIAMOND or Item.TYPE_DIAMOND_LOCK))
            return null;

        // Read only for the three money types, as the check above has returned for the others;
        // that is also why the default case can stand for locked gems.
        int amount = payload.readShort();
        switch (itemType)
        {
            case Item.TYPE_GOLD:
                Purse.Gold += amount;
                return (amount, mFont.YELLOW);
            case Item.TYPE_DIAMOND:
                Purse.Gems += amount;
                return (amount, mFont.GREEN);
            default:
                Purse.LockedGems += amount;
                return (amount, mFont.RED);
        }
    }
}
