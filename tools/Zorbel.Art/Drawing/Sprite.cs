namespace Zorbel.Art.Drawing;

/// <summary>A picture cut down to what was drawn, with the offset of its top left corner from the drawing's origin.</summary>
internal sealed record Sprite(Picture Picture, int Left, int Top)
{
    private const int Reach = 160;

    public static Sprite Trim(Action<Pen> draw)
    {
        const int side = Reach * 2;
        using var bitmap = Picture.Centred(side, side, draw).Render(1);
        var pixels = bitmap.GetPixelSpan();
        int left = side, top = side, right = -1, bottom = -1;
        for (var i = 0; i < side * side; i++)
        {
            if (pixels[i * 4 + 3] == 0)
                continue;
            var (y, x) = int.DivRem(i, side);
            (left, right) = (int.Min(left, x), int.Max(right, x));
            (top, bottom) = (int.Min(top, y), y);
        }

        if (right < 0)
            return new Sprite(new Picture(1, 1, _ => { }), 0, 0);
        return new Sprite(Picture.Anchored(right - left + 1, bottom - top + 1, Reach - left, Reach - top, draw), left - Reach, top - Reach);
    }
}
