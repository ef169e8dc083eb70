namespace Rumbleton.Game.Metagame.Prizes;

/// <summary>The free gift: a box of coins to tap open, and a video that pays them again.</summary>
public sealed class MenuGiftBox : NMenu
{
    public Label text = null!;
    public GiftBox giftBox = null!;
    public Button buttonResume = null!, buttonDoubleUp = null!, buttonOpenGift = null!;

    /// <summary>By how many gifts there have been, the last pair serving all later ones. An upper amount is never reached.</summary>
    public int[] lowerAmounts = [100, 100, 89, 50, 90, 50, 80, 70], upperAmounts = [120, 120, 90, 70, 110, 70, 100, 120];

    private const float ButtonDelay = 0.5f;

    private int prevAmount;
    private bool opened;

    private static PluginInterface.IronSourceManager? Videos => GameData.CompileForAmazon ? null : PluginInterface.IronSourceInstance;

    public override void Show()
    {
        AudioManager.Instance.MuteAllGameSounds();
        opened = text.Owner.Active = buttonResume.Owner.Active = buttonDoubleUp.Owner.Active = false;
        buttonOpenGift.Interactable = true;
        base.Show();
    }

    /// <summary>Draws the gift. The scene calls it whenever the panel appears.</summary>
    public int AnimateAmount()
    {
        giftBox.ResetStuff();
        SaveData.GiftCount = Counts.Add(SaveData.GiftCount, 1);
        int row = Math.Clamp(SaveData.GiftCount, 1, lowerAmounts.Length) - 1;
        prevAmount = Dice.Game.Range(lowerAmounts[row], upperAmounts[row]);
        text.Text = $"You Earned {prevAmount} Coins";
        Analytics.LogPageView("Gift Screen");
        return prevAmount;
    }

    protected override void OnStart()
    {
        Videos?.OnRewardedVideoWatched += VideoWatched;
        Bind(buttonResume, ResumeBtn_OnClick);
        Bind(buttonDoubleUp, DoubleClick);
        Bind(buttonOpenGift, TouchArea_OnClick);
    }

    private void TouchArea_OnClick()
    {
        if (opened) return;
        opened = true;
        // An open box still covers the ring, but its keys are Continue's now.
        buttonOpenGift.Interactable = false;
        giftBox.Open(prevAmount);
        StartRoutine(ShowContinue());
        Pay();
        var audio = AudioManager.Instance;
        audio.PlaySound(audio.openGiftSound, overrideMute: true);
        audio.PlaySound(audio.openGiftCoinSound, overrideMute: true);
    }

    private IEnumerator<Wait> ShowContinue()
    {
        text.Owner.Active = true;
        yield return Wait.Seconds(ButtonDelay);
        if (Videos?.RewardedVideoAvailable() == true)
        {
            buttonDoubleUp.Owner.Active = true;
            yield return Wait.Seconds(ButtonDelay);
        }

        buttonResume.Owner.Active = true;
    }

    private static void DoubleClick() => Videos?.ShowRewardedVideo(RewardedVideoType.GIFTDOUBLEREWARDS);

    private void VideoWatched(RewardedVideoType type)
    {
        if (type != RewardedVideoType.GIFTDOUBLEREWARDS || !buttonDoubleUp.Owner.Active) return;
        buttonDoubleUp.Owner.Active = false;
        text.Text += "(x2)";
        Pay();
    }

    private void Pay()
    {
        SaveData.Coins = Counts.Add(SaveData.Coins, prevAmount);
        SaveData.SaveCoins();
    }

    private static void ResumeBtn_OnClick()
    {
        AudioManager.Instance.UnMuteAllGameSounds();
        Menus.PopMenu(false);
    }
}
