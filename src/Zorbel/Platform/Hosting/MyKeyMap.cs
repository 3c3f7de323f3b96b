/*
 * Turns a host key and the shift state into a game key code: named keys go straight to KeyCode
 * constants, and the rest are cast to a character for MapCharacter, which yields Unmapped for what
 * it does not list.
 */
using Zorbel.Engine.Input;

namespace Zorbel.Platform.Hosting;

/// <summary>The game's key code for each key of the keyboard.</summary>
internal static class MyKeyMap
{
    public const int Unmapped = 0;

    public static int map(HostKey key, bool shift = false) => key switch
    {
        HostKey.Up => KeyCode.Up,
        HostKey.Down => KeyCode.Down,
        HostKey.Left => KeyCode.Left,
        HostKey.Right => KeyCode.Right,
        HostKey.Return => KeyCode.Fire,
        HostKey.Backspace => KeyCode.Backspace,
        HostKey.Tab => KeyCode.Tab,
        HostKey.F1 => KeyCode.LeftSoft,
        HostKey.F2 => KeyCode.RightSoft,
        HostKey.F3 => KeyCode.F3,
        _ => MapCharacter((char)key, shift),
    };

    /// <summary>
    /// The shifted arms must come first, since the plain arm also accepts letters, '-' and '2'.
    /// Shift leaves other digits alone: '5' stays '5'.
    /// </summary>
    private static int MapCharacter(char character, bool shift) => character switch
    {
        >= 'a' and <= 'z' when shift => char.ToUpperInvariant(character),
        '-' when shift => '_',
        '2' when shift => '@',
        (>= 'a' and <= 'z') or (>= '0' and <= '9') or ' ' or '-' or '.' or '@' => character,
        '=' => KeyCode.EqualsSign,
        _ => Unmapped,
    };
}
