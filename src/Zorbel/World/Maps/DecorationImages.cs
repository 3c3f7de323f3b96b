namespace Zorbel.World.Maps;

/// <summary>Gets the pictures of decorations: packaged, stored earlier or asked of the server. Only the current map's are kept.</summary>
internal static class DecorationImages
{
    private const int VersionModulus = 127;

    /// <summary>Stands in, invisibly, for a picture that is on its way.</summary>
    private static readonly Image Placeholder = Image.createImage(1, 1);

    public static void BeginMap() => BgItem.vKeysNew.removeAllElements();

    public static void Load(BgItem decoration)
    {
        var key = decoration.idImage.ToString();
        if (!BgItem.isExistKeyNews(key))
        {
            BgItem.vKeysNew.addElement(key);
            if (!BgItem.vKeysLast.contains(key))
                BgItem.vKeysLast.addElement(key);

            // A placeholder left over from an earlier map may be waiting for an answer that was lost with its connection.
            if (BgItem.imgNew.get(key) is not { } cached || cached == Placeholder)
                BgItem.imgNew.put(key, Fetch(decoration.idImage));
        }

        decoration.changeColor();
    }

    /// <summary>Forgets the pictures that no decoration has asked for since <see cref="BeginMap"/>.</summary>
    public static void DropUnused()
    {
        foreach (var key in BgItem.vKeysLast.Except(BgItem.vKeysNew).ToArray())
        {
            BgItem.imgNew.remove(key);
            BgItem.imgNew.remove(key + "blend1");
            BgItem.imgNew.remove(key + "blend3");
            BgItem.vKeysLast.removeElement(key);
        }
    }

    /// <summary>Shows and stores a picture that the server sent, unless it is no picture.</summary>
    public static void Receive(int id, byte[] bytes)
    {
        if (Image.createImage(bytes) is not { } picture)
            return;

        BgItem.imgNew.put(id.ToString(), picture);
        Rms.saveRMS(RecordKey(id), bytes);
        BgItemMn.blendcurrBg(id, picture);
    }

    private static Image Fetch(int id)
    {
        var packaged = mGraphics.zoomLevel == 1 ? ImageLibrary.Packaged($"/mapBackGround/{id}.png") : null;
        if ((packaged ?? LoadStored(id)) is { } picture)
            return picture;

        Service.gI().getBgTemplate(id);
        return Placeholder;
    }

    private static Image? LoadStored(int id)
    {
        if (Rms.loadRMS(RecordKey(id)) is not { } bytes)
            return null;

        var hasVersion = (uint)id < BgItem.newSmallVersion.Length;
        return hasVersion && bytes.Length % VersionModulus != BgItem.newSmallVersion[id] ? null : Image.createImage(bytes);
    }

    private static string RecordKey(int id) => $"{mGraphics.zoomLevel}bgItem{id}";
}
