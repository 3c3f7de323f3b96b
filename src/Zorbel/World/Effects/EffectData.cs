namespace Zorbel.World.Effects;

/// <summary>An animation cut from one picture: regions of it, frames made of regions, and the order of the frames.</summary>
internal sealed class EffectData
{
    private const int States = 16;
    private const int DefaultState = 2;

    /// <summary>A sequence value of this or less closes the run of frames for state <c>FirstMarker - value</c>.</summary>
    private const int FirstMarker = -500;

    private static readonly int[] FirstFrameOnly = [0];

    public int ID, typeData;

    /// <summary>The size of frame 0.</summary>
    public int width, height;
    public Image? img;
    public Frame[] frame = [];

    /// <summary>The frame sequence, markers included.</summary>
    public int[] arrFrame = [];

    private readonly int[]?[] stateSequences = new int[]?[States];
    private Dictionary<int, Region> regions = [];

    /// <summary>Reads a packaged file; false when it is missing.</summary>
    public bool readData(string path) => ReadFile(path, hasStates: true);

    /// <summary>The same, for a sequence without state markers.</summary>
    public bool readData2(string path) => ReadFile(path, hasStates: false);

    public void readData(byte[] data) => Read(new myReader(data), hasWideOrigins: false, hasStates: true);

    /// <param name="typeread">1 when region origins are bytes; otherwise they take 16 bits.</param>
    public void readDataNewBoss(byte[] data, int typeread) => Read(new myReader(data), hasWideOrigins: typeread != 1, hasStates: false);

    /// <summary>The frame sequence for a character's action state.</summary>
    public int[] get(int index) =>
        stateSequences[index is >= 0 and < States ? index : 0] is { Length: > 0 } sequence ? sequence : FirstFrameOnly;

    /// <param name="trans">0 plain, 1 mirrored, 2 mirrored and turned; -1 plain, for an effect that a character draws.</param>
    public void paintFrame(mGraphics g, int f, int x, int y, int trans, int layer)
    {
        if (f < 0 || f >= frame.Length)
            return;

        if (trans != -1 && layer is >= 1 and <= 3)
            y -= GameCanvas.transY;
        var (facing, transform, anchor) = trans switch
        {
            1 => (-1, mGraphics.TRANS_MIRROR, StaticObj.TOP_RIGHT),
            2 => (-1, mGraphics.TRANS_MIRROR_ROT90, StaticObj.VCENTER_HCENTER),
            _ => (1, 0, StaticObj.TOP_LEFT),
        };

        var parts = frame[f];
        for (var i = 0; i < parts.dx.Length; i++)
        {
            if (regions.TryGetValue(parts.idImg[i], out var region))
                g.drawRegion(img, region.X, region.Y, region.Width, region.Height, transform, x + facing * parts.dx[i], y + parts.dy[i], anchor);
        }
    }

    private bool ReadFile(string path, bool hasStates)
    {
        if (MyStream.readFile(path) is not { } reader)
            return false;

        Read(reader, hasWideOrigins: false, hasStates);
        return true;
    }

    private void Read(myReader reader, bool hasWideOrigins, bool hasStates)
    {
        regions = [];
        for (int left = reader.readByte(); left > 0; left--)
        {
            int id = reader.readByte();
            regions.TryAdd(id, new Region(ReadOrigin(), ReadOrigin(), reader.readUnsignedByte(), reader.readUnsignedByte()));
        }

        frame = reader.ReadList(reader.readShort(), ReadFrame);
        MeasureFirstFrame();
        arrFrame = reader.ReadShorts();
        if (hasStates)
            SplitStates();

        int ReadOrigin() => hasWideOrigins ? reader.readShort() : reader.readUnsignedByte();
    }

    private static Frame ReadFrame(myReader reader)
    {
        var count = int.Max(0, reader.readByte());
        var read = new Frame { dx = new int[count], dy = new int[count], idImg = new int[count] };
        for (var i = 0; i < count; i++)
            (read.dx[i], read.dy[i], read.idImg[i]) = (reader.readShort(), reader.readShort(), reader.readByte());
        return read;
    }

    private void MeasureFirstFrame()
    {
        if (frame is not [var first, ..])
            return;

        int left = 0, top = 0, right = 0, bottom = 0;
        for (var i = 0; i < first.dx.Length; i++)
        {
            var region = regions.GetValueOrDefault(first.idImg[i]);
            (left, top) = (int.Min(left, first.dx[i]), int.Min(top, first.dy[i]));
            (right, bottom) = (int.Max(right, first.dx[i] + region.Width), int.Max(bottom, first.dy[i] + region.Height));
        }

        (width, height) = (right - left, bottom - top);
    }

    private void SplitStates()
    {
        Array.Clear(stateSequences);
        List<int> run = [];
        foreach (var value in arrFrame)
        {
            if (value >= 0)
            {
                run.Add(value);
            }
            else if (value <= FirstMarker)
            {
                if (FirstMarker - value < States)
                    stateSequences[FirstMarker - value] = [.. run];
                run.Clear();
            }
        }

        for (var state = 0; state < States; state++)
            stateSequences[state] ??= stateSequences[DefaultState];
    }

    private readonly record struct Region(int X, int Y, int Width, int Height);
}
