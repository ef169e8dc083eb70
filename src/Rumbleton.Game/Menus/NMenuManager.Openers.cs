/*
 * Gives the rest of the game one method for opening each screen, built on the stack operations
 * PushMenu, OverlayMenu and StackMenu. A push hides the screen below, while an overlay leaves it
 * in view. Methods with parameters store them on the target screen first, because showing it runs
 * its Show at once.
 */
namespace Rumbleton.Game.Menus;

// How each screen is opened.
public sealed partial class NMenuManager
{
    public void DisplayMainMenu() => ClearToMainMenu(true);

    public void DisplayHUD() => PushMenu(m_MenuHud);

    public void DisplayPauseMenu() => PushMenu(m_MenuPause);

    public void DisplaySettingsMenu() => PushMenu(m_MenuSettings);

    public void DisplayResurrectionMenu() => PushMenu(m_MenuResurrection);

    public void DisplayMonthlyEventMenu() => PushMenu(m_MenuMonthlyEvent);

    public void DisplayGiftBoxMenu() => OverlayMenu(m_MenuGiftBox);

    public void DisplayDailyRewardMenu() => OverlayMenu(m_menuDailyReward);

    public void DisplayDailyTaskMenu() => PushMenu(m_MenuDailyTask);

    public void DisplayStarterPackMenu() => PushMenu(m_MenuStarterPack);

    public void DisplaySpecialOfferMenu() => PushMenu(m_MenuSpecialOffer);

    public void DisplayDeathMenu()
    {
        portalManager.HidePortals();
        SaveData.SaveGameTime();
        PushMenu(m_MenuDeath);
    }

    public void DisplayCharacterSelectMenu()
    {
        GameData.InTrial = false;
        PushMenu(m_MenuCharacterSelectNew);
    }

    public void DisplayVendingMachineMenu(bool freeToken)
    {
        m_MenuVendingMachine.freeToken = freeToken;
        PushMenu(m_MenuVendingMachine);
    }

    public void StackHatchCharacterMenu(bool andShow, bool fromDeath)
    {
        m_MenuHatchCharacter.fromDeath = fromDeath;
        // Eggs from a death are not counted here. The others go into the saved count, from which
        // OnStart brings unopened ones back at the next launch.
        if (!fromDeath) SaveData.UnopenedEggs = Counts.Add(SaveData.UnopenedEggs, 1);
        StackMenu(m_MenuHatchCharacter, andShow);
    }

    /// <summary>Gives eggs, at least one: a hatch screen for each, with the top one in view.</summary>
    public void StackEggs(int count)
    {
        // For a count of 3 the loop stacks two hidden screens and the line after it stacks a third
        // in view. Popping one reveals the next. A count of 0 would still give one egg.
        for (int egg = 1; egg < count; egg++) StackHatchCharacterMenu(andShow: false, fromDeath: false);
        StackHatchCharacterMenu(andShow: true, fromDeath: false);
    }

    /// <summary>Queues the reveal of a monster that was bought, won or given.</summary>
    public void StackHatchPurchasedCharacterMenu(bool andShow, string trialCharacter, bool charIsDragon)
    {
        HideTopMenu();
        m_MenuHatchPurchasedCharacter.characterUnlockRefNameQueue.Enqueue(new(trialCharacter, charIsDragon));
        StackMenu(m_MenuHatchPurchasedCharacter, andShow);
    }
}
