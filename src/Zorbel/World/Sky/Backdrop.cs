namespace Zorbel.World.Sky;

/// <summary>The sky behind the current screen: which one is loaded, and the weather that comes with it.</summary>
internal static class Backdrop
{
    private const int None = -1;

    private static bool wasEverLoaded;

    public static SkyScene? Scene { get; private set; }

    /// <summary>Ticks for which the drifting layers have moved.</summary>
    public static int Drift { get; private set; }

    public static int Width => int.Max(GameScr.gW, GameCanvas.w);

    public static int Height => int.Max(GameScr.gH, GameCanvas.h);

    /// <summary>The skywyrm or the fireworks have turned the sky dark.</summary>
    public static bool IsEventSky => GameScr.instance is { isSkywyrmXuatHien: true } or { isFireWorks: true };

    private static bool ShowsPictures => !GameCanvas.lowGraphic && AutomationHooks.ShowsSky;

    public static void Load(int kindId)
    {
        wasEverLoaded = true;
        var kind = SkyKinds.Of(kindId);
        BackgroudEffect.RemoveSkyWeather();
        if (kind.MayRain && Res.random(0, 2) == 0)
            BackgroudEffect.AddSkyWeather(BackgroudEffect.TYPE_MUA);
        if (kind.Weather is { } weather)
            BackgroudEffect.AddSkyWeather(weather);

        if (kindId == None || (kindId == TileMap.lastBgID && TileMap.bgType == TileMap.lastType))
            return;

        (TileMap.lastBgID, TileMap.lastType) = (kindId, TileMap.bgType);
        GameCanvas.typeBg = kindId;
        GameCanvas.transY = kindId == 0 && TileMap.bgType == 2 ? 8 : kind.GroundOffset;
        Scene = new SkyScene(kindId, TileMap.bgType, withPictures: !GameCanvas.lowGraphic);
        Drift = 0;
    }

    /// <summary>Makes the next <see cref="Load"/> read its pictures afresh.</summary>
    public static void Invalidate() => TileMap.lastBgID = None;

    public static void Update()
    {
        Drift++;
        if (wasEverLoaded && ShowsPictures && Scene is not { WasLoadedWithPictures: true } && TileMap.bgID >= 0 && !Char.isLoadingMap)
        {
            Invalidate();
            Load(TileMap.bgID);
        }

        if (GameScr.instance is { isFireWorks: true } && !GameCanvas.lowGraphic)
            FireWorkEff.update();
    }

    public static void Paint(mGraphics g)
    {
        GameCanvas.resetTrans(g);
        if (!wasEverLoaded || Char.isLoadingMap)
        {
            Fill(g, 0x000000);
            return;
        }

        Fill(g, Scene?.Color ?? SkyScene.FallbackColor);
        if (ShowsPictures)
            Scene?.Paint(g);
    }

    /// <summary>Fills the whole screen, however the drawing is shifted.</summary>
    public static void Fill(mGraphics g, int color)
    {
        g.setColor(color);
        g.fillRect(-g.getTranslateX(), -g.getTranslateY(), Width, Height);
    }
}
