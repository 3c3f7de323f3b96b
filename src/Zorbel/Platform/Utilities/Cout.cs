namespace Zorbel.Platform.Utilities;

/// <summary>The debug log by level. It writes only while the DebugLog setting is on.</summary>
internal static class Cout
{
    private static int count;

    public static void println(string text)
    {
        if (mSystem.isTest)
            Engine.Log.Info((count++ % 2 == 0 ? ">>>--- " : "***--- ") + text);
    }

    public static void Log(string text) => Engine.Log.Debug(text);

    public static void LogWarning(string text)
    {
        if (mSystem.isTest)
            Engine.Log.Warning(text);
    }

    public static void LogError(string text)
    {
        if (mSystem.isTest)
            Engine.Log.Error(text);
    }
}
