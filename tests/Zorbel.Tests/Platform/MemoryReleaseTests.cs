/*
 * Brings a client into the game world, triggers one of several moments, and checks that memory is
 * released exactly once at each. The panel moments first need an open panel, so the set-up depends
 * on the moment chosen. The release count is read after that set-up, so only the action itself is
 * measured.
 */
namespace Zorbel.Tests.Platform;

public sealed class MemoryReleaseTests
{
    public enum Moment
    {
        PanelCloses,
        PanelGoesBackToItsList,
        TileSetLoads,
        WaterPicturesLoad,
        AtlasIsFreed,
        GameQuits,
    }

    [ScenarioTheory]
    [InlineData(Moment.PanelCloses)]
    [InlineData(Moment.PanelGoesBackToItsList)]
    [InlineData(Moment.TileSetLoads)]
    [InlineData(Moment.WaterPicturesLoad)]
    [InlineData(Moment.AtlasIsFreed)]
    [InlineData(Moment.GameQuits)]
    public void Memory_is_released_once_at_each_moment_when_a_pause_goes_unnoticed(Moment moment)
    {
        // At zoom level 1, where the tiles are packaged one picture each.
        var client = Playthrough.InWorld(client: new ClientOptions { SmallWindow = true }).Client;
        if (moment is Moment.PanelCloses or Moment.PanelGoesBackToItsList)
            client.OpenMainPanel(0);
        if (moment is Moment.PanelGoesBackToItsList)
        {
            GameCanvas.panel.setTypeZone();
            client.UntilPanel(Panel.TYPE_ZONE);
        }

        int before = client.MemoryReleases;
        switch (moment)
        {
            // The same call serves both cases: from the zone panel, hide() goes back to the list
            // instead of closing.
            case Moment.PanelCloses or Moment.PanelGoesBackToItsList:
                GameCanvas.panel.hide();
                break;
            case Moment.TileSetLoads:
                // With no tile set remembered as the last one, loadMainTile has to load the
                // current set again.
                TileMap.lastTileID = -1;
                TileMap.loadMainTile();
                break;
            case Moment.WaterPicturesLoad:
                TileMap.loadTileImage();
                break;
            case Moment.AtlasIsFreed:
                SmallImage.freeBig();
                break;
            case Moment.GameQuits:
                GameMidlet.exit();
                break;
        }

        Assert.Equal(before + 1, client.MemoryReleases);
    }
}
