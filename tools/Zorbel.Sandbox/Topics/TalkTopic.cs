namespace Zorbel.Sandbox.Topics;

/// <summary>One button of a menu.</summary>
public sealed record Choice(string Caption, Action Run)
{
    public static readonly Choice Close = new("Close", () => { });
}

/// <summary>Notices, and the menus of non-player characters.</summary>
public static class TalkTopic
{
    public const int MascotAvatar = 1102;

    private static readonly (string Topic, string Answer)[] SmallTalk =
        [("Greet", "Good day to you."), ("Weather", "It will hold until evening."), ("Rumours", "They say a masked rival is about.")];

    public static void Tell(this Hero hero, string text) => hero.Send(new Packet(Op.Notice).Utf(text));

    /// <summary>Says why a request came to nothing, and returns false for the caller to pass on.</summary>
    public static bool Refuse(this Hero hero, string reason)
    {
        hero.EndWait();
        hero.Tell(reason);
        return false;
    }

    /// <summary>Takes down the client's wait box, by an enemy-list action that has no other effect.</summary>
    public static void EndWait(this Hero hero) => hero.Send(new Packet(Op.Enemies).Byte(1));

    public static void Say(this Hero hero, int npc, string text) =>
        hero.Send(new Packet(Op.NpcSay).Short(npc).Utf(text).Short(AvatarOf(npc)));

    public static void Ask(this Hero hero, int npc, string text, params Choice[] choices)
    {
        var menu = hero.Reset<OpenMenu>();
        (menu.Npc, menu.Choices) = (npc, choices);
        hero.Send(new Packet(Op.Confirm).Short(npc).Utf(text).List(choices, (p, choice) => p.Utf(choice.Caption)).Short(AvatarOf(npc)));
    }

    /// <summary>Fills a menu up with small talk, so that a choice stands at the position where the client's automations expect it.</summary>
    internal static Choice[] PlaceAt(this Hero hero, int position, Choice choice) =>
        [.. SmallTalk.Take(position).Select(talk => new Choice(talk.Topic, () => hero.Tell(talk.Answer))), choice];

    internal static void Register(Answers answers)
    {
        answers.On(Op.OpenMenu, Open);
        answers.On(Op.Confirm, Choose);
    }

    private static int AvatarOf(int npc) => npc == NpcCatalog.Mascot ? MascotAvatar : NpcCatalog.Get(npc).Figure.Avatar;

    private static void Open(Hero hero, PayloadReader payload)
    {
        hero.EndWait();
        hero.World.Answers.Npcs.GetValueOrDefault(payload.Short())?.Invoke(hero);
    }

    private static void Choose(Hero hero, PayloadReader payload)
    {
        var (npc, index) = (payload.Short(), payload.Byte());
        var menu = hero.State<OpenMenu>();
        if (menu.Npc != npc)
            return;
        hero.Reset<OpenMenu>();
        menu.Choices.ElementAtOrDefault(index)?.Run();
    }

    private sealed class OpenMenu
    {
        public int? Npc { get; set; }

        public Choice[] Choices { get; set; } = [];
    }
}
