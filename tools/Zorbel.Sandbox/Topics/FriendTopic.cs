/*
 * These handlers turn an id sent by the client into a character through Find, then list, visit,
 * describe or summon that character. Friends and enemies are kept per hero in Circle, which
 * Introduce fills at login if it is empty. Rankings are drawn up anew for each request from the
 * regulars and the heroes online. Revenge on an enemy and a challenge from a list both end in
 * Summon, which starts a duel through DuelTopic.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Other players in lists: friends, enemies, rankings and the player menu.</summary>
public static class FriendTopic
{
    /// <summary>
    /// Add and Revenge may share a number because they belong to different ops.
    /// </summary>
    private const int List = 0, Add = 1, Revenge = 1, Remove = 2;

    public static void ShowRanking(this Hero hero, bool canChallenge = false) =>
        hero.Send(new Packet(Op.Ranking).Bool(canChallenge).Utf("Power")
            .List([.. Ranked(hero).Index()], (p, row) => p.Int(row.Index + 1).Int(row.Item.Id).Portrait(row.Item.Figure).Utf(row.Item.Name)
                .Utf($"Power {row.Item.Power:N0}").Utf(PowerLevels.TitleOf(row.Item.Power))));

    internal static void Register(Answers answers)
    {
        answers.On(Op.Friends, HandleFriends);
        answers.On(Op.Enemies, HandleEnemies);
        answers.On(Op.GoToPlayer, Visit);
        answers.On(Op.Challenge, (hero, payload) => Summon(hero, payload.Int()));
        answers.On(Op.PlayerInfo, Describe);
        answers.On(Op.PlayerMenu, hero => hero.Send(new Packet(Op.PlayerMenu).Byte(1).Utf("Wave").Utf("Say hello").Short(0)));
        answers.On(Op.PlayerMenuChoice, Wave);
        answers.LoggedIn += Introduce;
    }

    /// <summary>
    /// The zone is searched first, then everyone ranked, then the friends, among whom there may be
    /// heroes who are no longer online. Null means that nobody has the id.
    /// </summary>
    internal static Character? Find(Hero hero, int id) =>
        hero.Zone.Find(id) ?? Ranked(hero).Concat(hero.State<Circle>().Friends).FirstOrDefault(other => other.Id == id);

    private static List<Character> Ranked(Hero hero) =>
        [.. hero.World.Society.Regulars.Concat<Character>(hero.World.Online).OrderByDescending(other => other.Power)];

    private static void Introduce(Hero hero)
    {
        var (circle, regulars) = (hero.State<Circle>(), hero.World.Society.Regulars);
        // Both lists must be empty, so a hero who keeps even one friend or enemy is left alone. At
        // least two regulars are needed for the slice.
        if (circle is { Friends: [], Enemies: [] })
        {
            circle.Friends.AddRange(regulars[..2]);
            circle.Enemies.Add(regulars[^1]);
        }
        // Ranks count from 1, so the strongest, at index 0, gets rank 1.
        hero.Send(new Packet(Op.Rank).Int(Ranked(hero).IndexOf(hero) + 1));
    }

    private static void HandleFriends(Hero hero, PayloadReader payload)
    {
        var friends = hero.State<Circle>().Friends;
        switch (payload.Byte())
        {
            case List:
                // The flag near the end is false only for a hero without a peer; bots count as
                // online.
                hero.Send(new Packet(Op.Friends).Byte(List).List(friends, (p, friend) => p.Int(friend.Id).Portrait(friend.Figure)
                    .Byte(friend.BackItem).Utf(friend.Name).Bool(friend is not Hero { Peer: null }).Utf($"{friend.Power:N0}")));
                break;
            // A request without an id, for an unknown character or for oneself matches no case and
            // gets no answer. Adding a friend twice keeps one entry but still confirms.
            case Add when payload.Left > 0 && Find(hero, payload.Int()) is { } other && other != hero:
                if (!friends.Contains(other))
                    friends.Add(other);
                hero.Tell($"{other.Name} is now your friend.");
                break;
            case Remove:
                var id = payload.Int();
                friends.RemoveAll(friend => friend.Id == id);
                hero.Send(new Packet(Op.Friends).Byte(Remove).Int(id));
                break;
        }
    }

    private static void HandleEnemies(Hero hero, PayloadReader payload)
    {
        var (action, enemies) = (payload.Byte(), hero.State<Circle>().Enemies);
        // A plain list request carries no id. None then matches no enemy, so listing and removing
        // can share the code and the reply below.
        var id = action == List ? Character.None : payload.Int();
        if (action == Revenge)
        {
            Summon(hero, id);
            return;
        }
        enemies.RemoveAll(enemy => enemy.Id == id);
        hero.Send(new Packet(Op.Enemies).Byte(List).List(enemies, (p, enemy) =>
            p.Int(enemy.Id).Portrait(enemy.Figure).Short(enemy.BackItem).Utf(enemy.Name).Utf($"{enemy.Power:N0}").Bool(true)));
    }

    private static void Visit(Hero hero, PayloadReader payload)
    {
        if (Find(hero, payload.Int()) is not { } other || other == hero)
            return;
        // An absent bot is put back into its own zone first, so that the visitor finds it on
        // arrival.
        if (other is Bot { IsPresent: false })
            other.Enter(other.Zone, other.Zone.Map.Landscape.Arrival);
        hero.Enter(other.Zone, other.Spot, Entrance.ByShip);
    }

    /// <summary>Brings a bot over for a duel.</summary>
    private static void Summon(Hero hero, int id)
    {
        // Heroes cannot be summoned, only bots. The bot is healed and brought into the hero's zone
        // before the duel starts, because Fight goes on only while MayFight finds the two in reach
        // of each other.
        if (Find(hero, id) is not Bot bot)
            return;
        bot.Hp = bot.MaxHp;
        bot.Enter(hero.Zone, hero.Zone.GroundAt(hero.Spot.X + 80));
        hero.StartDuel(bot);
    }

    private static void Describe(Hero hero, PayloadReader payload)
    {
        if (Find(hero, payload.Int()) is { } other)
            hero.Send(new Packet(Op.PlayerInfo).Int(other.Id).Long(other.Power).Utf(PowerLevels.TitleOf(other.Power)));
    }

    private static void Wave(Hero hero, PayloadReader payload)
    {
        hero.EndWait();
        (hero.Zone.Find(payload.Int()) as Bot)?.Chat($"Hello, {hero.Name}!");
    }

    private sealed class Circle
    {
        public List<Character> Friends { get; } = [];

        public List<Character> Enemies { get; } = [];
    }
}
