/*
 * Gives other characters the points, throws and positions that a server would report, then ticks
 * until the outcome can be read. moveTo either hands over a point that the following updates run,
 * jump, fall or fly to, or puts the character there at once if it is too far. Most scenarios use
 * an Arena and compare position and state after a set number of ticks. The last ones also paint
 * the characters and check names, allocation and the after-image that a leap leaves behind.
 */
using static Zorbel.Tests.World.Characters.Arena;

namespace Zorbel.Tests.World.Characters;

public class OtherCharacterTests
{
    [Scenario]
    public void Reported_points_are_played_smoothly_and_a_far_one_at_once()
    {
        var arena = new Arena();
        var other = AddCharacter(100);
        var (lastX, lastY) = (other.cx, other.cy);
        // No two neighbouring points lie more than 100 pixels apart sideways, so each is to be
        // played as a movement and none as a leap.
        foreach (var (x, y) in new[] { (200, 240), (300, 240), (340, 180), (440, 180), (540, 180), (560, 100), (580, 240), (500, 240) })
        {
            other.moveTo(x, y, 0);
            arena.Tick(30, () =>
            {
                // Each check spans one tick of movement. The first one after a moveTo also covers
                // that call, which must not shift the character by itself.
                Assert.InRange(other.cx - lastX, -16, 16);
                Assert.InRange(other.cy - lastY, -24, 24);
                (lastX, lastY) = (other.cx, other.cy);
            });
        }

        arena.Tick(60);
        Assert.Equal((500, Ground, Char.A_STAND), (other.cx, other.cy, other.statusMe));

        // From 500 this is 101 pixels, so the character is there without a tick. The after-image
        // keeps the old x, 500, and starts with a life of 10.
        other.moveTo(601, Ground, 0);
        Assert.Equal((601, 500, 10), (other.cx, other.shadowX, other.shadowLife));
    }

    /// <summary>
    /// In the third row each report is 90 pixels from the one before, but the second is 180 from
    /// where the character stands, so it leaps to 280. In the last row the way is 80 by -30 and the
    /// speed 8 by -3, the same slope.
    /// </summary>
    [ScenarioTheory]
    [InlineData(100, Ground, 180, Ground, 0, 0, 104, Char.A_RUN, 4, 0)] // a run at the character's own speed
    [InlineData(100, Ground, 150, Ground, 170, Ground, 104, Char.A_RUN, 4, 0)] // however many reports wait behind it
    [InlineData(100, Ground, 190, Ground, 280, Ground, 280, Char.A_NOTHING, 0, 0)] // a leap measured from where it stands
    [InlineData(100, Ground, 190, Ground - 60, 0, 0, 109, Char.A_JUMP, 9, -9)] // up from the ground: a jump
    [InlineData(100, 144, 163, Ground, 0, 0, 107, Char.A_FALL, 7, 1)] // down: a fall
    [InlineData(100, 100, 180, 70, 0, 0, 108, Char.A_FLY, 8, -3)] // up in the air: straight at the point
    public void A_reported_point_is_set_off_for_as_the_move_that_reaches_it(
        int fromX, int fromY, int x, int y, int thenX, int thenY, int cx, int state, int cvx, int cvy)
    {
        var arena = new Arena();
        var other = AddCharacter(fromX);
        other.cy = fromY;
        other.moveTo(x, y, 0);
        // A thenX of 0 stands for no second report.
        if (thenX != 0)
            other.moveTo(thenX, thenY, 0);

        arena.Tick();
        Assert.Equal((cx, state, cvx, cvy), (other.cx, other.statusMe, other.cvx, other.cvy));
    }

    [ScenarioTheory]
    [InlineData(100, Ground, 140, Ground - 150, 140, Ground)] // a jump that falls short of a point high above comes down under it
    [InlineData(500, Ground, 520, Ground - 100, 520, Ground)] // one that is over its point before the top drops straight down
    [InlineData(500, Ground, 555, Ground - 100, 555, Ground)] // one that tops out short of its point drifts on as far as the point
    [InlineData(500, Ground, 463, Ground - 100, 463, Ground)] // and the same leftwards
    [InlineData(200, Ground, 270, Ground - 48, 270, Ground - 48)] // one that comes down on a ledge near its end stays on it
    [InlineData(300, 100, 400, 110, 531, Ground)] // a fall towards a point a little lower, which drifts past it
    public void A_jump_or_a_fall_that_misses_its_point_ends_on_the_ground(int fromX, int fromY, int x, int y, int landedX, int landedY)
    {
        // The ledge fills columns 10 and 11 of row 8: x from 240 to 287, its top 48 pixels above
        // the ground. The point at 270 lies on it, near its right end.
        var arena = new Arena("          --", "");
        var other = AddCharacter(fromX);
        other.cy = fromY;
        other.moveTo(x, y, 0);
        arena.Tick(60);
        Assert.Equal((landedX, landedY, true), (other.cx, other.cy, other.statusMe is Char.A_NOTHING or Char.A_STAND));
    }

    [Scenario]
    public void Another_character_put_down_in_the_air_lands_and_waits_for_its_next_point()
    {
        var arena = new Arena();
        var other = AddCharacter(300);
        // No point is given here, so the landing ends in A_NOTHING; only the walk to a reported
        // point below ends in A_STAND.
        other.setPos(300, 100, 0);
        arena.Tick(60);
        Assert.Equal((300, Ground, Char.A_NOTHING), (other.cx, other.cy, other.statusMe));

        other.moveTo(340, Ground, 0);
        arena.Tick(30);
        Assert.Equal((340, Char.A_STAND), (other.cx, other.statusMe));
    }

    [Scenario]
    public void Only_a_flyer_glides_on_to_a_point_that_it_has_not_reached_and_a_stopped_walker_forgets_it()
    {
        // The rock covers columns 6 and 7, so its left face is at x 144 and blocks the walker on
        // its way to 190.
        var arena = new Arena("      ##", "      ##");
        var flyer = AddCharacter(300);
        flyer.cy = 100;
        flyer.moveTo(380, 70, 0);
        arena.Tick(2);
        flyer.moveTo(400, 70, 0);
        var glide = new List<int>();
        // The callback reads before each update: 316 is left from the first two ticks of 8 pixels,
        // then come 348 and 364 from the next two. The flyer thus goes on from its unfinished way
        // instead of stopping for the new point.
        arena.Tick(3, () => glide.Add(flyer.cx));
        Assert.Equal([316, 348, 364], glide);

        var walker = AddCharacter(100);
        walker.moveTo(190, Ground, 0);
        arena.Tick(30);
        Assert.Equal((133, Char.A_NOTHING), (walker.cx, walker.statusMe));
        // The blocked walker keeps its point for a while after it stops. The next 30 ticks must
        // drop the point without moving the walker.
        Assert.NotNull(walker.currentMovePoint);
        arena.Tick(30);
        Assert.Equal(133, walker.cx);
        Assert.Null(walker.currentMovePoint);
    }

    [Scenario]
    public void A_character_knocked_dead_lies_where_it_was_thrown_until_revived()
    {
        var arena = new Arena();
        var other = AddCharacter(100);
        other.waitToDie(160, Ground);
        arena.Tick(40);
        Assert.Equal((Char.A_DEAD, 160, Ground), (other.statusMe, other.cx, other.cy));

        // Its own client reports where it came to lie, maybe while the throw is still in the air here.
        other.waitToDie(220, Ground);
        // Three ticks leave the second throw unfinished, so the report of 240 arrives in mid-air
        // and must win over the throw's own end at 220.
        arena.Tick(3);
        other.moveTo(240, Ground, 0);
        arena.Tick(40);
        Assert.Equal((Char.A_DEAD, 240, Ground), (other.statusMe, other.cx, other.cy));

        other.liveFromDead();
        arena.Tick(5);
        // 500 is the full health that AddCharacter gave.
        Assert.Equal((Char.A_STAND, 500), (other.statusMe, other.cHP));
    }

    [Scenario]
    public void A_pet_follows_its_owner_and_a_pet_name_loses_its_mark()
    {
        var arena = new Arena();
        var other = AddCharacter(500);
        (other.petFollow, other.cName) = (new PetFollow(), "$Pip");
        arena.Tick(30);
        // The pet comes to rest 20 pixels to the left of its owner and 40 above the ground.
        Assert.Equal((480, Ground - 40), (other.petFollow.cmx, other.petFollow.cmy));
        Assert.Equal(("Pip", true), (other.cName, other.isPet));
    }

    [Scenario]
    public void The_pacing_map_copes_with_being_empty_and_paces_both_ways()
    {
        var arena = new Arena();
        (TileMap.mapID, Me.cx) = (50, 300);
        // No other character has been added yet, so these ticks run the map's pacing with an empty
        // list.
        arena.Tick(5);

        var pacer = AddCharacter(290);
        var places = new List<int>();
        arena.Tick(120, () => places.Add(pacer.cx));
        // The pacer must touch both ends, 45 pixels to either side of the player at 300.
        Assert.Equal((255, 345), (places.Min(), places.Max()));
    }

    [Scenario]
    public void Names_are_drawn_unless_crowded_and_a_back_item_is_asked_for_once()
    {
        var arena = new Arena();
        var (ann, bob) = (AddCharacter(100), AddCharacter(200));
        (ann.cName, ann.bag) = ("Ann", 7);
        arena.Tick(20);
        Assert.True(Painting.Of(ann.paint).Shows("Ann"));

        // Now 34 pixels from Ann instead of 100, close enough to hide her name until PK_TUDO
        // brings it back.
        bob.cx = 134;
        arena.Tick(20);
        Assert.False(Painting.Of(ann.paint).Shows("Ann"));
        ann.cTypePk = Char.PK_TUDO;
        Assert.True(Painting.Of(ann.paint).Shows("Ann"));
        // Ann has worn bag 7 through 40 ticks and three paintings, yet the request may go out only
        // once.
        Assert.Equal(1, Sent(Cmd.GET_BAG));
    }

    [Scenario]
    public void Idle_figures_allocate_nothing_once_warm()
    {
        _ = new Arena();
        GameCanvas.currentScreen = GameScr.gI();
        var (other, monster, g) = (AddCharacter(100), AddMonster(200, Mob.TYPE_DI), new mGraphics(new NullRenderer()));
        (other.cName, other.idHat, other.idAuraEff, other.petFollow) = ("Ann", 1, 1, new PetFollow());
        // The first run lets everything that is created on first use be created, so that the
        // measured runs show only what recurs. Live has its own loop because the OfType query in
        // Arena.Tick allocates.
        Live();

        Assert.Equal(0, Allocation.EveryTime(Live));

        void Live()
        {
            for (var tick = 0; tick < 40; tick++)
            {
                GameCanvas.gameTick++;
                Me.update();
                other.update();
                monster.update();
                Me.paint(g);
                other.paint(g);
                monster.paint(g);
            }
        }
    }

    [Scenario]
    public void An_after_image_fades_on_alternate_ticks_and_stays_through_a_blink_that_hides_its_owner()
    {
        var (client, _, _) = Playthrough.InWorld();
        var me = Char.myCharz();
        var other = new Char { charID = 99, cName = "Ann", cx = me.cx, cy = me.cy, head = me.head, body = me.body, leg = me.leg, cHP = 5, cHPFull = 5 };
        GameScr.vCharInMap.addElement(other);
        client.Tick(30);
        // At 150 pixels this is a leap, so the figure and its after-image stand far enough apart
        // for the 30-pixel checks below to tell them apart.
        other.moveTo(me.cx + 150, me.cy, 0);

        // At a life of 10 the after-image shows on both odd and even ticks, at 3 only on the even
        // one. The last row hides the owner by a blink.
        foreach (var (life, blink, oddTick, afterImage) in new[]
        {
            (10, 0, false, true), (10, 0, true, true), (3, 0, false, true), (3, 0, true, false), (10, 3, false, true),
        })
        {
            (other.shadowLife, other.moveFast, GameCanvas.gameTick) = (life, [blink, other.cx, other.cy], oddTick ? 1 : 2);
            // Nothing is ticked between setting the values and painting, so they hold as set. Only
            // the other character is painted; the player stands where the after-image is and would
            // be mistaken for it.
            var painting = Painting.Of(g =>
            {
                g.translate(-GameScr.cmx, -GameScr.cmy);
                other.paint(g);
            });
            Assert.Equal(afterImage, painting.Images.Any(image => int.Abs(image.Box.X - (other.shadowX - GameScr.cmx)) < 30));
            Assert.Equal(blink == 0, painting.Images.Any(image => int.Abs(image.Box.X - (other.cx - GameScr.cmx)) < 30));
            Assert.Equal(blink == 0, painting.Shows("Ann"));
        }
    }
}
