namespace Zorbel.Engine.Audio;

/// <summary>Plays any number of one-shot sounds over at most one loop. Volumes run from 0 to 1. Safe on any thread.</summary>
public interface IAudio
{
    SoundClip? CurrentLoop { get; }

    void Play(SoundClip clip, float volume);

    /// <summary>Starts a loop from its beginning, in place of the current one.</summary>
    void Loop(SoundClip clip, float volume);

    void StopLoop();

    void StopAll();
}
