/*
 * Runs the collection screen as a whole: the camera that draws the monster into a texture, the
 * balances, and the buttons for playing, buying, equipping, upgrading and hatching. OnCreated
 * builds the lists that the other methods loop over, and OnStart binds the buttons and subscribes
 * to changes of currency and to video results. Show then selects a monster and sets up the upgrade
 * rows from it. The active state of the camera's owner also tells ShowBalances whether the screen
 * is in view.
 */
namespace Rumbleton.Game.Metagame.Collection;

/// <summary>The monster collection: the place to look at, equip, buy and upgrade monsters, and to hatch new ones.</summary>
public sealed partial class MenuCharacterSelectNEW : NMenu
{
    public SceneObject coinsHolder = null!, dailyTaskExclamationIcon = null!;
    public SceneObject hatchButtonStarburst = null!, hatchButtonCurrencyHolder = null!, hatchButtonFreeHolder = null!;
    public Camera characterSelectCamera = null!;
    public TextureImage monsterRenderTexture = null!;
    public Button backButton = null!, dailyTaskButton = null!, hatchCharacterButton = null!;
    public Button smashButton = null!, buyButton = null!, equipButton = null!;
    public Label dnaAmountText = null!, coinAmountText = null!;

    public const int EggPrice = 100;

    private const int PreviewPixels = 1024;

    public static MenuCharacterSelectNEW Manager { get; private set; } = null!;

    public RenderTexture? renderTex { get; private set; }

    private static GameController gameController => Menus.gameController;

    public override void Show()
    {
        GameData.beenOnCharacterSelect = true;
        // Comes before ShowBalances, which returns at once while the camera is off.
        characterSelectCamera.Owner.Active = true;
        coinsHolder.Active = upgradesPanel.Active = false;
        ShowBalances();
        dailyTaskExclamationIcon.Active = DailyTasks.Manager.IsATaskCompleteNotClaimed();
        hatchCharacterButton.Owner.Active = SaveData.Coins >= EggPrice;
        // The starburst is for the first hatch alone, while the button itself stays for anyone
        // with the price.
        hatchButtonStarburst.Active = SaveData.Coins >= EggPrice && !RetentionSaveData.RecievedFreeCharacter;
        base.Show();

        SelectCurrentMonster();
        // The rows are set up from Selected, so the current monster is selected first.
        SetUpUpgradePanels(Selected, canVideoUpgrade: true);
        ShowOwnedDragons();
        StartDueTutorial();
    }

    public override void Hide()
    {
        characterSelectCamera.Owner.Active = false;
        UpgradesCloseOnClick();
        coinsHolder.Active = true;
        base.Hide();
    }

    public override void OnBackButtonPressed()
    {
        // BindWhileStill already guards the button; this check covers calls that do not come
        // through it.
        if (m_Animating) return;
        gameController.Restart();
        Menus.PopMenu(true);
    }

    protected override void OnCreated()
    {
        Manager = this;
        foreach (var (index, entry) in buttonArray.Index()) entry.SetUp(index);
        // The order is that of UpgradeType, as SetUpUpgradePanels pairs the rows with the stats by
        // position.
        upgradePanelList = [upgradeRampagePanel, upgradeSpeedPanel, upgradeStrengthPanel, upgradeRecoveryPanel, upgradeArmourPanel];
    }

    protected override void OnStart()
    {
        BindWhileStill(backButton, OnBackButtonPressed);
        BindWhileStill(smashButton, SmashOnClick);
        BindWhileStill(buyButton, BuyMonster);
        BindWhileStill(upgradeButton, UpgradesOnClick);
        BindWhileStill(upgradesCloseButton, UpgradesCloseOnClick);
        BindWhileStill(equipButton, EquipOnClick);
        BindWhileStill(dailyTaskButton, ShowDailyTasks);
        BindWhileStill(hatchCharacterButton, HatchCharOnClick);
        // One texture is both what the camera draws to and what the image shows, which is how the
        // monster appears inside the menu.
        monsterRenderTexture.Texture = characterSelectCamera.Target = renderTex = new(PreviewPixels, PreviewPixels);
        // Must be read before the first slide moves the panel, or the offset would become part of
        // its resting place.
        upgradePanelOrigPos = upgradesPanel.LocalPosition;
        SaveData.DNAUpdated += ShowBalances;
        SaveData.CurrencyUpdated += ShowBalances;
        PluginInterface.IronSourceInstance.OnRewardedVideoWatched += UpgradeVideoWatched;
        PluginInterface.IronSourceInstance.OnRewardedVideoFailed += UpgradeVideoFailed;
    }

    protected override void OnDestroyed()
    {
        SaveData.DNAUpdated -= ShowBalances;
        SaveData.CurrencyUpdated -= ShowBalances;
    }

    private static void SmashOnClick()
    {
        Menus.RestartGame(false);
        Menus.StartRun();
    }

    private static void ShowDailyTasks() => Menus.DisplayDailyTaskMenu();

    /// <summary>Nothing answers while the upgrade panel slides.</summary>
    private void BindWhileStill(Button button, Action handler) => Bind(button, () =>
    {
        // The flag is read at the click, not when the button is bound, so one binding serves for
        // the life of the button.
        if (!m_Animating) handler();
    });

    private void ShowBalances()
    {
        // Coins change all through a run, when nobody is looking at these.
        if (!characterSelectCamera.Owner.Active) return;
        dnaAmountText.Text = Numbers.Grouped(SaveData.DNA);
        coinAmountText.Text = Numbers.Grouped(SaveData.Coins);
        // What can be afforded follows the balances, so the rows' buttons are judged again. On the
        // first Show the rows have no monster yet and skip this.
        foreach (var panel in upgradePanelList) panel.UpdateInteractable();
    }

    private void BuyMonster() => Shelf.Buy(Selected.IAPDetails);

    /// <summary>Touches no other button, so an open upgrade panel keeps the Upgrade button out of reach.</summary>
    private void EquipOnClick()
    {
        // The monster is remembered by its reference name. The equip button then gives way to the
        // smash button, since this monster is now the current one.
        SaveData.CurrentCharacter = Selected.unlockReferenceName;
        smashButton.Owner.Active = true;
        equipButton.Owner.Active = false;
    }

    private void HatchCharOnClick()
    {
        // The first hatch is free by being given its price, which must happen before the test
        // below. With 30 coins the balance goes to 130, passes, and is back at 30 after the price
        // is taken.
        if (!RetentionSaveData.RecievedFreeCharacter) SaveData.Coins = Counts.Add(SaveData.Coins, EggPrice);
        if (SaveData.Coins < EggPrice)
        {
            // The balance can have fallen since Show decided to offer the button, so the price is
            // tested again and the button withdrawn.
            hatchCharacterButton.Owner.Active = false;
            TWMsgBox.Show("Hatch Character", "You don't have enough COINS to do this!");
        }
        else
        {
            SaveData.CompletedHatchCharacterTutorial = RetentionSaveData.RecievedFreeCharacter = true;
            SaveData.Coins -= EggPrice;
            SaveData.SaveCoins();
            Menus.StackHatchCharacterMenu(andShow: true, fromDeath: false);
        }

        Spotlight(null);
    }
}
