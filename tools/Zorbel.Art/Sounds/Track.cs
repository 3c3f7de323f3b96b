namespace Zorbel.Art.Sounds;

/// <summary>A short mono sound that is built up from voices. Times are seconds and pitches are hertz.</summary>
internal sealed class Track(double seconds)
{
    private const int Rate = 22050;
    private const double Peak = 0.85;
    private const double Attack = 0.004, Release = 0.012;

    private readonly double[] samples = new double[(int)(seconds * Rate)];
    private readonly Random chance = new(1);

    /// <summary>The pitch so many semitones above the C in the middle of the treble staff.</summary>
    public static double Note(int semitones) => 523.25 * Math.Pow(2, semitones / 12.0);

    /// <summary>Falls away from the first moment.</summary>
    public static double Struck(double progress) => Math.Exp(-4 * progress) * (1 - progress);

    /// <summary>Rises and falls again.</summary>
    public static double Arch(double progress) => Math.Sin(Math.PI * Math.Pow(progress, 0.7));

    /// <summary>Rises almost to the end.</summary>
    public static double Swell(double progress) => Math.Sin(Math.PI * Math.Pow(progress, 2.2));

    /// <summary>A gliding tone. <paramref name="edge"/> adds overtones; <paramref name="warble"/> is the rate of a vibrato.</summary>
    public Track Tone(double from, double to, double gain = 1, double edge = 0, double warble = 0, Func<double, double>? shape = null, double at = 0)
    {
        var phase = 0.0;
        return Add(at, gain, shape, (time, progress) =>
        {
            phase += Math.Tau * Glide(from, to, progress) * (1 + 0.05 * Math.Sin(Math.Tau * warble * time)) / Rate;
            return Math.Sin(phase + edge * Math.Sin(phase));
        });
    }

    /// <summary>Noise in a band whose middle glides.</summary>
    public Track Noise(double from, double to, double gain = 1, Func<double, double>? shape = null, double at = 0)
    {
        var band = new BandFilter(Rate);
        return Add(at, gain, shape, (_, progress) => band.Pass(chance.NextDouble() * 2 - 1, Glide(from, to, progress)));
    }

    /// <summary>Notes of a small bell, one after another.</summary>
    public Track Chime(double gap, int[] notes, double gain = 1, double at = 0)
    {
        foreach (var (index, note) in notes.Index())
        {
            var turn = Math.Tau * Note(note);
            Add(at + index * gap, gain, Struck, (time, _) => Math.Sin(turn * time) + 0.35 * Math.Sin(3 * turn * time) * Math.Exp(-25 * time));
        }

        return this;
    }

    /// <summary>Small pops at chance moments.</summary>
    public Track Crackle(int pops, double pitch, double gain, double at = 0)
    {
        for (var i = 0; i < pops; i++)
        {
            var (when, turn) = (chance.NextDouble() * 0.85, Math.Tau * pitch * (0.6 + chance.NextDouble()));
            Add(at + when * (seconds - at), gain * (1 - when), _ => 1, (time, _) => Math.Sin(turn * time) * Math.Exp(-220 * time));
        }

        return this;
    }

    public byte[] ToWav() => Wav.Of(samples, Rate, Peak);

    private static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    /// <summary>Mixes in a voice that lasts to the end of the track, eased in and out so that it cannot click.</summary>
    private Track Add(double at, double gain, Func<double, double>? shape, Func<double, double, double> voice)
    {
        var first = (int)(at * Rate);
        var length = (samples.Length - 1 - first) / (double)Rate;
        for (var i = first; i < samples.Length; i++)
        {
            var time = (i - first) / (double)Rate;
            var ease = Math.Min(1, Math.Min(time / Attack, (length - time) / Release));
            samples[i] += gain * ease * (shape ?? Struck)(time / length) * voice(time, time / length);
        }

        return this;
    }
}
