/*
 * Writes each message as one line to a single shared writer, which can be replaced while the
 * program runs.
 */
namespace Zorbel.Engine;

/// <summary>The always-on log and the debug log. Any thread may write.</summary>
public static class Log
{
    /// <summary>
    /// The setter wraps the writer so that calls from several threads do not interleave within a
    /// line.
    /// </summary>
    public static TextWriter Output { get; set => field = TextWriter.Synchronized(value); } = Console.Error;

    public static bool DebugEnabled { get; set; }

    public static void Info(string text) => Output.WriteLine(text);

    public static void Warning(string text) => Output.WriteLine("warning: " + text);

    public static void Error(string text) => Output.WriteLine("error: " + text);

    public static void Debug(string text)
    {
        if (DebugEnabled)
            Info(text);
    }
}
