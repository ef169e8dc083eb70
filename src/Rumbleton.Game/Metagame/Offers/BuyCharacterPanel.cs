namespace Rumbleton.Game.Metagame.Offers;

/// <summary>Offers one locked monster for sale: during a trial, the one that is being tried.</summary>
public sealed class BuyCharacterPanel : Component
{
    public Label characterNameText = null!, costText = null!;
    public Image charIcon = null!;
    public Button buyButton = null!;

    /// <summary>A stand-in model that a layout may hold until the panel is set up.</summary>
    public PlayerController? currentChar;

    public string currentCharacter { get; private set; } = "";
    public PluginInterface.TWIAP? currentCharacterIAP { get; private set; }

    public static bool CanShowDragon(PlayerController monster) => Shelf.CanShowDragon(monster);

    /// <summary>With nothing left to sell, the panel hides itself.</summary>
    public void SetUp()
    {
        if (currentChar.Exists()) currentChar.Owner.Destroy();
        if (Offered() is not { } monster)
        {
            Owner.Active = false;
            return;
        }

        GameData.TrialCharacter = currentCharacter = monster.unlockReferenceName;
        currentCharacterIAP = monster.IAPDetails;
        characterNameText.Text = $"Purchase {monster.NameWithCompanion} now!";
        costText.Text = Shelf.PriceOf(monster.IAPDetails);
        charIcon.Sprite = monster.spriteicon;
    }

    public void BuyBtn_OnClick() => Shelf.Buy(currentCharacterIAP!);

    protected override void OnStart() => buyButton.Clicked += BuyBtn_OnClick;

    private static PlayerController? Offered()
    {
        if (GameData.InTrial) return NMenuManager.Manager.gameController.GetCharacterPrefabForId(GameData.TrialCharacter);
        return Shelf.ForSale(CanShowDragon) is [_, ..] candidates ? Dice.Game.Pick(candidates) : null;
    }
}
