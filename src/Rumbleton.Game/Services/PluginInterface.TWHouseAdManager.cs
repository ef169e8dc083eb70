/*
 * Keeps the list of house adverts, filled from the cached feed first and then from the server.
 * GetXMLFromServer loads the cache at once and, if a refresh is due or forced, starts a routine
 * that waits, downloads and merges. Both ways put the feed's text in m_XmlSrc and merge it through
 * ParseXmlFile. While m_IsDownloadingNewXML is set, a second refresh ends at once and OnUpdate
 * starts no image download.
 */
using System.Text;

namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>Fetches the feed of our own adverts and their images, and keeps both for the next launch.</summary>
    public partial class TWHouseAdManager : Component
    {
        private const int MINUTES_BEFORE_XML_REFRESH = 60;
        private const float SecondsBeforeRefresh = 2;
        private const string LastUpdateKey = "TimeOfLastAdvertUpdate", LinkSuffix = "/true";

        /// <summary>Raised at the end of every refresh, whatever came of it.</summary>
        public Action? OnAdsFetched;

        private readonly List<TWHouseAd> m_AdvertList = [];
        private string m_XmlSrc = "";
        private bool m_IsDownloadingNewXML;

        public delegate void EventAdData();

        public event EventAdData? advertDataUpdated;

        private static string cachePath => PlayerFolder.PathTo("HouseAds");
        private static string xmlCacheFilePath => Path.Combine(cachePath, "advertCache.xml");

        public void GetXMLFromServer(bool force)
        {
            LoadXmlFromCache();
            // Forcing skips the check for an address as well as the one for age; DownloadXML then
            // stops if there is no address.
            if (force || (RequiresXmlUpdate() && HouseAdUrls.GetUrlForCurrentPlatform() != "")) StartRoutine(DownloadXmlFromServer());
        }

        /// <summary>
        /// The age counts from the last feed that KeepFeed accepted, so a failed download leaves a
        /// refresh due. After 59 minutes the answer is false, after 60 it is true.
        /// </summary>
        public bool RequiresXmlUpdate() => (Clock.Now - Saved.Date(LastUpdateKey)).TotalMinutes >= MINUTES_BEFORE_XML_REFRESH;

        protected virtual void AdvertDataUpdated() => advertDataUpdated?.Invoke();

        private void LoadXmlFromCache()
        {
            // With no readable cache, m_XmlSrc keeps whatever text an earlier load or download
            // left there.
            if (Disk.Current.TryRead(xmlCacheFilePath) is { } cached) m_XmlSrc = Encoding.UTF8.GetString(cached);
            if (m_XmlSrc == "")
            {
                Log.Info("TWHouseAdManager: XML Cache Not Found.");
                return;
            }

            ParseXmlFile();
            AdvertDataUpdated();
            foreach (var advert in m_AdvertList)
            {
                // What it held is let go first, so that it leaves room for itself.
                advert.image = null;
                // This stays null when the disk has no usable picture, and OnUpdate then fetches
                // it for an active advert. The event below is raised either way.
                advert.image = GetLocalImage(ImagePath(advert));
                AdvertImageDownloaded(advert.slotId);
            }
        }

        // An advert that is known in the same version is kept, and so is its image.
        private void ParseXmlFile()
        {
            // Merging only adds or replaces, so an advert that the new feed leaves out stays in
            // the list. A feed that does not parse changes nothing.
            foreach (var advert in HouseAdFeed.Parse(m_XmlSrc) ?? [])
            {
                int known = m_AdvertList.FindIndex(other => other.slotId == advert.slotId);
                if (known < 0) m_AdvertList.Add(advert);
                else if (m_AdvertList[known].updateTime != advert.updateTime) m_AdvertList[known] = advert;
            }
        }

        private IEnumerator<Wait> DownloadXmlFromServer()
        {
            if (m_IsDownloadingNewXML) yield break;
            m_IsDownloadingNewXML = true;
            yield return Wait.Seconds(SecondsBeforeRefresh);

            string link = HouseAdUrls.GetUrlForCurrentPlatform();
            Log.Info("HouseAdUrls.GetUrlForCurrentPlatform() = " + link);
            // A failed download leaves the earlier text in m_XmlSrc, so the steps below merge that
            // again.
            yield return Wait.For(StartRoutine(DownloadXML(link + LinkSuffix)));

            Log.Info("XML = " + m_XmlSrc);
            if (m_XmlSrc == "")
            {
                Log.Warning($"Advert XML source was empty! From link: {link}{LinkSuffix}");
            }
            else
            {
                Log.Info("Parsing XML");
                ParseXmlFile();
                Log.Info("Finished Parsing xml");
            }

            // Set after the merge, so that slots are built from the new list; being no longer
            // null, it also lets GetAdsWithSlotID start keeping them.
            m_AdSlots = [];
            // Cleared before the callback, so that a handler may start another refresh.
            m_IsDownloadingNewXML = false;
            OnAdsFetched?.Invoke();
        }

        private IEnumerator<Wait> DownloadXML(string xmlURL)
        {
            const int FeedSizeLimit = 128 << 10;
            // The suffix is already attached, so a missing address arrives here as "/true" and not
            // as an empty text.
            if (xmlURL is "" or LinkSuffix)
            {
                Log.Warning("TWHouseAdManager: Xml download string was empty");
                yield break;
            }

            var request = Download.Get(xmlURL, FeedSizeLimit);
            while (!request.IsDone) yield return Wait.NextFrame;
            // Only text that parses is kept; otherwise the cache, the date and m_XmlSrc stay as
            // they were.
            if (request.Error is not null) Log.Warning($"Xml Download Error({xmlURL}): {request.Error}");
            else if (HouseAdFeed.Parse(request.Text) is not null) KeepFeed(request.Text);
        }

        private void KeepFeed(string xml)
        {
            m_XmlSrc = xml;
            Saved.SetDate(LastUpdateKey, Clock.Now, flush: true);
            Log.Info("TWHouseAdManager xml = " + xml);
            Store.SetString("HOUSEADXML", xml);
            Disk.Current.TryReplace(xmlCacheFilePath, Encoding.UTF8.GetBytes(xml));
            // The new text is not merged yet when these listeners run; OnAdsFetched comes after
            // the merge.
            AdvertDataUpdated();
        }

        /// <summary>Where the feed is.</summary>
        public static class HouseAdUrls
        {
            public static string GetUrlForCurrentPlatform() => BuildSettings.HouseAdsUrl is { Length: > 0 } url
                ? url
                : GetKey(GameData.CompileForAmazon ? "HouseAds/AmazonLink" : "HouseAds/AndroidLink") ?? "";
        }
    }
}
