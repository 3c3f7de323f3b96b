/*
 * Draws what floats over a character's head, measured upwards from the head top of the current
 * frame. Paint decides who gets anything, gives the bar and title to the player and the focused
 * character, and leaves other characters' names to PaintName, which takes the font from FontOf.
 * Nameplate keeps the title and ShowsName current.
 */
using static Zorbel.World.Characters.Char;

namespace Zorbel.World.Characters.Painting;

/// <summary>The name, title and hit-point bar above a character's head.</summary>
internal static class OverheadPainter
{
    private const int BattleMap = 170;
    private const int RedTeamFlag = 2323, BlueTeamFlag = 2325;

    /// <summary>Below this height on the tournament map stand the spectators, whose names would crowd the view.</summary>
    private const int TournamentMap = 113, TournamentFloor = 359;

    public static void Paint(mGraphics g, Char c)
    {
        if (c is Npc || (!c.me && (c.isInvisiblez || (TileMap.mapID == TournamentMap && c.cy > TournamentFloor))))
            return;

        var top = BodyPainter.HeadTop(c, new Stance(c.cx, c.cy, c.cdir, c.cf));
        var focused = myCharz().charFocus == c;
        if (c.me || focused)
        {
            PaintBar(g, c, c.cx, top - 13);
            if (!AutomationHooks.HidesTitles)
                c.Nameplate.PaintTitle(g, top - mFont.sans_7.getHeight() - 18);
        }

        if (!c.me)
            PaintName(g, c, top, focused);
    }

    /// <summary>
    /// Both percentages are taken of cHPFull, so they share one scale.
    /// </summary>
    public static void PaintBar(mGraphics g, Char c, int x, int y) =>
        HealthBar.Paint(g, x, y, HealthBar.Percent(c.cHP, c.cHPFull), HealthBar.Percent(c.dHP, c.cHPFull));

    private static void PaintName(mGraphics g, Char c, int top, bool focused)
    {
        var clanMate = myCharz().clan?.ID == c.clanID;
        var font = FontOf(c, clanMate);
        // For a clan mate only focus counts here. The PK types are tested for others alone, and
        // override a false ShowsName.
        if (clanMate ? focused : c.ShowsName || c.cTypePk is PK_THIDAU or PK_LUYENTAP or PK_TUDO)
        {
            // A focused name stands higher, above its bar.
            var y = focused ? top - 16 : top - 11;
            font.drawStringBorder(g, c.cName, c.cx, y, mFont.CENTER, mFont.sans_7b_dark);
        }
        else if (clanMate && c.charFocus == null)
        {
            // The charFocus tested above is the clan mate's own: an unfocused mate who has a focus
            // gets neither name nor bar.
            font.drawStringBorder(g, c.cName, c.cx - 10, top - 31, mFont.LEFT, mFont.sans_7b_dark);
            PaintBar(g, c, c.cx - 16, top - 1);
        }
    }

    /// <summary>
    /// The first match wins: a clan mate in PK_TUDO gets red, not green.
    /// </summary>
    private static mFont FontOf(Char c, bool clanMate) => c switch
    {
        { flagImage: RedTeamFlag } when TileMap.mapID == BattleMap => mFont.sans_7_red,
        { flagImage: BlueTeamFlag } when TileMap.mapID == BattleMap => mFont.sans_7_blue,
        { isPet: true } or { isMiniPet: true } => mFont.sans_7_blue1Small,
        { cTypePk: PK_THIDAU or PK_TUDO } => mFont.nameFontRed,
        { cTypePk: PK_LUYENTAP } => mFont.nameFontYellow,
        _ => clanMate ? mFont.nameFontGreen : mFont.sans_7b_white,
    };
}
