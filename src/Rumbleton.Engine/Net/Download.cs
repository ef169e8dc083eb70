using System.Text;

namespace Rumbleton.Engine.Net;

/// <summary>A request for an http(s) address or a bundled file. It ends between frames, with a body or with an error.</summary>
public sealed class Download
{
    private readonly int? largestImageSide;
    private readonly long mostImagePixels;

    private Download(string url, int sizeLimit, int? largestImageSide = null, long mostImagePixels = long.MaxValue) =>
        (Url, SizeLimit, this.largestImageSide, this.mostImagePixels) = (url, sizeLimit, largestImageSide, mostImagePixels);

    public string Url { get; }

    /// <summary>A body of more bytes than this is an error.</summary>
    public int SizeLimit { get; }

    public bool IsDone { get; private set; }

    /// <summary>Null unless the request failed.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
    public PixelTexture? Image { get; private set; }

    public static Download Get(string url, int sizeLimit = 1 << 20) => new Download(url, sizeLimit).Start();

    /// <summary>An image is refused by its header's size, before it is decoded.</summary>
    public static Download GetImage(string url, int sizeLimit, int largestSide, long mostPixels = long.MaxValue) =>
        new Download(url, sizeLimit, largestSide, mostPixels).Start();

    /// <summary>For a downloader: digests the body on the calling thread, and answers the step that ends the request.</summary>
    public Action Succeeding(byte[] body)
    {
        var image = largestImageSide is { } side ? ImageFile.Decode(body, side, mostImagePixels) : null;
        if (largestImageSide is not null && image is null) return Failing("The answer is no image, or too large a one");
        return () => (Bytes, Image, IsDone) = (body, image, true);
    }

    public Action Failing(string error) => () => (Error, IsDone) = (error, true);

    private Download Start()
    {
        App.Current.Service<IDownloader>().Start(this);
        return this;
    }
}

/// <summary>What carries requests out, and ends each on the main thread.</summary>
public interface IDownloader
{
    void Start(Download download);
}
