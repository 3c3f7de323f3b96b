/*
 * Runs the states of a boss: setAttack and setFly choose one, update advances it tick by tick, and
 * paint draws the result. An attack is a row from the subclass's AttackOf; UpdateAttack plays its
 * frames and Hit deals the damage once, at the row's hit tick. If the attack is cut short,
 * SettleHit deals that damage early, so it has to run before _attack or _victims is replaced.
 * Ordinary attacks inherited from Mob set _attack to null and are left to MonsterAttack.
 */
namespace Zorbel.World.Monsters.Bosses;

/// <summary>A large monster that hits several characters at once. Each kind supplies its pictures and its table of attacks.</summary>
internal abstract class BossMob : Mob
{
    private const int BossDart = 24;
    private const int FlightCeiling = -500;
    private const int CrackTicks = 50;

    /// <summary>Where a walk, a glide or a landing goes.</summary>
    public int xTo, yTo;

    /// <summary>The reduced second form.</summary>
    public bool haftBody;

    /// <summary>
    /// Stays set after the attack has ended, so it means a running attack only together with
    /// MA_ATTACK.
    /// </summary>
    private BossAttack? _attack;
    private Victim[] _victims = [];
    private bool _hitIsDue, _rising;
    private int _flightSpeed, _crackTick, _crackEffect;

    /// <summary>
    /// Uses the empty Mob constructor, so no template pictures are loaded here; a subclass that
    /// needs them calls getData, as NewBoss does.
    /// </summary>
    protected BossMob(int id, int px, int py, int template, long hp, long maxHp, int sys)
    {
        Place(id, template, px, py, hp, maxHp);
        (xTo, yTo, this.sys, status, isBoss) = (px, py, sys, MA_STANDWAIT, true);
    }

    /// <summary>Pixels a tick; 0 for a boss that does not walk.</summary>
    protected virtual int WalkSpeed => 0;

    /// <summary>The frames of the rise and of the plunge; null for a boss that does not fly.</summary>
    protected virtual (int[] Up, int[] Down)? FlightFrames => null;

    /// <summary>The box, relative to the feet, in which a dying boss smokes.</summary>
    protected virtual (int Spread, int Top, int Bottom) SmokeBox => (20, -20, 0);

    /// <summary>The height above the feet from which darts are thrown.</summary>
    protected virtual int MouthHeight => 25;

    /// <summary>
    /// The point to which a standing boss glides.
    /// </summary>
    protected virtual (int X, int Y) Home => (xTo, yTo);

    /// <summary>
    /// False where the facing is given with the attack, as in NewBoss.
    /// </summary>
    protected virtual bool TurnsToTarget => true;

    protected virtual bool CastsShadow => status != MA_INHELL;

    // 64 x 12.
    private static Image? ShadowBig => field ??= GameCanvas.loadImage("/mainImage/shadowBig.png");

    public override bool checkIsBoss() => true;

    /// <summary>
    /// Replaces the injury that Mob would begin, so this call leaves the boss's state alone.
    /// </summary>
    public override void setInjure(Char? by = null)
    {
    }

    public virtual void setAttack(Char?[]? targets, int[]? damages, int kind)
    {
        if (AttackOf(kind) is not { } attack)
            return;

        // The damage of the previous attack would be lost if its fields were overwritten first.
        SettleHit();
        (_attack, _victims, _hitIsDue) = (attack, Victim.Of(targets, damages), attack.Blow != Blow.Charge);
        (status, tick) = (MA_ATTACK, 0);
    }

    public void setFly() => (status, _rising, _flightSpeed) = (MA_STANDFLY, true, 0);

    public override void update()
    {
        MonsterAttack.SettleInterrupted(this);
        // Comes before the early return below, so a boss that has died or has no pictures still
        // deals the damage it owes.
        if (status != MA_ATTACK || Art == null)
            SettleHit();
        if (status == MA_INHELL || isKelvra || Art == null)
            return;

        // Repeated each tick because the pictures can arrive late or change with the boss's shape.
        Measure();
        MonsterTick.UpdateConditions(this);
        UpdateState();
        MonsterTick.FollowWithShadow(this);
        SpreadCracks();
    }

    public override void paint(mGraphics g)
    {
        if (isHide || Art == null)
            return;

        if (isShadown && !isKelvra && CastsShadow && ySd < TileMap.pxh)
            g.drawImage(ShadowBig, xSd, ySd, StaticObj.VCENTER_HCENTER);
        PaintFigure(g);
        if (!isKelvra)
            PaintBar(g);
    }

    protected abstract BossAttack? AttackOf(int kind);

    /// <summary>
    /// With the level passed as the trail too, the white part is not drawn.
    /// </summary>
    protected virtual void PaintBar(mGraphics g) => HealthBar.Paint(g, x, y - h - 5, Bar.Level, Bar.Level, lengths: 2);

    protected override void Attack(IMapObject target)
    {
        SettleHit();
        // A null row makes UpdateState hand MA_ATTACK to MonsterAttack; SettleHit needed the row
        // until now.
        _attack = null;
        base.Attack(target);
        // An attacker at close range jumps to one body width from the target, on the side it came
        // from.
        if (status == MA_ATTACK && !MonsterAttack.IsRanged(this))
            x = target.getX() + (x < target.getX() ? -w : w);
    }

    protected virtual void UpdateDying()
    {
        Loop(Frames.Stand);
        var (spread, top, bottom) = SmokeBox;
        if (Fx.Every(5))
            Fx.Play(Fx.Smoke, x + Res.random(-spread, spread + 1), y + Res.random(top, bottom + 1));
    }

    /// <summary>
    /// Covers a quarter of the distance a tick. Division drops the remainder, so it halts up to 3
    /// pixels short: from 10 away the distance goes 8, 6, 5, 4, 3 and stays there.
    /// </summary>
    protected void Glide(int toX, int toY) => (x, y) = (x + ((toX - x) / 4), y + ((toY - y) / 4));

    private void UpdateState()
    {
        switch (status)
        {
            case MA_DEADFLY:
                UpdateDying();
                Glide(xTo, yTo);
                break;
            case MA_ATTACK when _attack != null:
                UpdateAttack(_attack);
                break;
            case MA_ATTACK:
                MonsterAttack.Update(this);
                break;
            case MA_STANDFLY when FlightFrames is { } flight:
                Fly(flight.Up, flight.Down);
                break;
            case MA_WALK when WalkSpeed > 0:
                Walk();
                break;
            case MA_FALL:
                MonsterTick.Fall(this);
                break;
            case MA_INJURE:
                MonsterInjury.Update(this);
                break;
            case MA_STANDWAIT:
                Loop(Frames.Stand);
                Glide(Home.X, Home.Y);
                break;
        }
    }

    private void Walk()
    {
        Loop(Frames.Move);
        // At the goal the sign would be 0, which is not a facing, so the old one is kept.
        if (xTo != x)
            dir = int.Sign(xTo - x);
        (x, y) = (x + int.Clamp(xTo - x, -WalkSpeed, WalkSpeed), yTo);
        // At speed 2, a goal 5 pixels away is 3 and then 1 away, and the second tick snaps to it.
        if (int.Abs(xTo - x) <= 1)
            (x, status) = (xTo, MA_STANDWAIT);
    }

    private void Fly(int[] up, int[] down)
    {
        Loop(_rising ? up : down);
        if (_rising)
        {
            // The climb gains a pixel of speed each tick: from y 300 it takes 40 ticks and ends at
            // -520, past the ceiling.
            y -= ++_flightSpeed;
            if (y <= FlightCeiling)
                (_rising, _flightSpeed) = (false, 0);
            return;
        }

        // The plunge drops 2, 4, 6 pixels and so on, straight above xTo; the sideways jump happens
        // out of sight, at the top.
        _flightSpeed += 2;
        (x, y) = (xTo, y + _flightSpeed);
        if (y <= yFirst)
            return;

        (y, status) = (yFirst, MA_STANDWAIT);
        Quake(Fx.Crack);
    }

    private void UpdateAttack(BossAttack attack)
    {
        if (attack.Blow == Blow.Charge)
        {
            // The count stops at the hit tick and the status is left alone, so the pose holds
            // until another state is set.
            tick = int.Min(tick + 1, attack.HitTick);
            frame = ArtTable.Hold(attack.Frames, tick);
            if (Fx.Every(4))
                Fx.Play(Fx.Spark, x + (15 * dir), y - 40);
            return;
        }

        frame = ArtTable.Hold(attack.Frames, ++tick);
        if (_victims is [{ Target: var first }, ..])
            CloseIn(first, attack.Approach);

        // A list shorter than the hit tick still hits: with 6 frames and hit tick 8, the blow
        // lands at tick 5, on the last frame.
        var over = tick >= attack.Frames.Length - 1;
        if (_hitIsDue && (tick >= attack.HitTick || over))
            Hit(attack);
        if (over)
            status = MA_STANDWAIT;
    }

    private void CloseIn(Char target, Approach approach)
    {
        if (TurnsToTarget)
            dir = x < target.cx ? 1 : -1;
        if (approach != Approach.None)
            Glide(target.cx, approach == Approach.Direct ? target.cy : y);
    }

    private void Hit(BossAttack attack)
    {
        // Cleared first, so the same attack cannot hit twice.
        _hitIsDue = false;
        if (attack.Blow == Blow.Quake)
            Quake(Fx.Burst);

        foreach (var victim in _victims)
        {
            // A dart carries the damage with it, while the other blows hurt at once.
            if (attack.Blow == Blow.Darts)
                MonsterDart.addMonsterDart(x + (45 * dir), y - MouthHeight, victim.Damage, 0, victim.Target, BossDart);
            else
                victim.Hurt();
            if (attack.Blow == Blow.Strike)
                Fx.Play(attack.Effect, victim.Target);
        }
    }

    /// <summary>An attack that is cut short still costs what the server said.</summary>
    private void SettleHit()
    {
        if (_hitIsDue && _attack != null)
            Hit(_attack);
    }

    private void Quake(int crackEffect) => (GameScr.shock_scr, _crackTick, _crackEffect) = (10, 0, crackEffect);

    private void SpreadCracks()
    {
        if (_crackEffect == 0)
            return;

        // The cracks run outwards on both sides, 50 pixels further each tick up to 2500, leaving
        // out points beyond the map.
        var distance = 50 * ++_crackTick;
        for (var side = -1; side <= 1; side += 2)
        {
            if (x + (side * distance) is >= 0 and var at && at <= TileMap.pxw)
                Fx.Animate(_crackEffect, at, y + 25, Fx.GroundLayer);
        }

        if (_crackTick >= CrackTicks)
            _crackEffect = 0;
    }
}
