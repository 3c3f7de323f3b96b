namespace Zorbel.World.Screen.Events;

/// <summary>The score, lives and clock of a team battle.</summary>
internal sealed class InfoPhuBan(int type, int idmapPaint, string nameTeam1, string nameTeam2, int maxPoint, int timeSecond)
{
    /// <summary>The map on which the score bar shows.</summary>
    public readonly int idmapPaint = idmapPaint;
    public readonly string nameTeam1 = nameTeam1, nameTeam2 = nameTeam2;
    public readonly int maxPoint = int.Max(1, maxPoint);

    /// <summary>The kind of battle; only kind 0 has a score bar.</summary>
    public int type_PB = type;
    public int pointTeam1, pointTeam2, lifeTeam1, lifeTeam2;
    public int color_1, color_2;
    public int maxLife = 1;
    public int timeSecond = timeSecond;
    public long timeStart = GameCanvas.timeNow;

    public void updateTime(int type, int seconds) => (type_PB, timeSecond, timeStart) = (type, seconds, GameCanvas.timeNow);

    public void updatePoint(int type, int p1, int p2) => (type_PB, pointTeam1, pointTeam2) = (type, p1, p2);

    public void updateLife(int type, int l1, int l2) => (type_PB, lifeTeam1, lifeTeam2) = (type, l1, l2);
}
