namespace Rumbleton.Game.Minigames.Shared;

/// <summary>Words the time that is left in whole seconds, rounded up, and only when they change.</summary>
public sealed class ClockFace(string caption)
{
    private int secondsShown = -1;

    public void Show(float timeLeft, Label label)
    {
        int seconds = Math.Max(0, (int)MathF.Ceiling(timeLeft));
        if (seconds != secondsShown) label.Text = $"{caption}: {Numbers.Plain(secondsShown = seconds)}";
    }
}
