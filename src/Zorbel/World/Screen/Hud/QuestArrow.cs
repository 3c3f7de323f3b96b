/*
 * Each paint looks up the nearest character with the current task's template, gives up if that one
 * is hidden or already in view, and turns its offset from the player into a screen edge and a
 * rotation for PaintArrow, which TapMarker shares.
 */
namespace Zorbel.World.Screen.Hud;

/// <summary>A blinking arrow at the edge of the view that points to the non-player character of the current quest step.</summary>
internal static class QuestArrow
{
    public static void Paint(mGraphics g)
    {
        if (GameCanvas.gameTick % 10 < 5 || ChatPopup.currChatPopup is not null)
            return;
        if (Nearest(GameScr.getTaskNpcId()) is not { statusMe: not Char.A_HIDE } npc || Camera.Sees(npc.cx, npc.cy, 0, 0))
            return;

        int dx = npc.cx - Char.myCharz().cx, dy = npc.cy - Char.myCharz().cy;
        // The longer axis picks the edge, and a tie goes sideways: dx -120 and dy 50 give the left
        // edge, with the image turned by 180 degrees.
        var (x, y, transform) = (Math.abs(dx) >= Math.abs(dy), dx > 0, dy > 0) switch
        {
            (true, true, _) => (GameScr.gW - 10, GameScr.gH2 + 10, mGraphics.TRANS_NONE),
            (true, false, _) => (10, GameScr.gH2 + 10, mGraphics.TRANS_ROT180),
            (false, _, true) => (GameScr.gW2, GameScr.gH - 10, mGraphics.TRANS_ROT90),
            (false, _, false) => (GameScr.gW2, 10, mGraphics.TRANS_ROT270),
        };
        // The edge is a screen position; adding the camera offset makes it a map position.
        PaintArrow(g, GameScr.cmx + x, GameScr.cmy + y, transform);
    }

    public static void PaintArrow(mGraphics g, int x, int y, int transform) =>
        g.drawRegion(GameScr.arrow, 0, 0, 13, 16, transform, x, y, StaticObj.VCENTER_HCENTER);

    private static Npc? Nearest(int templateId)
    {
        var x = Char.myCharz().cx;
        Npc? nearest = null;
        foreach (var npc in GameScr.vNpc)
        {
            // Only horizontal distance counts, and of two equally near ones the first stays.
            if (npc.template.npcTemplateId == templateId && (nearest is null || Math.abs(npc.cx - x) < Math.abs(nearest.cx - x)))
                nearest = npc;
        }

        return nearest;
    }
}
