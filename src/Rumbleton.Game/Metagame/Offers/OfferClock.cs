namespace Rumbleton.Game.Metagame.Offers;

/// <summary>The day that an offer lasts.</summary>
public static class OfferClock
{
    public const int Hours = 24;

    private const int LongestSeconds = Hours * 3600 - 1;

    /// <summary>Shows the time that is left for as long as the panel is in view.</summary>
    public static IEnumerator<Wait> Countdown(Label label, DateTime start, SceneObject panel)
    {
        var readout = Readout.OfSeconds();
        while (panel.ActiveInHierarchy)
        {
            readout.Show(label, (int)Math.Clamp((TimeSpan.FromHours(Hours) - (Clock.Now - start)).TotalSeconds, 0, LongestSeconds));
            yield return Wait.NextFrame;
        }
    }
}
