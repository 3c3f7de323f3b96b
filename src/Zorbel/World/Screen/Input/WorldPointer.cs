namespace Zorbel.World.Screen.Input;

/// <summary>
/// The one gate for the pointer on the world screen. A press goes to the overlays first, then to the buttons, then to the pad,
/// and only a press that none of them touched moves the camera or the player.
/// </summary>
internal sealed class WorldPointer(GameScr world)
{
    private const int DragStartX = 15, DragStartY = 16;

    private readonly HudButtons buttons = new(world);
    private readonly WorldTaps taps = new(world);
    private bool isOnButton, isDragging;
    private int lastX, lastY;

    public void Update()
    {
        if (ChatTextField.gI().isShow || AutomationHooks.UpdateTouch() || GameScr.IsCovered)
        {
            Ignore();
            return;
        }

        if (GameCanvas.isPointerJustDown && (GameCanvas.isPointerDown || GameCanvas.isPointerJustRelease))
            BeginPress();
        buttons.UpdateHover();
        if (!world.isPointerDowning)
        {
            Ignore();
            return;
        }

        isOnButton |= !isDragging && !world.gamePad.IsSteering && buttons.TakePointer();
        if (!isOnButton && !world.gamePad.update())
            FollowPress();

        if (!GameCanvas.isPointerDown)
            world.isPointerDowning = GameCanvas.isPointerJustRelease = false;
    }

    /// <summary>The rest of the current press is not the world's.</summary>
    public void Ignore()
    {
        world.isPointerDowning = GameCanvas.isPointerJustDown = false;
        world.gamePad.Release();
    }

    private void BeginPress()
    {
        GameCanvas.isPointerJustDown = isOnButton = isDragging = false;
        world.isPointerDowning = true;
        world.gamePad.Release();
        (lastX, lastY) = (GameCanvas.pxFirst, GameCanvas.pyFirst);
    }

    private void FollowPress()
    {
        int x = GameCanvas.px, y = GameCanvas.py;
        isDragging |= Math.abs(x - GameCanvas.pxFirst) > DragStartX || Math.abs(y - GameCanvas.pyFirst) > DragStartY;
        if (isDragging)
        {
            Camera.Drag(lastX - x, lastY - y);
            (lastX, lastY) = (x, y);
        }
        else if (GameCanvas.isPointerJustRelease)
        {
            taps.Tap(x, y);
        }
    }
}
