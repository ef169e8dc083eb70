/*
 * Picks adverts for a named place, matching where an advert's slotId contains the place's name.
 * GetAdsWithSlotID builds a rotation once per name and keeps it in m_AdSlots, which the end of a
 * refresh replaces with an empty list, so that rotations are built again from the merged adverts.
 * GetAdvertAtSlot uses no rotation and looks only at the first match in m_AdvertList.
 */
namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    // Which adverts belong in which place.
    public partial class TWHouseAdManager
    {
        private List<TWHouseAdSlot>? m_AdSlots;

        public TWHouseAd? GetAdFromSlot(string slot) => GetAdsWithSlotID(slot).GetNextAdvert();

        /// <summary>Empty until the launch's first refresh has ended; after that, kept with its place in the rotation.</summary>
        public TWHouseAdSlot GetAdsWithSlotID(string slot)
        {
            var built = new TWHouseAdSlot(slot);
            // This empty slot is not stored, so a call after the refresh can still build the real
            // one.
            if (m_AdSlots is null) return built;
            if (m_AdSlots.Find(other => other.Name == slot) is { } kept) return kept;

            foreach (var advert in m_AdvertList.Where(advert => advert.slotId.Contains(slot)))
            {
                // The slot "Menu" also matches "Menu_Fallback" by its text, so that advert is
                // skipped unless the slot asked for is itself a fallback.
                if (IsFallback(advert.slotId) && !IsFallback(slot)) continue;
                if (advert.defaultAd) built.DefaultAdvert = advert;
                else built.AddAdvert(advert);
            }

            built.Reverse();
            m_AdSlots.Add(built);
            return built;
        }

        public TWHouseAd? GetAdvertAtSlot(string slot, bool allowNullImage = false)
        {
            if (m_AdvertList.Count == 0) return null;
            var match = m_AdvertList.Find(advert => advert.slotId.Contains(slot));
            if (match is not null && (allowNullImage || match.image is not null)) return match;
            Log.Info(match is null
                ? $"TWHouseManager: Failed to find a matching TWHouseAd slot for Id '{slot}'."
                : $"TWHouseAdManager: TWHouseAd slot found for id '{slot}' but no image has downloaded yet.");
            return null;
        }

        private static bool IsFallback(string name) => name.Contains("fallback", StringComparison.OrdinalIgnoreCase);
    }
}
