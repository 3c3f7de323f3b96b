namespace Zorbel.World.Characters;

/// <summary>What a character wears: its race's underclothes, things tried on, and the item on its back.</summary>
internal static class Outfit
{
    private const int NoBackItem = 255;

    private static readonly (int Body, int Legs)[] Underclothes = [(57, 58), (59, 60), (57, 58)];

    public static void WearDefaults(Char c)
    {
        DefaultWeapon(c);
        DefaultBody(c);
        DefaultLeg(c);
    }

    public static void DefaultWeapon(Char c)
    {
        if (c.cgender == Char.C_TRAIDAT_0)
            c.wp = 0;
    }

    public static void DefaultBody(Char c)
    {
        if ((uint)c.cgender < Underclothes.Length)
            c.body = Underclothes[c.cgender].Body;
    }

    public static void DefaultLeg(Char c)
    {
        if ((uint)c.cgender < Underclothes.Length)
            c.leg = Underclothes[c.cgender].Legs;
    }

    public static void TryOn(Char c, int head, int body, int leg, int bag) =>
        (c.head, c.body, c.leg, c.bag) = (Or(head, c.head), Or(body, c.body), Or(leg, c.leg), Or(bag, c.bag));

    public static void Restore(Char c)
    {
        // A saved back item of -1 means "none", so the head tells whether anything was saved.
        if (c.headTemp != -1)
            (c.head, c.body, c.leg, c.bag) = (c.headTemp, c.bodyTemp, c.legTemp, c.bagTemp);
        c.headTemp = c.bodyTemp = c.legTemp = c.bagTemp = -1;
    }

    public static Char Copy(Char c) => new()
    {
        charID = c.charID,
        cgender = c.cgender,
        cx = c.cx,
        cy = c.cy,
        cdir = c.cdir,
        cf = c.cf,
        head = c.head,
        body = c.body,
        leg = c.leg,
        bag = c.bag,
    };

    public static bool IsFlagKnown(int flag) => GameScr.vFlag.Count == 0 || GameScr.vFlag.Any(known => known.cflag == flag);

    public static ClanImage? BackItem(int bag) => bag < 0 ? null : ClanImage.idImages.get(bag);

    /// <summary>The pictures of a back item; an unknown one is asked for once.</summary>
    public static ClanImage? FetchBackItem(int bag)
    {
        if (bag is >= 0 and not NoBackItem && BackItem(bag) == null)
        {
            ClanImage.idImages.put(bag, new ClanImage { ID = bag });
            Service.gI().requestBagImage(bag);
        }

        return BackItem(bag);
    }

    private static int Or(int part, int fallback) => part == -1 ? fallback : part;
}
