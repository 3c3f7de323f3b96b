using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorbel.Tests.Support;

/// <summary>The polite way to end a process, which .NET does not offer.</summary>
internal static class Signals
{
    private const int SIGTERM = 15;

    public static void Terminate(Process process) => kill(process.Id, SIGTERM);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
