/*
 * Tells whether a duel is under way and runs its countdown. StartClock sets SecondsLeft to 180,
 * Update lowers it while IsOn holds, and PaintClock draws it while IsOn holds and the status bar
 * is shown. On map 130 the fight may be between others, whom Watched finds.
 */
namespace Zorbel.World.Screen.Events;

/// <summary>A duel in an arena: who fights, and the clock.</summary>
internal static class Duel
{
    private const int TournamentMap = 130;
    private const int Length = 180;

    private static long lastSecond;

    public static int SecondsLeft { get; private set; }

    public static bool IsOn() => (TileMap.isVoDaiMap() && Char.myCharz().cTypePk != Char.PK_NORMAL) || Watched() is not null;

    /// <summary>The two other characters who fight on the tournament map.</summary>
    public static (Char First, Char Second)? Watched()
    {
        if (TileMap.mapID != TournamentMap)
            return null;

        // The scan follows list order and stops at the second character whose cTypePk is not
        // PK_NORMAL. With fewer than two the result is null, so a lone fighter does not count.
        Char? first = null;
        foreach (var character in GameScr.vCharInMap)
        {
            if (character.cTypePk == Char.PK_NORMAL)
                continue;
            if (first is not null)
                return (first, character);
            first = character;
        }

        return null;
    }

    public static void StartClock() => (SecondsLeft, lastSecond) = (Length, mSystem.currentTimeMillis());

    public static void PaintClock(mGraphics g)
    {
        if (SecondsLeft > 0 && StatusBar.IsShown && IsOn())
            mFont.sans_7b_white.drawString(g, NumberText.Of(SecondsLeft), GameCanvas.hw, 13, mFont.CENTER, mFont.sans_7b_dark);
    }

    public static void Update()
    {
        if (SecondsLeft > 0 && IsOn() && SecondTimer.Elapsed(ref lastSecond))
            SecondsLeft--;
    }
}
