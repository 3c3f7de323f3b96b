/*
 * Shows a board of reward tracks and hands out what a hero has earned on them. SendBoard writes
 * each track with the status of its milestones, and the client answers with a track and a
 * milestone index, which Claim checks again. Ordinary milestones go straight to Grant, while the
 * gift track first asks for a code and reaches Grant through Redeem. What has been claimed is kept
 * per hero in Claims; the tracks themselves are static and shared.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The milestone board: reward tracks whose entries can each be claimed once.</summary>
public static class MilestoneTopic
{
    /// <summary>The one code that the gift tab accepts.</summary>
    public const string GiftCode = "SANDBOX";

    /// <summary>Announces the item options at the end of a board or wheel message.</summary>
    internal const int OptionsMarker = 0x4F50;

    /// <summary>
    /// Sent to the client as a byte with each milestone.
    /// </summary>
    private const int Locked = 0, Claimable = 1, Claimed = 2;

    /// <summary>
    /// Needs 0 points and has 0, so it can be claimed at once. It must stay above Tracks: static
    /// fields are set in the order they are written, and Tracks would otherwise take in a null.
    /// Claim also compares against this very object.
    /// </summary>
    private static readonly Track Gifts = new("Gift Code", _ => 0, [new(0, "Enter a code", new ItemStack(ItemCatalog.GiftBox, 3))]);

    /// <summary>
    /// Clients refer to tracks and milestones by their position here. The first track always stands
    /// at 4 points, so its entry for 7 stays locked; the second counts the hero's spins.
    /// </summary>
    private static readonly Track[] Tracks =
    [
        new("Điểm Danh", _ => 4,
        [
            new(1, "Day 1", new(ItemCatalog.Bean, 10), new(ItemCatalog.Capsule, 2)),
            new(2, "Day 2", new ItemStack(ItemCatalog.FineGloves, 1, new(Trait.StarSlots, 3), new(Trait.SoldForGems, 0))),
            new(3, "Day 3", new(ItemCatalog.RedPotion, 3), new(ItemCatalog.BluePotion, 3), new(ItemCatalog.Ticket, 5)),
            new(4, "Day 4", new ItemStack(ItemCatalog.FirstArmourTop)),
            new(7, "A whole week", new(ItemCatalog.Mount), new(ItemCatalog.GoldBar, 2)),
        ]),
        new("Vòng Quay", WheelTopic.SpinsOf,
        [
            new(1, "", new ItemStack(ItemCatalog.Stone, 3)),
            new(10, "", new ItemStack(ItemCatalog.Crystal, 5)),
            new(50, "", new ItemStack(ItemCatalog.EndlessCapsule)),
        ]),
        Gifts,
    ];

    internal static void Register(Answers answers)
    {
        answers.On(Op.OpenBoard, SendBoard);
        answers.On(Op.Board, Claim);
    }

    /// <summary>Puts a copy of a prize in the bag, or says that there is no room.</summary>
    internal static bool Award(this Hero hero, ItemStack prize) => hero.Give(prize.Copy(prize.Quantity));

    internal static Packet Options(this Packet packet, ItemStack prize) =>
        packet.List(prize.Traits.FindAll(trait => trait.Id != Trait.Blank), (p, trait) => p.Short(trait.Id).Int(trait.Value));

    private static void SendBoard(Hero hero)
    {
        // The options follow in one flat list without naming their prizes, so this order must
        // match the one in which WriteTrack writes them: by track, milestone and prize.
        var prizes = Tracks.SelectMany(track => track.Milestones).SelectMany(milestone => milestone.Prizes).ToList();
        hero.Send(new Packet(Op.Board).List(Tracks, WriteTrack)
            .Short(OptionsMarker).Int(prizes.Count).Each(prizes, (p, prize) => p.Options(prize)));

        void WriteTrack(Packet packet, Track track) => packet.Utf(track.Name).Int(track.Points(hero)).List(track.Milestones, (p, milestone) =>
            p.Int(milestone.Points).Utf(milestone.Label).Byte(StatusOf(hero, track, milestone))
                .List(milestone.Prizes, (q, prize) => q.Short(prize.Spec.Id).Int(prize.Quantity)));
    }

    /// <summary>
    /// Claimed is checked before the points, or a finished milestone would become claimable again.
    /// With 12 spins the entries for 1 and 10 can be claimed and the one for 50 is locked.
    /// </summary>
    private static int StatusOf(Hero hero, Track track, Milestone milestone) =>
        hero.State<Claims>().Contains(milestone) ? Claimed : track.Points(hero) >= milestone.Points ? Claimable : Locked;

    private static void Claim(Hero hero, PayloadReader payload)
    {
        var track = Tracks[payload.Byte()];
        var milestone = track.Milestones[payload.Short()];
        if (StatusOf(hero, track, milestone) != Claimable)
            hero.Tell("There is nothing to claim there.");
        else if (track == Gifts)
            hero.ShowForm($"Gift code (try {GiftCode})", [("Code", FieldKind.Text)], answers => Redeem(hero, milestone, answers[0]));
        else
            Grant(hero, milestone);
    }

    /// <summary>
    /// Case does not matter, so "sandbox" works too. A wrong code leaves the milestone unclaimed
    /// for another try.
    /// </summary>
    private static void Redeem(Hero hero, Milestone milestone, string code)
    {
        if (code.Equals(GiftCode, StringComparison.OrdinalIgnoreCase))
            Grant(hero, milestone);
        else
            hero.Tell("That code is not known.");
    }

    private static void Grant(Hero hero, Milestone milestone)
    {
        // Room is checked before the claim is recorded, so a hero with a full bag can make space
        // and come back.
        if (!milestone.Prizes.All(prize => hero.CheckRoom(prize.Spec)))
            return;

        hero.State<Claims>().Add(milestone);
        // Award hands out copies, because the stacks in the tracks are shared by all heroes.
        foreach (var prize in milestone.Prizes)
            hero.Award(prize);
        SendBoard(hero);
    }

    private sealed record Track(string Name, Func<Hero, int> Points, Milestone[] Milestones);

    /// <summary>
    /// Record equality compares the array of prizes by reference, so a claim matches only the
    /// milestone object it was made for, even where points and labels are alike.
    /// </summary>
    private sealed record Milestone(int Points, string Label, params ItemStack[] Prizes);

    private sealed class Claims : HashSet<Milestone>;
}
