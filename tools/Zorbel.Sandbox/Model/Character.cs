namespace Zorbel.Sandbox.Model;

/// <summary>Whom a character may fight.</summary>
public enum PkMode { Peaceful = 0, Duel = 3, Hostile = 5 }

/// <summary>Anyone who is shown as a player: a <see cref="Hero"/> or a <see cref="Bot"/>.</summary>
public abstract class Character(GameWorld world, int id, string name, Folk folk) : Stateful
{
    public const int None = -1;

    public GameWorld World { get; } = world;

    public int Id { get; } = id;

    public string Name { get; set; } = name;

    public Folk Folk { get; } = folk;

    /// <summary>Where the character is, or was last.</summary>
    public Zone Zone { get; internal set; } = world.ZoneOf(folk.Village);

    public Spot Spot { get; set; }

    public long Power { get; set; } = 20_000;

    public int Hp { get; set; }

    public PkMode PkMode { get; set; }

    public int Flag { get; set; }

    public Character? Opponent { get; set; }

    public bool IsDead => Hp <= 0;

    public bool IsPresent => Zone.Characters.Contains(this);

    public abstract int MaxHp { get; }

    public abstract Figure Figure { get; }

    public virtual int BackItem => None;

    public int ClanId { get; set; } = None;

    /// <summary>True while both are alive in one zone.</summary>
    public bool CanReach(Character other) => Zone == other.Zone && IsPresent && other.IsPresent && !IsDead && !other.IsDead;
}
