using static Zorbel.World.Characters.Char;

namespace Zorbel.World.Characters.Movement;

/// <summary>Takes the player to its walk point by running, jumping and flying, and gives up when it gets no closer.</summary>
internal sealed class PointWalk(Char player)
{
    public const int ReachX = 16;
    public const int ReachY = 24;
    private const int Patience = 75;
    private const int JumpTicks = 12;
    private const int LongestDetour = 15 * TileMap.size;

    /// <summary>A point inside a floating island would otherwise be circled for ever.</summary>
    private const int MostDetours = 4;

    private (int X, int Y)? _goal;
    private int _bestX, _bestY, _stalled, _detoursMade;

    /// <summary>The way to the end of a platform that lies between the player and a point below it.</summary>
    private int _detour, _detourFloor;

    /// <summary>Where a flyer climbs past the end of a ceiling that lies between it and a point above.</summary>
    private int? _climbX;

    /// <summary>Ticks for which a flyer keeps its height, so as to clear the corner of the wall that it has climbed.</summary>
    private int _holdHeight;

    public void Cancel() => (player.currentMovePoint, player.endMovePointCommand, _goal) = (null, null, null);

    /// <summary>Sets the speed and state for this tick; false when there is nowhere left to go.</summary>
    public bool Update()
    {
        if (player.currentMovePoint is not { } point)
        {
            // A walk that was called off from outside must not leave its command to the next one.
            Cancel();
            return false;
        }

        var goal = (X: Terrain.ClampX(point.xEnd), Y: int.Min(point.yEnd, Terrain.Floor));
        if (goal != _goal)
            (_goal, _bestX, _bestY, _stalled, _detoursMade, _detour, _climbX) = (goal, int.MaxValue, int.MaxValue, 0, 0, 0, null);

        var (dx, dy) = (goal.X - player.cx, goal.Y - player.cy);
        if (int.Abs(dx) <= ReachX && int.Abs(dy) <= ReachY)
        {
            Arrive(dx, dy);
            return false;
        }

        if (!IsGettingCloser(dx, dy) || !Advance(dx, dy))
        {
            Cancel();
            player.cvx = 0;
            return false;
        }

        return true;
    }

    private bool IsGettingCloser(int dx, int dy)
    {
        if (_detour != 0 && player.cy > _detourFloor + (player.IsOnGround ? 0 : player.ch))
            (_detour, _bestX, _detoursMade) = (0, int.MaxValue, _detoursMade + 1);

        if (_climbX != null && dy >= 0)
            (_climbX, _bestX, _detoursMade) = (null, int.MaxValue, _detoursMade + 1);

        var closer = int.Abs(dx) < _bestX || int.Abs(dy) < _bestY;
        (_bestX, _bestY) = (int.Min(_bestX, int.Abs(dx)), int.Min(_bestY, int.Abs(dy)));
        _stalled = closer ? 0 : _stalled + 1;
        return _detoursMade <= MostDetours && _stalled < (_detour == 0 && _climbX == null ? Patience : LongestDetour);
    }

    private bool Advance(int dx, int dy)
    {
        if (_detour == 0 && dx != 0)
            player.cdir = int.Sign(dx);

        if (player.statusMe == A_FLY)
            Fly(dx, dy);
        else if (player.statusMe is A_JUMP or A_FALL)
            Drift(dx, dy);
        else
            return Run(dx, dy);
        return true;
    }

    private bool Run(int dx, int dy)
    {
        if (_detour == 0 && dy > ReachY && int.Abs(dx) <= ReachX)
        {
            (_detour, _detourFloor) = (WayDown(), player.cy);
            if (_detour == 0)
                return false;
            player.cdir = _detour;
        }

        var speed = _detour != 0 ? _detour * player.cspeed : Towards(dx, player.cspeed);
        if (_detour == 0 && ShouldJump(dx, dy))
            Motion.Jump(player, speed);
        else
            (player.statusMe, player.cvx) = (A_RUN, speed);
        return true;
    }

    private bool ShouldJump(int dx, int dy)
    {
        var gapAhead = !Terrain.IsGround(player.cx + (player.cdir * player.cspeed), player.cy);
        return Terrain.IsWallAhead(player, player.cdir)
            || (gapAhead && dy <= 0)
            || (dy < -ReachY && (player.canFly || int.Abs(dx) <= JumpTicks * player.cspeed));
    }

    /// <summary>The side on which the floor ends first; 0 when it is walled in or too long.</summary>
    private int WayDown()
    {
        var (left, right) = (DistanceToDrop(-1), DistanceToDrop(1));
        return int.Min(left, right) > LongestDetour ? 0 : left < right ? -1 : 1;
    }

    private int DistanceToDrop(int dir)
    {
        for (var distance = 0; distance <= LongestDetour; distance++)
        {
            var x = player.cx + (dir * distance);
            if (x != Terrain.ClampX(x) || Terrain.IsWallAhead(player, x, dir))
                break;
            if (!Terrain.IsGround(x, player.cy))
                return distance;
        }

        return int.MaxValue;
    }

    private void Drift(int dx, int dy)
    {
        player.delayFall = 0;
        player.cvx = _detour != 0 ? 0 : Towards(dx, player.cspeed);

        var fallWillDo = _detour != 0 || dy > int.Abs(dx) || (dy >= -ReachY && (player.IsOnGround || Terrain.IsGroundClose(player)));
        if (player is { statusMe: A_FALL, canFly: true } && !fallWillDo)
        {
            Flight.Start(player);
            Fly(dx, dy);
        }
    }

    private void Fly(int dx, int dy)
    {
        var speed = Flight.SpeedOf(player);
        if (dy < -ReachY && Terrain.IsCeiling(player.cx, player.cy - player.ch - 1))
            _climbX ??= WayUp(player.cx + dx);
        if (_climbX is { } climbX)
        {
            ClimbAt(climbX, dy, speed);
            return;
        }

        player.cvx = Towards(dx, speed);
        if (dx != 0 && Terrain.IsWallAhead(player, player.cdir))
        {
            (player.cvy, _holdHeight) = (-speed, 4);
            return;
        }

        player.cvy = Towards(dy, (int.Abs(dy) * speed / int.Max(int.Abs(dx), int.Abs(dy))) + 1);
        if (_holdHeight-- > 0)
            player.cvy = int.Min(player.cvy, 0);
    }

    private void ClimbAt(int x, int dy, int speed)
    {
        (player.cvx, player.cvy) = (Towards(x - player.cx, speed), Towards(dy, speed));
        if (player.cvx != 0)
            player.cdir = int.Sign(player.cvx);
    }

    /// <summary>Just beyond the end of the ceiling overhead that makes the shorter way to the goal; null when it has no end nearby.</summary>
    private int? WayUp(int goalX)
    {
        var (left, right) = (EndOfCeiling(-1), EndOfCeiling(1));
        return left is { } l && right is { } r ? (Length(l) <= Length(r) ? l : r) : left ?? right;

        int Length(int via) => int.Abs(via - player.cx) + int.Abs(via - goalX);
    }

    private int? EndOfCeiling(int dir)
    {
        for (var x = player.cx; int.Abs(x - player.cx) <= LongestDetour; x += dir)
        {
            if (x != Terrain.ClampX(x) || Terrain.IsWallAhead(player, x, dir))
                break;
            if (!Terrain.IsCeiling(x, player.cy - player.ch - 1))
                return x + (dir * player.chw);
        }

        return null;
    }

    private void Arrive(int dx, int dy)
    {
        Motion.ReportBeforeLeap(player, dx);

        // Up first and down last, so that the snap clears a step and never ends inside one.
        Terrain.MoveY(player, int.Min(dy, 0));
        Terrain.MoveX(player, dx);
        Terrain.MoveY(player, int.Max(dy, 0));
        if (Terrain.IsSurface(player.cx, player.cy))
        {
            Motion.Stand(player);
        }
        else
        {
            Motion.Fall(player);
            if (player.canFly)
                Flight.HoverIfHigh(player);
        }

        var command = player.endMovePointCommand;
        Cancel();
        Motion.Report(player);
        Exits.LeaveThroughEdge(player);
        command?.performAction();
    }

    private static int Towards(int distance, int speed) => int.Sign(distance) * int.Min(int.Abs(distance), speed);
}
