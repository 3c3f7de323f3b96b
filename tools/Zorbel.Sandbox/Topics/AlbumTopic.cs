/*
 * Keeps a card album for each hero, whose levels rise with kills. The Killed event adds to the
 * count of the monster's card, and one request either lists the cards or switches one on or off.
 * Levels aren't stored but worked out from the kills, so the count is the only thing to keep up to
 * date.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The card album: a card for each of the first monsters, filled by defeating them, and one costume.</summary>
internal static class AlbumTopic
{
    private const int Show = 0, Use = 1;
    private const int MonsterCards = 8, CostumeCard = MonsterCards, CardIcon = 1243, KillsPerLevel = 5, HighestLevel = 3;

    public static void Register(Answers answers)
    {
        answers.On(Op.Album, Handle);
        answers.Killed += (hero, monster) => hero.State<Album>().Kills[monster.Spec.Art]++;
    }

    private static void Handle(Hero hero, PayloadReader payload)
    {
        var album = hero.State<Album>();
        if (payload.Byte() == Show)
        {
            hero.Send(new Packet(Op.Album).Byte(Show)
                .LongList([.. Enumerable.Range(0, album.Kills.Length)], (p, id) => WriteCard(p, album, id)));
            return;
        }

        var card = payload.Short();
        if (album.LevelOf(card) == 0)
        {
            hero.Tell("Collect this card first.");
            return;
        }
        // Acts as a switch: Remove returns false when the card wasn't in use, and only then is it
        // added. The reply carries the new state.
        if (!album.InUse.Remove(card))
            album.InUse.Add(card);
        hero.Send(new Packet(Op.Album).Byte(Use).Short(card).Bool(album.InUse.Contains(card)));
    }

    private static void WriteCard(Packet packet, Album album, int id)
    {
        // Progress is what remains after whole levels: 7 kills show as 2 of 5 at level 1.
        packet.Short(id).Short(CardIcon).Byte(id / 2).Byte(album.Kills[id] % KillsPerLevel).Byte(KillsPerLevel).Bool(id == CostumeCard);
        if (id == CostumeCard)
            packet.Parts(BossTopic.RivalFigure).Short(Character.None).Utf("Masked Rival").Utf("Nobody has seen the face behind the mask.");
        else
            packet.Short(id).Utf(MonsterCatalog.All[id].Name).Utf("Defeat more of its kind to raise this card.");
        // Both bonuses grow with the card's id, not its level: card 0 gives 5 and card 8 gives 45.
        packet.Byte(album.LevelOf(id)).Bool(album.InUse.Contains(id))
            .List([Trait.Hp, Trait.Attack], (p, trait) => p.Byte(trait).Short(5 * (id + 1)).Byte(trait == Trait.Hp ? 0 : 1));
    }

    private sealed class Album
    {
        /// <summary>
        /// Indexed by card id, with the costume card last. A new album thus starts with cards 0 and
        /// 1 at level 1 and the costume card at level 2.
        /// </summary>
        public int[] Kills { get; } = [7, 5, 2, 0, 0, 0, 0, 0, 10];

        public HashSet<int> InUse { get; } = [];

        /// <summary>
        /// Rounds down and stops at the highest level: 4 kills give 0, 5 give 1, and 15 or more
        /// give 3.
        /// </summary>
        public int LevelOf(int card) => int.Min(HighestLevel, Kills[card] / KillsPerLevel);
    }
}
