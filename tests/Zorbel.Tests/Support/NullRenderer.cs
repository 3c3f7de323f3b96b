using Zorbel.Engine.Drawing;

namespace Zorbel.Tests.Support;

/// <summary>Draws nothing and allocates nothing; it only counts.</summary>
internal sealed class NullRenderer : IRenderer
{
    public long Quads { get; private set; }

    public void SetClip(Rect clip)
    {
    }

    public void Fill(in Quad target, uint color) => Quads++;

    public void Draw(Texture texture, Rect source, in Quad target, uint tint) => Quads++;
}
