namespace Zorbel.World.Sky;

/// <summary>One thing that a kind of sky draws.</summary>
internal delegate void SkyStep(SkyScene sky, mGraphics g);

/// <summary>A kind of sky.</summary>
/// <param name="Color">Null when it is taken from the top of the fourth layer's picture.</param>
/// <param name="Overlaps">For each layer, nearest first: how far it reaches below the top of the one before it, or below the base line.</param>
/// <param name="Steps">What is drawn, farthest first.</param>
internal sealed record SkyKind(int? Color, int[] Overlaps, SkyStep[] Steps)
{
    /// <summary>For each layer, the bits by which the camera's x is shifted; 0 holds the layer still.</summary>
    public int[] Parallax { get; init; } = [1, 2, 3, 7, 8];

    /// <summary>For each layer, how fast it drifts by itself.</summary>
    public int[] Drift { get; init; } = [];

    /// <summary>The numbers of the sun pictures.</summary>
    public int[] Suns { get; init; } = [];

    /// <summary>See <see cref="GameCanvas.transY"/>.</summary>
    public int GroundOffset { get; init; } = 12;

    /// <summary>For a sky that is fixed to the map and not to the screen: the map row of its base line.</summary>
    public int? Horizon { get; init; }

    public int? Weather { get; init; }

    public bool MayRain { get; init; }
}

/// <summary>The table of skies.</summary>
internal static class SkyKinds
{
    private const int Ice = 0xDBFFFF;
    private const int Pale = 0xE8F8F8;

    private static readonly int[] Deep = [1, 3, 5, 7];
    private static readonly int[] TwoLayers = [70, 40], ThreeLayers = [70, 20, 50], FourLayers = [70, 20, 30, 80], FiveLayers = [70, 20, 30, 20, 60];
    private static readonly SkyStep FarWeather = (_, g) => BackgroudEffect.PaintAll(g, WeatherLayer.Far);

    private static readonly SkyKind Other = new(null, FourLayers, [Backed(4, 6), Backed(3, 4), Backed(2, 3), Backed(1, 2)]) { Parallax = Deep };

    private static readonly Dictionary<int, SkyKind> Table = new()
    {
        [0] = new(0x58B4F0, FourLayers, [Backed(4, 6), Footed(3, 4), Footed(2, 3), Footed(1, 2)]) { Parallax = Deep },
        [1] = new(0x6CC4D8, [190, 60, 50, 16], [Bare(4, 6), (sky, g) => sky.PaintCanopy(g, 3, 3), Bare(2, 2), Footed(1, 1)])
        {
            GroundOffset = 7,
            MayRain = true,
        },
        [2] = new(0x48A8F0, [200, 0, 10, 10, 70], [Backed(5, 10), Sun(0), Footed(4, 8, colorOf: 3), Footed(3, 5), Footed(2, 2), Footed(1, 1)])
        {
            Drift = [0, 0, 2],
            Suns = [0],
        },
        [3] = new(0x6C9CE8, ThreeLayers, [Footed(3, 2), Bare(2, 0), Footed(1, 0)]) { Horizon = 325 },
        [4] = new(0x6C78D8, [200, 5, 5, 80], [Topped(4, 7), Sun(0), Footed(3, 3), Backed(2, 2), Footed(1, 1)])
        {
            Drift = [0, 1],
            Suns = [2],
            Weather = BackgroudEffect.TYPE_SAMSET,
            MayRain = true,
        },
        [5] = new(0x78C8A0, FourLayers,
        [
            Topped(4, 15), Sun(0), Sun(0, 100, 10), Sun(1), Bare(3, 10), Bare(2, 6), Bare(1, 4), Lowered(27, Bare(1, 2)), Lowered(47, Footed(1, 2)),
        ])
        { Suns = [7, 8] },
        [6] = new(0x58B890, FiveLayers, [Backed(5, 10), Sun(0), Sun(1), Sun(1, 60, 40), Footed(4, 7), FarWeather, Bare(3, 4), Footed(2, 3), Footed(1, 2)])
        {
            Drift = [2],
            Suns = [9, 10],
        },
        [7] = new(0x3C4C9C, [70, 60, 30, 80], [Backed(4, 6), Sun(0), Sun(1), Bare(3, 5), Bare(2, 4), Footed(1, 3)]) { Suns = [3, 4] },
        [8] = new(0xE8806C, [200, 5, 5, 80], [Backed(4, 8), Sun(0), Sun(1), Footed(3, 4), Footed(2, 2), UnlessHighGround(Footed(1, 1))])
        {
            GroundOffset = 8,
            Suns = [5, 6],
        },
        [9] = new(0xB86878, FourLayers, [Backed(4, 8), Sun(0), Sun(1), Sun(1, -80, 20), FarWeather, Bare(3, 5), Bare(2, 3), Footed(1, 2)])
        {
            Suns = [11, 12],
            Weather = BackgroudEffect.TYPE_HANHTINH,
        },
        [10] = new(0xD89868, TwoLayers, [Footed(2, 2), Sun(0), Sun(1), Bare(1, 0)]) { Horizon = 380, Suns = [13, 14] },
        [11] = new(0x202850, ThreeLayers, [Backed(3, 6), Sun(0), Footed(2, 3), Footed(1, 2), (sky, g) => sky.PaintLowMoon(g)])
        {
            GroundOffset = 7,
            Parallax = [1, 2, 0],
            Suns = [15, 16],
            MayRain = true,
        },
        [12] = new(0x8BCAFF, ThreeLayers, [On(Ice, 3, 4), On(Ice, 2, 3), On(Ice, 1, 2)]) { Drift = [2, 1] },
        [13] = new(Pale, TwoLayers, [On(Pale, 1, 5), (sky, g) => sky.PaintLandmark(g)]),
        [14] = Other with { Color = 0x88A8C8 },
        [15] = new(0x282848, TwoLayers, [Footed(2, 3), Footed(1, 2)]),
        [16] = new(0x684878, FourLayers, [Backed(4, 6), (sky, g) => sky.PaintSunRow(g), Footed(3, 4), Footed(2, 3), Footed(1, 2)])
        {
            Parallax = Deep,
            Suns = [17, 18, 19, 20, 21],
        },
        [19] = new(null, FiveLayers, [Backed(5, 10), Footed(4, 8, colorOf: 3), Footed(3, 5), Footed(2, 2), Footed(1, 1)]) { Drift = [0, 2, 1] },
    };

    public static SkyKind Of(int id) => Table.GetValueOrDefault(id, Other);

    // In all of these, layers count from 1, and depth is the bits by which the camera's y is shifted.
    private static SkyStep Bare(int layer, int depth) => (sky, g) => sky.PaintLayer(g, layer, depth, null, null);

    private static SkyStep Topped(int layer, int depth) => (sky, g) => sky.PaintLayer(g, layer, depth, sky.TopColor(layer), null);

    private static SkyStep Footed(int layer, int depth, int? colorOf = null)
        => (sky, g) => sky.PaintLayer(g, layer, depth, null, sky.BottomColor(colorOf ?? layer));

    private static SkyStep Backed(int layer, int depth) => (sky, g) => sky.PaintLayer(g, layer, depth, sky.TopColor(layer), sky.BottomColor(layer));

    private static SkyStep On(int color, int layer, int depth) => (sky, g) => sky.PaintLayer(g, layer, depth, null, color);

    private static SkyStep Sun(int index, int dx = 0, int dy = 0) => (sky, g) => sky.PaintSun(g, index, dx, dy);

    private static SkyStep Lowered(int distance, SkyStep step) => (sky, g) =>
    {
        g.translate(0, distance);
        step(sky, g);
        g.translate(0, -distance);
    };

    private static SkyStep UnlessHighGround(SkyStep step) => (sky, g) =>
    {
        if (TileMap.mapID is not (51 or 52 or (>= 92 and <= 96)) || GameCanvas.currentScreen is LoginScr)
            step(sky, g);
    };
}
