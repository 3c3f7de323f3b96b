namespace Zorbel.World.Templates;

/// <summary>
/// Draws the game's sprite pieces by id. A piece is cut from an atlas where the index places it in one; otherwise it is a picture of
/// its own: packaged, stored earlier, or asked of the server.
/// </summary>
internal static class SmallImage
{
    private const int EvictionTicks = 1000;
    private const int LowGraphicCacheSize = 200;
    private const int VersionModulus = 127;
    private const int FlagSize = 7;

    private static readonly int[] FlagColors = [0x0033CC, 0xFF0000, 0x660066, 0xCCCC00, 0x006600, 0xCC3388, 0xCC8400, 0x505050];
    private static readonly SmallImageAtlas Atlas = new();

    /// <summary>For each id, the length that its stored picture must have, modulo 127.</summary>
    private static byte[] newSmallVersion = [];

    /// <summary>The pictures in use, by id.</summary>
    private static Small?[] imgNew = [];

    /// <summary>Every entry that an eviction pass has looked at since the start; with low graphics, past 200 each pass drops them all.</summary>
    private static int smallCount;

    /// <summary>The number of ids that the server knows.</summary>
    public static int maxSmall => imgNew.Length;

    /// <summary>Reads the atlas index from its record.</summary>
    public static void init() => Atlas.ReadIndex();

    /// <summary>Loads the atlas pictures, unless they are loaded.</summary>
    public static void loadBigRMS() => Atlas.Load();

    public static void freeBig()
    {
        Atlas.Free();
        mSystem.gcc();
    }

    /// <summary>Takes the server's list of picture versions, one for each id, and starts the cache afresh.</summary>
    public static void SetVersions(byte[] versions)
    {
        newSmallVersion = versions;
        imgNew = new Small?[versions.Length];
    }

    /// <summary>Drops the pictures in use; each is loaded or asked for again when it is next drawn.</summary>
    public static void Clear() => Array.Clear(imgNew);

    /// <summary>Shows and stores a picture that the server sent. One that was not asked for, or is no picture, is dropped.</summary>
    public static void Receive(int id, byte[] data)
    {
        if (!IsKnown(id) || imgNew[id] is not { } entry || Image.createImage(data) is not { } picture)
            return;

        entry.img = picture;
        Rms.saveRMS(RecordKey(id), data);
    }

    /// <summary>Loads the picture of an id afresh, and asks the server for it when we have none.</summary>
    public static void createImage(int id)
    {
        if (!IsKnown(id))
            return;

        Res.outz($"is request ={id} zoom={mGraphics.zoomLevel}");
        var picture = GameCanvas.loadImage($"/SmallImage/Small{id}.png") ?? LoadStored(id);
        imgNew[id] = new Small { img = picture };
        if (picture is null)
            Service.gI().requestIcon(id);
    }

    /// <summary>The picture of an id that is not cut from an atlas, or null until it has arrived.</summary>
    public static Image? ImageOf(int id)
    {
        if (!IsKnown(id))
            return null;
        if (imgNew[id] is null)
            createImage(id);

        var entry = imgNew[id]!;
        entry.WasUsed = true;
        return entry.img;
    }

    public static void drawSmallImage(mGraphics g, int id, int x, int y, int transform, int anchor)
    {
        if (Atlas.Find(id) is { } cut)
            g.drawRegion(cut.Sheet, cut.X, cut.Y, cut.Width, cut.Height, transform, x, y, anchor);
        else if (ImageOf(id) is { } picture)
            g.drawRegion(picture, 0, 0, picture.getWidth(), picture.getHeight(), transform, x, y, anchor);
    }

    /// <summary>Draws frame <paramref name="f"/> of a vertical strip, whose frames begin <paramref name="w"/> pixels apart.</summary>
    public static void drawSmallImage(mGraphics g, int id, int f, int x, int y, int w, int h, int transform, int anchor)
    {
        if (Atlas.Find(id) is { } cut)
            g.drawRegion(cut.Sheet, cut.X, cut.Y + f * w, w, h, transform, x, y, anchor);
        else if (ImageOf(id) is { } picture)
            g.drawRegion(picture, 0, f * w, w, h, transform, x, y, anchor);
    }

    /// <summary>Draws the small square in the colour of a player-versus-player flag.</summary>
    public static void drawFlagSquare(mGraphics g, int cFlag, int x, int y)
    {
        if (cFlag == 0)
            return;

        if (cFlag < 1 || cFlag > FlagColors.Length)
        {
            Res.outz($"Invalid cFlag value: {cFlag}, using default color");
            cFlag = 1;
        }

        g.setColor(FlagColors[cFlag - 1], 0.5f);
        g.fillRect(x, y, FlagSize, FlagSize);
    }

    /// <summary>
    /// Now and then, drops the pictures that nobody has drawn since the last time. With low graphics, once the passes have looked at
    /// more than 200 entries in all, every pass drops the whole cache.
    /// </summary>
    public static void update()
    {
        if (GameCanvas.gameTick % EvictionTicks != 0)
            return;

        for (int id = 0; id < imgNew.Length; id++)
        {
            if (imgNew[id] is not { } entry)
                continue;

            smallCount++;
            if (!entry.WasUsed && !Char.myCharz().isCharBodyImageID(id))
                imgNew[id] = null;
            entry.WasUsed = false;
        }

        if (smallCount > LowGraphicCacheSize && GameCanvas.lowGraphic)
            Clear();
    }

    private static bool IsKnown(int id) => (uint)id < imgNew.Length;

    private static string RecordKey(int id) => $"{mGraphics.zoomLevel}Small{id}";

    private static Image? LoadStored(int id) =>
        Rms.loadRMS(RecordKey(id)) is { } data && data.Length % VersionModulus == newSmallVersion[id] ? Image.createImage(data) : null;

    /// <summary>A cache entry; it has no picture while the server is being asked.</summary>
    private sealed class Small
    {
        public Image? img;
        public bool WasUsed = true;
    }
}
