/*
 * Handles the messages that change how characters look. Register ties each command to a method
 * that reads its fields in message order and writes them to a character or to a shared table of
 * pictures, flags or titles. Messages about a character that can't be found leave characters
 * unchanged. Two commands carry several kinds of message and branch on their first byte; a kind
 * without a case is ignored.
 */
namespace Zorbel.Net.Handlers;

/// <summary>What characters look like: masks, back items, flags, fusion, hats and titles.</summary>
internal static class AppearanceHandlers
{
    private const int FlagList = 0, FlagWorn = 1, FlagPicture = 2;
    private const int Hat = 0, Title = 2, FestivalPicture = 3, ScrollingNotice = 4;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.UPDATE_BODY, SetMask);
        table.On(Cmd.UPDATE_BAG, SetBackItem);
        table.On(Cmd.GET_BAG, ReceiveBackItemPictures);
        table.On(Cmd.CHANGE_FLAG, UpdateFlags);
        table.On(Cmd.FUSION, Fuse);
        table.On(Cmd.OPTION_HAT, SetOption);
    }

    private static void SetMask(myReader payload)
    {
        // This byte precedes the character's id, so it is read before the lookup; -1 means the
        // mask comes off.
        var isMasked = payload.readByte() != -1;
        if (payload.ReadCharacter() is not { } character)
            return;

        // Only the two flags are reset. Head, body and leg keep their values, and the message is
        // read no further.
        if (!isMasked)
        {
            (character.isMask, character.isMonkey) = (false, 0);
            return;
        }

        int head = payload.readShort(), body = payload.readShort(), leg = payload.readShort();
        character.isMonkey = payload.readByte();
        character.isMask = true;
        // The player's own character is released from waiting and from the movement lock once the
        // change into a monkey has arrived.
        if (character.me && character.isMonkey != 0)
            character.isWaitMonkey = character.isLockMove = false;

        // -1 stands for no change: a message with 120, -1, -1 replaces the head and keeps body and
        // leg.
        character.head = head == -1 ? character.head : head;
        character.body = body == -1 ? character.body : body;
        character.leg = leg == -1 ? character.leg : leg;
    }

    private static void SetBackItem(myReader payload)
    {
        if (payload.ReadCharacter() is not { } character)
            return;

        // Set first, because RenewBackEffect receives nothing but the character and has to find
        // the new item there.
        character.bag = payload.readUnsignedByte();
        CharacterRecord.RenewBackEffect(character);
    }

    private static void ReceiveBackItemPictures(myReader payload)
    {
        int id = payload.readUnsignedByte(), count = payload.readByte();
        // The count is a signed byte; at zero or below, an entry already stored under this id
        // stays as it is.
        if (count > 0)
            ClanImage.idImages.put(id, new ClanImage { ID = id, idImage = payload.ReadShorts(count) });
    }

    private static void UpdateFlags(myReader payload)
    {
        switch (payload.readByte())
        {
            case FlagList:
                ShowFlags(GameCanvas.panel, payload);
                break;
            case FlagWorn:
                int id = payload.readInt(), flag = payload.readByte();
                // Both values are read before the lookup, so the flag's picture is asked for below
                // even when the bearer isn't found.
                PayloadRecords.FindCharacter(id)?.cFlag = flag;
                GameScr.getFlagImage(id, flag);
                break;
            case FlagPicture:
                AddFlag(new PKFlag { cflag = payload.readByte(), IDimageFlag = payload.readShort() });
                break;
        }
    }

    private static void ShowFlags(Panel panel, myReader payload)
    {
        panel.vFlag.removeAllElements();
        for (int left = payload.readByte(); left > 0; left--)
        {
            // An empty entry is skipped without reading an option count, so the next read begins
            // at the following entry.
            if (payload.ReadBareItem() is not { } flag)
                continue;

            flag.itemOption = payload.ReadOptions(payload.readByte());
            panel.vFlag.addElement(flag);
        }

        panel.setTypeFlag();
        panel.show();
    }

    /// <summary>
    /// A flag may be worn before its picture is known. The picture is therefore also given to those
    /// already wearing the flag, with the player's own character added to those of the map.
    /// </summary>
    private static void AddFlag(PKFlag flag)
    {
        GameScr.vFlag.addElement(flag);
        foreach (var bearer in GameScr.vCharInMap.Append(Char.myCharz()).Where(character => character.cFlag == flag.cflag))
            bearer.flagImage = flag.IDimageFlag;
    }

    private static void Fuse(myReader payload)
    {
        // The kind comes before the character's id in the message, so it has to be read first.
        var kind = payload.readByte();
        payload.ReadCharacter()?.setFusion(kind);
    }

    private static void SetOption(myReader payload)
    {
        switch (payload.readByte())
        {
            case Hat:
                Char.myCharz().idHat = payload.readShort();
                break;
            case Title:
                // Seconds arrive before the picture but are stored after it: picture 12 for 30
                // seconds becomes "12,30" under the wearer's id, and the picture's name is
                // "banner_12". Whoever reads the table must split in that order.
                int wearer = payload.readInt(), seconds = payload.readByte(), picture = payload.readShort();
                ImgByName.getImagePath("banner_" + picture);
                GameCanvas.danhHieu.put(wearer.ToString(), picture + "," + seconds);
                break;
            case FestivalPicture:
                BackgroudEffect.id_water1 = payload.readShort();
                SmallImage.createImage(BackgroudEffect.id_water1);
                break;
            case ScrollingNotice:
                GameCanvas.messageServer.addElement(payload.readUTF());
                break;
        }
    }
}
