/*
 * Moves a character by other means than walking. Arm only records a target in the character;
 * Teleport reads it back and clears the mark. ResetTo places the character at once or hands it to
 * the arc in ScriptedMotion. UpdateBlink and Rise advance one step per call and keep their
 * progress in the character, so they have to be called until moveFast is null or isFlyUp is false.
 */
using static Zorbel.World.Characters.Char;

namespace Zorbel.World.Characters.Movement;

/// <summary>The ways in which the server puts a character somewhere else: teleports, blinks, resets and the rise from the map's bottom.</summary>
internal static class Relocation
{
    private const int TeleportSkill = 1;
    private const int BlinkTicks = 10;
    private const int BlinkLandingAnimation = 38;
    private const int RiseHeight = 240;
    private const int RiseSpeed = 8;

    public static void Arm(Char c, int x, int y, int kind) => (c.isSetPos, c.xPos, c.yPos, c.typePos) = (true, x, y, kind);

    public static void Teleport(Char c)
    {
        (c.isSetPos, c.cx, c.cy, c.cp1, c.cp2, c.cp3) = (false, c.xPos, c.yPos, 0, 0, 0);
        c.vMovePoints.removeAllElements();
        if (c.typePos == TeleportSkill)
            (c.cxSend, c.cySend) = (c.cx, c.cy);
        if (c.typePos == TeleportSkill || !c.me)
            c.currentMovePoint = null;

        Fx.Play(c.typePos == TeleportSkill ? Fx.Warp : Fx.Puff, c);
        if (c.IsDead)
            c.statusMe = A_DEAD;
        else
            Motion.Settle(c);
    }

    public static void ResetTo(Char c, int x, int y)
    {
        InfoDlg.hide();
        c.currentMovePoint = null;
        // No arc runs in this case, so ischangingMap and isLockKey are cleared here; otherwise
        // ScriptedMotion.UpdateReset clears ischangingMap once the arc reaches its goal.
        if (y == c.cy || c.IsDead)
        {
            (c.cx, c.cy) = (x, y);
            (ischangingMap, isLockKey) = (false, false);
            return;
        }

        ScriptedMotion.Throw(c, A_RESETPOINT, x, y);
        (c.cxSend, c.cySend) = (x, y);
    }

    public static void Appear(Char c)
    {
        c.isHide = false;
        Fx.Play(Fx.Puff, c.cx, c.cy);
    }

    public static void Vanish(Char c)
    {
        c.isHide = true;
        Fx.Play(Fx.Puff, c.cx, c.cy);
    }

    public static void UpdateBlink(Char c)
    {
        if (c.moveFast is not [var ticks, var x, var y] blink)
            return;

        if (ticks == 0)
            Fx.Play(Fx.Puff, c.cx, c.cy);
        // The count is written back into the array and so lasts between calls: the first ten calls
        // leave it at 1 to 10 and return, the eleventh makes it 11 and lands.
        if (++blink[0] <= BlinkTicks)
            return;

        (c.cx, c.cy, c.moveFast) = (x, y, null);
        Fx.Play(Fx.Puff, x, y);
        if (!c.me || c.IsDead)
            return;

        Motion.Settle(c);
        if (c.IsOnGround)
        {
            Motion.Report(c);
            return;
        }

        c.setAutoSkillPaint(GameScr.SkillPaintOf(BlinkLandingAnimation), Skill.ATT_FLY);

        // Only the look of a blow: it must not reach the server as an attack.
        c.hasSendAttack = true;
    }

    /// <summary>Lifts a character that arrived at the bottom of the map, through whatever lies above it.</summary>
    public static void Rise(Char c)
    {
        (c.statusMe, c.cvy, c.cf) = (A_JUMP, -RiseSpeed, Pose.Rise);
        c.cy -= RiseSpeed;
        // On a map 1000 pixels high the rise goes on while cy is greater than 760, so from 996 it
        // takes 30 calls. On a low map c.ch becomes the limit instead.
        c.isFlyUp = c.cy > int.Max(TileMap.pxh - RiseHeight, c.ch);
        if (c.me)
            isLockKey = c.isFlyUp;
        if (!c.isFlyUp)
            Motion.Fall(c);
    }
}
