/*
 * Stores a walking target on the player, with the command for its end; a new walk replaces both,
 * and To does nothing while walking is not allowed.
 */
namespace Zorbel.World.Screen.Actions;

/// <summary>Sends the player walking to a point.</summary>
internal static class PlayerWalk
{
    public static bool IsAllowed =>
        !Char.isLockKey && !Char.ischangingMap && Char.myCharz() is { isLockMove: false, IsDead: false, meDead: false };

    public static void To(int x, int y, Command? then = null)
    {
        if (!IsAllowed)
            return;

        var me = Char.myCharz();
        (me.currentMovePoint, me.endMovePointCommand) = (new MovePoint(x, y), then);
        me.cdir = me.cx <= x ? 1 : -1;
    }

    public static void ThenFire(int x, int y) => To(x, y, new Command("", WorldAction.FireOnArrival));

    /// <summary>
    /// The command goes too, or a dropped walk could still fire.
    /// </summary>
    public static void Cancel() => (Char.myCharz().currentMovePoint, Char.myCharz().endMovePointCommand) = (null, null);
}
