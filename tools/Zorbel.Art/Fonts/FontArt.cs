using Zorbel.Platform.Graphics;

namespace Zorbel.Art.Fonts;

/// <summary>The font strips and glyph tables of zoom level 1, drawn from the packaged outline faces.</summary>
internal static class FontArt
{
    public static void Draw(ArtOutput output)
    {
        // A strip uses the first table whose name starts its own.
        (string Table, GlyphStrip Strip)[] tables =
        [
            ("sans_7b", Cut("bold", GlyphSets.Full, padding: 0)),
            ("sans_7", Cut("regular", GlyphSets.Full, padding: 0)),
            ("sans_8b", Cut("bold", GlyphSets.Full, padding: 1)),
            ("number", Cut("display", GlyphSets.Numbers, padding: 1)),
        ];

        foreach (var (table, strip) in tables)
            output.PackagedData($"myfont/{table}", strip.ToTable());

        foreach (var (name, color) in FontColors.ByStrip)
        {
            var strip = tables.First(entry => name.StartsWith(entry.Table, StringComparison.Ordinal)).Strip;
            output.PackagedData($"x1/myfont/{name}.png", strip.ToPng(color));
        }

        GlyphStrip Cut(string face, string characters, int padding) =>
            new(SKTypeface.FromFile(Path.Combine(output.Repository, $"assets/res/FontSys/{face}.ttf")), characters, padding);
    }
}
