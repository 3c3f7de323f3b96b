using Zorbel.Engine.Input;

namespace Zorbel.Platform.Hosting;

/// <summary>
/// Queues input and feeds it to the canvas between ticks. Screens poll their input, so a tick is given at most one press or release:
/// however quick a tap is, one tick sees it down and a later one sees it up.
/// </summary>
internal sealed class InputFeed
{
    private readonly Queue<InputEvent> queue = [];
    private bool isButtonDown;
    private int wheel;
    private (int X, int Y) pointer;

    public bool IsEmpty => queue.Count == 0;

    public void Add(InputEvent input) => queue.Enqueue(input);

    public void FeedOneTick()
    {
        // Taken before any key acts, so that the key which opens a field is not typed into it.
        var target = TextEntry.Target;
        bool hasEdge = false;
        wheel = 0;
        while (queue.TryPeek(out var input) && (!hasEdge || input.Kind == InputKind.Text))
        {
            queue.Dequeue();
            hasEdge |= input.Kind is InputKind.KeyDown or InputKind.KeyUp or InputKind.PointerDown or InputKind.PointerUp;
            Apply(input, target);
        }

        if (isButtonDown)
            GameCanvas.pointerDragged(pointer.X, pointer.Y);
        GameCanvas.scrollMouse(wheel);
    }

    private static void PressKey(InputEvent input, ITextTarget? target)
    {
        if (target is not null && input is { Key: HostKey.Backspace, Kind: InputKind.KeyRepeat })
            target.RepeatBackspace();
        else if (target is not null && input.Key == HostKey.Backspace)
            target.Backspace();
        else if (target is { TakesArrows: true } && input.Key is HostKey.Left or HostKey.Right)
            target.MoveCaret(input.Key == HostKey.Left ? -1 : 1);
        else if (input.Kind == InputKind.KeyDown && MyKeyMap.map(input.Key, input.Shift) is not MyKeyMap.Unmapped and var code)
            GameCanvas.keyPressedz(code);
    }

    private void Apply(InputEvent input, ITextTarget? target)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyRepeat:
                PressKey(input, target);
                break;
            case InputKind.KeyUp when MyKeyMap.map(input.Key) is not MyKeyMap.Unmapped and var code:
                GameCanvas.keyReleasedz(code);
                break;
            case InputKind.Text:
                target?.Insert(input.Text);
                break;
            case InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp:
                MovePointer(input);
                break;
            case InputKind.Wheel:
                wheel += input.Notches;
                break;
            case InputKind.FocusLost:
                GameCanvas.ReleaseAllKeys();
                break;
        }
    }

    private void MovePointer(InputEvent input)
    {
        var (x, y) = pointer = (input.X / mGraphics.zoomLevel, input.Y / mGraphics.zoomLevel);
        GameCanvas.pointerMouse(x, y);
        if (input.Kind == InputKind.PointerDown)
        {
            isButtonDown = true;
            GameCanvas.pointerPressed(x, y);
        }
        else if (isButtonDown)
        {
            GameCanvas.pointerDragged(x, y);
            isButtonDown = input.Kind == InputKind.PointerMove;
            if (!isButtonDown)
                GameCanvas.pointerReleased(x, y);
        }
    }
}
