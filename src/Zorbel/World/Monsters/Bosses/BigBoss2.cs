/*
 * Gives BossMob the frame lists, smoke box and three attacks of a boss that can also fly: with
 * FlightFrames set, setFly leads to a rise and a plunge onto the spawn height.
 */
namespace Zorbel.World.Monsters.Bosses;

/// <summary>The boss that pounces, spits darts and drops from the sky.</summary>
internal sealed class BigBoss2(int id, int px, int py, int templateID, long hp, long maxHp, int s) : BossMob(id, px, py, templateID, hp, maxHp, s)
{
    private static readonly Dictionary<string, int[]> Lists = BossArt.Lists.BigBoss2;

    public override EffectData? Art => BossArt.FrameSet(109);

    public override MonsterFrames Frames { get; } = new(Lists["stand"], Lists["move"], Lists["attack1"], Lists["attack2"], Lists["stand"]);

    protected override (int[] Up, int[] Down)? FlightFrames => (Lists["fly"], Lists["hitground"]);

    protected override (int Spread, int Top, int Bottom) SmokeBox => (25, -30, -10);

    /// <summary>
    /// Kind 0 glides to the target's cx and cy, while kind 2 follows cx alone and keeps its height.
    /// </summary>
    protected override BossAttack? AttackOf(int kind) => kind switch
    {
        0 => new(Lists["attack1"], 8, Blow.Strike, Approach.Direct),
        1 => new(Lists["attack2"], 8, Blow.Darts),
        2 => new(Lists["attack3"], 12, Blow.Strike, Approach.Sideways),
        _ => null,
    };
}
