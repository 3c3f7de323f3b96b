namespace Zorbel.World.Maps;

/// <summary>A decoration: a template that the server describes, or a copy of one placed on the map.</summary>
internal sealed class BgItem
{
    private const int Basin = 11;
    private const int NeverDrawn = 96;
    private const int Cocoon = 279;
    private const int DryBasinMap = 122;

    /// <summary>Decoration pictures by image id as text, and tinted ones by id + "blend" + layer.</summary>
    public static readonly MyHashTable<string, Image> imgNew = new();

    /// <summary>The pictures that this map uses, and all that are loaded.</summary>
    public static readonly MyVector<string> vKeysNew = new(), vKeysLast = new();

    /// <summary>For each picture, the length of the server's copy modulo 127.</summary>
    public static int[] newSmallVersion = [];

    public int id, idImage, trans, x, y, dx, dy, layer;

    private string? plainKey, tintedKey;

    /// <summary>Whether the picture is drawn in the colours of the map's tile set.</summary>
    public bool IsTinted => layer is not (2 or 4) && !isNotBlend();

    public string TintedKey => tintedKey ??= $"{idImage}blend{layer}";

    private string PlainKey => plainKey ??= idImage.ToString();

    public static bool isExistKeyNews(string keyNew) => vKeysNew.contains(keyNew);

    /// <summary>A copy of this template on a tile, with its picture loaded or asked for.</summary>
    public BgItem PlaceAt(int column, int row, bool isMirrored = false)
    {
        var decoration = new BgItem
        {
            id = id,
            idImage = idImage,
            dx = dx,
            dy = dy,
            layer = layer,
            x = column * TileMap.size,
            y = row * TileMap.size,
            trans = isMirrored ? Sprite.TRANS_MIRROR : Sprite.TRANS_NONE,
        };
        DecorationImages.Load(decoration);
        return decoration;
    }

    /// <summary>Prepares the tinted picture, from its record when there is one.</summary>
    public void changeColor()
    {
        if (IsTinted && !imgNew.containsKey(TintedKey) && imgNew.get(PlainKey) is { } plain && BgItemMn.IsRealPicture(plain))
            imgNew.put(TintedKey, BgItemMn.LoadTinted(layer, idImage) ?? BgItemMn.blendImage(plain, layer, idImage));
    }

    public void paint(mGraphics g)
    {
        if (Char.isLoadingMap || idImage == NeverDrawn || (idImage == Cocoon && GameScr.gI().tGrummoEff >= TransformationEvent.Length))
            return;
        if (((IsTinted ? imgNew.get(TintedKey) : null) ?? imgNew.get(PlainKey)) is not { } image)
            return;

        var (shiftX, shiftY) = Parallax();
        int left = x + dx + shiftX, top = y + dy + shiftY;
        Draw(g, image, trans, left, top);
        if (idImage == Basin && TileMap.mapID != DryBasinMap)
            PaintBasinWater(g, left, top + TileMap.size);
        if (TileMap.isDoubleMap() && HasMirrorImage())
            Draw(g, image, mGraphics.TRANS_MIRROR, TileMap.pxw - left - image.getWidth(), top);
    }

    private bool isNotBlend() =>
        mGraphics.zoomLevel == 1
        || TileMap.isInAirMap()
        || idImage is (>= 79 and <= 92) or 95 or (>= 99 and <= 115) or (>= 117 and <= 127) or (>= 132 and <= 134) or (>= 139 and <= 147)
            or 171 or 218 or 229;

    /// <summary>The picture is a small piece of far scenery.</summary>
    private bool isMiniBg() => idImage is 79 or 80 or 81 or 85 or 86 or 90 or 91 or 92 or (>= 99 and <= 108);

    private bool HasMirrorImage() =>
        idImage is >= 138 and not (156 or 157 or 159 or 165 or (>= 167 and <= 170) or 238 or (>= 241 and <= 265));

    private (int X, int Y) Parallax() => layer switch
    {
        4 => (100 - GameScr.cmx / 2, 0),
        3 when idImage is >= 67 and <= 70 => (200 - GameScr.cmx / 3, 0),
        <= 3 when isMiniBg() => (50 - (GameScr.cmx >> 4), (GameScr.cmy >> 5) - 15),
        _ => (0, 0),
    };

    private void PaintBasinWater(mGraphics g, int left, int top)
    {
        g.setClip(x + dx, top, 2 * TileMap.size, 14);
        WaterPainter.PaintRipple(g, left, top);
        WaterPainter.PaintRipple(g, left + TileMap.size, top);
        Camera.ClipToView(g);
    }

    private static void Draw(mGraphics g, Image image, int transform, int left, int top)
    {
        int width = image.getWidth(), height = image.getHeight();
        if (Camera.Sees(left, top, width, height))
            g.drawRegion(image, 0, 0, width, height, transform, left, top, 0);
    }
}
