namespace Rumbleton.Game.Metagame.Prizes;

/// <summary>Shows the main menu's way to the gift box while a free gift is waiting, and claims that gift.</summary>
public sealed class GiftButton : Component
{
    public Button button = null!;

    private static bool IsOnOffer =>
        SaveData.CompletedCharacterUpgradeTutorial && SaveData.CompletedHatchCharacterTutorial && RetentionSaveData.IsGiftReady();

    protected override void OnCreated() => button.Clicked += Claim;

    protected override void OnEnabled() => OnUpdate();

    protected override void OnUpdate() => button.Owner.Active = IsOnOffer;

    private static void Claim()
    {
        if (!IsOnOffer || !NMenuManager.Manager.IsMainMenuShowing()) return;
        RetentionSaveData.ClaimGift();
        NMenuManager.Manager.DisplayGiftBoxMenu();
    }
}
