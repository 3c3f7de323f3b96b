using Threads = System.Threading.Tasks;

namespace Zorbel.EventPanel.Donation;

/// <summary>
/// One HTTP GET, received and parsed on another thread. The game thread asks each tick whether it is over, and it is the game's
/// clock that times it out.
/// </summary>
internal sealed class WebFetch<T> where T : class
{
    private const int BlockSize = 8192;

    /// <summary>A body that keeps trickling in is given this many time-outs in all.</summary>
    private const int MostTimeouts = 3;

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<T?> download;
    private readonly int timeout;
    private readonly long lastMoment;
    private volatile int partsReceived;
    private int partsSeen;
    private long deadline;

    /// <param name="timeout">The milliseconds that the service has to answer, and then for each further block.</param>
    public WebFetch(Uri address, int timeout, int mostBytes, Func<byte[], T?> parse)
    {
        var now = mSystem.currentTimeMillis();
        (this.timeout, deadline, lastMoment) = (timeout, now + timeout, now + MostTimeouts * timeout);
        download = Threads.Task.Run(() => Download(address, mostBytes, parse));
    }

    public bool IsUnderWay => !download.IsCompleted;

    /// <summary>The head of the reply counts as one part, and so does each block of its body.</summary>
    public int PartsReceived => partsReceived;

    public void Cancel() => _ = cancellation.CancelAsync();

    /// <summary>True once the request is over; the result of one that failed in any way is null.</summary>
    public bool TryFinish(out T? result)
    {
        result = null;
        if (download.IsCompleted)
        {
            result = download.GetAwaiter().GetResult();
            return true;
        }

        var now = mSystem.currentTimeMillis();
        if (PartsReceived > partsSeen)
            (partsSeen, deadline) = (PartsReceived, long.Min(now + timeout, lastMoment));
        if (now < deadline)
            return false;

        Cancel();
        return true;
    }

    private async Task<T?> Download(Uri address, int mostBytes, Func<byte[], T?> parse)
    {
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(cancellation.Token);
            return parse(await ReadAll(body, mostBytes));
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            // The path only: the query names the player's account.
            Log.Debug($"No reply from {address.AbsolutePath}: {error.Message}");
            return null;
        }
        catch (Exception error)
        {
            Guard.Report("web request", error);
            return null;
        }
    }

    private async Task<byte[]> ReadAll(Stream body, int mostBytes)
    {
        using var collected = new MemoryStream();
        var block = new byte[BlockSize];
        while (true)
        {
            partsReceived++;
            var count = await body.ReadAsync(block, cancellation.Token);
            if (count == 0)
                return collected.ToArray();
            if (collected.Length + count > mostBytes)
                throw new IOException($"The body is longer than {mostBytes} bytes.");
            collected.Write(block, 0, count);
        }
    }
}
