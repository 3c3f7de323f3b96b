/*
 * Checks the map grid, the tile pictures, water lines, tinted decorations and exits. TileMap and
 * its neighbours keep their state in static fields, so a scenario first makes a client or builds a
 * small map and then sets the fields its call reads. Several scenarios load or build twice,
 * because what an earlier map left behind must not decide the result of the next one.
 */
namespace Zorbel.Tests.World.Maps;

public class TileMapTests
{
    [Scenario]
    public void Cells_beyond_either_axis_read_as_outside_and_cannot_be_set()
    {
        Stage.BuildMap(columns: 3, rows: 20);
        var before = TileMap.types.ToArray();

        // With 3 columns, y * 3 + x gives 53 for (-1, 18) and 51 for (3, 16), both inside the 60
        // cells. Each axis therefore has to be checked by itself, or these would read and
        // overwrite cells of a neighbouring row.
        foreach (var (x, y) in new[] { (-1, 18), (3, 16), (0, -1), (0, 20) })
        {
            TileMap.setTileTypeAt(x, y, TileMap.T_BRIDGE);
            Assert.Equal(1000, TileMap.tileTypeAt(x, y));
            Assert.False(TileMap.tileTypeAt(x * 24, y * 24, TileMap.T_OUTSIDE));
        }

        Assert.Equal(before, TileMap.types);
        Assert.Equal(Stage.Ground, TileMap.GroundBelow(30, 5));
        // A search that starts below the ground finds nothing and returns null rather than a
        // height.
        Assert.Null(TileMap.GroundBelow(30, Stage.Ground + 24));
    }

    [Scenario]
    public void Missing_tile_pictures_are_tried_again_by_the_next_map()
    {
        _ = new TestClient();
        TileMap.tileID = 77;
        // This first load finds no picture for set 77. The failure must not be remembered, or the
        // load after the picture is stored would be skipped.
        TileMap.loadMainTile();
        Rms.saveRMS("x277.png", Stage.Png(48, 96, 0x336633));

        TileMap.loadMainTile();

        var painting = Painting.Of(g => TileSet.Paint(g, 2, 0, 0));
        // Tile 2 is the second in the strip and starts 24 px down.
        Assert.Equal(24, painting.Image("77").Source.Y);
    }

    [Scenario]
    public void An_undescribed_tile_set_ends_the_program_in_the_world_but_not_on_the_creation_screen()
    {
        var client = new TestClient();
        Stage.BuildMap(3, 20);
        TileMap.tileID = 46;

        // The creation screen goes first, while the client has not quit, since the map load after
        // it ends the program.
        TileMap.loadTileCreatChar();
        Assert.False(client.HasQuit);

        TileMap.loadMap(46);
        Assert.True(client.HasQuit);
        Assert.Contains("tile set 46", Scenario.LogText);
    }

    [Scenario]
    public void Every_map_with_flowing_water_gets_its_own_water_line()
    {
        _ = new TestClient();
        for (var map = 0; map < 2; map++)
        {
            Stage.BuildMap(3, 20);
            BackgroudEffect.vBgEffect.removeAllElements();
            // The water cell at column 1, row 5 must lie inside the visible range set next. The
            // second round fails if the painter still believes that the line of the first map
            // exists.
            TileMap.setTileTypeAt(1, 5, TileMap.T_WATERFLOW);
            (GameScr.gssx, GameScr.gssxe, GameScr.gssy, GameScr.gssye) = (0, 3, 0, 20);

            WaterPainter.Update();
            Assert.True(BackgroudEffect.Has(BackgroudEffect.TYPE_WATER), $"map {map + 1} has no water line");
        }
    }

    [Scenario]
    public void A_new_decoration_picture_replaces_its_old_tinted_copy_and_record()
    {
        _ = new TestClient();
        TileMap.tileID = 12;
        var item = new BgItem { idImage = 3, layer = 1 };
        TileMap.vCurrItem.addElement(item);
        BgItem.imgNew.put("3", Image.createImage(Stage.Png(20, 20, 0xC80000))!);
        item.changeColor();

        BgItemMn.blendcurrBg(3, Image.createImage(Stage.Png(20, 20, 0x0000C8))!);

        // The old picture was pure red and the new one is pure blue at 200. A colour between 137
        // and 142 therefore has no red or green left and a dimmed blue, both in the cached copy
        // and in the one loaded from the record.
        foreach (var tinted in new[] { BgItem.imgNew.get("3blend1")!, BgItemMn.LoadTinted(1, 3)! })
            Assert.InRange(tinted.getRGB(5, 5) & 0xFFFFFF, 137, 142);
    }

    /// <summary>
    /// On map 22 the left edge decides, hidden at 10 and listed at 25. A home door is hidden on map
    /// 7 but listed on map 0, and the exit at height 151 is hidden on map 45 but not on 47.
    /// </summary>
    [ScenarioTheory]
    [InlineData(22, 10, 300, false, false)]
    [InlineData(22, 25, 300, false, true)]
    [InlineData(0, 200, 300, true, true)]
    [InlineData(7, 200, 300, true, false)]
    [InlineData(7, 200, 300, false, true)]
    [InlineData(45, 200, 151, false, false)]
    [InlineData(47, 200, 151, false, true)]
    public void Exits_that_are_not_for_the_player_get_neither_a_place_nor_a_sign(int map, int minX, int minY, bool isHomeDoor, bool isListed)
    {
        _ = new TestClient();
        TileMap.mapID = map;

        // The constructor itself enters the exit in vGo and puts up its sign, so nothing else has
        // to be called.
        _ = new Waypoint(minX, minY, minX + 24, minY + 24, isHomeDoor, isHomeDoor, "Away");

        Assert.Equal((isListed, isListed), (TileMap.vGo.Count == 1, PopUp.vPopups.Count == 1));
    }
}
