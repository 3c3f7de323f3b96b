/*
 * Covers the client's start-up settings and its outer shell: frame rate, opening web pages, window
 * size and zoom across restarts, the time scale, and painter errors. TestClient runs the client
 * and can restart it, while fakes take the place of the desktop and the renderer. Much of the
 * state checked is static, so tests set it up before acting and read it directly afterwards.
 */
namespace Zorbel.Tests.Platform.Hosting;

public class HostTests
{
    [ScenarioTheory]
    [InlineData(144, 144)]
    [InlineData(240, 240)]
    [InlineData(100, 60)]
    [InlineData(null, 60)]
    public void The_stored_frame_rate_is_read_unsigned(int? stored, int expected)
    {
        Main.OpenDataFolder(Scenario.NewFolder());
        if (stored is { } rate)
            Rms.saveRMSInt("maxFps", rate);

        // 240 does not fit a signed byte and would read as -16, so it shows that the value is
        // taken as unsigned. The stored 100 ends at 60, as does having no record.
        Assert.Equal(expected, new Main(new mGraphics(new NullRenderer()), 1024, 600).FramesPerSecond);
    }

    [Scenario]
    public void Only_web_addresses_reach_the_browser()
    {
        var desktop = new FakeDesktop();
        Main.Desktop = desktop;

        string?[] asked = [null, "", "/bin/sh", "file:///etc/passwd", "calc.exe", "javascript:1", "-x http://a.test", "HTTPS://a.test/x y"];
        foreach (string? address in asked)
            GameMidlet.platformRequest(address);

        // Only the last address passes, and it arrives normalised: the scheme in lower case and
        // the space as %20.
        Assert.Equal(["https://a.test/x%20y"], desktop.OpenedPages);
    }

    [Scenario]
    public void The_window_size_and_the_records_outlast_a_restart_until_the_zoom_changes()
    {
        var client = new TestClient(new() { SmallWindow = true });
        Assert.Equal((1, 720, 320), (mGraphics.zoomLevel, GameCanvas.w, GameCanvas.h));
        string picture = "x1picture";
        Rms.saveRMSInt(picture, 7);
        Main.TimeScale = 2;

        client.Restart(second =>
        {
            Assert.Equal((1, 7, 1f), (mGraphics.zoomLevel, Rms.loadRMSInt(picture), Main.TimeScale));
            // These changes are made inside the second run but show in the third, which starts at
            // zoom 2 with another size and no longer finds the picture record. The time scale, by
            // contrast, is back at 1 after the first restart.
            Rms.saveRMSInt("levelScreenKN", 0);
            Rms.DeleteStorage(GameMidlet.VERSION);
        });
        client.Restart(third => Assert.Equal((2, 512, 300, -1), (mGraphics.zoomLevel, GameCanvas.w, GameCanvas.h, Rms.loadRMSInt(picture))));
    }

    [Scenario]
    public void The_time_scale_changes_the_ticks_in_a_second_and_never_stops_them()
    {
        var client = new TestClient();
        // The valid 2 comes first and the values after it must be refused. One second then gives 2
        // x 60 = 120 ticks.
        foreach (float scale in new[] { 2, 0, -1, float.NaN, float.PositiveInfinity })
            Main.TimeScale = scale;
        long before = client.Ticks;

        client.Wait(1000);

        Assert.Equal(120, client.Ticks - before);
    }

    [Scenario]
    public void A_failing_painter_is_reported_and_leaves_no_translation_behind()
    {
        _ = new TestClient();
        new FailingScreen().switchToMe();
        var g = new mGraphics(new NullRenderer());

        Assert.Single(Scenario.CollectGuardReports(() => GameMidlet.gameCanvas.paint(g)));

        Assert.Equal((0, 0), (g.getTranslateX(), g.getTranslateY()));
    }

    private sealed class FailingScreen : mScreen
    {
        public override void paint(mGraphics g)
        {
            // The exception leaves this translation in place, so the (0, 0) seen afterwards must
            // come from the caller's clean-up.
            g.translate(30, 40);
            throw new InvalidOperationException();
        }
    }
}
