/*
 * Moves the title sideways through startPos with routines timed by the frame delta. SetActive
 * resets the parts and starts SlideIn, which brings the text from an offset of 1000 to 0 and only
 * then fades the backdrop. RemoveText starts SlideOut, which carries the text on to -1000 and
 * turns the holder off. Both stop whatever is running first, so the two slides never move the text
 * together.
 */
namespace Rumbleton.Game.Menus;

/// <summary>The title over the main menu: it slides in as its backdrop fades, and slides out when a run starts.</summary>
public sealed class LoadingScreen : Component
{
    public SceneObject holder = null!;
    public Label text = null!;
    public UiRect textTransform = null!;
    public Image back = null!;
    public Vector2 startPos = new(0, 157);

    private const float Travel = 1000, SlideRate = 2, FadeRate = 3;

    public void SetActive(bool active)
    {
        // A slide-out left running would turn the holder off again after it had been shown.
        StopAllRoutines();
        holder.Active = active;
        if (!active) return;

        back.IsHitTarget = false;
        back.Alpha = 1;
        text.Alpha = 1;
        Place(Travel);
        if (Owner.ActiveInHierarchy) StartRoutine(SlideIn());
    }

    public void RemoveText()
    {
        if (!Owner.ActiveInHierarchy) return;

        // A run can start while the title is still on its way in.
        StopAllRoutines();
        // The slide-in just stopped may have left the backdrop partly opaque.
        back.Alpha = 0;
        StartRoutine(SlideOut());
    }

    private void Place(float offset) => textTransform.AnchoredPosition = startPos + new Vector2(offset, 0);

    private IEnumerator<Wait> SlideIn()
    {
        for (float done = 0; done < 1;)
        {
            yield return Wait.EndOfFrame;
            done += SlideRate * Time.Delta;
            Place(Scalar.Blend(Travel, 0, done));
        }

        for (float done = 0; done < 1;)
        {
            yield return Wait.EndOfFrame;
            done += FadeRate * Time.Delta;
            back.Alpha = Scalar.Blend(1, 0, done);
        }
    }

    private IEnumerator<Wait> SlideOut()
    {
        for (float done = 0; done < 1;)
        {
            yield return Wait.EndOfFrame;
            done += SlideRate * Time.Delta;
            Place(Scalar.Blend(0, -Travel, done));
        }

        holder.Active = false;
    }
}
