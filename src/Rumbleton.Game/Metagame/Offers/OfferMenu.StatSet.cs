/*
 * Holds one column of an offer together with the model on show in it. SetUpRenderTexture links the
 * camera to the image, PlaceCharacter and RemoveCharacter swap the posed copy and switch the
 * camera with it, and Show writes the bars, health and prices. The column owns the copy in
 * m_character and destroys it before another takes its place.
 */
namespace Rumbleton.Game.Metagame.Offers;

public abstract partial class OfferMenu
{
    /// <summary>One column: the monster, its stats and its price.</summary>
    public sealed class StatSet : ISettingsGroup
    {
        public TextureImage renderImage = null!;
        public Image rampageBarFill = null!, speedBarFill = null!, strengthBarFill = null!, recoveryBarFill = null!, defenceBarFill = null!;
        public Label healthText = null!, oldPriceText = null!, newPriceText = null!;
        public Button buyButton = null!;
        public SceneObject charHolder = null!;
        public Camera charRenderCamera = null!;

        private const int Pixels = 512;

        public PlayerController? m_character { get; private set; }
        public RenderTexture? renderTex { get; private set; }

        /// <summary>
        /// One texture serves both ends: the camera draws into it and the image displays it.
        /// </summary>
        public void SetUpRenderTexture() => renderImage.Texture = charRenderCamera.Target = renderTex = new(Pixels, Pixels);

        internal void PlaceCharacter(PlayerController monster)
        {
            RemoveCharacter();
            m_character = monster.Pose(charHolder, GameLayers.SCREEN_MODEL_LAYER);
            charRenderCamera.Owner.Active = true;
        }

        internal void RemoveCharacter()
        {
            m_character?.Owner.Destroy();
            m_character = null;
            charRenderCamera.Owner.Active = false;
        }

        /// <summary>Fills the column. Without both rows it stays as it is.</summary>
        /// <param name="barsFillAmount">The five stats' levels, in the order of <see cref="UpgradeType"/>.</param>
        public void Show(
            PlayerController playerController, PluginInterface.TWIAP? oldIapDetails, PluginInterface.TWIAP? iapDetails, int[] barsFillAmount)
        {
            if (oldIapDetails is null || iapDetails is null) return;

            // This order has to match UpgradeType, because levels are paired with bars by position
            // alone.
            Image[] bars = [rampageBarFill, speedBarFill, strengthBarFill, recoveryBarFill, defenceBarFill];
            foreach (var (bar, level) in bars.Zip(barsFillAmount)) bar.Fill = Stats.Share(level);
            (oldPriceText.Text, newPriceText.Text) = (oldIapDetails.price, iapDetails.price);
            // All the levels raise health, whichever stat they belong to: a base of 100, steps of
            // 10 and levels 1, 2, 0, 1, 1 give 100 + 5 * 10 = 150.
            float health = playerController.HealthStatBaseHealth + barsFillAmount.Sum() * playerController.HealthStatSteps;
            healthText.Text = Numbers.Grouped((long)MathF.Round(health));
        }
    }
}
