/*
 * Starts the game: Main loads the settings, which the log switch and Play both read, then Play
 * opens the data folder, window and sound and runs the loop. A settings or display failure gives
 * exit code 1.
 */
using Zorbel.Engine.Audio;
using Zorbel.Engine.Sdl;
using Zorbel.Engine.Windowing;
using Host = Zorbel.Platform.Hosting.Main;

namespace Zorbel;

/// <summary>Joins the game to the real window, speakers and data folder.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            Settings.Current = Settings.Load();
            Log.DebugEnabled = Settings.Current.DebugLog;
            Host.Arguments = args;
            Play();
            return 0;
        }
        catch (Exception error) when (error is SettingsException or NoDisplayException)
        {
            Log.Error(error.Message);
            return 1;
        }
    }

    private static void Play()
    {
        var (width, height) = Host.OpenDataFolder(Settings.Current.DataFolder);
        using var window = new SdlWindow("Zorbel", width, height);
        Host.Desktop = window;

        var mixer = new Mixer();
        // Declared after the window, so it is disposed before it when the loop returns or throws.
        using var speakers = new SdlSpeakers(mixer);
        Sound.Output = mixer;

        GameLoop.Run(window, new Host(new mGraphics(window.Renderer), width, height));
    }
}
