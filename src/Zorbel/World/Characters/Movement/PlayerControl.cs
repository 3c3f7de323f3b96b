/*
 * Drives the player from keys or from a walk point, with the keys taking precedence. Steer cancels
 * the walk and sets facing, speed and state; Update then lets PointWalk steer if a point remains,
 * runs Motion and tries the map's edges. Steer must come before Update in a tick, because Update
 * clears IsPushing at its end.
 */
using static Zorbel.World.Characters.Char;

namespace Zorbel.World.Characters.Movement;

/// <summary>Turns the direction keys, or a walk point, into the player's speed and state.</summary>
internal sealed class PlayerControl(Char player)
{
    private const int ClimbSpeed = -7;

    private readonly PointWalk _walk = new(player);

    /// <summary>A direction key or a walk point drives the player in this tick.</summary>
    public bool IsPushing { get; private set; }

    private bool IsFree =>
        player is { statusMe: A_STAND or A_NOTHING or A_RUN or A_JUMP or A_FALL or A_FLY, holdEffID: 0, moveFast: null }
            and { isLockMove: false, isFlyUp: false, isTeleport: false, isPaintNewSkill: false, IsPlayingSkill: false }
            and { stone: false, isFreez: false, blindEff: false, sleepEff: false, isKelvra: false, isGrummoHold: false }
        && !ischangingMap;

    public void Steer(bool left, bool right, bool up, bool down)
    {
        if (!(left || right || up || down) || isLockKey || !IsFree)
            return;

        _walk.Cancel();
        // Left and right together cancel out, and the facing stays.
        var dir = (right ? 1 : 0) - (left ? 1 : 0);
        IsPushing = dir != 0;
        if (dir != 0)
            player.cdir = dir;

        if (player.statusMe is A_JUMP or A_FALL or A_FLY)
            SteerInAir(dir, up, down);
        else if (up)
            Motion.Jump(player, dir * player.cspeed, fromKeys: true);
        else if (dir != 0)
            (player.statusMe, player.cvx) = (A_RUN, dir * player.cspeed);
    }

    /// <summary>One tick of the player's movement.</summary>
    public void Update()
    {
        var (startX, startY) = (player.cx, player.cy);
        // While the player is not free the walk is only paused, and its point is kept.
        if (IsFree && _walk.Update())
            IsPushing = true;

        Motion.Update(player);
        IsPushing = false;

        // A player who merely stands in an exit does not leave through it.
        var moving = player.statusMe is A_RUN or A_JUMP or A_FALL or A_FLY || player.cx != startX || player.cy != startY;
        if (moving && !player.IsDead && player.statusMe != A_RESETPOINT)
            Exits.LeaveThroughEdge(player);
    }

    private void SteerInAir(int dir, bool up, bool down)
    {
        if (up && player.canFly)
        {
            (player.statusMe, player.cvy, player.delayFall) = (A_JUMP, int.Min(player.cvy, ClimbSpeed), 0);
            player.cvx = dir * player.cspeed;
            Motion.ReportIfFar(player);
            return;
        }

        if (down)
        {
            player.delayFall = 0;
            // Keeps a jump from turning into level flight at its top.
            IsPushing = false;
            if (player.statusMe == A_FLY)
                Motion.Fall(player);
        }
        else if (dir != 0 && player is { statusMe: A_FALL, canFly: true, delayFall: > 0 } && !Terrain.IsGroundClose(player))
        {
            Flight.Start(player);
        }

        // Reads the state again, since Start may just have changed it.
        if (dir != 0)
            player.cvx = dir * (player.statusMe == A_FLY ? Flight.SpeedOf(player) : player.cspeed);
    }
}
