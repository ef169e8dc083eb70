/*
 * Moves the event through its phases by comparing saved start dates with Clock.Now, so that time
 * also passes while the game is closed. StartClocks runs Countdown, which shows the time left,
 * closes the event when it runs out and goes on to BufferCountdown, which resets the event after
 * the buffer. Both routines copy their date and length as they begin, so the saved values must be
 * set before they are started. MonthlyEventActive and MonthlyEventInBuffer in SaveData tell the
 * phases apart.
 */
namespace Rumbleton.Game.Metagame.Seasons;

// From idle to running, to the buffer, and back to idle.
public sealed partial class MonthlyEvent
{
    public Label timeRemainingNumberText = null!, timeRemainingTextText = null!, eventEndedText = null!;
    public SceneObject bufferPanel = null!;
    public SceneObject[] bufferDisableItems = [];

    private const int EarliestRealYear = 2000;

    private readonly Readout timeRemaining = new(number => $"{number:00}");
    private readonly Readout timeToNextEvent = new(seconds =>
        $"EVENT HAS ENDED!\nThe next event will start in:\n{TimeSpan.FromSeconds(seconds):dd\\:hh\\:mm\\:ss}");

    private Routine? clock;

    public void StartEvent_OnClick()
    {
        if (SaveData.MonthlyEventActive) return;
        ResetEvent();
        SaveData.MonthlyEventNumber = Counts.Add(SaveData.MonthlyEventNumber, 1);
        SaveData.MonthlyEventStartDate = Clock.Now;
        SaveData.MonthlyEventActive = true;
        StartClocks();
        SetCollectionWindow();
    }

    private void StartClocks()
    {
        clock?.Stop();
        clock = StartRoutine(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        var startDate = SaveData.MonthlyEventStartDate;
        var length = TimeSpan.FromHours(SaveData.MonthlyEventLength);
        for (TimeSpan left; (left = length - (Clock.Now - startDate)) > TimeSpan.Zero;)
        {
            ShowTimeRemaining(left, length);
            yield return Wait.NextFrame;
        }

        ShowTimeRemaining(length, length);
        // Still active here means that the time ran out. EndEarly has cleared the flag by now, and
        // so passes over the token.
        if (SaveData.MonthlyEventActive)
        {
            SaveData.MonthlyEventActive = SaveData.MonthlyEventInBuffer = false;
            if (CheckDragonsUnlocked() is not null) SaveData.DragonUnlockTokens = Counts.Add(SaveData.DragonUnlockTokens, 1);
        }

        if (!SaveData.MonthlyEventInBuffer)
        {
            // A real buffer date without the buffer flag ends the clock here, so no further buffer
            // is entered.
            if (SaveData.MonthlyEventBufferStartDate.Year >= EarliestRealYear) yield break;
            // Dated from the event's end and not from now: if the game is opened two hours later,
            // two hours of the buffer are already over.
            EnterBuffer(from: Saved.After(startDate, length));
        }

        StartRoutine(BufferCountdown());
    }

    /// <summary>
    /// The unit that is running out counts as a whole one: 2 days 3 hours reads 3 days, and 5 hours
    /// 20 minutes reads 6 hours. Days are capped at the event's length, as a full 30 days would
    /// otherwise read 31.
    /// </summary>
    private void ShowTimeRemaining(TimeSpan left, TimeSpan length)
    {
        (int number, timeRemainingTextText.Text) = left switch
        {
            { Days: > 0 } => (Math.Min(left.Days + 1, length.Days), "Days Left"),
            { Hours: > 0 } => (left.Hours + 1, "Hours Left"),
            { Minutes: > 0 } => (left.Minutes + 1, "Minutes Left"),
            _ => (left.Seconds + 1, "Seconds Left"),
        };
        timeRemaining.Show(timeRemainingNumberText, number);
    }

    /// <summary>The last milestone ends the event at once, and earns no dragon token.</summary>
    private void EndEarly()
    {
        SaveData.MonthlyEventStartDate = SaveData.UnsetDate;
        SaveData.MonthlyEventActive = false;
        EnterBuffer(from: Clock.Now);
        StartClocks();
    }

    private static void EnterBuffer(DateTime from) => (SaveData.MonthlyEventBufferStartDate, SaveData.MonthlyEventInBuffer) = (from, true);

    private IEnumerator<Wait> BufferCountdown()
    {
        var bufferStartDate = SaveData.MonthlyEventBufferStartDate;
        var length = TimeSpan.FromHours(SaveData.MonthlyEventBufferLength);
        ShowBuffer();
        for (TimeSpan left; (left = length - (Clock.Now - bufferStartDate)) > TimeSpan.Zero;)
        {
            if (Panel.Active) timeToNextEvent.Show(eventEndedText, (int)left.TotalSeconds);
            yield return Wait.NextFrame;
        }

        ResetEvent();
        SaveData.MonthlyEventInBuffer = false;
        SaveData.MonthlyEventBufferStartDate = SaveData.UnsetDate;
        SetCollectionWindow();
    }

    private void ShowBuffer()
    {
        // A negative result means that nothing is left to claim, and only then can the dragon
        // unlock come up.
        bool unclaimed = GetRewardAvailable() >= 0;
        bufferPanel.Active = SaveData.MonthlyEventInBuffer;
        foreach (var item in bufferDisableItems) item.Active = !bufferPanel.Active;
        collectUnclaimedRewardButton.Owner.Active = unclaimed;
        bufferDragonUnlockHolder.Active = !unclaimed && SaveData.DragonUnlockTokens > 0;
    }
}
