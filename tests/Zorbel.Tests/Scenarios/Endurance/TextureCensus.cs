using System.Runtime.CompilerServices;
using Zorbel.Engine.Drawing;

namespace Zorbel.Tests.Scenarios.Endurance;

/// <summary>Draws nothing, and knows how many of the textures that it was ever given have not been collected.</summary>
internal sealed class TextureCensus : IRenderer
{
    private readonly ConditionalWeakTable<Texture, object?> seen = [];

    public int Alive => seen.Count();

    public void SetClip(Rect clip)
    {
    }

    public void Fill(in Quad target, uint color)
    {
    }

    public void Draw(Texture texture, Rect source, in Quad target, uint tint) => seen.TryAdd(texture, null);
}
