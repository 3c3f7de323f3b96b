namespace Zorbel.Sandbox.Model;

public sealed class Monster(Zone zone, MonsterSpec spec, Spot spot)
{
    public Zone Zone { get; } = zone;

    public MonsterSpec Spec { get; } = spec;

    /// <summary>Its place in the zone's list, by which both sides name it.</summary>
    public int Id => Zone.Monsters.IndexOf(this);

    /// <summary>The point around which the client lets it wander.</summary>
    public Spot Spot { get; set; } = spot;

    public int MaxHp { get; set; } = spec.Hp;

    public int Hp { get; set; } = spec.Hp;

    public int Damage { get; set; } = spec.Damage;

    public bool IsDead => Hp <= 0;

    public long StunEndsAt { get; set; }

    /// <summary>Whom it is striking back at.</summary>
    public Hero? Foe { get; internal set; }
}
