/*
 * Runs a skill as a small state machine whose phases are set from outside: Start begins the
 * wind-up and Enter moves to the phase it is given. Update plays the current phase each tick and
 * returns true while the skill holds the character. The attack moves to its end by itself when its
 * time is up. The isPaintNewSkill flag on the character marks the skill as running; Start sets it
 * and End clears it.
 */
namespace Zorbel.World.Characters.Combat;

/// <summary>The three great area skills, which the server leads through a wind-up, an attack and an end.</summary>
internal sealed class StagedSkill(Char c)
{
    private const int WindUp = 0, Attacking = 1, Ending = 2;
    private const int Beam = 24, Destruction = 25, Seal = 26;
    private const int Timeout = 10_000;
    private const int RecoilingSet = 1;

    /// <summary>
    /// Each entry gives the wind-up frames, the attack frames and the closing pose. The frame lists
    /// must not be empty, since the updates index them by tick.
    /// </summary>
    private static readonly Dictionary<(int Set, bool InAir), Poses> FrameSets = new()
    {
        [(1, true)] = new([31, 31, 31, 31, 31, 31, 30], [31], 12),
        [(1, false)] = new([20, 20, 20, 20, 20, 20, 19], [20], 0),
        [(2, true)] = new([31], [26, 26, 26, 27, 27, 27], 12),
        [(2, false)] = new([20], [13, 13, 13, 14, 14, 14], 0),
        [(3, true)] = new([23, 23, 23, 7, 7, 7, 12, 12, 12, 12], [31], 12),
        [(3, false)] = new([24, 24, 24, 17, 17, 17, 18, 18, 18], [20], 0),
        [(4, true)] = new([7, 7, 7, 12, 12, 12, 12], [12], 12),
        [(4, false)] = new([17, 17, 17, 18, 18, 18], [18], 0),
    };

    private Poses _poses = new([Pose.Charge], [Pose.Charge], Pose.Stand);
    private int _phase, _ticks, _frameSet;
    private bool _inAir;
    private long _givesUpAt, _attackEndsAt;

    public void Start(int skillId, bool inAir, int frameSet, int look, int dir, int windUpTime)
    {
        (c.isPaintNewSkill, c.cdir) = (true, dir < 0 ? -1 : 1);
        (_phase, _ticks, _frameSet, _inAir) = (WindUp, 0, frameSet, inAir);
        // Enter does not extend this limit, so wind-up and attack together get 10 seconds from the
        // start before Update ends the skill.
        _givesUpAt = mSystem.currentTimeMillis() + Timeout;
        // An unknown frame set keeps the poses already held, from the skill before or the plain
        // charge pose.
        _poses = FrameSets.GetValueOrDefault((frameSet, inAir), _poses);
        if (c is { me: true, myskill: { } skill })
            Casting.Pay(c, skill);

        if (skillId is < Beam or > Seal)
            return;

        // The effect kinds are reached by offset, so they must be numbered in the order of the
        // skills: skill 25 takes the kind one above End_POW_VoskBeam.
        ShowOnUser(Effect_End.End_POW_VoskBeam + skillId - Beam, 0, look, Effect_End.Lvlpaint_Behind, windUpTime);
        ShowOnUser(Effect_End.End_GONG_VoskBeam + skillId - Beam, 0, look, Effect_End.Lvlpaint_Mid, windUpTime);
    }

    /// <summary>
    /// The tick count starts anew with each phase, because the poses, the shaking and the recoil
    /// are all timed from its beginning.
    /// </summary>
    public void Enter(int phase, Attack attack)
    {
        (_phase, _ticks, _attackEndsAt) = (phase, 0, mSystem.currentTimeMillis() + attack.Time);
        if (phase != Attacking || attack.SkillId is < Beam or > Seal)
            return;

        ShowOnUser(Effect_End.End_POW_VoskBeam + attack.SkillId - Beam, 0, attack.Look, Effect_End.Lvlpaint_Behind, attack.Time);
        // The seal is shown at its target point and needs one; the other two are shown from the
        // user and accept a null target.
        if (attack.SkillId != Seal)
        {
            var kind = attack.SkillId == Destruction ? Effect_End.End_Skill_Destroy : Effect_End.End_Skill_VoskBeam;
            GameScr.addEffectEnd_Target(kind, 0, attack.Look, c.clone(), attack.Target, Effect_End.Lvlpaint_Mid, attack.Time, attack.Range);
        }
        else if (attack.Target is { } jar)
        {
            GameScr.addEffectEnd(
                Effect_End.End_Skill_Kelvra, attack.Item, attack.Look, jar.x, jar.y, Effect_End.Lvlpaint_Mid_2, c.cdir, attack.Time, attack.Caught);
        }
    }

    /// <summary>True while the skill holds the character.</summary>
    public bool Update()
    {
        // Death and timeout are checked first, so the character is freed in the same tick. An end
        // reached through the phases below still returns true once more.
        if (c.isPaintNewSkill && (c.IsDead || mSystem.currentTimeMillis() > _givesUpAt))
            End();
        if (!c.isPaintNewSkill)
            return false;

        if (_phase == WindUp)
            UpdateWindUp();
        else if (_phase == Attacking)
            UpdateAttack();
        else
            End();

        _ticks++;
        return true;
    }

    private void UpdateWindUp()
    {
        // The wind-up plays once and holds its last frame: with 7 frames, tick 9 still reads index
        // 6.
        c.cf = _poses.Start[int.Min(_ticks, _poses.Start.Length - 1)];
        // In the air the user is moved up 3 a tick for 20 ticks, 60 at most.
        if (_inAir && _ticks < 20)
            Terrain.MoveY(c, -3);
    }

    private void UpdateAttack()
    {
        // The attack frames repeat: with 6 of them, tick 7 shows index 1 again.
        c.cf = _poses.Attack[_ticks % _poses.Attack.Length];
        if (_ticks % 5 == 0)
            GameScr.shock_scr = 5;
        if (_frameSet == RecoilingSet && _ticks < 10)
            Terrain.MoveX(c, -c.cdir);
        if (mSystem.currentTimeMillis() > _attackEndsAt)
            _phase = Ending;
    }

    private void End()
    {
        (c.isPaintNewSkill, c.cf) = (false, _poses.End);
        // A skill used in the air leaves its user there, so a living one is set to fall; a dead
        // one keeps its status.
        if (_inAir && !c.IsDead)
            (c.statusMe, c.cvx, c.cvy) = (Char.A_FALL, 0, 0);
    }

    private void ShowOnUser(int kind, int subtype, int look, int level, int time) =>
        GameScr.addEffectEnd_Target(kind, subtype, look, c.clone(), null, level, time, 0);

    /// <summary>What the server says of the attack phase; the time is in milliseconds.</summary>
    public readonly record struct Attack(int SkillId, Point? Target, int Time, int Range, int Look, Point[]? Caught, int Item);

    private sealed record Poses(int[] Start, int[] Attack, int End);
}
