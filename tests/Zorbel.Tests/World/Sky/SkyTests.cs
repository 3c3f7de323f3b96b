/*
 * Checks how GameCanvas.loadBG sets up a sky and how paintBGGameScr paints it. Most scenarios
 * first store made-up pictures under the names that the loader looks for, such as x2b170.png for
 * the nearest layer of sky 17, so saving has to come before loadBG. Painting.Of then records the
 * images and fills of one paint, and the checks read their boxes and colours. Stored pictures are
 * in device pixels at zoom 2, while the boxes are in game pixels, half as large.
 */
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.World.Sky;

public class SkyTests
{
    [Scenario]
    public void Loading_a_sky_keeps_the_servers_weather_and_replaces_only_its_own()
    {
        _ = new TestClient();
        BackgroudEffect.addEffect(BackgroudEffect.TYPE_SNOW);

        GameCanvas.loadBG(9);
        // The second load must replace the sky's own effect instead of adding another, so the list
        // still holds two entries.
        GameCanvas.loadBG(9);
        Assert.Equal([BackgroudEffect.TYPE_SNOW, BackgroudEffect.TYPE_HANHTINH], BackgroudEffect.vBgEffect.Select(weather => weather.typeEff));

        GameCanvas.loadBG(0);
        Assert.Equal([BackgroudEffect.TYPE_SNOW], BackgroudEffect.vBgEffect.Select(weather => weather.typeEff));
    }

    [Scenario]
    public void A_sky_without_usable_pictures_is_the_fallback_colour()
    {
        _ = new Stage();
        // At zoom 2 one device pixel is only half a game pixel, and the sky must paint no image
        // from it.
        Rms.saveRMS("x2b170.png", Stage.Png(1, 1, 0xFF0000));

        GameCanvas.loadBG(17);

        var painting = Painting.Of(GameCanvas.paintBGGameScr);
        Assert.Empty(painting.Images);
        // The mask drops the alpha byte, so only red, green and blue are compared.
        Assert.Equal(0x6E8FAEu, Assert.Single(painting.Fills).Color & 0xFFFFFF);
    }

    [Scenario]
    public void A_sky_colour_of_black_taken_from_a_picture_is_the_fallback_colour()
    {
        _ = new Stage();
        Rms.saveRMS("x2b183.png", Stage.Png(4, 4, 0x000000));

        GameCanvas.loadBG(18);

        Assert.Equal(0x6E8FAEu, Painting.Of(GameCanvas.paintBGGameScr).Fills[0].Color & 0xFFFFFF);
    }

    [Scenario]
    public void The_sky_is_filled_above_the_farthest_layer_and_never_above_the_nearest()
    {
        _ = new Stage();
        // Index 0 is the nearest layer and index 3 the farthest. Each has its own colour, so a
        // fill can be traced back to the layer it belongs to.
        int[] colors = [0x208020, 0x802020, 0x202080, 0x808020];
        for (var i = 0; i < colors.Length; i++)
            Rms.saveRMS($"x2b17{i}.png", Stage.Png(200, 60 + 20 * i, colors[i]));
        GameCanvas.loadBG(17);

        var painting = Painting.Of(GameCanvas.paintBGGameScr);
        List<DrawnFill> FillsOf(int color) => [.. painting.Fills.Where(fill => (fill.Color & 0xFFFFFF) == color)];
        var nearest = painting.Images.First(image => image.Name.Contains("b170"));

        Assert.Contains(FillsOf(colors[3]), fill => fill.Box.Y == 0);
        Assert.NotEmpty(FillsOf(colors[0]));
        // Fills in the nearest layer's colour may start at its bottom edge, with one pixel of
        // overlap allowed, but no higher.
        Assert.All(FillsOf(colors[0]), fill => Assert.True(fill.Box.Y >= nearest.Box.Y + nearest.Box.Height - 1));
    }

    [ScenarioTheory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-1)]
    public void The_sky_above_the_farthest_layer_is_filled_only_when_the_layer_starts_below_the_screens_top(int top)
    {
        _ = new Stage();
        const int Above = 0x808020;
        GameScr.cmy = 0;
        // At zoom 2, three near layers 50 pixels tall leave the farthest resting 50 pixels below the base line, less its own height.
        for (var i = 0; i < 3; i++)
            Rms.saveRMS($"x2b17{i}.png", Stage.Png(200, 100, 0x208020));
        // The height in game pixels is gH23 + 50 - top, and the layer rests with its top at gH23 +
        // 50 less that height, which is exactly top. So 1 leaves a gap of one row, 0 touches the
        // screen's edge and -1 is cut off by it.
        Rms.saveRMS("x2b173.png", Stage.Png(200, 2 * (GameScr.gH23 + 50 - top), Above));
        GameCanvas.loadBG(17);

        var painting = Painting.Of(GameCanvas.paintBGGameScr);
        // The first fill is the sky itself, in the same colour.
        var bands = painting.Fills.Skip(1).Where(fill => (fill.Color & 0xFFFFFF) == Above && fill.Box.Y == 0).Select(fill => fill.Box.Height);

        Assert.Equal(top, painting.Image("b173").Box.Y);
        // The band reaches two pixels under the layer: with top at 1 it is 3 high, one row of gap
        // and two of overlap. Without a gap there must be no band.
        Assert.Equal(top >= 1 ? [top + 2] : [], bands);
    }

    [Scenario]
    public void Effects_under_a_layer_that_stands_still_still_scroll_with_the_camera()
    {
        _ = new Stage();
        Rms.saveRMS("x2b112.png", Stage.Png(200, 80, 0x208020));
        GameCanvas.loadBG(11);
        EffecMn.addEff(new Effect(300, 200, -150, -3, -1, 1));
        // The data bears the same id, 300, as the effect added before it, and brings the frame
        // that the effect is drawn with.
        Effect.ReceiveData(300, FrameData, 0, () => Image.createImage(10, 20));
        EffecMn.update();
        GameScr.cmx = 40;

        var drawn = Painting.Of(GameCanvas.paintBGGameScr).Images.Where(image => !image.Name.Contains("b112"));

        // The effect stands at x 200, the camera has moved by 40, and the frame draws its region
        // at -12, which gives 148.
        Assert.Equal(200 - 40 - 12, Assert.Single(drawn).Box.X);
    }

    [Scenario]
    public void Every_kind_covers_the_width_with_its_first_picture_alone_in_any_weather()
    {
        var stage = new Stage();
        // The weathers are added once, before the first sky, and so have to live through every
        // loadBG below.
        for (var weather = 0; weather <= 16; weather++)
            BackgroudEffect.addEffect(weather);

        for (var kind = 0; kind <= 20; kind++)
        {
            Rms.saveRMS($"x2b{kind}0.png", Stage.Png(200, 80, 0x208020));
            GameCanvas.loadBG(kind);
            stage.Client.Tick(3);

            var copies = stage.Client.Paint().Images.Where(image => image.Name.Contains($"b{kind}0")).ToList();
            // A picture 200 pixels wide covers 100 game pixels. One copy must start at or before
            // the left edge and one must reach the right edge.
            Assert.Contains(copies, copy => copy.Box.X <= 0);
            Assert.Contains(copies, copy => copy.Box.X + 100 >= GameCanvas.w);
        }
    }

    [Scenario]
    public void Lightning_flashes_in_the_world_and_never_behind_a_form()
    {
        _ = new Stage();
        GameCanvas.loadBG(4);
        Assert.Equal([1, 3, 5, 7, 9], FlashTicks());

        // FlashTicks sets the tick itself, so the same 200 ticks are painted again and only the
        // current screen differs.
        GameCanvas.currentScreen = GameCanvas.serverScr;
        Assert.Empty(FlashTicks());

        static int[] FlashTicks() => [.. Enumerable.Range(0, 200).Where(IsWhiteAt)];

        static bool IsWhiteAt(int tick)
        {
            GameCanvas.gameTick = tick;
            // Only an opaque white fill at least as tall as the screen counts as a flash, so
            // smaller white shapes do not.
            return Painting.Of(GameCanvas.paintBGGameScr).Fills.Any(fill => fill.Color == 0xFFFFFFFF && fill.Box.Height >= GameCanvas.h);
        }
    }

    [Scenario]
    public void The_tower_and_the_cloud_strip_are_left_out_when_their_pictures_are_unusable()
    {
        var stage = new Stage();
        Rms.saveRMS("x2caycot.png", Stage.Png(1, 1, 0xFF0000));
        Rms.saveRMS("x2b170.png", Stage.Png(1, 1, 0xFF0000));

        foreach (var (map, sky) in new[] { (1, 0), (48, 17) })
        {
            (TileMap.mapID, TileMap.bgID) = (map, sky);
            GameCanvas.loadBG(sky);
            // The whole frame is painted here, not the background alone, so the pictures may not
            // turn up in any other step of the drawing either.
            Assert.DoesNotContain(stage.Client.Paint().Images, image => image.Name.Contains("caycot") || image.Name.Contains("b170"));
        }
    }

    /// <summary>One region of 10 × 20, and one frame that draws it at (-12, -20).</summary>
    private static byte[] FrameData => new Packet(0)
        .Byte(1).Byte(4).Byte(0).Byte(0).Byte(10).Byte(20)
        .Short(1).Byte(1).Short(-12).Short(-20).Byte(4)
        .LongList([0, 0, 0], (packet, value) => packet.Short(value))
        .Payload.ToArray();
}
