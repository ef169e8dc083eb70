namespace Rumbleton.Engine.UI;

/// <summary>A control that follows a pointer dragged over it. The drag takes the pointer away from any button inside.</summary>
public class DragArea : Control
{
    public Action<Drag>? DragBegan;
    public Action<Drag>? Dragged;
    public Action<Drag>? DragEnded;

    public bool IsDragging { get; private set; }

    internal virtual void Begin(Drag drag)
    {
        IsDragging = true;
        Raise(DragBegan, drag);
    }

    internal virtual void Move(Drag drag) => Raise(Dragged, drag);

    internal void End(Drag drag)
    {
        IsDragging = false;
        if (!IsDestroyed) Raise(DragEnded, drag);
    }

    private void Raise(Action<Drag>? handlers, Drag drag)
    {
        try
        {
            handlers?.Invoke(drag);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}

/// <summary>Where a drag began, where it is, and how far it moved in this frame, all in pixels.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Position, Vector2 Delta);
