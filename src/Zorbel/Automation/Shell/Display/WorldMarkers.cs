using Zorbel.Automation.Shell.Quick;

namespace Zorbel.Automation.Shell.Display;

/// <summary>Marks in map coordinates: a line to each boss, and the template id under each monster.</summary>
internal static class WorldMarkers
{
    private const int BossLineColor = 0xFF2222, LineHeightAboveFeet = 20;

    /// <summary>Clear of the name that the boss wears anyway.</summary>
    private const int LabelAboveHead = 28;

    public static void Paint(mGraphics g)
    {
        // Characters and monsters are drawn this much lower than their positions say.
        g.translate(0, GameCanvas.transY);
        if (ModQuibMenu.isLineToBoss)
            PaintBossLines(g);
        if (ModQuibMenu.isShowIdNpcItem)
            PaintMonsterIds(g);
        g.translate(0, -GameCanvas.transY);
    }

    private static void PaintBossLines(mGraphics g)
    {
        foreach (var boss in GameScr.vCharInMap)
        {
            if (!BossWatch.IsLiveBoss(boss))
                continue;

            g.setColor(BossLineColor);
            g.drawLine(Player.Me.cx, Player.Me.cy - LineHeightAboveFeet, boss.cx, boss.cy - LineHeightAboveFeet);
            var label = Captions.Of($"{boss.cName} [{Captions.Grouped(boss.cHP)}]");
            mFont.sans_7b_red.drawString(g, label, boss.cx, boss.cy - boss.ch - LabelAboveHead, mFont.CENTER);
        }
    }

    private static void PaintMonsterIds(mGraphics g)
    {
        foreach (var monster in GameScr.vMob)
        {
            if (monster is { hp: > 0, IsAlive: true })
                mFont.sans_7_yellow.drawString(g, Captions.Of($"[{monster.templateId}]"), monster.x, monster.y + 2, mFont.CENTER, mFont.sans_7_grey);
        }
    }
}
