/*
 * Turns touches, the wheel and the resting pointer into presses, drags, clicks and hovering. A
 * touch that begins gets a grip, stored by its id, on the button and the drag area under it; each
 * frame the grip is followed, and when the touch ends it is lifted. Starting a drag lets go of the
 * button, so one touch never both drags and clicks.
 */
namespace Rumbleton.Engine.UI;

// The mouse and the fingers.
internal sealed partial class UiSystem
{
    private const float DoubleClickSeconds = 0.35f;

    /// <summary>How far a pointer may wander, in canvas units, and still be in the same place.</summary>
    private const float Slack = 8;

    /// <summary>Under a pointer at rest, what it hovers over is looked up once in so many frames.</summary>
    private const int HoverInterval = 8;

    private readonly Dictionary<long, Grip> grips = [];
    private (Button? Button, Vector2 Place, float Time) lastClick;
    private Vector2 hoverPlace;

    /// <summary>Whether a press here would be the tail of a double click whose first half brought up something else.</summary>
    public bool IsStrayClick(Vector2 place, Button? target) =>
        lastClick.Button is not null && lastClick.Button != target
        && Time.RealNow - lastClick.Time < DoubleClickSeconds && IsNear(place, lastClick.Place);

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < Slack * Canvas.Scale;

    private void HandlePointers()
    {
        for (int i = 0; i < Pointer.Touches.Count; i++)
        {
            var touch = Pointer.Touches[i];
            if (touch.Began) Press(touch);
            // A press refused as stray left no grip, so the rest of that touch does nothing.
            if (!grips.Remove(touch.Id, out var grip)) continue;

            grip = Follow(grip, touch);
            if (touch.Ended) Lift(grip, touch);
            else grips[touch.Id] = grip;
        }

        if (Pointer.Wheel != default && Control.Above<ScrollView>(HitTest.At(Pointer.Position)) is { IsUsable: true } view)
        {
            view.Wheel(Pointer.Wheel);
        }

        if (Pointer.Position == hoverPlace && Time.Frame % HoverInterval != 0) return;
        hoverPlace = Pointer.Position;
        Hovered = hoverPlace.X < 0 ? null : HitTest.ButtonAt(hoverPlace);
    }

    private void Press(Touch touch)
    {
        // Where the touch was before this frame's movement, so a finger that lands moving presses
        // what it first met.
        var place = touch.Position - touch.Delta;
        var target = HitTest.At(place);
        var button = Control.Above<Button>(target);
        if (IsStrayClick(place, button)) return;

        Focused = Control.Above<InputField>(target) is { IsUsable: true } field ? field : null;
        var area = Control.Above<DragArea>(target);
        (area as ScrollView)?.Velocity = default;
        // An unusable button is not held, but the area under it can still be dragged.
        if (button is not { IsUsable: true }) button = null;
        grips[touch.Id] = new(place, button, area, Dragging: false);
        button?.Hold();
    }

    private static Grip Follow(Grip grip, Touch touch)
    {
        var drag = new Drag(grip.Start, touch.Position, touch.Delta);
        if (grip is { Dragging: false, Area: { IsUsable: true, IsDragging: false } } && !IsNear(touch.Position, grip.Start))
        {
            grip = grip with { Dragging = true };
            // The first step covers the whole way from the start: at scale 1, moves of 5 and then
            // 4 begin the drag with 9, not 4.
            drag = drag with { Delta = touch.Position - grip.Start };
            grip.Area!.Begin(drag);
        }

        if (grip is { Dragging: true, Area.IsUsable: true }) grip.Area.Move(drag);
        if (grip.Button is null || grip.Button.IsUsable && !grip.Dragging) return grip;

        // Forgotten as well as let go, so a button that becomes usable again under the same touch
        // is not clicked.
        grip.Button.LetGo();
        return grip with { Button = null };
    }

    private void Lift(Grip grip, Touch touch)
    {
        // Ended even if the area has become unusable since, when moves are no longer passed on.
        if (grip.Dragging) grip.Area!.End(new(grip.Start, touch.Position, touch.Delta));
        if (grip.Button is not { } button) return;

        button.LetGo();
        if (touch.Cancelled || !button.IsUsable || HitTest.ButtonAt(touch.Position) != button) return;
        lastClick = (button, touch.Position, Time.RealNow);
        button.Click();
    }

    /// <summary>What one finger went down on.</summary>
    private readonly record struct Grip(Vector2 Start, Button? Button, DragArea? Area, bool Dragging);
}
