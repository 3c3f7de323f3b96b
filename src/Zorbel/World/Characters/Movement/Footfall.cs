namespace Zorbel.World.Characters.Movement;

/// <summary>The sounds and the dust of moving about. Only strong characters tear up the ground.</summary>
internal static class Footfall
{
    private const int LandingDustLevel = 9;
    private const int RunningDustLevel = 14;

    /// <summary>The player is loudest; others fade with distance.</summary>
    public static float Volume(Char c) => c.me ? 0.1f : int.Abs(c.cx - Char.myCharz().cx) > 50 ? 0.05f : 0.08f;

    public static void Run(Char c)
    {
        if (!Fx.IsAudible(c.cx))
            return;

        if (c.isMonkey == 0)
            SoundMn.gI().charRun(Volume(c));
        else if (Fx.Every(8))
            SoundMn.gI().monkeyRun();
        if (c.me && Fx.Every(20))
            Dust(c, Fx.Crack, RunningDustLevel);
    }

    public static void TakeOff(Char c)
    {
        if (c.me)
            SoundMn.gI().charJump();
        Dust(c, Fx.Crack, LandingDustLevel);
    }

    public static void Land(Char c)
    {
        if (c.me)
            SoundMn.gI().charFall();
        Dust(c, Fx.Burst, LandingDustLevel);
    }

    /// <summary>A flyer has come too close to the ground.</summary>
    public static void Skim(Char c) => Dust(c, Fx.Crack, LandingDustLevel);

    public static void Fly(Char c)
    {
        if (c is { me: true, statusMe: Char.A_FLY, cf: Pose.Fly, ty: >= Flight.CruiseTicks } && Fx.Every(20))
            SoundMn.gI().charFly();
    }

    private static void Dust(Char c, int effect, int fromLevel)
    {
        if (!GameCanvas.lowGraphic && c.clevel >= fromLevel)
            Fx.Animate(effect, c.cx, c.ySd + 20, Fx.GroundLayer);
    }
}
