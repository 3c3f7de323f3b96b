/*
 * Paints the world screen through the test client and checks what its overlays show: bars,
 * notices, clock, lottery, ranking board, focus line, clan list, quest arrow and backdrop. A
 * scenario builds a Stage or a Playthrough, sets the static game state directly, and advances time
 * by ticks or by waiting. Painting alone must not advance that state, so the order of ticks and
 * paintings matters. Positions are compared in screen pixels, which are map positions less
 * GameScr.cmx and GameScr.cmy.
 */
using static Zorbel.Tests.World.Stage;

namespace Zorbel.Tests.World.Screen;

public class HudTests
{
    [Scenario]
    public void Bars_survive_maxima_of_zero_in_a_watched_duel()
    {
        var stage = new Stage();
        (Me.cMPFull, Me.secondPower, Me.maxPowerPoint) = (0, 100, 0);
        Assert.True(stage.Client.Shows(":0/0"));

        TileMap.mapID = 130;
        // Both fighters get a maximum of zero hit points, as the player's mana and power did
        // above, so a division by any of these maxima would break a painting.
        foreach (var fighter in new[] { AddPlayer(8, 650), AddPlayer(9, 750) })
            (fighter.cTypePk, fighter.cHPFull) = (Char.PK_THIDAU, 0);
        GameScr.starVS();
        stage.Client.Wait(2100);

        Assert.True(stage.Client.Shows("178"));
        Assert.Equal(0xFFFFFF, stage.Client.Paint().Text("178").Color);
    }

    [Scenario]
    public void At_zoom_two_the_bar_writes_hit_points_in_size_17_and_mana_in_size_10()
    {
        var stage = new Stage();
        (Me.cHP, Me.cMP) = (1234, 5678);
        mGraphics.zoomLevel = 2;
        // The status bar is painted by itself, so that the figures found are its own and not some
        // that stand elsewhere on the screen.
        var painting = Painting.Of(g => GameScr.gI().statusBar.Paint(g));

        Assert.Equal(new TextStyle(17, 0).Height, painting.Text(KestaUtil.getMoneys(1234)).Box.Height);
        Assert.Equal(new TextStyle(10, 0).Height, painting.Text(KestaUtil.getMoneys(5678)).Box.Height);
    }

    [Scenario]
    public void Notices_stand_below_the_item_icons_and_higher_up_without_them()
    {
        var stage = new Stage();
        var notice = new ItemTime();
        notice.initTimeText(1, "Event", -1);
        notice.update();
        GameScr.textTime.addElement(notice);
        var menuX = GameScr.gI().cmdMenu.x;

        // Measured before any item icon exists, the notice stands at height 45; one icon moves it
        // down to 90 and 25 pixels to the left.
        var alone = stage.Client.Paint().Text("Event").Box;
        Assert.Equal((menuX + 30, 45), (alone.X, alone.Y));

        Char.vItemTime.addElement(new ItemTime(idIcon: 5, s: 60));
        var underIcons = stage.Client.Paint().Text("Event").Box;
        Assert.Equal((menuX + 5, 90), (underIcons.X, underIcons.Y));
    }

    [Scenario]
    public void The_server_clock_stands_in_one_place_whether_the_skill_bar_has_one_row_or_two()
    {
        var stage = new Stage();
        mResources.language = 1;
        GameScr.deltaTime = -3 * 3_600_000;

        // The slots fill up over the two rounds: first slot 0 alone, then the last slot as well,
        // which brings in the second row. The clock must keep its place in both.
        foreach (var lastSlot in new[] { 0, GameScr.SkillSlots - 1 })
        {
            GameScr.keySkill[lastSlot] = Learn(lastSlot);
            stage.Client.Tick();
            // The offset is subtracted, so minus three hours puts the shown time three hours ahead
            // of the test clock.
            var clock = stage.Client.Paint().Text(KestaUtil.getDate2(stage.Client.Clock.Now - GameScr.deltaTime)).Box;
            Assert.Equal((10, GameCanvas.h - 65), (clock.X, clock.Y));
        }
    }

    [Scenario]
    public void A_freeze_runs_by_ticks_whether_or_not_frames_are_painted_and_then_shows_the_skywyrm()
    {
        var stage = new Stage();
        WorldScreen.activeSkywyrmEff(isMe: false);
        // A hundred paintings without a tick would use up the freeze if it were counted in frames.
        for (var frame = 0; frame < 100; frame++)
            stage.Client.Paint();

        // After 50 ticks the freeze is still running; the 51st ends it and adds the effect. Hiding
        // must then clear both the flag and the effect.
        stage.Client.Tick(50);
        Assert.False(WorldScreen.isSkywyrmXuatHien);
        stage.Client.Tick(1);
        Assert.NotNull(EffecMn.getEffById(Effect.SKYWYRM));

        WorldScreen.hideSkywyrmEff();
        Assert.False(WorldScreen.isSkywyrmXuatHien);
        Assert.Null(EffecMn.getEffById(Effect.SKYWYRM));
    }

    [Scenario]
    public void The_lottery_settles_on_the_winning_digits_and_then_tells_the_result()
    {
        var stage = new Stage();
        WorldScreen.showYourNumber("Ticket 17");
        WorldScreen.showWinNumber("409", "Unlucky");

        // By now the digits have settled, but the player's own ticket is still on show. The result
        // text comes later and takes the ticket's place.
        stage.Client.Wait(20_100);
        Assert.True(stage.Client.Shows("4 0 9") && stage.Client.Shows("Ticket 17"));

        stage.Client.UntilShown("Unlucky");
        Assert.False(stage.Client.Shows("Ticket 17"));
    }

    [Scenario]
    public void The_ranking_board_shows_its_scores_after_a_click()
    {
        var stage = new Stage();
        TileMap.mapID = 170;
        (TowerBattle.nCT_nBoyBaller, TowerBattle.nTop, TowerBattle.nCT_timeBallte) = (10, 5, stage.Client.Clock.Now + 60_000);
        TowerBattle.res_CT.addElement("#01|Tamsin|12|98765");
        // The score is the last field of the entry and stays hidden until the row is clicked.
        Assert.False(stage.Client.Shows("98765"));

        stage.Client.ClickText("Tamsin");

        Assert.True(stage.Client.Shows("98765"));
        // The board has to swallow the click; otherwise the same click would also send the player
        // walking.
        Assert.Null(Me.currentMovePoint);
    }

    [Scenario]
    public void A_busy_frame_allocates_nothing_once_warm()
    {
        var stage = new Stage();
        GameCanvas.loadBG(4);
        BackgroudEffect.addEffect(BackgroudEffect.TYPE_MUA);
        GameScr.phuban_Info = new InfoPhuBan(0, TileMap.mapID, "Blue", "Red", 10, 60);
        GameScr.keySkill[0] = Learn(0);
        Me.focusManualTo(AddPlayer(9, 740));
        WorldScreen.chatVip("News");
        // Ticks and five paintings run first, so that whatever is built on first use is not
        // counted. Backdrop, rain of effects, battle info, skill slot, focus and news are all set
        // beforehand to make the measured frame a full one.
        stage.Client.Tick(5);
        var g = new mGraphics(new NullRenderer());
        for (var frame = 0; frame < 5; frame++)
            WorldScreen.paint(g);

        Assert.Equal(0, Allocation.EveryTime(() => WorldScreen.paint(g)));
    }

    [Scenario]
    public void A_notice_stands_for_its_whole_time_however_long_none_was_shown()
    {
        var stage = new Stage();
        // If the display time ran on while no notice was waiting, these 100 ticks would shorten
        // the one that follows.
        stage.Client.Tick(100);
        GameCanvas.messageServer.addElement("Maintenance at noon");
        // The notice slides in from the right, so the count starts once its text has reached its
        // resting place beside the picture.
        stage.Client.Until(() => stage.Client.Shows("Maintenance") && NoticeX() <= 60 + Image.getImageWidth(Panel.imgNew));

        // The notice is still there after 145 ticks and gone after 155, so its standing time ends
        // between the two.
        stage.Client.Tick(145);
        Assert.True(stage.Client.Shows("Maintenance"));
        stage.Client.Tick(10);
        Assert.False(stage.Client.Shows("Maintenance"));

        int NoticeX() => (int)stage.Client.Paint().Text("Maintenance at noon").Box.X;
    }

    [Scenario]
    public void The_line_under_the_bar_names_the_focus_with_its_state_and_else_the_player_a_little_lower()
    {
        var stage = new Stage();
        var ownNameY = stage.Client.Paint().Text("Rowan").Box.Y;
        Mob.arrMobTemplate = [new MobTemplate { name = "Dummy" }, new MobTemplate { name = "Snail" }];
        // Templates are looked up by number, so ids 0 to 4 must exist for the tree, which uses
        // number 4 and is named Npc4.
        Npc.arrNpcTemplate = [.. Enumerable.Range(0, 5).Select(id => new NpcTemplate { npcTemplateId = id, name = $"Npc{id}" })];
        var tree = new MagicTree(0, 0, 660, Ground, 4, 0) { currPeas = 3, maxPeas = 5 };
        GameScr.vNpc.addElement(tree);
        var cases = new (object Focus, string Name, string? State)[]
        {
            (Monster(0), "Dummy", null), (Monster(1), "Snail", "777"), (tree, "Npc4", "3/5"), (AddPlayer(9, 760), "Player9", "50"),
        };

        foreach (var (focus, name, state) in cases)
        {
            Me.focusManualTo(focus);
            stage.Client.Tick();
            var painting = stage.Client.Paint();
            Assert.Equal(ownNameY - 5, painting.Text(name).Box.Y);
            // A case without a state looks for 777 instead. The first monster has 777 hit points
            // too, so this proves that they are left out for its template.
            Assert.Equal(state is not null, painting.Shows(state ?? "777"));
        }

        static Mob Monster(int template)
        {
            var monster = new Mob(template, false, false, false, false, false, template, 0, 777, 1, 777, 720, Ground, Mob.MA_WALK, 0);
            GameScr.vMob.addElement(monster);
            return monster;
        }
    }

    [Scenario]
    public void Clan_mates_are_named_by_who_they_focus_and_listed_at_the_side_when_out_of_sight()
    {
        var stage = new Stage();
        Me.clan = new Clan { ID = 5 };
        // Two of the four share the player's clan. One clan mate and one stranger stand near, and
        // the other pair stands far outside the view.
        var (mate, stranger, faraway, farStranger) = (AddPlayer(8, 740), AddPlayer(9, 600), AddPlayer(10, 1400), AddPlayer(11, 1420));
        (mate.clanID, faraway.clanID) = (5, 5);
        Me.focusManualTo(stranger);
        stage.Client.Tick(30);

        var name = Overhead().Text("Player8");
        // While the mate is not the player's focus, its name starts 10 pixels left of its feet
        // instead of being centred.
        Assert.Equal(mate.cx - 10 - GameScr.cmx, name.Box.X);
        var side = stage.Client.Paint();
        Assert.True(side.Text("Player10").Box.Right > GameCanvas.w - 40);
        Assert.Equal(88, side.Text("Player10").Box.Y);
        Assert.False(side.Shows("Player11"));

        // The mate now has the same focus as the player, and that hides its name overhead.
        mate.charFocus = stranger;
        Assert.False(Overhead().Shows("Player8"));

        Me.focusManualTo(mate);
        stage.Client.Tick();
        var centred = Overhead().Text("Player8").Box;
        Assert.InRange(centred.X + (centred.Width / 2) - (mate.cx - GameScr.cmx), -1, 1);
        // Focusing the mate centres its name and lowers it by 31 - 16 = 15 pixels.
        Assert.Equal(name.Box.Y + 31 - 16, centred.Y);

        // Paints the mate alone, shifted by the camera as in the world, so that its overhead name
        // cannot be confused with one in the side list.
        Painting Overhead() => Painting.Of(g =>
        {
            g.translate(-GameScr.cmx, -GameScr.cmy);
            mate.paint(g);
        });
    }

    [Scenario]
    public void The_arrow_to_the_quest_npc_blinks_while_the_npc_is_out_of_sight()
    {
        var stage = new Stage();
        Npc.arrNpcTemplate = [.. Enumerable.Range(0, 13).Select(id => new NpcTemplate { npcTemplateId = id, name = $"Npc{id}" })];
        (Me.taskMaint, GameScr.tasks) = (new Task(1, 0, "Quest", "", ["Find the elder"], [1], 0, [null]), [12]);
        var elder = new Npc(1, Char.A_STAND, 1400, Ground, 12, 0);
        GameScr.vNpc.addElement(elder);

        // Ten ticks with a painting after each show the arrow in exactly five, and in none once
        // the elder stands at 760, within sight.
        Assert.Equal(5, ArrowFrames());
        elder.cx = 760;
        Assert.Equal(0, ArrowFrames());

        int ArrowFrames()
        {
            var shown = 0;
            for (var frame = 0; frame < 10; frame++)
            {
                stage.Client.Tick();
                shown += stage.Client.Paint().ShowsImage("arrow") ? 1 : 0;
            }

            return shown;
        }
    }

    [Scenario]
    public void The_cloud_map_lines_its_bottom_with_the_nearest_sky_once_that_has_come()
    {
        var stage = new Stage();
        TileMap.mapID = 48;
        // The first painting runs with no scene loaded, so the cloud map must cope with a missing
        // backdrop picture.
        Assert.Null(Backdrop.Scene);
        stage.Client.Paint();

        GameCanvas.loadBG(4);
        var clouds = Backdrop.Scene!.NearestPicture!;
        var strip = stage.Client.Paint().Images.Where(image => image.Box.Y == TileMap.pxh - clouds.getHeight() - 70 - GameScr.cmy).ToList();
        Assert.NotEmpty(strip);
        // Adding the camera turns screen positions back into map positions. They must be multiples
        // of the picture's width, so the strip stays fixed to the map as the view moves.
        Assert.All(strip, image => Assert.Equal(0, (image.Box.X + GameScr.cmx) % clouds.getWidth()));
    }

    [Scenario]
    public void Each_fighter_of_a_watched_duel_has_its_head_beside_its_own_bars()
    {
        var (client, _, _) = Playthrough.InWorld();
        var me = Char.myCharz();
        // Different heads and hit points of 7 and 9 tell the two fighters apart in the painting.
        var (first, second) = (Fighter(90, me.head, 7), Fighter(91, GameScr.vNpc.elementAt(0)!.head, 9));
        TileMap.mapID = 130;
        client.Tick(5);

        var painting = client.Paint();
        Assert.True(painting.Text("7").Box.X > GameCanvas.hw);
        Assert.True(HeadX(first) > GameCanvas.hw);
        Assert.True(HeadX(second) < GameCanvas.hw);

        Char Fighter(int id, int head, int hp)
        {
            var fighter = new Char { charID = id, cx = me.cx, cy = me.cy, head = head, cHP = hp, cHPFull = 9, cTypePk = Char.PK_THIDAU };
            GameScr.vCharInMap.addElement(fighter);
            return fighter;
        }

        float HeadX(Char fighter)
        {
            // The head is first painted alone to learn its image and source rectangle. The
            // fighters also stand in the world, so the search then takes the match in the top 40
            // pixels.
            var head = Painting.Of(g => fighter.paintHeadWithXY(g, 100, 100, mGraphics.TRANS_NONE)).Images.Single();
            return painting.Images.Single(image => image.Name == head.Name && image.Source == head.Source && image.Box.Y < 40).Box.X;
        }
    }
}
