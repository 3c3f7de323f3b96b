namespace Zorbel.World.Maps;

/// <summary>Tints decoration pictures in the colours of the map's tile set, and keeps the results as records.</summary>
internal static class BgItemMn
{
    /// <summary>For tile sets 1 to 12 and then all higher ones: the colour, and how far layers 1 and 3 move towards it.</summary>
    private static readonly (int Color, float Back, float Front)[] Tints =
    [
        (0x0C5414, 0.3f, 0),
        (0x0B480B, 0.35f, 0),
        (0x3CB2F7, 0.1f, 0),
        (0xE8F0C8, 0.2f, 0.1f),
        (0x144C02, 0.3f, 0.1f),
        (0x31E8F7, 0.35f, 0.15f),
        (0x066A1E, 0.3f, 0.15f),
        (0x000000, 0, 0),
        (0x6C4100, 0.3f, 0.15f),
        (0xB8D6DB, 0.3f, 0.15f),
        (0xE3F0C8, 0.2f, 0),
        (0x000000, 0.3f, 0.15f),
        (0x000000, 0.3f, 0.15f),
    ];

    /// <summary>False for the placeholder of a picture that is still on its way.</summary>
    public static bool IsRealPicture(Image image) => image.getWidth() >= 5;

    public static Image? LoadTinted(int layer, int idImage) =>
        Rms.loadRMS(RecordKey(layer, idImage)) is { } bytes ? Image.createImage(bytes) : null;

    public static Image blendImage(Image img, int layer, int idImage)
    {
        var (color, back, front) = TileMap.tileID > 0 ? Tints[int.Min(TileMap.tileID, Tints.Length) - 1] : default;
        var level = layer switch { 1 => back, 3 => front, _ => 0 };
        var tinted = level > 0 ? mGraphics.blend(img, level, color) : img;
        Rms.saveRMS(RecordKey(layer, idImage), tinted.ToPng());
        return tinted;
    }

    /// <summary>A new picture has arrived: its tinted copies replace the old ones, in memory and in the records.</summary>
    public static void blendcurrBg(int id, Image img)
    {
        if (!IsRealPicture(img))
            return;

        foreach (var item in TileMap.vCurrItem.Where(item => item.idImage == id && item.IsTinted).DistinctBy(item => item.layer))
            BgItem.imgNew.put(item.TintedKey, blendImage(img, item.layer, id));
    }

    private static string RecordKey(int layer, int idImage) => $"x{mGraphics.zoomLevel}blend{idImage}layer{layer}";
}
