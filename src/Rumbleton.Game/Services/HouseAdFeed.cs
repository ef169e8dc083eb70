/*
 * Reads the feed in one forward pass: Parse moves from one ad element to the next, and
 * GetAdFromCurrentNode turns the attributes found there into a TWHouseAd. The result is all or
 * nothing, so one malformed number discards the whole feed. A well-formed feed without adverts
 * gives an empty list, not null.
 */
using System.Globalization;
using System.Xml;

namespace Rumbleton.Game.Services;

/// <summary>Reads the XML feed of house adverts, which is outside input.</summary>
internal static class HouseAdFeed
{
    /// <summary>The adverts in the feed's order, or null for a text that is no whole feed.</summary>
    public static List<TWHouseAd>? Parse(string xml)
    {
        try
        {
            // A document type declaration makes the reader throw an XmlException, so a feed that
            // has one ends as null.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            var adverts = new List<TWHouseAd>();
            while (reader.ReadToFollowing("ad")) adverts.Add(GetAdFromCurrentNode(reader));
            return adverts;
        }
        catch (Exception exception) when (exception is XmlException or FormatException or OverflowException)
        {
            Log.Warning($"TWHouseAdManager: The feed does not parse: {exception.Message}");
            return null;
        }
    }

    private static TWHouseAd GetAdFromCurrentNode(XmlReader reader) => new()
    {
        updateTime = Number<int>(reader["updatetime"], NumberStyles.Integer),
        slotId = reader["slotid"] ?? "",
        adURL = reader["adurl"] ?? "",
        imageURL = reader["imgurl"] ?? "",
        HD = reader["hd"] == "true",
        x = Number<float>(reader["x"], NumberStyles.Float),
        y = Number<float>(reader["y"], NumberStyles.Float),
        active = reader["active"] == "1",
    };

    /// <summary>
    /// A missing or empty attribute counts as zero. The invariant culture reads "1.5" alike on
    /// devices that write a decimal comma.
    /// </summary>
    private static T Number<T>(string? text, NumberStyles style) where T : INumber<T> =>
        string.IsNullOrEmpty(text) ? T.Zero : T.Parse(text, style, CultureInfo.InvariantCulture);
}
