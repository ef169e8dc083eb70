/*
 * Tracks which monster in the collection is selected and makes the rest of the screen follow it. A
 * click on a MonsterButton, or SelectCurrentMonster, leads to Select, which moves the ring,
 * replaces the model on the stand and refreshes the name, stats and action buttons. The selection
 * is kept as an index into buttonArray, so each entry's posInArray has to match its place there.
 */
namespace Rumbleton.Game.Metagame.Collection;

// The monsters' buttons, and the one that is on show.
public sealed partial class MenuCharacterSelectNEW
{
    public MonsterButton[] buttonArray = null!;
    public SceneObject monsterHolder = null!, monstersLevelFiveStars = null!, upgradeExclamationIcon = null!;
    public Label buyButtonText = null!, charNameText = null!, overallText = null!, healthText = null!;

    private int prevCharSelected = -1;

    /// <summary>Unset until the screen first shows.</summary>
    public MonsterButton? SelectedButton => prevCharSelected < 0 ? null : buttonArray[prevCharSelected];

    /// <summary>
    /// Needs a selection: before the first one SelectedButton is null and this throws.
    /// </summary>
    public PlayerController Selected => SelectedButton!.controller;

    /// <summary>The selected monster's copy on the stand.</summary>
    public SceneObject? monsterObject { get; private set; }

    public void SelectMonster(PlayerController controller)
    {
        // The old copy goes first, so that the stand holds one monster at a time.
        monsterObject?.Destroy();
        monsterObject = controller.Pose(monsterHolder, GameLayers.CHARACTER_SELECT_LAYER, controller.charSelectLocalPosition).Owner;
    }

    private void SelectCurrentMonster()
    {
        foreach (var entry in buttonArray) entry.Reset();

        // The free monster stands in for one that the roster does not know, as it does in the city.
        var current = gameController.GetCharacterPrefabForId(SaveData.CurrentCharacter);
        // First throws if no button has this controller, so the array must cover every prefab that
        // the lookup can return.
        Select(buttonArray.First(entry => entry.controller == current));
    }

    private void Select(MonsterButton entry)
    {
        // Must run before the index changes, or the old entry would keep its ring. When the same
        // entry is chosen again, its ring goes off here and on again below.
        SelectedButton?.Reset();
        prevCharSelected = entry.posInArray;
        entry.selectedRing.Owner.Active = true;

        SelectMonster(Selected);
        charNameText.Text = Selected.characterName;
        SetMainStats(Selected);
        ShowActions(Selected);
    }

    /// <summary>
    /// An owned monster offers either smash, if it is the current one, or equip; a locked one
    /// offers only its price.
    /// </summary>
    private void ShowActions(PlayerController monster)
    {
        bool owned = monster.IsOwned, current = monster.unlockReferenceName == SaveData.CurrentCharacter;
        smashButton.Owner.Active = owned && current;
        equipButton.Owner.Active = owned && !current;
        buyButton.Owner.Active = !owned;
        if (!owned)
        {
            buyButtonText.Text = Shelf.PriceOf(monster.IAPDetails);
            upgradeButton.Owner.Active = upgradeButtonStarburst.Active = false;
        }
        else if (IsReadyForUpgrades)
        {
            // For an owned monster while upgrades are not ready, neither branch runs and the
            // upgrade button stays as it was.
            upgradeButton.Owner.Active = true;
            upgradeButtonStarburst.Active = !RetentionSaveData.HasUpgraded;
        }
    }

    private void SetMainStats(PlayerController monster)
    {
        overallText.Text = Numbers.Plain(monster.OverallStat);
        // The cast drops any fraction of the health, so 120.9 reads 120.
        healthText.Text = Numbers.Plain((long)monster.HealthStat);
        upgradeExclamationIcon.Active = CanUpgrade(monster);
    }

    private void ShowOwnedDragons()
    {
        var dragons = Array.FindAll(buttonArray, entry => Shelf.IsDragon(entry.controller));
        // An unowned dragon's button is hidden, not merely padlocked, and the stars go too when no
        // dragon is owned.
        foreach (var dragon in dragons) dragon.charButton.Owner.Active = dragon.controller.IsOwned;
        monstersLevelFiveStars.Active = dragons.Any(dragon => dragon.controller.IsOwned);
    }

    /// <summary>One monster's place in the collection.</summary>
    public sealed class MonsterButton : ISettingsGroup
    {
        public Image selectedRing = null!;
        public Button charButton = null!;
        public PlayerController controller = null!;

        /// <summary>Shown while the monster is locked.</summary>
        public SceneObject padlock = null!;

        public Image charImage => charButton.Image!;
        /// <summary>
        /// Stays at -1 until SetUp. Selecting an entry before then would leave no valid selection,
        /// and Selected would throw.
        /// </summary>
        public int posInArray { get; private set; } = -1;

        public void SetUp(int posInArray)
        {
            this.posInArray = posInArray;
            Manager.BindWhileStill(charButton, OnClick);
        }

        public void OnClick() => Manager.Select(this);

        /// <summary>
        /// Repaints from current ownership as well as taking the ring off, so it also brings a
        /// newly unlocked monster up to date.
        /// </summary>
        public void Reset()
        {
            charImage.Colour = Shelf.TintOf(controller);
            padlock.Active = !controller.IsOwned;
            selectedRing.Owner.Active = false;
        }
    }
}
