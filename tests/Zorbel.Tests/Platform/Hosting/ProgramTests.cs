namespace Zorbel.Tests.Platform.Hosting;

/// <summary>The real program, as a process of its own.</summary>
public class ProgramTests
{
    private static readonly string Servers = ClientOptions.ServerListFor(port: 1);

    [Scenario]
    public void TheWindowTakesRealInputAndClosesCleanlyEvenWithoutAnAudioDevice()
    {
        // A windowless run shows where the buttons will be.
        var rehearsal = new TestClient();
        rehearsal.Until(() => GameCanvas.currentScreen is ServerScr);
        var region = rehearsal.Paint().Text("GLOBAL").Box;
        rehearsal.Click(region);
        var server = rehearsal.Paint().Text("Sandbox").Box;

        string folder = Scenario.NewFolder();
        using var window = new RealWindow(folder, Servers, ("SDL_AUDIO_DRIVER", "none at all"));
        Assert.Contains("1024x600", window.Geometry);

        window.Until(() =>
        {
            window.Click(region);
            window.Click(server);
            return File.Exists(Path.Combine(folder, "records", "svselect"));
        });

        Assert.Equal(0, window.Close());
        Assert.Contains("APP QUIT", window.Log);
        Assert.DoesNotContain("[guard]", window.Log);
    }

    [ScenarioTheory]
    [InlineData("ZORBEL_DEBUGLOG", "false", "Cannot open a window")]
    [InlineData("ZORBEL_SERVERLIST", "nonsense", "ServerList")]
    public void NoDisplayOrABadSettingEndsInOneLine(string variable, string value, string expected)
    {
        using var client = new ClientProcess(Scenario.NewFolder(), new Dictionary<string, string> { [variable] = value });

        Assert.Equal(1, client.WaitForExit());
        Assert.Contains(expected, Assert.Single(client.Log.Split('\n')));
    }
}
