/*
 * Starts the client process in a fresh folder with one environment variable set, and checks that
 * it exits with code 1 after writing a single log line that names the cause.
 */
namespace Zorbel.Tests.Platform.Hosting;

/// <summary>The real program, as a process of its own.</summary>
public class ProgramTests
{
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
