namespace Zorbel.World.Screen.Input;

/// <summary>Clicks on the world itself: on a sign, on an object, twice on an object, or on the ground.</summary>
internal sealed class WorldTaps(GameScr world)
{
    private const int DoubleTapMillis = 300;
    private const int SignDelayTicks = 10;

    private IMapObject? lastTapped;

    private static Char Me => Char.myCharz();

    /// <summary>Takes screen coordinates.</summary>
    public void Tap(int screenX, int screenY)
    {
        if (GameScr.info2.Contains(screenX, screenY))
        {
            GameScr.info2.doClick(SignDelayTicks);
            return;
        }

        if (Char.isLockKey || Me.isFlyAndCharge)
            return;

        int x = screenX + GameScr.cmx, y = screenY + GameScr.cmy;
        var signs = PopUp.vPopups.Where(sign => sign is { isPaint: true, isHide: false, command: not null });
        if (signs.FirstOrDefault(sign => sign.Contains(x, y)) is { } tappedSign)
        {
            tappedSign.doClick(SignDelayTicks);
            return;
        }

        var now = mSystem.currentTimeMillis();
        var isDouble = world.lastSingleClick != 0 && now - world.lastSingleClick < DoubleTapMillis;
        world.lastSingleClick = isDouble ? 0 : now;

        // The object of the first tap may have walked out from under the second.
        lastTapped = ClickTargets.At(x, y) ?? (isDouble ? lastTapped : null);
        if (lastTapped is not null)
            TapObject(lastTapped, isDouble);
        else if (!GamePad.BlocksWalking(screenX, screenY))
            WalkTo(x, y);
    }

    /// <summary>The ground that a click means: the surface of the earth that it hit, or else the first ground below it.</summary>
    private static int? GroundFor(int x, int y)
    {
        var surface = int.Min(y, TileMap.pxh - 1);
        while (surface >= TileMap.size && TileMap.IsEarth(x, surface) && !TileMap.tileTypeAt(x, surface, TileMap.T_TOP))
            surface -= TileMap.size;
        return TileMap.GroundBelow(x, surface);
    }

    private void TapObject(IMapObject target, bool isDouble)
    {
        world.auto = 0;
        PlayerWalk.Cancel();
        Me.focusManualTo(target);
        world.tapMarker.MarkObject(target);
        if (!isDouble || Me.Focused != target)
            return;

        if (target is ItemMap)
            world.pickItem();
        else
            world.doFire(isFireByShortCut: false, skipWaypoint: true);
    }

    private void WalkTo(int x, int y)
    {
        if (!PlayerWalk.IsAllowed || GroundFor(x, y) is not { } ground)
            return;

        world.auto = 0;
        PlayerWalk.To(x, ground);
        world.tapMarker.MarkGround(x, ground);
    }
}
