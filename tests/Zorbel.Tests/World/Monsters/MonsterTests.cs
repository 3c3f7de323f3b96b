/*
 * Checks how ordinary monsters roam and attack, how long their pictures stay cached, and how
 * arrows and projectiles fly. Monsters and characters are put into an arena by its helpers and
 * observed over many ticks, or a single arrow is updated once by hand. Arrows take their target
 * from the player's focus, so that has to be set before the update.
 */
using Zorbel.Tests.World.Characters;
using static Zorbel.Tests.World.Characters.Arena;

namespace Zorbel.Tests.World.Monsters;

public class MonsterTests
{
    [Scenario]
    public void Every_gait_roams_its_range_and_no_further()
    {
        var arena = new Arena();
        var roamers = Enumerable.Range(Mob.TYPE_DI, 5).ToDictionary(gait => AddMonster(400, gait, speed: 9), _ => new List<int>());
        arena.Tick(600, () => roamers.ToList().ForEach(roamer => roamer.Value.Add(roamer.Key.x)));
        // The range is 48 px to either side of 400. A speed of 9 does not divide 48, so both ends
        // are reached exactly only if the last step is cut short.
        Assert.All(roamers.Values, places => Assert.Equal((352, 448), (places.Min(), places.Max())));
    }

    /// <summary>
    /// From 40 px on the monster uses a dart, at 39 it strikes directly. A monster that dies after
    /// starting its attack sends no dart, yet the damage it owed is still dealt, once.
    /// </summary>
    [ScenarioTheory]
    [InlineData(39, false, false)]
    [InlineData(40, true, false)]
    [InlineData(300, false, true)]
    public void An_attack_lands_exactly_once(int distance, bool byDart, bool diesFirst)
    {
        var arena = new Arena();
        var monster = AddMonster(Me.cx + distance);
        (monster.dame, monster.dameMp) = (70, 5);
        monster.setAttack(Me);
        if (diesFirst)
            monster.startDie();

        var dartFlew = false;
        arena.Tick(100, () => dartFlew |= Effect2.vEffect2.OfType<MonsterDart>().Any());

        Assert.Equal((930, 995, byDart), (Me.cHP, Me.cMP, dartFlew));
        Assert.Equal(diesFirst, monster.status == Mob.MA_INHELL);
    }

    [Scenario]
    public void The_cache_keeps_the_pictures_of_every_monster_in_the_map()
    {
        // The first monster has been taken off the map, so its pictures may go when the next
        // twenty need room. Those twenty are all on the map and must keep theirs.
        _ = new Arena();
        var gone = AddMonster(100);
        GameScr.vMob.removeAllElements();
        var present = Enumerable.Range(0, 20).Select(_ => AddMonster(100)).ToList();

        Assert.Null(gone.Art);
        Assert.All(present, monster => Assert.NotNull(monster.Art));
    }

    [Fact]
    public void A_bar_without_a_maximum_is_empty() => Assert.Equal(0, HealthBar.Percent(10, 0));

    [ScenarioTheory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void An_arrow_lands_on_a_characters_body(int distance, bool lands)
    {
        _ = new Arena();
        var target = AddCharacter(Me.cx + 200);
        Me.charFocus = target;

        // One step covers half the way, so the arrow stops 5 or 6 px short of the target's middle.
        Me.arr = new Arrow(Me, new Arrowpaint(), target.cx - distance, target.cy - (target.ch / 4));
        // Landing clears the player's arrow, so null is the sign of a hit.
        Me.arr.update();

        Assert.Equal(lands, Me.arr == null);
    }

    [Scenario]
    public void An_arrow_points_from_where_it_has_flown_to_at_its_target()
    {
        _ = new Arena();
        // The three pictures are 4, 8 and 12 px wide, so the width of what is painted tells which
        // one the arrow chose. It must be the first, the one for flying straight.
        SmallImage.SetVersions(new byte[3]);
        for (var id = 0; id < 3; id++)
        {
            SmallImage.ImageOf(id);
            SmallImage.Receive(id, Stage.Png(4 * (id + 1), 4 * (id + 1), 0xFFFFFF));
        }

        var target = AddMonster(Me.cx + 200);
        // Without a height the aimed point is the monster's own y, which keeps the distances below
        // exact.
        target.h = 0;
        Me.mobFocus = target;

        // 4 px short in x and 12 px below: the arrow takes the last 4 px at once and half the height, and then flies straight up.
        Me.arr = new Arrow(Me, new Arrowpaint { imgId = [0, 1, 2] }, target.x - 4, target.y + 12);
        Me.arr.update();

        Assert.NotNull(Me.arr);
        var arrow = Assert.Single(Painting.Of(Me.arr.paint).Images);
        Assert.Equal(Painting.Of(g => SmallImage.drawSmallImage(g, 0, 0, 0, 0, 0)).Images[0].Box.Width, arrow.Box.Width);
    }

    /// <summary>
    /// 15 is the last angle drawn with picture 0 and 16 the first with picture 1. Further round the
    /// pictures are reused with a transform: 225 is 45 past the half turn and takes picture 2 with
    /// transform 3. 350 is near enough to a full turn to look like 0.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 0)]
    [InlineData(16, 1, 0)]
    [InlineData(90, 0, 6)]
    [InlineData(225, 2, 3)]
    [InlineData(350, 0, 0)]
    public void A_projectile_is_turned_to_its_angle(int angle, int picture, int transform) =>
        Assert.Equal(new Heading(picture, transform), Heading.Of(angle));
}
