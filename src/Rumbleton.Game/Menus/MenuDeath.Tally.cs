namespace Rumbleton.Game.Menus;

// What a run earns, and the count-up that shows it.
public sealed partial class MenuDeath
{
    public Label currentScore = null!, bestScore = null!;
    public Label DNAAmountText = null!, DNAAmountEarnedText = null!, coinAmountText = null!, coinsCollectedText = null!;
    public SceneObject cowIcon = null!, pumpkinIcon = null!;
    public Image DNAIcon = null!;

    private const int StarterPackPlay = 2;
    private const float SecondsBeforeCountUp = 0.5f;

    public int DNAEarnedOnRun { get; private set; }

    private static bool StarterPackIsDue => !SaveData.StarterPackShownFirstTime && SaveData.TotalPlays == StarterPackPlay;

    private static void OpenFirstOffers()
    {
        if (StarterPackIsDue)
        {
            SaveData.StarterPackStartDate = Clock.Now;
            Menus.DisplayStarterPackMenu();
            SaveData.StarterPackShownFirstTime = true;
        }

        bool firstEvent = SaveData.TotalPlays == RemoteConfigData.DragonEventFirstShow && !SaveData.HasSeenEventsPage;
        if (firstEvent || SaveData.MonthlyEventActive) SaveData.MonthlyEventScore = Counts.Add(SaveData.MonthlyEventScore, GameData.score);
        if (firstEvent) Menus.DisplayMonthlyEventMenu();
    }

    private void Tally(RunResult result)
    {
        // The rate is a remote value: no rate may take DNA away or overflow the balance.
        DNAEarnedOnRun = (int)Math.Clamp(RemoteConfigData.DNAEarnAmount * result.Score, 0, (double)int.MaxValue - SaveData.DNA);
        SaveData.DNA = Counts.Add(SaveData.DNA, DNAEarnedOnRun);
        DailyTasks.Manager.SetProgress(DailyTasks.TaskType.DNA_COLLECT, DNAEarnedOnRun);
        DailyTasks.Manager.SetProgress(DailyTasks.TaskType.DAMAGE, result.Score);
        if (result.InDollars) Analytics.LogEvent("Run", "Score", result.Bracket);
        Analytics.LogEvent("Run", "DNA Earned", Numbers.Plain(DNAEarnedOnRun));
        earnedThisTime = false;
        StartRoutine(AnimateEarnings(result));

        // Not at later showings: the way back from the collection leaves a fresh monster scoring behind this screen.
        result.RecordIfBest();

        // Before anything opens: a screen that closed at once would show this one again, and it would pay again.
        GameData.hasSeenDeathScreen = true;
        if (SaveData.CompletedCharacterUpgradeTutorial) OpenFirstOffers();
    }

    private IEnumerator<Wait> AnimateEarnings(RunResult result)
    {
        int coins = GameData.coinsCollectedThisRun, best = result.Best;
        int dnaBefore = SaveData.DNA - DNAEarnedOnRun, coinsBefore = SaveData.Coins - coins;
        string sign = result.InDollars ? "$" : "";
        cowIcon.Active = result.Mode == RunResult.Board.Cows;
        pumpkinIcon.Active = result.Mode == RunResult.Board.Pumpkins;

        float done = 0;
        ShowProgress();
        yield return Wait.RealSeconds(SecondsBeforeCountUp);
        AudioManager.Instance.PlaySound(AudioManager.Instance.scoreTally, false, 1);
        while (done < 1)
        {
            done = Math.Min(1, done + Time.RealDelta);
            ShowProgress();
            yield return Wait.NextFrame;
        }

        void ShowProgress()
        {
            DNAAmountText.Text = Between(dnaBefore, SaveData.DNA);
            DNAAmountEarnedText.Text = Between(0, DNAEarnedOnRun);
            coinAmountText.Text = Between(coinsBefore, SaveData.Coins);
            coinsCollectedText.Text = Between(0, coins);
            currentScore.Text = sign + Between(0, result.Score);
            bestScore.Text = sign + Between(0, best);
        }

        // In doubles, because a float cannot hold a score of eight digits exactly.
        string Between(double from, double to) => Numbers.Grouped((long)Math.Round(double.Lerp(from, to, done)));
    }

    private void ShowCoins()
    {
        if (GameData.hasSeenDeathScreen) coinAmountText.Text = Numbers.Grouped(SaveData.Coins);
    }

    private void ShowDNA()
    {
        if (GameData.hasSeenDeathScreen) DNAAmountText.Text = Numbers.Grouped(SaveData.DNA);
    }
}
