/*
 * Shows the starter pack's prices and remaining time in the newspaper, and passes a click on to
 * the pack's own purchase.
 */
namespace Rumbleton.Game.Metagame.Offers;

/// <summary>The starter pack of three monsters as an advert in the newspaper.</summary>
public sealed class StarterPackScreen_Newspaper : Component
{
    public Label oldPriceText = null!, newPriceText = null!, timerText = null!;

    private static StarterPackScreen Pack => NMenuManager.Manager.m_MenuStarterPack.multiPackScript;

    public void StarterPack_OnClick() => Pack.BuyOnClick();

    protected override void OnEnabled()
    {
        Pack.ShowPrices(oldPriceText, newPriceText);
        // Above OfferClock.Hours the deal does not count as active, so a fixed text is shown and
        // no countdown runs.
        if (SaveData.StarterPackTimer.TotalHours > OfferClock.Hours) timerText.Text = "23:59:59";
        else StartRoutine(OfferClock.Countdown(timerText, SaveData.StarterPackStartDate, Owner));
    }

    protected override void OnDisabled() => StopAllRoutines();
}
