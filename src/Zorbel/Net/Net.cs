namespace Zorbel.Net;

/// <summary>Fetches one text at a time over HTTP and hands it to a command on the game's thread.</summary>
internal static class Net
{
    private static readonly Lazy<HttpClient> client = new();

    private static Task<string>? www;
    private static Command? h;

    /// <summary>Starts a download, forgetting one that is under way. Any failure delivers the empty text.</summary>
    public static void connectHTTP(string link, Command? h)
    {
        if (www is not null)
            Res.outz("GET HTTP BUSY");

        www = Fetch(link);
        Net.h = h;
    }

    /// <summary>Hands <paramref name="link"/> itself to the command at once, as if it had been downloaded.</summary>
    public static void connectHTTP2(string? link, Command? h)
    {
        Net.h = h;
        if (link is not null)
            h?.perform(link);
    }

    public static void update()
    {
        if (www is not { IsCompleted: true } finished)
            return;

        www = null;
        h?.perform(finished.Result);
    }

    private static async Task<string> Fetch(string link)
    {
        try
        {
            return await client.Value.GetStringAsync(link).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Res.outz("HTTP request failed: " + error.Message);
            return "";
        }
    }
}
