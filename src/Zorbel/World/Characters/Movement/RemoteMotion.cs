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

    /// <summary>How long a reached point is kept in mind while no new one comes.</summary>
    private const int PointMemoryTicks = 50;

    /// <summary>Ground this close under the feet is good enough to jump from.</summary>
    private const int JumpFooting = 23;

    private const int FastestGlideFall = 16;

    public static void MoveTo(Char c, int x, int y, int type)
    {
        if (c.IsDead)
        {
            (c.cx, c.cy, c.cp2, c.cp3) = (x, y, x, y);
            return;
        }

        var (dx, dy) = (x - c.cx, y - c.cy);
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
            if (int.Abs(point.xEnd - c.cx) <= PointWalk.ReachX && int.Abs(point.yEnd - c.cy) <= PointWalk.ReachY)
            {
                Arrive(c, point);
            }
            else if (c.statusBeforeNothing == A_FLY || c.cf == Pose.Fly)
            {
                Glide(c, point);
                return;
            }
        }

        if (c.vMovePoints.elementAt(0) is { } next)
        {
            c.vMovePoints.removeElementAt(0);
            Begin(c, next);
        }
        else if (++c.cp3 >= PointMemoryTicks)
        {
            (c.cp3, c.currentMovePoint) = (0, null);
        }
    }

    /// <summary>The state has taken the character as far as it can; the next report decides what follows.</summary>
    public static void EndLeg(Char c) => c.statusMe = A_NOTHING;

    /// <summary>
    /// Cuts another character's sideways speed so that its next step does not pass its point. A jump keeps the cut into the fall
    /// that ends it, so that the character comes down on the point, or under it when the point was out of reach.
    /// </summary>
    public static void CutSpeed(Char c) => c.cvx = Limit(c, c.cvx);

    /// <summary>Cuts a sideways step so that another character does not pass its point.</summary>
    public static int Limit(Char c, int step)
    {
        if (c.me || c.currentMovePoint is not { } point)
            return step;

        var left = point.xEnd - c.cx;
        return int.Clamp(step, int.Min(left, 0), int.Max(left, 0));
    }

    private static void Begin(Char c, MovePoint point)
    {
        var dx = point.xEnd - c.cx;
        c.currentMovePoint = point;
        if (point.dir != 0)
            c.cdir = point.dir;

        switch (point.status)
        {
            case A_RUN:
                (c.statusMe, c.cvx) = (A_RUN, point.dir * c.cspeed);
                break;
            case A_FALL:
                Motion.Fall(c, point.dir * int.Abs(dx) / 9);
                break;
            case A_JUMP when Terrain.IsGround(c.cx, c.cy) || Terrain.IsGround(c.cx, c.cy + JumpFooting):
                Motion.Jump(c, point.dir * int.Abs(dx) / 10);
                break;
            case A_JUMP:
                // Straight at the point, a tenth of the way a tick.
                Flight.Start(c);
                (c.cvx, c.cvy) = (dx / 10, (point.yEnd - c.cy) / 10);
                break;
            default:
                c.cx = point.xEnd;
                break;
        }
    }

    /// <summary>A flyer halves its distance to the point each tick; below it, it drops ever faster.</summary>
    private static void Glide(Char c, MovePoint point)
    {
        var dy = point.yEnd - c.cy;
        c.cx += (point.xEnd - c.cx) / 2;
        if (dy == 0)
        {
            c.cf = Pose.Run + (GameCanvas.gameTick % 5);
        }
        else if (dy > 0)
        {
            if (++c.cvy > FastestGlideFall)
                c.cvy /= 2;
            c.cy += c.cvy;
        }
        else
        {
            c.cy += dy / 2;
            c.cf = Pose.Rise;
        }
    }

    private static void Arrive(Char c, MovePoint point)
    {
        (c.cx, c.cy, c.currentMovePoint) = (point.xEnd, point.yEnd, null);
        if (c.IsOnGround)
        {
            Motion.Stand(c);
            Footfall.Land(c);
        }
        else
        {
            Motion.Fall(c);
        }
    }
}
