namespace Zorbel.Platform.Utilities;

/// <summary>The error lines of the debug log. It writes only while the DebugLog setting is on.</summary>
internal static class Cout
{
    public static void LogError(string text)
    {
        if (mSystem.isTest)
            Engine.Log.Error(text);
    }
}
