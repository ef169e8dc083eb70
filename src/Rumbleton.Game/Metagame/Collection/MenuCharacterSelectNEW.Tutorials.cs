namespace Rumbleton.Game.Metagame.Collection;

// The upgrade tutorial and then the hatch tutorial, each of which leaves one control in reach.
public sealed partial class MenuCharacterSelectNEW
{
    public SceneObject tutorialMask = null!, upgradeButtonMask = null!, rampageUpgradeMask = null!, hatchButtonMask = null!;

    private const int DNAForFirstUpgrade = 500;

    private static bool IsReadyForUpgrades => SaveData.CompletedTokenTutorial && SaveData.DNA >= DNAForFirstUpgrade;

    private void StartDueTutorial()
    {
        // A tutorial that was left by the back key may not be due any more.
        Spotlight(null);
        bool knowsUpgrades = SaveData.CompletedCharacterUpgradeTutorial;
        bool teachesHatching = knowsUpgrades && !SaveData.CompletedHatchCharacterTutorial
            && (SaveData.Coins >= EggPrice || !RetentionSaveData.RecievedFreeCharacter);
        hatchButtonFreeHolder.Active = teachesHatching;
        hatchButtonCurrencyHolder.Active = !teachesHatching;
        dailyTaskButton.Owner.Active = knowsUpgrades || !IsReadyForUpgrades;

        if (teachesHatching)
        {
            hatchCharacterButton.Owner.Active = true;
            Spotlight(hatchButtonMask);
        }
        else if (!knowsUpgrades && IsReadyForUpgrades)
        {
            hatchCharacterButton.Owner.Active = hatchButtonStarburst.Active = false;
            Spotlight(upgradeButtonMask);
        }
        else if (!knowsUpgrades)
        {
            upgradeButton.Owner.Active = upgradeButtonStarburst.Active = false;
        }
    }

    /// <summary>A cut-out over an upgrade that cannot be bought would leave the player nothing to press.</summary>
    private void ContinueUpgradeTutorial()
    {
        if (!SaveData.CompletedCharacterUpgradeTutorial) Spotlight(upgradeRampagePanel.CanBeBought ? rampageUpgradeMask : null);
    }

    private void FinishUpgradeTutorial()
    {
        if (SaveData.CompletedCharacterUpgradeTutorial) return;
        SaveData.CompletedCharacterUpgradeTutorial = true;
        Spotlight(null);
    }

    private void Spotlight(SceneObject? cutOut)
    {
        tutorialMask.Active = cutOut is not null;
        foreach (var mask in (SceneObject[])[upgradeButtonMask, rampageUpgradeMask, hatchButtonMask]) mask.Active = mask == cutOut;
    }
}
