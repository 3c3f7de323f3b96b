/*
 * Produces the scenery for the output: tile strips, a stage map per planet, decorations, sky
 * layers, suns and a composite preview. Draw is the entry point; it takes the pictures from Tiles,
 * Decorations and Skies and decides their file names and whether they are served, packaged or kept
 * as fallbacks. MockScene assembles the same pieces with figures in front, which shows whether
 * their offsets agree.
 */
using Zorbel.Art.World.Characters;
using Zorbel.Art.World.Creatures;

namespace Zorbel.Art.World.Scenery;

/// <summary>Tiles, decorations and skies: the sandbox's, and the fallbacks for the screens shown before a server has sent any.</summary>
internal static class SceneryArt
{
    public static void Draw(ArtOutput output)
    {
        foreach (var planet in Planet.All)
        {
            var strip = Tiles.Strip(planet);
            output.Served($"res/{planet.TileSet}.png", strip);
            output.Fallback($"t/{planet.CreationTileSet}.png", strip);
            output.PackagedData($"creation/{planet.CreationScene}", Stage.ToMapFile());
            output.PackagedData($"creation/mapTable{planet.CreationScene}", new Blob().Short(0).ToArray());
        }

        output.ServedData("tilesets.bin", Tiles.TypeTable());
        Decorations.Serve(output);

        foreach (var (kind, layers) in Skies.ByKind)
        {
            // Layers are numbered from the nearest, so b70.png is the front layer of kind 7.
            foreach (var (index, layer) in layers.Index())
                WriteSkyPicture(output, kind, $"b{kind}{index}.png", layer);
        }

        foreach (var (number, kind, picture) in Skies.Suns)
            WriteSkyPicture(output, kind, $"sun{number}.png", picture);

        var figures = new Figures(output);
        output.Previews["planets"] = Picture.Strip(Enumerable.Range(0, Planet.All.Length).Select(index => MockScene(index, figures)));
    }

    private static void WriteSkyPicture(ArtOutput output, int kind, string name, Picture picture)
    {
        output.Fallback($"bg/{name}", picture);
        // Only kinds that a planet uses are served as well, here 0, 7 and 8; sun0.png, for kind 2,
        // stays a fallback.
        if (Planet.All.Any(planet => planet.SkyKind == kind))
            output.Served($"res/{name}", picture);
    }

    /// <summary>Roughly what the game shows, to judge the pieces together.</summary>
    private static Picture MockScene(int index, Figures figures) => new(768, 270, pen =>
    {
        int[] layerTops = [135, 112, 72, 0];
        var planet = Planet.All[index];
        // Pairs the layers with their tops nearest first, then reverses them so that the farthest
        // is painted first. Zip stops at the shorter list, so a fifth layer would be left out.
        foreach (var (layer, top) in Skies.ByKind[planet.SkyKind].Zip(layerTops).Reverse())
        {
            using var pixels = layer.Render(1);
            // Continues the colour of the layer's lowest row downwards, as the client does.
            pen.Fill(Box(0, top + layer.Height - 1, 768, 270), pixels.GetPixel(0, layer.Height - 1));
            for (var x = 0; x < 768; x += layer.Width)
                layer.DrawAt(pen, x, top);
        }

        using var camera = pen.At(-96, -180);
        for (var cell = 0; cell < Stage.Width * Stage.Height; cell++)
        {
            var (row, column) = int.DivRem(cell, Stage.Width);
            if (Stage.TileAt(column, row) is > 0 and var tile)
                Tiles.Picture(planet, tile).DrawAt(pen, column * Tiles.Size, row * Tiles.Size);
        }

        using var ground = pen.At(0, Stage.GroundRow * Tiles.Size + 4);
        foreach (var (kind, x) in new[] { (0, 530), (1, 610), (2, 560), (3, 260), (4, 385), (5, 235), (6, 310), (7, 655), (8, 725), (9, 540) })
        {
            using var place = pen.At(x, 0);
            Decorations.Draw(pen, planet, kind);
        }

        // Nested in ground, so -4 cancels its 4 and the feet stand Tiles.Footing below the top of
        // the ground row.
        using var feet = pen.At(0, Tiles.Footing - 4);
        figures.Draw(pen, 580, 0, Cast.Heads.Keys.ElementAt(index * 3 + 1), 13);
        // Needs at least 12 heads, as index 2 asks for element 11.
        figures.Draw(pen, 440, 0, Cast.Heads.Keys.ElementAt(9 + index), 0);
        using (pen.At(620, 0, scale: -1))
            Monsters.Frames(index + 1).First()(pen);
    });
}
