namespace Zorbel.Tests.Support;

/// <summary>The short notices that pass through the ticker.</summary>
internal static class Toasts
{
    /// <summary>The texts that the ticker holds, oldest first.</summary>
    public static string[] Queued => [.. GameScr.info1.info.infoWaitToShow.Select(item => item.s)];

    public static void AssertQueued(string text) => Assert.Contains(text, Queued);

    public static void UntilToast(this TestClient client, string text, int seconds = 30) =>
        client.Until(() => Queued.Any(line => line.Contains(text, StringComparison.Ordinal)), seconds, text);

    /// <summary>Taps a text without waiting, once the ticker's bubble, which may hold the same words, is out of the way.</summary>
    public static void TapOnTop(this TestClient client, string text)
    {
        GameScr.info1.hide();
        client.Click(client.Paint().Text(text).Box);
    }
}
