/*
 * Turns the first finger's movement into dragging, flinging or selecting. OnUpdate calls ReadTouch
 * each frame before it flings or snaps the row. A touch counts only if it began over the draggable
 * region, and MoveToIndex clears touchAccepted to drop one midway. On release, a drag leaves
 * lastSwipeSpeed and autoScrollActive for Fling, while a tap goes to SelectAt.
 */
namespace Rumbleton.Game.Foundation.SharedLib;

// Following the first finger: a drag moves the row, and a tap selects.
public partial class TWScrollPage
{
    /// <summary>A touch becomes a drag once it has travelled this far or lasted this long.</summary>
    public float distanceToScroll = 0.1f, timeToScroll = 1;

    private const float FastestSwipe = 0.65f, RubberBand = 0.5f, Reach = 100;

    private bool touchActive, touchAccepted, touchHasScrolled;
    private float previousLayerXPos;
    private double touchTimeBegun;
    private Vector3 previousTouchPosition, touchOrigin;

    private static IEnumerable<SceneObject> ObjectsAt(Vector2 screenPosition) =>
        Probe.RayAll(Camera.Main.ScreenRay(screenPosition), Reach).Select(hit => hit.Collider.Owner);

    private void ReadTouch()
    {
        // One touch may follow another with no empty frame between them.
        if (touchActive && (!Pointer.IsDown || Pointer.WasPressed)) TouchUp();
        if (Pointer.IsDown) TouchUpdateAtPosition(Pointer.Touches[0].Position);
    }

    private void TouchUpdateAtPosition(Vector2 screenPosition)
    {
        var finger = Camera.Main.ScreenToWorld(new(screenPosition, 0));
        if (!touchActive)
        {
            (touchActive, touchHasScrolled, touchAccepted) = (true, false, CheckTouchIsWithinBounds(screenPosition));
            (previousLayerXPos, touchOrigin, touchTimeBegun) = (RowX, finger, Time.Now);
        }

        // A refused touch stays active until release, so sliding into the region later does not
        // start a drag.
        if (!touchAccepted) return;
        // Only the latest frame's movement counts, so a finger that rests before lifting gives no
        // fling.
        lastSwipeSpeed = Math.Clamp(finger.X - previousTouchPosition.X, -FastestSwipe, FastestSwipe);
        previousTouchPosition = finger;

        float travel = finger.X - touchOrigin.X;
        // Once set, this holds for the whole touch: dragging back to the origin does not make it a
        // tap.
        touchHasScrolled |= Math.Abs(travel) >= distanceToScroll || Time.Now - touchTimeBegun >= timeToScroll;
        if (!touchHasScrolled) return;

        float x = previousLayerXPos + travel;
        // Past either end the row follows at half the distance: with an end at 0, an x of 1 gives
        // an overshoot of 1 and puts the row at 0.5.
        float overshoot = x < maxManualScrollPoint ? x - maxManualScrollPoint : Math.Max(0, x - minManualScrollPoint);
        RowX = x - overshoot * RubberBand;
    }

    private void TouchUp()
    {
        touchActive = false;
        if (!touchAccepted) return;
        if (touchHasScrolled) autoScrollActive = true;
        else SelectAt(Camera.Main.WorldToScreen(previousTouchPosition).AsVector2());
    }

    private void SelectAt(Vector2 screenPosition)
    {
        // Hits that are not selectable, such as the draggable region, are passed over.
        if (ObjectsAt(screenPosition).FirstOrDefault(hit => selectableObjects.Contains(hit)) is not { } tapped) return;
        ObjectSelected(tapped, Array.IndexOf(selectableObjects, tapped));
    }

    private bool CheckTouchIsWithinBounds(Vector2 screenPosition) => ObjectsAt(screenPosition).Contains(draggableRegion.Owner);
}
