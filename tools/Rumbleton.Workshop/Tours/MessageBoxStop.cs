/*
 * Queues two message boxes at once: the question shows first, and answering it brings up the
 * notice.
 */
namespace Rumbleton.Workshop.Tours;

/// <summary>Both kinds of message box, over whatever the game opens with.</summary>
public sealed class MessageBoxStop : TourStop
{
    public override Type[] Screens => [typeof(TWMsgBox)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch().Play(1);
        TWMsgBox.Show("Quit", "Are you sure you want to quit?", TWMsgBoxType.YES_NO);
        TWMsgBox.Show("No videos available", "There is no video to watch just now. Please smash something else and try again later.");
        game.Play(0.5f);
        tour.Picture("question");
        // Moves the pointer away after the click, so that it doesn't rest on the notice.
        game.Click("No").MouseMove(Vector2.Zero).Play(0.5f);
        tour.Picture("notice");
    }
}
