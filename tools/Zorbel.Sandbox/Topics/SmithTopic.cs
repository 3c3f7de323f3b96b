/*
 * Runs the smith's panel through recipes, each of which joins a test of the picked items to the
 * work done on them. Choosing a recipe stores it in the hero's Anvil and opens the panel; Quote
 * then receives the picked bag slots, tests them and asks for a yes. Work takes the fee, runs the
 * recipe, and sends the outcome, the bag and the items still there, in that order. Recipes work on
 * the first item only, so Quote sorts gear to the front.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The smith's combine panel: upgrades, star slots, crystals and orbs.</summary>
internal static class SmithTopic
{
    private const int OpenPanel = 0, ShowItems = 1, Succeeded = 2, Failed = 3, OrbsFused = 5;
    private const int Fee = 1_000, MostSlots = 7;

    private static readonly int[] BatchSizes = [2, 10];

    private static readonly Recipe Upgrade = new("Upgrade", "Pick one piece of gear and an upgrade stone.",
        items => IsGearWith(items, ItemCatalog.Stone), RaiseLevel);

    /// <summary>
    /// Takes exactly one item, with fewer than seven slots, so a seventh can still be opened but
    /// not an eighth.
    /// </summary>
    private static readonly Recipe OpenSlot = new("Open a star slot", "Pick one piece of gear.",
        items => items is [var gear] && IsGear(gear) && gear[Trait.StarSlots] < MostSlots, AddSlot);

    /// <summary>
    /// Each crystal fills one slot: gear with three slots and two stars is accepted, with three
    /// stars it is not.
    /// </summary>
    private static readonly Recipe SetCrystal = new("Set a crystal", "Pick gear with a free star slot, and a star crystal.",
        items => IsGearWith(items, ItemCatalog.Crystal) && items[0][Trait.Stars] < items[0][Trait.StarSlots], AddCrystal);

    /// <summary>
    /// The first orb is left out because Fuse makes the orb whose id is one lower, and the first
    /// has none below it.
    /// </summary>
    private static readonly Recipe FuseOrbs = new("Fuse orbs", "Pick a stack of seven orbs of two stars or more.",
        items => items is [{ Spec: { Kind: ItemKind.Orb, Id: > ItemCatalog.FirstOrb }, Quantity: >= ItemCatalog.OrbCount }], Fuse);

    public static void Register(Answers answers)
    {
        answers.On(Op.Combine, Quote);

        // The client's crystal loop goes through the first choice, then the second.
        answers.Npcs[NpcCatalog.Smith] = hero => hero.Ask(NpcCatalog.Smith, "The forge is hot. What will it be?",
            new Choice("Crystal work", () =>
                hero.Ask(NpcCatalog.Smith, "A crystal needs a slot.", Offer(hero, SetCrystal), Offer(hero, OpenSlot), Choice.Close)),
            Offer(hero, Upgrade), Offer(hero, FuseOrbs), Choice.Close);
    }

    /// <summary>
    /// Relies on the order of ItemKind: all kinds of gear must stand at or before Scanner.
    /// </summary>
    private static bool IsGear(ItemStack item) => item.Spec.Kind <= ItemKind.Scanner;

    private static bool IsGearWith(ItemStack[] items, int templateId) =>
        items is [var gear, var other] && IsGear(gear) && other.Spec.Id == templateId;

    private static Choice Offer(Hero hero, Recipe recipe) => new(recipe.Name, () =>
    {
        // Quote knows only the recipe stored here, so it must be set before the panel opens.
        hero.State<Anvil>().Recipe = recipe;
        Send(hero, new Packet(Op.Combine).Byte(OpenPanel).Utf(recipe.Needs).Utf($"{recipe.Name}\n{Fee} gold a try"));
    });

    private static void Quote(Hero hero, PayloadReader payload)
    {
        if (payload.Byte() != ShowItems)
            return;
        // The message holds bag slots. Empty ones are dropped, and sorting by kind puts gear
        // before the stone or crystal, whichever the player picked first.
        ItemStack[] items = [.. payload.List(p => hero.Bag[p.Byte()]).OfType<ItemStack>().OrderBy(item => item.Spec.Kind)];
        var recipe = hero.State<Anvil>().Recipe;
        hero.EndWait();
        if (recipe.Accepts(items))
            hero.Ask(NpcCatalog.Smith, $"{recipe.Name}: {items[0].Spec.Name}, for {Fee} gold?",
                [new Choice("Go ahead", () => Work(hero, recipe, items, tries: 1)), .. Batches(hero, recipe, items), Choice.Close]);
        else
            hero.Ask(NpcCatalog.Smith, recipe.Needs, Choice.Close);
    }

    /// <summary>Star slots can also be tried for twice or ten times over, which the client's crystal loop counts on.</summary>
    private static IEnumerable<Choice> Batches(Hero hero, Recipe recipe, ItemStack[] items) =>
        recipe == OpenSlot ? BatchSizes.Select(tries => new Choice($"Up to {tries} tries", () => Work(hero, recipe, items, tries))) : [];

    private static void Work(Hero hero, Recipe recipe, ItemStack[] items, int tries)
    {
        // The items were picked before the question was answered and may have left the bag since.
        // They are checked before the fee, so a missing item costs nothing.
        if (items.Any(item => hero.Bag.IndexOf(item) < 0) || !hero.Pay(gold: Fee))
            return;
        var slots = items[0][Trait.StarSlots];
        var outcome = recipe.Make(hero, items[0]);
        // The first try is already done, so ten tries mean at most nine rounds here. Each costs
        // its own fee, and the loop ends early once the slot count changes or the gold runs out.
        // Only the last outcome is sent.
        while (--tries > 0 && items[0][Trait.StarSlots] == slots && hero.Pay(gold: Fee))
            outcome = recipe.Make(hero, items[0]);
        Send(hero, outcome);
        hero.SendBag();
        // Follows SendBag so that the slots fit the bag the client now has. An item that was used
        // up has index -1 and is left out.
        Send(hero, new Packet(Op.Combine).Byte(ShowItems)
            .List([.. items.Select(hero.Bag.IndexOf).Where(slot => slot >= 0)], (p, slot) => p.Byte(slot)));
    }

    private static Packet RaiseLevel(Hero hero, ItemStack gear)
    {
        // The stone is spent before the roll, so a failed try uses it up too.
        hero.Consume(ItemCatalog.Stone);
        return Try(hero, gear[Trait.Level], () =>
        {
            gear[Trait.Level]++;
            // The first trait grows by a tenth, rounded down, but by at least 1: 57 becomes 62,
            // and 4 becomes 5.
            gear[gear.Traits[0].Id] += int.Max(1, gear.Traits[0].Value / 10);
        });
    }

    private static Packet AddSlot(Hero hero, ItemStack gear) => Try(hero, gear[Trait.StarSlots], () => gear[Trait.StarSlots]++);

    /// <summary>
    /// There is no roll, so an accepted crystal always takes. Each adds 3 to AttackPercent, so two
    /// add 6.
    /// </summary>
    private static Packet AddCrystal(Hero hero, ItemStack gear)
    {
        hero.Consume(ItemCatalog.Crystal);
        gear[Trait.Stars]++;
        gear[Trait.AttackPercent] += 3;
        return new Packet(Op.Combine).Byte(Succeeded);
    }

    private static Packet Fuse(Hero hero, ItemStack orbs)
    {
        var rarer = ItemCatalog.Get(orbs.Spec.Id - 1);
        // The new orb is given before the seven are taken, so if it cannot be given, the old ones
        // stay.
        if (!hero.Give(rarer.Id))
            return new Packet(Op.Combine).Byte(Failed);
        hero.Consume(orbs.Spec.Id, ItemCatalog.OrbCount);
        return new Packet(Op.Combine).Byte(OrbsFused).Short(rarer.Icon);
    }

    /// <summary>The first step always works; each later one is less sure.</summary>
    private static Packet Try(Hero hero, int stepsTaken, Action improve)
    {
        // The chance in percent falls by 15 a step and stops at 20: 100 at step 0, 85 at step 1,
        // 25 at step 5, and 20 from step 6 on.
        var works = hero.World.Chance(int.Max(20, 100 - 15 * stepsTaken));
        if (works)
            improve();
        return new Packet(Op.Combine).Byte(works ? Succeeded : Failed);
    }

    /// <summary>
    /// Adds the smith and the hero's position, with which all packets of the panel end, so callers
    /// leave those fields out.
    /// </summary>
    private static void Send(Hero hero, Packet packet) => hero.Send(packet.Short(NpcCatalog.Smith).At(hero.Spot));

    private sealed record Recipe(string Name, string Needs, Func<ItemStack[], bool> Accepts, Func<Hero, ItemStack, Packet> Make);

    private sealed class Anvil
    {
        /// <summary>
        /// Starts as Upgrade so that Quote has a recipe even if none was chosen yet.
        /// </summary>
        public Recipe Recipe { get; set; } = Upgrade;
    }
}
