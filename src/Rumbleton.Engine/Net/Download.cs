using System.Text;

namespace Rumbleton.Engine.Net;

/// <summary>A request under way. It ends on the main thread, between frames, with a body or with an error.</summary>
public sealed class Download
{
    public bool IsDone { get; private set; }

    /// <summary>Null unless the request failed.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Starts fetching an http(s) address or a bundled file. A body larger than the limit is an error.</summary>
    public static Download Get(string url, int sizeLimit = 1 << 20) => App.Current.Service<IDownloader>().Get(url, sizeLimit);

    /// <summary>A routine that lasts as long as the request.</summary>
    public IEnumerator<Wait> Finished()
    {
        while (!IsDone) yield return Wait.NextFrame;
    }

    public void Succeed(byte[] body) => (Bytes, IsDone) = (body, true);

    public void Fail(string error) => (Error, IsDone) = (error, true);
}

/// <summary>What carries requests out.</summary>
public interface IDownloader
{
    Download Get(string url, int sizeLimit);
}
