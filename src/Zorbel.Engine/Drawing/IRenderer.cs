namespace Zorbel.Engine.Drawing;

/// <summary>Draws quads, in device pixels and 0xAARRGGBB colours, each over the ones before it.</summary>
public interface IRenderer
{
    /// <summary>Nothing is drawn outside the clip, which stays in force until the next call.</summary>
    void SetClip(Rect clip);

    void Fill(in Quad target, uint color);

    /// <summary>Draws a part of a texture, multiplied by a tint (opaque white leaves it as it is).</summary>
    void Draw(Texture texture, Rect source, in Quad target, uint tint);
}
