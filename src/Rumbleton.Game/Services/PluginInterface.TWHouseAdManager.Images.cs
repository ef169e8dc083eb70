using System.Security.Cryptography;
using System.Text;

namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    // The adverts' images, fetched one at a time.
    public partial class TWHouseAdManager
    {
        // An advert is at most 512 by 288 on the canvas, so 1024 pixels on a side is sharp on a full-HD screen.
        private const int SmallestImageSide = 21, LargestImageSide = 1024, ImageSizeLimit = 4 << 20;

        // 32 MB of pixels for every advert's picture together, whatever the feed holds.
        private const long ImageBudgetPixels = 8 << 20;
        private const float FirstRetrySeconds = 5, LongestRetrySeconds = 600;

        private bool m_IsDownloadingImage;

        public delegate void EventAdImage(string slotId);

        public event EventAdImage? advertImageDownloaded;

        protected virtual void AdvertImageDownloaded(string slotId) => advertImageDownloaded?.Invoke(slotId);

        protected override void OnUpdate()
        {
            if (m_IsDownloadingNewXML || m_IsDownloadingImage) return;

            // The one that has waited longest, so that an image that keeps failing does not keep the others waiting.
            TWHouseAd? next = null;
            foreach (var advert in m_AdvertList)
            {
                if (advert is { active: true, image: null } && advert.NextImageAttempt < (next?.NextImageAttempt ?? Time.RealNow))
                {
                    next = advert;
                }
            }

            if (next is not null) StartRoutine(DownloadImageForAdvert(next));
        }

        // The feed chooses the identifier, so any but a plain one is hashed: it must not choose the folder too.
        private static string ImagePath(TWHouseAd advert)
        {
            const int LongestPlainName = 100;
            string id = advert.slotId;
            bool plain = id.Length <= LongestPlainName && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');
            string name = plain ? id : Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(id)));
            return Path.Combine(cachePath, FormattableString.Invariant($"{name}{advert.updateTime}.png"));
        }

        private static bool IsUsable(PixelTexture? image) => image is { Width: >= SmallestImageSide, Height: >= SmallestImageSide };

        private long RoomForImages => ImageBudgetPixels - m_AdvertList.Sum(advert => PixelsOf(advert.image));

        private static long PixelsOf(Texture? image) => image is null ? 0 : (long)image.Width * image.Height;

        private bool Fits(int width, int height) =>
            Math.Max(width, height) <= LargestImageSide && (long)width * height <= RoomForImages;

        private PixelTexture? GetLocalImage(string path)
        {
            if (Disk.Current.TryRead(path) is not { } bytes) return null;

            // Dropped, so that the next launch does not read it again.
            if (ImageFile.ReadSize(bytes) is (int width, int height) && !Fits(width, height))
            {
                Log.Warning($"TWHouseAdManager: A {width}x{height} picture does not fit among the adverts', so it leaves the cache: {path}");
                Disk.Current.TryDelete(path);
                return null;
            }

            var image = ImageFile.Decode(bytes, LargestImageSide);
            if (IsUsable(image)) return image;
            Log.Warning("TWHouseAdManager.GetLocalImage() - Error loading image: " + path);
            return null;
        }

        private static void RetryLater(TWHouseAd advert, string error)
        {
            Log.Warning("Image Download error: " + error);
            advert.NextImageAttempt =
                Time.RealNow + Math.Min(FirstRetrySeconds * MathF.Pow(2, advert.ImageFailures++), LongestRetrySeconds);
        }

        private IEnumerator<Wait> DownloadImageForAdvert(TWHouseAd advert)
        {
            m_IsDownloadingImage = true;
            string path = ImagePath(advert);
            advert.image = GetLocalImage(path);
            if (advert.image is null) yield return Wait.For(StartRoutine(DownloadImageToAdvert(advert, path)));
            m_IsDownloadingImage = false;
        }

        private IEnumerator<Wait> DownloadImageToAdvert(TWHouseAd advert, string savePath)
        {
            if (!Address.IsWeb(advert.imageURL, out _) && !Address.IsBundled(HouseAdUrls.GetUrlForCurrentPlatform(), out _))
            {
                RetryLater(advert, "A feed from the network may only name http(s) images");
                yield break;
            }

            var request = Download.GetImage(advert.imageURL, ImageSizeLimit, LargestImageSide, RoomForImages);
            while (!request.IsDone) yield return Wait.NextFrame;

            // The cache may have been loaded again while the image was on its way.
            string? refusal = request.Error ?? (!IsUsable(request.Image) ? "The image is too small"
                : PixelsOf(request.Image) > RoomForImages ? "No room is left for the adverts' pictures" : null);
            if (refusal is not null)
            {
                RetryLater(advert, refusal);
                yield break;
            }

            advert.image = request.Image;
            Disk.Current.TryReplace(savePath, request.Bytes);
            AdvertImageDownloaded(advert.slotId);
        }
    }
}
