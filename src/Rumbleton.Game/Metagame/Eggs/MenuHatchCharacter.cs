/*
 * Takes one egg from payment to hatching and on to the next screen. Show prepares the egg, a tap
 * reaches OpenEgg through the base class, and OpenEgg charges for the egg, draws the monster,
 * hatches it and saves the unlock. The play and back buttons then leave, unless the rating prompt
 * opens first; in that case its closing event repeats the interrupted button. The drawn identifier
 * waits in characterPos for the play button.
 */
namespace Rumbleton.Game.Metagame.Eggs;

/// <summary>Hatches one egg each time that it shows. It stands in the stack once for each egg.</summary>
public sealed class MenuHatchCharacter : EggMenu
{
    public Button buttonBack = null!, buttonHatch = null!, buttonBuy = null!;
    public Label rarityText = null!, tryAgainTxt = null!;
    public SceneObject starParticles = null!, houseAd = null!;

    private const float BurstScale = 4;
    private const int HatchesBeforeRating = 2, FirstPlayWithAdverts = 3, PlaysPerHouseAd = 6;

    private bool rateViaPlay;

    /// <summary>The egg is paid for when it is tapped.</summary>
    public bool fromDeath { get; internal set; }

    /// <summary>The roster identifier of the monster that was in the egg.</summary>
    public string characterPos { get; private set; } = "";

    private static GameController gameRoot => Menus.gameController;
    private static StarterPackScreen sps => Menus.m_MenuStarterPack.multiPackScript;

    public override void Show()
    {
        // An egg that had been opened when another screen covered it must not come back whole.
        if (!fromDeath && SaveData.UnopenedEggs <= 0)
        {
            Menus.PopMenu(true);
            return;
        }

        starParticles.Active = rarityText.Owner.Active = tryAgainTxt.Owner.Active = false;
        buttonBuy.Owner.Active = fromDeath;
        buttonHatch.Owner.Active = true;
        Present(eggAnimator, prompt: "");
        Analytics.LogPageView("Hatch Character Panel coins");
    }

    public void BackBtn_OnClick()
    {
        if (!AskForRating(viaPlay: false)) Menus.PopMenu(true);
    }

    public void PlayBtn_OnClick()
    {
        SaveData.CurrentCharacter = characterPos;
        if (AskForRating(viaPlay: true)) return;
        // Popping uncovers the next egg, so the game restarts, and an advert may show, only after
        // the last one.
        if (AnotherEggWaits)
        {
            Menus.PopMenu(true);
            return;
        }

        Menus.RestartGame(true);
        ShowDueAdvert();
    }

    protected override void OnStart()
    {
        Bind(buttonBack, BackBtn_OnClick);
        Bind(buttonBuy, TouchArea_OnClick);
        Bind(buttonHatch, TouchArea_OnClick);
        Bind(buttonPlay, PlayBtn_OnClick);
        Menus.rateMe.ClosedRateMe += CarryOnAfterRating;
    }

    protected override void OpenEgg()
    {
        SaveData.TimesHatchedCharacter = Counts.Add(SaveData.TimesHatchedCharacter, 1);
        buttonBuy.Owner.Active = buttonHatch.Owner.Active = false;
        // With fromDeath the price comes off the coins, which stop at zero; otherwise the egg
        // comes off the stock that Show found to be above zero.
        if (fromDeath) SaveData.Coins = Math.Max(0, SaveData.Coins - MenuCharacterSelectNEW.EggPrice);
        else SaveData.UnopenedEggs--;

        characterPos = EggDraw.From(gameRoot.GetCharacterPrefabs(), sps);
        var monster = gameRoot.GetCharacterPrefabForId(characterPos);
        Hatch(monster, eggAnimator);
        // This has to be asked before UnlockCharacter below, or each monster would count as a
        // duplicate.
        if (SaveData.CharacterUnlocked(characterPos))
        {
            int dna = RemoteConfigData.DNAForDuplicate.At((int)monster.rarity);
            tryAgainTxt.Text = $"Duplicate Monster!\n{dna} DNA Gained";
            tryAgainTxt.Owner.Active = true;
            SaveData.DNA = Counts.Add(SaveData.DNA, dna);
        }
        else
        {
            Celebrate(BurstScale);
            starParticles.Active = true;
        }

        rarityText.Text = monster.GetRarity();
        rarityText.Owner.Active = true;
        SaveData.UnlockCharacter(characterPos);
    }

    /// <summary>
    /// Back follows play, so both stay hidden from Present until the hatching time is over.
    /// </summary>
    protected override void ShowButtons(bool shown) => buttonPlay.Owner.Active = buttonBack.Owner.Active = shown;

    /// <summary>Answers whether the prompt has opened, which it does only once for a player.</summary>
    private bool AskForRating(bool viaPlay)
    {
        // Rated is set as the prompt opens, so when CarryOnAfterRating repeats the button this
        // answers false and the button goes through.
        if (SaveData.TimesHatchedCharacter < HatchesBeforeRating || SaveData.Rated) return false;
        (SaveData.Rated, rateViaPlay, Menus.rateMe.Owner.Active) = (true, viaPlay, true);
        return true;
    }

    private void CarryOnAfterRating()
    {
        if (!IsCurrent) return;
        if (rateViaPlay) PlayBtn_OnClick();
        else BackBtn_OnClick();
    }

    private void ShowDueAdvert()
    {
        // Nothing shows below three plays or on even counts. Play 3 leaves 3 when divided by 6 and
        // shows the house advert, plays 5 and 7 leave 5 and 1 and ask for an interstitial, and
        // play 9 is a house advert again.
        int plays = SaveData.TotalPlays;
        if (GameData.MadeAnIAP || plays < FirstPlayWithAdverts || plays % 2 == 0) return;
        if (plays % PlaysPerHouseAd == FirstPlayWithAdverts) houseAd.Active = true;
        else if (!GameData.CompileForAmazon) PluginInterface.IronSourceInstance.ShowInterstitial(InterstitialType.DEATH);
    }
}
