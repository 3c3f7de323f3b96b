namespace Zorbel.Sandbox.Model;

/// <summary>Another player, played by the sandbox. Bosses and pets have negative ids, as the client expects.</summary>
public sealed class Bot : Character
{
    public Bot(GameWorld world, string name, Folk? folk = null, int hp = 800, int? id = null, Figure? figure = null)
        : base(world, id ?? world.NextId(), name, folk ?? Folk.All[name.Length % Folk.All.Length])
    {
        Hp = MaxHp = hp;
        Figure = figure ?? Folk.Clothes with { Head = Folk.Heads[name[0] % Folk.Heads.Length] };
    }

    public override int MaxHp { get; }

    public override Figure Figure { get; }

    /// <summary>The part number of the back item that it wears, or <see cref="Character.None"/>.</summary>
    public int WornBackItem { get; set; } = None;

    public override int BackItem => WornBackItem;

    public int Damage { get; set; } = 25;

    public bool IsBoss => PkMode == PkMode.Hostile;

    /// <summary>True while it answers blows with blows.</summary>
    internal bool IsFighting { get; set; }
}
