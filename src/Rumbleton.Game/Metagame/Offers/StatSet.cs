/*
 * Fills one column of an offer: a camera films a posed copy of the monster into a texture that the
 * column's image displays, while bars and labels are worked out from a level and two catalogue
 * rows. SetUpRenderTexture has to run before the model can appear in the image. The column owns
 * the copy and destroys it when another replaces it.
 */
namespace Rumbleton.Game.Metagame.Offers;

/// <summary>One column of an <see cref="OfferMenu"/>: the monster, its stats and its price.</summary>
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

    public void SetUpRenderTexture() => renderImage.Texture = charRenderCamera.Target = new(Pixels, Pixels);

    public void CreateCharacterMesh(PlayerController monster)
    {
        // This also turns the camera off; it comes on again once the new copy stands.
        RemoveCharacter();
        m_character = monster.Pose(charHolder, GameLayers.SCREEN_MODEL_LAYER);
        charRenderCamera.Owner.Active = true;
    }

    public void RemoveCharacter()
    {
        m_character?.Owner.Destroy();
        m_character = null;
        charRenderCamera.Owner.Active = false;
    }

    /// <summary>Fills the column for a monster with all five stats at one level. Without both rows it stays as it is.</summary>
    public void Show(PlayerController monster, PluginInterface.TWIAP? oldIapDetails, PluginInterface.TWIAP? iapDetails, int level)
    {
        if (oldIapDetails is null || iapDetails is null) return;

        Image[] bars = [rampageBarFill, speedBarFill, strengthBarFill, recoveryBarFill, defenceBarFill];
        foreach (var bar in bars) bar.Fill = Stats.Share(level);
        (oldPriceText.Text, newPriceText.Text) = (oldIapDetails.price, iapDetails.price);
        // Each of the five bars adds its level in health steps: at level 4 that is 5 * 4 = 20
        // steps on top of the base.
        healthText.Text =
            Numbers.Grouped((long)MathF.Round(monster.HealthStatBaseHealth + bars.Length * level * monster.HealthStatSteps));
    }
}
