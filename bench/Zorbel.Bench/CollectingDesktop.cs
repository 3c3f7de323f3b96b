using Zorbel.Engine.Windowing;

namespace Zorbel.Bench;

/// <summary>
/// Stands in for the window, and releases memory as the window does, with a full collection. It counts them: they are the ones that the
/// game asks for at a map change or a login, apart from any that play itself causes.
/// </summary>
internal sealed class CollectingDesktop : IDesktop
{
    public int Releases { get; private set; }

    public void CopyToClipboard(string text)
    {
    }

    public void OpenBrowser(Uri address)
    {
    }

    public void ReleaseMemory()
    {
        Releases++;
        GC.Collect();
    }
}
