/*
 * Lets the player pick a server in two steps, using one grid of buttons that is replaced in place.
 * Showing the screen offers two regions, and pressing one filters the server directory into a
 * button per match. Pressing a server stores its index and hands over to the server screen.
 */
namespace Zorbel.Ui.Screens;

/// <summary>The server chooser: first the two regions, then a grid of the servers in the chosen one.</summary>
internal sealed class ServerScr : mScreen
{
    private const int Gap = 5;
    private const int Vietnamese = 0;

    private Command[] vecServer = [];

    public override void switchToMe()
    {
        SoundMn.gI().stopAll();
        StartScreens.ShowAnySky();
        base.switchToMe();
        ShowGrid([new("VIỆT NAM", () => ShowRegion(vietnamese: true)), new("GLOBAL", () => ShowRegion(vietnamese: false))]);
    }

    public override void update()
    {
        StartScreens.DriftSky();
        // A press may replace vecServer during the loop, which then finishes over the old array.
        foreach (var button in vecServer)
            StartScreens.PerformIfClicked(button);
    }

    public override void updateKey() => GameCanvas.clearKeyPressed();

    public override void paint(mGraphics g)
    {
        GameCanvas.paintBGGameScr(g);
        foreach (var button in vecServer)
            button.paint(g);
        base.paint(g);
    }

    private static void Choose(int index)
    {
        Session_ME.gI().clearSendingMessage();
        ServerListScreen.ipSelect = index;
        GameCanvas.serverScreen.selectServer();
        GameCanvas.serverScreen.switchToMe();
    }

    private void ShowRegion(bool vietnamese)
    {
        // Index() comes before the filter, so Choose gets the position in the whole directory: if
        // servers 0 and 2 match, the second button passes 2, not 1.
        Command[] servers =
        [
            .. ServerListScreen.Directory.Servers.Index()
                .Where(server => (server.Item.Language == Vietnamese) == vietnamese)
                .Select(server => new Command(server.Item.Name, () => Choose(server.Index))),
        ];

        // An empty grid would leave no way back.
        if (servers.Length > 0)
            ShowGrid(servers);
    }

    private void ShowGrid(Command[] buttons)
    {
        var columns = GameCanvas.w > 243 && buttons.Length > 2 ? 3 : 2;
        // Rounds up to count a part-filled last row: 7 buttons in 3 columns give (7 + 2) / 3 = 3.
        var rows = (buttons.Length + columns - 1) / columns;
        var (stepX, stepY) = (Command.ButtonWidth + Gap, cmdH + Gap);
        var (gridX, gridY) = (GameCanvas.hw - columns * stepX / 2, GameCanvas.hh - rows * stepY / 2);
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].At(gridX + i % columns * stepX, gridY + i / columns * stepY).w = Command.ButtonWidth;
        vecServer = buttons;
    }
}
