namespace Zorbel.Bench;

/// <summary>Prints the client's figures against their targets. The exit code is 1 when one is missed.</summary>
internal static class Program
{
    /// <summary>Long enough for every picture to arrive and for the runtime to optimise what is hot.</summary>
    private const int WarmUpSeconds = 120;

    private static int Main()
    {
        Console.WriteLine(
            $"A crowded map: {CrowdedMap.Characters} characters, {CrowdedMap.Monsters} monsters, {CrowdedMap.Items} ground items, "
            + $"{CrowdedMap.Effects} effects, status bar, top bar, training on.\n");

        bool areAllMet = true;
        Scenario.Run(() =>
        {
            foreach (var figure in Measure())
            {
                Console.WriteLine(figure);
                areAllMet &= figure.IsMet;
            }
        });
        return areAllMet ? 0 : 1;
    }

    private static IEnumerable<Figure> Measure()
    {
        var map = new CrowdedMap();
        StubbedFrames.Play(map, WarmUpSeconds);
        var stubbed = StubbedFrames.Play(map, seconds: 300);
        yield return stubbed.Time;
        yield return WholeFrames.AgainstReplay(map, seconds: 10);
        yield return stubbed.Allocation;
        yield return stubbed.FullCollections;
        yield return StartUp.Measure(runs: 5);
    }
}
