namespace Rumbleton.Engine.Net;

/// <summary>Fetches web addresses off the main thread. Bundled files need no thread, and arrive at the end of the frame.</summary>
public sealed class Downloader(App app, double timeoutSeconds) : IDownloader
{
    // Made on a worker thread, and only by a game that goes to the network.
    private static readonly Lazy<HttpClient> Client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    public void Start(Download download)
    {
        if (Address.IsWeb(download.Url, out var uri)) _ = Task.Run(async () => app.Post(await Fetch(uri, download)));
        else app.Post(ReadBundled(download));
    }

    private Action ReadBundled(Download download) =>
        Address.IsBundled(download.Url, out string? path) && app.Host.Disk.TryRead(path) is { } body
            ? download.Succeeding(body)
            : download.Failing("The address is neither http(s) nor a bundled file");

    private async Task<Action> Fetch(Uri uri, Download download)
    {
        using var deadline = new CancellationTokenSource();
        try
        {
            deadline.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
            using var response = await Client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(download.SizeLimit, deadline.Token);
            return download.Succeeding(await response.Content.ReadAsByteArrayAsync(deadline.Token));
        }
        catch (Exception exception)
        {
            // Whatever a server provokes, the one who waits must hear of it.
            return download.Failing(deadline.IsCancellationRequested ? "The request timed out" : exception.Message);
        }
    }
}
