using Zorbel.Engine.Audio;

namespace Zorbel.Tests.Support;

/// <summary>Notes what is played, by clip name: "sound/8" for an effect, "music/1" for a loop.</summary>
internal sealed class FakeAudio : IAudio
{
    public List<(string Name, float Volume)> Played { get; } = [];

    public SoundClip? CurrentLoop { get; private set; }

    public void Play(SoundClip clip, float volume) => Played.Add((clip.Name, volume));

    public void Loop(SoundClip clip, float volume) => Play(CurrentLoop = clip, volume);

    public void StopLoop() => CurrentLoop = null;

    public void StopAll() => StopLoop();
}
