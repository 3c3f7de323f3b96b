namespace Zorbel.World.Characters.Painting;

/// <summary>Heads that move by themselves: those with several frames, and the one that blinks.</summary>
internal sealed class Face(Char c)
{
    private const int BlinkingHead = 934;
    private const int TicksPerHead = 4;
    private const int EyeX = 3, EyeY = -6;

    private int[] _blink = [];
    private int _ticks, _blinkTick;
    private long _nextBlink;

    /// <summary>The head part to draw now.</summary>
    public int Head
    {
        get
        {
            foreach (var heads in Char.Arr_Head_2Fr)
            {
                if (heads.Length > 0 && heads[0] == c.head)
                    return ArtTable.Cycle(heads, _ticks / TicksPerHead);
            }

            return c.head;
        }
    }

    // The eye overlays are single 10 x 5 pictures.
    private static Image? MeadowEyes => field ??= GameCanvas.loadImage("/mainImage/myTexture2dmat-trai-dat.png");

    private static Image? OssariEyes => field ??= GameCanvas.loadImage("/mainImage/myTexture2dmat-ossari.png");

    public void Update()
    {
        _ticks = (_ticks + 1) % 10_002;
        var now = mSystem.currentTimeMillis();
        if (c.head != BlinkingHead || now < _nextBlink || ++_blinkTick < _blink.Length)
            return;

        (_blinkTick, _nextBlink) = (0, now + Res.random(2_000, 3_501));
        _blink = Res.random(2) == 0 ? CharArt.Blink.Quick : CharArt.Blink.Slow;
    }

    public void PaintEyes(mGraphics g, Stance at)
    {
        if (c.head != BlinkingHead || ArtTable.Hold(_blink, _blinkTick) == 0)
            return;

        var eyes = c.cgender == Char.C_OSSARI_1 ? OssariEyes : MeadowEyes;

        // Measured from the head's place in the frame: the top of its picture varies with the hair.
        var place = CharArt.FrameOf(at.Frame)[CharArt.HeadSlot];
        var (x, y) = (at.X + ((place[1] + EyeX) * at.Dir), at.Y - place[2] + EyeY);
        g.drawRegion(eyes, 0, 0, Image.getImageWidth(eyes), Image.getImageHeight(eyes), Fx.Facing(at.Dir), x, y, StaticObj.VCENTER_HCENTER);
    }
}
