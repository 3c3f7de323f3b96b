namespace Zorbel.World.Sky;

/// <summary>Where in the frame a weather effect is drawn. <see cref="Far"/> is in screen coordinates, the others in the map's.</summary>
internal enum WeatherLayer
{
    Far,
    BehindTiles,
    Water,
    Back,
    Front,
    Fog,
}

/// <summary>One kind of weather on the current map.</summary>
internal abstract class BackgroudEffect
{
    /// <summary>Rain, behind the characters and in front of them.</summary>
    public const int TYPE_MUA = 0, TYPE_MUA_FRONT = 12;

    /// <summary>The falling leaves of the three worlds.</summary>
    public const int TYPE_LATRAIDAT_1 = 1, TYPE_LATRAIDAT_2 = 2, TYPE_LAOSSARI_1 = 5, TYPE_LATERVAN_1 = 6, TYPE_LAOSSARI_2 = 7;

    /// <summary>Lightning.</summary>
    public const int TYPE_SAMSET = 3;

    /// <summary>Stars.</summary>
    public const int TYPE_SAO = 4;
    public const int TYPE_SHIP_TRAIDAT = 8;

    /// <summary>Planets.</summary>
    public const int TYPE_HANHTINH = 9;
    public const int TYPE_WATER = 10;
    public const int TYPE_SNOW = 11;
    public const int TYPE_CLOUD = 13;
    public const int TYPE_FOG = 14;
    public const int TYPE_LUNAR_YEAR = 15;

    public static readonly MyVector<BackgroudEffect> vBgEffect = new();

    /// <summary>A small image that the server names for the festival weather, or 0.</summary>
    public static int id_water1;

    private static readonly Dictionary<string, Image?> Pictures = [];

    /// <summary>The sky brought this weather, as against the server.</summary>
    private bool comesWithSky;

    public int typeEff { get; private set; }

    /// <summary>Ticks since the weather began.</summary>
    protected int Age { get; private set; }

    public static void addEffect(int id) => Add(id, Create(id), comesWithSky: false);

    public static void AddSkyWeather(int id) => Add(id, Create(id), comesWithSky: true);

    public static void addWater(int color, int yWater) => Add(TYPE_WATER, new WaterLine(color, yWater), comesWithSky: true);

    public static void RemoveSkyWeather() => vBgEffect.RemoveAll(weather => weather.comesWithSky);

    public static bool isHaveRain() => Has(TYPE_MUA) || Has(TYPE_MUA_FRONT);

    public static bool Has(int id)
    {
        foreach (var weather in vBgEffect)
        {
            if (weather.typeEff == id)
                return true;
        }

        return false;
    }

    public static void updateEff()
    {
        foreach (var weather in vBgEffect)
            weather.Age++;
    }

    public static void PaintAll(mGraphics g, WeatherLayer layer)
    {
        foreach (var weather in vBgEffect)
            weather.Paint(g, layer);
    }

    /// <summary>Draws what belongs on a layer. All motion follows from <see cref="Age"/>.</summary>
    protected abstract void Paint(mGraphics g, WeatherLayer layer);

    protected static Image? Picture(string name) =>
        Pictures.TryGetValue(name, out var image) ? image : Pictures[name] = GameCanvas.loadImageRMS($"/bg/{name}.png");

    /// <summary>Random numbers that set particles apart.</summary>
    protected static (int X, int Y, int Trait)[] Scatter(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => (Res.random(0, 10_000), Res.random(0, 10_000), Res.random(0, 360)))];

    /// <summary>Brings a map position into the view, so that a few particles fill a map of any size.</summary>
    protected static int WrapX(int x, int margin) => GameScr.cmx + Wrap(x - GameScr.cmx, Backdrop.Width, margin);

    protected static int WrapY(int y, int margin) => GameScr.cmy + Wrap(y - GameScr.cmy, Backdrop.Height, margin);

    protected static int Wrap(int value, int extent, int margin)
    {
        var period = extent + 2 * margin;
        return (value % period + period) % period - margin;
    }

    /// <summary>Draws, centred, one of a strip's stacked frames, counting round as often as needed.</summary>
    protected static void PaintFrame(mGraphics g, Image? strip, int frames, int frame, int x, int y, int transform = 0)
    {
        if (strip is null)
            return;

        var height = strip.getHeight() / frames;
        g.drawRegion(strip, 0, frame % frames * height, strip.getWidth(), height, transform, x, y, StaticObj.VCENTER_HCENTER);
    }

    private static BackgroudEffect? Create(int id) => GameCanvas.lowGraphic ? null : id switch
    {
        TYPE_MUA => new Rain(WeatherLayer.Back),
        TYPE_MUA_FRONT => new Rain(WeatherLayer.Front),
        TYPE_LATRAIDAT_1 => new Flurry("lacay", 10),
        TYPE_LATRAIDAT_2 => new Flurry("lacay2", 10),
        TYPE_LAOSSARI_1 => new Flurry("lacay3", 10),
        TYPE_LATERVAN_1 => new Flurry("lacay4", 10),
        TYPE_LAOSSARI_2 => new Flurry("lacay5", 10),
        TYPE_SNOW => new Flurry("tuyet", 70),
        TYPE_LUNAR_YEAR => new Blossoms(),
        TYPE_SAMSET => new Lightning(),
        TYPE_SAO => new Stars(),
        TYPE_SHIP_TRAIDAT => new PassingShip(),
        TYPE_HANHTINH => new Planets(),
        TYPE_WATER => new WaterLine(0xFFFFFF, null),
        TYPE_CLOUD => new Clouds(),
        TYPE_FOG => new Fog(),
        _ => null,
    };

    private static void Add(int id, BackgroudEffect? weather, bool comesWithSky)
    {
        if (weather is null)
            return;

        (weather.typeEff, weather.comesWithSky) = (id, comesWithSky);
        vBgEffect.addElement(weather);
    }
}
