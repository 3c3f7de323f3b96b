/*
 * Maps item ids to drawing callbacks and renders each one on a square canvas of the same size.
 * AddTo first walks the table, then adds the seven orbs, whose ids follow from their pips. The
 * drawing methods share one convention: the origin is the middle, y grows downwards, and parts are
 * painted from back to front, so the order of the calls decides what covers what. Several take a
 * colour, so that one shape makes many items, and the public ones are also open to other classes
 * as signs and props.
 */
using Zorbel.Art.World.Characters;

namespace Zorbel.Art.World.Icons;

/// <summary>Item icons by small-image id, each drawn about the middle of a square.</summary>
internal static class ItemIcons
{
    /// <summary>
    /// With the origin in the middle, a drawing has 10 units in each direction, outlines included.
    /// </summary>
    private const int Side = 20;
    /// <summary>
    /// The orb with one pip has this id and the one with seven has 1257, so the table should leave
    /// that range free.
    /// </summary>
    private const int FirstOrb = 1251;

    /// <summary>
    /// The same index gives a top and its trousers: entry 0 is worn by 1200 and 1203. Replacing an
    /// entry changes both items.
    /// </summary>
    private static readonly Outfit[] Clothes = [Cast.Outfits[1], Cast.Outfits[12], Cast.Outfits[7]];

    /// <summary>
    /// Filled through the indexer, so an id written twice keeps the later drawing and raises no
    /// error. The callbacks run only in AddTo. Different ids may share a drawing, as 1240 and 540
    /// do.
    /// </summary>
    private static readonly Dictionary<int, Action<Pen>> Table = new()
    {
        [1200] = pen => Top(pen, Clothes[0]),
        [1201] = pen => Top(pen, Clothes[1]),
        [1202] = pen => Top(pen, Clothes[2]),
        [1203] = pen => Trousers(pen, Clothes[0].Trousers),
        [1204] = pen => Trousers(pen, Clothes[1].Trousers),
        [1205] = pen => Trousers(pen, Clothes[2].Trousers),
        [1206] = pen => Fist(pen, Red),
        [1207] = pen => Boot(pen, Wood),
        [1208] = Compass,
        [1209] = pen => Top(pen, Cast.Outfits[14]),
        [1210] = pen => Trousers(pen, Silver),
        [1211] = Ring,
        [1212] = Earring,
        [1213] = Amulet,
        [1220] = pen => Pod(pen, Leaf),
        [1221] = pen => Pod(pen, Teal),
        [1222] = pen => Pod(pen, Gold),
        [1223] = pen => Coin(pen, 0, 1, 6),
        [1224] = Coins,
        [1225] = Sack,
        [1226] = pen => Gem(pen, Mint.Mix(Leaf, 0.4f)),
        [1227] = pen => Gem(pen, Red.Mix(Pink, 0.3f)),
        [1228] = pen => Capsule(pen, Sky),
        [1229] = pen => Capsule(pen, Gold),
        [1230] = Roast,
        [1231] = Fruit,
        [1232] = Cake,
        [1233] = pen => Potion(pen, Red),
        [1234] = pen => Potion(pen, Blue),
        [1235] = Crystal,
        [1236] = RuneStone,
        [1237] = Book,
        [1238] = Scroll,
        [1239] = Key,
        [1240] = Ticket,
        [1241] = Gift,
        [1242] = Whistle,
        [1243] = Card,
        [540] = Ticket,
        [542] = pen => Pod(pen, Leaf),
        [1087] = pen => Capsule(pen, Sky),
        [2322] = pen => Orb(pen, 1),
        [2754] = pen => Potion(pen, Red),
        [2755] = pen => Potion(pen, Blue),
        [4387] = pen => Potion(pen, Violet),
    };

    public static void AddTo(SmallImages images)
    {
        foreach (var (id, draw) in Table)
            images.Put(id, Picture.Centred(Side, Side, draw));
        // Pips run from 1 to 7, so one is taken off to make the first orb land on FirstOrb itself.
        foreach (var pips in Enumerable.Range(1, 7))
            images.Put(FirstOrb + pips - 1, Picture.Centred(Side, Side, pen => Orb(pen, pips)));
    }

    /// <summary>
    /// Cuff, hand, finger lines and thumb are painted in that order, so the hand overlaps the cuff
    /// and the thumb lies across the fingers.
    /// </summary>
    public static void Fist(Pen pen, SKColor colour)
    {
        pen.Solid(Box(-4, 3, 8, 5, 1), Cream);
        pen.Solid(Box(-6, -7, 12, 11, 3.5f), colour);
        pen.Line("M-2.8 -6.6 V-3 M0.2 -6.8 V-3 M3.2 -6.6 V-3", colour.Edge(), 0.6f);
        pen.Solid(Tube("M-5.4 -0.6 H-0.5", 3), colour);
    }

    public static void Boot(Pen pen, SKColor colour)
    {
        pen.Solid("M-6 -5 H1 V0 Q8 1 8 6.5 H-6.5Z", colour);
        pen.Solid(Box(-7, -7.5f, 9, 3.5f, 1.2f), Cream);
        pen.Line("M-6 6.2 H7.6", Bark.Shade(), 1.4f);
    }

    /// <summary>
    /// The inner ring and the sparkle follow the radius: a coin of 6 has a ring of about 4.1 and a
    /// sparkle of 3. The ring's line stays 0.6 thick at any size, so it looks heavier on small
    /// coins.
    /// </summary>
    public static void Coin(Pen pen, float x, float y, float radius)
    {
        pen.Solid(Circle(x, y, radius), Gold);
        pen.Line(Circle(x, y, radius * 0.68f), Orange, 0.6f);
        pen.Sparkle(x, y, radius * 0.5f, Orange);
    }

    public static void Gem(Pen pen, SKColor colour)
    {
        // The whole stone is laid down in the plain colour, then light facets go on the top and
        // left and a dark one on the right. The facets meet at (-2.6, -1.5), (2.6, -1.5) and (0,
        // 7.5), so move a shared corner in each path that uses it.
        pen.Flat(Svg("M-4 -6 H4 L8 -1.5 L0 7.5 L-8 -1.5Z"), colour);
        pen.Fill("M-4 -6 H4 L2.6 -1.5 H-2.6Z M-8 -1.5 H-2.6 L0 7.5Z", colour.Light(0.5f));
        pen.Fill("M8 -1.5 H2.6 L0 7.5Z", colour.Shade(0.3f));
        pen.Sparkle(-3.5f, -4, 2.6f, White);
    }

    private static void Top(Pen pen, Outfit outfit)
    {
        // Lays down shirt and sleeves first. An armour cut takes silver sleeves in place of the
        // outfit's cloth.
        pen.Solid("M-3 -7 L-9 -3 L-6.6 1.4 L-3 -1 H3 L6.6 1.4 L9 -3 L3 -7Z", outfit.Cut == Cut.Armour ? Silver : outfit.Cloth);
        // Stretches the character's own torso, 1.15 across and 1.4 down, over the middle of the
        // shirt, so the icon follows the outfit's design.
        using var hip = pen.At(0, 5.4f, 0, 1.15f, 1.4f);
        outfit.DrawTorso(pen, wind: -0.7f);
    }

    private static void Trousers(Pen pen, SKColor colour)
    {
        pen.Solid("M-5 -6 H5 L7 7.5 H1.5 L0 -0.5 L-1.5 7.5 H-7Z", colour);
        pen.Solid(Box(-5.4f, -7.5f, 10.8f, 2.6f, 0.6f), Bark);
        pen.Fill(Box(-1.3f, -7.4f, 2.6f, 2.4f, 0.5f), Gold);
    }

    private static void Compass(Pen pen)
    {
        pen.Solid(Circle(0, -7, 1.8f), Gold);
        pen.Solid(Circle(0, 1, 7.4f), Gold);
        pen.Flat(Circle(0, 1, 4.8f), Cream);
        // The needle's halves share the edge through (0, 1), the centre of the dial, and their
        // tips lie opposite each other about that point.
        pen.Fill("M3.2 -2.2 L1.2 2.2 L-1.2 -0.2Z", Red);
        pen.Fill("M-3.2 4.2 L1.2 2.2 L-1.2 -0.2Z", Slate);
    }

    private static void Ring(Pen pen)
    {
        // Ends 0.01 from its start because an arc with equal ends would vanish. The stone then
        // covers the seam at the top.
        pen.Solid(Tube("M0 -2 A4.8 4.8 0 1 0 0.01 -2", 2), Gold);
        using var stone = pen.At(0, -4.5f, scale: 0.55f);
        Gem(pen, Sky);
    }

    public static void Earring(Pen pen)
    {
        pen.Solid(Tube("M-3.4 -5 C-3 -9 3 -9 2.4 -5 Q2 -3.4 0 -3 V-1", 1.2f), Silver);
        pen.Solid("M0 -1.5 C7 5 3 8.4 0 8.4 C-3 8.4 -7 5 0 -1.5Z", Mint);
    }

    private static void Amulet(Pen pen)
    {
        pen.Flat(Tube("M0 1 C-12 -10 12 -10 0 1", 0.8f), Wood);
        pen.Solid(Star(0, 3.4f, 5.4f, 3.8f, 8), Gold);
        pen.Solid(Circle(0, 3.4f, 2), Violet);
    }

    public static void Pod(Pen pen, SKColor colour)
    {
        using var tilt = pen.At(0, 0, -35);
        pen.Solid("M-9.5 -1.5 Q0 -5.5 9 -2 L10 -4 C10 7.5 -7 7 -9.5 -1.5Z", colour);
        // Places three peas at x -3.9, 0.5 and 4.9, within the tilted frame, so they follow the
        // pod.
        for (var pea = -1; pea <= 1; pea++)
            pen.Solid(Circle(pea * 4.4f + 0.5f, -0.4f, 2.1f), colour.Mix(Lemon, 0.5f));
    }

    public static void Coins(Pen pen)
    {
        // The upper coin goes first and is partly covered by the lower two, which just touch at x
        // 0.
        Coin(pen, 0, -2.5f, 4.4f);
        Coin(pen, -4.4f, 3.5f, 4.4f);
        Coin(pen, 4.4f, 3.5f, 4.4f);
    }

    private static void Sack(Pen pen)
    {
        pen.Solid("M-2.5 -4 L-4.5 -8 Q0 -6.5 4.5 -8 L2.5 -4 C11 1 9 8.5 0 8.5 C-9 8.5 -11 1 -2.5 -4Z", Tan);
        pen.Line("M-3 -4 H3", Red, 1.4f);
        Coin(pen, 0, 2.6f, 3.2f);
    }

    public static void Capsule(Pen pen, SKColor colour)
    {
        using var tilt = pen.At(0, 0, 40);
        // The fins come before the hull, which hides where they join.
        pen.Solid("M-3 1 L-6.4 7 L0 5 L6.4 7 L3 1Z", Coral);
        pen.Solid("M0 -10 C6 -5 5 3 3 6.4 H-3 C-5 3 -6 -5 0 -10Z", colour);
        pen.Solid(Circle(0, -2, 1.9f), Cream);
    }

    private static void Roast(Pen pen)
    {
        // The bone is painted first, so that the meat covers its upper end.
        pen.Solid(Union(Tube("M0 0 L-5 5", 2.2f), Puffs((-6.8f, 4.8f, 1.7f), (-4.8f, 6.8f, 1.7f))), Cream);
        pen.Solid("M-3.6 1.6 C-4 -12 12 -9 8 -1 Q5 4 -1.6 3.6Z", Clay.Mix(Orange, 0.3f));
        pen.Line("M1 -4.4 L3.6 -1.6 M3.8 -5.4 L5.6 -3.4", Bark, 0.7f);
    }

    private static void Fruit(Pen pen)
    {
        pen.Solid("M0 -4 C9 -8 10 8 0 8 C-10 8 -9 -8 0 -4Z", Coral);
        pen.Solid("M0 -4 Q0 -9 6 -8.4 Q5 -4 0 -4Z", Leaf);
    }

    private static void Cake(Pen pen)
    {
        pen.Solid("M-6.4 1 H6.4 L4.6 8 H-4.6Z", Sand);
        pen.Line("M-2.4 3 L-2 7.4 M2.4 3 L2 7.4", Wood, 0.6f);
        pen.Solid(Puffs((-4.4f, 0, 3), (0, 0.4f, 3), (4.4f, 0, 3), (0, -2.6f, 4)), Pink);
        pen.Solid(Circle(0.5f, -6.8f, 1.8f), Red);
    }

    private static void Potion(Pen pen, SKColor colour)
    {
        var flask = Union(Circle(0, 2.6f, 6), Box(-2, -6, 4, 5));
        pen.Flat(flask, Ice.Light());
        // Cutting the liquid's circle at y 0 makes its level surface, and its radius of 5.5 inside
        // the flask's 6 leaves a rim of glass. The clip has to end before the cork, which lies
        // wholly above it.
        using (pen.Clip(Box(-8, 0, 16, 10)))
            pen.Shaded(Circle(0, 2.6f, 5.5f), colour);
        pen.Solid(Box(-2.6f, -8.5f, 5.2f, 2.8f, 0.8f), Wood);
        pen.Line("M-3.8 2.6 Q-3.8 0 -2 -1", White, 1);
    }

    private static void Crystal(Pen pen)
    {
        // The two leaning crystals come first and the upright one last, in front.
        foreach (var (turn, scale) in new[] { (-35, 0.65f), (35, 0.7f), (0, 1f) })
        {
            // All three turn about their foot at (0, 8), so they spread from one point.
            using var place = pen.At(0, 8, turn, scale);
            pen.Flat(Svg("M0 -16.5 L3.8 -12 L2.6 0 H-2.6 L-3.8 -12Z"), Lilac);
            pen.Fill("M0 -16.5 L3.8 -12 L2.6 0 H0.3Z", Violet);
        }
    }

    private static void RuneStone(Pen pen)
    {
        pen.Solid("M-4 -7 L4 -7.6 L8 0 L5.4 7.4 H-6 L-8 -0.6Z", Slate.Light(0.15f));
        pen.Line("M-3 0 L0 -3.4 L3 0 M-3 4 L0 0.6 L3 4", Mint, 1.4f);
    }

    private static void Book(Pen pen)
    {
        // The pages reach y 8 and the cover only 5.4, so a strip of paper shows below it.
        pen.Solid(Box(-6, -5, 12.6f, 13, 1.5f), Cream);
        pen.Solid(Box(-6.6f, -8, 13.2f, 13.4f, 1.5f), Blue);
        pen.Line("M-4 -7.6 V5", Navy, 0.7f);
        pen.Sparkle(1.2f, -1.4f, 4, Gold);
    }

    private static void Scroll(Pen pen)
    {
        pen.Solid(Box(-5.5f, -6, 11, 12), Cream);
        pen.Line("M-3 -2.4 H3 M-3 0 H3 M-3 2.4 H1", Wood, 0.7f);
        // The rollers are painted last, to cover the sheet's ends at y -6 and 6.
        pen.Solid(Tube("M-6 -6.4 H6 M-6 6.4 H6", 2.8f), Sand);
    }

    private static void Key(Pen pen)
    {
        // Bow, shaft and teeth are joined into one shape, so no outline runs between them. The
        // hole is a dark dot on top, not an opening.
        pen.Solid(Union(Circle(-3.6f, -3.6f, 4.4f), Tube("M-2 -2 L6.6 6.6 M6.2 6.2 L4 8 M3.4 3.4 L1.4 5.2", 2)), Gold);
        pen.Dot(-4, -4, 1.7f, Gold.Edge());
    }

    public static void Ticket(Pen pen)
    {
        using var tilt = pen.At(0, 0, -20);
        pen.Solid("M-8 -4.6 H8 V-1.6 Q5.4 0 8 1.6 V4.6 H-8 V1.6 Q-5.4 0 -8 -1.6Z", Coral);
        pen.Fill(Star(0, 0.3f, 3.4f, 1.6f), Cream);
    }

    public static void Gift(Pen pen)
    {
        pen.Solid("M0 -4 C-9 -4 -5 -12 0 -4 C5 -12 9 -4 0 -4Z", Gold);
        pen.Solid(Box(-6.4f, -1, 12.8f, 9, 1), Teal);
        pen.Solid(Box(-7.6f, -4, 15.2f, 3.6f, 1), Teal);
        // Runs from y -4 to 8, across both the lid and the box, so it has to follow them.
        pen.Fill(Box(-1.4f, -4, 2.8f, 12), Gold);
    }

    private static void Whistle(Pen pen)
    {
        pen.Solid(Union(Circle(-3, 1.6f, 5.4f), Box(-3, -3.8f, 11.5f, 4, 0.8f)), Silver);
        pen.Dot(-3, 1.6f, 1.9f, Slate);
        pen.Fill(Box(1, -3.8f, 2.2f, 1.6f), Slate);
    }

    private static void Card(Pen pen)
    {
        using var tilt = pen.At(0, 0, 10);
        pen.Solid(Box(-5.6f, -7.6f, 11.2f, 15.2f, 1.5f), Cream);
        // Inset by 1.4 on each side, which leaves the cream card showing as an even border.
        pen.Gradient(Box(-4.2f, -6.2f, 8.4f, 12.4f, 0.8f), Violet, Pink);
        pen.Sparkle(0, 0, 3.8f, White);
    }

    /// <summary>A moon pearl, numbered like a die.</summary>
    private static void Orb(Pen pen, int pips)
    {
        pen.Solid(Circle(0, 0, 7.6f), Navy.Mix(Violet, 0.45f));
        // One and seven have a pip in the middle, so the ring holds one fewer: 1 gives 0, 7 gives
        // 6 and 5 stays 5.
        var ring = pips is 1 or 7 ? pips - 1 : pips;
        if (ring < pips)
            pen.Dot(0, 0, pips == 1 ? 2.2f : 1.2f, Mint);
        // The first pip is at the top, and the ring widens with its count: radius 2.7 for two
        // pips, 4.1 for six. With a ring of 0 the range is empty, so the division by ring never
        // runs.
        foreach (var place in Enumerable.Range(0, ring).Select(pip => Polar(pip * 360f / ring - 90, 2 + ring * 0.35f)))
            pen.Dot(place.X, place.Y, 1.2f, Mint);
    }
}
