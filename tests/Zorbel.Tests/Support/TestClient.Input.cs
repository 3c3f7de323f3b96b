using Zorbel.Engine.Drawing;
using Zorbel.Engine.Input;

namespace Zorbel.Tests.Support;

// Input goes the way that the window's does. Each gesture ticks until the client has seen all of it. Positions are game pixels.
internal sealed partial class TestClient
{
    /// <summary>Queues a raw event, without ticking.</summary>
    public void Send(InputEvent input) => host.Receive(input);

    public void KeyDown(HostKey key, bool shift = false) => Do(new InputEvent(InputKind.KeyDown, key, shift));

    public void KeyUp(HostKey key) => Do(new InputEvent(InputKind.KeyUp, key));

    public void Press(HostKey key, bool shift = false) => Hold(key, ticks: 1, shift);

    /// <summary>Presses the key that types a character; a capital is typed with Shift.</summary>
    public void Press(char character)
    {
        // A letter that no key has comes from an input method, as text alone.
        var key = char.IsAscii(character) ? (HostKey)char.ToLowerInvariant(character) : HostKey.None;
        Send(new InputEvent(InputKind.KeyDown, key, char.IsUpper(character)));
        Do(new InputEvent(InputKind.Text, Text: character.ToString()));
        KeyUp(key);
    }

    public void Hold(HostKey key, int ticks, bool shift = false)
    {
        KeyDown(key, shift);
        Tick(ticks - 1);
        KeyUp(key);
    }

    public void Type(string text)
    {
        foreach (char character in text)
            Press(character);
    }

    public void MoveMouse(int x, int y) => Point(InputKind.PointerMove, x, y);

    public void MouseDown(int x, int y) => Point(InputKind.PointerDown, x, y);

    public void MouseUp(int x, int y) => Point(InputKind.PointerUp, x, y);

    public void Click(int x, int y)
    {
        MouseDown(x, y);
        MouseUp(x, y);
    }

    public void Click(Rect box) => Click(box.X + box.Width / 2, box.Y + box.Height / 2);

    /// <summary>Waits until a text is on screen and has stopped sliding, then clicks it.</summary>
    public void ClickText(string text) => ClickWhenStill(() => Paint().Text(text).Box, text, () => Shows(text));

    public void ClickImage(string partOfName) =>
        ClickWhenStill(() => Paint().Image(partOfName).Box, partOfName, () => Paint().ShowsImage(partOfName));

    public void Drag(int fromX, int fromY, int toX, int toY, int ticks = 10)
    {
        MouseDown(fromX, fromY);
        for (int step = 1; step <= ticks; step++)
            MoveMouse(fromX + (toX - fromX) * step / ticks, fromY + (toY - fromY) * step / ticks);
        MouseUp(toX, toY);
    }

    /// <summary>Turns the wheel where the mouse is, a notch a tick; positive is up.</summary>
    public void Wheel(int notches)
    {
        for (int i = 0; i < int.Abs(notches); i++)
            Do(new InputEvent(InputKind.Wheel, Notches: int.Sign(notches)));
    }

    private void ClickWhenStill(Func<Rect> find, string name, Func<bool> isShown)
    {
        const int LongestSlide = 30;

        // A menu takes no click until its last button has risen.
        Until(() => !(GameCanvas.menu.showMenu && GameCanvas.menu.isScrolling()) && isShown(), seconds: 10, what: $"\"{name}\" to click");
        var box = find();
        for (int i = 0; i < LongestSlide; i++)
        {
            var before = box;
            Tick();
            box = find();
            if (box == before)
                break;
        }

        Click(box);
    }

    private void Point(InputKind kind, int x, int y) => Do(new InputEvent(kind, X: x * mGraphics.zoomLevel, Y: y * mGraphics.zoomLevel));

    private void Do(InputEvent input)
    {
        Send(input);
        while (!host.Input.IsEmpty && !HasQuit)
            Tick();
    }
}
