namespace Zorbel.Art.World.Characters;

/// <summary>Who wears what, by part id. An outfit's legs have the id after its body.</summary>
internal static class Cast
{
    public static readonly Dictionary<int, Outfit> Outfits = new()
    {
        [1] = new(Race.Meadow, Cut.Scarf, Teal, Gold, Sand.Shade(0.1f), Bark),
        [12] = new(Race.Tide, Cut.Sash, Cream, Coral, Navy.Light(0.12f), Lilac),
        [7] = new(Race.Dune, Cut.Poncho, Cream, Red, Plum, Wood),
        [57] = new(Race.Meadow, Cut.Vest, Cream, Cream, Stone, Sand),
        [59] = new(Race.Tide, Cut.Vest, Cream, Cream, Stone, Sand),
        [14] = new(Race.Meadow, Cut.Armour, Pine, Gold, Slate, Silver),
        [16] = new(Race.Tide, Cut.Armour, Violet, Mint, Navy, Silver),
        [18] = new(Race.Dune, Cut.Armour, Red, Teal, Bark, Silver),
        [86] = new(Race.Meadow, Cut.Scarf, Slate, Red, Navy, Plum),
        [89] = new(Race.Meadow, Cut.Poncho, Tan.Mix(Gold, 0.3f), Cream, Violet, Wood),
    };

    /// <summary>Villagers only ever stand, so their other poses are not drawn.</summary>
    public static readonly Dictionary<int, Outfit> VillagerOutfits = new()
    {
        [71] = new(Race.Meadow, Cut.Poncho, Lilac, Violet, Plum, Bark),
        [74] = new(Race.Meadow, Cut.Apron, Leaf, Cream, Bark, Wood),
        [77] = new(Race.Tide, Cut.Sash, Blue, Gold, Navy, Bark),
        [80] = new(Race.Meadow, Cut.Scarf, Clay, White, Slate, Bark),
        [83] = new(Race.Dune, Cut.Apron, Stone, Bark, Slate, Ink.Light(0.2f)),
    };

    /// <summary>Each head, with the body that its portrait wears.</summary>
    public static readonly Dictionary<int, (Head Head, int Body)> Heads = new()
    {
        [64] = (new(Race.Meadow, Hairstyles.Sprout), 1),
        [30] = (new(Race.Meadow, Hairstyles.Ponytail), 1),
        [31] = (new(Race.Meadow, Hairstyles.Curls), 1),
        [9] = (new(Race.Tide, Hairstyles.Crest), 12),
        [29] = (new(Race.Tide, Hairstyles.Kelp), 12),
        [32] = (new(Race.Tide, Hairstyles.Shell), 12),
        [6] = (new(Race.Dune, Hairstyles.Tuft), 7),
        [27] = (new(Race.Dune, Hairstyles.Wrap), 7),
        [28] = (new(Race.Dune, Hairstyles.Braid), 7),
        [70] = (new(Race.Meadow, Hairstyles.Elder), 71),
        [73] = (new(Race.Meadow, Hairstyles.SunHat), 74),
        [76] = (new(Race.Tide, Hairstyles.Beret), 77),
        [79] = (new(Race.Meadow, Hairstyles.FlyingCap), 80),
        [82] = (new(Race.Dune, Hairstyles.Smith), 83),
        [85] = (new(Race.Meadow, Hairstyles.Cowl), 86),
        [88] = (new(Race.Meadow, Hairstyles.Nightcap), 89),
    };

    public static Outfit OutfitOf(int body) => Outfits.GetValueOrDefault(body) ?? VillagerOutfits[body];

    /// <summary>
    /// The bust in a panel's header, which shows 50 rows above its foot and 25 columns left of its middle. The bust sits right
    /// of the middle, so that a ponytail or a cowl stays inside the panel, and so low that the tallest crest or hat stays below
    /// the window's top.
    /// </summary>
    public static Picture Portrait(int headId) => Picture.Standing(60, 50, pen =>
    {
        var (head, body) = Heads[headId];
        using var bust = pen.At(6, 6.5f, scale: 1.65f);
        using (pen.At(0, -9))
            head.Draw(pen, Mood.Calm);
        OutfitOf(body).DrawBody(pen, Poses.Body[0]);
    });
}
