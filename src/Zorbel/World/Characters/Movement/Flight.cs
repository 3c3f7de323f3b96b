/*
 * Moves a character that is in the state A_FLY. Update first looks for a ceiling, then sets pose
 * and speed, by ChoosePose for the player and SteerOther for the rest, then moves and decides
 * whether the flight goes on, lands or turns into a fall. The player's speed comes from
 * PlayerControl or PointWalk beforehand. Here cp1 times poses or the given speed, cp2 counts slow
 * ticks and ty counts level ones.
 */
using static Zorbel.World.Characters.Char;

namespace Zorbel.World.Characters.Movement;

/// <summary>Level flight: its start, its steps and the ways it ends.</summary>
internal static class Flight
{
    /// <summary>After this many ticks of level flight the slipstream shows.</summary>
    public const int CruiseTicks = 21;
    private const int GlideSpeed = 4;
    private const int HoverTicks = 40;
    private const int LongDrop = 120;

    /// <summary>How long another character drifts slowly before it gives up flying.</summary>
    private const int DriftTicks = 33;

    /// <summary>Never so slow that a flyer would keep the upright pose.</summary>
    public static int SpeedOf(Char c) => int.Max(c.cspeed, GlideSpeed + 1);

    /// <summary>
    /// Leaves cvx alone, so the caller keeps or sets the sideways speed.
    /// </summary>
    public static void Start(Char c) => (c.statusMe, c.cvy, c.cp1, c.cp2, c.ty, c.delayFall) = (A_FLY, 0, 0, 0, 0, 0);

    public static void StartFromJump(Char c)
    {
        Start(c);
        c.cvx = GlideSpeed * c.cdir;
        Terrain.MoveY(c, TileMap.tileYofPixel(c.cy) + (TileMap.size / 2) - c.cy);
        Motion.Report(c);
    }

    /// <summary>A flyer who stops high above the ground hovers for a moment before falling.</summary>
    public static void HoverIfHigh(Char c)
    {
        // Probes the ground once per tile down to 120; delayFall is then used up by the fall
        // state, so the caller must have started a fall.
        for (var depth = 0; depth <= LongDrop; depth += TileMap.size)
        {
            if (Terrain.IsGround(c.cx, c.cy + depth))
                return;
        }

        c.delayFall = HoverTicks;
    }

    public static void Update(Char c)
    {
        c.Charge.StopGathering();
        c.Mount.TryStart();
        if (c.cy < 0 || Terrain.IsCeiling(c.cx, c.cy - c.ch + TileMap.size))
        {
            // Puts the whole body back below the top of the map before the fall starts.
            c.cy = int.Max(c.cy, c.ch);
            c.currentMovePoint = null;
            Motion.Fall(c);
            return;
        }

        var pace = c is { me: false, isMonkey: 1 } ? 2 : 1;
        if (c.me)
        {
            // Without a walk point the keys give no height in this state, so flight stays level.
            if (c.currentMovePoint == null)
                c.cvy = 0;
            ChoosePose(c);
        }
        else if (SteerOther(c, pace))
        {
            return;
        }

        var startY = c.cy;
        var movedX = Terrain.MoveX(c, c.cvx * pace);
        Terrain.MoveY(c, c.cvy * pace);
        if (c.cy == startY && !c.Mount.IsShown)
            Cruise(c);

        // Only a level or sinking flyer lands; a climbing one passes through surfaces.
        if (c.cvy >= 0 && Terrain.IsSurface(c.cx, c.cy))
        {
            Motion.Land(c);
        }
        else if (c.me)
        {
            UpdatePlayer(c);
        }
        else if (!movedX)
        {
            c.cvx = 0;
            if (c.cvy == 0)
                c.currentMovePoint = null;
        }
    }

    /// <summary>Another character keeps the speed its point gave it for ten ticks, then drifts on; true when it gave up and fell.</summary>
    private static bool SteerOther(Char c, int pace)
    {
        if (isHead_Fly(c.head))
        {
            HeadFrames(c);
        }
        else
        {
            if (++c.cp1 > 9)
                (c.cp1, c.cvx, c.cvy) = (0, 0, 0);
            c.cf = Pose.Fly;
        }

        if (int.Abs(c.cvx) <= 1)
            c.cvx = 2 * pace * c.cdir;
        if (c.cvy != 0)
            c.cf = Pose.Rise;

        // At normal pace, a speed above 2 is dropped on the tenth tick and becomes a drift of 2;
        // the 34th slow tick, number 43 in all, ends in a fall.
        c.cp2 = int.Abs(c.cvx) <= 2 ? c.cp2 + 1 : 0;
        if (c.cp2 <= DriftTicks)
            return false;

        Motion.Fall(c);
        return true;
    }

    private static void ChoosePose(Char c)
    {
        if (isHead_Fly(c.head))
        {
            HeadFrames(c);
            return;
        }

        var level = int.Abs(c.cvx) > GlideSpeed || (c.currentMovePoint is { } point && IsMostlySideways(point.xEnd - c.cx, point.yEnd - c.cy));
        c.cf = level ? Pose.Fly : Pose.Rise;
    }

    /// <summary>A head that flies by itself runs through the air.</summary>
    private static void HeadFrames(Char c)
    {
        if (Fx.Every(3))
            c.cp1++;
        c.cp1 %= 5;
        c.cf = Pose.Run + c.cp1;
    }

    /// <summary>
    /// 110 across and 10 up counts as sideways, and so does 60 across and 40 up; 40 across and 35
    /// up does not.
    /// </summary>
    private static bool IsMostlySideways(int dx, int dy)
    {
        (dx, dy) = (int.Abs(dx), int.Abs(dy));
        return dx > 10 * dy || (dy > 32 && dx > 48 && dx > dy);
    }

    private static void Cruise(Char c)
    {
        c.ty++;
        // Swings from 3 to -2 and back over 20 ticks, while cy itself stays put.
        c.fy = (int.Abs((c.ty % 20) - 10) / 2) - 2;
        if (c.ty < CruiseTicks)
            return;

        // Fall keeps this value, so a flyer who has cruised hangs for ten ticks before dropping.
        c.delayFall = 10;
        if (Fx.Every(3))
            ServerEffect.addServerEffect(Fx.Slipstream, c.cx + (c.cdir == 1 ? -17 : 27), c.cy + c.fy + 13, 1, Fx.Facing(c.cdir));
    }

    private static void UpdatePlayer(Char player)
    {
        // With no key held the speed runs down by 1 a tick, so a flyer at 8 glides for eight ticks
        // and then falls.
        player.cvx -= int.Sign(player.cvx);
        var guided = player.currentMovePoint != null;
        if (!guided && player.cvx == 0)
        {
            Motion.Fall(player);
            HoverIfHigh(player);
            Motion.Report(player);
        }
        else if (!guided && Terrain.IsGroundClose(player))
        {
            Motion.Fall(player);
            player.delayFall = 0;
            Footfall.Skim(player);
        }

        Motion.ReportIfFar(player);
        Motion.ReportBeforeLeap(player, SpeedOf(player));
    }
}
