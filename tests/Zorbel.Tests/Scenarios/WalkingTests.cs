/*
 * Moves the client's player and compares the outcome with the sandbox's own idea of the hero. The
 * scenarios drive the real input (held keys, clicks, a dragged mouse), wait until the player
 * stands again, and then check that Me and hero.Spot agree or that the hero reached the expected
 * ground. The key scenario also checks the way there, from positions noted after every tick and
 * from the moves the server received.
 */
using Zorbel.Sandbox.Content;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios;

/// <summary>Getting about one map by keys, by clicks and by the pad.</summary>
public class WalkingTests
{
    private const int Ground = Landscape.GroundY;

    private static Char Me => Char.myCharz();

    [Scenario]
    public void Keys_run_jump_fly_and_land_without_a_jolt()
    {
        var play = Playthrough.InWorld(hero => hero.Spot = new Spot(300, Ground));
        var (client, server, hero) = play;
        var path = new List<(int X, int Y, int State)>();
        client.AfterTick += () => path.Add((Me.cx, Me.cy, Me.statusMe));

        client.Hold(HostKey.Right, ticks: 60);
        client.Until(() => Me.statusMe == Char.A_STAND);
        // The starting x of 300 is put in front so that the first report is measured too. Pairing
        // the list with itself shifted by one gives the legs: 300, 310, 325 would give 10 and 15.
        // The lower bound of 1 rules out a repeated or backward report.
        int[] reported = [300, .. server.Received.Of(Op.Move).Select(ReportedX)];
        Assert.True(reported.Length > 1, "The run was never reported.");
        Assert.All(reported.Zip(reported.Skip(1)), leg => Assert.InRange(leg.Second - leg.First, 1, RemoteMotion.LongestStepX));

        client.Hold(HostKey.Up, ticks: 12);
        client.Hold(HostKey.Right, ticks: 60);
        Assert.Equal(Char.A_FLY, Me.statusMe);
        client.Until(() => Me.statusMe == Char.A_STAND);
        client.Tick(2);

        Assert.Equal(new Spot(Me.cx, Me.cy), hero.Spot);
        Assert.Equal(hero.Spot, hero.Zone.Map.Landscape.GroundUnder(hero.Spot));
        Assert.Superset(new HashSet<int> { Char.A_RUN, Char.A_JUMP, Char.A_FLY, Char.A_FALL }, path.Select(step => step.State).ToHashSet());
        // Neighbouring ticks are compared, so x may not slip back even by one, and y may change by
        // at most 12 either way.
        Assert.All(path.Zip(path.Skip(1)), step =>
        {
            Assert.InRange(step.Second.X - step.First.X, 0, Flight.SpeedOf(Me));
            Assert.InRange(step.Second.Y - step.First.Y, -12, 12);
        });
    }

    /// <summary>Steps, ledges, an island, a bridge and a ford: between them these maps have every kind of ground.</summary>
    [ScenarioTheory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_click_on_any_ground_in_view_takes_the_player_there(int mapId)
    {
        var play = Playthrough.InWorld();
        var (client, _, hero) = play;
        play.GoTo(mapId, x: 700);
        GameScr.vMob.removeAllElements();
        client.Tick(30);
        // Seeding with the map id gives the same clicks on every run, so a failing walk can be
        // repeated.
        var (land, chance) = (hero.Zone.Map.Landscape, new Random(mapId));

        for (var walks = 0; walks < 30;)
        {
            // The point is kept away from the window's edges and then shifted by the camera: x =
            // 100 with cmx = 500 is 600 on the map. Points on a click target or a sign are skipped
            // and do not count towards the 30 walks.
            var (x, y) = (chance.Next(70, GameCanvas.w - 70), chance.Next(70, GameCanvas.h - 80));
            var (mapX, mapY) = (x + GameScr.cmx, y + GameScr.cmy);
            if (ClickTargets.At(mapX, mapY) is not null || PopUp.vPopups.Any(sign => sign.Contains(mapX, mapY)))
                continue;

            var (from, goal) = (hero.Spot, land.GroundUnder(new Spot(mapX, mapY)));
            client.Click(x, y);
            client.Until(() => Me is { currentMovePoint: null, statusMe: Char.A_STAND });
            client.Tick(30);

            // A wall may keep the player half its width from the goal.
            Assert.True(goal.Y == hero.Spot.Y && int.Abs(goal.X - hero.Spot.X) <= Me.chw, $"A walk from {from} to {goal} ended at {hero.Spot}.");
            walks++;
        }
    }

    [Scenario]
    public void The_pad_runs_and_takes_off_and_the_player_stays_in_sight_at_the_maps_end()
    {
        // The pad setting has to be stored before the client is built, hence Prepare.
        var play = Playthrough.InWorld(client: new() { Prepare = () => Rms.saveRMSInt("analog", 1) });
        var (client, _, hero) = play;
        play.GoTo(hero.Folk.Home, x: 200);

        client.MouseDown(80, 200);
        client.MoveMouse(50, 200);
        client.Tick(90);
        Assert.Equal(Ground, Me.cy);
        Assert.InRange(Me.cx - GameScr.cmx, 1, 20);

        // Against the press at (80, 200), this is 20 to the right and 25 up, where the earlier
        // drag was 30 to the left. Since y grows downwards, a cy below Ground - 100 means more
        // than 100 above the ground.
        client.MoveMouse(100, 175);
        client.Tick(30);
        Assert.True(Me.cy < Ground - 100 && Me.cdir == 1);

        client.MouseUp(100, 175);
        client.Until(() => Me.statusMe == Char.A_STAND);
        client.Tick(2);
        Assert.Equal(new Spot(Me.cx, Me.cy), hero.Spot);
    }

    private static int ReportedX(ClientMessage move)
    {
        // The fields are read in order, so the leading flag has to be consumed before x.
        var payload = move.Read();
        payload.Bool();
        return payload.Short();
    }
}
