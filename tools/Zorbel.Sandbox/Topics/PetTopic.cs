/*
 * Keeps a hero's pet in the Companion state and turns orders, fusion and arrivals into packets and
 * a walking Bot. New orders, fusion toggles and arrivals all end in Accompany, which removes the
 * old walker and, unless the pet is at home or the hero is fused, sends out a new one with a timer
 * that makes it follow. The follower that ToggleFollower switches is separate: it is only a flag
 * and a packet, with no Bot behind it.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The client's numbers for what a pet is told to do.</summary>
public enum PetOrder { Follow, Defend, Attack, GoHome, Fuse, FuseForGood }

/// <summary>A hero's pet. It stays at home until it is told otherwise.</summary>
public sealed class Companion
{
    public Slots Body { get; } = new(ItemSpec.BodySlots);

    public PetOrder Order { get; set; } = PetOrder.GoHome;

    /// <summary>The pet as others see it, once it has been out.</summary>
    public Bot? Walker { get; set; }

    public bool HasFollower { get; set; }
}

/// <summary>The pet's sheet and orders, fusion with it, and the small follower that the whistle calls.</summary>
internal static class PetTopic
{
    private const int HasPet = 1, Sheet = 2;
    private const int Part = 0, FuseByEarring = 6;
    private const int FollowerPicture = 4683, FollowerSize = 32;
    private const int PetHp = 400, PetPower = 4_000;

    public static void Register(Answers answers)
    {
        answers.On(Op.Pet, SendSheet);
        answers.On(Op.PetOrder, Order);
        answers.LoggedIn += hero => hero.Send(new Packet(Op.Pet).Byte(HasPet));
        answers.Arrived += Accompany;
    }

    public static void SendSheet(Hero hero)
    {
        var pet = hero.State<Companion>();
        // The pet's own 400 HP plus what its gear adds: gear worth 150 gives 550.
        var hp = PetHp + pet.Body.Sum(Trait.Hp);
        hero.Send(new Packet(Op.Pet).Byte(Sheet).Short(hero.Folk.Heads[1]).Items(pet.Body).Int(hp).Int(hp).Int(PetHp).Int(PetHp)
            .Int(20 + pet.Body.Sum(Trait.Attack)).Utf("Pip").Utf(PowerLevels.TitleOf(PetPower)).Long(PetPower).Long(PetPower)
            .Byte((int)pet.Order)
            .Short(1_000).Short(1_000).Byte(pet.Body.Sum(Trait.Critical)).Short(pet.Body.Sum(Trait.Armour))
            .Byte(2).Short(SkillCatalog.Of(hero.Folk)[0].LevelId(1)).Short(Character.None).Utf("Opens at a power of 150,000")
            .Byte(0).Short(0));
    }

    public static void ToggleFusion(Hero hero)
    {
        // The flag must flip before SendStats and Accompany run, because Accompany reads it to
        // decide whether the pet may walk.
        hero.IsFused = !hero.IsFused;
        hero.Zone.Show(new Packet(Op.Fusion).Byte(hero.IsFused ? FuseByEarring : Part).Int(hero.Id));
        hero.SendStats();
        Accompany(hero);
    }

    public static void ToggleFollower(Hero hero)
    {
        var pet = hero.State<Companion>();
        pet.HasFollower = !pet.HasFollower;
        ShowFollower(hero, pet.HasFollower);
    }

    private static void ShowFollower(Hero hero, bool isOut) => hero.Zone.Show(new Packet(Op.Follower).Int(hero.Id).Bool(isOut)
        .Short(FollowerPicture).Byte(4).List([0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3], (p, frame) => p.Byte(frame)).Short(FollowerSize)
        .Short(FollowerSize));

    private static void Order(Hero hero, PayloadReader payload)
    {
        var order = (PetOrder)payload.Byte();
        // Fuse and every higher value toggle fusion and leave the stored order alone, so the pet
        // takes up its earlier order when the fusion ends.
        if (order >= PetOrder.Fuse)
        {
            ToggleFusion(hero);
            return;
        }
        hero.State<Companion>().Order = order;
        Accompany(hero);
    }

    private static void Accompany(Hero hero)
    {
        var pet = hero.State<Companion>();
        if (pet.HasFollower)
            ShowFollower(hero, true);
        // The old walker leaves before a new one is made, so changing maps or orders does not
        // leave two pets out.
        pet.Walker?.Leave();
        if (pet.Order == PetOrder.GoHome || hero.IsFused)
            return;

        // The client knows a pet by the "$" before its name.
        var walker = pet.Walker = new Bot(hero.World, "$Pip", hero.Folk, PetHp, -hero.Id,
            pet.Body.Dress(hero.Folk.Underclothes with { Head = hero.Folk.Heads[1] }));
        walker.Enter(hero.Zone, hero.Zone.GroundAt(hero.Spot.X - 30));
        // The timer holds its own walker, not pet.Walker, so the timer of a replaced walker ends
        // itself once that walker is gone. The pet stays put within 60 of the hero; at 61 it walks
        // to the ground 30 to the left.
        hero.World.Repeat(1_000, () =>
        {
            if (!hero.IsPresent)
                walker.Leave();
            else if (walker.IsPresent && int.Abs(walker.Spot.X - hero.Spot.X) > 60)
                walker.MoveTo(hero.Zone.Map.Landscape.GroundUnder(hero.Spot with { X = hero.Spot.X - 30 }));
            return walker.IsPresent;
        });
    }
}
