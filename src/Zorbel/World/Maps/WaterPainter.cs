/*
 * Animates falls and flowing water from the game tick and gives each map one water line.
 * TilePainter calls PaintFall for single cells, while Paint covers the flowing cells in view and
 * then the water layer of the effects. Pictures are shared and loaded once. TileMap.loadMap calls
 * ForgetSurface, after which Update searches until it finds flowing water.
 */
using static Zorbel.World.Maps.TileMap;

namespace Zorbel.World.Maps;

/// <summary>Draws waterfalls and flowing water, and finds the map's water line.</summary>
internal static class WaterPainter
{
    private const int LavaSky = 19;

    private static Image? fall, fallTop, flow, flowOfSet5, flowOfSet8, lava;
    private static bool hasSurface;

    /// <summary>
    /// Lava falls back to the ordinary flow when its picture is missing.
    /// </summary>
    private static Image? Flow => GameCanvas.typeBg == LavaSky ? lava ?? flow : flow;

    /// <summary>
    /// Two frames of four ticks each: ticks 0 to 3 give row 0, ticks 4 to 7 give row 24.
    /// </summary>
    private static int FlowRow => GameCanvas.gameTick % 8 / 4 * size;

    public static void LoadImages()
    {
        fall ??= GameCanvas.loadImage("/tWater/wtf.png");
        fallTop ??= GameCanvas.loadImage("/tWater/twtf.png");
        flow ??= GameCanvas.loadImage("/tWater/wts.png");
        flowOfSet5 ??= GameCanvas.loadImage("/tWater/wtsN.png");
        flowOfSet8 ??= GameCanvas.loadImage("/tWater/wtsN2.png");
        lava ??= GameCanvas.loadImage("/tWater/water_flow_32.png");
    }

    public static void ForgetSurface() => hasSurface = false;

    /// <summary>The first flowing water that comes into view gives the map its water line.</summary>
    public static void Update()
    {
        if (hasSurface || GameCanvas.lowGraphic || !isWaterEff())
            return;

        // Goes column by column, so the leftmost flowing column in view decides, by its highest
        // flowing cell. Row 10 puts the line at 10 * 24 + 3 = 243.
        for (var x = GameScr.gssx; x < GameScr.gssxe; x++)
        {
            for (var y = GameScr.gssy; y < GameScr.gssye; y++)
            {
                if (!Flows(x, y))
                    continue;

                hasSurface = true;
                BackgroudEffect.addWater(SurfaceColor(), y * size + 3);
                return;
            }
        }
    }

    /// <summary>
    /// Four frames of two ticks each, at rows 0, 24, 48 and 72.
    /// </summary>
    public static void PaintFall(mGraphics g, bool isTop, int x, int y) =>
        PaintFrame(g, isTop ? fallTop : fall, GameCanvas.gameTick % 8 / 2 * size, x, y);

    /// <summary>One tile's width of moving water.</summary>
    public static void PaintRipple(mGraphics g, int x, int y) => PaintFrame(g, Flow, FlowRow, x, y);

    public static void Paint(mGraphics g)
    {
        if (GameCanvas.lowGraphic)
            return;

        // Sets 5 and 8 keep their own picture even under the lava sky.
        var image = tileID switch { 5 => flowOfSet5, 8 => flowOfSet8, _ => Flow };
        for (var x = GameScr.gssx; x < GameScr.gssxe; x++)
        {
            for (var y = GameScr.gssy; y < GameScr.gssye; y++)
            {
                if (Flows(x, y))
                    PaintFlow(g, image, x * size, y * size);
            }
        }

        BackgroudEffect.PaintAll(g, WeatherLayer.Water);
    }

    private static void PaintFlow(mGraphics g, Image? image, int x, int y)
    {
        // Moving water is drawn half a tile above its cell; still water shows its first frame
        // twice, 1 and 3 pixels up.
        if (isWaterEff())
        {
            PaintFrame(g, image, FlowRow, x, y - 12);
            return;
        }

        PaintFrame(g, image, 0, x, y - 1);
        PaintFrame(g, image, 0, x, y - 3);
    }

    /// <summary>
    /// Asks by pixel because that overload is false outside the grid. The cell overload would give
    /// OffGrid, whose 1000 contains the T_WATERFLOW bit 64, and the loops here do not clamp to the
    /// map.
    /// </summary>
    private static bool Flows(int x, int y) => tileTypeAt(x * size, y * size, T_WATERFLOW);

    private static void PaintFrame(mGraphics g, Image? image, int row, int x, int y) => g.drawRegion(image, 0, row, size, size, 0, x, y, 0);

    private static int SurfaceColor() => GameCanvas.typeBg switch
    {
        2 => 0xA5E1F7,
        4 => 0x7BC56E,
        7 => 0x56DEC5,
        LavaSky => 0xFF0000,
        _ => 0xFFFFFF,
    };
}
