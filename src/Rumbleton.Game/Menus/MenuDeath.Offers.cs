/*
 * Picks one offer for each showing of the end screen and runs the rewarded video behind the last
 * of them. ShowOffer clears the panels, then takes the first case that holds: a running trial, an
 * active special offer, a character to try, one to buy, and otherwise a video for coins.
 * VideoClick asks for the video, and VideoWatched or VideoFailed answers later, with awaitingVideo
 * blocking further clicks in between.
 */
namespace Rumbleton.Game.Menus;

// The one offer that each showing makes.
public sealed partial class MenuDeath
{
    public Button buttonWatchVideo = null!, buttonSpecialOffer = null!, buttonTryCharInfo = null!;
    public Label videoText = null!;
    public TryCharacterPanel tryCharacterPanel = null!;
    public BuyCharacterPanel buyCharacterPanel = null!;
    public SceneObject rewardedVideoPanel = null!, tryCharacterInfoPanel = null!, specialOfferInfoPanel = null!;

    private const int PlaysPerTryOffer = 5, SecondsBetweenTryOffers = 300, FewestOwnedForTry = 3, FewestLockedForTry = 11;
    private const int PlaysPerBuyOffer = 3, FewestLockedForBuy = 3;
    private const int VideoCoins = 20, SecondsBetweenVideos = 150, VideoSpread = 60;

    private bool awaitingVideo;

    public void ShowBuyCharacterPanel()
    {
        buyCharacterPanel.Owner.Active = true;
        buyCharacterPanel.SetUp();
    }

    private void ShowOffer()
    {
        tryCharacterPanel.Owner.Active = buyCharacterPanel.Owner.Active = false;
        tryCharacterInfoPanel.Active = specialOfferInfoPanel.Active = rewardedVideoPanel.Active = false;

        int plays = SaveData.TotalPlays;
        int locked = Menus.gameController.GetCharacterPrefabs().Length - SaveData.CharactersUnlocked;
        // Play 10 with 3 characters unlocked and 11 locked qualifies, once GameTime is more than
        // 300 past the last such offer.
        bool mayTry = !GameData.InTrial && SaveData.CharactersUnlocked >= FewestOwnedForTry && locked >= FewestLockedForTry
            && plays % PlaysPerTryOffer == 0 && SaveData.GameTime > SaveData.LastTryTime + SecondsBetweenTryOffers;
        // Recorded before a case is chosen, so the wait restarts even when an active special offer
        // takes precedence on play 10.
        if (mayTry) (SaveData.LastTryPanelPlays, SaveData.LastTryTime) = (plays, SaveData.GameTime);

        if (GameData.InTrial)
        {
            SaveData.LastTryPanelPlays = plays;
            // A count of 2 drops to 1 and the trial goes on; a count of 1 drops to 0 and it ends.
            GameData.InTrial = --GameData.TrialCount > 0;
            ShowBuyCharacterPanel();
        }
        else if (Menus.m_MenuSpecialOffer.SpecialOfferActive && plays % 2 == 0)
        {
            specialOfferInfoPanel.Active = true;
        }
        else if (mayTry)
        {
            tryCharacterInfoPanel.Active = true;
        }
        else if (plays % PlaysPerBuyOffer == 0 && locked >= FewestLockedForBuy)
        {
            (SaveData.LastBuyPanelPlays, SaveData.LastBuyTime) = (plays, SaveData.GameTime);
            ShowBuyCharacterPanel();
        }
        else
        {
            videoText.Text = "Earn";
            buttonWatchVideo.Owner.Active = rewardedVideoPanel.Active = true;
        }
    }

    private void ShowTryPanel()
    {
        tryCharacterPanel.Owner.Active = true;
        tryCharacterPanel.SetUp(false);
    }

    private void VideoClick()
    {
        if (awaitingVideo) return;
        SaveData.NextVideoTime = SaveData.GameTime + SecondsBetweenVideos + Dice.Game.Range(0, VideoSpread);
        SaveData.LastVideoPlayCount = SaveData.TotalPlays;
        if (!GameData.CompileForAmazon)
        {
            // Raised only where a video is requested, because only the video callbacks lower it,
            // and OnStart does not subscribe them in the Amazon build.
            awaitingVideo = true;
            PluginInterface.IronSourceInstance.ShowRewardedVideo(RewardedVideoType.STANDARD);
        }

        Analytics.LogEvent("RequestVideo", "", "");
    }

    private void VideoWatched(RewardedVideoType type)
    {
        if (type != RewardedVideoType.STANDARD) return;
        awaitingVideo = false;
        Analytics.LogEvent("WatchVideo", "", "");
        int coins = GameData.CoinDoubler ? 2 * VideoCoins : VideoCoins;
        SaveData.Coins = Counts.Add(SaveData.Coins, coins);
        videoText.Text = $"Earned {coins}";
        SaveData.SaveCoins();
        // Keeps the reward from being asked for again until ShowOffer next picks the video.
        buttonWatchVideo.Owner.Active = false;
    }

    private void VideoFailed(RewardedVideoType type)
    {
        if (type != RewardedVideoType.STANDARD) return;
        // The button is left up, so the player can ask again.
        awaitingVideo = false;
        TWMsgBox.Show("Rewarded Video", "No video currently available");
    }
}
