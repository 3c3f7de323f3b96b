namespace Zorbel.World.Templates;

/// <summary>The five large sheets that hold most small images, and the index that says where each one lies.</summary>
internal sealed class SmallImageAtlas
{
    private const string IndexRecord = "Zorb_image";
    private const int SheetCount = 5;
    private const int EntryBytes = 9;
    private const int LargestValue = 255;

    private Entry[] smallImg = [];
    private Image?[] imgbig = [];

    public void Load()
    {
        // A sheet that was missing may have been downloaded since.
        Array.Resize(ref imgbig, SheetCount);
        for (int sheet = 0; sheet < SheetCount; sheet++)
            imgbig[sheet] ??= GameCanvas.loadImageRMS($"/img/Big{sheet}.png");
    }

    public void Free() => imgbig = [];

    /// <summary>Reads the stored index; of one that is cut short, the whole entries are kept.</summary>
    public void ReadIndex()
    {
        smallImg = [];
        if (Rms.loadRMS(IndexRecord) is not { Length: >= 2 } data)
            return;

        var reader = new myReader(data);
        int count = int.Max(0, reader.readShort());
        smallImg = new Entry[int.Min(count, reader.available() / EntryBytes)];
        for (int id = 0; id < smallImg.Length; id++)
            smallImg[id] = new(reader.readUnsignedByte(), reader.readShort(), reader.readShort(), reader.readShort(), reader.readShort());

        if (smallImg.Length < count)
            Res.err($"Loi readImage: the index is cut short, i= {smallImg.Length}");
    }

    /// <summary>Where a small image lies, or null when no loaded sheet holds it.</summary>
    public Cut? Find(int id)
    {
        if ((uint)id >= smallImg.Length)
            return null;

        var (sheet, x, y, width, height) = smallImg[id];
        if (x > LargestValue || y > LargestValue || width > LargestValue || height > LargestValue)
            return null;
        return sheet < imgbig.Length && imgbig[sheet] is { } picture ? new Cut(picture, x, y, width, height) : null;
    }

    public readonly record struct Cut(Image Sheet, int X, int Y, int Width, int Height);

    private readonly record struct Entry(int Sheet, int X, int Y, int Width, int Height);
}
