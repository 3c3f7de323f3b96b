using Xunit.Sdk;
using Zorbel.Engine.Drawing;
using Zorbel.Engine.Text;

namespace Zorbel.Tests.Support;

/// <summary>A line of text that was drawn, with its box on the screen in game pixels and its 0xRRGGBB colour.</summary>
internal sealed record DrawnText(string Text, Rect Box, int Color);

/// <summary>A picture that was drawn: its asset path or record key, its box on the screen, and the part shown, in game pixels.</summary>
internal sealed record DrawnImage(string Name, Rect Box, Rect Source);

/// <summary>A filled shape, with its 0xAARRGGBB colour.</summary>
internal sealed record DrawnFill(Rect Box, uint Color);

/// <summary>What one frame drew, in order. Whatever lies wholly outside the clip or the screen is left out.</summary>
internal sealed class Painting : IRenderer
{
    private readonly Rect screen;

    private Painting(Rect screen) => this.screen = screen;

    public List<DrawnText> Texts { get; } = [];

    public List<DrawnImage> Images { get; } = [];

    public List<DrawnFill> Fills { get; } = [];

    /// <summary>All texts joined by single spaces, so that a wrapped sentence reads whole.</summary>
    public string AllText => string.Join(' ', Texts.Select(line => line.Text.Trim()));

    /// <summary>Records any drawing, on a screen of so many game pixels.</summary>
    public static Painting Of(Action<mGraphics> paint, int width = 512, int height = 300)
    {
        var painting = new Painting(new Rect(0, 0, width, height));
        paint(new mGraphics(painting) { TextDrawn = painting.AddText });
        return painting;
    }

    /// <summary>The real pixels of any drawing, over black, on a screen of so many device pixels.</summary>
    public static Bitmap Pixels(int width, int height, Action<mGraphics> paint)
    {
        var bitmap = new Bitmap(width, height);
        SoftwareScreen.Draw(bitmap, renderer => paint(new mGraphics(renderer)));
        return bitmap;
    }

    public bool Shows(string text) => AllText.Contains(text.Replace('\n', ' '), StringComparison.Ordinal);

    public bool ShowsImage(string partOfName) => Images.Any(image => image.Name.Contains(partOfName, StringComparison.Ordinal));

    /// <summary>
    /// The topmost line that is the text; else the topmost that holds it; else the first line of a caption that was wrapped.
    /// Fails, listing what is on screen, when there is none.
    /// </summary>
    public DrawnText Text(string text) =>
        Texts.LastOrDefault(line => line.Text.Trim() == text)
        ?? Texts.LastOrDefault(line => line.Text.Contains(text, StringComparison.Ordinal))
        ?? Texts.Where((_, first) => StartsWrapped(first, text)).LastOrDefault()
        ?? throw new XunitException($"\"{text}\" is not on the screen, which shows: {this}");

    /// <summary>The topmost picture whose name holds the text. Fails when there is none.</summary>
    public DrawnImage Image(string partOfName) =>
        Images.LastOrDefault(image => image.Name.Contains(partOfName, StringComparison.Ordinal))
        ?? throw new XunitException($"No picture \"{partOfName}\" among: {string.Join(", ", Images.Select(image => image.Name).Distinct())}");

    public override string ToString() => string.Join(" | ", Texts.Select(line => line.Text));

    void IRenderer.SetClip(Rect clip)
    {
    }

    void IRenderer.Fill(in Quad target, uint color) => Fills.Add(new DrawnFill(InGamePixels(target.Bounds), color));

    void IRenderer.Draw(Texture texture, Rect source, in Quad target, uint tint)
    {
        bool isLetter = texture.Name == GlyphAtlas.PageName || texture.Name.Contains("/myfont/", StringComparison.Ordinal);
        var box = InGamePixels(target.Bounds);
        if (!isLetter && box.Overlaps(screen))
            Images.Add(new DrawnImage(texture.Name, box, InGamePixels(source)));
    }

    private static Rect InGamePixels(Rect area)
    {
        int zoom = mGraphics.zoomLevel;
        return new Rect(area.X / zoom, area.Y / zoom, area.Width / zoom, area.Height / zoom);
    }

    private bool StartsWrapped(int first, string caption) =>
        string.Join(' ', Texts.Skip(first).Select(line => line.Text.Trim())).StartsWith(caption.Replace('\n', ' '), StringComparison.Ordinal);

    private void AddText(string text, Rect box, int color)
    {
        if (box.Overlaps(screen))
            Texts.Add(new DrawnText(text, box, color));
    }
}
