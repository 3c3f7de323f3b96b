namespace Zorbel.Ui.Panels;

/// <summary>A small effect of the upgrade animation, played some times over at one point of the screen.</summary>
internal sealed class EffectPanel(EffectInfoPaint[] frames, int x, int y, int loopCount) : Effect2
{
    private int framesPlayed;

    public static void addServerEffect(int id, int x, int y, int loopCount)
    {
        if (GameScr.EffectOf(id) is { arrEfInfo: { Length: > 0 } frames })
            vEffect3.addElement(new EffectPanel(frames, x, y, loopCount));
    }

    public override void update()
    {
        if (++framesPlayed >= frames.Length * loopCount)
            vEffect3.removeElement(this);
    }

    public override void paint(mGraphics g)
    {
        var frame = frames[framesPlayed % frames.Length];
        Pictures.Centered(g, frame.idImg, x + frame.dx, y + frame.dy);
    }
}
