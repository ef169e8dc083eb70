namespace Rumbleton.Game.Menus;

// The button that leads to the vending machine, with a free token when one is due.
public sealed partial class MenuDeath
{
    public Button buttonGiftBox = null!;
    public Label tokenButtonCountdownText = null!;
    public SceneObject tokenNotice = null!, tokenButtonCountdownHolder = null!, tokenButtonDNAHolder = null!;

    /// <summary>Says that the token is free, while neither of the other captions is up.</summary>
    public SceneObject tokenButtonFreeHolder = null!;

    private const int PlaysPerFreeToken = 3;

    private readonly Readout countdown = new(seconds => $"{seconds / 60}mins {seconds % 60}secs");
    private bool earnedThisTime;

    public bool freeToken { get; private set; }

    private static bool CanAffordToken => SaveData.DNA >= MenuVendingMachine.TokenPriceInDNA;

    private void SetUpTokenButton()
    {
        bool ready = RetentionSaveData.IsGiftReady() && SaveData.TotalPlays % PlaysPerFreeToken == 0;
        if (ready || !RetentionSaveData.RecievedFirstGift)
        {
            OfferFreeToken();
            return;
        }

        tokenButtonDNAHolder.Active = CanAffordToken;
        tokenButtonCountdownHolder.Active = !CanAffordToken;
        if (CanAffordToken) tokenNotice.Active = true;
    }

    private void UpdateTokenButton()
    {
        double wait = RetentionSaveData.GetTimeToNextGift();
        if (wait <= 0 && !earnedThisTime)
        {
            OfferFreeToken();
            return;
        }

        if (SaveData.Tokens <= 0 && !CanAffordToken && !freeToken)
        {
            tokenNotice.Active = tokenButtonDNAHolder.Active = false;
            tokenButtonCountdownHolder.Active = true;
        }

        // Whenever it is in view: a player with a token in hand would otherwise see a clock that has stopped.
        if (tokenButtonCountdownHolder.Active) countdown.Show(tokenButtonCountdownText, (int)Math.Max(0, wait));
    }

    private void OfferFreeToken()
    {
        tokenNotice.Active = freeToken = true;
        tokenButtonCountdownHolder.Active = tokenButtonDNAHolder.Active = false;
    }

    private void GiftBtn_OnClick()
    {
        bool free = freeToken;
        freeToken = false;
        if (free)
        {
            RetentionSaveData.ClaimGift();
            SaveData.Tokens = Counts.Add(SaveData.Tokens, 1);
            earnedThisTime = true;
        }

        ShowFreeCaption();
        Menus.DisplayVendingMachineMenu(free);
    }

    private void ShowFreeCaption() =>
        tokenButtonFreeHolder.Active = freeToken && !tokenButtonCountdownHolder.Active && !tokenButtonDNAHolder.Active;
}
