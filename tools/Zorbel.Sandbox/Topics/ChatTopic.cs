/*
 * Carries a line of text to the speaker's zone, to one hero or to the whole world. Whispers and
 * shouts share the packet that Line builds and differ only in its last flag, while zone chat and
 * banners have packets of their own. Register ties the client's three chat messages to these
 * methods.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Chat in the map, in private and to the whole world.</summary>
public static class ChatTopic
{
    private const int WorldChatGems = 5;

    public static void Chat(this Character speaker, string text) => speaker.Zone.Show(new Packet(Op.Chat).Int(speaker.Id).Utf(text));

    public static void Whisper(this Character speaker, Hero listener, string text) => listener.Send(Line(speaker, text, isPrivate: true));

    public static void Shout(this Character speaker, string text) => speaker.World.Broadcast(Line(speaker, text, isPrivate: false));

    /// <summary>Runs a banner across every screen.</summary>
    public static void Announce(this GameWorld world, string text) => world.Broadcast(new Packet(Op.Banner).Utf(text));

    internal static void Register(Answers answers)
    {
        answers.On(Op.Chat, (hero, payload) => hero.Chat(payload.Utf()));
        answers.On(Op.PrivateChat, ChatPrivately);
        answers.On(Op.WorldChat, ChatToWorld);
    }

    private static void ChatPrivately(Hero hero, PayloadReader payload)
    {
        var (listener, text) = (FriendTopic.Find(hero, payload.Int()), payload.Utf());
        // The speaker sees the private line too, even when the id leads to no listener.
        hero.Whisper(hero, text);
        // A bot has no client to send to, so it answers the hero after a second and a half
        // instead.
        if (listener is Hero other)
            hero.Whisper(other, text);
        else if (listener is not null)
            hero.World.After(1_500, () => listener.Whisper(hero, "Good to hear from you!"));
    }

    private static void ChatToWorld(Hero hero, PayloadReader payload)
    {
        // The text is read and shouted only once the gems are paid.
        if (hero.Pay(gems: WorldChatGems))
            hero.Shout(payload.Utf());
    }

    private static Packet Line(Character speaker, string text, bool isPrivate) => new Packet(Op.WorldLine)
        .Utf(speaker.Name).Utf($"|5|{text}").Int(speaker.Id).Short(speaker.Figure.Head).Short(Character.None).Short(speaker.Figure.Body)
        .Short(speaker.BackItem).Short(speaker.Figure.Legs).Bool(isPrivate);
}
