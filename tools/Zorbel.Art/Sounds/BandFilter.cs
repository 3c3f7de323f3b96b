namespace Zorbel.Art.Sounds;

/// <summary>Lets through what lies near a pitch, which may change from sample to sample.</summary>
internal sealed class BandFilter(int rate)
{
    private const double Damping = 0.8;

    private double low, band, smoothed;

    /// <summary>White noise comes out about equally loud at any pitch.</summary>
    public double Pass(double sample, double pitch)
    {
        var step = 2 * Math.Sin(Math.PI * Math.Min(pitch, rate / 6.0) / rate);
        low += step * band;
        band += step * (sample - low - Damping * band);
        smoothed += Math.Min(1, 2 * step) * (band - smoothed);
        return smoothed / Math.Sqrt(step);
    }
}
