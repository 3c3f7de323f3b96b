namespace Zorbel.World.Monsters.Bosses;

/// <summary>One row of a boss's table of attacks. <paramref name="Effect"/> is the server effect that a strike shows on each target.</summary>
internal sealed record BossAttack(int[] Frames, int HitTick, Blow Blow, Approach Approach = Approach.None, int Effect = Fx.BossHit);

/// <summary>How an attack reaches its targets.</summary>
internal enum Blow
{
    Strike,
    Darts,
    Quake,

    /// <summary>No hit at all: the boss gathers power until the next message.</summary>
    Charge,
}

/// <summary>How a boss closes in on its first target while it attacks.</summary>
internal enum Approach
{
    None,
    Sideways,
    Direct,
}

/// <summary>A character that an attack hits, with the damage that the server has decided.</summary>
internal readonly record struct Victim(Char Target, int Damage)
{
    /// <summary>Pairs targets with their damage, leaving out those who are no longer in the map.</summary>
    public static Victim[] Of(Char?[]? targets, int[]? damages) =>
        [.. (targets ?? []).Zip(damages ?? []).Where(pair => pair.First != null).Select(pair => new Victim(pair.First!, pair.Second))];

    public void Hurt() => Target.doInjure(Damage, 0);
}
