/*
 * Holds the named colours for the drawings and derives further ones from them. Mix blends all four
 * channels, and Shade, Light and Edge are mixes towards a fixed tone. Shade and Light give that
 * tone the colour's own alpha, so a translucent colour stays as translucent as it was, while Edge
 * mixes with opaque ink and raises a low alpha. Fade leaves the hue alone and scales only the
 * alpha.
 */
namespace Zorbel.Art.Drawing;

/// <summary>The game's colours. Shadows lean towards violet and lights towards cream, which is what makes the pictures belong together.</summary>
internal static class Palette
{
    public static readonly SKColor Ink = Rgb(0x2B1B33);
    public static readonly SKColor White = Rgb(0xFFFFFF);
    public static readonly SKColor Cream = Rgb(0xFFF3D6);
    public static readonly SKColor Sand = Rgb(0xEBC78A);
    public static readonly SKColor Peach = Rgb(0xFFD2A8);
    public static readonly SKColor Tan = Rgb(0xDE9F62);
    public static readonly SKColor Wood = Rgb(0xB0743F);
    public static readonly SKColor Bark = Rgb(0x7A4A32);
    public static readonly SKColor Clay = Rgb(0xC4623F);
    public static readonly SKColor Red = Rgb(0xE2453F);
    public static readonly SKColor Coral = Rgb(0xFF7F6E);
    public static readonly SKColor Pink = Rgb(0xFF9EC4);
    public static readonly SKColor Orange = Rgb(0xFF9433);
    public static readonly SKColor Gold = Rgb(0xFFC93C);
    public static readonly SKColor Lemon = Rgb(0xFFF07A);
    public static readonly SKColor Lime = Rgb(0xA5DE52);
    public static readonly SKColor Leaf = Rgb(0x5DB849);
    public static readonly SKColor Pine = Rgb(0x2F8557);
    public static readonly SKColor Teal = Rgb(0x25A9A0);
    public static readonly SKColor Mint = Rgb(0x7FE8C8);
    public static readonly SKColor Ice = Rgb(0xA8E4FA);
    public static readonly SKColor Sky = Rgb(0x58B4F0);
    public static readonly SKColor Blue = Rgb(0x3A72D8);
    public static readonly SKColor Navy = Rgb(0x343C7C);
    public static readonly SKColor Violet = Rgb(0x8A5CD6);
    public static readonly SKColor Lilac = Rgb(0xC7A8F5);
    public static readonly SKColor Plum = Rgb(0x73356B);
    public static readonly SKColor Silver = Rgb(0xD3DAE6);
    public static readonly SKColor Stone = Rgb(0x9396AB);
    public static readonly SKColor Slate = Rgb(0x575A78);

    private static readonly SKColor Dusk = Rgb(0x46246B);

    /// <summary>
    /// Takes 0xRRGGBB and sets the top byte, so the result is opaque: 0x2B1B33 becomes 0xFF2B1B33.
    /// </summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>
    /// An amount of 0 gives the first colour and 1 the second. The amount is not clamped, so keep
    /// it within that range or a channel may leave the range of a byte.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), Blend(from.Alpha, to.Alpha));

        // For example, shading white takes red from 255 towards 70 by 0.22, which is 214.3 and
        // rounds to 214.
        byte Blend(byte a, byte b) => (byte)MathF.Round(a + (b - a) * amount);
    }

    public static SKColor Shade(this SKColor colour, float amount = 0.22f) => colour.Mix(Dusk.WithAlpha(colour.Alpha), amount);

    public static SKColor Light(this SKColor colour, float amount = 0.35f) => colour.Mix(Rgb(0xFFFDEE).WithAlpha(colour.Alpha), amount);

    /// <summary>The outline that goes round a shape of this colour: ink with a little of the colour in it.</summary>
    public static SKColor Edge(this SKColor colour) => colour.Mix(Ink, 0.82f);

    /// <summary>
    /// Scales the alpha that is already there, so repeated fades multiply: 255 at 0.5 gives 127,
    /// and again gives 63. The fraction is cut off.
    /// </summary>
    public static SKColor Fade(this SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * float.Clamp(opacity, 0, 1)));
}
