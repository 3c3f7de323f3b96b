namespace Zorbel.Art.Fonts;

/// <summary>The characters of one face in a column of cells, each as wide as its advance.</summary>
/// <param name="padding">Empty pixels after each glyph.</param>
internal sealed class GlyphStrip(SKTypeface face, string characters, int padding)
{
    private const float Size = 9.4f;
    private const int LineHeight = 11;
    private const int CellHeight = LineHeight + 1;
    private const int Baseline = 9;
    private const int SpaceWidth = 3;

    // Their advance rounds down into their ink: without another pixel "rn" reads as "m", and "[" as "|".
    private const string Cramped = "r[";

    private const string Horned = "ơớờởỡợưứừửữựƠỚỜỞỠỢƯỨỪỬỮỰ";

    private readonly SKFont font = new(face, Size) { Hinting = SKFontHinting.Slight, ForceAutoHinting = true, Edging = SKFontEdging.Antialias };

    /// <summary>A count, then x, y, width and height of each glyph, all as big-endian 16-bit numbers.</summary>
    public byte[] ToTable() =>
    [
        .. characters.SelectMany((character, i) => new[] { 0, i * CellHeight, WidthOf(character), HeightOf(character) })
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
        strip.Pixels = [.. coverage.Pixels.Select(pixel => new SKColor((uint)rgb).WithAlpha(pixel.Alpha))];
        using var png = strip.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private int WidthOf(char character) =>
        (character == ' ' ? SpaceWidth : int.Max((int)MathF.Round(font.MeasureText(character.ToString())), HornWidthOf(character)))
        + (Cramped.Contains(character) ? 1 : 0) + padding;

    /// <summary>The horn of "ơ" and "ư" sticks out past their advance: cut at the advance, "ơ" would read as "o".</summary>
    private int HornWidthOf(char character) =>
        Horned.Contains(character) ? (int)MathF.Ceiling(InkOf(character).Right) : 0;

    /// <summary>Only a letter that hangs below the baseline may reach beyond the line.</summary>
    private int HeightOf(char character) => InkOf(character).Bottom > 1 ? CellHeight : LineHeight;

    private SKRect InkOf(char character)
    {
        font.MeasureText(character.ToString(), out var ink);
        return ink;
    }

    private void DrawCell(SKCanvas canvas, char character, int top)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        float ascent = -InkOf(character).Top;

        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, top, WidthOf(character), CellHeight));
        canvas.Translate(0, top + Baseline);

        // A capital under two accents is taller than the cell; squeezed, it keeps both.
        if (ascent > Baseline)
            canvas.Scale(1, Baseline / ascent);
        canvas.DrawText(character.ToString(), 0, 0, SKTextAlign.Left, font, paint);
        canvas.Restore();
    }
}
