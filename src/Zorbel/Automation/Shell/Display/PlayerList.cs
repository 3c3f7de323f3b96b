/*
 * Keeps a short list of the characters around the player and draws it as numbered rows that can be
 * pressed. Update refills the list in the overlay's tick; Paint and TakePointer only read it, so a
 * row number means the same character to both until the next Update. Both also take a row's place
 * from RowBox, which keeps the touch area on the drawn row. Lines to bosses and the focused
 * character, and the banner of an orb carrier, are drawn along with the rows, so they appear only
 * for listed characters.
 */
using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Shell.Display;

/// <summary>The players and bosses of the zone, down the right edge. A click focuses one, a second click teleports to it.</summary>
internal static class PlayerList
{
    private const int MostRows = 12;
    private const int widthRect = 132, heightRect = 11;
    private const float RowOpacity = 0.72f;
    private const int PlainFill = 0x101824, BossFill = 0x5A1414, FocusFill = 0x1D4A28;
    private const int BossLine = 0xFFEE44, FocusLine = 0xFF3333;
    private const int BannerTop = 72, BannerLine = 6;

    /// <summary>The lines join the characters' chests, not their feet.</summary>
    private const int ChestHeight = 12;

    private static readonly List<Char> listCharsInMap = new(MostRows);

    private static Char Me => Player.Me;

    /// <summary>
    /// The list starts below the boss notices: three of them give 40 + 10 * 3 = 70. The star-orb
    /// map is tested first because the overlay paints no notices there.
    /// </summary>
    private static int Top =>
        MainMod.isMeInStarOrbMap() ? 35 : DoHoa.isHuntingBoss ? 40 + StatusOverlay.NoticeHeight * MainMod.listBosses.Count : 36;

    public static void Update()
    {
        // Emptied before the option is tested, so switching it off leaves no rows to draw or to
        // press.
        listCharsInMap.Clear();
        if (!DoHoa.isShowCharsInMap)
            return;

        foreach (var character in GameScr.vCharInMap)
        {
            // Places go in the order of vCharInMap, and once twelve are taken the remaining
            // characters are passed over.
            if (listCharsInMap.Count < MostRows && MainMod.IsListable(character))
                listCharsInMap.Add(character);
        }
    }

    public static void Paint(mGraphics g)
    {
        for (var row = 0; row < listCharsInMap.Count; row++)
            PaintRow(g, row, listCharsInMap[row]);
    }

    public static bool TakePointer()
    {
        for (var row = 0; row < listCharsInMap.Count; row++)
        {
            if (!StatusOverlay.Holds(RowBox(row)))
                continue;
            if (GameCanvas.isPointerJustRelease)
                Choose(listCharsInMap[row]);
            // The press is claimed while the pointer is still down, but a row is chosen only on
            // release.
            return true;
        }
        return false;
    }

    /// <summary>
    /// Rows are 12 apart, 11 of height and 1 of gap: with Top at 36, row 2 starts at 60.
    /// </summary>
    private static Box RowBox(int row) => new(GameCanvas.w - widthRect - 2, Top + (heightRect + 1) * row, widthRect, heightRect);

    private static bool IsFocused(Char character) => Me.charFocus?.charID == character.charID;

    private static void Choose(Char character)
    {
        // The focus is read before it is changed, so the click that focuses a character cannot
        // also teleport to it.
        if (IsFocused(character))
            AutoMap.TeleportTo(character.cx, character.cy);
        else
            Me.focusManualTo(character);
        SoundMn.gI().buttonClick();
        Me.currentMovePoint = null;
        GameCanvas.clearAllPointerEvent();
    }

    private static void PaintRow(mGraphics g, int row, Char character)
    {
        var box = RowBox(row);
        // The two states overlap: a focused boss keeps the boss fill, but takes the focus colour
        // for its line and its name.
        var (isBoss, isFocused) = (MainMod.isBoss(character), IsFocused(character));
        g.setColor(isBoss ? BossFill : isFocused ? FocusFill : PlainFill, RowOpacity);
        g.fillRect(box.X, box.Y, box.Width, box.Height);
        if (character.cFlag is not (0 or -1))
            SmallImage.drawFlagSquare(g, character.cFlag, box.X - 6, box.Y + 2);
        if (character.isStarOrb)
            PaintOrbCarrier(g, character);
        if (isBoss || isFocused)
        {
            g.setColor(isFocused ? FocusLine : BossLine);
            // Turns map positions into screen positions, since the rows are painted in screen
            // coordinates: with cmx at 300, a character at 500 is drawn to 200.
            var (dx, dy) = (-GameScr.cmx, GameCanvas.transY - GameScr.cmy - ChestHeight);
            g.drawLine(Me.cx + dx, Me.cy + dy, character.cx + dx, character.cy + dy);
        }

        var font = isFocused ? mFont.sans_7b_red : isBoss ? mFont.sans_7b_yellow : mFont.sans_7_white;
        font.drawString(g, Captions.Of($"{row + 1}. {character.cName} [{Captions.Grouped(character.cHP)}]"), box.X + 4, box.Y + 1, mFont.LEFT);
    }

    private static void PaintOrbCarrier(mGraphics g, Char carrier)
    {
        var health = Captions.Of($"{carrier.cName} [{Captions.Grouped(carrier.cHP)}/{Captions.Grouped(carrier.cHPFull)}]");
        g.drawString(health, GameCanvas.hw, BannerTop, new TextStyle(6 * mGraphics.zoomLevel, 0x000000, Bold: true, mFont.CENTER));
        mFont.sans_7b_yellow.drawString(g, Captions.Of($"Còn: {carrier.timeStarOrb} giây"), GameCanvas.hw, BannerTop + BannerLine, mFont.CENTER);
        if (carrier.isFreez)
        {
            mFont.sans_7b_yellow.drawString(
                g, Captions.Of($"Bị KLVR: {carrier.freezSeconds} giây"), GameCanvas.hw, BannerTop + 2 * BannerLine, mFont.CENTER);
        }
    }
}
