/*
 * Follows a player from the first start into the game, through quick play, a restart or a login
 * with an account. Playthrough leads the client from screen to screen, and the server's record of
 * received messages shows which data was asked for, how often and over which connection.
 */
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios;

public class FirstVisitTests
{
    private static readonly Op[] DataDownloads = [Op.FrameData, Op.MapData, Op.SkillData, Op.ItemData];

    [ScenarioTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quick_play_leads_from_an_empty_folder_into_the_village(bool secondSession)
    {
        var play = new Playthrough(sandbox: new() { SecondSession = secondSession });
        var (client, server) = (play.Client, play.Server);
        play.ReachServerList();

        play.QuickPlay("Linden");

        Assert.Equal("Linden", Char.myCharz().cName);
        Assert.Equal(play.Hero.Folk.Village, TileMap.mapID);
        // Each kind of data is asked for exactly once. With a second session the request must come
        // from a peer that is not the main one, without it from the main one.
        Assert.All(DataDownloads, op => Assert.Equal(secondSession, !Assert.Single(server.Received.Of(op)).Peer.IsMain));
    }

    [Scenario]
    public void A_second_start_downloads_nothing()
    {
        var (client, server, _) = Playthrough.InWorld();

        client.Restart(again =>
        {
            // The new playthrough joins the restarted client to the same server, whose record is
            // examined below.
            var play = new Playthrough(again, server);
            play.ReachServerList();
            again.ClickText(mResources.playAcc);
            play.UntilInWorld();
        });

        Assert.All([.. DataDownloads, Op.Resources], op => Assert.Empty(server.Received.Of(op)));
        Assert.Single(server.Received.Of(Op.ClientOk));
    }

    [Scenario]
    public void A_refused_login_can_be_followed_by_one_that_offers_several_characters()
    {
        var play = new Playthrough();
        play.ReachServerList();

        play.LogIn(Account.Family, "guess");
        play.Client.UntilShown("Wrong account name or password.");
        // The refusal has to be confirmed before the login can be tried again.
        play.Client.ClickText(mResources.OK);
        play.LogIn(Account.Family);
        // This account has several characters, so one must be picked before the world is entered.
        play.Client.ClickText("Marlin");
        play.Client.ClickText("Vào game");
        play.UntilInWorld();

        Assert.Equal("Marlin", Char.myCharz().cName);
    }
}
