namespace Zorbel.World.Maps;

/// <summary>Frees a player whose way into another map the server leaves unanswered.</summary>
/// <remarks>A server that refuses the move sends a reset point, which releases the locks; a silent one would hold the player
/// where it stands until the next login.</remarks>
internal static class MapChangeWatch
{
    private const int GiveUpAfter = 30_000;

    private static long? waitingSince;

    /// <summary>Runs in the world's tick, before anything of the tick can start another map change.</summary>
    public static void Update()
    {
        if (!Char.ischangingMap)
        {
            waitingSince = null;
            return;
        }

        var now = mSystem.currentTimeMillis();
        waitingSince ??= now;
        if (now - waitingSince.Value < GiveUpAfter)
            return;

        // As after a refusal: the player stays where it is, and may walk again.
        waitingSince = null;
        (Char.ischangingMap, Char.isLockKey) = (false, false);
    }
}
