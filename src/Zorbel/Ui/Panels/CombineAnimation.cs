/*
 * Plays an upgrade as a tick-driven sequence: a short lead-in, the casting, then success or
 * failure. The constructor turns the style and the picked items into a ring of icons and a count
 * of cycles; Update advances everything and returns false at the end, while Paint draws from the
 * same fields. The bench supplies the position, the icons and the smith's id. Its combineSuccess
 * is read afresh on each use, so it must be settled before the outcome starts and stay unchanged
 * until the end.
 */
namespace Zorbel.Ui.Panels;

/// <summary>The five ways that the server asks for an upgrade to be shown.</summary>
internal enum CombineStyle
{
    /// <summary>Five stones circle the item, twice.</summary>
    Upgrade,

    /// <summary>Two stones circle the item, once.</summary>
    Pair,

    /// <summary>Seven of a kind become one.</summary>
    Seven,

    /// <summary>The item stays in place, amid flashes.</summary>
    Flashes,

    /// <summary>Every picked item circles.</summary>
    AllPicked,
}

/// <summary>
/// The smith's spell: icons circle and fall into their centre; then the result appears, or they fly apart. It takes the panel's place
/// while it plays.
/// </summary>
internal sealed class CombineAnimation
{
    private const int StoneType = 14;
    private const int Radius = 90;
    private const int ScatterRadius = 300;
    private const int FailLineRadius = 20;
    /// <summary>
    /// Cycles, glows and the change to the outcome wait for a tick that is a multiple of this,
    /// which keeps them in step.
    /// </summary>
    private const int Beat = 10;
    private const int ResultTicks = 60;
    private const int SwirlEffect = 132, GlowEffect = 114;
    private const int MergeEffect = 20, FlashEffect = 21, SmokeEffect = 22;
    private const int TopLayer = 4;

    private readonly CombineBench bench;
    private readonly int[] orbit;
    /// <summary>
    /// Falls into the centre still to come, or flashes in the Flashes style. With nothing picked,
    /// AllPicked starts at 0 and goes to its outcome on the beat at tick 20.
    /// </summary>
    private int cyclesLeft;
    private int ticks;
    private int angle;
    private int radius = Radius;
    private int speed = 1;
    private bool isFallingIn = true;
    private bool hasOwnedUp;

    /// <summary>The ticks since the circling ended; -1 until then.</summary>
    private int outcomeTicks = -1;

    public CombineAnimation(CombineBench bench, CombineStyle style)
    {
        this.bench = bench;
        Style = style;

        var picked = bench.vItemCombine.Select(item => item.template).ToList();
        // When several picked items match, the last one counts; -1 stands for none.
        int stone = picked.LastOrDefault(template => template.type == StoneType)?.iconID ?? -1;
        int item = picked.LastOrDefault(template => template.type != StoneType)?.iconID ?? -1;
        int last = picked.LastOrDefault()?.iconID ?? -1;
        (orbit, cyclesLeft) = style switch
        {
            CombineStyle.Upgrade => ([.. Enumerable.Repeat(stone, 5)], 2),
            CombineStyle.Pair => ([stone, stone], 1),
            CombineStyle.Seven => ([.. Enumerable.Repeat(last, 7)], 1),
            CombineStyle.Flashes => ([], 4),
            _ => (picked.Select(template => template.iconID).ToArray(), int.Min(1, picked.Count)),
        };

        // The item sits in the centre while the stones circle it. Flashes and AllPicked leave the
        // bench's iconID1 as it was.
        if (style is CombineStyle.Upgrade or CombineStyle.Pair)
            bench.iconID1 = item;
        if (style == CombineStyle.Upgrade)
            angle = 90;
        if (style == CombineStyle.Seven)
            bench.iconID1 = last;
        if (style == CombineStyle.Flashes)
            bench.xS = GameCanvas.hw;
    }

    public CombineStyle Style { get; }

    private bool Succeeds => bench.combineSuccess == CombineBench.Success;

    /// <summary>One tick; false when the animation is over.</summary>
    public bool Update()
    {
        // Not said at the start: the message names the smith only after the outcome.
        if (ticks++ == 0)
            Say(mResources.combineSpell);
        foreach (var effect in Effect2.vEffect3)
            effect.update();

        // Once the outcome has begun, casting never resumes. Any result other than Success
        // scatters the pieces.
        if (outcomeTicks >= 0)
            return Succeeds ? ShowResult() : Scatter();
        if (ticks <= Beat)
            return true;

        // The outcome waits one more beat after the last cycle. A Pair finishes its fall on tick
        // 30, outcomeTicks becomes 0 on tick 40, and the result plays from tick 41.
        bool onBeat = ticks % Beat == 0;
        if (cyclesLeft > 0)
            Cast(onBeat);
        else if (onBeat)
            outcomeTicks = 0;
        return true;
    }

    public void Paint(mGraphics g)
    {
        GameCanvas.resetTrans(g);
        GameScr.paintBlackSky(g);
        PaintSmith(g);
        foreach (var effect in Effect2.vEffect3)
            effect.paint(g);

        if (Succeeds && outcomeTicks > 0)
        {
            Pictures.Centered(g, bench.iconID3 != -1 ? bench.iconID3 : bench.iconID1, bench.xS, bench.yS);
            return;
        }

        Pictures.Centered(g, bench.iconID1, bench.xS, bench.yS);
        for (int index = 0; index < orbit.Length; index++)
        {
            // Spreads the icons evenly: five stones stand 72 degrees apart. An empty ring skips
            // the loop, so there is no division by zero.
            int at = angle + index * 360 / orbit.Length;
            Pictures.Centered(g, orbit[index], bench.xS + Res.xetVX(at, radius), bench.yS - Res.xetVY(at, radius));
        }
    }

    private void Cast(bool onBeat)
    {
        if (Style != CombineStyle.Flashes)
            Circle(onBeat);
        if (!onBeat)
            return;

        EffectPanel.addServerEffect(GlowEffect, bench.xS, bench.yS + 20, 2);
        if (Style == CombineStyle.Flashes)
        {
            Burst(FlashEffect, -10, 25);
            cyclesLeft--;
        }
        else
        {
            EffectPanel.addServerEffect(SwirlEffect, bench.xS, bench.yS, 2);
        }
    }

    private void Circle(bool onBeat)
    {
        // The ring gains speed on its way in, up to 40, and loses it on its way out, down to 10.
        speed = isFallingIn ? int.Min(40, speed + 2) : int.Max(10, speed - 2);
        radius = int.Clamp(radius + (isFallingIn ? -5 : 5), 0, Radius);
        angle = Res.fixangle(angle - speed);
        // The ring turns round only on a beat. From 90 at 5 a tick it reaches the centre after 18
        // ticks, on tick 28, and rests there until tick 30.
        if (!onBeat || radius != (isFallingIn ? 0 : Radius))
            return;

        // Only falls are counted, so a ring that has circled ends at radius 0, where Scatter picks
        // it up.
        if (isFallingIn)
            cyclesLeft--;
        isFallingIn = !isFallingIn;
    }

    private bool ShowResult()
    {
        if (outcomeTicks++ == 0)
        {
            if (Style == CombineStyle.Seven)
                Burst(MergeEffect, -3, 15);
            else
                Burst(FlashEffect, -10, 25);
            Say(mResources.combineSuccess);
        }

        return outcomeTicks < ResultTicks;
    }

    private bool Scatter()
    {
        if (outcomeTicks++ == 0)
            Burst(SmokeEffect, -3, 25);

        // The smith owns up once the pieces have begun to fly apart.
        radius += 10;
        // From radius 0 this is reached on the second tick. In the Flashes style the radius is
        // still 90, so the line comes on the first.
        if (radius >= FailLineRadius && !hasOwnedUp)
        {
            hasOwnedUp = true;
            Say(mResources.combineFail);
        }

        // Ends on the first beat at or beyond ScatterRadius: a Pair scatters from tick 41 and
        // reaches 300 exactly on tick 70.
        return radius < ScatterRadius || ticks % Beat != 0;
    }

    private void Burst(int effect, int dx, int dy) =>
        EffecMn.addEff(new Effect(effect, bench.xS + dx, bench.yS + dy, TopLayer, Effect.LOOP_NORMAL, 1));

    /// <summary>
    /// Says nothing when the smith is not among the world's characters.
    /// </summary>
    private void Say(string text) => Smith()?.addInfo(text);

    private Npc? Smith()
    {
        foreach (var npc in GameScr.vNpc)
        {
            if (npc.template.npcTemplateId == bench.idNPC)
                return npc;
        }

        return null;
    }

    private void PaintSmith(mGraphics g)
    {
        if (Smith() is not { } smith)
            return;

        // The smith stands in world coordinates, so the camera offset is applied for him and his
        // speech, then reset for the effects and icons, which use screen coordinates.
        g.translate(-GameScr.cmx, -GameScr.cmy);
        smith.paint(g);
        smith.chatInfo?.paint(g, smith.cx, smith.cy - smith.ch, smith.cdir);
        GameCanvas.resetTrans(g);
    }
}
