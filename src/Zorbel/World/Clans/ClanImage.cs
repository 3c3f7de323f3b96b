namespace Zorbel.World.Clans;

/// <summary>A set of small images: a clan emblem, or an item worn on the back.</summary>
internal sealed class ClanImage
{
    /// <summary>The emblems that the client knows.</summary>
    public static readonly MyVector<ClanImage> vClanImage = new();

    /// <summary>The back items, by id.</summary>
    public static readonly MyHashTable<int, ClanImage> idImages = new();

    public int ID;
    public string name = "";

    /// <summary>Its frames; empty until the server has sent them.</summary>
    public int[] idImage = [];

    /// <summary>The price of an emblem, in gold and in gems.</summary>
    public int xu, luong;

    /// <summary>Adds an emblem and asks the server for its frames.</summary>
    public static void addClanImage(ClanImage cm)
    {
        Service.gI().clanImage(cm.ID);
        vClanImage.addElement(cm);
    }

    /// <summary>Ids are compared as 16-bit values, as the server sends them.</summary>
    public static ClanImage? getClanImage(int ID)
    {
        foreach (var emblem in vClanImage)
        {
            if (emblem.ID == (short)ID)
                return emblem;
        }

        return null;
    }

    public static bool isExistClanImage(int ID) => vClanImage.Any(emblem => emblem.ID == ID);
}
