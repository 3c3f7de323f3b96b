/*
 * Configures BossMob for a boss with two sets of frame lists and a replaceable picture set.
 * haftBody picks the lists, the smoke box and the attack rows, while getDataB2 swaps the pictures,
 * so each switch works without the other. setAttack handles two kinds itself and leaves the rest
 * to the base, which looks them up in AttackOf.
 */
namespace Zorbel.World.Monsters.Bosses;

/// <summary>The boss that fights on as half a body and then changes its shape.</summary>
internal sealed class BigBoss(int id, int px, int py, int templateID, long hp, long maxHp, int s) : BossMob(id, px, py, templateID, hp, maxHp, s)
{
    private const int Takeoff = 3;
    private const int InstantHit = 4;

    private static readonly Dictionary<string, int[]> Lists = BossArt.Lists.BigBoss;
    private static readonly MonsterFrames Whole = new(Lists["stand"], Lists["move"], Lists["attack2"], Lists["attack1"], Lists["stand"]);
    private static readonly MonsterFrames Half = Whole with { Stand = Lists["stand_1"], Attack1 = Lists["attack2_1"] };

    private int _frameSet = 101;

    public override EffectData? Art => BossArt.FrameSet(_frameSet);

    public override MonsterFrames Frames => haftBody ? Half : Whole;

    protected override (int[] Up, int[] Down)? FlightFrames => (Lists["fly"], Lists["hitground"]);

    protected override (int Spread, int Top, int Bottom) SmokeBox => haftBody ? (30, 0, 20) : (30, -40, -20);

    protected override int MouthHeight => 30;

    /// <summary>
    /// Once it stands again, the boss glides back to its spawn point instead of staying at the goal
    /// of its last flight.
    /// </summary>
    protected override (int X, int Y) Home => (xFirst, yFirst);

    /// <summary>Changes to the second shape.</summary>
    public void getDataB2()
    {
        // The size comes from Art, so it has to be measured after the set has changed.
        _frameSet = 100;
        Measure();
    }

    public override void setAttack(Char?[]? targets, int[]? damages, int kind)
    {
        // This kind changes the status, so the next update settles any hit that is still due.
        if (kind == Takeoff)
            setFly();
        else if (kind == InstantHit)
            Array.ForEach(Victim.Of(targets, damages), victim => victim.Hurt());
        else
            base.setAttack(targets, damages, kind);
    }

    protected override BossAttack? AttackOf(int kind) => kind switch
    {
        0 => new(Lists["attack1"], 8, Blow.Darts),
        1 => new(Lists[haftBody ? "attack2_1" : "attack2"], 18, Blow.Strike, Approach.Direct),
        2 => new(Lists[haftBody ? "attack3_1" : "attack3"], 13, Blow.Quake),
        7 => new(Lists["attack1"], 8, Blow.Charge),
        _ => null,
    };
}
