namespace Zorbel.Art.Sounds;

/// <summary>Sounds without an end. Every tone and swell fits a whole number of times into its loop, so the end runs on into the start.</summary>
internal static class Loops
{
    /// <summary>The mixer's own rate: resampling would disturb the first and last samples.</summary>
    private const int Rate = 44100;

    private const double Peak = 0.9;

    public static byte[] Engine()
    {
        var rumble = Noise(seconds: 1, pitch: 260, seed: 1);
        return Render(rumble.Length, (i, time) =>
            0.3 * rumble[i] + (0.8 + 0.2 * Wave(8, time)) * (Wave(82, time) + 0.6 * Wave(165, time) + 0.3 * Wave(246, time)) + 0.08 * Wave(660, time));
    }

    public static byte[] Rain()
    {
        const int Seconds = 3, Drops = 150, DropLength = Rate / 50;
        var (hiss, patter) = (Noise(Seconds, pitch: 3200, seed: 2), Noise(Seconds, pitch: 900, seed: 3));
        var chance = new Random(4);
        for (var drop = 0; drop < Drops; drop++)
        {
            var (start, pitch, gain) = (chance.Next(patter.Length), chance.Next(1100, 3400), 3 * chance.NextDouble());
            for (var i = 0; i < DropLength; i++)
                patter[(start + i) % patter.Length] += gain * Wave(pitch, i / (double)Rate) * Math.Exp(-7.0 * i / DropLength);
        }

        return Render(hiss.Length, (i, _) => hiss[i] + 0.6 * patter[i]);
    }

    public static byte[] Recharge() => Render(Rate, (_, time) =>
        Wave(131, time) + 0.5 * Wave(196, time) + 0.3 * Wave(198, time)
        + (0.25 + 0.15 * Wave(6, time)) * Wave(392, time) + (0.14 - 0.1 * Wave(3, time)) * Wave(659, time));

    private static double Wave(int pitch, double time) => Math.Sin(Math.Tau * pitch * time);

    /// <summary>The filter goes round twice, so that it starts the kept round in the state in which it ends it.</summary>
    private static double[] Noise(int seconds, double pitch, int seed)
    {
        var filter = new BandFilter(Rate);
        var samples = new double[seconds * Rate];
        for (var round = 0; round < 2; round++)
        {
            var chance = new Random(seed);
            for (var i = 0; i < samples.Length; i++)
                samples[i] = filter.Pass(chance.NextDouble() * 2 - 1, pitch);
        }

        return samples;
    }

    private static byte[] Render(int length, Func<int, double, double> sample) =>
        Wav.Of([.. Enumerable.Range(0, length).Select(i => sample(i, i / (double)Rate))], Rate, Peak);
}
