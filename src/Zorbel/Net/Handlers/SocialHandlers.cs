/*
 * Fills the panel's lists of friends, enemies and ranked players, and the menu about another
 * player. A whole list is read to its end, swapped in by Refill, and then the panel is set to the
 * matching type and shown. Friends and enemies begin with the same fields, read by ReadFigure, and
 * differ after that. The two menu handlers work on a character the client already holds, in
 * charMenu or charFocus.
 */
namespace Zorbel.Net.Handlers;

/// <summary>Friends, enemies, rankings and the menu about another player.</summary>
internal static class SocialHandlers
{
    private const int WholeList = 0, FriendRemoved = 2, FriendOnline = 3;

    /// <summary>
    /// Has the same name as its type, so within this class Panel.show() acts on the game's one
    /// panel instance.
    /// </summary>
    private static Panel Panel => GameCanvas.panel;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.FRIEND, UpdateFriends);
        table.On(Cmd.ENEMY_LIST, ShowEnemies);
        table.On(Cmd.TOP, ShowRanking);
        table.On(Cmd.PLAYER_MENU, DescribePlayer);
        table.On(Cmd.SUB_COMMAND, Cmd.GET_PLAYER_MENU, ExtendPlayerMenu);
    }

    private static void UpdateFriends(myReader payload)
    {
        var act = payload.readByte();
        InfoDlg.hide();
        switch (act)
        {
            case WholeList:
                // The array is read in full before Refill empties the old list.
                Refill(Panel.vFriend, payload.ReadArray(payload.readUnsignedByte(), _ => ReadFriend(payload)));
                Panel.setTypeFriend();
                Panel.show();
                break;
            case FriendOnline:
                // The id is read in any case, but the online flag only if the friend is found.
                FindFriend(payload.readInt())?.isOnline = payload.readBoolean();
                break;
            // The guard itself reads the id, so those bytes are consumed even when no friend
            // matches and nothing is removed.
            case FriendRemoved when FindFriend(payload.readInt()) is { } friend:
                Panel.vFriend.removeElement(friend);
                break;
        }
    }

    private static InfoItem? FindFriend(int id) => Panel.vFriend.FirstOrDefault(friend => friend.charInfo?.charID == id);

    private static InfoItem ReadFriend(myReader payload)
    {
        var friend = ReadFigure(payload);
        friend.bag = payload.readUnsignedByte();
        friend.cName = payload.readUTF();
        // The flag comes before the power text in the message. Reading it inside the initializer
        // would be too late, because the constructor argument is evaluated first.
        var isOnline = payload.readBoolean();
        return new InfoItem(mResources.power + ": " + payload.readUTF()) { charInfo = friend, isOnline = isOnline };
    }

    private static void ShowEnemies(myReader payload)
    {
        InfoDlg.hide();
        if (payload.readByte() != WholeList)
            return;

        Refill(Panel.vEnemy, payload.ReadArray(payload.readUnsignedByte(), _ => ReadEnemy(payload)));
        Panel.setTypeEnemy();
        Panel.show();
    }

    private static InfoItem ReadEnemy(myReader payload)
    {
        var enemy = ReadFigure(payload);
        // An enemy's bag is a short, a friend's a single unsigned byte, which is why ReadFigure
        // stops before it.
        enemy.bag = payload.readShort();
        enemy.cName = payload.readUTF();
        return new InfoItem(payload.readUTF()) { charInfo = enemy, isOnline = payload.readBoolean() };
    }

    /// <summary>
    /// The initializer runs from top to bottom, so the order of these lines is the order of the
    /// message.
    /// </summary>
    private static Char ReadFigure(myReader payload) => new()
    {
        charID = payload.readInt(),
        head = payload.readShort(),
        headICON = payload.readShort(),
        body = payload.readShort(),
        leg = payload.readShort(),
    };

    private static void ShowRanking(myReader payload)
    {
        int type = payload.readByte();
        Panel.topName = payload.readUTF();
        Refill(Panel.vTop, payload.ReadList(_ => new TopInfo
        {
            rank = payload.readInt(),
            pId = payload.readInt(),
            headID = payload.readShort(),
            headICON = payload.readShort(),
            body = payload.readShort(),
            leg = payload.readShort(),
            name = payload.readUTF(),
            info = payload.readUTF(),
            info2 = payload.readUTF(),
        }));
        Panel.setTypeTop(type);
        Panel.show();
    }

    private static void DescribePlayer(myReader payload)
    {
        InfoDlg.hide();
        // The id is read only to get past it; the figures go to the character in charMenu.
        payload.readInt();
        if (Panel.charMenu is not { } character)
            return;

        character.cPower = payload.readLong();
        character.currStrLevel = payload.readUTF();
    }

    private static void ExtendPlayerMenu(myReader payload)
    {
        int count = payload.readByte();
        // With no entries the method ends before the waiting dialog is hidden and before the old
        // ids are cleared.
        if (count < 1)
            return;

        InfoDlg.hide();
        if (Char.myCharz().charFocus is not { } character)
            return;

        Panel.vPlayerMenu_id.Clear();
        for (var i = 0; i < count; i++)
        {
            var entry = new Command(payload.readUTF(), WorldAction.ServerPlayerAction, character) { caption2 = payload.readUTF() };
            // Overwritten on each pass, so ids 4, 7 and 9 leave menuSelect at 9. The list of ids
            // grows in step with the menu entries, which lets a position in one serve for the
            // other.
            character.menuSelect = payload.readShort();
            Panel.vPlayerMenu_id.Add(character.menuSelect);
            Panel.addPlayerMenu(entry);
        }
    }

    private static void Refill<T>(MyVector<T> list, T[] entries)
    {
        list.removeAllElements();
        foreach (var entry in entries)
            list.addElement(entry);
    }
}
