/*
 * Gives BossMob the frame lists, a walking speed and two strike attacks; BossMob runs the states.
 */
namespace Zorbel.World.Monsters.Bosses;

/// <summary>The many-armed boss, which walks.</summary>
internal sealed class BachTuoc(int id, int px, int py, int templateID, long hp, long maxHp, int s) : BossMob(id, px, py, templateID, hp, maxHp, s)
{
    private static readonly Dictionary<string, int[]> Lists = BossArt.Lists.BachTuoc;

    public override EffectData? Art => BossArt.FrameSet(108);

    public override MonsterFrames Frames { get; } = new(Lists["stand"], Lists["movee"], Lists["attack1"], Lists["attack2"], Lists["hurt"]);

    protected override int WalkSpeed => 2;

    /// <summary>
    /// Takes no y: BossMob.Walk puts the boss at yTo, which the constructor sets to the starting
    /// height.
    /// </summary>
    public void move(int toX) => (xTo, status) = (toX, MA_WALK);

    protected override BossAttack? AttackOf(int kind) => kind switch
    {
        3 => new(Lists["attack1"], 8, Blow.Strike, Approach.Direct),
        4 => new(Lists["attack2"], 8, Blow.Strike),
        _ => null,
    };
}
