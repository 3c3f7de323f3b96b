/*
 * Checks where Camera.Update and GameScr.loadCamera put the view: clamped inside the map, centred
 * on a narrow map, or dragged away from the player. Positions are map pixels, with tiles of 24.
 */
using static Zorbel.Tests.World.Stage;

namespace Zorbel.Tests.World.Screen;

public class CameraTests
{
    [Scenario]
    public void The_view_eases_by_quarters_and_keeps_the_outermost_tiles_out_of_sight()
    {
        _ = new Stage();
        Me.cx = 100;
        GameScr.loadCamera(false, -1, -1);
        Assert.Equal(24, GameScr.cmx);

        GameScr.cmtoX = 124;
        Camera.Update();
        // A quarter of the way from 24 to 124 is 25, which gives 49; the range leaves one pixel
        // for rounding.
        Assert.InRange(GameScr.cmx, 49, 50);

        (GameScr.cmtoX, GameScr.cmtoY) = (9000, 9000);
        Camera.Update();
        Assert.Equal((TileMap.pxw - 24 - GameCanvas.w, TileMap.pxh - 24 - GameCanvas.h), (GameScr.cmx, GameScr.cmy));
    }

    [Scenario]
    public void A_map_smaller_than_the_window_stands_still_in_its_middle()
    {
        var stage = new Stage();
        BuildMap(columns: 10, rows: 8);
        (Me.cx, Me.cy) = (100, 100);
        GameScr.loadCamera(false, -1, -1);

        stage.Client.Tick(40);

        // Ten columns are 240 pixels wide and are centred. Eight rows are 192 high, and the view
        // ends at 168, above the bottom row.
        Assert.Equal(((240 - GameCanvas.w) / 2, 168 - GameCanvas.h), (GameScr.cmx, GameScr.cmy));
    }

    [Scenario]
    public void A_drag_moves_the_view_and_not_the_player_until_the_player_moves()
    {
        var stage = new Stage();
        var resting = GameScr.cmx;

        stage.Client.Drag(300, 100, 200, 100);
        stage.Client.Tick(30);
        Assert.Equal((resting + 100, 700), (GameScr.cmx, Me.cx));

        stage.Client.Hold(HostKey.Left, ticks: 3);
        stage.Client.Tick(60);
        Assert.InRange(Me.cx - GameScr.cmx, GameCanvas.hw - 1, GameCanvas.hw + 1);
    }
}
