namespace Zorbel.Art.Interface;

/// <summary>Words as shapes, in one of the packaged faces.</summary>
internal sealed class Lettering(ArtOutput output, string faceName = "display")
{
    private readonly SKTypeface face = SKTypeface.FromFile(Path.Combine(output.Repository, $"assets/res/FontSys/{faceName}.ttf"));

    /// <summary>The text with the middle of its ink at (x, y).</summary>
    public SKPath Shape(string text, float size, float x = 0, float y = 0)
    {
        using var font = new SKFont(face, size) { Hinting = SKFontHinting.None };
        var path = font.GetTextPath(text, SKPoint.Empty);
        path.Transform(SKMatrix.CreateTranslation(x - path.TightBounds.MidX, y - path.TightBounds.MidY));
        return path;
    }
}
