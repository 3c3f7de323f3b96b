/*
 * Keeps the posts on a guild's board and sends each new or changed one to the guild's heroes.
 * Publish adds a post, while donations and join decisions find an existing one by its id, change
 * or replace it, and share it again under that id. The packet form of a post is written in one
 * place, which ClanTopic also uses to send the whole board.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>A clan's board: chat, requests for beans and requests to join.</summary>
public static class ClanBoardTopic
{
    private const int PostsKept = 20;
    private const int Admit = 0;

    /// <summary>The client counts a post's time from this second.</summary>
    private const long Epoch = 1_000_000_000;

    /// <summary>
    /// Posts are added at the end, so the board runs from oldest to newest and the 21st post pushes
    /// out the one at index 0. The post is returned so that a caller can go on changing it, as the
    /// bean request does.
    /// </summary>
    public static Post Publish(this Guild guild, Character author, PostKind kind, string text = "")
    {
        var post = new Post(author.World.NextId(), kind, author, author.World.Now, text);
        guild.Board.Add(post);
        if (guild.Board.Count > PostsKept)
            guild.Board.RemoveAt(0);
        Share(guild, post);
        return post;
    }

    internal static void Register(Answers answers)
    {
        answers.On(Op.ClanMessage, Write);
        answers.On(Op.ClanDonate, Donate);
        answers.On(Op.ClanJoin, Decide);
    }

    /// <summary>
    /// What follows the time depends on the kind: a chat adds its text, a bean request its counts,
    /// a join request nothing. An author outside the guild, such as an applicant, is written as a
    /// plain member.
    /// </summary>
    internal static void Write(Packet packet, Guild guild, Post post)
    {
        // Post times are in milliseconds: 1,700,000,000,000 becomes 700,000,000 seconds after the
        // epoch, which fits an int.
        packet.Byte((int)post.Kind).Int(post.Id).Int(post.Author.Id).Utf(post.Author.Name)
            .Byte((int)guild.Members.GetValueOrDefault(post.Author, GuildRole.Member)).Int((int)(post.Time / 1000 - Epoch));
        if (post.Kind == PostKind.Chat)
            packet.Utf(post.Text).Byte(0);
        else if (post.Kind == PostKind.BeanRequest)
            packet.Byte(post.BeansGiven).Byte(Post.BeansAsked).Bool(post.BeansGiven == 0);
    }

    private static void Share(Guild guild, Post post)
    {
        var packet = new Packet(Op.ClanMessage);
        Write(packet, guild, post);
        foreach (var hero in guild.Heroes)
            hero.Send(packet);
    }

    private static void Write(Hero hero, PayloadReader payload)
    {
        switch ((PostKind)payload.Byte(), hero.Guild())
        {
            case (PostKind.Chat, { } guild):
                guild.Publish(hero, PostKind.Chat, payload.Utf());
                break;
            case (PostKind.BeanRequest, { } guild):
                var request = guild.Publish(hero, PostKind.BeanRequest);
                // A guild with a bot in it gives a bean every three seconds, until GiveBean
                // returns false because the request is filled.
                if (guild.Members.Keys.OfType<Bot>().Any())
                    hero.World.Repeat(3_000, () => GiveBean(guild, request));
                break;
            case (PostKind.JoinRequest, null) when hero.World.Society.FindGuild(payload.Int()) is { } wanted:
                hero.Join(wanted);
                hero.Tell($"Welcome to {wanted.Name}!");
                break;
            default:
                hero.EndWait();
                break;
        }
    }

    private static bool GiveBean(Guild guild, Post request)
    {
        if (request.BeansGiven >= Post.BeansAsked)
            return false;
        request.BeansGiven++;
        (request.Author as Hero)?.Give(ItemCatalog.Bean);
        Share(guild, request);
        return true;
    }

    private static void Donate(Hero hero, PayloadReader payload)
    {
        var id = payload.Int();
        // The bean is consumed last, after the post has proved to be a bean request that is still
        // open, so a stale id costs the hero nothing.
        if (hero.Guild() is { } guild
            && guild.Board.Find(post => post.Id == id) is { Kind: PostKind.BeanRequest, BeansGiven: < Post.BeansAsked } request
            && (hero.Consume(ItemCatalog.Bean) || hero.Refuse("You have no bean to give.")))
            GiveBean(guild, request);
    }

    private static void Decide(Hero hero, PayloadReader payload)
    {
        var (id, isAdmitted) = (payload.Int(), payload.Byte() == Admit);
        if (hero.Guild() is not { } guild || guild.Board.Find(post => post.Id == id) is not { Kind: PostKind.JoinRequest } request)
            return;
        // The copy keeps the id and takes the request's place on the board. Since its kind is now
        // Chat, a second decision on the same id finds no join request and stops above.
        var outcome = request with { Kind = PostKind.Chat, Text = isAdmitted ? "Glad to be here!" : "Maybe another time." };
        guild.Board[guild.Board.IndexOf(request)] = outcome;
        Share(guild, outcome);
        if (isAdmitted)
            request.Author.Join(guild);
    }
}
