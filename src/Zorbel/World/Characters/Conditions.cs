/*
 * Applies, times and ends the conditions of one character, and keeps nearly all of their state in
 * fields of Char. UpdateFreeze, UpdateSeal and UpdateTransformation each advance one condition by
 * a tick, set the pose and return whether it held the character in that tick. ShowEffects draws
 * the rest and ends a fusion that has run its time. The static methods look after the list
 * vEffChar, which is searched by effId.
 */
namespace Zorbel.World.Characters;

/// <summary>What has been done to a character (holds, freezes, seals, transformations) and the effects that show it.</summary>
internal sealed class Conditions(Char c)
{
    private const int SealTicks = 151;
    private const int TransformationTicks = 500;
    private const int FusionTicks = 100;
    private const int StarOrbPicture = 2322;
    private const int StarOrbSeconds = 301;
    private const int AllEffects = -1;

    private Effect? _shield;
    private long _starOrbSecond;
    private int _transformationTicks, _frozenTicks;

    /// <summary>Held, blind or asleep: the character cannot move.</summary>
    public bool IsPinned => c.holdEffID != 0 || c.blindEff || c.sleepEff;

    /// <summary>
    /// Removes an effect with the same id first, so attaching it again replaces it and does not
    /// stack a second one.
    /// </summary>
    public static void Attach(Char c, Effect effect)
    {
        Detach(c, 0, effect.effId);
        c.vEffChar.addElement(effect);
    }

    /// <summary>
    /// A type of -1 empties the list and ignores the id; any other type removes the first effect
    /// with that id, or nothing.
    /// </summary>
    public static void Detach(Char c, int type, int id)
    {
        if (type == AllEffects)
            c.vEffChar.removeAllElements();
        else if (Find(c, id) is { } effect)
            c.vEffChar.removeElement(effect);
    }

    public static Effect? Find(Char c, int id)
    {
        foreach (var effect in c.vEffChar)
        {
            if (effect.effId == id)
                return effect;
        }

        return null;
    }

    public static void UpdateAttached(Char c)
    {
        foreach (var effect in c.vEffChar)
            effect.update();
    }

    public void ClearAll()
    {
        (c.holdEffID, c.holder, c.charHold, c.mobHold) = (0, false, null, null);
        (c.protectEff, c.blindEff, c.sleepEff) = (false, false, false);
    }

    /// <summary>
    /// A holder loses only its own grip: holdEffID stays, so one who holds and is held at once
    /// remains pinned until a second call.
    /// </summary>
    public void EndHold()
    {
        if (c.holder)
            c.holder = false;
        else
            c.holdEffID = 0;
        (c.charHold, c.mobHold) = (null, null);
    }

    public void Hold(IMapObject? held)
    {
        if (held == null)
            return;

        c.holder = true;
        c.charHold = held as Char ?? c.charHold;
        c.mobHold = held as Mob ?? c.mobHold;
        c.cdir = c.cx >= held.getX() ? -1 : 1;
    }

    public void Fuse(int kind)
    {
        (c.isFusion, c.tFusion) = (true, 0);
        if (c.me && kind is 4 or 5)
            Service.gI().funsion(kind);
    }

    /// <summary>
    /// isLockKey is static and belongs to the player, so the end of another character's fusion must
    /// not release it.
    /// </summary>
    public void EndFusion()
    {
        (c.isFusion, c.tFusion) = (false, 0);
        if (c.me)
            Char.isLockKey = false;
    }

    public void Thaw()
    {
        // Tested before isFreez is cleared, so that thawing a player who is not frozen leaves a
        // move lock set by something else, such as a transformation, alone.
        if (c is { me: true, isFreez: true })
            (c.isLockMove, GameScr.gI().dem) = (false, 0);
        c.isFreez = false;
    }

    /// <summary>On the orb event's maps, times how long the character has carried an orb on its back.</summary>
    public void UpdateStarOrb()
    {
        c.isStarOrb = TileMap.mapID is >= 85 and <= 91 && Outfit.BackItem(c.bag)?.idImage is { } pictures && pictures.Contains(StarOrbPicture);
        // Losing the orb or leaving the maps resets the time; an orb still carried when the time
        // reaches 0 starts again at 301.
        if (!c.isStarOrb)
            c.timeStarOrb = 0;
        else if (c.timeStarOrb == 0)
            c.timeStarOrb = StarOrbSeconds;

        if (c.timeStarOrb > 0 && SecondTimer.Elapsed(ref _starOrbSecond))
            c.timeStarOrb--;
    }

    /// <summary>True while sealed.</summary>
    public bool UpdateSeal()
    {
        if (!c.isKelvra)
            return false;

        c.cf = Pose.Hurt;
        // The 151st tick ends the seal but still returns true, so the character is free from the
        // next tick on.
        if (++c.countKelvra >= SealTicks)
            (c.isKelvra, c.countKelvra) = (false, 0);
        return true;
    }

    public void ShowEffects()
    {
        if (c.sleepEff && Fx.Every(10))
            Fx.Animate(Fx.Sleep, c.cx, c.cy);
        if (c.huytSao)
            Fx.Animate(Fx.Daze, c.cx, c.cy);
        c.huytSao = false;
        if (c.blindEff && Fx.Every(5))
            Fx.Play(Fx.Stun, c);
        if (c.holdEffID != 0 && Fx.Every(5))
            Fx.Animate(Fx.Hold, c.cx, c.cy + 24);
        if (c.isNhapThe && Fx.Every(25))
            Fx.Play(Fx.Glimmer, c);
        if (c.charFocus is { cy: < 0 })
            c.charFocus = null;
        if (c.isFusion && ++c.tFusion >= FusionTicks)
            EndFusion();
        ShowShield();
    }

    /// <summary>True while frozen.</summary>
    public bool UpdateFreeze()
    {
        if (!c.isFreez)
            return false;

        c.cf = Pose.Hurt;
        if (Fx.Every(5))
            Fx.Play(Fx.Stun, c.cx, c.cy);
        // In the air the character bobs: ten ticks up by 1, then ten down.
        if (!c.IsOnGround)
            Terrain.MoveY(c, _frozenTicks++ % 20 < 10 ? -1 : 1);
        // The count must pass below zero: with freezSeconds at 3, the fourth elapsed second thaws.
        if (SecondTimer.Elapsed(ref c.lastFreez) && --c.freezSeconds < 0)
        {
            c.freezSeconds = 0;
            Thaw();
        }

        return true;
    }

    /// <summary>True while the character waits for the server to transform it.</summary>
    public bool UpdateTransformation()
    {
        if (!c.isWaitMonkey)
        {
            _transformationTicks = 0;
            return false;
        }

        c.cf = Pose.Charge;
        c.Animation.Update();
        if (Fx.Every(5))
        {
            Fx.Play(Fx.Gather, c.cx, c.cy - 10);
            Fx.Play(Fx.Surge, c.cx, c.cy);
        }

        // Both flags drop together on the 500th tick, so a missing answer cannot lock the
        // character for good.
        c.isLockMove = c.isWaitMonkey = ++_transformationTicks < TransformationTicks;
        return true;
    }

    /// <summary>
    /// Starts a new one-shot effect every fifth tick and moves the latest one along with the
    /// character on each tick between.
    /// </summary>
    private void ShowShield()
    {
        if (!c.protectEff)
            _shield = null;
        else if (Fx.Every(5))
            _shield = Fx.Animate(Fx.Shield, c.cx, c.cy);

        if (_shield != null)
            (_shield.x, _shield.y) = (c.cx, c.cy + 37);
    }
}
