namespace Zorbel.Sandbox.Topics;

/// <summary>The table of request → handler and of non-player character → menu, which every topic adds its rows to.</summary>
public sealed class Answers
{
    private static readonly Action<Answers>[] Topics =
    [
        DownloadTopic.Register, TemplateTopic.Register, LoginTopic.Register, MapTopic.Register, TravelTopic.Register, TalkTopic.Register,
        ChatTopic.Register, GroundTopic.Register, BeanTreeTopic.Register, CombatTopic.Register, SkillTopic.Register, DeathTopic.Register,
        DuelTopic.Register, GrowthTopic.Register, BagTopic.Register, ItemUseTopic.Register, ShopTopic.Register, ConsignmentTopic.Register,
        TradeTopic.Register, SmithTopic.Register, ClanTopic.Register, ClanBoardTopic.Register, FriendTopic.Register, QuestTopic.Register,
        AchievementTopic.Register, NewsTopic.Register,
        PetTopic.Register, FlagTopic.Register, AlbumTopic.Register, BallGameTopic.Register, FormTopic.Register, CaptchaTopic.Register,
        MilestoneTopic.Register, WheelTopic.Register,
        GuideTopic.Register, CrowdTopic.Register,
        DailyQuestTopic.Register, TowerTopic.Register, LairTopic.Register, StarOrbTopic.Register,
    ];

    private readonly Dictionary<Op, Action<Peer, PayloadReader>> handlers = [];

    internal Answers()
    {
        foreach (var register in Topics)
            register(this);
    }

    /// <summary>What each non-player character does when its menu is opened.</summary>
    public Dictionary<int, Action<Hero>> Npcs { get; } = [];

    /// <summary>Raised after a hero's sheet has been sent, and before its first map.</summary>
    public Action<Hero>? LoggedIn { get; set; }

    /// <summary>Raised when a hero has entered a zone.</summary>
    public Action<Hero>? Arrived { get; set; }

    public Action<Hero>? Moved { get; set; }

    public Action<Hero, Monster>? Killed { get; set; }

    /// <summary>Raised when a hero's blow has felled a character, be it the hero.</summary>
    public Action<Hero, Character>? Defeated { get; set; }

    public Action<Hero, ItemStack>? PickedUp { get; set; }

    public void OnPeer(Op op, Action<Peer, PayloadReader> handler) => handlers.Add(op, handler);

    /// <summary>A request that means something only once a hero is in the world; before that it is ignored.</summary>
    public void On(Op op, Action<Hero, PayloadReader> handler) => OnPeer(op, (peer, payload) =>
    {
        if (peer.Hero is { } hero)
            handler(hero, payload);
    });

    public void On(Op op, Action<Hero> handler) => On(op, (hero, _) => handler(hero));

    internal void Answer(ClientMessage request) => handlers.GetValueOrDefault(request.Op)?.Invoke(request.Peer, request.Read());
}
