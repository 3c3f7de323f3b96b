namespace Zorbel.World.Maps;

internal static partial class TileMap
{
    public static void loadBg() => bong = GameCanvas.loadImage("/mainImage/myTexture2dbong.png");

    public static void loadTileImage()
    {
        WaterPainter.LoadImages();
        mSystem.gcc();
    }

    /// <summary>Reads a packaged map. False, with nothing changed, when there is none.</summary>
    public static bool loadMapFromResource(int mapID)
    {
        if (MyStream.readFile($"/mymap/{mapID}") is not { } reader)
            return false;

        ReadGrid(reader);
        return true;
    }

    /// <summary>Reads the map's size and its tile numbers; the cells have no types until <see cref="loadMap"/>.</summary>
    public static void ReadGrid(myReader reader)
    {
        int columns = reader.readUnsignedByte(), rows = reader.readUnsignedByte();
        if (reader.available() < columns * rows)
            throw new EndOfStreamException($"A map of {columns} by {rows} tiles came with {reader.available()} of them.");

        var cells = new int[columns * rows];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = reader.readUnsignedByte();

        (tmw, tmh, maps, types) = (columns, rows, cells, new int[cells.Length]);
    }

    /// <summary>Loads the pictures of the map's tile set. When they are missing, the next map tries again.</summary>
    public static void loadMainTile()
    {
        if (lastTileID != tileID)
            lastTileID = TileSet.Load(tileID) ? tileID : -1;
    }

    /// <summary>Works out the map's size in pixels and the type of every cell.</summary>
    public static void loadMap(int tileId)
    {
        (pxw, pxh) = (tmw * size, tmh * size);
        WaterPainter.ForgetSurface();
        Res.outz($"load tile ID= {tileId}");
        if (ApplyTypes(tileId))
            return;

        Log.Error($"Error Load Map: map {mapID} uses tile set {tileId}, which the server has not described");
        GameMidlet.exit();
    }

    /// <summary>Types the cells of a creation scene. Nobody walks there, so a tile set that the server has not described does no harm.</summary>
    public static void loadTileCreatChar() => ApplyTypes(tileID);

    public static void paintTilemap(mGraphics g) => TilePainter.Paint(g);

    /// <summary>Draws the terrain as a bare grid.</summary>
    public static void paintTilemapLuoi(mGraphics g) => TilePainter.PaintGrid(g);

    /// <summary>Draws the water.</summary>
    public static void paintOutTilemap(mGraphics g) => WaterPainter.Paint(g);

    private static bool ApplyTypes(int tileId)
    {
        if (tileType.ElementAtOrDefault(tileId - 1) is not { } bits || tileIndex.ElementAtOrDefault(tileId - 1) is not { } tiles)
            return false;

        for (var cell = 0; cell < tmw * tmh; cell++)
        {
            for (var entry = 0; entry < bits.Length; entry++)
            {
                if (Array.IndexOf(tiles[entry], maps[cell]) >= 0)
                    types[cell] |= bits[entry];
            }
        }

        return true;
    }
}
