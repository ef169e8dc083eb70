/*
 * Each frame with the banner showing, OnUpdate measures how far the bottom edge is from the padded
 * banner height and closes the gap.
 */
namespace Rumbleton.Game.Services;

/// <summary>Lifts its element's bottom edge above the banner while that is showing.</summary>
public sealed class AdAdjuster : Component
{
    private const float bannerPadding = 10;

    public UiRect canvasRect = null!;

    private UiRect m_Rect = null!;

    /// <summary>Canvas units for each pixel.</summary>
    public float BannerHeightMulitplier => canvasRect.Size.Y / Display.Current.Height;

    public float BannerHeight => BannerHeightMulitplier * PluginInterface.GoogleAdsInstance.BannerHeight;
    /// <summary>
    /// On a canvas 2 units to the pixel, a banner of 100 pixels gives 200 + 20 = 220.
    /// </summary>
    public float PaddedBannerHeight => BannerHeight <= 0 ? 0 : BannerHeight + BannerHeightMulitplier * bannerPadding;

    protected override void OnStart() => m_Rect = Owner.Get<UiRect>();

    protected override void OnUpdate()
    {
        if (!PluginInterface.GoogleAdsInstance.bannerShowing) return;
        float lift = PaddedBannerHeight - (m_Rect.AnchoredPosition.Y - m_Rect.SizeDelta.Y * m_Rect.Pivot.Y);
        m_Rect.SizeDelta -= new Vector2(0, lift);
        // Keeps the top edge still: with a pivot of 0.5 and a lift of 40, the height loses 40 and
        // the position gains 20.
        m_Rect.AnchoredPosition += new Vector2(0, lift * (1 - m_Rect.Pivot.Y));
    }
}
