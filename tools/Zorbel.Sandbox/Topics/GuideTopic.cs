/*
 * Gives the village guide a two-level menu: Register offers the captions in Menus, and choosing
 * one asks that menu's prompt with its entries as choices. Each entry holds an action that takes
 * the hero, so the one static table serves whoever is talking. Most of the work is passed on to
 * other topics or sent as a single packet; the helpers below cover what needs several steps, such
 * as clearing old bosses or finding a visitor.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>The guide in each village, whose menu sets off the things that a player would seldom meet.</summary>
internal static class GuideTopic
{
    /// <summary>
    /// Added to the hero's X, so a hero at 300 meets the boss at 420. Visitors come closer, at 50.
    /// </summary>
    private const int Nearby = 120;

    /// <summary>
    /// Captions and prompts are shown in the order written here. An entry's action runs only when
    /// it is chosen and reads the hero's state at that moment: "Tutorial", for example, goes to
    /// quest 1, or to the quest of a fresh MainQuest when the hero is already on 1.
    /// </summary>
    private static readonly (string Caption, string Prompt, (string Caption, Action<Hero> Run)[] Entries)[] Menus =
    [
        ("Bosses", "Stand back a little. Whom shall I call?",
        [
            ("Moss colossus", hero => CallBoss(hero, MonsterCatalog.Colossus)),
            ("Reef kraken", hero => CallBoss(hero, MonsterCatalog.Kraken)),
            ("Angry kettle", hero => CallBoss(hero, MonsterCatalog.Kettle)),
            ("Old tusker", hero => CallBoss(hero, MonsterCatalog.Tusker)),
            ("Grummo", hero => hero.Zone.AddGrummo(hero.Spot.X + Nearby).Fight(hero)),
            ("Masked Rival", hero => hero.Zone.AddRival(hero.Spot.X + Nearby).Fight(hero)),
        ]),
        ("People", "There is always someone about.",
        [
            ("Duel", hero => Visitor(hero).Challenge(hero)),
            ("Trade", hero => Visitor(hero).OfferTrade(hero)),
            ("Whisper", hero => hero.World.Society.Regulars[0].Whisper(hero, "Have you been to the Star Market yet?")),
            ("Clan invitation", hero => hero.World.Society.Guilds[0].InviteTo(hero)),
            ("Ranking", hero => hero.ShowRanking()),
            ("Challenge list", hero => hero.ShowRanking(canChallenge: true)),
        ]),
        ("Rewards", "You have earned something, surely.",
        [
            ("Pocket money", hero => hero.Earn(gold: 1_000_000, gems: 100)),
            ("Power", hero => hero.Gain(1_000_000)),
            ("Feats", AchievementTopic.ShowAchievements),
            ("Gifts", hero => hero.OpenShop(ShopKind.Gifts)),
            ("Ball game", BallGameTopic.PlayAtHome),
            ("Odd shops", hero => hero.Ask(NpcCatalog.Guide, "Not everyone takes gold.",
                new Choice("For potential", () => hero.OpenShop(ShopKind.Potential)),
                new Choice("For stones", () => hero.OpenShop(ShopKind.Barter)),
                new Choice("Auction", () => hero.OpenShop(ShopKind.ByRow)), Choice.Close)),
        ]),
        ("Forms", "Paperwork, I am afraid.",
        [
            ("Guest book", SignGuestBook),
            ("Text box", hero => hero.Send(new Packet(Op.TextBox).Utf("What shall you say?").Short(1))),
            ("Captcha", hero => hero.ShowCaptcha()),
            ("Top-up card", hero => hero.Send(new Packet(Op.TopUpCard))),
            ("Personal details", hero => hero.Send(new Packet(Op.PersonalInfo).Bool(false))),
        ]),
        ("Sights", "Look up!",
        [
            ("Voyage", hero => hero.StartVoyage(Atlas.Market, seconds: 8)),
            ("Fireworks", Celebrate),
            ("Number draw", hero => hero.Send(new Packet(Op.NumberDraw).Byte(1).Byte(0).Utf($"{hero.World.Random.Next(100):00}")
                .Utf("Better luck next time!"))),
            ("Countdown", hero => hero.Send(new Packet(Op.TimedLine).Byte(1).Utf("Tea is ready in").Short(45))),
            ("Skywyrm", CallSkywyrm),
            ("Tutorial", hero => hero.SetQuest(hero.State<MainQuest>().Id == 1 ? new MainQuest().Id : 1)),
        ]),
    ];

    public static void Register(Answers answers) => answers.Npcs[NpcCatalog.Guide] = hero =>
    {
        // A quest that can be handed in here comes first and ends the talk; the menu appears only
        // when there was nothing to hand in.
        if (QuestTopic.TryHandIn(hero))
            return;
        hero.Ask(NpcCatalog.Guide, $"Hello, {hero.Name}. What would you like to see?",
        [
            .. Menus.Select(menu => new Choice(menu.Caption, () =>
                hero.Ask(NpcCatalog.Guide, menu.Prompt,
                    [.. menu.Entries.Select(entry => new Choice(entry.Caption, () => entry.Run(hero)))]))),
            Choice.Close,
        ]);
    };

    /// <summary>
    /// Old bosses go before the new one comes, since the same sweep would otherwise take it away
    /// too. The removal sends nothing itself: clients see it because AddMonster sends the whole
    /// zone again. Bosses made by AddGrummo and AddRival are characters rather than monsters, so
    /// they are left alone.
    /// </summary>
    private static void CallBoss(Hero hero, int templateId)
    {
        // The client steers only the first boss of each kind.
        hero.Zone.Monsters.RemoveAll(monster => monster.Spec.IsBoss);
        hero.Zone.AddMonster(templateId, hero.Spot.X + Nearby).Provoke(hero);
    }

    /// <summary>The fireworks last as long as the announcements, and the first rocket takes five seconds.</summary>
    private static void Celebrate(Hero hero)
    {
        foreach (var line in new[] { $"!The village cheers for {hero.Name}", "Light the rockets!", "Ooh! Aah!" })
            hero.World.Announce(line);
    }

    /// <summary>
    /// Uses the visitor already standing in the hero's zone, so that repeated duels and trades do
    /// not fill it with copies. A dead one does not count, and a new one is then added beside the
    /// hero. The name in the search has to match the one given to AddBot, or no visitor would be
    /// found again.
    /// </summary>
    private static Bot Visitor(Hero hero) =>
        hero.Zone.Characters.OfType<Bot>().FirstOrDefault(bot => bot is { Name: "tamsin", IsDead: false })
            ?? hero.Zone.AddBot("tamsin", hero.Spot.X + 50);

    /// <summary>
    /// The answers come in the order of the fields, so the first is the home town. The other two
    /// are asked for but not used.
    /// </summary>
    private static void SignGuestBook(Hero hero) => hero.ShowForm("Guest book",
        [("Home town", FieldKind.Text), ("Lucky number", FieldKind.Number), ("Secret word", FieldKind.Password)],
        answers => hero.Tell($"Greetings to everyone in {answers[0]}!"));

    /// <summary>
    /// The arrival names the map, the zone number and the hero, because it is broadcast to the
    /// whole world and not just to the zone.
    /// </summary>
    private static void CallSkywyrm(Hero hero)
    {
        const int Rises = 0, Leaves = 1;
        var map = hero.Zone.Map;
        hero.World.Broadcast(new Packet(Op.Skywyrm).Byte(Rises).Short(map.Id).Short(map.Folk.Sky).Byte(hero.Zone.Number).Int(hero.Id)
            .Utf("").At(hero.Spot).Byte(0));
        // The delay is in milliseconds, so the wyrm leaves after ten seconds. This packet carries
        // the action byte alone, and it goes out whether or not the hero is still there.
        hero.World.After(10_000, () => hero.World.Broadcast(new Packet(Op.Skywyrm).Byte(Leaves)));
    }
}
