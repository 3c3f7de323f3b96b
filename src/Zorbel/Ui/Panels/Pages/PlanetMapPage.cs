/*
 * Shows the planet picture through a movable view whose top left corner is (cmxMap, cmyMap) in
 * picture coordinates. Keys, drags, the wheel and Open all move it through PanTo, which keeps it
 * inside the picture. Paint subtracts that corner to place the marks on the screen, and ReadInput
 * adds it back to find which place was tapped.
 */
namespace Zorbel.Ui.Panels.Pages;

/// <summary>The picture of the planet, with marks where the player and the quest are. It pans by keys, drag and wheel.</summary>
internal sealed class PlanetMapPage(Panel panel) : PanelPage(panel)
{
    private const int PictureWidth = 250, PictureHeight = 220;
    private const int PanStep = 16;
    private const int Reach = 15;
    private const int PlateHeight = 12;
    private const float PlateOpacity = 0.55f;

    /// <summary>
    /// Fixed when the page is built, along with the picture, while the player's map is read anew on
    /// each paint.
    /// </summary>
    private readonly int planet = TileMap.planetID;
    private readonly Image? imgMap = GameCanvas.loadImageRMS($"/img/map{TileMap.planetID}.png");
    private int cmxMap, cmyMap;

    /// <summary>The view at the start of a drag.</summary>
    private (int X, int Y)? grabbed;

    /// <summary>The place that the hand points at.</summary>
    private (int Map, int X, int Y)? pointed;

    /// <summary>
    /// There are no rows, so PaintRow stays empty and the page does its own painting and input.
    /// </summary>
    protected override int RowCount => 0;

    public override void Open()
    {
        pointed = PlanetPoints.Find(planet, TileMap.mapID);
        if (pointed is { } here)
            PanTo(here.X - PageArea.Width / 2, here.Y - PageArea.Height / 2);
    }

    public override void ReadInput()
    {
        // Opposite keys taken together cancel out.
        PanTo(cmxMap + Pan(KeySlot.Right) - Pan(KeySlot.Left), cmyMap + Pan(KeySlot.Down) - Pan(KeySlot.Up));
        // Only a press that begins inside the page starts a drag. The view is stored so that
        // movement is measured from the start of the drag and not added up frame by frame.
        if (GameCanvas.isPointerJustDown && PageArea.Contains(GameCanvas.pxFirst, GameCanvas.pyFirst))
            grabbed = (cmxMap, cmyMap);
        if (grabbed is not { } start)
            return;

        // The picture follows the pointer: with the view at 40, a press at x 100 and the pointer
        // now at 70, the view goes to 40 + 100 - 70 = 70. A press that still counts as a click
        // pans nothing and picks a place on release.
        if (!GameCanvas.isPointerClick)
            PanTo(start.X + GameCanvas.pxFirst - GameCanvas.px, start.Y + GameCanvas.pyFirst - GameCanvas.py);
        else if (GameCanvas.isPointerJustRelease)
            PointAt(GameCanvas.px - PageArea.X + cmxMap, GameCanvas.py - PageArea.Y + cmyMap);
        // Has to come after the release is handled, since without grabbed the method returns
        // before PointAt.
        if (!GameCanvas.isPointerDown)
            grabbed = null;
    }

    public override void Wheel(int notches) => PanTo(cmxMap, cmyMap - notches * PanStep);

    public override void FireSelection() => Panel.setTypeMain();

    public override void PaintHeader(PanelHeader header)
    {
        header.PlayerPortrait();
        // The cast turns a negative planet into a huge number, so one comparison rejects both ends
        // of the range.
        header.Title((uint)planet < mResources.MENUGENDER.Length ? mResources.MENUGENDER[planet] : "");
        header.Line(1, TileMap.mapName);
        header.Line(2, Captions.Of($"{mResources.quest_place}: "));
        header.Line(3, NameOf(GameScr.getTaskMapId()) ?? mResources.random);
    }

    public override void Paint(mGraphics g)
    {
        PageArea.Clip(g);
        var (left, top) = (PageArea.X - cmxMap, PageArea.Y - cmyMap);
        g.drawImage(imgMap, left, top, mGraphics.TOP | mGraphics.LEFT);

        // Blinks: shown for 14 ticks out of every 20.
        if (PlanetPoints.Find(planet, GameScr.getTaskMapId()) is { } quest && GameCanvas.gameTick % 20 < 14)
            Pictures.Centered(g, ItemMap.imageFlare, left + quest.X, top + quest.Y);
        if (PlanetPoints.Find(planet, TileMap.mapID) is { } here)
            Pictures.Centered(g, Pictures.FaceOf(-1, Me.head), left + here.X, top + here.Y);
        if (pointed is { } place)
        {
            g.drawImage(Panel.imgBantay, left + place.X, top + place.Y + 5, mGraphics.TOP | mGraphics.LEFT);
            PaintName(g, NameOf(place.Map) ?? "", left + place.X, top + place.Y - 20);
        }

        PaintName(g, TileMap.mapName, PageArea.CenterX, PageArea.Y + 2);
    }

    protected override void PaintRow(mGraphics g, ListRow row)
    {
    }

    private static int Pan(int key) => GameCanvas.TakeKey(key) ? PanStep : 0;

    private static string? NameOf(int map) => (uint)map < TileMap.mapNames.Length ? TileMap.mapNames[map] : null;

    private void PanTo(int x, int y)
    {
        // With a page 180 wide, x stays within 0 to 70. Max is applied last, so a page wider than
        // the picture gives 0 and not a negative view.
        cmxMap = int.Max(0, int.Min(x, PictureWidth - PageArea.Width));
        cmyMap = int.Max(0, int.Min(y, PictureHeight - PageArea.Height));
    }

    private void PointAt(int x, int y)
    {
        // Candidates lie within 15 pixels on both axes, and the nearest wins. A tap near nothing
        // keeps the earlier place.
        var near = PlanetPoints.Of(planet).Where(point => int.Abs(point.X - x) <= Reach && int.Abs(point.Y - y) <= Reach).ToList();
        if (near.Count > 0)
            pointed = near.MinBy(point => Res.distance(point.X, point.Y, x, y));
    }

    /// <summary>Writes a name, moved in from the sides so that all of it can be read.</summary>
    private void PaintName(mGraphics g, string name, int x, int y)
    {
        int half = mFont.sans_7b_yellow.getWidth(name) / 2 + 2;
        // Max is outermost, so a name too wide for the page is aligned to the left edge.
        x = int.Max(PageArea.X + half, int.Min(x, PageArea.Right - half));

        // Yellow on sand is lost without it, and low graphics draw no shadows.
        g.setColor(0, PlateOpacity);
        g.fillRect(x - half, y, 2 * half, PlateHeight);
        mFont.sans_7b_yellow.drawString(g, name, x, y, mFont.CENTER, mFont.sans_7_grey);
    }
}
