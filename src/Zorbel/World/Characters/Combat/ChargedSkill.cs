using static Zorbel.World.Characters.Char;

namespace Zorbel.World.Characters.Combat;

/// <summary>Skills that are charged before they are released, on the spot or in the air, and the gathering of energy.</summary>
internal sealed class ChargedSkill(Char c)
{
    /// <summary>The length of a charge until the server has named one.</summary>
    private const int Untimed = 50_000;
    private const int LongestCharge = 10_000;
    private const int UnansweredCount = 500;
    private const int RisingTicks = 20;
    private const int BattleMap = 170;

    private int _count, _risen;

    private bool IsDue => mSystem.currentTimeMillis() - c.last > int.Min(c.seconds, LongestCharge);

    public void ToggleGathering()
    {
        c.isCharge = !c.isCharge;
        c.last = mSystem.currentTimeMillis();
        SkillSignal.Send(c.isCharge ? SkillSignal.StartGathering : SkillSignal.StopGathering);
    }

    public void StopGathering()
    {
        if (c is { isCharge: true, me: true })
            SkillSignal.Send(SkillSignal.StopGathering);
        c.isCharge = false;
    }

    public void Request()
    {
        if (c.me && (c.isFreez || c.isUsePlane))
            GameScr.gI().auto = 0;
        else if (c.myskill is { template.id: SkillIds.AirCharge or SkillIds.GroundCharge } skill && MayBegin(skill))
            Begin(onGround: skill.template.id == SkillIds.GroundCharge);
    }

    public void Begin(bool onGround)
    {
        if (c.isCreateDark)
            return;

        if (c.me)
            GameScr.gI().auto = 0;
        if (onGround ? c.isStandAndCharge : c.isFlyAndCharge)
            return;

        (c.seconds, c.last, _count, _risen) = (Untimed, mSystem.currentTimeMillis(), 0, 0);
        c.isLockMove |= c.me;

        var ringsGong = onGround && (c.cgender == C_OSSARI_1 || TileMap.mapID == BattleMap);
        if (ringsGong)
            SoundMn.gI().gongOssari();
        if (c.me && (ringsGong || !onGround))
            SkillSignal.Send(SkillSignal.Charge);

        if (onGround)
            c.isStandAndCharge = true;
        else
            (c.isFlyAndCharge, c.isUseSkillAfterCharge) = (true, false);
    }

    public void Stop()
    {
        var wasCharging = c.isStandAndCharge || c.isFlyAndCharge || c.isUseSkillAfterCharge || c.isCreateDark;
        (c.isStandAndCharge, c.isFlyAndCharge, c.isUseSkillAfterCharge, c.isCreateDark) = (false, false, false, false);
        if (!c.me)
            return;

        GameScr.gI().auto = 0;
        if (wasCharging && !c.IsDead)
            c.isLockMove = false;
    }

    /// <summary>True while a charge holds the character.</summary>
    public bool Update()
    {
        if (!c.isStandAndCharge && !c.isFlyAndCharge)
        {
            // A release that was cut short, as by a change of map, has no animation or dart left whose end would free the player.
            if (c is { me: true, skillPaint: null, dart: null } && (c.isCreateDark || c.isUseSkillAfterCharge))
                Stop();
            return false;
        }

        Conditions.UpdateAttached(c);
        c.Animation.Update();
        (c.moveFast, c.currentMovePoint) = (null, null);
        if (c.isStandAndCharge)
            UpdateStanding();
        else if (c.isFlyAndCharge)
            UpdateFlying();
        return true;
    }

    /// <summary>A dart in flight would hang in the air for the whole charge, and then forbid its release.</summary>
    private bool MayBegin(Skill skill) => !Casting.IsCoolingDown(skill) && c.dart == null;

    private void UpdateStanding()
    {
        c.cf = c.cgender != C_TERVAN_2 && !c.IsOnGround ? Pose.Fall : Pose.Charge;
        ShowSparks();
        if (IsDue)
            ReleaseStanding();
        else
            Count(2);
    }

    private void UpdateFlying()
    {
        if (Terrain.IsCeiling(c.cx, c.cy - c.ch))
        {
            Stop();
        }
        else if (++_risen <= RisingTicks)
        {
            (c.statusMe, c.cvx, c.cvy, c.cf, c.last) = (A_JUMP, 0, -3, Pose.Rise, mSystem.currentTimeMillis());
            c.cy = int.Max(1, c.cy + c.cvy);
        }
        else if (IsDue)
        {
            ReleaseFlying();
        }
        else
        {
            c.cf = Pose.AirCharge;
            ShowOrb();
            Count(1);
        }
    }

    /// <summary>Gives up on a charge that the server never answers.</summary>
    private void Count(int steps)
    {
        _count += steps;
        if (_count >= UnansweredCount && c.seconds == Untimed)
            Stop();
    }

    private void ReleaseStanding()
    {
        Stop();
        c.isCreateDark = c is { me: true, cgender: C_OSSARI_1 };

        var animationId = Release();
        var isBeam = animationId is >= 77 and <= 83;
        if (c.me && isBeam)
            SkillSignal.Send(SkillSignal.Charge);
        if (c is { cgender: C_TERVAN_2, IsDead: false } && !isBeam)
            GameScr.gI().activeSuperPower(c.cx, c.cy);
    }

    private void ReleaseFlying()
    {
        (c.isFlyAndCharge, c.cvy) = (false, 0);
        if (!c.me && TileMap.mapID != BattleMap)
            return;

        (c.isCreateDark, c.isUseSkillAfterCharge) = (true, true);
        Release();
    }

    /// <summary>Plays the charged skill and returns the id of its animation.</summary>
    private int Release()
    {
        var id = c.me ? c.myskill?.skillId ?? -1 : c.skillTemplateId;

        // A detonation was paid for when its charge began; using it again would only start another charge.
        if (c is { me: true, myskill.template.id: SkillIds.Detonate })
            c.setAutoSkillPaint(GameScr.SkillPaintOf(id), Casting.StanceOf(c));
        else
            c.setSkillPaint(GameScr.SkillPaintOf(id), Casting.StanceOf(c));

        // A refused skill must not leave the character locked.
        if (c.skillPaint == null)
            Stop();
        return id;
    }

    private void ShowSparks()
    {
        var middle = c.cy - (c.ch / 2);
        if (c.cgender != C_TERVAN_2 || TileMap.mapID == BattleMap)
        {
            if (!Fx.Every(2))
                return;

            Fx.Play(Fx.Spark, c.cx - (18 * c.cdir), middle + 8);
            Fx.Play(Fx.Spark, c.cx + (23 * c.cdir), middle + 15);
            return;
        }

        if (Fx.Every(3))
            Fx.Play(Fx.Gather, c.cx, middle + 10);
        if (Fx.Every(5))
            Fx.Play(Fx.Glimmer, c.cx + Res.random(-20, 21), c.cy + Res.random(-20, 21));
    }

    private void ShowOrb()
    {
        if (!Fx.Every(3))
            return;

        ServerEffect.addServerEffect(Fx.Orb, c.cx, c.cy - c.ch, 2);
        if (TileMap.mapID == BattleMap && c.cgender != C_TRAIDAT_0)
            ServerEffect.addServerEffect(Fx.Orb, c.cx, c.cy - c.ch, 2);
    }
}
