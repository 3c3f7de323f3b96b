/*
 * Turns SDL events that the window polls into calls on the game: a request to quit becomes Quit,
 * other known events become an InputEvent passed to Receive, and the rest are ignored. Key presses
 * go through Translate, and while text input is off a first press can also yield a Text event, so
 * one press may reach the game twice in different forms. Pointer positions are passed on as they
 * come, cut to whole numbers, so the caller converts them to render coordinates first. The
 * fraction of a wheel notch is the one thing kept from call to call.
 */
using SDL;
using Zorbel.Engine.Input;
using Zorbel.Engine.Windowing;
using static SDL.SDL3;

namespace Zorbel.Engine.Sdl;

/// <summary>Translates SDL's events into the engine's.</summary>
internal sealed class SdlEvents
{
    /// <summary>A touch pad turns the wheel by fractions of a notch.</summary>
    private float wheel;

    public void Deliver(in SDL_Event native, IGame game, bool isTextInputOn)
    {
        switch (native.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                game.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                game.Receive(new InputEvent(InputKind.FocusLost));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                DeliverKey(native.key, native.key.repeat ? InputKind.KeyRepeat : InputKind.KeyDown, game);
                // SDL sends no text events while text input is off, so the text is made from the
                // key; with it on, doing both would enter the character twice.
                if (!isTextInputOn && !native.key.repeat)
                    DeliverPlainText(native.key, game);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                DeliverKey(native.key, InputKind.KeyUp, game);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                game.Receive(new InputEvent(InputKind.Text, Text: native.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                game.Receive(new InputEvent(InputKind.PointerMove, X: (int)native.motion.x, Y: (int)native.motion.y));
                break;
            // The condition after when covers the press and the release alike, so other buttons
            // are ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when native.button.button == SDL_BUTTON_LEFT:
                var kind = native.button.down ? InputKind.PointerDown : InputKind.PointerUp;
                game.Receive(new InputEvent(kind, X: (int)native.button.x, Y: (int)native.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Only whole notches are sent and the fraction is kept: from zero, four turns of
                // 0.3 send 0, 0, 0 and 1 and leave about 0.2. Cast and remainder both cut towards
                // zero, so -1.5 sends -1 and keeps -0.5.
                wheel += native.wheel.y;
                game.Receive(new InputEvent(InputKind.Wheel, Notches: (int)wheel));
                wheel %= 1;
                break;
        }
    }

    private static void DeliverKey(in SDL_KeyboardEvent native, InputKind kind, IGame game)
    {
        var key = Translate(native.key);
        if (key != HostKey.None)
            game.Receive(new InputEvent(kind, key, Shift: (native.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0));
    }

    /// <summary>Text input comes on a frame or two after a field gains the focus; keys typed ahead of it would otherwise be lost.</summary>
    private static void DeliverPlainText(in SDL_KeyboardEvent native, IGame game)
    {
        // Applies the modifiers and the keyboard layout, which the key code in the event does not:
        // Shift with the A key gives 'A' here, but 'a' in Translate.
        uint typed = (uint)SDL_GetKeyFromScancode(native.scancode, native.mod, false);
        if (IsPrintable(typed) && (native.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) == 0)
            game.Receive(new InputEvent(InputKind.Text, Text: char.ToString((char)typed)));
    }

    /// <summary>
    /// A printable key keeps its character code as its HostKey value, so A is 97 with or without
    /// Shift. Anything else not listed becomes None, which DeliverKey drops.
    /// </summary>
    private static HostKey Translate(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => HostKey.Backspace,
        SDL_Keycode.SDLK_TAB => HostKey.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => HostKey.Return,
        SDL_Keycode.SDLK_UP => HostKey.Up,
        SDL_Keycode.SDLK_DOWN => HostKey.Down,
        SDL_Keycode.SDLK_LEFT => HostKey.Left,
        SDL_Keycode.SDLK_RIGHT => HostKey.Right,
        SDL_Keycode.SDLK_F1 => HostKey.F1,
        SDL_Keycode.SDLK_F2 => HostKey.F2,
        SDL_Keycode.SDLK_F3 => HostKey.F3,
        _ => IsPrintable((uint)key) ? (HostKey)key : HostKey.None,
    };

    private static bool IsPrintable(uint code) => code is >= ' ' and <= '~';
}
