/*
 * Steers the player, or gives it a point to walk to, on maps drawn in text and checks where it
 * ends up and what it reports. Keys go in through Steer from the callback of Arena.Tick, while
 * walk points are set straight into currentMovePoint and followed by the updates. A point is
 * cleared on arrival, when its command runs, or when it is given up. The cxSend and cySend fields
 * hold the position reported last, which several scenarios compare with the real one.
 */
using static Zorbel.Tests.World.Characters.Arena;

namespace Zorbel.Tests.World.Characters;

public class PlayerMovementTests
{
    /// <summary>
    /// The last row lies on the floor. Tiles are 24 pixels, so the high wall in columns 25 and 26
    /// spans x 600 to 647, the upper ledge is at y 144 and the lower one at y 192.
    /// </summary>
    private static readonly string[] Hills =
    [
        "                         ##",
        "                         ##",
        "              -----      ##     ####",
        "                         ##",
        "        ##  ---          ##",
        "       ###               ##",
    ];

    [Scenario]
    public void No_keys_ever_put_the_player_inside_rock_or_off_the_map()
    {
        var arena = new Arena(Hills);
        // The fixed seed repeats the same keys on each run, so a failure can be reproduced.
        var chance = new Random(1);
        for (var burst = 0; burst < 3_000; burst++)
        {
            // One number holds both axes: the remainder by 4 picks left or right, the quotient up
            // or down, and 0 and 3 mean neither. So 6 is right and up.
            var keys = chance.Next(16);
            (Me.canFly, Me.cspeed) = (burst % 400 < 300, burst % 3 == 0 ? 30 : 4);
            arena.Tick(chance.Next(1, 25), () =>
            {
                // The tile is read one pixel above the feet, because at rest cy is the top edge of
                // the rock itself.
                Assert.False(TileMap.tileTypeAt(Me.cx, Me.cy - 1, TileMap.T_SOLIDGROUND), $"In rock at {Me.cx}, {Me.cy}");
                Assert.InRange(Me.cx, 0, TileMap.pxw);
                Assert.InRange(Me.cy, 0, Ground);
                Me.Steer(keys % 4 == 1, keys % 4 == 2, keys / 4 == 1, keys / 4 == 2);
            });
        }
    }

    [ScenarioTheory]
    [InlineData(60, 240, false, 500, 240)] // over a hill
    [InlineData(60, 240, false, 320, 192)] // onto a ledge
    [InlineData(400, 144, false, 400, 240)] // down from a ledge, round its end
    [InlineData(60, 240, true, 900, 240)] // over a high wall
    [InlineData(900, 240, true, 400, 144)] // and back, onto a high ledge
    [InlineData(700, 240, true, 700, 60)] // straight up into the air
    public void The_player_reaches_a_walk_point_and_runs_its_command_once(int fromX, int fromY, bool canFly, int x, int y)
    {
        var arena = new Arena(Hills);
        var arrivals = new List<(int, int)>();
        (Me.cx, Me.cy, Me.canFly, Me.currentMovePoint) = (fromX, fromY, canFly, new MovePoint(x, y));
        Me.endMovePointCommand = new Command("", () => arrivals.Add((Me.cxSend, Me.cySend)));

        arena.Tick(500);

        // Comparing the whole list also fails if the command runs twice or before the exact point
        // has been reported.
        Assert.Equal([(x, y)], arrivals);
        Assert.Null(Me.currentMovePoint);
    }

    [ScenarioTheory]
    [InlineData(Ground)]
    [InlineData(100)]
    public void No_stretch_of_a_run_or_a_flight_is_long_enough_to_show_as_a_leap(int y)
    {
        var arena = new Arena();
        for (var speed = 4; speed <= 12; speed++)
        {
            // Steps of 7 vary the distance against each speed, so that the last stretch comes out
            // at many different lengths.
            for (var x = 640; x < 740; x += 7)
            {
                (Me.cx, Me.cy, Me.cxSend, Me.cySend, Me.cspeed) = (60, y, 60, y, speed);
                (Me.statusMe, Me.currentMovePoint) = (y == Ground ? Char.A_STAND : Char.A_FLY, new MovePoint(x, y));
                while (Me.currentMovePoint is not null)
                {
                    // These are taken before the tick, which overwrites all three.
                    var (reported, reports, before) = (Me.cxSend, GameScr.tickMove, Me.cx);
                    arena.Tick();

                    // An arrival may report twice in its tick, first from where it began.
                    var longest = GameScr.tickMove - reports > 1 ? before - reported : Me.cxSend - reported;
                    Assert.InRange(longest, 0, RemoteMotion.LongestStepX);
                }

                Assert.Equal(x, Me.cxSend);
            }
        }
    }

    [Scenario]
    public void A_walk_to_a_point_behind_a_wall_is_given_up()
    {
        // The player cannot fly and the wall from x 600 is too high to jump, so it must stop chw
        // pixels short of it and drop the point without running the command.
        var arena = new Arena(Hills);
        (Me.cx, Me.canFly, Me.currentMovePoint) = (540, false, new MovePoint(700, Ground));
        Me.endMovePointCommand = new Command("", () => Assert.Fail("Never arrived"));

        arena.Tick(150);

        Assert.Null(Me.currentMovePoint);
        Assert.Equal((600 - Me.chw, Ground, Char.A_STAND), (Me.cx, Me.cy, Me.statusMe));
    }

    [Scenario]
    public void A_flight_to_a_point_inside_an_island_is_given_up()
    {
        // The island spans x 240 to 431 and y 120 to 167. The player starts on its top and the
        // point lies 29 pixels down in the rock.
        var arena = new Arena("          ########", "          ########", "", "", "");
        (Me.cx, Me.cy, Me.currentMovePoint) = (280, 120, new MovePoint(285, 149));

        arena.Tick(600);

        Assert.Null(Me.currentMovePoint);
    }

    [ScenarioTheory]
    [InlineData(true, Char.A_FLY)]
    [InlineData(false, Char.A_RUN)]
    public void A_jump_with_a_direction_held_becomes_flight(bool canFly, int state)
    {
        var arena = new Arena();
        Me.canFly = canFly;
        // Up is held for one tick only; after that the direction alone must turn the jump into
        // flight, or end in a run for a player who cannot fly.
        arena.Tick(1, () => Me.Steer(false, true, true, false));
        arena.Tick(60, () => Me.Steer(false, true, false, false));
        Assert.Equal(state, Me.statusMe);

        arena.Tick(80);
        // With no keys held the player must land, and its last report must match where it stands.
        Assert.Equal((Char.A_STAND, Ground, Me.cx), (Me.statusMe, Me.cySend, Me.cxSend));
    }

    [Scenario]
    public void A_flight_ends_just_above_the_ground_and_at_the_top_of_the_map()
    {
        var arena = new Arena();
        var other = AddCharacter(300);
        (Me.statusMe, Me.cy, Me.cvx) = (Char.A_FLY, Ground - 30, 8);
        (other.statusMe, other.cy) = (Char.A_FLY, -5);

        // One tick is enough for both: the player is 30 pixels above the ground, and the other,
        // above the map's top, is set down to its own height ch.
        arena.Tick();
        Assert.Equal((Char.A_FALL, Char.A_FALL, other.ch), (Me.statusMe, other.statusMe, other.cy));

        arena.Tick(30);
        Assert.Equal((Char.A_STAND, Ground), (Me.statusMe, Me.cy));
    }

    [Scenario]
    public void A_player_put_inside_the_ground_climbs_out()
    {
        var arena = new Arena();
        Me.cy = Ground + 50;
        arena.Tick(20);
        Assert.Equal((Ground, Char.A_STAND), (Me.cy, Me.statusMe));
    }

    [Scenario]
    public void An_edge_asks_for_the_next_map_once_and_a_door_never()
    {
        var arena = new Arena();
        // The waypoints are not kept here; creating them is enough to put them on the map.
        _ = new Waypoint(100, 200, 148, Ground, isEnter: true, isOffline: false, "Door");
        _ = new Waypoint(300, 200, 348, Ground, isEnter: false, isOffline: false, "Edge");

        // The run from 60 passes the door and reaches the edge at 300 long before the 200 ticks
        // are over, so a repeated request would be counted.
        arena.Tick(200, () => Me.Steer(false, true, false, false));

        Assert.Equal(1, Sent(Cmd.MAP_CHANGE));
        Assert.InRange(Me.cx, 300, 310);
        Assert.True(Char.ischangingMap && Char.isLockKey);
    }
}
