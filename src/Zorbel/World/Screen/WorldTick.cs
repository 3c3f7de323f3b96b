/*
 * Advances the world by one step, calling the update methods in a fixed order. Shortcuts, shaking
 * and message handling come first, then the camera, the inhabitants, the HUD layout, the scenery
 * and the HUD. Nothing is drawn here; WorldPainter later shows the state that this leaves behind.
 */
namespace Zorbel.World.Screen;

/// <summary>One tick of everything in the world, in order.</summary>
internal static class WorldTick
{
    private const int QuakeMap = 137;

    public static void Run(GameScr world)
    {
        WorldKeys.UpdateShortcuts(world);
        // Counting down before the restart below leaves a new quake at its full 30. With gameTick
        // rising by one per run, a quake begun at 200 reaches 0 at 230 and the ground rests until
        // 300.
        if (GameScr.shock_scr > 0)
            GameScr.shock_scr--;
        if (TileMap.mapID == QuakeMap && GameCanvas.gameTick % 100 == 0)
            GameScr.shock_scr = 30;

        world.lottery.Update();
        SmallImage.update();
        LoginScr.isContinueToLogin = false;
        MoveReport.Update();
        MapChangeWatch.Update();
        // Reading resumes only on the step from 1 to 0. A counter already at 0 leaves the flag as
        // it is.
        if (GameScr.lockTick > 0 && --GameScr.lockTick == 0)
            Controller.isStopReadMessage = false;

        Camera.Update();
        ChatTextField.gI().update();
        UpdateInhabitants(world);
        HudLayout.Arrange();
        UpdateScenery(world);
        UpdateHud(world);
    }

    private static void UpdateInhabitants(GameScr world)
    {
        var me = Char.myCharz();
        foreach (var character in GameScr.vCharInMap)
            character.update();
        foreach (var ship in Teleport.vTeleport)
            ship.update();
        me.update();
        world.popUpYesNo?.update();
        EffecMn.update();
        foreach (var monster in GameScr.vMob)
            monster.update();
        foreach (var npc in GameScr.vNpc)
            npc.update();
        if (world.mobCapcha is not null)
            MobCapcha.Update();
        // A viewed character who is not on this map would otherwise stand still. The list check
        // prevents a second update in the same tick, and the pattern leaves out the player,
        // updated above.
        if (GameScr.currentCharViewInfo is { me: false } viewed && !GameScr.vCharInMap.contains(viewed))
            viewed.update();
    }

    private static void UpdateScenery(GameScr world)
    {
        FlyTexts.Update();
        PopUp.updateAll();
        Splashes.Update();
        world.tapMarker.Update();
        foreach (var item in GameScr.vItemMap)
            item.update();

        Update(Effect2.vEffect2);
        Update(Effect2.vEffect2Outside);
        Update(Effect2.vAnimateEffect);
        Update(Effect2.vEffectFeet);
        WaterPainter.Update();
        // Only raises the age of the weather; its painters work out positions from that.
        BackgroudEffect.updateEff();
        TransformationEvent.Update(world);
        world.flashes.Update();
        world.summoning.Update();
    }

    private static void UpdateHud(GameScr world)
    {
        GameScr.info1.update();
        GameScr.info2.update();
        world.statusBar.Update();
        world.fire.Update();
        Duel.Update();
        foreach (var timer in Char.vItemTime)
            timer.update();
        foreach (var notice in GameScr.textTime)
            notice.update();
        world.banner.Update();
    }

    private static void Update(MyVector<Effect2> effects)
    {
        // Dialogue boxes in these lists are updated here too, although WorldPainter skips them
        // when drawing.
        foreach (var effect in effects)
            effect.update();
    }
}
