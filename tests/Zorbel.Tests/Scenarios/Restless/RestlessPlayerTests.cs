using Xunit.Abstractions;

namespace Zorbel.Tests.Scenarios.Restless;

/// <summary>100,000 random inputs give no guard report and reach nothing that cannot be left.</summary>
/// <remarks>Each area has a class of its own, so that they run side by side.</remarks>
public static class RestlessPlayerTests
{
    public class OnStartScreens(ITestOutputHelper output)
    {
        [Scenario]
        public void Nothing_breaks_or_traps() => RestlessRun.Through(Area.StartScreens, output);
    }

    public class InWorld(ITestOutputHelper output)
    {
        [Scenario]
        public void Nothing_breaks_or_traps() => RestlessRun.Through(Area.World, output);
    }

    public class InOwnPanels(ITestOutputHelper output)
    {
        [Scenario]
        public void Nothing_breaks_or_traps() => RestlessRun.Through(Area.OwnPanels, output);
    }

    public class InServerPanels(ITestOutputHelper output)
    {
        [Scenario]
        public void Nothing_breaks_or_traps() => RestlessRun.Through(Area.ServerPanels, output);
    }

    public class InWindows(ITestOutputHelper output)
    {
        [Scenario]
        public void Nothing_breaks_or_traps() => RestlessRun.Through(Area.Windows, output);
    }
}
