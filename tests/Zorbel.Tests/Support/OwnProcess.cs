using System.Diagnostics;
using System.Reflection;

namespace Zorbel.Tests.Support;

/// <summary>Runs a scenario in a process of its own, for one that measures the process: its heap, its threads or its handles.</summary>
internal static class OwnProcess
{
    /// <summary>Runs a static method and gives what it printed; fails, with that text, when the method does.</summary>
    public static string Run(Action scenario, TimeSpan patience)
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Zorbel.Tests.dll"), $"{scenario.Method.MetadataToken}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEndAsync();
        bool hasEnded = process.WaitForExit(patience);
        if (!hasEnded)
            process.Kill();

        Assert.True(hasEnded && process.ExitCode == 0, (hasEnded ? "" : "The scenario did not end.\n") + output.Result);
        return output.Result;
    }

    private static int Main(string[] arguments)
    {
        var scenario = typeof(OwnProcess).Module.ResolveMethod(int.Parse(arguments[0]))!;
        try
        {
            Scenario.Run(() => scenario.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null));
            return 0;
        }
        catch (Exception error)
        {
            Console.WriteLine(error);
            return 1;
        }
    }
}
