namespace Zorbel.Engine.Windowing;

/// <summary>Turns passing time into whole steps at a rate, carrying the remainder over.</summary>
public sealed class FixedStep
{
    /// <summary>After a longer stall the lost time is given up, or a slow machine would fall further behind with every pass.</summary>
    public const double LongestCatchUpSeconds = 0.25;

    // Starting half-way keeps rounding from turning one step a pass into none and then two.
    private double owed = 0.5;

    public int Advance(double seconds, double stepsPerSecond)
    {
        owed += double.Min(seconds, LongestCatchUpSeconds) * stepsPerSecond;
        int steps = (int)owed;
        owed -= steps;
        return steps;
    }
}
