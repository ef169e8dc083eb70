/*
 * Hands out a slot's adverts in turn, from a position that moves on with each call.
 */
namespace Rumbleton.Game.Services;

/// <summary>The adverts that take turns in one place.</summary>
public sealed class TWHouseAdSlot(string name)
{
    private readonly List<TWHouseAd> m_AdList = [];
    private int m_CurrentIndex;

    public string Name => name;

    /// <summary>Stands outside the rotation.</summary>
    public TWHouseAd? DefaultAdvert { get; set; }

    public void AddAdvert(TWHouseAd ad) => m_AdList.Add(ad);

    public void Reverse() => m_AdList.Reverse();

    public TWHouseAd? GetNextAdvert()
    {
        // With two adverts the calls give 0, 1, then 0 again, and an empty list gives null.
        if (m_CurrentIndex >= m_AdList.Count) m_CurrentIndex = 0;
        return m_AdList.Count > 0 ? m_AdList[m_CurrentIndex++] : null;
    }
}
