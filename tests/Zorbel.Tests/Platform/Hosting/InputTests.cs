using Zorbel.Engine.Input;

namespace Zorbel.Tests.Platform.Hosting;

public class InputTests
{
    private readonly TestClient client = new();
    private readonly Probe probe = new();

    public InputTests() => GameCanvas.currentScreen = probe;

    [Scenario]
    public void Taps_between_two_ticks_are_all_seen_in_order()
    {
        foreach (var (key, shift) in new[] { ('a', false), ('x', true), ('x', true) })
        {
            client.Send(new InputEvent(InputKind.KeyDown, (HostKey)key, shift));
            client.Send(new InputEvent(InputKind.KeyRepeat, (HostKey)key, shift));
            client.Send(new InputEvent(InputKind.KeyUp, (HostKey)key));
        }

        foreach (int x in new[] { 101, 200 })
        {
            client.Send(new InputEvent(InputKind.PointerDown, X: x, Y: 61));
            client.Send(new InputEvent(InputKind.PointerUp, X: x, Y: 61));
        }

        client.Tick(20);

        Assert.Equal(["typed a", "typed X", "typed X", "down", "click 50,30", "down", "click 100,30"], probe.Seen);
    }

    [Scenario]
    public void The_wheel_acts_for_one_tick_and_losing_focus_releases_keys()
    {
        client.Wheel(-1);
        client.KeyDown(HostKey.Left);
        client.Tick(5);
        Assert.True(GameCanvas.keyHold[KeySlot.Left]);

        client.Send(new InputEvent(InputKind.FocusLost));
        client.Tick();

        Assert.False(GameCanvas.keyHold[KeySlot.Left]);
        Assert.Equal(["wheel -1"], probe.Seen);
    }

    [Scenario]
    public void A_field_gets_text_and_editing_keys_only_while_it_claims_them()
    {
        client.Type("rÁo");
        client.Send(new InputEvent(InputKind.KeyRepeat, HostKey.Backspace));
        client.Press(HostKey.Backspace);
        client.Press(HostKey.Left);
        Assert.False(GameCanvas.keyPressed[KeySlot.Left] || GameCanvas.keyPressed[KeySlot.Clear]);

        client.Press(HostKey.Return);
        client.Type("z");

        Assert.Equal("Áo<<(-1)", probe.Edits);
    }

    /// <summary>A screen with a field that "r" opens and Return closes.</summary>
    private sealed class Probe : mScreen, ITextTarget
    {
        private bool isOpen;

        public List<string> Seen { get; } = [];

        public string Edits { get; private set; } = "";

        public override void keyPress(int keyCode)
        {
            isOpen = keyCode == 'r' || (isOpen && keyCode != KeyCode.Fire);
            if (isOpen)
                TextEntry.Claim(this);
        }

        public override void update()
        {
            if (isOpen)
                TextEntry.Claim(this);
        }

        public override void updateKey()
        {
            if (GameCanvas.keyAsciiPress != 0)
                Seen.Add($"typed {(char)GameCanvas.keyAsciiPress}");
            if (GameCanvas.pXYScrollMouse != 0)
                Seen.Add($"wheel {GameCanvas.pXYScrollMouse}");
            if (GameCanvas.isPointerDown)
                Seen.Add("down");
            if (GameCanvas.isPointerClick && GameCanvas.isPointerJustRelease)
                Seen.Add($"click {GameCanvas.px},{GameCanvas.py}");
            GameCanvas.keyAsciiPress = 0;
            GameCanvas.isPointerJustRelease = false;
        }

        public void Insert(string text) => Edits += text;

        public void Backspace() => Edits += "<";

        public void MoveCaret(int steps) => Edits += $"({steps})";
    }
}
