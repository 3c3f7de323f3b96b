/*
 * Drives a client with random input, one gesture for each call of Act, which picks by weighted
 * chance among clicks, keys, drags, wheel turns and typed lines. Every choice made here comes from
 * the Random passed in, so its seed decides the sequence as long as the client behaves alike.
 * Targets are taken from what the client paints at that moment or from any point of the canvas.
 */
using Zorbel.Engine.Drawing;
using Zorbel.Engine.Input;

namespace Zorbel.Tests.Scenarios.Restless;

/// <summary>Presses, clicks, drags and types at random.</summary>
internal sealed class RestlessPlayer(TestClient client, Random chance)
{
    private const string Characters = "abcdefghijklmnopqrstuvwxyz0123456789 -.@=ACOTUYZ";

    /// <summary>
    /// Repeated entries carry more weight: Return has 3 chances in 14, Down and Right 2 each.
    /// </summary>
    private static readonly HostKey[] Keys =
    [
        HostKey.Up, HostKey.Down, HostKey.Down, HostKey.Left, HostKey.Right, HostKey.Right, HostKey.Return, HostKey.Return, HostKey.Return,
        HostKey.F1, HostKey.F2, HostKey.F3, HostKey.Tab, HostKey.Backspace,
    ];

    /// <summary>
    /// Mixes commands with awkward input: 2147483648 is one more than an int can hold, and others
    /// bring separators, format braces, a combining accent or 300 letters.
    /// </summary>
    private static readonly string[] Lines =
    [
        "0", "1", "7", "-1", "123456", "2147483648", "99999999999999999999", "1.5", " ", "12_13", "a|b", "|", "player", "sandbox", "Linden",
        "Xin chào", "😀\u0301", "{0}%s\\n", "|7|", "../..", new('w', 300), "admin", "mod", "acc", "luoi", "locdo", "khu 3",
        "k_99", "s_9", "td 2", "goback", "tsnguoi", "doboss", "neboss", "phale", "phale 5", "noitai 30", "vqmm",
        "banvang", "bpao", "vuotdiahinh", "alogin",
    ];

    /// <summary>One key, click or other gesture, and a pause that is mostly too short for the screen to settle.</summary>
    public void Act()
    {
        // The limits are cumulative, so each arm's share is the gap to the one before: a roll of
        // 41 falls in the second arm, whose share is 42 - 28 = 14 percent.
        Action gesture = chance.Next(100) switch
        {
            < 28 => () => client.Click(SomethingDrawn()),
            < 42 => () => client.Click(AnyX(), AnyY()),
            < 74 => () => client.Press(Any(Keys)),
            < 86 => () => client.Press(Characters[chance.Next(Characters.Length)]),
            < 89 => () => client.Hold(Any(Keys), chance.Next(2, 40)),
            < 91 => ActWithKeyHeld,
            < 92 => ActWithButtonHeld,
            < 95 => () => client.Drag(AnyX(), AnyY(), AnyX(margin: 60), AnyY(margin: 60), chance.Next(1, 10)),
            < 97 => TurnWheel,
            _ => TypeLine,
        };
        gesture();
        // Four times in five no tick passes at all, and otherwise 0 to 24, so gestures often land
        // on a screen still changing.
        client.Tick(chance.Next(5) == 0 ? chance.Next(25) : 0);
    }

    private void ActWithKeyHeld()
    {
        var key = Any(Keys);
        client.KeyDown(key);
        // The inner gesture may itself hold a key, but at 2 percent a level the nesting soon ends.
        // The key is released afterwards even if focus was reported lost.
        Act();
        client.Send(chance.Next(4) == 0 ? new InputEvent(InputKind.FocusLost) : new InputEvent(InputKind.KeyRepeat, key));
        client.KeyUp(key);
    }

    private void ActWithButtonHeld()
    {
        var box = SomethingDrawn();
        var (x, y) = (box.X + box.Width / 2, box.Y + box.Height / 2);
        client.MouseDown(x, y);
        client.Press(Any(Keys));
        client.Tick(chance.Next(15));
        client.MouseUp(x, y);
    }

    private void TurnWheel()
    {
        client.MoveMouse(AnyX(), AnyY());
        // Gives -8 to 4, so the wheel turns mostly in the negative direction.
        client.Wheel(chance.Next(-8, 5));
    }

    private void TypeLine()
    {
        // With no field taking text, a key is pressed to open one, and the tick below lets it open
        // before the line is sent.
        if (TextEntry.Target is null)
            client.Press(chance.Next(20) == 0 ? 'P' : 'r');
        client.Tick();
        client.Send(new InputEvent(InputKind.Text, Text: Any(Lines)));
        client.Press(chance.Next(3) == 0 ? HostKey.Tab : HostKey.Return);
    }

    /// <summary>A text or a picture, with a liking for what is drawn last and so lies on top.</summary>
    private Rect SomethingDrawn()
    {
        var painting = client.Paint();
        List<Rect> boxes = chance.Next(3) == 0
            ? [.. painting.Images.Select(image => image.Box)]
            : [.. painting.Texts.Where(line => line.Text != mResources.xoadulieu).Select(line => line.Box)];
        // Picks among the last 6, 20 or 100 boxes: with 50 boxes and a limit of 20, the index
        // falls between 30 and 49. If nothing is drawn, a random point is used.
        return boxes is [] ? new Rect(AnyX(), AnyY(), 1, 1) : boxes[^(1 + chance.Next(int.Min(boxes.Count, Any([6, 20, 100]))))];
    }

    /// <summary>
    /// The upper bound is exclusive, so without a margin the point stays on the canvas, while a
    /// margin of 60 allows -60 to w + 59.
    /// </summary>
    private int AnyX(int margin = 0) => chance.Next(-margin, GameCanvas.w + margin);

    private int AnyY(int margin = 0) => chance.Next(-margin, GameCanvas.h + margin);

    private T Any<T>(T[] choices) => choices[chance.Next(choices.Length)];
}
