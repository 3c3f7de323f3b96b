/*
 * Handles the one request by which a client uses an item, asks to throw it away, or confirms that.
 * Handle finds the slot and checks it, then either deals with the throwing itself or passes a bag
 * item to Apply. Apply wears the item, shows its description or runs its entry in Effects, and
 * takes one from the stack when that entry returns true. UsedUp and Kept turn plain actions into
 * such entries, while OpenGift and Study decide for themselves.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Using an item and throwing one away.</summary>
internal static class ItemUseTopic
{
    /// <summary>
    /// The action byte of the request. AskToThrow also goes back to the client as the first byte of
    /// the question.
    /// </summary>
    private const int Use = 0, AskToThrow = 1, Throw = 2, UseConfirmed = 3;
    private const int OnBody = 0, InBag = 1;
    private const int GoldPerBar = 50_000_000;

    private static readonly int[] Gifts =
        [ItemCatalog.FineGloves, ItemCatalog.FineBoots, ItemCatalog.Pennant, ItemCatalog.Whistle, ItemCatalog.SkillBook];

    /// <summary>What each item does; true when that uses one up.</summary>
    private static readonly Dictionary<int, Func<Hero, ItemStack, bool>> Effects = new()
    {
        [ItemCatalog.Bean] = UsedUp((hero, bean) => hero.Restore(bean[Trait.Restores], bean[Trait.Restores])),
        [ItemCatalog.Grapes] = UsedUp((hero, _) => hero.Send(new Packet(Op.Stamina).Short(hero.Stamina = Hero.MaxStamina))),
        [ItemCatalog.GoldBar] = UsedUp((hero, _) => hero.Earn(gold: GoldPerBar)),
        [ItemCatalog.RedPotion] = UsedUp(DrinkFury),
        [ItemCatalog.BluePotion] = UsedUp(DrinkVigour),
        [ItemCatalog.TrainingCharm] = UsedUp(AllowTraining),
        [ItemCatalog.GiftBox] = OpenGift,
        [ItemCatalog.SkillBook] = Study,
        [ItemCatalog.Capsule] = Kept(hero => hero.OfferDestinations(() => hero.Consume(ItemCatalog.Capsule))),
        [ItemCatalog.EndlessCapsule] = Kept(hero => hero.OfferDestinations(() => true)),
        [ItemCatalog.TimeRing] = Kept(hero => hero.GoTo(hero.Zone.Map.Id >= Atlas.FirstDays ? hero.Folk.Home : Atlas.FirstDays)),
        [ItemCatalog.Earring] = Kept(PetTopic.ToggleFusion),
        [ItemCatalog.Whistle] = Kept(PetTopic.ToggleFollower),
    };

    public static void Register(Answers answers) => answers.On(Op.UseItem, Handle);

    /// <summary>
    /// Wraps an effect that costs one item however it turns out. An effect that can fail has to
    /// return its own result instead, as OpenGift does.
    /// </summary>
    private static Func<Hero, ItemStack, bool> UsedUp(Action<Hero, ItemStack> effect) => (hero, item) =>
    {
        effect(hero, item);
        return true;
    };

    /// <summary>
    /// Wraps an effect that leaves the stack alone. The capsule belongs here although it can be
    /// spent: the callback it gives to OfferDestinations consumes one, so Apply must not take
    /// another.
    /// </summary>
    private static Func<Hero, ItemStack, bool> Kept(Action<Hero> effect) => (hero, _) =>
    {
        effect(hero);
        return false;
    };

    private static void Handle(Hero hero, PayloadReader payload)
    {
        var (action, where, index) = (payload.Byte(), payload.Byte(), payload.Byte());
        var slots = where == OnBody ? hero.Body : hero.Bag;
        // Without a slot number the request carries one more short, which is looked up in the
        // chosen slots. It must be read only in this case.
        if (index == Character.None)
            index = slots.IndexOf(payload.Short());
        // Any place other than the body was taken as the bag above, so unknown values are turned
        // away here. Dead heroes and empty slots get no answer either.
        if (where is not (OnBody or InBag) || hero.IsDead || slots[index] is not { } item)
            return;

        switch (action)
        {
            case AskToThrow:
                hero.Send(new Packet(Op.UseItem).Byte(AskToThrow).Byte(where).Byte(index)
                    .Utf($"Throw away {item.Spec.Name}? It will be gone for good."));
                break;
            case Throw:
                // Empties the slot whatever the quantity, on the body as well as in the bag.
                slots[index] = null;
                hero.Sync();
                break;
            // The condition covers both actions: using something that is worn matches no case and
            // does nothing.
            case Use or UseConfirmed when where == InBag:
                Apply(hero, item, index);
                break;
        }
    }

    private static void Apply(Hero hero, ItemStack item, int index)
    {
        if (item.Spec.BodySlot is not null)
        {
            BagTopic.Wear(hero, hero.Bag, index, hero.Body);
            hero.Sync();
        }
        else if (!Effects.TryGetValue(item.Spec.Id, out var effect))
        {
            hero.Tell(item.Spec.Description);
        }
        else if (effect(hero, item))
        {
            // Taken only after the effect has succeeded, so a refused gift or lesson costs
            // nothing. It also means that the gift box still fills its slot while OpenGift looks
            // for room.
            hero.Bag.Take(index, 1);
            hero.SendBag();
        }
    }

    private static void DrinkFury(Hero hero, ItemStack potion)
    {
        const int Seconds = 600;
        // Counted from now, so a second potion starts the 600 seconds afresh rather than adding to
        // them.
        hero.FuryEndsAt = hero.World.Now + 1000 * Seconds;
        hero.Send(new Packet(Op.ItemTimer).Short(potion.Spec.Icon).Short(Seconds));
        hero.SendStats();
        // The stats go out once more when the time is up, so that the client sees the fury end.
        // After a second potion the earlier timer still fires, and merely sends the stats as they
        // then are.
        hero.World.After(1000 * Seconds, hero.SendStats);
    }

    private static void DrinkVigour(Hero hero, ItemStack potion)
    {
        const int Seconds = 30;
        hero.Send(new Packet(Op.ItemTimer).Short(potion.Spec.Icon).Short(Seconds));
        hero.Restore(hero.MaxHp, 0);
    }

    private static void AllowTraining(Hero hero, ItemStack charm)
    {
        const int Seconds = 1_200;
        hero.Send(new Packet(Op.ItemTimer).Short(charm.Spec.Icon).Short(Seconds));
        hero.Send(new Packet(Op.AutoPlay).Bool(true));
    }

    private static bool OpenGift(Hero hero, ItemStack box)
    {
        var gift = new ItemStack(hero.World.Pick(Gifts));
        if (!hero.Give(gift))
            return false;
        hero.Tell($"Inside you find: {gift.Spec.Name}.");
        return true;
    }

    /// <summary>
    /// Raises the first skill of the hero's folk by one level per book. At the top level the
    /// refusal is returned, and the book stays in the bag.
    /// </summary>
    private static bool Study(Hero hero, ItemStack book)
    {
        var skill = SkillCatalog.Of(hero.Folk)[0];
        if (hero.SkillLevels[skill.Id] >= SkillSpec.Levels)
            return hero.Refuse("This book has nothing left to teach you.");
        hero.Learn(skill.Id, hero.SkillLevels[skill.Id] + 1);
        return true;
    }
}
