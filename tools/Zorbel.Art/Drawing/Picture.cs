namespace Zorbel.Art.Drawing;

/// <summary>A drawing of a fixed size in game pixels, with its origin at the top left, that can be rendered at any zoom.</summary>
internal sealed record Picture(int Width, int Height, Action<Pen> Draw)
{
    /// <summary>A picture whose drawing has its origin in the middle.</summary>
    public static Picture Centred(int width, int height, Action<Pen> draw) => Anchored(width, height, width / 2f, height / 2f, draw);

    /// <summary>A picture whose drawing has its origin in the middle of the bottom edge.</summary>
    public static Picture Standing(int width, int height, Action<Pen> draw) => Anchored(width, height, width / 2f, height, draw);

    public static Picture Anchored(int width, int height, float originX, float originY, Action<Pen> draw) => new(width, height, pen =>
    {
        using var origin = pen.At(originX, originY);
        draw(pen);
    });

    /// <summary>Frames of one size stacked from top to bottom, as the client cuts them.</summary>
    public static Picture Strip(params IEnumerable<Picture> pictures)
    {
        var frames = pictures.ToArray();
        return new Picture(frames[0].Width, frames[0].Height * frames.Length, pen =>
        {
            for (var i = 0; i < frames.Length; i++)
                frames[i].DrawAt(pen, 0, i * frames[0].Height);
        });
    }

    /// <summary>A strip of frames that are each drawn about their middle.</summary>
    public static Picture Strip(int width, int height, int frames, Action<Pen, int> draw) =>
        Strip(Enumerable.Range(0, frames).Select(frame => Centred(width, height, pen => draw(pen, frame))));

    public void DrawAt(Pen pen, float left, float top)
    {
        using var place = pen.At(left, top);
        pen.Canvas.ClipRect(SKRect.Create(Width, Height));
        Draw(pen);
    }

    public SKBitmap Render(int zoom)
    {
        var bitmap = new SKBitmap(Width * zoom, Height * zoom, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(zoom);
        Draw(new Pen(canvas));
        return bitmap;
    }

    public byte[] ToPng(int zoom)
    {
        using var bitmap = Render(zoom);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
