/*
 * Drives a summoning through flags on the shared GameScr and effects in EffecMn. Begin starts the
 * flicker, Show darkens the sky and places the creature, Hide removes it, and End also stops the
 * flicker. Set isOssariSkywyrm before Show, which picks the creature by it; Hide clears it again.
 */
namespace Zorbel.World.Screen.Events;

/// <summary>The summoning of the skywyrm: a flicker, then the creature under a dark sky.</summary>
internal sealed class Summoning(GameScr world)
{
    private const int CallEffect = 20, OssariSkywyrm = 25;
    private const int Height = 77;

    public void Begin(bool isMe)
    {
        world.activeSkywyrm = world.isUseFreez = true;
        if (!isMe)
            return;

        var me = Char.myCharz();
        world.isMeCallSkywyrm = true;
        EffecMn.addEff(new Effect(CallEffect, me.cx, me.cy - Height, layer: 2, loop: 8, loopCount: 1));
    }

    public void End()
    {
        world.activeSkywyrm = world.isUseFreez = world.isMeCallSkywyrm = false;
        world.dem = 0;
        Hide();
    }

    public void Show(int x, int y)
    {
        DarkenSky();
        var id = world.isOssariSkywyrm ? OssariSkywyrm : Effect.SKYWYRM;
        // Removing the effect first keeps a repeated Show from leaving two creatures, since this
        // one loops without end.
        EffecMn.removeEff(id);
        EffecMn.addEff(new Effect(id, x, y - Height, layer: 2, loop: -1, loopCount: 1));
    }

    public void Hide()
    {
        world.isSkywyrmXuatHien = world.isOssariSkywyrm = false;
        EffecMn.removeEff(Effect.SKYWYRM);
        EffecMn.removeEff(OssariSkywyrm);
    }

    public void DarkenSky()
    {
        // A quarter of each channel.
        world.mautroi = ((Backdrop.Scene?.Color ?? 0) >> 2) & 0x3F3F3F;
        world.isSkywyrmXuatHien = true;
    }

    /// <summary>The summoner looks up at the creature.</summary>
    public void Update()
    {
        // The minimum only ever raises the view: with yR at 300 the target is held at 200 or
        // above, until End clears the flag.
        if (world.isMeCallSkywyrm)
            GameScr.cmtoY = int.Min(GameScr.cmtoY, world.yR - 100);
    }
}
