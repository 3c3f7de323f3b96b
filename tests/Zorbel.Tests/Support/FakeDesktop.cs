using Zorbel.Engine.Windowing;

namespace Zorbel.Tests.Support;

internal sealed class FakeDesktop : IDesktop
{
    public string Clipboard { get; private set; } = "";

    public List<string> OpenedPages { get; } = [];

    /// <summary>How often the game has asked for its memory to be released: here it costs nothing, in the window a full collection.</summary>
    public int MemoryReleases { get; private set; }

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenBrowser(Uri address) => OpenedPages.Add(address.AbsoluteUri);

    public void ReleaseMemory() => MemoryReleases++;
}
