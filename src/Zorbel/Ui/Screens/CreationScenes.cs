/*
 * Reads each race's tiles and decorations from packaged files into MapTemplate, and copies one
 * race's scene into TileMap when asked. Load must come before Install and PaintDecorations, which
 * take their data from MapTemplate by race index. Tiles are drawn by TileMap, decorations by
 * PaintDecorations, one layer at a time.
 */
namespace Zorbel.Ui.Screens;

/// <summary>The packaged scenes behind the creation form, one for each race.</summary>
internal static class CreationScenes
{
    /// <summary>
    /// Race 2 thus reads /creation/41 and /creation/mapTable41.
    /// </summary>
    private const int FirstScene = 39;

    private static readonly int[] Skies = [45, 4, 8];

    /// <summary>Reads the scenes into <see cref="MapTemplate"/>. One that is missing stays empty.</summary>
    public static void Load()
    {
        for (var race = 0; race < MapTemplate.Count; race++)
        {
            // Caught per race, so a file that ends too early does not keep the later races from
            // loading.
            try
            {
                LoadTiles(race);
                LoadDecorations(race);
            }
            catch (EndOfStreamException error)
            {
                Guard.Report("creation scene", error);
            }
        }
    }

    /// <summary>Makes a race's scene the current map, and loads its sky.</summary>
    public static void Install(int race)
    {
        // The tiles are copied, so changes to the current map leave the template alone; the types
        // array is shared with it.
        TileMap.maps = [.. MapTemplate.maps[race]];
        TileMap.types = MapTemplate.types[race];
        (TileMap.tmw, TileMap.tmh) = (MapTemplate.tmw[race], MapTemplate.tmh[race]);
        (TileMap.pxw, TileMap.pxh) = (MapTemplate.pxw[race], MapTemplate.pxh[race]);
        TileMap.tileID = Skies[race] + 1;
        TileMap.loadMainTile();
        TileMap.loadTileCreatChar();
        GameCanvas.loadBG(Skies[race]);
    }

    public static void PaintDecorations(mGraphics g, int race, int layer)
    {
        foreach (var decoration in MapTemplate.vCurrItem[race])
        {
            if (decoration.layer == layer)
                decoration.paint(g);
        }
    }

    private static void LoadTiles(int race)
    {
        if (Open($"/creation/{FirstScene + race}") is not { } file)
            return;

        // The file holds one byte for the width, one for the height, then one byte per tile.
        var (width, height) = (file.readUnsignedByte(), file.readUnsignedByte());
        MapTemplate.maps[race] = [.. file.ReadBytes(width * height)];
        MapTemplate.types[race] = new int[width * height];
        (MapTemplate.tmw[race], MapTemplate.tmh[race]) = (width, height);
        (MapTemplate.pxw[race], MapTemplate.pxh[race]) = (width * TileMap.size, height * TileMap.size);
    }

    private static void LoadDecorations(int race)
    {
        // Set before the early return, so that PaintDecorations finds an empty list when graphics
        // are low or the file is missing.
        var placed = MapTemplate.vCurrItem[race] = [];
        if (GameCanvas.lowGraphic || Open($"/creation/mapTable{FirstScene + race}") is not { } file)
            return;

        for (int left = file.readShort(); left > 0; left--)
        {
            // All three numbers are read before the lookup, so an unknown id is skipped without
            // putting the following entries out of step.
            var (id, column, row) = (file.readShort(), file.readShort(), file.readShort());
            if (TileMap.getBIById(id) is { } template)
                placed.addElement(template.PlaceAt(column, row));
        }
    }

    private static myReader? Open(string path)
    {
        var file = MyStream.readFile(path);
        if (file is null)
            Log.Warning($"The packaged file {path} is missing");
        return file;
    }
}
