namespace Zorbel.World.Maps;

/// <summary>The pictures of the current tile set: either one for each tile, or one vertical strip of them all.</summary>
internal static class TileSet
{
    private const int MaxTiles = 100;

    private static Image?[] images = [];

    /// <summary>False, keeping the pictures it had, when the set has none.</summary>
    public static bool Load(int id)
    {
        if ((Packaged(id) ?? Downloaded(id)) is not { } found)
            return false;

        images = found;
        return true;
    }

    /// <summary>Draws a tile number at a pixel; 0 is no tile.</summary>
    public static void Paint(mGraphics g, int tile, int x, int y)
    {
        const int size = TileMap.size;
        if (tile < 1)
            return;

        if (images is [{ } strip])
        {
            if (tile * size <= strip.getHeight())
                g.drawRegion(strip, 0, (tile - 1) * size, size, size, 0, x, y, 0);
        }
        else if (tile <= images.Length)
        {
            g.drawImage(images[tile - 1], x, y, 0);
        }
    }

    private static Image?[]? Packaged(int id)
    {
        if (mGraphics.zoomLevel != 1)
            return null;

        // A hundred pictures are about to be loaded; what is no longer drawn makes room for them first.
        mSystem.gcc();
        return Series(n => GameCanvas.loadImage($"/t/{id}/t_{n:00}.png"));
    }

    private static Image?[]? Downloaded(int id)
    {
        if (Series(n => GameCanvas.loadImageRMS($"/t/{id}${n}.png")) is { } tiles)
        {
            Rms.DeleteStorage($"x{mGraphics.zoomLevel}t{id}");
            return tiles;
        }

        return GameCanvas.loadImageRMS($"/t/{id}.png") is { } strip ? [strip] : null;
    }

    private static Image?[]? Series(Func<int, Image?> load) =>
        load(1) is { } first ? [first, .. Enumerable.Range(2, MaxTiles - 1).Select(load)] : null;
}
