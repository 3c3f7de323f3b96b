namespace Zorbel.World.Effects;

/// <summary>The banner of a lost, won or drawn battle, which drops in from the top of the screen.</summary>
internal sealed class ResultBanner(EndEffectSetup setup) : Effect_End(setup)
{
    private const int Lifetime = 100;

    private readonly FrameImage? strip = EndEffectStrips.Frames(EndEffectStrips.FirstBanner + setup.Kind);
    private int y;
    private int speed = 10;

    public override void paint(mGraphics g) => strip?.drawFrame(Age / 5 % strip.nFrame, GameCanvas.hw, y, 0, StaticObj.BOTTOM_HCENTER, g);

    protected override void Step()
    {
        var restY = GameCanvas.h / 3 + 10;
        if (y < restY)
        {
            speed = int.Min(speed + 1, 15);
            y = int.Min(y + speed, restY);

            // A banner that named a banner as its follower would be followed for ever.
            if (y == restY && Setup.Variant > End_String_Draw)
                Spawn(Setup.Variant, GameCanvas.hw, y);
        }

        if (Age > Lifetime)
            removeEff();
    }
}
