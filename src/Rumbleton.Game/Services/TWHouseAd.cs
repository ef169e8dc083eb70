namespace Rumbleton.Game.Services;

/// <summary>One of our own adverts, as the feed describes it.</summary>
public sealed class TWHouseAd
{
    public bool HD { get; init; }

    /// <summary>Only active adverts get their images.</summary>
    public bool active { get; init; }

    public bool defaultAd { get; init; }

    /// <summary>The advert's version.</summary>
    public int updateTime { get; init; }

    public float x { get; init; }
    public float y { get; init; }

    /// <summary>A slot takes the adverts whose identifier contains its name.</summary>
    public string slotId { get; init; } = "";

    /// <summary>A web address, or an application's identifier.</summary>
    public string adURL { get; init; } = "";

    public string imageURL { get; init; } = "";
    public Texture? image { get; internal set; }

    internal int ImageFailures { get; set; }

    /// <summary>The real time before which the image is not asked for again.</summary>
    internal float NextImageAttempt { get; set; }

    public void AdvertPressed()
    {
        if (adURL.StartsWith("http", StringComparison.OrdinalIgnoreCase)) Links.Open(adURL);
        else TWHouseAdInterface.OpenHouseAdUrl(adURL, slotId);
    }
}
