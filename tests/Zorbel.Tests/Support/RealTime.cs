using System.Runtime.CompilerServices;

namespace Zorbel.Tests.Support;

/// <summary>Waiting for another thread or process, while the game's clock stands still.</summary>
internal static class RealTime
{
    /// <summary>Long enough for the busiest machine. Only a test that is about to fail waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!SpinWait.SpinUntil(condition, Patience))
            Assert.Fail("Waited in vain for " + what);
    }
}
