/*
 * Applies the server's card messages to the album. The first byte selects the change: the whole
 * list is replaced and the album opened, or one card is found by its id in RadarScr.list and
 * altered in place. One further kind sets effects on a character instead of a card. Fields are
 * read straight from the payload, so the order of the reads is the message's layout.
 */
namespace Zorbel.Net.Handlers;

/// <summary>The card album. Its in-use view holds the same cards, so changing a card once changes it in both.</summary>
internal static class AlbumHandlers
{
    /// <summary>
    /// Cards at level 0 are in the list but don't count as collected. The number is passed on again
    /// after a full list or a change of level, the two messages that can alter it.
    /// </summary>
    private static int CollectedCount => RadarScr.list.Count(card => card.level > 0);

    public static void Register(HandlerTable table) => table.On(Cmd.RADA_CARD, Update);

    private static void Update(myReader payload)
    {
        switch (payload.readByte())
        {
            case RadarScr.SUBCMD_ALL:
                // Cards are numbered from 1 in the order they arrive, hence position + 1.
                RadarScr.gI().SetRadarScr(new(payload.ReadArray(payload.readShort(), position => ReadCard(payload, position + 1))));
                RadarScr.SetNum(CollectedCount);
                RadarScr.gI().switchToMe();
                break;
            case RadarScr.SUBCMD_USE:
                // For an unknown id, ?. skips the argument too, so the last byte stays unread;
                // nothing after it in this case reads the payload.
                FindCard(payload.readShort())?.SetUse(payload.readByte() != 0);
                RadarScr.SetListUse();
                break;
            case RadarScr.SUBCMD_LEVEL:
                FindCard(payload.readShort())?.SetLevel(payload.readByte());
                RadarScr.SetNum(CollectedCount);
                break;
            case RadarScr.SUBCMD_AMOUNT:
                FindCard(payload.readShort())?.SetAmount(payload.readByte(), payload.readByte());
                break;
            // The character is read in the guard, so a message about an absent one matches no case
            // and changes nothing.
            case RadarScr.SUBCMD_AURA when payload.ReadCharacter() is { } character:
                character.idAuraEff = payload.readShort();
                character.idEff_Set_Item = payload.readByte();
                break;
        }
    }

    private static Info_RadaScr? FindCard(int id) => Info_RadaScr.GetInfo(RadarScr.list, id);

    private static Info_RadaScr ReadCard(myReader payload, int number)
    {
        int id = payload.readShort(), icon = payload.readShort(), rank = payload.readByte();
        int amount = payload.readByte(), maxAmount = payload.readByte(), figureKind = payload.readByte();
        // The figure is either a monster, sent as one short, or a character, sent as four. Taking
        // the wrong branch would shift the reads that follow.
        var character = figureKind == Info_RadaScr.TYPE_MONSTER
            ? null
            : Info_RadaScr.SetCharInfo(payload.readShort(), payload.readShort(), payload.readShort(), payload.readShort());
        int monster = character is null ? payload.readShort() : -1;
        string name = payload.readUTF(), info = payload.readUTF();
        int level = payload.readByte();
        var isInUse = payload.readByte() != 0;
        var options = payload.ReadList(_ => ReadCardOption(payload));

        var card = new Info_RadaScr();
        card.SetInfo(id, number, icon, rank, figureKind, monster, name, info, character, options);
        card.SetLevel(level);
        card.SetUse(isInUse);
        card.SetAmount(amount, maxAmount);
        return card;
    }

    private static ItemOption ReadCardOption(myReader payload)
    {
        var option = payload.ReadOption();
        // This byte follows each option and has to be read before the next option begins.
        option.activeCard = payload.readByte();
        return option;
    }
}
