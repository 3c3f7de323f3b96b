/*
 * Draws the stages of the special skills: a glow for charge and flash, a beam, a flying ball and a
 * seal. The base class loads two strips and ends a stage once its duration is over and a least
 * number of ticks has passed; the subclasses place the strips from Age. The ball and the seal also
 * override Step, to start further effects through Spawn. The seal shares state with the monsters
 * and characters it holds, and must release them when it ends.
 */
namespace Zorbel.World.Effects;

/// <summary>A stage of a special skill, drawn from two of the server's strips, or from packaged ones while those are missing.</summary>
internal abstract class SkillEffect(EndEffectSetup setup, int secondStrip) : Effect_End(setup)
{
    protected const int LeastTicks = 12;

    /// <summary>The height of a character's hands above its feet.</summary>
    protected const int HandHeight = 16;

    /// <summary>
    /// Chosen once, when the effect is made; a server strip that arrives later serves only later
    /// effects.
    /// </summary>
    protected FrameImage? MainStrip { get; } = Strip(setup, 0, EndEffectStrips.Glow);

    protected FrameImage? SecondStrip { get; } = Strip(setup, 1, secondStrip);

    /// <summary>
    /// Each frame lasts 3 ticks. The number grows without limit, and EndEffectStrips.Paint wraps it
    /// to the strip's length.
    /// </summary>
    protected int AnimationFrame => Age / 3;

    protected override void Step()
    {
        if (Age >= LeastTicks && IsTimeUp)
            removeEff();
    }

    /// <summary>Draws the second strip several times on a turning ring.</summary>
    protected void PaintRing(mGraphics g, int x, int y, int radius, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = Age * 8 + i * 360 / count;
            EndEffectStrips.Paint(g, SecondStrip, AnimationFrame + i, x + Res.xetVX(angle, radius), y + Res.xetVY(angle, radius));
        }
    }

    private static FrameImage? Strip(EndEffectSetup setup, int entry, int packaged) =>
        mSystem.getFraImage($"Skills_{setup.Kind}_{setup.Variant}_{entry}") ?? EndEffectStrips.Frames(packaged);
}

/// <summary>The light that stays in one place: a skill's charge, its wind-up, or the flash that follows it.</summary>
internal sealed class SkillGlow(EndEffectSetup setup) : SkillEffect(setup, EndEffectStrips.Spark)
{
    public override void paint(mGraphics g)
    {
        // The two flash kinds take the point as it is, because SkillBlast and SkillSeal have
        // already raised it by HandHeight.
        var (x, y) = Setup.Kind switch
        {
            End_GONG_VoskBeam => (Setup.X - 3 * Setup.Dir, Setup.Y),
            End_GONG_Destroy => (Setup.X + 20 * Setup.Dir, Setup.Y - 4),
            End_GONG_Kelvra => (Setup.X, Setup.Y - 50),
            End_SUB_Kelvra or End_SUB_Destroy => (Setup.X, Setup.Y),
            _ => (Setup.X, Setup.Y - HandHeight),
        };
        var isFlash = Setup.Kind is End_SUB_Kelvra or End_SUB_Destroy;
        EndEffectStrips.Paint(g, MainStrip, AnimationFrame, x, y, Setup.Dir);
        // A flash's ring opens by 5 pixels a tick, while a charge's closes from 30 to 1 and starts
        // again.
        PaintRing(g, x, y, radius: isFlash ? Age * 5 : 30 - Age % 30, count: 4);
    }
}

/// <summary>A level beam that shoots out from its user.</summary>
internal sealed class SkillBeam(EndEffectSetup setup) : SkillEffect(setup, EndEffectStrips.Beam)
{
    private const int Speed = 30, LeastLength = 60;

    private readonly int fullLength = int.Max(LeastLength, setup.Target is { } target ? Math.abs(target.x - setup.X) : setup.Range);

    public override void paint(mGraphics g)
    {
        int x = Setup.X + 20 * Setup.Dir, y = Setup.Y - HandHeight + GameCanvas.transY;
        var length = int.Min(Age * Speed, fullLength);
        // At least 1, since a step of 0 would keep the loop from ending.
        var step = int.Max(1, SecondStrip?.frameWidth ?? length);
        // Paint centres each tile, so the first lies half a step in: with 32-pixel tiles, a length
        // of 90 puts them at 16, 48 and 80.
        for (var offset = step / 2; offset < length; offset += step)
            EndEffectStrips.Paint(g, SecondStrip, AnimationFrame, x + offset * Setup.Dir, y, Setup.Dir);
        EndEffectStrips.Paint(g, MainStrip, AnimationFrame, x, y, -Setup.Dir);
        EndEffectStrips.Paint(g, MainStrip, AnimationFrame, x + length * Setup.Dir, y, Setup.Dir);
    }
}

/// <summary>A ball of light that flies to its target and bursts there again and again, throwing up stones.</summary>
internal sealed class SkillBlast(EndEffectSetup setup) : SkillEffect(setup, EndEffectStrips.Spark)
{
    private const int BurstTicks = 20;

    private readonly Point target = setup.Target ?? new Point(setup.X + setup.Dir * setup.Range, setup.Y);

    public override void paint(mGraphics g)
    {
        // The flight takes 12 ticks whatever the distance, and flown then stays at 12 to hold the
        // ball on the target. From 100 to 220, Age 6 gives 100 + 120 * 6 / 12 = 160.
        var flown = int.Min(Age, LeastTicks);
        var x = Setup.X + (target.x - Setup.X) * flown / LeastTicks;
        var y = Setup.Y + (target.y - Setup.Y) * flown / LeastTicks - HandHeight;
        EndEffectStrips.Paint(g, MainStrip, AnimationFrame, x, y, Setup.Dir);
        if (Age > LeastTicks)
            PaintRing(g, x, y, int.Max(40, Setup.Range) * ((Age - LeastTicks) % BurstTicks) / BurstTicks, count: 10);
    }

    protected override void Step()
    {
        // True at Age 12, 32, 52 and so on: on arrival and each time the ring in paint starts
        // again from 0. Both must use the same two constants.
        if (Age % BurstTicks == LeastTicks)
            Spawn(End_e8_rock, target.x, target.y);
        base.Step();
        // Set by base.Step just above, so the flash belongs to the natural end only;
        // EffectManager.remove never comes through here.
        if (isRemove)
            Spawn(End_SUB_Destroy, target.x, target.y - HandHeight);
    }
}

/// <summary>A ring of stars that whirls its captives in towards its centre and lets them go when it ends.</summary>
internal sealed class SkillSeal(EndEffectSetup setup) : SkillEffect(setup, EndEffectStrips.Spark)
{
    private const int Radius = 60;

    private readonly Point centre = setup.Target ?? new Point(setup.X, setup.Y);
    /// <summary>
    /// Looked up once; OfType drops the ids that are not found.
    /// </summary>
    private readonly Mob[] monsters = [.. (setup.Caught ?? []).Where(p => p.type == 0).Select(p => GameScr.findMobInMap(p.id)).OfType<Mob>()];
    private readonly Char[] characters = [.. (setup.Caught ?? []).Where(p => p.type != 0).Select(p => WorldFinder.Anyone(p.id)).OfType<Char>()];

    public override void paint(mGraphics g)
    {
        EndEffectStrips.Paint(g, MainStrip, AnimationFrame, centre.x, centre.y - HandHeight);
        PaintRing(g, centre.x, centre.y - HandHeight, int.Max(20, Radius - Age / 2), count: 8);
    }

    /// <summary>
    /// Without this override, captives would stay marked when EffectManager.remove stops the seal
    /// early.
    /// </summary>
    public override void removeEff()
    {
        base.removeEff();
        foreach (var monster in monsters)
            monster.isKelvra = false;
        foreach (var character in characters)
            character.isKelvra = false;
    }

    protected override void Step()
    {
        if (Age == 1)
            Catch();
        for (var i = 0; i < monsters.Length; i++)
            Whirl(monsters[i], Age * 12 + i * 360 / monsters.Length);

        base.Step();
        if (isRemove)
            Spawn(End_SUB_Kelvra, centre.x, centre.y - HandHeight);
    }

    private void Catch()
    {
        // The whirl starts from where the monster stands, so that it is drawn in without a jump.
        foreach (var monster in monsters)
            (monster.isKelvra, monster.xKLV, monster.yKLV) = (true, monster.x, monster.y);
        foreach (var character in characters)
            (character.isKelvra, character.countKelvra) = (true, 0);
    }

    private void Whirl(Mob monster, int angle)
    {
        // The radius loses 1 every 2 ticks and reaches 0 at Age 120. The monster covers a quarter
        // of the remaining way each tick, so it trails behind the turning point. A third of the
        // radius in height flattens the circle, and subtracting the radius lifts it: at Age 20 it
        // is 50 wide each way, 16 high each way, and 50 above the centre.
        var radius = int.Max(0, Radius - Age / 2);
        monster.xKLV += (centre.x + Res.xetVX(angle, radius) - monster.xKLV) / 4;
        monster.yKLV += (centre.y - radius + Res.xetVY(angle, radius / 3) - monster.yKLV) / 4;
    }
}
