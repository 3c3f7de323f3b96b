namespace Zorbel.World.Characters;

/// <summary>The effects that characters and monsters show, by name.</summary>
internal static class Fx
{
    // Server effects.
    public const int Surge = 1;
    public const int HealingGlow = 11;
    public const int Puff = 60;
    public const int Spark = 70;
    public const int Miss = 80;
    public const int Impact = 81;
    public const int Bean = 98;
    public const int BossHit = 102;
    public const int HealingSparks = 104;
    public const int Revival = 109;
    public const int Slipstream = 111;
    public const int Stun = 113;
    public const int Glimmer = 114;
    public const int Orb = 153;
    public const int Gather = 154;
    public const int Smoke = 167;
    public const int Warp = 173;

    // Frame effects.
    public const int Burst = 19;
    public const int Crack = 22;
    public const int Flash = 23;
    public const int Hold = 32;
    public const int Shield = 33;
    public const int Daze = 39;
    public const int Sleep = 41;
    public const int Footprint = 103;
    public const int Swallow = 105;

    public const int GroundLayer = 2;
    public const int FrontLayer = 3;

    /// <summary>True on one tick in <paramref name="period"/>.</summary>
    public static bool Every(int period) => GameCanvas.gameTick % period == 0;

    public static void Play(int serverEffect, int x, int y) => ServerEffect.addServerEffect(serverEffect, x, y, 1);

    public static void Play(int serverEffect, Char on) => ServerEffect.addServerEffect(serverEffect, on, 1);

    /// <summary>Plays a frame effect once.</summary>
    public static Effect Animate(int frameEffect, int x, int y, int layer = FrontLayer)
    {
        var effect = new Effect(frameEffect, x, y, layer, 1, -1);
        EffecMn.addEff(effect);
        return effect;
    }

    /// <summary>The drawing transform for something that faces <paramref name="dir"/>; all art faces right.</summary>
    public static int Facing(int dir) => dir == 1 ? 0 : 2;

    /// <summary>Whether a sound made at <paramref name="x"/> is within earshot.</summary>
    public static bool IsAudible(int x) => x >= GameScr.cmx && x <= GameScr.cmx + GameCanvas.w;

    /// <summary>Whether a figure standing at the point shows on the screen.</summary>
    public static bool IsInView(int x, int y, int margin = 60) =>
        Res.inRect(GameScr.cmx - margin, GameScr.cmy - margin, GameCanvas.w + (2 * margin), GameCanvas.h + (3 * margin), x, y);
}
