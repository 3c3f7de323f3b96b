/*
 * Checks how Settings.Load combines a JSON file with outer configuration and how it refuses bad
 * input. Each case writes zorbel.json to a temporary folder and passes that folder as DataFolder
 * beside one named value.
 */
using Microsoft.Extensions.Configuration;

namespace Zorbel.Tests.Platform;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every case gets its own folder and no
    /// zorbel.json carries over.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorbel-settings-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_environment_overrides_the_file()
    {
        var settings = Load("""{ "DebugLog": true, "ServerList": "File:host:1:0,0,0" }""", "SERVERLIST", "Env:host:2:1:0:0,1,0");
        Assert.Equal((true, "Env:host:2:1:0:0,1,0"), (settings.DebugLog, settings.ServerList));
    }

    [Theory]
    [InlineData("{}", "DebugLog", "maybe", "DebugLog")]
    [InlineData("{}", "ServerList", "Name:host:port:0,0,0", "ServerList")]
    [InlineData("{}", "ServerList", "0,0", "ServerList")]
    [InlineData("{}", "SupportPage", "file:///etc/passwd", "SupportPage")]
    [InlineData("{ broken", "DebugLog", "true", "zorbel.json")]
    public void A_bad_value_is_named_in_one_line(string file, string name, string value, string named)
    {
        // The last row has a valid DebugLog but unreadable JSON, so the message must name the file
        // and not the setting.
        var refusal = Assert.Throws<SettingsException>(() => Load(file, name, value));
        Assert.Contains(named, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    private Settings Load(string file, string name, string value)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "zorbel.json"), file);
        return Settings.Load(new ConfigurationBuilder().AddInMemoryCollection([new("DataFolder", _folder.FullName), new(name, value)]).Build());
    }
}
