namespace Zorbel.Platform.Graphics;

/// <summary>A way of putting letters on the screen, in game pixels.</summary>
internal interface ILettering
{
    int Height { get; }

    int Measure(ReadOnlySpan<char> text);

    void Draw(mGraphics g, ReadOnlySpan<char> text, int left, int top);

    /// <summary>Draws this lettering's letters in the look of another of its kind, as a shadow or a border.</summary>
    void DrawAs(ILettering look, mGraphics g, ReadOnlySpan<char> text, int left, int top);
}
