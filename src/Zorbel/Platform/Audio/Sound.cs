using Zorbel.Engine.Audio;

namespace Zorbel.Platform.Audio;

/// <summary>The packaged clips by number, and the rules for playing them. A missing clip is silent.</summary>
internal static class Sound
{
    /// <summary>Loops are quieter than asked by this much, but never quite silent.</summary>
    private const float LoopDamping = 0.3f;
    public const float Faintest = 0.01f;

    private static SoundClip?[] loops = [];
    private static SoundClip?[] effects = [];

    public static IAudio Output { get; set; } = new Mixer();

    /// <summary>Finds the clips by their names, such as "sound/8", once.</summary>
    public static void init(int loopCount, int effectCount, Func<string, SoundClip?> find)
    {
        if (loops.Length > 0)
            return;

        loops = [.. Enumerable.Range(0, loopCount).Select(id => find($"music/{id}"))];
        effects = [.. Enumerable.Range(0, effectCount).Select(id => find($"sound/{id}"))];
    }

    public static SoundClip? Packaged(string name) => Assets.Locate($"res/{name}.wav") is { } file ? SoundClip.FromFile(name, file) : null;

    public static void playSound(int id, float volume)
    {
        if (GameCanvas.isPlaySound && At(effects, id) is { } clip)
            Output.Play(clip, volume);
    }

    /// <summary>Starts a loop, unless it is the one that is playing.</summary>
    public static void playMus(int id, float volume)
    {
        if (GameCanvas.isPlaySound && At(loops, id) is { } clip && Output.CurrentLoop != clip)
            Output.Loop(clip, volume > LoopDamping ? volume - LoopDamping : Faintest);
    }

    /// <summary>Stops a loop, if it is the one that is playing.</summary>
    public static void stopMusic(int id)
    {
        if (Output.CurrentLoop == At(loops, id))
            Output.StopLoop();
    }

    /// <summary>Whether any loop is playing.</summary>
    public static bool isPlayingSound() => Output.CurrentLoop is not null;

    public static void stopAllz() => Output.StopAll();

    private static SoundClip? At(SoundClip?[] clips, int id) => id >= 0 && id < clips.Length ? clips[id] : null;
}
