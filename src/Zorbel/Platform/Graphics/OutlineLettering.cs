/*
 * Draws and measures text with outline faces, in game pixels, at a font size that follows the zoom
 * level. Font is worked out again on each use, so a changed mGraphics.zoomLevel counts from the
 * next call. Draw and DrawAs both end in DrawIn, which turns the top of a line into the baseline
 * that DrawGlyphs needs.
 */
using Zorbel.Engine.Text;

namespace Zorbel.Platform.Graphics;

/// <summary>Letters of an outline face, for zoom levels above 1.</summary>
internal sealed class OutlineLettering : ILettering
{
    private const float TextSize = 9.5f;
    private const float DisplaySize = 11;
    private const int TextHeight = 11;
    private const int DisplayHeight = 13;
    private const int Descent = 2;

    private readonly Func<FontFace> face;
    private readonly float size;
    private readonly int? rim;

    private OutlineLettering(Func<FontFace> face, float size, int height, int color, int? rim = null) =>
        (this.face, this.size, Height, Color, this.rim) = (face, size, height, color, rim);

    public int Height { get; }

    public int Color { get; }

    /// <summary>
    /// The size is cut to whole device pixels: 9.5 at zoom level 3 gives 28.5 and becomes 28.
    /// </summary>
    private OutlineFont Font => face().AtSize((int)(size * mGraphics.zoomLevel));

    public static OutlineLettering Regular(int color) => new(static () => Faces.Regular, TextSize, TextHeight, color);

    public static OutlineLettering Bold(int color) => new(static () => Faces.Bold, TextSize, TextHeight, color);

    /// <summary>Large heavy letters, with a rim of a second colour all round.</summary>
    public static OutlineLettering Display(int color, int? rim) => new(static () => Faces.Display, DisplaySize, DisplayHeight, color, rim);

    public int Measure(ReadOnlySpan<char> text) => Font.Measure(text) / mGraphics.zoomLevel;

    public void Draw(mGraphics g, ReadOnlySpan<char> text, int left, int top)
    {
        // Eight copies, each one game pixel off, form the rim. They go first so that the letters
        // in Color end up on top.
        if (rim is { } rimColor)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    if (dx != 0 || dy != 0)
                        DrawIn(rimColor, g, text, left + dx, top + dy);
                }
            }
        }

        DrawIn(Color, g, text, left, top);
    }

    /// <summary>
    /// Takes only the colour of the other lettering: the face and size stay this one's, and the
    /// other's rim is not drawn. The cast needs an OutlineLettering, which mFont provides by
    /// choosing both letterings by the same zoom level.
    /// </summary>
    public void DrawAs(ILettering look, mGraphics g, ReadOnlySpan<char> text, int left, int top) =>
        DrawIn(((OutlineLettering)look).Color, g, text, left, top);

    // The pen starts a pixel early, which takes up the room that the faces leave before a letter.
    private void DrawIn(int color, mGraphics g, ReadOnlySpan<char> text, int left, int top) =>
        g.DrawGlyphs(Font, text, left - 1, top + Height - Descent, color);
}
