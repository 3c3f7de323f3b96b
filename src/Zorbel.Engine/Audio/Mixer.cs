namespace Zorbel.Engine.Audio;

/// <summary>Adds up the sounds that are playing, for whoever feeds the audio device.</summary>
public sealed class Mixer : IAudio
{
    private const int MostOneShots = 24;

    private readonly Lock gate = new();
    private readonly Voice[] oneShots = new Voice[MostOneShots];
    private Voice loop;
    private int nextOneShot;

    public SoundClip? CurrentLoop { get; private set; }

    public void Play(SoundClip clip, float volume)
    {
        var voice = new Voice(clip.Samples, volume);
        lock (gate)
        {
            // With every voice busy, one of the older sounds gives way.
            int free = Array.FindIndex(oneShots, static other => other.HasEnded);
            oneShots[free >= 0 ? free : nextOneShot++ % MostOneShots] = voice;
        }
    }

    public void Loop(SoundClip clip, float volume)
    {
        var voice = new Voice(clip.Samples, volume);
        lock (gate)
            (loop, CurrentLoop) = (voice, clip);
    }

    public void StopLoop()
    {
        lock (gate)
            (loop, CurrentLoop) = (default, null);
    }

    public void StopAll()
    {
        StopLoop();
        lock (gate)
            Array.Clear(oneShots);
    }

    /// <summary>Fills the buffer with the next samples, in the format of <see cref="SoundClip"/>.</summary>
    public void Mix(Span<short> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (ref var voice in oneShots.AsSpan())
                voice.AddTo(output);

            while (!output.IsEmpty && !loop.HasEnded)
            {
                output = output[loop.AddTo(output)..];
                if (loop.HasEnded)
                    loop.Rewind();
            }
        }
    }

    private struct Voice(short[] samples, float volume)
    {
        private int position;

        public readonly bool HasEnded => samples is null || position >= samples.Length;

        public void Rewind() => position = 0;

        /// <summary>Returns how many samples it had left to add.</summary>
        public int AddTo(Span<short> output)
        {
            int count = HasEnded ? 0 : int.Min(output.Length, samples.Length - position);
            for (int i = 0; i < count; i++)
                output[i] = short.CreateSaturating(output[i] + samples[position + i] * volume);
            position += count;
            return count;
        }
    }
}
