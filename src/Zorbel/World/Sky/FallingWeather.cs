/*
 * Draws rain, leaves, snow and blossoms as pure functions of Age and of random numbers scattered
 * once at creation. No particle is moved or stored between frames; its place is computed anew and
 * wrapped into the view. Rain paints on the one layer it was given, while Flurry splits its flakes
 * between two layers and leaves the look of a flake to PaintFlake, which Blossoms overrides.
 */
namespace Zorbel.World.Sky;

/// <summary>Slanting rain that splashes on the ground.</summary>
internal sealed class Rain(WeatherLayer ownLayer) : BackgroudEffect
{
    private const int Splashes = 12, SplashTicks = 10;

    private readonly Image? drop = Picture("mua"), splash = Picture("mua1"), wideSplash = Picture("mua2");
    private readonly (int X, int Y, int Trait)[] drops = Scatter(70);

    protected override void Paint(mGraphics g, WeatherLayer layer)
    {
        if (layer != ownLayer)
            return;

        // A drop moves 2 pixels left and 7 to 10 down per tick; trait 5 gives 7 + 1 = 8.
        foreach (var (x, y, trait) in drops)
            g.drawImage(drop, WrapX(x - Age * 2, 12), WrapY(y + Age * (7 + trait % 4), 12), 0);

        // Splashes borrow the first 12 drops for their place and phase, so there must be at least
        // that many drops. A splash jumps 137 pixels after 10 ticks, and the traits keep them from
        // jumping together.
        for (var i = 0; i < Splashes; i++)
        {
            var age = Age + drops[i].Trait;
            var x = WrapX(drops[i].X + age / SplashTicks * 137, 0);
            // Where there is no ground below the top of the view, no splash is drawn. Adding
            // transY matches the shift of the characters, which is not in force when weather is
            // painted.
            if (TileMap.GroundBelow(x, GameScr.cmy) is { } ground)
                g.drawImage(age % SplashTicks < SplashTicks / 2 ? splash : wideSplash, x, ground + GameCanvas.transY, StaticObj.BOTTOM_HCENTER);
        }
    }
}

/// <summary>Leaves or snowflakes that sway as they sink, half of them in front of the characters.</summary>
internal class Flurry(string? picture, int count) : BackgroudEffect
{
    private const int Margin = 20;

    private readonly Image? strip = picture is null ? null : Picture(picture);
    private readonly (int X, int Y, int Trait)[] flakes = Scatter(count);

    protected override void Paint(mGraphics g, WeatherLayer layer)
    {
        if (layer is not (WeatherLayer.Back or WeatherLayer.Front))
            return;

        // Even places go behind and odd ones in front, so 10 flakes give 5 to each layer.
        for (var i = layer == WeatherLayer.Back ? 0 : 1; i < flakes.Length; i += 2)
        {
            var (x, y, trait) = flakes[i];
            var sway = Res.xetVX(trait + Age * 2, 14);
            // At age 60, trait 2 has sunk 60 * 5 / 6 = 50 pixels and drifted 20 left, before sway.
            // The margin hides the jump when a flake wraps round.
            PaintFlake(g, trait, WrapX(x - Age / 3 + sway, Margin), WrapY(y + Age * (3 + trait % 4) / 6, Margin));
        }
    }

    protected virtual void PaintFlake(mGraphics g, int trait, int x, int y) => PaintFrame(g, strip, 4, trait + Age / 10, x, y);
}

/// <summary>The blossoms of the festival, which come from the server's small images.</summary>
internal sealed class Blossoms() : Flurry(null, 16)
{
    private const int Blossom = 11120, Petal = 23456;

    protected override void PaintFlake(mGraphics g, int trait, int x, int y)
    {
        // Even traits are petals; odd ones use the server's image if it named one, or else the
        // built-in blossom.
        var image = trait % 2 == 0 ? Petal : id_water1 > 0 ? id_water1 : Blossom;
        SmallImage.drawSmallImage(g, image, x, y, (trait + Age / 15) % 4, StaticObj.VCENTER_HCENTER);
    }
}
