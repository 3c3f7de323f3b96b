/*
 * Advances a character by one tick according to statusMe: Update picks one handler, which sets the
 * pose, moves through Terrain and may switch state by Stand, Fall, Jump or Land. Level flight and
 * scripted moves are passed to Flight and ScriptedMotion. The states share cp1, cp2 and delayFall,
 * so a change of state must reset what the next one reads. The player reports its place to the
 * server, while other characters end a leg through RemoteMotion. Negative cvy is upwards.
 */
using static Zorbel.World.Characters.Char;

namespace Zorbel.World.Characters.Movement;

/// <summary>One tick of a character's action state, and the changes between standing, running, jumping and falling.</summary>
internal static class Motion
{
    /// <summary>
    /// Loses 1 a tick, so a plain jump rises 10 + 9 + ... + 1 = 55.
    /// </summary>
    public const int JumpSpeed = -10;
    private const int TopFallSpeed = 8;
    private const int ReportDistanceX = 96;
    private const int ReportDistanceY = 25;

    public static void Update(Char c)
    {
        switch (c.statusMe)
        {
            case A_STAND:
            // The condition belongs to this label alone: others in A_NOTHING are left as they are,
            // but A_STAND is handled for all.
            case A_NOTHING when c.me:
                UpdateStand(c);
                break;
            case A_RUN:
                UpdateRun(c);
                break;
            case A_JUMP:
                UpdateJump(c);
                break;
            case A_FALL:
                UpdateFall(c);
                break;
            case A_FLY:
                Flight.Update(c);
                break;
            case A_DEADFLY:
                ScriptedMotion.UpdateDeathThrow(c);
                break;
            case A_RESETPOINT:
                ScriptedMotion.UpdateReset(c);
                break;
            case A_AUTOJUMP:
                ScriptedMotion.UpdateSomersault(c);
                break;
            case SKILL_STAND:
                ScriptedMotion.UpdateSkillDrift(c);
                break;
            case A_DEAD:
                Breathe(c);
                break;
        }
    }

    public static void Breathe(Char c)
    {
        // The range test also restarts a count that another state left outside it.
        c.cp1 = c.cp1 is >= 0 and < 30 ? c.cp1 + 1 : 0;
        c.cf = c.cp1 % 15 > 4 ? Pose.Breathe : Pose.Stand;
    }

    /// <summary>Tells the server where the player is, if that has changed.</summary>
    public static void Report(Char c)
    {
        // Does nothing for other characters, so callers need not check.
        if (c.me && (c.cx != c.cxSend || c.cy != c.cySend))
            Service.gI().charMove();
    }

    public static void ReportIfFar(Char c)
    {
        if (int.Abs(c.cx - c.cxSend) > ReportDistanceX || int.Abs(c.cy - c.cySend) >= ReportDistanceY)
            Report(c);
    }

    /// <summary>Reports now if one more step would make a stretch so long that other clients show it as a leap.</summary>
    public static void ReportBeforeLeap(Char c, int nextStep)
    {
        // Adds both lengths whatever their direction, so it may report early but not late.
        if (int.Abs(c.cx - c.cxSend) + int.Abs(nextStep) > RemoteMotion.LongestStepX)
            Report(c);
    }

    public static void Stand(Char c) => (c.statusMe, c.cvx, c.cvy, c.cp1, c.cp2, c.delayFall) = (A_STAND, 0, 0, 0, 0, 0);

    /// <summary>
    /// Leaves delayFall as it was, unlike Stand: callers that want an immediate drop set it to 0,
    /// and a hover survives.
    /// </summary>
    public static void Fall(Char c, int speedX = 0) => (c.statusMe, c.cvx, c.cvy, c.cp1, c.cp2, c.cf) = (A_FALL, speedX, 0, 0, 0, Pose.Rise);

    /// <summary>Stands on ground, falls in the air.</summary>
    public static void Settle(Char c)
    {
        if (c.IsOnGround)
            Stand(c);
        else
            Fall(c);
    }

    /// <summary>A jump from the keys is reported first only from far off; any other, as soon as the player has moved.</summary>
    public static void Jump(Char c, int speedX, bool fromKeys = false)
    {
        if (fromKeys)
            ReportIfFar(c);
        else
            Report(c);
        (c.statusMe, c.cvx, c.cvy, c.cp1, c.delayFall) = (A_JUMP, speedX, JumpSpeed, 0, 0);
        Footfall.TakeOff(c);
    }

    public static void Land(Char c)
    {
        Stand(c);
        c.cf = Pose.Stand;
        Footfall.Land(c);
        if (c.me)
            Report(c);
        else
            RemoteMotion.EndLeg(c);
    }

    private static void UpdateStand(Char c)
    {
        (c.cvx, c.cvy) = (0, 0);
        Breathe(c);
        Terrain.PressBridge(c);
        if (!c.me)
            return;

        if (!c.IsOnGround)
            Fall(c);
        else if (Terrain.SurfaceAbove(c.cx, c.cy) is { } surface)
            c.cy = surface;
        Pacer.Update(c);
    }

    private static void UpdateRun(Char c)
    {
        c.Charge.StopGathering();
        c.cp1 = (c.cp1 + 1) % 10;
        c.cf = Pose.Run + (c.cp1 / 2);
        Footfall.Run(c);

        var wading = TileMap.tileTypeAt(c.cx, c.cy - 1, TileMap.T_WATERFLOW) || TileMap.tileTypeAt(c.cx, c.cy, TileMap.T_WATERFLOW);
        // Water halves the speed, but a speed of 1 is kept, as integer division would make it 0.
        var step = wading && int.Abs(c.cvx) > 1 ? c.cvx / 2 : c.cvx;
        var moved = Terrain.MoveX(c, RemoteMotion.Limit(c, step));
        Terrain.PressBridge(c);

        if (!c.me)
        {
            // Limit is asked again after the move, so a leg used up by this very step ends now.
            if (!moved || !c.IsOnGround || RemoteMotion.Limit(c, step) == 0)
                RemoteMotion.EndLeg(c);
        }
        else if (!c.IsOnGround)
        {
            // Reports the edge itself before the fall carries the player away from it.
            Report(c);
            Fall(c, 3 * c.cdir);
            c.delayFall = 0;
        }
        else
        {
            SlowDown(c);
        }
    }

    private static void SlowDown(Char player)
    {
        player.cvx -= int.Sign(player.cvx);
        // A held key or walk point keeps the run going even at speed 0.
        if (player.cvx == 0 && !player.Control.IsPushing)
        {
            Stand(player);
            Report(player);
        }

        ReportBeforeLeap(player, player.cspeed);
    }

    private static void UpdateJump(Char c)
    {
        c.Charge.StopGathering();
        c.Mount.TryStart();
        c.cf = Pose.Rise;
        RemoteMotion.CutSpeed(c);
        if (!Terrain.MoveX(c, c.cvx))
            c.cvx = 0;

        // Never moves down: a bump against a ceiling ends the rise at once.
        var bumped = !Terrain.MoveY(c, int.Min(c.cvy, 0));
        c.cvy = bumped ? 0 : int.Min(c.cvy + 1, 0);
        // A skill in progress keeps the character in the jump state at the top until it is over.
        if (c.cvy < 0 || c.IsPlayingSkill)
            return;

        // Reads IsPushing, which PlayerControl clears only after this update.
        if (c.me && c.canFly && c.Control.IsPushing && (c.currentMovePoint != null || !Terrain.IsGroundClose(c)))
            Flight.StartFromJump(c);
        else
            Fall(c, c.cvx);
    }

    private static void UpdateFall(Char c)
    {
        if (Terrain.SurfaceAbove(c.cx, c.cy) is { } surface)
        {
            // Put inside the ground, the character climbs out and does not sink through the map.
            c.cy = int.Max(surface, c.cy - TopFallSpeed);
            return;
        }

        if (Terrain.IsSurface(c.cx, c.cy))
        {
            c.cy = int.Min(c.cy, Terrain.Floor);
            Land(c);
        }
        else if (c.delayFall > 0)
        {
            c.delayFall--;
            c.cf = Pose.Rise;
            // Six ticks up and four down in every ten, so a hover of 40 ticks gains 8 in height if
            // nothing is in the way.
            Terrain.MoveY(c, c.delayFall % 10 < 6 ? -1 : 1);
        }
        else
        {
            Drop(c);
        }
    }

    private static void Drop(Char c)
    {
        if (c.currentMovePoint is { status: A_JUMP })
            RemoteMotion.CutSpeed(c);
        if (!Terrain.MoveX(c, c.cvx))
            c.cvx = 0;

        c.cf = c.cvy < -4 ? Pose.Rise : Pose.Fall;
        // From rest the steps are 1, 2, 3 and so on up to 8.
        c.cvy = int.Min(c.cvy + 1, TopFallSpeed);
        // Only a blocked downward step is a landing; a blocked upward one just goes on slowing.
        if (!Terrain.MoveY(c, c.cvy) && c.cvy > 0)
            Land(c);
    }
}
