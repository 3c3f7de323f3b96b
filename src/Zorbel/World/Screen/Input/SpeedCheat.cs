using System.Globalization;

namespace Zorbel.World.Screen.Input;

/// <summary>The "cheat_" line that sets the game speed.</summary>
internal static class SpeedCheat
{
    public const string Prefix = "cheat_";

    /// <summary>At a speed of 0 no tick would ever read the line that undoes it.</summary>
    private const float Slowest = 0.1f, Fastest = 100;

    /// <summary>The speed that a line asks for, or null when it holds no finite number above 0.</summary>
    public static float? Parse(string line) =>
        line.StartsWith(Prefix, StringComparison.Ordinal)
        && float.TryParse(line.AsSpan(Prefix.Length), NumberStyles.Float, CultureInfo.InvariantCulture, out var speed)
        && float.IsFinite(speed)
        && speed > 0
            ? float.Clamp(speed, Slowest, Fastest)
            : null;

    /// <summary>Sets the speed and announces it. False, with nothing changed, when the line holds no usable number.</summary>
    public static bool TryApply(string line)
    {
        if (Parse(line) is not { } speed)
            return false;

        Main.TimeScale = speed;
        GameScr.info1.addInfo(string.Create(CultureInfo.InvariantCulture, $"Cheat: {speed}"));
        return true;
    }
}
