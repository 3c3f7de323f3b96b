namespace Zorbel.World.Characters;

/// <summary>Drives the count-downs that drop by one each second.</summary>
internal static class SecondTimer
{
    /// <summary>True, and <paramref name="since"/> starts over, once a second has passed.</summary>
    public static bool Elapsed(ref long since)
    {
        var now = mSystem.currentTimeMillis();
        if (now - since < 1000)
            return false;

        since = now;
        return true;
    }
}
