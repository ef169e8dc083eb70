namespace Rumbleton.Game.Menus;

/// <summary>Keeps a label showing a number, and makes a new text only when the number has changed.</summary>
public sealed class Readout(Func<int, string> write)
{
    private (Label? Label, int Number) shown;

    /// <summary>One for a number of seconds, which it writes as 07:05:09.</summary>
    public static Readout OfSeconds() => new(static seconds => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");

    public void Show(Label label, int number)
    {
        if (shown == (label, number)) return;
        shown = (label, number);
        label.Text = write(number);
    }
}
