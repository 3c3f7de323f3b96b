using Zorbel.Sandbox;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Platform.Hosting;

/// <summary>The real program, as a process of its own.</summary>
public class ProgramTests
{
    [Scenario]
    public void The_window_takes_real_input_and_closes_cleanly_even_without_an_audio_device()
    {
        // A windowless run shows where the buttons will be.
        var rehearsal = new TestClient();
        rehearsal.Until(() => GameCanvas.currentScreen is ServerScr);
        var region = rehearsal.Paint().Text("GLOBAL").Box;
        rehearsal.Click(region);
        var server = rehearsal.Paint().Text("Sandbox").Box;

        string folder = Scenario.NewFolder();
        using var sandbox = new SandboxServer();
        using var window = new RealWindow(folder, ClientOptions.ServerListFor(sandbox.Port), ("SDL_AUDIO_DRIVER", "none at all"));
        Assert.Contains("1024x600", window.Geometry);

        window.Until(() =>
        {
            window.Click(region);
            window.Click(server);
            return File.Exists(Path.Combine(folder, "records", "svselect"));
        });
        window.Until(() =>
        {
            window.Press("Return");
            return sandbox.Received.Count(Op.Login) > 0;
        });

        Assert.Equal(0, window.Close());
        Assert.Contains("APP QUIT", window.Log);
        Assert.DoesNotContain("[guard]", window.Log);
    }

    [ScenarioTheory]
    [InlineData("ZORBEL_DEBUGLOG", "false", "Cannot open a window")]
    [InlineData("ZORBEL_SERVERLIST", "nonsense", "ServerList")]
    public void No_display_or_a_bad_setting_ends_in_one_line(string variable, string value, string expected)
    {
        using var client = new ClientProcess(Scenario.NewFolder(), new Dictionary<string, string> { [variable] = value });

        Assert.Equal(1, client.WaitForExit());
        Assert.Contains(expected, Assert.Single(client.Log.Split('\n')));
    }
}
