/*
 * Runs the events page, which turns the saved event score into milestone rewards. Show settles
 * which reward packages apply, starts an event if none is running or in its pause, and redraws the
 * page through SetCollectionWindow. A milestone goes from unreached to ready to collected, held in
 * two saved flag arrays that FirstUncollected searches; GetRewardAvailable brings the ready flags
 * up to date before it looks. The score list, the milestone panels and both flag arrays are
 * matched by index, so they must agree in length and order.
 */
namespace Rumbleton.Game.Metagame.Seasons;

/// <summary>
/// The events page: thirty days in which every run's score counts towards four milestones, and then a pause of three days,
/// the buffer. Its clocks run whether or not the page is in view. Its buttons sound their own clicks. The back key does
/// nothing here: the page and its dragon-egg window are left by their own buttons.
/// </summary>
public sealed partial class MonthlyEvent : NMenu
{
    public enum RewardTypes { Coins, RampageJuice, MonsterEgg, DragonEgg }

    /// <summary>By <see cref="RewardTypes"/>.</summary>
    public Sprite[] rewardSprites = [];
    /// <summary>
    /// The scores must rise: MilestoneCheck stops at the first one not yet reached, and the last
    /// one is the full length of the score bar.
    /// </summary>
    public long[] EventScoreMilestones = [50_000_000, 200_000_000, 500_000_000, 1_000_000_000];
    public Label eventScoreText = null!, eventNumberText = null!, scoreRequiredText = null!, nextMilestoneText = null!;
    public Label noRewardText = null!, prizesText = null!;
    public Image ScoreBarFill = null!;
    public Sprite rewardHolderGreen = null!, rewardHolderRed = null!;
    public Button startEventButton = null!, collectRewardButton = null!, buttonClose = null!;
    public MilestoneRewards milestone0 = null!, milestone1 = null!, milestone2 = null!, milestone3 = null!;

    private const int CheatScore = 10_000_000, CheatsPerScolding = 10;

    private bool useAlternateRewards;

    private MilestoneRewards[] milestones => [milestone0, milestone1, milestone2, milestone3];

    public override void Show()
    {
        GameData.beenOnCharacterSelect = true;
        base.Show();
        DropUselessDragonTokens();
        // Stored here so that the panels and the prize text, which both go through PackageOf,
        // choose their packages by the same answer.
        useAlternateRewards = SaveData.AllDragonsUnlocked;
        if (!SaveData.MonthlyEventActive && !SaveData.MonthlyEventInBuffer) StartEvent_OnClick();
        SetCollectionWindow();
        SaveData.HasSeenEventsPage = true;
    }

    /// <summary>The first milestone that is ready and not collected, or -1.</summary>
    public int GetRewardAvailable()
    {
        MilestoneCheck();
        return FirstUncollected(ready: true);
    }

    public void TestersCheatButton_OnClick()
    {
        if (Dice.Game.Range(0, CheatsPerScolding) == CheatsPerScolding - 1)
        {
            TWMsgBox.Show("Cheater", "Stop Cheating");
            return;
        }

        SaveData.MonthlyEventScore = Counts.Add(SaveData.MonthlyEventScore, CheatScore);
        SetCollectionWindow();
    }

    protected override void OnStart()
    {
        CountDragons();
        // Adds one row for each reference name, even where the lookup finds nothing, because a
        // purchase finds its row by the index of the name.
        dragonIAPDetails.AddRange(dragonUnlockRefNames.Select(id => IAPs.Named(id)!));
        DropUselessDragonTokens();
        StartClocks();
        Bind(buttonClose, Close_OnClick);
    }

    private static void Close_OnClick() => Menus.PopMenu(true);

    private void ResetEvent()
    {
        SaveData.MonthlyEventScore = 0;
        SaveData.MonthlyEventRewardsReadyToCollect = SaveData.MonthlyEventRewardsCollected = new bool[EventScoreMilestones.Length];
    }

    private void MilestoneCheck()
    {
        // Each pass marks one milestone ready, so the next search moves on to a later one. The
        // test for -1 must come before the indexing. With a score of 250,000,000 and nothing
        // marked yet, the first two are marked and the loop stops at 500,000,000.
        for (int i; (i = FirstUncollected(ready: false)) >= 0 && SaveData.MonthlyEventScore >= EventScoreMilestones[i];)
        {
            SaveData.MonthlyEventRewardsReadyToCollect_SET(i, true);
        }
    }

    private int FirstUncollected(bool ready)
    {
        bool[] reached = SaveData.MonthlyEventRewardsReadyToCollect, collected = SaveData.MonthlyEventRewardsCollected;
        // The lowest index wins, so rewards are offered in order. The default is -1 because 0 is a
        // real milestone.
        return Enumerable.Range(0, EventScoreMilestones.Length).FirstOrDefault(i => !collected[i] && reached[i] == ready, -1);
    }

    private void SetCollectionWindow()
    {
        // The available reward must be read first: that call may mark milestones ready, and so
        // change which one is next.
        int available = GetRewardAvailable(), next = FirstUncollected(ready: false);
        // When no milestone is left to reach, the target is 0 and the score still required is held
        // at 0 rather than going negative.
        long score = SaveData.MonthlyEventScore, target = next < 0 ? 0 : EventScoreMilestones[next];
        eventScoreText.Text = score.ToCompressed();
        eventNumberText.Text = $"Event {SaveData.MonthlyEventNumber} of 4";
        // Measured against the last milestone, not the next one: 250,000,000 fills a quarter of
        // the bar.
        ScoreBarFill.Fill = (float)((double)score / EventScoreMilestones[^1]);
        (scoreRequiredText.Text, nextMilestoneText.Text) = (Math.Max(0, target - score).ToCompressed(), target.ToCompressed());
        bool[] collected = SaveData.MonthlyEventRewardsCollected;
        foreach (var (i, milestone) in milestones.Index()) ShowMilestone(milestone, EventScoreMilestones[i], collected[i]);

        unlockDragonButton.Owner.Active = SaveData.DragonUnlockTokens > 0;
        // The three conditions exclude each other, so the page shows the no-reward text, the start
        // button or the collect button, and a waiting reward comes before the other two.
        noRewardText.Owner.Active = available < 0 && SaveData.MonthlyEventActive;
        startEventButton.Owner.Active = available < 0 && !SaveData.MonthlyEventActive;
        collectRewardButton.Owner.Active = prizesText.Owner.Active = available >= 0;
        if (available >= 0)
        {
            prizesText.Text = string.Concat(PackageOf(milestones[available]).Select(reward => $"{reward.rewardAmounts}x {reward.rewardType}\n"));
        }

        ShowBuffer();
    }

    private void ShowMilestone(MilestoneRewards milestone, long score, bool collected)
    {
        milestone.completeimage.Owner.Active = collected;
        milestone.rewardHolderImage.Sprite = collected ? rewardHolderGreen : rewardHolderRed;
        milestone.scoreNeededText.Text = $"{score.ToCompressed()} Score";

        var package = PackageOf(milestone);
        // This compares array references, not contents: it asks which of the two packages
        // PackageOf handed back. A panel without holders skips the switch.
        milestone.rewardHolder?.Active = package == milestone.rewards;
        milestone.altRewardHolder?.Active = package != milestone.rewards;
        foreach (var reward in package)
        {
            reward.rewardImage.Sprite = rewardSprites[(int)reward.rewardType];
            reward.rewardAmountText.Text = reward.rewardType == RewardTypes.DragonEgg ? "Dragon Egg" : "x" + reward.rewardAmounts.ToCompressed();
        }
    }

    private MilestoneRewards.Rewards[] PackageOf(MilestoneRewards milestone) =>
        useAlternateRewards && milestone.hasAlternateRewards ? milestone.alternateRewards : milestone.rewards;

    /// <summary>A milestone's place on the page, and what it pays.</summary>
    public sealed class MilestoneRewards : ISettingsGroup
    {
        public Label scoreNeededText = null!;
        public Image completeimage = null!, rewardHolderImage = null!;
        public Rewards[] rewards = [];
        public bool hasAlternateRewards;

        /// <summary>The package for a player who owns every dragon.</summary>
        public Rewards[] alternateRewards = [];
        public SceneObject? rewardHolder, altRewardHolder;

        public sealed class Rewards : ISettingsGroup
        {
            public RewardTypes rewardType;
            public int rewardAmounts;
            public Label rewardAmountText = null!;
            public Image rewardImage = null!;
        }
    }
}
