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
        foreach (var fighter in new[] { AddPlayer(8, 650), AddPlayer(9, 750) })
            (fighter.cTypePk, fighter.cHPFull) = (Char.PK_THIDAU, 0);
        GameScr.starVS();
        stage.Client.Wait(2100);

        Assert.True(stage.Client.Shows("178"));
    }

    [Scenario]
    public void A_freeze_runs_by_ticks_whether_or_not_frames_are_painted_and_then_shows_the_skywyrm()
    {
        var stage = new Stage();
        WorldScreen.activeSkywyrmEff(isMe: false);
        for (var frame = 0; frame < 100; frame++)
            stage.Client.Paint();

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
        Assert.False(stage.Client.Shows("98765"));

        stage.Client.ClickText("Tamsin");

        Assert.True(stage.Client.Shows("98765"));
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
        stage.Client.Tick(100);
        GameCanvas.messageServer.addElement("Maintenance at noon");
        stage.Client.Until(() => stage.Client.Shows("Maintenance") && NoticeX() <= 60 + Image.getImageWidth(Panel.imgNew));

        stage.Client.Tick(145);
        Assert.True(stage.Client.Shows("Maintenance"));
        stage.Client.Tick(10);
        Assert.False(stage.Client.Shows("Maintenance"));

        int NoticeX() => (int)stage.Client.Paint().Text("Maintenance at noon").Box.X;
    }
}
