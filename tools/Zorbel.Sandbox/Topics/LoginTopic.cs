/*
 * Takes a connection from its first message to a hero standing in the world. LogIn sets the peer's
 * account, OfferCharacters then starts the only hero, lists several or asks for a new one, and
 * each of these ways ends in Play. Peer.Hero and Hero.Peer point at each other while a hero is
 * being played; Play sets both and LogOut clears both. The heroes themselves stay in the account,
 * so their place and progress last until the next login.
 */
namespace Zorbel.Sandbox.Topics;

/// <summary>Accounts, quick play, choosing or creating a character, and entering and leaving the world.</summary>
internal static class LoginTopic
{
    private const string GuestPrefix = "guest";

    public static void Register(Answers answers)
    {
        answers.OnPeer(Op.QuickPlay, IssueGuestName);
        answers.OnPeer(Op.Login, LogIn);
        answers.OnPeer(Op.Register, SignUp);
        answers.OnPeer(Op.ClientOk, OfferCharacters);
        answers.OnPeer(Op.FinishUpdate, ChooseCharacter);
        answers.OnPeer(Op.CreateCharacter, CreateCharacter);
    }

    /// <summary>
    /// One name, three names and none: together they lead to each of the three answers in
    /// OfferCharacters.
    /// </summary>
    public static void AddSampleAccounts(GameWorld world)
    {
        world.AddAccount(Account.Single, Account.SamplePassword, "Rowan");
        world.AddAccount(Account.Family, Account.SamplePassword, "Hazel", "Marlin", "Sorrel");
        world.AddAccount(Account.Empty, Account.SamplePassword);
    }

    /// <summary>
    /// Does nothing for a peer without a hero, so it may be called twice. The account stays on the
    /// peer. The backlog has to be cleared as well: a map that was still loading would otherwise
    /// make SendMap wait and Move ignore reports at the next login.
    /// </summary>
    public static void LogOut(Peer peer)
    {
        if (peer.Hero is not { } hero)
            return;
        hero.Leave();
        hero.World.Online.Remove(hero);
        (hero.Peer, hero.Backlog, peer.Hero) = (null, null, null);
    }

    private static void IssueGuestName(Peer peer, PayloadReader payload) =>
        peer.Send(new Packet(Op.QuickPlay).Utf(GuestPrefix + peer.Server.World.NextId()));

    private static void LogIn(Peer peer, PayloadReader payload)
    {
        var (name, password, _, isQuickPlay) = (payload.Utf(), payload.Utf(), payload.Utf(), payload.Bool());
        var world = peer.Server.World;
        var account = world.Accounts.GetValueOrDefault(name);

        // A client keeps its guest name for longer than the sandbox runs, so any such name is welcome.
        var isGuest = isQuickPlay && name.StartsWith(GuestPrefix, StringComparison.Ordinal);
        // An unknown name has no account, and its missing password differs from the one sent, so
        // it gets the same answer as a wrong password.
        if (!isGuest && account?.Password != password)
        {
            peer.Send(new Packet(Op.Dialog).Utf("Wrong account name or password."));
            return;
        }

        // The peer may still be playing under its former account. OfferCharacters and
        // ChooseCharacter answer only while it has no hero.
        LogOut(peer);
        // Only a guest can arrive here without an account, and gets a new one under the name it
        // sent.
        peer.Account = account ?? world.AddAccount(name, password);
        DownloadTopic.SendPictureVersions(peer);
        TemplateTopic.SendVersions(peer);
    }

    private static void SignUp(Peer peer, PayloadReader payload)
    {
        var (name, password) = (payload.Utf(), payload.Utf());
        var world = peer.Server.World;
        if (world.Accounts.ContainsKey(name))
        {
            peer.Send(new Packet(Op.Registered).Bool(false).Utf("That account name is taken."));
            return;
        }

        var account = world.AddAccount(name, password);
        // The guest name is optional and comes last. When it names an existing guest account, that
        // account is removed and its heroes move to the new one, so play begun as a guest is not
        // lost.
        var guestName = payload.Left > 0 ? payload.Utf() : "";
        if (guestName.StartsWith(GuestPrefix, StringComparison.Ordinal) && world.Accounts.Remove(guestName, out var guest))
            account.Heroes.AddRange(guest.Heroes);
        peer.Send(new Packet(Op.Registered).Bool(true));
    }

    private static void OfferCharacters(Peer peer, PayloadReader payload)
    {
        // The pattern also fails when there is no account yet, so a client that has not logged in
        // gets no answer.
        if (peer is not { Account.Heroes: var heroes, Hero: null })
            return;
        if (heroes is [var only])
            Play(peer, only);
        else if (heroes is [])
            peer.Send(new Packet(Op.AskToCreate));
        else
            peer.Send(new Packet(Op.CharacterList)
                .List(heroes, (p, hero) => p.Int(hero.Id).Utf(hero.Name).Parts(hero.Figure).Long(hero.Power)));
    }

    private static void ChooseCharacter(Peer peer, PayloadReader payload)
    {
        if (payload.Left == 0 || peer.Hero is not null)
            return;
        var id = payload.Int();
        // Looks only among the heroes of the peer's own account; any other id is ignored.
        if (peer.Account?.Heroes.Find(hero => hero.Id == id) is { } chosen)
            Play(peer, chosen);
    }

    private static void CreateCharacter(Peer peer, PayloadReader payload)
    {
        var (name, folk, head) = (payload.Utf(), Folk.All[payload.Byte()], payload.Byte());
        var world = peer.Server.World;
        if (peer is not { Account: { } account, Hero: null })
            return;
        // Names are unique across all accounts and regardless of case: "rowan" is refused while a
        // "Rowan" exists.
        if (world.Accounts.Values.SelectMany(other => other.Heroes).Any(hero => hero.Name.Equals(name, StringComparison.OrdinalIgnoreCase)))
        {
            peer.Send(new Packet(Op.Dialog).Utf("That character name is taken."));
            return;
        }

        account.Heroes.Add(new Hero(world, name, folk) { Head = head });
        Play(peer, account.Heroes[^1]);
    }

    /// <summary>
    /// A hero has one peer at a time, so an older one is told, dropped and logged out first. LogOut
    /// clears hero.Peer, and would cut the new link if it ran after the assignment below.
    /// </summary>
    private static void Play(Peer peer, Hero hero)
    {
        if (hero.Peer is { } older)
        {
            older.Send(new Packet(Op.Dialog).Utf("This character has logged in elsewhere."));
            older.Drop();
            LogOut(older);
        }
        (peer.Hero, hero.Peer) = (hero, peer);
        hero.World.Online.Add(hero);
        // A hero who left the world dead comes back with full health.
        if (hero.IsDead)
            hero.Hp = hero.MaxHp;

        // The sheet goes first, then whatever the LoggedIn listeners send, and the map last. Enter
        // also raises Arrived, so those listeners run after the LoggedIn ones.
        hero.SendSheet();
        hero.World.Answers.LoggedIn?.Invoke(hero);
        hero.Enter(hero.Zone, hero.Spot);
    }
}
