namespace Rumbleton.Game.Metagame.Offers;

/// <summary>The day that an offer lasts.</summary>
public static class OfferClock
{
    public const int Hours = 24;

    private const int LongestSeconds = Hours * 3600 - 1;

    /// <summary>Shows the time that is left for as long as the panel is in view.</summary>
    public static IEnumerator<Wait> Countdown(Label label, DateTime start, SceneObject panel)
    {
        var end = start.AddHours(Hours);
        var readout = new Readout(static seconds => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
        while (panel.ActiveInHierarchy)
        {
            readout.Show(label, (int)Math.Clamp((end - Clock.Now).TotalSeconds, 0, LongestSeconds));
            yield return Wait.NextFrame;
        }
    }
}
