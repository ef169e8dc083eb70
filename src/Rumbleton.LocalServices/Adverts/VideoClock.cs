/*
 * Counts the time a rewarded video has been up, and at five seconds swaps the playing parts for
 * the finished ones.
 */
namespace Rumbleton.LocalServices.Adverts;

/// <summary>Runs a rewarded video's five seconds.</summary>
internal sealed class VideoClock : Component
{
    private const float Length = 5;

    public Slider Progress = null!;
    public Label SecondsLeft = null!;
    public SceneObject Playing = null!, Warning = null!, Finished = null!;

    private float played;
    private int shown;

    public bool IsOver => played >= Length;

    protected override void OnUpdate()
    {
        // Real time, because the game stands still under the card.
        played += Time.RealDelta;
        Progress.Value = played / Length;
        int left = (int)MathF.Ceiling(Length - played);
        // Rounded up, so 3.8 seconds left reads 4, and written only when that number changes.
        if (left != shown && !IsOver) SecondsLeft.Text = (shown = left).ToString();
        Playing.Active = Warning.Active = !IsOver;
        Finished.Active = IsOver;
    }
}
