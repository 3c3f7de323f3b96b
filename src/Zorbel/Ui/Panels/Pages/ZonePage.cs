/*
 * Shows one row for each entry of GameScr's zones, reading that object live on each paint. The row
 * index ties everything together: it picks the same position in the parallel arrays of crowding,
 * player counts and ranking names. A chosen row goes through TravelPage, which closes the panel
 * first and calls Request only after the slide.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The zones of this map, coloured by how crowded they are.</summary>
internal sealed class ZonePage(Panel panel) : TravelPage(panel)
{
    private const int Busy = 1;

    private static readonly int[] zoneColor = [0x00AA00, 0xE0F812, 0xD80000];

    protected override int RowCount => GameScr.gI().zones.Length;

    public override void PaintHeader(PanelHeader header)
    {
        header.Portrait(PanelHeader.ZoneKeeper);
        header.Title(Captions.Of($"{mResources.zone} {TileMap.zoneID}"));
        header.Line(1, TileMap.mapName);
    }

    protected override void PaintRow(mGraphics g, ListRow row)
    {
        var world = GameScr.gI();
        int zone = row.Index;
        // The level indexes zoneColor, so it is held within 0 to 2: a level of 5 takes the last
        // colour and -1 the first.
        int crowding = int.Clamp(world.pts[zone], 0, zoneColor.Length - 1);
        row.FillWithBox(g, zoneColor[crowding]);
        var numberFont = crowding == Busy ? mFont.sans_7_grey : mFont.sans_7_yellow;
        numberFont.drawString(g, NumberText.Of(world.zones[zone]), row.IconBox.CenterX, row.CenterY - 5, mFont.CENTER);
        row.WriteMiddle(g, mFont.sans_7_green2, Captions.Of($"{world.numPlayer[zone]}/{world.maxPlayer[zone]}"));

        // A null name means that there is no such ranking line, and the two lines are tested
        // separately.
        if (world.rankName1[zone] is { } first)
            row.WriteTopRight(g, mFont.sans_7_grey, Captions.Of($"{first}(Top {world.rank1[zone]})"));
        if (world.rankName2[zone] is { } second)
            row.WriteBottomRight(g, mFont.sans_7_grey, Captions.Of($"{second}(Top {world.rank2[zone]})"));
    }

    /// <summary>
    /// Sends the row's index, not the number from zones that is painted on the row.
    /// </summary>
    protected override void Request(int row) => Service.gI().requestChangeZone(row);
}
