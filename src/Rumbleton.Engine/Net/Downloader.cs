namespace Rumbleton.Engine.Net;

/// <summary>Fetches web addresses off the main thread. Bundled files need no thread, and arrive at the end of the frame.</summary>
public sealed class Downloader(App app, TimeSpan timeout) : IDownloader, IDisposable
{
    private HttpClient? client;

    public Download Get(string url, int sizeLimit)
    {
        var download = new Download();
        if (Address.IsWeb(url, out var uri))
        {
            var http = client ??= new() { Timeout = Timeout.InfiniteTimeSpan };
            _ = Task.Run(() => Fetch(http, uri, sizeLimit, download));
        }
        else if (Address.IsBundled(url, out string? path) && File.Exists(path))
        {
            byte[] body = File.ReadAllBytes(path);
            app.Post(() => download.Succeed(body));
        }
        else
        {
            app.Post(() => download.Fail("The address is neither http(s) nor a bundled file"));
        }

        return download;
    }

    public void Dispose() => client?.Dispose();

    private async Task Fetch(HttpClient http, Uri uri, int sizeLimit, Download download)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(sizeLimit, deadline.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            app.Post(() => download.Succeed(body));
        }
        catch (Exception exception)
        {
            // Whatever a server provokes, the one who waits must hear of it.
            string error = deadline.IsCancellationRequested ? "The request timed out" : exception.Message;
            app.Post(() => download.Fail(error));
        }
    }
}
