namespace Rumbleton.Game.Menus;

/// <summary>Keeps a label showing a number, and makes a new text only when the number has changed.</summary>
public sealed class Readout(Func<int, string> write)
{
    private (Label? Label, int Number) shown;

    public void Show(Label label, int number)
    {
        if (shown == (label, number)) return;
        shown = (label, number);
        label.Text = write(number);
    }
}
