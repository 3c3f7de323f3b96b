using Zorbel.Engine.Text;

namespace Zorbel.Platform.Graphics;

/// <summary>A way to draw text that is none of the named fonts.</summary>
/// <param name="Size">The size of an em, in device pixels.</param>
/// <param name="Align">One of the alignments of <see cref="mFont"/>.</param>
internal readonly record struct TextStyle(int Size, int Color, bool Bold = false, int Align = mFont.LEFT)
{
    public OutlineFont Font => (Bold ? Faces.Bold : Faces.Regular).AtSize(Size);

    /// <summary>The height of a line in game pixels.</summary>
    public int Height => Size * 6 / 5 / mGraphics.zoomLevel;

    /// <summary>The width of a line in game pixels.</summary>
    public int Measure(ReadOnlySpan<char> text) => Font.Measure(text) / mGraphics.zoomLevel;
}
