/*
 * Runs a collection screen whose tabs list monsters by rarity, with a separate tab for the special
 * ones. Show opens the tab of the player's current monster through SetRarity, which fills the row
 * or switches to the special buttons, clicks the first entry and starts a background fade that
 * MyUpdate carries on. Clicks come back through SetMonster, which sets the monster that BuyClick
 * and PlayBtnClick act on.
 */
namespace Rumbleton.Game.Metagame.OlderCollection;

/// <summary>An earlier design of the collection, with a tab for each rarity. The shipped game does not open it.</summary>
public sealed partial class MenuCharacterSelect : NMenu
{
    public SceneObject? DisableOnShow;
    public SceneObject moneyHolder = null!, characterCamera = null!, normalButtons = null!, specialButtons = null!;
    public Image background = null!;
    public MenuCharacterSelectButton[] characterButtons = null!;
    public MenuCharacterSelectButtonSpecial[] specialBtns = null!;
    public Colour commonColor, rareColor, exoticColor, epicColor, legendaryColor;
    public Button dealButton = null!, buttonScrollLeft = null!, buttonScrollRight = null!;
    public Button buttonBuy = null!, buttonBack = null!, buttonSmash = null!;
    public StarterPackScreen starterPack = null!;
    public ScrollView scrollBar = null!;

    private const PlayerController.Rarity SpecialTab = PlayerController.Rarity.LEGENDARY;
    private const float FadeRate = 3, ScrollSpeed = 1000, NudgeFromEnd = 0.05f;

    private Colour fromColor, targetColor;
    /// <summary>
    /// At 1 no fade is under way; SetRarity starts one by setting it to 0.
    /// </summary>
    private float colorTime = 1;

    /// <summary>The tab that is open.</summary>
    public PlayerController.Rarity currentRarity { get; private set; }

    public static bool CanShowDragon(PlayerController monster) => Shelf.CanShowDragon(monster);

    public override void Show()
    {
        base.Show();
        moneyHolder.Active = false;
        characterCamera.Active = true;
        DisableOnShow?.Active = false;
        SetToPlayersChar();
        dealButton.Owner.Active = starterPack.StarterDealActive();
        // Until this is set, a delivery of the starter pack unlocks its monsters but returns
        // before stacking their hatch menus.
        GameData.beenOnCharacterSelect = true;
    }

    public override void Hide()
    {
        base.Hide();
        moneyHolder.Active = true;
        characterCamera.Active = false;
    }

    public override void MyUpdate()
    {
        if (colorTime >= 1) return;
        // At a rate of 3 the fade takes a third of a second. The cap makes the last blend land
        // exactly on the target colour.
        colorTime = Math.Min(1, colorTime + FadeRate * Time.Delta);
        background.Colour = Colour.Blend(fromColor, targetColor, colorTime);
    }

    public void SetRarity(PlayerController.Rarity rarity)
    {
        currentRarity = rarity;
        starterPack.Owner.Active = false;
        specialButtons.Active = rarity == SpecialTab;
        normalButtons.Active = rarity != SpecialTab;
        // Each branch ends by clicking its first button, so a change of tab also changes the
        // monster on show.
        if (rarity == SpecialTab) specialBtns[0].OnClick();
        else FillButtons(rarity);

        // The rarity's numeric value is the index, so the order of these colours must match the
        // enum's. The fade starts from the colour now showing, so a change of tab in mid-fade does
        // not jump.
        Colour[] tabs = [commonColor, rareColor, exoticColor, epicColor, legendaryColor];
        (fromColor, targetColor, colorTime) = (background.Colour, tabs[(int)rarity], 0);
    }

    protected override void OnCreated()
    {
        // A button's OnClick goes through this reference, so it must be set before Show makes the
        // first click.
        foreach (var button in characterButtons) button.SetCharacterSelectScreen(this);
    }

    protected override void OnStart()
    {
        Bind(dealButton, () => starterPack.Owner.Active = true);
        Bind(buttonScrollLeft, LeftArrowClick);
        Bind(buttonScrollRight, RightArrowClick);
        Bind(buttonBuy, BuyClick);
        Bind(buttonSmash, PlayBtnClick);
        Bind(buttonBack, BackBtnClick);
    }

    private static void BackBtnClick() => Menus.ClearToMainMenu(true);

    /// <summary>
    /// Relies on a tab having already put a monster on show.
    /// </summary>
    private void BuyClick() => Shelf.Buy(monster!.IAPDetails);

    private void SetToPlayersChar()
    {
        var current = Menus.gameController.GetCharacterPrefabForId(SaveData.CurrentCharacter);
        // A special monster belongs to the special tab whatever its own rarity is.
        var tab = current.isInSpecial ? SpecialTab : current.rarity;
        SetRarity(tab);
        // SetRarity has already clicked the first button; this second click moves on to the
        // player's own monster. If no button holds it, the first choice stands.
        if (tab == SpecialTab) Array.Find(specialBtns, button => button.monsterPrefab == current)?.OnClick();
        else Array.Find(characterButtons, button => button.monster == current)?.OnClick();
    }

    private void FillButtons(PlayerController.Rarity rarity)
    {
        // The deal test comes last, so its log line is written only for monsters that would
        // otherwise be listed.
        var listed = Menus.gameController.GetCharacterPrefabs()
            .Where(entry => entry.rarity == rarity && !entry.isInSpecial && CanShowDragon(entry) && !IsKeptForDeal(entry))
            .ToList();
        foreach (var (index, button) in characterButtons.Index())
        {
            button.Owner.Active = index < listed.Count;
            if (index < listed.Count) button.SetMonster(listed[index]);
        }

        // The click reads the monster that the loop has just given the button, so it has to follow
        // the loop.
        characterButtons[0].OnClick();
    }

    private bool IsKeptForDeal(PlayerController entry)
    {
        if (!starterPack.Reserves(entry)) return false;
        Log.Info($"Monster {entry.Owner.Name} is in the Starter Pack Deal. Removed {entry.Owner.Name} from screen roster");
        return true;
    }

    private void LeftArrowClick()
    {
        // At the far end the position is first pulled in to 0.95, and then the velocity is given.
        // RightArrowClick mirrors this, going from 0 to 0.05.
        if (scrollBar.HorizontalPosition >= 1) scrollBar.HorizontalPosition = 1 - NudgeFromEnd;
        scrollBar.Velocity = new(ScrollSpeed, 0);
    }

    private void RightArrowClick()
    {
        if (scrollBar.HorizontalPosition <= 0) scrollBar.HorizontalPosition = NudgeFromEnd;
        scrollBar.Velocity = new(-ScrollSpeed, 0);
    }

    private void PlayBtnClick()
    {
        // The choice is saved before the restart is asked for.
        SaveData.CurrentCharacter = CurrentMonster;
        Menus.RestartGame(true);
    }
}
