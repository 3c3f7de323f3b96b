namespace Zorbel.Art.Output;

/// <summary>Lays pictures out in rows on one sheet. No picture starts beyond the limits, though it may reach past them.</summary>
internal sealed class Shelves(int lastLeft, int lastTop, int gap = 1)
{
    private readonly List<(Picture Picture, SKPointI Corner)> placed = [];
    private int left;
    private int top;
    private int bottom;

    /// <summary>A sheet for the client's region tables, which hold each coordinate in one byte.</summary>
    public static Shelves Atlas() => new(byte.MaxValue, byte.MaxValue);

    /// <summary>The top left corner given to the picture, or null when the sheet is full.</summary>
    public SKPointI? Add(Picture picture)
    {
        if (left > lastLeft)
            (left, top) = (0, bottom + gap);
        if (top > lastTop)
            return null;

        var corner = new SKPointI(left, top);
        placed.Add((picture, corner));
        left += picture.Width + gap;
        bottom = int.Max(bottom, top + picture.Height);
        return corner;
    }

    public Picture ToPicture(SKColor background = default)
    {
        var width = placed.Select(entry => entry.Corner.X + entry.Picture.Width).DefaultIfEmpty(1).Max();
        return new Picture(width, int.Max(bottom, 1), pen =>
        {
            pen.Canvas.DrawColor(background, SKBlendMode.SrcOver);
            foreach (var (picture, corner) in placed)
                picture.DrawAt(pen, corner.X, corner.Y);
        });
    }
}
