namespace Rumbleton.Game.Metagame.Offers;

/// <summary>The starter pack of three monsters: its panel, whether it is on offer, and its delivery.</summary>
public sealed class StarterPackScreen : Component
{
    public string char1UnlockReferenceName = null!, char2UnlockReferenceName = null!, char3UnlockReferenceName = null!;
    public PluginInterface.TWIAP IAPDetails = null!;

    /// <summary>Left, centre and right.</summary>
    public PlayerController[] monsters = null!;
    public SceneObject characterHolder = null!;
    public Label oldPriceText = null!, newPriceText = null!, countdownText = null!;
    public Button closeButton = null!, buyButton = null!;

    /// <summary>For reference only: no rule reads these.</summary>
    public string unlockReferenceName = "", purchaseReferenceName = "";
    public SceneObject? panel;
    public float oldPrice = -1, newPrice = -1;

    private const int OldPriceFactor = 10;

    private static readonly (float X, float Scale)[] Places = [(-2.8f, 0.075f), (0, 0.1f), (2.8f, 0.1f)];

    public static StarterPackScreen Manager { get; private set; } = null!;

    public bool SetUpStartPackIAP { get; set; }

    private string[] Ids => [char1UnlockReferenceName, char2UnlockReferenceName, char3UnlockReferenceName];

    public bool StarterDealActive() =>
        !Ids.Any(SaveData.CharacterUnlocked) && SaveData.StarterPackTimer.TotalHours is > 0 and <= OfferClock.Hours;

    /// <summary>Whether a monster is to be had only through this pack just now.</summary>
    public bool Reserves(PlayerController monster) => Ids.Contains(monster.unlockReferenceName) && StarterDealActive();

    /// <summary>A hook for a store that needs the pack registered. None does.</summary>
    public void SetUpIAP() { }

    public void InAppBoughtFunction()
    {
        foreach (string id in Ids) SaveData.UnlockCharacter(id);
        if (!GameData.beenOnCharacterSelect) return;

        foreach (string id in Ids) NMenuManager.Manager.StackHatchPurchasedCharacterMenu(andShow: id == char3UnlockReferenceName, id, false);
        PluginInterface.FacebookInstance.LogPurchase("StarterPack");
    }

    public void BuyOnClick() => Shelf.Buy(IAPDetails);

    public void CloseOnClick() => NMenuManager.Manager.m_MenuStarterPack.CloseOnClick();

    /// <summary>The old price is left as it is unless the real one is a sign followed by a number.</summary>
    internal void ShowPrices(Label was, Label now)
    {
        string price = now.Text = Shelf.PriceOf(IAPDetails);
        if (price is [var sign, .. var number] && !char.IsDigit(sign) && decimal.TryParse(number, out decimal amount))
        {
            was.Text = $"{sign}{OldPriceFactor * amount:#,##0.00}";
        }
    }

    protected override void OnCreated()
    {
        Manager = this;
        buyButton.Clicked += BuyOnClick;
        closeButton.Clicked += CloseOnClick;
    }

    protected override void OnEnabled()
    {
        ShowPrices(oldPriceText, newPriceText);
        StartRoutine(Countdown());
        foreach (var (monster, (x, scale)) in monsters.Zip(Places))
        {
            monster.Pose(characterHolder, GameLayers.CHARACTER_SELECT_LAYER, new(x, 0, 1), yaw: 180, scale);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var copy in characterHolder.Children) copy.Destroy();
    }

    private IEnumerator<Wait> Countdown() => OfferClock.Countdown(countdownText, SaveData.StarterPackStartDate, Owner);
}
