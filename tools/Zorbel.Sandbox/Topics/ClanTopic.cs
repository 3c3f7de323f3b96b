/*
 * Answers the client's clan messages and keeps guilds and their members in step with what the
 * heroes see. A character's guild is looked up by its ClanId, and a null result means that it has
 * none. Changes to members or roles end in Refresh, which sends the full clan info to the heroes
 * of the guild. The same info goes out at login.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Finding, founding, joining and running a clan. Bots say yes to every request and invitation.</summary>
public static class ClanTopic
{
    /// <summary>
    /// An emblem's position here is the number sent to the client, so reordering the names changes
    /// which emblem a number means.
    /// </summary>
    internal static readonly string[] Emblems = ["Sun", "Moon", "Paw", "Bolt", "Spiral", "Heart"];

    private const int EmblemsToFound = 1, Found = 2, EmblemsToChange = 3, Change = 4;
    private const int Invite = 0, AcceptInvitation = 1, Expel = -1;
    private const int FoundingFee = 10_000;

    public static Guild? Guild(this Character character) => character.World.Society.FindGuild(character.ClanId);

    /// <summary>
    /// Does nothing if the character already has a clan or the guild is full, so callers don't
    /// check either themselves.
    /// </summary>
    public static void Join(this Character character, Guild guild)
    {
        if (character.Guild() is not null || guild.Members.Count >= Model.Guild.Capacity)
            return;
        guild.Add(character);
        Refresh(guild);
    }

    public static void InviteTo(this Guild guild, Hero hero) =>
        hero.Send(new Packet(Op.ClanInvite).Utf($"{guild.LeaderName} invites you to join {guild.Name}.").Int(guild.Id).Int(guild.Id));

    internal static void Register(Answers answers)
    {
        answers.On(Op.ClanSearch, Search);
        answers.On(Op.ClanMembers, ListMembers);
        answers.On(Op.ClanEmblems, Design);
        answers.On(Op.ClanRole, SetRole);
        answers.On(Op.ClanLeave, Leave);
        answers.On(Op.ClanInvite, HandleInvitation);
        answers.LoggedIn += SendInfo;
    }

    internal static void Refresh(Guild guild)
    {
        foreach (var hero in guild.Heroes)
            SendInfo(hero);
    }

    /// <summary>
    /// Without a guild the packet ends after the clan id. With one, the board is reversed, since it
    /// is kept oldest first and goes out newest first.
    /// </summary>
    private static void SendInfo(Hero hero)
    {
        var packet = new Packet(Op.ClanInfo).Int(hero.ClanId);
        if (hero.Guild() is { } guild)
        {
            WriteHeading(packet, guild).Byte((int)guild.Members[hero]).Int(0).Byte(1)
                .Each(guild.Members.Keys, (p, member) => WriteMember(p, guild, member).Int(0).Int(Seconds(guild.FoundedAt)))
                .List([.. Enumerable.Reverse(guild.Board)], (p, post) => ClanBoardTopic.Write(p, guild, post));
        }
        hero.Send(packet);
    }

    /// <summary>
    /// Milliseconds to whole seconds. Unlike the time of a post, the result is not counted from the
    /// board's own epoch.
    /// </summary>
    private static int Seconds(long time) => (int)(time / 1000);

    private static Packet WriteHeading(Packet packet, Guild guild) => packet.Utf(guild.Name).Utf(guild.Slogan).Byte(guild.Emblem)
        .Utf($"{guild.Members.Keys.Sum(member => member.Power):N0}").Utf(guild.LeaderName).Byte(guild.Members.Count)
        .Byte(Model.Guild.Capacity);

    /// <summary>
    /// Writes only the fields that both member lists share. SendInfo adds a zero and the founding
    /// time after them, ListMembers the founding time alone.
    /// </summary>
    private static Packet WriteMember(Packet packet, Guild guild, Character member) => packet.Int(member.Id)
        .Short(member.Figure.Head).Short(Character.None).Short(member.Figure.Legs).Short(member.Figure.Body)
        .Utf(member.Name).Byte((int)guild.Members[member]).Utf($"{member.Power:N0}").Int(0).Int(0).Int(0);

    private static void Search(Hero hero, PayloadReader payload)
    {
        var text = payload.Utf();
        // An empty search text is contained in every name, so it lists all guilds.
        var found = hero.World.Society.Guilds.FindAll(guild => guild.Name.Contains(text, StringComparison.OrdinalIgnoreCase));
        hero.Send(new Packet(Op.ClanSearch).List(found, (p, guild) => WriteHeading(p.Int(guild.Id), guild).Int(Seconds(guild.FoundedAt))));
    }

    private static void ListMembers(Hero hero, PayloadReader payload)
    {
        if (hero.World.Society.FindGuild(payload.Int()) is { } guild)
            hero.Send(new Packet(Op.ClanMembers)
                .List(guild.Members.Keys, (p, member) => WriteMember(p, guild, member).Int(Seconds(guild.FoundedAt))));
    }

    private static void Design(Hero hero, PayloadReader payload)
    {
        switch (payload.Byte())
        {
            // Both actions get the same list of emblems, but the price shown is 10,000 for
            // founding and 0 for changing.
            case (EmblemsToFound or EmblemsToChange) and var action:
                hero.Send(new Packet(Op.ClanEmblems).Byte(action).List([.. Emblems.Index()], (p, emblem) =>
                    p.Byte(emblem.Index).Utf(emblem.Item).Int(action == EmblemsToFound ? FoundingFee : 0).Int(0)));
                break;
            // Pay stands last in the guard, so a hero who already has a clan is not charged. If
            // the guard fails, nothing is founded and the name is not read.
            case Found when hero.Guild() is null && hero.Pay(gold: FoundingFee):
                FoundClan(hero, payload.UnsignedByte(), payload.Utf());
                break;
            case Change when hero.Guild() is { } guild:
                (guild.Emblem, var slogan) = (payload.UnsignedByte(), payload.Utf());
                // An empty slogan keeps the old one, which lets the emblem be changed alone.
                guild.Slogan = slogan.Length > 0 ? slogan : guild.Slogan;
                hero.Send(new Packet(Op.ClanEmblems).Byte(Change).Byte(guild.Emblem).Utf(guild.Slogan));
                break;
        }
    }

    private static void FoundClan(Hero hero, int emblem, string name)
    {
        var world = hero.World;
        var guild = new Guild(world.NextId(), name, world.Now) { Emblem = emblem };
        guild.Add(hero, GuildRole.Leader);
        world.Society.Guilds.Add(guild);

        // So that a new leader has someone to admit.
        foreach (var applicant in world.Society.Regulars.Where(bot => bot.Guild() is null).Take(2))
            guild.Board.Add(new Post(world.NextId(), PostKind.JoinRequest, applicant, world.Now));
        // Comes after the join requests are added, because they are put on the board directly,
        // without Publish, and reach the leader only with this info.
        Refresh(guild);
    }

    private static void SetRole(Hero hero, PayloadReader payload)
    {
        var (id, role) = (payload.Int(), payload.Byte());
        // A lower role value ranks higher here. The hero must stand strictly above the target,
        // which also rules out changing one's own role, as the two values are then equal.
        if (hero.Guild() is not { } guild || guild.Members.Keys.FirstOrDefault(member => member.Id == id) is not { } target
            || guild.Members[hero] >= guild.Members[target])
            return;
        if (role == Expel)
        {
            Remove(target, guild);
            return;
        }
        guild.Members[target] = (GuildRole)role;
        // Naming a leader hands the role over: the hero who did it becomes a plain member before
        // Refresh sends out the roles.
        if ((GuildRole)role == GuildRole.Leader)
            guild.Members[hero] = GuildRole.Member;
        Refresh(guild);
    }

    private static void Leave(Hero hero)
    {
        if (hero.Guild() is not { } guild)
            return;
        // A leader has to pass the role on through SetRole before leaving.
        if (guild.Members[hero] == GuildRole.Leader)
            hero.Refuse("Name another leader first.");
        else
            Remove(hero, guild);
    }

    private static void Remove(Character member, Guild guild)
    {
        guild.Remove(member);
        Refresh(guild);
        // The member is no longer among the guild's heroes when Refresh runs, so its own client is
        // told separately.
        if (member is Hero hero)
            SendInfo(hero);
    }

    /// <summary>
    /// The id is a guild's when an invitation is accepted, but a character's when one is made, and
    /// that character must be in the hero's zone.
    /// </summary>
    private static void HandleInvitation(Hero hero, PayloadReader payload)
    {
        var (action, id) = (payload.Byte(), payload.Int());
        if (action == AcceptInvitation && hero.World.Society.FindGuild(id) is { } inviting)
        {
            hero.Join(inviting);
        }
        else if (action == Invite && hero.Guild() is { } own && hero.Zone.Find(id) is { } invited)
        {
            // A player is asked and may send back an acceptance, while a bot joins at once.
            if (invited is Hero other)
                own.InviteTo(other);
            else
                invited.Join(own);
        }
    }
}
