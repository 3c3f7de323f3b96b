/*
 * Advances one character by one tick, in a fixed order. Upkeep runs first, then whatever may have
 * taken the character over, and only a character left free goes on to combat, focus, movement and
 * final poses. Several steps end the tick early, so a step's place decides in which states it
 * still runs. The player and the others share this path but part at focus, which only the player
 * has, and at movement, which follows either the player's control or the points received for a
 * remote character.
 */
using static Zorbel.World.Characters.Char;

namespace Zorbel.World.Characters;

/// <summary>The order of everything that happens to a character in one tick.</summary>
internal static class CharTick
{
    private const int InjuryFlashTicks = 20;

    public static void Run(Char c)
    {
        c.Status.UpdateStarOrb();
        if (c.Status.UpdateSeal())
            return;

        if (c.isGrummoHold)
            AimCamera(c);
        if (c.isHide || c.isGrummoHold)
            return;

        UpdateUpkeep(c);
        if (IsBusy(c))
        {
            AimCamera(c);
            return;
        }

        c.chatInfo?.update();
        UpdateCombat(c);
        if (c.me)
            UpdateFocus(c);

        // A pin holds only the living: a dead character still moves.
        if (c.IsDead || !c.Status.IsPinned)
            Move(c);
        AimCamera(c);
        Finish(c);
    }

    /// <summary>What goes on whatever the character is doing.</summary>
    private static void UpdateUpkeep(Char c)
    {
        c.petFollow?.Follow(c);
        if (c is { me: false, cHP: <= 0, IsDead: false } and not (Npc or Grummo))
            c.startDie(c.cx, c.cy);

        // The point (0, 0) means that no death is waiting, so the pair is reset once used or the
        // character would die again in the next tick.
        if (c.wdx != 0 || c.wdy != 0)
        {
            c.startDie(c.wdx, c.wdy);
            (c.wdx, c.wdy) = (0, 0);
        }

        TrailHitPoints(c);
        if (c.secondPower > 0 && SecondTimer.Elapsed(ref c.lastS))
            c.secondPower--;
        if (c.shadowLife > 0)
            c.shadowLife--;

        (c.xSd, c.ySd) = (c.cx, TileMap.GroundBelow(c.cx, c.cy) ?? TileMap.pxh);
        c.Nameplate.Update();
        c.Hits.Update();
    }

    /// <summary>Runs whatever has taken the character over; true when something has.</summary>
    private static bool IsBusy(Char c)
    {
        if (c.Staged.Update())
            return true;

        c.Status.ShowEffects();
        if (c.isSetPos)
        {
            Relocation.Teleport(c);
            return true;
        }

        Footfall.Fly(c);
        // The chain stops at the first condition that holds, and the updates after it are skipped
        // for this tick: a frozen character, for example, does not advance its charge.
        return (c.stone && !c.IsDead) || c.Status.UpdateFreeze() || c.Status.UpdateTransformation() || c.Charge.Update() || c.isTeleport;
    }

    private static void TrailHitPoints(Char c)
    {
        // The trailing value halves its gap to the real one, by at least 1 so that it arrives:
        // from 100 towards 60 it goes 80, 70, 65, 63, 62, 61, 60. During the injury flash it
        // stands still, and healing is followed at once.
        if (!c.isInjureHp)
            c.dHP = c.dHP > c.cHP ? c.dHP - long.Max(1, (c.dHP - c.cHP) / 2) : c.cHP;
        else if (++c.twHp >= InjuryFlashTicks)
            (c.isInjureHp, c.twHp) = (false, 0);
    }

    private static void UpdateCombat(Char c)
    {
        c.Animation.Update();
        c.arr?.update();
        c.dart?.update();
        LeadSummon(c);
    }

    private static void LeadSummon(Char c)
    {
        if (c.mobMe is not { IsAlive: true } summon)
            return;

        if (c.tMobMeBorn > 0)
        {
            c.tMobMeBorn--;
            return;
        }

        (summon.xFirst, summon.yFirst) = (c.cx - (30 * c.cdir), c.cy - 60);
        // Each tick covers a quarter of the gap to a point 30 behind and 60 above the owner.
        // Integer division drops the rest, so the summon settles once it is less than 4 away on an
        // axis.
        summon.x += (summon.xFirst - summon.x) / 4;
        summon.y += (summon.yFirst - summon.y) / 4;
        if (summon.status != Mob.MA_ATTACK)
            summon.dir = c.cdir;
    }

    private static void UpdateFocus(Char player)
    {
        if (GameCanvas.currentScreen is not GameScr)
            return;

        player.searchFocus();
        player.searchItem();
        Targeting.PlaceMenuButton(player);
    }

    private static void Move(Char c)
    {
        if (c.isFlyUp && !c.IsDead)
        {
            Relocation.Rise(c);
        }
        else if (c.me)
        {
            c.Control.Update();
        }
        else
        {
            RemoteMotion.TakeNextPoint(c);
            Motion.Update(c);
        }
    }

    private static void AimCamera(Char c)
    {
        if (!c.cmtoChar)
            return;

        GameScr.cmtoX = c.cx - GameScr.gW2 + (GameCanvas.isTouchControl ? 0 : c.cdir * GameScr.gW6);
        GameScr.cmtoY = c.cy - GameScr.gH23;
    }

    private static void Finish(Char c)
    {
        Relocation.UpdateBlink(c);
        if (c.statusMe != A_FLY)
            (c.fy, c.ty) = (0, 0);
        // These poses overwrite the frame that movement chose, so they must come after it; hurt is
        // set last and wins over charging.
        if (c.isCharge)
            c.cf = Pose.Charge;
        if (c.isInjure > 0)
        {
            c.cf = Pose.Hurt;
            c.isInjure--;
        }

        c.Mount.Update();
        c.Face.Update();
        Conditions.UpdateAttached(c);
    }
}
