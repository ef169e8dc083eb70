/*
 * Keeps one Counter for each currency. The buttons that pick or exchange tokens change a Counter
 * through Apply, which then redraws both rows and the token total. Opening and closing only switch
 * the object, and OnEnabled does the resetting. Picking spends nothing: SaveData changes only in
 * Counter.Exchange, through the spend delegate given for that currency.
 */
namespace Rumbleton.Game.Metagame.Prizes;

/// <summary>A panel that sells vending tokens in bulk, for DNA or for coins. It is up while its object is active.</summary>
public sealed class TokenExchange : Component
{
    public Label dnaToExchange = null!, dnaTokenGained = null!, coinsToExchange = null!, coinsTokenGained = null!, tokensText = null!;
    public Button exchangeDNAButton = null!, exchangeCoinsButton = null!, closeButton = null!;
    public Button increaseDNATokenButton = null!, decreaseDNATokenButton = null!;
    public Button increaseCoinTokenButton = null!, decreaseCoinTokenButton = null!;

    public const int dnaNeeded = 2000, coinsNeeded = 75;

    private readonly Counter dnaTokens = new("DNA Exchanged", dnaNeeded, () => SaveData.DNA, cost => SaveData.DNA -= cost);
    private readonly Counter coinTokens = new("Coins Exchanged", coinsNeeded, () => SaveData.Coins, cost => SaveData.Coins -= cost);

    public void Open() => Owner.Active = true;

    public void CloseOnClick() => Owner.Active = false;

    public void IncreaseDNATokenOnClick() => Apply(dnaTokens.Increase);

    public void DecreaseDNATokenOnClick() => Apply(dnaTokens.Decrease);

    public void ExchangeDNAOnClick() => Apply(dnaTokens.Exchange);

    public void IncreaseCoinTokenOnClick() => Apply(coinTokens.Increase);

    public void DecreaseCoinTokenOnClick() => Apply(coinTokens.Decrease);

    public void ExchangeCoinsOnClick() => Apply(coinTokens.Exchange);

    protected override void OnCreated()
    {
        closeButton.Clicked += CloseOnClick;
        exchangeDNAButton.Clicked += ExchangeDNAOnClick;
        increaseDNATokenButton.Clicked += IncreaseDNATokenOnClick;
        decreaseDNATokenButton.Clicked += DecreaseDNATokenOnClick;
        exchangeCoinsButton.Clicked += ExchangeCoinsOnClick;
        increaseCoinTokenButton.Clicked += IncreaseCoinTokenOnClick;
        decreaseCoinTokenButton.Clicked += DecreaseCoinTokenOnClick;
    }

    protected override void OnEnabled()
    {
        dnaTokens.StartAfresh();
        coinTokens.StartAfresh();
        UpdateAllExchangeText();
    }

    private void Apply(Action change)
    {
        change();
        UpdateAllExchangeText();
    }

    private void UpdateAllExchangeText()
    {
        (dnaToExchange.Text, dnaTokenGained.Text) = (Numbers.Grouped(dnaTokens.Cost), Numbers.Grouped(dnaTokens.Count));
        (coinsToExchange.Text, coinsTokenGained.Text) = (Numbers.Grouped(coinTokens.Cost), Numbers.Grouped(coinTokens.Count));
        tokensText.Text = Numbers.Grouped(SaveData.Tokens);
    }

    /// <summary>The tokens picked for one currency.</summary>
    private sealed class Counter(string loggedAs, int price, Func<int> balance, Action<int> spend)
    {
        public int Count { get; private set; }

        /// <summary>
        /// Worked out from Count at each read, so it turns 0 as soon as Count does.
        /// </summary>
        public int Cost => Count * price;

        public void StartAfresh()
        {
            Count = 0;
            // The pick starts at one token if the balance covers it, otherwise at 0.
            Increase();
        }

        public void Increase()
        {
            // The balance has to cover one more token on top of those picked. With 4500 DNA at
            // 2000 each, 4500 and then 2500 are enough but the remaining 500 is not, so Count
            // stops at 2.
            if (balance() - Cost >= price) Count++;
        }

        public void Decrease() => Count = Math.Max(0, Count - 1);

        public void Exchange()
        {
            // The balance is asked again, since it may have changed after the tokens were picked.
            if (Count <= 0 || balance() < Cost) return;
            spend(Cost);
            SaveData.Tokens = Counts.Add(SaveData.Tokens, Count);
            SaveData.SaveCoins();
            PluginInterface.FirebaseInstance.LogEvent("Token Exchange", loggedAs, $"{Numbers.Plain(Count)} Tokens Gained");
            // Reset last, because the cost, the tokens gained and the logged text are all read
            // from Count. A further click does nothing until a token is picked again.
            Count = 0;
        }
    }
}
