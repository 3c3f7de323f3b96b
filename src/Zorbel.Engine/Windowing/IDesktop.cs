namespace Zorbel.Engine.Windowing;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IDesktop
{
    void CopyToClipboard(string text);

    void OpenBrowser(Uri address);

    /// <summary>Lets go of the pictures that are no longer drawn, then collects all garbage. For moments when a pause goes unnoticed.</summary>
    void ReleaseMemory();
}
