using static Zorbel.World.Characters.Char;

namespace Zorbel.World.Characters.Movement;

/// <summary>Plays the positions that the server reports for another character as runs, jumps, falls and flights.</summary>
internal static class RemoteMotion
{
    /// <summary>A report from further away than this is not walked to.</summary>
    public const int LongestStepX = 100;

    private const int Instant = 1;
    private const int LongestStepY = 300;
    private const int AfterImageTicks = 10;

    /// <summary>How long a flyer waits in the air for its next point.</summary>
    private const int HoverTicks = 30;

    public static void MoveTo(Char c, int x, int y, int type)
    {
        // Measured from the last reported point: the figure itself may still be on its way there.
        var from = c.vMovePoints.Count > 0 ? c.vMovePoints.lastElement() : c.currentMovePoint;
        var (dx, dy) = (x - (from?.xEnd ?? c.cx), y - (from?.yEnd ?? c.cy));
        if (c.IsDead)
        {
            (c.cx, c.cy, c.cp2, c.cp3) = (x, y, x, y);
            return;
        }

        if (type == Instant || int.Abs(dx) > LongestStepX || int.Abs(dy) > LongestStepY)
        {
            c.createShadow(c.cx, c.cy, AfterImageTicks);
            c.vMovePoints.removeAllElements();
            (c.cx, c.cy, c.currentMovePoint, c.cf) = (x, y, null, Pose.AfterImage);
        }
        else
        {
            var action = dy < 0 ? A_JUMP : dy > 0 ? A_FALL : dx != 0 ? A_RUN : A_STAND;
            c.vMovePoints.addElement(new MovePoint(x, y, action, int.Sign(dx)));
            if (c.statusMe != A_NOTHING)
                c.statusBeforeNothing = c.statusMe;
        }

        (c.cp3, c.statusMe) = (0, A_NOTHING);
    }

    /// <summary>Lets an idle character finish its point and set off for the next.</summary>
    public static void TakeNextPoint(Char c)
    {
        if (c.statusMe is not (A_NOTHING or A_STAND))
            return;

        if (c.currentMovePoint is { } point)
        {
            if (c.statusBeforeNothing is A_RUN or A_FLY or A_JUMP or A_FALL)
            {
                // A newer report interrupted the leg: carry on with it.
                (c.statusMe, c.statusBeforeNothing) = (c.statusBeforeNothing, A_NOTHING);
                return;
            }

            if (!Glide(c, point))
                return;
            Arrive(c, point);
        }

        if (c.vMovePoints.elementAt(0) is { } next)
        {
            c.vMovePoints.removeElementAt(0);
            Begin(c, next);
        }
    }

    /// <summary>Nothing to do: after a moment the character stands, or falls when it is in the air.</summary>
    public static void Wait(Char c)
    {
        if (c.currentMovePoint != null || c is Npc || ++c.cp3 < AfterImageTicks)
            return;

        c.cp3 = 0;
        Motion.Settle(c);
    }

    /// <summary>The state has taken the character as far as it can; what is left is glided.</summary>
    public static void EndLeg(Char c)
    {
        if (c.currentMovePoint != null || c.statusMe != A_STAND)
            (c.statusMe, c.statusBeforeNothing, c.cp3) = (A_NOTHING, A_NOTHING, 0);
    }

    /// <summary>Cuts a sideways step so that another character does not pass its point.</summary>
    public static int Limit(Char c, int step)
    {
        if (c.me || c.currentMovePoint is not { } point)
            return step;

        var left = point.xEnd - c.cx;
        return int.Clamp(step, int.Min(left, 0), int.Max(left, 0));
    }

    public static void AimFlight(Char c)
    {
        var (dx, dy) = c.currentMovePoint is { } point ? (point.xEnd - c.cx, point.yEnd - c.cy) : (0, 0);
        var speed = Hurried(c, Flight.SpeedOf(c)) * (c.isMonkey == 1 ? 2 : 1);
        var distance = int.Max(speed, int.Max(int.Abs(dx), int.Abs(dy)));
        (c.cvx, c.cvy) = (dx * speed / distance, dy * speed / distance);
    }

    /// <summary>A character that has fallen behind its reports speeds up.</summary>
    private static int Hurried(Char c, int speed) => int.Max(speed, 1) + (2 * c.vMovePoints.Count);

    private static void Begin(Char c, MovePoint point)
    {
        var (dx, dy) = (point.xEnd - c.cx, point.yEnd - c.cy);
        (c.currentMovePoint, c.statusBeforeNothing, c.cp3, c.delayFall) = (point, A_NOTHING, 0, 0);
        if (dx != 0)
            c.cdir = int.Sign(dx);

        var grounded = c.IsOnGround || Terrain.IsGround(c.cx, c.cy + TileMap.size - 1);
        if (dx == 0 && dy == 0)
            EndLeg(c);
        else if (dy > 0 && (dy > int.Abs(dx) || Terrain.IsGround(point.xEnd, point.yEnd)))
            Motion.Fall(c, dx / 9);
        else if (dy == 0 && c.IsOnGround)
            (c.statusMe, c.cvx) = (A_RUN, c.cdir * Hurried(c, c.cspeed));
        else if (dy < 0 && grounded)
            Motion.Jump(c, dx / 10);
        else
            c.statusMe = A_FLY;
    }

    /// <summary>Halves the distance to the point; true once it is within reach.</summary>
    private static bool Glide(Char c, MovePoint point)
    {
        var (dx, dy) = (point.xEnd - c.cx, point.yEnd - c.cy);
        if (int.Abs(dx) <= PointWalk.ReachX && int.Abs(dy) <= PointWalk.ReachY)
            return true;

        c.cx += dx / 2;
        c.cy += dy / 2;
        c.cf = dy == 0 ? Pose.Run + (GameCanvas.gameTick % 5) : dy < 0 ? Pose.Rise : Pose.Fall;
        c.statusMe = A_NOTHING;
        return false;
    }

    private static void Arrive(Char c, MovePoint point)
    {
        (c.cx, c.cy, c.currentMovePoint) = (point.xEnd, point.yEnd, null);
        Motion.Settle(c);
        if (!c.IsOnGround)
            c.delayFall = HoverTicks;
    }
}
