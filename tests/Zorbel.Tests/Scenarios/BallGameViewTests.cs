/*
 * Starts the ball game from the server's side and checks that the camera shows the balls and the
 * player.
 */
using Zorbel.Sandbox.Topics;

namespace Zorbel.Tests.Scenarios;

public class BallGameViewTests
{
    [Scenario]
    public void The_balls_and_the_player_are_in_view_on_a_wide_map()
    {
        var (client, _, hero) = Playthrough.InWorld();

        hero.StartBallGame();
        client.Until(() => GameCanvas.currentScreen is CrackBallScr);
        client.Tick(30);

        Assert.NotEmpty(CrackBallScr.gI().listBall);
        // Subtracting the camera's cmx turns map positions into screen positions.
        Assert.All(
            CrackBallScr.gI().listBall.Select(ball => ball.x).Append(Char.myCharz().cx),
            x => Assert.InRange(x - GameScr.cmx, 0, GameCanvas.w));
    }
}
