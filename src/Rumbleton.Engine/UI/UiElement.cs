namespace Rumbleton.Engine.UI;

/// <summary>A component that works within its object's rectangle.</summary>
public abstract class UiElement : Component
{
    /// <summary>The object's rectangle; it is given one if it has none.</summary>
    public UiRect Rect => field ??= Owner.Find<UiRect>() ?? Owner.Add<UiRect>();

    /// <summary>Whether a pointer at this point of the rectangle, in the object's space, stops here.</summary>
    internal virtual bool Blocks(Vector2 point) => false;

    /// <summary>Sizes the rectangle to what it holds, where that is asked for.</summary>
    internal virtual void Measure() { }

    /// <summary>Once a frame, parents first: places what this element governs.</summary>
    internal virtual void Arrange() => Measure();

    /// <summary>A point in pixels, in the object's space.</summary>
    internal Vector2 ToLocal(Vector2 pixel) => Owner.ToLocalPoint(new(pixel, 0)).AsVector2();
}
