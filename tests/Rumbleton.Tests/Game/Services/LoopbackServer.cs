/*
 * Serves raw HTTP answers on the loopback address so that tests can send damaged, cut or missing
 * replies. Listen accepts connections and starts Serve for each without waiting, so a silent one
 * does not block the rest. Disposal cancels the shared token, which ends the waits of both.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rumbleton.Tests.Game.Services;

/// <summary>A real HTTP server that answers with the very bytes that it is given, well formed or not.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, known only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Url { get; }

    /// <summary>What is sent for a path. With null the server never answers.</summary>
    public Func<string, byte[]?> Answer { get; set; } = _ => Reply("", status: 404);

    public ConcurrentQueue<string> Requests { get; } = [];

    public static byte[] Reply(string body, int status = 200) => Reply(Encoding.UTF8.GetBytes(body), status);

    /// <summary>
    /// The length is that of the full body, so a caller that cuts the result gets a broken
    /// transfer.
    /// </summary>
    public static byte[] Reply(byte[] body, int status = 200) =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"), .. body];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Listen()
    {
        while (true) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var reader = new StreamReader(stream);
        // "GET /good HTTP/1.1" gives "/good".
        string path = (await reader.ReadLineAsync(closing.Token))!.Split(' ')[1];
        while (await reader.ReadLineAsync(closing.Token) is not ("" or null)) { }

        // Recorded before the answer goes out, so a client that has its reply is already counted.
        Requests.Enqueue(path);
        if (Answer(path) is { } bytes) await stream.WriteAsync(bytes, closing.Token);
        else await Task.Delay(Timeout.Infinite, closing.Token);
    }
}
