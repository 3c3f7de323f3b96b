using Zorbel.Engine.Drawing;

namespace Zorbel.Engine.Text;

/// <summary>A rendered character: how far it moves the pen, where its ink lies from the pen, and where the atlas keeps it.</summary>
internal readonly record struct Glyph(int Advance, Rect Ink, Texture? Page, Rect Source);
