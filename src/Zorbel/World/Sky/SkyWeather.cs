/*
 * Draws the moving weather of the sky and the map. Each effect's Paint is handed a WeatherLayer
 * and returns at once unless it is the one the effect belongs to. Positions are not stepped from
 * paint to paint but worked out from scattered starting values, Age and the camera. Most effects
 * draw in map coordinates and add GameScr.cmx or cmy to follow the view; Planets draws in screen
 * coordinates, as its layer is painted among the sky's steps.
 */
namespace Zorbel.World.Sky;

/// <summary>Flashes that the sky draws behind its nearer layers.</summary>
internal sealed class Lightning : BackgroudEffect
{
    private const int Period = 200, Length = 10;

    /// <summary>
    /// True on ticks 1, 3, 5, 7 and 9 of each 200, which gives five flashes of one tick each. The
    /// weather is looked up last, on those ticks alone.
    /// </summary>
    public static bool IsFlashing => GameCanvas.gameTick % Period is < Length and var tick && tick % 2 == 1 && Has(TYPE_SAMSET);

    /// <summary>
    /// Empty because SkyScene.PaintSun does the drawing: it reads IsFlashing and fills the screen
    /// between two steps.
    /// </summary>
    protected override void Paint(mGraphics g, WeatherLayer layer)
    {
    }
}

/// <summary>Stars that twinkle in the upper part of the view.</summary>
internal sealed class Stars : BackgroudEffect
{
    private readonly Image? strip = Picture("sao");
    private readonly (int X, int Y, int Trait)[] stars = Scatter(10);

    protected override void Paint(mGraphics g, WeatherLayer layer)
    {
        if (layer != WeatherLayer.BehindTiles)
            return;

        // Adding the camera to both coordinates cancels the map's scroll, so the stars stand still
        // on the screen. The trait offsets each star's phase, so they need not twinkle together.
        foreach (var (x, y, trait) in stars)
            PaintFrame(g, strip, 4, (trait + Age) / 12, GameScr.cmx + Wrap(x, Backdrop.Width, 0), GameScr.cmy + Wrap(y, Backdrop.Height / 3, 0));
    }
}

/// <summary>Small worlds that creep across the far sky.</summary>
internal sealed class Planets : BackgroudEffect
{
    private readonly Image? large = Picture("cham-tron1"), small = Picture("cham-tron2");
    private readonly (int X, int Y, int Trait)[] planets = Scatter(14);

    protected override void Paint(mGraphics g, WeatherLayer layer)
    {
        if (layer != WeatherLayer.Far)
            return;

        foreach (var (x, y, trait) in planets)
        {
            // The divisor runs from 6 to 14, so planets creep at different speeds; the camera
            // moves them by one pixel in 32.
            var travelled = Age / (6 + trait % 9) + (GameScr.cmx >> 5);
            g.drawImage(trait % 3 == 0 ? large : small, Wrap(x - travelled, Backdrop.Width, 16), Wrap(y, Backdrop.Height / 2, 0), 0);
        }
    }
}

/// <summary>A ship that crosses the map now and then, each time the other way.</summary>
internal sealed class PassingShip : BackgroudEffect
{
    private const int Speed = 2, Pause = 300;

    private readonly Image? ship = Picture("ship"), flame = Picture("fire1"), longFlame = Picture("fire2");

    protected override void Paint(mGraphics g, WeatherLayer layer)
    {
        if (layer != WeatherLayer.BehindTiles)
            return;

        // The quotient numbers the crossing and the remainder is the distance flown in it. On a
        // map 1,000 wide a crossing takes 1,600 pixels, so Age 900 gives crossing 1 with 200
        // flown: x is 1,100, heading left.
        var (crossing, flown) = int.DivRem(Age * Speed, TileMap.pxw + 2 * Pause);
        var (dir, x, transform) = crossing % 2 == 0 ? (1, flown - Pause, 0) : (-1, TileMap.pxw + Pause - flown, mGraphics.TRANS_MIRROR);
        var y = GameScr.cmy * 3 / 4 + 70 + crossing % 3 * 20 + Res.xetVY(Age * 2, 4);
        // Drawn before the ship, and 28 pixels behind it in either direction.
        PaintFrame(g, Age / 20 % 2 == 0 ? flame : longFlame, 2, Age / 3, x - 28 * dir, y, transform);
        PaintFrame(g, ship, 1, 0, x, y, transform);
    }
}

/// <summary>Clouds that drift behind the terrain.</summary>
internal sealed class Clouds : BackgroudEffect
{
    private readonly Image? cloud = Picture("cloud");
    private readonly (int X, int Y, int Trait)[] clouds = Scatter(5);

    protected override void Paint(mGraphics g, WeatherLayer layer)
    {
        if (layer != WeatherLayer.BehindTiles)
            return;

        // Half the camera's x is added back, so clouds pass at half the map's speed.
        foreach (var (x, y, trait) in clouds)
            PaintFrame(g, cloud, 1, 0, WrapX(x + GameScr.cmx / 2 - Age / (3 + trait % 4), 60), GameScr.cmy * 3 / 4 + Wrap(y, Backdrop.Height / 2, 0));
    }
}

/// <summary>A bank of fog that rolls along the foot of the map.</summary>
internal sealed class Fog : BackgroudEffect
{
    private const int CloudSky = 12;

    private readonly Image? bank = Picture("fog");

    protected override void Paint(mGraphics g, WeatherLayer layer)
    {
        // Also keeps out a width of 0, with which the loop below would never advance.
        if (layer != WeatherLayer.Fog || bank?.getWidth() is not (> 0 and var width))
            return;

        var y = TileMap.pxh - (GameCanvas.typeBg == CloudSky ? 100 : 160);
        // Taking the camera into the wrapped value keeps the bank fixed to the map, apart from a
        // drift of one pixel left per two of Age.
        for (var x = GameScr.cmx - Wrap(GameScr.cmx + Age / 2, width, 0); x < GameScr.cmx + Backdrop.Width; x += width)
            g.drawImage(bank, x, y, 0);
    }
}

/// <summary>Glints that run along the water's surface.</summary>
/// <param name="surface">Null for water at the foot of the map.</param>
internal sealed class WaterLine(int color, int? surface) : BackgroudEffect
{
    private readonly Image? waves = surface is null ? Picture("water") : null;
    private readonly (int X, int Y, int Trait)[] glints = Scatter(24);

    protected override void Paint(mGraphics g, WeatherLayer layer)
    {
        if (layer != WeatherLayer.Water)
            return;

        var top = surface ?? TileMap.pxh - 36;
        if (waves?.getWidth() is > 0 and var width)
        {
            for (var x = GameScr.cmx - Wrap(GameScr.cmx + Age / 3, width, 0); x < GameScr.cmx + Backdrop.Width; x += width)
                g.drawImage(waves, x, top, 0);
        }

        g.setColor(color, 0.6f);
        foreach (var (start, depth, trait) in glints)
        {
            var x = WrapX(start + Age / (2 + trait % 3), 8);
            // Water at a given height may be broken by land, so a glint shows just where the tile
            // under it is water.
            if (surface is null || TileMap.tileTypeAt(x, top, TileMap.T_WATERFLOW))
                g.fillRect(x, top + depth % 8, 3 + trait % 5, 1);
        }
    }
}
