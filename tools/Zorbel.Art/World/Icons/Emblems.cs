/*
 * Builds the small square signs of the game, the flags and the pennant, and files them by id. The
 * tables pair a ground colour with a drawing callback, and AddTo walks them, wrapping each sign in
 * a skill plate or a clan shield. A sign is drawn about the origin at full size and knows nothing
 * of its frame, which does the shrinking. This lets one sign, such as the heart, serve skills,
 * stats and clans alike.
 */
using Zorbel.Art.World.Effects;

namespace Zorbel.Art.World.Icons;

/// <summary>Skill and stat icons, clan emblems and flags.</summary>
internal static class Emblems
{
    private const int FirstSkill = 1300;
    private const int FirstClan = 1340;
    private const int FirstPennant = 1350;
    private const int NewMember = 5427;

    /// <summary>
    /// The position in this table is the skill's number and is added to FirstSkill: the first entry
    /// gets 1300 and the last, the 27th, 1326. Add new skills at the end, since an insertion shifts
    /// the id of each one after it. Forty entries would fill the room before FirstClan.
    /// </summary>
    private static readonly (SKColor Ground, Action<Pen> Sign)[] Skills =
    [
        (Pine, pen => ItemIcons.Fist(pen, Peach)),
        (Pine, pen => Comet(pen, Lime)),
        (Blue, pen => ItemIcons.Fist(pen, Ice)),
        (Navy, pen => Comet(pen, Sky)),
        (Clay, pen => ItemIcons.Boot(pen, Sand)),
        (Plum, pen => Comet(pen, Orange)),
        (Blue, Sun),
        (Teal, Heart),
        (Plum, Chevrons),
        (Red, Bolt),
        (Navy, pen => Motifs.Orb(pen, 7, Violet)),
        (Teal, pen => Comet(pen, Violet)),
        (Pine, Paw),
        (Navy, Moon),
        (Plum, pen => Motifs.Blast(pen, 0.2f, 11, Orange)),
        (Slate, Bolt),
        (Red, Sun),
        (Violet, pen => ItemIcons.Fist(pen, Gold)),
        (Violet, Heart),
        (Blue, pen => Shield(pen, Silver)),
        (Violet, Bolt),
        (Teal, Chevrons),
        (Violet, Moon),
        (Slate, Spiral),
        (Navy, pen => Comet(pen, Mint)),
        (Navy, pen => Motifs.Impact(pen, 0.3f, 11, Coral)),
        (Pine, Spiral),
    ];

    /// <summary>
    /// Numbered by position like the skills, from 1340 to 1345. There is room for ten before
    /// FirstPennant.
    /// </summary>
    private static readonly (SKColor Ground, Action<Pen> Sign)[] Clans =
        [(Red, Sun), (Blue, Moon), (Leaf, Paw), (Violet, Bolt), (Teal, Spiral), (Gold, Heart)];

    /// <summary>HP, KI, armour, attack and critical chance, as the skills tab shows them.</summary>
    private static readonly (int Id, SKColor Ground, Action<Pen> Sign)[] Stats =
    [
        (567, Red, Heart),
        (568, Blue, Bolt),
        (569, Slate, pen => Shield(pen, Silver)),
        (719, Clay, pen => ItemIcons.Fist(pen, Gold)),
        (721, Plum, pen => pen.Solid(Star(0, 0, 10, 3.6f, 4), Lemon)),
    ];

    /// <summary>
    /// These ids are written out, so the order of the entries carries no meaning.
    /// </summary>
    private static readonly (int Id, SKColor Colour)[] Flags =
        [(2325, Blue), (2323, Red), (2326, Violet), (2327, Gold), (2328, Leaf), (2329, Pink), (2330, Orange), (2331, Slate)];

    public static void AddTo(SmallImages images)
    {
        foreach (var (template, (ground, sign)) in Skills.Index())
            images.Put(FirstSkill + template, Picture.Centred(20, 20, pen => SkillIcon(pen, ground, sign)));
        foreach (var (id, ground, sign) in Stats)
            images.Put(id, Picture.Centred(20, 20, pen => SkillIcon(pen, ground, sign)));
        foreach (var (index, (ground, sign)) in Clans.Index())
            images.Put(FirstClan + index, Picture.Centred(20, 20, pen => ClanEmblem(pen, ground, sign)));
        foreach (var (id, colour) in Flags)
            images.Put(id, Picture.Centred(16, 18, pen => Flag(pen, colour)));
        // Two frames under neighbouring ids, with the cloth's wave reversed in the second.
        images.Put(FirstPennant, Picture.Centred(32, 40, pen => Pennant(pen, 2)));
        images.Put(FirstPennant + 1, Picture.Centred(32, 40, pen => Pennant(pen, -2)));
        images.Put(NewMember, Picture.Centred(12, 12, pen => pen.Solid("M0 5 Q-6 3 -5 -3 Q0 -2 0 3 Q0 -4 5 -5 Q6 2 0 5Z", Lime)));
    }

    /// <summary>
    /// Spans y -9 to 9 about the origin. It serves as a sign, as the ground of a clan emblem and,
    /// outside this class, as a shield to be cracked, so a change of outline shows in all three.
    /// </summary>
    public static void Shield(Pen pen, SKColor colour) => pen.Solid("M0 -9 Q4 -7 8 -7 Q9 5 0 9 Q-9 5 -8 -7 Q-4 -7 0 -9Z", colour);

    private static void SkillIcon(Pen pen, SKColor ground, Action<Pen> sign)
    {
        // The plate reaches 9.25 from the middle of a canvas that reaches 10, which leaves 0.75 on
        // each side for the outline.
        var plate = Box(-9.25f, -9.25f, 18.5f, 18.5f, 3);
        pen.Outline(plate, ground.Edge());
        pen.Gradient(plate, ground.Light(0.2f), ground.Shade(0.3f));
        // The clip must be set before the scale, or the plate would be cut at 0.8 of its size. At
        // that scale a sign can reach about 11.5 from the middle before the plate's edge cuts it.
        using var inside = pen.Clip(plate);
        using var smaller = pen.At(0, 0, scale: 0.8f);
        sign(pen);
    }

    private static void ClanEmblem(Pen pen, SKColor ground, Action<Pen> sign)
    {
        Shield(pen, ground);
        // Nothing clips the sign here, so the scale alone keeps it within the shield: a point 9
        // from the middle ends up 5.2 from it.
        using var smaller = pen.At(0, -0.4f, scale: 0.58f);
        sign(pen);
    }

    private static void Flag(Pen pen, SKColor colour)
    {
        pen.Solid("M-5 -7 Q-2 -8.5 1 -7 T7 -7 L5 -3 L7 1 Q4 2.5 1 1 T-5 1Z", colour);
        // Drawn after the cloth, so that the pole hides its straight edge at x -5.
        pen.Solid(Tube("M-5.5 -7.4 V7.4", 1.3f), Sand);
    }

    private static void Pennant(Pen pen, float wave)
    {
        // The two points at the pole, (2, -16) and (3, -5), stay put, and only the free end moves.
        // A wave of 2 puts its upper corner at y -12, and -2 puts it at -8.
        pen.Solid($"M2 -16 Q-6 {-16 + wave} -14 {-10 - wave} Q-6 {-7 + wave} 3 -5Z", Coral);
        pen.Solid(Tube("M2 -17 L6 17", 1.3f), Wood);
        pen.Solid(Circle(2, -17.4f, 1.5f), Gold);
    }

    private static void Comet(Pen pen, SKColor colour)
    {
        // Motifs.Comet is an animation, held here at t 0.2 to give a still sign and turned to lie
        // along the diagonal.
        using var place = pen.At(3, -3, -45);
        Motifs.Comet(pen, 0.2f, 6.5f, colour);
    }

    private static void Sun(Pen pen)
    {
        pen.Flat(Star(0, 0, 9, 5.6f, 9), Gold);
        pen.Shaded(Circle(0, 0, 4.4f), Lemon);
    }

    private static void Heart(Pen pen) => pen.Solid("M0 8 C-14 -2 -5 -11 0 -4 C5 -11 14 -2 0 8Z", Pink);

    private static void Chevrons(Pen pen) => pen.Solid(Tube("M-6 -1 L0 -6.5 L6 -1 M-6 6.5 L0 1 L6 6.5", 3), Gold);

    private static void Bolt(Pen pen) => pen.Solid("M3.5 -9 L-6 1.5 H-1 L-3.5 9 L6 -2 H1Z", Lemon);

    /// <summary>
    /// A large arc of radius 8 makes the outer edge, and a flatter return arc of radius 6.4 bites
    /// out the hollow.
    /// </summary>
    private static void Moon(Pen pen) => pen.Solid("M1 -8 A8 8 0 1 0 7.6 3 A6.4 6.4 0 0 1 1 -8Z", Cream);

    private static void Paw(Pen pen) =>
        pen.Solid(Union(Oval(0, 3.6f, 5, 4), Puffs((-6.4f, -2, 2), (-2.4f, -5.6f, 2), (2.4f, -5.6f, 2), (6.4f, -2, 2))), Cream);

    /// <summary>
    /// Each radius is slightly over half the distance between its arc's ends, so the pieces are
    /// near half circles. A smaller radius would be enlarged to fit, as SVG requires.
    /// </summary>
    private static void Spiral(Pen pen) => pen.Flat(Tube("M0 0 A2 2 0 0 1 3.6 1 A4.4 4.4 0 0 1 -5 0 A6.4 6.4 0 0 1 7.4 -2.4", 1.8f), Ice);
}
