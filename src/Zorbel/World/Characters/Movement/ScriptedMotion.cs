using static Zorbel.World.Characters.Char;

namespace Zorbel.World.Characters.Movement;

/// <summary>The states in which a character follows a set path and cannot be steered.</summary>
internal static class ScriptedMotion
{
    private const int RisingTicks = 7;

    /// <summary>Starts the arc that ends at a point; the goal is kept in cp2 and cp3.</summary>
    public static void Throw(Char c, int state, int x, int y) => (c.statusMe, c.cp1, c.cp2, c.cp3) = (state, 0, x, y);

    public static void UpdateDeathThrow(Char c)
    {
        c.Charge.StopGathering();
        if (!FollowArc(c))
            return;

        (c.statusMe, c.cp1) = (A_DEAD, 0);
        if (c.me)
        {
            GameScr.gI().resetButton();
            Motion.Report(c);
        }
    }

    public static void UpdateReset(Char c)
    {
        InfoDlg.hide();
        GameCanvas.clearAllPointerEvent();
        c.currentMovePoint = null;
        if (!FollowArc(c))
            return;

        Motion.Stand(c);
        c.cp3 = 0;
        ischangingMap = false;
        Motion.Report(c);
    }

    public static void UpdateSomersault(Char c)
    {
        c.Charge.StopGathering();
        Terrain.MoveX(c, c.cdir * c.cvx);
        Terrain.MoveY(c, c.cvy);
        c.cf = c.cvy >= -4 ? int.Min(Pose.Fall + c.cvy, Pose.Somersault) : c.cp1 == 0 ? Pose.Rise : Pose.Hurt;
        if (++c.cvy < 0)
            return;

        (c.statusMe, c.cp1, c.cp3, c.cvy) = (A_NOTHING, 0, 0, 1);
        if (c.vMovePoints.elementAt(0) is { } next)
            next.status = A_FALL;
    }

    /// <summary>The slow drift of a character that a skill holds in the air.</summary>
    public static void UpdateSkillDrift(Char c)
    {
        c.cp1++;
        c.ty = 0;
        c.cvx = Terrain.MoveX(c, c.cvx) ? c.cvx - int.Sign(c.cvx) : 0;

        var free = Terrain.MoveY(c, c.cvy);
        if (!free && c.cvy < 0)
            Motion.Fall(c);
        else if (!free)
            (c.cvx, c.cvy) = (0, 0);
        else if (c.cvy < 0)
            c.cvy = c.cvy == -1 ? 1 : c.cvy + 1;
        else if (c.cvy > 0)
            c.cvy = int.Min(3, c.cvy + (c.cp1 % 5 == 0 ? 1 : 0));
        else if (!c.IsOnGround)
            Motion.Fall(c, c.cdir * c.cspeed / 2);
    }

    /// <summary>True once the character has been put on the goal.</summary>
    private static bool FollowArc(Char c)
    {
        c.cp1++;
        c.cf = Pose.Hurt;
        c.cx += (c.cp2 - c.cx) / 4;
        c.cy += c.cp1 <= RisingTicks ? c.cp1 - 10 : (c.cp3 - c.cy) / 4;
        if (int.Abs(c.cp2 - c.cx) > 3 || int.Abs(c.cp3 - c.cy) > 9)
            return false;

        (c.cx, c.cy) = (c.cp2, c.cp3);
        return true;
    }
}
