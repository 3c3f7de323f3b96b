/*
 * Composes the finished sky pictures from the building blocks in SkyLayers. ByKind and Suns are
 * filled once, when the class is initialised; SceneryArt writes them to files, and its preview
 * looks up a planet's SkyKind in ByKind, so a kind that a planet names must have an entry. The sun
 * and moon methods share a canvas of 56 by 56 and paint around its middle.
 */
using static Zorbel.Art.World.Scenery.SkyLayers;

namespace Zorbel.Art.World.Scenery;

/// <summary>The skies by background kind, nearest layer first. Their heights and zenith colours must agree with the client's sky table.</summary>
internal static class Skies
{
    /// <summary>
    /// A layer's position in its array becomes part of its file name, so inserting one renumbers
    /// those behind it.
    /// </summary>
    public static readonly Dictionary<int, Picture[]> ByKind = new()
    {
        [0] = Meadow(),
        [45] = Meadow(),
        [1] =
        [
            Foreground(Rgb(0x48A470), Rgb(0x1C6C58), Flora.Trees, 9),
            Hills(130, Rgb(0x62B48C), Flora.Trees, 16, 1.1f),
            Against(Heavens(Rgb(0x6CC4D8), Rgb(0xE4F8D8)), Giants(Flora.Trees, Rgb(0x78C4AC), Rgb(0xB4E4C4))),
            Plain(Rgb(0x6CC4D8)),
        ],
        [2] =
        [
            Foreground(Rgb(0xF8E0A4), Rgb(0xE4AC68), Flora.Trees, 0),
            Sea(60, Rgb(0x38C0D8)),
            Sea(40, Rgb(0x3898E0)),
            Hills(60, Rgb(0x78BCC4), Flora.Trees, 7, 0.5f),
            Heavens(Rgb(0x48A8F0), Rgb(0xD8F4FC)),
        ],
        [3] =
        [
            CloudBank(80, Rgb(0xE8ECFC)),
            CloudBank(60, Rgb(0xC8D4F8)),
            Against(Heavens(Rgb(0x6C9CE8), Rgb(0xFCE0E4)), Peaks(Rgb(0x9494D4), Rgb(0xD4CCF0), Rgb(0xFCF4FC))),
        ],
        [4] =
        [
            Foreground(Rgb(0x5484B8), Rgb(0x30488C), Flora.Mushrooms, 6),
            Sea(60, Rgb(0x70B4DC)),
            Giants(Flora.Mushrooms, Rgb(0x9C84DC), Rgb(0xD0C4F0)),
            Heavens(Rgb(0x6C78D8), Rgb(0xFCD4E8), starry: true),
        ],
        [7] =
        [
            Hills(80, Rgb(0x2C4C7C), Flora.Mushrooms, 7, 1.4f),
            Sea(100, Rgb(0x4078B0)),
            Peaks(Rgb(0x5058A8), Rgb(0x7890CC), Rgb(0xB4C4F0)),
            Heavens(Rgb(0x3C4C9C), Rgb(0x9CC4E4), starry: true),
        ],
        [8] =
        [
            Foreground(Rgb(0xD88C60), Rgb(0xA85444), Flora.Palms, 4),
            Hills(60, Rgb(0xE8A070), Flora.Palms, 4, 0.55f),
            Mesas(Rgb(0xC46C78), Rgb(0xF4B88C)),
            Heavens(Rgb(0xE8806C), Rgb(0xFFE8A8)),
        ],
    };

    /// <summary>The suns and moons by number, with the kind of sky that shows each.</summary>
    public static readonly (int Number, int Kind, Picture Picture)[] Suns =
    [
        (0, 2, Sun(13, Lemon)),
        (2, 4, Ringed(Mint)),
        (3, 7, Moon(15, Cream)),
        (4, 7, Moon(7, Pink)),
        (5, 8, Sun(16, Lemon)),
        (6, 8, Moon(7, Peach)),
    ];

    /// <summary>
    /// Used for kinds 0 and 45. The farther hills carry more and smaller plants, 11 at 0.6 against
    /// 6 at 1.25, which makes them look distant.
    /// </summary>
    private static Picture[] Meadow() =>
    [
        Hills(80, Rgb(0x5CB078), Flora.Trees, 6, 1.25f),
        Hills(60, Rgb(0x8CD0A0), Flora.Trees, 11, 0.6f),
        Peaks(Rgb(0x78A0D8), Rgb(0xB8E0E8), Rgb(0xF4FAFF)),
        Heavens(Rgb(0x58B4F0), Rgb(0xDCF4F8)),
    ];

    private static Picture Sun(float radius, SKColor colour) => Picture.Centred(56, 56, pen =>
    {
        pen.Glow(0, 0, 28, colour.Fade(0.9f));
        pen.Gradient(Circle(0, 0, radius), White, colour.Light());
    });

    private static Picture Moon(float radius, SKColor colour) => Picture.Centred(56, 56, pen =>
    {
        // The glow grows with the moon: radius 15 gives 27, just inside the 28 available, so a
        // radius above about 15.5 would have its glow cut off.
        pen.Glow(0, 0, radius * 1.8f, colour.Fade(0.5f));
        pen.Dot(0, 0, radius, colour);
        // Offsets and sizes are fractions of the radius, so the spots stay inside the disc at any
        // size.
        pen.Dot(radius * 0.35f, -radius * 0.3f, radius * 0.22f, colour.Shade(0.12f));
        pen.Dot(-radius * 0.3f, radius * 0.3f, radius * 0.3f, colour.Shade(0.12f));
    });

    private static Picture Ringed(SKColor colour) => Picture.Centred(56, 56, pen =>
    {
        using var tilt = pen.At(0, 0, -18);
        // The whole ring comes first, the globe then hides its middle, and the last arc repeats
        // one half in front.
        pen.Line(Oval(0, 0, 25, 6), Cream.Fade(0.8f), 2);
        pen.Gradient(Circle(0, 0, 14), colour.Light(0.5f), colour, Sky);
        // Sweep flag 0 leads the arc from the left end through the bottom, so the lower half is
        // the one that passes before the globe.
        pen.Line("M-25 0 A25 6 0 0 0 25 0", Cream, 2);
    });
}
