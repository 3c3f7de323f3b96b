/*
 * Runs a game in which the player breaks balls for random prizes. StartBallGame sends a new round
 * with its icons and price, and a Break request comes back with the number of balls. Play draws,
 * charges and gives ball by ball, then reports what was won. No round is remembered between
 * requests.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The ball game: each ball costs a ticket or gold, and holds a prize.</summary>
public static class BallGameTopic
{
    private const int NewRound = 0, Result = 1, Break = 2;
    private const int ForGold = 0, Price = 1_000;

    private static readonly int[] Prizes =
        [ItemCatalog.Bean, ItemCatalog.Stone, ItemCatalog.Crystal, ItemCatalog.Gloves, ItemCatalog.Boots, ItemCatalog.RedPotion,
            ItemCatalog.GiftBox];

    public static void StartBallGame(this Hero hero) => hero.Show(new Packet(Op.BallGame).Byte(NewRound)
        .List([.. Enumerable.Range(ItemCatalog.FirstOrb, ItemCatalog.OrbCount)], WriteIcon).Byte(ForGold).Int(Price)
        .Short(ItemCatalog.Ticket));

    internal static void Register(Answers answers)
    {
        answers.On(Op.BallGame, Play);
        answers.Npcs[NpcCatalog.Juggler] = hero =>
            hero.Ask(NpcCatalog.Juggler, $"Seven balls, seven prizes! {Price} gold a ball.",
                new Choice("Play at home", () => PlayAtHome(hero)), Choice.Close);
    }

    /// <summary>The client stages the game at a fixed place, which is in view only on a map as narrow as a home.</summary>
    internal static void PlayAtHome(Hero hero)
    {
        // The move home comes first, so that the round opens on the map where it can be seen.
        if (!hero.Zone.Map.IsHome)
            hero.GoTo(hero.Folk.Home);
        hero.StartBallGame();
    }

    private static void WriteIcon(Packet packet, int templateId) => packet.Short(ItemCatalog.Get(templateId).Icon);

    private static void Play(Hero hero, PayloadReader payload)
    {
        // Reading the first byte comes before the test of what is left, so a Break without a count
        // also just opens a new round.
        if (payload.Byte() != Break || payload.Left == 0)
        {
            hero.StartBallGame();
            return;
        }

        var won = new List<int>();
        for (var balls = payload.Byte(); balls > 0; balls--)
        {
            var prize = ItemCatalog.Get(hero.World.Pick(Prizes));
            // Room is checked for the very prize drawn, and before payment, so a full bag costs
            // nothing. A ticket goes before gold. The first failure ends the loop but keeps
            // earlier prizes: three balls with one ticket and 1,500 gold give two prizes and leave
            // 500 gold.
            if (!hero.CheckRoom(prize) || !(hero.Consume(ItemCatalog.Ticket) || hero.Pay(gold: Price)))
                break;
            hero.Give(prize.Id);
            won.Add(prize.Id);
        }
        hero.Send(new Packet(Op.BallGame).Byte(Result).List(won, WriteIcon));
    }
}
