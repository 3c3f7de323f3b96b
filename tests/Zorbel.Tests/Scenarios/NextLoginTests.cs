/*
 * Cuts the connection at awkward moments and checks what survives on the client. Its state is
 * largely static and would outlive the connection unless it is cleared, so the scenarios fill
 * caches, lists and flags first, drop all connections, and then look either at the server list or
 * at the next login. DropAndLogInAgain is the shared step for the latter.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios;

/// <summary>What a login leaves behind for the one after it.</summary>
public class NextLoginTests
{
    /// <summary>
    /// Pictures with this id have to be requested from the server.
    /// </summary>
    private const int UnpackagedId = 99;

    [Scenario]
    public void Pictures_whose_answers_were_lost_with_the_connection_are_asked_for_again()
    {
        Op[] pictures = [Op.MonsterData, Op.EffectData, Op.BackItemImages];
        var play = new Playthrough();
        // Muted requests are recorded but never answered, so they are still open when the
        // connection drops.
        Array.ForEach(pictures, play.Server.Mute);
        play.ReachServerList();
        play.LogIn(Account.Single);

        // The second round is the real test: a client that still took the pictures as asked for
        // would send nothing. The record is emptied between the rounds, so old requests do not
        // count.
        for (var login = 0; login < 2; login++)
        {
            play.UntilInWorld();
            MonsterArt.Load(UnpackagedId, Mob.arrMobTemplate[^1]);
            EffectCache.ForMap(UnpackagedId);
            Outfit.FetchBackItem(UnpackagedId);

            foreach (var picture in pictures)
                play.Client.Until(() => play.Server.Received.Count(picture) > 0, what: $"request {picture} in login {login}");
            DropAndLogInAgain(play);
        }
    }

    [Scenario]
    public void Titles_and_the_intrinsic_skill_end_with_their_login_and_queued_notices_wait_for_the_next()
    {
        var play = Playthrough.InWorld();
        var (client, server, _) = play;
        server.Send(new Packet(Cmd.OPTION_HAT).Byte(4).Utf("First notice"));
        server.Send(new Packet(Cmd.OPTION_HAT).Byte(4).Utf("Second notice"));
        server.Send(new Packet(Cmd.OPTION_HAT).Byte(2).Int(987_654).Byte(100).Short(1));
        server.Send(new Packet(Cmd.SPEACIAL_SKILL).Byte(0).Short(1).Utf("Old gift +90%"));
        server.Send(new Packet(Cmd.CLAN_MESSAGE).Byte(0).Int(1).Int(7).Utf("Ash").Byte(2).Int(0).Utf("Hello").Byte(0));
        // The clan message was sent last, so its flag shows that the packets before it have
        // arrived too.
        client.Until(() => GameScr.isNewClanMessage && ServerNotices.thongBaoTest is not null);

        DropAndLogInAgain(play);
        play.UntilInWorld();

        // This is the number the title was sent for, 987654, used as text.
        Assert.Null(GameCanvas.danhHieu.get("987654"));
        Assert.DoesNotContain("Old gift", Panel.specialInfo);
        Assert.False(GameScr.isNewClanMessage);
        // The second notice was still queued behind the first at the drop, and must be shown after
        // the new login.
        client.Until(() => ServerNotices.thongBaoTest == "Second notice", seconds: 20);
    }

    [Scenario]
    public void A_drop_leaves_nothing_of_the_map_the_clan_or_the_friends_on_the_server_list()
    {
        var play = Playthrough.InWorld();
        var (client, server, hero) = play;
        new Bot(server.World, "Stranger").Enter(hero.Zone, hero.Spot);
        hero.Zone.AddItem(new ItemStack(ItemCatalog.Stone), hero.Spot.X);
        server.Send(new Packet(Cmd.CLAN_MESSAGE).Byte(0).Int(1).Int(7).Utf("Ash").Byte(2).Int(0).Utf("Hello").Byte(0));
        client.Until(() => GameScr.vCharInMap.Count > 0 && GameScr.vItemMap.Count > 0 && ClanMessage.vMessage.Count > 0);
        // Friends and enemies are put straight into the panel's lists, without going through the
        // server.
        GameCanvas.panel.vFriend.addElement(new InfoItem("Tamsin"));
        GameCanvas.panel.vEnemy.addElement(new InfoItem("Rook"));

        // Caught half-way through founding a clan and through a change of map.
        client.OpenMainPanel(Panel.ClanTab);
        client.UntilShown("Bean Counters");
        client.ClickRow(0, x: 80);
        client.Answer("Sunrise");
        // The tab icon marks that founding the clan has moved past the name but is not finished.
        client.Until(() => GameCanvas.panel.tabIcon is not null);
        // The flags are set by hand to stand for a change of map that never completes.
        Char.ischangingMap = Char.isLoadingMap = true;

        server.DropAll();
        // The asserts need the drop to be fully handled, so the wait also covers the dialogue that
        // may lie over the server list.
        client.Until(() => GameCanvas.currentScreen is ServerListScreen && GameCanvas.currentDialog is null);

        Assert.Empty(GameScr.vCharInMap);
        Assert.Empty(GameScr.vItemMap);
        Assert.Empty(ClanMessage.vMessage);
        Assert.Empty(GameCanvas.panel.vFriend);
        Assert.Empty(GameCanvas.panel.vEnemy);
        Assert.Null(GameCanvas.panel.tabIcon);
        Assert.False(GameCanvas.panel.isShow || GameCanvas.menu.showMenu);
        Assert.False(Char.ischangingMap || Char.isLoadingMap);
        Assert.Null(Char.myCharz().clan);
    }

    /// <summary>
    /// Ends the connection and logs in with the single account. The record is cleared before the
    /// login, so that what the new login asks for is counted and nothing older is. Callers wait for
    /// the world themselves.
    /// </summary>
    private static void DropAndLogInAgain(Playthrough play)
    {
        play.Server.DropAll();
        play.Client.Until(() => GameCanvas.currentScreen is ServerListScreen && GameCanvas.currentDialog is null);
        play.ReachServerList();
        play.Server.Received.Clear();
        play.LogIn(Account.Single);
    }
}
