using Zorbel.Engine.Windowing;

namespace Zorbel.Tests.Support;

internal sealed class FakeDesktop : IDesktop
{
    public string Clipboard { get; private set; } = "";

    public List<string> OpenedPages { get; } = [];

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenBrowser(Uri address) => OpenedPages.Add(address.AbsoluteUri);
}
