namespace Zorbel.Platform.Graphics;

/// <summary>A moving streak of a skill effect.</summary>
internal sealed class Line
{
    public int x0, y0, x1, y1, vx, vy;

    /// <summary>Its age in ticks, and the age at which it ends.</summary>
    public int f, fRe;

    public int idColor, type, frame;

    /// <summary>Drawn double.</summary>
    public bool is2Line;

    public FrameImage? fraImgEff;

    public void setLine(int x0, int y0, int x1, int y1, int vx, int vy, bool is2Line) =>
        (this.x0, this.y0, this.x1, this.y1, this.vx, this.vy, this.is2Line) = (x0, y0, x1, y1, vx, vy, is2Line);

    public void update()
    {
        update_not_F();
        f++;
    }

    /// <summary>Moves without ageing.</summary>
    public void update_not_F() => (x0, y0, x1, y1) = (x0 + vx, y0 + vy, x1 + vx, y1 + vy);
}
