/*
 * Feeds key, pointer, wheel and focus events to a test client and checks what a screen gets to see
 * of them. Events wait until the client ticks, when the Probe screen notes them in Seen, or in
 * Edits while its text field is open. The key map, the key slots and the click rule are also
 * tested by calling MyKeyMap and GameCanvas directly.
 */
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
        // Down, repeat and up are all sent before any tick, yet each tap must be typed once: the
        // repeat of a letter adds nothing, and two equal taps stay two.
        foreach (var (key, shift) in new[] { ('a', false), ('x', true), ('x', true) })
        {
            client.Send(new InputEvent(InputKind.KeyDown, (HostKey)key, shift));
            client.Send(new InputEvent(InputKind.KeyRepeat, (HostKey)key, shift));
            client.Send(new InputEvent(InputKind.KeyUp, (HostKey)key));
        }

        // Pointer positions are halved and rounded down, so (101, 61) reaches the screen as (50,
        // 30).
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
        // Probe does not clear the wheel value itself, so a single entry after five ticks shows
        // that it was reset elsewhere.
        Assert.Equal(["wheel -1"], probe.Seen);
    }

    [Scenario]
    public void A_field_gets_text_and_editing_keys_only_while_it_claims_them()
    {
        // The "r" opens the field and is not inserted itself; the letters after it are.
        client.Type("rÁo");
        client.Send(new InputEvent(InputKind.KeyRepeat, HostKey.Backspace));
        client.Press(HostKey.Backspace);
        client.Press(HostKey.Left);
        // While the field is open, the editing keys must not reach the game's key slots as well.
        Assert.False(GameCanvas.keyPressed[KeySlot.Left] || GameCanvas.keyPressed[KeySlot.Clear]);

        client.Press(HostKey.Return);
        client.Type("z");

        // The two "<" are the repeat and the press of Backspace. The "z" is missing because Return
        // had closed the field.
        Assert.Equal("Áo<<(-1)", probe.Edits);
    }

    /// <summary>
    /// Shift changes letters, digits and "-", but leaves "." as it is. Named keys give negative
    /// codes, so they cannot collide with characters.
    /// </summary>
    [ScenarioTheory]
    [InlineData('a', false, 'a')]
    [InlineData('z', true, 'Z')]
    [InlineData('0', false, '0')]
    [InlineData('2', true, '@')]
    [InlineData('-', false, '-')]
    [InlineData('-', true, '_')]
    [InlineData('.', true, '.')]
    [InlineData('@', false, '@')]
    [InlineData(' ', false, ' ')]
    [InlineData('=', false, KeyCode.EqualsSign)]
    [InlineData('/', false, MyKeyMap.Unmapped)]
    [InlineData((int)HostKey.F1, false, -21)]
    [InlineData((int)HostKey.F2, false, -22)]
    [InlineData((int)HostKey.F3, false, -23)]
    [InlineData((int)HostKey.Up, false, -1)]
    [InlineData((int)HostKey.Down, false, -2)]
    [InlineData((int)HostKey.Left, false, -3)]
    [InlineData((int)HostKey.Right, false, -4)]
    [InlineData((int)HostKey.Backspace, false, -8)]
    [InlineData((int)HostKey.Return, false, -5)]
    [InlineData((int)HostKey.Tab, false, -26)]
    public void Each_key_gives_its_game_code(int key, bool shift, int code) => Assert.Equal(code, MyKeyMap.map((HostKey)key, shift));

    [Scenario]
    public void Fire_echoes_on_release_and_keypad_digits_wait_for_a_screen_that_moves_by_them()
    {
        GameCanvas.keyPressedz('2');
        GameCanvas.keyPressedz('7');
        GameCanvas.keyPressedz(KeyCode.Fire);
        // The digit 2 sets no slot here while 7 does, and Fire sets its echo slot too.
        Assert.Equal((false, true, true, true), (GameCanvas.keyHold[2], GameCanvas.keyHold[7], GameCanvas.keyHold[KeySlot.Fire], GameCanvas.keyHold[KeySlot.FireEcho]));

        GameCanvas.clearKeyPressed();
        // Slot 2 is set by hand to show that releasing "2" is ignored as well: it must still be
        // held afterwards. Releasing Fire clears its own slot but leaves the echo held and marks
        // it as pressed.
        GameCanvas.keyHold[2] = true;
        GameCanvas.keyReleasedz('2');
        GameCanvas.keyReleasedz('7');
        GameCanvas.keyReleasedz(KeyCode.Fire);
        Assert.Equal(
            (true, false, false, true, true),
            (GameCanvas.keyHold[2], GameCanvas.keyHold[7], GameCanvas.keyHold[KeySlot.Fire], GameCanvas.keyHold[KeySlot.FireEcho],
                GameCanvas.keyPressed[KeySlot.FireEcho]));
    }

    [Scenario]
    public void A_press_stays_a_click_until_it_strays_more_than_nine_pixels()
    {
        GameCanvas.pointerPressed(100, 100);
        // Nine pixels on both axes is still a click. Ten on one axis ends it, though the pointer
        // stays down and the stored press point remains (100, 100).
        GameCanvas.pointerDragged(109, 91);
        Assert.True(GameCanvas.isPointerClick);

        GameCanvas.pointerDragged(100, 110);
        Assert.Equal((false, true, 100, 100), (GameCanvas.isPointerClick, GameCanvas.isPointerDown, GameCanvas.pxLast, GameCanvas.pyLast));
    }

    /// <summary>A screen with a field that "r" opens and Return closes.</summary>
    private sealed class Probe : mScreen, ITextTarget
    {
        private bool isOpen;

        public List<string> Seen { get; } = [];

        public string Edits { get; private set; } = "";

        public override void keyPress(int keyCode)
        {
            // "r" opens the field, Fire closes it, and other keys leave it as it was.
            isOpen = keyCode == 'r' || (isOpen && keyCode != KeyCode.Fire);
            if (isOpen)
                TextEntry.Claim(this);
        }

        /// <summary>
        /// Repeats the claim on each update for as long as the field is open, so closing it needs
        /// no explicit release.
        /// </summary>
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
            // Cleared so that one key or click is noted once, not again on each later tick.
            GameCanvas.keyAsciiPress = 0;
            GameCanvas.isPointerJustRelease = false;
        }

        public void Insert(string text) => Edits += text;

        public void Backspace() => Edits += "<";

        public void MoveCaret(int steps) => Edits += $"({steps})";
    }
}
