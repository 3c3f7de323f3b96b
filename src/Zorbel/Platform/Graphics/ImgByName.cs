namespace Zorbel.Platform.Graphics;

/// <summary>Images that the server sends by name, kept in memory while in use and in records for good.</summary>
internal static class ImgByName
{
    private const int LookUpsBetweenRequests = 200;

    public static readonly MyHashTable<string, MainImage> hashImagePath = new();

    private static long NowInSeconds => GameCanvas.timeNow / 1000;

    public static void SetImage(string name, Image? img, int nFrame)
    {
        // An image that did not decode must not be asked for again at once, or the server would answer every look-up.
        hashImagePath.put(name, new MainImage(img, nFrame) { count = NowInSeconds, timeImageNull = LookUpsBetweenRequests });
    }

    /// <summary>The entry of a name. While it has no image, the server is asked now and then.</summary>
    public static MainImage getImagePath(string name, MyHashTable<string, MainImage>? hash = null)
    {
        hash ??= hashImagePath;
        if (hash.get(name) is not { } entry)
            hash.put(name, entry = getFromRms(name) ?? new MainImage());

        entry.count = NowInSeconds;
        if (entry.img is null && --entry.timeImageNull <= 0)
        {
            Service.gI().getImgByName(name);
            entry.timeImageNull = LookUpsBetweenRequests;
        }

        return entry;
    }

    public static MainImage? getFromRms(string name) =>
        Rms.loadRMS(KeyOf(name)) is [var frames, .. var png] && Image.createImage(png, name) is { } image
            ? new MainImage(image, (sbyte)frames)
            : null;

    public static void saveRMS(string name, int nFrame, byte[] data) => Rms.saveRMS(KeyOf(name), [(byte)nFrame, .. data]);

    /// <summary>Drops the entries that have not been used for so many minutes, or all of them.</summary>
    public static void checkDelHash(MyHashTable<string, MainImage> hash, int minutes, bool clearAll)
    {
        foreach (var (name, entry) in hash)
        {
            if (clearAll || NowInSeconds - entry.count > minutes * 60)
                hash.remove(name);
        }
    }

    private static string KeyOf(string name) => $"{mGraphics.zoomLevel}ImgByName_{name}";
}
