/*
 * Shows the rating window and handles its two answers. OnCreated connects the buttons, and
 * OnEnabled shows the window each time the object is activated. Both answers go through Close, and
 * Rate then opens the store's page.
 */
namespace Rumbleton.Game.Services;

/// <summary>Asks the player to rate the game. Activating its object shows it.</summary>
public sealed class RateMe : Component
{
    public SceneObject window1 = null!;
    public Button buttonRateYes = null!;
    public Button buttonRateNo = null!;

    /// <summary>Raised on either answer.</summary>
    public Action? ClosedRateMe;

    public void Close()
    {
        window1.Active = false;
        Owner.Active = false;
        ClosedRateMe?.Invoke();
    }

    public void Rate()
    {
        // Closing first means that ClosedRateMe has been raised before the store opens.
        Close();
        if (GameData.CompileForAmazon) Links.OpenAmazonAppPage(DeviceFacts.Current.AppIdentifier);
        else PluginInterface.NativeInstance.OpenStoreToRate();
    }

    protected override void OnCreated()
    {
        buttonRateYes.Clicked += Rate;
        buttonRateNo.Clicked += Close;
    }

    protected override void OnEnabled() => window1.Active = true;
}
