namespace Zorbel.Sandbox.Model;

/// <summary>The five values that potential is spent on, in the order of the client's rows.</summary>
public enum BaseStat { Hp, Ki, Attack, Armour, Critical }

/// <summary>A player's character. Setting a property tells the client nothing; the topics' verbs, such as Give and Sync, do.</summary>
public sealed class Hero : Character
{
    public const int MaxStamina = 10_000;

    private static readonly (int Id, int Quantity)[] FirstBag =
    [
        (ItemCatalog.Bean, 20), (ItemCatalog.Capsule, 10), (ItemCatalog.Gloves, 1), (ItemCatalog.Scanner, 1), (ItemCatalog.Stone, 5),
        (ItemCatalog.Crystal, 3), (ItemCatalog.RedPotion, 2), (ItemCatalog.Grapes, 3), (ItemCatalog.GiftBox, 2), (ItemCatalog.Ticket, 3),
        (ItemCatalog.Earring, 1),
    ];

    public Hero(GameWorld world, string name, Folk folk) : base(world, world.NextId(), name, folk)
    {
        Head = folk.Heads[0];
        Spot = Zone.Map.Landscape.Arrival;
        foreach (var id in new[] { ItemCatalog.FirstTop + folk.Id, ItemCatalog.FirstTrousers + folk.Id, ItemCatalog.Boots })
            Body.Wear(new ItemStack(id));
        foreach (var (id, quantity) in FirstBag)
            Bag.Add(new ItemStack(id, quantity));
        Bag.Add(new ItemStack(ItemCatalog.FirstArmourTop + folk.Id));
        Chest.Add(new ItemStack(ItemCatalog.FirstOrb + ItemCatalog.OrbCount - 1, ItemCatalog.OrbCount));

        var skills = SkillCatalog.Of(folk);
        Skill = skills[0];
        SkillLevels = skills.Where(skill => skill.Id is not (SkillCatalog.Rush or SkillCatalog.Hatchling))
            .ToDictionary(skill => skill.Id, _ => 1);
        SkillKeys = [.. SkillLevels.Keys.Concat(Enumerable.Repeat(None, 10)).Take(10)];
        (Hp, Ki) = (MaxHp, MaxKi);
    }

    /// <summary>The connection that plays this hero, or null while it is offline.</summary>
    public Peer? Peer { get; internal set; }

    public int Head { get; set; }

    public int Ki { get; set; }

    public int Stamina { get; set; } = MaxStamina;

    public long Potential { get; set; } = 60_000;

    public long Gold { get; set; } = 250_000;

    public int Gems { get; set; } = 200;

    public int LockedGems { get; set; } = 20;

    public Dictionary<BaseStat, int> Base { get; } = new()
    {
        [BaseStat.Hp] = 600,
        [BaseStat.Ki] = 600,
        [BaseStat.Attack] = 40,
        [BaseStat.Armour] = 0,
        [BaseStat.Critical] = 5,
    };

    public Slots Body { get; } = new(ItemSpec.BodySlots);

    public Slots Bag { get; } = new(30);

    public Slots Chest { get; } = new(20);

    /// <summary>The level of each learned skill, by template id.</summary>
    public Dictionary<int, int> SkillLevels { get; }

    public int[] SkillKeys { get; set; }

    public SkillSpec Skill { get; set; }

    public bool IsFused { get; set; }

    public long FuryEndsAt { get; set; }

    public long LastHitAt { get; set; }

    public override int MaxHp => Base[BaseStat.Hp] + Body.Sum(Trait.Hp);

    public int MaxKi => Base[BaseStat.Ki] + Body.Sum(Trait.Ki);

    public int Armour => Base[BaseStat.Armour] + Body.Sum(Trait.Armour);

    public int Critical => Base[BaseStat.Critical] + Body.Sum(Trait.Critical);

    public int Attack => (Base[BaseStat.Attack] + Body.Sum(Trait.Attack)) * (100 + AttackBonus) / 100;

    public int SkillLevel => SkillLevels[Skill.Id];

    public override Figure Figure => Body.Dress(Folk.Underclothes with { Head = Head });

    public override int BackItem => Body.Items.FirstOrDefault(item => item.Spec.Kind == ItemKind.BackItem)?.Spec.Part ?? None;

    /// <summary>What happened in the zone since the client was sent its map; null once the client has the tiles.</summary>
    internal List<Packet>? Backlog { get; set; }

    private int AttackBonus => Body.Sum(Trait.AttackPercent) + (World.Now < FuryEndsAt ? 100 : 0) + (IsFused ? 50 : 0);

    public void Send(Packet packet) => Peer?.Send(packet);

    /// <summary>Sends something about the zone, which the client can only take once it has built the map.</summary>
    public void Show(Packet packet)
    {
        if (Backlog is null)
            Send(packet);
        else
            Backlog.Add(packet);
    }
}
