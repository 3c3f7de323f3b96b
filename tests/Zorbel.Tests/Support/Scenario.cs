using System.Collections.Concurrent;

namespace Zorbel.Tests.Support;

/// <summary>What belongs to the running scenario, with or without a client: its log, its guard reports and its clean-up.</summary>
internal static class Scenario
{
    private static readonly StringWriter Logged = new();
    private static readonly ConcurrentQueue<GuardReport> Reports = [];
    private static readonly Stack<Action> CleanUps = [];
    private static bool hasBegun;
    private static int expecting;

    /// <summary>Everything logged so far. The debug log is included once <c>Log.DebugEnabled</c> is set.</summary>
    public static string LogText
    {
        get
        {
            lock (Log.Output)
                return Logged.ToString();
        }
    }

    public static void Begin()
    {
        hasBegun = true;
        Log.Output = Logged;
        Guard.Reported += (where, error) => Reports.Enqueue(new GuardReport(where, error));
    }

    public static void End()
    {
        while (CleanUps.TryPop(out var cleanUp))
            cleanUp();
        FailOnGuardReports();
        PackagedFiles.FailOnMisses();
    }

    /// <summary>A scenario that has its process to itself, and so needs no load context.</summary>
    public static void Run(Action steps)
    {
        Begin();
        try
        {
            steps();
        }
        finally
        {
            End();
        }
    }

    /// <summary>Runs when the scenario ends, the last added first.</summary>
    public static void AtEnd(Action cleanUp)
    {
        Assert.True(hasBegun, "This needs fresh static state: mark the test [Scenario] or [ScenarioTheory].");
        CleanUps.Push(cleanUp);
    }

    /// <summary>An empty folder that is deleted when the scenario ends.</summary>
    public static string NewFolder()
    {
        var folder = Directory.CreateTempSubdirectory("zorbel-test-");
        AtEnd(() => folder.Delete(recursive: true));
        return folder.FullName;
    }

    /// <summary>Runs steps during which guards may catch errors, and gives what they caught.</summary>
    public static List<GuardReport> CollectGuardReports(Action steps)
    {
        FailOnGuardReports();
        expecting++;
        try
        {
            steps();
            return TakeReports();
        }
        finally
        {
            expecting--;
        }
    }

    public static void FailOnGuardReports()
    {
        if (expecting == 0 && !Reports.IsEmpty)
            Assert.Fail("A guard caught an error:\n" + string.Join("\n", TakeReports().DistinctBy(report => report.Where).Take(3)));
    }

    private static List<GuardReport> TakeReports()
    {
        List<GuardReport> taken = [];
        while (Reports.TryDequeue(out var report))
            taken.Add(report);
        return taken;
    }
}

internal sealed record GuardReport(string Where, Exception Error)
{
    public override string ToString() => $"{Where}: {Error}";
}
