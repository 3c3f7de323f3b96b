/*
 * Lets a hero harvest beans from a tree at home and pay to make it grow. The tree stores only its
 * level and the time it was last bare, and Crop works out the ripe beans from the clock whenever
 * they are needed, so no timer runs. The menu opens from the character or by request, and its
 * answer comes back through Choose, which harvests or grows.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>A hero's tree at home. It starts with a full crop.</summary>
public sealed class BeanTree
{
    public int Level { get; set; } = 1;

    /// <summary>When the tree was last bare; the crop follows from the time since.</summary>
    public long BareAt { get; set; }

    /// <summary>
    /// Gives 5, 7 and 9 beans for levels 1 to 3. Twigs has nine places, so a higher top level needs
    /// more of them, or the slice in SendState throws.
    /// </summary>
    public int Capacity => 3 + 2 * Level;
}

/// <summary>The bean tree: its state, the harvest and making it grow.</summary>
internal static class BeanTreeTopic
{
    private const int ShowState = 0, ShowMenu = 1, Harvested = 2;
    private const int SecondsPerBean = 30, HighestLevel = 3, GoldPerLevel = 10_000, FirstPicture = 1110;

    /// <summary>Where the beans hang, from the top left of the smallest tree's picture.</summary>
    private static readonly Spot[] Twigs =
        [new(12, 14), new(30, 12), new(21, 6), new(17, 23), new(33, 22), new(7, 22), new(24, 16), new(14, 6), new(26, 26)];

    public static void Register(Answers answers)
    {
        // The cast gives the two method groups a common type; a first byte other than ShowMenu
        // sends the state.
        answers.On(Op.BeanTree, (hero, payload) => (payload.Byte() == ShowMenu ? OpenMenu : (Action<Hero>)SendState)(hero));
        answers.On(Op.MenuChoice, Choose);
        answers.Npcs[NpcCatalog.BeanTree] = OpenMenu;
    }

    private static void OpenMenu(Hero hero)
    {
        var level = hero.State<BeanTree>().Level;
        var menu = new Packet(Op.BeanTree).Byte(ShowMenu).Utf("Harvest");
        hero.Send(level < HighestLevel ? menu.Utf($"Grow\n{GoldPerLevel * level} gold") : menu);
    }

    private static void Choose(Hero hero, PayloadReader payload)
    {
        var tree = hero.State<BeanTree>();
        // The first byte names the character whose menu was answered, and answers for others are
        // ignored here. The second is the row: 0 harvests, anything else grows.
        if (payload.Byte() != NpcCatalog.BeanTree || !hero.Zone.Map.IsHome)
            return;
        if (payload.Byte() == 0)
        {
            Harvest(hero, tree);
        }
        else if (tree.Level < HighestLevel && hero.Pay(gold: GoldPerLevel * tree.Level))
        {
            // BareAt stays as it is, so a tree never harvested is full at its new size too: 7
            // beans at level 2. Growing costs 10,000 gold from level 1 and 20,000 from level 2.
            tree.Level++;
            SendState(hero);
        }
    }

    private static void Harvest(Hero hero, BeanTree tree)
    {
        var (ripe, _) = Crop(hero);
        if (ripe == 0)
        {
            hero.Tell("No bean is ripe yet.");
        }
        else if (hero.Give(ItemCatalog.Bean, ripe))
        {
            // Set only once the beans are in the bag, so a full bag doesn't lose the crop. Time
            // already spent on the next bean is dropped.
            tree.BareAt = hero.World.Now;
            hero.Send(new Packet(Op.BeanTree).Byte(Harvested).Short(0).Int(SecondsPerBean));
        }
    }

    private static void SendState(Hero hero)
    {
        if (!hero.Zone.Map.IsHome)
            return;
        var tree = hero.State<BeanTree>();
        var (ripe, secondsToNext) = Crop(hero);
        // The twigs are drawn for level 1, where the factor is 3/3. Level 3 uses 5/3, so (30, 12)
        // becomes (50, 20).
        var scale = 2 + tree.Level;
        hero.Show(new Packet(Op.BeanTree).Byte(ShowState).Short(FirstPicture + tree.Level - 1).Utf($"Bean tree, level {tree.Level}")
            .At(hero.Zone.Map.Npcs.First(npc => npc.Id == NpcCatalog.BeanTree).Spot).Byte(tree.Level).Short(ripe).Short(tree.Capacity)
            .Utf("A bean ripens every half minute.").Int(secondsToNext)
            .List(Twigs[..tree.Capacity], (p, twig) => p.Byte(twig.X * scale / 3).Byte(twig.Y * scale / 3)).Bool(false));
    }

    private static (int Ripe, int SecondsToNext) Crop(Hero hero)
    {
        var tree = hero.State<BeanTree>();
        // At level 1, 75 seconds after a harvest give 2 ripe beans and 15 seconds to the next;
        // from 150 seconds the tree is full and the wait is 0. BareAt 0 means never harvested and
        // counts as full. The cast to int is reached only below the capacity, so it can't
        // overflow.
        var (grown, seconds) = long.DivRem((hero.World.Now - tree.BareAt) / 1000, SecondsPerBean);
        return grown >= tree.Capacity || tree.BareAt == 0 ? (tree.Capacity, 0) : ((int)grown, SecondsPerBean - (int)seconds);
    }
}
