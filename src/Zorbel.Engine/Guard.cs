namespace Zorbel.Engine;

/// <summary>The one place that hears of every error which the game catches in order to go on.</summary>
public static class Guard
{
    /// <summary>Raised with the place and the error, on the thread that caught it.</summary>
    public static event Action<string, Exception>? Reported;

    public static void Report(string where, Exception error)
    {
        if (Log.DebugEnabled)
            Log.Debug($"[guard] {where}: {error}");
        Reported?.Invoke(where, error);
    }

    public static void Run(string where, Action action) => Run(where, action, static run => run());

    /// <summary>Passes <paramref name="argument"/> on, so that a per-frame caller needs no closure.</summary>
    public static void Run<T>(string where, T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Report(where, error);
        }
    }

    /// <summary>Asks a question whose failure counts as "no".</summary>
    public static bool Ask(string where, Func<bool> question)
    {
        try
        {
            return question();
        }
        catch (Exception error)
        {
            Report(where, error);
            return false;
        }
    }
}
