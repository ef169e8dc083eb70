/*
 * Shows the calendar of the streak and pays the prize of the current day. Show first settles which
 * day it is, then marks the rows. A claim of coins, DNA or juice flies a picture to its counter,
 * pays, and closes the menu after a pause; an egg closes the menu first and pays after.
 * DailyRewardDayCount is the index of the row to be claimed next, and RewardPrize moves it on and
 * dates the claim.
 */
namespace Rumbleton.Game.Metagame.Dailies;

/// <summary>The calendar of daily rewards, one for each day of a streak. Claiming is the only way out.</summary>
public sealed class MenuDailyReward : NMenu
{
    public Sprite coinSprite = null!, dnaSprite = null!, rampageJuiceSprite = null!, eggSprite = null!;
    public Label dayText = null!, DnaText = null!, rampageJuiceText = null!;
    public Button claimButton = null!;
    public SceneObject coinObject = null!, coinConfetti = null!, dnaObject = null!, dnaConfetti = null!;
    public SceneObject rampageJuiceObject = null!, rampageJuiceConfetti = null!;
    public List<DailyReward> rewardList = [];

    private const float FlightSeconds = 0.5f, SecondsToAdmire = 1;

    public static MenuDailyReward Manager { get; private set; } = null!;

    /// <summary>
    /// Today's prize is still to be claimed. A claim is dated in local time, so a flight west or a clock set back can leave it
    /// after today: today then counts as claimed.
    /// </summary>
    public static bool IsDue => SaveData.DailyRewardLastOpen.Date < Clock.Now.Date;

    public override void Show()
    {
        // Runs before the count is read, as it brings the count within rewardList; ClaimOnClick
        // relies on that when it indexes the list.
        ContinueOrRestartStreak();
        claimButton.Owner.Active = true;
        coinConfetti.Active = dnaConfetti.Active = rampageJuiceConfetti.Active = false;
        base.Show();

        int today = SaveData.DailyRewardDayCount;
        // With a count of 2, rows 0 and 1 are ticked, row 2 is highlighted, and the text says "Day
        // 3".
        foreach (var (day, row) in rewardList.Index()) row.SetUp(isToday: day == today, isClaimed: day < today);
        dayText.Text = $"Day {today + 1}";
        ShowTotals();
    }

    protected override void OnCreated() => Manager = this;

    protected override void OnStart() => Bind(claimButton, ClaimOnClick);

    private void ContinueOrRestartStreak()
    {
        // Whole dates are compared, not hours. A claim late on Monday is continued at any time on
        // Tuesday, but is broken just after midnight on Wednesday, though little more than a day
        // has passed.
        bool broken = (Clock.Now.Date - SaveData.DailyRewardLastOpen.Date).Days > 1;
        // The claim of the last row leaves the count equal to the number of rows, so the next
        // showing starts over at 0.
        bool finished = SaveData.DailyRewardDayCount < 0 || SaveData.DailyRewardDayCount >= rewardList.Count;
        if (broken || finished) SaveData.DailyRewardDayCount = 0;
        // The start date is also filled in when none was ever set, even if the streak goes on.
        if (broken || finished || SaveData.DailyRewardStartDate == DateTime.MinValue) SaveData.DailyRewardStartDate = Clock.Now;
    }

    private void ShowTotals() => (rampageJuiceText.Text, DnaText.Text) = (Numbers.Grouped(SaveData.RampageJuices), Numbers.Grouped(SaveData.DNA));

    private void ClaimOnClick()
    {
        var row = rewardList[SaveData.DailyRewardDayCount];
        // Hidden at once, since the day is not recorded until the flight lands and a second click
        // would pay it again.
        claimButton.Owner.Active = false;
        if (row.prizeType != DailyRewardType.EGG)
        {
            // Returns at once; the routine pays and closes the menu later.
            StartRoutine(IAnimateReward(row));
            return;
        }

        // First, so that the hatch screens lie on what was under the calendar.
        Menus.PopMenu(true);
        RewardPrize(row);
    }

    /// <summary>Pays the prize and records the claim in one write, so that neither is saved without the other.</summary>
    private static void RewardPrize(DailyReward row)
    {
        // The date makes IsDue false for the rest of the day. It and the count change before the
        // save below, so that they go with the prize.
        SaveData.DailyRewardLastOpen = Clock.Now;
        SaveData.DailyRewardDayCount = Counts.Add(SaveData.DailyRewardDayCount, 1);
        switch (row.prizeType)
        {
            case DailyRewardType.COIN: SaveData.Coins = Counts.Add(SaveData.Coins, row.prizeAmount); break;
            case DailyRewardType.DNA: SaveData.DNA = Counts.Add(SaveData.DNA, row.prizeAmount); break;
            case DailyRewardType.RAMPAGE_JUICE: SaveData.RampageJuices = Counts.Add(SaveData.RampageJuices, row.prizeAmount); break;
            // Eggs add to no balance; they are handed to the menus to be hatched.
            case DailyRewardType.EGG: Menus.StackEggs(row.prizeAmount); break;
        }

        SaveData.SaveCoins();
    }

    private IEnumerator<Wait> IAnimateReward(DailyReward row)
    {
        // Only rampage juice reaches the last arm, as ClaimOnClick sends eggs another way.
        var (target, confetti) = row.prizeType switch
        {
            DailyRewardType.COIN => (coinObject, coinConfetti),
            DailyRewardType.DNA => (dnaObject, dnaConfetti),
            _ => (rampageJuiceObject, rampageJuiceConfetti),
        };
        // A copy makes the flight, so the row keeps its own picture.
        var flier = Flight.CopyOf(row.prizeImage);
        flier.Owner.SetParent(Panel);
        // Waits for the whole flight, so the tick, the payment and the new totals come as it
        // lands.
        yield return Wait.For(StartRoutine(Flight.To(target.Position, flier, FlightSeconds)));

        row.dayCompleteTick.Active = confetti.Active = true;
        // Nothing is recorded before this line, so a routine that ends during the flight leaves
        // the prize unclaimed.
        RewardPrize(row);
        AudioManager.Instance.PlaySound(AudioManager.Instance.coinSound);
        ShowTotals();
        yield return Wait.RealSeconds(SecondsToAdmire);
        // PopMenu is not told which menu to close, so it is called only if this one is still
        // current after the wait.
        if (IsCurrent) Menus.PopMenu(true);
    }

    private Sprite IconOf(DailyRewardType type) => type switch
    {
        DailyRewardType.COIN => coinSprite,
        DailyRewardType.DNA => dnaSprite,
        DailyRewardType.RAMPAGE_JUICE => rampageJuiceSprite,
        _ => eggSprite,
    };

    /// <summary>One day of the calendar.</summary>
    public sealed class DailyReward : ISettingsGroup
    {
        public int prizeAmount;
        public DailyRewardType prizeType;
        public Image prizeImage = null!;
        public Label prizeAmountText = null!;
        public SceneObject currentDayHighlight = null!, dayCompleteTick = null!;
        public Animator currentDayAnimator = null!;

        public void SetUp(bool isToday, bool isClaimed)
        {
            prizeAmountText.Text = "x" + Numbers.Grouped(prizeAmount);
            // A row has no link to its menu and finds the icons through Manager, which must be set
            // before any SetUp.
            prizeImage.Sprite = Manager.IconOf(prizeType);
            currentDayHighlight.Active = currentDayAnimator.Enabled = isToday;
            dayCompleteTick.Active = isClaimed;
        }
    }
}
