/*
 * Keeps one table of item templates, built once and read by id. It joins the garments that
 * Wardrobe makes for each folk, the single items, and the orbs and flags, whose ids count up from
 * a first one. Get expects an id that exists, while GetOrBlank fills the holes, so a caller can
 * walk from 0 to Count - 1 without a gap.
 */
namespace Zorbel.Sandbox.Content;

/// <summary>Every item of the sandbox. The ids that the client treats specially keep their meaning.</summary>
public static class ItemCatalog
{
    /// <summary>
    /// A name that begins with First opens a run of ids. The wardrobe's runs are three long, one id
    /// for each folk: 0 to 2, 3 to 5, 6 to 8 and 9 to 11, with the scanner next at 12. A fourth
    /// folk would run into the following garment's ids, and building the table would throw.
    /// </summary>
    public const int FirstTop = 0, FirstArmourTop = 3, FirstTrousers = 6, FirstArmourTrousers = 9, Scanner = 12, Bean = 13, FirstOrb = 14,
        Gloves = 21, FineGloves = 22, Boots = 27, FineBoots = 28, SkillBook = 66, Roast = 74, Coins = 76, Gem = 77, GoldPile = 189,
        Capsule = 193, EndlessCapsule = 194, Grapes = 211, Stone = 220, Mount = 346, FirstFlag = 363, RedPotion = 381, Crystal = 441,
        Earring = 454, GoldBar = 457, Pennant = 467, TrainingCharm = 521, GiftBox = 570, Ticket = 821, Whistle = 892, TimeRing = 992;

    public const int BluePotion = 382;

    /// <summary>
    /// The orbs fill 14 to 20, right up to the gloves at 21, so one more would clash with them.
    /// </summary>
    public const int OrbCount = 7;

    /// <summary>The flags by their number; 0 is none and 8 the black one.</summary>
    public static readonly (string Name, int Icon)[] Flags =
    [
        ("No flag", 2322), ("Blue flag", 2325), ("Red flag", 2323), ("Violet flag", 2326), ("Yellow flag", 2327), ("Green flag", 2328),
        ("Pink flag", 2329), ("Orange flag", 2330), ("Black flag", 2331),
    ];

    /// <summary>
    /// Reads Flags and must stay below it, as static fields are set in written order. ToDictionary
    /// throws on a double id, which makes the whole class unusable. Orb names count from 1 but ids
    /// from 0: id 14 is the 1-star orb with icon 1251, id 20 the 7-star orb with icon 1257.
    /// </summary>
    private static readonly Dictionary<int, ItemSpec> Specs = ((ItemSpec[])
    [
        .. Folk.All.SelectMany(Wardrobe),
        new(Scanner, ItemKind.Scanner, "Brass scanner", "Finds the weak spot.", 1208, 1_200, new(Trait.Critical, 5)),
        new(Gloves, ItemKind.Gloves, "Work gloves", "Worn soft by use.", 1206, 600, new(Trait.Attack, 6)),
        new(FineGloves, ItemKind.Gloves, "Studded gloves", "They mean business.", 1206, 6_000, new(Trait.Attack, 25)),
        new(Boots, ItemKind.Boots, "Walking boots", "Good for many miles.", 1207, 600, new(Trait.Ki, 50)),
        new(FineBoots, ItemKind.Boots, "Cloud boots", "Made for long flights.", 1207, 6_000, new(Trait.Ki, 300)),
        new(Pennant, ItemKind.BackItem, "Pennant", "Worn on the back.", 2323, 4_000, new(Trait.AttackPercent, 5)) { Part = 1 },
        new(Mount, ItemKind.Mount, "Sky mount", "Comes when you fly.", 1242, 20_000),
        new(Bean, ItemKind.Bean, "Magic bean", "Grows on the tree at home.", 1220, 100, new(Trait.Restores, 600)),
        new(SkillBook, ItemKind.Book, "Book of blows", "Raises your first skill by a level.", 1237, 5_000),
        new(Roast, ItemKind.Other, "Roast", "Eaten on the spot.", 1230),
        new(Coins, ItemKind.Gold, "Coins", "", 1223),
        new(GoldPile, ItemKind.Gold, "Pile of gold", "", 1224),
        new(Gem, ItemKind.Gem, "Gem", "", 1226),
        new(Capsule, ItemKind.Other, "Travel capsule", "One flight to a place of your choice.", 1228, 500),
        new(EndlessCapsule, ItemKind.Other, "Endless capsule", "Flies as often as you like.", 1229, 50_000),
        new(Grapes, ItemKind.Other, "Sun grapes", "Restore your stamina.", 1231, 200),
        new(Stone, ItemKind.Stone, "Upgrade stone", "The smith raises an item with it.", 1236, 800),
        new(RedPotion, ItemKind.Potion, "Fury potion", "Doubles your attack for ten minutes.", 2754, 2_000),
        new(BluePotion, ItemKind.Potion, "Vigour potion", "Heals you, and tingles for half a minute.", 2755, 500),
        new(Crystal, ItemKind.Crystal, "Star crystal", "The smith sets it in a star slot.", 1235, 1_500),
        new(Earring, ItemKind.Other, "Fusion earring", "Joins you with your pet, or parts you.", 1212, 10_000),
        new(GoldBar, ItemKind.Other, "Gold bar", "Use it to turn it into gold.", 1225, 2_000_000),
        new(TrainingCharm, ItemKind.Potion, "Training charm", "Allows automatic training for twenty minutes.", 4387, 3_000),
        new(GiftBox, ItemKind.Other, "Gift box", "Something rattles inside.", 1241, 1_000),
        new(Ticket, ItemKind.Other, "Lucky ticket", "One free ball in the ball game.", 1240, 1_000),
        new(Whistle, ItemKind.Other, "Tin whistle", "Calls a small friend, or sends it home.", 1242, 2_000),
        new(TimeRing, ItemKind.Other, "Time ring", "Takes you to the first days, and back.", 1211, 50_000),
        .. Enumerable.Range(0, OrbCount).Select(i =>
            new ItemSpec(FirstOrb + i, ItemKind.Orb, $"{i + 1}-star orb", "The smith fuses seven into a rarer one.", 1251 + i, 400)),
        .. Flags.Select((flag, i) => new ItemSpec(FirstFlag + i, ItemKind.Flag, flag.Name, "Different flags may fight.", flag.Icon)),
    ]).ToDictionary(spec => spec.Id);

    /// <summary>
    /// One past the highest id, not the number of items: the time ring's 992 makes it 993. A higher
    /// id lengthens the range that GetOrBlank has to fill.
    /// </summary>
    public static int Count => Specs.Keys.Max() + 1;

    /// <summary>
    /// Throws on an id that no item has.
    /// </summary>
    public static ItemSpec Get(int id) => Specs[id];

    /// <summary>The client's table has no gaps, so an unused id gets a blank.</summary>
    public static ItemSpec GetOrBlank(int id) => Specs.GetValueOrDefault(id) ?? new ItemSpec(id, ItemKind.Other, "", "", 1241);

    /// <summary>
    /// Makes four garments, each with the folk's id added to the first id of its run. Folk 1 gets
    /// the Tide tunic as item 1 with icon 1201 and part 12, and the Tide cuirass as item 4 with
    /// part 16.
    /// </summary>
    private static ItemSpec[] Wardrobe(Folk folk)
    {
        var style = folk.Name.Split(' ')[0];
        // Armour takes two parts for each folk, top before trousers: 14 and 15, 16 and 17, 18 and
        // 19. The plain garments use the parts of the folk's own clothes.
        var armourPart = 14 + 2 * folk.Id;
        return
        [
            Make(FirstTop, ItemKind.Top, "tunic", 1200 + folk.Id, 500, new(Trait.Armour, 2), folk.Clothes.Body),
            Make(FirstTrousers, ItemKind.Trousers, "trousers", 1203 + folk.Id, 500, new(Trait.Hp, 60), folk.Clothes.Legs),
            Make(FirstArmourTop, ItemKind.Top, "cuirass", 1209, 8_000, new(Trait.Armour, 12), armourPart),
            Make(FirstArmourTrousers, ItemKind.Trousers, "greaves", 1210, 8_000, new(Trait.Hp, 400), armourPart + 1),
        ];

        // Sets Folk, which ties the garment to its makers; items made without it keep AnyFolk.
        ItemSpec Make(int firstId, ItemKind kind, string noun, int icon, int price, Trait trait, int part) =>
            new(firstId + folk.Id, kind, $"{style} {noun}", $"Made on {folk.Planet}.", icon, price, trait) { Folk = folk.Id, Part = part };
    }
}
