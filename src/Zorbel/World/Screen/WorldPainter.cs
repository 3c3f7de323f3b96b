/*
 * Draws one frame of the world by calling painters in a strict order, where what comes later
 * covers what came before. The sky is painted first; then a translation by camera position and
 * shake lets the rest be drawn at map positions. Terrain, the things behind the characters, the
 * characters, the foreground and the labels follow, and only the character pass is also shifted by
 * transY. The lists it walks are advanced by WorldTick.
 */
namespace Zorbel.World.Screen;

/// <summary>Draws the sky, the map and all that lives in it, back to front.</summary>
internal static class WorldPainter
{
    private const int SeaSky = 3;
    private const int CloudMap = 48, BellyMap = 128;

    public static void Paint(mGraphics g, GameScr world)
    {
        GameCanvas.paintBGGameScr(g);
        // The veil must come before the terrain, so that only the sky darkens and not the map.
        if (Backdrop.IsEventSky && TileMap.bgID != SeaSky)
            PaintVeil(g);

        var (shakeX, shakeY) = Camera.Shake;
        // With cmx at 200 and no shake, something at map x 250 lands at screen x 50. The second
        // shake, from the flashes, is horizontal only.
        g.translate(shakeX + world.flashes.ShakeX - GameScr.cmx, shakeY - GameScr.cmy);
        PaintTerrain(g);
        PaintBehindCharacters(g);
        g.translate(0, GameCanvas.transY);
        PaintCharacters(g);
        // Takes back exactly the shift made above; otherwise the foreground and labels would sink
        // by transY as well.
        g.translate(0, -GameCanvas.transY);
        PaintForeground(g);
        PaintLabels(g, world);
    }

    /// <summary>Dims everything drawn so far.</summary>
    public static void PaintVeil(mGraphics g)
    {
        // Negating the current translation puts the rectangle at the screen's corner: shifted by
        // -200, it starts at 200 and lands on 0. This lets the veil be drawn from any point in the
        // frame.
        if (!GameCanvas.lowGraphic)
            g.fillTrans(-g.getTranslateX(), -g.getTranslateY(), GameCanvas.w, GameCanvas.h);
    }

    public static void PaintDecorations(mGraphics g, int layer)
    {
        if (!GameCanvas.lowGraphic)
        {
            foreach (var item in TileMap.vCurrItem)
            {
                if (item.layer == layer && item.idImage != -1)
                    item.paint(g);
            }
        }

        // The cloud bank sits outside the low-graphics check above and depends only on the scene
        // having a picture. Copies stand side by side across the map: with a width of 300 and a
        // map of 700, they start at 0, 300 and 600.
        if (layer == 3 && TileMap.mapID == CloudMap && Backdrop.Scene?.NearestPicture is { } clouds)
        {
            for (var x = 0; x <= TileMap.pxw; x += clouds.getWidth())
                g.drawImage(clouds, x, TileMap.pxh - clouds.getHeight() - 70);
        }
    }

    private static void PaintTerrain(mGraphics g)
    {
        BackgroudEffect.PaintAll(g, WeatherLayer.BehindTiles);
        EffecMn.paintLayer1(g);
        if (AutomationHooks.ShowsTerrainGrid)
            TileMap.paintTilemapLuoi(g);
        else
            TileMap.paintTilemap(g);
        TileMap.paintOutTilemap(g);

        // Held heads go over the tiles but under the layer 2 decorations. The player is not
        // expected in vCharInMap, hence the separate call.
        if (TileMap.mapID == BellyMap)
        {
            foreach (var character in GameScr.vCharInMap)
                PaintHeldHead(g, character);
            PaintHeldHead(g, Char.myCharz());
        }

        PaintDecorations(g, 2);
    }

    private static void PaintHeldHead(mGraphics g, Char character)
    {
        if (character.isGrummoHold)
            character.paintHeadWithXY(g, character.cx, character.cy, mGraphics.TRANS_NONE);
    }

    private static void PaintBehindCharacters(mGraphics g)
    {
        if (HudLayout.PlayerMenu is { } button)
        {
            // The button has a fixed screen place, so the camera position is added to cancel the
            // translation. Being drawn this early, it lies under the characters.
            var image = HudImages.PlayerMenu.For(HudButton.IsLit(HudButton.PlayerMenu));
            g.drawImage(image, GameScr.cmx + button.MiddleX, GameScr.cmy + button.MiddleY, StaticObj.VCENTER_HCENTER);
        }

        BackgroudEffect.PaintAll(g, WeatherLayer.Back);
        EffectManager.lowEffects.paintAll(g);
        PaintEffects(g, Effect2.vEffectFeet);
        foreach (var ship in Teleport.vTeleport)
            ship.paintHole(g);
        // Shadows get a loop of their own, so that no NPC's shadow falls over another NPC.
        foreach (var npc in GameScr.vNpc)
            npc.paintShadow(g);
        foreach (var npc in GameScr.vNpc)
            npc.paint(g);
    }

    private static void PaintCharacters(mGraphics g)
    {
        // Shadows come before monsters and ships, bodies after them, so a character covers a
        // monster that it overlaps.
        ForEachCharacter(g, "Loi ham paint char gamesc", static (g, character) =>
        {
            if (character.isShadown)
                character.paintShadow(g);
        });
        EffecMn.paintLayer2(g);
        foreach (var monster in GameScr.vMob)
            monster.paint(g);
        foreach (var ship in Teleport.vTeleport)
            ship.paint(g);

        ForEachCharacter(g, "paint character", static (g, character) => character.paint(g));
        // Skills are drawn over the finished bodies. Here the player goes first, so other
        // characters' skills cover the player's, the reverse of the other two passes.
        ForEachCharacter(g, "Loi ham paint char gamescr", PaintSkill, playerFirst: true);
        foreach (var item in GameScr.vItemMap)
            item.paint(g);
    }

    private static void PaintSkill(mGraphics g, Char character)
    {
        if (!character.IsPlayingSkill)
            return;

        character.paintCharWithSkill(g);
        character.paintMount2(g);
    }

    /// <summary>Other characters make way while the player tries things on in a shop. One that fails to draw hides no other.</summary>
    private static void ForEachCharacter(mGraphics g, string where, Action<mGraphics, Char> paint, bool playerFirst = false)
    {
        if (playerFirst)
            paint(g, Char.myCharz());

        if (!(GameCanvas.panel.isShow && GameCanvas.panel.isTypeShop()))
        {
            // The values travel in a tuple to a static lambda, which avoids creating a closure for
            // each character in each frame.
            foreach (var character in GameScr.vCharInMap)
                Guard.Run(where, (g, character, paint), static job => job.paint(job.g, job.character));
        }

        if (!playerFirst)
            paint(g, Char.myCharz());
    }

    private static void PaintForeground(mGraphics g)
    {
        Splashes.Paint(g);
        PaintEffects(g, Effect2.vEffect2);
        // Low graphics only leaves these effects undrawn; WorldTick still updates them.
        if (!GameCanvas.lowGraphic)
            PaintEffects(g, Effect2.vAnimateEffect);
        PaintEffects(g, Effect2.vEffect2Outside);
        PaintDecorations(g, 3);
        PaintDecorations(g, 4);
        foreach (var npc in GameScr.vNpc)
            npc.paintName(g);
        EffecMn.paintLayer3(g);
    }

    private static void PaintLabels(mGraphics g, GameScr world)
    {
        foreach (var npc in GameScr.vNpc)
            PaintSpeech(g, npc);
        foreach (var character in GameScr.vCharInMap)
            PaintSpeech(g, character);
        // The player's speech comes last of the three, so it stays readable over the others'.
        PaintSpeech(g, Char.myCharz());

        EffectManager.mid_2Effects.paintAll(g);
        EffectManager.midEffects.paintAll(g);
        BackgroudEffect.PaintAll(g, WeatherLayer.Front);
        PopUp.paintAll(g);
        TransformationEvent.PaintProgress(g, world);
        BackgroudEffect.PaintAll(g, WeatherLayer.Fog);
        FlyTexts.Paint(g);
        world.tapMarker.Paint(g);
        QuestArrow.Paint(g);
        AutomationHooks.PaintInWorld(g);
    }

    /// <summary>
    /// Anchors the bubble at the top of the speaker: with cy 300 and ch 40 it is placed at 260.
    /// Without chatInfo nothing is drawn.
    /// </summary>
    private static void PaintSpeech(mGraphics g, Char speaker) =>
        speaker.chatInfo?.paint(g, speaker.cx, speaker.cy - speaker.ch, speaker.cdir);

    /// <summary>Dialogue boxes share these lists, but the canvas draws them, over everything else.</summary>
    private static void PaintEffects(mGraphics g, MyVector<Effect2> effects)
    {
        foreach (var effect in effects)
        {
            if (effect is not ChatPopup)
                effect.paint(g);
        }
    }
}
