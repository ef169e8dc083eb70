namespace Rumbleton.Game.Menus;

/// <summary>The hub of the game scene: it keeps the stack of screens, steps the top one, and starts and restarts runs.</summary>
public sealed partial class NMenuManager : Component
{
    public GameController gameController = null!;
    public MenuMain m_MenuMain = null!;
    public MenuHUD m_MenuHud = null!;
    public MenuPause m_MenuPause = null!;
    public MenuSettings m_MenuSettings = null!;
    public MenuDeath m_MenuDeath = null!;
    public MonthlyEvent m_MenuMonthlyEvent = null!;
    public MenuGiftBox m_MenuGiftBox = null!;
    public MenuHatchCharacter m_MenuHatchCharacter = null!;
    public MenuHatchPurchasedCharacter m_MenuHatchPurchasedCharacter = null!;
    public MenuResurrection m_MenuResurrection = null!;
    public MenuCharacterSelectNEW m_MenuCharacterSelectNew = null!;
    public MenuDailyReward m_menuDailyReward = null!;
    public MenuVendingMachine m_MenuVendingMachine = null!;
    public MenuDailyTask m_MenuDailyTask = null!;
    public MenuStarterPack m_MenuStarterPack = null!;
    public MenuSpecialOffers m_MenuSpecialOffer = null!;
    public FakeLoader FakeLoader = null!;
    public LoadingScreen loadingScreen = null!;
    public PortalManager portalManager = null!;
    public SceneObject gameRoot = null!;
    public Label coinsText = null!;
    public RateMe rateMe = null!;
    public SceneObject coinHolder = null!;

    private const int PlaysPerRunEvent = 5;

    public static NMenuManager Manager { get; private set; } = null!;

    /// <summary>From the touch of a portal until the return is complete, the HUD is not stepped, and so neither is the run.</summary>
    private bool IsMenuAwake => currentMenu.Exists() && !portalManager.InPassage;

    /// <summary>Counts a play and opens the HUD. The run waits for <see cref="EnterGameMode"/>.</summary>
    public void StartGame()
    {
        PluginInterface.FirebaseInstance.LogPageView("InGame");
        loadingScreen.RemoveText();
        int plays = SaveData.TotalPlays = Counts.Add(SaveData.TotalPlays, 1);
        SaveData.HTTPTotalPlays = Counts.Add(SaveData.HTTPTotalPlays, 1);
        if (plays % PlaysPerRunEvent == 0) PluginInterface.FirebaseInstance.LogEvent("Run", "Complete", Numbers.Plain(plays));

        // Not only the top one: an overlay would leave the main menu in view for the whole run.
        HideVisibleMenus();
        OverlayMenu(m_MenuHud);
        TWAchievementManager.Instance.ResetOneRunAchievements();
        if (plays > 1 && SaveData.CompletedControlTutorial) portalManager.SpawnPortals();
        else portalManager.HidePortalObjects();
    }

    public void EnterGameMode() => m_MenuHud.EnterGameMode();

    /// <summary><see cref="StartGame"/> and then <see cref="EnterGameMode"/>: how every run begins.</summary>
    public void StartRun()
    {
        StartGame();
        EnterGameMode();
    }

    public void RestartGame(bool showMainMenu)
    {
        TWAchievementManager.Instance.SaveAll();
        ClearToMainMenu(showMainMenu);
        gameController.Restart();
        gameController.ResetGameData();
        portalManager.HidePortalObjects();
    }

    public void ShowPause() => DisplayPauseMenu();

    public void ResumeGame()
    {
        if (currentMenu == m_MenuPause) PopMenu(true);
    }

    public void StopAnimations() => EnableAnimators(false);

    public void ResumeAnimations() => EnableAnimators(true);

    protected override void OnCreated() => Manager = this;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
        {
            if (TWMsgBox.IsShowingDialog()) TWMsgBox.EscapePressed();
            else if (IsMenuAwake) currentMenu.OnBackButtonPressed();
        }

        if (IsMenuAwake) currentMenu.MyUpdate();
    }

    private void EnableAnimators(bool enabled)
    {
        foreach (var animator in gameRoot.FindAllBelow<Animator>(includeInactive: true)) animator.Enabled = enabled;
    }
}
