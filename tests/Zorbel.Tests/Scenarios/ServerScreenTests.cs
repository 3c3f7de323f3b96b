/*
 * Each test starts in the world, lets the sandbox open a screen over it, and answers with keys and
 * clicks as a player would. The outcome is then checked on both sides: the requests in
 * server.Received or the answers handed to a callback, and the state of the client's own screen.
 * Some ball game tests mute the sandbox's handling of Op.BallGame and send the opening packet
 * themselves, which lets them set the number of balls and the price; requests are still recorded.
 */
using Zorbel.Automation.Travel;
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Topics;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios;

/// <summary>The screens that the server opens over the world: forms, the ball game and the captcha.</summary>
public class ServerScreenTests
{
    [Scenario]
    public void A_form_is_sent_only_once_every_field_is_filled_and_a_click_beside_the_fields_keeps_the_typing()
    {
        var (client, _, hero) = Playthrough.InWorld();
        string[]? answers = null;
        hero.ShowForm("Guest book", [("Town", FieldKind.Text), ("Number", FieldKind.Number), ("Word", FieldKind.Password)], sent => answers = sent);
        client.UntilShown("Guest book");
        // The title is no field, so this click must leave the focus on Town, where the next typing
        // lands.
        client.ClickText("Guest book");
        client.Type("Hội An");
        // Up from the first field wraps round to the last, Word.
        client.Press(HostKey.Up);
        client.Type("hu");
        // Number is still empty, so the form refuses. The "hu" already typed must survive that and
        // become "hush" with the "sh" typed later.
        client.ClickText(mResources.OK);
        Assert.True(client.Shows(mResources.vuilongnhapduthongtin));
        client.Agree();
        client.Type("sh");
        // The password must not be painted as plain text.
        Assert.False(client.Shows("hush"));

        client.ClickText("Number");
        client.Type("42");
        client.ClickText(mResources.OK);
        client.Until(() => answers is not null);

        Assert.Equal(["Hội An", "42", "hush"], answers!);
        Assert.IsType<GameScr>(GameCanvas.currentScreen);
    }

    [Scenario]
    public void A_form_taller_than_the_screen_keeps_its_buttons_in_view_and_its_top_fields_reached_by_the_arrows()
    {
        var (client, _, hero) = Playthrough.InWorld();
        string[]? answers = null;
        var names = Enumerable.Range(1, 8).Select(i => $"Field {i}").ToArray();
        hero.ShowForm("Long", [.. names.Select(name => (name, FieldKind.Number))], sent => answers = sent);
        client.Until(() => GameCanvas.currentScreen is ClientInput);

        // Each field gets its own number, so a Down that skipped or repeated a field would show up
        // as shifted answers.
        for (var i = 1; i <= names.Length; i++)
        {
            client.Type($"{i}");
            client.Press(HostKey.Down);
        }
        client.ClickText(mResources.OK);
        client.Until(() => answers is not null);

        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8"], answers!);
    }

    [Scenario]
    public void A_card_needs_its_serial_and_its_code()
    {
        var (client, server, _) = Playthrough.InWorld();
        client.OpenTool(mResources.account);
        client.ClickText(mResources.charger);
        client.UntilShown(mResources.pay_card);
        client.Press(HostKey.Tab);

        // Each round presses Return too early, is refused, and then fills the field complained of:
        // first the serial with both blank, then the code. Down moves on to the next field.
        foreach (var (refusal, text) in ((string, string)[])[(mResources.serial_blank, "S1"), (mResources.card_code_blank, "C2")])
        {
            client.Press(HostKey.Return);
            Assert.True(client.Shows(refusal));
            client.Agree();
            client.Type(text);
            client.Press(HostKey.Down);
        }

        client.Press(HostKey.Return);
        client.Agree();
        // F2 must not close the screen, while F1 below does.
        client.Press(HostKey.F2);
        Assert.IsType<MoneyCharge>(GameCanvas.currentScreen);
        client.Press(HostKey.F1);

        // Single also proves that the two refused attempts sent nothing. The serial is read first,
        // as tuple items are evaluated from left to right.
        var request = Assert.Single(server.Received.Of(Op.TopUpCard)).Read();
        Assert.Equal(("S1", "C2"), (request.Utf(), request.Utf()));
        Assert.IsType<GameScr>(GameCanvas.currentScreen);
    }

    [ScenarioTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ball_game_spends_tickets_first_and_no_more_gold_than_there_is(bool lowGraphic)
    {
        var play = Playthrough.InWorld(hero => hero.Gold = 1_500);
        var (client, server, hero) = play;
        var game = CrackBallScr.gI();
        GameCanvas.lowGraphic = lowGraphic;
        play.GoTo(hero.Folk.Home);
        hero.StartBallGame();
        client.Until(() => game.step == CrackBallScr.Step.Choosing);

        // No ball is chosen yet, so this press must not end the choosing.
        client.Press(HostKey.F1);
        // Balls have world coordinates; taking off the camera's offset gives the point on screen.
        client.Click(game.listBall[6].x - GameScr.cmx, game.listBall[6].y - GameScr.cmy);
        client.Type("1234");
        // Five balls are asked for: the seventh, then 1 to 4. Three go on tickets and the fourth
        // costs 1,000 gold; a fifth would bring the cost to 2,000, more than the 1,500 there is,
        // and is refused.
        Assert.Equal((3, 1_000), (game.checkTicket(), game.cost));
        client.UntilShown(mResources.not_enough_money_1);
        client.Until(() => game.listBall.Count(ball => ball.isDone) == 4);
        Assert.True(game.listBall[6].isDone);

        client.Press(HostKey.F1);
        client.Until(() => game.HasResultArrived);
        // The second byte is the number of balls chosen, here 4.
        Assert.Equal([2, 4], Assert.Single(server.Received.Of(Op.BallGame)).Payload);
        Assert.Equal((4, 500, 0), (game.idItem.Length, hero.Gold, hero.Bag.CountOf(ItemCatalog.Ticket)));

        client.Click(CrackBallScr.ButtonAt(0).X + 14, CrackBallScr.ButtonAt(0).Y + 14);
        client.Until(() => game.step == CrackBallScr.Step.Circling);
        client.Press(HostKey.F2);
        Assert.IsType<GameScr>(GameCanvas.currentScreen);
        Assert.False(Backdrop.IsEventSky);
    }

    [Scenario]
    public void The_captcha_follows_the_player_until_it_is_answered_by_keys_and_clicks()
    {
        var (client, server, hero) = Playthrough.InWorld();
        var me = Char.myCharz();
        string answer = hero.ShowCaptcha();
        client.Tick(60);
        var creature = client.Paint().Image("mobCapcha").Box;
        // The creature hangs 20 pixels behind the player: with cx 300, cmx 100 and cdir 1 its
        // middle is at 180, give or take 2.
        Assert.InRange(creature.X + creature.Width / 2 - (me.cx - GameScr.cmx - 20 * me.cdir), -2, 2);

        // The leading "q" is a wrong key. It is shown and sent like the others, and the right
        // answer after it must still count.
        client.Type("q" + answer[..4]);
        Assert.True(client.Shows("Q" + answer[..4]));
        client.ClickText(answer[4..]);
        client.Until(() => !client.Paint().ShowsImage("mobCapcha"), seconds: 1);

        Assert.Equal("Q" + answer, string.Concat(server.Received.Of(Op.Captcha).Select(key => (char)key.Read().Short())));
    }

    [Scenario]
    public void A_burst_with_no_captcha_up_leaves_the_next_captcha_standing()
    {
        var (client, server, hero) = Playthrough.InWorld();
        // Nothing is up that this packet could burst, and it must leave no state behind that would
        // remove the captcha shown next.
        server.Send(new Packet(Op.Captcha).Byte(2));
        client.Tick(2);

        hero.ShowCaptcha();
        client.Tick(60);

        Assert.NotNull(GameScr.gI().mobCapcha);
        Assert.True(client.Paint().ShowsImage("mobCapcha"));
    }

    [Scenario]
    public void Chosen_balls_drop_straight_down_to_the_players_feet_even_when_the_game_opens_with_the_player_on_a_ledge()
    {
        var play = Playthrough.InWorld();
        var (client, _, hero) = play;
        var (game, me) = (CrackBallScr.gI(), Char.myCharz());
        play.GoTo(hero.Folk.Home);
        // Y grows downwards, so the smallest ground height is the highest ledge. MinBy gives its
        // first column, and 24 pixels more put the player on it rather than at its edge.
        var x = Enumerable.Range(0, TileMap.pxw).MinBy(AutoMap.GetYGround) + 24;
        AutoMap.TeleportTo(x, AutoMap.GetYGround(x));
        // Makes sure that the player really stands more than 48 pixels above the ground before the
        // game opens.
        client.Until(() => me.statusMe == Char.A_STAND && me.cy < Landscape.GroundY - 48);

        hero.StartBallGame();
        client.Until(() => game.step == CrackBallScr.Step.Choosing);
        // Taken before any ball falls, to show later that none drifted sideways.
        var columns = game.listBall.Select(ball => ball.x).ToArray();
        client.Type("1234567");
        client.Until(() => game.listBall.All(ball => ball.isDone));

        Assert.Equal(Landscape.GroundY, me.cy);
        Assert.Equal(columns, game.listBall.Select(ball => ball.x));
        Assert.All(game.listBall, ball => Assert.InRange(ball.y, me.cy - 13, me.cy - 8));
    }

    [Scenario]
    public void A_falling_ball_may_be_chosen_again_and_is_paid_once_and_the_gong_stops_it_in_the_air()
    {
        var (client, server, _) = Playthrough.InWorld(hero => hero.Gold = 20);
        var game = CrackBallScr.gI();
        server.Mute(Op.BallGame);
        // Three balls at a price of 10 each.
        server.Send(new Packet(Op.BallGame).Byte(0).Byte(3).Short(1300).Short(1300).Short(1300).Byte(0).Int(10).Short(-1));
        client.Until(() => game.step == CrackBallScr.Step.Choosing);
        client.Audio.Played.Clear();

        // The second press comes while the ball is falling: it plays the sound again but adds
        // nothing to the cost, which is 20 after ball 2 and not 30.
        client.Type("11");
        Assert.Equal(2, client.Audio.Played.Count(sound => sound.Name == "sound/0"));
        client.Until(() => game.listBall[0].isDone);
        client.Type("2");
        Assert.Equal([true, true, false], game.listBall.Select(ball => ball.yTo != BallInfo.NoTarget));
        Assert.Equal(20, game.cost);

        // Ball 2 has only just been chosen, so the gong catches it in the air. It stays there, not
        // done, yet counts in the request.
        client.Press(HostKey.F1);
        var hanging = (game.listBall[1].x, game.listBall[1].y);
        client.Until(() => server.Received.Count(Op.BallGame) == 1);
        Assert.Equal((hanging, false), ((game.listBall[1].x, game.listBall[1].y), game.listBall[1].isDone));
        Assert.Equal([2, 2], server.Received.Last(Op.BallGame).Payload);
    }

    [Scenario]
    public void A_falling_ball_chosen_again_is_not_paid_again_and_the_crack_is_asked_for_when_its_time_comes_beam_or_not()
    {
        var (client, server, _) = Playthrough.InWorld(hero => hero.Gold = 10);
        var game = CrackBallScr.gI();
        server.Mute(Op.BallGame);
        server.Send(new Packet(Op.BallGame).Byte(0).Byte(2).Short(1300).Short(1300).Byte(0).Int(10).Short(-1));
        client.Until(() => game.step == CrackBallScr.Step.Choosing);

        // The gold covers exactly one ball, so paying twice for the first would already raise the
        // toast; only ball 2 may do so.
        client.Type("11");
        Assert.DoesNotContain(Toasts.Queued, toast => toast.StartsWith(mResources.not_enough_money_1));
        client.Type("2");
        Assert.Contains(Toasts.Queued, toast => toast.StartsWith(mResources.not_enough_money_1));
        client.Until(() => game.listBall[0].isDone);

        // Ticks that come slowly: the time to crack passes before the beam has built up.
        client.Press(HostKey.F1);
        // Three seconds pass within a single tick, which makes the request due while isVosk is
        // still false.
        client.Clock.Now += 3_000;
        client.Tick();
        RealTime.WaitUntil(() => server.Received.Count(Op.BallGame) == 1);
        Assert.False(game.isVosk);
        Assert.Equal([2, 1], server.Received.Last(Op.BallGame).Payload);
    }

    [Scenario]
    public void A_key_chooses_a_ball_while_they_circle_and_after_the_gong_but_none_that_is_missing()
    {
        var (client, server, _) = Playthrough.InWorld();
        var game = CrackBallScr.gI();
        server.Mute(Op.BallGame);
        server.Send(new Packet(Op.BallGame).Byte(0).Byte(2).Short(1300).Short(1300).Byte(0).Int(10).Short(-1));
        client.Until(() => GameCanvas.currentScreen is CrackBallScr);

        // With two balls, 7 has no ball and is ignored, while 1 is taken although the balls still
        // circle.
        client.Type("71");
        Assert.Equal(CrackBallScr.Step.Circling, game.step);
        Assert.Equal([true, false], game.listBall.Select(ball => ball.yTo != BallInfo.NoTarget));
        client.Until(() => game.listBall[0].isDone);
        client.Press(HostKey.F1);
        var still = (game.listBall[1].x, game.listBall[1].y);
        // Chosen after the gong, ball 2 is paid for and counted in the request but does not fall.
        client.Type("2");
        Assert.Equal((20, true), (game.cost, game.listBall[1].yTo != BallInfo.NoTarget));

        client.Until(() => server.Received.Count(Op.BallGame) == 1);
        Assert.Equal([2, 2], server.Received.Last(Op.BallGame).Payload);
        Assert.Equal((still, false), ((game.listBall[1].x, game.listBall[1].y), game.listBall[1].isDone));
    }
}
