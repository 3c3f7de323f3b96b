/*
 * Keeps a clan's members, their roles and its board. Membership is held twice, in Members and in
 * the character's ClanId, so change it through Add and Remove, which update both.
 */
namespace Zorbel.Sandbox.Model;

public enum GuildRole { Leader, Deputy, Member }

public enum PostKind { Chat, BeanRequest, JoinRequest }

/// <summary>One entry of a clan's board.</summary>
public sealed record Post(int Id, PostKind Kind, Character Author, long Time, string Text = "")
{
    public const int BeansAsked = 5;

    public int BeansGiven { get; set; }
}

/// <summary>A clan.</summary>
public sealed class Guild(int id, string name, long foundedAt)
{
    public const int Capacity = 10;

    public int Id { get; } = id;

    public string Name { get; } = name;

    public long FoundedAt { get; } = foundedAt;

    public string Slogan { get; set; } = "";

    public int Emblem { get; set; }

    public OrderedDictionary<Character, GuildRole> Members { get; } = [];

    public List<Post> Board { get; } = [];

    /// <summary>
    /// With no leader, FirstOrDefault yields a pair whose Key is null, and the name falls back to
    /// empty.
    /// </summary>
    public string LeaderName => Members.FirstOrDefault(member => member.Value == GuildRole.Leader).Key?.Name ?? "";

    /// <summary>
    /// Leaves out bots, which can be members too but have no connection to send to.
    /// </summary>
    public IEnumerable<Hero> Heroes => Members.Keys.OfType<Hero>();

    public void Add(Character member, GuildRole role = GuildRole.Member)
    {
        // Adding a present member again only replaces the role and keeps its position.
        Members[member] = role;
        member.ClanId = Id;
    }

    public void Remove(Character member)
    {
        Members.Remove(member);
        member.ClanId = Character.None;
    }
}
