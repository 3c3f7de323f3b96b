namespace Zorbel.World.Screen.Events;

/// <summary>The hatching of Grummo on map 120, and its gauge on the maps inside it.</summary>
internal static class TransformationEvent
{
    /// <summary>The ticks of the finale.</summary>
    public const int Length = 110;

    private const int EventMap = 120;
    private const int BurstTick = 100;

    private static int MiddleX => TileMap.pxw / 2;

    public static void Update(GameScr world)
    {
        if (TileMap.mapID != EventMap || !world.grummoEff)
            return;

        if (GameCanvas.gameTick % 3 == 0)
            EffecMn.addEff(new Effect(19, MiddleX + Res.random(-50, 51), 340, layer: 2, loop: 1, loopCount: -1));
        if (GameCanvas.gameTick % 15 == 0)
            EffecMn.addEff(new Effect(18, MiddleX + Res.random(-5, 6), Res.random(300, 321), layer: 2, loop: 1, loopCount: -1));

        // The count stays at its end, which keeps the burst cocoon out of sight until the server starts anew.
        if (++world.tGrummoEff == BurstTick)
            world.activeSuperPower(MiddleX, 300);
        world.grummoEff = world.tGrummoEff < Length;
    }

    /// <summary>In map coordinates.</summary>
    public static void PaintProgress(mGraphics g, GameScr world)
    {
        if (TileMap.mapID != EventMap || world.percentGrummo == 100)
            return;

        var width = Image.getImageWidth(GameScr.imgHPLost);
        g.drawImage(GameScr.imgHPLost, MiddleX - width / 2, 220);
        Bars.Fill(g, GameScr.imgHP, MiddleX - width / 2, 220, Bars.Share(width, world.percentGrummo, 100));
    }

    public static void PaintGauge(mGraphics g)
    {
        if (TileMap.mapID is not (127 or 128) || GameScr.grummoPercent == 0)
            return;

        g.setColor(0x000000);
        g.fillRect(3, 88, 54, 8);
        g.setColor(0xFF0000);
        g.fillRect(5, 90, int.Clamp(GameScr.grummoPercent, 0, 50), 4);
        mFont.sans_7b_white.drawString(g, "Grummo", 30, 98, mFont.CENTER, mFont.sans_7b_dark);
    }
}
