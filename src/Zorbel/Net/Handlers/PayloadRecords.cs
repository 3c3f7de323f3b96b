namespace Zorbel.Net.Handlers;

/// <summary>The record shapes that several messages share.</summary>
internal static class PayloadRecords
{
    public const int NoItem = -1;

    /// <summary>A byte that is true only when it is exactly 1.</summary>
    public static bool ReadIsOne(this myReader payload) => payload.readByte() == 1;

    /// <summary>A signed byte count, then that many records.</summary>
    public static T[] ReadList<T>(this myReader payload, Func<int, T> read) => payload.ReadArray(payload.readByte(), read);

    public static int[] ReadShorts(this myReader payload, int count) => payload.ReadArray<int>(count, _ => payload.readShort());

    public static int[] ReadByteList(this myReader payload) => payload.ReadList<int>(_ => payload.readByte());

    public static string[] ReadTextList(this myReader payload) => payload.ReadList(_ => payload.readUTF());

    /// <summary>Records until the payload ends. One that is cut short ends the list too.</summary>
    public static List<T> ReadToEnd<T>(this myReader payload, Func<T> read)
    {
        var records = new List<T>();
        try
        {
            while (payload.available() > 0)
                records.Add(read());
        }
        catch (EndOfStreamException)
        {
            Res.outz("A list ended in the middle of an entry.");
        }

        return records;
    }

    /// <summary>The player or a character of the map.</summary>
    public static Char? FindCharacter(int id) => id == Char.myCharz().charID ? Char.myCharz() : GameScr.findCharInMap(id);

    public static Char? ReadCharacter(this myReader payload) => FindCharacter(payload.readInt());

    /// <summary>A character of the map, never the player.</summary>
    public static Char? ReadOtherCharacter(this myReader payload) => GameScr.findCharInMap(payload.readInt());

    /// <summary>A monster by its place in the map's list.</summary>
    public static Mob? ReadMonster(this myReader payload) => GameScr.vMob.elementAt(payload.readUnsignedByte());

    public static ItemOption ReadOption(this myReader payload) => new(payload.readUnsignedByte(), payload.readUnsignedShort());

    public static ItemOption[] ReadOptions(this myReader payload, int count) => payload.ReadArray(count, _ => payload.ReadOption());

    /// <summary>A template id, as an item that has nothing else yet; null for an empty slot.</summary>
    public static Item? ReadBareItem(this myReader payload) =>
        payload.readShort() is var id and not NoItem ? new Item { template = ItemTemplates.GetOrBlank(id) } : null;

    /// <summary>The slots of a bag, a box or a body.</summary>
    public static Item?[] ReadItems(this myReader payload, int count) => payload.ReadArray(count, slot => ReadItem(payload, slot));

    /// <summary>Worn items, of which the shirt and the trousers decide what the character looks like.</summary>
    public static void ReadOutfit(this myReader payload, Char wearer, int count)
    {
        wearer.arrItemBody = payload.ReadItems(count);
        wearer.setDefaultPart();
        foreach (var item in wearer.arrItemBody)
        {
            if (item?.template.type == Item.TYPE_AO)
                wearer.body = item.template.part;
            else if (item?.template.type == Item.TYPE_QUAN)
                wearer.leg = item.template.part;
        }
    }

    /// <summary>Aura, outfit glow and hat, which end each description of a character.</summary>
    public static void ReadAdornments(this myReader payload, Char character)
    {
        character.idAuraEff = payload.readShort();
        character.idEff_Set_Item = payload.readByte();
        character.idHat = payload.readShort();
    }

    private static Item? ReadItem(myReader payload, int slot)
    {
        if (payload.ReadBareItem() is not { } item)
            return null;

        item.indexUI = slot;
        item.quantity = payload.readInt();
        item.info = payload.readUTF();
        item.content = payload.readUTF();
        item.itemOption = payload.ReadOptions(payload.readUnsignedByte());
        return item;
    }
}
