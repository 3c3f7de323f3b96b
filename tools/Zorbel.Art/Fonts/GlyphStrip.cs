namespace Zorbel.Art.Fonts;

/// <summary>The characters of one face in a column of cells, each as wide as its advance.</summary>
/// <param name="padding">Empty pixels after each glyph.</param>
internal sealed class GlyphStrip(SKTypeface face, string characters, int padding)
{
    private const float Size = 10;
    private const int CellHeight = 11;
    private const int Baseline = 9;

    /// <summary>Below 1, partly covered pixels come out stronger, which keeps letters this small from looking grey.</summary>
    private const float Gamma = 0.7f;

    private readonly SKFont font = new(face, Size) { Hinting = SKFontHinting.Slight, ForceAutoHinting = true, Edging = SKFontEdging.Antialias };

    /// <summary>A count, then x, y, width and height of each glyph, all as big-endian 16-bit numbers.</summary>
    public byte[] ToTable() =>
    [
        .. characters.SelectMany((character, i) => new[] { 0, i * CellHeight, WidthOf(character), CellHeight })
            .Prepend(characters.Length)
            .SelectMany(number => new[] { (byte)(number >> 8), (byte)number }),
    ];

    public byte[] ToPng(int rgb)
    {
        var size = new SKImageInfo(characters.Max(WidthOf), characters.Length * CellHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var coverage = new SKBitmap(size);
        using (var canvas = new SKCanvas(coverage))
        {
            canvas.Clear();
            for (int i = 0; i < characters.Length; i++)
                DrawCell(canvas, characters[i], i * CellHeight);
        }

        using var strip = new SKBitmap(size.WithAlphaType(SKAlphaType.Unpremul));
        strip.Pixels = [.. coverage.Pixels.Select(pixel => new SKColor((uint)rgb).WithAlpha((byte)(MathF.Pow(pixel.Alpha / 255f, Gamma) * 255)))];
        using var png = strip.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private int WidthOf(char character) => (int)MathF.Round(font.MeasureText(character.ToString())) + padding;

    private void DrawCell(SKCanvas canvas, char character, int top)
    {
        string text = character.ToString();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var outline = font.GetTextPath(text, SKPoint.Empty);
        float ascent = -outline.Bounds.Top;

        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, top, WidthOf(character), CellHeight));
        canvas.Translate(0, top + Baseline);

        // A capital under two accents is taller than the cell; squeezed, it keeps both.
        if (ascent > Baseline)
            canvas.Scale(1, Baseline / ascent);
        canvas.DrawText(text, 0, 0, SKTextAlign.Left, font, paint);
        canvas.Restore();
    }
}
